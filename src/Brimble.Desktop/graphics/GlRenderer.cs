using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>Collects what the game draws in a frame and hands the visible part of it to OpenGL at the end.</summary>
class GlRenderer(GL gl, AssetFolder assets) : IRenderer
{
    protected readonly GL gl = gl;

    readonly List<Shape> shapes = new(Shape.USUAL_MOST);
    readonly ShapeTrimmer trimmer = new();
    readonly Batcher batcher = new(gl);
    Mask mask;

    /// <summary>Tells of a damaged picture, even when its plainer copy takes its place.</summary>
    public event Action<string>? onDamagedPicture;

    public int maxTextureSize { get; set; } = gl.GetInteger(GetPName.MaxTextureSize);

    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    /// <summary>Of the last frame.</summary>
    public int drawCalls { get; private set; }

    public virtual void resize(int width, int height) => (screenWidth, screenHeight) = (width, height);

    /// <summary>The fine picture if the card takes it. The plain one must be there, since the game reads it.</summary>
    public ITexture? loadTexture(string path) => assets.locate(path) is null
        ? null
        : load($"{Path.ChangeExtension(path, null)}@2x.png", density: 2, path) ?? load(path, density: 1, path);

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
        if (color.a > 0 && !isMaskedAway)
            shapes.Add(new((GlTexture?)texture, a, b, c, d, color, texture is null ? default : mask));
    }

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        drawQuad(texture, a, b, c, a, color);

    public void endFrame()
    {
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        var visible = trimmer.trim(CollectionsMarshal.AsSpan(shapes), screenWidth, screenHeight);
        drawCalls = batcher.draw(visible, new(screenWidth, screenHeight));
    }

    GlTexture? load(string path, int density, string readablePath)
    {
        if (assets.read(path) is not { } png)
            return null;

        GlTexture? texture = null;
        try
        {
            PngReader reader = new(png);
            if (Math.max(reader.width, reader.height) > maxTextureSize)
                return null;
            texture = new(gl, reader.width, reader.height, density, () => Picture.decode(assets.read(readablePath)));
            texture.fill(reader.read);
            return texture;
        }
        catch (InvalidDataException fault)
        {
            onDamagedPicture?.Invoke($"Cannot read {path}: {fault.Message}");
            texture?.destroy();
            return null;
        }
    }
}
