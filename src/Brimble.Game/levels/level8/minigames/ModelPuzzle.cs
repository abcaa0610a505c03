using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>The jigsaw of the picture frame: twelve pieces, each to be laid in its own place on the black board.</summary>
sealed class ModelPuzzle : PuzzleModel
{
    public const int ITEMS_COUNT = 12;

    /// <summary>A piece this near its place counts as placed and snaps in.</summary>
    public const int DIST = 20;

    static readonly Vector2[] INITIAL_POSITIONS =
    [
        new(-52, 435), new(102, 459), new(13, 166), new(-71, 254), new(12, 285), new(43, 317),
        new(95, 168), new(-83, 164), new(4, 378), new(104, 272), new(-78, 338), new(101, 376),
    ];

    public static readonly Vector2[] TARGET_POSITIONS =
    [
        new(-35, 229), new(-19, 192), new(-10, 287), new(49, 265), new(-61, 355), new(5, 328),
        new(-5, 369), new(43, 345), new(68, 393), new(5, 428), new(74, 174), new(-85, 456),
    ];

    /// <summary>The pieces' middles, x from the middle of the screen.</summary>
    public readonly Vector2[] positions = new Vector2[ITEMS_COUNT];

    /// <summary>The pieces from the lowest to the one on top.</summary>
    public readonly int[] order = [.. Enumerable.Range(0, ITEMS_COUNT)];

    public ModelPuzzle(Game game) : base(game, STATE_PUZZLE_COMPLETED)
    {
        // A piece can be dragged no further than the board's edges.
        bool restored = game.isArrState(ARR_STATE_PUZZLE, 2 * ITEMS_COUNT, -180, 560);
        int[] stored = game.getArrState(ARR_STATE_PUZZLE);
        for (int piece = 0; piece < ITEMS_COUNT; piece++)
            positions[piece] = restored ? new(stored[2 * piece], stored[2 * piece + 1]) : INITIAL_POSITIONS[piece];
        for (int piece = 0; piece < ITEMS_COUNT; piece++)
            checkFixPosition(piece);
    }

    protected override bool isSolved => Enumerable.Range(0, ITEMS_COUNT).All(isPlaced);

    public bool isPlaced(int piece) => Vector2.Distance(positions[piece], TARGET_POSITIONS[piece]) <= DIST;

    /// <summary>Moves a piece under all others (kind 0) or over them (kind 1); the rest keep their order.</summary>
    public void setItemOrder(int piece, int kind)
    {
        int at = Array.IndexOf(order, piece);
        if (kind == 0)
        {
            Array.Copy(order, 0, order, 1, at);
            order[0] = piece;
        }
        else
        {
            Array.Copy(order, at + 1, order, at, ITEMS_COUNT - 1 - at);
            order[ITEMS_COUNT - 1] = piece;
        }
    }

    /// <summary>A placed piece glides half the way into its place and lies under the loose ones.</summary>
    public void checkFixPosition(int piece)
    {
        if (!isPlaced(piece))
            return;

        positions[piece] = (positions[piece] + TARGET_POSITIONS[piece]) / 2;
        setItemOrder(piece, 0);
    }

    /// <summary>Keeps where the pieces lie, in whole units.</summary>
    public void save()
    {
        int[] stored = new int[2 * ITEMS_COUNT];
        for (int piece = 0; piece < ITEMS_COUNT; piece++)
            (stored[2 * piece], stored[2 * piece + 1]) = ((int)positions[piece].X, (int)positions[piece].Y);
        game.store(ARR_STATE_PUZZLE, stored);
    }

    /// <summary>Every piece jumps into its place.</summary>
    public override void setGameComplete()
    {
        Array.Copy(TARGET_POSITIONS, positions, ITEMS_COUNT);
        save();
        base.setGameComplete();
    }
}
