using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// A kitchen conveyor belt worked by a hand wheel, once the wheel from the pizza table is fitted: turning it brings the
/// pineapple round among the pots and jugs. Beside it stand the ketchup and the rolling pin, and the lower of two boxes
/// drops a can opener at its first tap.
/// </summary>
sealed class ElementConveyor : SElement
{
    const int HIT_BOX_1 = 0;
    const int HIT_BOX_2 = 1;
    const int HIT_COVER = 2;
    const int HIT_KETCHUP = 3;
    const int HIT_ROLLING_PIN = 4;
    const int HIT_WHEEL = 5;

    public const string HINT_ANANAS = "HIT_ANANAS";

    const int ITEMS_COUNT = 7;
    const int ANANAS = 3;
    const int ITEMS_DISTANCE = 220;

    /// <summary>The degrees of wheel that move the belt on by one item.</summary>
    const int DEGREES_PER_ITEM = 1100;

    /// <summary>Where the belt stands at a rotation of 0, in degrees of wheel.</summary>
    const int BELT_START = 1900;

    const int LOOP = ITEMS_COUNT * ITEMS_DISTANCE;

    /// <summary>
    /// A rotation this big brings both the belt and the wheel back to how they looked at 0, so the kept turn never
    /// needs to be larger.
    /// </summary>
    const int ROTATION_PERIOD = 138600;

    const int ROAD_TILES = 30;
    const float HOP_GRAVITY = 0.5f;
    const int HOP_SPEED = -6;
    const int ITEM_RADIUS = 70;

    static readonly Vector2 WHEEL_CENTRE = new(-367, 449);

    readonly Level10Resources resources;
    readonly Prop itemCover, itemBox1, itemBox2;
    readonly Prize itemOpener;
    readonly DialDrag wheel;
    readonly PhysicsObject[] conveyorItems = new PhysicsObject[ITEMS_COUNT];
    bool soundPlayed;

    public ElementConveyor(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: 550)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BOX_1, [new(332, 440, 37), new(387, 440, 37)]);
        hitAreasList.add(HIT_BOX_2, [new(332, 520, 37), new(387, 520, 37)]);
        hitAreasList.add(HIT_COVER, new Circle(358, 341, 45));
        hitAreasList.add(HIT_KETCHUP, new Circle(212, 536, 45));
        hitAreasList.add(HIT_ROLLING_PIN, new Circle(350, 238, 45));
        hitAreasList.add(HIT_WHEEL, new Circle(WHEEL_CENTRE.X, WHEEL_CENTRE.Y, 72));
        itemCover = addShaking(HIT_COVER, resources.conveyor_cover, new(302, 289));
        itemBox1 = addShaking(HIT_BOX_1, resources.conveyor_box, new(282, 402));
        itemBox2 = addShaking(HIT_BOX_2, resources.conveyor_box, new(282, 482));
        itemOpener = addPrize(DD_OPENER, INVENTORY_OPENER, STATE_OPENER_TAKEN, from: new(358, 525),
            isWon: () => game.isSet(STATE_OPENER_SEARCHED), speed: new(1, -8), name: "itemOpener");
        (itemOpener.dropSound, itemOpener.pickSound) = (sounds.itemDropDown, sounds.itemPick);

        var dial = new Dial(WHEEL_CENTRE, DialGrip.HANDLE, ease: 0.5f, handleAngle: 0)
        {
            rotation = game.getState(STATE_CONVEYOR_ROTATION, max: ROTATION_PERIOD - 1),
        };
        wheel = new DialDrag(this, HIT_WHEEL, dial);
        wheel.onGrabbed = () => soundPlayed = false;
        wheel.onReleased = () => game.store(STATE_CONVEYOR_ROTATION, (int)Common.mod(dial.rotation, ROTATION_PERIOD));
        for (int item = 0; item < ITEMS_COUNT; item++)
            conveyorItems[item] = new(ITEMS_DISTANCE * item) { frame = item };
        if (game.isSet(STATE_ANANAS_TAKEN))
            conveyorItems[ANANAS].frame = -1;
        placeItems();
    }

    bool wheelPlaced => game.isSet(STATE_WHEEL_PLACED);

    /// <summary>The wheel's turn in degrees, clockwise; its grip points that way from the right.</summary>
    public float rotation => wheel.dial.rotation;

    /// <summary>Where the pineapple is along the belt.</summary>
    public float ananasX => conveyorItems[ANANAS].x;

    public override bool hitTest(Vector2 tap)
    {
        if (itemOpener.tryTake(tap)
            || tryPickUp(HIT_KETCHUP, tap, INVENTORY_KETCHUP, STATE_KETCHUP_TAKEN)
            || tryPickUp(HIT_ROLLING_PIN, tap, INVENTORY_ROLLING_PIN, STATE_ROLLING_PIN_TAKEN)
            || (isHit(HIT_WHEEL, tap) && game.inventory.tryUse(INVENTORY_WHEEL, STATE_WHEEL_PLACED, sounds.itemPick))
            || itemCover.tryTap(tap)
            || itemBox1.tryTap(tap))
            return true;
        if (itemBox2.tryTap(tap))
        {
            if (!game.isSet(STATE_OPENER_SEARCHED))
                game.store(STATE_OPENER_SEARCHED);
            return true;
        }
        return tapBelt(tap);
    }

    protected override Vector2? findPosition(string id)
    {
        if (id != HINT_ANANAS)
            return base.findPosition(id);

        var ananas = conveyorItems[ANANAS];
        return ananas.x > 40 && ananas.x < 540 ? new(ananas.x - 295, ananas.y + 320) : WHEEL_CENTRE;
    }

    protected override void update()
    {
        // The wheel turns only once it is in its socket, and the belt follows it in the same frame.
        if (wheelPlaced)
            wheel.update();
        if (wheel.isHeld && wheel.turned != 0 && !soundPlayed)
        {
            sounds.rotate.play();
            soundPlayed = true;
        }
        placeItems();
        foreach (var item in conveyorItems)
        {
            if (!item.jumping)
                continue;

            item.y += item.speedY;
            item.speedY += HOP_GRAVITY;
            if (item.y >= 0)
                (item.y, item.jumping) = (0, false);
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.conveyor_middle.draw(canvas, -246, 418);
        int step = resources.conveyor_road.width - 1;
        if (step > 0)
        {
            int offset = (int)Common.mod(rotation / 100 * step, step);
            for (int tile = 0; tile < ROAD_TILES; tile++)
                resources.conveyor_road.draw(canvas, offset + tile * step - 280, 409);
        }
        foreach (var item in conveyorItems)
        {
            if (item.frame >= 0 && item.x > -60 && item.x < 620)
                resources.conveyor_items.draw(canvas, item.x - 360, 350 + item.y, item.frame);
        }
        resources.conveyor_left.draw(canvas, -507, 249);
        resources.conveyor_right.draw(canvas, 166, 248);
        itemBox1.draw(canvas);
        itemBox2.draw(canvas);
        itemCover.draw(canvas);
        if (!game.isSet(STATE_ROLLING_PIN_TAKEN))
            resources.conveyor_rolling_pin.draw(canvas, 266, 219);
        if (!game.isSet(STATE_KETCHUP_TAKEN))
            resources.conveyor_ketchup.draw(canvas, 188, 469);
        if (wheelPlaced)
            resources.conveyor_wheel.draw(canvas, WHEEL_CENTRE.X, WHEEL_CENTRE.Y, rotationAngle: rotation);
    }

    /// <summary>Every 1100 degrees of wheel move the belt on by one item; seven items share its loop.</summary>
    void placeItems()
    {
        float start = Common.mod((rotation + BELT_START) / DEGREES_PER_ITEM * ITEMS_DISTANCE, LOOP);
        for (int item = 0; item < ITEMS_COUNT; item++)
            conveyorItems[item].x = Common.mod(start + ITEMS_DISTANCE * item, LOOP);
    }

    /// <summary>The pineapple can be taken off the belt; the pots and jugs only hop.</summary>
    bool tapBelt(Vector2 tap)
    {
        for (int index = 0; index < ITEMS_COUNT; index++)
        {
            var item = conveyorItems[index];
            if (item.frame < 0 || item.x <= 20 || item.x >= 560
                || Vector2.Distance(new(item.x - 300, item.y + 350), tap) >= ITEM_RADIUS)
                continue;

            if (index == ANANAS)
            {
                item.frame = -1;
                game.inventory.pickUp(INVENTORY_ANANAS, STATE_ANANAS_TAKEN, sounds.itemPick);
                return true;
            }
            if (item.jumping)
                continue;

            sounds.itemJump.play();
            (item.jumping, item.speedY) = (true, HOP_SPEED);
            return true;
        }
        return false;
    }
}
