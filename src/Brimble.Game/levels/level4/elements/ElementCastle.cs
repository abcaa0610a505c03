/*
 * Runs a puzzle of holding a finger on a flue, with its progress in saved states and the gate's
 * height and timers only in memory. hitTest takes the taps: the key, the cork, the shut gate and
 * the wheel's mini-game. update follows the held finger: tryPush starts a hold, lift advances it
 * frame by frame while a flue is corked, and endPush ends it. corkPlaced decides how many bubbles
 * a flue may blow, so restFlues has to run whenever the cork is placed or a hold ends.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// A little castle of sugar whose two flues blow soap bubbles. With one flue corked, a finger held on the other traps
/// the air, which lifts the gate and blows out the key behind it. Wheel 1 of the ice-cream stand's lock is on its wall.
/// </summary>
sealed class ElementCastle : SElement
{
    const int HIT_DOOR = 0;
    const int HIT_FLUE_LEFT = 1;
    const int HIT_FLUE_RIGHT = 2;
    const int HIT_GAME = 3;
    const int HIT_KEY = 4;

    const int LEFT = 0;
    const int RIGHT = 1;
    /// <summary>
    /// A cork's value is its flue's index plus one, because 0 in the saved state means that neither
    /// flue is corked.
    /// </summary>
    const int CORK_LEFT = 1;
    public const int CORK_RIGHT = 2;

    const int FLUE_PUFFS = 5;
    const int FLUE_PUFFS_ALONE = 10;
    const int DOOR_PUFFS = 15;
    /// <summary>
    /// Both are values of doorTime: the gate rattles on the 10th frame of a hold and starts to rise
    /// on the 20th.
    /// </summary>
    const int SHAKE_AT = 10;
    const int LIFT_FROM = 20;
    const int LIFT_STEP = 5;
    const int GATE_UP = -85;
    const int BUBBLES_TIME = 30;
    const int SHAKE_TIME = 20;

    /// <summary>
    /// The first three spouts are the low row and the last three the high one. startDoorway
    /// switches them on by threes and draw pairs them with doorBubbles by index, so the order
    /// matters.
    /// </summary>
    static readonly (float speedX, Vector2 at)[] DOORWAY =
    [
        (-1.5f, new(-17, 515)), (1.5f, new(3, 515)), (0, new(-7, 515)),
        (-1.5f, new(-17, 470)), (0, new(-7, 470)), (1.5f, new(3, 470)),
    ];

    readonly Level4 level;
    readonly Level4Resources resources;
    readonly DustFountain[] flueBubbles;
    readonly DustFountain[] doorBubbles;
    readonly ItemInteractive itemDoor;
    readonly Drag push;
    /// <summary>
    /// Outlives the hold, so that drawFinger can draw the finger back from the flue it was on.
    /// </summary>
    int lastPushedFlue;
    int doorTime;
    /// <summary>
    /// Counts down from BUBBLES_TIME once the gate is up; until it reaches 0 the key is still
    /// growing and can't be taken.
    /// </summary>
    int doorBubblesTime;
    /// <summary>
    /// The gate's offset from its shut place: 0 is shut, GATE_UP is fully raised, and less is
    /// higher.
    /// </summary>
    float doorY;
    float fingerK;

    public ElementCastle(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        flueBubbles =
        [
            add(new DustFountain(resources.castle_bubble, new(-0.5f, -1), 10)),
            add(new DustFountain(resources.castle_bubble, new(0.5f, -1), 10)),
        ];
        doorBubbles = [.. DOORWAY.Select(door => add(new DustFountain(resources.castle_bubble, new(door.speedX, 2), 20)
        {
            velocity = new(0, -0.1f),
            dispersion = new(5, 5),
            maxItems = 0,
        }))];
        itemDoor = add(new ItemInteractive(resources.castle_door));
        push = new(this);
        hitAreasList.add(HIT_DOOR, new Circle(-7, 483, 57));
        hitAreasList.add(HIT_FLUE_LEFT, new Circle(-126, 152, 46));
        hitAreasList.add(HIT_FLUE_RIGHT, new Circle(104, 152, 46));
        hitAreasList.add(HIT_GAME, new Circle(61, 416, 32));
        hitAreasList.add(HIT_KEY, new Circle(-7, 483, 38));
        restFlues();
        // lift never moves the gate once the key has been blown out, so a restored game has to
        // start with it raised.
        if (keySearched)
            doorY = GATE_UP;
    }

    int corkPlaced => game.getState(STATE_CASTLE_CORK_PLACED, max: CORK_RIGHT);

    bool keySearched => game.isSet(STATE_KEY_CASTLE_SEARCHED);

    public override bool hitTest(Vector2 tap)
    {
        if (keySearched && doorBubblesTime == 0 && !game.isSet(STATE_KEY_CASTLE_TAKEN) && isHit(HIT_KEY, tap))
        {
            game.inventory.pickUp(INVENTORY_KEY_CASTLE, STATE_KEY_CASTLE_TAKEN, sounds.keyPick);
            return true;
        }
        if (tryCork(tap, HIT_FLUE_LEFT, CORK_LEFT) || tryCork(tap, HIT_FLUE_RIGHT, CORK_RIGHT))
        {
            restFlues();
            return true;
        }
        if (!keySearched && isHit(HIT_DOOR, tap))
        {
            sounds.doorShake.play();
            itemDoor.shake(SHAKE_TIME);
            return true;
        }
        return tryOpenGame(HIT_GAME, tap, MINI_GAME_ROTATE_LOCK_2);
    }

    protected override void update()
    {
        // Read before tryPush, so the frame that grabs a flue doesn't count towards the lift.
        bool lifting = push.isHeld && corkPlaced != 0;
        // With the cork in hand a touch on a flue is left to tryCork, and doesn't become a hold.
        if (!push.isHeld && game.inventory.activeItem != INVENTORY_CORK)
            tryPush();
        if (push.tryRelease())
            endPush();
        else if (lifting)
            lift();
        // A gate let go too early sinks by a fifth of its height a frame, as from -50 to -40 to
        // -32; once the key is out it stays up.
        if (!lifting && !keySearched)
            doorY *= 0.8f;
        fingerK += ((push.isHeld ? 1 : 0) - fingerK) * 0.2f;
        if (doorBubblesTime > 0 && --doorBubblesTime == 0)
            silenceDoorway();
    }

    protected override void draw(GameCanvas canvas)
    {
        flueBubbles[LEFT].draw(canvas, -115, 150);
        flueBubbles[RIGHT].draw(canvas, 102, 150);
        resources.castle_black.draw(canvas, -42, 435);
        if (keySearched && !game.isSet(STATE_KEY_CASTLE_TAKEN))
        {
            // Runs from near 0 to 1 as the bubbles' time runs out: with 15 frames left the key is
            // half grown. In a restored game the time is 0, so it is drawn full size.
            float grown = (BUBBLES_TIME - doorBubblesTime) / (float)BUBBLES_TIME;
            resources.castle_key.draw(canvas, -6, 488, scale: new(grown));
        }
        if (corkPlaced == CORK_LEFT)
            resources.castle_cork.draw(canvas, -121, 138, rotationAngle: -135);
        else if (corkPlaced == CORK_RIGHT)
            resources.castle_cork.draw(canvas, 110, 138, rotationAngle: -45);
        drawFinger(canvas);
        resources.castle_flue.draw(canvas, -68, 192, rotationAngle: -135);
        resources.castle_flue.draw(canvas, 55, 192, rotationAngle: -45);
        // Drawn before the castle's wall, so that the raised gate slides up behind it.
        itemDoor.draw(canvas, -55, 428 + doorY);
        resources.castle.draw(canvas, -229, 12);
        resources.castle_rotate.draw(canvas, 62, 415, rotationAngle: level.modelRotateLock.getAngle(1));
        for (int i = 0; i < doorBubbles.Length; i++)
            doorBubbles[i].draw(canvas, DOORWAY[i].at.X, DOORWAY[i].at.Y);
    }

    /// <summary>
    /// Gives the flue left open by the cork; with no cork placed it is the right one.
    /// </summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_FLUE_EMPTY" => hitAreasList.getMiddle(corkPlaced == CORK_RIGHT ? HIT_FLUE_LEFT : HIT_FLUE_RIGHT),
        _ => base.findPosition(id),
    };

    bool tryCork(Vector2 tap, int flue, int cork)
    {
        if (!isHit(flue, tap))
            return false;
        return game.inventory.tryUse(INVENTORY_CORK, STATE_CASTLE_CORK_PLACED, sounds.click, cork);
    }

    /// <summary>A held finger shuts its flue, and the bubbles all stream out of the other, unless that one is corked.</summary>
    void tryPush()
    {
        // A corked flue can't be grabbed, so with a cork in place a hold is bound to be on the
        // open one.
        int cork = corkPlaced;
        if (cork != CORK_LEFT && push.tryGrab(HIT_FLUE_LEFT))
            lastPushedFlue = LEFT;
        else if (cork != CORK_RIGHT && push.tryGrab(HIT_FLUE_RIGHT))
            lastPushedFlue = RIGHT;
        else
            return;

        sounds.click.play();
        int other = lastPushedFlue == LEFT ? RIGHT : LEFT;
        // With the right flue corked and a finger on the left, other is RIGHT and cork is 2, so
        // both flues fall silent; with no cork the right one would blow 10.
        bool otherCorked = cork == (other == LEFT ? CORK_LEFT : CORK_RIGHT);
        flueBubbles[lastPushedFlue].maxItems = 0;
        flueBubbles[other].maxItems = otherCorked ? 0 : FLUE_PUFFS_ALONE;
    }

    void endPush()
    {
        doorTime = 0;
        restFlues();
        // After the key is out, the doorway's bubbles are left to doorBubblesTime, even if the
        // finger goes first.
        if (!keySearched)
            silenceDoorway();
    }

    /// <summary>The trapped air lifts the gate a little at a time, and at the top it blows the key out.</summary>
    void lift()
    {
        doorTime++;
        if (!keySearched)
        {
            if (doorTime == SHAKE_AT)
                sounds.doorShake.play();
            // From 0 the gate needs 17 steps of 5 to reach -85, so it is up on frame 36 of the
            // hold.
            if (doorTime >= LIFT_FROM && doorY > GATE_UP)
                doorY -= LIFT_STEP;
            // The low row starts once the gate is above -20 and the high row above -40, as the gap
            // opens from below. The test for 0 starts a row once a hold.
            if (doorY < -40 && doorBubbles[3].maxItems == 0)
                startDoorway(3);
            if (doorY < -20 && doorBubbles[0].maxItems == 0)
                startDoorway(0);
            // A new hold may catch the gate half sunk at an uneven height and overshoot GATE_UP,
            // so this must not test for equality.
            if (doorY <= GATE_UP)
            {
                doorBubblesTime = BUBBLES_TIME;
                sounds.pop2.play();
                game.store(STATE_KEY_CASTLE_SEARCHED);
            }
        }
        if (doorY > -80 && !itemDoor.isShaken)
            itemDoor.shake(SHAKE_TIME);
    }

    void startDoorway(int first)
    {
        for (int i = first; i < first + 3; i++)
            doorBubbles[i].maxItems = DOOR_PUFFS;
    }

    void silenceDoorway()
    {
        foreach (var bubbles in doorBubbles)
            bubbles.maxItems = 0;
    }

    void restFlues()
    {
        int cork = corkPlaced;
        // The castle blows 10 puffs at rest in either case: 5 and 5 without a cork, or 0 and 10
        // with one.
        flueBubbles[LEFT].maxItems = cork == 0 ? FLUE_PUFFS : cork == CORK_LEFT ? 0 : FLUE_PUFFS_ALONE;
        flueBubbles[RIGHT].maxItems = cork == 0 ? FLUE_PUFFS : cork == CORK_RIGHT ? 0 : FLUE_PUFFS_ALONE;
    }

    void drawFinger(GameCanvas canvas)
    {
        if (fingerK <= 0.1f)
            return;

        // The finger reaches its full tilt of 45 degrees at fingerK 0.45 and only slides from
        // there on.
        float turn = Math.min(100 * fingerK, 45);
        if (lastPushedFlue == LEFT)
        {
            resources.castle_finger.draw(canvas, -140 + 35 * fingerK, 105 + 35 * fingerK, rotationAngle: turn);
        }
        else
        {
            resources.castle_finger.draw(canvas, 127 - 35 * fingerK, 105 + 35 * fingerK, scale: new(-1, 1),
                rotationAngle: -turn);
        }
    }
}
