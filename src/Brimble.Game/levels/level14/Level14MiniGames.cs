using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>The puzzles that open over the arcade park; an id that it does not know opens nothing.</summary>
static class Level14MiniGames
{
    public static SMiniGame? create(Level14 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        MINI_GAME_SHOOTER => new MiniGameShooter(level, level.modelShooter),
        MINI_GAME_PUSHER => new MiniGamePusher(level),
        MINI_GAME_LOOPS => new MiniGameLoops(level),
        MINI_GAME_CANDY => new MiniGameCandy(level),
        MINI_GAME_CHASER => new MiniGameChaser(level),
        _ => null,
    };
}
