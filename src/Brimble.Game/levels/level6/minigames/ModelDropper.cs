using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The heart monitor's wave: its length and its height, which have to be set to those of the target wave.</summary>
sealed class ModelDropper(Game game) : BoardModel(game, STATE_DROPPER_COMPLETED, ARR_STATE_DROPPER, INIT_STATE,
    TARGET_STATE, min: [MIN_LENGTH, -MAX_HEIGHT], max: [MAX_LENGTH, MAX_HEIGHT])
{
    public const int LENGTH = 0, HEIGHT = 1;
    public const int MIN_LENGTH = 14, MAX_LENGTH = 200, MAX_HEIGHT = 400;
    public const int LENGTH_STEP = 2, HEIGHT_STEP = 10;
    const float WAVE_SPEED = 0.05f;

    public static readonly int[] TARGET_STATE = [70, 300];
    static readonly int[] INIT_STATE = [80, 120];

    /// <summary>How far the waves have run, which both the monitor and its close-up show.</summary>
    public float animationTime { get; private set; }

    /// <summary>The height of a wave of that length and height, n steps from its middle.</summary>
    public static float waveAt(float length, float height, float time, int n) =>
        height * 0.1f * Math.sin(time + n / (length * 0.1f));

    public void update() => animationTime += WAVE_SPEED;

    /// <summary>A step of the left knob, which lengthens the wave clockwise.</summary>
    public void changeLength(int dir) =>
        state[LENGTH] = Math.clamp(state[LENGTH] + dir * LENGTH_STEP, MIN_LENGTH, MAX_LENGTH);

    public void changeHeight(int dir) =>
        state[HEIGHT] = Math.clamp(state[HEIGHT] + dir * HEIGHT_STEP, -MAX_HEIGHT, MAX_HEIGHT);
}
