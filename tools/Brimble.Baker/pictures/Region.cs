/*
 * Gathers the frames that share a name into one sheet, checks that they fit together, and copies
 * them into an atlas. The first frame after sorting sets the name, frame size and grid, and the
 * others are held against it. Sorting therefore comes first, and also makes errors name the same
 * frames on every run.
 */
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>A named rectangle of an atlas: its drawn frames in a grid, the other cells blank.</summary>
sealed class Region
{
    public readonly string name;
    public readonly SKSizeI size;
    public readonly (Frame frame, Raster raster)[] cells;

    /// <summary>
    /// Needs at least one frame, as the groups of a GroupBy have. The size is in units, not pixels.
    /// </summary>
    public Region(IEnumerable<(Frame frame, Raster raster)> drawn)
    {
        cells = [.. drawn.OrderBy(cell => cell.frame.drawing.path, StringComparer.Ordinal)
            .ThenBy(cell => (cell.frame.element.line(), cell.frame.index))];
        var first = cells[0].frame;
        name = first.name;
        size = new(first.size.Width * first.grid.Width, first.size.Height * first.grid.Height);
        checkFramesAgree();
    }

    /// <summary>Copies the frames to a place in a picture of double density; the place is in its pixels.</summary>
    public void copyTo(SKBitmap target, int left, int top)
    {
        foreach (var (frame, raster) in cells)
        {
            var (width, height) = (frame.size.Width * Raster.DENSITY, frame.size.Height * Raster.DENSITY);
            // Frames fill the grid row by row: in a grid 3 wide, index 5 is row 1, column 2. A
            // cell with no frame isn't touched, so it stays as the target had it.
            var (row, column) = Math.DivRem(frame.index, frame.grid.Width);
            raster.copyTo(target, SKRectI.Create(left + column * width, top + row * height, width, height));
        }
    }

    void checkFramesAgree()
    {
        var first = cells[0].frame;
        Dictionary<int, Frame> taken = [];
        foreach (var (frame, _) in cells)
        {
            // Two elements may share a region's name only if this frame or the first one is a
            // contribution.
            if (frame.region != first.region && !frame.isContribution && !first.isContribution)
                throw frame.mistake($"it is also in {placeOf(first)}");
            if (frame.size != first.size || frame.grid != first.grid)
                throw frame.mistake($"its size or grid differs from {placeOf(first)}");
            // Two frames with one index would be copied to the same cell, and the later would hide
            // the earlier.
            if (!taken.TryAdd(frame.index, frame))
                throw frame.mistake($"frame {frame.index} is also in {placeOf(taken[frame.index])}");
        }
    }

    static string placeOf(Frame frame) => $"{frame.drawing.path} line {frame.element.line()}";
}
