/*
 * Sets up small worlds of balls, walls and alpha maps, runs them for a known number of updates and
 * compares the outcome with sums worked out by hand. Most tests switch gravity off, so that the
 * effect under test is the only thing that moves a ball. World gravity must be set before a ball
 * is added, because the ball takes it over on joining. The helpers at the end add several balls,
 * compare within CLOSE, and build a map from a function of alpha.
 */
namespace Brimble.Tests;

/// <summary>The ball-and-wall physics: resting, bouncing, walls, gaps, meetings, links and no garbage.</summary>
public sealed class PhysicsTests
{
    const float CLOSE = 0.001f;

    [Fact]
    public void aBallCountsAsStoppedOnlyAfterRestingForASecond()
    {
        var world = new SimplePhysics { gravity = 0 };
        var ball = new PhysicsBall(100, 100, 10);
        world.addBall(ball);
        // A result of 100 is the cap and means that the ball did not stop.
        int framesUntilStopped()
        {
            int frames = 0;
            for (; !ball.isStopped && frames < 100; frames++)
                world.update();
            return frames;
        }

        Assert.InRange(framesUntilStopped(), 31, 32);
        ball.resetCheckStopped();
        Assert.Equal(31, framesUntilStopped());
        ball.xSpeed = 2;
        Assert.Equal(100, framesUntilStopped());
    }

    [Fact]
    public void aRestartedBallGoesTheWayOfANewOne()
    {
        static SimplePhysics tiltedFloor()
        {
            var world = new SimplePhysics();
            world.addWall(new(WallKind.KIND_RECT, 0, 200, 600, 40, rotation: 10));
            return world;
        }
        static List<(Vector2, float, bool)> fly(SimplePhysics world, PhysicsBall ball)
        {
            ball.speed = new(3, -4);
            world.addBall(ball);
            List<(Vector2, float, bool)> path = [];
            for (int frame = 0; frame < 120; frame++)
            {
                world.update();
                path.Add((ball.position, ball.angle, ball.isStopped));
            }
            world.removeBall(ball);
            return path;
        }

        var (used, world) = (new PhysicsBall(300, 150, 12), tiltedFloor());
        // The ball gets its own sideways gravity and a full flight first, so anything restart left
        // behind would bend the second path. The paths are compared exactly, frame by frame, with
        // no tolerance.
        used.setGravity(0.5f, 0);
        fly(world, used);
        used.restart(100, 0, 20);

        Assert.Equal(fly(tiltedFloor(), new(100, 0, 20)), fly(world, used));
    }

    /// <summary>The plain flag says only that the ball's mean stood still; at rest it must be slow as well.</summary>
    [Theory]
    [InlineData(10, 0, false, false)]
    [InlineData(40, 0, true, true)]
    [InlineData(40, 1, true, false)]
    [InlineData(40, 60, false, false)]
    public void aBallIsAtRestWhenItsMeanStandsAndItIsSlow(int restFrames, float push, bool stopped, bool isStopped)
    {
        var world = new SimplePhysics { gravity = 0 };
        var ball = new PhysicsBall(100, 100, 10);
        world.addBall(ball);
        for (int i = 0; i < restFrames; i++)
            world.update();

        // After 40 frames of rest a push of 1 hardly moves the mean, so stopped holds while
        // isStopped fails on speed. A push of 60 moves the mean too far for either.
        ball.xSpeed = push;
        world.update();

        Assert.Equal((stopped, isStopped), (ball.stopped, ball.isStopped));
    }

    [Fact]
    public void aBallThatMayNotPushIsThrownBackAndMovesNothing()
    {
        var world = new SimplePhysics { gravity = 0 };
        // The speed is capped to 5 before the move, which leaves the centres 17 apart, an overlap
        // of 3. The light ball alone goes back by 3 + 1, from 5 to 1. Half of its speed is
        // returned, times 0.9: 2.25.
        PhysicsBall light = new(0, 0, 10) { xSpeed = 20, maxSpeed = 5, allowPushBalls = false }, post = new(22, 0, 10);
        world.addBall(light);
        world.addBall(post);

        world.update();

        Assert.Equal(new Vector2(22, 0), post.position);
        Assert.Equal(1, light.x, CLOSE);
        Assert.Equal(-2.25f, light.xSpeed, CLOSE);
    }

    /// <summary>
    /// A point is taken relative to the map's place, divided by the scale and cut towards zero. So
    /// 9.5 still falls in the first column, 9 falls outside, and 13 at scale 2 gives 1.5, column 1
    /// of the region, which is column 6 of the sheet and not solid.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 1, true)]
    [InlineData(9.5f, 19.5f, 1, true)]
    [InlineData(9, 20, 1, false)]
    [InlineData(10, 19, 1, false)]
    [InlineData(11, 20, 1, false)]
    [InlineData(11, 21, 2, true)]
    [InlineData(13, 20, 2, false)]
    [InlineData(12, 21, 1, true)]
    [InlineData(13, 21, 1, false)]
    [InlineData(12, 22, 1, false)]
    public void theMapIsSolidWhereItsRegionIsMoreThanHalfOpaque(float x, float y, float scale, bool isSolid)
    {
        // Column 6 is exactly half opaque; all else is solid, also around the region.
        var world = worldWithMap(new("map", 5, 7, 3, 2), (column, _) => column == 6 ? 0.5f : 0.51f, 10, 20);
        world.mapScaleX = world.mapScaleY = scale;

        Assert.Equal(isSolid, world.checkMapCollision(x, y));
    }

    /// <summary>
    /// The wall is 40 by 20 about its centre, and its edge is outside. At 45 degrees the points 13,
    /// 13 and 13, -13 are both 18.4 away, but the first lies along the half length of 20 and the
    /// second across the half width of 10.
    /// </summary>
    [Theory]
    [InlineData(WallKind.KIND_ELLIPSE, 0, 19, 0, true)]
    [InlineData(WallKind.KIND_ELLIPSE, 0, 0, -10, false)]
    [InlineData(WallKind.KIND_ELLIPSE, 0, 19, 9, false)]
    [InlineData(WallKind.KIND_RECT, 0, 19, 9, true)]
    [InlineData(WallKind.KIND_RECT, 0, 20, 0, false)]
    [InlineData(WallKind.KIND_RECT, Math.PI / 4, 13, 13, true)]
    [InlineData(WallKind.KIND_RECT, Math.PI / 4, 13, -13, false)]
    public void aWallHoldsThePointsInsideItsShape(WallKind kind, float rotation, float dx, float dy, bool isInside) =>
        Assert.Equal(isInside, new PhysicsWall(kind, 100, 50, 40, 20, rotation).checkCollision(100 + dx, 50 + dy));

    [Fact]
    public void aBallKeepsTheGravityThatItJoinedWithAndIsSlowedBeforeItFalls()
    {
        var world = new SimplePhysics();
        var (falling, floating) = (new PhysicsBall(0, 0, 5) { mass = 2, xSpeed = 80 }, new PhysicsBall(500, 0, 5));
        floating.setGravity(0, 0);
        // The ball is added twice and must still move only once. Its speed of 80 is cut to 50
        // before gravity adds the 2; cutting afterwards would leave x below 50. The later world
        // gravity of 9 reaches neither ball.
        add(world, falling, falling, floating);
        world.gravity = 9;

        world.update();

        assertNear(new(50, 2), falling.position);
        assertNear(falling.position, new(falling.viewX, falling.viewY));
        Assert.Equal(50 * 30 / 5f, falling.angleSpeed, CLOSE);
        assertNear(new(500, 0), floating.position);
    }

    [Fact]
    public void aBallBouncesOffAFloorAndIsLiftedClearOfIt()
    {
        // Gravity raises the fall from 4 to 5, which brings the ball to 2, 90. The probes end at
        // 99.85, just above the floor at 100, but the map cuts that offset to 0 and counts a hit.
        // The ball is then set 11, its radius and one more, above the probes' height.
        var world = worldWithMap(new("map", 0, 0, 200, 50), (_, _) => 1, -100, 100);
        var ball = new PhysicsBall(0, 85, 10) { xSpeed = 2, ySpeed = 4 };
        add(world, ball);

        world.update();

        // The two probes at 80 and 100 degrees hit.
        Assert.True(ball.collision);
        assertNear(new(2 * 0.8f, -5 * 0.8f), ball.speed);
        assertNear(new(2, 90 + 10 * Math.sin(80 * Common.ANGLE_TO_PI) - 11), ball.position);

        world.update();
        Assert.False(ball.collision);
    }

    /// <summary>
    /// The wall begins at 100. A speed of 11 brings the ball's side to 101, and one of 45 puts even
    /// its centre inside; both are sent back at 0.9 of their speed. A passive ball keeps its own.
    /// </summary>
    [Theory]
    [InlineData(80, 11, false, -9.9f)]
    [InlineData(80, 45, false, -40.5f)]
    [InlineData(80, 11, true, 11)]
    public void aWallThrowsBackAnyBallButAPassiveOne(float x, float speed, bool passive, float speedAfter)
    {
        var world = new SimplePhysics { gravity = 0 };
        var ball = new PhysicsBall(x, 0, 10) { xSpeed = speed, passive = passive };
        world.addWall(new(WallKind.KIND_RECT, 200, 0, 200, 200));
        add(world, ball);

        world.update();

        assertNear(new(speedAfter, 0), ball.speed);
    }

    [Fact]
    public void aBallInANarrowGapIsEasedOutByOneUnit()
    {
        var world = new SimplePhysics { gravity = 0 };
        var ball = new PhysicsBall(0, 0, 10);
        // The gap runs from -9 to 8, too small for a ball 20 across. It sinks 2 into the lower
        // wall and 1 into the upper, so it is moved up, away from the deeper side.
        world.addWall(new(WallKind.KIND_RECT, 0, 18, 100, 20));
        world.addWall(new(WallKind.KIND_RECT, 0, -19, 100, 20));
        add(world, ball);

        world.update();

        assertNear(new(0, -1), ball.position);
    }

    [Fact]
    public void ballsThatMeetShareTheirSpeedsByMassAndPart()
    {
        var world = new SimplePhysics { gravity = 0 };
        // The speed of 8 is split by mass, 6 to the heavy ball, sent back, and 2 to the light one,
        // each times 0.9. The overlap of 4 plus 1 is halved, so 8 becomes 5.5 and 24 becomes 26.5.
        var (heavy, light) = (new PhysicsBall(0, 0, 10) { mass = 3, xSpeed = 8 }, new PhysicsBall(24, 0, 10));
        // After the move both twins stand at 1, where no direction leads from one to the other.
        // They must still part along x, by 10 each.
        var (twin, otherTwin) = (new PhysicsBall(0, 500, 10) { xSpeed = 1 }, new PhysicsBall(1, 500, 10));
        add(world, heavy, light, twin, otherTwin);

        world.update();

        assertNear(new(-6 * 0.9f, 2 * 0.9f), new(heavy.xSpeed, light.xSpeed));
        assertNear(new(5.5f, 26.5f), new(heavy.x, light.x));
        assertNear(new(-9, 11), new(twin.x, otherTwin.x));
        Assert.True(light.collision);
    }

    [Fact]
    public void linkedBallsKeepTheirDistanceAndNeverCollide()
    {
        var world = new SimplePhysics { gravity = 0 };
        var (a, b) = (new PhysicsBall(0, 0, 20), new PhysicsBall(30, 0, 20));
        add(world, a, b);
        // The radii add up to 40, so without the link these two would collide at once. With it
        // each is drawn in by 11, which leaves them 8 apart.
        world.linkBalls(a, b, 10);

        world.update();

        assertNear(new(11, 19), new(a.x, b.x));
        Assert.False(a.collision);
    }

    [Fact]
    public void aHeapOfBallsStaysInItsBoxAndAllocatesNothing()
    {
        var world = worldWithMap(new("map", 0, 0, 300, 300), (x, y) => x is < 60 or > 240 || y > 240 ? 1 : 0, 0, 0);
        var balls = Enumerable.Range(0, 8).Select(i => new PhysicsBall(90 + i * 15, 20 + i * 22, 10)).ToArray();
        world.addWall(new(WallKind.KIND_ELLIPSE, 150, 240, 60, 40));
        add(world, balls);
        // The first update runs before the count, so one-time allocations are not taken for
        // garbage.
        world.update();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
            world.update();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(balls, ball => Assert.True(ball is { x: > 60 and < 240, y: > 180 and < 240 }, $"{ball.position}"));
    }

    static void add(SimplePhysics world, params PhysicsBall[] balls) => Array.ForEach(balls, world.addBall);

    static void assertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < CLOSE, $"Expected {expected}, but it is {actual}");

    static SimplePhysics worldWithMap(TextureSettings region, Func<int, int, float> alphaAt, int x, int y) =>
        new(new TexturesAtlas("maze", new Stencil(alphaAt), [region]), region.textureName, x, y);

    /// <summary>
    /// A texture that is only a rule for alpha. It is asked in sheet coordinates, not those of the
    /// region, and its size of 300 holds the largest region used here.
    /// </summary>
    sealed class Stencil(Func<int, int, float> alphaAt) : ITexture
    {
        public int width => 300;
        public int height => 300;

        public Color getPixel(int x, int y) => Color.BLACK.withAlpha(alphaAt(x, y));

        public void destroy()
        {
        }
    }
}
