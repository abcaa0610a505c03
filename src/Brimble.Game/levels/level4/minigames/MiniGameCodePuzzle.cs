/*
 * Supplies the layout and pictures for a tile-swapping game whose moves come from MiniGameSwap,
 * spacing the grid so that each pair of columns reads as one block.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>The tree's box of picture tiles, opened large: a tile dragged onto its neighbour changes places.</summary>
sealed class MiniGameCodePuzzle(Level4 level) : MiniGameSwap(level.game, level.modelCodePuzzle, HELP_CODE_PUZZLE,
    PIC_POSITION, new(level.resources.code_puzzle_image.width, level.resources.code_puzzle_image.height))
{
    /// <summary>The room between two blocks.</summary>
    public const int BLOCKS_GAP = 23;

    static readonly Vector2 PIC_POSITION = new(-237, 238);
    static readonly Vector2 BACKGROUND = new(-270, 206);

    readonly SimpleSprite background = level.resources.code_puzzle_bg;
    readonly SimpleSprite bricksSprite = level.resources.code_puzzle_image;

    /// <summary>
    /// Integer division groups the columns in twos: cell % FIELD_WIDTH of 0 or 1 adds nothing, 2 or
    /// 3 adds 23, and 4 or 5 would add 46. Rows get no extra room.
    /// </summary>
    public override Vector2 getCorner(int cell) =>
        base.getCorner(cell) + new Vector2(cell % ModelCodePuzzle.FIELD_WIDTH / 2 * BLOCKS_GAP, 0);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        drawTiles(canvas);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BACKGROUND.X, BACKGROUND.Y, background.width, background.height);

    protected override void drawTile(GameCanvas canvas, int tile, Vector2 corner) =>
        bricksSprite.draw(canvas, corner.X, corner.Y, tile);
}
