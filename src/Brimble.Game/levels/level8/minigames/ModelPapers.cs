using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>The elf's photos: eleven, each to be laid on the table whose sign it shares.</summary>
sealed class ModelPapers : PuzzleModel
{
    public const int ITEMS_COUNT = 11;

    /// <summary>A photo whose centre is this near its table's lies on it.</summary>
    public const int DIST = 90;

    const int TILT = 8;
    const int SPREAD = 120;

    static readonly Vector2[] INITIAL_POSITIONS =
    [
        new(-291, 531), new(-192, 478), new(296, 440), new(0, 524), new(-309, 428), new(-136, 540),
        new(56, 513), new(-73, 478), new(296, 524), new(137, 540), new(192, 466),
    ];

    /// <summary>The photos of the left table (the snowflake), then those of the right one (the sun).</summary>
    public static readonly int[][] TARGET_TABLES = [[2, 4, 5, 8, 9], [0, 1, 3, 6, 7, 10]];

    public static readonly Vector2[] TABLE_POSITIONS = [new(-180, 270), new(180, 270)];

    public readonly Vector2[] positions = new Vector2[ITEMS_COUNT];
    public readonly int[] angles = new int[ITEMS_COUNT];

    /// <summary>The photos from the bottom of the heap to its top.</summary>
    public readonly int[] order = [.. Enumerable.Range(0, ITEMS_COUNT)];

    public ModelPapers(Game game) : base(game, STATE_PAPERS_COMPLETED)
    {
        int[] stored = game.getArrState(ARR_STATE_PAPERS);
        bool restored = stored.Length == 3 * ITEMS_COUNT;
        for (int photo = 0; photo < ITEMS_COUNT; photo++)
        {
            positions[photo] = restored
                ? new(Math.clamp(stored[3 * photo], -380, 380), Math.clamp(stored[3 * photo + 1], 60, 600))
                : INITIAL_POSITIONS[photo];
            angles[photo] = restored ? Math.clamp(stored[3 * photo + 2], -20, 20) : photo % 2 == 0 ? -TILT : TILT;
        }
    }

    protected override bool isSolved => Enumerable.Range(0, TABLE_POSITIONS.Length)
        .All(table => TARGET_TABLES[table].All(photo => isOnTable(photo, table)));

    /// <summary>Puts a photo on top of the heap.</summary>
    public void bringToFront(int photo)
    {
        int at = Array.IndexOf(order, photo);
        Array.Copy(order, at + 1, order, at, ITEMS_COUNT - 1 - at);
        order[ITEMS_COUNT - 1] = photo;
    }

    public bool isOnTable(int photo, int table) =>
        Vector2.Distance(positions[photo], TABLE_POSITIONS[table]) <= DIST;

    /// <summary>Keeps where the photos lie, as a release does.</summary>
    public void save()
    {
        int[] stored = new int[3 * ITEMS_COUNT];
        for (int photo = 0; photo < ITEMS_COUNT; photo++)
            (stored[3 * photo], stored[3 * photo + 1], stored[3 * photo + 2]) =
                ((int)positions[photo].X, (int)positions[photo].Y, angles[photo]);
        game.store(ARR_STATE_PAPERS, stored);
    }

    /// <summary>Each photo that is off its table is dropped somewhere near the table's middle.</summary>
    public override void setGameComplete()
    {
        for (int table = 0; table < TABLE_POSITIONS.Length; table++)
        {
            foreach (int photo in TARGET_TABLES[table].Where(photo => !isOnTable(photo, table)))
            {
                float x = TABLE_POSITIONS[table].X + SPREAD / 2 - SPREAD * Math.random();
                float y = TABLE_POSITIONS[table].Y + DIST - SPREAD * Math.random();
                positions[photo] = new(x, y);
            }
        }
        save();
        base.setGameComplete();
    }
}
