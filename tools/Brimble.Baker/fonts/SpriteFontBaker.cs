/*
 * Draws the cells of four sprite fonts onto one sheet and writes a table of where each font's
 * region lies. The bakery gets a fingerprint of the font sources together with a callback that
 * does the drawing. That callback stacks the regions first, and the same rectangles then give the
 * sheet's size, the frame table and the drawing positions, so the three agree. Each cell is drawn
 * with the canvas moved to its corner; the letter and digit routines then move it on to the
 * baseline, or to the cell's middle height for a sign.
 */
using com.nelo.brimble2;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Bakes the atlas "fonts/images": the default font and the three coloured sets of digits.</summary>
static class SpriteFontBaker
{
    public const float OUTLINE = 3.8f;

    const int CELL = 64;
    const int BASELINE = 50;

    /// <summary>From face to face. Neighbours share this much ink, so it must be no less than the outline.</summary>
    const float LETTER_GAP = 4.4f;

    const int DIGIT_BASELINE = 54;
    const float DIGIT_OUTLINE = 4;
    const int MARGIN = 4;

    /// <summary>
    /// Each set needs four colours, because drawDigit pairs them with four gradient stops, the
    /// first at the top.
    /// </summary>
    static readonly (SpriteFontTable table, SKColor[] colours)[] DIGITS =
    [
        (SpriteFontTable.GOLD, [0xfffff6c2, 0xffffdb4f, 0xffffc533, 0xffff9a2e]),
        (SpriteFontTable.BLUE, [0xffd9f2ff, 0xff7cc6ff, 0xff4aa3f5, 0xff3b82e0]),
        (SpriteFontTable.GREEN, [0xffe6fbbf, 0xff9be06a, 0xff6cc551, 0xff44a848]),
    ];

    public static void bake(Bakery bakery) => bakery.produce(
        "fonts/images", new Fingerprint().addFiles(bakery.sources("fonts", LetterFitter.FONT)),
        () => bakeAtlas(bakery.contentDir));

    static IEnumerable<Asset> bakeAtlas(string contentDir)
    {
        using var letters = new LetterFitter(contentDir, size: 53, stem: 9.8f, OUTLINE);
        using var digits = new LetterFitter(contentDir, size: 60, stem: 13, DIGIT_OUTLINE);
        var regions = stack([SpriteFontTable.DEFAULT, .. DIGITS.Select(font => font.table)]);

        void draw(SKCanvas canvas)
        {
            drawCells(canvas, SpriteFontTable.DEFAULT, regions, (ch, width) => drawLetter(canvas, letters, ch, width));
            foreach (var (table, colours) in DIGITS)
                drawCells(canvas, table, regions, (ch, width) => drawDigit(canvas, digits, ch, width, colours));
        }

        SKSizeI size = new(regions.Values.Max(at => at.Right) + MARGIN, regions.Values.Max(at => at.Bottom) + MARGIN);
        // The spread reads the rendered assets here, while both fitters are still undisposed; a
        // lazily returned result could draw after they are gone.
        return [new("Images/fonts/images.json", Atlas.frameTable(regions.Keys, regions.Values)),
            .. GlyphSheet.render("Images/fonts/images", size, draw)];
    }

    /// <summary>
    /// Puts the regions in one column with a margin above each: two rows placed at 4 end at 132, so
    /// the next region starts at 136.
    /// </summary>
    static Dictionary<string, SKRectI> stack(SpriteFontTable[] tables)
    {
        Dictionary<string, SKRectI> regions = [];
        int top = MARGIN;
        foreach (var table in tables)
        {
            regions[table.region] = SKRectI.Create(MARGIN, top, table.cols * CELL, table.rows * CELL);
            top += table.rows * CELL + MARGIN;
        }
        return regions;
    }

    static void drawCells(
        SKCanvas canvas, SpriteFontTable table, Dictionary<string, SKRectI> regions, Action<char, int> drawCell)
    {
        var region = regions[table.region];
        for (int i = 0; i < table.charsMapping.Length; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Cells run row by row: with 10 columns, i = 23 is column 3 of row 2, at (192, 128).
            // The restore above undoes this move and whatever drawCell adds to it.
            canvas.Translate(region.Left + i % table.cols * CELL, region.Top + i / table.cols * CELL);
            if (SpareCells.shownFor(table.charsMapping[i]) is not ' ' and char shown)
                drawCell(shown, table.charsWidth[i]);
        }
    }

    // The game trims one unit off the left, top and bottom of these cells, and two off the right.
    static void drawLetter(SKCanvas canvas, LetterFitter fitter, char letter, int width)
    {
        if (letter is Signs.COIN or Signs.SUN)
        {
            canvas.Translate(3 + width / 2f, CELL / 2);
            Signs.draw(canvas, letter, width / 2f - 1.5f, OUTLINE);
            return;
        }

        // Digits often stand alone on a key or a dial, so they keep to the middle of their width.
        float left = 1.3f + OUTLINE;
        float gap = char.IsAsciiDigit(letter) ? 2 * OUTLINE : LETTER_GAP;
        // The cap keeps a wide letter's outline inside its cell: the face ends by 64 - 2.3 - 3.8 =
        // 57.9 and its outline by 61.7.
        float right = MathF.Min(left + width + SpriteFontTable.CHARS_DISTANCE - gap, CELL - 2.3f - OUTLINE);
        canvas.Translate(0, BASELINE);
        fitter.fit(letter, new(left, 1 + OUTLINE - BASELINE, right, CELL - 2.2f - OUTLINE - BASELINE)).draw(canvas);
    }

    static void drawDigit(SKCanvas canvas, LetterFitter fitter, char digit, int width, SKColor[] colours)
    {
        if (digit == Signs.COIN)
        {
            canvas.Translate(0.5f + width / 2f, CELL / 2);
            Signs.draw(canvas, digit, width / 2f, DIGIT_OUTLINE);
            return;
        }

        // The gradient is measured from the baseline, so it fits only after the Translate below.
        // The stop at 0.42 lies at -46 + 0.42 * 48, about 26 above the baseline.
        using var face = SKShader.CreateLinearGradient(
            new(0, -46), new(0, 2), colours, [0, 0.42f, 0.55f, 1], SKShaderTileMode.Clamp);
        float left = 0.5f + DIGIT_OUTLINE;
        canvas.Translate(0, DIGIT_BASELINE);
        fitter.fit(digit, new(left, left - DIGIT_BASELINE, width - DIGIT_OUTLINE + 2, 4)).draw(canvas, face);
    }
}
