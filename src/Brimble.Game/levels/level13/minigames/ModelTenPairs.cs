using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>
/// The board of numbers in the first puzzle box: six pairs of neighbours that add up to ten, each linked or not. The
/// first is linked from the start to show how.
/// </summary>
sealed class ModelTenPairs : PuzzleModel
{
    public const int FIELD_WIDTH = 5, FIELD_HEIGHT = 5;
    public const int PAIRS_COUNT = 6;

    /// <summary>The number in each cell, row by row from the top.</summary>
    public static readonly int[] FIELD_NUMBERS =
    [
        1, 4, 2, 9, 1,
        5, 6, 3, 5, 2,
        2, 7, 4, 6, 3,
        9, 3, 3, 2, 5,
        1, 4, 4, 7, 3,
    ];

    /// <summary>The pairs that count, two cells each; the first is the example.</summary>
    public static readonly int[] TARGET_STATE = [11, 16, 1, 6, 3, 4, 12, 13, 15, 20, 23, 24];

    /// <summary>Only the example is linked; an empty pair is (0, 0).</summary>
    static readonly int[] INITIAL_STATE = [11, 16, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Two cells for each pair, in the order of <see cref="TARGET_STATE"/>.</summary>
    public readonly int[] pairs;

    public ModelTenPairs(Game game) : base(game, STATE_TEN_COMPLETED)
    {
        pairs = game.getArrState(ARR_STATE_TEN_PAIRS, INITIAL_STATE, 0, FIELD_WIDTH * FIELD_HEIGHT - 1);
        if (!arePairsValid(pairs))
        {
            game.setArrState(ARR_STATE_TEN_PAIRS, []);
            pairs = [.. INITIAL_STATE];
        }
    }

    public static int column(int cell) => cell % FIELD_WIDTH;

    public static int row(int cell) => cell / FIELD_WIDTH;

    public bool isLinked(int pair) => pairs[2 * pair] != 0 || pairs[2 * pair + 1] != 0;

    protected override bool isSolved => Common.compareArrays(pairs, TARGET_STATE);

    /// <summary>Links the two cells if they are one of the pairs that count, in either order.</summary>
    public bool setPair(int fromCell, int toCell)
    {
        for (int pair = 0; pair < PAIRS_COUNT; pair++)
        {
            int a = TARGET_STATE[2 * pair], b = TARGET_STATE[2 * pair + 1];
            if (!(fromCell == a && toCell == b || fromCell == b && toCell == a))
                continue;

            (pairs[2 * pair], pairs[2 * pair + 1]) = (a, b);
            checkGameComplete();
            saveState();
            return true;
        }
        return false;
    }

    public void saveState() => game.store(ARR_STATE_TEN_PAIRS, pairs);

    public override void setGameComplete()
    {
        TARGET_STATE.CopyTo(pairs, 0);
        game.setArrState(ARR_STATE_TEN_PAIRS, pairs);
        base.setGameComplete();
    }

    /// <summary>A kept pair is either empty or the very pair that belongs in its place.</summary>
    static bool arePairsValid(int[] stored)
    {
        for (int i = 0; i < stored.Length; i++)
        {
            if (stored[i] != TARGET_STATE[i] && (stored[i & ~1] != 0 || stored[i | 1] != 0))
                return false;
        }
        return true;
    }
}
