using System.Globalization;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Brimble.Baker;

/// <summary>The fonts of content/fonts, named by their files: the only ones that a drawing can write with.</summary>
sealed class Lettering : ITypefaceProvider
{
    const string USUAL_FONT = "Baloo2";

    readonly Lazy<OrderedDictionary<string, SKTypeface>> fonts;

    public Lettering(string folder)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf") : [];
        Array.Sort(files, StringComparer.Ordinal);
        version = new Fingerprint().addFiles(files).ToString();
        fonts = new(() => new(files.Select(file =>
            KeyValuePair.Create(Path.GetFileNameWithoutExtension(file), SKTypeface.FromFile(file)))));
    }

    /// <summary>Changes whenever a font does.</summary>
    public string version { get; }

    public SKTypeface? usual => choose(null, "A") is { } name ? fonts.Value[name] : null;

    /// <summary>The font that was asked for if it has all these letters, else any that has; null if none.</summary>
    public string? choose(string? family, string text)
    {
        var wish = family?.Split(',')[0].Replace(" ", "").Trim('\'', '"') ?? USUAL_FONT;
        var letters = string.Concat(text.Where(needsGlyph));
        return fonts.Value
            .OrderByDescending(font => font.Key.StartsWith(wish, StringComparison.OrdinalIgnoreCase))
            .ThenByDescending(font => font.Key.StartsWith(USUAL_FONT))
            .FirstOrDefault(font => hasAll(font.Value, letters)).Key;
    }

    SKTypeface? ITypefaceProvider.FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        fonts.Value.GetValueOrDefault(fontFamily);

    static bool needsGlyph(char letter) =>
        !char.IsWhiteSpace(letter) && char.GetUnicodeCategory(letter) != UnicodeCategory.Format;

    static bool hasAll(SKTypeface typeface, string letters)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs(letters);
    }
}
