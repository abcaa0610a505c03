using System.Numerics;
using Shares = System.Collections.Generic.Dictionary<Brimble.Baker.RigBone, float>;

namespace Brimble.Baker;

/// <summary>
/// A grid over a picture: it follows its first bone, and beyond each further joint that one's bone. Where a stretch of
/// the grid moves with one bone alone it is a single piece, since cells that move alike only cost triangles.
/// </summary>
sealed class RigMesh
{
    const float CELL = 16;
    const int MOST_CELLS = 18;
    const float LEAST_SHARE = 0.02f;

    readonly RigBone[] bones;
    readonly float softness;
    readonly Dictionary<RigBone, Matrix3x2> binding;
    readonly Vector2[] drawnPoints;

    public RigMesh(RigBox box, Matrix3x2 placing, RigBone[] bones, float softness)
    {
        (this.bones, this.softness) = (bones, softness);
        binding = bones.ToDictionary(bone => bone, bone => bone.fromFigure);

        Vector2 pointAt(Vector2 fraction) => Vector2.Transform(box.at(fraction), placing);
        float[] across = gridLines(box.size.X), down = gridLines(box.size.Y);
        var grid = new Shares[across.Length, down.Length];
        for (int x = 0; x < across.Length; x++)
        {
            for (int y = 0; y < down.Length; y++)
                grid[x, y] = sharesAt(pointAt(new(across[x], down[y])));
        }

        var pieces = RigMeshPiece.cover(across.Length - 1, down.Length - 1, (first, cell) =>
            new RigMeshPiece(cell, (cell.x + 1, cell.y + 1)).corners.All(
                corner => areAlike(grid[first.x, first.y], grid[corner.x, corner.y])));
        List<(int x, int y)> corners = [.. pieces.SelectMany(piece => piece.corners).Distinct()
            .OrderBy(corner => corner.y).ThenBy(corner => corner.x)];
        var index = corners.Select((corner, i) => (corner, i)).ToDictionary(it => it.corner, it => it.i);

        uv = [.. corners.Select(corner => new Vector2(across[corner.x], down[corner.y]))];
        shares = [.. corners.Select(corner => grid[corner.x, corner.y])];
        triangles = [.. pieces.SelectMany(piece => fill([.. piece.rim.Where(index.ContainsKey)]))
            .Select(corner => index[corner])];
        drawnPoints = [.. uv.Select(pointAt)];
    }

    public Vector2[] uv { get; }

    public Shares[] shares { get; }

    public int[] triangles { get; }

    /// <summary>The grid on the figure as it stands now, which may have been posed since the grid was laid.</summary>
    public IEnumerable<Vector2> vertices => drawnPoints.Zip(shares, (point, pulls) => pulls.Aggregate(Vector2.Zero,
        (sum, pull) => sum + Vector2.Transform(point, binding[pull.Key] * pull.Key.toFigure) * pull.Value));

    static float[] gridLines(float length)
    {
        int cells = Math.Clamp((int)MathF.Round(length / CELL), 1, MOST_CELLS);
        return [.. Enumerable.Range(0, cells + 1).Select(line => (float)line / cells)];
    }

    /// <summary>Points whose shares differ by less than the least share that counts move as one.</summary>
    static bool areAlike(Shares a, Shares b) =>
        a.Keys.Union(b.Keys).All(bone => Math.Abs(a.GetValueOrDefault(bone) - b.GetValueOrDefault(bone)) < LEAST_SHARE);

    /// <summary>
    /// Cuts a piece into triangles that end on every point of its rim that a neighbour uses, so that no seam opens
    /// where the figure bends, and none of them flat. A lone cell is cut from its second corner to its fourth.
    /// </summary>
    static IEnumerable<(int x, int y)> fill(List<(int x, int y)> rim)
    {
        static long turn((int x, int y) a, (int x, int y) b, (int x, int y) c) =>
            (long)(b.x - a.x) * (c.y - a.y) - (long)(b.y - a.y) * (c.x - a.x);

        if (rim.Count == 4)
            return [rim[0], rim[1], rim[3], rim[1], rim[2], rim[3]];

        // Clipping a corner off leaves the rest convex. The corner whose loss would flatten the rest waits.
        List<(int x, int y)> triangles = [];
        while (rim.Count > 3)
        {
            int ear = Enumerable.Range(0, rim.Count).First(i =>
            {
                var (before, after) = (rim[(i + rim.Count - 1) % rim.Count], rim[(i + 1) % rim.Count]);
                return turn(before, rim[i], after) != 0
                    && rim.Where((_, j) => j != i).Any(other => turn(before, after, other) != 0);
            });
            triangles.AddRange([rim[(ear + rim.Count - 1) % rim.Count], rim[ear], rim[(ear + 1) % rim.Count]]);
            rim.RemoveAt(ear);
        }
        return [.. triangles, .. rim];
    }

    Shares sharesAt(Vector2 point)
    {
        Shares given = [];
        handOn(bones[0], 1, point, given);
        float total = given.Values.Where(share => share >= LEAST_SHARE).Sum();
        return given.Where(it => it.Value >= LEAST_SHARE).ToDictionary(it => it.Key, it => it.Value / total);
    }

    /// <summary>Branches, such as two ears, divide what lies beyond their joints by which of them is nearer.</summary>
    void handOn(RigBone bone, float share, Vector2 point, Shares given)
    {
        var branches = branchesOf(bone).ToArray();
        double totalNearness = branches.Sum(branch => nearness(branch, point));
        given[bone] = share;
        foreach (var branch in branches)
        {
            float beyond = Math.Clamp(0.5f + Vector2.Dot(point - branch.joint, heading(branch)) / (2 * softness), 0, 1);
            float taken = share * beyond * beyond * (3 - 2 * beyond) * (float)(nearness(branch, point) / totalNearness);
            given[bone] -= taken;
            handOn(branch, taken, point, given);
        }
    }

    double nearness(RigBone bone, Vector2 point)
    {
        var along = heading(bone) * Math.Max(Vector2.Dot(point - bone.joint, heading(bone)), 0);
        return Math.Pow(1 + Vector2.Distance(point, bone.joint + along), -8);
    }

    Vector2 heading(RigBone bone)
    {
        var next = branchesOf(bone).FirstOrDefault();
        var way = next is null ? bone.joint - stemOf(bone).joint : next.joint - bone.joint;
        return way == Vector2.Zero ? way : Vector2.Normalize(way);
    }

    IEnumerable<RigBone> branchesOf(RigBone bone) => bones.Skip(1).Where(other => stemOf(other) == bone);

    RigBone stemOf(RigBone bone)
    {
        var stem = bone.parent;
        while (stem is not null && !bones.Contains(stem))
            stem = stem.parent;
        return stem ?? bones[0];
    }
}
