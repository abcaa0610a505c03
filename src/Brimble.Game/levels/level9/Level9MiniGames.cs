using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The puzzles that open over the zoo.</summary>
static class Level9MiniGames
{
    /// <summary>Null for an id that the zoo does not know, which opens nothing.</summary>
    public static SMiniGame? create(Level9 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        MINI_GAME_PIANO => new MiniGamePiano(level),
        MINI_GAME_REVERSE => new MiniGameReverse(level),
        MINI_GAME_CANDIES => new MiniGameCandies(level),
        MINI_GAME_SQUIRREL => new MiniGameSquirrel(level),
        _ => null,
    };
}
