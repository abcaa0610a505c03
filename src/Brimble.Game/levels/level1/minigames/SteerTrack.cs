namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>
/// The driving toy's disc, which turns under a car that can only move sideways. Its walls stand still in a world of
/// their own, round which the car is pulled instead.
/// </summary>
sealed class SteerTrack
{
    public static readonly Vector2 CENTRE = new(0, 263);

    const int START_X = -226;
    const int CAR_RADIUS = 18;

    /// <summary>How far the steering may run ahead of a car that a wall holds back.</summary>
    const int MAX_LEAD = 25;

    readonly SimplePhysics physics;
    readonly PhysicsBall front = new(START_X, 254, CAR_RADIUS) { damp = 0.95f };
    readonly PhysicsBall rear = new(START_X, 272, CAR_RADIUS) { damp = 0.8f };

    /// <summary>The front of the car eases towards the steering, half the way at each step.</summary>
    readonly FollowingBall steering;

    public SteerTrack(TexturesAtlas atlas)
    {
        physics = new(atlas, "steer_wheel_mask", -345, -82) { mapScaleX = 2, mapScaleY = 2, gravity = 0 };
        physics.addBall(front);
        physics.addBall(rear);
        physics.linkBalls(front, rear, CAR_RADIUS);
        steering = new(front) { share = 0.5f };
    }

    /// <summary>Where the car is steered to, sideways from the centre.</summary>
    public float carX { get; private set; } = START_X;

    /// <summary>In degrees clockwise.</summary>
    public float wheelRotation { get; private set; }

    public Vector2 carFront => toScreen(front.position - CENTRE);

    public Vector2 carRear => toScreen(rear.position - CENTRE);

    /// <summary>Where a point of the disc, counted from its centre, is just now.</summary>
    public Vector2 toScreen(Vector2 point) =>
        CENTRE + Common.rotatePoint(point.X, point.Y, wheelRotation * Common.ANGLE_TO_PI);

    public void steer(float distance) =>
        carX = Math.clamp(carX + distance, carFront.X - MAX_LEAD, carFront.X + MAX_LEAD);

    public void turn(float degrees)
    {
        wheelRotation -= degrees;
        var targetPosition = CENTRE + Common.rotatePoint(carX, 0, 0.01f - wheelRotation * Common.ANGLE_TO_PI);
        for (int step = 0; step < 2; step++)
        {
            steering.follow(targetPosition);
            physics.update();
        }
    }
}
