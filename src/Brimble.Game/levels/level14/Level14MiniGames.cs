using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>The puzzles that open over the arcade park; an id that it does not know opens nothing.</summary>
static class Level14MiniGames
{
    public static SMiniGame? create(Level14 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        _ => null,
    };
}
