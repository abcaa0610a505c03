/*
 * Leaves the key padlocks and the puzzle padlock to the ElementGoal base and works the other two
 * here: padlock 8, filled with diamonds, and padlock 11, opened by the stones. A tap on a stone
 * only changes and stores its face; update() then turns the stone, swaps its picture and has the
 * right faces counted, so padlock 11 opens a moment after the tap. When tryOpen() succeeds,
 * update() lifts the lid and afterwards brings up the treasure, and draw() layers it all from the
 * same fields.
 */
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The park's treasure chest, the last goal of all: nine key padlocks, a padlock of four diamond sockets, four turning
/// stones whose bar fills as each shows its face, and a keypad on the lid. Once all are off the lid lifts and the
/// treasure rises out.
/// </summary>
sealed class ElementChest : ElementGoal
{
    /// <summary>
    /// Stone i has the id HIT_BTN_1 + i, so the stones take 0 to 3.
    /// </summary>
    const int HIT_BTN_1 = 0;
    const int HIT_TOP = 16;

    const int LOCK_DIAMONDS = 8;
    const int LOCK_STONES = 11;
    const int STONES = 4;
    public const int FACES = 5;

    /// <summary>The bar of padlock 11 rises by this much for each stone that shows its face.</summary>
    const int PROGRESS_PER_STONE = 2;

    const int OPEN_FRAMES = 25;
    const int LID_LIFT = 5;
    const int LID_TOP = -55;
    const float TREASURE_HIDDEN = 130;

    /// <summary>The faces that the stones show before any has been turned.</summary>
    public static readonly int[] INIT_STATE = [1, 3, 2, 0];

    /// <summary>The faces that open padlock 11; no stone shows its own at first.</summary>
    public static readonly int[] TARGET_STATE = [3, 0, 4, 2];

    /// <summary>
    /// The order is the numbering: the first entry is padlock 1, so LOCK_DIAMONDS and LOCK_STONES
    /// must match the eighth and eleventh entries, and the ranges in draw() count the same way.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_ROCKET, at: new(-199, 374), new Circle(-168, 398, 22)),
        Padlock.withKey(INVENTORY_KEY_HUNT, at: new(-184, 423), new Circle(-166, 446, 22)),
        Padlock.withKey(INVENTORY_KEY_BOMBER, at: new(-157, 430), new Circle(-123, 467, 22)),
        Padlock.withKey(INVENTORY_KEY_APPLE, at: new(-129, 390), new Circle(-88, 428, 22)),
        Padlock.withKey(INVENTORY_KEY_CONSOLE, at: new(-71, 409), new Circle(-36, 444, 22)),
        Padlock.withKey(INVENTORY_KEY_FLINGER, at: new(19, 418), new Circle(46, 455, 22)),
        Padlock.withKey(INVENTORY_KEY_CHASER, at: new(57, 402), new Circle(82, 431, 22)),
        Padlock.ofItsOwn(at: new(78, 426), new Circle(107, 468, 22)),
        Padlock.withKey(INVENTORY_KEY_CANDY, at: new(117, 416), new Circle(158, 452, 22)),
        Padlock.withKey(INVENTORY_KEY_OGR, at: new(124, 367), new Circle(161, 395, 22)) with { showsOpen = false },
        Padlock.ofItsOwn(at: default, new Circle(13, 420, 15), new Circle(-6, 420, 15)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-22, 359), new Circle(3, 385, 22)),
    ];

    /// <summary>Where each stone is tapped and drawn, and whether it sits on the lid.</summary>
    static readonly (Circle hit, Vector2 at, bool onLid)[] STONE_PLACES =
    [
        (new(-98, 387, 18), new(-98, 388), true),
        (new(95, 386, 18), new(95, 387), true),
        (new(-91, 525, 18), new(-92, 526), false),
        (new(92, 527, 18), new(93, 527), false),
    ];

    /// <summary>Where diamonds 1 to 4 sit in the sockets of padlock 8.</summary>
    static readonly Vector2[] DIAMOND_PLACES = [new(98, 458), new(96, 469), new(110, 464), new(106, 473)];

    readonly Level14Resources resources;
    readonly ItemInteractive itemTop;
    readonly bool[] lock8State = new bool[STONES];
    /// <summary>
    /// The face that each stone has been turned to; lock11StatePrev holds the one still drawn, and
    /// they differ only while a stone is turning.
    /// </summary>
    readonly int[] lock11State;
    readonly int[] lock11StatePrev = new int[STONES];
    readonly float[] lock11Rotation = new float[STONES];
    readonly float[] lock11RotationTarget = new float[STONES];
    /// <summary>
    /// Runs from 0 to 8, two for each of the four stones, and its whole part is the frame of the
    /// bar.
    /// </summary>
    float lock11Progress;
    int lock11ProgressTarget;
    int topY;
    float bonusY = TREASURE_HIDDEN;
    float bonusAnimationTime;

    public ElementChest(Level14 level, int kind, int x)
        : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 200)
    {
        resources = level.resources;
        for (int i = 0; i < STONES; i++)
            hitAreasList.add(HIT_BTN_1 + i, STONE_PLACES[i].hit, $"HIT_BTN_{i + 1}");
        hitAreasList.add(HIT_TOP, [new(48, 351, 62), new(-59, 352, 62)]);
        itemTop = add(new ItemInteractive(resources.chest_top));

        // The four placed states must have consecutive numbers in socket order, since setDiamond()
        // writes them by the same sum.
        for (int i = 0; i < STONES; i++)
            lock8State[i] = game.isSet(STATE_DIAMOND_1_PLACED + i);
        lock11State = game.getArrState(ARR_STATE_LOCK_11, INIT_STATE, 0, FACES - 1);
        lock11State.CopyTo(lock11StatePrev, 0);
        // This needs the faces loaded above; init mode sets the bar straight to its level, with no
        // sound and nothing stored.
        checkLock11State(initMode: true);
    }

    /// <summary>The frames left of the lid's lifting, which ends the chapter.</summary>
    int openTime => finishTime;

    /// <summary>
    /// The lid comes last because its circles overlap those of padlock 12 and the upper stones, and
    /// would otherwise take their taps.
    /// </summary>
    public override bool hitTest(Vector2 tap) => tryPadlocks(tap) || tryStones(tap) || tryLid(tap);

    protected override void onOwnPadlockTapped(int number)
    {
        // Padlock 11 can only click here, as it is the stones that open it.
        if (number == LOCK_STONES)
            sounds.click.play();
        else if (game.inventory.activeItem is >= INVENTORY_DIAMOND_1 and <= INVENTORY_DIAMOND_4 and var diamond)
            setDiamond(diamond);
        else
            rattle(number);
    }

    /// <summary>Each diamond fills its own socket; the fourth opens the padlock.</summary>
    void setDiamond(int diamond)
    {
        // The item numbers must be consecutive too: INVENTORY_DIAMOND_3 gives socket 2, which is
        // also its place in DIAMOND_PLACES and its frame.
        int socket = diamond - INVENTORY_DIAMOND_1;
        sounds.itemPick.play();
        lock8State[socket] = true;
        game.inventory.removeItem(diamond);
        game.setState(STATE_DIAMOND_1_PLACED + socket, 1);
        if (Array.TrueForAll(lock8State, placed => placed))
            game.setState(STATE_LOCK_8, 1);
        game.saveState();
    }

    bool tryStones(Vector2 tap)
    {
        if (isUnlocked(LOCK_STONES))
            return false;

        for (int i = 0; i < STONES; i++)
        {
            if (!isHit(HIT_BTN_1 + i, tap))
                continue;
            sounds.rotate.play();
            // The face wraps after 4: the second stone starts at 3, and two taps take it through 4
            // to 0, its target. The angle keeps growing instead, so the stone always turns the
            // same way.
            lock11State[i] = (lock11State[i] + 1) % FACES;
            lock11RotationTarget[i] += 90;
            game.store(ARR_STATE_LOCK_11, lock11State);
            return true;
        }
        return false;
    }

    bool tryLid(Vector2 tap)
    {
        // A lid that has begun to rise ignores taps, so the opening can't be started twice.
        if (topY != 0 || opened || !isHit(HIT_TOP, tap))
            return false;

        if (!tryOpen(OPEN_FRAMES, sounds.unlock))
        {
            sounds.doorShake.play();
            itemTop.shake();
        }
        return true;
    }

    /// <summary>The bar shows how many stones show their faces; with all four, padlock 11 opens.</summary>
    void checkLock11State(bool initMode)
    {
        if (isUnlocked(LOCK_STONES))
            return;

        int right = 0;
        for (int i = 0; i < STONES; i++)
        {
            if (lock11State[i] == TARGET_STATE[i])
                right++;
        }
        lock11ProgressTarget = PROGRESS_PER_STONE * right;
        if (initMode)
        {
            lock11Progress = lock11ProgressTarget;
            return;
        }

        // The bar has not moved yet, so comparing it with the new target tells whether it will
        // rise or fall; if they are equal there is no sound.
        if (lock11Progress < lock11ProgressTarget)
            sounds.powerUp.play();
        else if (lock11Progress > lock11ProgressTarget)
            sounds.powerDown.play();
        if (right == STONES)
            game.store(STATE_LOCK_11);
    }

    protected override void update()
    {
        base.update();
        bonusAnimationTime += 0.1f;
        if (topY < -40 && openTime == 0)
        {
            // bonusY has its exact starting value only before the first step below, so the sound
            // plays once.
            if (bonusY == TREASURE_HIDDEN)
                sounds.complete.play();
            // Each update covers three tenths of the way left: 130, 91, 63.7 and so on towards 0.
            bonusY += (0 - bonusY) * 0.3f;
        }
        // Steps of 5 from 0 reach -55 after eleven updates, and the test then fails, so the lid
        // stops at LID_TOP.
        if (openTime > 0 && topY >= LID_TOP + 1)
            topY -= LID_LIFT;

        // Half a unit an update makes one stone's share take four updates; the snap keeps rounding
        // from leaving the bar just off its target.
        lock11Progress = Math.abs(lock11ProgressTarget - lock11Progress) < 0.1f
            ? lock11ProgressTarget
            : lock11Progress + Common.numberDir(lock11ProgressTarget - lock11Progress) * 0.5f;
        for (int i = 0; i < STONES; i++)
        {
            lock11Rotation[i] += (lock11RotationTarget[i] - lock11Rotation[i]) * 0.5f;
            // The picture swaps once under 45 degrees are left. After one tap the angle left goes
            // 90, 45, 22.5, so that is the second update. Quick taps in a row may skip faces, as
            // the newest is copied.
            if (lock11StatePrev[i] != lock11State[i] && Math.abs(lock11RotationTarget[i] - lock11Rotation[i]) < 45)
            {
                lock11StatePrev[i] = lock11State[i];
                checkLock11State(initMode: false);
            }
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        if (isShown(1, 2, 3))
            resources.chest_stick1.draw(canvas, -151, 400);
        if (isShown(8, 9, 10))
            resources.chest_stick3.draw(canvas, 103, 397);
        // Drawn before the base and the lid, so that they cover the treasure while it is down; the
        // cosine bobs it by up to 10 either way.
        resources.chest_bonus.draw(canvas, -60, 242 + 10 * Math.cos(bonusAnimationTime) + bonusY);
        resources.chest_base.draw(canvas, -156, 364);

        // This offset is the lid's own movement, such as its shake, and topY is its rise; whatever
        // sits on the lid needs both. In the blinking, openTime 15 to 17 divides to 5 and shows
        // the lid, while 12 to 14 gives 4 and hides it.
        var lid = itemTop.offset;
        // The lid blinks away as it rises.
        if (topY >= -34 || (openTime > 5 && openTime / 3 % 2 == 1))
        {
            itemTop.draw(canvas, -145, 281 + topY);
            resources.chest_middle.draw(canvas, -69 + lid.X, 307 + topY + lid.Y);
            drawStone(canvas, 0, lid + new Vector2(0, topY));
            drawStone(canvas, 1, lid + new Vector2(0, topY));
        }
        drawStone(canvas, 2, Vector2.Zero);
        drawStone(canvas, 3, Vector2.Zero);

        if (isShown(4, 5))
            resources.chest_stick2.draw(canvas, -71, 392);
        if (isShown(6, 7))
            resources.chest_stick2.draw(canvas, 57, 394);
        drawPadlocks(canvas, 1, LOCK_DIAMONDS);
        if (!isUnlocked(LOCK_DIAMONDS))
        {
            // The diamonds are separate pictures, so they take the padlock's shake to stay in
            // their sockets.
            var shake = shakeOf(LOCK_DIAMONDS);
            for (int i = 0; i < STONES; i++)
            {
                if (lock8State[i])
                    resources.lock8_stones.draw(canvas, DIAMOND_PLACES[i].X + shake.X, DIAMOND_PLACES[i].Y + shake.Y, i);
            }
        }
        // Padlock 11 is left out of these ranges because the bar below is its picture.
        drawPadlocks(canvas, 9, 10);
        if (isShown(LOCK_STONES))
            resources.chest_progress.draw(canvas, -23 + lid.X, 404 + lid.Y, (int)lock11Progress);
        using (canvas.shift(lid))
            drawPadlocks(canvas, 12, 12);
    }

    void drawStone(GameCanvas canvas, int stone, Vector2 shift)
    {
        var at = STONE_PLACES[stone].at + shift;
        // Draws the previous face, not the new one, so that the change falls in the middle of the
        // turn.
        resources.chest_stones.draw(canvas, at.X, at.Y, lock11StatePrev[stone], rotationAngle: lock11Rotation[stone]);
    }
}
