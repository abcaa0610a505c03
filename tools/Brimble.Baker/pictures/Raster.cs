/*
 * Renders one frame to pixels, packs them into a byte array for the cache, and unpacks them into a
 * larger bitmap. The frame is painted with a border around its box: the border shows whether the
 * drawing goes on past an edge, and is then left out of the packed rows. sourceOf and render must
 * agree on that border, because the source is framed by the widened box. The packed rows carry no
 * dimensions, so copyTo relies on its caller for them.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>A frame's premultiplied pixels at double density, and the edges of its box that cut the drawing.</summary>
sealed class Raster(byte[] packed)
{
    public const int DENSITY = 2;

    /// <summary>The units drawn around the box, to see whether anything lies there.</summary>
    const int MARGIN = 1;

    /// <summary>The faint end of a glow, or a line that only grazes the edge, is not worth a warning.</summary>
    const uint VISIBLE_ALPHA = 48;

    [Flags]
    public enum Edges : byte { NONE = 0, LEFT = 1, TOP = 2, RIGHT = 4, BOTTOM = 8 }

    /// <summary>The form that the cache keeps: the cut edges, then the deflated rows.</summary>
    public readonly byte[] packed = packed;

    public Edges cutEdges => (Edges)packed[0];

    /// <summary>
    /// A box of 10 by 20 units is cut out as 12 by 22, which render paints on 24 by 44 pixels.
    /// </summary>
    public static string sourceOf(Frame frame, ArtFolder art) =>
        new Cutout(art).ofFrame(frame.drawing, frame.region, frame.element, SKRect.Inflate(frame.box, MARGIN, MARGIN));

    public static SKBitmap newBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Untouched pixels must be exactly 0, since render takes a frame of nothing but zeros for
        // an empty one.
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// One uint per pixel, with alpha in its top byte on a little-endian machine. Callers index by
    /// y * width, which holds because rows of four-byte pixels have no padding.
    /// </summary>
    public static Span<uint> pixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public static Raster render(Frame frame, string source, Lettering lettering)
    {
        const int BORDER = MARGIN * DENSITY;
        var (width, height) = (frame.size.Width * DENSITY, frame.size.Height * DENSITY);
        using var bitmap = newBitmap(width + 2 * BORDER, height + 2 * BORDER);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(DENSITY);
            Painter.paint(canvas, source, lettering);
        }

        var bytes = new MemoryStream();
        bytes.WriteByte((byte)findCutEdges(bitmap));
        bool isEmpty = true;
        using (var deflate = new DeflateStream(bytes, CompressionLevel.Fastest))
        {
            for (int y = 0; y < height; y++)
            {
                // Skips the border: in a bitmap 24 pixels wide, the first row starts at 2 * 24 + 2
                // = 50.
                var row = pixelsOf(bitmap).Slice((y + BORDER) * bitmap.Width + BORDER, width);
                isEmpty &= !row.ContainsAnyExcept(0u);
                deflate.Write(MemoryMarshal.AsBytes(row));
            }
        }
        // The deflater has been disposed by now, which it must be for its last block to be in the
        // bytes.
        return isEmpty
            ? throw frame.mistake("nothing is drawn inside its box (which no transform moves)")
            : new(bytes.ToArray());
    }

    /// <summary>
    /// The place must have the frame's exact size in pixels. Rows follow each other without marks,
    /// so another width would shear the picture, and a larger place runs out of data and throws.
    /// Pixels are replaced, not blended.
    /// </summary>
    public void copyTo(SKBitmap target, SKRectI place)
    {
        using var rows = new DeflateStream(new MemoryStream(packed, 1, packed.Length - 1), CompressionMode.Decompress);
        for (int y = place.Top; y < place.Bottom; y++)
            rows.ReadExactly(MemoryMarshal.AsBytes(pixelsOf(target).Slice(y * target.Width + place.Left, place.Width)));
    }

    /// <summary>
    /// Looks only at the outermost line of pixels on each side. A side is a walk through the flat
    /// pixels: at 24 by 44, the right one starts at 23 and takes 44 steps of 24.
    /// </summary>
    static Edges findCutEdges(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        return (isDrawn(0, width, height) ? Edges.LEFT : 0)
            | (isDrawn(0, 1, width) ? Edges.TOP : 0)
            | (isDrawn(width - 1, width, height) ? Edges.RIGHT : 0)
            | (isDrawn((height - 1) * width, 1, width) ? Edges.BOTTOM : 0);

        bool isDrawn(int first, int step, int count)
        {
            var pixels = pixelsOf(bitmap);
            for (int i = 0; i < count; i++)
            {
                if (pixels[first + i * step] >> 24 >= VISIBLE_ALPHA)
                    return true;
            }
            return false;
        }
    }
}
