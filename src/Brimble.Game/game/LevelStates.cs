namespace com.nelo.brimble2.scenes.game;

/// <summary>The ids of the stored states that mean the same in every chapter.</summary>
static class LevelStates
{
    public const int STATE_ACTIVE_HELP = 75;

    /// <summary>Padlocks are numbered from 1; the state is 1 once the padlock is open.</summary>
    public static int lockState(int number) => number + 4;
}
