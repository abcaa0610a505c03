using System.Numerics;
using Shares = System.Collections.Generic.Dictionary<Brimble.Baker.RigBone, float>;

namespace Brimble.Baker;

/// <summary>
/// A grid over a picture: it follows its first bone, and beyond each further joint that one's bone. Where a stretch of
/// the grid stays flat in every stance of the rig it is a single piece, since cells that move alike only cost
/// triangles: a stretch that one bone carries, and one that bends too little for anybody to see.
/// </summary>
sealed class RigMesh
{
    const float CELL = 16;
    const int MOST_CELLS = 18;
    const float LEAST_SHARE = 0.02f;

    /// <summary>How far a point of the grid may stray, in the figure's units, from where its bones put it.</summary>
    const float MOST_STRAY = 0.2f;

    readonly RigBone[] bones;
    readonly float softness;
    readonly Dictionary<RigBone, Matrix3x2> binding;
    readonly float[] across;
    readonly float[] down;
    readonly Shares[,] grid;
    readonly Vector2[,] laidPoints;

    public RigMesh(RigBox box, Matrix3x2 placing, RigBone[] bones, float softness)
    {
        (this.bones, this.softness) = (bones, softness);
        binding = bones.ToDictionary(bone => bone, bone => bone.fromFigure);

        (across, down) = (gridLines(box.size.X), gridLines(box.size.Y));
        grid = new Shares[across.Length, down.Length];
        laidPoints = new Vector2[across.Length, down.Length];
        for (int x = 0; x < across.Length; x++)
        {
            for (int y = 0; y < down.Length; y++)
            {
                laidPoints[x, y] = Vector2.Transform(box.at(new(across[x], down[y])), placing);
                grid[x, y] = sharesAt(laidPoints[x, y]);
            }
        }
    }

    /// <summary>
    /// The grid cut into pieces for these stances of the figure, each bone's matrix in the figure, without the cells
    /// where the picture shows nothing.
    /// </summary>
    public Cut cut(IReadOnlyList<Dictionary<RigBone, Matrix3x2>> stances, RigPicture? picture)
    {
        var placed = new Vector2[stances.Count, across.Length, down.Length];
        for (int stance = 0; stance < stances.Count; stance++)
        {
            for (int x = 0; x < across.Length; x++)
            {
                for (int y = 0; y < down.Length; y++)
                    placed[stance, x, y] = place(laidPoints[x, y], grid[x, y], stances[stance]);
            }
        }

        bool isClear((int x, int y) cell) => picture is not null
            && picture.isClear(new(across[cell.x], down[cell.y]), new(across[cell.x + 1], down[cell.y + 1]));
        var pieces = RigMeshPiece.cover(across.Length - 1, down.Length - 1, isClear, piece => staysFlat(piece, placed));
        List<(int x, int y)> corners = [.. pieces.SelectMany(piece => piece.corners).Distinct()
            .OrderBy(corner => corner.y).ThenBy(corner => corner.x)];
        var index = corners.Select((corner, i) => (corner, i)).ToDictionary(it => it.corner, it => it.i);

        var rest = bones.ToDictionary(bone => bone, bone => bone.toFigure);
        return new(
            [.. corners.Select(corner => new Vector2(across[corner.x], down[corner.y]))],
            [.. corners.Select(corner => grid[corner.x, corner.y])],
            [.. pieces.SelectMany(piece => fill([.. piece.rim.Where(index.ContainsKey)])).Select(it => index[it])],
            [.. corners.Select(corner => place(laidPoints[corner.x, corner.y], grid[corner.x, corner.y], rest))]);
    }

    /// <summary>
    /// A mesh ready to be written: where each point lies on the picture, the bones that pull it, the triangles, and
    /// the points on the figure as it stands now, which may have been posed since the grid was laid.
    /// </summary>
    public sealed record Cut(Vector2[] uv, Shares[] shares, int[] triangles, Vector2[] vertices);

    Vector2 place(Vector2 point, Shares pulls, Dictionary<RigBone, Matrix3x2> stance) => pulls.Aggregate(Vector2.Zero,
        (sum, pull) => sum + Vector2.Transform(point, binding[pull.Key] * stance[pull.Key]) * pull.Value);

    /// <summary>
    /// Whether every point of the grid within a piece, in every stance, lies where the piece's corners would draw it
    /// as one flat picture, give or take the stray that nobody sees.
    /// </summary>
    bool staysFlat(RigMeshPiece piece, Vector2[,,] placed)
    {
        var ((left, top), (right, bottom)) = (piece.from, piece.to);
        float width = across[right] - across[left], height = down[bottom] - down[top];
        for (int stance = 0; stance < placed.GetLength(0); stance++)
        {
            var origin = placed[stance, left, top];
            var (sideways, downwards) = (placed[stance, right, top] - origin, placed[stance, left, bottom] - origin);
            for (int x = left; x <= right; x++)
            {
                for (int y = top; y <= bottom; y++)
                {
                    var flat = origin + sideways * ((across[x] - across[left]) / width)
                        + downwards * ((down[y] - down[top]) / height);
                    if (Vector2.DistanceSquared(flat, placed[stance, x, y]) > MOST_STRAY * MOST_STRAY)
                        return false;
                }
            }
        }
        return true;
    }

    static float[] gridLines(float length)
    {
        int cells = Math.Clamp((int)MathF.Round(length / CELL), 1, MOST_CELLS);
        return [.. Enumerable.Range(0, cells + 1).Select(line => (float)line / cells)];
    }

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
