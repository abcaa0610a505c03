using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// The ring of nine sweets in the box, three of each colour, which turns by a place at a time and from which two hands
/// can each lift the sweet in front of them and put it back.
/// </summary>
sealed class ModelColorBalls : PuzzleModel
{
    public const int BALLS = 9;
    public const int STEP = 360 / BALLS;
    public const int LEFT = 0;
    public const int RIGHT = 1;

    /// <summary>Where the left hand stands, in degrees from the right hand.</summary>
    public const int LEFT_STATION = 3 * STEP;

    const int COLORS = 3;
    const int ROTATION = 11;
    const int HOLD = 12;

    /// <summary>The colour that belongs at each place, which the turning disc in the middle shows.</summary>
    public static readonly int[] TARGET_STATE = [1, 3, 3, 3, 2, 2, 2, 1, 1];

    /// <summary>The places, two entries that nothing reads, the turn in degrees, and the two hands.</summary>
    static readonly int[] INITIAL_STATE = [3, 1, 2, 3, 1, 2, 3, 2, 1, 0, 0, 0, 0, 0];

    readonly int[] state;

    public ModelColorBalls(Game game) : base(game, STATE_COLOR_BALLS_COMPLETED)
    {
        state = game.getArrState(ARR_STATE_COLOR_BALLS, INITIAL_STATE, min: 0, max: 360 - STEP);
        if (!isWhole(state))
            INITIAL_STATE.CopyTo(state, 0);
        rotation = state[ROTATION];
    }

    /// <summary>The colour at each place of the ring, 0 where it is empty.</summary>
    public Span<int> balls => state.AsSpan(0, BALLS);

    /// <summary>How far the ring has turned, in degrees; it only grows.</summary>
    public int rotation { get; private set; }

    protected override bool isSolved => balls.SequenceEqual(TARGET_STATE);

    /// <summary>The colour in that hand, 0 when it is empty.</summary>
    public int getHold(int side) => state[HOLD + side];

    public bool isHoldingBall(int side) => getHold(side) > 0;

    /// <summary>The place in front of the right hand.</summary>
    public int getRightIndex() => getIndex(RIGHT, rotation);

    /// <summary>The place in front of the left hand.</summary>
    public int getLeftIndex() => getIndex(LEFT, rotation);

    public int getIndex(int side) => getIndex(side, rotation);

    /// <summary>The place in front of a hand when the ring has turned that far.</summary>
    public static int getIndex(int side, int rotation) => side == LEFT
        ? Common.mod(Common.mod(180 - rotation, 360) * BALLS / 360 - 1, BALLS)
        : Common.mod(-rotation, 360) * BALLS / 360;

    public bool isBallExist(int side) => balls[getIndex(side)] > 0;

    /// <summary>The hand takes the sweet in front of it.</summary>
    public void hold(int side)
    {
        state[HOLD + side] = balls[getIndex(side)];
        balls[getIndex(side)] = 0;
    }

    /// <summary>The hand puts its sweet back in front of it.</summary>
    public void release(int side)
    {
        balls[getIndex(side)] = state[HOLD + side];
        state[HOLD + side] = 0;
    }

    public void rotate() => rotation += STEP;

    public void saveState()
    {
        state[ROTATION] = Common.mod(rotation, 360);
        game.store(ARR_STATE_COLOR_BALLS, state);
    }

    /// <summary>Lays the sweets as they belong, with those that the hands held back among them.</summary>
    public override void setGameComplete()
    {
        state.AsSpan(HOLD, 2).Clear();
        TARGET_STATE.CopyTo(balls);
        saveState();
        base.setGameComplete();
    }

    /// <summary>
    /// A stored ring is kept if its sweets have colours and it stands on a place. The count of each colour is not
    /// asked for: a ring sorted by a hint before the hands gave their sweets back holds one too many.
    /// </summary>
    static bool isWhole(int[] stored) =>
        stored[ROTATION] % STEP == 0 && !stored.AsSpan(0, BALLS).ContainsAnyExceptInRange(0, COLORS)
        && !stored.AsSpan(HOLD, 2).ContainsAnyExceptInRange(0, COLORS);
}
