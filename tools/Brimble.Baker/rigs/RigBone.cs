using System.Numerics;

namespace Brimble.Baker;

/// <summary>A joint of a rig, standing as the lines read so far have posed it.</summary>
sealed class RigBone(string name, RigBone? parent)
{
    /// <summary>From the parent's joint, along the parent's axes.</summary>
    public Vector2 offset;
    public float turn;
    public float size = 1;

    public string name { get; } = name;

    public RigBone? parent { get; } = parent;

    public Matrix3x2 toFigure =>
        Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
        * Matrix3x2.CreateTranslation(offset) * (parent?.toFigure ?? Matrix3x2.Identity);

    public Matrix3x2 fromFigure => Matrix3x2.Invert(toFigure, out var inverse) ? inverse : Matrix3x2.Identity;

    public Vector2 joint => toFigure.Translation;

    public float totalTurn => turn + (parent?.totalTurn ?? 0);

    public float totalSize => size * (parent?.totalSize ?? 1);

    /// <summary>The same name on the other side of the figure.</summary>
    public static string opposite(string name) =>
        name.EndsWith("_l") ? name[..^1] + "r" : name.EndsWith("_r") ? name[..^1] + "l" : name;

    public void apply(RigChannel channel, Vector2 value)
    {
        offset += channel == RigChannel.MOVE ? value : Vector2.Zero;
        turn += channel == RigChannel.TURN ? value.X : 0;
        size *= channel == RigChannel.SCALE ? 1 + value.X : 1;
    }
}
