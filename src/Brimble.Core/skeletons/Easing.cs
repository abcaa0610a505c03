namespace com.nelo.core.skeletons;

/// <summary>The pace of a move from one key to the next: a curve from (0, 0) to (1, 1) with two handles.</summary>
readonly record struct Easing(Vector2 first, Vector2 second)
{
    const int HALVINGS = 12;

    public static readonly Easing LINEAR = new(Vector2.Zero, Vector2.One);

    public float at(float progress)
    {
        if (this == LINEAR || progress <= 0)
            return progress;

        float along = 0.5f;
        for (int i = 0; i < HALVINGS; i++)
            along += (point(along).X < progress ? 0.25f : -0.25f) / (1 << i);
        return point(along).Y;
    }

    Vector2 point(float t) => 3 * (1 - t) * t * ((1 - t) * first + t * second) + new Vector2(t * t * t);
}
