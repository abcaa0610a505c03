using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The puzzles that open over the harbour.</summary>
static class Level2MiniGames
{
    public static SMiniGame create(Level2 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, SHIP_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        _ => throw new ArgumentOutOfRangeException(nameof(gameId)),
    };
}
