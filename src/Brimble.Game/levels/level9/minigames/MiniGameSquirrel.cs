using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// Inside the squirrel's hollow: the child presses on the hand at the bottom and leads a long arm up through the
/// passages of the wood, joint by joint, to the squirrel, who hands over its key. Letting go pulls the arm back.
/// </summary>
sealed class MiniGameSquirrel : SMiniGame
{
    public const int HIT_HAND = 0;
    public const int MAX_POINTS = 150;
    public const int MAX_BONE_LENGTH = 40;

    /// <summary>The hand at rest, pointing up out of the hole's mouth.</summary>
    public static readonly Vector3 HAND_INIT_POSITION = new(0, 635, -90);

    /// <summary>Where the squirrel sits with the key; the arm's tip this close to it takes the key.</summary>
    public static readonly Vector2 SQUIRREL = new(0, 340);

    public const float REACH = 30;

    /// <summary>How fast the tip goes after the finger; a finger that leads it faster only runs ahead.</summary>
    public const float TIP_SPEED = 7;

    static readonly Vector2 ARM_ROOT = new(0, 675);

    const int BALL_RADIUS = 20, FOLLOW_DEAD_ZONE = 20, PULL_STEP = 12, SEGMENT_OVERLAP = 10;
    const int COMPLETE_AT = 10, MIN_SOUND_JOINTS = 4, REST_DISTANCE = 30;

    readonly ModelSquirrel model;
    readonly Level9Resources resources;
    readonly SimplePhysics physics;
    readonly FollowingBall tip;

    /// <summary>The arm: joints 0 to n - 1 and the tip at n; null while there is none.</summary>
    readonly Vector2[] points = new Vector2[MAX_POINTS];
    bool hasArm;
    Vector3 handPosition = HAND_INIT_POSITION, handTargetPosition = HAND_INIT_POSITION;
    int finishTime;

    public MiniGameSquirrel(Level9 level) : base(level.game, level.modelSquirrel, HELP_SQUIRREL, closeDelay: 40)
    {
        model = level.modelSquirrel;
        resources = level.resources;
        hitAreasList.add(HIT_HAND, new Circle(0, 610, 40));
        physics = new(resources.miniGamesAtlas, "squirrel_map", -292, 60) { mapScaleX = 2, mapScaleY = 2 };
        // The tip floats: the world's gravity is given to a ball as it is added, so it goes first.
        physics.gravity = 0;
        physics.addWall(new PhysicsWall(WallKind.KIND_RECT, -40, 630, 20, 100));
        physics.addWall(new PhysicsWall(WallKind.KIND_RECT, 45, 630, 20, 100));
        var ball = new PhysicsBall(HAND_INIT_POSITION.X, HAND_INIT_POSITION.Y, BALL_RADIUS)
        {
            damp = 0.8f,
            wallFriction = 0.3f,
            groundFriction = 0.3f,
        };
        physics.addBall(ball);
        tip = new FollowingBall(ball) { step = TIP_SPEED, deadZone = FOLLOW_DEAD_ZONE };
    }

    /// <summary>Keeps the overlay open until the arm is home, then closes a moment after the cheer.</summary>
    public override bool isFinished => model.gameCompleted && finishTime > COMPLETE_AT;

    public bool dragged { get; private set; }

    /// <summary>The joints of the arm that is being led; its tip is the last point.</summary>
    public int activeLineLength { get; private set; }

    public Vector2 tipPosition => tip.position;

    /// <summary>Whether the hand has been pulled back to the mouth, so that a new arm may start.</summary>
    public bool isAtRest => !hasArm && !dragged;

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -292, 60, resources.squirrel_bg.width, 640);

    protected override void update()
    {
        if (model.gameCompleted && Vector2.Distance(hand(handPosition), hand(HAND_INIT_POSITION)) < REST_DISTANCE
            && ++finishTime == COMPLETE_AT)
        {
            sounds.complete.play();
        }
        if (!model.gameCompleted && !dragged && game.gameAction.touchDown && hitAreasList.hitTest(HIT_HAND, pointer))
            startArm();
        if (dragged)
            drag();
        if (!dragged)
            pullBack();
        moveHand();
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.squirrel_bg.draw(canvas, -292, 60);
        resources.squirrel_animal.draw(canvas, SQUIRREL.X, SQUIRREL.Y, model.gameCompleted ? 1 : 0);
        var end = hand(handTargetPosition);
        if (hasArm)
            end = drawArm(canvas);
        var arm = resources.squirrel_hand1;
        var pivot = new Vector2(0.15f, 0.5f);
        arm.drawSegment(canvas, end, hand(handPosition), SEGMENT_OVERLAP, pivot);
        resources.squirrel_hand2.draw(canvas, handPosition.X, handPosition.Y, model.gameCompleted ? 1 : 0,
            rotationAngle: handPosition.Z);
    }

    void startArm()
    {
        if (hasArm)
            return;

        hasArm = dragged = true;
        Array.Clear(points);
        points[0] = ARM_ROOT;
        points[1] = pointer;
        activeLineLength = 2;
        tip.ball.position = pointer;
        tip.ball.stop();
    }

    void drag()
    {
        int n = activeLineLength;
        if (!game.gameAction.touchDown)
        {
            if (n >= MIN_SOUND_JOINTS)
                sounds.wofSpin.play();
            dragged = false;
            return;
        }

        tip.follow(pointer);
        physics.update();
        points[n] = tip.position;
        n = backtrack(n);
        var from = n >= 2 ? points[n - 2] : hand(HAND_INIT_POSITION);
        handTargetPosition = new(tip.position, angleOf(from, points[n]));
        activeLineLength = n;
        if (Vector2.Distance(points[n], SQUIRREL) < REACH)
        {
            sounds.wofSpin.play();
            sounds.keyPick.play();
            model.setGameComplete();
            dragged = false;
            return;
        }
        if (Vector2.Distance(points[n - 1], points[n]) <= MAX_BONE_LENGTH)
            return;

        // The tip becomes a joint; at the arm's last point the arm can grow no further and is let go.
        activeLineLength = ++n;
        if (n >= MAX_POINTS - 1)
        {
            sounds.wofSpin.play();
            dragged = false;
        }
    }

    /// <summary>A tip led back along the arm folds up the joints behind it, but never the first two.</summary>
    int backtrack(int n)
    {
        if (n < 5)
            return n;

        if (Vector2.Distance(points[n], points[n - 2]) <= Vector2.Distance(points[n - 1], points[n - 2]))
        {
            points[n] = points[n - 1] = Vector2.Zero;
            n -= 2;
        }
        for (int k = 2; k <= 3 && n - k >= 1; k++)
        {
            if (Vector2.Distance(points[n - k], points[n]) > Vector2.Distance(points[n - 1], points[n]))
                continue;
            for (int i = 0; i < k; i++)
                points[n - i] = Vector2.Zero;
            n -= k;
            break;
        }
        // The point now at n is an old joint, which the tip takes over on the next frame.
        return n;
    }

    /// <summary>Draws the arm in pulls of a point a frame back into the hole, and the hand rides on its last bone.</summary>
    void pullBack()
    {
        handTargetPosition = HAND_INIT_POSITION;
        if (hasArm)
        {
            int last = lastPoint();
            var previous = last > 0 ? points[last - 1] : ARM_ROOT;
            if (Vector2.Distance(points[last], previous) > PULL_STEP)
            {
                points[last] += Vector2.Normalize(previous - points[last]) * PULL_STEP;
            }
            else
            {
                points[last] = Vector2.Zero;
                activeLineLength = Math.max(0, activeLineLength - 1);
                hasArm = last > 0;
            }
            int end = lastPoint();
            if (hasArm && end > 0)
                handTargetPosition = new(points[end], angleOf(points[end - 1], points[end]));
        }
        tip.ball.position = hand(handTargetPosition);
        tip.ball.stop();
    }

    void moveHand()
    {
        var at = hand(handPosition);
        var target = hand(handTargetPosition);
        at = dragged ? target : at + (target - at) / 4;
        float from = handPosition.Z * Common.ANGLE_TO_PI, to = handTargetPosition.Z * Common.ANGLE_TO_PI;
        float turned = from + Common.getAnglesStep(from, to) * Common.getAnglesDir(to, from) / 2;
        if (turned > Math.PI)
            turned -= 2 * Math.PI;
        else if (turned < -Math.PI)
            turned += 2 * Math.PI;
        handPosition = new(at, turned * Common.ANGLE_TO_180);
    }

    Vector2 drawArm(GameCanvas canvas)
    {
        int n = activeLineLength;
        var arm = resources.squirrel_hand1;
        var pivot = new Vector2(0.15f, 0.5f);
        float d = dragged && n >= 1 ? Vector2.Distance(points[n - 1], points[n]) : 0;
        var end = hand(handTargetPosition);
        for (int k = 0; k + 2 < MAX_POINTS && isPresent(k + 2) && isPresent(k + 1); k++)
        {
            var from = points[k];
            var to = points[k + 1];
            if (d < MAX_BONE_LENGTH)
            {
                from += direction(points[k], points[k + 1]) * d;
                to += direction(points[k + 1], points[k + 2]) * d;
            }
            arm.drawSegment(canvas, from, to, SEGMENT_OVERLAP, pivot);
            end = to;
        }
        return end;
    }

    int lastPoint()
    {
        int last = 0;
        for (int i = 0; i < MAX_POINTS; i++)
        {
            if (isPresent(i))
                last = i;
        }
        return last;
    }

    bool isPresent(int i) => points[i].LengthSquared() >= 1e-10f;

    static Vector2 direction(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) > 0 ? Vector2.Normalize(to - from) : Vector2.Zero;

    static float angleOf(Vector2 from, Vector2 to) => Common.getAngle(from, to) * Common.ANGLE_TO_180;

    static Vector2 hand(Vector3 position) => new(position.X, position.Y);
}
