/*
 * Draws sprites cut from a two-region atlas onto a QuadRecorder and compares the texels and places
 * it noted. The screen of 1000 by 640 makes canvas units equal to pixels, so the numbers can be
 * read directly.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>
/// Sprites: frames numbered row by row, trimmed offsets and pivots, and only what reaches the screen drawn.
/// </summary>
public sealed class SpriteTests
{
    readonly HeadlessHost host = new() { failsOnMissing = false };
    readonly QuadRecorder screen = new();
    readonly GameCanvas canvas;
    readonly TexturesAtlas atlas;

    public SpriteTests()
    {
        // The sprites are never handed the host, yet their reports must land in its missing list,
        // so the activity is entered first.
        new Activity(host).enter();
        canvas = new(screen, 800, 640);
        canvas.beginDraw();
        atlas = new("test", screen, [new("sheet", 10, 20, 100, 50), new("more", 200, 100, 200, 100)]);
    }

    [Fact]
    public void framesAreNumberedRowByRowAndAddedOnesKeepTheCell()
    {
        // A cell is 100 / 3, cut to 33, by 25. Frame 4 is column 1 of row 1, at 10 + 33 and 20 +
        // 25; frame 7 is the second added one, at 200 + 33.
        var sprite = new SimpleSprite(atlas, "sheet", 3, 2).addFrames("more", 2);

        sprite.draw(canvas, 5, 6, 4);
        sprite.draw(canvas, 5, 6, 7);

        Assert.Equal(["43,45 to 76,70 at 5,6 to 38,31", "233,100 to 266,125 at 5,6 to 38,31"], screen.quads);
    }

    [Fact]
    public void offsetsTrimAFrameInPlaceAndAPixelPivotCountsFromIt()
    {
        var sprite = new SimpleSprite(atlas, "sheet", 2, 1, xOffset: 1, yOffset: 1, wOffset: 3, hOffset: 2);

        sprite.draw(canvas, 100, 100, 1);
        // The place is 100 - 10 + 1 by 100 - 20 + 1: pivot and trim offset both count.
        sprite.setPivotPoint(10, 20).draw(canvas, 100, 100);

        Assert.Equal(["61,21 to 108,69 at 101,101 to 148,149", "11,21 to 58,69 at 91,81 to 138,129"], screen.quads);
    }

    [Fact]
    public void onlyWhatExistsAndReachesTheScreenIsDrawn()
    {
        var sprite = new SimpleSprite(atlas, "sheet");

        sprite.draw(canvas, 0, 0, -1);
        sprite.draw(canvas, -101, 0);
        Assert.Empty(host.missing);
        sprite.draw(canvas, 0, 0, 1);
        _ = new SimpleSprite(atlas, "absent");
        Assert.Equal(2, host.missing.Count);
        Assert.Empty(screen.quads);

        // Unturned, the right edge was at -101 + 100 = -1 and nothing was drawn. Turning or
        // stretching brings part of the sprite back on screen.
        sprite.draw(canvas, -101, 100, rotationAngle: -30);
        sprite.draw(canvas, -500, 0, scale: new(30, 1));
        Assert.Equal(2, screen.quads.Count);
    }
}
