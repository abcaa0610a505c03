using Brimble.Playtest;
using System.Globalization;

namespace Brimble.Tests;

/// <summary>The kit's near water and drifting clouds, which chapters by the sea share.</summary>
public sealed class SeaAndSkyTests
{
    public SeaAndSkyTests() => _ = new Activity(new HeadlessHost());

    [Fact]
    public void theWaterRisesAndSinksTenUnitsAndComesRoundInAbout314Frames()
    {
        var swell = new Swell();
        var offsets = Enumerable.Range(0, 400).Select(_ =>
        {
            swell.update();
            return swell.offset;
        }).ToArray();

        Assert.Equal(10 * MathF.Cos(0.02f), offsets[0], 4);
        Assert.InRange(offsets.Min(), -10, -9.99f);
        Assert.InRange(offsets.Max(), 9.99f, 10);
        Assert.InRange(Array.IndexOf(offsets, offsets.Skip(200).Max()), 310, 316);
    }

    /// <remarks>Scrolls are whole at the parallax, as the loop adds a truncated shift.</remarks>
    [Theory]
    [InlineData(0)]
    [InlineData(-2315)]
    [InlineData(4565)]
    public void aCloudComesBackToItsPlaceAfterItsLoopWhicheverWayTheStripWasScrolled(float levelX)
    {
        float period = Clouds.PERIOD / 0.8f;
        Assert.Equal(drawnAt(levelX), drawnAt(levelX + period));
        Assert.Equal(drawnAt(levelX), drawnAt(levelX - 2 * period));
        float left = float.Parse(drawnAt(levelX)[0].Split(',')[0], CultureInfo.InvariantCulture);
        Assert.InRange(left, -550, Clouds.PERIOD - 550);
    }

    /// <summary>Where the clouds are drawn with the strip scrolled so far; the second one is mirrored.</summary>
    static string[] drawnAt(float levelX)
    {
        var screen = new QuadRecorder();
        var canvas = new GameCanvas(screen, 1000, 640);
        canvas.beginDraw();
        var puff = new SimpleSprite(new TexturesAtlas("test", screen, [new("cloud", 0, 0, 100, 40)]), "cloud");
        new Clouds(puff, 0.8f, [(0, 900, 40, new(1)), (0, 1700, 60, new(-0.9f, 0.9f))]).draw(canvas, levelX);
        return [.. screen.quads.Select(quad => quad.Split(" at ")[1])];
    }
}
