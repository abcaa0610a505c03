namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The rider's run along the ramp: pushed, rolling back, flying over a wall or spinning in a trick.</summary>
/// <remarks>His place is one number, <see cref="playerK"/>: the points of the path from its middle.</remarks>
sealed class Rider(CharacterSettings settings)
{
    /// <summary>From his wheels to his middle, about which he turns.</summary>
    public static readonly Vector2 PIVOT = new(0, 75);

    /// <summary>Where the wall ends and the air begins.</summary>
    const int AIR_K = 12;

    /// <summary>Where the wall is upright.</summary>
    const int WALL_K = 11;

    /// <summary>From here on he can only be pushed downhill.</summary>
    const int STEEP_K = 8;

    const float STANDING_SPEED = 0.1f;

    /// <summary>Slower than this, and lower than that, he is in need of a push.</summary>
    const float DAWDLING_SPEED = 0.3f, DAWDLING_K = 9;

    bool speedUpTriggered;

    /// <summary>Degrees: the slope under him, and what is left of a trick's spin.</summary>
    float playerAngle, playerAngle2;

    public float playerK { get; private set; }

    /// <summary>Positive towards the right wall.</summary>
    public float speed { get; private set; }

    /// <summary>1 while he faces right and -1 while he faces left.</summary>
    public float dirScale { get; private set; } = 1;

    /// <summary>Where in the world his middle is.</summary>
    public Vector2 position { get; private set; }

    /// <summary>Degrees a frame.</summary>
    public float wheelSpeed { get; private set; }

    public float angle => playerAngle + playerAngle2;

    public bool isInAir => Math.abs(playerK) > AIR_K;

    public bool canPedal => Math.abs(playerK) < STEEP_K || (Math.abs(playerK) < AIR_K && playerK * speed < 0);

    public bool isDawdling => Math.abs(speed) < DAWDLING_SPEED && Math.abs(playerK) < DAWDLING_K;

    /// <summary>How fast he moves away from the middle.</summary>
    public float climbingSpeed => speed * Common.numberDir(playerK);

    /// <summary>A push holds his speed until he leaves the ramp, so one at the right moment takes him higher.</summary>
    public void pedal()
    {
        if (speedUpTriggered)
            return;

        speedUpTriggered = true;
        if (dirScale > 0 && speed < settings.speed && playerK < 1)
            speed = settings.speed;
        else if (dirScale < 0 && speed > -settings.speed && playerK > -1)
            speed = -settings.speed;
        else if (Math.abs(speed) < STANDING_SPEED)
            speed = dirScale * settings.speed;
    }

    public void startSpin(bool clockwise) => playerAngle2 = clockwise ? -360 : 360;

    public void hitBird() => speed *= climbingSpeed > 0 ? 0.5f : -0.5f;

    public void updateSpeed(bool isTimeUp)
    {
        if (speedUpTriggered)
            speedUpTriggered = !isInAir && Math.abs(speed) >= settings.speed / 3;
        else
            speed = coast(isTimeUp);
        speed = Math.clamp(speed, -settings.maxSpeed, settings.maxSpeed);
    }

    public void move()
    {
        playerK += speed;
        if (playerAngle2 == 0 || Math.abs(dirScale) < 1)
            dirScale = SmallHero.turnTowards(dirScale, speed);

        var (behind, ahead) = (Ramp.getPathPoint(playerK - 0.5f), Ramp.getPathPoint(playerK + 0.5f));
        float radians = Common.getAngle(behind, ahead);
        playerAngle = radians * Common.ANGLE_TO_180;
        playerAngle2 -= Common.numberDir(playerAngle2) * (settings.slowRotation ? 12 : 18);
        position = (behind + ahead) / 2 - Common.rotatePoint(PIVOT.X, PIVOT.Y, radians);
        wheelSpeed = Math.abs(playerK) < AIR_K ? settings.wheelSpeed * Math.abs(speed * 100) : wheelSpeed * 0.9f;
    }

    float coast(bool isTimeUp)
    {
        var (side, isClimbing) = (Common.numberDir(playerK), climbingSpeed > 0);
        return Math.abs(playerK) switch
        {
            _ when isTimeUp && isClimbing => speed - 0.05f * side,
            < 1.5f when Math.abs(speed) < STANDING_SPEED => speed * 0.85f,
            > WALL_K => speed - 0.02f * side,
            > 0.01f => speed - (isClimbing ? 0.015f : 0.005f) * side,
            _ => speed,
        };
    }
}
