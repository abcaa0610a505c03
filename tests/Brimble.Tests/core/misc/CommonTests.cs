/*
 * Checks the shared arithmetic at the values where it is easiest to get wrong: negative
 * remainders, the step across a full turn, and points lying exactly on an edge.
 */
namespace Brimble.Tests;

/// <summary>The engine's small sums: remainders, turning angles, clocks and edges.</summary>
public sealed class CommonTests
{
    [Theory]
    [InlineData(-361, 360, 359)]
    [InlineData(-360, 360, 0)]
    [InlineData(725, 360, 5)]
    public void aRemainderIsNeverNegative(int number, int total, int rest) =>
        Assert.Equal((rest, rest), (Common.mod(number, total), Common.mod((float)number, total)));

    /// <summary>
    /// From 6.2 to 0.1 the short way leads on through the full turn: 0.1 + 6.283 - 6.2 = 0.183, so
    /// the direction is 1 though the number falls. Equal angles give 0 for both.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6.2f, 0.183f, 1)]
    [InlineData(6.2f, 0.1f, 0.183f, -1)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(1, 1, 0, 0)]
    public void anglesTurnTheShorterWay(float to, float from, float step, int direction)
    {
        Assert.Equal(step, Common.getAnglesStep(to, from), tolerance: 0.001f);
        Assert.Equal(direction, Common.getAnglesDir(to, from));
    }

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(599, "09:59")]
    [InlineData(6000, "100:00")]
    public void secondsReadAsAClock(int seconds, string clock) => Assert.Equal(clock, Common.secToTime(seconds));

    [Fact]
    public void anEdgeIsOutside()
    {
        Assert.False(Common.checkPointCollision(10, 15, 10, 10, 20, 20));
        // The results fit a button of 5 reaching from -2 to 3, with half of 5 cut to 2.
        Assert.True(Common.checkButtonCollision(0, 0, 5, 5, -1.9f, 2.9f));
        Assert.False(Common.checkButtonCollision(0, 0, 5, 5, -2.1f, 0));
        Assert.True(new GameAction { startPosition = default, currentPosition = new(99.9f, 0) }.inTouchDistance);
        // The distance is measured straight, not per axis: 60 and 80 make exactly 100, which is
        // already too far.
        Assert.False(new GameAction { startPosition = default, currentPosition = new(60, 80) }.inTouchDistance);
    }
}
