using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The toolbox's lock: which of its pins are caught, and where the pick was left.</summary>
sealed class ModelBoxLock(Game game) : PuzzleModel(game, STATE_BOX_LOCK_COMPLETED)
{
    public const int STICK_MIN_X = -10;
    public const int STICK_MAX_X = 232;

    const int SPRINGS_COUNT = 3;

    /// <summary>A flag for each pin, and then the pick's place.</summary>
    readonly int[] state = game.getArrState(ARR_STATE_BOX_LOCK, [0, 0, 0, 0], STICK_MIN_X, STICK_MAX_X);

    public int stickX
    {
        get => state[SPRINGS_COUNT];
        set => state[SPRINGS_COUNT] = value;
    }

    public int caughtCount => state.AsSpan(0, SPRINGS_COUNT).Count(1);

    protected override bool isSolved => caughtCount == SPRINGS_COUNT;

    public bool isCaught(int pin) => state[pin] == 1;

    public void setCaught(int pin, bool caught) => state[pin] = caught ? 1 : 0;

    public void saveState() => game.store(ARR_STATE_BOX_LOCK, state);

    public override void setGameComplete()
    {
        Array.Fill(state, 1, 0, SPRINGS_COUNT);
        saveState();
        base.setGameComplete();
    }
}
