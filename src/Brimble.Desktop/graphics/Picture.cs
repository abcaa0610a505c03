using SDL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>Pixels in memory, as bytes of blue, green, red and opacity, row by row from the top.</summary>
/// <remarks>They lie outside the managed heap, so that the memory of an atlas comes back as soon as it is freed.</remarks>
sealed unsafe class Picture : IDisposable
{
    const SDL_PixelFormat FORMAT = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public Picture(int width, int height) : this(SDL_CreateSurface(width, height, FORMAT))
    {
    }

    Picture(SDL_Surface* surface) =>
        this.surface = surface is not null ? surface : throw new HostException($"No room for a picture: {SDL_GetError()}");

    public SDL_Surface* surface { get; private set; }

    public int width => surface->w;

    public int height => surface->h;

    public Span<uint> pixels => new((void*)surface->pixels, width * height);

    /// <summary>Null when there are no bytes or they are no PNG.</summary>
    public static Picture? decode(byte[]? png)
    {
        if (png is null or [])
            return null;

        SDL_Surface* decoded;
        fixed (byte* bytes = png)
            decoded = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
        if (decoded is null)
            return null;

        var converted = SDL_ConvertSurface(decoded, FORMAT);
        SDL_DestroySurface(decoded);
        return new(converted);
    }

    public Span<uint> row(int y) => pixels.Slice(y * width, width);

    public Color getPixel(int x, int y)
    {
        uint pixel = row(y)[x];
        return new((byte)(pixel >> 16) / 255f, (byte)(pixel >> 8) / 255f, (byte)pixel / 255f, (pixel >> 24) / 255f);
    }

    public void premultiply() => SDL_PremultiplySurfaceAlpha(surface, linear: false);

    public void savePng(string path)
    {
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
