namespace com.nelo.core.physics;

/// <summary>Tells a resting ball from a moving one, by whether the mean of its last positions stands still.</summary>
sealed class StopCheck
{
    const int LAST_COORDS_PULL = 30;
    const float STILL_DISTANCE = 1.5f;

    readonly Vector2[] lastCoords = new Vector2[LAST_COORDS_PULL];
    int oldest;
    int lastCoordsCount;
    Vector2 average;

    public bool stopped { get; private set; }

    public void reset() => (lastCoordsCount, stopped) = (0, false);

    /// <summary>As new: unlike <see cref="reset"/>, the mean of the positions before is lost too.</summary>
    public void forget() => (oldest, lastCoordsCount, average, stopped) = (0, 0, default, false);

    public void add(Vector2 position, int stepsPerFrame)
    {
        lastCoords[oldest] = Vector2.Truncate(position);
        oldest = (oldest + 1) % LAST_COORDS_PULL;
        if (lastCoordsCount < LAST_COORDS_PULL)
        {
            lastCoordsCount++;
            return;
        }

        var sum = Vector2.Zero;
        foreach (var point in lastCoords)
            sum += point;
        stopped = Vector2.Distance(average, sum / LAST_COORDS_PULL) * stepsPerFrame < STILL_DISTANCE;
        average = sum / LAST_COORDS_PULL;
    }
}
