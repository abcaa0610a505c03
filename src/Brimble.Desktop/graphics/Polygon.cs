namespace Brimble.Desktop;

/// <summary>Cuts a convex outline down to a box.</summary>
static class Polygon
{
    /// <summary>Enough points for cutting a quad.</summary>
    public const int ROOM = 24;

    /// <summary>The corners of what lies inside the box, written into <paramref name="room"/>.</summary>
    public static ReadOnlySpan<Vector2> clip(
        ReadOnlySpan<Vector2> outline, Vector2 from, Vector2 to, Span<Vector2> room)
    {
        Span<Vector2> spare = room[(ROOM / 2)..];
        outline = keepSide(outline, axis: 0, from.X, side: 1, spare);
        outline = keepSide(outline, axis: 0, to.X, side: -1, room);
        outline = keepSide(outline, axis: 1, from.Y, side: 1, spare);
        return keepSide(outline, axis: 1, to.Y, side: -1, room);
    }

    static Span<Vector2> keepSide(ReadOnlySpan<Vector2> outline, int axis, float limit, int side, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (point, next) = (outline[i], outline[(i + 1) % outline.Length]);
            var (depth, nextDepth) = (side * (point[axis] - limit), side * (next[axis] - limit));
            if (depth >= 0)
                kept[count++] = point;
            if (depth * nextDepth < 0)
                kept[count++] = Vector2.Lerp(point, next, depth / (depth - nextDepth)).WithElement(axis, limit);
        }
        return kept[..count];
    }
}
