using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>
/// The font of Chinese, Hindi or Arabic, which grows as the texts ask for glyphs. The game shapes nothing and draws
/// one glyph for each character, so a whole Hindi or Arabic word is baked as one glyph under a private-use code:
/// its letters then join, stack and share one outline exactly as the font means them to.
/// </summary>
sealed partial class ScriptFont(string contentDir, ScriptStyle style) : IDisposable
{
    /// <summary>Keeps the outlines of two words apart, on top of the font's own space.</summary>
    public const float WORD_GAP = 2.5f * SpriteFontBaker.OUTLINE;

    /// <summary>A stretch that reads left to right even in an Arabic line: a Latin phrase or a number.</summary>
    public const string LEFT_TO_RIGHT = @"[A-Za-z][A-Za-z0-9]*(?:[ .'&-][A-Za-z0-9]+)*|\d+(?:[.,:/]\d+)*";

    const char FIRST_CODE = '\uE000';
    const char LAST_CODE = '\uF8FF';
    const int PADDING = 2;

    public readonly ScriptStyle style = style;
    public readonly FontFile file = new(contentDir, style.fontName, style.size / style.table.charsScale);

    readonly OrderedDictionary<string, Entry> entries = [];

    float unit => 1 / style.table.charsScale;

    /// <summary>The character that draws the word, and its width in the units of the line.</summary>
    public (char code, float width) add(string word)
    {
        if (!entries.TryGetValue(word, out var entry))
            entries[word] = entry = create(word);
        return (entry.code, entry.advance / unit);
    }

    public IEnumerable<Asset> bake()
    {
        add(" ");
        SKSizeI padding = new(PADDING, PADDING);
        var (size, corners) = Packer.pack([.. entries.Values.Select(entry => entry.box.Size + padding + padding)]);
        var places = entries.Values.Zip(corners, (entry, at) =>
            (entry, place: SKRectI.Create(at + padding, entry.box.Size)));

        void draw(SKCanvas canvas)
        {
            foreach (var (entry, place) in places)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(place.Left - entry.box.Left, place.Top - entry.box.Top);
                entry.glyph.draw(canvas);
            }
        }

        string name = $"Fonts/{style.table.name}/font";
        var chars = places.Select(each => describe(each.entry, each.place));
        return [new($"{name}.json", JsonSerializer.SerializeToUtf8Bytes(new { chars })),
            .. GlyphSheet.render(name, size, draw)];
    }

    public void Dispose() => file.Dispose();

    Entry create(string word)
    {
        var (shape, advance) = style.table.isRTL ? shapeRightToLeft(word) : file.shape(word);
        if (word == " ")
            return new(' ', new(shape, SKSize.Empty, 0), SKRectI.Empty, (int)MathF.Round(advance + WORD_GAP * unit));
        if (FIRST_CODE + entries.Count > LAST_CODE)
            throw new BakeException(file.path, "the texts have more different words than there are private-use codes");

        // Chinese punctuation is mostly empty space, which would push a centred line aside.
        if (!style.spacesWords && char.IsPunctuation(word[0]))
        {
            float bearing = WORD_GAP * unit;
            advance = shape.TightBounds.Width + 2 * bearing;
            shape = shape.moved(bearing / 2 - shape.TightBounds.Left, 0);
        }

        // The game shifts every glyph by its script's offset; this puts the baseline where it belongs in spite of that.
        float baseline = (style.baseline - style.table.yOffset) * unit;
        float tracking = style.spacesWords ? 0 : SpriteFontBaker.OUTLINE * unit;
        var glyph = new Glyph(shape.moved(tracking / 2, baseline), SKSize.Empty, style.outline * unit);
        var box = SKRectI.Ceiling(SKRect.Inflate(glyph.bounds, 0.5f, 0.5f), outwards: true);
        return new((char)(FIRST_CODE + entries.Count), glyph, box, (int)MathF.Round(advance + tracking));
    }

    (SKPath outline, float advance) shapeRightToLeft(string word)
    {
        using var outline = new SKPathBuilder();
        float pen = 0;
        var runs = leftToRightRuns().Split(word);
        for (int i = runs.Length - 1; i >= 0; i--)
        {
            var (run, advance) = file.shape(runs[i], rightToLeft: i % 2 == 0);
            outline.AddPath(run.moved(pen, 0));
            pen += advance;
        }
        return (outline.Detach(), pen);
    }

    static object describe(Entry entry, SKRectI place) => new
    {
        id = $"{(int)entry.code}",
        x = $"{place.Left}",
        y = $"{place.Top}",
        width = $"{place.Width}",
        height = $"{place.Height}",
        xoffset = $"{entry.box.Left}",
        yoffset = $"{entry.box.Top}",
        xadvance = $"{entry.advance}",
    };

    [GeneratedRegex($"({LEFT_TO_RIGHT})")]
    private static partial Regex leftToRightRuns();

    /// <param name="box">The glyph's picture, from the pen on the top edge of the line.</param>
    sealed record Entry(char code, Glyph glyph, SKRectI box, int advance);
}
