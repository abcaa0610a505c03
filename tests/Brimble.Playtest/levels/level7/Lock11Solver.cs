using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Turns each sign wheel of padlock 11 a quarter further than its printed sign, one press at a time.</summary>
static class Lock11Solver
{
    /// <summary>A wheel takes this long to swing round, and no press counts meanwhile.</summary>
    const int TURN_FRAMES = MiniGameLock11.TURN_TIME + 1;

    public static void solve(ChapterPlayer player)
    {
        var wheels = player.openPuzzle<MiniGameLock11>(KIND_CAN, "HIT_LOCK_11");
        for (int wheel = 0; wheel < wheels.model.rotation.Length; wheel++)
        {
            while (wheels.model.rotation[wheel] != ModelLock11.getSolvedAngle(wheel) && !wheels.isFinished)
            {
                player.tap(player.inPuzzle(MiniGameLock11.getCentre(wheel)));
                player.wait(TURN_FRAMES);
            }
        }
    }
}
