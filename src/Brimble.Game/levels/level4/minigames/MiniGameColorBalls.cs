using static com.nelo.brimble2.scenes.game.level4.Level4Constants;
using static com.nelo.brimble2.scenes.game.level4.minigames.ModelColorBalls;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// The ring of sweets: the button in the middle turns the ring, and a tap on the sweet in front of a hand lifts it
/// out, a tap on the sweet in the hand puts it back.
/// </summary>
sealed class MiniGameColorBalls : SMiniGame
{
    public const int HIT_BUTTON = 0;
    public const int HIT_RIGHT1 = 1;
    public const int HIT_RIGHT2 = 2;
    public const int HIT_LEFT1 = 3;
    public const int HIT_LEFT2 = 4;

    public const int RADIUS = 130;

    /// <summary>How long input waits after a turn, and after a sweet is lifted or put back.</summary>
    public const int TURN_TIME = 7;

    public const int MOVE_TIME = 15;

    public static readonly Vector2 CENTRE = new(0, 329);

    static readonly Vector2 BACKGROUND = new(-274, 122);
    static readonly Vector2 LEFT_EYE = new(-24, -9);
    static readonly Vector2 RIGHT_EYE = new(24, -9);
    static readonly Vector2 MOUTH = new(0, 8);

    /// <summary>The sweets in the hands follow the ring's, as the left hand's and the right one's.</summary>
    const int HELD = BALLS;

    readonly Level4Resources resources;
    readonly ModelColorBalls model;
    readonly ItemInteractive[] itemBalls = [.. Enumerable.Range(0, BALLS + 2).Select(_ => new ItemInteractive())];
    readonly EyeAnimation[] eyeAnimation = [.. Enumerable.Range(0, BALLS + 2).Select(_ => new EyeAnimation())];
    readonly bool[] justReleased = new bool[2];
    readonly float[] ballK = new float[2];
    float rotation;
    int animationTime;
    bool buttonClicked;
    float buttonScale = 1;

    public MiniGameColorBalls(Level4 level) : base(level.game, level.modelColorBalls, HELP_COLOR_BALLS)
    {
        resources = level.resources;
        model = level.modelColorBalls;
        hitAreasList.add(HIT_BUTTON, new Circle(0, 330, 67));
        hitAreasList.add(HIT_RIGHT1, new Circle(128, 325, 50));
        hitAreasList.add(HIT_RIGHT2, new Circle(220, 325, 50));
        hitAreasList.add(HIT_LEFT1, new Circle(-65, 440, 50));
        hitAreasList.add(HIT_LEFT2, new Circle(-120, 520, 50));
        for (int side = LEFT; side <= RIGHT; side++)
            ballK[side] = model.isHoldingBall(side) ? 1 : 0;
        rotation = model.rotation;
    }

    /// <summary>Whether a tap now would be taken: nothing is moving.</summary>
    public bool isSettled => animationTime == 0;

    /// <summary>Where the sweet in a hand is drawn, at how far it has come from the ring.</summary>
    public static Vector2 getHandPosition(int side, float k) => side == LEFT
        ? new(-64 - 45 * k, 440 + 70 * k)
        : new(RADIUS + 80 * k, CENTRE.Y);

    public override void redraw(GameCanvas canvas)
    {
        resources.order_bg.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        resources.order_color.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: rotation - 10);
        resources.order_button.draw(canvas, CENTRE.X, CENTRE.Y, scale: new(buttonScale), rotationAngle: rotation - 10);
        for (int ball = 0; ball < BALLS; ball++)
        {
            if (model.balls[ball] == 0)
                continue;
            float angle = rotation + STEP * ball;
            var at = CENTRE + Common.rotatePoint(RADIUS, 0, angle * Common.ANGLE_TO_PI) + itemBalls[ball].offset;
            drawBall(canvas, model.balls[ball], ball, at, angle + 45, angle, mouthOpen: false);
        }
        for (int side = LEFT; side <= RIGHT; side++)
        {
            if (!model.isHoldingBall(side))
                continue;
            var at = getHandPosition(side, ballK[side]) + itemBalls[HELD + side].offset;
            float face = side == LEFT ? LEFT_STATION : 0;
            drawBall(canvas, model.getHold(side), HELD + side, at, face + 45, face, ballK[side] < 0.98f);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BACKGROUND.X, BACKGROUND.Y, resources.order_bg.width, resources.order_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (isSettled)
            buttonClicked = hitAreasList.hitTest(HIT_BUTTON, point);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (isFinished || !isSettled)
            return;

        buttonClicked = false;
        if (hitAreasList.hitTest(HIT_BUTTON, point))
        {
            sounds.swap1.play();
            animationTime = TURN_TIME;
            model.rotate();
        }
        tryHand(LEFT, HIT_LEFT1, HIT_LEFT2, point);
        tryHand(RIGHT, HIT_RIGHT1, HIT_RIGHT2, point);
    }

    protected override void update()
    {
        if (animationTime > 0 && --animationTime == 0)
            endMove();

        buttonScale += ((buttonClicked ? 0.9f : 1) - buttonScale) * 0.5f;
        for (int side = LEFT; side <= RIGHT; side++)
            ballK[side] += ((model.isHoldingBall(side) && !justReleased[side] ? 1 : 0) - ballK[side]) * 0.25f;
        rotation += (model.rotation - rotation) * 0.25f;
        foreach (var item in itemBalls)
            item.update();
        foreach (var eyes in eyeAnimation)
            eyes.update();
    }

    /// <summary>A tap on the place in front of a hand lifts its sweet; one on the hand's sweet puts it back.</summary>
    void tryHand(int side, int ringHit, int handHit, Vector2 point)
    {
        if (hitAreasList.hitTest(ringHit, point) && model.isBallExist(side))
        {
            if (!model.isHoldingBall(side))
            {
                sounds.swap2.play();
                animationTime = MOVE_TIME;
                model.hold(side);
            }
            else
            {
                sounds.doorShake.play();
                itemBalls[model.getIndex(side)].shake();
            }
        }
        if (!hitAreasList.hitTest(handHit, point) || !model.isHoldingBall(side))
            return;

        if (model.isBallExist(side))
        {
            sounds.doorShake.play();
            itemBalls[HELD + side].shake();
            return;
        }
        sounds.swap2.play();
        animationTime = MOVE_TIME;
        justReleased[side] = true;
    }

    /// <summary>A sweet that was put back lands, and every move is saved and looked at once it has ended.</summary>
    void endMove()
    {
        for (int side = LEFT; side <= RIGHT; side++)
        {
            if (justReleased[side])
                model.release(side);
            justReleased[side] = false;
        }
        model.saveState();
        checkSolved();
    }

    void drawBall(GameCanvas canvas, int color, int item, Vector2 at, float turn, float face, bool mouthOpen)
    {
        float radians = face * Common.ANGLE_TO_PI;
        var leftEye = at + Common.rotatePoint(LEFT_EYE.X, LEFT_EYE.Y, radians);
        var rightEye = at + Common.rotatePoint(RIGHT_EYE.X, RIGHT_EYE.Y, radians);
        var mouth = at + Common.rotatePoint(MOUTH.X, MOUTH.Y, radians);
        int blink = eyeAnimation[item].getFrame();
        resources.order_balls.draw(canvas, at.X, at.Y, color - 1, rotationAngle: turn);
        resources.order_eye.draw(canvas, leftEye.X, leftEye.Y, blink, rotationAngle: face);
        resources.order_eye.draw(canvas, rightEye.X, rightEye.Y, blink, rotationAngle: face);
        resources.order_mouth.draw(canvas, mouth.X, mouth.Y, mouthOpen ? 1 : 0, rotationAngle: face);
    }
}
