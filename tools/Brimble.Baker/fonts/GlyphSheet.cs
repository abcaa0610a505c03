using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Renders a sheet of glyphs at both densities.</summary>
static class GlyphSheet
{
    public static IEnumerable<Asset> render(string name, SKSizeI size, Action<SKCanvas> draw) =>
        [new($"{name}.png", png(size, 1, draw)), new($"{name}@2x.png", png(size, 2, draw))];

    static byte[] png(SKSizeI size, int density, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(density * size.Width, density * size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        draw(canvas);

        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 3))!;
        return file.ToArray();
    }
}
