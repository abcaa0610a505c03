using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>A picture on the graphics card, premultiplied, at one or more texels to a canvas unit.</summary>
sealed class GlTexture : ITexture
{
    /// <summary>Smaller copies than this would blend the regions of an atlas into each other.</summary>
    public const int LAST_MIP_LEVEL = 3;

    /// <summary>
    /// The smaller copies cost a third more memory, and what a larger atlas holds is rarely shrunk. The limit is in
    /// canvas units, so that an atlas is drawn the same way at either density.
    /// </summary>
    const int MOST_UNITS_WITH_MIPMAPS = 2_000_000;

    readonly GL gl;
    readonly Lazy<Picture?> readable;
    Texels store;

    /// <param name="loadReadable">Gives the picture in canvas units, which few atlases are ever asked for.</param>
    public GlTexture(GL gl, int columns, int rows, int density, Func<Picture?> loadReadable)
    {
        this.gl = gl;
        readable = new(loadReadable);
        store = new(gl, columns, rows, density);
        (width, height) = (columns / density, rows / density);
    }

    public int width { get; private set; }

    public int height { get; private set; }

    public uint handle => store.handle;

    /// <summary>Texels to a canvas unit.</summary>
    public int density => store.density;

    public OpacityMap opacity => store.opacity;

    public int lastLevel => store.lastLevel;

    public Vector2 texels => new(store.columns, store.rows);

    /// <summary>The asset that it was read from, to be read again at another density; null for a picture of no file.</summary>
    public string? path { get; init; }

    /// <summary>The densities that turned out to be missing, damaged or too large, each as a bit.</summary>
    public int unavailableDensities { get; set; }

    public bool isDestroyed => store.handle == 0;

    /// <summary>
    /// Takes the same picture at another density. The old texels stay until the new ones are in, so that no frame is
    /// drawn without the picture, and they stay for good if the new ones cannot be read.
    /// </summary>
    /// <exception cref="InvalidDataException">The new picture is damaged.</exception>
    public void replace(int columns, int rows, int density, Action<Span<uint>> readRows)
    {
        var old = store;
        store = new(gl, columns, rows, density);
        try
        {
            fill(readRows);
        }
        catch (InvalidDataException)
        {
            gl.DeleteTexture(store.handle);
            store = old;
            throw;
        }
        gl.DeleteTexture(old.handle);
        (width, height) = (columns / density, rows / density);
    }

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
        var (columns, rows, lastLevel) = (store.columns, store.rows, store.lastLevel);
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
        if (isDestroyed)
            return;
        gl.DeleteTexture(handle);
        store = default;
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

    /// <summary>One reading of the picture on the card.</summary>
    readonly struct Texels
    {
        public readonly uint handle;
        public readonly int columns;
        public readonly int rows;
        public readonly int density;
        public readonly int lastLevel;
        public readonly OpacityMap opacity;

        public Texels(GL gl, int columns, int rows, int density)
        {
            (this.columns, this.rows, this.density) = (columns, rows, density);
            if (columns / density * (rows / density) <= MOST_UNITS_WITH_MIPMAPS)
                lastLevel = Math.min(LAST_MIP_LEVEL, int.Log2(Math.min(columns, rows)));
            opacity = new(columns, rows);
            handle = allocate(gl, columns, rows, lastLevel);
        }
    }
}
