using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The toy plane's route round the workshop, a height to fly at over each thing, and whether a parachute with its
/// toy is on the way down.
/// </summary>
sealed class ModelPlane(Game game)
{
    /// <summary>Where the plane flies over each thing, from the left end of the strip: lower over the low ones.</summary>
    static readonly (int x, int height)[] HEIGHTS =
    [
        (193, 120), (579, 200), (878, 100), (1118, 120), (1471, 220), (2071, 220), (2291, 150), (2965, 150),
        (3347, 170), (3747, 170), (4100, 150), (4642, 180), (4973, 100), (5255, 100),
    ];

    public bool toyTaken => game.isSet(STATE_TOY_8_TAKEN);

    /// <summary>A drop that the plane asked for, or that is on its way down.</summary>
    public bool parachuteActive;

    /// <summary>Where the plane is: its x on the strip, and its height.</summary>
    public Vector2 planePosition;

    /// <summary>Flying right, the plane makes for the next point's height; flying left, for the one it passes.</summary>
    public float getHeight(float x, int dir)
    {
        float place = Common.mod(x, game.totalLength);
        int passed = 0;
        for (int point = 0; point < HEIGHTS.Length && place >= HEIGHTS[point].x; point++)
            passed = point;
        return HEIGHTS[dir > 0 ? (passed + 1) % HEIGHTS.Length : passed].height;
    }
}
