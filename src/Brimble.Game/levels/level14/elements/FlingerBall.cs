namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The cabinet's own ball: thrown at a point, it falls, bounces off the side walls, the ceiling and the targets, hops
/// once on the floor and comes to rest. The cabinet decides what a touch does; this is only how the ball moves.
/// </summary>
sealed class FlingerBall
{
    /// <summary>The gravity added to the ball's fall each frame.</summary>
    public const float BALL_MASS = 0.3f;

    public const int FLOOR_Y = 533;

    /// <summary>Half the field's width: the ball stays within this of the middle.</summary>
    public const int FIELD_SIZE = 130;

    public const int CEILING_Y = 20;
    public const int BALL_RADIUS = 20;
    public const int BLOCK_RADIUS = 20;
    public const int MAX_POWER = 200;
    const float POWER_TO_SPEED = 0.12f;

    public float x, y = FLOOR_Y, speedX, speedY;

    /// <summary>In the air; it rests on the floor otherwise.</summary>
    public bool active;

    /// <summary>It has its one hop on the floor still to come.</summary>
    bool jumping;

    /// <summary>Throws it towards the point, the harder the further that is; gives that distance, up to the most.</summary>
    public float throwTowards(Vector2 target)
    {
        float dx = target.X - x, dy = target.Y - y;
        float angle = Math.atan2(dy, dx);
        float power = Math.min(MAX_POWER, Math.sqrt(dx * dx + dy * dy));
        (speedX, speedY) = (power * POWER_TO_SPEED * Math.cos(angle), power * POWER_TO_SPEED * Math.sin(angle));
        (jumping, active) = (true, true);
        return power;
    }

    /// <summary>One frame of flight up to the targets: the move, the fall, and the walls and ceiling.</summary>
    public void move()
    {
        x += speedX;
        y += speedY;
        speedY += BALL_MASS;
        if (x < -FIELD_SIZE || x > FIELD_SIZE)
        {
            x = Math.clamp(x, -FIELD_SIZE, FIELD_SIZE);
            speedX = -speedX;
        }
        if (y < CEILING_Y)
            (y, speedY) = (CEILING_Y, -speedY);
    }

    /// <summary>Bounces the ball off a target from above, below or the side; true if it touched.</summary>
    public bool touches(float bx, float by)
    {
        bool touched = false;
        bool overlapsX = x + BALL_RADIUS > bx - BLOCK_RADIUS && x - BALL_RADIUS < bx + BLOCK_RADIUS;
        if (overlapsX && speedY > 0 && y < by && y + BALL_RADIUS > by - BLOCK_RADIUS)
            (y, speedY, touched) = (by - 2 * BLOCK_RADIUS, speedY * -0.99f, true);
        else if (overlapsX && speedY < 0 && y > by && y - BALL_RADIUS < by + BLOCK_RADIUS)
            (y, speedY, touched) = (by + 2 * BLOCK_RADIUS, -speedY, true);

        bool inBand = y + BALL_RADIUS > by - 10 && y - BALL_RADIUS < by + 10;
        if (inBand && speedX > 0 && x < bx && x + BALL_RADIUS > bx - BLOCK_RADIUS)
            (x, speedX, touched) = (bx - 2 * BLOCK_RADIUS, speedX * -0.99f, true);
        else if (inBand && speedX < 0 && x > bx && x - BALL_RADIUS < bx + BLOCK_RADIUS)
            (x, speedX, touched) = (bx + 2 * BLOCK_RADIUS, speedX * -0.99f, true);
        return touched;
    }

    /// <summary>The floor, after the targets: one low hop after a throw, then rest; true on the frame it rests.</summary>
    public bool land()
    {
        if ((int)y <= FLOOR_Y)
            return false;

        y = FLOOR_Y;
        if (jumping)
        {
            (speedY, speedX, jumping) = (-3, speedX * 0.4f, false);
            return false;
        }
        (speedX, speedY, active) = (0, 0, false);
        return true;
    }
}
