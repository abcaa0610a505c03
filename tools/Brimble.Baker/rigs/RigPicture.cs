using System.Numerics;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>
/// Where a bending picture shows anything, in every frame that it has, rendered as its atlas renders it; a mesh
/// leaves out the cells where it shows nothing, which would cost pixels for nothing whenever the figure is drawn.
/// </summary>
sealed class RigPicture
{
    /// <summary>Wider than the reach of the filter when the figure is drawn at a quarter of its size.</summary>
    const float MARGIN = 3;

    readonly int width;
    readonly int height;
    readonly bool[] isShown;

    RigPicture(int width, int height, bool[] isShown) =>
        (this.width, this.height, this.isShown) = (width, height, isShown);

    /// <summary>
    /// Every frame of that name and size in all the drawings, with what the atlas renders of each: a chapter may dress
    /// the figure in a picture of its own with the same name and box, which the mesh must not cut short either. A
    /// picture of another size is another figure's.
    /// </summary>
    public static (Frame[] frames, string[] sources)? sourcesOf(
        string region, Vector2 size, IEnumerable<string> drawings, ArtFolder art)
    {
        Frame[] frames = [.. drawings.SelectMany(path => Frame.allIn(art.open(path)))
            .Where(frame => frame.name == region && frame.size == new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y)))];
        return frames.Length == 0 ? null : (frames, [.. frames.Select(frame => Raster.sourceOf(frame, art))]);
    }

    /// <summary>Nothing if nothing is drawn, which the atlas reports; the mesh then keeps every cell.</summary>
    public static RigPicture? render(Frame[] frames, string[] sources, ArtFolder art)
    {
        var (width, height) = (frames[0].size.Width * Raster.DENSITY, frames[0].size.Height * Raster.DENSITY);
        var isShown = new bool[width * height];
        using var bitmap = Raster.newBitmap(width, height);
        foreach (var (frame, source) in frames.Zip(sources))
        {
            try
            {
                Raster.render(frame, source, art.lettering).copyTo(bitmap, new SKRectI(0, 0, width, height));
            }
            catch (BakeException)
            {
                return null;
            }
            var pixels = Raster.pixelsOf(bitmap);
            for (int i = 0; i < isShown.Length; i++)
                isShown[i] |= pixels[i] >> 24 != 0;
        }
        return new(width, height, isShown);
    }

    /// <summary>Whether the picture shows nothing near a box given in fractions of its size.</summary>
    public bool isClear(Vector2 from, Vector2 to)
    {
        var size = new Vector2(width, height);
        var margin = new Vector2(MARGIN * Raster.DENSITY);
        var least = Vector2.Round(from * size - margin, MidpointRounding.ToNegativeInfinity);
        var most = Vector2.Round(to * size + margin, MidpointRounding.ToPositiveInfinity);
        (least, most) = (Vector2.Clamp(least, Vector2.Zero, size), Vector2.Clamp(most, Vector2.Zero, size));
        for (int y = (int)least.Y; y < (int)most.Y; y++)
        {
            if (isShown.AsSpan(y * width + (int)least.X, (int)most.X - (int)least.X).Contains(true))
                return false;
        }
        return true;
    }
}
