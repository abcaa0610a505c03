/*
 * Lays drawings or their baked regions out on one page and encodes it as an image. Each becomes an
 * Exhibit: a caption, a size in page pixels, and a callback that draws it with its top left corner
 * at the origin. layOut first finds a place for each exhibit, then moves the canvas there and runs
 * the callback. Nothing is painted on the page until all sizes are known, because they decide how
 * large the page is.
 */
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Shows an artist drawings without the game: assembled, or as the regions that are baked from them.</summary>
sealed class Preview(ArtFolder art, float scale, bool showsBoxes)
{
    const int GAP = 12;
    const int CAPTION_HEIGHT = 18;
    const int PAGE_WIDTH = 1600;

    static readonly SKColor PAPER = new(0xffc9d3dc);
    static readonly SKColor CELL = new(0xffe4eaef);
    static readonly SKColor MARK = new(0xffd0006f);
    static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKFont font = new(art.lettering.usual, 14);

    sealed record Exhibit(string caption, SKSize size, Action<SKCanvas> draw);

    public byte[] ofDrawings(Drawing[] drawings) => layOut([.. drawings.Select(assembled)]);

    public byte[] ofRegions(Drawing[] drawings, Action<string, string, int> warn)
    {
        // Renders without the cache, but through the same Raster and edge check as the bake, so
        // the artist sees the same pixels and warnings.
        var cells = drawings.SelectMany(Frame.allIn)
            .Select(frame => (frame, raster: Raster.render(frame, Raster.sourceOf(frame, art), art.lettering)))
            .ToArray();
        PictureBaker.checkEdges(cells, warn);
        return layOut([.. cells.Select(cell => baked(cell.frame, cell.raster))]);
    }

    Exhibit assembled(Drawing drawing)
    {
        var frames = Frame.allIn(drawing);
        // The view is settled here rather than in the callback, so a drawing that can't be framed
        // fails before the page is laid out.
        var view = viewOf(drawing, frames);
        return new(Path.GetFileName(drawing.path), scaled(view.Size), canvas =>
        {
            canvas.Save();
            canvas.Scale(scale);
            // The clip comes after the scaling, so it is measured in the drawing's units. It stops
            // shapes outside the view from running into neighbouring exhibits.
            canvas.ClipRect(SKRect.Create(view.Size));
            Painter.paint(canvas, new Cutout(art).ofDrawing(drawing, view), art.lettering);
            // The boxes are drawn without the scale, so that their lines and names stay the same
            // size at any zoom; drawBox scales the positions itself.
            canvas.Restore();
            if (!showsBoxes)
                return;
            // Frames of one region would put their names on top of each other, so only the first
            // of them is outlined.
            foreach (var frame in frames.DistinctBy(frame => frame.region))
                drawBox(canvas, frame, view);
        });
    }

    Exhibit baked(Frame frame, Raster raster)
    {
        var size = scaled(frame.size);
        var caption = frame.grid == new SKSizeI(1, 1) ? frame.name : $"{frame.name} {frame.index}";
        return new(caption, size, canvas =>
        {
            // The pixels are unpacked at their stored density and then fitted to the scaled size:
            // at scale 1, a frame 30 units wide has 60 pixels squeezed into 30.
            using var bitmap = Raster.newBitmap(frame.size.Width * Raster.DENSITY, frame.size.Height * Raster.DENSITY);
            raster.copyTo(bitmap, bitmap.Info.Rect);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(size), SMOOTH);
        });
    }

    SKSize scaled(SKSize size) => new(size.Width * scale, size.Height * scale);

    /// <summary>
    /// Tries the viewBox, then the regions, then a plain width and height. A viewBox without a
    /// positive size is passed over. Boxes that span 0 to 100 give a view from -12 to 112.
    /// </summary>
    static SKRect viewOf(Drawing drawing, List<Frame> frames)
    {
        if (drawing.root.numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height])
            return SKRect.Create(x, y, width, height);
        if (frames.Count > 0)
            return SKRect.Inflate(frames.Select(frame => frame.box).Aggregate(SKRect.Union), GAP, GAP);
        return (drawing.root.numbers("width"), drawing.root.numbers("height")) is ([var wide], [var high])
            ? SKRect.Create(wide, high)
            : throw drawing.mistake(drawing.root, "it needs a viewBox or a region to be framed by");
    }

    void drawBox(SKCanvas canvas, Frame frame, SKRect view)
    {
        // A box at 30 in a view that starts at 10 lands at 40 when the scale is 2.
        var corner = new SKPoint((frame.box.Left - view.Left) * scale, (frame.box.Top - view.Top) * scale);
        using var line = new SKPaint { Color = MARK, IsStroke = true };
        canvas.DrawRect(SKRect.Create(corner, scaled(frame.size)), line);
        write(canvas, frame.name, corner.X + 3, corner.Y + 13);
    }

    void write(SKCanvas canvas, string text, float x, float y)
    {
        // The white outline goes down first, so that the name stays readable over any drawing.
        using var halo = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        using var ink = new SKPaint { Color = MARK, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, halo);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, ink);
    }

    /// <summary>Sets the exhibits in rows, like words on a page.</summary>
    byte[] layOut(Exhibit[] exhibits)
    {
        List<SKPoint> places = [];
        var (x, y, page) = (GAP, GAP, new SKSizeI(GAP, GAP));
        foreach (var exhibit in exhibits)
        {
            // A caption wider than its picture widens the place, so neighbouring captions don't
            // overlap.
            int width = (int)Math.Max(exhibit.size.Width, font.MeasureText(exhibit.caption)) + GAP;
            // An exhibit that starts a row is never moved on, however wide; the page grows to hold
            // it instead. With pictures 700 wide, two end at 1436, and the third would pass 1600,
            // so it starts a row at the lowest bottom so far.
            if (x > GAP && x + width > PAGE_WIDTH)
                (x, y) = (GAP, page.Height);
            places.Add(new(x, y));
            x += width;
            int bottom = y + (int)exhibit.size.Height + CAPTION_HEIGHT + GAP;
            page = new(Math.Max(page.Width, x), Math.Max(page.Height, bottom));
        }

        using var bitmap = Raster.newBitmap(page.Width, page.Height);
        using var canvas = new SKCanvas(bitmap);
        using var backing = new SKPaint { Color = CELL };
        canvas.Clear(PAPER);
        foreach (var (exhibit, place) in exhibits.Zip(places))
        {
            // Setting the matrix replaces the last exhibit's translation instead of adding to it.
            canvas.SetMatrix(SKMatrix.CreateTranslation(place.X, place.Y));
            canvas.DrawRect(SKRect.Create(exhibit.size), backing);
            exhibit.draw(canvas);
            write(canvas, exhibit.caption, 0, exhibit.size.Height + CAPTION_HEIGHT - 4);
        }
        return Atlas.encode(bitmap);
    }
}
