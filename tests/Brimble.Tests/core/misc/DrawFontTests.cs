/*
 * Draws text with a six-letter sprite font linked to a four-glyph script font, and reads back
 * which glyph was drawn where. Page plays both screen and texture: its strip of ten cells holds
 * the letters first and the script after them, so a quad's uv is enough to name its glyph. The
 * constructor loads the script font through the activity, then cuts the letters and begins a
 * frame, after which each test only draws and compares.
 */
using System.Text;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The bitmap font: wrapping, aligning, right-to-left scripts, missing glyphs and no garbage.</summary>
public sealed class DrawFontTests
{
    const string LETTERS = "abcd12";
    const string SCRIPT = "αβγδ";

    readonly Page page = new();
    readonly HeadlessHost host;
    readonly GameCanvas canvas;
    readonly DrawFont font = new(LETTERS, 1, 9, "ä", "a");

    // Every letter and the space advance by 10. The script's glyphs follow the letters on the same strip of cells.
    public DrawFontTests()
    {
        host = new() { renderer = page, failsOnMissing = false };
        var activity = new Activity(host);
        var chars = SCRIPT.Select((ch, i) => $$"""
            {"id": "{{(int)ch}}", "x": "{{10 * (LETTERS.Length + i)}}", "y": "0", "width": "10", "height": "40",
             "xoffset": "1", "yoffset": "4", "xadvance": "7"}
            """);
        host.assets.replaced["Fonts/greek/font.json"] = Encoding.UTF8.GetBytes($$"""
            {"chars": [{{string.Join(',', chars)}}], "kerning": [{"first": "945", "second": "948", "amount": "-2"}]}
            """);
        font.linkedBitmapFont = new(activity) { charsScale = 2, yOffset = -8 };
        // The font file must be in place before this call, and the update below is what completes
        // the load.
        font.linkedBitmapFont.load("greek");
        activity.update();

        var atlas = new TexturesAtlas("font", page, [new("font", 0, 0, 10 * LETTERS.Length, 40)]);
        font.setSprite(new(atlas, "font", LETTERS.Length), [9, 9, 9, 9, 9, 9]);
        canvas = new(page, page.screenWidth, page.screenHeight);
        canvas.beginDraw();
    }

    /// <summary>
    /// Blank lines and outer separators take no height: two words among three line breaks make two
    /// lines. A word wider than the limit stays whole, as abcdabcd does, 80 wide in a limit of 40.
    /// </summary>
    [Theory]
    [InlineData("ab cd ab", 0, "abcdab")]
    [InlineData("ab cd ab", 60, "abcd|ab")]
    [InlineData("ab\n\ncd\n", 0, "ab|cd")]
    [InlineData("ab cd", 45, "abcd")]
    [InlineData("abcdabcd ab abcdabcd ab", 40, "abcdabcd|ab|abcdabcd|ab")]
    [InlineData("αβγδαβγδ", 30, "αβγδ|αβγδ")]
    [InlineData("αβabcd", 35, "αβ|abcd")]
    [InlineData("bäd", 0, "bad")]
    [InlineData("", 0, "")]
    public void wrapsAtSeparatorsAndLosesNoLetter(string text, int displayWidth, string expected)
    {
        var size = font.textOut(canvas, 100, 100, text, 10, displayWidth, DrawFont.ALIGN_LEFT);

        var lines = page.drawn.GroupBy(glyph => glyph.at.Y, glyph => glyph.ch, (_, line) => string.Concat(line))
            .ToArray();
        Assert.Equal(expected, string.Join('|', lines));
        // A line is the letter height of 40 plus the 10 passed in.
        Assert.Equal(50 * lines.Length, size.Y);
        // At half scale a line is 25 high. The limit is halved as well, rounded up so that an odd
        // one such as 45 does not shrink, and the text must wrap into as many lines as before.
        Assert.Equal(25 * lines.Length, font.getTextHeight(text, 10, displayWidth / 2 + displayWidth % 2, 0.5f));
        Assert.Empty(host.missing);
    }

    /// <summary>
    /// At scale 2 the number is (10 + 9) * 2 = 38 wide. Centred it starts at 500 - 19,
    /// right-aligned at 500 - 38 whatever the display width. Auto means left, or for right-to-left
    /// text the right edge of the box: 500 + 300 - 38 = 762.
    /// </summary>
    [Theory]
    [InlineData(DrawFont.ALIGN_CENTER, false, 0, 481)]
    [InlineData(DrawFont.ALIGN_RIGHT, false, 300, 462)]
    [InlineData(DrawFont.ALIGN_AUTO, false, 300, 500)]
    [InlineData(DrawFont.ALIGN_AUTO, true, 0, 462)]
    [InlineData(DrawFont.ALIGN_AUTO, true, 300, 762)]
    public void aligns(int align, bool isRTL, int displayWidth, float left)
    {
        font.isRTL = isRTL;
        font.textOut(canvas, 500, 100, 12, 0, displayWidth, align, 2);
        Assert.Equal([('1', new(left, 100)), ('2', new Vector2(left + 20, 100))], page.drawn);
    }

    [Fact]
    public void rightToLeftReversesTheScriptAndKeepsNumbersInOrder()
    {
        font.isRTL = true;
        font.textOut(canvas, 100, 100, "αβ 12 γδ", 0, 0, DrawFont.ALIGN_LEFT);
        // The list is in drawing order, not in order of place. It shows that the script is
        // reversed and that 1 comes before 2, but not where the number stands between the words.
        Assert.Equal("δγβα12", string.Concat(page.drawn.Select(glyph => glyph.ch)));
    }

    [Fact]
    public void scriptGlyphsAreScaledShiftedAndKerned()
    {
        font.textOut(canvas, 100, 100, "αδa", 0, 0, DrawFont.ALIGN_LEFT, 0.5f);
        // Script sizes are multiplied by 2 * 0.5 here. The first glyph is at 100 + 1; the second
        // at 100 + 7 - 2 for kerning + 1 = 106; the letter follows at 105 + 7 = 112.
        Assert.Equal([101, 106, 112], page.drawn.Select(glyph => glyph.at.X));
        // Unscaled, the first glyph takes 14 - 4 = 10 with its kerning, the second 14, and the
        // letter 1 + 9.
        Assert.Equal(10 + 14 + 1 + 9, font.getTotalWidth("αδa"));
    }

    [Fact]
    public void aCharacterWithoutAGlyphIsReportedAndLeftBlank()
    {
        font.textOut(canvas, 100, 100, "a#b", 0, 0, DrawFont.ALIGN_LEFT);
        // The unknown character still takes its 10 units, so the next letter is at 120 and not at
        // 110.
        Assert.Equal([100, 120], page.drawn.Select(glyph => glyph.at.X));
        Assert.Contains("'#'", Assert.Single(host.missing));
    }

    [Fact]
    public void aChangingTextIsDrawnWithoutGarbage()
    {
        var line = new TextBuffer();
        font.isRTL = true;
        // The recorder's own list must not grow during the measured draw, or its allocation would
        // be counted.
        page.drawn.Capacity = 100;
        void draw(int n) => font.textOut(
            canvas, 100, 100, line.set("$n αβ\n$n").replace("$n", n).add(n), 0, 90, DrawFont.ALIGN_CENTER, 0.5f);

        // A first draw lets one-time allocations happen before the count is taken. The measured
        // text is longer, so buffers must have room beyond the first text.
        draw(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        draw(212);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("212 αβ\n212212", line.ToString());
    }

    /// <summary>A screen, and its only texture, that reads back which glyph was drawn where.</summary>
    sealed class Page : IRenderer, ITexture
    {
        public readonly List<(char ch, Vector2 at)> drawn = [];

        public int screenWidth => 1000;
        public int screenHeight => 640;
        public int width => 100;
        public int height => 40;

        public ITexture loadTexture(string path) => this;

        public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color) =>
            drawn.Add(((LETTERS + SCRIPT)[(int)((a.uv.X + b.uv.X) * 5)], a.position));

        public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) { }
        public void beginFrame() { }
        public void setMask(in Mask mask) { }
        public void endFrame() { }
        public Color getPixel(int x, int y) => default;
        public void destroy() { }
    }
}
