/*
 * Lays out, measures and draws text. textOut finds the line breaks in one pass and hands each line
 * to singleLineOut, which puts it in drawing order, shifts x for the alignment and draws it
 * character by character. glyphOf decides whether this font has a character; if not, the linked
 * font is asked. inDrawingOrder may return a view of one shared buffer, so its result holds only
 * until the next call. setSprite must come before text with mapped characters is measured or
 * drawn.
 */
namespace com.nelo.core.misc;

/// <summary>The lettering on the screen: a sprite whose frames are glyphs, set in wrapped and aligned lines.</summary>
/// <param name="charsMapping">The characters of the sprite's frames, in order.</param>
/// <param name="extraMapping">Characters that borrow the glyphs of <paramref name="extraMappingSource"/>.</param>
public sealed class DrawFont(
    string charsMapping, float charsDistance, int spaceWidth, string extraMapping = "", string extraMappingSource = "",
    bool caseSensitive = true)
{
    public const int ALIGN_AUTO = 0;
    public const int ALIGN_LEFT = 1;
    public const int ALIGN_CENTER = 2;
    public const int ALIGN_RIGHT = 3;

    /// <summary>
    /// Equals the -1 that IndexOf gives on a miss, so the result of a search can be tested against
    /// it directly.
    /// </summary>
    const int NONE = -1;
    /// <summary>
    /// The advance of a linked character is asked for together with its follower; the last one of a
    /// line is measured as if this came next.
    /// </summary>
    const char AFTER_LAST = '-';

    SimpleSprite? sprite;
    /// <summary>
    /// Indexed by glyph, so it needs an entry for each character of charsMapping.
    /// </summary>
    int[] charsWidth = [];
    char[] reordered = new char[128];

    /// <summary>Draws the characters that this font has no glyph for.</summary>
    public BitmapFontLoader? linkedBitmapFont { get; set; }

    public bool isRTL { get; set; }

    public int charHeight => sprite?.height ?? 0;

    public void setSprite(SimpleSprite sprite, int[] charsWidth)
    {
        this.sprite = sprite;
        this.charsWidth = charsWidth;
    }

    public float getTotalWidth(int number, float scaleX = 1) =>
        getTotalWidth(TextBuffer.write(number, stackalloc char[TextBuffer.MAX_DIGITS]), scaleX);

    /// <summary>The width of the text as one line.</summary>
    public float getTotalWidth(ReadOnlySpan<char> text, float scaleX = 1) => measure(inDrawingOrder(text)) * scaleX;

    public int getTextHeight(ReadOnlySpan<char> text, float distanceY, int displayWidth, float scale) =>
        (int)textOut(null, 0, 0, text, distanceY, displayWidth, ALIGN_LEFT, scale).Y;

    public Vector2 textOut(
        GameCanvas? canvas, float x, float y, int number, float distanceY, int displayWidth, int align,
        float scale = 1) =>
        textOut(canvas, x, y, TextBuffer.write(number, stackalloc char[TextBuffer.MAX_DIGITS]), distanceY, displayWidth,
            align, scale);

    public Vector2 textOut(
        GameCanvas? canvas, float x, float y, ReadOnlySpan<char> text, float distanceY, int displayWidth, int align,
        float scale = 1) =>
        textOut(canvas, x, y, text, distanceY, displayWidth, align, new Vector2(scale));

    /// <summary>
    /// Draws the text below y, wrapped at <paramref name="displayWidth"/> if that is above 0, and returns its size.
    /// Without a canvas it only measures.
    /// </summary>
    public Vector2 textOut(
        GameCanvas? canvas, float x, float y, ReadOnlySpan<char> text, float distanceY, int displayWidth, int align,
        Vector2 scale)
    {
        // A line set right to left ends at its x, so inside a box the anchor moves to the right
        // edge. For the other alignments x is the anchor itself, whatever the box.
        float lineX = displayWidth > 0 && align == ALIGN_AUTO && isRTL ? x + displayWidth : x;
        float width = 0, widthAtBreak = 0, maxWidth = 0, height = 0;
        for (int i = 0, lineStart = 0, lastBreak = NONE; i < text.Length; i++)
        {
            int glyph = glyphOf(text[i]);
            width += charsDistance + (glyph == NONE ? spaceWidth : charsWidth[glyph]);
            if (glyph == NONE)
                (lastBreak, widthAtBreak) = (i, width);

            bool isLast = i == text.Length - 1;
            // Wrapping needs a break within the current line; a word without one runs on past the
            // limit. At scale 1, with distance 1, glyphs of 10, a space of 5 and a limit of 40,
            // "AB CDE" reaches 50 at D and breaks at the space, where the width was 28.
            bool overflows = displayWidth > 0 && scale.X * width > displayWidth && lastBreak >= lineStart;
            if (!isLast && !overflows && text[i] != '\n')
                continue;

            // A line may also break at a letter of the linked script, and that must not be lost like a space.
            int end = isLast ? text.Length : isBlank(text[lastBreak]) ? lastBreak : lastBreak + 1;
            // An empty line, as between two newlines, is not drawn and adds no height.
            if (end > lineStart)
            {
                if (canvas is not null)
                    singleLineOut(canvas, lineX, y + height, text[lineStart..end], align, scale);
                height += scale.Y * (charHeight + distanceY);
            }

            maxWidth = Math.max(maxWidth, width);
            lineStart = lastBreak + 1;
            // The characters after the break open the next line, so their width is kept and the
            // loop need not step back: 50 - 28 leaves 22 for "CD".
            width -= widthAtBreak;
        }

        return new(scale.X * maxWidth, height);
    }

    public void singleLineOut(GameCanvas canvas, float x, float y, ReadOnlySpan<char> text, int align, Vector2 scale)
    {
        var line = inDrawingOrder(text);
        if (align == ALIGN_CENTER)
            x -= measure(line) * scale.X / 2;
        else if (align == ALIGN_RIGHT || align == ALIGN_AUTO && isRTL)
            x -= measure(line) * scale.X;

        for (int i = 0; i < line.Length; i++)
        {
            drawChar(canvas, x, y, line[i], scale);
            var (distance, width) = spacingAt(line, i);
            x += scale.X * (distance + width);
        }
    }

    void drawChar(GameCanvas canvas, float x, float y, char ch, Vector2 scale)
    {
        if (glyphOf(ch) is not NONE and int glyph)
            sprite?.draw(canvas, x, y, glyph, scale, 0, Vector2.Zero);
        else if (linkedBitmapFont?.getCharSettings(ch) is { } linked)
            linkedBitmapFont.draw(canvas, x, y, linked, scale);
        else if (!isBlank(ch))
            Log.missing($"Incorrect glyph: '{ch}' (U+{(int)ch:X4})");
    }

    float measure(ReadOnlySpan<char> line)
    {
        float sum = 0;
        for (int i = 0; i < line.Length; i++)
        {
            var (distance, width) = spacingAt(line, i);
            // The first width comes without its distance, so that only the gaps between characters
            // count: three glyphs of 10 at distance 1 make 32.
            sum += sum > 0 ? distance + width : width;
        }

        return sum;
    }

    (float distance, float width) spacingAt(ReadOnlySpan<char> line, int i)
    {
        if (glyphOf(line[i]) is not NONE and int glyph)
            return (charsDistance, charsWidth[glyph]);
        // A character that neither font has, such as a blank, takes the room of a space.
        if (linkedBitmapFont?.getCharSettings(line[i]) is not { } linked)
            return (charsDistance, spaceWidth);

        char next = i + 1 < line.Length ? line[i + 1] : AFTER_LAST;
        return (linkedBitmapFont.charsDistance, linkedBitmapFont.getAdvance(linked, next));
    }

    // Right to left, the linked script and the spaces are reversed; our own glyphs follow them in their own order.
    ReadOnlySpan<char> inDrawingOrder(ReadOnlySpan<char> text)
    {
        if (!isRTL)
            return text;
        if (reordered.Length < text.Length)
            reordered = new char[text.Length];

        // Each character is taken by exactly one of the two passes, so the length stays that of
        // the text. If only digits have glyphs, "xy 12" becomes " yx12".
        int length = 0;
        for (int i = text.Length - 1; i >= 0; i--)
        {
            if (glyphOf(text[i]) == NONE)
                reordered[length++] = text[i];
        }

        foreach (char ch in text)
        {
            if (glyphOf(ch) != NONE)
                reordered[length++] = ch;
        }

        return reordered.AsSpan(0, length);
    }

    int glyphOf(char ch)
    {
        // With case ignored only capitals are looked up, so the mappings must list letters as
        // capitals.
        if (!caseSensitive)
            ch = char.ToUpperInvariant(ch);
        if (charsMapping.IndexOf(ch) is not NONE and int glyph)
            return glyph;
        // The two extra strings pair up by position, so the source must be at least as long: with
        // "É" and "E", É gets the glyph of E.
        return extraMapping.IndexOf(ch) is not NONE and int k ? charsMapping.IndexOf(extraMappingSource[k]) : NONE;
    }

    static bool isBlank(char ch) => ch is ' ' or '\n';
}
