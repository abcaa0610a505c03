namespace com.nelo.brimble2.scenes.game;

/// <summary>The slow rise and fall of a chapter's near water, which whatever floats on it follows.</summary>
sealed class Swell
{
    const float SPEED = 0.02f;
    const float HEIGHT = 10;

    float time;

    /// <summary>How far the water lies below its middle; it starts at its lowest.</summary>
    public float offset { get; private set; }

    public void update()
    {
        time += SPEED;
        offset = Math.cos(time) * HEIGHT;
    }
}
