using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Brimble.Baker;

/// <summary>Draws an SVG that stands alone.</summary>
static class Painter
{
    /// <summary>A layer wider than this comes from a boundless filter of the kit.</summary>
    const float BOUNDLESS = 10000;

    /// <summary>How far the kit's widest filter, the glow, spreads a shape.</summary>
    const float FILTER_REACH = 30;

    public static void paint(SKCanvas canvas, string svgText, Lettering lettering)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [lettering];
        svg.FromSvg(svgText);
        if (svg.Model is not { } model)
            return;

        fitLayers(svg.SkiaModel, model);
        svg.SkiaModel.Draw(model, canvas);
    }

    /// <summary>Shrinks boundless layers to their contents, or each would cost a whole picture.</summary>
    static void fitLayers(SkiaModel skia, Shim.SKPicture picture)
    {
        var commands = picture.Commands ?? [];
        var opened = new Stack<int>();
        for (int i = 0; i < commands.Count; i++)
        {
            if (commands[i] is Shim.DrawPictureCanvasCommand { Picture: { } inner })
                fitLayers(skia, inner);
            else if (commands[i] is Shim.SaveCanvasCommand or Shim.SaveLayerCanvasCommand)
                opened.Push(i);
            else if (commands[i] is Shim.RestoreCanvasCommand && opened.TryPop(out int start)
                && commands[start] is Shim.SaveLayerCanvasCommand { Bounds.Width: > BOUNDLESS } layer)
                commands[start] = fit(layer, measure(skia, commands.Take((start + 1)..i)));
        }
    }

    static Shim.SaveLayerCanvasCommand fit(Shim.SaveLayerCanvasCommand layer, Shim.SKRect bounds)
    {
        var paint = layer.Paint?.Clone();
        paint?.ImageFilter = readingLayer(paint.ImageFilter);
        return layer with { Bounds = bounds, Paint = paint };
    }

    /// <summary>Svg.Skia feeds a filter a replay of its group, without the children's opacity and filters.</summary>
    static Shim.SKImageFilter? readingLayer(Shim.SKImageFilter? filter) => filter switch
    {
        Shim.PictureImageFilter => Shim.SKImageFilter.CreateOffset(0, 0),
        Shim.OffsetImageFilter offset => offset with { Input = readingLayer(offset.Input) },
        Shim.BlurImageFilter blur => blur with { Input = readingLayer(blur.Input) },
        Shim.ColorFilterImageFilter tint => tint with { Input = readingLayer(tint.Input) },
        Shim.MergeImageFilter merge => merge with { Filters = [.. merge.Filters!.Select(each => readingLayer(each)!)] },
        Shim.BlendModeImageFilter blend =>
            blend with { Background = readingLayer(blend.Background), Foreground = readingLayer(blend.Foreground) },
        _ => filter,
    };

    static Shim.SKRect measure(SkiaModel skia, IEnumerable<Shim.CanvasCommand> commands)
    {
        using var recorder = new SKPictureRecorder();
        trace(skia, commands, recorder.BeginRecording(new(-BOUNDLESS, -BOUNDLESS, BOUNDLESS, BOUNDLESS), true));
        using var recording = recorder.EndRecording();
        var covered = SKRect.Inflate(recording.CullRect, 2, 2);
        return new(covered.Left, covered.Top, covered.Right, covered.Bottom);
    }

    /// <summary>Draws a filtered layer as the rectangle that it can reach, which Skia cannot work out.</summary>
    static void trace(SkiaModel skia, IEnumerable<Shim.CanvasCommand> commands, SKCanvas canvas)
    {
        using var ink = new SKPaint();
        foreach (var command in commands)
        {
            if (command is Shim.DrawPictureCanvasCommand { Picture.Commands: { } inner })
                trace(skia, inner, canvas);
            else if (command is Shim.SaveLayerCanvasCommand)
                canvas.Save();
            else
                skia.Draw(command, canvas);

            if (command is Shim.SaveLayerCanvasCommand { Paint.ImageFilter: not null, Bounds: { } bounds })
                canvas.DrawRect(SKRect.Inflate(skia.ToSKRect(bounds), FILTER_REACH, FILTER_REACH), ink);
        }
    }
}
