/*
 * Holds text in one growing array, of which the first length characters count. Setting, adding and
 * replacing all end in splice, the one place that moves characters and changes the length. Numbers
 * are first written to the caller's stack by write, which DrawFont uses as well.
 */
namespace com.nelo.core.misc;

/// <summary>A text that changes as the player watches, such as a countdown, put together without garbage.</summary>
/// <example><c>font.textOut(canvas, x, y, line.set(getText("help_time")).replace("$time", seconds), ...)</c></example>
public sealed class TextBuffer
{
    /// <summary>
    /// Room for the longest int, -2147483648: ten digits and the sign.
    /// </summary>
    internal const int MAX_DIGITS = 11;

    char[] chars = new char[128];
    int length;

    /// <summary>
    /// The span looks into the live array, so it should be used up before the next change to the
    /// text.
    /// </summary>
    public static implicit operator ReadOnlySpan<char>(TextBuffer text) => text.chars.AsSpan(0, text.length);

    public TextBuffer clear()
    {
        length = 0;
        return this;
    }

    public TextBuffer set(ReadOnlySpan<char> text) => clear().add(text);

    public TextBuffer add(ReadOnlySpan<char> text) => splice(length, 0, text);

    /// <summary>Appends a number; the format "00" pads it to two digits.</summary>
    public TextBuffer add(int number, ReadOnlySpan<char> format = default) =>
        add(write(number, stackalloc char[MAX_DIGITS], format));

    public TextBuffer replace(ReadOnlySpan<char> old, int number) =>
        replace(old, write(number, stackalloc char[MAX_DIGITS]));

    /// <summary>Replaces every occurrence.</summary>
    public TextBuffer replace(ReadOnlySpan<char> old, ReadOnlySpan<char> text)
    {
        // The search goes on behind the inserted text, so a replacement that contains old is not
        // replaced again. An empty old would match on every pass and never end.
        for (int from = 0; chars.AsSpan(from, length - from).IndexOf(old) is >= 0 and int at; from += at + text.Length)
            splice(from + at, old.Length, text);
        return this;
    }

    public override string ToString() => new(chars, 0, length);

    internal static ReadOnlySpan<char> write(int number, Span<char> digits, ReadOnlySpan<char> format = default)
    {
        number.TryFormat(digits, out int written, format);
        return digits[..written];
    }

    TextBuffer splice(int start, int removed, ReadOnlySpan<char> text)
    {
        int newLength = length - removed + text.Length;
        if (newLength > chars.Length)
            Array.Resize(ref chars, newLength * 2);

        // The tail moves before the text is written, or a longer text would overwrite it. For
        // "$time s" with 12 in place of "$time", " s" moves from 5 to 2 and the length falls from
        // 7 to 4.
        Array.Copy(chars, start + removed, chars, start + text.Length, length - start - removed);
        text.CopyTo(chars.AsSpan(start));
        length = newLength;
        return this;
    }
}
