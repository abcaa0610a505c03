namespace Brimble.Tests;

/// <summary>
/// The maze kit on a tiny maze of two rooms: its picture read as solid pixels, a ball led by a finger, and a wheel
/// whose gravity turns as it does.
/// </summary>
public sealed class MazeTests
{
    const float CLOSE = 0.001f;

    /// <summary>
    /// Ten units to a pixel, laid with its middle on the origin: the rooms span -45 to -15 and 15 to 45 across, the
    /// wall between them reaches down to 5, and the passage below it runs from 5 to 25. The corner is half opaque.
    /// </summary>
    static readonly string[] ROWS =
    [
        "~##########",
        "#...###...#",
        "#...###...#",
        "#...###...#",
        "#.........#",
        "#.........#",
        "###########",
    ];

    static readonly TexturesAtlas ATLAS = new("maze", new Picture(), [new("maze_map", 3, 2, 11, 7)]);

    /// <summary>Beside a road a point outside is off it, beside walls it may be either: the caller says.</summary>
    [Theory]
    [InlineData(-50, 0, false, true)]
    [InlineData(-30, -15, true, false)]
    [InlineData(0, -30, false, true)]
    [InlineData(0, 10, true, false)]
    [InlineData(-54, -34, true, false)]
    [InlineData(-60, 0, true, true)]
    [InlineData(-60, 0, false, false)]
    [InlineData(-30, -35.5f, true, true)]
    [InlineData(-30, -35.5f, false, false)]
    [InlineData(54.9f, 34.9f, false, true)]
    [InlineData(55, 0, false, false)]
    public void aPointIsSolidWhereThePictureIsMoreThanHalfOpaqueAndOutsideAsTheCallerSays(
        float x, float y, bool outside, bool isSolid)
    {
        var map = new SolidMap(ATLAS, "maze_map") { left = -55, top = -35, scale = 10 };

        Assert.Equal((11, 7), (map.width, map.height));
        Assert.Equal(isSolid, map.isSolidAt(x, y, outside));
    }

    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(5, 3, false, true)]
    [InlineData(11, 3, true, true)]
    [InlineData(11, 3, false, false)]
    [InlineData(-1, 3, true, true)]
    [InlineData(3, -1, false, false)]
    public void aPixelIsReadFromTheRegionsCorner(int column, int row, bool outside, bool isSolid) =>
        Assert.Equal(isSolid, new SolidMap(ATLAS, "maze_map").isSolid(column, row, outside));

    /// <summary>The finger is 30 to the right, or as far as the case says, of a ball that is already rolling.</summary>
    [Theory]
    [InlineData(20, 7, 1, 30, 0, 7, 0)]
    [InlineData(20, 7, 1, 18, 24, 4.2f, 5.6f)]
    [InlineData(20, 7, 1, 20, 0, 1, 1)]
    [InlineData(20, 7, 1, 5, 5, 1, 1)]
    [InlineData(0, 7, 1, 3, 0, 3, 0)]
    [InlineData(0, float.PositiveInfinity, 0.5f, 30, 0, 15, 0)]
    [InlineData(0, float.PositiveInfinity, 0.5f, 0, 0, 0, 0)]
    public void aBallHeadsForTheFingerAtItsPaceOnceOutsideTheDeadZone(
        float deadZone, float step, float share, float dx, float dy, float xSpeed, float ySpeed)
    {
        var ball = new PhysicsBall(100, 50, 6) { xSpeed = 1, ySpeed = 1 };

        new FollowingBall(ball) { deadZone = deadZone, step = step, share = share }.follow(new(100 + dx, 50 + dy));

        Assert.Equal(xSpeed, ball.xSpeed, CLOSE);
        Assert.Equal(ySpeed, ball.ySpeed, CLOSE);
    }

    [Fact]
    public void aFingerBeyondTheWallLeavesTheBallAgainstIt()
    {
        var physics = mazeWorld();
        physics.gravity = 0;
        PhysicsBall tip = new(-30, -15, 6) { damp = 0.8f, wallFriction = 0.3f, groundFriction = 0.3f };
        var ball = new FollowingBall(tip) { step = 7, deadZone = 20 };
        physics.addBall(ball.ball);
        var path = new List<Vector2> { ball.position };

        for (int frame = 0; frame < 30; frame++)
        {
            ball.follow(new(30, -15));
            physics.update();
            path.Add(ball.position);
        }

        Assert.Equal(5.6f, Vector2.Distance(path[0], path[1]), CLOSE);
        Assert.All(path, at => Assert.InRange(at.X, -30, -15));
        Assert.InRange(path[^1].X, -19, -15);
    }

    /// <summary>
    /// The ball drops to the left room's floor, rolls through the passage to the right wall when the wheel is turned
    /// a quarter clockwise, and with the wheel upside down it falls up into the right room.
    /// </summary>
    [Fact]
    public void turningTheWheelTurnsTheGravityInsideTheMaze()
    {
        var maze = new TurningMaze(mazeWorld(), gravity: 0.8f);
        var ball = new PhysicsBall(-30, -15, 6);
        maze.addBall(ball);
        (float rotation, float left, float right, float top, float bottom)[] stops =
        [
            (0, -45, -15, 17, 20),
            (90, 37, 40, -25, 25),
            (180, 15, 45, -20, -17),
        ];

        foreach (var (rotation, left, right, top, bottom) in stops)
        {
            maze.setRotation(rotation);
            for (int frame = 0; frame < 90; frame++)
                maze.update();

            Assert.True(ball is { x: var x, y: var y } && x > left && x < right && y > top && y < bottom,
                $"At {rotation} it lies at {ball.position}");
        }
    }

    [Fact]
    public void postsAndAWaitingBallStandStillOnTheScreenWhileTheMazeTurnsUnderThemWithoutGarbage()
    {
        var maze = new TurningMaze(new SimplePhysics(), gravity: 0.8f) { stillBeyond = 100 };
        PhysicsBall waiting = new(0, -150, 7) { viewX = 0, viewY = -150 }, inside = new(10, 0, 7);
        var post = new PhysicsWall(WallKind.KIND_RECT, -35, -150, 30, 100);
        maze.addPost(post);
        maze.addBall(waiting);
        maze.addBall(inside);

        maze.setRotation(30);

        assertNear(new(0, -150), maze.toScreen(waiting.position));
        assertNear(new(0, -150), maze.toScreen(new(waiting.viewX, waiting.viewY)));
        assertNear(new(-35, -150), maze.toScreen(new(post.x, post.y)));
        Assert.Equal(-30 * Common.ANGLE_TO_PI, post.rotation, CLOSE);
        assertNear(new(10, 0), inside.position);
        assertNear(maze.fromScreen(new(0, 1)), fallOf(inside, maze));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            maze.turnTowards(90);
            maze.update();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Half the remaining way a frame, in whole degrees, and the short way round across 0.</summary>
    [Theory]
    [InlineData(0, 90, 45)]
    [InlineData(0, 45.9f, 22)]
    [InlineData(0, 1, 0)]
    [InlineData(350, 10, 0)]
    [InlineData(10, 350, 0)]
    [InlineData(359, 1, 0)]
    [InlineData(0, -90, 315)]
    [InlineData(90, 450, 90)]
    public void theWheelFollowsItsTargetHalfwayTheShortWayRound(float from, float target, float expected)
    {
        var maze = new TurningMaze(new SimplePhysics(), gravity: 0.8f);
        maze.setRotation(from);

        maze.turnTowards(target);

        Assert.Equal(expected, maze.rotation);
    }

    static SimplePhysics mazeWorld() => new(ATLAS, "maze_map", -55, -35) { mapScaleX = 10, mapScaleY = 10 };

    /// <summary>Which way a ball at rest first moves in a world without walls.</summary>
    static Vector2 fallOf(PhysicsBall ball, TurningMaze maze)
    {
        var from = ball.position;
        maze.update();
        return Vector2.Normalize(ball.position - from);
    }

    static void assertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < CLOSE, $"Expected {expected}, but it is {actual}");

    /// <summary>The maze's pixels, 3 across and 2 down from the picture's corner, among opaque pixels.</summary>
    sealed class Picture : ITexture
    {
        public int width => 20;
        public int height => 20;

        public Color getPixel(int x, int y)
        {
            var (column, row) = (x - 3, y - 2);
            char pixel = row is >= 0 and < 7 && column is >= 0 and < 11 ? ROWS[row][column] : '#';
            return Color.BLACK.withAlpha(pixel switch { '#' => 1, '~' => 0.5f, _ => 0 });
        }

        public void destroy()
        {
        }
    }
}
