/*
 * Reads the real font atlas, cuts each font's region into equal cells and looks at the pixels in
 * them. Ink is a pixel with an alpha above one half.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The glyph sheet holds in every cell a glyph that the game does not trim.</summary>
public sealed class GlyphSheetTests
{
    /// <summary>
    /// Row 10, column 6 of the default sheet, and the one cell that must be empty. The other sheets
    /// have 12 cells at most and do not reach it.
    /// </summary>
    const int NARROW_SPACE_CELL = 206;

    [Theory]
    [InlineData("font_default", 20, 14, 1, 1, 2, 1)]
    [InlineData("font_gold", 11, 1, 0, 0, 1, 0)]
    [InlineData("font_blue", 12, 1, 0, 0, 1, 0)]
    [InlineData("font_green", 12, 1, 0, 0, 1, 0)]
    public void everyCellHoldsAGlyphThatTheGameDoesNotTrim(
        string name, int cols, int rows, int left, int top, int right, int bottom)
    {
        var atlas = TexturesAtlas.read(new Activity(new HeadlessHost()), GameFonts.ATLAS)!;
        var sheet = atlas.getTextureSettings(name)!;
        var (width, height) = (sheet.width / cols, sheet.height / rows);
        Assert.All(Enumerable.Range(0, cols * rows), cell =>
        {
            var (cellX, cellY) = (sheet.x + cell % cols * width, sheet.y + cell / cols * height);
            var ink = Enumerable.Range(0, width * height).Select(i => (x: i % width, y: i / width))
                .Where(at => atlas.texture.getPixel(cellX + at.x, cellY + at.y).a > 0.5f).ToArray();
            Assert.Equal(cell == NARROW_SPACE_CELL, ink is []);
            // No ink may lie in the given margins, since the game cuts them off each cell.
            Assert.DoesNotContain(ink, at =>
                at.x < left || at.y < top || at.x >= width - right || at.y >= height - bottom);
        });
    }
}
