using com.nelo.brimble2.scenes.game;
using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace Brimble.Playtest;

/// <summary>The fairground's keypad and pear, played as a child would.</summary>
static class FairPuzzles
{
    /// <summary>
    /// Types the door code as the steam engine's display shows it, from the digit that it shows first.
    /// </summary>
    /// <param name="firstDigit">Where in the code the display was when the child began to read it.</param>
    public static void typeDoorCode(ChapterPlayer player, int firstDigit = 0)
    {
        var keypad = player.openPuzzle<MiniGameElock12>(Level3Elements.KIND_FLOWER, "HIT_LOCK_12");
        for (int i = 0; i < DOOR_CODE.Length && !keypad.isFinished; i++)
        {
            char digit = DOOR_CODE[(firstDigit + i) % DOOR_CODE.Length];
            player.tap(player.inPuzzle(MiniGameElock.getKeyCentre(digit - '1')));
        }
    }

    public static void mendPear(ChapterPlayer player) =>
        SwapSolver.solve(player, player.openPuzzle<MiniGamePearPuzzle>(Level3Elements.KIND_APPLE, "HIT_GAME"));
}
