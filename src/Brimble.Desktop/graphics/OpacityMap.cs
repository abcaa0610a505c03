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
        int left = Math.clamp((int)least.X / BLOCK, 0, columns - 1);
        int top = Math.clamp((int)least.Y / BLOCK, 0, rows - 1);
        int right = Math.clamp((int)most.X / BLOCK, 0, columns - 1) + 1;
        int bottom = Math.clamp((int)most.Y / BLOCK, 0, rows - 1) + 1;

        int sum = sumAt(right, bottom) - sumAt(left, bottom) - sumAt(right, top) + sumAt(left, top);
        int allSolid = (right - left) * (bottom - top) * (int)Opacity.SOLID;
        return sum == 0 ? Opacity.CLEAR : sum == allSolid ? Opacity.SOLID : Opacity.MIXED;
    }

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
