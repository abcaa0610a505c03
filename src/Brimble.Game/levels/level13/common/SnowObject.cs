namespace com.nelo.brimble2.scenes.game.level13.common;

/// <summary>A snowflake that tumbles down the screen, drifts with the strip's scroll and starts again at the top.</summary>
sealed class SnowObject : PhysicsObject
{
    /// <summary>How far a flake may stand beyond an edge of the screen before it comes round at the other.</summary>
    const int SIZE = 20;

    const int RESET_Y = 660;

    public SnowObject()
    {
        reset();
        // The first flakes are already on their way down the whole screen.
        y = Math.random() * GAME_HEIGHT;
    }

    public void reset()
    {
        speedX = 3 - 6 * Math.random();
        speedY = 5 + 5 * Math.random();
        speedAngle = 5 - 10 * Math.random();
        scale = 0.6f + 0.5f * Math.random();
        angle = 360 * Math.random();
        frame = Math.random() > 0.5f ? 1 : 0;
        y = -SIZE;
        x = Math.random() * GAME_WIDTH;
    }

    /// <summary>Shifts the flake by the strip's scroll, round the screen's width.</summary>
    public void move(float distance)
    {
        x += distance;
        if (x + SIZE < 0)
            x += GAME_WIDTH;
        if (x - SIZE > GAME_WIDTH)
            x -= GAME_WIDTH;
    }

    public void update()
    {
        x += speedX;
        y += speedY;
        angle += speedAngle;
        if (y > RESET_Y)
            reset();
    }
}
