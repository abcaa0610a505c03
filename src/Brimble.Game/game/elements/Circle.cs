namespace com.nelo.brimble2.scenes.game;

/// <summary>A round place that answers a tap; its rim is outside.</summary>
readonly record struct Circle(float x, float y, int radius)
{
    public Vector2 centre => new(x, y);

    public bool contains(Vector2 point) => Vector2.Distance(centre, point) < radius;
}
