/*
 * Bakes small sources through Proof and checks either the complaints or the texts that the game
 * then gets. The first tests expect errors, the middle ones compare tidied and broken lines, and
 * the last compares pixels. That one draws a sentence twice, once by the game's font and once
 * straight from HarfBuzz's shaping, and asks that the ink of both agree. A test must call speak
 * before it reads a text, since that loads the language.
 */
using Brimble.Baker;
using HarfBuzzSharp;
using SkiaSharp;

namespace Brimble.Tests;

/// <summary>The text bake: what stops it, how it tidies, and where it breaks the lines that the game cannot.</summary>
public sealed class TextBakerTests
{
    const string STORY = "level1_intro_0";

    /// <summary>
    /// The first source gives only en and ru, so the complaint lists the ten other languages. The
    /// second has a text before any key and fails at its first line. Assert.Single also demands
    /// that one fault yields one complaint.
    /// </summary>
    [Theory]
    [InlineData("[a]\nen: Hi\nru: Да", "it, es, ar, hi, vi, tr, fr, zh, pt, id, [a]: the text is missing")]
    [InlineData("en: Hi", "(1): error BAKE: expected")]
    public void aMalformedFileStopsTheBake(string source, string complaint)
    {
        using var proof = new Proof(source);
        Assert.Contains(complaint, Assert.Single(proof.errors));
    }

    /// <summary>
    /// Each line replaces one language of a block whose other languages repeat the English "$time
    /// s", so only that line can be at fault. In the Arabic case the parameter is written last,
    /// which in a right-to-left line is the left end, where the game would not draw it.
    /// </summary>
    [Theory]
    [InlineData("fr: $temps s", "fr, [a]: the parameters are ($temps), but in English ($time)")]
    [InlineData("fr: $time maïs", "fr, [a]: there is no glyph for 'ï'")]
    [InlineData("es: $time %", "es, [a]: there is no glyph for '%'")]
    [InlineData("hi: $time 猫", "hi, [a]: there is no glyph for '猫'")]
    [InlineData("ar: الوقت $time", "ar, [a]: the game draws a parameter or Ø at the right end")]
    public void aTextThatCannotBeShownStopsTheBake(string line, string complaint)
    {
        using var proof = new Proof(Proof.block("a", "$time s", line));
        Assert.Contains(complaint, Assert.Single(proof.errors));
    }

    [Fact]
    public void aKeyInTwoFilesStopsTheBake()
    {
        // Both blocks hold all the languages, so the English complaint is looked for among the
        // errors and need not be the only one.
        using var proof = new Proof(Proof.block("a", "One"), Proof.block("a", "Two"));
        Assert.Contains(proof.errors, error => error.Contains("en, [a]: this text is also in 0.txt"));
    }

    [Fact]
    public void punctuationIsTidiedAndUndrawnTextsStayAsWritten()
    {
        // In the verbatim string \n is a backslash and an n, as in a text file; the bake makes a
        // real line break of it.
        using var proof = new Proof(
            Proof.block("a", "Hi", @"fr: L’ami dit « oui »…\nBravo !"),
            Proof.block("push_0", "Hi", "ar: هيا نلعب (الآن)?") + Proof.block("brimble_image", "title_en"));

        proof.speak("fr");
        // Curly quotes and guillemets become straight ones, the spaces inside the guillemets go,
        // and the ellipsis becomes three dots. The space before the exclamation mark stays.
        Assert.Equal(SpareCells.encode("L'ami dit 'oui'...\nBravo !"), proof.texts.getText("a"));
        proof.speak("ar");
        Assert.Equal("هيا نلعب (الآن)?", proof.texts.getText("push_0"));
        Assert.Equal("title_en", proof.texts.getText("brimble_image"));
    }

    [Theory]
    [InlineData("ar", "يا إلهي! سيارة توبو الصغيرة لا تعمل. هيا نساعده في إصلاحها معًا قبل أن يحل المساء")]
    [InlineData("hi", "अरे नहीं! टोबो की छोटी पीली गाड़ी नहीं चल रही। चलो, दोस्तों के साथ मिलकर उसे ठीक करें")]
    [InlineData("zh", "哎呀！托博的黄色小汽车发动不了啦。我们快去车库帮他修好吧，还能赢得100枚金币哦！")]
    public void aLongTextComesInLinesThatFitAndThatTheGameLeavesAlone(string langCode, string text)
    {
        using var proof = new Proof(Proof.block(STORY, "Hi", $"{langCode}: {text}"));
        proof.speak(langCode);
        var font = proof.fonts.defaultFont;
        string set = proof.texts.getText(STORY);

        // Two lines of 400 to 790 units show that neither is a mere leftover. The height is the
        // same with a limit of 790 as with 0, so the game adds no break of its own.
        Assert.Equal(2, set.Split('\n').Length);
        Assert.All(set.Split('\n'), line => Assert.InRange(font.getTotalWidth(line, 0.6f), 400, 790));
        Assert.Equal(font.getTextHeight(set, 0, 0, 0.6f), font.getTextHeight(set, 0, 790, 0.6f));
        // In Arabic and Hindi the break takes the place of one space, so the result has one fewer
        // than the source. Chinese breaks between characters and loses none.
        Assert.Equal(text.Count(ch => ch == ' '), set.Count(ch => ch == ' ') + (langCode == "zh" ? 0 : 1));
    }

    /// <summary>
    /// The bar marks the expected break. It is baked as a space, and the line break that comes back
    /// is turned into a bar again. The English line breaks after its full stop, though that leaves
    /// 25 characters against 34; the French one has no stop inside and parts into 25 and 27.
    /// </summary>
    [Theory]
    [InlineData("en", "Tomorrow is the big race.|Who will win the shiny golden cup?")]
    [InlineData("it", "Stasera nella nostra piazza|si fa la grande festa da ballo!")]
    [InlineData("fr", "Mais où sont donc passées|toutes les clés du garage ?")]
    [InlineData("ru", "Пему прячет ключи от машины,|а Зубо ищет их повсюду.")]
    public void aCaptionBreaksWhereOneWouldDrawBreathOrElseEvenly(string langCode, string lines)
    {
        using var proof = new Proof(Proof.block(STORY, "Hi", $"{langCode}: {lines.Replace('|', ' ')}"));
        proof.speak(langCode);
        Assert.Equal(lines, string.Concat(proof.texts.getText(STORY).Select(SpareCells.shownFor)).Replace('\n', '|'));
    }

    [Fact]
    public void anArabicParameterIsGivenTheStartOfALine()
    {
        using var proof = new Proof(Proof.block("daily_bonus_next", "$newAmount Ø", "ar: خذ $newAmount Ø غدًا"));
        proof.speak("ar");
        // \p{Co} matches one private-use character, which here stands for a whole baked stretch of
        // Arabic. The parameter must open the second line, and the space between it and Ø is gone.
        Assert.Matches(@"^\p{Co}\n25Ø \p{Co}$", proof.texts.getText("daily_bonus_next", "newAmount", "25"));
    }

    /// <summary>The runs are the sentence's stretches of one direction, from left to right.</summary>
    [Theory]
    [InlineData("ar", "هيا نلعب معًا، ونربح 125 عملة لا تُنسى!", " عملة لا تُنسى!", "125", "هيا نلعب معًا، ونربح ")]
    [InlineData("hi", "प्रिय दोस्तों, किसकी गाड़ी स्टार्ट हुई?", "प्रिय दोस्तों, किसकी गाड़ी स्टार्ट हुई?")]
    public void theGameDrawsASentenceAsHarfBuzzDoes(string langCode, string sentence, params string[] runs)
    {
        using var proof = new Proof(Proof.block("a", "Hi", $"{langCode}: {sentence}"));
        proof.speak(langCode);
        proof.canvas.beginDraw();
        proof.fonts.defaultFont.textOut(proof.canvas, 20, 20, proof.texts.getText("a"), 0, 0, DrawFont.ALIGN_LEFT);

        var style = ScriptStyle.of(langCode)!;
        using var direct = new SKBitmap(proof.sheet.Info);
        // The game is given the top of the line, HarfBuzz's outlines stand on the baseline, so the
        // pen starts lower by style.baseline.
        drawDirectly(direct, style, runs, new(20, 20 + style.baseline));

        // Advances are whole pixels of the sheet, so a word may lie a little aside; ink across a join is far thicker.
        Assert.Equal(0, countStray(direct, proof.sheet, reach: 2 * Proof.DENSITY));
        // The comparison runs both ways: the first finds ink that the game left out, this one ink
        // that it added. The ratio below then catches strokes that are too thick or too thin yet
        // lie within reach.
        Assert.Equal(0, countStray(proof.sheet, direct, reach: 2 * Proof.DENSITY));
        Assert.Equal(1, (double)whitePixels(proof.sheet).Count / whitePixels(direct).Count, tolerance: 0.08);
    }

    /// <summary>
    /// Shapes each run with HarfBuzz and fills the glyph outlines, with one pen carried on from run
    /// to run. Positions come in font units, so they are scaled by size over UnitsPerEm. The
    /// vertical offset is subtracted because it points up in the font and down on the canvas.
    /// </summary>
    static void drawDirectly(SKBitmap sheet, ScriptStyle style, string[] runs, SKPoint pen)
    {
        string file = Path.Combine(Proof.fontsDir, style.fontName);
        using var face = new Face(Blob.FromFile(file), 0);
        using var shaper = new Font(face);
        using var font = new SKFont(SKTypeface.FromFile(file), style.size) { Subpixel = true, Hinting = 0 };
        using var canvas = new SKCanvas(sheet);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float scale = style.size / face.UnitsPerEm;
        canvas.Clear(SKColors.Black);
        canvas.Scale(Proof.DENSITY);
        foreach (string run in runs)
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(run);
            // Direction and script are guessed from the run's own letters, so a run must keep to
            // one direction. Right-to-left glyphs come out in order from the left, which is why
            // the runs are listed that way too.
            buffer.GuessSegmentProperties();
            shaper.Shape(buffer);
            foreach (var (glyph, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
            {
                using var outline = font.GetGlyphPath((ushort)glyph.Codepoint) ?? new SKPath();
                outline.Offset(pen.X + scale * place.XOffset, pen.Y - scale * place.YOffset);
                canvas.DrawPath(outline, white);
                // The cluster is an index into the run's UTF-16 characters, so it tells whether
                // the glyph came from a space, which is widened by WORD_GAP.
                pen.X += scale * place.XAdvance + (run[(int)glyph.Cluster] == ' ' ? ScriptFont.WORD_GAP : 0);
            }
        }
    }

    /// <summary>The white pixels of one sheet that have none within reach, left or right, on the other.</summary>
    static int countStray(SKBitmap sheet, SKBitmap other, int reach)
    {
        // Only strong ink (220) can be stray, while faint ink (70) is enough to match it, so soft
        // edges do not count as differences. Pixels are numbered row by row, so at - reach to at +
        // reach are neighbours to the left and right.
        var others = whitePixels(other, least: 70);
        return whitePixels(sheet, least: 220)
            .Count(at => !Enumerable.Range(at - reach, 2 * reach + 1).Any(others.Contains));
    }

    static HashSet<int> whitePixels(SKBitmap sheet, int least = 150) =>
        [.. sheet.Pixels.Index().Where(pixel => pixel.Item.Green >= least).Select(pixel => pixel.Index)];
}
