using System.Text.RegularExpressions;
using com.nelo.brimble2;

namespace Brimble.Baker;

/// <summary>
/// Sets a text in the codes of its fonts. It also breaks the lines, because the game knows no words in these codes:
/// it would break a script anywhere, and never at the narrow space.
/// </summary>
/// <param name="script">The font of Chinese, Hindi or Arabic; the other languages need none.</param>
sealed partial class Typesetter(ScriptFont? script)
{
    /// <summary>What the default font draws: a coin, or a parameter with the signs that belong to it.</summary>
    const string LIVE = $@"[Ø+]?{TextFile.PARAMETER}Ø?|Ø";

    /// <summary>Room for a parameter: four digits.</summary>
    const float PARAMETER_WIDTH = 180;

    public string set(TextLine text)
    {
        float? room = TextPlaces.widthOf(text.key);
        var lines = text.text.Split('\n').SelectMany(line => paragraphsOf(line, text, mayBreak: room is not null));
        return string.Join('\n', lines.SelectMany(line => LineBreaker.lines(wordsOf(line), room ?? float.MaxValue)));
    }

    // Whatever the default font draws in a right-to-left line ends up at its right end, so it has to come first.
    IEnumerable<string> paragraphsOf(string line, TextLine text, bool mayBreak)
    {
        if (script is not { style.table.isRTL: true })
            return [line];

        int[] starts = [.. live().Matches(line).Select(found => found.Index).Prepend(0).Distinct(), line.Length];
        if (starts.Length > 2 && !mayBreak)
            throw text.mistake("the game draws a parameter or Ø at the right end of its line: start the line with it");
        return starts.Zip(starts[1..], (start, end) => line[start..end].Trim());
    }

    List<Word> wordsOf(string line)
    {
        var pattern = script is null ? alphabetWord() : script.style.spacesWords ? shapedWord() : chineseWord();
        return [.. pattern.Matches(line).Select(found => new Word(
            found.Groups[2].Value,
            piecesOf(found.Groups[2].Value).Aggregate(default(Piece), (word, piece) => word + piece),
            found.Groups[1].Length > 0 ? glyph(" ") : default))];
    }

    IEnumerable<Piece> piecesOf(string word) => live().Split(word).SelectMany((part, i) =>
        i % 2 == 1 ? [plain(part)]
        : script is { style.spacesWords: false }
            ? part.Select(ch => widthInDefaultFont(ch) is null ? glyph($"{ch}") : plain($"{ch}"))
        : part == "" ? [] : [glyph(part)]);

    Piece glyph(string word)
    {
        if (script is null)
            return plain(SpareCells.encode(word));

        var (code, width) = script.add(word);
        return new($"{code}", width, Piece.COUNTED_WIDTH);
    }

    static Piece plain(string text)
    {
        float width = (text.Contains('$') ? PARAMETER_WIDTH : 0)
            + Regex.Replace(text, TextFile.PARAMETER, "").Sum(ch => widthInDefaultFont(ch) ?? Piece.COUNTED_WIDTH);
        return new(text, width, width);
    }

    static int? widthInDefaultFont(char ch)
    {
        if (SpriteFontTable.LOOK_ALIKES.IndexOf(ch) is >= 0 and int alike)
            ch = SpriteFontTable.LOOK_ALIKE_SOURCES[alike];
        return SpriteFontTable.DEFAULT.charsMapping.IndexOf(ch) is >= 0 and int i
            ? SpriteFontTable.DEFAULT.charsWidth[i] + SpriteFontTable.CHARS_DISTANCE
            : null;
    }

    [GeneratedRegex($"({LIVE})")]
    private static partial Regex live();

    // A dash stays with the word before it.
    [GeneratedRegex("( ?)([^ ]+(?: –)?)")]
    private static partial Regex alphabetWord();

    [GeneratedRegex($@"( ?)((?:{LIVE}|{ScriptFont.LEFT_TO_RIGHT}|\S)+)")]
    private static partial Regex shapedWord();

    // A line may break between any two characters, but not after an opening mark or before a closing one.
    [GeneratedRegex($@"( ?)([“《（]*(?:{LIVE}|[A-Za-z0-9]+|\S)[，。！？、：；”》）…—～!?.,:]*)")]
    private static partial Regex chineseWord();
}
