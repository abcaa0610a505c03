using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>The puzzles that open over the snowy park; an id that it does not know opens nothing.</summary>
static class Level13MiniGames
{
    public static SMiniGame? create(Level13 level, int gameId) => gameId switch
    {
        MINI_GAME_BOX_ELOCK => new MiniGameBoxElock(level),
        MINI_GAME_PAPER => new MiniGamePaper(level, Level13Elements.snowman(level)),
        MINI_GAME_TEN_PAIRS => new MiniGameTenPairs(level),
        MINI_GAME_ROTATE_MAZE => new MiniGameRotateMaze(level),
        _ => null,
    };
}
