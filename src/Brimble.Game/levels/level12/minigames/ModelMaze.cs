using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The round maze under glass on the ship's deck. The child turns the wheel and gravity turns the other way inside it,
/// until the ball rolls into the middle. The wheel and the ball are saved whenever the child lets go.
/// </summary>
sealed class ModelMaze(Level12 level) : PuzzleModel(level.game, completedState: null)
{
    /// <summary>Where a new ball waits, in the wheel's units from its centre.</summary>
    public static readonly Vector2 START = new(0, 65);

    /// <summary>A ball this close to the centre has made it.</summary>
    public const float GOAL_RADIUS = 10;

    /// <summary>The map's pixels reach this far from the centre; a ball saved beyond it was never in the maze.</summary>
    const int MAP_RADIUS = 100;

    const int BALL_RADIUS = 6;
    const float GRAVITY = 0.8f;

    TurningMaze? built;
    bool completed = level.game.isSet(STATE_MAZE_COMPLETED);

    public override bool gameCompleted => completed;

    public PhysicsBall ball { get; } = new(START.X, START.Y, BALL_RADIUS);

    /// <summary>Degrees, clockwise on the screen.</summary>
    public float rotation => maze.rotation;

    /// <summary>The wheel, which reads its walls from the scene's pictures the first time that it is asked for.</summary>
    TurningMaze maze => built ??= build();

    public void setRotation(float degrees) => maze.setRotation(degrees);

    /// <summary>Half the remaining way towards the turn, in whole degrees, never the long way round.</summary>
    public void turnTowards(float degrees) => maze.turnTowards(degrees);

    public void update() => maze.update();

    /// <summary>The ball as the turned wheel shows it, from the wheel's centre.</summary>
    public Vector2 ballOnScreen => maze.toScreen(new(ball.viewX, ball.viewY));

    public override bool checkGameComplete()
    {
        if (completed || ball.position.Length() >= GOAL_RADIUS)
            return false;

        completed = true;
        saveState();
        return true;
    }

    /// <summary>The hint's skip: the ball is put in the middle, where it stays.</summary>
    public override void setGameComplete()
    {
        completed = true;
        ball.position = Vector2.Zero;
        saveState();
    }

    /// <summary>Keeps the wheel and the ball as they are now, in whole units.</summary>
    public void saveState()
    {
        game.setState(STATE_MAZE_COMPLETED, completed ? 1 : 0);
        game.setState(STATE_MAZE_ROTATION, (int)rotation);
        game.setState(STATE_MAZE_BALL_X, (int)ball.x);
        game.setState(STATE_MAZE_BALL_Y, (int)ball.y);
        game.saveState();
    }

    TurningMaze build()
    {
        var physics = new SimplePhysics(level.resourceSet.atlas(Level12Resources.SCENE), "ship_maze_map",
            -MAP_RADIUS, -MAP_RADIUS);
        var wheel = new TurningMaze(physics, GRAVITY);
        ball.position = restoredBall(physics);
        (ball.viewX, ball.viewY) = (ball.x, ball.y);
        wheel.addBall(ball);
        wheel.setRotation(game.getState(STATE_MAZE_ROTATION, 359));
        return wheel;
    }

    /// <summary>
    /// Where the ball was left. A fresh maze has both states at 0, which is the middle, where only a solved maze keeps
    /// its ball; a ball that a damaged save puts in a wall or off the map would fall for ever. Either starts again
    /// where a new one does.
    /// </summary>
    Vector2 restoredBall(SimplePhysics physics)
    {
        if (completed)
            return Vector2.Zero;

        int x = game.getState(STATE_MAZE_BALL_X, -MAP_RADIUS, MAP_RADIUS);
        int y = game.getState(STATE_MAZE_BALL_Y, -MAP_RADIUS, MAP_RADIUS);
        if (new Vector2(x, y).Length() < GOAL_RADIUS || physics.checkMapCollision(x, y))
        {
            game.setState(STATE_MAZE_BALL_X, (int)START.X);
            game.setState(STATE_MAZE_BALL_Y, (int)START.Y);
            return START;
        }
        return new(x, y);
    }
}
