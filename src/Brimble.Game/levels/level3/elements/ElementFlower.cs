/*
 * Runs the flower house from two countdowns. hitTest offers a tap to each part in a fixed order,
 * and the first to accept it ends the search. Pulling the switch starts openTime, which update
 * counts down through runSwitch, lighting lamps and raising the tulip until judge rules. With
 * every padlock off, the count runs on while the petals open; otherwise judge stops it and starts
 * closeTime, by which runBack undoes the rise. lampState is shared by all of this: it picks the
 * lamps drawn and the height the tulip moves towards.
 */
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The flower house: a kiosk on wheels beside a great closed tulip, whose stem is bound by sticks and a chain under
/// nine padlocks; three more hold the kiosk's door. Behind the door a switch lifts the tulip, and once every padlock
/// is off its petals part and mother ladybird rises out of it.
/// </summary>
sealed class ElementFlower : ElementGoal
{
    const int HIT_SWITCH = 0;
    const int HIT_FLOWER_1 = 13;
    const int HIT_FLOWER_2 = 14;
    const int HIT_STAR = 15;
    const int HIT_FLOWER_LEFT = 16;
    const int HIT_FLOWER_RIGHT = 17;
    const int HIT_DOOR = 18;
    const int HIT_DOOR_CLOSE = 19;

    /// <summary>How long the switch runs; the third lamp, or the failure, comes with the verdict time left.</summary>
    const int OPEN_TIME = 120;
    const int VERDICT_TIME = 45;
    const int CLOSE_TIME = 60;
    /// <summary>
    /// Lamp times are matched against the count before the tick's decrement: from 120 the first
    /// lamp lights on the 25th tick, the second on the 50th, and judge follows on the 75th.
    /// </summary>
    const int FIRST_LAMP_TIME = 96;
    const int SECOND_LAMP_TIME = 71;
    const int SWITCH_TRAVEL = 30;
    /// <summary>
    /// The petals need 15 ticks at 2 a tick and the ladybird then 17 at 3, so 32 of the 46 ticks
    /// from the verdict on; larger values must still fit before openTime runs out.
    /// </summary>
    const int PETALS_ANGLE = 30;
    const int MOM_RISE = 51;
    /// <summary>
    /// Rise for each of the first two lamps, 60 in all. At 2 a tick it takes 15 of the 25 ticks
    /// between lamps; an odd value would overshoot by one.
    /// </summary>
    const int FLOWER_STEP = 30;
    const int SWING_TIME = 30;
    const int SWING_SIZE = 20;
    const float WHEEL_TURN = 1.3f;

    /// <summary>
    /// Padlock numbers, not indices: they count from 1, so 12 is the last entry of PADLOCKS.
    /// </summary>
    static readonly int[] DOOR_PADLOCKS = [9, 11, 12];

    /// <summary>
    /// The order is the numbering. DOOR_PADLOCKS, the isShown calls and the drawPadlocks ranges
    /// rely on it, so moving an entry would tie the wrong padlock to the door, a stick or the
    /// chain.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_DRAGON, at: new(-249, 140), new Circle(-224, 158, 18)),
        Padlock.withKey(INVENTORY_KEY_ROCKET, at: new(-273, 201), new Circle(-252, 235, 21)),
        Padlock.withKey(INVENTORY_KEY_WORM, at: new(-164, 157), new Circle(-141, 184, 20)),
        Padlock.withKey(INVENTORY_KEY_PUFFO, at: new(6, 133), new Circle(38, 162, 20)),
        Padlock.withKey(INVENTORY_KEY_BALLOON, at: new(19, 219), new Circle(49, 253, 21)),
        Padlock.withKey(INVENTORY_KEY_CLOWN, at: new(-123, 161), new Circle(-93, 206, 22)),
        Padlock.withKey(INVENTORY_KEY_GUBBO, at: new(-295, 163), new Circle(-262, 188, 24)),
        Padlock.withKey(INVENTORY_KEY_APPLE, at: new(27, 174), new Circle(71, 203, 23)),
        Padlock.withKey(INVENTORY_KEY_CAT, at: new(13, 413), new Circle(38, 446, 21)),
        Padlock.withKey(INVENTORY_KEY_STARS, at: new(-84, 157), new Circle(-50, 188, 21)),
        Padlock.withKey(INVENTORY_KEY_WHEEL, at: new(68, 413), new Circle(103, 450, 21)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(73, 334), new Circle(114, 373, 28)),
    ];

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly Door door;
    readonly Prop petalLeft;
    readonly Prop petalRight;
    readonly int[] swingTime = new int[2];
    readonly float[] swingSize = new float[2];
    readonly float[] swingAngle = new float[2];
    int openTime;
    int closeTime;
    int switchY;
    /// <summary>
    /// Raised by runSwitch, lowered by runBack, and set straight to 3 by judge on success.
    /// </summary>
    int lampState;
    int flowerAngle;
    int flowerY;
    int momY;

    public ElementFlower(Level3 level, int kind, int x) : base(level, kind, x, PADLOCKS, level.resources.locks)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_FLOWER_1, new Circle(-189, 446, 36));
        hitAreasList.add(HIT_FLOWER_2, new Circle(169, 288, 27));
        hitAreasList.add(HIT_SWITCH, new Circle(95, 391, 24));
        hitAreasList.add(HIT_STAR, new Circle(-158, 551, 28));
        hitAreasList.add(HIT_FLOWER_LEFT, [new(-170, 337, 64), new(-182, 270, 77), new(-167, 204, 64)]);
        hitAreasList.add(HIT_FLOWER_RIGHT, [new(-32, 270, 77), new(-46, 204, 64), new(-50, 337, 64)]);
        hitAreasList.add(HIT_DOOR, new Circle(115, 401, 76));
        hitAreasList.add(HIT_DOOR_CLOSE, new Circle(247, 401, 76));
        door = addDoor(HIT_DOOR, HIT_DOOR_CLOSE, resources.flower_door, STATE_FLOWER_DOOR_OPENED, pivotOffset: 0.03f);
        petalLeft = addShaking(HIT_FLOWER_LEFT, sounds.doorShake);
        petalRight = addShaking(HIT_FLOWER_RIGHT, sounds.doorShake);
    }

    /// <summary>
    /// Padlocks are asked first because their circles overlap those of the door and petals. The
    /// switch's circle lies wholly inside the shut door's, so it is asked last.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPadlocks(tap)
        || tryDoor(tap)
        || tryPickUp(HIT_STAR, tap, INVENTORY_STAR_FLOWER, STATE_STAR_FLOWER_TAKEN)
        || trySwing(0, HIT_FLOWER_1, tap) || trySwing(1, HIT_FLOWER_2, tap)
        || petalLeft.tryTap(tap) || petalRight.tryTap(tap)
        || trySwitch(tap);

    protected override void update()
    {
        base.update();
        // A failed judge clears openTime and sets closeTime inside this call, so runBack starts in
        // the same tick, at 59.
        if (openTime > 0)
            runSwitch(--openTime);
        if (closeTime > 0)
            runBack(--closeTime);

        for (int i = 0; i < swingTime.Length; i++)
        {
            if (swingTime[i] > 0)
                swingTime[i]--;
            // Covers a tenth of the remaining way each tick: 2, 3.8 and so on to about 19 when
            // swingTime runs out, then fades likewise, so a flower neither starts nor stops with a
            // jerk.
            swingSize[i] += ((swingTime[i] > 0 ? SWING_SIZE : 0) - swingSize[i]) * 0.1f;
            swingAngle[i] += 0.3f;
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.flower_small1.draw(canvas, -166, 496, rotationAngle: swingSize[0] * Math.cos(swingAngle[0]));
        resources.flower_small2.draw(canvas, 159, 318, rotationAngle: swingSize[1] * Math.cos(swingAngle[1]));
        resources.platform_shadow.draw(canvas, -259, 546);
        resources.flower_box.draw(canvas, -38, 309);
        resources.flower_lamp.draw(canvas, 130, 351, lampState > 0 ? 1 : 0);
        resources.flower_lamp.draw(canvas, 130, 386, lampState > 1 ? 1 : 0);
        resources.flower_lamp.draw(canvas, 130, 420, lampState == 3 ? 1 : 0);
        resources.flower_toggler.draw(canvas, 73, 380 + switchY);
        door.item.draw(canvas, 178, 322);

        resources.flower_mom.draw(canvas, -180, 130 + flowerY + momY);
        resources.flower_upper2.draw(canvas, -110, 396 + flowerY);
        // Stays put for the first 30 of the rise and then goes along: unmoved at flowerY -20, 30
        // higher at -60.
        resources.flower_upper1.draw(canvas, -120, 431 + Math.min(0, flowerY + FLOWER_STEP));
        var left = petalLeft.offset;
        resources.flower_left.draw(canvas, -109 + left.X, 381 + left.Y + flowerY, rotationAngle: -flowerAngle);
        var right = petalRight.offset;
        resources.flower_right.draw(canvas, -96 + right.X, 388 + right.Y + flowerY, rotationAngle: flowerAngle);

        using (canvas.shift(0, flowerY))
        {
            if (isShown(3, 6, 10))
                resources.flower_stick3.draw(canvas, -129, 157);
            if (isShown(1, 2, 4, 5, 7, 8))
            {
                resources.flower_stick1.draw(canvas, -240, 173);
                resources.flower_stick2.draw(canvas, 1, 185);
                resources.flower_chain.draw(canvas, -243, 201);
            }
        }
        if (!door.opened && isShown(9, 11))
            resources.flower_stick3.draw(canvas, 41, 410);

        resources.flower_bottom.draw(canvas, -217, 448);
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.flower_wheel.draw(canvas, -159, 551, game.isSet(STATE_STAR_FLOWER_TAKEN) ? 0 : 1,
            rotationAngle: wheelAngle);
        resources.flower_wheel.draw(canvas, 164, 551, 0, rotationAngle: wheelAngle);

        // Padlocks 1 to 8 and 10 rise with the tulip. Of the door's three, 9 and 11 keep still,
        // while 12 takes the door's offset and so shakes with it when tryDoor refuses a tap.
        using (canvas.shift(0, flowerY))
        {
            drawPadlocks(canvas, 1, 8);
            drawPadlocks(canvas, 10, 10);
        }
        if (!door.opened)
        {
            drawPadlocks(canvas, 9, 9);
            drawPadlocks(canvas, 11, 11);
            using (canvas.shift(door.item.offset))
                drawPadlocks(canvas, 12, 12);
        }
    }

    /// <summary>Once the switch is pulled with every padlock off, the tulip opens; the door stays open to watch it.</summary>
    bool endingRuns => lampState == 3 || openTime > 0 && allLocksRemoved;

    bool tryDoor(Vector2 tap)
    {
        if (door.opened && endingRuns)
            return false;
        // Only a tap on the shut door with one of its padlocks still on gets past this to the
        // rattle, which uses the tap up.
        if (door.opened || !isHit(HIT_DOOR, tap) || Array.TrueForAll(DOOR_PADLOCKS, isOff))
            return door.trySwing(tap);

        sounds.doorShake.play();
        door.item.shake();
        return true;
    }

    bool trySwing(int flower, int hitId, Vector2 tap)
    {
        if (swingTime[flower] != 0 || !isHit(hitId, tap))
            return false;

        sounds.rotate.play();
        swingTime[flower] = SWING_TIME;
        return true;
    }

    /// <summary>The switch does not ask after the padlocks: the tulip rises, and only then does it tell.</summary>
    bool trySwitch(Vector2 tap)
    {
        if (openTime != 0 || closeTime != 0 || !door.opened || !isHit(HIT_SWITCH, tap))
            return false;

        sounds.rotate.play();
        openTime = OPEN_TIME;
        return true;
    }

    void runSwitch(int time)
    {
        switchY = Math.min(switchY + 3, SWITCH_TRAVEL);
        if (time + 1 == FIRST_LAMP_TIME || time + 1 == SECOND_LAMP_TIME)
        {
            sounds.elevatorShort.play();
            lampState++;
        }
        // Judged before the lampState test below, so that the petals start on the verdict tick
        // itself.
        if (time == VERDICT_TIME)
            judge();

        if (lampState == 3)
        {
            if (flowerAngle < PETALS_ANGLE)
            {
                // True only for the step from 28 to 30, so the sound plays once.
                if (flowerAngle >= PETALS_ANGLE - 2)
                    sounds.elevatorShort.play();
                flowerAngle += 2;
            }
            else if (momY > -MOM_RISE)
            {
                momY -= 3;
            }
        }
        raiseFlower();
    }

    void judge()
    {
        if (allLocksRemoved)
        {
            // openTime is left running, since runSwitch needs the remaining ticks for the petals
            // and the ladybird.
            lampState = 3;
            finishAfter(VERDICT_TIME);
            return;
        }

        sounds.doorShake.play();
        petalLeft.stir();
        petalRight.stir();
        openTime = 0;
        closeTime = CLOSE_TIME;
    }

    void runBack(int time)
    {
        switchY = Math.max(switchY - 3, 0);
        if (time == 40)
            sounds.robotOn.play();
        // Takes lampState from 2 to 1 to 0, and the tulip's target with it: it leaves -60 at time
        // 40, sinks without a pause and is down at time 11, before closeTime ends.
        if (time is 40 or 35)
            lampState--;
        if (flowerY < -FLOWER_STEP * Math.min(2, lampState))
            flowerY += 2;
    }

    void raiseFlower()
    {
        // Stage 3 gives the same target as stage 2, so the verdict lifts the tulip no further.
        if (flowerY > -FLOWER_STEP * Math.min(2, lampState))
            flowerY -= 2;
    }

    bool isOff(int number) => game.isSet(LevelStates.lockState(number));
}
