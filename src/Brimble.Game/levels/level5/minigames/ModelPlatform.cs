using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The ten lamps of the stage's right panel, two to a row: 1 is lit.</summary>
sealed class ModelPlatform(Game game)
    : BoardModel(game, completedState: null, ARR_STATE_PLATFORM_LAMPS, INIT_STATE, TARGET_STATE, min: 0, max: 1)
{
    public const int LAMPS_COUNT = 10;

    public static readonly int[] TARGET_STATE = [1, 0, 0, 1, 1, 0, 0, 1, 1, 0];

    static readonly int[] INIT_STATE = new int[LAMPS_COUNT];

    public void switchLamp(int lamp)
    {
        state[lamp] ^= 1;
        saveState();
    }
}
