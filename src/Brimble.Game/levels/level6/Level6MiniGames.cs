/*
 * Turns a puzzle's id into a new puzzle built on the given level, whose models it works with.
 */
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The puzzles that open over the doctor's room.</summary>
static class Level6MiniGames
{
    /// <summary>
    /// An id without a puzzle gives null, which Level6.createMiniGame passes on.
    /// </summary>
    public static SMiniGame? create(Level6 level, int gameId) => gameId switch
    {
        MINI_GAME_SHOW_NUMBER => new MiniGamePaperCode(level),
        MINI_GAME_PHONE_NUMBER => new MiniGamePhoneNumber(level),
        MINI_GAME_BALLS_SORTER => new MiniGameBallsSorter(level),
        MINI_GAME_WIRES => new MiniGameWires(level),
        MINI_GAME_DROPPER => new MiniGameDropper(level),
        _ => null,
    };
}
