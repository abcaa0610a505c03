using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPegplate;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The cast plate up close: a plug of the stick is dragged round the other, stopped by the plate's raised ridges,
/// and drops into a hole it is let go near; let go elsewhere, the stick swings back. Only the back button closes it.
/// </summary>
sealed class MiniGamePegplate : SMiniGame
{
    /// <summary>The plate's top left corner; a pixel of its map is 2 units.</summary>
    public static readonly Vector2 MAP_CORNER = new(-247, 60);

    const int MAP_SCALE = 2;

    /// <summary>A plug is taken within this of its middle.</summary>
    public const float GRIP = 30;

    /// <summary>The stick is turned in this many small steps a frame, each at most <see cref="TURN_STEP"/>.</summary>
    const int STEPS_PER_FRAME = 5;

    const float TURN_STEP = 0.1f, PLUG_STEP = 10;

    /// <summary>The stick is felt for ridges at points this far apart.</summary>
    const float PROBE_STEP = 10;

    const float SWING_BACK_STEP = 0.2f, SWING_BACK_DONE = 0.01f;

    /// <summary>On solving, the stick hops off to the right at this frame and closes at the end.</summary>
    const int TUMBLE_TIME = 10;

    readonly ModelPegplate model;
    readonly Level10Resources resources;
    readonly SolidMap hitMap;
    readonly PhysicsObject[] balls = [new(), new()];
    readonly ItemInteractive itemBone = new(sprite: null);
    int draggedBallId = -1;
    Vector2 dragOffset;
    float startBoneAngle;
    bool fixBoneAngle;

    public MiniGamePegplate(Level10 level) : base(level.game, level.modelPegplate, HELP_PEGPLATE)
    {
        model = level.modelPegplate;
        resources = level.resources;
        hitMap = new SolidMap(level.resourceSet.atlas(Level10Resources.PUZZLES), "pegplate_map");
        for (int plug = 0; plug < 2; plug++)
        {
            var at = model.positions[plug];
            if (findHole(at) is { } hole)
                at = HOLE_POSITIONS[hole];
            (balls[plug].x, balls[plug].y) = (at.X, at.Y);
            (balls[plug].targetX, balls[plug].targetY) = (at.X, at.Y);
        }
    }

    public Vector2 plugPosition(int plug) => new(balls[plug].x, balls[plug].y);

    public bool isHolding => draggedBallId >= 0;

    public bool isSwingingBack => fixBoneAngle;

    /// <summary>Whether a point of the plate is a ridge; beyond its rim everything is.</summary>
    public bool isWall(Vector2 point) =>
        hitMap.isSolid((int)(point.X - MAP_CORNER.X) / MAP_SCALE, (int)(point.Y - MAP_CORNER.Y) / MAP_SCALE, true);

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        if (fixBoneAngle)
            return;

        draggedBallId = -1;
        for (int plug = 0; plug < 2; plug++)
        {
            if (Vector2.Distance(plugPosition(plug), point) >= GRIP)
                continue;

            draggedBallId = plug;
            dragOffset = plugPosition(plug);
            startBoneAngle = Common.getAngle(plugPosition(1 - plug), dragOffset);
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!fixBoneAngle && draggedBallId >= 0)
            drop();
    }

    void drop()
    {
        var held = balls[draggedBallId];
        int? landed = null;
        for (int hole = 0; hole < HOLE_POSITIONS.Length; hole++)
        {
            if (Vector2.Distance(plugPosition(draggedBallId), HOLE_POSITIONS[hole]) >= HOLE_REACH)
                continue;

            landed = hole;
            (held.x, held.y) = (HOLE_POSITIONS[hole].X, HOLE_POSITIONS[hole].Y);
            (held.targetX, held.targetY) = (held.x, held.y);
            if (hole == LAST_HOLE && !model.gameCompleted)
            {
                sounds.complete.play();
                model.setGameComplete();
            }
        }
        if (landed is not null)
        {
            draggedBallId = -1;
            savePositions();
        }
        else
        {
            fixBoneAngle = true;
        }
        sounds.swap1.play();
    }

    void savePositions()
    {
        model.positions[0] = plugPosition(0);
        model.positions[1] = plugPosition(1);
        model.saveState();
    }

    protected override void update()
    {
        itemBone.update();
        if (model.gameCompleted)
            tumble();
        else if (fixBoneAngle)
            swingBack();
        else if (draggedBallId >= 0)
        {
            for (int step = 0; step < STEPS_PER_FRAME; step++)
                follow();
        }
    }

    /// <summary>A small turn of the held plug towards the finger, refused where the stick would cross a ridge.</summary>
    void follow()
    {
        var held = balls[draggedBallId];
        var pivot = plugPosition(1 - draggedBallId);
        var target = new Vector2(held.targetX, held.targetY);
        var action = game.gameAction;
        var wanted = dragOffset + action.currentPosition - action.startPosition;

        float a1 = Common.getAngle(pivot, target), a2 = Common.getAngle(pivot, wanted);
        float turn = Math.min(TURN_STEP, Common.getAnglesStep(a1, a2));
        int dir = Common.getAnglesDir(a1, a2);
        var candidate = pivot + Common.rotatePoint(BONE_LENGTH, 0, a1 - turn * dir);
        var plug = plugPosition(draggedBallId);
        var toCandidate = candidate - plug;
        float reach = toCandidate.Length();
        var next = reach > 0 ? plug + toCandidate * (Math.min(PLUG_STEP, reach) / reach) : plug;

        if (isClear(pivot, next))
            (held.targetX, held.targetY) = (next.X, next.Y);
        held.x += (held.targetX - held.x) / 2;
        held.y += (held.targetY - held.y) / 2;
    }

    /// <summary>Feels along the whole stick, from the pivot to where the plug would be.</summary>
    bool isClear(Vector2 pivot, Vector2 end)
    {
        var way = end - pivot;
        float length = way.Length();
        if (length == 0)
            return true;

        var step = way * (PROBE_STEP / length);
        var point = pivot;
        while (Vector2.Distance(point, end) >= PROBE_STEP)
        {
            point += step;
            if (isWall(point))
                return false;
        }
        return true;
    }

    void swingBack()
    {
        var held = balls[draggedBallId];
        var pivot = plugPosition(1 - draggedBallId);
        float angle = Common.getAngle(pivot, plugPosition(draggedBallId));
        float remaining = Common.getAnglesStep(startBoneAngle, angle);
        float turn = Math.min(SWING_BACK_STEP, remaining);
        int dir = Common.getAnglesDir(startBoneAngle, angle);
        var at = pivot + Common.rotatePoint(BONE_LENGTH, 0, angle + turn * dir);
        (held.x, held.y) = (at.X, at.Y);
        if (remaining < SWING_BACK_DONE)
        {
            (held.targetX, held.targetY) = (held.x, held.y);
            fixBoneAngle = false;
            draggedBallId = -1;
        }
    }

    /// <summary>The stick settles in the last two holes, shakes, and hops off the plate to the right.</summary>
    void tumble()
    {
        fixBoneAngle = false;
        draggedBallId = -1;
        if (gameFinishTime == 1)
        {
            itemBone.shake();
            (balls[0].x, balls[0].y) = (HOLE_POSITIONS[LAST_HOLE].X, HOLE_POSITIONS[LAST_HOLE].Y);
            (balls[1].x, balls[1].y) = (HOLE_POSITIONS[13].X, HOLE_POSITIONS[13].Y);
        }
        else if (gameFinishTime == TUMBLE_TIME)
        {
            sounds.jump.play();
            (balls[0].speedX, balls[0].speedY) = (10, -2);
            (balls[1].speedX, balls[1].speedY) = (10, -4);
        }
        else if (gameFinishTime > TUMBLE_TIME)
        {
            balls[0].speedY += 0.5f;
            balls[1].speedY += 0.3f;
            foreach (var ball in balls)
                (ball.x, ball.y) = (ball.x + ball.speedX, ball.y + ball.speedY);
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.pegplate_bg.draw(canvas, MAP_CORNER.X, MAP_CORNER.Y);
        var shake = itemBone.offset;
        Vector2 first = plugPosition(0) + shake, second = plugPosition(1) + shake;
        var stick = resources.pegplate_stick;
        float span = Vector2.Distance(first, second);
        var middle = (first + second) / 2;
        stick.draw(canvas, middle.X, middle.Y, 0, new((span - 20) / stick.width, 1),
            Common.getAngle(second, first) * Common.ANGLE_TO_180, Pivot.CENTER);
        resources.pegplate_plug.draw(canvas, first.X, first.Y);
        resources.pegplate_plug.draw(canvas, second.X, second.Y);
    }
}
