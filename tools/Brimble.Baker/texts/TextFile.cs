/*
 * Parses a text file in two passes: the first gathers lines into blocks under their keys, the
 * second checks that each block is complete and consistent. The first breach throws with its file
 * and line, so a caller gets all the texts or none.
 */
using System.Text.RegularExpressions;

namespace Brimble.Baker;

/// <summary>Reads a file of content/texts: blocks of a line "[key]" and a line "en: ..." for each language.</summary>
static partial class TextFile
{
    public static readonly string[] LANGUAGES =
        ["en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id"];

    /// <summary>A name that the game fills in.</summary>
    public const string PARAMETER = @"\$[a-zA-Z]+";

    public static List<TextLine> read(string file)
    {
        List<(string key, int line, List<TextLine> texts)> blocks = [];
        foreach (var (index, written) in File.ReadLines(file).Select(line => line.Trim()).Index())
        {
            // A text line joins the latest block; before any key it falls through to the error, as
            // does one with nothing after its colon. Blank lines and those starting with # are
            // skipped.
            if (keyLine().Match(written) is { Success: true } key)
                blocks.Add((key.Groups[1].Value, index + 1, []));
            else if (textLine().Match(written) is { Success: true, Groups: var parts } && blocks is [.., var block])
                block.texts.Add(new(block.key, parts[1].Value, parts[2].Value.Replace(@"\n", "\n"), file, index + 1));
            else if (written is not ("" or ['#', ..]))
                throw new BakeException(file, "expected \"[key]\", or \"en: text\" below one", index + 1);
        }

        foreach (var (key, line, texts) in blocks)
        {
            // This has to come before check, which takes for granted that an English text exists.
            if (LANGUAGES.Except(texts.Select(text => text.langCode)).ToArray() is [_, ..] missing)
                throw new BakeException(file, $"{string.Join(", ", missing)}, [{key}]: the text is missing", line);
            check(texts);
        }
        return [.. blocks.SelectMany(block => block.texts)];
    }

    /// <summary>
    /// A language given twice in a block passes here; TextBaker reports it as a duplicate key.
    /// </summary>
    static void check(List<TextLine> block)
    {
        string wanted = parametersOf(block.First(text => text.langCode == "en"));
        foreach (var text in block)
        {
            if (!LANGUAGES.Contains(text.langCode))
                throw text.mistake("the game has no such language");
            if (parametersOf(text) != wanted)
                throw text.mistake($"the parameters are ({parametersOf(text)}), but in English ({wanted})");
        }
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat parameters: "$name has
    /// $n, $name" gives "$n $name".
    /// </summary>
    static string parametersOf(TextLine text) =>
        string.Join(' ', parameter().Matches(text.text).Select(name => name.Value).Distinct().Order());

    [GeneratedRegex(@"^\[(\w+)\]$")]
    private static partial Regex keyLine();

    [GeneratedRegex(@"^([a-z]{2}):\s*(.+)$")]
    private static partial Regex textLine();

    [GeneratedRegex(PARAMETER)]
    private static partial Regex parameter();
}
