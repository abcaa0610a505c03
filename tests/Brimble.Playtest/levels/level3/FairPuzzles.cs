using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.minigames;

namespace Brimble.Playtest;

/// <summary>The fairground's keypad and pear, which the kit's players play.</summary>
static class FairPuzzles
{
    public static void typeDoorCode(ChapterPlayer player) =>
        player.enterCode(player.openPuzzle<MiniGameElock12>(Level3Elements.KIND_FLOWER, "HIT_LOCK_12"));

    public static void mendPear(ChapterPlayer player) =>
        SwapSolver.solve(player, player.openPuzzle<MiniGamePearPuzzle>(Level3Elements.KIND_APPLE, "HIT_GAME"));
}
