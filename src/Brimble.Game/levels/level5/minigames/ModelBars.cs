using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The heights of the equaliser's six bars, which have to match the lights on Pemu's table.</summary>
sealed class ModelBars(Game game)
    : BoardModel(game, STATE_LOCK_11, ARR_STATE_BARS, INITIAL_STATE, PLAYER_CODE, MIN_HEIGHT, MAX_HEIGHT)
{
    const int MIN_HEIGHT = 1;
    const int MAX_HEIGHT = 5;

    static readonly int[] INITIAL_STATE = [1, 1, 1, 1, 1, 1];

    public void changeHeight(int bar, int step) => state[bar] = Math.clamp(state[bar] + step, MIN_HEIGHT, MAX_HEIGHT);
}
