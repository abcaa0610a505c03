namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The one cannonball that the ship fires: it flies in an arc over the beach and tells the palm or a bird that it hit
/// them, or splashes into the sea. Nothing of it is saved; a ball in flight is lost when the chapter closes.
/// </summary>
sealed class ModelCannonball(Level12 level)
{
    const float SPEED = 30;
    const float SPIN = 2;
    const float GRAVITY = 0.3f;

    /// <summary>A ball that hit something falls faster, bounced back off it.</summary>
    const float GRAVITY_AFTER_HIT = 0.5f;

    static readonly Vector2 BOUNCE = new(-4, -7);

    /// <summary>A target is hit inside a box this big round its point, tall enough for a shot's arc to cross it.</summary>
    const float TARGET_HALF_WIDTH = 20, TARGET_HALF_HEIGHT = 60;

    /// <summary>Below this the ball has sunk out of sight and stops.</summary>
    const int SUNK_Y = 670;

    public readonly PhysicsObject ball = new();

    /// <summary>The targets' points on the strip, which their elements give when they are built.</summary>
    public Vector2 nutsPosition, bird1Position, bird2Position;

    // Raised here and cleared by whoever answers them.
    public bool justHitNuts, justHitBird1, justHitBird2, justDropped;

    bool splashed, hitSomething;

    public void fire(float x, float y, float angle)
    {
        (ball.x, ball.y, ball.speedX, ball.speedY) = (x, y, Math.cos(angle) * SPEED, Math.sin(angle) * SPEED);
        (splashed, hitSomething, ball.active) = (false, false, true);
    }

    /// <summary>One step of the flight.</summary>
    public void update()
    {
        if (!ball.active)
            return;

        ball.angle += SPIN;
        ball.x += ball.speedX;
        ball.y += ball.speedY;
        ball.speedY += hitSomething ? GRAVITY_AFTER_HIT : GRAVITY;
        if (!splashed && ball.y >= level.waterOffset + Level12.WATER_Y + 10)
            (justDropped, splashed) = (true, true);

        bool hitNow = false;
        if (!hitSomething)
        {
            if (hits(nutsPosition))
                hitNow = justHitNuts = true;
            else if (hits(bird1Position))
                hitNow = justHitBird1 = true;
            else if (hits(bird2Position))
                hitNow = justHitBird2 = true;
            hitSomething = hitNow;
        }
        if (ball.y > SUNK_Y)
            ball.active = false;
        if (hitNow)
            (ball.speedX, ball.speedY) = (BOUNCE.X, BOUNCE.Y);
    }

    /// <summary>Whether the ball lies strictly inside the target's box; the strip wraps, so it is measured round it.</summary>
    bool hits(Vector2 target)
    {
        float dx = Common.mod((int)(ball.x - target.X + TARGET_HALF_WIDTH), level.game.totalLength);
        float dy = ball.y - target.Y + TARGET_HALF_HEIGHT;
        return dx > 0 && dx < 2 * TARGET_HALF_WIDTH && dy > 0 && dy < 2 * TARGET_HALF_HEIGHT;
    }
}
