/*
 * Mirrors the state of the level's modelMomPuzzle on the wall, so the portrait shows the tiles as
 * the model holds them. A tap opens the puzzle only while it is unsolved; after that, the same
 * model's gameCompleted releases the key.
 */
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A portrait on the wall whose tiles have been jumbled, as its puzzle leaves them; put right, a key falls out of
/// the frame.
/// </summary>
sealed class ElementPic1 : SElement
{
    const int HIT_PIC = 0;

    readonly Level7Resources resources;
    readonly ModelMomPuzzle model;
    readonly Prize key;

    public ElementPic1(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelMomPuzzle;
        hitAreasList.add(HIT_PIC, [new(4, 222, 114), new(4, 312, 114)]);
        key = addPrize(DD_KEY_PUZZLE, INVENTORY_KEY_PUZZLE, STATE_KEY_PUZZLE_TAKEN, from: new(3, 356),
            isWon: () => model.gameCompleted, speed: new(3, -8));
    }

    public override bool hitTest(Vector2 tap) =>
        key.tryTake(tap) || (!model.gameCompleted && tryOpenGame(HIT_PIC, tap, MINI_GAME_MOM_PUZZLE));

    protected override void draw(GameCanvas canvas)
    {
        var tiles = resources.pic1_image;
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            // Cells are stored row by row: if the field were 3 wide, cell 5 would fall in column 2
            // of row 1. The value in the cell picks the tile image drawn there.
            int column = cell % ModelMomPuzzle.FIELD_WIDTH;
            int row = cell / ModelMomPuzzle.FIELD_WIDTH;
            tiles.draw(canvas, -82 + column * tiles.width, 150 + row * tiles.height, model.state[cell]);
        }
        // The frame goes on after the tiles, so it covers them where they meet.
        resources.pic1_frame.draw(canvas, -129, 120);
    }
}
