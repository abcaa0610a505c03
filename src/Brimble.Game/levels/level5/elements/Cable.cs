namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The cable that unrolls behind the plug. It has to go up the side of the column and over its top.</summary>
sealed class Cable(SimpleSprite sprite)
{
    const int MAX_POINTS = 100;
    const int POINT_DISTANCE = 20;
    const int BENT_POINTS = 5;

    const int COLUMN_SIDE = 90;
    const int COLUMN_TOP = 148;

    /// <summary>The route that it takes when the player did not lay it.</summary>
    static readonly Vector2[] ROPE_POINTS =
    [
        new(97, 414), new(122, 385), new(131, 363), new(138, 340), new(142, 317), new(143, 295), new(141, 272),
        new(128, 252), new(108, 236), new(84, 238), new(73, 258), new(82, 278), new(104, 282), new(118, 262),
        new(121, 238), new(116, 216), new(104, 193), new(90, 169), new(72, 145), new(49, 127), new(25, 120),
        new(2, 130), new(-17, 154),
    ];

    readonly Vector2[] points = new Vector2[MAX_POINTS];

    /// <summary>Where the last points lay when it was plugged in, the very last one first.</summary>
    readonly Vector2[] stickPoints = new Vector2[BENT_POINTS];

    int count;

    /// <summary>How many points are laid for good; one more may follow them, under the pointer.</summary>
    public int fixedCount { get; private set; }

    public ReadOnlySpan<Vector2> laid => points.AsSpan(0, count);

    public bool isEmpty => count == 0;

    public bool isFull => fixedCount == MAX_POINTS;

    /// <summary>Its loose end, and in Z the way that points in degrees; null while it has only one point.</summary>
    public Vector3? end => count < 2
        ? null
        : new(points[count - 1], Common.getAngle(points[count - 2], points[count - 1]) * Common.ANGLE_TO_180);

    // A quick hand lays very few points, and the first of them has to stay in the column.
    int bentCount => Math.min(BENT_POINTS, count - 1);

    public void start(Vector2 pointer)
    {
        points[0] = ROPE_POINTS[0];
        points[1] = pointer;
        count = fixedCount = 2;
    }

    public void layFixedRoute()
    {
        ROPE_POINTS.CopyTo(points, 0);
        count = fixedCount = ROPE_POINTS.Length;
    }

    /// <summary>Brings the end as near to the pointer as the column lets it, and says where that is.</summary>
    public Vector2 leadTo(Vector2 pointer)
    {
        var last = points[fixedCount - 1];
        bool beside = last.X > COLUMN_SIDE;
        var least = new Vector2(beside && last.Y > COLUMN_TOP ? 94 : -75, 50);
        var most = new Vector2(250, beside ? 590 : COLUMN_TOP);
        var reached = Vector2.Clamp(pointer, least, most);

        points[fixedCount] = reached;
        count = fixedCount + 1;
        if (Vector2.Distance(last, reached) > POINT_DISTANCE)
            fixedCount++;
        return reached;
    }

    public void retract() => count = Math.max(0, count - 1);

    public void saveStickPoints()
    {
        for (int n = 0; n < bentCount; n++)
            stickPoints[n] = points[count - 1 - n];
    }

    /// <summary>Keeps the end in a socket that moves; the points before it give way less and less.</summary>
    public void follow(Vector2 socket)
    {
        var leader = socket;
        for (int n = 0; n < bentCount; n++)
            leader = points[count - 1 - n] = stickPoints[n] + (leader - stickPoints[n]) / (n + 1);
    }

    public void draw(GameCanvas canvas)
    {
        for (int i = 1; i < laid.Length; i++)
            drawSegment(canvas, laid[i - 1], laid[i]);
    }

    public void drawSegment(GameCanvas canvas, Vector2 from, Vector2 to) =>
        sprite.drawSegment(canvas, from, to, overlap: 2, pivotPoint: new(0.05f, 0.5f));
}
