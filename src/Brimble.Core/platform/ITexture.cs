namespace com.nelo.core.platform;

/// <summary>A picture that the renderer can draw, measured in canvas units however finely the host stores it.</summary>
public interface ITexture
{
    int width { get; }
    int height { get; }

    /// <summary>The pixel in that column and row from the top left.</summary>
    Color getPixel(int x, int y);

    void destroy();
}
