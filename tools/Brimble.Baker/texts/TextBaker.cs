/*
 * Gathers the text lines of all languages, then for each language checks them and produces a JSON
 * table, with a font where the language has a script style. The lines are sorted and tidied before
 * bakeLanguage sees them, and its search for duplicates depends on that order. Mistakes are thrown
 * before anything is produced.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using com.nelo.brimble2;

namespace Brimble.Baker;

/// <summary>Bakes content/texts into one table for each language, and the script fonts that they need.</summary>
static class TextBaker
{
    /// <summary>Texts that the game does not draw: the reminders, and the name of the title's picture.</summary>
    const string UNDRAWN_KEYS = @"^(push_\d+|brimble_image)$";

    static readonly string DEFAULT_LETTERS = SpriteFontTable.DEFAULT.charsMapping + SpriteFontTable.LOOK_ALIKES + " \n";

    public static void bake(Bakery bakery)
    {
        ConcurrentBag<TextLine> written = [];
        bakery.forEach(bakery.sources("texts", "*.txt"), file => TextFile.read(file).ForEach(written.Add));
        // The bag keeps no useful order. Sorting gives the table and its fingerprint a steady one,
        // and puts equal keys side by side; the lookup keeps it within each language.
        var texts = written.OrderBy(text => text.key, StringComparer.Ordinal).ThenBy(text => (text.file, text.line))
            .ToLookup(text => text.langCode);
        bakery.forEach(TextFile.LANGUAGES, code => bakeLanguage(bakery, code, [.. texts[code].Select(tidy)]));
    }

    static void bakeLanguage(Bakery bakery, string langCode, TextLine[] texts)
    {
        // Pairs each text with its neighbour, so keys a, b, b give (a, b) and (b, b), and the
        // second b is reported.
        foreach (var (first, second) in texts.Zip(texts.Skip(1)).Where(pair => pair.First.key == pair.Second.key))
            throw second.mistake($"this text is also in {Path.GetFileName(first.file)}, line {first.line}");

        using var font = ScriptStyle.of(langCode) is { } style ? new ScriptFont(bakery.contentDir, style) : null;
        bakery.forEach(texts, text => checkGlyphs(text, font));

        // File names and line numbers stay out, so moving a text to another file leaves the
        // fingerprint as it was.
        var inputs = texts.Aggregate(new Fingerprint(), (all, text) => all.add(text.key).add(text.text));
        bakery.produce($"texts/{langCode}", inputs.addFiles(font is null ? [] : [font.file.path]), () =>
        {
            // Setting the texts adds their words to the font, so the table has to be complete
            // before the font is baked.
            var typesetter = new Typesetter(font);
            var table = tableOf(texts, text => isDrawn(text) ? typesetter.set(text) : text.text);
            return [new($"Texts/{langCode}.json", table), .. font?.bake() ?? []];
        });
    }

    static bool isDrawn(TextLine text) => !Regex.IsMatch(text.key, UNDRAWN_KEYS);

    /// <summary>
    /// Undrawn texts skip the typography rules, but a double quote would still end the string in
    /// the table early.
    /// </summary>
    static TextLine tidy(TextLine text) =>
        text with { text = isDrawn(text) ? Typography.tidy(text.text, text.langCode) : text.text.Replace('"', '\'') };

    static void checkGlyphs(TextLine text, ScriptFont? font)
    {
        // Without a font, a character counts by its code in the default font. A script that spaces
        // its words relies on its own font but for the few signs named here; another may also fall
        // back on the default letters.
        bool canDraw(char ch) => font switch
        {
            null => DEFAULT_LETTERS.Contains(SpareCells.codeOf(ch)) && !SpareCells.isLent(ch),
            { style.spacesWords: true } => font.file.has(ch) || ch is '\n' or Signs.COIN or '\u200C' or '\u200D',
            _ => (font.file.has(ch) || DEFAULT_LETTERS.Contains(ch)) && !SpareCells.isLent(ch),
        };

        // A table knows no escapes, so it cannot hold a backslash or a control character either.
        var lacking = text.text.Where(ch => ch is '\\' or < ' ' and not '\n' || isDrawn(text) && !canDraw(ch))
            .Distinct().Select(ch => char.IsSurrogate(ch) ? $"U+{(int)ch:X4}" : $"'{ch}' (U+{(int)ch:X4})").ToArray();
        if (lacking.Length > 0)
            throw text.mistake($"there is no glyph for {string.Join(", ", lacking)}; say it in other words");
    }

    // Written by hand, because a JSON writer would escape what the game takes as it stands.
    static byte[] tableOf(TextLine[] texts, Func<TextLine, string> set)
    {
        // Only line breaks need escaping here: tidy has replaced double quotes, checkGlyphs
        // refuses backslashes and other control characters, and TextFile accepts only word
        // characters in keys.
        var members = texts.Select(text => $"  \"{text.key}\": \"{set(text).Replace("\n", @"\n")}\"");
        return Encoding.UTF8.GetBytes($"{{\"texts\": {{\n{string.Join(",\n", members)}\n}}}}\n");
    }
}
