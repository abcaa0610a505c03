/*
 * Turns a wheel of three spotlights under the finger and keeps its angle in the state that the
 * constructor is given. DialDrag owns the angle; the positions of lights, key and hit area are
 * worked out from it, with the key riding on arm 0. After the dial has moved, update must move the
 * hit area too, or taps would miss the key that is seen.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>A wheel of three spotlights that turns under the finger; one wheel has a key in its pink spot.</summary>
sealed class ElementLamp : SElement
{
    const int HIT_LAMP = 0;
    const int HIT_KEY = 1;
    const int ARMS = 3;
    const int SPOT_DISTANCE = 230;

    /// <summary>A key above this line is out of the picture.</summary>
    const int KEY_IN_VIEW_Y = 10;

    static readonly Vector2 CENTRE = new(0, 147);

    readonly Level5Resources resources;
    readonly DialDrag turning;
    readonly bool hasKey;

    public ElementLamp(Level5 level, int kind, int x, int rotationState, bool hasKey = false) : base(level, kind, x)
    {
        resources = level.resources;
        // It goes half of the way to the finger in a frame, so it swings round after a quick finger.
        turning = new(this, HIT_LAMP, new(CENTRE, DialGrip.FROM_PRESS, ease: 0.5f)
        {
            rotation = game.getState(rotationState, max: 359),
        })
        {
            onGrabbed = () => sounds.click.play(),
            onReleased = () => game.store(rotationState, rotation),
        };
        this.hasKey = hasKey;
        hitAreasList.add(HIT_LAMP, new Circle(CENTRE.X, CENTRE.Y, 50));
        // A wheel without a key gets an empty area, which no tap can hit, so the rest of the code
        // can treat both kinds alike.
        hitAreasList.add(HIT_KEY, hasKey ? [new(0, 0, 30)] : []);
        hitAreasList.move(HIT_KEY, keyPosition);
    }

    Vector2 keyPosition => alongArm(0, SPOT_DISTANCE);

    /// <summary>
    /// Whole degrees, cut off rather than rounded, which is the form in which the angle is stored
    /// and read back.
    /// </summary>
    int rotation => (int)turning.dial.rotation;

    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_KEY, tap, INVENTORY_KEY_LAMP, STATE_KEY_LAMP_TAKEN, sounds.keyPick);

    protected override void update()
    {
        turning.update();
        hitAreasList.move(HIT_KEY, keyPosition);
    }

    /// <summary>
    /// The hint points at the key while it is in the picture, and otherwise at the hub, which has
    /// to be turned to bring it in.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_AUTO" ? (keyPosition.Y >= KEY_IN_VIEW_Y ? keyPosition : CENTRE) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.lamp_holder.draw(canvas, -3, 0);
        resources.lamp_base.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: rotation);
        drawOnArms(canvas, resources.lamp_light, 20);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        drawOnArms(canvas, resources.lamp_light2, SPOT_DISTANCE);
        if (hasKey && !game.isSet(STATE_KEY_LAMP_TAKEN))
            resources.lamp_key.draw(canvas, keyPosition.X, keyPosition.Y, rotationAngle: getArmAngle(0));
    }

    /// <summary>
    /// The arms stand 120 degrees apart, with arm 1 at the wheel's own angle: a rotation of 0 gives
    /// -120, 0 and 120.
    /// </summary>
    int getArmAngle(int arm) => rotation + 360 / ARMS * (arm - 1);

    Vector2 alongArm(int arm, int distance) =>
        CENTRE + Common.rotatePoint(distance, 0, getArmAngle(arm) * Common.ANGLE_TO_PI);

    void drawOnArms(GameCanvas canvas, SimpleSprite sprite, int distance)
    {
        for (int arm = 0; arm < ARMS; arm++)
        {
            var at = alongArm(arm, distance);
            // The arm number picks the frame, while the sprite turns by the wheel's angle alone,
            // so any difference in slant between the arms has to be in the frames.
            sprite.draw(canvas, at.X, at.Y, arm, rotationAngle: rotation);
        }
    }
}
