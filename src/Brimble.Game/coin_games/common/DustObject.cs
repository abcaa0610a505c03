/*
 * Moves one puff through a life that scale alone records: above 0 it is alive, at 0 or below it is
 * free for Dust to start again.
 */
namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>One puff of smoke, which swells, drifts upwards and shrinks away.</summary>
sealed class DustObject : PhysicsObject
{
    const int LIVE_TIME = 10;
    const float SCALE_STEP = 0.1f;

    public DustObject() => scale = 0;

    public bool isActive() => scale > 0;

    public void start(Vector2 point)
    {
        (x, y, liveTime, scale) = (point.X, point.Y, LIVE_TIME, 0.15f);
        targetScale = 0.2f + 0.5f * Math.random();
        angle = 360 * Math.random();
        speedX = 2 - 4 * Math.random();
        speedY = -3 * Math.random();
    }

    public void update()
    {
        // A target of 0.4 is passed in three steps, from 0.15 to 0.45; the puff then holds that
        // size until the 10 frames are up.
        if (liveTime > 0)
        {
            liveTime--;
            if (scale < targetScale)
                scale += SCALE_STEP;
        }
        else if (isActive())
        {
            scale -= SCALE_STEP;
        }

        if (!isActive())
            return;
        x += speedX;
        y += speedY;
        angle += speedX;
    }
}
