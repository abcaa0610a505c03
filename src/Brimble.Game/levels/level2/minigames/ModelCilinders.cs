using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The four cylinders on the tree's box, each turned round until all stand at home.</summary>
sealed class ModelCilinders : BoardModel
{
    public const int CILINDER_WIDTH = 87;
    public const int CILINDER_HEIGHT = 211;

    /// <summary>A slack of a few units still counts as home.</summary>
    const int HOME_SLACK = 5;

    /// <summary>For each cylinder its columns in ring order, and for each column its symbols from the top.</summary>
    public static readonly int[][][] CILINDERS_CODE =
    [
        [[0, 1, 3], [2, 0, 3], [1, 0, 1]],
        [[2, 0, 3], [1, 3, 3], [2, 0, 3], [1, 0, 3]],
        [[1, 3, 3], [0, 3, 2], [1, 1, 3], [1, 3, 3]],
        [[0, 3, 2], [3, 1, 2], [1, 0, 3]],
    ];

    static readonly int[] START_OFFSETS = [87, 261, 174, 174];
    static readonly int[] HOME = [0, 0, 0, 0];

    public ModelCilinders(Game game) : base(game, STATE_CILINDERS_COMPLETED, ARR_STATE_CILINDERS, START_OFFSETS, HOME,
        min: 0, max: CILINDER_WIDTH * 4 - 1)
    {
        for (int cilinder = 0; cilinder < state.Length; cilinder++)
            state[cilinder] = Common.mod(state[cilinder], getRingLength(cilinder));
    }

    /// <summary>Each cylinder's turn from home, from 0 up to its ring's length.</summary>
    public int[] cilindersOffset => state;

    protected override bool isSolved => !state.AsSpan().ContainsAnyExceptInRange(-HOME_SLACK, HOME_SLACK);

    public static int getRingLength(int cilinder) => CILINDER_WIDTH * CILINDERS_CODE[cilinder].Length;
}
