using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The square of shells on the lid of the girl's box: nine cells, three of them fixed, that are right when every row
/// and every column holds shells worth six.
/// </summary>
sealed class ModelSudoku : BoardModel
{
    public const int FIELD_SIZE = 3;
    public const int SYMBOLS = 3;

    /// <summary>What each row and each column adds up to once solved.</summary>
    public const int LINE_SUM = 6;

    /// <summary>An empty cell counts as this much, so that a line with a gap never adds up.</summary>
    const int EMPTY_WORTH = 100;

    /// <summary>The fixed cells as (column, row); the cell of group g always holds symbol g + 1.</summary>
    public static readonly (int column, int row)[] HOT_POINTS = [(0, 0), (2, 0), (2, 2)];

    /// <summary>The solved square, row by row, which is also the only one that the fixed cells allow.</summary>
    public static readonly int[] SKIP_STATE = [1, 3, 2, 3, 2, 1, 2, 1, 3];

    static readonly int[] INITIAL_STATE = [1, 0, 2, 0, 0, 0, 0, 0, 3];

    public ModelSudoku(Game game)
        : base(game, STATE_SUDOKU_COMPLETED, ARR_STATE_SUDOKU, INITIAL_STATE, SKIP_STATE, 0, SYMBOLS)
    {
        // A damaged save may have emptied a fixed cell; it is put right before the square is looked at and kept again.
        bool wasStored = game.getArrState(ARR_STATE_SUDOKU).Length > 0;
        applyHotPoints();
        if (wasStored)
            checkGameComplete();
    }

    /// <summary>0 for an empty cell, else the symbol 1 to 3.</summary>
    public int cell(int column, int row) => state[column + FIELD_SIZE * row];

    public static bool isHotPoint(int column, int row) => Array.IndexOf(HOT_POINTS, (column, row)) >= 0;

    /// <summary>Turns a free cell on to its next symbol, or back to empty, and keeps the square; false for a fixed one.</summary>
    public bool hitCell(int column, int row)
    {
        if (isHotPoint(column, row) || gameCompleted)
            return false;

        int index = column + FIELD_SIZE * row;
        state[index] = (state[index] + 1) % (SYMBOLS + 1);
        return true;
    }

    protected override bool isSolved
    {
        get
        {
            for (int i = 0; i < FIELD_SIZE; i++)
            {
                if (lineSum(i, 0, 0, 1) != LINE_SUM || lineSum(0, i, 1, 0) != LINE_SUM)
                    return false;
            }
            return true;
        }
    }

    int lineSum(int column, int row, int stepColumn, int stepRow)
    {
        int sum = 0;
        for (int i = 0; i < FIELD_SIZE; i++)
        {
            int symbol = cell(column + stepColumn * i, row + stepRow * i);
            sum += symbol == 0 ? EMPTY_WORTH : symbol;
        }
        return sum;
    }

    void applyHotPoints()
    {
        for (int group = 0; group < HOT_POINTS.Length; group++)
            state[HOT_POINTS[group].column + FIELD_SIZE * HOT_POINTS[group].row] = group + 1;
    }
}
