/*
 * Fits a canvas to several screen sizes, then shrinks the screen to nothing and checks that the
 * last fit still maps screen points.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The canvas fits every screen, and keeps its fit while the window is minimised.</summary>
public sealed class CanvasTests
{
    /// <summary>
    /// A wide screen keeps the height of 640: 1920 / 1080 * 640 is cut to 1137. A narrow one stops
    /// at a width of 900: 450 by 1000 becomes 900 by 2000, which leaves bars of (2000 - 640) / 2 =
    /// 680.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1137, 0)]
    [InlineData(1366, 768, 1138, 0)]
    [InlineData(1800, 1280, 900, 0)]
    [InlineData(2048, 1536, 900, 17)]
    [InlineData(450, 1000, 900, 680)]
    public void theCanvasFitsTheScreenAndKeepsItsFitWhileMinimised(int width, int height, int canvasWidth, int bar)
    {
        var screen = new HeadlessHost().nullRenderer;
        var canvas = new GameCanvas(screen, 800, 640);

        (screen.screenWidth, screen.screenHeight) = (width, height);
        Assert.True(canvas.beginDraw());
        (screen.screenWidth, screen.screenHeight) = (0, 0);
        Assert.False(canvas.beginDraw());

        Assert.Equal((canvasWidth, bar), (canvas.canvasWidth, canvas.canvasY));
        Assert.Equal(new(0, -bar), canvas.fromScreen(Vector2.Zero));
        Assert.Equal(canvasWidth, canvas.fromScreen(new(width, 0)).X, tolerance: 1f);
    }
}
