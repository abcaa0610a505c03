/*
 * Takes the place of renderer and texture at once, so that tests can compare drawn quads as plain
 * text.
 */
namespace Brimble.Tests;

/// <summary>A screen, and its own texture, that notes each quad's texels and place.</summary>
sealed class QuadRecorder : IRenderer, ITexture
{
    public readonly List<string> quads = [];

    public int screenWidth => 1000;
    public int screenHeight => 640;
    public int width => 512;
    public int height => 512;

    /// <summary>
    /// Corners a and c lie opposite each other and so describe the whole rectangle. Multiplying by
    /// the size turns uv into texels, 0.125 into 64; width serves both axes because the texture is
    /// square.
    /// </summary>
    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color) =>
        quads.Add($"{text(a.uv * width)} to {text(c.uv * width)} at {text(a.position)} to {text(c.position)}");

    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) { }
    public ITexture? loadTexture(string path) => null;
    public void beginFrame() { }
    public void setMask(in Mask mask) { }
    public void endFrame() { }
    public Color getPixel(int x, int y) => default;
    public void destroy() { }

    static string text(Vector2 point) => $"{point.X:0.##},{point.Y:0.##}";
}
