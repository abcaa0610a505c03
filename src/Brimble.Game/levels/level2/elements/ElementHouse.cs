using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// The brick house in the shallows: a lever lifts its door for a while, and behind it the doorway is walled up with
/// bricks that can be knocked out, and those above drop down, until the box with the key is free. A ladder leans on it.
/// </summary>
sealed class ElementHouse : SElement
{
    public const int BRICK_HALF_WIDTH = 22;
    public const int BRICK_HALF_HEIGHT = 15;
    public const int BRICK_FLOOR_Y = 492;
    public const int BRICKS_COUNT = ROWS * COLUMNS;

    /// <summary>The y that marks a brick knocked out, in the stored positions.</summary>
    public const int BRICK_GONE_Y = 692;

    const int HIT_BOX = 0;
    const int HIT_STAIR = 1;
    const int HIT_STICK = 2;
    const int ROWS = 7;
    const int COLUMNS = 4;
    const int STICK_ANGLE = 70;
    const int STICK_SPEED = 12;
    const int PULL_TIME = 30;
    const int DOOR_RISE = 220;
    const int DOOR_UP_SPEED = 10;
    const int DOOR_DOWN_SPEED = 2;

    /// <summary>The door has to be higher than this before the box answers.</summary>
    const int DOOR_OPEN_ENOUGH = 70;

    /// <summary>The lower edge of the shut door, under which a tap reaches what is behind it.</summary>
    const int DOOR_BOTTOM = 507;

    const float GRAVITY = 0.7f;
    const int OUT_OF_SIGHT_Y = 700;

    /// <summary>Where the second digit of the colour code is written, on the plate in the footing.</summary>
    public static readonly Vector2 CODE_POSITION = new(-151, 530);

    /// <summary>Made once, since a hint asks for the lowest brick in every frame that it shows.</summary>
    static readonly Predicate<PhysicsObject> IS_IN_WALL = isInWall;

    readonly Level2Resources resources;
    readonly DustFountain smoke;
    readonly Prop boxTop;
    readonly PhysicsObject[] bricks = new PhysicsObject[BRICKS_COUNT];
    readonly int[] bricksPositions = new int[2 * BRICKS_COUNT];
    int doorTime;
    float stickAngle = -STICK_ANGLE;
    int stickDir;
    float doorYOffset;
    bool bricksSaved = true;

    public ElementHouse(Level2 level, int kind, int x) : base(level, kind, x, drawMargin: 360)
    {
        resources = level.resources;
        smoke = new(resources.house_smoke_particle, new(-0.5f, -1), 10) { startScale = 0.3f };
        hitAreasList.add(HIT_BOX, new Circle(126, 447, 62));
        hitAreasList.add(HIT_STAIR, [new(-71, 257, 37), new(-57, 196, 37), new(-84, 319, 37)]);
        hitAreasList.add(HIT_STICK, new Circle(300, 280, 37));
        boxTop = addHopping(HIT_BOX, resources.house_box_top, at: new(72, 392));
        addPrize(DD_KEY_HOUSE, INVENTORY_KEY_HOUSE, STATE_KEY_HOUSE_TAKEN, from: new(123, 452),
            () => game.isSet(STATE_KEY_HOUSE_SEARCHED), speed: new(-2, -8), bottomY: 512);
        restoreBricks();
    }

    public IReadOnlyList<PhysicsObject> allBricks => bricks;

    /// <summary>The lower edge of the door as it stands now; only below it can the doorway be reached.</summary>
    public float doorBottom => DOOR_BOTTOM + doorYOffset;

    /// <summary>Whether the lever is still, so that a tap pulls it.</summary>
    public bool leverAtRest => doorTime == 0;

    /// <summary>Whether the door is up far enough for the box behind it to answer.</summary>
    public bool doorOpenEnough => doorYOffset < -DOOR_OPEN_ENOUGH;

    public override bool hitTest(Vector2 tap)
    {
        foreach (var prize in allPrizes)
        {
            if (prize.tryTake(tap))
                return true;
        }
        return tryPickUp(HIT_STAIR, tap, INVENTORY_STAIRS, STATE_STAIRS_TAKEN)
            || tryBox(tap)
            || tryStick(tap)
            || tryBricks(tap);
    }

    protected override void update()
    {
        updateDoor();
        bool moved = false;
        for (int i = 0; i < bricks.Length; i++)
        {
            var brick = bricks[i];
            if (!brick.active)
                continue;
            if (brick.speedAngle != 0)
                updateKnockedOut(brick);
            else
                moved |= settle(i);
        }
        if (!moved && !bricksSaved)
            saveBricksPositions();
        smoke.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.house_stick.draw(canvas, 273, 322, rotationAngle: stickAngle);
        resources.house_stick_base.draw(canvas, 247, 290);
        resources.house_black.draw(canvas, 49, 285);
        resources.house_box.draw(canvas, 66, 425);
        boxTop.draw(canvas);
        for (int i = 0; i < bricks.Length; i++)
        {
            if (bricks[i] is { active: true, speedAngle: 0 } brick)
                resources.house_brick.draw(canvas, brick.x, brick.y, brickFrame(i), rotationAngle: brick.angle);
        }
        resources.house_door.draw(canvas, 42, 283 + doorYOffset);
        resources.house.draw(canvas, -332, 8);
        if (!game.isSet(STATE_STAIRS_TAKEN))
            resources.house_stairs.draw(canvas, -130, 159);
        smoke.draw(canvas, -145, 80);
        resources.house_pipe2.draw(canvas, -161, 72);
        resources.house_pipe1.draw(canvas, -187, 109);
        game.resourcesManager.defaultFont.textOut(canvas, CODE_POSITION.X, CODE_POSITION.Y, COLOR_CODE[1], 0, 0,
            DrawFont.ALIGN_CENTER, scale: 0.45f);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        for (int i = 0; i < bricks.Length; i++)
        {
            if (bricks[i] is { active: true } brick && brick.speedAngle != 0)
                resources.house_brick.draw(canvas, brick.x, brick.y, brickFrame(i), rotationAngle: brick.angle);
        }
        base.drawFront(canvas);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BRICK" => Array.Find(bricks, IS_IN_WALL) is { } brick ? new(brick.x, brick.y) : Vector2.Zero,
        "lockCode" => CODE_POSITION,
        _ => base.findPosition(id),
    };

    static bool isInWall(PhysicsObject brick) => brick is { active: true, speedAngle: 0 };

    static int brickFrame(int index) => index % 3 == 0 ? 1 : 0;

    bool tryBox(Vector2 tap)
    {
        if (!game.isSet(STATE_BRICKS_REMOVED) || doorYOffset >= -DOOR_OPEN_ENOUGH || tap.Y <= doorBottom
            || !isHit(HIT_BOX, tap))
            return false;

        boxTop.tryTap(tap);
        if (!game.isSet(STATE_KEY_HOUSE_SEARCHED))
            game.store(STATE_KEY_HOUSE_SEARCHED);
        return true;
    }

    bool tryStick(Vector2 tap)
    {
        if (doorTime > 0 || !isHit(HIT_STICK, tap))
            return false;

        sounds.rotate.play();
        doorTime = PULL_TIME;
        stickDir = 1;
        return true;
    }

    bool tryBricks(Vector2 tap)
    {
        if (tap.Y <= doorBottom)
            return false;

        bool knocked = false;
        foreach (var brick in bricks)
        {
            if (!isInWall(brick) || Math.abs(tap.X - brick.x) > BRICK_HALF_WIDTH
                || Math.abs(tap.Y - brick.y) > BRICK_HALF_HEIGHT)
                continue;
            sounds.jump.play();
            int dir = brick.x > 130 ? 1 : -1;
            brick.speedY = -5 - 5 * Math.random();
            brick.speedX = dir * (2 + 2 * Math.random());
            brick.speedAngle = dir * 20 * Math.random();
            // A turn of exactly 0 would put the brick back into the wall.
            if (brick.speedAngle == 0)
                brick.speedAngle = dir;
            knocked = true;
        }
        if (!knocked)
            return false;

        checkBricksRemoved();
        saveBricksPositions();
        return true;
    }

    void updateDoor()
    {
        if (doorTime == 0)
        {
            doorYOffset = Math.min(0, doorYOffset + DOOR_DOWN_SPEED);
            return;
        }

        doorTime--;
        stickAngle += STICK_SPEED * stickDir;
        if (stickAngle >= STICK_ANGLE)
            stickDir = -1;
        else if (stickDir == -1 && stickAngle < -STICK_ANGLE)
            (stickAngle, stickDir) = (-STICK_ANGLE, 0);
        doorYOffset = Math.max(-DOOR_RISE, doorYOffset - DOOR_UP_SPEED);
    }

    static void updateKnockedOut(PhysicsObject brick)
    {
        brick.x += brick.speedX;
        brick.y += brick.speedY;
        brick.speedY += GRAVITY;
        brick.angle += brick.speedAngle;
        if (brick.y >= OUT_OF_SIGHT_Y)
            brick.active = false;
    }

    /// <summary>Lets a wall brick drop onto whatever is below it now; true if it moved.</summary>
    bool settle(int index)
    {
        var brick = bricks[index];
        float target = calcBrickDropTarget(index);
        if (target <= brick.y)
            return false;

        brick.y += brick.speedY;
        brick.speedY += GRAVITY;
        if (brick.y >= target)
            (brick.y, brick.speedY) = (target, 0);
        bricksSaved = false;
        return true;
    }

    /// <summary>The y at which a wall brick comes to rest: on the floor, or on the highest wall brick beneath it.</summary>
    float calcBrickDropTarget(int index)
    {
        var brick = bricks[index];
        int target = BRICK_FLOOR_Y;
        for (int i = 0; i < bricks.Length; i++)
        {
            var other = bricks[i];
            if (i == index || !isInWall(other)
                || Math.round(brick.x - BRICK_HALF_WIDTH) >= Math.round(other.x + BRICK_HALF_WIDTH)
                || Math.round(brick.x + BRICK_HALF_WIDTH) <= Math.round(other.x - BRICK_HALF_WIDTH)
                || (int)other.y < (int)brick.y)
                continue;
            target = Math.min(target, (int)other.y - 2 * BRICK_HALF_HEIGHT);
        }
        return target;
    }

    void checkBricksRemoved()
    {
        if (!game.isSet(STATE_BRICKS_REMOVED) && !Array.Exists(bricks, IS_IN_WALL))
            game.store(STATE_BRICKS_REMOVED);
    }

    void saveBricksPositions()
    {
        for (int i = 0; i < bricks.Length; i++)
        {
            var brick = bricks[i];
            bricksPositions[2 * i] = (int)Math.round(brick.x);
            bricksPositions[2 * i + 1] = isInWall(brick) ? (int)Math.round(brick.y) : BRICK_GONE_Y;
        }
        game.store(ARR_STATE_BRICKS_POSITIONS, bricksPositions);
        bricksSaved = true;
    }

    void restoreBricks()
    {
        // Bricks stand in the doorway, a little way either side of it, or lie gone below the floor.
        bool useStored = game.isArrState(ARR_STATE_BRICKS_POSITIONS, bricksPositions.Length, -200, BRICK_GONE_Y);
        int[] stored = game.getArrState(ARR_STATE_BRICKS_POSITIONS);
        int stepX = resources.house_brick.width - 2;
        int stepY = resources.house_brick.height - 1;
        for (int row = 0; row < ROWS; row++)
        {
            for (int column = 0; column < COLUMNS; column++)
            {
                int i = row * COLUMNS + column;
                var brick = bricks[i] = useStored
                    ? new(stored[2 * i], stored[2 * i + 1])
                    : new(stepX * column + 11 * (row % 2) + 64, BRICK_FLOOR_Y - row * stepY);
                brick.active = brick.y <= BRICK_FLOOR_Y;
                brick.speedAngle = brick.active ? 0 : 1;
            }
        }
    }
}
