using System.Numerics;
using Shares = System.Collections.Generic.Dictionary<Brimble.Baker.RigBone, float>;

namespace Brimble.Baker;

/// <summary>A grid over a picture: it follows its first bone, and beyond each further joint that one's bone.</summary>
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
        var all = down.SelectMany(v => across.Select(u => new Vector2(u, v)))
            .ToDictionary(fraction => fraction, fraction => sharesAt(pointAt(fraction)));
        var columns = bendingLines(across, (a, b) => down.All(v => areAlike(all[new(a, v)], all[new(b, v)])));
        var rows = bendingLines(down, (a, b) => across.All(u => areAlike(all[new(u, a)], all[new(u, b)])));

        uv = [.. rows.SelectMany(v => columns.Select(u => new Vector2(u, v)))];
        drawnPoints = [.. uv.Select(pointAt)];
        shares = [.. uv.Select(fraction => all[fraction])];
        triangles = [.. triangulate(columns.Length, rows.Length)];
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

    /// <summary>A line that moves like both its neighbours would only cost triangles.</summary>
    static float[] bendingLines(float[] lines, Func<float, float, bool> moveAlike) => [.. lines.Where((line, i) =>
        i == 0 || i == lines.Length - 1 || !moveAlike(lines[i - 1], line) || !moveAlike(line, lines[i + 1]))];

    static bool areAlike(Shares a, Shares b) => a.Count == 1 && b.Count == 1 && a.Keys.First() == b.Keys.First();

    static IEnumerable<int> triangulate(int columns, int rows) =>
        from row in Enumerable.Range(0, rows - 1)
        from corner in Enumerable.Range(row * columns, columns - 1)
        from step in new[] { 0, 1, columns, 1, columns + 1, columns }
        select corner + step;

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
