using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// The candy wheel up close: the child turns the wheel round, a candy ball rolls through its rings to the middle and
/// drops into the jar beside it, and the next colour waits at the top. Five balls fill the jar.
/// </summary>
sealed class MiniGameCandies : SMiniGame
{
    public const int HIT_WHEEL = 0;

    /// <summary>The wheel's centre; the wheel is drawn at twice the size of its maze.</summary>
    public static readonly Vector2 WHEEL_CENTRE = new(-60, 326);

    public const int WHEEL_RADIUS = 228;

    /// <summary>Where the balls won lie in the jar; ball i has colour i.</summary>
    static readonly Vector2[] BALL_POSITIONS = [new(224, 361), new(261, 362), new(237, 343), new(218, 330), new(258, 328)];

    const float WHEEL_SCALE = 2;
    const int LOST_Y = 700, JAR_Y = 380, JAR_DROP = 100;
    const int RESET_TIME = 30, NEW_BALL_TIME = 60;
    const float FALL_GRAVITY = 0.8f;

    readonly ModelCandies model;
    readonly Level9Resources resources;
    readonly Dial wheel = new(WHEEL_CENTRE, DialGrip.FROM_PRESS, ease: 0.5f);
    int resetTime, newBallTime;

    // The ball that has been won, falling behind the wheel and then into its place in the jar.
    Vector2 fallPosition;
    float fallSpeed;
    int fallFrame = -1;
    bool inJar;

    public MiniGameCandies(Level9 level) : base(level.game, level.modelCandies, HELP_CANDIES)
    {
        model = level.modelCandies;
        resources = level.resources;
        hitAreasList.add(HIT_WHEEL, new Circle(WHEEL_CENTRE.X, 324, WHEEL_RADIUS));
    }

    public override bool isFinished => model.gameCompleted && newBallTime == 0;

    public bool isTurning => wheel.isHeld;

    /// <summary>Where the ball is drawn, from the middle of the screen.</summary>
    public Vector2 ballOnScreen =>
        WHEEL_CENTRE + WHEEL_SCALE * model.maze.toScreen(new(model.ball.viewX, model.ball.viewY));

    /// <summary>Whether the ball waits at the top for the wheel to bring a gap under it.</summary>
    public bool ballWaits => resetTime == 0 && newBallTime == 0 && model.ball.position.Length() > 100;

    /// <summary>A ball won in the pause before the next is put out is already counted; it is put out on the next visit.</summary>
    public override void close()
    {
        if (newBallTime > 0 && !model.gameCompleted)
            model.resetBall();
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -348, 0, resources.candies_bg.width, resources.candies_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (hitAreasList.hitTest(HIT_WHEEL, point))
        {
            wheel.rotation = model.rotation;
            wheel.grab(point);
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => wheel.letGo();

    protected override void update()
    {
        model.update();
        if (wheel.isHeld && !model.gameCompleted)
        {
            wheel.turn(pointer);
            model.setRotation(wheel.rotation);
        }
        if (resetTime == 0 && ballOnScreen.Y > LOST_Y)
        {
            sounds.errorVoice.play();
            resetTime = RESET_TIME;
        }
        if (!model.gameCompleted && resetTime == 0 && newBallTime == 0)
            takeBall();
        if (resetTime > 0 && --resetTime == 0)
            model.resetBall();
        if (newBallTime > 0 && --newBallTime == 1)
        {
            if (model.gameCompleted)
                sounds.complete.play();
            else
                model.resetBall();
        }
        fall();
    }

    public override void redraw(GameCanvas canvas)
    {
        var black = resources.candies_black;
        black.draw(canvas, 238, 339);
        if (inJar)
            resources.candies_ball.draw(canvas, fallPosition.X, fallPosition.Y, fallFrame);
        for (int i = ModelCandies.CANDIES_COUNT - 1; i >= 0; i--)
        {
            if (i < model.candiesCount && i != fallFrame)
                resources.candies_ball.draw(canvas, BALL_POSITIONS[i].X, BALL_POSITIONS[i].Y, i);
        }
        resources.candies_bg.draw(canvas, -348, 0);
        black.draw(canvas, WHEEL_CENTRE.X, WHEEL_CENTRE.Y);
        if (fallFrame >= 0 && !inJar)
            resources.candies_ball.draw(canvas, fallPosition.X, fallPosition.Y, fallFrame);
        resources.candies_wheel.draw(canvas, WHEEL_CENTRE.X, WHEEL_CENTRE.Y, rotationAngle: model.rotation);
        if (newBallTime == 0 && !model.justSkipped && model.candiesCount < ModelCandies.CANDIES_COUNT)
        {
            var at = ballOnScreen;
            resources.candies_ball.draw(canvas, at.X, at.Y, model.candiesCount, rotationAngle: model.ball.angle);
        }
    }

    void takeBall()
    {
        model.checkBallComplete();
        if (!model.justBallPlaced)
            return;

        sounds.unlock.play();
        model.justBallPlaced = false;
        newBallTime = NEW_BALL_TIME;
        (fallPosition, fallSpeed, fallFrame, inJar) = (ballOnScreen, 0, model.candiesCount - 1, false);
    }

    void fall()
    {
        if (fallFrame < 0)
            return;

        fallPosition.Y += fallSpeed;
        fallSpeed += FALL_GRAVITY;
        var slot = BALL_POSITIONS[fallFrame];
        if (!inJar && fallPosition.Y >= JAR_Y)
        {
            (fallPosition, fallSpeed, inJar) = (slot - new Vector2(0, JAR_DROP), 0, true);
        }
        else if (inJar && fallPosition.Y > slot.Y)
        {
            (fallFrame, inJar) = (-1, false);
        }
    }
}
