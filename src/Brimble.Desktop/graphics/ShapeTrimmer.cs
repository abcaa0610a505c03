using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>
/// Cuts away what nobody would see: the clear margins of large pictures, and whatever lies behind their solid parts.
/// A software renderer pays for every pixel that a quad covers, so this makes a deep backdrop cost little more than one
/// layer.
/// </summary>
sealed class ShapeTrimmer
{
    /// <summary>The screen is judged in squares of this many pixels.</summary>
    const int CELL = 16;

    /// <summary>Cutting up a smaller shape costs more than it saves.</summary>
    const int MIN_TRIMMED_AREA = 36 * CELL * CELL;

    readonly List<Shape> visible = new(Shape.USUAL_MOST);
    bool[] hidden = [];
    int columns;
    Vector2 screenSize;

    /// <summary>What is left of the shapes, in drawing order; valid until the next call.</summary>
    public ReadOnlySpan<Shape> trim(ReadOnlySpan<Shape> shapes, int screenWidth, int screenHeight)
    {
        screenSize = new(screenWidth, screenHeight);
        columns = screenWidth / CELL + 1;
        Array.Resize(ref hidden, columns * (screenHeight / CELL + 1));
        Array.Clear(hidden);

        visible.Clear();
        for (int i = shapes.Length - 1; i >= 0; i--)
            addVisibleParts(shapes[i]);
        visible.Reverse();
        return CollectionsMarshal.AsSpan(visible);
    }

    static (int x, int y) firstCell(Vector2 least) => ((int)least.X / CELL, (int)least.Y / CELL);

    static (int x, int y) lastCell(Vector2 most) =>
        firstCell(Vector2.Round(most, MidpointRounding.ToPositiveInfinity) - Vector2.One);

    static Vector2 corner(int x, int y) => new(x * CELL, y * CELL);

    /// <summary>A figure's mesh is a grid over the whole box of its picture, and many triangles hold nothing.</summary>
    static bool isClear(in Shape shape) => opacityWithin(shape,
        Vector2.Min(Vector2.Min(shape.a.uv, shape.b.uv), Vector2.Min(shape.c.uv, shape.d.uv)),
        Vector2.Max(Vector2.Max(shape.a.uv, shape.b.uv), Vector2.Max(shape.c.uv, shape.d.uv))) == Opacity.CLEAR;

    void addVisibleParts(in Shape shape)
    {
        var least = Vector2.Max(shape.least, Vector2.Zero);
        var most = Vector2.Min(shape.most, screenSize);
        if (!Vector2.LessThanAll(least, most))
            return;

        if (shape.area >= MIN_TRIMMED_AREA && shape.isUpright)
            addStrips(shape, least, most);
        else if (!isClear(shape) && !isHidden(least, most))
            visible.Add(shape);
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

    void addStrips(in Shape shape, Vector2 least, Vector2 most)
    {
        int firstStrip = visible.Count;
        var (first, last) = (firstCell(least), lastCell(most));
        for (int y = first.y; y <= last.y; y++)
        {
            for (int x = first.x; x <= last.x; x++)
            {
                int start = x;
                while (x <= last.x && paintCell(shape, least, most, x, y))
                    x++;
                if (x == start)
                    continue;
                addStrip(shape, Vector2.Max(corner(start, y), least), Vector2.Min(corner(x, y + 1), most), firstStrip);
            }
        }
    }

    void addStrip(in Shape shape, Vector2 from, Vector2 to, int firstStrip)
    {
        foreach (ref var above in CollectionsMarshal.AsSpan(visible)[firstStrip..])
        {
            if (above.d.position == from && above.c.position.X == to.X)
            {
                above = shape.cut(above.a.position, to);
                return;
            }
        }
        visible.Add(shape.cut(from, to));
    }

    /// <summary>Whether the shape shows in that cell. If it fills the cell solidly, nothing behind it will.</summary>
    bool paintCell(in Shape shape, Vector2 least, Vector2 most, int x, int y)
    {
        ref bool isCellHidden = ref hidden[y * columns + x];
        if (isCellHidden)
            return false;

        var (cellFrom, cellTo) = (corner(x, y), Vector2.Min(corner(x + 1, y + 1), screenSize));
        var (from, to) = (Vector2.Max(cellFrom, least), Vector2.Min(cellTo, most));
        var opacity = opacityWithin(shape, shape.uvAt(from), shape.uvAt(to));
        isCellHidden = opacity == Opacity.SOLID && from == cellFrom && to == cellTo
            && shape.color.a >= 1 && !shape.isMasked;
        return opacity != Opacity.CLEAR;
    }

    static Opacity opacityWithin(in Shape shape, Vector2 uvFrom, Vector2 uvTo)
    {
        if (shape.texture is not { } texture)
            return Opacity.SOLID;

        var (one, other) = (uvFrom * texture.texels, uvTo * texture.texels);
        var filterReach = new Vector2(1.5f * (1 << shape.mipLevel));
        return texture.opacity.within(Vector2.Min(one, other) - filterReach, Vector2.Max(one, other) + filterReach);
    }
}
