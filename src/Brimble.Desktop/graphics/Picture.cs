/*
 * Wraps an SDL surface and exposes its memory as a span, so decoding, drawing and reading back
 * work on the same pixels without a copy. The constructor allocates the surface and Dispose frees
 * it, after which no size, row or span may be used.
 */
using SDL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>Pixels in memory, each as 0xAARRGGBB, row by row from the top.</summary>
sealed unsafe class Picture : IDisposable
{
    public const SDL_PixelFormat FORMAT = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public Picture(int width, int height)
    {
        surface = SDL_CreateSurface(width, height, FORMAT);
        if (surface is null)
            throw new HostException($"There is no room for a picture of {width} x {height}.");
    }

    public SDL_Surface* surface { get; private set; }

    public int width => surface->w;

    public int height => surface->h;

    /// <summary>
    /// Ignores the surface's pitch, so it relies on rows that follow each other without padding.
    /// </summary>
    public Span<uint> pixels => new((void*)surface->pixels, width * height);

    /// <summary>Null when there are no bytes or they are no PNG.</summary>
    public static Picture? decode(byte[]? png)
    {
        if (png is null)
            return null;

        // Declared outside the try so that a surface already allocated is freed when reading the
        // rows fails.
        Picture? picture = null;
        try
        {
            PngReader reader = new(png);
            picture = new(reader.width, reader.height);
            reader.read(picture.pixels);
            return picture;
        }
        catch (InvalidDataException)
        {
            picture?.Dispose();
            return null;
        }
    }

    public Span<uint> row(int y) => pixels.Slice(y * width, width);

    public void savePng(string path)
    {
        // Taking the full path first gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!SDL_SavePNG(surface, path))
            throw new HostException($"Cannot write {path}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SDL_DestroySurface(surface);
        surface = null;
    }
}
