/*
 * Flies the parachute that a tap on ElementPlane asks for through the shared ModelPlane. The plane
 * sets model.parachuteActive; update sees the flag, starts at the plane's position and lets the
 * toy sink until it is caught or passes GONE_Y. Both endings clear isActive and the model's flag
 * together, and the plane can then drop another unless the toy was taken.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>The parachute that the plane drops, swaying down with a toy under it; it is lost if nobody catches it.</summary>
sealed class ElementParachute : SElement
{
    const int HIT_TOY = 0;
    /// <summary>
    /// From a height of 200 the fall passes 700 on its 101st update.
    /// </summary>
    const int FALL_SPEED = 5, GONE_Y = 700;
    const int SWAY_TIME = 30;
    const int REACH = 80;

    readonly Level8Resources resources;
    readonly ModelPlane model;

    Vector2 position;
    float rotation, targetRotation, scale;
    int changeRotationTime;
    bool isActive;

    public ElementParachute(Level8 level, int kind) : base(level, kind, 0, drawMargin: REACH)
    {
        resources = level.resources;
        model = level.modelPlane;
        // The radius stays zero until a fall begins, so that the area has no extent while nothing
        // is there.
        hitAreasList.add(HIT_TOY, new Circle(0, 28, 0));
    }

    /// <summary>Whether a parachute is on its way down.</summary>
    public bool isFalling => isActive;

    public override bool hitTest(Vector2 tap)
    {
        if (!isActive || model.toyTaken || !isHit(HIT_TOY, tap))
            return false;

        // Clearing both flags at once keeps the next update from starting a new fall out of the
        // old request.
        isActive = model.parachuteActive = false;
        hitAreasList.replace(HIT_TOY, new Circle(position.X, position.Y + 28, 0));
        game.inventory.pickUp(INVENTORY_TOY_8, STATE_TOY_8_TAKEN, sounds.itemPick);
        return true;
    }

    /// <summary>Until a parachute falls, the hint points at the plane that drops it.</summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_TOY" when isActive => hitAreasList.getMiddle(HIT_TOY),
        "HIT_TOY" => model.planePosition - new Vector2(x, y),
        _ => Vector2.Zero,
    };

    protected override void update()
    {
        if (!isActive)
        {
            if (!model.parachuteActive)
                return;
            // A request that arrives once the toy is owned is withdrawn without a fall.
            if (model.toyTaken)
            {
                model.parachuteActive = false;
                return;
            }
            sounds.itemPick.play();
            // The element itself moves under the plane, so position.X starts at 0 and holds only
            // the sideways drift.
            x = (int)model.planePosition.X;
            (position, scale, rotation, targetRotation, changeRotationTime, isActive) =
                (new(0, model.planePosition.Y), 0.5f, 0, 0, SWAY_TIME, true);
        }
        // A new tilt between -10 and 10 degrees is chosen every SWAY_TIME updates.
        if (changeRotationTime > 0 && --changeRotationTime == 0)
            (targetRotation, changeRotationTime) = (Math.random() * -20 + 10, SWAY_TIME);
        position.Y += FALL_SPEED;
        // Closes a fifth of the gap per update: from 0 towards 10 the tilt goes to 2, then 3.6.
        // The drift below follows this tilt.
        rotation += (targetRotation - rotation) * 0.2f;
        scale += (1 - scale) * 0.3f;
        position.X += rotation * 0.2f;
        if (position.Y > GONE_Y)
            isActive = model.parachuteActive = false;
        // Also reached on the update that ends the fall, where it shrinks the area back to
        // nothing.
        hitAreasList.replace(HIT_TOY, new Circle(position.X, position.Y + 28, isActive ? 46 : 0));
    }

    protected override void draw(GameCanvas canvas)
    {
    }

    protected override void drawFront(GameCanvas canvas)
    {
        if (!isActive)
            return;

        resources.parachute.draw(canvas, position.X, position.Y, scale: new(scale), rotationAngle: rotation);
        resources.plane_toy.draw(canvas, position.X - 2, position.Y - 10, scale: new(scale), rotationAngle: rotation);
    }
}
