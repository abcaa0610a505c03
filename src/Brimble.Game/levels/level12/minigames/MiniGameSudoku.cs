namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The lid of the girl's box up close: a square of shell cells, where a tap on a free cell lays one more shell in it,
/// and a fourth tap empties it again.
/// </summary>
sealed class MiniGameSudoku : SMiniGame
{
    public const int CELL_SIZE = 98;

    /// <summary>The top left corner of cell (0, 0), and how far apart the cells stand.</summary>
    public static readonly Vector2 FIELD_CORNER = new(-145, 187), CELL_STEP = new(102, 98);

    static readonly Vector2 BG_CORNER = new(-219, 115);

    /// <summary>The sheet's fixed shells come first, then the ones that the player lays.</summary>
    const int PLAYER_FRAMES = ModelSudoku.SYMBOLS;

    readonly ModelSudoku model;
    readonly SimpleSprite background, itemsSprite;

    public MiniGameSudoku(Level12 level, ModelSudoku model) : base(level.game, model, Level12Constants.HELP_SUDOKU)
    {
        this.model = model;
        (background, itemsSprite) = (level.resources.sudoku_bg, level.resources.sudoku_cells);
    }

    /// <summary>The middle of a cell, for the one who plays it.</summary>
    public static Vector2 cellCentre(int column, int row) =>
        FIELD_CORNER + CELL_STEP * new Vector2(column, row) + new Vector2(CELL_SIZE / 2);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int column = 0; column < ModelSudoku.FIELD_SIZE; column++)
        {
            for (int row = 0; row < ModelSudoku.FIELD_SIZE; row++)
            {
                int symbol = model.cell(column, row);
                if (symbol == 0)
                    continue;
                var corner = FIELD_CORNER + CELL_STEP * new Vector2(column, row);
                int frame = ModelSudoku.isHotPoint(column, row) ? symbol - 1 : symbol - 1 + PLAYER_FRAMES;
                itemsSprite.draw(canvas, corner.X, corner.Y, frame);
            }
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_CORNER.X, BG_CORNER.Y, background.width, background.height);

    /// <summary>Any release counts, also the end of a little slide, as long as it ends on a free cell.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (model.gameCompleted || getHitPoint(point) is not { } cell || !model.hitCell(cell.column, cell.row))
            return;

        sounds.click.play();
        checkSolved();
    }

    static (int column, int row)? getHitPoint(Vector2 point)
    {
        for (int column = 0; column < ModelSudoku.FIELD_SIZE; column++)
        {
            for (int row = 0; row < ModelSudoku.FIELD_SIZE; row++)
            {
                var corner = FIELD_CORNER + CELL_STEP * new Vector2(column, row);
                if (point.X > corner.X && point.X < corner.X + CELL_SIZE
                    && point.Y > corner.Y && point.Y < corner.Y + CELL_SIZE)
                    return (column, row);
            }
        }
        return null;
    }
}
