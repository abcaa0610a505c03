using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>The puzzles that open over the pirate beach; an id that it does not know opens nothing.</summary>
static class Level12MiniGames
{
    public static SMiniGame? create(Level12 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_9 => new MiniGameCodeLock9(level),
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        _ => null,
    };
}
