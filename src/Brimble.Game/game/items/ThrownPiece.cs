namespace com.nelo.brimble2.scenes.game;

/// <summary>A worthless piece that is knocked loose, perhaps bounces once, and falls out of the picture.</summary>
/// <param name="bounceY">Where it bounces; null when it falls straight through.</param>
sealed class ThrownPiece(float? bounceY = null, float goneY = 650) : IPart
{
    const float GRAVITY = 0.7f;
    const float BOUNCE_SPEED = -5;
    const float SPIN = 4;

    Vector2 speed;
    bool bounced;

    public bool active { get; private set; }

    public Vector2 position { get; private set; }

    /// <summary>In degrees, for a piece that is drawn tumbling.</summary>
    public float angle { get; private set; }

    public void launch(Vector2 startSpeed, Vector2 from = default, float startAngle = 0) =>
        (speed, position, angle, active, bounced) = (startSpeed, from, startAngle, true, false);

    public void update()
    {
        if (!active)
            return;

        position += speed;
        angle += speed.X > 0 ? SPIN : -SPIN;
        speed.Y += GRAVITY;
        if (!bounced && position.Y > bounceY)
        {
            speed.Y = BOUNCE_SPEED;
            bounced = true;
        }
        active = position.Y <= goneY;
    }
}
