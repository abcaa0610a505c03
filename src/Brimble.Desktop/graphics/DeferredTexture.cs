namespace Brimble.Desktop;

/// <summary>
/// A picture that takes neither time nor memory until it is first drawn, such as the Chinese letters.
/// </summary>
sealed class DeferredTexture(PngReader header, Func<ITexture?> load) : ITexture
{
    readonly Lazy<ITexture?> texture = new(load);

    public int width { get; } = header.width;

    public int height { get; } = header.height;

    /// <summary>Null when it turns out to be damaged.</summary>
    public ITexture? loaded => texture.Value;

    public Color getPixel(int x, int y) => loaded?.getPixel(x, y) ?? default;

    public void destroy()
    {
        if (texture.IsValueCreated)
            loaded?.destroy();
    }
}
