namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The cable that unrolls behind the plug. It has to go up the side of the column and over its top.</summary>
sealed class Cable(SimpleSprite sprite)
{
    const int BENT_POINTS = 5;
    const int OVERLAP = 2;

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

    static readonly Vector2 PIVOT = new(0.05f, 0.5f);

    public readonly Stroke stroke = new();

    /// <summary>Where the last points lay when it was plugged in, the very last one first.</summary>
    readonly Vector2[] stickPoints = new Vector2[BENT_POINTS];

    public bool isEmpty => stroke.points.IsEmpty;

    /// <summary>Its loose end, and in Z the way that points in degrees; null while it has only one point.</summary>
    public Vector3? end => stroke.points is [.., var before, var last]
        ? new(last, Common.getAngle(before, last) * Common.ANGLE_TO_180)
        : null;

    // A quick hand lays very few points, and the first of them has to stay in the column.
    int bentCount => Math.min(BENT_POINTS, stroke.points.Length - 1);

    public void start(Vector2 pointer) => stroke.start(ROPE_POINTS[0], pointer);

    public void layFixedRoute() => stroke.start(ROPE_POINTS);

    /// <summary>Brings the end as near to the pointer as the column lets it, and says where that is.</summary>
    public Vector2 leadTo(Vector2 pointer)
    {
        var last = stroke.lastFixed;
        bool beside = last.X > COLUMN_SIDE;
        var least = new Vector2(beside && last.Y > COLUMN_TOP ? 94 : -75, 50);
        var most = new Vector2(250, beside ? 590 : COLUMN_TOP);
        var reached = Vector2.Clamp(pointer, least, most);
        stroke.extendTo(reached);
        return reached;
    }

    public void saveStickPoints()
    {
        for (int n = 0; n < bentCount; n++)
            stickPoints[n] = stroke.points[^(n + 1)];
    }

    /// <summary>Keeps the end in a socket that moves; the points before it give way less and less.</summary>
    public void follow(Vector2 socket)
    {
        var leader = socket;
        for (int n = 0; n < bentCount; n++)
            leader = stroke.points[^(n + 1)] = stickPoints[n] + (leader - stickPoints[n]) / (n + 1);
    }

    public void draw(GameCanvas canvas) => stroke.draw(canvas, sprite, OVERLAP, PIVOT);

    public void drawSegment(GameCanvas canvas, Vector2 from, Vector2 to) =>
        sprite.drawSegment(canvas, from, to, OVERLAP, PIVOT);
}
