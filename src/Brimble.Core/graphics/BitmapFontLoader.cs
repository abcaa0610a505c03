using System.Text.Json;

namespace com.nelo.core.graphics;

/// <summary>The letters of a script that the sprite fonts lack, read from a glyph picture and its metrics.</summary>
public sealed class BitmapFontLoader(Activity activity)
{
    readonly Dictionary<int, BitmapFontCharSettings> chars = [];
    readonly Dictionary<(int first, int second), int> kerning = [];
    TexturesAtlas? texturesAtlas;
    bool isInUse = true;

    /// <summary>Raised once for each load, on a later frame; <see cref="loaded"/> tells how it went.</summary>
    public event Action<BitmapFontLoader>? onBitmapFontLoaded;

    public string url { get; private set; } = "";

    public bool loaded { get; private set; }

    public float charsDistance { get; init; }

    public float charsScale { get; init; } = 1;

    /// <summary>Moves every glyph down, scaled with the text but not by <see cref="charsScale"/>.</summary>
    public float yOffset { get; init; }

    string imagePath => $"Fonts/{url}/font.png";

    public void load(string url)
    {
        this.url = url;
        loaded = false;
        dropImage();
        chars.Clear();
        kerning.Clear();
        activity.nextFrame(readFiles);
    }

    /// <summary>A glyph picture is large, so a font that is not in use keeps only its metrics in memory.</summary>
    public void setInUse(bool inUse)
    {
        isInUse = inUse;
        if (!inUse)
            dropImage();
        else if (loaded && texturesAtlas is null)
            readImage();
    }

    public BitmapFontCharSettings? getCharSettings(char ch) => chars.GetValueOrDefault(ch);

    public int getPairKerning(char first, char second) => kerning.GetValueOrDefault((first, second));

    /// <summary>How far the pen moves after a glyph at text scale 1, without <see cref="charsDistance"/>.</summary>
    public float getAdvance(BitmapFontCharSettings glyph, char next) =>
        charsScale * (glyph.xadvance + getPairKerning((char)glyph.id, next));

    /// <summary>Draws a glyph with the pen at (x, y), on the top edge of the line.</summary>
    public void draw(GameCanvas canvas, float x, float y, BitmapFontCharSettings glyph, Vector2 scale)
    {
        if (glyph.region.width == 0 || texturesAtlas is null)
            return;

        Vector2 offset = new(charsScale * glyph.xoffset, yOffset + charsScale * glyph.yoffset);
        canvas.drawTexture(texturesAtlas.texture, glyph.region, new Vector2(x, y) + scale * offset, 0,
            scale * charsScale, Vector2.Zero, Color.WHITE);
    }

    void readFiles()
    {
        if (activity.readJson($"Fonts/{url}/font.json", parseMetrics) is { } metrics)
        {
            loaded = isInUse ? readImage() : findImage();
            if (loaded)
                keep(metrics);
        }
        onBitmapFontLoaded?.Invoke(this);
    }

    bool readImage() => (texturesAtlas = TexturesAtlas.read(activity, url, imagePath, [])) is not null;

    bool findImage()
    {
        bool isThere = activity.host.assets.read(imagePath) is not null;
        if (!isThere)
            activity.host.reportMissing($"Cannot read {imagePath}");
        return isThere;
    }

    void dropImage()
    {
        texturesAtlas?.destroy();
        texturesAtlas = null;
    }

    void keep(Metrics metrics)
    {
        foreach (var glyph in metrics.chars)
            chars.TryAdd(glyph.id, glyph);
        foreach (var pair in metrics.kerning)
            kerning.TryAdd((pair.first, pair.second), pair.amount);
    }

    static Metrics parseMetrics(JsonElement table) => new(
        [.. table.GetProperty("chars").EnumerateArray().Select(parseChar)],
        table.TryGetProperty("kerning", out var pairs) ? [.. pairs.EnumerateArray().Select(parsePair)] : []);

    static BitmapFontCharSettings parseChar(JsonElement glyph)
    {
        int id = number(glyph, "id");
        TextureSettings region = new(
            $"{id}", number(glyph, "x"), number(glyph, "y"), number(glyph, "width"), number(glyph, "height"));
        return new(id, region, number(glyph, "xoffset"), number(glyph, "yoffset"), number(glyph, "xadvance"));
    }

    static BitmapFontKerning parsePair(JsonElement pair) =>
        new(number(pair, "first"), number(pair, "second"), number(pair, "amount"));

    static int number(JsonElement owner, string name) => int.Parse(owner.GetProperty(name).GetString()!);

    sealed record Metrics(BitmapFontCharSettings[] chars, BitmapFontKerning[] kerning);
}
