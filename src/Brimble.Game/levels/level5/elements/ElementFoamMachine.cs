/*
 * Runs the foam machine from two doors, two missing parts and a button. Taps change the stored
 * states and workTime; update turns those into spinSpeed, and that speed drives the gears, the
 * cylinder and the whipping of the soap, which feeds bubbles to foam. When foam reports
 * keySearched the key appears, but it can be taken only after the floor is clear. The machine runs
 * for good once it is started with gear, soap and a closed front door; otherwise a start lasts a
 * short while.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The foam machine: with soap and a gear it blows bubbles, and a key turns up under them.</summary>
sealed class ElementFoamMachine : SElement
{
    const int HIT_BUTTON = 0;
    const int HIT_DOOR_1 = 1;
    const int HIT_DOOR_1_CLOSE = 2;
    const int HIT_DOOR_2 = 3;
    const int HIT_DOOR_2_CLOSE = 4;
    const int HIT_GEAR = 5;
    const int HIT_KEY = 6;

    const int SHORT_RUN_TIME = 90;
    const int FULL_SPEED = 5;
    const int SOAP_FLIP_TIME = 30;
    const int BUBBLE_TIME = 70;

    public readonly Foam foam;

    readonly Level5Resources resources;
    readonly Door itemDoor1;
    readonly Door itemDoor2;
    readonly ItemInteractive itemSoap;
    readonly ItemInteractive itemTube;
    float spinSpeed;
    float gearAngle;
    float cilinderAngle;
    int soapAngle;
    float soapRotation;
    /// <summary>
    /// Updates left of a short run; it stays 0 when the machine is switched on for good.
    /// </summary>
    int workTime;
    int animationTime;

    public ElementFoamMachine(Level5 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        foam = add(new Foam(resources.foammachine_foam));
        itemDoor1 = addDoor(HIT_DOOR_1, HIT_DOOR_1_CLOSE, resources.foammachine_door,
            STATE_FOAM_MACHINE_DOOR_1_OPENED, pivotOffset: 0.03f);
        itemDoor2 = addDoor(HIT_DOOR_2, HIT_DOOR_2_CLOSE, resources.foammachine_door2,
            STATE_FOAM_MACHINE_DOOR_2_OPENED, pivotOffset: 0.03f);
        itemSoap = add(new ItemInteractive());
        itemTube = add(new ItemInteractive(resources.foammachine_tube));

        hitAreasList.add(HIT_BUTTON, new Circle(-179, 377, 25));
        hitAreasList.add(HIT_DOOR_1, new Circle(-119, 484, 75));
        hitAreasList.add(HIT_DOOR_1_CLOSE, new Circle(41, 484, 75));
        hitAreasList.add(HIT_DOOR_2, new Circle(-75, 375, 30));
        hitAreasList.add(HIT_DOOR_2_CLOSE, new Circle(-15, 375, 30));
        hitAreasList.add(HIT_GEAR, new Circle(-85, 375, 26));
        hitAreasList.add(HIT_KEY, new Circle(85, 585, 40));
    }

    bool gearPlaced => game.isSet(STATE_GEAR_PLACED);

    bool soapPlaced => game.isSet(STATE_SOAP_PLACED);

    bool foamMachineOn => workTime > 0 || game.isSet(STATE_FOAM_MACHINE_ON);

    bool keyShown => foam.keySearched && !game.isSet(STATE_KEY_FOAM_TAKEN);

    /// <summary>
    /// The order settles overlapping taps: a bubble over the key pops before the key can be
    /// reached, and the button comes last.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPop(tap) || tryKey(tap) || tryFrontDoor(tap) || tryUpperDoor(tap) || trySwitchOn(tap);

    protected override void update()
    {
        animationTime++;
        if (workTime > 0)
            workTime--;

        // The speed climbs by 1 an update until it reaches at least 5, and falls by 0.5, so a
        // machine at 5 needs 10 updates to come to rest.
        if (!foamMachineOn)
            spinSpeed = Math.max(0, spinSpeed - 0.5f);
        else if (spinSpeed < FULL_SPEED)
            spinSpeed++;

        gearAngle += spinSpeed;
        // Without the gear the motor's own wheel turns, but nothing carries the motion on to the
        // cylinder.
        if (gearPlaced)
            cilinderAngle += spinSpeed;
        if (soapPlaced && spinSpeed > 0)
            whipSoap();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The key goes first so that the foam covers it. Likewise the soap is drawn before the
        // doors, so a closed one can hide it.
        if (keyShown)
            resources.dd_items.draw(canvas, 90, 575, DD_KEY_FOAM, pivotPoint: Pivot.CENTER);
        foam.draw(canvas);

        resources.foammachine_shadow.draw(canvas, -230, 543);
        resources.foammachine_black.draw(canvas, -191, 353);
        itemTube.draw(canvas, -167, 224);
        resources.foammachine_gear1.draw(canvas, -60, 387, rotationAngle: gearAngle);
        if (gearPlaced)
            resources.foammachine_gear2.draw(canvas, -90, 369, rotationAngle: -gearAngle);
        resources.foammachine_base.draw(canvas, -239, 319);
        resources.foammachine_cilinder.draw(canvas, -118, 483, rotationAngle: cilinderAngle);
        if (soapPlaced)
        {
            resources.foammachine_soap.draw(
                canvas, -115 + itemSoap.xOffset, 520 + itemSoap.yOffset, rotationAngle: soapRotation);
        }
        itemDoor1.item.draw(canvas, -34, 397);
        itemDoor2.item.draw(canvas, -43, 346);
        if (foamMachineOn)
            resources.foammachine_lamp.draw(canvas, -189, 369);
    }

    bool tryPop(Vector2 tap)
    {
        if (!foam.tryPop(tap))
            return false;

        sounds.pop2.play();
        return true;
    }

    bool tryKey(Vector2 tap)
    {
        if (!keyShown || !isHit(HIT_KEY, tap))
            return false;

        // A tap on the key is used up even when foam still lies on the floor, so it does not fall
        // through to the doors or the button.
        if (foam.isFloorClear)
            game.inventory.pickUp(INVENTORY_KEY_FOAM, STATE_KEY_FOAM_TAKEN, sounds.keyPick);
        return true;
    }

    bool tryFrontDoor(Vector2 tap)
    {
        // With the door open, the soap is tried before the swing, so a tap with the soap in hand
        // does not get taken as one on the door.
        if (itemDoor1.opened)
        {
            return (isHit(HIT_DOOR_1, tap) && game.inventory.tryUse(INVENTORY_SOAP, STATE_SOAP_PLACED, sounds.itemPick))
                || itemDoor1.trySwing(tap);
        }
        // While the machine runs, a closed door only rattles. It must not open then, since the
        // permanent run was granted on the condition that it was closed.
        if (!foamMachineOn || !isHit(HIT_DOOR_1, tap))
            return itemDoor1.trySwing(tap);

        sounds.doorShake.play();
        itemDoor1.item.shake();
        return true;
    }

    /// <summary>
    /// The gear can go in only while this door is open. Its circle spans x from -111 to -59 and the
    /// closing circle from -45 to 15, so the two do not compete for a tap.
    /// </summary>
    bool tryUpperDoor(Vector2 tap) =>
        itemDoor2.trySwing(tap)
        || (itemDoor2.opened && isHit(HIT_GEAR, tap)
            && game.inventory.tryUse(INVENTORY_GEAR, STATE_GEAR_PLACED, sounds.repair));

    bool trySwitchOn(Vector2 tap)
    {
        if (foamMachineOn || !isHit(HIT_BUTTON, tap))
            return false;

        sounds.power.play();
        if (gearPlaced)
            sounds.washingMachine.play();
        // The stored state keeps foamMachineOn true from here on, also after a reload. In the
        // other case workTime does so for a moment, and the button ignores taps until that has run
        // out.
        if (gearPlaced && soapPlaced && !itemDoor1.opened)
            game.store(STATE_FOAM_MACHINE_ON);
        else
            workTime = SHORT_RUN_TIME;
        return true;
    }

    void whipSoap()
    {
        if (!itemTube.isShaken)
            itemTube.shake();
        if (!itemSoap.isShaken)
            itemSoap.shake();
        if (animationTime % SOAP_FLIP_TIME == 0)
            soapAngle++;
        if (animationTime % BUBBLE_TIME == 0)
            foam.addFoam();
        // The soap goes an eighth of the remaining way to its next half turn in each update: from
        // 0 towards 180 it reaches 22.5, then about 42.2.
        soapRotation += (180 * soapAngle - soapRotation) * 0.125f;
    }
}
