/*
 * Tries several picture widths, packs all the rectangles into each and keeps the layout with the
 * least area. Each attempt keeps a list of free spaces, which packInto splits around every
 * rectangle it places. Places come back in the order of the sizes given, which must not be empty.
 */
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Lays rectangles out in as small a picture as it can find, never turning one.</summary>
static class Packer
{
    const int WIDTHS_TRIED = 16;

    public static (SKSizeI size, SKPointI[] places) pack(SKSizeI[] sizes)
    {
        double squareSide = Math.Sqrt(sizes.Sum(size => (double)size.Width * size.Height));
        int widest = sizes.Max(size => size.Width);
        // Widths run from 0.8 to 1.55 times the side of a square of equal area, but never below
        // the widest rectangle, which would otherwise fit nowhere.
        return Enumerable.Range(0, WIDTHS_TRIED)
            .Select(step => Math.Max(widest, (int)(squareSide * (0.8 + 0.05 * step))))
            .Distinct()
            .Select(width => packInto(width, sizes))
            .MinBy(layout => (long)layout.size.Width * layout.size.Height);
    }

    /// <summary>Tallest first, each into the topmost free space that holds it. Free spaces may overlap.</summary>
    static (SKSizeI size, SKPointI[] places) packInto(int width, SKSizeI[] sizes)
    {
        List<SKRectI> free = [new(0, 0, width, int.MaxValue)];
        var places = new SKPointI[sizes.Length];
        var extent = SKSizeI.Empty;
        foreach (var (index, size) in sizes.Index().OrderByDescending(each => (each.Item.Height, each.Item.Width)))
        {
            var space = free.Where(s => s.Width >= size.Width && s.Height >= size.Height).MinBy(s => (s.Top, s.Left));
            var taken = SKRectI.Create(places[index] = space.Location, size);
            extent = new(Math.Max(extent.Width, taken.Right), Math.Max(extent.Height, taken.Bottom));

            // The pieces must be listed before RemoveAll drops the spaces they are cut from.
            var pieces = free.Where(taken.IntersectsWith).SelectMany(hit => around(taken, hit)).Distinct().ToList();
            free.RemoveAll(taken.IntersectsWith);
            free.AddRange([.. pieces.Where(piece => !free.Concat(pieces).Any(s => s != piece && s.Contains(piece)))]);
        }
        return (extent, places);
    }

    /// <summary>
    /// The pieces overlap at the corners: 30 x 20 taken from the top left of a space leaves all to
    /// its right and all below it.
    /// </summary>
    static IEnumerable<SKRectI> around(SKRectI taken, SKRectI space) => new[]
    {
        space with { Right = taken.Left },
        space with { Left = taken.Right },
        space with { Bottom = taken.Top },
        space with { Top = taken.Bottom },
    }.Where(piece => piece.Width > 0 && piece.Height > 0);
}
