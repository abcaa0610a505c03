/*
 * Turns a mini-game id into a newly built puzzle for the level, and gives null for an id it does
 * not list.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>The puzzles that open over the workshop.</summary>
static class Level8MiniGames
{
    /// <summary>
    /// Only the arm that matches is evaluated, so Level8Elements.bag is called for the paper puzzle
    /// alone.
    /// </summary>
    public static SMiniGame? create(Level8 level, int gameId) => gameId switch
    {
        MINI_GAME_PAPER => new MiniGamePaper(level, Level8Elements.bag(level)),
        MINI_GAME_PUZZLE => new MiniGamePuzzle(level),
        MINI_GAME_MEMORY => new MiniGameMemory(level),
        MINI_GAME_PAPERS => new MiniGamePapers(level),
        MINI_GAME_SORTER => new MiniGameSorter(level),
        MINI_GAME_PAINT => new MiniGamePaint(level),
        _ => null,
    };
}
