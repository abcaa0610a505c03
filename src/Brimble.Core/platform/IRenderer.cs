namespace com.nelo.core.platform;

/// <summary>Draws triangles on the screen, in pixels from its top left, each over the ones before it.</summary>
public interface IRenderer
{
    /// <summary>In pixels; 0 while the window is minimised.</summary>
    int screenWidth { get; }

    int screenHeight { get; }

    /// <summary>The packaged PNG at that path as a texture, or null when it cannot be read.</summary>
    ITexture? loadTexture(string path);

    /// <summary>The same for a picture that most runs never draw, which a host may leave on disk until then.</summary>
    ITexture? loadRareTexture(string path) => loadTexture(path);

    /// <summary>
    /// How many pixels a canvas unit covers in the frames from now on, so that the host may keep its pictures no finer
    /// than they are shown.
    /// </summary>
    void setPixelsPerUnit(float pixelsPerUnit)
    {
    }

    /// <summary>Clears the screen to black.</summary>
    void beginFrame();

    /// <summary>Clips all later textured drawing. Flat colour is never clipped.</summary>
    void setMask(in Mask mask);

    /// <summary>A parallelogram, its corners in order around it; with no texture it is flat colour.</summary>
    void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color);

    void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color);

    void endFrame();
}
