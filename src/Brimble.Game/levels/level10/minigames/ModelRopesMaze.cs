using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The dough table's rope maze: a ball hangs on two ropes over two wheels, and pulling a rope's handle down draws the
/// ball up towards that wheel. Where the ball hangs follows from the two pulls alone.
/// </summary>
sealed class ModelRopesMaze : PuzzleModel
{
    /// <summary>From axle to axle.</summary>
    public const int AXLES_DISTANCE = 600;

    /// <summary>Of each rope between its wheel and the ball, before it is pulled.</summary>
    public const int ROPE_LENGTH = 590;

    public const int MAX_PULL = 400;

    /// <summary>
    /// Together the pulls may shorten the ropes no further than this, or the ropes would no longer reach each other
    /// across the axles.
    /// </summary>
    public const int MAX_PULLS = 2 * ROPE_LENGTH - AXLES_DISTANCE;

    public const int LEFT = 0, RIGHT = 1;

    static readonly int[] TARGET_HAND_POSITIONS = [312, 252];

    static readonly int[] NO_PULLS = [0, 0];

    /// <summary>How far each handle is drawn down, the left one first.</summary>
    public readonly float[] handY = new float[2];

    /// <summary>The pulls as they are kept, in whole units.</summary>
    readonly int[] savedPulls = new int[2];

    /// <summary>Where the ball hangs, from the left axle, y down.</summary>
    public Vector2 ballPosition { get; private set; }

    public ModelRopesMaze(Game game) : base(game, STATE_ROPES_MAZE_COMPLETED)
    {
        int[] pulls = game.getArrState(ARR_STATE_ROPES_MAZE, NO_PULLS, 0, MAX_PULL);
        if (pulls[LEFT] + pulls[RIGHT] > MAX_PULLS)
            pulls = NO_PULLS;
        (handY[LEFT], handY[RIGHT]) = (pulls[LEFT], pulls[RIGHT]);
        calcPosition();
    }

    /// <summary>The furthest that one handle may be drawn while the other stays where it is.</summary>
    public float maxPull(int hand) => Math.min(MAX_PULL, MAX_PULLS - handY[1 - hand]);

    public void setPull(int hand, float pull)
    {
        handY[hand] = Math.max(0, Math.min(maxPull(hand), pull));
        calcPosition();
    }

    /// <summary>Both ropes slide back by a share of their pulls, as after the ball left the road.</summary>
    public void slideBack(float share)
    {
        handY[LEFT] *= share;
        handY[RIGHT] *= share;
        calcPosition();
    }

    void calcPosition() => ballPosition = positionFor(handY[LEFT], handY[RIGHT]);

    /// <summary>The ball is where the two ropes, each round its own axle, meet below the axles.</summary>
    public static Vector2 positionFor(float leftPull, float rightPull)
    {
        float a = AXLES_DISTANCE, b = ROPE_LENGTH - rightPull, c = ROPE_LENGTH - leftPull;
        float cos = Math.max(-1, Math.min(1, (a * a + c * c - b * b) / (2 * a * c)));
        return Common.rotatePoint(c, 0, MathF.Acos(cos));
    }

    public void saveState()
    {
        (savedPulls[LEFT], savedPulls[RIGHT]) = ((int)handY[LEFT], (int)handY[RIGHT]);
        game.setArrState(ARR_STATE_ROPES_MAZE, savedPulls);
        game.saveState();
    }

    public override void setGameComplete()
    {
        (handY[LEFT], handY[RIGHT]) = (TARGET_HAND_POSITIONS[LEFT], TARGET_HAND_POSITIONS[RIGHT]);
        calcPosition();
        TARGET_HAND_POSITIONS.CopyTo(savedPulls, 0);
        game.setArrState(ARR_STATE_ROPES_MAZE, savedPulls);
        base.setGameComplete();
    }
}
