/*
 * Holds tire outlines as lists of points and places them in two ways: large round a fixed hub for
 * tracing, and at a fifth of that size on a wheel that turns. A traced stroke is scored by
 * comparing it with the large outline in both directions, while the small outline also gives the
 * height of the hub above the tire's lowest point. Each template can stretch and shift its large
 * and small forms separately.
 */
namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The outline of a new tire: large in the puzzle that traces it, and small on its car.</summary>
/// <param name="points">Clockwise round the middle of its picture.</param>
/// <param name="picture">Which of the puzzle's guides shows it.</param>
sealed record TireShape(Vector2[] points, int picture)
{
    /// <summary>
    /// Has to exceed half the gap between neighbouring outline points. The square's lie at most
    /// about 40 apart, so a stroke along its edge is never more than about 20 from one.
    /// </summary>
    const int NEAR_DISTANCE = 25;
    /// <summary>
    /// Also relates the two offsets: the triangle's shift of -40 in the puzzle becomes -8 on the
    /// wheel.
    /// </summary>
    const float WHEEL_SCALE = 0.2f;

    /// <summary>
    /// Where the middle of the outline lies in the puzzle, before the shape's own offset.
    /// </summary>
    public static readonly Vector2 HUB = new(0, 370);

    /// <summary>
    /// The outlines must stay declared above WHEEL_TEMPLATE: static fields are initialised in
    /// textual order, and the templates would otherwise take null arrays.
    /// </summary>
    static readonly Vector2[] CIRCLE =
    [
        new(5, -197), new(53, -192), new(97, -173), new(136, -146), new(162, -116), new(182, -80), new(194, -44),
        new(199, -2), new(192, 45), new(175, 91), new(149, 127), new(115, 158), new(83, 176), new(45, 189),
        new(-5, 192), new(-55, 184), new(-95, 166), new(-131, 140), new(-157, 110), new(-176, 76), new(-190, 28),
        new(-193, -22), new(-181, -69), new(-159, -112), new(-125, -148), new(-84, -177), new(-41, -192),
    ];

    static readonly Vector2[] SQUARE =
    [
        new(-145, -151), new(-108, -151), new(-71, -151), new(-34, -151), new(3, -151), new(40, -151), new(77, -151),
        new(114, -151), new(150, -151), new(150, -114), new(150, -77), new(150, -40), new(150, -3), new(150, 34),
        new(150, 74), new(150, 111), new(150, 148), new(113, 148), new(76, 148), new(39, 148), new(2, 148),
        new(-35, 148), new(-72, 148), new(-109, 148), new(-146, 148), new(-146, 111), new(-146, 74), new(-146, 37),
        new(-146, 0), new(-146, -37), new(-146, -74), new(-146, -112),
    ];

    static readonly Vector2[] DIAMOND =
    [
        new(5, -211), new(32, -186), new(58, -160), new(84, -134), new(110, -109), new(137, -82), new(163, -55),
        new(189, -29), new(215, -2), new(189, 24), new(163, 50), new(137, 76), new(111, 102), new(84, 128),
        new(57, 154), new(31, 182), new(4, 209), new(-22, 184), new(-48, 158), new(-75, 131), new(-102, 104),
        new(-128, 77), new(-155, 51), new(-181, 25), new(-207, -1), new(-181, -28), new(-155, -54), new(-129, -80),
        new(-102, -106), new(-75, -133), new(-49, -159), new(-23, -186),
    ];

    static readonly Vector2[] TRIANGLE =
    [
        new(-2, -178), new(20, -148), new(42, -117), new(64, -85), new(86, -54), new(108, -22), new(129, 11),
        new(152, 43), new(174, 75), new(196, 107), new(219, 140), new(241, 172), new(202, 173), new(163, 173),
        new(124, 173), new(84, 173), new(45, 173), new(6, 173), new(-33, 173), new(-73, 173), new(-112, 173),
        new(-152, 173), new(-193, 173), new(-235, 173), new(-212, 141), new(-191, 109), new(-170, 78), new(-149, 47),
        new(-128, 13), new(-107, -20), new(-86, -51), new(-64, -83), new(-43, -115), new(-23, -147),
    ];

    static readonly Vector2[] HEART =
    [
        new(4, -146), new(33, -169), new(68, -182), new(105, -180), new(138, -164), new(166, -137), new(183, -103),
        new(187, -64), new(181, -26), new(166, 9), new(141, 40), new(115, 68), new(87, 96), new(59, 124),
        new(30, 151), new(1, 177), new(-26, 150), new(-52, 123), new(-79, 96), new(-106, 69), new(-133, 42),
        new(-157, 13), new(-174, -21), new(-181, -59), new(-179, -96), new(-163, -132), new(-138, -160),
        new(-105, -179), new(-65, -182), new(-28, -169),
    ];

    /// <summary>The left and then the right tire of each car.</summary>
    public static readonly TireShape[] WHEEL_TEMPLATE =
    [
        new(CIRCLE, picture: 0) { drawScale = new(0.85f, 1), wheelScale = new(0.8f, 1) },
        new(CIRCLE, picture: 0) { drawScale = new(1, 0.85f), wheelScale = new(1, 0.8f) },
        new(SQUARE, picture: 2),
        new(DIAMOND, picture: 3),
        new(HEART, picture: 4) { drawOffset = new(5, 0), wheelOffset = new(0, 5) },
        new(TRIANGLE, picture: 1) { drawOffset = new(0, -40), wheelOffset = new(0, -8) },
    ];

    public Vector2 drawOffset { get; private init; }

    /// <summary>
    /// Defaults to One because a zero vector, the struct's own default, would collapse the outline
    /// to a single point. The same holds for wheelScale.
    /// </summary>
    public Vector2 drawScale { get; private init; } = Vector2.One;

    Vector2 wheelOffset { get; init; }

    Vector2 wheelScale { get; init; } = Vector2.One;

    /// <summary>
    /// Scales before shifting, so the offset is not stretched. The circle's first point (5, -197)
    /// with a scale of (0.85, 1) lands at (4.25, 173). The index is not wrapped here.
    /// </summary>
    public Vector2 getPuzzlePoint(int index) => points[index] * drawScale + drawOffset + HUB;

    /// <summary>From the hub of a wheel that has turned by that many degrees.</summary>
    public Vector2 getWheelPoint(int index, float angle)
    {
        // The remainder lets an index equal to the length return to the first point, which closes
        // the outline; a negative index is not wrapped. The offset is added before the rotation,
        // so it turns with the wheel. The triangle's first point (-2, -178) becomes (-0.4, -43.6)
        // before turning.
        var point = points[index % points.Length] * WHEEL_SCALE * wheelScale + wheelOffset;
        return Common.rotatePoint(point.X, point.Y, angle * Common.ANGLE_TO_PI);
    }

    /// <summary>How far the turned tire reaches below its hub.</summary>
    public float getWheelHeight(float angle)
    {
        // Y grows downwards, so the largest Y is the lowest point; starting from 0 keeps the
        // result from being negative. The square gives 29.6 when upright and about 42 when turned
        // by 45 degrees.
        float height = 0;
        for (int i = 0; i < points.Length; i++)
            height = Math.max(height, getWheelPoint(i, angle).Y);
        return height;
    }

    /// <summary>1 for a stroke that follows all of the outline and never strays; 0 when half of both miss.</summary>
    public float calcQuality(ReadOnlySpan<Vector2> stroke)
    {
        // Uses the puzzle's placement, so the stroke must be in the same coordinates as
        // getPuzzlePoint.
        Span<Vector2> outline = stackalloc Vector2[points.Length];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = getPuzzlePoint(i);

        int total = stroke.Length + outline.Length;
        // The first count drops when the stroke strays, the second when part of the outline is
        // left untraced; either alone would miss the other fault.
        int hits = countNear(stroke, outline) + countNear(outline, stroke);
        // Maps the share of hits from 0..1 to -1..1. With 48 stroke points and the square's 32, 60
        // hits out of 80 give (120 - 80) / 80 = 0.5. An empty stroke gives -1. The cast prevents
        // integer division.
        return (2 * hits - total) / (float)total;
    }

    /// <summary>
    /// Counts the points of the first list that have a point of the second nearer than
    /// NEAR_DISTANCE. It is not symmetric, which is why calcQuality calls it both ways.
    /// </summary>
    static int countNear(ReadOnlySpan<Vector2> these, ReadOnlySpan<Vector2> others)
    {
        int count = 0;
        foreach (var point in these)
        {
            // Stays at the maximum when the other list is empty, so nothing counts as near.
            float nearest = float.MaxValue;
            foreach (var other in others)
                nearest = Math.min(nearest, Vector2.Distance(point, other));
            if (nearest < NEAR_DISTANCE)
                count++;
        }
        return count;
    }
}
