using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The toy machine: once its missing gear is in, its belt carries a toy across every 90 frames, and every fourth is
/// one for the sack. In front stand four nailed crates that the pry bar opens; the last one opened holds a toy.
/// </summary>
sealed class ElementConveyor : SElement
{
    public const int CRATES = 4;

    /// <summary>Of the toys that the belt carries, every this many is the one for the sack.</summary>
    public const int TOY_1_EVERY = 4;

    const int HIT_COVER_1 = 0;
    const int HIT_COVER_2 = 1;
    const int HIT_COVER_3 = 2;
    const int HIT_COVER_4 = 3;
    const int HIT_GEAR = 4;
    const int HIT_TOY = 5;

    const int SLOTS = 10;
    const int TOY_PERIOD = 90;
    const int BELT_START = -190, BELT_END = 300, BELT_Y = 460, INSIDE_X = -140;
    const int TAKE_RADIUS = 40, TOY_HIT_Y = 430;
    const int OPEN_TIME = 40, LID_OFF_TIME = 10;
    const int CRATE_PITCH = 87;
    const int REACH = 400;

    readonly Level8Resources resources;
    readonly float[] toyX = new float[SLOTS], toyY = new float[SLOTS], toySpeedY = new float[SLOTS];
    readonly int[] toyFrame = new int[SLOTS];
    readonly bool[] toyActive = new bool[SLOTS];
    readonly Prop[] lids;
    readonly int[] boxesState;

    Vector2 lidPosition;
    float lidSpeedY, lidAngle;
    bool lidFlying;
    int toysCount = 1, animationTime, openTime, openId;

    public ElementConveyor(Level8 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        hitAreasList.add(HIT_COVER_1, new Circle(-130, 541, 47));
        hitAreasList.add(HIT_COVER_2, new Circle(-46, 541, 47));
        hitAreasList.add(HIT_COVER_3, new Circle(43, 541, 47));
        hitAreasList.add(HIT_COVER_4, new Circle(131, 541, 47));
        hitAreasList.add(HIT_GEAR, new Circle(-258, 444, 36));
        hitAreasList.add(HIT_TOY, new Circle(-110, 557, 36));
        lids = [.. Enumerable.Range(0, CRATES).Select(crate => add(new Prop(this, HIT_COVER_1 + crate,
            resources.conveyor_cover, new(-134 + CRATE_PITCH * crate, 545), sounds.doorShake, item => item.shake())))];
        boxesState = game.getArrState(ARR_STATE_BOXES_STATE, new int[CRATES], min: 0, max: 1);
    }

    /// <summary>Where the first engine on the belt is, or null while none rides it.</summary>
    public float? engineX => findToy1() is var slot and >= 0 ? toyX[slot] : null;

    /// <summary>Whether the pry bar is still at a crate, so that no other can be opened yet.</summary>
    public bool isOpening => openTime > 0;

    bool gearPlaced => game.isSet(STATE_GEAR_PLACED);

    /// <summary>The crate opened last, which holds toy 2, plus 1; 0 while one is still nailed shut.</summary>
    int lastBoxId => Array.IndexOf(boxesState, 0) < 0 ? game.getState(STATE_LAST_BOX_ID, 1, CRATES) : 0;

    bool toy2Shown => lastBoxId > 0 && !game.isSet(STATE_TOY_2_TAKEN);

    /// <summary>The toy stands in the crate opened last.</summary>
    Vector2 toy2Position => new(CRATE_PITCH * lastBoxId - 221, 557);

    /// <summary>Whether the crates' toy waits to be taken near that point, in the machine's coordinates.</summary>
    public bool isToyAt(Vector2 point, float radius) =>
        toy2Shown && Vector2.Distance(point, toy2Position) < radius;

    public override bool hitTest(Vector2 tap)
    {
        if (toy2Shown && isHit(HIT_TOY, tap))
        {
            game.inventory.pickUp(INVENTORY_TOY_2, STATE_TOY_2_TAKEN, sounds.itemPick);
            return true;
        }
        if (isHit(HIT_GEAR, tap) && game.inventory.activeItem == INVENTORY_GEAR)
        {
            sounds.itemPick.play();
            game.inventory.tryUse(INVENTORY_GEAR, STATE_GEAR_PLACED, sounds.repair);
            return true;
        }
        return tryTakeFromBelt(tap) || tryOpenCrate(tap);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_COVER" => Array.IndexOf(boxesState, 0) is var crate and >= 0
            ? hitAreasList.getMiddle(HIT_COVER_1 + crate) : Vector2.Zero,
        "itemToy" => findToy1() is var slot and >= 0 ? new(toyX[slot], toyY[slot] + 410) : new(-150, 390),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        animationTime++;
        if (openTime > 0 && --openTime == LID_OFF_TIME)
        {
            sounds.jump.play();
            (lidPosition, lidAngle, lidSpeedY, lidFlying) = (Vector2.Zero, 0, -7, true);
        }
        if (lidFlying)
        {
            lidPosition += new Vector2(-2, lidSpeedY);
            lidAngle -= 3;
            lidSpeedY += 0.5f;
            lidFlying = lidPosition.Y < 150;
        }
        if (gearPlaced && animationTime % TOY_PERIOD == 0)
            addToy();
        for (int slot = 0; slot < SLOTS; slot++)
        {
            if (toyActive[slot])
                moveToy(slot);
        }
        if (toy2Shown)
            hitAreasList.replace(HIT_TOY, new Circle(toy2Position.X, toy2Position.Y, 36));
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.conveyor_black.draw(canvas, -319, 382);
        resources.conveyor_gear1.draw(canvas, -297, 415, rotationAngle: 2 * animationTime);
        resources.conveyor_gear2.draw(canvas, -216, 415, rotationAngle: gearPlaced ? 2 * animationTime : 0);
        int road = resources.conveyor_road.width;
        int shift = 0;
        if (gearPlaced)
        {
            resources.conveyor_gear3.draw(canvas, -257, 444, rotationAngle: -2 * animationTime);
            shift = animationTime % road - road;
        }
        for (int tile = 0; tile < 5; tile++)
            resources.conveyor_road.draw(canvas, -159 + shift + tile * road, 453);

        canvas.setRectMask(-160, 250, 400, 300);
        for (int slot = 0; slot < SLOTS; slot++)
        {
            if (toyActive[slot] && toyFrame[slot] >= 0)
                resources.toys[toyFrame[slot]].draw(canvas, toyX[slot], BELT_Y + toyY[slot], pivotPoint: new(0.5f, 1));
        }
        canvas.clearMask();

        resources.conveyor_bottom.draw(canvas, -174, 460);
        // While the bar still pries at the last lid, the toy stays behind it.
        if (toy2Shown && isOpening)
            drawToy2(canvas);
        resources.conveyor_left.draw(canvas, -382, 312);
        resources.conveyor_right.draw(canvas, 137, 313);
        for (int crate = 0; crate < CRATES; crate++)
        {
            if (boxesState[crate] == 0 || (crate == openId && openTime > LID_OFF_TIME))
                lids[crate].draw(canvas);
        }
        if (lidFlying)
            resources.conveyor_cover.draw(canvas, -134 + CRATE_PITCH * openId + lidPosition.X, 545 + lidPosition.Y,
                rotationAngle: lidAngle);
        if (openTime > 0)
            resources.inventory.draw(canvas, CRATE_PITCH * openId - 110, 608, INVENTORY_SCRAP, scale: new(-1, 1),
                rotationAngle: Math.cos(0.2f * openTime) * 10 + 30, pivotPoint: new(0.8f, 1));
    }

    /// <summary>In front of all, like every item that waits to be picked up, so that no present hides it.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        if (toy2Shown && !isOpening)
            drawToy2(canvas);
        base.drawFront(canvas);
    }

    void drawToy2(GameCanvas canvas) => resources.conveyor_toy.draw(canvas, toy2Position.X, toy2Position.Y);

    /// <summary>
    /// Toy 1 is taken off the belt once only: a second that rides along after it was taken only hops, or it could go
    /// into the sack twice.
    /// </summary>
    bool tryTakeFromBelt(Vector2 tap)
    {
        for (int slot = 0; slot < SLOTS; slot++)
        {
            if (!toyActive[slot] || toyFrame[slot] < 0
                || Vector2.Distance(tap, new(toyX[slot], toyY[slot] + TOY_HIT_Y)) >= TAKE_RADIUS)
                continue;

            if (toyFrame[slot] == 0 && !game.isSet(STATE_TOY_1_TAKEN))
            {
                toyFrame[slot] = -1;
                game.inventory.pickUp(INVENTORY_TOY_1, STATE_TOY_1_TAKEN, sounds.itemPick);
                return true;
            }
            if (toySpeedY[slot] == 0 && toyY[slot] == 0 && toyX[slot] > INSIDE_X)
            {
                sounds.itemJump.play();
                toySpeedY[slot] = -6;
                return true;
            }
        }
        return false;
    }

    bool tryOpenCrate(Vector2 tap)
    {
        int crate = Enumerable.Range(0, CRATES).FirstOrDefault(
            each => boxesState[each] == 0 && isHit(HIT_COVER_1 + each, tap), -1);
        if (crate < 0)
            return false;

        if (openTime > 0 || game.inventory.activeItem != INVENTORY_SCRAP)
            return lids[crate].tryTap(tap);

        sounds.wood1.play();
        (openTime, openId) = (OPEN_TIME, crate);
        boxesState[crate] = 1;
        if (Array.IndexOf(boxesState, 0) < 0)
        {
            game.inventory.removeItem(INVENTORY_SCRAP);
            game.setState(STATE_LAST_BOX_ID, crate + 1);
        }
        game.store(ARR_STATE_BOXES_STATE, boxesState);
        return true;
    }

    int findToy1()
    {
        for (int slot = 0; slot < SLOTS; slot++)
        {
            if (toyActive[slot] && toyFrame[slot] == 0)
                return slot;
        }
        return -1;
    }

    void addToy()
    {
        int slot = Array.IndexOf(toyActive, false);
        if (slot < 0)
            return;

        bool isToy1 = !game.isSet(STATE_TOY_1_TAKEN) && toysCount % TOY_1_EVERY == 0;
        toyFrame[slot] = isToy1 ? 0 : 2 + Math.randomInt(resources.toys.Length - 2);
        (toyX[slot], toyY[slot], toySpeedY[slot], toyActive[slot]) = (BELT_START, 0, 0, true);
        toysCount++;
    }

    void moveToy(int slot)
    {
        toyX[slot]++;
        if (toySpeedY[slot] != 0 || toyY[slot] < 0)
        {
            toyY[slot] += toySpeedY[slot];
            toySpeedY[slot] += 0.5f;
            if (toyY[slot] >= 0)
                (toyY[slot], toySpeedY[slot]) = (0, 0);
        }
        if (toyX[slot] >= BELT_END)
            toyActive[slot] = false;
    }
}
