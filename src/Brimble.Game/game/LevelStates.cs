namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// Where a chapter keeps its progress: how many states and arrays the store holds for it, and which of them mean the
/// same in every chapter. A chapter's own ids go anywhere else.
/// </summary>
static class LevelStates
{
    /// <summary>A chapter's states are numbered from 0 to one less than this.</summary>
    public const int STATES_COUNT = 100;

    /// <summary>A chapter's arrays are numbered from 0 to one less than this.</summary>
    public const int ARR_STATES_COUNT = 15;

    /// <summary>States 0 to one less than this are the scene's, from its start to its tutorial.</summary>
    public const int SCENE_STATES_COUNT = SettingsManager.STATE_TUTORIAL_ACTIVE + 1;

    public const int STATE_ACTIVE_HELP = 75;

    /// <summary>The most padlocks that a goal may have; their states follow the scene's.</summary>
    public const int MAX_PADLOCKS = 12;

    /// <summary>Padlocks are numbered from 1; the state is 1 once the padlock is open.</summary>
    public static int lockState(int number) => number + 4;

    /// <summary>Whether the scene keeps something of its own there, in every chapter.</summary>
    public static bool isSceneState(int id) => id is >= 0 and < SCENE_STATES_COUNT or STATE_ACTIVE_HELP;
}
