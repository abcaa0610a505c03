using SkiaSharp;

namespace Brimble.Baker;

/// <summary>The few operations that letters are reshaped with. Each leaves its argument as it was.</summary>
static class Paths
{
    public static SKPath moved(this SKPath path, float dx, float dy) =>
        path.transformed(SKMatrix.CreateTranslation(dx, dy));

    public static SKPath scaled(this SKPath path, float sx, float sy) => path.transformed(SKMatrix.CreateScale(sx, sy));

    /// <summary>Both shapes as one, whichever way round their contours run.</summary>
    public static SKPath union(this SKPath path, SKPath other) =>
        path.Op(other, SKPathOp.Union) ?? throw new InvalidOperationException("Two outlines could not be joined.");

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath stroked(this SKPath path, float width)
    {
        using var pen = roundPen(width);
        return pen.GetFillPath(path, 8);
    }

    /// <summary>The path with every point moved up or down to the y that the function gives.</summary>
    public static SKPath warped(this SKPath path, Func<float, float> warp)
    {
        using var result = new SKPathBuilder { FillType = path.FillType };
        using var segments = path.CreateRawIterator();
        var given = new SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(given)) != SKPathVerb.Done;)
        {
            var p = Array.ConvertAll(given, point => new SKPoint(point.X, warp(point.Y)));
            switch (verb)
            {
                case SKPathVerb.Move: result.MoveTo(p[0]); break;
                case SKPathVerb.Line: result.LineTo(p[1]); break;
                case SKPathVerb.Quad: result.QuadTo(p[1], p[2]); break;
                case SKPathVerb.Conic: result.ConicTo(p[1], p[2], segments.ConicWeight()); break;
                case SKPathVerb.Cubic: result.CubicTo(p[1], p[2], p[3]); break;
                default: result.Close(); break;
            }
        }
        return result.Detach();
    }

    public static SKPaint roundPen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    static SKPath transformed(this SKPath path, SKMatrix matrix)
    {
        var result = new SKPath(path);
        result.Transform(matrix);
        return result;
    }
}
