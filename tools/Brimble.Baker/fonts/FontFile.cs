/*
 * Pairs two views of one font file: HarfBuzz chooses and places the glyphs of a run, and Skia
 * supplies their outlines. Both work in the font's own units, and shape scales the results to the
 * wanted size while joining them into one path.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>A font of content/fonts at one size: turns text into outlines, shaped as its script demands.</summary>
sealed class FontFile : IDisposable
{
    public readonly string path;

    readonly Font shaper;
    readonly SKFont outlines;
    readonly float scale;

    public FontFile(string contentDir, string name, float size)
    {
        path = Path.Combine(contentDir, "fonts", name);
        using var typeface = SKTypeface.FromFile(path) ?? throw new BakeException(path, "this is not a readable font");
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        // HarfBuzz gives whole-number positions, so a scale of one step per font unit loses
        // nothing to rounding. With 1000 units per em and size 50, an advance of 600 becomes 30.
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        outlines = new SKFont(typeface, face.UnitsPerEm) { Hinting = SKFontHinting.None };
        scale = size / face.UnitsPerEm;
    }

    public bool has(char ch) => shaper.TryGetGlyph(ch, out _);

    /// <summary>The outline of a run of one direction, from the origin rightwards along the baseline.</summary>
    public (SKPath outline, float advance) shape(string run, bool rightToLeft = false)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // This fills in only what is still unset, such as the script, so the direction has to be
        // set before it.
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        using var outline = new SKPathBuilder();
        float pen = 0;
        foreach (var (glyph, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            using var part = outlines.GetGlyphPath((ushort)glyph.Codepoint) ?? new SKPath();
            // HarfBuzz counts y upwards and Skia downwards, hence the minus.
            part.Transform(SKMatrix.CreateScaleTranslation(
                scale, scale, pen + scale * place.XOffset, -scale * place.YOffset));
            outline.AddPath(part);
            pen += scale * place.XAdvance;
        }
        return (outline.Detach(), pen);
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines.Dispose();
    }
}
