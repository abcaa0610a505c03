using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelRopesMaze;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The rope maze up close: a handle at each side, pulled down or let up, steers the cherry along the icing road to
/// the star. Off the road the cherry flashes, the friends grumble and both ropes slide back.
/// </summary>
sealed class MiniGameRopesMaze : SMiniGame
{
    const int HIT_HAND_1 = 0;
    const int HIT_HAND_2 = 1;

    const int HAND_RADIUS = 41;
    const int HAND_Y = 115;

    /// <summary>The axles, from the middle of the screen.</summary>
    public static readonly Vector2 LEFT_AXLE = new(-300, 50), RIGHT_AXLE = new(300, 50);

    /// <summary>The road map's corner lies this far up and left of the left axle; a pixel of it is 2 units.</summary>
    static readonly Vector2 MAP_CORNER = new(-20, -18);

    const int MAP_SCALE = 2;

    /// <summary>Where the ball has to come within <see cref="GOAL_RADIUS"/> of.</summary>
    public static readonly Vector2 GOAL = new(-28, 115);

    const float GOAL_RADIUS = 25;

    /// <summary>An error flashes the ball for the frames above this, and then slides the ropes back.</summary>
    const int ERROR_TIME = 50, ERROR_FLASH_END = 30;

    const float SLIDE_BACK = 0.9f;

    static readonly Vector2 PANEL = new(-360, 30);
    const int PANEL_WIDTH = 720;

    readonly ModelRopesMaze model;
    readonly Level10Resources resources;
    readonly SolidMap roadMap;
    readonly float[] handY = new float[2];
    Vector2 ballPosition;
    int errorTime;

    /// <summary>-1 while no handle is held.</summary>
    int draggedId = -1;

    float dragPrevY;

    public MiniGameRopesMaze(Level10 level) : base(level.game, level.modelRopesMaze, HELP_ROPES_MAZE)
    {
        model = level.modelRopesMaze;
        resources = level.resources;
        roadMap = new SolidMap(level.resourceSet.atlas(Level10Resources.PUZZLES), "ropesmaze_map");
        hitAreasList.add(HIT_HAND_1, new Circle(-315, HAND_Y, HAND_RADIUS));
        hitAreasList.add(HIT_HAND_2, new Circle(315, HAND_Y, HAND_RADIUS));
        (handY[LEFT], handY[RIGHT]) = (model.handY[LEFT], model.handY[RIGHT]);
        ballPosition = model.ballPosition;
        placeHandles();
    }

    /// <summary>Where a handle is to be taken now, from the middle of the screen.</summary>
    public Vector2 handlePosition(int hand) =>
        new(hand == LEFT ? -315 : 315, model.handY[hand] + HAND_Y);

    public bool isHolding => draggedId >= 0;

    public bool isInError => errorTime > 0;

    /// <summary>Where the ball hangs on the screen, from the middle.</summary>
    public static Vector2 ballOnScreen(Vector2 ball) => LEFT_AXLE + ball;

    /// <summary>Whether a ball at that point of the model lies on the road; off the map is off the road.</summary>
    public bool isOnRoad(Vector2 ball) =>
        roadMap.isSolid((int)(ball.X - MAP_CORNER.X) / MAP_SCALE, (int)(ball.Y - MAP_CORNER.Y) / MAP_SCALE, false);

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, PANEL.X, PANEL.Y, PANEL_WIDTH, resources.ropesmaze_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (errorTime > 0 || draggedId >= 0)
            return;

        int? hit = hitAreasList.findHit(Vector2.Truncate(point));
        if (hit is not { } hand)
            return;

        sounds.click.play();
        draggedId = hand == HIT_HAND_1 ? LEFT : RIGHT;
        dragPrevY = point.Y;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (draggedId < 0)
            return;

        draggedId = -1;
        model.saveState();
    }

    /// <summary>Closed mid-pull the ropes stay where they are, and closed mid-slide they finish sliding.</summary>
    public override void close()
    {
        if (model.gameCompleted)
            return;
        if (errorTime > 0)
        {
            model.slideBack(MathF.Pow(SLIDE_BACK, Math.min(errorTime, ERROR_FLASH_END)));
            errorTime = 0;
            model.saveState();
        }
        else if (draggedId >= 0)
        {
            draggedId = -1;
            model.saveState();
        }
    }

    protected override void update()
    {
        if (model.gameCompleted)
        {
            draggedId = -1;
        }
        else if (errorTime > 0)
        {
            slideBack();
        }
        else if (draggedId >= 0)
        {
            pull();
        }
        float ease = model.gameCompleted ? 1 / 8f : 1 / 2f;
        for (int hand = LEFT; hand <= RIGHT; hand++)
            handY[hand] += (model.handY[hand] - handY[hand]) * ease;
        ballPosition += (model.ballPosition - ballPosition) * ease;
        placeHandles();
    }

    void slideBack()
    {
        int before = errorTime--;
        if (before <= ERROR_FLASH_END)
            model.slideBack(SLIDE_BACK);
        if (errorTime == 0)
            model.saveState();
    }

    void pull()
    {
        float y = game.gameAction.currentPosition.Y;
        model.setPull(draggedId, model.handY[draggedId] + y - dragPrevY);
        dragPrevY = y;
        checkGameCompleted();
        if (model.gameCompleted || errorTime > 0)
            draggedId = -1;
    }

    void checkGameCompleted()
    {
        var ball = model.ballPosition;
        if (!isOnRoad(ball))
        {
            sounds.errorVoice.play();
            errorTime = ERROR_TIME;
        }
        else if (Vector2.Distance(ballOnScreen(ball), GOAL) < GOAL_RADIUS)
        {
            sounds.complete.play();
            model.setGameComplete();
        }
    }

    void placeHandles()
    {
        hitAreasList.replace(HIT_HAND_1, new Circle(handlePosition(LEFT).X, handlePosition(LEFT).Y, HAND_RADIUS));
        hitAreasList.replace(HIT_HAND_2, new Circle(handlePosition(RIGHT).X, handlePosition(RIGHT).Y, HAND_RADIUS));
    }

    public override void redraw(GameCanvas canvas)
    {
        var rope = resources.ropesmaze_rope;
        resources.ropesmaze_bg.draw(canvas, -314, 30);
        rope.draw(canvas, -315, 50, 0, new((handY[LEFT] + 30) / rope.width, 1), 90);
        rope.draw(canvas, 315, 50, 0, new((handY[RIGHT] + 30) / rope.width, 1), 90);
        var ball = ballOnScreen(ballPosition);
        rope.drawSegment(canvas, new(-280, 45), ball, overlap: 0);
        rope.drawSegment(canvas, new(280, 45), ball, overlap: 0);
        resources.ropesmaze_wheel.draw(canvas, LEFT_AXLE.X, LEFT_AXLE.Y, rotationAngle: -4 * handY[LEFT]);
        resources.ropesmaze_wheel.draw(canvas, RIGHT_AXLE.X, RIGHT_AXLE.Y, rotationAngle: 4 * handY[RIGHT]);
        resources.ropesmaze_hand.draw(canvas, -315, handY[LEFT] + 70);
        resources.ropesmaze_hand.draw(canvas, 315, handY[RIGHT] + 70);
        resources.ropesmaze_ball.draw(canvas, ball.X, ball.Y, ballFrame);
    }

    /// <summary>The cherry flickers to its fright at an error and to its shine at the goal, then keeps shining.</summary>
    int ballFrame =>
        gameFinishTime > 30 || gameFinishTime % 3 == 1 ? 2
        : errorTime > ERROR_FLASH_END && errorTime % 3 == 0 ? 1
        : 0;
}
