namespace Brimble.Workbench;

/// <summary>The real renderer, drawing only when a picture is taken, so that a long script runs at headless speed.</summary>
sealed class Camera(int width, int height) : IRenderer, IDisposable
{
    readonly OffscreenRenderer renderer = new(width, height);
    IRenderer? open;

    public int screenWidth => width;
    public int screenHeight => height;

    /// <summary>A picture of whatever <paramref name="draw"/> draws on the player's canvas.</summary>
    public Picture photograph(Player player, Action<GameCanvas> draw)
    {
        var canvas = player.gameManager.gameCanvas;
        open = renderer;
        canvas.beginDraw();
        draw(canvas);
        canvas.endDraw();
        open = null;
        return renderer.photograph();
    }

    public ITexture? loadTexture(string path) => renderer.loadTexture(path);

    public void beginFrame() => open?.beginFrame();

    public void setMask(in Mask mask) => open?.setMask(mask);

    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color) =>
        open?.drawQuad(texture, a, b, c, d, color);

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        open?.drawTriangle(texture, a, b, c, color);

    public void endFrame() => open?.endFrame();

    public void Dispose() => renderer.Dispose();
}
