namespace com.nelo.core.physics;

/// <summary>A small world of balls that fall, roll through a maze, and bounce off walls and off each other.</summary>
/// <remarks>It counts in canvas units and frames. Its owner steps it once a frame, and draws the balls.</remarks>
public sealed class SimplePhysics
{
    public const float MAX_SPEED = 50;

    /// <summary>The share of a link's stretch that becomes speed.</summary>
    const float LINK_SPRING = 0.05f;

    /// <summary>Given to a ball when it is added, so a later change reaches only later balls.</summary>
    public float gravity = 1, gravityAngle = Math.PI / 2;

    /// <summary>Canvas units to a pixel of the map.</summary>
    public float mapScaleX = 1, mapScaleY = 1;

    /// <summary>How many steps one update takes.</summary>
    public int updateIterations = 1;

    readonly List<PhysicsBall> balls = [];
    readonly List<PhysicsWall> walls = [];
    readonly SolidMap? map;
    readonly int mapX, mapY;
    int ballId;

    /// <summary>A world with no map.</summary>
    public SimplePhysics()
    {
    }

    /// <summary>A world that is solid where a region is opaque; the point is its top left corner.</summary>
    public SimplePhysics(TexturesAtlas texturesAtlas, string textureName, int mapX, int mapY)
    {
        (this.mapX, this.mapY) = (mapX, mapY);
        map = new(texturesAtlas, textureName);
    }

    public void addBall(PhysicsBall ball)
    {
        if (balls.Contains(ball))
            return;

        ball.offerGravity(gravity, gravityAngle);
        ball.id = ballId++;
        balls.Add(ball);
    }

    public void removeBall(PhysicsBall ball) => balls.Remove(ball);

    public void addWall(PhysicsWall wall)
    {
        if (!walls.Contains(wall))
            walls.Add(wall);
    }

    public void removeWall(PhysicsWall wall) => walls.Remove(wall);

    /// <summary>Ties two balls at a distance, like the ends of a stick. They pass through each other.</summary>
    public void linkBalls(PhysicsBall ball1, PhysicsBall ball2, int distance)
    {
        (ball1.linkedBall, ball1.linkDistance) = (ball2, distance);
        (ball2.linkedBall, ball2.linkDistance) = (ball1, distance);
    }

    public void update()
    {
        for (int i = 0; i < updateIterations; i++)
            step(isFirst: i == 0, isLast: i == updateIterations - 1);
    }

    /// <summary>Whether the map is solid there; around the map the world is open.</summary>
    /// <remarks>It rounds towards the map's corner, so the rim just above and left of it counts as its edge.</remarks>
    public bool checkMapCollision(float x, float y) =>
        map is { } solid
        && solid.isSolid((int)((x - mapX) / mapScaleX), (int)((y - mapY) / mapScaleY), outside: false);

    public bool checkWallCollision(float hitX, float hitY)
    {
        foreach (var wall in walls)
        {
            if (wall.checkCollision(hitX, hitY))
                return true;
        }
        return false;
    }

    /// <summary>The unit vector of a vector's angle, which for no vector at all points to the right.</summary>
    internal static Vector2 directionOf(Vector2 vector) => directionAt(Math.atan2(vector.Y, vector.X));

    internal static Vector2 directionAt(float angle) => new(Math.cos(angle), Math.sin(angle));

    void step(bool isFirst, bool isLast)
    {
        foreach (var ball in balls)
        {
            if (ball.linkedBall is { } partner && partner.id > ball.id)
                pullLink(ball, partner);
        }

        foreach (var ball in balls)
            ball.update(this, resetCollision: isFirst);

        for (int first = 0; first < balls.Count; first++)
        {
            for (int second = first + 1; second < balls.Count; second++)
                collide(balls[first], balls[second]);
        }

        foreach (var ball in balls)
        {
            ball.moveBallFromGround();
            ball.checkForStopped(updateIterations);
            ball.updateRotation();
            if (isLast)
                ball.updateViewCoords();
        }
    }

    static void pullLink(PhysicsBall a, PhysicsBall b)
    {
        var delta = b.position - a.position;
        var direction = directionOf(delta);
        var middle = a.position + delta / 2;
        a.position = middle - direction * a.linkDistance / 2;
        b.position = middle + direction * b.linkDistance / 2;
        a.speed += direction * (delta.Length() - a.linkDistance) * LINK_SPRING;
        b.speed -= direction * (delta.Length() - b.linkDistance) * LINK_SPRING;
    }

    static void collide(PhysicsBall a, PhysicsBall b)
    {
        if (a.checkBallIgnored(b) || b.checkBallIgnored(a))
            return;

        var delta = b.position - a.position;
        float distance = Math.max(delta.Length(), 1);
        float overlap = a.scaledRadius + b.scaledRadius - distance;
        if (overlap <= 0)
            return;

        float speeds = (b.allowPushBalls ? a.getSpeed() : 0) + (a.allowPushBalls ? b.getSpeed() : 0);
        float push = (overlap + 1) / (a.allowPushBalls && b.allowPushBalls ? 2 : 1);
        meet(a, b, -delta / distance * speeds, -directionOf(delta) * push);
        meet(b, a, delta / distance * speeds, directionOf(delta) * push);
        a.standOn(Math.atan2(delta.Y, delta.X) - Math.PI / 2);
        b.standOn(Math.atan2(-delta.Y, -delta.X) - Math.PI / 2);
    }

    static void meet(PhysicsBall ball, PhysicsBall other, Vector2 speeds, Vector2 push)
    {
        ball.collision = true;
        if (!other.allowPushBalls)
            return;

        ball.speed = speeds * (ball.mass / (ball.mass + other.mass)) * ball.ballFriction;
        ball.position += push;
    }
}
