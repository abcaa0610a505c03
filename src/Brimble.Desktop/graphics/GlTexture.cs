using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>A picture on the graphics card, at one or more texels to a canvas unit.</summary>
sealed class GlTexture : ITexture
{
    /// <summary>Smaller copies than this would blend the regions of an atlas into each other.</summary>
    public const int LAST_MIP_LEVEL = 3;

    public readonly Vector2 texels;
    public readonly OpacityMap opacity;

    readonly GL gl;
    readonly Lazy<Picture?> readable;

    /// <param name="picture">Is premultiplied in place.</param>
    /// <param name="loadReadable">Gives the picture in canvas units, which few atlases are ever asked for.</param>
    public GlTexture(GL gl, Picture picture, int density, Func<Picture?> loadReadable)
    {
        this.gl = gl;
        readable = new(loadReadable);
        width = picture.width / density;
        height = picture.height / density;
        texels = new(picture.width, picture.height);
        opacity = new(picture);

        picture.premultiply();
        handle = upload(gl, picture.width, picture.height, picture.pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, LAST_MIP_LEVEL);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint handle { get; private set; }

    public int width { get; }

    public int height { get; }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint upload(GL gl, int width, int height, ReadOnlySpan<uint> pixels)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);

        // Given no size, Mesa keeps the blue-first order, and only that order takes its fast software path.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, pixels);
        return handle;
    }

    public Color getPixel(int x, int y) =>
        readable.Value is { } picture && (uint)x < picture.width && (uint)y < picture.height
            ? picture.getPixel(x, y)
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
}
