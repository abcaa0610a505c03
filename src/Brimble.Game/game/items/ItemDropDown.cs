namespace com.nelo.brimble2.scenes.game;

/// <summary>An item that is thrown out, bounces on a floor line and lies there, standing on its foot point.</summary>
sealed class ItemDropDown(SimpleSprite sprite, Vector2 start, float bottomY, Vector2 startSpeed) : IPart
{
    const float GRAVITY = 0.5f;
    const float BOUNCE = 0.3f;
    const int STEPS_TO_REST = 300;
    const int HIT_SIZE = 60;

    public Vector2 position = start;
    public Vector2 speed = startSpeed;

    float bottomY = bottomY;
    float startYSpeed = startSpeed.Y;

    public bool active { get; private set; }

    /// <summary>Makes it ready to be thrown from another place.</summary>
    public void setup(Vector2 start, float bottomY, Vector2 startSpeed)
    {
        (position, speed, active) = (start, startSpeed, false);
        this.bottomY = bottomY;
        startYSpeed = startSpeed.Y;
    }

    public void setActive(bool mode)
    {
        active = mode;
        speed.Y = startYSpeed;
    }

    /// <summary>Puts it at once where it would have come to rest.</summary>
    public void setActiveFast()
    {
        setActive(true);
        for (int step = 0; step < STEPS_TO_REST; step++)
            updatePositions();
        speed = Vector2.Zero;
    }

    public bool hitTest(Vector2 point) => active && Common.checkPointCollision(
        point.X, point.Y, MathF.Floor(position.X - HIT_SIZE / 2), (int)(position.Y - HIT_SIZE), HIT_SIZE, HIT_SIZE);

    public void update()
    {
        if (active)
            updatePositions();
    }

    public void draw(GameCanvas canvas, int frame)
    {
        if (active)
            sprite.draw(canvas, position.X, position.Y, frame, pivotPoint: Pivot.BOTTOM);
    }

    void updatePositions()
    {
        speed.Y += GRAVITY;
        position += speed;
        if (speed.Y > 0 && position.Y > bottomY)
        {
            position.Y = bottomY;
            speed *= new Vector2(BOUNCE, -BOUNCE);
        }
    }
}
