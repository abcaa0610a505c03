namespace com.nelo.core.physics;

/// <summary>The shape of a wall.</summary>
public enum WallKind
{
    KIND_RECT,
    KIND_ELLIPSE,
}
