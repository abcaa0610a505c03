namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The pirate's bones on the cave floor, up close. A bone is dragged by one of its ends, shoulders the resting bones
/// aside, and an end that comes near another bone's joint is drawn into it. Only the back button closes it.
/// </summary>
sealed class MiniGameSkeleton : SMiniGame
{
    public const int BALL_RADIUS = 15;

    /// <summary>How near a ball's middle a press takes hold of its bone.</summary>
    public const float GRIP_RADIUS = 30;

    /// <summary>The frames after a bone is let go until it lies still.</summary>
    public const int SETTLE_TIME = 20;

    /// <summary>A moving ball is drawn into a hole of another bone that lies nearer than this.</summary>
    const float ATTRACT_DISTANCE = 20;

    const float ATTRACT_SHARE = 1 / 7f;
    const float PULL_SHARE = 1 / 3f;
    const float MAX_PULL = 50;
    const float GLIDE_SHARE = 0.25f;
    const int BONE_OVERHANG = 50;

    static readonly Vector2 BG_CORNER = new(-314, 15);

    /// <summary>The invisible rim that keeps the bones on the floor: x from -270 to 270 and y from 50 to 580.</summary>
    static readonly (int x, int y, int width, int height)[] BORDERS =
        [(0, -50, 640, 200), (0, 680, 640, 200), (-370, 320, 200, 640), (370, 320, 200, 640)];

    readonly ModelSkeleton model;
    readonly SimpleSprite background, plugSprite;
    readonly SimpleSprite[] boneSprite;
    readonly SimplePhysics simplePhysics = new() { gravity = 0 };
    readonly PhysicsBall[] balls = new PhysicsBall[ModelSkeleton.BALLS];
    readonly PhysicsWall[] walls = new PhysicsWall[ModelSkeleton.BALLS];
    readonly int[] boneTime = new int[ModelSkeleton.BALLS];
    bool glidesHome;
    Vector2 dragOffset;

    public MiniGameSkeleton(Level12 level, ModelSkeleton model)
        : base(level.game, model, Level12Constants.HELP_SKELETON)
    {
        this.model = model;
        var resources = level.resources;
        (background, plugSprite, boneSprite) = (resources.skull_bg, resources.skull_plug, resources.skull_bones);
        foreach (var (x, y, width, height) in BORDERS)
            simplePhysics.addWall(new(WallKind.KIND_RECT, x, y, width, height));
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var at = model.ballPosition(ball);
            balls[ball] = new(at.X, at.Y, BALL_RADIUS) { damp = 0.95f, passive = true, viewX = at.X, viewY = at.Y };
            walls[ball] = new(WallKind.KIND_ELLIPSE, at.X, at.Y, 2 * BALL_RADIUS, 2 * BALL_RADIUS);
            simplePhysics.addWall(walls[ball]);
        }
        for (int bone = 0; bone < ModelSkeleton.BONES; bone++)
            simplePhysics.linkBalls(balls[2 * bone], balls[2 * bone + 1], ModelSkeleton.linkDistance(bone));
        model.refreshPlugs();
    }

    /// <summary>The ball that the finger holds, or -1.</summary>
    public int draggedBallId { get; private set; } = -1;

    /// <summary>Whether some bone still moves after it was let go.</summary>
    public bool isSettling => Array.Exists(boneTime, time => time > 0);

    public Vector2 ballAt(int ball) => balls[ball].position;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var (mark, at) = model.plug(ball);
            if (mark > ModelSkeleton.MARK_NONE)
                plugSprite.draw(canvas, at.X, at.Y, mark - 1);
        }
        for (int bone = 0; bone < ModelSkeleton.BONES; bone++)
        {
            var from = new Vector2(balls[2 * bone].viewX, balls[2 * bone].viewY);
            var to = new Vector2(balls[2 * bone + 1].viewX, balls[2 * bone + 1].viewY);
            var sprite = boneSprite[ModelSkeleton.kindOf(bone)];
            var middle = (from + to) / 2;
            float stretch = (Vector2.Distance(from, to) + BONE_OVERHANG) / Math.max(1, sprite.width);
            sprite.draw(canvas, middle.X, middle.Y, 0, new(stretch, 1), Common.getAngle(from, to) * Common.ANGLE_TO_180);
        }
    }

    /// <summary>Keeps the bones; after a hint they are kept where they are going, not where they have got to.</summary>
    public override void close()
    {
        letGo();
        model.saveState();
        base.close();
    }

    /// <summary>The bones fill the whole cave floor, so a tap never closes it.</summary>
    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        draggedBallId = -1;
        for (int ball = 0; ball < balls.Length; ball++)
        {
            if (Vector2.Distance(point, balls[ball].position) >= GRIP_RADIUS)
                continue;
            draggedBallId = ball;
            dragOffset = balls[ball].position;
            enableBalls(ball / 2, true);
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => letGo();

    protected override void update()
    {
        if (model.justSkipped)
            showSkipped();
        if (glidesHome)
        {
            glideHome();
            return;
        }
        if (isFinished)
            letGo();

        if (draggedBallId >= 0)
            pull();
        attract();
        settle();
        simplePhysics.update();
        for (int ball = 0; ball < balls.Length; ball++)
            model.setBallPosition(ball, balls[ball].position);
        model.updateHolePositions();
    }

    /// <summary>The held ball is pulled towards the finger; its partner follows on the link.</summary>
    void pull()
    {
        var ball = balls[draggedBallId];
        var target = dragOffset + moved;
        var way = target - ball.position;
        float speed = Math.min(way.Length() * PULL_SHARE, MAX_PULL);
        float angle = Math.atan2(way.Y, way.X);
        ball.speed = speed * new Vector2(Math.cos(angle), Math.sin(angle));
        model.refreshPlugs();
    }

    void attract()
    {
        for (int ball = 0; ball < balls.Length; ball++)
        {
            if (balls[ball].passive)
                continue;
            for (int hole = 0; hole < ModelSkeleton.HOLES; hole++)
            {
                if (model.holeBone(hole) == ball / 2)
                    continue;
                var way = model.holePosition(hole) - balls[ball].position;
                float distance = way.Length();
                if (distance >= ATTRACT_DISTANCE)
                    continue;
                float angle = Math.atan2(way.Y, way.X);
                balls[ball].speed += distance * ATTRACT_SHARE * new Vector2(Math.cos(angle), Math.sin(angle));
            }
        }
    }

    void settle()
    {
        for (int ball = 0; ball < balls.Length; ball++)
        {
            if (boneTime[ball] <= 0 || --boneTime[ball] > 0)
                continue;
            disableBall(ball);
            model.updateHolePositions();
            if (!model.gameCompleted)
                checkSolved();
            else
                model.saveState();
        }
    }

    void letGo()
    {
        if (draggedBallId < 0)
            return;
        sounds.swap1.play();
        enableBalls(draggedBallId / 2, false);
        draggedBallId = -1;
        model.saveState();
    }

    /// <summary>Wakes a bone's two balls into the world, or starts the count until they rest again.</summary>
    void enableBalls(int bone, bool enable)
    {
        for (int ball = 2 * bone; ball <= 2 * bone + 1; ball++)
        {
            if (!enable)
            {
                boneTime[ball] = SETTLE_TIME;
                continue;
            }
            boneTime[ball] = 0;
            if (!balls[ball].passive)
                continue;
            balls[ball].passive = false;
            simplePhysics.removeWall(walls[ball]);
            simplePhysics.addBall(balls[ball]);
        }
    }

    /// <summary>A resting ball leaves the world and becomes a bump that the moving ones go round.</summary>
    void disableBall(int ball)
    {
        var body = balls[ball];
        body.passive = true;
        body.stop();
        simplePhysics.removeBall(body);
        (walls[ball].x, walls[ball].y) = (body.x, body.y);
        simplePhysics.addWall(walls[ball]);
    }

    /// <summary>A hint finished the skeleton while it was open: every bone glides to its place.</summary>
    void showSkipped()
    {
        model.justSkipped = false;
        glidesHome = true;
        draggedBallId = -1;
        Array.Clear(boneTime);
        for (int ball = 0; ball < balls.Length; ball++)
            simplePhysics.removeWall(walls[ball]);
    }

    void glideHome()
    {
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var body = balls[ball];
            body.position += (model.ballPosition(ball) - body.position) * GLIDE_SHARE;
            (body.viewX, body.viewY) = (body.x, body.y);
        }
    }
}
