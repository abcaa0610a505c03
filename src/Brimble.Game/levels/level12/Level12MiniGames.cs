using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>The puzzles that open over the pirate beach; an id that it does not know opens nothing.</summary>
static class Level12MiniGames
{
    public static SMiniGame? create(Level12 level, int gameId) => gameId switch
    {
        MINI_GAME_CODE_LOCK_9 => new MiniGameCodeLock9(level),
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        MINI_GAME_SUDOKU => new MiniGameSudoku(level, level.modelSudoku),
        MINI_GAME_TELEPORTS => new MiniGameTeleports(level, level.modelTeleports),
        MINI_GAME_DIAMONDS => new MiniGameDiamonds(level, level.modelDiamonds),
        MINI_GAME_SKELETON => new MiniGameSkeleton(level, level.modelSkeleton),
        _ => null,
    };
}
