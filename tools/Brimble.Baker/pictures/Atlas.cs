using System.Text.Json;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Regions packed into one picture, written at both densities with one frame table.</summary>
sealed class Atlas(string name, Region[] regions)
{
    /// <summary>Twice this is the largest texture that desktop drivers take.</summary>
    public const int MAX_SIDE = 8192;

    /// <summary>Each region's edge is repeated this far, so no neighbour shows down to quarter size.</summary>
    const int PADDING = 4;

    const int DENSITY = Raster.DENSITY;

    public Fingerprint fingerprint()
    {
        var inputs = new Fingerprint();
        foreach (var (frame, raster) in regions.SelectMany(region => region.cells))
            inputs.add($"{frame.name} {frame.size} {frame.grid} {frame.index}").add(raster.packed);
        return inputs;
    }

    public Asset[] bake()
    {
        var (size, corners) = Packer.pack([.. regions.Select(r => new SKSizeI(pad(r.size.Width), pad(r.size.Height)))]);
        if (Math.Max(size.Width, size.Height) > MAX_SIDE)
            throw regions[0].cells[0].frame.mistake($"its atlas {name} is too big at {size.Width} x {size.Height}");

        var places = regions.Zip(corners, (r, at) => SKRectI.Create(at + new SKSizeI(PADDING, PADDING), r.size))
            .ToArray();
        using var sharp = Raster.newBitmap(size.Width * DENSITY, size.Height * DENSITY);
        foreach (var (region, place) in regions.Zip(places))
        {
            region.copyTo(sharp, place.Left * DENSITY, place.Top * DENSITY);
            repeatEdges(sharp, place);
        }

        // At exactly half the size, linear sampling is the mean of four premultiplied pixels.
        var plain = Task.Run(() =>
        {
            using var halved = sharp.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
            return encode(halved);
        });
        return
        [
            new($"Images/{name}/images.json", frameTable(regions.Select(region => region.name), places)),
            new($"Images/{name}/images@2x.png", encode(sharp)),
            new($"Images/{name}/images.png", plain.Result),
        ];
    }

    public static byte[] encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>Rounded up, so that every region starts on a whole pixel of the smaller mipmaps too.</summary>
    static int pad(int length) => (length + 3 * PADDING - 1) / PADDING * PADDING;

    static void repeatEdges(SKBitmap bitmap, SKRectI place)
    {
        const int REACH = PADDING * DENSITY;
        var pixels = Raster.pixelsOf(bitmap);
        var (left, width) = (place.Left * DENSITY, place.Width * DENSITY);
        var (top, bottom) = (place.Top * DENSITY, place.Bottom * DENSITY);
        for (int y = top - REACH; y < bottom + REACH; y++)
        {
            var nearest = pixels.Slice(Math.Clamp(y, top, bottom - 1) * bitmap.Width + left, width);
            var row = pixels.Slice(y * bitmap.Width + left - REACH, width + 2 * REACH);
            nearest.CopyTo(row[REACH..]);
            row[..REACH].Fill(nearest[0]);
            row[^REACH..].Fill(nearest[^1]);
        }
    }

    public static byte[] frameTable(IEnumerable<string> names, IEnumerable<SKRectI> places)
    {
        var entries = places.Select(at => new { frame = new { x = at.Left, y = at.Top, w = at.Width, h = at.Height } });
        var frames = names.Zip(entries).ToDictionary();
        return JsonSerializer.SerializeToUtf8Bytes(new { frames });
    }
}
