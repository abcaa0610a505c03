/*
 * Ties the whole cat to one flag, STATE_GEAR_PLACED. Before it is set, the tongue stays in and the
 * tail swings only after a tap; once it is set, gearRotation2 drives the tongue, the tail, the
 * eyes and two more gears. hitTest settles taps, update advances the angles and draw poses the
 * sprites from them. The hatch's height gates the gear and the tongue's reach gates the key, so
 * the player must go from hatch to gear to key.
 */
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The wind-up cat: a hatch in its side slides up over an empty gear socket, and with the clown's gear in it the works
/// turn, the tail wags and the tongue slides out now and then with the key of padlock 9. A star lies at its feet.
/// </summary>
sealed class ElementCat : SElement
{
    const int HIT_DOOR = 0;
    const int HIT_GEAR = 1;
    const int HIT_KEY = 2;
    const int HIT_STAR = 3;
    const int HIT_HEAD = 4;
    const int HIT_TAIL = 5;

    const int DOOR_TRAVEL = -128;

    /// <summary>The socket shows once the hatch is above this, and the gear can go in.</summary>
    const int DOOR_CLEAR = -94;

    /// <summary>
    /// tongueY swings between 0 and 50 around 25, so the key can be taken only while the sine in
    /// update is at least 0.6.
    /// </summary>
    const int TONGUE_OUT = 40;
    const float WORKS_SPEED = 7;
    const int SWING_TIME = 30;
    const int SWING_SIZE = 20;
    const float WHEEL_TURN = 0.95f;

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly Blind door;
    readonly Prop head;
    float tongueY;
    /// <summary>
    /// The first angle grows on every update, the second only with the gear in, so the tongue and
    /// tail start from angle 0 when the works start.
    /// </summary>
    float gearRotation, gearRotation2;
    int swingTime;
    float swingSize, swingAngle;

    public ElementCat(Level3 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_DOOR, new Circle(-95, 485, 25));
        hitAreasList.add(HIT_GEAR, new Circle(-100, 425, 33));
        hitAreasList.add(HIT_KEY, new Circle(113, 444, 33));
        hitAreasList.add(HIT_STAR, new Circle(-196, 450, 25));
        hitAreasList.add(HIT_HEAD, new Circle(118, 363, 118));
        hitAreasList.add(HIT_TAIL, [new(-204, 162, 49), new(-234, 226, 49), new(-225, 305, 49)]);
        head = addShaking(HIT_HEAD, resources.cat_head, at: new(-54, 253));
        door = add(new Blind(this, HIT_DOOR, DOOR_TRAVEL, returnSpeed: 1)
        {
            onGrabbed = () => sounds.click.play(),
            onReleased = () => sounds.rotate.play(),
        });
    }

    /// <summary>Whether the tongue is out far enough for its key to be taken.</summary>
    public bool keyShows => tongueY >= TONGUE_OUT;

    bool gearPlaced => game.isSet(STATE_GEAR_PLACED);

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_STAR, tap, INVENTORY_STAR_CAT, STATE_STAR_CAT_TAKEN))
            return true;
        // tryUse stands last because it spends the gear: the earlier tests must pass first. Up is
        // negative, so a hatch at -100 lets the gear in and one at -90 does not.
        if (!gearPlaced && game.swipeAllowed && door.y < DOOR_CLEAR && isHit(HIT_GEAR, tap)
            && game.inventory.tryUse(INVENTORY_GEAR, STATE_GEAR_PLACED, sounds.repair))
        {
            return true;
        }
        // The key's circle lies wholly inside the head's (centres 81 apart, and 81 + 33 is less
        // than 118), so it has to be tested before the head.
        if (keyShows && tryPickUp(HIT_KEY, tap, INVENTORY_KEY_CAT, STATE_KEY_CAT_TAKEN, sounds.keyPick))
            return true;
        if (head.tryTap(tap))
            return true;
        // A tap on the tail is refused while the works wag it or an earlier swing still runs.
        if (gearPlaced || swingTime != 0 || !isHit(HIT_TAIL, tap))
            return false;

        sounds.rotate.play();
        swingTime = SWING_TIME;
        return true;
    }

    protected override void update()
    {
        if (swingTime > 0)
            swingTime--;
        // Moves a tenth of the way to its target each update, so a tap swells the swing 0, 2, 3.8
        // and so on towards 20, and it dies away as smoothly.
        swingSize += ((swingTime > 0 ? SWING_SIZE : 0) - swingSize) * 0.1f;
        swingAngle += 0.3f;

        gearRotation += WORKS_SPEED;
        if (gearPlaced)
        {
            tongueY = Math.sin(gearRotation2 / 150) * 25 + 25;
            gearRotation2 += WORKS_SPEED;
        }
        else
        {
            tongueY = 0;
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.platform_shadow.draw(canvas, -298, 546);
        resources.cat_black.draw(canvas, -156, 359);
        resources.cat_bolt.draw(canvas, -100, 425);
        resources.cat_gear.draw(canvas, -147, 455, rotationAngle: gearRotation);
        if (gearPlaced)
        {
            // Neighbouring gears turn opposite ways, hence the minus for the one in the socket.
            resources.cat_gear.draw(canvas, -100, 425, rotationAngle: -gearRotation2);
            resources.cat_gear.draw(canvas, -46, 435, rotationAngle: gearRotation2);
        }
        // Clips the hatch to its opening, so the raised part vanishes. The mask must be cleared
        // before the body is drawn, or that would be clipped too.
        canvas.setRectMask(-167, 342, 140, 180);
        resources.cat_door.draw(canvas, -165, 345 + door.y);
        canvas.clearMask();

        float wag = gearPlaced ? Math.sin(gearRotation2 / 100) * 20 : swingSize * Math.cos(swingAngle);
        resources.cat_tail.draw(canvas, -192, 347, rotationAngle: wag - 25);
        resources.cat_body.draw(canvas, -244, 265);
        head.draw(canvas);

        // Eyes, tongue and overlay are separate sprites and need the head's offset to shake along
        // with it.
        var shake = head.offset;
        float look = gearPlaced ? Math.sin(gearRotation2 / 100) * 12 : 0;
        resources.cat_eye_point.draw(canvas, 55 + look + shake.X, 386 + shake.Y);
        resources.cat_eye_point.draw(canvas, 170 + look + shake.X, 388 + shake.Y);
        // The tongue's top starts 25 above this mask and slides down into it as tongueY grows.
        canvas.setRectMask(85 + shake.X, 390 + shake.Y, 50, 100);
        resources.cat_tongue.draw(canvas, 86 + shake.X, 365 + tongueY + shake.Y,
            game.isSet(STATE_KEY_CAT_TAKEN) ? 1 : 0);
        canvas.clearMask();
        resources.cat_overlay.draw(canvas, 65 + shake.X, 389 + shake.Y);

        if (!game.isSet(STATE_STAR_CAT_TAKEN))
            resources.cat_star.draw(canvas, -219, 431);
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.cat_wheel.draw(canvas, 99, 532, rotationAngle: wheelAngle);
        resources.cat_wheel.draw(canvas, -168, 532, rotationAngle: wheelAngle);
    }
}
