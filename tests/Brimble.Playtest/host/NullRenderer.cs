using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brimble.Playtest;

/// <summary>A screen that nobody looks at: it draws nothing, but can tell whether two frames are the same.</summary>
sealed class NullRenderer(IAssets assets) : IRenderer
{
    static readonly ConcurrentDictionary<string, uint[]> DECODED = [];

    HashCode hash;

    // The canvas of a 16:9 window at one pixel to the unit, so that a scripted point arrives exactly.
    public int screenWidth { get; set; } = 1137;
    public int screenHeight { get; set; } = 640;

    /// <summary>Whether <see cref="frameHash"/> is kept, which makes drawing several times slower.</summary>
    public bool hashesFrames { get; set; }

    /// <summary>A digest of all that the last frame drew; comparable within one process.</summary>
    public int frameHash { get; private set; }

    /// <summary>The paths of the textures that are loaded and not yet destroyed.</summary>
    public List<string> liveTextures { get; } = [];

    public ITexture? loadTexture(string path)
    {
        if (assets.read(path) is not { } png)
            return null;

        liveTextures.Add(path);
        return new Texture(this, path, png);
    }

    public void beginFrame() => hash = new();

    public void setMask(in Mask mask)
    {
        if (hashesFrames)
            hash.Add(mask);
    }

    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color) =>
        draw(texture, [a, b, c, d], color);

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        draw(texture, [a, b, c], color);

    public void endFrame() => frameHash = hash.ToHashCode();

    void draw(ITexture? drawn, ReadOnlySpan<Vertex> corners, in Color color)
    {
        var texture = drawn as Texture;
        if (texture is { destroyed: true })
            throw new PlaytestFailure($"Drew with {texture.path} after destroying it.");
        if (!hashesFrames)
            return;

        hash.Add(texture?.path);
        hash.AddBytes(MemoryMarshal.AsBytes(corners));
        hash.Add(color);
    }

    sealed class Texture(NullRenderer renderer, string path, byte[] png) : ITexture
    {
        public string path { get; } = path;
        public bool destroyed { get; private set; }
        public int width { get; } = new PngReader(png).width;
        public int height { get; } = new PngReader(png).height;

        uint[] pixels => field ??= DECODED.GetOrAdd(path, _ =>
        {
            uint[] decoded = new uint[width * height];
            new PngReader(png).read(decoded);
            return decoded;
        });

        public Color getPixel(int x, int y) => PngReader.toColor(pixels[y * width + x]);

        public void destroy()
        {
            if (!destroyed)
                renderer.liveTextures.Remove(path);
            destroyed = true;
        }
    }
}
