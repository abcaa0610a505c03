using System.Text.Json;

namespace com.nelo.core.graphics;

/// <summary>One picture and its named regions. Whoever asked for it owns it and destroys it.</summary>
public sealed class TexturesAtlas
{
    public readonly string url;
    public readonly ITexture texture;

    readonly OrderedDictionary<string, TextureSettings> regions = [];

    public TexturesAtlas(string url, ITexture texture, IEnumerable<TextureSettings> settings)
    {
        this.url = url;
        this.texture = texture;
        foreach (var region in settings)
            regions[region.textureName] = region;
    }

    public IReadOnlyList<TextureSettings> settings => regions.Values;

    /// <summary>Reads the frame table and the picture of that name at once; null when either cannot be read.</summary>
    public static TexturesAtlas? read(Activity activity, string url) =>
        activity.readJson($"Images/{url}.json", parseFrames) is { } frames
            ? read(activity, url, $"Images/{url}.png", frames)
            : null;

    /// <summary>Reads the picture for regions that are known already.</summary>
    public static TexturesAtlas? read(
        Activity activity, string url, string imagePath, IEnumerable<TextureSettings> settings, bool isRare = false)
    {
        var renderer = activity.host.renderer;
        if ((isRare ? renderer.loadRareTexture(imagePath) : renderer.loadTexture(imagePath)) is { } texture)
            return new(url, texture, settings);

        activity.host.reportMissing($"Cannot read {imagePath}");
        return null;
    }

    public TextureSettings? getTextureSettings(string textureName) => regions.GetValueOrDefault(textureName);

    public void destroy()
    {
        texture.destroy();
        regions.Clear();
    }

    public static List<TextureSettings> parseFrames(JsonElement table) =>
        [.. table.GetProperty("frames").EnumerateObject().Select(parseFrame)];

    static TextureSettings parseFrame(JsonProperty region)
    {
        var frame = region.Value.GetProperty("frame");
        int number(string name) => frame.GetProperty(name).GetInt32();
        return new(region.Name, number("x"), number("y"), number("w"), number("h"));
    }
}
