using SkiaSharp;

namespace Brimble.Baker;

/// <summary>A letter or a word as the player sees it: a bright, fattened face inside an ink outline.</summary>
/// <param name="weight">How far the face reaches beyond the shape, sideways and vertically.</param>
/// <param name="outline">How far the ink reaches beyond the face.</param>
sealed record Glyph(SKPath shape, SKSize weight, float outline)
{
    public static readonly SKColor INK = new(0xff35203f);

    /// <summary>The ink is this much heavier underneath, in outlines, which lifts the letter off the picture.</summary>
    const float DROP = 0.3f;

    /// <summary>All that gets painted.</summary>
    public SKRect bounds
    {
        get
        {
            var box = SKRect.Inflate(shape.TightBounds, weight.Width + outline, weight.Height + outline);
            return box with { Bottom = box.Bottom + DROP * outline };
        }
    }

    public void draw(SKCanvas canvas, SKShader? face = null)
    {
        using var ink = SKShader.CreateColor(INK);
        using var white = SKShader.CreateColor(SKColors.White);
        var inked = weight + new SKSize(outline, outline);
        paint(canvas, shape.moved(0, DROP * outline), inked, ink);
        paint(canvas, shape, inked, ink);
        paint(canvas, shape, weight, face ?? white);
    }

    // An oval pen is a round one used on the squeezed shape.
    static void paint(SKCanvas canvas, SKPath shape, SKSize reach, SKShader colour)
    {
        using var fill = new SKPaint { IsAntialias = true, Shader = colour };
        canvas.DrawPath(shape, fill);
        if (reach.Height > 0)
        {
            float oval = reach.Width / reach.Height;
            canvas.DrawPath(shape.scaled(1 / oval, 1).stroked(2 * reach.Height).scaled(oval, 1), fill);
        }
    }
}
