using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>
/// The puzzles that open over the sweets kingdom: the cage's two disc locks, its ball lock and its keypad, the four
/// wheels, the box's ring of balls, the tree's tiles and the ice-cream stand's sheet, by the ids of
/// <see cref="Level4Constants"/>.
/// </summary>
static class Level4MiniGames
{
    public static SMiniGame? create(Level4 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_6 =>
            new MiniGameCodeLock(level.game, CANDY_CODE, STATE_LOCK_6, ARR_STATE_LOCK_6, HELP_CODE_LOCK_6)
            {
                background = level.resources.lock6_bg,
                backgroundPosition = new(5, 5),
                discX = -195,
                discsDist = 98,
            },
        MINI_GAME_CODE_LOCK_8 => new MiniGameCodeLock8(level),
        MINI_GAME_BALLS_LOCK_11 => new MiniGameBallsLock(level),
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, ICECREAM_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        >= MINI_GAME_ROTATE_LOCK_1 and <= MINI_GAME_ROTATE_LOCK_4 =>
            new MiniGameRotateLock(level, gameId - MINI_GAME_ROTATE_LOCK_1),
        MINI_GAME_COLOR_BALLS => new MiniGameColorBalls(level),
        MINI_GAME_CODE_PUZZLE => new MiniGameCodePuzzle(level),
        MINI_GAME_ICECREAM_CODE => new MiniGameIcecreamCode(level),
        _ => null,
    };
}
