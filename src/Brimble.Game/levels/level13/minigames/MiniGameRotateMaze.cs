using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>
/// The round maze in the second puzzle box: a ball is led along the grooves of the ring with a finger, and a disc in
/// the middle, which snaps to quarter turns, carries it across from one groove to the next and on to the exit.
/// </summary>
sealed class MiniGameRotateMaze : SMiniGame
{
    /// <summary>The ring's grooves, from the start to the exit, the last point.</summary>
    public static readonly Vector2[] STATIC_POINTS =
    [
        new(-189, 168), new(-179, 159), new(-169, 151), new(-158, 144), new(-146, 140), new(-134, 139),
        new(-121, 141), new(-110, 147), new(-101, 157), new(-94, 167), new(-87, 178), new(-82, 190), new(-76, 202),
        new(-144, 320), new(-156, 320), new(-168, 322), new(-179, 327), new(-189, 336), new(-196, 346),
        new(-201, 357), new(-204, 369), new(-206, 381), new(-206, 393), new(-207, 405), new(-206, 417),
        new(-205, 429), new(-203, 441), new(-200, 453), new(-197, 465), new(-192, 476), new(-186, 487),
        new(-178, 497), new(-169, 506), new(-159, 513), new(-148, 519), new(-137, 524), new(-126, 527),
        new(-114, 530), new(-102, 532), new(-90, 532), new(-78, 532), new(-65, 532), new(-53, 530), new(-41, 527),
        new(-29, 523), new(-18, 517), new(-9, 509), new(-2, 500), new(4, 490), new(8, 479), new(11, 468),
        new(54, 460), new(57, 471), new(62, 481), new(69, 491), new(77, 500), new(87, 507), new(98, 511),
        new(109, 514), new(121, 515), new(133, 515), new(144, 513), new(155, 509), new(165, 503), new(174, 494),
        new(181, 484), new(187, 474), new(191, 463), new(195, 452), new(198, 440), new(200, 428), new(202, 417),
        new(204, 406), new(205, 394), new(206, 382), new(206, 370), new(206, 358), new(206, 346), new(205, 334),
        new(204, 322), new(202, 310), new(199, 299), new(193, 288), new(185, 279), new(175, 273), new(163, 272),
        new(153, 274), new(143, 277),
        new(71, 188), new(76, 177), new(82, 167), new(90, 157), new(98, 148), new(109, 141), new(120, 138),
        new(131, 138), new(141, 142), new(152, 147), new(162, 153), new(171, 160), new(180, 168),
    ];

    /// <summary>The disc's three grooves, from its centre, as they lie at a turn of 0.</summary>
    public static readonly Vector2[] ROTATE_POINTS =
    [
        new(66, -129), new(60, -118), new(56, -107), new(52, -96), new(49, -84), new(48, -72), new(49, -60),
        new(54, -49), new(62, -41), new(73, -35), new(84, -32), new(95, -30), new(107, -31), new(118, -34),
        new(129, -38), new(140, -43),
        new(89, 118), new(87, 107), new(85, 96), new(82, 85), new(79, 74), new(75, 63), new(70, 52), new(65, 41),
        new(59, 31), new(52, 21), new(45, 12), new(37, 3), new(28, -5), new(19, -14), new(12, -23), new(7, -33),
        new(3, -43), new(-1, -53), new(-3, -63), new(-4, -74), new(-5, -85), new(-5, -96), new(-4, -107),
        new(-3, -118), new(-2, -129), new(0, -140),
        new(48, 135), new(43, 125), new(38, 114), new(33, 104), new(27, 94), new(22, 84), new(16, 74), new(9, 64),
        new(2, 55), new(-6, 46), new(-15, 37), new(-24, 30), new(-34, 24), new(-44, 19), new(-54, 15),
        new(-64, 12), new(-74, 9), new(-84, 7), new(-94, 5), new(-105, 3), new(-116, 2), new(-128, 1), new(-140, 0),
    ];

    /// <summary>What the grooves of the disc turn about; its picture is drawn a little lower.</summary>
    public static readonly Vector2 DISC_CENTRE = new(8, 317), DISC_PICTURE = new(8, 320);

    /// <summary>What a finger goes round to turn the disc, and what the panel reaches out from.</summary>
    static readonly Vector2 MIDDLE = new(0, 320);

    public static Vector2 exit => STATIC_POINTS[^1];

    const int START_ROTATION = 90, QUARTER = 90;

    const float DISC_EASE = 0.3f, BALL_EASE = 0.5f;

    /// <summary>How near the ball a press takes it, and how near the middle one takes the disc.</summary>
    const int BALL_REACH = 30, DISC_REACH = 150, PANEL_REACH = 400;

    /// <summary>How far ahead of the ball the finger is felt, and how near a groove point that has to come.</summary>
    const float PROBE_STEP = 15, RING_REACH = 7, DISC_POINT_REACH = 10;

    /// <summary>The ball is out when it comes this near the exit.</summary>
    const float EXIT_REACH = 6;

    readonly ModelRotateMaze model;
    readonly Level13Resources resources;

    Vector2 ball = STATIC_POINTS[0], ballTarget = STATIC_POINTS[0];
    float startDragRotation, startDragAngle;
    bool sentHome;

    public MiniGameRotateMaze(Level13 level) : base(level.game, level.modelRotateMaze, HELP_ROTATE_MAZE)
    {
        model = level.modelRotateMaze;
        resources = level.resources;
    }

    /// <summary>The disc's turn as drawn, in degrees, and the quarter turn that it settles at.</summary>
    public float middleRotation { get; private set; } = START_ROTATION;

    public float targetRotation { get; private set; } = START_ROTATION;

    public bool middleDragged { get; private set; }

    public bool ballDragged { get; private set; }

    /// <summary>Whether the ball rides on the disc.</summary>
    public bool onDisc { get; private set; }

    public Vector2 ballPosition => ball;

    /// <summary>A groove point of the disc as it lies at a turn, from the middle of the screen.</summary>
    public static Vector2 discPoint(int index, float rotation) =>
        Common.rotatePoint(ROTATE_POINTS[index].X, ROTATE_POINTS[index].Y, rotation * Common.ANGLE_TO_PI) + DISC_CENTRE;

    protected override bool isOnPanel(Vector2 point) => Vector2.Distance(point, MIDDLE) < PANEL_REACH;

    protected override void onPress(Vector2 point)
    {
        if (Vector2.Distance(point, ball) < BALL_REACH)
        {
            sounds.click.play();
            ballDragged = true;
        }
        else if (Vector2.Distance(point, MIDDLE) < DISC_REACH)
        {
            sounds.click.play();
            middleDragged = true;
            startDragRotation = middleRotation;
            startDragAngle = Common.getAngle(MIDDLE, point);
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => stopDrags();

    void stopDrags()
    {
        if (middleDragged)
            sounds.swap1.play();
        middleDragged = ballDragged = false;
    }

    /// <summary>This runs on while a solved puzzle waits to close.</summary>
    protected override void update()
    {
        if (model.gameCompleted)
            sendHome();
        float before = middleRotation;
        turnDisc();
        if (onDisc && middleRotation != before)
        {
            var turned = Common.rotatePoint(ball.X - DISC_CENTRE.X, ball.Y - DISC_CENTRE.Y,
                (middleRotation - before) * Common.ANGLE_TO_PI);
            ball = ballTarget = turned + DISC_CENTRE;
        }
        if (ballDragged)
            followFinger();
        ball += (ballTarget - ball) * BALL_EASE;
        if (!model.gameCompleted && Vector2.Distance(ball, exit) < EXIT_REACH)
        {
            model.setGameComplete();
            sounds.complete.play();
        }
    }

    /// <summary>Solved by a hint, the ball rolls out by itself; the finger plays no more.</summary>
    void sendHome()
    {
        stopDrags();
        if (!sentHome && Vector2.Distance(ball, exit) > EXIT_REACH)
            (ballTarget, onDisc) = (exit, false);
        sentHome = true;
    }

    void turnDisc()
    {
        if (!middleDragged)
        {
            middleRotation += (targetRotation - middleRotation) * DISC_EASE;
            return;
        }

        float turned = (Common.getAngle(MIDDLE, pointer) - startDragAngle) * Common.ANGLE_TO_180;
        middleRotation = Common.mod((int)(startDragRotation + turned), 360);
        targetRotation = Math.round(middleRotation / QUARTER) * QUARTER;
    }

    /// <summary>The ball goes at most one groove point towards the finger, and never off the grooves.</summary>
    void followFinger()
    {
        var toFinger = pointer - ball;
        float distance = toFinger.Length();
        if (distance == 0)
            return;

        var probe = ball + toFinger / distance * Math.min(distance, PROBE_STEP);
        foreach (var point in STATIC_POINTS)
        {
            if (Vector2.Distance(point, probe) < RING_REACH)
                (ballTarget, onDisc) = (point, false);
        }
        for (int index = 0; index < ROTATE_POINTS.Length; index++)
        {
            var point = discPoint(index, targetRotation);
            if (Vector2.Distance(point, probe) < DISC_POINT_REACH)
                (ballTarget, onDisc) = (point, true);
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.rotatemaze_bg.draw(canvas, -249, 90);
        resources.rotatemaze_middle.draw(canvas, DISC_PICTURE.X, DISC_PICTURE.Y, rotationAngle: middleRotation);
        resources.rotatemaze_ball.draw(canvas, ball.X, ball.Y);
    }
}
