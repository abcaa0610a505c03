/*
 * Maps a mini game id to a newly built puzzle, giving the shared lock classes their code, state
 * and help id from the level's constants and the other puzzles the level itself.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The puzzles that open over the garage.</summary>
static class Level1MiniGames
{
    /// <summary>
    /// Gives null for an id that has no puzzle here, so callers must check. The tire ids have to be
    /// consecutive: subtracting MINI_GAME_TIRES_1 turns the first into 0 and the one two above it
    /// into 2.
    /// </summary>
    public static SMiniGame? create(Level1 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_9 =>
            new MiniGameCodeLock(level.game, STICKERS_CODE, STATE_LOCK_9, ARR_STATE_LOCK_9, HELP_CODE_LOCK_9)
            {
                background = level.resources.lock9_bg,
                backgroundPosition = new(5, 8),
                discsDist = 100,
            },
        MINI_GAME_ELOCK_11 =>
            new MiniGameElock(level.game, level.resources.keypad, BARREL_CODE, STATE_LOCK_11, HELP_ELOCK_11)
            {
                buttonsColor = 1,
            },
        MINI_GAME_ELOCK_12 =>
            new MiniGameElock(level.game, level.resources.keypad, DOOR_CODE, STATE_LOCK_12, HELP_ELOCK_12),
        MINI_GAME_CARS_PUZZLE => new MiniGameCarsPuzzle(level),
        MINI_GAME_BOX_LOCK => new MiniGameBoxLock(level),
        MINI_GAME_ROAD => new MiniGameRoad(level),
        MINI_GAME_STEER => new MiniGameSteer(level),
        MINI_GAME_PIPES => new MiniGamePipes(level),
        >= MINI_GAME_TIRES_1 and <= MINI_GAME_TIRES_6 => new MiniGameTires(level, gameId - MINI_GAME_TIRES_1),
        _ => null,
    };
}
