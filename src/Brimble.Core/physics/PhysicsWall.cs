namespace com.nelo.core.physics;

/// <summary>A rectangle or an ellipse that balls bounce off. It may be moved and turned between steps.</summary>
public sealed class PhysicsWall(WallKind kind, float x, float y, int width, int height, float rotation = 0)
{
    /// <summary>The centre.</summary>
    public float x = x, y = y;

    public float width = width, height = height;

    /// <summary>Radians, clockwise on the screen.</summary>
    public float rotation = rotation;

    /// <summary>Whether the point lies inside; the edge is outside.</summary>
    public bool checkCollision(float hitX, float hitY)
    {
        var local = Common.rotatePoint(hitX - x, hitY - y, -rotation);
        return kind == WallKind.KIND_RECT
            ? Math.abs(local.X) < width / 2 && Math.abs(local.Y) < height / 2
            : Common.distance(0, 0, local.X * height / width, local.Y) < height / 2;
    }
}
