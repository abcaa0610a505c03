using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The soot over the third picture, in 25 x 25 cells, 1 where it is rubbed away; most of it uncovers all.</summary>
sealed class ModelScratcher(Game game)
    : BoardModel(game, STATE_SCRATCHER_COMPLETED, ARR_STATE_SCRATCHER, new int[CELLS], CLEAR, 0, 1)
{
    public const int OVERLAY_WIDTH = 25;
    public const int OVERLAY_HEIGHT = 25;

    /// <summary>More than this many cells rubbed away, and the rest falls off by itself.</summary>
    const int CELLS_TO_CLEAR = 500;

    const int CELLS = OVERLAY_WIDTH * OVERLAY_HEIGHT;

    static readonly int[] CLEAR = [.. Enumerable.Repeat(1, CELLS)];

    int cleared = game.getArrState(ARR_STATE_SCRATCHER, new int[CELLS], 0, 1).Count(cell => cell == 1);

    protected override bool isSolved => cleared > CELLS_TO_CLEAR;

    public bool getCell(int x, int y) => state[x + OVERLAY_WIDTH * y] == 1;

    /// <summary>Rubs a cell away, and says whether enough is rubbed away now to uncover the rest.</summary>
    public bool clearCell(int x, int y)
    {
        if (!getCell(x, y))
        {
            state[x + OVERLAY_WIDTH * y] = 1;
            cleared++;
        }
        return isSolved;
    }

    /// <summary>Once enough is rubbed away, the rest of the soot falls off too.</summary>
    public override bool checkGameComplete()
    {
        if (!base.checkGameComplete())
            return false;
        setGameComplete();
        return true;
    }
}
