/*
 * Draws the same sheet twice, so the draw action must give the same picture each time it runs.
 */
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Renders a sheet of glyphs at both densities.</summary>
static class GlyphSheet
{
    public static IEnumerable<Asset> render(string name, SKSizeI size, Action<SKCanvas> draw) =>
        [new($"{name}.png", png(size, 1, draw)), new($"{name}@2x.png", png(size, 2, draw))];

    static byte[] png(SKSizeI size, int density, Action<SKCanvas> draw)
    {
        using var bitmap = Raster.newBitmap(density * size.Width, density * size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(density);
        draw(canvas);
        return Atlas.encode(bitmap);
    }
}
