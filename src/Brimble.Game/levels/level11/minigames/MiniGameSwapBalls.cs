using com.nelo.core.physics;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// Padlock 9: two balls in a flat maze that trade places. A held finger pulls the ball under it along the corridors;
/// the lock opens when each ball has been left on the other's start.
/// </summary>
sealed class MiniGameSwapBalls : SMiniGame
{
    public const int BALL_RADIUS = 20;

    /// <summary>Closer than this to the finger a ball is taken, and no longer pulled.</summary>
    public const float GRIP_DISTANCE = 20;

    const float PULL_SPEED = 7;

    /// <summary>The maze's top left corner; each pixel of its map is two units.</summary>
    static readonly Vector2 MAZE_CORNER = new(-234, 100);

    readonly ModelSwapBalls model;
    readonly SimpleSprite background, stickSprite, ballSprite;
    readonly ItemInteractive itemUnlock = new();
    readonly SimplePhysics physics;
    readonly PhysicsBall[] balls = new PhysicsBall[ModelSwapBalls.BALLS];
    bool shownSolved;

    public MiniGameSwapBalls(Level11 level, ModelSwapBalls model)
        : base(level.game, model, Level11Constants.HELP_SWAP_BALLS)
    {
        this.model = model;
        var resources = level.resources;
        (background, stickSprite, ballSprite) = (resources.lock9_bg, resources.lock9_stick, resources.lock9_balls);
        physics = new(resources.miniGamesAtlas, "lock9_map", (int)MAZE_CORNER.X, (int)MAZE_CORNER.Y)
        {
            gravity = 0,
            mapScaleX = 2,
            mapScaleY = 2,
        };
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var start = model.position(ball);
            balls[ball] = new(start.X, start.Y, BALL_RADIUS)
            {
                damp = 0.8f,
                ballFriction = 0.3f,
                groundFriction = 0.3f,
                viewX = start.X,
                viewY = start.Y,
            };
            physics.addBall(balls[ball]);
        }
        shownSolved = model.gameCompleted;
    }

    /// <summary>The ball under the finger, or -1.</summary>
    public int draggedId { get; private set; } = -1;

    public Vector2 ballAt(int ball) => balls[ball].position;

    public override void redraw(GameCanvas canvas)
    {
        var shake = itemUnlock.offset;
        stickSprite.draw(canvas, -180, 0, 0);
        stickSprite.draw(canvas, 80, 0, 1);
        background.draw(canvas, MAZE_CORNER.X + shake.X, MAZE_CORNER.Y + shake.Y);
        for (int ball = 0; ball < balls.Length; ball++)
            ballSprite.draw(canvas, balls[ball].viewX + shake.X, balls[ball].viewY + shake.Y, ball);
    }

    /// <summary>A drag that the closing cut short is not kept.</summary>
    public override void close()
    {
        if (draggedId >= 0 && !model.gameCompleted)
            model.forgetUnsaved();
        base.close();
    }

    /// <summary>The taps below the maze, on the keyhole plate, close it as taps beside it do.</summary>
    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, MAZE_CORNER.X, MAZE_CORNER.Y - 40, background.width, background.height);

    protected override void update()
    {
        if (model.gameCompleted && !shownSolved)
            showSkipped();
        var action = game.gameAction;
        var finger = pointer;
        if (!model.gameCompleted)
        {
            if (draggedId < 0 && action.touchDown)
                grab(finger);
            else if (draggedId >= 0 && !action.touchDown)
            {
                draggedId = -1;
                model.saveState();
            }
        }
        if (draggedId >= 0 && Vector2.Distance(finger, balls[draggedId].position) > GRIP_DISTANCE)
        {
            var ball = balls[draggedId];
            float angle = Math.atan2(finger.Y - ball.y, finger.X - ball.x);
            (ball.xSpeed, ball.ySpeed) = (PULL_SPEED * Math.cos(angle), PULL_SPEED * Math.sin(angle));
        }
        physics.update();
        physics.update();
        if (draggedId >= 0)
        {
            model.setPosition(draggedId, balls[draggedId].position);
            if (model.checkGameComplete())
            {
                shownSolved = true;
                itemUnlock.shake();
                sounds.complete.play();
                draggedId = -1;
            }
        }
        itemUnlock.update();
    }

    /// <summary>Of two balls under the finger the later one is taken.</summary>
    void grab(Vector2 finger)
    {
        for (int ball = 0; ball < balls.Length; ball++)
        {
            if (Vector2.Distance(finger, balls[ball].position) < GRIP_DISTANCE)
                draggedId = ball;
        }
    }

    /// <summary>A hint opened the lock while the maze was open: it rattles and the balls jump home.</summary>
    void showSkipped()
    {
        shownSolved = true;
        draggedId = -1;
        itemUnlock.shake();
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var target = ModelSwapBalls.target(ball);
            balls[ball].position = target;
            balls[ball].stop();
            (balls[ball].viewX, balls[ball].viewY) = (target.X, target.Y);
        }
    }
}
