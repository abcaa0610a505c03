namespace Brimble.Tests;

/// <summary>The kit's dial: what a finger going round its middle does to it, by each of the three grips.</summary>
public sealed class DialTests
{
    /// <summary>A finger on a circle round the dial's middle, that many degrees clockwise from the right.</summary>
    static Vector2 at(float degrees) => Common.rotatePoint(100, 0, degrees * Common.ANGLE_TO_PI);

    /// <summary>Takes the dial at 0 degrees, then gives it each place of the finger in one update.</summary>
    static Dial turn(Dial dial, params float[] finger)
    {
        dial.grab(at(0));
        foreach (float degrees in finger)
            dial.turn(at(degrees));
        return dial;
    }

    [Theory]
    [InlineData(nameof(DialGrip.FINGER), new[] { 89.5f }, 89)]
    [InlineData(nameof(DialGrip.FINGER), new[] { -89.5f }, -89)]
    [InlineData(nameof(DialGrip.FINGER), new[] { 90f }, 0)]
    [InlineData(nameof(DialGrip.FINGER), new[] { -90f }, 0)]
    [InlineData(nameof(DialGrip.HANDLE), new[] { 90f }, 0)]
    [InlineData(nameof(DialGrip.FINGER), new[] { 180f }, 0)]
    [InlineData(nameof(DialGrip.FINGER), new[] { 120f, 60.5f }, 60)]
    [InlineData(nameof(DialGrip.HANDLE), new[] { 60.5f, 180.5f, 100.5f }, 100)]
    [InlineData(nameof(DialGrip.FINGER), new[] { 60.5f, 120.5f, 180.5f, 240.5f, 300.5f, 360.5f, 420.5f }, 420)]
    [InlineData(nameof(DialGrip.FROM_PRESS), new[] { 135.5f }, 135)]
    [InlineData(nameof(DialGrip.FROM_PRESS), new[] { -90.5f }, 270)]
    public void aFingerThatGoesAQuarterTurnOrMoreInOneUpdateTurnsNothing(string grip, float[] finger, float rotation)
    {
        var dial = turn(new Dial(Vector2.Zero, Enum.Parse<DialGrip>(grip)), finger);

        Assert.Equal(rotation, dial.rotation);
    }

    [Theory]
    [InlineData(nameof(DialGrip.FINGER), true, 10.7f, 10)]
    [InlineData(nameof(DialGrip.HANDLE), true, -10.7f, -10)]
    [InlineData(nameof(DialGrip.FROM_PRESS), true, -10.7f, 350)]
    [InlineData(nameof(DialGrip.FINGER), false, 10.7f, 10.7f)]
    [InlineData(nameof(DialGrip.FROM_PRESS), false, 10.7f, 10.7f)]
    public void itTurnsInWholeDegreesUnlessToldOtherwise(string grip, bool whole, float finger, float rotation)
    {
        var dial = turn(new Dial(Vector2.Zero, Enum.Parse<DialGrip>(grip), wholeDegrees: whole), finger);

        Assert.Equal(rotation, dial.rotation, tolerance: 0.001f);
    }

    [Theory]
    // A cap that cannot be screwed tighter: the finger slides on and turning back moves it at once.
    [InlineData(nameof(DialGrip.FINGER), -600, 0, new[] { 30.5f, -30.5f }, -60, false)]
    [InlineData(nameof(DialGrip.FINGER), 0, 100, new[] { 80.5f, 160.5f, 200.5f, 160.5f }, 61, false)]
    // A crank's handle stays at its stop, and a finger that ran on ahead has to come back to it.
    [InlineData(nameof(DialGrip.HANDLE), 0, 100, new[] { 80.5f, 160.5f }, 100, true)]
    [InlineData(nameof(DialGrip.HANDLE), 0, 100, new[] { 80.5f, 160.5f, 200.5f, 160.5f }, 100, true)]
    [InlineData(nameof(DialGrip.HANDLE), 0, 100, new[] { 80.5f, 160.5f, 200.5f, 140.5f, 60.5f }, 61, false)]
    [InlineData(nameof(DialGrip.FROM_PRESS), -60, 0, new[] { -90.5f }, -60, true)]
    public void itStopsAtItsLimits(
        string grip, float min, float max, float[] finger, float rotation, bool stopped)
    {
        var dial = turn(new Dial(Vector2.Zero, Enum.Parse<DialGrip>(grip), min, max), finger);

        Assert.Equal((rotation, stopped), (dial.rotation, dial.isStopped));
    }

    [Theory]
    // Half of the way in each frame, cut to whole degrees, so that it stops a degree short from below.
    [InlineData(0, 0.5f, 90.4f, new[] { 45, 67, 78, 84, 87, 88, 89, 89 })]
    [InlineData(0, 0.5f, -90.4f, new[] { 315, 292, 281, 275, 272, 271, 270, 270 })]
    // Across 0 it goes the short way, not back round through 180.
    [InlineData(350, 0.5f, 20.4f, new[] { 0, 5, 7, 8, 9, 9 })]
    [InlineData(350, 1, 20.4f, new[] { 10 })]
    public void turnedFromThePressItFollowsTheFingerFromWhereItWasTaken(
        int start, float ease, float finger, int[] rotations)
    {
        var dial = new Dial(Vector2.Zero, DialGrip.FROM_PRESS, ease: ease) { rotation = start };
        dial.grab(at(0));
        var seen = new List<int>();
        foreach (var _ in rotations)
        {
            dial.turn(at(finger));
            seen.Add((int)dial.rotation);
        }

        Assert.Equal(rotations, seen);
    }

    [Fact]
    public void aDialTakenAfterThePressMeasuresFromWhereThePressBegan()
    {
        var fromPress = new Dial(Vector2.Zero, DialGrip.FROM_PRESS);
        fromPress.grab(at(30), pressedAt: at(0));
        var heavyLever = new Dial(Vector2.Zero, DialGrip.FROM_PRESS, 0, 40, ease: 0.25f, wholeDegrees: false);
        heavyLever.grab(at(0));

        fromPress.turn(at(30.5f));
        for (int frame = 0; frame < 3; frame++)
            heavyLever.turn(at(60));

        Assert.Equal(30, fromPress.rotation);
        Assert.Equal(23.125f, heavyLever.rotation, tolerance: 0.001f);
    }
}
