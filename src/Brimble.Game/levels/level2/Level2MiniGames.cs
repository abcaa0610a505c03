/*
 * Turns a puzzle's id into the overlay that plays it, which Level2 asks for through
 * createMiniGame. Padlocks 11 and 12 use general lock puzzles set up here with their codes and
 * states, while the others take the level.
 */
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The puzzles that open over the harbour.</summary>
static class Level2MiniGames
{
    /// <summary>
    /// An id with no puzzle gives null. The three anchor ids must stay consecutive, since the haul
    /// is found by subtraction: id 5 less 3 gives haul 2.
    /// </summary>
    public static SMiniGame? create(Level2 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_11 =>
            new MiniGameCodeLock(level.game, COLOR_CODE, STATE_LOCK_11, ARR_STATE_LOCK_11, HELP_CODE_LOCK_11)
            {
                background = level.resources.lock11_bg,
                backgroundPosition = new(5, 8),
                discsDist = 100,
            },
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, SHIP_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        MINI_GAME_APPLE => new MiniGameApple(level, level.modelApple),
        MINI_GAME_MEMORY => new MiniGameMemory(level),
        MINI_GAME_BALLS_SORTER => new MiniGameBallsSorter(level),
        MINI_GAME_CILINDERS => new MiniGameCilinders(level),
        MINI_GAME_SHIP_LAMP => new MiniGameShipLamp(level),
        MINI_GAME_ANCHOR_1 or MINI_GAME_ANCHOR_2 or MINI_GAME_ANCHOR_3 =>
            new MiniGameAnchor(level, gameId - MINI_GAME_ANCHOR_1),
        _ => null,
    };
}
