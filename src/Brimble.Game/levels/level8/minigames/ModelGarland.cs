using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The twelve lamps of the three garlands, which have to burn all at once: the first tap of a try starts a clock
/// that puts them all out again. Only which garland lit the last is kept.
/// </summary>
sealed class ModelGarland(Game game)
{
    public const int LAMPS_PER_GARLAND = 4;
    public const int SWITCH_OFF_TIME = 600;

    const int GARLANDS = 3;

    /// <summary>Where each garland hangs on the strip, which the garlands tell as they are built.</summary>
    public readonly int[] garlandX = new int[GARLANDS];

    readonly bool[] state = [.. Enumerable.Repeat(game.getState(STATE_GARLAND_ID, GARLANDS) > 0, 12)];

    int switchOffTime;

    /// <summary>0 while a lamp is out, else the garland (from 1) whose lamp lit the last of them.</summary>
    public int garlandId => game.getState(STATE_GARLAND_ID, GARLANDS);

    public bool gameCompleted => garlandId > 0;

    public bool isOn(int lamp) => state[lamp];

    /// <summary>The first lamp that is out, or -1.</summary>
    public int firstOff => Array.IndexOf(state, false);

    public void toggleLamp(int lamp)
    {
        state[lamp] = !state[lamp];
        if (switchOffTime == 0)
            switchOffTime = SWITCH_OFF_TIME;
        if (!gameCompleted && firstOff < 0)
            game.store(STATE_GARLAND_ID, lamp / LAMPS_PER_GARLAND + 1);
    }

    public void update()
    {
        if (switchOffTime > 0 && --switchOffTime == 0 && !gameCompleted)
            Array.Fill(state, false);
    }
}
