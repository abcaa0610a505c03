/*
 * Turns the crank's rotation into a door height. DialDrag reports how far the handle turned in an
 * update; update adds that to the count of the socket holding the gear, and the sum of the three
 * counts gives lift, which places both the drawn door and its hit circles. Counts stay with their
 * sockets when the gear is moved, so the sockets can be wound in any order. Rotation and counts
 * are saved when the handle is let go.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The old oak with a door in its trunk, behind which the girl waits by a key. The elephant's gear fits any of three
/// sockets above the door; wound round twice in each with the crank handle, it lifts the door all the way.
/// </summary>
sealed class ElementTree2 : SElement
{
    const int HIT_DOOR = 0;
    /// <summary>
    /// The ids 1 to 3 belong to the sockets, reached as HIT_GEAR_1 + socket - 1, so no other area
    /// may use 2 or 3.
    /// </summary>
    const int HIT_GEAR_1 = 1;
    const int HIT_GIRL = 4;
    const int HIT_HAND_HOLE = 5;
    const int HIT_HAND = 6;
    const int HIT_KEY = 7;
    const int HIT_NUT = 8;

    const int SOCKETS = 3;
    const int SOCKET_TURNS = 720;
    const int OPEN_TOTAL = SOCKET_TURNS * SOCKETS;
    const int DEGREES_PER_UNIT = 11;
    const int TALK_TIME = 25;
    const int KNOB_REACH = 50;

    static readonly Vector2 AXLE = new(80, 348);
    static readonly Vector2[] SOCKET_AT = [new(-24, 262), new(37, 263), new(3, 317)];

    readonly Level9Resources resources;
    readonly int[] gearRotation;
    readonly CharacterAnimation girl;
    readonly ItemInteractive itemDoor;
    readonly DialDrag crank;

    public ElementTree2(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DOOR, [new(8, 432, 77), new(8, 516, 77)]);
        hitAreasList.add(HIT_GEAR_1, new Circle(-24, 261, 27));
        hitAreasList.add(HIT_GEAR_1 + 1, new Circle(37, 262, 27), "HIT_GEAR_2");
        hitAreasList.add(HIT_GEAR_1 + 2, new Circle(2, 317, 27), "HIT_GEAR_3");
        hitAreasList.add(HIT_GIRL, [new(8, 485, 58), new(8, 523, 60)]);
        hitAreasList.add(HIT_HAND_HOLE, new Circle(79, 350, 31));
        hitAreasList.add(HIT_HAND, new Circle(79, 398, 27));
        hitAreasList.add(HIT_KEY, new Circle(6, 405, 31));
        hitAreasList.add(HIT_NUT, new Circle(179, 170, 39));

        girl = resources.girlAnimationLoader.initArmatureComponent(new CharacterAnimation());
        gearRotation = game.getArrState(ARR_STATE_GEAR_ROTATION, new int[SOCKETS], 0, SOCKET_TURNS);
        itemDoor = add(new ItemInteractive(resources.tree2_door));
        crank = new DialDrag(this, HIT_HAND, new Dial(AXLE));
        crank.dial.rotation = game.getState(STATE_HAND_ROTATION);
        crank.onGrabbed = () => sounds.click.play();
        // Winding changes only memory while the handle is held; the release writes rotation and
        // counts together. The rotation is saved in whole degrees.
        crank.onReleased = () =>
        {
            game.setState(STATE_HAND_ROTATION, (int)crank.dial.rotation);
            game.setArrState(ARR_STATE_GEAR_ROTATION, gearRotation);
            game.saveState();
        };
        // Brings the knob and door circles in line with the restored rotation and counts before
        // the first tap.
        moveCircles();
    }

    /// <summary>The socket that holds the gear, 1 to 3, or 0.</summary>
    int gearPlaced => game.getState(STATE_GEAR_PLACED, SOCKETS);

    bool handPlaced => game.isSet(STATE_HAND_PLACED);

    int woundTotal => gearRotation[0] + gearRotation[1] + gearRotation[2];

    /// <summary>
    /// As each count is capped at 720, the sum reaches 2160 only when all three sockets are fully
    /// wound.
    /// </summary>
    bool doorOpen => woundTotal >= OPEN_TOTAL;

    /// <summary>
    /// Integer division: 1100 degrees lift the door by 100, and the full 2160 by 196.
    /// </summary>
    int lift => woundTotal / DEGREES_PER_UNIT;

    public override bool hitTest(Vector2 tap)
    {
        // While the handle is held, taps on the door and the key are passed over.
        if (!crank.isHeld)
        {
            if (doorOpen && tryPickUp(HIT_KEY, tap, INVENTORY_KEY_TREE, STATE_KEY_TREE_TAKEN, sounds.keyPick))
                return true;
            if (!doorOpen && isHit(HIT_DOOR, tap))
            {
                sounds.doorShake.play();
                itemDoor.shake();
                return true;
            }
        }
        if (tryPickUp(HIT_NUT, tap, INVENTORY_NUT_1, STATE_NUT_1_TAKEN))
            return true;
        if (isHit(HIT_HAND_HOLE, tap) && game.inventory.tryUse(INVENTORY_HAND, STATE_HAND_PLACED, sounds.itemPick))
            return true;
        for (int socket = 1; socket <= SOCKETS; socket++)
        {
            // A tap on a socket ends here even when nothing can be done with it, and then returns
            // false.
            if (isHit(HIT_GEAR_1 + socket - 1, tap))
                return trySocket(socket);
        }
        if (!isHit(HIT_GIRL, tap))
            return false;

        sounds.girlHaha.play();
        girl.mouthTime = TALK_TIME;
        return true;
    }

    protected override void update()
    {
        // The crank is stepped first, so that the gear counts the turn of this very update.
        if (handPlaced)
            crank.update();
        if (gearPlaced > 0 && crank.turned != 0)
        {
            ref int count = ref gearRotation[gearPlaced - 1];
            // The ref writes straight into the array. The cast drops fractions, so 7.9 degrees
            // count as 7, and turning back lowers the count, and with it the door, down to 0.
            count = Math.clamp(count + (int)crank.turned, 0, SOCKET_TURNS);
        }
        moveCircles();
        girl.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        float handRotation = crank.dial.rotation;
        resources.tree2_black1.draw(canvas, -91, 356);
        resources.tree2_black2.draw(canvas, -46, 235);
        resources.tree2_gear1.draw(canvas, 6, 282, rotationAngle: 3 * handRotation);
        if (gearPlaced > 0)
        {
            var at = SOCKET_AT[gearPlaced - 1];
            // Drawn from the socket's count, not from the handle, so this gear stops at either end
            // of its range while the first gear keeps turning with the crank.
            resources.tree2_gear2.draw(canvas, at.X, at.Y, rotationAngle: -2 * gearRotation[gearPlaced - 1]);
        }
        if (!game.isSet(STATE_KEY_TREE_TAKEN))
            resources.tree2_key.draw(canvas, -28, 365);
        girl.draw(canvas, 0, 572, new(0.8f, 0.8f));

        var door = resources.tree2_door;
        // The mask stays at the closed doorway while the door moves up by lift, so the raised part
        // vanishes behind the trunk. It is cleared before the tree is drawn.
        canvas.setRectMask(-72, 365, door.width, door.height);
        itemDoor.draw(canvas, -72, 365 - lift);
        canvas.clearMask();

        resources.tree2.draw(canvas, -232, 0);
        if (!game.isSet(STATE_NUT_1_TAKEN))
            resources.tree2_nut.draw(canvas, 140, 144);
        if (handPlaced)
            resources.tree2_hand.draw(canvas, AXLE.X, AXLE.Y, rotationAngle: handRotation);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_GEAR" => hitAreasList.getMiddle(HIT_GEAR_1 + Math.max(0, Array.FindIndex(gearRotation, isUnwound))),
        "HIT_GEAR_PICK" => hitAreasList.getMiddle(gearPlaced == 0 ? HIT_DOOR : HIT_GEAR_1 + gearPlaced - 1),
        _ => base.findPosition(id),
    };

    static bool isUnwound(int turns) => turns < SOCKET_TURNS;

    /// <summary>Puts the selected gear in, or takes back the gear that the socket holds.</summary>
    bool trySocket(int socket)
    {
        if (game.inventory.tryUse(INVENTORY_GEAR, STATE_GEAR_PLACED, sounds.itemPick, stateValue: socket))
            return true;
        // The gear is in no socket or in another one, so there is nothing to take from here.
        if (gearPlaced != socket)
            return false;

        sounds.itemPick.play();
        game.inventory.addItem(INVENTORY_GEAR);
        // gearRotation is left alone, so the socket keeps its winding after the gear is gone.
        game.store(STATE_GEAR_PLACED, 0);
        return true;
    }

    void moveCircles()
    {
        // At rotation 0 the knob hangs 50 below the axle, at (80, 398), and it circles the axle as
        // the handle turns.
        var knob = Common.rotatePoint(0, KNOB_REACH, crank.dial.rotation * Common.ANGLE_TO_PI);
        hitAreasList.replace(HIT_HAND, new Circle(AXLE.X + knob.X, AXLE.Y + knob.Y, 27));
        // The door circles rise with the door but stop at Y 400. At lift 100 the lower one is
        // centred at 416 and reaches down to 496, so taps below that get through to the girl.
        hitAreasList.replace(HIT_DOOR, 0, new Circle(8, Math.max(400, 432 - lift), 60));
        hitAreasList.replace(HIT_DOOR, 1, new Circle(8, Math.max(400, 516 - lift), 80));
    }
}
