namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A maze on a wheel that the child turns: on the screen the maze turns, and inside it gravity turns the other way,
/// so the ball rolls on through the passages towards the middle.
/// </summary>
/// <remarks>
/// The world is the wheel's own frame, its origin at the wheel's centre, and never turns. Each ball that it holds
/// falls by a gravity of its own, which the wheel keeps pointing down the screen. Posts stand still on the screen, and
/// so, if the puzzle asks, does a ball that waits outside the maze; the wheel turns them inside the world instead.
/// </remarks>
public sealed class TurningMaze(SimplePhysics physics, float gravity)
{
    public readonly SimplePhysics physics = physics;

    /// <summary>A ball farther than this from the centre stays still on the screen; by default none does.</summary>
    public float stillBeyond = float.PositiveInfinity;

    readonly List<PhysicsBall> balls = [];
    readonly List<(PhysicsWall wall, Vector2 centre, float rotation)> posts = [];

    /// <summary>Degrees, clockwise on the screen.</summary>
    public float rotation { get; private set; }

    float radians => rotation * Common.ANGLE_TO_PI;

    public void addBall(PhysicsBall ball)
    {
        physics.addBall(ball);
        balls.Add(ball);
        pullDown(ball);
    }

    /// <summary>A wall that stands still on the screen. Its place and turn now are those of the wheel at 0.</summary>
    public void addPost(PhysicsWall wall)
    {
        posts.Add((wall, new(wall.x, wall.y), wall.rotation));
        physics.addWall(wall);
        placePost(posts[^1]);
    }

    public void setRotation(float degrees)
    {
        float turn = (rotation - degrees) * Common.ANGLE_TO_PI;
        rotation = degrees;
        foreach (var post in posts)
            placePost(post);
        foreach (var ball in balls)
        {
            if (ball.position.Length() > stillBeyond)
            {
                ball.position = Common.rotatePoint(ball.x, ball.y, turn);
                var view = Common.rotatePoint(ball.viewX, ball.viewY, turn);
                (ball.viewX, ball.viewY) = (view.X, view.Y);
            }
            pullDown(ball);
        }
    }

    /// <summary>
    /// Eases the wheel half the remaining way to a turn, in whole degrees, and never the long way round across 0.
    /// </summary>
    public void turnTowards(float degrees) => setRotation(Dial.easeAround(rotation, (int)degrees, 0.5f));

    public void update() => physics.update();

    /// <summary>A point of the world as the turned wheel shows it, from its centre and before its scale.</summary>
    public Vector2 toScreen(Vector2 point) => Common.rotatePoint(point.X, point.Y, radians);

    /// <summary>The point of the world that the wheel shows there.</summary>
    public Vector2 fromScreen(Vector2 offset) => Common.rotatePoint(offset.X, offset.Y, -radians);

    void pullDown(PhysicsBall ball) => ball.setGravity(gravity, Math.PI / 2 - radians);

    void placePost((PhysicsWall wall, Vector2 centre, float rotation) post)
    {
        var centre = fromScreen(post.centre);
        (post.wall.x, post.wall.y) = (centre.X, centre.Y);
        post.wall.rotation = post.rotation - radians;
    }
}
