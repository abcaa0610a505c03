/*
 * Joins the padlock handling of ElementGoal to a shutter that rolls up, a shaking cabin door and a
 * gear to pick up. hitTest tries the padlocks first, then the gear, the shutter and the cabin
 * door. Once opened is true, update moves doorY, and drawOpening uses it to uncover the inside.
 * The equaliser's lights are read from the level's modelBars, so they show whatever state that
 * model holds.
 */
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The DJ's truck: a dozen padlocks hold its shutter down, and a spare gear lies on its roof.</summary>
sealed class ElementTruck : ElementGoal
{
    const int HIT_DOOR = 0;
    const int HIT_DOOR_2 = 1;
    const int HIT_GEAR = 2;
    const int TUTORIAL_PADLOCK = 10;
    const int OPEN_TIME = 50;
    const int DOOR_SPEED = 15;
    const int DOOR_RISE = 360;

    /// <summary>
    /// The order is also the numbering: isShown and drawPadlocks count these entries from 1, so
    /// moving an entry would tie the wrong padlocks to the hasps and the equaliser.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_DJ, at: new(-408, 235), new Circle(-370, 277, 28)),
        Padlock.withKey(INVENTORY_KEY_LAMP, at: new(-341, 236), new Circle(-319, 277, 28)),
        Padlock.withKey(INVENTORY_KEY_COLUMN, at: new(-399, 366), new Circle(-371, 404, 28)),
        Padlock.withKey(INVENTORY_KEY_STAR, at: new(-342, 367), new Circle(-315, 403, 28)),
        Padlock.withKey(INVENTORY_KEY_AUDIO, at: new(-246, 459), new Circle(-224, 498, 28)),
        Padlock.withKey(INVENTORY_KEY_DANCE, at: new(-204, 435), new Circle(-168, 470, 28)),
        Padlock.withKey(INVENTORY_KEY_PLAYER, at: new(-94, 465), new Circle(-65, 504, 28)),
        Padlock.withKey(INVENTORY_KEY_FOAM, at: new(-59, 442), new Circle(-12, 481, 28)),
        Padlock.withKey(INVENTORY_KEY_BALL, at: new(34, 365), new Circle(67, 409, 28)),
        Padlock.withKey(INVENTORY_KEY_BIN, at: new(93, 363), new Circle(119, 407, 28)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_11, at: new(-50, 146), new(44, 193, 41), new(-3, 193, 41)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-342, 139), new Circle(-283, 185, 41)),
    ];

    readonly Level5Resources resources;
    readonly ModelBars modelBars;
    readonly Prop itemDoor;
    readonly Prop itemDoor2;
    int doorY;
    int ballRotation;

    public ElementTruck(Level5 level, int kind, int x) : base(level, kind, x, PADLOCKS, level.resources.locks)
    {
        resources = level.resources;
        modelBars = level.modelBars;
        itemDoor = addShaking(HIT_DOOR, resources.truck_door, at: new(-363, 125));
        itemDoor2 = addShaking(HIT_DOOR_2, resources.truck_cabin_door, at: new(176, 361));
        hitAreasList.add(HIT_DOOR,
        [
            new(-263, 221, 113), new(-123, 221, 113), new(7, 221, 113),
            new(-263, 381, 113), new(-123, 381, 113), new(7, 381, 113),
        ]);
        hitAreasList.add(HIT_DOOR_2, [new(287, 410, 41), new(229, 410, 41)]);
        hitAreasList.add(HIT_GEAR, new Circle(218, 171, 32));
    }

    public override bool hitTest(Vector2 tap)
    {
        // Has to come before the tutorial check, so that this one padlock still answers while the
        // tutorial keeps the rest of the truck from reacting.
        if (tryPadlock(TUTORIAL_PADLOCK, tap))
            return true;
        if (game.tutorial.active)
            return false;

        // Padlocks go before the shutter because their circles overlap. The sixth, centred at
        // (-168, 470), is about 100 away from the shutter circle at (-123, 381), whose radius is
        // 113, so the shutter would take that tap if it were asked first.
        return tryPadlocks(tap)
            || tryPickUp(HIT_GEAR, tap, INVENTORY_GEAR, STATE_GEAR_TAKEN)
            || tryDoor(tap)
            || itemDoor2.tryTap(tap);
    }

    protected override void update()
    {
        base.update();
        ballRotation = (ballRotation + 1) % 360;
        // Steps of 15 take the shutter from 0 to -360 in 24 frames, and the limit then holds it
        // there.
        if (opened)
            doorY = Math.max(doorY - DOOR_SPEED, -DOOR_RISE);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.truck_shadow.draw(canvas, -401, 547);
        resources.truck_bottom.draw(canvas, -408, 434);
        drawOpening(canvas);
        resources.truck_cabin.draw(canvas, 111, 185);
        itemDoor2.draw(canvas);
        resources.truck_frame.draw(canvas, -395, 88);
        resources.truck_wing.draw(canvas, -375, 468);
        resources.truck_wheel1.draw(canvas, -359, 493);
        resources.truck_wheel2.draw(canvas, 197, 493);
        if (!game.isSet(STATE_GEAR_TAKEN))
            resources.truck_gear.draw(canvas, 180, 140);

        // The three drawPadlocks calls cover each number once. Number 12 is drawn before the hasps
        // and so lies beneath them, 1 to 10 lie on top, and 11 waits for drawEqualiser, which puts
        // its lights over it.
        using (canvas.shift(itemDoor.offset))
            drawPadlocks(canvas, 12, 12);
        drawHasps(canvas);
        drawPadlocks(canvas, 1, 10);
        using (canvas.shift(itemDoor.offset))
            drawEqualiser(canvas);
    }

    /// <summary>
    /// The shutter shakes only when tryOpen refuses. Once open it takes no taps, so they go on to
    /// the cabin door.
    /// </summary>
    bool tryDoor(Vector2 tap) =>
        !opened && isHit(HIT_DOOR, tap) && (tryOpen(OPEN_TIME, sounds.elevatorShort) || itemDoor.tryTap(tap));

    void drawOpening(GameCanvas canvas)
    {
        // The mask is the shut shutter's rectangle, so the part that rises above it vanishes. It
        // must be cleared before the cabin and wheels are drawn, or they would be clipped too.
        canvas.setRectMask(-363, 125, resources.truck_door.width, resources.truck_door.height);
        // The frame hides the few units by which a shaken shutter moves, so a shut one covers all of this.
        if (opened)
        {
            resources.truck_bg.draw(canvas, -361, 125);
            resources.truck_ball_rope.draw(canvas, -151, 128);
            resources.ball_light.draw(canvas, -127, 207, rotationAngle: ballRotation);
            resources.truck_ball.draw(canvas, -127, 207, rotationAngle: -ballRotation);
        }
        using (canvas.shift(0, doorY))
            itemDoor.draw(canvas);
        canvas.clearMask();
    }

    void drawHasps(GameCanvas canvas)
    {
        if (isShown(1, 2, 12))
            resources.truck_stick1.draw(canvas, -361, 235);
        if (isShown(3, 4))
            resources.truck_stick1.draw(canvas, -361, 365);
        if (isShown(9, 10))
            resources.truck_stick1.draw(canvas, 74, 365);
        if (isShown(5, 6))
            resources.truck_stick2.draw(canvas, -207, 447);
        if (isShown(7, 8))
            resources.truck_stick2.draw(canvas, -58, 447);
    }

    void drawEqualiser(GameCanvas canvas)
    {
        if (!isShown(11))
            return;

        drawPadlocks(canvas, 11, 11);
        for (int bar = 0; bar < modelBars.state.Length; bar++)
        {
            // Bar 2 at height 3 gets lights at x 10 and y 212, 202 and 192; a bar at height 0 gets
            // none.
            for (int segment = 0; segment < modelBars.state[bar]; segment++)
                resources.lock11_light.draw(canvas, -16 + 13 * bar, 212 - 10 * segment);
        }
    }
}
