namespace Brimble.Workbench;

/// <summary>The real renderer, drawing only when asked to, so that a long script runs at headless speed.</summary>
sealed class Camera(int width, int height) : IRenderer, IDisposable
{
    public readonly OffscreenRenderer renderer = new(width, height);

    IRenderer? open;

    public int screenWidth => width;
    public int screenHeight => height;

    /// <summary>A picture of whatever <paramref name="draw"/> draws on the player's canvas.</summary>
    public Picture photograph(Player player, Action<GameCanvas> draw)
    {
        var canvas = player.gameManager.gameCanvas;
        expose(() =>
        {
            canvas.beginDraw();
            draw(canvas);
            canvas.endDraw();
        });
        return renderer.photograph();
    }

    /// <summary>Really draws the frames that are drawn meanwhile, and waits until they are done.</summary>
    public void expose(Action drawFrames)
    {
        open = renderer;
        drawFrames();
        open = null;
        renderer.finish();
    }

    public ITexture? loadTexture(string path) => renderer.loadTexture(path);

    public ITexture? loadRareTexture(string path) => renderer.loadRareTexture(path);

    // Told even of the frames that are not drawn, so that the pictures are read at the density that a drawn one needs.
    public void setPixelsPerUnit(float pixelsPerUnit) => renderer.setPixelsPerUnit(pixelsPerUnit);

    public void beginFrame() => open?.beginFrame();

    public void setMask(in Mask mask) => open?.setMask(mask);

    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color) =>
        open?.drawQuad(texture, a, b, c, d, color);

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        open?.drawTriangle(texture, a, b, c, color);

    public void endFrame() => open?.endFrame();

    public void Dispose() => renderer.Dispose();
}
