/*
 * Shows five coloured numbers round a miniature of the cars puzzle, which is drawn from the
 * level's model. Until that model is completed a tap on the miniature opens the mini-game, though
 * the key is asked first. HalfCars draws the tiles at a cell size of 12, and itemCalc supplies the
 * shake that moves them.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The sticker board: five numbers that add up to a padlock's code, round a game of half cars.</summary>
sealed class ElementStickers : SElement
{
    const int HIT_GAME = 0;
    const int CELL_WIDTH = 12;
    const int CAR_OFFSET = 2;

    static readonly Vector2 FIELD = new(-13, 332);

    readonly Level1Resources resources;
    readonly ModelCarsPuzzle model;
    readonly HalfCars cars;
    readonly ItemInteractive itemCalc;
    readonly Prize itemKey;
    /// <summary>
    /// The entry at i takes its number from STICKERS_NUMBERS[i], so the two must keep the same
    /// order, and that array needs at least as many entries.
    /// </summary>
    readonly (DrawFont font, int x, int y)[] stickers;

    public ElementStickers(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelCarsPuzzle;
        cars = new(resources.stickers_cars, CELL_WIDTH, CAR_OFFSET);
        itemCalc = add(new ItemInteractive(resources.stickers_game));
        itemKey = addPrize(DD_KEY_CARS, INVENTORY_KEY_CARS, STATE_KEY_CARS_TAKEN, from: new(4, 366),
            isWon: () => model.gameCompleted);
        itemKey.onReleased = () => itemCalc.shake();
        hitAreasList.add(HIT_GAME, new Circle(3, 341, 35));

        var fonts = game.resourcesManager;
        stickers =
        [
            (fonts.goldFont, -55, 330), (fonts.greenFont, -48, 265), (fonts.blueFont, 6, 263),
            (fonts.goldFont, 58, 266), (fonts.greenFont, 60, 338),
        ];
    }

    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || (!model.gameCompleted && tryOpenGame(HIT_GAME, tap, MINI_GAME_CARS_PUZZLE));

    protected override void draw(GameCanvas canvas)
    {
        resources.stickers.draw(canvas, -113, 216);
        itemCalc.draw(canvas, -26, 303);
        for (int i = 0; i < stickers.Length; i++)
        {
            var (font, textX, textY) = stickers[i];
            font.textOut(canvas, textX, textY, STICKERS_NUMBERS[i], 0, 0, DrawFont.ALIGN_CENTER, scale: 0.4f);
        }

        cars.drawFrame(canvas, FIELD);
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            // Cells run row by row: with 4 columns, cell 6 is in column 2 of row 1, so its corner
            // is (-13 + 24, 332 + 12) = (11, 344) before the shake.
            var corner = FIELD + new Vector2(cell % model.columns, cell / model.columns) * CELL_WIDTH;
            cars.drawTile(canvas, model.state[cell], corner + itemCalc.offset);
        }
    }

    /// <summary>
    /// HIT_CODE has no hit area of its own here; it stands for a point 80 above the middle of the
    /// miniature's, up among the stickers.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_CODE" ? hitAreasList.getMiddle(HIT_GAME) - new Vector2(0, 80) : base.findPosition(id);
}
