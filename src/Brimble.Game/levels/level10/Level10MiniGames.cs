using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>The puzzles that open over the kitchen; an id that it does not know opens nothing.</summary>
static class Level10MiniGames
{
    public static SMiniGame? create(Level10 level, int gameId) => gameId switch
    {
        MINI_GAME_PAPER => new MiniGamePaper(level, Level10Elements.pizza(level)),
        MINI_GAME_SWIPEBALL => new MiniGameSwipeBall(level),
        MINI_GAME_ROPES_MAZE => new MiniGameRopesMaze(level),
        MINI_GAME_PANCAKE => new MiniGamePancake(level),
        MINI_GAME_PEGPLATE => new MiniGamePegplate(level),
        _ => null,
    };
}
