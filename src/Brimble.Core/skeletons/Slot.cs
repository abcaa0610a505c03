namespace com.nelo.core.skeletons;

/// <summary>A place on a bone for one picture, flat or bending; without a sprite it is a marker.</summary>
sealed record Slot(string name, int bone, string spriteName, Pose pose, Vector2 pivot, Mesh? mesh)
{
    /// <summary>Hidden unless an animation shows it.</summary>
    public bool isHidden { get; init; }

    /// <summary>The frame of an expression, such as shut eyes, which no blinking or talking may change.</summary>
    public int? stillFrame { get; init; }
}
