namespace com.nelo.core.graphics;

/// <summary>The usual points of a frame to draw it by, as fractions of its size.</summary>
public static class Pivot
{
    public static readonly Vector2 TOP_LEFT = new(0, 0);
    public static readonly Vector2 TOP = new(0.5f, 0);
    public static readonly Vector2 LEFT = new(0, 0.5f);
    public static readonly Vector2 CENTER = new(0.5f, 0.5f);
    public static readonly Vector2 RIGHT = new(1, 0.5f);
    public static readonly Vector2 BOTTOM = new(0.5f, 1);
}
