using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>Collects what the game draws in a frame and hands the visible part of it to OpenGL at the end.</summary>
class GlRenderer(GL gl, AssetFolder assets) : IRenderer
{
    protected readonly GL gl = gl;

    /// <summary>
    /// Up to this many pixels to a canvas unit the plain pictures look as sharp as the fine ones, at a quarter of the
    /// memory; a window at its usual size is well below it, a full screen of 1920 x 1080 well above.
    /// </summary>
    const float MOST_PIXELS_PER_PLAIN_TEXEL = 1.25f;

    const int PLAIN = 1, FINE = 2;

    /// <summary>
    /// Fainter than this, a shape changes no pixel, as its opacity comes to nothing in eight bits; a glow that fades
    /// out by halves would otherwise be cut up and filled for a long time after it has gone.
    /// </summary>
    const float LEAST_SHOWN_ALPHA = 1 / 510f;

    readonly List<Shape> shapes = new(Shape.USUAL_MOST);
    readonly List<GlTexture> textures = [];
    readonly ShapeTrimmer trimmer = new();
    readonly Batcher batcher = new(gl);
    Mask mask;

    // Zero until the canvas tells; pictures read before then come at the finest density there is.
    float pixelsPerUnit;
    int settledDensity = FINE;
    bool hasNewcomers;

    /// <summary>Tells of a damaged picture, even when its plainer copy takes its place.</summary>
    public event Action<string>? onDamagedPicture;

    public int maxTextureSize { get; set; } = gl.GetInteger(GetPName.MaxTextureSize);

    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    /// <summary>Of the last frame.</summary>
    public int drawCalls { get; private set; }

    /// <summary>Of the last frame, the large pictures that had to be judged afresh.</summary>
    public int picturesCut => trimmer.picturesCut;

    public virtual void resize(int width, int height) => (screenWidth, screenHeight) = (width, height);

    /// <summary>The density that the pictures are read at from now on.</summary>
    public int density => pixelsPerUnit is 0 or > MOST_PIXELS_PER_PLAIN_TEXEL ? FINE : PLAIN;

    /// <summary>
    /// The picture at the density that the window's size wants, or at the other if that one cannot be had. The plain
    /// one must be there, since the game reads it.
    /// </summary>
    public ITexture? loadTexture(string path)
    {
        if (assets.locate(path) is null)
            return null;

        GlTexture texture = new(gl, 1, 1, density: 1, () => Picture.decode(assets.read(path))) { path = path };
        if (!reload(texture, density) && !reload(texture, PLAIN + FINE - density))
        {
            texture.destroy();
            return null;
        }
        textures.RemoveAll(static old => old.isDestroyed);
        textures.Add(texture);
        hasNewcomers |= texture.density != density;
        return texture;
    }

    /// <summary>Of the pictures loaded and not yet destroyed.</summary>
    public int picturesCount
    {
        get
        {
            int count = 0;
            foreach (var texture in textures)
                count += texture.isDestroyed ? 0 : 1;
            return count;
        }
    }

    public void setPixelsPerUnit(float pixelsPerUnit) => this.pixelsPerUnit = pixelsPerUnit;

    public ITexture? loadRareTexture(string path)
    {
        try
        {
            return assets.read(path) is { } png ? new DeferredTexture(new(png), () => loadTexture(path)) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public void beginFrame()
    {
        // Black is a shape like any other, so that it is painted only where the backdrop leaves a gap.
        shapes.Clear();
        Vector2 size = new(screenWidth, screenHeight);
        drawQuad(null, default, new(size with { Y = 0 }), new(size), new(size with { X = 0 }), Color.BLACK);
    }

    public void setMask(in Mask mask) => this.mask = mask;

    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color)
    {
        if (texture is DeferredTexture deferred && (texture = deferred.loaded) is null)
            return;

        bool isMaskedAway = texture is not null && mask.type != MaskType.MASK_TYPE_NONE
            && Vector2.LessThanOrEqualAny(mask.size, Vector2.Zero);
        if (color.a >= LEAST_SHOWN_ALPHA && !isMaskedAway)
            shapes.Add(new((GlTexture?)texture, a, b, c, d, color, texture is null ? default : mask));
    }

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        drawQuad(texture, a, b, c, a, color);

    public void endFrame()
    {
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        // The backdrop goes to Mesa before the small shapes in front of it are judged, so that it is filled meanwhile.
        var all = CollectionsMarshal.AsSpan(shapes);
        Vector2 size = new(screenWidth, screenHeight);
        var backdrop = trimmer.trim(all, screenWidth, screenHeight, Batcher.backdropEnd(all, size));
        drawCalls = batcher.draw(backdrop, size);
        drawCalls += batcher.draw(trimmer.trimRest(all), size);
        rechooseDensities();
    }

    /// <summary>
    /// After a frame, so that every picture it drew is still there: reads again the pictures whose density no longer
    /// suits the window, say when it has gone to the full screen or back.
    /// </summary>
    void rechooseDensities()
    {
        int wanted = density;
        if (wanted == settledDensity && !hasNewcomers)
            return;

        (settledDensity, hasNewcomers) = (wanted, false);
        foreach (var texture in textures)
        {
            if (!texture.isDestroyed && texture.density != wanted)
                reload(texture, wanted);
        }
    }

    /// <summary>Whether the texture now holds its picture at that density.</summary>
    bool reload(GlTexture texture, int density)
    {
        int bit = 1 << density;
        if ((texture.unavailableDensities & bit) != 0)
            return false;

        string path = density == PLAIN ? texture.path! : $"{Path.ChangeExtension(texture.path, null)}@2x.png";
        try
        {
            if (assets.read(path) is { } png && new PngReader(png) is var reader
                && Math.max(reader.width, reader.height) <= maxTextureSize)
            {
                texture.replace(reader.width, reader.height, density, reader.read);
                return true;
            }
        }
        catch (InvalidDataException fault)
        {
            onDamagedPicture?.Invoke($"Cannot read {path}: {fault.Message}");
        }
        texture.unavailableDensities |= bit;
        return false;
    }
}
