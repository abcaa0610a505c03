namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The beetle's board in the ship's box. A tap on a cell of the beetle's own patch sends it there, cell by cell; a hole
/// that it is sent onto swallows it and lets it out of the hole's twin, one step further on.
/// </summary>
sealed class MiniGameTeleports : SMiniGame
{
    public const int CELL_SIZE = 73;

    /// <summary>The frames of a step from one cell to the next, and of a trip through a hole.</summary>
    public const int STEP_TIME = 18, TELEPORT_TIME = 36;

    const int STEP_OUT_TIME = 17;

    /// <summary>Until the counter falls to this the beetle sinks, and then it rises from the other hole.</summary>
    const int SINK_UNTIL = 20;

    const int EXIT_AT = 18;
    const float MAX_GLIDE = 4;
    const float BUG_SCALE = 0.85f;

    /// <summary>The middle of cell (0, 0).</summary>
    public static readonly Vector2 FIELD_POSITION = new(-177, 102);

    static readonly Vector2 BG_CORNER = new(-266, 25);

    static readonly BoardCell GOAL_MARK = new(1, 1);

    // The neighbours in the order in which a walk is planned, and the steps that lead back from them.
    static readonly BoardCell[] NEIGHBOURS = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    readonly ModelTeleports model;
    readonly SimpleSprite background, holeSprite, overlaySprite, keySprite, bugSprite;
    readonly AnimatedElement bugAnimation = new(3);
    readonly BoardCell[] moveMap = new BoardCell[ModelTeleports.FIELD_WIDTH * ModelTeleports.FIELD_HEIGHT];
    Vector2 bugPosition;
    BoardCell moveDir, teleportCell;
    int moveTime, teleportTime;
    float rotation;
    bool isRunning;

    // The hole whose rim is drawn over the beetle, the side it shows, and whether the beetle goes in or comes out.
    BoardCell? overlayCell;
    int overlayFrame;
    bool intoHole;

    public MiniGameTeleports(Level12 level, ModelTeleports model)
        : base(level.game, model, Level12Constants.HELP_TELEPORTS)
    {
        this.model = model;
        var resources = level.resources;
        (background, holeSprite, overlaySprite, keySprite, bugSprite) = (resources.teleports_bg,
            resources.teleports_hole, resources.teleports_overlay, resources.teleports_key, resources.teleports_bug);
        bugPosition = model.bugPosition.toVector() * CELL_SIZE;
    }

    /// <summary>Whether the beetle is on its way, or about to set off on the next leg of its walk.</summary>
    public bool isWalking => isMoving || isRunning;

    /// <summary>Whether the beetle is stepping or in a hole; taps wait until it stands.</summary>
    bool isMoving => moveTime > 0 || teleportTime > 0;

    public static Vector2 cellCentre(BoardCell cell) => FIELD_POSITION + cell.toVector() * CELL_SIZE;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int y = 0; y < ModelTeleports.FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < ModelTeleports.FIELD_WIDTH; x++)
            {
                if (ModelTeleports.teleportOf(new(x, y)) is { } exit)
                {
                    var at = cellCentre(exit);
                    holeSprite.draw(canvas, at.X, at.Y);
                }
            }
        }
        var key = cellCentre(ModelTeleports.KEY_POSITION);
        keySprite.draw(canvas, key.X, key.Y);

        if (overlayCell is { } rim)
            maskAtHole(canvas, cellCentre(rim));
        var bug = FIELD_POSITION + bugPosition;
        bugSprite.draw(canvas, bug.X, bug.Y, bugAnimation.currentFrame, new(BUG_SCALE), rotation);
        if (overlayCell is { } hole)
        {
            canvas.clearMask();
            var at = cellCentre(hole);
            overlaySprite.draw(canvas, at.X, at.Y, overlayFrame);
        }
    }

    /// <summary>Stops the beetle's footsteps, and keeps a step that reached the key.</summary>
    public override void close()
    {
        sounds.bugs.stop();
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_CORNER.X, BG_CORNER.Y, background.width, background.height);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || isMoving || model.gameCompleted || findCell(point) is not { } target)
            return;
        if (ModelTeleports.zoneOf(target) != ModelTeleports.zoneOf(model.bugPosition))
            return;

        Array.Clear(moveMap);
        moveMap[index(target)] = GOAL_MARK;
        calcPath(target, ModelTeleports.zoneOf(target));
        isRunning = true;
        sounds.bugs.play(loop: true);
    }

    protected override void update()
    {
        if (model.gameCompleted)
        {
            showSolved();
            return;
        }

        if (!isMoving)
            startNextMove();
        if (teleportTime > 0)
            teleport();
        else if (moveTime > 0 && --moveTime == 0)
            endStep();
        if (teleportTime == 0)
            glideTo(model.bugPosition.toVector() * CELL_SIZE);
        if (isMoving)
            bugAnimation.updateFramesLoop();
    }

    void startNextMove()
    {
        var cell = model.bugPosition;
        var step = moveMap[index(cell)];
        if (step == GOAL_MARK)
        {
            if (ModelTeleports.teleportOf(cell) is { } exit)
            {
                teleportCell = exit;
                teleportTime = TELEPORT_TIME;
            }
        }
        else if (step != BoardCell.ZERO)
        {
            moveDir = step;
            model.bugPosition = cell + step;
            calcRotation();
            if (moveMap[index(model.bugPosition)] == GOAL_MARK && ModelTeleports.teleportOf(model.bugPosition) is not null)
                showRim(model.bugPosition, into: true);
            moveTime = STEP_TIME;
        }

        if (isRunning && !isMoving)
        {
            isRunning = false;
            sounds.bugs.stop();
        }
    }

    /// <summary>One frame of the trip through a hole: down past the rim, across, and up out of the twin.</summary>
    void teleport()
    {
        int time = teleportTime--;
        if (time >= SINK_UNTIL)
            glideTo((model.bugPosition + moveDir).toVector() * CELL_SIZE);
        if (time - 1 == EXIT_AT)
        {
            model.bugPosition = teleportCell;
            calcTeleportDir();
            calcRotation();
            showRim(teleportCell, into: false);
            bugPosition = (teleportCell - moveDir).toVector() * CELL_SIZE;
        }
        if (time - 1 <= EXIT_AT)
            glideTo(teleportCell.toVector() * CELL_SIZE);
        if (teleportTime > 0)
            return;

        overlayCell = null;
        if (ModelTeleports.isOnBoard(model.bugPosition + moveDir))
            model.bugPosition += moveDir;
        moveTime = STEP_OUT_TIME;
    }

    void endStep()
    {
        checkSolved();
        if (!model.gameCompleted)
            return;
        sounds.bugs.stop();
        isRunning = false;
    }

    /// <summary>However it was solved, the beetle settles on the key; a hint lifts it there straight away.</summary>
    void showSolved()
    {
        if (model.justSkipped)
        {
            model.justSkipped = false;
            bugPosition = ModelTeleports.KEY_POSITION.toVector() * CELL_SIZE;
            rotation = 90;
            overlayCell = null;
            (moveTime, teleportTime) = (0, 0);
        }
        if (isRunning)
        {
            isRunning = false;
            sounds.bugs.stop();
        }
        glideTo(ModelTeleports.KEY_POSITION.toVector() * CELL_SIZE);
    }

    /// <summary>A walk along a tree grown from the goal, depth first; it need not be the shortest one.</summary>
    void calcPath(BoardCell cell, int zoneId)
    {
        foreach (var offset in NEIGHBOURS)
        {
            var next = cell + offset;
            if (!ModelTeleports.isOnBoard(next) || moveMap[index(next)] != BoardCell.ZERO
                || ModelTeleports.zoneOf(next) != zoneId)
                continue;
            moveMap[index(next)] = BoardCell.ZERO - offset;
            calcPath(next, zoneId);
        }
    }

    /// <summary>Out of a hole the beetle heads for the last of its patch's neighbours, in planning order.</summary>
    void calcTeleportDir()
    {
        int zone = ModelTeleports.zoneOf(teleportCell);
        foreach (var offset in NEIGHBOURS)
        {
            var next = teleportCell + offset;
            if (ModelTeleports.isOnBoard(next) && ModelTeleports.zoneOf(next) == zone)
                moveDir = offset;
        }
    }

    void calcRotation() => rotation = (moveDir.x, moveDir.y) switch
    {
        (1, 0) => 0,
        (0, 1) => 90,
        (-1, 0) => 180,
        _ => -90,
    };

    /// <summary>The rim's frames show the hole's right, top, left and bottom side.</summary>
    void showRim(BoardCell cell, bool into)
    {
        (overlayCell, intoHole) = (cell, into);
        overlayFrame = (rotation, into) switch
        {
            (0, true) => 0,
            (90, true) => 3,
            (180, true) => 2,
            (_, true) => 1,
            (0, false) => 2,
            (90, false) => 1,
            (180, false) => 0,
            _ => 3,
        };
    }

    /// <summary>Hides the part of the beetle that is inside the hole, beyond its rim.</summary>
    void maskAtHole(GameCanvas canvas, Vector2 centre)
    {
        const float FAR = 127.75f, NEAR = 18.25f;
        const float SIDE = 36, SIZE = 2 * CELL_SIZE;
        switch (rotation)
        {
            case 0:
                canvas.setRectMask(centre.X - (intoHole ? FAR : NEAR), centre.Y - SIDE, SIZE, SIZE);
                break;
            case 180:
                canvas.setRectMask(centre.X - (intoHole ? NEAR : FAR), centre.Y - SIDE, SIZE, SIZE);
                break;
            case 90:
                canvas.setRectMask(centre.X - SIDE, centre.Y - (intoHole ? FAR : NEAR), SIZE, SIZE);
                break;
            default:
                canvas.setRectMask(centre.X - SIDE, centre.Y - (intoHole ? NEAR : FAR), SIZE, SIZE);
                break;
        }
    }

    void glideTo(Vector2 target)
    {
        var way = (target - bugPosition) / 2;
        bugPosition += Vector2.Clamp(way, new(-MAX_GLIDE), new(MAX_GLIDE));
    }

    static BoardCell? findCell(Vector2 point)
    {
        for (int y = 0; y < ModelTeleports.FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < ModelTeleports.FIELD_WIDTH; x++)
            {
                var corner = cellCentre(new(x, y)) - new Vector2(CELL_SIZE / 2);
                if (point.X > corner.X && point.X < corner.X + CELL_SIZE
                    && point.Y > corner.Y && point.Y < corner.Y + CELL_SIZE)
                    return new(x, y);
            }
        }
        return null;
    }

    static int index(BoardCell cell) => cell.x + ModelTeleports.FIELD_WIDTH * cell.y;
}
