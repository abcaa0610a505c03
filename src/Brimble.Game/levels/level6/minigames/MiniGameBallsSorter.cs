using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.minigames.ModelBallsSorter;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>
/// The ball box opened: a press on a disc's hub turns it a step, the left one anticlockwise and the others clockwise,
/// and carries the ball where it touches its neighbour across.
/// </summary>
sealed class MiniGameBallsSorter : SMiniGame
{
    public const int HIT_MIDDLE = 0;
    public const int HIT_LEFT = 1;
    public const int HIT_RIGHT = 2;

    /// <summary>How long a turn takes; the box takes no other meanwhile.</summary>
    public const int TURN_TIME = 15;

    public static readonly Vector2 LEFT_CENTRE = new(-193, 312), MIDDLE_CENTRE = new(0, 312), RIGHT_CENTRE = new(193, 312);

    const float SIDE_RING = 108, MIDDLE_RING = 85;
    const float SIDE_STEP = 60, MIDDLE_STEP = 90;
    const float EASE = 0.25f;

    readonly Level6Resources resources;
    readonly ModelBallsSorter model;

    /// <summary>The angle that each disc is drawn at, in degrees, easing after its turn.</summary>
    readonly float[] angles;

    int rotationTime;
    int rotationDisk = LEFT;

    public MiniGameBallsSorter(Level6 level) : base(level.game, level.modelBallsSorter, HELP_BALLS_SORTER)
    {
        resources = level.resources;
        model = level.modelBallsSorter;
        angles = [model.rotation[LEFT] * SIDE_STEP, model.rotation[MIDDLE] * MIDDLE_STEP,
            model.rotation[RIGHT] * SIDE_STEP];
        hitAreasList.add(HIT_MIDDLE, new Circle(MIDDLE_CENTRE.X, MIDDLE_CENTRE.Y, 44));
        hitAreasList.add(HIT_LEFT, new Circle(LEFT_CENTRE.X, LEFT_CENTRE.Y, 57));
        hitAreasList.add(HIT_RIGHT, new Circle(RIGHT_CENTRE.X, RIGHT_CENTRE.Y, 57));
    }

    public bool isTurning => rotationTime > 0;

    public override void redraw(GameCanvas canvas)
    {
        // The discs turn with their balls, so that every socket keeps its ball.
        resources.box_side.draw(canvas, LEFT_CENTRE.X, LEFT_CENTRE.Y, rotationAngle: angles[LEFT]);
        resources.box_side.draw(canvas, RIGHT_CENTRE.X, RIGHT_CENTRE.Y, rotationAngle: angles[RIGHT]);
        resources.box_middle.draw(canvas, MIDDLE_CENTRE.X, MIDDLE_CENTRE.Y, rotationAngle: angles[MIDDLE]);
        resources.box_button.draw(canvas, LEFT_CENTRE.X, LEFT_CENTRE.Y, RED);
        resources.box_button.draw(canvas, RIGHT_CENTRE.X, RIGHT_CENTRE.Y, BLUE);

        // A shared ball is drawn once: by the disc that turned last where it touches that one, else by the middle.
        drawRing(canvas, model.ballsLeft, LEFT_CENTRE, SIDE_RING, SIDE_STEP, angles[LEFT],
            rotationDisk == LEFT ? -1 : model.leftId);
        drawRing(canvas, model.ballsRight, RIGHT_CENTRE, SIDE_RING, SIDE_STEP, angles[RIGHT],
            rotationDisk == RIGHT ? -1 : model.rightId);
        int hiddenMiddle = rotationDisk switch { LEFT => model.middleLeftId, RIGHT => model.middleRightId, _ => -1 };
        drawRing(canvas, model.ballsMiddle, MIDDLE_CENTRE, MIDDLE_RING, MIDDLE_STEP, angles[MIDDLE], hiddenMiddle);
    }

    protected override bool isOnPanel(Vector2 point) =>
        point.X > -350 && point.X < 350 && point.Y > 150 && point.Y < 480;

    protected override void onPress(Vector2 point) => tryTurn(point);

    /// <summary>A drag that ends on another disc turns that one as well, once the first turn is over.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap)
            tryTurn(point);
    }

    protected override void update()
    {
        if (rotationTime > 0 && --rotationTime == 0)
            checkSolved();

        angles[LEFT] = easeAnticlockwise(angles[LEFT], model.rotation[LEFT] * SIDE_STEP);
        angles[MIDDLE] = easeClockwise(angles[MIDDLE], model.rotation[MIDDLE] * MIDDLE_STEP);
        angles[RIGHT] = easeClockwise(angles[RIGHT], model.rotation[RIGHT] * SIDE_STEP);
    }

    static float easeAnticlockwise(float angle, float target)
    {
        float aim = angle < target ? -360 : target;
        angle += (aim - angle) * EASE;
        return Math.round(angle) <= -360 ? angle + 360 : angle;
    }

    static float easeClockwise(float angle, float target)
    {
        float aim = angle > target ? 360 : target;
        angle += (aim - angle) * EASE;
        return Math.round(angle) >= 360 ? angle - 360 : angle;
    }

    void tryTurn(Vector2 point)
    {
        if (model.gameCompleted || rotationTime > 0)
            return;

        int? disc = isHit(HIT_MIDDLE, point) ? MIDDLE : isHit(HIT_LEFT, point) ? LEFT
            : isHit(HIT_RIGHT, point) ? RIGHT : null;
        if (disc is not { } turned)
            return;

        if (turned == LEFT)
            model.rotateLeft();
        else if (turned == MIDDLE)
            model.rotateMiddle();
        else
            model.rotateRight();
        rotationDisk = turned;
        sounds.rotate.play();
        rotationTime = TURN_TIME;
    }

    bool isHit(int hitId, Vector2 point) => hitAreasList.hitTest(hitId, point);

    void drawRing(
        GameCanvas canvas, ReadOnlySpan<int> balls, Vector2 centre, float radius, float step, float angle, int hidden)
    {
        for (int slot = 0; slot < balls.Length; slot++)
        {
            if (slot == hidden)
                continue;

            float at = (slot * step + angle) * Common.ANGLE_TO_PI;
            resources.box_ball.draw(
                canvas, centre.X + radius * Math.cos(at), centre.Y + radius * Math.sin(at), balls[slot]);
        }
    }
}
