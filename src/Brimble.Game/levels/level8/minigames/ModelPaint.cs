using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The six paint jars on the shelf, each turned about its upright axis. They stand right when the paint runs join
/// from jar to jar, which is when every jar is back at 0 degrees.
/// </summary>
sealed class ModelPaint : PuzzleModel
{
    public const int JARS = 6, STEP = 20;

    static readonly int[] INITIAL_POSITIONS = [160, 180, 80, 260, 120, 140];

    /// <summary>
    /// Per jar, four runs of paint: the frame + 1 of the splash, the long run and the short drip (0 for none), and
    /// the angle round the jar in degrees.
    /// </summary>
    public static readonly float[][][] PAINT_POSITIONS =
    [
        [[2, 2, 0, 55], [4, 4, 0, 120], [1, 0, 0, 185], [2, 0, 0, 270]],
        [[0, 0, 4, 50], [5, 5, 0, 135], [4, 4, 0, 190], [0, 0, 5, 320]],
        [[3, 3, 0, 55], [0, 2, 0, 125], [5, 5, 0, 190], [2, 0, 0, 290]],
        [[0, 0, 5, 60], [4, 0, 0, 115], [1, 0, 0, 210], [0, 0, 3, 320]],
        [[0, 0, 2, 55], [3, 0, 0, 120], [5, 0, 0, 240], [0, 0, 4, 350]],
        [[1, 0, 0, 55], [0, 0, 3, 125], [4, 0, 0, 200], [0, 0, 2, 340]],
    ];

    readonly int[] jarAngle;

    public ModelPaint(Game game) : base(game, STATE_PAINT_COMPLETED)
    {
        jarAngle = game.getArrState(ARR_STATE_PAINT, INITIAL_POSITIONS, min: 0, max: 359);
    }

    public int getAngle(int jar) => jarAngle[jar];

    protected override bool isSolved => Array.TrueForAll(jarAngle, angle => angle == 0);

    /// <summary>A let-go jar rests on the nearest 20 degrees; an exact half goes to the even step.</summary>
    public static int settle(float angle) =>
        (int)Common.mod(MathF.Round(angle / STEP, MidpointRounding.ToEven) * STEP, 360);

    /// <summary>Stores where a released jar came to rest.</summary>
    public void setAngle(int jar, float drawnAngle)
    {
        jarAngle[jar] = settle(drawnAngle);
        game.store(ARR_STATE_PAINT, jarAngle);
    }

    public override void setGameComplete()
    {
        Array.Clear(jarAngle);
        game.store(ARR_STATE_PAINT, jarAngle);
        base.setGameComplete();
    }
}
