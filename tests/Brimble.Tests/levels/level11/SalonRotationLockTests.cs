/*
 * Checks the three turning wheels, which must each be stopped with the heart inside a window of
 * angles. The two helpers wait for a wheel to reach a good or a bad angle and then tap it, so the
 * tests do not depend on a fixed number of frames. A good stop holds that wheel, while a bad one
 * starts a reset during which taps do nothing.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.minigames.MiniGameRotationLock;

namespace Brimble.Tests;

/// <summary>The hamster board's lock: stops on the heart stay, a miss restarts every wheel, and presses in between are lost.</summary>
public sealed class SalonRotationLockTests
{
    static void stopOnHeart(ChapterPlayer player, MiniGameRotationLock wheels, int wheel)
    {
        // The range keeps a degree clear of the window's start, so the tap does not land right on
        // its edge.
        player.waitUntil(() => wheels.getAngle(wheel) is > WINDOW_FROM + 1 and < WINDOW_FROM + 11);
        player.tap(player.inPuzzle(POSITION[wheel]));
    }

    static void stopOffHeart(ChapterPlayer player, MiniGameRotationLock wheels, int wheel)
    {
        // Angles between 100 and 200 lie outside the window, so this stop is a miss.
        player.waitUntil(() => wheels.getAngle(wheel) is > 100 and < 200);
        player.tap(player.inPuzzle(POSITION[wheel]));
    }

    [Fact]
    public void aMissOnTheLastWheelRestartsAllThreeAndPressesMeanwhileAreIgnored()
    {
        var player = SalonPuzzle.enter();
        var wheels = player.openSalonPuzzle<MiniGameRotationLock>(MINI_GAME_ROTATION_LOCK);
        stopOnHeart(player, wheels, 0);
        stopOnHeart(player, wheels, 1);
        // The first wheel's angle must not change over 20 frames, which shows that it really
        // stands still.
        float held = wheels.getAngle(0);
        player.wait(20);
        Assert.Equal(held, wheels.getAngle(0));

        var heard = player.hear(() => stopOffHeart(player, wheels, 2));
        Assert.Contains(heard, sound => sound.Contains("oops", StringComparison.Ordinal));
        Assert.True(wheels.isResetting);
        // This tap falls within the reset. If it counted, wheel 2 could still be stopped when the
        // reset ends, and the check on all wheels would fail.
        player.tap(player.inPuzzle(POSITION[2]));
        player.waitUntil(() => !wheels.isResetting);

        Assert.All(Enumerable.Range(0, WHEELS), wheel => Assert.False(wheels.isStopped(wheel)));
        Assert.False(player.isSet(STATE_ROTATION_LOCK_COMPLETED));
    }

    [Fact]
    public void threeStopsOnTheHeartsOpenTheBox()
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<MiniGameRotationLock>(MINI_GAME_ROTATION_LOCK);

        var heard = player.hear(() => RotationLockSolver.solve(player));

        Assert.Equal(["snd_click", "snd_click", "snd_click", "snd_complete"],
            heard.Where(sound => sound is "snd_click" or "snd_complete"));
        Assert.True(player.level<Level11>().modelRotationLock.gameCompleted);
    }
}
