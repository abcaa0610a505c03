using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace Brimble.Tests;

/// <summary>The arm in the squirrel's hollow, led through the real maze by a finger.</summary>
public sealed class ZooSquirrelTests
{
    [Fact]
    public void theArmLedAlongThePassagesReachesTheSquirrelAndTakesTheKey()
    {
        var player = ZooPuzzle.enter();
        player.openZooPuzzle<MiniGameSquirrel>(MINI_GAME_SQUIRREL);

        var heard = player.hear(() => SquirrelSolver.solve(player));

        Assert.True(player.isSet(STATE_SQUIRREL_COMPLETED));
        Assert.Contains("snd_key_pick", heard);
        Assert.Contains("snd_complete", heard);
    }

    [Fact]
    public void aFingerThatCutsAcrossTheWoodLeavesTheTipInItsPassage()
    {
        var player = ZooPuzzle.enter();
        var hollow = player.openZooPuzzle<MiniGameSquirrel>(MINI_GAME_SQUIRREL);

        player.press(player.inPuzzle(0, 610));
        player.moveTo(player.inPuzzle(MiniGameSquirrel.SQUIRREL), 60);
        player.wait(30);

        Assert.InRange(hollow.tipPosition.Y, 540, 640);
        Assert.False(player.isSet(STATE_SQUIRREL_COMPLETED));
        player.release();
    }

    /// <summary>
    /// Back and forth along the bottom lane many times over: the joints fold up behind a tip that comes back, the arm
    /// never runs past its last point, and it never folds away its first joints.
    /// </summary>
    [Fact]
    public void goingBackAndForthFoldsTheArmUpAndNeverRunsPastItsEnds()
    {
        var player = ZooPuzzle.enter();
        var hollow = player.openZooPuzzle<MiniGameSquirrel>(MINI_GAME_SQUIRREL);
        player.press(player.inPuzzle(0, 610));
        player.moveTo(player.inPuzzle(0, 576), 8);
        for (int pass = 0; pass < 12 && hollow.dragged; pass++)
        {
            player.moveTo(player.inPuzzle(pass % 2 == 0 ? 250 : -250, 576), 60);
            player.wait(10);
            Assert.InRange(hollow.activeLineLength, 1, MiniGameSquirrel.MAX_POINTS - 1);
        }
        player.release();
        player.waitUntil(() => hollow.isAtRest);
    }
}
