namespace com.nelo.brimble2.scenes.introMain;

/// <summary>
/// The light behind a mirror ball, drawn only where it shows: a piece for each of its twelve rays and a square for
/// each of its six sparks. The whole square of the picture, turned in every frame, is mostly clear between the rays,
/// and a software renderer fills a turned shape's every pixel at a high price. Each piece reaches a little past what
/// it holds and none overlaps another, so the light looks as it did. The rays meet at the centre under the ball, which
/// hides them there, so the pieces begin a margin inside the ball.
/// </summary>
sealed class LightRays
{
    /// <summary>
    /// Of the light's centre, the circle that the ball hides: the ball is drawn this far above the light's centre and
    /// is solid for this much and more around its own.
    /// </summary>
    public const float HIDDEN_RADIUS = 36, BALL_ABOVE = 5;

    /// <summary>How far past a ray's edges and end, and past a spark's rim, its piece reaches.</summary>
    public const float MARGIN = 3, SPARK_MARGIN = 2;

    // As the light's picture draws them: each ray narrows to the centre from an end this wide and this far off, in
    // three sets of four, the middle one shorter.
    const float RAY_HALF_END = 12, RAY_LENGTH = 107;

    static readonly (float degrees, float length)[] RAYS =
    [
        (0, 1), (90, 1), (180, 1), (270, 1),
        (30, 0.9f), (120, 0.9f), (210, 0.9f), (300, 0.9f),
        (60, 1), (150, 1), (240, 1), (330, 1),
    ];

    static readonly (Vector2 centre, float radius)[] SPARKS =
    [
        (new(26, -92), 4), (new(76, 74), 3.5f), (new(-96, 26), 4),
        (new(-58, -60), 3), (new(82, -22), 3), (new(-22, 84), 3),
    ];

    /// <summary>The corners of the pieces, from the light's centre in canvas units, four to a piece.</summary>
    public static readonly Vector2[] corners = makeCorners();

    /// <summary>Two triangles to a piece, as indexes into <see cref="corners"/>.</summary>
    public static readonly int[] triangles = makeTriangles();

    // Each game its own, as two may draw at once.
    readonly Vector2[] turned = new Vector2[corners.Length];
    readonly Vector2[] uv = new Vector2[corners.Length];

    /// <summary>As the light's sprite would be drawn at its pivot, turned clockwise in degrees.</summary>
    public void draw(GameCanvas canvas, SimpleSprite light, float x, float y, float rotationAngle)
    {
        var size = new Vector2(light.width, light.height);
        var (sin, cos) = MathF.SinCos(-rotationAngle * Common.ANGLE_TO_PI);
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            turned[i] = new(corner.X * cos + corner.Y * sin, corner.Y * cos - corner.X * sin);
            uv[i] = corner / size + new Vector2(0.5f);
        }
        light.drawPoly(canvas, x, y, 0, turned, uv, triangles);
    }

    static Vector2[] makeCorners()
    {
        List<Vector2> made = [];
        float slope = RAY_HALF_END / RAY_LENGTH;
        float widening = MARGIN * MathF.Sqrt(1 + slope * slope);
        foreach (var (degrees, length) in RAYS)
        {
            var (sin, cos) = MathF.SinCos(degrees * Common.ANGLE_TO_PI);
            Vector2 along = new(sin, -cos), across = new(cos, sin);
            float end = RAY_LENGTH * length + MARGIN;
            Vector2 corner(float distance, float side) =>
                along * distance + across * (side * (distance * slope + widening));
            float start = HIDDEN_RADIUS - MARGIN;
            made.AddRange([corner(start, -1), corner(end, -1), corner(end, 1), corner(start, 1)]);
        }
        foreach (var (centre, radius) in SPARKS)
        {
            float half = radius + SPARK_MARGIN;
            made.AddRange([centre + new Vector2(-half, -half), centre + new Vector2(half, -half),
                centre + new Vector2(half, half), centre + new Vector2(-half, half)]);
        }
        return [.. made];
    }

    static int[] makeTriangles()
    {
        List<int> made = [];
        for (int first = 0; first < RAYS.Length * 4 + SPARKS.Length * 4; first += 4)
            made.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
        return [.. made];
    }
}
