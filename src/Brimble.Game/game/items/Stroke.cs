namespace com.nelo.brimble2.scenes.game;

/// <summary>A line that is laid behind the finger, a point at every step, until it runs out.</summary>
/// <param name="maxPoints">How many points it may lay for good before it is full.</param>
/// <param name="pointDistance">How far the finger goes from the last point before the next is laid for good.</param>
sealed class Stroke(int maxPoints = 100, int pointDistance = 20)
{
    readonly Vector2[] buffer = new Vector2[maxPoints];
    int count;

    /// <summary>How many points are laid for good; one more may follow them, under the pointer.</summary>
    public int fixedCount { get; private set; }

    public Span<Vector2> points => buffer.AsSpan(0, count);

    public Vector2 lastFixed => buffer[fixedCount - 1];

    public bool isFull => fixedCount == maxPoints;

    /// <summary>Begins again with these points, all laid for good.</summary>
    public void start(params ReadOnlySpan<Vector2> first)
    {
        first.CopyTo(buffer);
        count = fixedCount = first.Length;
    }

    public void extendTo(Vector2 tip)
    {
        buffer[fixedCount] = tip;
        count = fixedCount + 1;
        if (Vector2.Distance(lastFixed, tip) > pointDistance)
            fixedCount++;
    }

    /// <summary>Takes the last point off a line that is no longer being laid.</summary>
    public void retract() => count = Math.max(0, count - 1);

    public void clear() => count = fixedCount = 0;

    /// <param name="overlap">As in <see cref="SimpleSprite.drawSegment"/>.</param>
    public void draw(GameCanvas canvas, SimpleSprite sprite, int overlap, Vector2? pivotPoint = null)
    {
        for (int i = 1; i < count; i++)
            sprite.drawSegment(canvas, buffer[i - 1], buffer[i], overlap, pivotPoint);
    }
}
