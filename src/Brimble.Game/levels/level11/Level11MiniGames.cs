/*
 * Builds a new puzzle object for each call and keeps none of them. Seven of the nine puzzles also
 * get their own model from the level, so what that model holds outlives the puzzle object; the
 * other two get the level alone.
 */
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>The puzzles that open over the pet salon; an id that it does not know opens nothing.</summary>
static class Level11MiniGames
{
    /// <summary>
    /// The caller must be ready for null. A new puzzle needs an arm here as well as its id, or
    /// asking for it falls through to the last arm.
    /// </summary>
    public static SMiniGame? create(Level11 level, int gameId) => gameId switch
    {
        MINI_GAME_SWAP_BALLS => new MiniGameSwapBalls(level, level.modelSwapBalls),
        MINI_GAME_CODE_LOCK_10 => new MiniGameCodeLock10(level),
        MINI_GAME_CODE_LOCK_11 => new MiniGameRome(level, level.modelRome),
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        MINI_GAME_DOG_PIC => new MiniGameDogPic(level, level.modelDogPic),
        MINI_GAME_SNAKE => new MiniGameSnake(level, level.modelSnake),
        MINI_GAME_ROTATION_LOCK => new MiniGameRotationLock(level, level.modelRotationLock),
        MINI_GAME_GEARS => new MiniGameGears(level, level.modelGears),
        MINI_GAME_PAIRS => new MiniGamePairs(level, level.modelPairs),
        _ => null,
    };
}
