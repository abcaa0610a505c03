using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.minigames.MiniGameRotationLock;

namespace Brimble.Playtest;

/// <summary>Stops each wheel of the hamster board's lock as its arrow passes the heart.</summary>
static class RotationLockSolver
{
    /// <summary>Expects the lock open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var rotationLock = player.puzzle as MiniGameRotationLock
            ?? throw new PlaytestFailure("The rotation lock is not open.");
        for (int tries = 0; tries < 10 && !rotationLock.isFinished; tries++)
        {
            player.waitUntil(() => !rotationLock.isResetting, what: "the wheels to spin again");
            for (int wheel = 0; wheel < WHEELS && !rotationLock.isResetting; wheel++)
            {
                // Early in the window, so that it is still inside after the frame that the press takes.
                player.waitUntil(() => rotationLock.getAngle(wheel) is > WINDOW_FROM + 1 and < WINDOW_FROM + 11,
                    what: $"wheel {wheel} to reach its heart");
                player.tap(player.inPuzzle(POSITION[wheel]));
            }
        }
        player.waitUntil(() => player.puzzle != rotationLock, what: "the rotation lock to close");
    }
}
