using SDL;
using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>The game's renderer with no display, for photographs and measurements. It belongs to one thread.</summary>
sealed class OffscreenRenderer : GlRenderer, IDisposable
{
    /// <summary>Only on Linux has SDL's driver for no display any OpenGL; elsewhere a hidden window serves.</summary>
    public static readonly string? VIDEO_DRIVER = OperatingSystem.IsLinux() ? "offscreen" : null;

    readonly GlWindow window;
    uint target;

    /// <exception cref="HostException">There is no OpenGL.</exception>
    public OffscreenRenderer(int width, int height, AssetFolder? assets = null)
        : this(openWindow(), assets ?? AssetFolder.BESIDE_PROGRAM) => resize(width, height);

    OffscreenRenderer(GlWindow window, AssetFolder assets) : base(window.gl, assets)
    {
        this.window = window;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, gl.GenFramebuffer());
    }

    public override void resize(int width, int height)
    {
        base.resize(width, height);
        gl.DeleteTexture(target);
        target = GlTexture.allocate(gl, width, height, lastLevel: 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target, 0);
    }

    /// <summary>Makes a texture of a picture that is no asset, such as an earlier photograph.</summary>
    public ITexture createTexture(Picture picture)
    {
        GlTexture texture = new(gl, picture.width, picture.height, density: 1, () => null);
        int taken = 0;
        texture.fill(rows => picture.pixels[taken..(taken += rows.Length)].CopyTo(rows));
        return texture;
    }

    /// <summary>Waits until the last frame is really drawn.</summary>
    public void finish() => gl.Finish();

    /// <summary>The last frame.</summary>
    public Picture photograph()
    {
        var picture = new Picture(screenWidth, screenHeight);
        for (int y = 0; y < screenHeight; y++)
        {
            gl.ReadPixels(0, screenHeight - 1 - y, (uint)screenWidth, 1,
                PixelFormat.Bgra, PixelType.UnsignedByte, picture.row(y));
        }

        // Blending rounds, and a screen has no opacity to lose.
        foreach (ref uint pixel in picture.pixels)
            pixel |= 0xFF000000;
        return picture;
    }

    public void savePng(string path)
    {
        using var picture = photograph();
        picture.savePng(path);
    }

    public void Dispose() => window.Dispose();

    static GlWindow openWindow() => new("Brimble 2", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN, VIDEO_DRIVER);
}
