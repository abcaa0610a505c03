using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>The four coloured balls of padlock 11, which open it in the order of the first bridge's lamps.</summary>
sealed class ModelBallsLock(Game game)
    : BoardModel(game, STATE_LOCK_11, ARR_STATE_BALLS_LOCK, INIT_STATE, TARGET_STATE, min: 0, max: COLORS - 1)
{
    public const int COLORS = 4;

    /// <summary>The lamps hang in the order of their colours, from the left.</summary>
    public static readonly int[] TARGET_STATE = [0, 1, 2, 3];

    static readonly int[] INIT_STATE = [1, 3, 0, 2];

    /// <summary>The ball takes the next colour.</summary>
    public void onClick(int ball)
    {
        state[ball] = (state[ball] + 1) % COLORS;
        saveState();
    }
}
