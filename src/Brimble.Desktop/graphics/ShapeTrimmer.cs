using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>
/// Cuts away what nobody would see: the clear margins of large pictures, and whatever lies behind their solid parts.
/// A software renderer pays for every pixel that a quad covers, so this makes a deep backdrop cost little more than one
/// layer. What is left of a large picture comes as upright strips, the cheapest thing to fill, even if it is turned.
/// Judging a large picture cell by cell is dear, and most of them stand still from frame to frame, so what each one
/// left of itself and hid is kept, and holds while the picture and what was hidden before it over its cells are as
/// they were.
/// </summary>
sealed class ShapeTrimmer
{
    /// <summary>The screen is judged in squares of this many pixels.</summary>
    const int CELL = 16;

    /// <summary>Cutting up a smaller shape costs more than it saves.</summary>
    const int MIN_TRIMMED_AREA = 36 * CELL * CELL;

    /// <summary>More for a turned one, whose rim breaks into triangles.</summary>
    const int MIN_TURNED_AREA = 8 * MIN_TRIMMED_AREA;

    /// <summary>A picture that would keep more of its quad than this is drawn whole.</summary>
    const float MOST_KEPT_BY_SHRINKING = 0.9f;

    /// <summary>Of large pictures in a frame; more only make room once.</summary>
    const int USUAL_MOST_LARGE = 64;

    const int SPARE_LARGE = 8;

    // Filled from the back, as the shapes are walked from the front.
    Shape[] visible = new Shape[Shape.USUAL_MOST];
    int visibleStart;
    readonly List<Shape> strips = new(Shape.USUAL_MOST);
    readonly List<Kept> kept = new(USUAL_MOST_LARGE);
    bool[] hidden = [];
    int largeCount;
    int frame;

    // Of each hidden cell, the place in the frame of the shape that hid it; of the shapes being walked, the one at hand.
    int[] hiddenBy = [];
    int walked;

    // The small shapes in front of the backdrop, each with its place in the frame and its slot, counted from the end of
    // the visible ones, where it waits to be judged once the backdrop is drawn; and how many slots at the end all that
    // stands in front of the backdrop takes.
    readonly List<(int index, int slotFromEnd)> deferred = new(Shape.USUAL_MOST);
    int restFromEnd;

    /// <summary>Of the large picture being cut up, the cells that it has just hidden.</summary>
    Kept? cutting;
    CellFractions cellFractions;
    bool isAlongAxes;
    Stretch[] columnStretches = [], rowStretches = [];

    // Of the strips being laid, those that reach down to the row of cells being cut, and those that reach its bottom.
    int[] stripsAbove = [], stripsHere = [];
    int stripsAboveCount, stripsHereCount;
    int columns;
    Vector2 screenSize;

    /// <summary>
    /// A quad shows nothing in a cell, or a turned edge of it crosses the cell, or it is all over it.
    /// </summary>
    enum Cover { NONE, RIM, WHOLE, SOLID }

    /// <summary>Of the last frame, the large pictures judged cell by cell afresh, as what was kept of them did not hold.</summary>
    public int picturesCut { get; private set; }

    /// <summary>
    /// What is left of the shapes before <paramref name="restFrom"/>, in drawing order, with all that hides anything
    /// judged; the rest comes from <see cref="trimRest"/>. Valid until the next call.
    /// </summary>
    /// <remarks>
    /// The small shapes in front of the backdrop, often a thousand triangles of figures, hide nothing, so they can wait
    /// until the backdrop is on its way: Mesa fills it meanwhile.
    /// </remarks>
    public ReadOnlySpan<Shape> trim(ReadOnlySpan<Shape> shapes, int screenWidth, int screenHeight, int restFrom)
    {
        if (screenSize != new Vector2(screenWidth, screenHeight))
        {
            screenSize = new(screenWidth, screenHeight);
            columns = screenWidth / CELL + 1;
            Array.Resize(ref hidden, columns * (screenHeight / CELL + 1));
            Array.Resize(ref hiddenBy, hidden.Length);
            (columnStretches, rowStretches) = (new Stretch[columns], new Stretch[screenHeight / CELL + 1]);
            (stripsAbove, stripsHere) = (new int[columns], new int[columns]);
            kept.Clear();
        }
        Array.Clear(hidden);

        (largeCount, picturesCut) = (0, 0);
        frame++;
        visibleStart = visible.Length;
        deferred.Clear();
        restFromEnd = restFrom >= shapes.Length ? 0 : -1;
        for (walked = shapes.Length - 1; walked >= 0; walked--)
        {
            ref readonly var shape = ref shapes[walked];
            if (walked >= restFrom && !isLarge(shape))
            {
                show(shape);
                deferred.Add((walked, visible.Length - visibleStart));
            }
            else
            {
                addVisibleParts(shape);
            }
            if (walked == restFrom)
                restFromEnd = visible.Length - visibleStart;
        }
        if (restFromEnd < 0)
            restFromEnd = visible.Length - visibleStart;

        // A few to spare, so that a picture that comes and goes in play finds its room made.
        while (kept.Count < largeCount + SPARE_LARGE / 2)
        {
            for (int spare = 0; spare < SPARE_LARGE; spare++)
                kept.Add(new(hidden.Length));
        }

        // What a frame without them, such as a menu over the scene, leaves behind waits for the scene, unless its
        // picture is gone.
        foreach (var trimmed in kept)
        {
            trimmed.release();
            if (trimmed.isOfDestroyedPicture)
                trimmed.forget();
        }
        return visible.AsSpan(visibleStart, visible.Length - restFromEnd - visibleStart);
    }

    /// <summary>What is left of the rest of the same shapes, in drawing order; valid until the next frame.</summary>
    public ReadOnlySpan<Shape> trimRest(ReadOnlySpan<Shape> shapes)
    {
        foreach (var (index, slotFromEnd) in deferred)
        {
            ref var slot = ref visible[visible.Length - slotFromEnd];
            var (least, most) = boxOf(shapes[index]);
            slot = Vector2.LessThanAll(least, most) && !isHiddenInFrontOf(index, least, most)
                && smallPartOf(shapes[index], least, most, out var part) ? part : default;
        }

        // What shows nothing leaves a gap, closed in the same order; no shape drawn has a colour that is clear.
        int end = visible.Length, kept = end;
        for (int slot = end - 1; slot >= end - restFromEnd; slot--)
        {
            if (visible[slot].color.a > 0)
                visible[--kept] = visible[slot];
        }
        return visible.AsSpan(kept, end - kept);
    }

    void show(in Shape shape)
    {
        if (visibleStart == 0)
            makeRoom(1);
        visible[--visibleStart] = shape;
    }

    /// <summary>Shapes that do not overlap, so that their order does not matter.</summary>
    void show(ReadOnlySpan<Shape> shapes)
    {
        if (visibleStart < shapes.Length)
            makeRoom(shapes.Length);
        shapes.CopyTo(visible.AsSpan(visibleStart -= shapes.Length));
    }

    void makeRoom(int count)
    {
        var larger = new Shape[Math.max(2 * visible.Length, visible.Length + count)];
        int shown = visible.Length - visibleStart;
        visible.AsSpan(visibleStart).CopyTo(larger.AsSpan(larger.Length - shown));
        (visible, visibleStart) = (larger, larger.Length - shown);
    }

    static (int x, int y) firstCell(Vector2 least) => ((int)least.X / CELL, (int)least.Y / CELL);

    static (int x, int y) lastCell(Vector2 most) =>
        firstCell(Vector2.Round(most, MidpointRounding.ToPositiveInfinity) - Vector2.One);

    static Vector2 corner(int x, int y) => new(x * CELL, y * CELL);

    /// <summary>How a quad shows in the part of a cell between these least and greatest fractions of it.</summary>
    static Cover coverWithin(in Shape shape, Vector2 low, Vector2 high)
    {
        var (inLow, inHigh) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, Vector2.One));
        if (!Vector2.LessThanAll(inLow, inHigh))
            return Cover.NONE;

        return opacityWithin(shape, shape.uvOf(inLow), shape.uvOf(inHigh)) switch
        {
            Opacity.CLEAR => Cover.NONE,
            _ when (low != inLow || high != inHigh) && !shape.isUpright => Cover.RIM,
            Opacity.SOLID => Cover.SOLID,
            _ => Cover.WHOLE,
        };
    }

    static Opacity opacityOf(in Shape shape) => opacityWithin(shape,
        Vector2.Min(Vector2.Min(shape.a.uv, shape.b.uv), Vector2.Min(shape.c.uv, shape.d.uv)),
        Vector2.Max(Vector2.Max(shape.a.uv, shape.b.uv), Vector2.Max(shape.c.uv, shape.d.uv)));

    static Opacity opacityWithin(in Shape shape, Vector2 uvFrom, Vector2 uvTo)
    {
        if (shape.texture is not { } texture)
            return Opacity.SOLID;

        var (one, other) = (uvFrom * texture.texels, uvTo * texture.texels);
        var filterReach = new Vector2(1.5f * (1 << shape.mipLevel));
        return texture.opacity.within(Vector2.Min(one, other) - filterReach, Vector2.Max(one, other) + filterReach);
    }

    (Vector2 least, Vector2 most) boxOf(in Shape shape)
    {
        var least = Vector2.Max(shape.least, Vector2.Zero);
        var most = Vector2.Min(shape.most, screenSize);
        if (shape.mask.type == MaskType.MASK_TYPE_RECT)
        {
            least = Vector2.Max(least, shape.mask.position);
            most = Vector2.Min(most, shape.mask.position + shape.mask.size);
        }
        return (least, most);
    }

    static bool isLarge(in Shape shape) =>
        !shape.isTriangle && shape.area >= (shape.isUpright ? MIN_TRIMMED_AREA : MIN_TURNED_AREA);

    void addVisibleParts(in Shape shape)
    {
        var (least, most) = boxOf(shape);
        if (!Vector2.LessThanAll(least, most) || isHidden(least, most))
            return;

        // What is cut to the mask's box needs no mask.
        bool isBoxed = shape.mask.type == MaskType.MASK_TYPE_RECT;
        if (isLarge(shape))
            addLarge(shape, isBoxed ? shape with { mask = default } : shape, least, most);
        else if (smallPartOf(shape, least, most, out var part))
            show(part);
    }

    bool smallPartOf(in Shape shape, Vector2 least, Vector2 most, out Shape part)
    {
        if (shape.mask.type == MaskType.MASK_TYPE_RECT && shape.isUpright)
        {
            part = shape.cut(least, most) with { mask = default };
            return true;
        }
        return partOf(shape, out part);
    }

    /// <summary>
    /// A picture's quad without its clear margins, which cost as many pixels as what shows; still one quad, drawn the
    /// same way, so it adds no triangles and no seam. False if it shows nothing.
    /// </summary>
    bool partOf(in Shape shape, out Shape part)
    {
        part = shape;
        if (opacityOf(shape) == Opacity.CLEAR)
            return false;

        var (across, down) = (shape.b.uv - shape.a.uv, shape.d.uv - shape.a.uv);
        if (shape.isTriangle || shape.texture is not { } texture || across.Y != 0 || down.X != 0 || across.X == 0
            || down.Y == 0 || shape.a.position + shape.c.position != shape.b.position + shape.d.position
            || shape.a.uv + shape.c.uv != shape.b.uv + shape.d.uv)
        {
            part = onScreen(shape);
            return true;
        }

        // The same reach of the filter as the opacity was judged with, so that no soft edge is lost.
        var texels = texture.texels;
        var (from, to) = (shape.a.uv * texels, shape.c.uv * texels);
        var (least, most) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var reach = new Vector2(1.5f * (1 << shape.mipLevel));
        var (shownLeast, shownMost) = texture.opacity.shownWithin(least, most);
        (shownLeast, shownMost) = (Vector2.Max(shownLeast - reach, least), Vector2.Min(shownMost + reach, most));
        var (start, end) = ((shownLeast / texels - shape.a.uv) / new Vector2(across.X, down.Y),
            (shownMost / texels - shape.a.uv) / new Vector2(across.X, down.Y));
        var (low, high) = (Vector2.Clamp(Vector2.Min(start, end), Vector2.Zero, Vector2.One),
            Vector2.Clamp(Vector2.Max(start, end), Vector2.Zero, Vector2.One));
        if ((high.X - low.X) * (high.Y - low.Y) > MOST_KEPT_BY_SHRINKING)
        {
            part = onScreen(shape);
            return true;
        }

        Vertex at(in Shape shape, float x, float y) => new(
            shape.a.position + (shape.b.position - shape.a.position) * x + (shape.d.position - shape.a.position) * y,
            shape.a.uv + across * x + down * y);
        var (one, other) = (at(shape, low.X, low.Y).position, at(shape, high.X, high.Y).position);
        part = shape.isUpright
            ? shape.cut(Vector2.Max(Vector2.Min(one, other), Vector2.Zero), Vector2.Min(Vector2.Max(one, other), screenSize))
            : shape with
            {
                a = at(shape, low.X, low.Y),
                b = at(shape, high.X, low.Y),
                c = at(shape, high.X, high.Y),
                d = at(shape, low.X, high.Y),
            };
        return true;
    }

    /// <summary>
    /// An upright picture that reaches off the screen is cut to it: Mesa fills a draw call that holds one as slowly as
    /// turned shapes, so a single rope hanging from above the screen once made the title's whole backdrop twice as
    /// dear.
    /// </summary>
    Shape onScreen(in Shape shape) =>
        shape.isUpright && !(Vector2.GreaterThanOrEqualAll(shape.least, Vector2.Zero)
            && Vector2.LessThanOrEqualAll(shape.most, screenSize))
            ? shape.cut(Vector2.Max(shape.least, Vector2.Zero), Vector2.Min(shape.most, screenSize))
            : shape;

    /// <summary>Whether the shape at that place in the frame is hidden all over by what lies in front of it.</summary>
    bool isHiddenInFrontOf(int index, Vector2 least, Vector2 most)
    {
        var (first, last) = (firstCell(least), lastCell(most));
        for (int y = first.y; y <= last.y; y++)
        {
            for (int cell = y * columns + first.x; cell <= y * columns + last.x; cell++)
            {
                if (!hidden[cell] || hiddenBy[cell] < index)
                    return false;
            }
        }
        return true;
    }

    bool isHidden(Vector2 least, Vector2 most)
    {
        var (first, last) = (firstCell(least), lastCell(most));
        for (int y = first.y; y <= last.y; y++)
        {
            if (hidden.AsSpan(y * columns + first.x, last.x - first.x + 1).Contains(false))
                return false;
        }
        return true;
    }

    void addLarge(in Shape shape, in Shape unmasked, Vector2 least, Vector2 most)
    {
        var (first, last) = (firstCell(least), lastCell(most));
        var trimmed = claim(shape, first, last);
        bool isSame = trimmed.isOf(shape, first, last);
        if (isSame && trimmed.liesOverTheSame(hidden, columns))
        {
            show(trimmed.strips.AsSpan(0, trimmed.stripsCount));
            foreach (int cell in trimmed.cells.AsSpan(0, trimmed.cellsCount))
                (hidden[cell], hiddenBy[cell]) = (true, walked);
            return;
        }

        // A turned picture that moves is cut afresh in every frame, its rim into many triangles; if it hides nothing,
        // as a beam of light does not, its quad costs less than that.
        if (!shape.isUpright && trimmed.hidNothingAndMoved(shape, first, last))
        {
            trimmed.passOver(shape, first, last);
            if (partOf(shape, out var part))
                show(part);
            return;
        }

        // The rim of a turned one is kept with its strips, so that it still has its edges when it is laid again.
        if (!isSame)
            picturesCut++;
        trimmed.begin(shape, hidden, columns, first, last, isSame);
        cutting = trimmed;
        int end = visibleStart;
        addStrips(unmasked, least, most);
        cutting = null;
        trimmed.keep(visible.AsSpan(visibleStart..end));
    }

    /// <summary>
    /// What was kept of this picture, found by the picture rather than by its place among the large ones, so that one
    /// which comes and goes in front, or a frame of something else in between, leaves the others' as they were. Else what
    /// was kept of it somewhere else, else what has waited longest for its picture.
    /// </summary>
    Kept claim(in Shape shape, (int x, int y) first, (int x, int y) last)
    {
        var likeliest = largeCount < kept.Count ? kept[largeCount] : null;
        largeCount++;
        Kept? match = likeliest is { isClaimed: false } && likeliest.isOf(shape, first, last) ? likeliest : null;
        Kept? moved = null, longestWaiting = null;
        for (int i = 0; match is null && i < kept.Count; i++)
        {
            var entry = kept[i];
            if (entry.isClaimed)
                continue;
            if (entry.isOf(shape, first, last))
                match = entry;
            else if (moved is null && entry.isOfPicture(shape))
                moved = entry;
            else if (longestWaiting is null || entry.claimedAt < longestWaiting.claimedAt)
                longestWaiting = entry;
        }
        var claimed = match ?? moved ?? longestWaiting;
        if (claimed is null)
            kept.Add(claimed = new(hidden.Length));
        claimed.claim(frame);
        return claimed;
    }

    void addStrips(in Shape shape, Vector2 least, Vector2 most)
    {
        strips.Clear();
        bool isSolidBlock = shape.isUpright && opacityOf(shape) == Opacity.SOLID;
        var (first, last) = (firstCell(least), lastCell(most));
        cellFractions = new(shape, first);
        isAlongAxes = shape.isUpright && shape.texture is not null && shape.b.uv.Y == shape.a.uv.Y
            && shape.d.uv.X == shape.a.uv.X;
        if (isAlongAxes)
            measureStretches(shape, least, most, first, last);
        int width = last.x - first.x + 1;
        (stripsAboveCount, stripsHereCount) = (0, 0);
        for (int y = first.y; y <= last.y; y++)
        {
            (stripsAbove, stripsHere, stripsAboveCount, stripsHereCount) =
                (stripsHere, stripsAbove, stripsHereCount, 0);
            var hiddenRow = hidden.AsSpan(y * columns + first.x, width);
            var judgedRow = cutting!.judgedRow(y);
            var (start, run) = (first.x, Cover.NONE);
            for (int x = first.x; x <= last.x + 1; x++)
            {
                int i = x - first.x;
                var cover = Cover.NONE;
                if (i < width && hiddenRow[i] && run == Cover.NONE)
                {
                    // Nothing to end here, so straight on to the next cell that is not hidden.
                    int open = hiddenRow[i..].IndexOf(false);
                    x = open < 0 ? last.x : x + open - 1;
                    continue;
                }
                if (i < width && !hiddenRow[i])
                    cover = paintCell(shape, isSolidBlock, least, most, x, y, ref hiddenRow[i], ref judgedRow[i]);
                if (cover == run)
                    continue;

                var (from, to) = (Vector2.Max(corner(start, y), least), Vector2.Min(corner(x, y + 1), most));
                if (run == Cover.WHOLE)
                    addStrip(shape, from, to);
                else if (run == Cover.RIM)
                    addRim(shape, from, to);
                (start, run) = (x, cover);
            }
        }
        show(CollectionsMarshal.AsSpan(strips));
    }

    /// <summary>Lengthens the strip of the row above if it is as wide, else begins one.</summary>
    void addStrip(in Shape shape, Vector2 from, Vector2 to)
    {
        var allStrips = CollectionsMarshal.AsSpan(strips);
        foreach (int index in stripsAbove.AsSpan(0, stripsAboveCount))
        {
            ref var above = ref allStrips[index];
            if (above.d.position == from && above.c.position.X == to.X)
            {
                above = shape.cut(above.a.position, to);
                stripsHere[stripsHereCount++] = index;
                return;
            }
        }
        stripsHere[stripsHereCount++] = strips.Count;
        strips.Add(shape.cut(from, to));
    }

    /// <summary>The part of a turned quad that lies in a box, as a fan of triangles.</summary>
    void addRim(in Shape shape, Vector2 from, Vector2 to)
    {
        ReadOnlySpan<Vector2> quad = [shape.a.position, shape.b.position, shape.c.position, shape.d.position];
        var outline = Polygon.clip(quad, from, to, stackalloc Vector2[Polygon.ROOM]);
        for (int i = 2; i < outline.Length; i++)
        {
            var (a, b, c) = (shape.vertexAt(outline[0]), shape.vertexAt(outline[i - 1]), shape.vertexAt(outline[i]));
            show(shape with { a = a, b = b, c = c, d = a });
        }
    }

    /// <summary>How the quad shows in that cell. If it fills the cell solidly, nothing behind it will.</summary>
    Cover paintCell(in Shape shape, bool isSolidBlock, Vector2 least, Vector2 most, int x, int y,
        ref bool isCellHidden, ref Judged judged)
    {
        if (judged == Judged.UNKNOWN)
            judged = judge(shape, isSolidBlock, least, most, x, y);
        isCellHidden = (judged & Judged.HIDES) != 0;
        if (isCellHidden)
        {
            cutting!.hid(y * columns + x);
            hiddenBy[y * columns + x] = walked;
        }
        var cover = (Cover)(judged & Judged.COVER);
        return cover == Cover.SOLID ? Cover.WHOLE : cover;
    }

    Judged judge(in Shape shape, bool isSolidBlock, Vector2 least, Vector2 most, int x, int y)
    {
        Cover cover;
        bool coversCell;
        if (isAlongAxes)
        {
            var (column, row) = (columnStretches[x], rowStretches[y]);
            coversCell = column.coversCell && row.coversCell;
            cover = isSolidBlock ? Cover.SOLID
                : shape.texture!.opacity.within(column.first, row.first, column.end, row.end) switch
                {
                    Opacity.CLEAR => Cover.NONE,
                    Opacity.SOLID => Cover.SOLID,
                    _ => Cover.WHOLE,
                };
        }
        else
        {
            var (cellFrom, cellTo) = (corner(x, y), Vector2.Min(corner(x + 1, y + 1), screenSize));
            var (from, to) = (Vector2.Max(cellFrom, least), Vector2.Min(cellTo, most));
            coversCell = from == cellFrom && to == cellTo;
            var (low, high) = coversCell ? cellFractions.at(x, y) : shape.fractionsWithin(from, to);
            cover = isSolidBlock ? Cover.SOLID : coverWithin(shape, low, high);
        }
        bool hides = cover == Cover.SOLID && coversCell && shape.color.a >= 1 && !shape.isMasked;
        return Judged.KNOWN | (Judged)cover | (hides ? Judged.HIDES : 0);
    }

    /// <summary>
    /// Of an upright picture that is not turned on its atlas either, which blocks of its picture each column and each
    /// row of cells shows, for what shows in a cell is where its column and its row meet.
    /// </summary>
    void measureStretches(in Shape shape, Vector2 least, Vector2 most, (int x, int y) first, (int x, int y) last)
    {
        var (opacity, texels) = (shape.texture!.opacity, shape.texture.texels);
        float reach = 1.5f * (1 << shape.mipLevel);
        var (a, b, d) = (shape.a, shape.b, shape.d);
        for (int x = first.x; x <= last.x; x++)
        {
            var (from, to, coversCell) = clip(x * CELL, Math.min((x + 1) * CELL, screenSize.X), least.X, most.X);
            var (low, high) = texelsWithin(from, to, a.position.X, b.position.X, a.uv.X, b.uv.X, texels.X, reach);
            var (start, end) = low < high ? opacity.columnsWithin(low, high) : (0, 0);
            columnStretches[x] = new(start, end, coversCell);
        }
        for (int y = first.y; y <= last.y; y++)
        {
            var (from, to, coversCell) = clip(y * CELL, Math.min((y + 1) * CELL, screenSize.Y), least.Y, most.Y);
            var (low, high) = texelsWithin(from, to, a.position.Y, d.position.Y, a.uv.Y, d.uv.Y, texels.Y, reach);
            var (start, end) = low < high ? opacity.rowsWithin(low, high) : (0, 0);
            rowStretches[y] = new(start, end, coversCell);
        }
    }

    static (float from, float to, bool coversCell) clip(float cellFrom, float cellTo, float least, float most)
    {
        var (from, to) = (Math.max(cellFrom, least), Math.min(cellTo, most));
        return (from, to, from == cellFrom && to == cellTo);
    }

    /// <summary>
    /// Along one side of an upright quad, the texels that a stretch of the screen shows, with the filter's reach; an
    /// empty range if it lies off the quad.
    /// </summary>
    static (float low, float high) texelsWithin(float from, float to, float start, float end, float uvStart,
        float uvEnd, float texels, float reach)
    {
        var (one, other) = ((from - start) / (end - start), (to - start) / (end - start));
        var (low, high) = (Math.max(Math.min(one, other), 0), Math.min(Math.max(one, other), 1));
        if (!(low < high))
            return (0, 0);

        var (texelOne, texelOther) = ((uvStart + (uvEnd - uvStart) * low) * texels,
            (uvStart + (uvEnd - uvStart) * high) * texels);
        return (Math.min(texelOne, texelOther) - reach, Math.max(texelOne, texelOther) + reach);
    }

    /// <summary>Blocks of a picture from the first up to the end, and whether the cells lie wholly on the quad.</summary>
    readonly record struct Stretch(int first, int end, bool coversCell);

    /// <summary>
    /// Where whole cells of the screen lie on a quad. The fractions are linear over the screen, so they step from cell to
    /// cell by the same amounts, and so do the least and the greatest in a cell from its first corner.
    /// </summary>
    readonly struct CellFractions
    {
        readonly (int x, int y) first;
        readonly Vector2 atFirst, across, down, lowest, highest;

        public CellFractions(in Shape shape, (int x, int y) first)
        {
            this.first = first;
            atFirst = shape.fractionAt(corner(first.x, first.y));
            (across, down) = (shape.fractionAt(corner(first.x + 1, first.y)) - atFirst,
                shape.fractionAt(corner(first.x, first.y + 1)) - atFirst);
            (lowest, highest) = (Vector2.Min(Vector2.Min(Vector2.Zero, across), Vector2.Min(down, across + down)),
                Vector2.Max(Vector2.Max(Vector2.Zero, across), Vector2.Max(down, across + down)));
        }

        public (Vector2 low, Vector2 high) at(int x, int y)
        {
            var atCorner = atFirst + across * (x - first.x) + down * (y - first.y);
            return (atCorner + lowest, atCorner + highest);
        }
    }

    /// <summary>What a large picture shows in a cell of the screen, once it has been judged there.</summary>
    [Flags]
    enum Judged : byte
    {
        UNKNOWN = 0,
        COVER = 3,
        HIDES = 4,
        KNOWN = 8,
    }

    /// <summary>
    /// What a large picture left of itself and the cells that it hid, with the cells over which it lay as they were
    /// before it.
    /// </summary>
    sealed class Kept(int screenCells)
    {
        /// <summary>Enough for most pictures; a larger one makes room once.</summary>
        const int USUAL_MOST_STRIPS = 512;

        public Shape[] strips = new Shape[USUAL_MOST_STRIPS];
        public int stripsCount;

        // No picture hides more cells than the screen has, nor lies over more.
        public readonly int[] cells = new int[screenCells];
        public int cellsCount;
        readonly bool[] before = new bool[screenCells];

        // How the picture shows in each cell of its box: that holds while the picture is as it was, whatever comes to
        // lie in front of it, so a backdrop behind things that move is judged once.
        readonly Judged[] judged = new Judged[screenCells];

        Shape shape;
        OpacityMap? opacity;
        (int x, int y) first, last;
        bool isHeld;

        // Drawn whole in the last frame, in which it had moved.
        bool isPassedOver;

        int width => last.x - first.x + 1;

        /// <summary>The trimmer's frame in which it was last claimed.</summary>
        public int claimedAt { get; private set; } = -1;

        public bool isClaimed { get; private set; }

        public void claim(int frame) => (claimedAt, isClaimed) = (frame, true);

        public void release() => isClaimed = false;

        public bool isOf(in Shape shape, (int x, int y) first, (int x, int y) last) => isHeld && isAt(shape, first, last);

        /// <summary>Whether it was kept of the same part of the same picture, drawn alike, wherever that was.</summary>
        public bool isOfPicture(in Shape shape) =>
            (isHeld || isPassedOver) && shape.texture == this.shape.texture && shape.texture?.opacity == opacity
            && shape.a.uv == this.shape.a.uv && shape.c.uv == this.shape.c.uv && shape.mask == this.shape.mask
            && shape.color == this.shape.color;

        bool isAt(in Shape shape, (int x, int y) first, (int x, int y) last) =>
            shape == this.shape && shape.texture?.opacity == opacity && first == this.first && last == this.last;

        /// <summary>
        /// Whether this is the same part of the same picture as in the last frame, somewhere else now, and hid no cell
        /// when it was last cut.
        /// </summary>
        public bool hidNothingAndMoved(in Shape shape, (int x, int y) first, (int x, int y) last) =>
            cellsCount == 0 && !isAt(shape, first, last) && isOfPicture(shape);

        public void passOver(in Shape shape, (int x, int y) first, (int x, int y) last) =>
            (this.shape, this.first, this.last, stripsCount, isHeld, isPassedOver) =
            (shape, first, last, 0, false, true);

        /// <summary>Whether the cells under the picture were hidden before it as they were when it was cut.</summary>
        public bool liesOverTheSame(bool[] hidden, int columns)
        {
            for (int y = first.y; y <= last.y; y++)
            {
                var row = hidden.AsSpan(y * columns + first.x, width);
                if (!row.SequenceEqual(before.AsSpan((y - first.y) * width, width)))
                    return false;
            }
            return true;
        }

        public void begin(in Shape shape, bool[] hidden, int columns, (int x, int y) first, (int x, int y) last,
            bool isSame)
        {
            (this.shape, opacity, this.first, this.last, isHeld, isPassedOver) =
                (shape, shape.texture?.opacity, first, last, false, false);
            for (int y = first.y; y <= last.y; y++)
                hidden.AsSpan(y * columns + first.x, width).CopyTo(before.AsSpan((y - first.y) * width));
            if (!isSame)
                Array.Clear(judged, 0, width * (last.y - first.y + 1));
            cellsCount = 0;
        }

        public Span<Judged> judgedRow(int y) => judged.AsSpan((y - first.y) * width, width);

        public void hid(int cell) => cells[cellsCount++] = cell;

        public void keep(ReadOnlySpan<Shape> left)
        {
            if (strips.Length < left.Length)
                strips = new Shape[Math.max(left.Length, 2 * strips.Length)];
            left.CopyTo(strips);
            (stripsCount, isHeld) = (left.Length, true);
        }

        public bool isOfDestroyedPicture => shape.texture is { isDestroyed: true };

        public void forget()
        {
            Array.Clear(strips, 0, stripsCount);
            (shape, opacity, stripsCount, cellsCount, isHeld, isPassedOver) = (default, null, 0, 0, false, false);
        }
    }
}
