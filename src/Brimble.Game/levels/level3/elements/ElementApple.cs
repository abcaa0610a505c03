/*
 * Runs the apple house: its door and pear lock, the girl with the card, the wheel's key, the
 * hopping cans and the worm. hitTest starts things by setting countdowns and states, update moves
 * them on by one step a call, and draw shows the result. Positions are relative to the element,
 * except the worm key's start, which goes to ModelKeys in the level's coordinates. What is taken,
 * solved or opened lives in the game's states, while the countdowns last for one visit. The worm,
 * the new hole and the cork form one sequence, driven by newHoleTime.
 */
using com.nelo.brimble2.scenes.game.level3.common;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The apple house on its cart: the girl beside it holds the rocket's card, its left wheel a key, its door the pear
/// puzzle in small and another key behind it, and a worm peeps from its holes until six are open and its key falls.
/// The cans strung beside it carry the dragon's numbers.
/// </summary>
sealed class ElementApple : SElement
{
    const int HIT_CANS = 0;
    const int HIT_CARD = 1;
    const int HIT_DOOR = 2;
    const int HIT_DOOR_CLOSE = 3;
    const int HIT_GAME = 4;
    const int HIT_GIRL = 5;
    const int HIT_KEY_APPLE = 6;
    const int HIT_KEY_WHEEL = 7;
    const int HIT_STICK = 8;
    /// <summary>
    /// Has to stay the highest number: the six holes take this one and the five after it, 9 to 14,
    /// as HIT_WORM_1 + hole.
    /// </summary>
    const int HIT_WORM_1 = 9;

    const int HOLES = 6;
    const int CANS = 5;
    /// <summary>
    /// Widens the area in which the element counts as drawn, since its cans hang as far as 415 to
    /// the left of its own x.
    /// </summary>
    const int REACH = 500;
    /// <summary>
    /// Counted down from 40 after a hit: the hole bursts at 20, the last key is released at 16, and
    /// the worm looks out of the new hole at 10.
    /// </summary>
    const int NEW_HOLE_TIME = 40;

    /// <summary>How many frames of the new-hole sequence are left when the hole bursts open.</summary>
    const int BURST_AT = 20;
    const int SWING_TIME = 30;
    const int SWING_SIZE = 20;
    /// <summary>
    /// One can hops every third step, so 15 steps serve exactly five cans, at 12, 9, 6, 3 and 0.
    /// More cans would need three more steps each.
    /// </summary>
    const int CANS_WAVE = 15;
    const float CORK_FALL = 0.7f;

    /// <summary>
    /// Where the cans rest, from left to right. The last one also holds the end of the rope from
    /// the house.
    /// </summary>
    static readonly Vector2[] CANS_POSITIONS =
        [new(-415, 563), new(-344, 563), new(-274, 563), new(-193, 563), new(-123, 563)];

    /// <summary>
    /// Each hole's centre and the direction in degrees in which the worm and the cork come out.
    /// Holes open in this order, and the first is open from the start.
    /// </summary>
    static readonly (Vector2 at, float angle)[] HOLE_POSITIONS =
    [
        (new(287, 228), -35), (new(1, 294), 200), (new(174, 266), 30),
        (new(22, 396), 150), (new(63, 205), 230), (new(77, 284), 220),
    ];

    static readonly Vector2 GIRL_FEET = new(323, 498);
    /// <summary>
    /// Given as fractions of the picture: a tenth across and seven tenths down, where the paw grips
    /// the card.
    /// </summary>
    static readonly Vector2 CARD_PIVOT = new(0.1f, 0.7f);
    static readonly Vector2 ROPE_PIVOT = new(0, 0.5f);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly CharacterAnimation girl;
    readonly ItemInteractive[] cans = new ItemInteractive[CANS];
    /// <summary>
    /// The tap circles of the cans, registered under HIT_CANS; update rewrites the entries so that
    /// they follow the hops.
    /// </summary>
    readonly Circle[] canCircles = new Circle[CANS];
    readonly ItemSpring rope;
    readonly EyeAnimation wormBlink = new();
    readonly Door door;
    readonly ItemLock doorLock;
    /// <summary>
    /// Holes open now, 1 to 6. The saved state is one less, 0 to 5, so a new game begins with one
    /// open hole.
    /// </summary>
    int holesCount;
    int cansTime, canId;
    int swingTime;
    float swingSize, swingAngle;
    /// <summary>
    /// The worm's hole counted from 0, an index into HOLE_POSITIONS that stays below holesCount.
    /// </summary>
    int wormHole;
    Vector2 wormPosition;
    bool wormShown;
    /// <summary>
    /// Three countdowns in steps, idle at 0: how long the worm still shows, how long it still
    /// hides, and what is left of the new-hole sequence.
    /// </summary>
    int wormShowTime, wormHideTime, newHoleTime;
    bool corkActive;
    Vector2 corkPosition, corkSpeed;
    float corkAngle;

    public ElementApple(Level3 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        this.level = level;
        resources = level.resources;
        for (int i = 0; i < CANS; i++)
        {
            cans[i] = add(new ItemInteractive());
            canCircles[i] = new(CANS_POSITIONS[i].X, CANS_POSITIONS[i].Y, 35);
        }
        hitAreasList.add(HIT_CANS, canCircles);
        hitAreasList.add(HIT_CARD, new Circle(374, 465, 35));
        hitAreasList.add(HIT_DOOR, [new(159, 437, 80), new(159, 387, 80)]);
        hitAreasList.add(HIT_DOOR_CLOSE, [new(27, 377, 60), new(27, 447, 60)]);
        hitAreasList.add(HIT_GAME, new Circle(160, 376, 32));
        hitAreasList.add(HIT_GIRL, [new(327, 369, 46), new(327, 454, 49)]);
        hitAreasList.add(HIT_KEY_APPLE, new Circle(158, 390, 44));
        hitAreasList.add(HIT_KEY_WHEEL, new Circle(-2, 522, 32));
        hitAreasList.add(HIT_STICK, new Circle(162, 126, 56));
        for (int hole = 0; hole < HOLES; hole++)
        {
            // The tap circle sits 15 outside the hole along its direction, where the worm's head
            // is. For the third hole, at x 174 and 30 degrees, that puts it at about x 187.
            var (at, angle) = HOLE_POSITIONS[hole];
            var centre = at + rotate(new(15, 0), angle);
            hitAreasList.add(HIT_WORM_1 + hole, new Circle(centre.X, centre.Y, 35), $"HIT_WORM_{hole + 1}");
        }

        girl = resources.girlAnimationLoader.initArmatureComponent(new AnimationGirl { drawHeld = drawCard });
        rope = new(resources.apple_code_rope, null, 110, 15) { mass = 0.5f };
        // One end stays on the house; the other starts at the last can and is moved along with it
        // by update.
        rope.setPosition(startPoint: true, fixedPosition: true, new(-15, 505));
        rope.setPosition(startPoint: false, fixedPosition: true, CANS_POSITIONS[CANS - 1]);
        rope.reset();
        door = addDoor(HIT_DOOR, HIT_DOOR_CLOSE, resources.apple_door, STATE_APPLE_DOOR_OPENED, pivotOffset: 0.05f,
            leftAlign: true);
        // The door stops at nine tenths, and doorIsWideOpen compares against this limit instead of
        // 1.
        door.item.maxOpenK = 0.9f;
        doorLock = add(new ItemLock(resources.apple_door_lock, 1, pearSolved));

        holesCount = game.getState(STATE_HOLES_COUNT, HOLES - 1) + 1;
        // The key starts at (77, 284), the centre of the sixth hole. The carrier is a separate
        // element, so this element's own x and y are added.
        level.modelKeys.keyWormPosition = new(x + 77, y + 284);
        // On a visit after all six holes are open, the key is out at once, without the sequence.
        level.modelKeys.keyWormSearched = holesCount == HOLES;
        if (holesCount < HOLES)
        {
            // The hole is chosen first and the worm stays hidden for one wait, so it does not
            // greet the player the moment the level opens.
            setWormHole(-1);
            wormHideTime = waitTime();
        }
    }

    /// <summary>Whether the worm shows and can be hit, and in which hole, numbered from 1.</summary>
    public bool wormShows => wormShown && newHoleTime == 0 && holesCount < HOLES;

    public int wormHoleNumber => wormHole + 1;

    /// <summary>A hole has been hit open and its cork has not yet flown off the bottom of the screen.</summary>
    public bool corkFlies => corkActive || newHoleTime > BURST_AT;

    /// <summary>The door has swung as far open as it goes, so what stands behind it is in plain view.</summary>
    public bool doorIsWideOpen => door.item.openK >= door.item.maxOpenK;

    bool pearSolved => game.isSet(STATE_PEAR_PUZZLE_COMPLETED);

    public override bool hitTest(Vector2 tap)
    {
        // The open door swings over the left of the house and covers the fourth hole, so its area
        // is tested before the worm and the keys.
        if (door.opened && isHit(HIT_DOOR_CLOSE, tap))
            return door.trySwing(tap);
        // While a new hole is on its way the worm cannot be hit, even from step 10 on when it
        // already shows again; wormShows follows the same rule.
        if (newHoleTime == 0)
            tryWorm(tap);

        // The first match ends the chain. The key behind the door needs the door open, and the
        // puzzle has to come before the door because its circle lies inside the door's area.
        if (tryPickUp(HIT_KEY_WHEEL, tap, INVENTORY_KEY_WHEEL, STATE_KEY_WHEEL_TAKEN, sounds.keyPick)
            || (door.opened
                && tryPickUp(HIT_KEY_APPLE, tap, INVENTORY_KEY_APPLE, STATE_KEY_APPLE_TAKEN, sounds.keyPick))
            || tryPickUp(HIT_CARD, tap, INVENTORY_CARD, STATE_CARD_TAKEN)
            || (!pearSolved && tryOpenGame(HIT_GAME, tap, MINI_GAME_PEAR_PUZZLE)))
        {
            return true;
        }
        if (!door.opened && isHit(HIT_DOOR, tap))
        {
            // A solved puzzle lets the door swing; before that it merely rattles, and the tap
            // still counts as used.
            if (pearSolved)
                return door.trySwing(tap);
            sounds.doorShake.play();
            door.item.shake();
            return true;
        }
        // A tap during a running wave is not taken here, so the wave cannot start again halfway.
        if (cansTime == 0 && isHit(HIT_CANS, tap))
        {
            sounds.cans.play();
            (cansTime, canId) = (CANS_WAVE, 0);
            return true;
        }
        if (isHit(HIT_GIRL, tap))
        {
            girl.mouth.laugh(Hero.GIRL.laugh(sounds));
            return true;
        }
        if (swingTime != 0 || !isHit(HIT_STICK, tap))
            return false;

        sounds.rotate.play();
        swingTime = SWING_TIME;
        return true;
    }

    protected override void update()
    {
        girl.update();
        // The puzzle is solved in its own window, so its state is checked on each update. The
        // lock's own flag keeps the sound and the opening from running again.
        if (!doorLock.unlocked && pearSolved)
        {
            sounds.unlock.play();
            doorLock.unlock();
        }
        if (swingTime > 0)
            swingTime--;
        // The swing grows and fades by a tenth of the remaining gap per step: from rest it goes to
        // 2, then 3.8 degrees, nears 20, and sinks back towards 0 once swingTime has run out.
        swingSize += ((swingTime > 0 ? SWING_SIZE : 0) - swingSize) * 0.1f;
        swingAngle += 0.3f;
        // The card moves with the girl's paw, so its tap circle is put back under it on each
        // update until the card is taken.
        if (!game.isSet(STATE_CARD_TAKEN))
        {
            var hand = cardPosition();
            hitAreasList.replace(HIT_CARD, new Circle(hand.X, hand.Y, 35));
        }
        hopCans();
        runWorm();
        if (corkActive)
        {
            // The cork moves before its speed grows, so its first step goes straight out of the
            // hole; it is dropped once it is below 650.
            corkPosition += corkSpeed;
            corkSpeed.Y += CORK_FALL;
            corkAngle -= 4;
            corkActive = corkPosition.Y <= 650;
        }
        for (int i = 0; i < CANS; i++)
        {
            var at = CANS_POSITIONS[i] + cans[i].offset;
            canCircles[i] = new(at.X, at.Y, 35);
        }
        rope.setPosition(startPoint: false, fixedPosition: true, CANS_POSITIONS[CANS - 1] + cans[CANS - 1].offset);
        rope.update();
        wormBlink.update();
    }

    /// <summary>
    /// Painted from back to front: the stick goes before the house that hides its foot, and the key
    /// before the door that covers it.
    /// </summary>
    protected override void draw(GameCanvas canvas)
    {
        resources.platform_shadow.draw(canvas, -512, 545);
        resources.platform_shadow.draw(canvas, -63, 545);
        rope.draw(canvas);
        drawCans(canvas);
        resources.apple_stick.draw(canvas, 167, 187, rotationAngle: swingSize * Math.cos(swingAngle));
        resources.apple_base.draw(canvas, -58, 135);
        if (!game.isSet(STATE_KEY_APPLE_TAKEN))
            resources.apple_key.draw(canvas, 158, 322);
        for (int hole = 0; hole < holesCount; hole++)
        {
            var (at, angle) = HOLE_POSITIONS[hole];
            resources.apple_hole.draw(canvas, at.X, at.Y, rotationAngle: angle);
        }
        drawWorm(canvas);

        girl.draw(canvas, GIRL_FEET.X, GIRL_FEET.Y);
        // The ground's offset is used directly as degrees, so the wheels turn as the ground moves
        // and stand still with it.
        float wheelAngle = level.bgOffset;
        resources.apple_wheel.draw(canvas, -3, 525, game.isSet(STATE_KEY_WHEEL_TAKEN) ? 1 : 0,
            rotationAngle: wheelAngle);
        resources.apple_wheel.draw(canvas, 376, 525, 2, rotationAngle: wheelAngle);
        door.item.draw(canvas, 83, 315, 0, 0, openedDoorOffset: 10);
        if (doorLock.allowShowLock && !door.opened)
            drawPicture(canvas);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        if (corkActive)
            resources.apple_cork.draw(canvas, corkPosition.X, corkPosition.Y, rotationAngle: corkAngle);
    }

    /// <summary>
    /// The hints ask for HIT_WORM, while the areas are named HIT_WORM_1 to HIT_WORM_6. The plain
    /// name is answered with the hole the worm is in now.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_WORM" ? HOLE_POSITIONS[wormHole].at : base.findPosition(id);

    /// <summary>
    /// The girl is not handed to add as the cans and the lock are, so this class updates, draws and
    /// destroys her itself.
    /// </summary>
    public override void destroy() => girl.destroy();

    /// <summary>A hit on the worm where it shows: it pops out and back, and a new hole bursts open soon.</summary>
    void tryWorm(Vector2 tap)
    {
        if (!wormShown || holesCount >= HOLES || !isHit(HIT_WORM_1 + wormHole, tap))
            return;

        sounds.wormShort.play();
        wormShown = false;
        // Both waits are cleared so that the worm cannot come back by itself before runWorm shows
        // it at the new hole.
        wormShowTime = wormHideTime = 0;
        newHoleTime = NEW_HOLE_TIME;
        // Saved before the hole bursts. With two holes open, 2 is stored, and the next visit reads
        // it as 2 + 1 = 3, so leaving during the sequence loses nothing.
        game.store(STATE_HOLES_COUNT, holesCount);
    }

    void hopCans()
    {
        if (cansTime == 0)
        {
            foreach (var can in cans)
            {
                // At rest, each can has about a 5 in 100 chance per step of a small hop, with a
                // random mass so that the hops differ.
                if (Math.random() * 100 <= 95)
                    continue;
                can.mass = 0.7f + Math.random() * 0.3f;
                can.jump();
            }
            return;
        }

        cansTime--;
        if (cansTime % 3 == 0 && canId < CANS)
        {
            cans[canId].mass = 0.5f;
            cans[canId++].forceJump();
        }
    }

    void runWorm()
    {
        // Counts down first, so the steps seen here run from 39 to 0. After the sixth hole the
        // worm is not shown again; its key is released instead, four steps after the burst.
        if (newHoleTime > 0)
        {
            int time = --newHoleTime;
            if (time == BURST_AT)
                burstHole();
            else if (time == 10 && holesCount < HOLES)
                showWorm(holesCount - 1);
            else if (time == 16 && holesCount == HOLES)
                level.modelKeys.keyWormSearched = true;
        }
        if (wormHideTime > 0 && --wormHideTime == 0)
            showWorm(-1);
        // Showing and hiding take turns, each wait starting the other, until a hit clears both.
        if (wormShowTime > 0 && --wormShowTime == 0)
        {
            wormShown = false;
            wormHideTime = waitTime();
        }

        var (at, angle) = HOLE_POSITIONS[wormHole];
        // The worm heads for 45 outside the hole while it shows, and for 10 inside when hidden.
        // Just after a hit it first darts out to 60, for steps 39 to 31.
        float reach = wormShown ? 45 : newHoleTime > 30 ? 60 : -10;
        // Covers a third of the remaining way per step, quick at first and then slower.
        wormPosition += (at + rotate(new(reach, 0), angle) - wormPosition) / 3;
    }

    void burstHole()
    {
        // The count goes up first, so holesCount - 1 is the index of the hole that has just
        // opened, and the cork leaves from there.
        holesCount++;
        sounds.jump.play();
        var (at, angle) = HOLE_POSITIONS[holesCount - 1];
        (corkActive, corkPosition, corkSpeed) = (true, at, rotate(new(10, 0), angle));
    }

    void showWorm(int hole)
    {
        wormShowTime = waitTime();
        setWormHole(hole);
        wormShown = true;
    }

    /// <summary>A hole of that number, or a random open one for a negative number, with the worm inside it.</summary>
    void setWormHole(int hole)
    {
        wormHole = hole < 0 ? Math.randomInt(holesCount) : hole;
        var (at, angle) = HOLE_POSITIONS[wormHole];
        // Puts the worm at once 5 inside the chosen hole; otherwise it would glide across the
        // house from its former one.
        wormPosition = at + rotate(new(-5, 0), angle);
    }

    void drawCans(GameCanvas canvas)
    {
        for (int i = 0; i < CANS - 1; i++)
        {
            var from = CANS_POSITIONS[i] + cans[i].offset;
            var to = CANS_POSITIONS[i + 1] + cans[i + 1].offset;
            // The rope picture is stretched along its length to span two cans: at rest the first
            // two are 71 apart, so the factor is 71 divided by the picture's width.
            float stretch = Vector2.Distance(from, to) / resources.apple_code_rope.width;
            resources.apple_code_rope.draw(canvas, from.X, from.Y, scale: new(stretch, 1),
                rotationAngle: Common.getAngle(from, to) / Common.ANGLE_TO_PI, pivotPoint: ROPE_PIVOT);
        }
        // Each can shows its pole's height plus one, read from the dragon's own code.
        for (int i = 0; i < CANS; i++)
        {
            var at = CANS_POSITIONS[i] + cans[i].offset;
            // The last can has no neighbour to lean towards, so it hangs straight and 10 higher;
            // the others turn along the line to the next can.
            float lift = i == CANS - 1 ? -10 : 0;
            float turn = i == CANS - 1 ? 0
                : Common.getAngle(at, CANS_POSITIONS[i + 1] + cans[i + 1].offset) / Common.ANGLE_TO_PI;
            resources.apple_code_cans.draw(canvas, at.X, at.Y + lift, DRAGON_CODE[i], rotationAngle: turn);
        }
    }

    void drawWorm(GameCanvas canvas)
    {
        if (holesCount >= HOLES)
            return;

        var (at, angle) = HOLE_POSITIONS[wormHole];
        // The mask's centre is 96 out from the hole and its radius is 100, so it reaches 4 behind
        // the hole's centre. The part of the worm deeper inside is cut off.
        var mouth = at + rotate(new(96, 0), angle);
        canvas.setCircleMask(mouth.X, mouth.Y, 100);
        resources.apple_worm.draw(canvas, wormPosition.X, wormPosition.Y, wormBlink.getFrame(),
            rotationAngle: angle);
        canvas.clearMask();
    }

    /// <summary>The pear puzzle's bricks as they lie, in small on the locked door.</summary>
    void drawPicture(GameCanvas canvas)
    {
        // The lock and the bricks are drawn separately from the door, so its shake has to be added
        // for them to rattle along with it.
        var shake = door.item.offset;
        resources.apple_door_lock.draw(canvas, 122 + shake.X, 338 + shake.Y);
        int[] board = game.getArrState(ARR_STATE_PEAR_PUZZLE);
        // A saved board of the wrong length, such as an empty one, is replaced by the starting
        // layout for this drawing; nothing is stored.
        if (board.Length != PEAR_INITIAL_STATE.Length)
            board = PEAR_INITIAL_STATE;
        for (int cell = 0; cell < board.Length; cell++)
        {
            // Cells run row by row: cell 0 is at (143, 355), and cell PEAR_FIELD_WIDTH starts the
            // second row at (143, 366).
            int column = cell % PEAR_FIELD_WIDTH, row = cell / PEAR_FIELD_WIDTH;
            resources.apple_door_image.draw(canvas, 143 + 11 * column + shake.X, 355 + 11 * row + shake.Y,
                board[cell]);
        }
    }

    /// <summary>The card in the girl's paw, while she has it; she draws it herself, in front of her tail.</summary>
    void drawCard(GameCanvas canvas)
    {
        if (game.isSet(STATE_CARD_TAKEN))
            return;
        var hand = cardPosition();
        resources.apple_girl_card.draw(canvas, hand.X, hand.Y,
            rotationAngle: girl.getPosition("girl_hand2_point").Z + 40, pivotPoint: CARD_PIVOT);
    }

    Vector2 cardPosition()
    {
        // The skeleton gives the paw relative to the girl's feet, so the place she is drawn at is
        // added. The tap circle and the picture both use this method and so stay together.
        var hand = girl.getPosition("girl_hand2_point");
        return new Vector2(hand.X, hand.Y) + GIRL_FEET;
    }

    /// <summary>
    /// Between 60 and 119 steps, never 0, since a countdown set to 0 would never fire.
    /// </summary>
    static int waitTime() => 60 + (int)(Math.random() * 60);

    static Vector2 rotate(Vector2 point, float degrees) =>
        Common.rotatePoint(point.X, point.Y, degrees * Common.ANGLE_TO_PI);
}
