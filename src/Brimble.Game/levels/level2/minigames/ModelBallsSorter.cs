using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The five coloured balls in the ship's box, on a long bar and a short one that slide up and down.</summary>
sealed class ModelBallsSorter : BoardModel
{
    public const int EMPTY = -1;
    public const int BALLS_COUNT = 5;
    public const int LEFT_BAR = 0;
    public const int RIGHT_BAR = 1;
    public const int ROW_HEIGHT = 72;

    /// <summary>The cells of the left bar come first, from the top, then those of the right bar.</summary>
    public static readonly int[] CELLS_COUNT = [5, 3];

    /// <summary>How far each bar slides down from its top.</summary>
    public static readonly int[] MAX_POSITION = [73, 221];

    public static readonly int[] TARGET_STATE = [EMPTY, 1, EMPTY, 3, EMPTY, 0, 2, 4];

    static readonly int[] INIT_STATE = [2, 3, EMPTY, EMPTY, 1, EMPTY, 4, 0];
    static readonly int[] POSITION_STATES = [STATE_BALLS_SORTER_LEFT_Y, STATE_BALLS_SORTER_RIGHT_Y];

    /// <summary>How far each bar is down from its top, in canvas units.</summary>
    public readonly int[] positions;

    public ModelBallsSorter(Game game) : base(game, STATE_BALLS_SORTER_COMPLETED, ARR_STATE_BALLS_SORTER, INIT_STATE,
        TARGET_STATE, min: EMPTY, max: BALLS_COUNT - 1)
    {
        positions = [.. POSITION_STATES.Select((state, bar) => game.getState(state, MAX_POSITION[bar]))];

        // A damaged save that has lost a ball, or holds one twice, starts again.
        if (!state.Order().SequenceEqual(INIT_STATE.Order()))
            INIT_STATE.CopyTo(state, 0);
    }

    public static int getCell(int bar, int row) => bar == LEFT_BAR ? row : CELLS_COUNT[LEFT_BAR] + row;

    public static int getBar(int cell) => cell < CELLS_COUNT[LEFT_BAR] ? LEFT_BAR : RIGHT_BAR;

    public static int getRow(int cell) => cell - getCell(getBar(cell), 0);

    /// <summary>Swaps what two cells hold, and saves.</summary>
    public void moveBall(int fromCell, int toCell)
    {
        (state[fromCell], state[toCell]) = (state[toCell], state[fromCell]);
        saveState();
    }

    public void savePosition(int bar) => game.store(POSITION_STATES[bar], positions[bar]);
}
