using System.Numerics;

namespace Brimble.Baker;

/// <summary>A picture or a marker of a rig; a flat one is placed along the axes of its bone.</summary>
sealed record RigSlot(string name, string picture, RigBone bone)
{
    /// <summary>The atlas region that the picture was drawn as, and the size of one of its frames.</summary>
    public (string name, Vector2 cell) region { get; init; } = (picture, default);

    public Vector2 offset { get; init; }

    public float turn { get; init; }

    public Vector2 scale { get; init; } = Vector2.One;

    public Vector2 pivot { get; init; } = new(0.5f);

    public bool isHidden { get; init; }

    public int? stillFrame { get; init; }

    public RigMesh? mesh { get; init; }
}
