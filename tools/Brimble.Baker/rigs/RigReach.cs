using System.Numerics;

namespace Brimble.Baker;

/// <summary>Works out how two joints bring a paw to a point, stretching the limb if it is too short.</summary>
static class RigReach
{
    /// <summary>Nearer than this share of its length a limb is foreshortened, or its picture would fold over.</summary>
    const float TIGHTEST = 0.62f;
    const float SHORTEST = 0.6f;

    public readonly record struct Change(RigBone bone, RigChannel channel, Vector2 value);

    /// <summary>The middle joint bends down and outwards, or else the other way. No target means at rest.</summary>
    public static Change[] solve(RigBone paw, Vector2? target, bool bendsOver, RigLine line)
    {
        if (paw.parent is not { parent: { } shoulder } elbow || paw.offset == default || elbow.offset == default)
            throw line.fault($"{paw.name} is not the end of a limb of two bones");

        Vector2 upper = elbow.joint - shoulder.joint, lower = paw.joint - elbow.joint;
        var way = (target ?? paw.joint) - shoulder.joint;
        float span = way.Length() / (upper.Length() + lower.Length());
        float stretch = target is null ? 1 : Math.Max(span, Math.Clamp(span / TIGHTEST, SHORTEST, 1));
        var (first, second) = target is null ? (upper, lower)
            : bend(way, upper.Length() * stretch, lower.Length() * stretch, Math.Sign(shoulder.joint.X), bendsOver);

        float shoulderTurn = turnBetween(upper, first);
        return
        [
            new(shoulder, RigChannel.TURN, new(shoulderTurn, 0)),
            new(elbow, RigChannel.TURN, new(float.Ieee754Remainder(turnBetween(lower, second) - shoulderTurn, 360), 0)),
            new(elbow, RigChannel.MOVE, elbow.offset * (stretch - 1)),
            new(paw, RigChannel.MOVE, paw.offset * (stretch - 1)),
        ];
    }

    static (Vector2, Vector2) bend(Vector2 way, float upper, float lower, int outwards, bool bendsOver)
    {
        float distance = Math.Max(way.Length(), 0.01f);
        float along = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var aside = new Vector2(-way.Y, way.X) * MathF.Sqrt(Math.Max(upper * upper - along * along, 0));
        bool isNatural = aside.Y + aside.X * outwards >= 0;
        var middle = (way * along + (isNatural != bendsOver ? aside : -aside)) / distance;
        return (middle, way - middle);
    }

    static float turnBetween(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
