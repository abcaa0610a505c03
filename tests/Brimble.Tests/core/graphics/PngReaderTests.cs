/*
 * Encodes a small bitmap of seeded, repeatable noise with SkiaSharp, one row filter per case, and
 * expects PngReader to give the same pixels as ARGB numbers.
 */
using SkiaSharp;

namespace Brimble.Tests;

/// <summary>The PNG reader reads back what an encoder wrote, whatever its filters and alpha.</summary>
public sealed class PngReaderTests
{
    [Theory]
    [InlineData(SKPngEncoderFilterFlags.Sub, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Sub, SKAlphaType.Opaque)]
    [InlineData(SKPngEncoderFilterFlags.Up, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Avg, SKAlphaType.Unpremul)]
    [InlineData(SKPngEncoderFilterFlags.Paeth, SKAlphaType.Unpremul)]
    public void readsBackWhatWasEncoded(SKPngEncoderFilterFlags filter, SKAlphaType alpha)
    {
        using SKBitmap bitmap = new(37, 11, SKColorType.Rgba8888, alpha);
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(filter, zLibLevel: 2))!;

        uint[] pixels = new uint[37 * 11];
        new PngReader(png.ToArray()).read(pixels);

        // The noise fills the alpha bytes as well, but in an opaque bitmap they do not count. The
        // reader then gives full alpha, so the expected pixels get it too.
        uint solid = alpha == SKAlphaType.Opaque ? 0xFF000000 : 0;
        Assert.Equal(bitmap.Pixels.Select(pixel => (uint)pixel | solid), pixels);
    }
}
