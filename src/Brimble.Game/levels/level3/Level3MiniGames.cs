/*
 * Turns a mini game's number into a new puzzle object bound to the level, built afresh on each
 * call; a number without a puzzle here gives null, which callers must expect.
 */
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The puzzles that open over the fairground.</summary>
static class Level3MiniGames
{
    public static SMiniGame? create(Level3 level, int gameId) => gameId switch
    {
        MINI_GAME_ELOCK_12 => new MiniGameElock12(level),
        MINI_GAME_HIDDEN_BUTTONS => new MiniGameHiddenButtons(level),
        MINI_GAME_PEAR_PUZZLE => new MiniGamePearPuzzle(level),
        MINI_GAME_SLIDER => new MiniGameSlider(level),
        _ => null,
    };
}
