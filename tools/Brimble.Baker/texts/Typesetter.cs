using System.Text.RegularExpressions;
using com.nelo.brimble2;

namespace Brimble.Baker;

/// <summary>
/// Sets a Chinese, Hindi or Arabic text in the codes of its script font. It also breaks the lines, because the game
/// takes every such code to be as wide as a space and would break anywhere.
/// </summary>
sealed partial class Typesetter(ScriptFont font)
{
    /// <summary>What the default font draws: a coin, or a parameter with the signs that belong to it.</summary>
    const string LIVE = $@"[Ø+]?{TextFile.PARAMETER}Ø?|Ø";

    /// <summary>Room for a parameter: four digits.</summary>
    const float PARAMETER_WIDTH = 180;

    const int COUNTED_WIDTH = SpriteFontTable.SPACE_WIDTH + SpriteFontTable.CHARS_DISTANCE;

    public string set(TextLine text)
    {
        float? room = TextPlaces.widthOf(text.key);
        var lines = text.text.Split('\n').SelectMany(line => paragraphsOf(line, text, mayBreak: room is not null));
        return string.Join('\n', lines.SelectMany(line => balance(wordsOf(line), room)));
    }

    // Whatever the default font draws in a right-to-left line ends up at its right end, so it has to come first.
    IEnumerable<string> paragraphsOf(string line, TextLine text, bool mayBreak)
    {
        if (!font.style.table.isRTL)
            return [line];

        int[] starts = [.. live().Matches(line).Select(found => found.Index).Prepend(0).Distinct(), line.Length];
        if (starts.Length > 2 && !mayBreak)
            throw text.mistake("the game draws a parameter or Ø at the right end of its line: start the line with it");
        return starts.Zip(starts[1..], (start, end) => line[start..end].Trim());
    }

    List<Word> wordsOf(string line) =>
        [.. (font.style.spacesWords ? spacedWord() : chineseWord()).Matches(line).Select(found => new Word(
            piecesOf(found.Groups[2].Value).Aggregate(default(Piece), (word, piece) => word + piece),
            found.Groups[1].Length > 0 ? glyph(" ") : default))];

    IEnumerable<Piece> piecesOf(string word) => live().Split(word).SelectMany((part, i) =>
        i % 2 == 1 ? [plain(part)]
        : !font.style.spacesWords ? part.Select(ch => widthInDefaultFont(ch) is null ? glyph($"{ch}") : plain($"{ch}"))
        : part == "" ? [] : [glyph(part)]);

    Piece glyph(string word)
    {
        var (code, width) = font.add(word);
        return new($"{code}", width, COUNTED_WIDTH);
    }

    static Piece plain(string text)
    {
        float width = (text.Contains('$') ? PARAMETER_WIDTH : 0)
            + Regex.Replace(text, TextFile.PARAMETER, "").Sum(ch => widthInDefaultFont(ch) ?? COUNTED_WIDTH);
        return new(text, width, width);
    }

    static int? widthInDefaultFont(char ch) => SpriteFontTable.DEFAULT.charsMapping.IndexOf(ch) is >= 0 and int i
        ? SpriteFontTable.DEFAULT.charsWidth[i] + SpriteFontTable.CHARS_DISTANCE
        : null;

    /// <summary>As few lines as fit, and as even as they can be.</summary>
    static List<string> balance(List<Word> words, float? room)
    {
        var lines = wrap(words, room ?? float.PositiveInfinity);
        for (float narrower = room ?? 0; narrower > 0 && lines.Count > 1; narrower -= COUNTED_WIDTH)
        {
            var tighter = wrap(words, narrower);
            if (tighter.Count > lines.Count)
                break;
            lines = tighter;
        }
        return lines;
    }

    static List<string> wrap(List<Word> words, float room)
    {
        List<Piece> lines = [];
        foreach (var (letters, spaceBefore) in words)
        {
            // The game counts the line break as one more character.
            if (lines is [.., var last] && last + spaceBefore + letters is var longer
                && longer.width <= room && longer.counted + COUNTED_WIDTH <= room)
                lines[^1] = longer;
            else
                lines.Add(letters);
        }
        return [.. lines.Select(line => line.codes)];
    }

    [GeneratedRegex($"({LIVE})")]
    private static partial Regex live();

    [GeneratedRegex($@"( ?)((?:{LIVE}|{ScriptFont.LEFT_TO_RIGHT}|\S)+)")]
    private static partial Regex spacedWord();

    // A line may break between any two characters, but not after an opening mark or before a closing one.
    [GeneratedRegex($@"( ?)([“《（]*(?:{LIVE}|[A-Za-z0-9]+|\S)[，。！？、：；”》）…—～!?.,:]*)")]
    private static partial Regex chineseWord();

    /// <param name="counted">The width that the game's own wrapping takes it to have.</param>
    readonly record struct Piece(string codes, float width, float counted)
    {
        public static Piece operator +(Piece a, Piece b) =>
            new(a.codes + b.codes, a.width + b.width, a.counted + b.counted);
    }

    sealed record Word(Piece letters, Piece spaceBefore);
}
