using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelPusher;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The ogre's store room from above: a tap on a cell in line with him walks him there, pushing a box in his way; a
/// swipe takes one step; the round button builds the room anew. Only the back button closes it before the win.
/// </summary>
sealed class MiniGamePusher : SMiniGame
{
    public const int HIT_RESET = 0;

    /// <summary>The middle of cell (0, 0).</summary>
    public static readonly Vector2 FIELD_POSITION = new(-217, 40);

    public static readonly Vector2 RESET_POSITION = new(330, 550);

    const int RESET_RADIUS = 65;

    /// <summary>Units a frame that the ogre and a box move: a step takes 24 frames.</summary>
    const int STEP_SPEED = 3;

    /// <summary>A swipe shorter than this on both axes is no step.</summary>
    const int SWIPE_MIN = 10;

    const float OGRE_SCALE = 0.48f;

    /// <summary>The ogre stands on the lower part of his cell.</summary>
    const int OGRE_FEET = 69;

    readonly ModelPusher model;
    readonly Level14Resources resources;
    readonly AnimationOgr characterAnimation;
    readonly PhysicsObject[] boxes = [.. Enumerable.Range(0, BOXES_COUNT).Select(_ => new PhysicsObject())];
    readonly PhysicsObject ogr = new();

    int boxId = -1;
    int targetColumn = -1, targetRow;
    bool targetMovedBack;
    int moveDistance;
    Vector2? swipeStart;
    int startWalkBoxesCount;

    public MiniGamePusher(Level14 level) : base(level.game, level.modelPusher, HELP_PUSHER)
    {
        model = level.modelPusher;
        resources = level.resources;
        characterAnimation = resources.ogrAnimationLoader.initArmatureComponent(new AnimationOgr(inMinigame: true));
        hitAreasList.add(HIT_RESET, new Circle(RESET_POSITION.X, RESET_POSITION.Y, RESET_RADIUS));
        reset();
    }

    public bool isWalking => characterAnimation.moving;

    /// <summary>The middle of a cell.</summary>
    public static Vector2 cellCentre(int column, int row) => FIELD_POSITION + new Vector2(column, row) * BLOCK_SIZE;

    /// <summary>Where the ogre is drawn, which lags behind his cell while he walks.</summary>
    public Vector2 ogrePosition => FIELD_POSITION + new Vector2(ogr.x, ogr.y);

    /// <summary>Puts the boxes and the ogre where the model has them, standing still.</summary>
    void reset()
    {
        int box = 0;
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                if (!model.hasBox(column, row) || box >= boxes.Length)
                    continue;
                var item = boxes[box++];
                (item.x, item.y) = (BLOCK_SIZE * column, BLOCK_SIZE * row);
                (item.targetX, item.targetY) = (column, row);
                (item.speedX, item.speedY) = (0, 0);
            }
        }
        (ogr.x, ogr.y) = (BLOCK_SIZE * model.ogrColumn, BLOCK_SIZE * model.ogrRow);
        (ogr.speedX, ogr.speedY) = (0, 0);
        (targetColumn, targetRow, targetMovedBack, moveDistance, boxId) = (-1, 0, false, 0, -1);
        characterAnimation.stop();
    }

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        if (model.gameCompleted)
            return;

        if (isHit(HIT_RESET, point))
        {
            sounds.repair.play();
            model.reset();
            reset();
            swipeStart = null;
            return;
        }
        if (!isWalking)
            swipeStart = point;
    }

    bool isHit(int id, Vector2 point) => hitAreasList.hitTest(id, point);

    /// <summary>A tap walks him first; a swipe then steps only if the tap left him standing.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (tap && !isWalking && !model.gameCompleted)
            walkTo(point);
        if (swipeStart is { } start)
        {
            swipeStart = null;
            if (!isWalking && !model.gameCompleted)
                swipe(point - start);
        }
    }

    void walkTo(Vector2 point)
    {
        (targetColumn, targetRow, targetMovedBack, moveDistance) = (-1, 0, false, 0);
        if (findCell(point) is not var (column, row))
            return;

        (targetColumn, targetRow) = (column, row);
        int dx = column - model.ogrColumn, dy = row - model.ogrRow;
        if ((dx == 0) == (dy == 0))
            return;

        moveDistance = Math.abs(dx + dy);
        move(int.Sign(dx), int.Sign(dy));
    }

    void swipe(Vector2 distance)
    {
        int dx = (int)distance.X, dy = (int)distance.Y;
        int ax = Math.abs(dx), ay = Math.abs(dy);
        if (ax > SWIPE_MIN && ax > ay)
            move(dx < 0 ? -1 : 1, 0);
        else if (ay > SWIPE_MIN && ay > ax)
            move(0, dy < 0 ? -1 : 1);
        else
            return;

        (targetColumn, targetRow, targetMovedBack, moveDistance) = (-1, 0, false, 1);
    }

    /// <summary>The cell whose square holds the point; the squares' edges belong to none.</summary>
    static (int, int)? findCell(Vector2 point)
    {
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                var centre = cellCentre(column, row);
                if (Math.abs(point.X - centre.X) < BLOCK_SIZE / 2 && Math.abs(point.Y - centre.Y) < BLOCK_SIZE / 2)
                    return (column, row);
            }
        }
        return null;
    }

    /// <summary>One step of the ogre, pushing the box ahead; false when a wall or two boxes stop him.</summary>
    public bool move(int dx, int dy)
    {
        boxId = -1;
        startWalkBoxesCount = model.getColorBoxesCount();
        int column = model.ogrColumn + dx, row = model.ogrRow + dy;
        if (isWall(column, row))
            return false;

        bool pushes = model.hasBox(column, row);
        if (pushes)
        {
            boxId = findBox(column, row);
            if (isWall(column + dx, row + dy) || model.hasBox(column + dx, row + dy))
                return false;
        }

        sounds.ogrWalk.play();
        if (pushes)
        {
            bool farAway = Math.abs(targetColumn - model.ogrColumn) > 1 || Math.abs(targetRow - model.ogrRow) > 1;
            if (!targetMovedBack && moveDistance > 1 && farAway)
            {
                // The walk ends a cell short, so that the box, not the ogre, lands on the tapped cell.
                (targetColumn, targetRow, targetMovedBack) = (targetColumn - dx, targetRow - dy, true);
            }
            var box = boxes[boxId];
            model.moveBox(column, row, dx, dy);
            (box.targetX, box.targetY) = (column + dx, row + dy);
            (box.speedX, box.speedY) = (STEP_SPEED * dx, STEP_SPEED * dy);
        }
        model.moveOgre(dx, dy);
        (ogr.speedX, ogr.speedY) = (STEP_SPEED * dx, STEP_SPEED * dy);
        characterAnimation.walk();
        model.saveState();
        return true;
    }

    int findBox(int column, int row)
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            if ((int)boxes[i].targetX == column && (int)boxes[i].targetY == row)
                return i;
        }
        return -1;
    }

    void onMoveEnd()
    {
        int dx = targetColumn - model.ogrColumn, dy = targetRow - model.ogrRow;
        bool inLine = (dx == 0) != (dy == 0);
        if (inLine && !model.gameCompleted && move(int.Sign(dx), int.Sign(dy)))
            return;

        if (model.getColorBoxesCount() > startWalkBoxesCount)
            sounds.powerup.play();
        characterAnimation.stop();
        if (model.checkGameComplete())
        {
            sounds.complete.play();
            sounds.ogr.play();
            characterAnimation.win();
        }
    }

    protected override void update()
    {
        if (slide(ogr, model.ogrColumn, model.ogrRow))
            onMoveEnd();
        foreach (var box in boxes)
            slide(box, (int)box.targetX, (int)box.targetY);
        characterAnimation.update();
    }

    /// <summary>Moves a thing on towards its cell; true when it has just arrived.</summary>
    static bool slide(PhysicsObject item, int column, int row)
    {
        bool arrived = false;
        if (item.speedX != 0)
        {
            item.x += item.speedX;
            float end = BLOCK_SIZE * column;
            if ((item.speedX > 0 && item.x >= end) || (item.speedX < 0 && item.x <= end))
                (item.x, item.speedX, arrived) = (end, 0, true);
        }
        float bottom = BLOCK_SIZE * row;
        if (item.y != bottom && item.speedY != 0)
        {
            item.y += item.speedY;
            if ((item.speedY > 0 && item.y >= bottom) || (item.speedY < 0 && item.y <= bottom))
                (item.y, item.speedY, arrived) = (bottom, 0, true);
        }
        return arrived;
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.pusher_bg.draw(canvas, FIELD_POSITION.X, 70);
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                var centre = cellCentre(column, row);
                int kind = MAP[ModelPusher.cell(column, row)];
                if (kind == WALL)
                    resources.pusher_wall.draw(canvas, centre.X, centre.Y);
                else if (kind == PLATE)
                    resources.pusher_button.draw(canvas, centre.X, centre.Y);
            }
        }
        // The frame overlaps the outer walls, so that the board has a firm edge like every other panel.
        resources.pusher_frame.draw(canvas, -264, 0);
        for (int i = 0; i < boxes.Length; i++)
        {
            var box = boxes[i];
            bool onPlate = isPlate((int)box.targetX, (int)box.targetY) && !(i == boxId && isWalking);
            resources.pusher_box.draw(canvas, FIELD_POSITION.X + box.x, FIELD_POSITION.Y + box.y, onPlate ? 1 : 0);
        }
        characterAnimation.draw(canvas, FIELD_POSITION.X + ogr.x, ogr.y + OGRE_FEET, new Vector2(OGRE_SCALE));
        resources.pusher_reset.draw(canvas, RESET_POSITION.X, RESET_POSITION.Y);
    }
}
