namespace com.nelo.core.physics;

/// <summary>A ball that feels its way with points on its rim, bounces off what they touch, and rolls.</summary>
/// <remarks>Its owner may write any field between two steps; the next step goes on from there.</remarks>
public sealed class PhysicsBall(float x, float y, int radius)
{
    /// <summary>With this share of its rim inside something, a ball cannot tell which way the surface faces.</summary>
    const float BURIED_SHARE = 0.8f;

    /// <summary>The most changes between free and solid that the rim shows with a single contact.</summary>
    const int ONE_CONTACT_HOLES = 3;

    const float STOPPED_SPEED = 0.12f;

    /// <summary>The view jumps over a longer gap than this, and eases over a shorter one.</summary>
    const float VIEW_JUMP = 15;

    /// <summary>Counts up as balls are added; of two linked balls, the one with the lower id pulls the link.</summary>
    public int id = -1;

    /// <summary>A passive ball still moves, but touches nothing.</summary>
    public bool passive;

    /// <summary>Whether it passes through the map and the walls, though not through other balls.</summary>
    public bool ignoreWalls;

    /// <summary>Whether it moves the balls that it runs into.</summary>
    public bool allowPushBalls = true;

    public readonly List<PhysicsBall> ignoreBall = [];

    /// <summary>How many points of its rim feel for a contact.</summary>
    public int precision = 18;

    public float radius = radius, scale = 1;
    public float x = x, y = y;

    /// <summary>Where to draw it: the centre, without the trembling of a ball that lies on something.</summary>
    public float viewX, viewY;

    public float xSpeed, ySpeed;

    /// <summary>Its roll, which is drawn as degrees.</summary>
    public float angle, angleSpeed;

    public bool rotate = true;
    public float rotationPower = 1, rotationDamp = 0.95f;

    /// <summary>Null leaves the limit to the world.</summary>
    public float? maxSpeed;

    /// <summary>The least speed that it leaves a contact with.</summary>
    public float minimalSpeed;

    /// <summary>A surface tilted less than this many half turns from level is ground, a steeper one a wall.</summary>
    public float groundAngleK = 0.4f;

    /// <summary>Multiplies gravity, and weights the pushes between balls.</summary>
    public float mass = 1;

    /// <summary>The share of its speed that it keeps after a bounce.</summary>
    public float wallFriction = 0.9f, ballFriction = 0.9f, groundFriction = 0.8f;

    /// <summary>The share of its speed that it keeps each frame.</summary>
    public float damp = 1;

    readonly StopCheck stopCheck = new();
    bool gravityDefined;
    float gravity;
    Vector2 gravityDirection;
    Vector2 oldPosition;
    float oldDirection;
    int hitCollisions, hitHoles;
    Vector2 meanHit;

    /// <summary>Whether it touched anything in the last step.</summary>
    public bool collision { get; internal set; }

    /// <summary>Whether that was the map or a wall.</summary>
    public bool groundCollision { get; private set; }

    /// <summary>Whether it stands on something, which may be another ball.</summary>
    public bool inGround { get; private set; }

    /// <summary>The tilt of what it last stood on; 0 is level.</summary>
    public float groundAngle { get; private set; }

    /// <summary>The tilt of the map or the wall where it last touched one.</summary>
    public float wallAngle { get; private set; }

    /// <summary>Whether it has come to rest, however it may still tremble.</summary>
    public bool isStopped => stopCheck.stopped && getSpeed() < STOPPED_SPEED;

    /// <summary>
    /// Whether the mean of its last positions stood still in the last step, whatever its speed. A ball that has just
    /// been given a push still counts, so ask <see cref="isStopped"/> whether it has come to rest.
    /// </summary>
    public bool stopped => stopCheck.stopped;

    public Vector2 position
    {
        get => new(x, y);
        set => (x, y) = (value.X, value.Y);
    }

    public Vector2 speed
    {
        get => new(xSpeed, ySpeed);
        set => (xSpeed, ySpeed) = (value.X, value.Y);
    }

    internal PhysicsBall? linkedBall { get; set; }

    internal int linkDistance { get; set; }

    internal float scaledRadius => scale * radius;

    float direction => Math.atan2(ySpeed, xSpeed);

    /// <summary>Gives it a gravity of its own in place of the world's. The angle is radians; pi / 2 is down.</summary>
    public void setGravity(float gravity, float angle)
    {
        (this.gravity, gravityDirection) = (gravity, SimplePhysics.directionAt(angle));
        gravityDefined = true;
    }

    /// <summary>
    /// Makes it what a new ball at that place and of that size would be, keeping only the settings that its owner gave
    /// it, so that a game which throws many balls can reuse them without making garbage. It must be out of its world.
    /// </summary>
    public void restart(float x, float y, int radius)
    {
        (this.x, this.y, this.radius, id) = (x, y, radius, -1);
        (viewX, viewY, xSpeed, ySpeed, angle, angleSpeed) = (0, 0, 0, 0, 0, 0);
        (gravityDefined, gravity, gravityDirection) = (false, 0, default);
        (oldPosition, oldDirection, hitCollisions, hitHoles, meanHit) = (default, 0, 0, 0, default);
        (collision, groundCollision, inGround, groundAngle, wallAngle) = (false, false, false, 0, 0);
        (linkedBall, linkDistance) = (null, 0);
        stopCheck.forget();
    }

    public float getSpeed() => speed.Length();

    public void stop() => speed = Vector2.Zero;

    public void resetCheckStopped() => stopCheck.reset();

    internal bool checkBallIgnored(PhysicsBall ball) => passive || linkedBall == ball || ignoreBall.Contains(ball);

    /// <summary>Notes a surface of that tilt as ground, if it is level enough.</summary>
    internal void standOn(float surface)
    {
        if (Math.abs(surface) < groundAngleK * Math.PI)
            (inGround, groundAngle) = (true, surface);
    }

    internal void checkForStopped(int stepsPerFrame) => stopCheck.add(position, stepsPerFrame);

    /// <summary>A world's gravity, which it takes unless it has its own.</summary>
    internal void offerGravity(float gravity, float angle)
    {
        if (!gravityDefined)
            (this.gravity, gravityDirection) = (gravity, SimplePhysics.directionAt(angle));
    }

    internal void update(SimplePhysics physics, bool resetCollision)
    {
        oldPosition = position;
        oldDirection = direction;
        float limit = maxSpeed ?? SimplePhysics.MAX_SPEED;
        if (getSpeed() > limit)
            speed = SimplePhysics.directionAt(oldDirection) * limit;

        angleSpeed *= rotationDamp;
        angle += angleSpeed;
        speed = (speed + gravityDirection * gravity * mass) * damp;
        position += speed;

        if (resetCollision)
            collision = groundCollision = false;
        inGround = false;
        checkGroundCollision(physics);
        if (hitCollisions > 0)
            makeGroundCollision();
    }

    internal void moveBallFromGround()
    {
        if (hitCollisions == 0)
            return;

        // Between two contacts the mean lies near the centre, and a full push would throw the ball through one.
        var toContact = meanHit - position;
        float push = hitHoles <= ONE_CONTACT_HOLES ? scaledRadius - toContact.Length() + 1 : 1;
        position -= SimplePhysics.directionOf(toContact) * push;
    }

    internal void updateRotation()
    {
        if (!rotate)
            return;

        if (gravity != 0)
        {
            var moved = position - oldPosition;
            float sideways = moved.X * gravityDirection.Y - moved.Y * gravityDirection.X;
            angleSpeed = rotationPower * Common.numberDir(mass) * sideways * (300 / scaledRadius) * 0.1f;
        }
        else if (collision && speed != Vector2.Zero)
        {
            float turn = Common.ANGLE_TO_180 * Common.getAnglesStep(direction, oldDirection);
            angleSpeed = rotationPower * turn * Common.getAnglesDir(direction, oldDirection) * -0.02f;
        }
    }

    internal void updateViewCoords()
    {
        float share = Math.min(Common.distance(viewX, viewY, x, y) / VIEW_JUMP, 1);
        viewX += (x - viewX) * share;
        viewY += (y - viewY) * share;
    }

    void checkGroundCollision(SimplePhysics physics)
    {
        hitCollisions = hitHoles = 0;
        if (passive || ignoreWalls)
            return;

        var hitSum = Vector2.Zero;
        for (int i = 0; i < precision; i++)
        {
            var probe = position + SimplePhysics.directionAt((float)i / precision * 2 * Math.PI) * radius * scale;
            bool isHit = physics.checkMapCollision(probe.X, probe.Y) || physics.checkWallCollision(probe.X, probe.Y);
            if (isHit)
            {
                hitCollisions++;
                hitSum += probe;
            }

            // The count is even while the probes hit, and odd while they miss.
            if (isHit == int.IsOddInteger(hitHoles))
                hitHoles++;
        }

        if (hitCollisions > 0)
            meanHit = hitSum / hitCollisions;
    }

    void makeGroundCollision()
    {
        float contact = hitCollisions < precision * BURIED_SHARE
            ? Common.getAngle(position, meanHit)
            : Common.getAngle(oldPosition, position);
        collision = groundCollision = true;
        wallAngle = contact - Math.PI / 2;
        standOn(wallAngle);
        if (Common.getAnglesStep(direction, contact) < Math.PI / 2)
            bounceOff(wallAngle);
        if (getSpeed() < minimalSpeed)
            speed = SimplePhysics.directionAt(contact) * -minimalSpeed;
    }

    void bounceOff(float surface)
    {
        var (sin, cos) = (Math.sin(surface), Math.cos(surface));
        float along = cos * xSpeed + sin * ySpeed;
        float into = cos * ySpeed - sin * xSpeed;
        float friction = inGround ? groundFriction : wallFriction;
        speed = new Vector2(cos * along + sin * into, sin * along - cos * into) * friction;
    }
}
