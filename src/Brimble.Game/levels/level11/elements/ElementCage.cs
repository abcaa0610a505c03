/*
 * Joins the padlocks, door and handle, which the base class's helpers test and draw, to a puppy
 * steered here. Each update moves the puppy one step along a randomly chosen run and then moves
 * its tap circle after it, so taps meet it where it is drawn. Taps are tried from the front
 * backwards: gear, padlocks, handle and door, and the puppy last. Drawing goes the other way, with
 * the puppy behind the cage.
 */
using com.nelo.brimble2.scenes.game.level11.common;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The salon's dog cage, the chapter's goal: eight key padlocks and four puzzle padlocks hold its door, a puppy runs
/// round and round inside it, and the first gear of the hamster board lies on its roof.
/// </summary>
sealed class ElementCage : ElementGoal
{
    const int HIT_DOOR = 0;
    const int HIT_GEAR = 1;
    const int HIT_HAND = 2;
    const int HIT_DOG = 15;

    const int MAX_DOG_SPEED = 12;

    /// <summary>Where the hint for the disc lock points at the prints stamped on the cage.</summary>
    static readonly Vector2 PRINT = new(-160, 110);

    /// <summary>
    /// The order matters: the drawing code names padlocks by their place here, counted from 1, so
    /// the electronic lock at the end is number 12. Moving or inserting an entry means changing the
    /// numbers in draw as well.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_HAIR, at: new(-170, 281), new Circle(-128, 320, 28)),
        Padlock.withKey(INVENTORY_KEY_BOX, at: new(-118, 297), new Circle(-79, 340, 24)),
        Padlock.withKey(INVENTORY_KEY_SAUSAGE, at: new(-69, 285), new Circle(-40, 324, 24)),
        Padlock.withKey(INVENTORY_KEY_SINGERS, at: new(-154, 431), new Circle(-130, 464, 24)),
        Padlock.withKey(INVENTORY_KEY_PIC, at: new(-117, 437), new Circle(-78, 483, 24)),
        Padlock.withKey(INVENTORY_KEY_GEARS, at: new(-69, 431), new Circle(-30, 468, 24)),
        Padlock.withKey(INVENTORY_KEY_TOWER, at: new(-69, 482), new Circle(-27, 523, 24)),
        Padlock.withKey(INVENTORY_KEY_BATH, at: new(-4, 497), new Circle(24, 534, 24)),
        Padlock.withPuzzle(MINI_GAME_SWAP_BALLS, at: new(19, 384), new Circle(51, 429, 24)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_10, at: new(68, 384), new Circle(102, 427, 24)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_11, at: new(97, 310), new Circle(139, 339, 30)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-25, 288), new Circle(22, 335, 33)),
    ];

    /// <summary>
    /// The puppy's runs: x, y, its turn and which way it faces. The floor is at 510, the roof at 170 to 190 and the
    /// walls at 170 either side; a point of all zeros only sets it upright again after a lap.
    /// </summary>
    static readonly Vector4[][] RUN_TARGETS =
    [
        [new(140, 510, 0, 1), new(-140, 510, 0, -1), new(140, 510, 0, 1), new(-140, 510, 0, -1), new(0, 510, 0, 1)],
        [
            new(90, 510, 0, 1), new(130, 490, 0, 1), new(170, 320, -80, 1), new(150, 170, -100, 1),
            new(-90, 170, -170, 1), new(-130, 190, -190, 1), new(-170, 360, -270, 1), new(-150, 510, -270, 1),
            new(0, 510, -360, 1), Vector4.Zero,
        ],
        [
            new(-90, 510, 0, -1), new(-130, 490, 0, -1), new(-170, 320, 80, -1), new(-150, 170, 100, -1),
            new(90, 170, 170, -1), new(130, 190, 190, -1), new(170, 360, 270, -1), new(150, 510, 270, -1),
            new(0, 510, 360, -1), Vector4.Zero,
        ],
        [
            new(90, 510, 0, 1), new(130, 490, 0, 1), new(170, 340, -80, 1), new(50, 510, 0, -1),
            new(-90, 510, 0, -1), new(-130, 490, 0, -1), new(-170, 340, 80, -1), new(-50, 510, 0, 1),
            new(0, 510, 0, 1),
        ],
    ];

    readonly Level11Resources resources;
    readonly AnimationCageDog dog;
    readonly ItemDoor itemDoor;
    readonly CageHandle handle;
    /// <summary>
    /// The current run and the point in it the puppy is heading for. Between updates runTargetId
    /// stays inside the run, because runDog picks a new run as soon as it passes the end.
    /// </summary>
    int runId, runTargetId;
    Vector2 dogPosition = new(0, 506);
    float dogAngle, dogFacing = 1;

    public ElementCage(Level11 level, int kind, int x)
        : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 250)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DOOR, [new(-1, 316, 89), new(-1, 436, 99)]);
        hitAreasList.add(HIT_GEAR, new Circle(124, 75, 34));
        hitAreasList.add(HIT_HAND, new Circle(-67, 388, 34));
        hitAreasList.add(HIT_DOG, new Circle(0, 0, 44));

        dog = resources.cageDogAnimationLoader.initArmatureComponent(new AnimationCageDog());
        itemDoor = add(new ItemDoor(resources.cage_door, leftAlign: false, opened: false, pivotOffset: 0.03f));
        handle = new CageHandle(resources.cage_hand, itemDoor, at: new(-86, 386), swing: 310);
        resetRunTargets();
        // Places the tap circle before the first update. With the puppy at (0, 506) and upright,
        // its centre is (0, 486).
        moveDogCircle();
    }

    /// <summary>
    /// Read from the game state each time, so one flag governs both the tap and the drawing of the
    /// gear.
    /// </summary>
    bool gearTaken => game.isSet(STATE_GEAR_1_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (!gearTaken && tryPickUp(HIT_GEAR, tap, INVENTORY_GEAR_1, STATE_GEAR_1_TAKEN))
            return true;
        // Padlock circles overlap those of the door, so the padlocks have to be asked first.
        if (tryPadlocks(tap) || tryCageDoor(tap, HIT_HAND, handle, HIT_DOOR, itemDoor))
            return true;
        if (!isHit(HIT_DOG, tap))
            return false;

        dog.headShake();
        sounds.dog[3].play();
        return true;
    }

    protected override void update()
    {
        base.update();
        updateHandle(handle, itemDoor);
        runDog();
        // Must follow runDog, or the circle would lag one step behind the puppy.
        moveDogCircle();
        dog.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        dog.draw(canvas, dogPosition.X, dogPosition.Y, new(dogFacing, 1), dogAngle);
        resources.cage.draw(canvas, -235, 95);
        itemDoor.draw(canvas, 86, 222, 0, 0);
        handle.draw(canvas);
        if (!gearTaken)
            resources.cage_gear.draw(canvas, 84, 40);
        // Layers matter from here on: padlock 11 lies under the sticks, while 1 to 10 are drawn
        // after them and lie on top.
        drawPadlocks(canvas, 11, 11);
        if (isShown(1, 2, 3))
            resources.cage_stick1.draw(canvas, -106, 290);
        if (isShown(4, 5, 6))
            resources.cage_stick1.draw(canvas, -106, 431);
        if (isShown(9, 10, 11))
            resources.cage_stick1.draw(canvas, 53, 384);
        if (isShown(7, 8))
            resources.cage_stick2.draw(canvas, -12, 481);
        drawPadlocks(canvas, 1, 10);
        // Padlock 12 hangs on the door, so it is drawn shifted by the door's offset and shakes or
        // moves with it.
        using (canvas.shift(itemDoor.offset))
            drawPadlocks(canvas, 12, 12);
    }

    protected override Vector2? findPosition(string id) => id == "HIT_PRINT" ? PRINT : base.findPosition(id);

    /// <summary>
    /// The cast drops the fraction: with four runs, a random 0.8 gives 3.2 and so run 3. The same
    /// run may come up twice in a row.
    /// </summary>
    void resetRunTargets() => (runId, runTargetId) = ((int)(Math.random() * RUN_TARGETS.Length), 0);

    /// <summary>The puppy halves its way to the next point of its run, never faster than it can run.</summary>
    void runDog()
    {
        var run = RUN_TARGETS[runId];
        var target = run[runTargetId];
        // The laps end near a turn of 360 or -360, which looks the same as 0. Resetting the angle
        // here keeps the next run from unwinding the whole turn. The puppy does not move in this
        // update.
        if (target == Vector4.Zero)
        {
            dogAngle = 0;
            runTargetId++;
        }
        else
        {
            // For example, from x 0 towards 140 it moves 12 at a time up to 120; there half the
            // remainder is 10, so it moves to 130 and turns to the next point. Points are
            // therefore approached, not hit exactly.
            float dx = Math.clamp((target.X - dogPosition.X) * 0.5f, -MAX_DOG_SPEED, MAX_DOG_SPEED);
            float dy = Math.clamp((target.Y - dogPosition.Y) * 0.5f, -MAX_DOG_SPEED, MAX_DOG_SPEED);
            dogPosition += new Vector2(dx, dy);
            // The angle is eased as a plain number, without wrapping, which is why a lap's turns
            // must run on past 180 to 360.
            dogAngle += (target.Z - dogAngle) * 0.5f;
            dogFacing = target.W;
            // Both axes must have slowed below the limit; a puppy close in x but still far in y
            // keeps the same target.
            if (Math.abs(dx) < MAX_DOG_SPEED && Math.abs(dy) < MAX_DOG_SPEED)
                runTargetId++;
        }
        if (runTargetId >= run.Length)
            resetRunTargets();
    }

    /// <summary>
    /// Centres the circle 20 from the puppy's position, towards its back. The 90 degrees are taken
    /// off because y grows downwards: at angle 0 the centre is 20 above, and at -90, on the right
    /// wall, it is 20 to the left, inside the cage.
    /// </summary>
    void moveDogCircle()
    {
        float angle = (dogAngle - 90) * Math.PI / 180;
        hitAreasList.replace(HIT_DOG, new Circle(
            dogPosition.X + 20 * Math.cos(angle), dogPosition.Y + 20 * Math.sin(angle), 54));
    }

    /// <summary>
    /// The puppy's animation is not handed to add, so this class updates, draws and destroys it
    /// itself.
    /// </summary>
    public override void destroy()
    {
        base.destroy();
        dog.destroy();
    }
}
