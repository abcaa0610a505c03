using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>The puzzles that open over the pet salon; an id that it does not know opens nothing.</summary>
static class Level11MiniGames
{
    public static SMiniGame? create(Level11 level, int gameId) => gameId switch
    {
        MINI_GAME_SWAP_BALLS => null,
        MINI_GAME_CODE_LOCK_10 => null,
        MINI_GAME_CODE_LOCK_11 => null,
        MINI_GAME_ELOCK_12 => null,
        MINI_GAME_DOG_PIC => null,
        MINI_GAME_SNAKE => null,
        MINI_GAME_ROTATION_LOCK => null,
        MINI_GAME_PAIRS => null,
        MINI_GAME_GEARS => null,
        _ => null,
    };
}
