/*
 * Plays the worms' puzzle through a fixed run of waits: the apple must have landed before it is
 * opened, and the worms must have finished before the holes are tapped.
 */
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.elements;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelApple;

namespace Brimble.Playtest;

/// <summary>Watches the worms look out of the apple's holes, and taps the holes in the same order.</summary>
static class AppleSolver
{
    public static void solve(ChapterPlayer player)
    {
        var tree = player.element<ElementTree>(Level2Elements.KIND_TREE);
        player.waitUntil(() => tree.isAppleLying, what: "the last apple to land");
        var puzzle = player.openPuzzle<MiniGameApple>(Level2Elements.KIND_TREE, "itemApple");
        var model = player.level<Level2>().modelApple;
        player.waitUntil(() => puzzle.acceptsTap, maxFrames: 200, what: "the worms to show their order");
        foreach (int hole in TARGET_STATES[model.currentState])
        {
            // The tap lands 10 units from the hole's place, turned by the hole's own angle; at
            // angle 0 that is 10 along x.
            var (at, angle) = HOLE_POSITIONS[hole];
            player.tap(player.inPuzzle(at + Common.rotatePoint(10, 0, angle * Common.ANGLE_TO_PI)));
        }
    }
}
