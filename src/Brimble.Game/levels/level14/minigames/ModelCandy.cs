using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The sweets game in the second tree: 36 coloured balls on yellow bricks. A run of two or more equal balls pops and
/// clears the bricks under it; the board is won when every brick is gone.
/// </summary>
sealed class ModelCandy : PuzzleModel
{
    public const int FIELD_WIDTH = 6;
    public const int FIELD_HEIGHT = 6;
    public const int FIGURES_COUNT = 6;
    public const int CELLS = FIELD_WIDTH * FIELD_HEIGHT;

    /// <summary>A cell whose ball has popped and is still to be refilled.</summary>
    public const int EMPTY = -1;

    /// <summary>Colours in stripes that no two neighbours share.</summary>
    static readonly int[] START_COLORS =
        [.. Enumerable.Range(0, CELLS).Select(i => (10 * (i / FIELD_WIDTH) + i % FIELD_WIDTH) % FIGURES_COUNT)];

    /// <summary>The colour of each cell, indexed x + 6 y.</summary>
    public readonly int[] field;

    /// <summary>The cells that pop next.</summary>
    public readonly bool[] deleted = new bool[CELLS];

    /// <summary>1 where a cell's brick is cleared, indexed x + 6 y; once saved, the store holds it.</summary>
    public readonly int[] state;

    public ModelCandy(Game game) : base(game, STATE_CANDY_COMPLETED)
    {
        game.getState(STATE_CANDY_COMPLETED, 1);
        field = game.getArrState(ARR_STATE_CANDY_COLORS, START_COLORS, 0, FIGURES_COUNT - 1).ToArray();
        state = game.getArrState(ARR_STATE_CANDY_BLOCKS, new int[CELLS], 0, 1);
    }

    public static int cell(int x, int y) => x + FIELD_WIDTH * y;

    public int getColor(int x, int y) => field[cell(x, y)];

    public bool isCleared(int x, int y) => state[cell(x, y)] != 0;

    public void swapCells(int x, int y, int newX, int newY)
    {
        (field[cell(x, y)], field[cell(newX, newY)]) = (field[cell(newX, newY)], field[cell(x, y)]);
        saveState();
    }

    public void saveState()
    {
        game.setArrState(ARR_STATE_CANDY_COLORS, [.. field]);
        game.setArrState(ARR_STATE_CANDY_BLOCKS, state);
        game.setState(STATE_CANDY_COMPLETED, gameCompleted ? 1 : 0);
        game.saveState();
    }

    public void markDeleted(int x, int y) => deleted[cell(x, y)] = true;

    /// <summary>Pops what is marked and clears their bricks; the board is saved by the next swap or the win.</summary>
    public void removeBlocks()
    {
        for (int i = 0; i < CELLS; i++)
        {
            if (!deleted[i])
                continue;
            (field[i], state[i], deleted[i]) = (EMPTY, 1, false);
        }
    }

    protected override bool isSolved => !state.Contains(0);

    /// <summary>Every brick cleared at once, as a hint does it.</summary>
    public override void setGameComplete()
    {
        Array.Fill(state, 1);
        game.setState(STATE_CANDY_COMPLETED, 1);
        saveState();
    }

    /// <summary>Saves the board as the win leaves it.</summary>
    public override bool checkGameComplete()
    {
        if (!base.checkGameComplete())
            return false;
        saveState();
        return true;
    }
}
