/*
 * Splits a rig file into lines of words that its readers use up. Taking a word or value removes it
 * from the list, so whatever remains was not understood, and end() faults on it. Take named values
 * first, so that they may stand anywhere among the positional words.
 */
using System.Globalization;
using System.Numerics;

namespace Brimble.Baker;

/// <summary>The words of one line of a rig that have not been taken yet, and the indented lines under it.</summary>
sealed class RigLine(string file, int lineNumber, IEnumerable<string> text)
{
    readonly List<string> words = [.. text];

    public List<RigLine> body { get; private init; } = [];

    public bool isEmpty => words.Count == 0;

    public string first => isEmpty ? "" : words[0];

    public static List<RigLine> readFile(string file)
    {
        List<RigLine> lines = [];
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            var words = text.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var line = new RigLine(file, index + 1, words);
            if (line.isEmpty)
                continue;

            // Blank and comment-only lines were skipped above, so text[0] exists here.
            if (!char.IsWhiteSpace(text[0]))
                lines.Add(line);
            else if (lines.LastOrDefault() is { first: "anim" or "move" } heading)
                heading.body.Add(line);
            else
                throw line.fault("only the lines of an anim or a move are indented");
        }
        return lines;
    }

    /// <summary>
    /// The words go into a new list, so taking from the copy leaves this line whole; the body is
    /// shared by both.
    /// </summary>
    public RigLine copy() => new(file, lineNumber, words) { body = body };

    public BakeException fault(string message) => new(file, message, lineNumber);

    public string word() => takeAt(0, 1)[0];

    public float number() => parse(word());

    public Vector2 point() => new(number(), number());

    public bool flag(string name) => words.Remove(name);

    public string? wordAfter(string name) => after(name, 1)?[0];

    public float? numberAfter(string name) => numbersAfter(name, 1)?[0];

    public Vector2? pointAfter(string name) => numbersAfter(name, 2) is [var x, var y] ? new(x, y) : null;

    public float[]? numbersAfter(string name, int count) => after(name, count)?.Select(parse).ToArray();

    public string[] remainder() => takeAt(0, words.Count);

    public void end()
    {
        if (!isEmpty)
            throw fault($"\"{first}\" means nothing here");
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine; NaN and infinities fault.
    /// </summary>
    public float parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw fault($"\"{text}\" is not a number");

    /// <summary>
    /// Removes the name with its values but returns only the values: "origin 10 20" with a count of
    /// 2 loses three words. An absent name gives null; too few words after it fault.
    /// </summary>
    string[]? after(string name, int count) =>
        words.IndexOf(name) is >= 0 and var at ? takeAt(at, count + 1)[1..] : null;

    string[] takeAt(int at, int count)
    {
        // Checked before removal, so a fault leaves the words untouched.
        if (at + count > words.Count)
            throw fault("the line ends too soon");
        string[] taken = [.. words.GetRange(at, count)];
        words.RemoveRange(at, count);
        return taken;
    }
}
