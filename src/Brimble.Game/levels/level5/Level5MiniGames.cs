/*
 * Turns a puzzle's id into a newly built overlay, or null for an unknown id; the keypad is handed
 * its code, state and hint id one by one, while the others get the whole level.
 */
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The puzzles that open over the disco.</summary>
static class Level5MiniGames
{
    public static SMiniGame? create(Level5 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_11 => new MiniGameBars(level),
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, POSTER_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        MINI_GAME_DANCE => new MiniGameDance(level),
        MINI_GAME_PUZZLE => new MiniGamePuzzle(level),
        MINI_GAME_DJ => new MiniGameDJ(level),
        _ => null,
    };
}
