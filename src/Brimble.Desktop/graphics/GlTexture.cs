using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>A picture on the graphics card, premultiplied, at one or more texels to a canvas unit.</summary>
sealed class GlTexture : ITexture
{
    /// <summary>Smaller copies than this would blend the regions of an atlas into each other.</summary>
    public const int LAST_MIP_LEVEL = 3;

    /// <summary>The smaller copies cost a third more memory, and what a larger atlas holds is rarely shrunk.</summary>
    const int MOST_TEXELS_WITH_MIPMAPS = 8_000_000;

    public readonly OpacityMap opacity;
    public readonly int lastLevel;

    readonly GL gl;
    readonly int columns;
    readonly int rows;
    readonly Lazy<Picture?> readable;

    /// <param name="loadReadable">Gives the picture in canvas units, which few atlases are ever asked for.</param>
    public GlTexture(GL gl, int columns, int rows, int density, Func<Picture?> loadReadable)
    {
        (this.gl, this.columns, this.rows) = (gl, columns, rows);
        (width, height) = (columns / density, rows / density);
        readable = new(loadReadable);
        opacity = new(columns, rows);
        if (columns * rows <= MOST_TEXELS_WITH_MIPMAPS)
            lastLevel = Math.min(LAST_MIP_LEVEL, int.Log2(Math.min(columns, rows)));
        handle = allocate(gl, columns, rows, lastLevel);
    }

    public uint handle { get; private set; }

    public int width { get; }

    public int height { get; }

    public Vector2 texels => new(columns, rows);

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static unsafe uint allocate(GL gl, int columns, int rows, int lastLevel)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, lastLevel);

        // Given no size, Mesa keeps the blue-first order, and only that order takes its fast software path.
        for (int level = 0; level <= lastLevel; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba, (uint)columns >> level,
                (uint)rows >> level, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
        }
        return handle;
    }

    /// <summary>Takes the picture in a few rows at a time, so that it is never in memory twice.</summary>
    /// <param name="readRows">Fills a span with the next rows.</param>
    public void fill(Action<Span<uint>> readRows)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        uint[] band = new uint[columns * OpacityMap.BLOCK];
        for (int top = 0; top < rows; top += OpacityMap.BLOCK)
        {
            int bandRows = Math.min(OpacityMap.BLOCK, rows - top);
            readRows(band.AsSpan(0, columns * bandRows));
            opacity.addBand(top, band.AsSpan(0, columns * bandRows));
            premultiply(band);
            for (int level = 0; level <= lastLevel; level++)
            {
                gl.TexSubImage2D<uint>(TextureTarget.Texture2D, level, 0, top >> level, (uint)columns >> level,
                    (uint)bandRows >> level, PixelFormat.Bgra, PixelType.UnsignedByte, band);
                if (level < lastLevel)
                    halve(band, columns >> level, bandRows >> level);
            }
        }
    }

    public Color getPixel(int x, int y) =>
        readable.Value is { } picture && (uint)x < picture.width && (uint)y < picture.height
            ? PngReader.toColor(picture.row(y)[x])
            : default;

    public void destroy()
    {
        if (handle == 0)
            return;
        gl.DeleteTexture(handle);
        handle = 0;
        if (readable.IsValueCreated)
            readable.Value?.Dispose();
    }

    static unsafe void premultiply(Span<uint> pixels)
    {
        int pitch = pixels.Length * sizeof(uint);
        fixed (uint* first = pixels)
        {
            SDL_PremultiplyAlpha(pixels.Length, 1, Picture.FORMAT, (nint)first, pitch,
                Picture.FORMAT, (nint)first, pitch, linear: false);
        }
    }

    /// <summary>In place, each square of four pixels becomes their mean; two channels are summed at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void halve(Span<uint> pixels, int columns, int rows)
    {
        const uint PAIR = 0x00FF00FF;
        const uint ROUNDING = 0x00020002;

        int written = 0;
        for (int y = 0; y + 1 < rows; y += 2)
        {
            for (int i = y * columns; i + 1 < (y + 1) * columns; i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + 1], pixels[i + columns], pixels[i + columns + 1]);
                uint low = (a & PAIR) + (b & PAIR) + (c & PAIR) + (d & PAIR) + ROUNDING;
                uint high = (a >> 8 & PAIR) + (b >> 8 & PAIR) + (c >> 8 & PAIR) + (d >> 8 & PAIR) + ROUNDING;
                pixels[written++] = (low >> 2 & PAIR) | (high >> 2 & PAIR) << 8;
            }
        }
    }
}
