namespace Brimble.Baker;

/// <summary>
/// A box of a mesh's grid that is drawn as one piece, from one point of the grid to another: a single cell, or many
/// that move as one.
/// </summary>
readonly record struct RigMeshPiece((int x, int y) from, (int x, int y) to)
{
    public IEnumerable<(int x, int y)> corners => [from, (to.x, from.y), to, (from.x, to.y)];

    /// <summary>Every point of the grid on the piece's edge, clockwise from its first corner.</summary>
    public IEnumerable<(int x, int y)> rim
    {
        get
        {
            var (from, to) = (this.from, this.to);
            return Enumerable.Range(from.x, to.x - from.x).Select(x => (x, from.y))
                .Concat(Enumerable.Range(from.y, to.y - from.y).Select(y => (to.x, y)))
                .Concat(Enumerable.Range(from.x, to.x - from.x).Select(x => (to.x + from.x - x, to.y)))
                .Concat(Enumerable.Range(from.y, to.y - from.y).Select(y => (from.x, to.y + from.y - y)));
        }
    }

    /// <summary>
    /// Covers a grid of cells, each cell once, in boxes as large as a row by row search finds: a box grows to the
    /// right and then down for as long as it stays whole. A cell alone is always whole; a cell that is left out is
    /// in no box.
    /// </summary>
    public static List<RigMeshPiece> cover(
        int columns, int rows, Func<(int x, int y), bool> isLeftOut, Func<RigMeshPiece, bool> isWhole)
    {
        var taken = new bool[columns, rows];
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
                taken[x, y] = isLeftOut((x, y));
        }

        List<RigMeshPiece> pieces = [];
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                if (taken[x, y])
                    continue;

                var (right, bottom) = (x + 1, y + 1);
                while (right < columns && !taken[right, y] && isWhole(new((x, y), (right + 1, bottom))))
                    right++;
                while (bottom < rows && Enumerable.Range(x, right - x).All(column => !taken[column, bottom])
                    && isWhole(new((x, y), (right, bottom + 1))))
                    bottom++;
                for (int column = x; column < right; column++)
                {
                    for (int row = y; row < bottom; row++)
                        taken[column, row] = true;
                }
                pieces.Add(new((x, y), (right, bottom)));
            }
        }
        return pieces;
    }
}
