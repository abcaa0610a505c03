using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// The candy machine's wheel: a maze that the child turns so that candy balls roll through it to the middle, one
/// colour after another. The wheel and the ball stay where they were left for as long as the chapter is open; only the
/// count of balls won is saved.
/// </summary>
sealed class ModelCandies(Game game, Level9Resources resources) : PuzzleModel(game, completedState: null)
{
    public const int CANDIES_COUNT = 5;

    /// <summary>Where a new ball waits above the wheel, between the posts, in the wheel's half-size units.</summary>
    public static readonly Vector2 ENTRY = new(-10, -150);

    /// <summary>A ball this close to the middle has made it.</summary>
    public const float GOAL_RADIUS = 15;

    const int BALL_RADIUS = 7;
    const float GRAVITY = 0.8f;

    /// <summary>Beyond the maze's rim a ball waits still on the screen, held by the posts.</summary>
    const float MAZE_RADIUS = 100;

    TurningMaze? built;

    /// <summary>Balls brought to the middle, 0 to 5.</summary>
    public int candiesCount { get; private set; } = game.getState(STATE_CANDIES_COUNT, CANDIES_COUNT);

    public bool justBallPlaced { get; set; }

    /// <summary>Solved by the hint, so no ball is shown any more.</summary>
    public bool justSkipped { get; private set; }

    public override bool gameCompleted => candiesCount == CANDIES_COUNT;

    /// <summary>The wheel, which reads its walls from the puzzle's pictures the first time that it is turned.</summary>
    public TurningMaze maze => built ??= build();

    public PhysicsBall ball { get; } = new(ENTRY.X, ENTRY.Y, BALL_RADIUS);

    public float rotation => maze.rotation;

    public void setRotation(float value) => maze.setRotation(value);

    public void update() => maze.update();

    /// <summary>Puts the ball back at the entry, still, wherever the wheel stands.</summary>
    public void resetBall()
    {
        ball.position = maze.fromScreen(ENTRY);
        (ball.viewX, ball.viewY) = (ball.x, ball.y);
        ball.stop();
        maze.setRotation(maze.rotation);
    }

    /// <summary>Counts the ball if it has reached the middle.</summary>
    public void checkBallComplete()
    {
        if (ball.position.Length() >= GOAL_RADIUS || gameCompleted)
            return;

        justBallPlaced = true;
        candiesCount++;
        saveState();
    }

    public override void setGameComplete()
    {
        justSkipped = justBallPlaced = true;
        candiesCount = CANDIES_COUNT;
        saveState();
    }

    void saveState() => game.store(STATE_CANDIES_COUNT, candiesCount);

    TurningMaze build()
    {
        var physics = new SimplePhysics(resources.miniGamesAtlas, "candies_wheel_map", -114, -112);
        var wheel = new TurningMaze(physics, GRAVITY) { stillBeyond = MAZE_RADIUS };
        wheel.addPost(new PhysicsWall(WallKind.KIND_RECT, -35, -150, 30, 100));
        wheel.addPost(new PhysicsWall(WallKind.KIND_RECT, 25, -150, 30, 100));
        wheel.addBall(ball);
        (ball.viewX, ball.viewY) = (ball.x, ball.y);
        return wheel;
    }
}
