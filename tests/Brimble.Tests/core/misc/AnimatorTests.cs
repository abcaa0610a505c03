/*
 * Steps animations a fixed number of times and compares the frames shown, written as a string with
 * one digit an update. The helper frames steps before it reads, so the first digit is the state
 * after one update.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Frame animation, an eye's blinking and a fountain's drops.</summary>
public sealed class AnimatorTests
{
    public AnimatorTests() => new Activity(new HeadlessHost()).enter();

    [Fact]
    public void framesStepAsTheirSpeedAndLimitsSay()
    {
        Assert.Equal("000111222222", frames(new(3), 12, element => element.updateFramesInc(true)));
        Assert.Equal(
            "1231231", frames(new(4) { frameSpeed = 1, minFrame = 1 }, 7, element => element.updateFramesLoop()));
        // Half a frame an update shows each frame about twice, and the direction turns at both
        // ends. A random choice among one frame, as below, can only give 0.
        Assert.Equal("0112221101", frames(new(3) { frameSpeed = 0.5f }, 10, element => element.updateFramesRound()));
        Assert.Equal("0000", frames(new(1) { frameSpeed = 1 }, 4, element => element.updateFramesRandom(false)));
    }

    [Fact]
    public void anEyeBlinksByItselfAndStaysShutWhileLocked()
    {
        EyeAnimation eye = new();
        // At least 60 open updates come before the lid passes half shut, shut and half shut again.
        // The later checks continue with the same eye and allow ten updates for it to shut or
        // open.
        Assert.Matches("^0{60,}1+2+1+0", frames(eye.animation, 150, _ => eye.update()));

        eye.setLockClosed(true);
        Assert.EndsWith(new string('2', 150), frames(eye.animation, 160, _ => eye.update()));
        eye.setLockClosed(false);
        Assert.EndsWith("0", frames(eye.animation, 10, _ => eye.update()));
    }

    [Fact]
    public void aFountainThrowsWhatItHasAndItsDropsDieOnTheFloor()
    {
        Fountain fountain = new(new SimpleSprite("drop"), 3) { fixedAngle = true, maxY = 15 };
        // Five drops are asked of a fountain made for 3. Equal speeds give 45 degrees, and at
        // about 10 a step the drops are above the floor of 15 after one update and past it after
        // two.
        fountain.addItems(5, Vector2.Zero, new(10, 10));

        fountain.update();
        Assert.All(fountain.items, drop => Assert.Equal((true, 45), (drop.liveTime > 0, Math.round(drop.angle))));
        fountain.update();
        Assert.All(fountain.items, drop => Assert.Equal(0, drop.liveTime));
    }

    static string frames(AnimatedElement element, int count, Action<AnimatedElement> step) =>
        string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            step(element);
            return element.currentFrame;
        }));
}
