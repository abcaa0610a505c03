/*
 * Turns a mini game id into a freshly built puzzle for the level. The two code locks and the
 * keypad lock are shared puzzle classes, so they are handed the game, a code, their state keys and
 * a help id here, while the other puzzles take the whole level and find what they need there.
 */
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>The puzzles that open over the haunted house.</summary>
static class Level7MiniGames
{
    /// <summary>
    /// Each call builds a new puzzle, so nothing kept in an earlier instance carries over. An id
    /// with no case gives null, which the caller must handle.
    /// </summary>
    public static SMiniGame? create(Level7 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_6 =>
            new MiniGameCodeLock(level.game, CLOCKS_CODE, STATE_LOCK_6, ARR_STATE_LOCK_6, HELP_CODE_LOCK_6)
            {
                background = level.resources.lock6_bg,
                backgroundPosition = new(5, 8),
                discsDist = 107,
            },
        MINI_GAME_CODE_LOCK_10 =>
            new MiniGameCodeLock(level.game, PIC2_CODE, STATE_LOCK_10, ARR_STATE_LOCK_10, HELP_CODE_LOCK_10)
            {
                background = level.resources.lock10_bg,
                backgroundPosition = new(5, -45),
                discsDist = 107,
                discX = -147,
            },
        MINI_GAME_LOCK_11 => new MiniGameLock11(level),
        MINI_GAME_MOM_PUZZLE => new MiniGameMomPuzzle(level),
        MINI_GAME_CHESS => new MiniGameChess(level),
        MINI_GAME_SCRATCHER => new MiniGameScratcher(level),
        MINI_GAME_GRAMOPHONE => new MiniGameGramophone(level),
        MINI_GAME_CHINESE => new MiniGameChinese(level),
        MINI_GAME_PIANO => new MiniGamePiano(level),
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, PIC3_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        _ => null,
    };
}
