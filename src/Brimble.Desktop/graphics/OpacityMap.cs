using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Brimble.Desktop;

/// <summary>Tells in constant time whether a box of a picture is wholly clear or wholly solid.</summary>
sealed class OpacityMap
{
    /// <summary>The picture is judged in squares of this many pixels.</summary>
    public const int BLOCK = 8;

    const uint ALPHA = 0xFF000000;

    readonly int width;
    readonly int columns;
    readonly int rows;

    // For each corner of a block, the sum over all blocks above and left of it, each counting as its Opacity's number.
    readonly int[] sums;

    public OpacityMap(int width, int height)
    {
        this.width = width;
        columns = (width + BLOCK - 1) / BLOCK;
        rows = (height + BLOCK - 1) / BLOCK;
        sums = new int[(columns + 1) * (rows + 1)];
    }

    /// <summary>Takes in the pixels of one row of blocks. The rows must come in order from the top.</summary>
    public void addBand(int top, ReadOnlySpan<uint> band)
    {
        int y = top / BLOCK;
        int rowSum = 0;
        for (int x = 0; x < columns; x++)
        {
            rowSum += (int)measure(band, x * BLOCK);
            sumAt(x + 1, y + 1) = sumAt(x + 1, y) + rowSum;
        }
    }

    /// <summary>Of the box between two points in pixels, erring towards <see cref="Opacity.MIXED"/>.</summary>
    public Opacity within(Vector2 least, Vector2 most)
    {
        var ((left, right), (top, bottom)) = (columnsWithin(least.X, most.X), rowsWithin(least.Y, most.Y));
        return within(left, top, right, bottom);
    }

    /// <summary>The columns of blocks that hold the pixels from one to the other, the last one excluded.</summary>
    public (int first, int end) columnsWithin(float least, float most) =>
        (Math.clamp((int)least / BLOCK, 0, columns - 1), Math.clamp((int)most / BLOCK, 0, columns - 1) + 1);

    /// <summary>The rows of blocks that hold the pixels from one to the other, the last one excluded.</summary>
    public (int first, int end) rowsWithin(float least, float most) =>
        (Math.clamp((int)least / BLOCK, 0, rows - 1), Math.clamp((int)most / BLOCK, 0, rows - 1) + 1);

    /// <summary>Of a box of blocks, as <see cref="columnsWithin"/> and <see cref="rowsWithin"/> give them.</summary>
    public Opacity within(int left, int top, int right, int bottom)
    {
        int sum = sumOf(left, top, right, bottom);
        int allSolid = (right - left) * (bottom - top) * (int)Opacity.SOLID;
        return sum == 0 ? Opacity.CLEAR : sum == allSolid ? Opacity.SOLID : Opacity.MIXED;
    }

    /// <summary>
    /// The least box, in pixels and within the given one, outside which the picture is clear, to the nearest block;
    /// an empty box if it is clear all over.
    /// </summary>
    public (Vector2 least, Vector2 most) shownWithin(Vector2 least, Vector2 most)
    {
        int left = Math.clamp((int)least.X / BLOCK, 0, columns - 1);
        int top = Math.clamp((int)least.Y / BLOCK, 0, rows - 1);
        int right = Math.clamp((int)most.X / BLOCK, 0, columns - 1) + 1;
        int bottom = Math.clamp((int)most.Y / BLOCK, 0, rows - 1) + 1;
        if (sumOf(left, top, right, bottom) == 0)
            return (least, least);

        // Each side moves in for as long as what it leaves behind is clear.
        int shownLeft = clearUpTo(left, right, new(left, top, 0, bottom), new(0, 0, 1, 0));
        int shownTop = clearUpTo(top, bottom, new(left, top, right, 0), new(0, 0, 0, 1));
        int shownRight = -clearUpTo(-right, -left, new(0, top, right, bottom), new(-1, 0, 0, 0));
        int shownBottom = -clearUpTo(-bottom, -top, new(left, 0, right, bottom), new(0, -1, 0, 0));
        return (Vector2.Max(least, new Vector2(shownLeft, shownTop) * BLOCK),
            Vector2.Min(most, new Vector2(shownRight, shownBottom) * BLOCK));
    }

    /// <summary>
    /// How far one side of a box can move from a start towards an end with nothing but clear blocks behind it. The
    /// box at a step is <paramref name="fixedSides"/> plus the step times <paramref name="moving"/>, both given as
    /// left, top, right and bottom.
    /// </summary>
    int clearUpTo(int start, int end, Int4 fixedSides, Int4 moving)
    {
        while (start < end)
        {
            int step = start + (end - start + 1) / 2;
            var box = fixedSides + moving * step;
            if (sumOf(box.left, box.top, box.right, box.bottom) == 0)
                start = step;
            else
                end = step - 1;
        }
        return start;
    }

    readonly record struct Int4(int left, int top, int right, int bottom)
    {
        public static Int4 operator +(Int4 one, Int4 other) =>
            new(one.left + other.left, one.top + other.top, one.right + other.right, one.bottom + other.bottom);

        public static Int4 operator *(Int4 one, int times) =>
            new(one.left * times, one.top * times, one.right * times, one.bottom * times);
    }

    int sumOf(int left, int top, int right, int bottom) =>
        sumAt(right, bottom) - sumAt(left, bottom) - sumAt(right, top) + sumAt(left, top);

    ref int sumAt(int x, int y) => ref sums[y * (columns + 1) + x];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Opacity measure(ReadOnlySpan<uint> band, int left)
    {
        if (left + BLOCK > width)
            return Opacity.MIXED;

        var alpha = Vector256.Create(ALPHA);
        var inAny = Vector256<uint>.Zero;
        var inAll = alpha;
        for (int start = left; start < band.Length; start += width)
        {
            var eight = Vector256.Create(band[start..]) & alpha;
            inAny |= eight;
            inAll &= eight;
        }
        return inAny == Vector256<uint>.Zero ? Opacity.CLEAR : inAll == alpha ? Opacity.SOLID : Opacity.MIXED;
    }
}
