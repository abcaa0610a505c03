using com.nelo.brimble2.scenes.game.level7.common;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// An armchair with one big eye in its backrest, guarding a piece of meat on its seat: it growls and shakes at a hand
/// that reaches for the meat, until a poke in the eye shuts it for a moment.
/// </summary>
sealed class ElementChair : SElement
{
    const int HIT_EYE = 0;
    const int HIT_MEAT = 1;

    /// <summary>How long a poked eye stays shut, and the meat can be taken.</summary>
    const int CLOSE_TIME = 60;

    readonly Level7Resources resources;
    readonly Prop itemChair;
    readonly WatchingEye eye;
    int closeTime;

    public ElementChair(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        hitAreasList.add(HIT_EYE, new Circle(0, 332, 33));
        hitAreasList.add(HIT_MEAT, new Circle(7, 440, 39));
        itemChair = addShaking(HIT_MEAT, sounds.doorShake);
        eye = new(resources.chair_eye, resources.chair_eye_point, resources.chair_eye_close, reach: 8);
    }

    /// <summary>Whether the poked eye is still shut, so that the meat can be taken.</summary>
    public bool eyeShut => closeTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (!game.isSet(STATE_MEAT_TAKEN) && isHit(HIT_MEAT, tap))
        {
            if (closeTime > 0)
            {
                game.inventory.pickUp(INVENTORY_MEAT, STATE_MEAT_TAKEN, sounds.itemPick);
            }
            else
            {
                sounds.angry.play();
                itemChair.tryTap(tap);
            }
            return true;
        }
        if (!isHit(HIT_EYE, tap))
            return false;

        sounds.click.play();
        eye.animation.setLockClosed(true);
        closeTime = CLOSE_TIME;
        return true;
    }

    protected override void update()
    {
        base.update();
        if (closeTime > 0 && --closeTime == 0)
            eye.animation.setLockClosed(false);
        eye.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.chair_shadow.draw(canvas, -85, 544);
        var shake = itemChair.offset;
        resources.chair.draw(canvas, -110 + shake.X, 285 + shake.Y);
        eye.draw(canvas, shake.X, 332 + shake.Y);
        if (!game.isSet(STATE_MEAT_TAKEN))
            resources.chair_meat.draw(canvas, -54 + shake.X, 408 + shake.Y);
    }

    /// <summary>The hint points at the eye, and once that is shut, at the meat.</summary>
    protected override Vector2? findPosition(string id) => id == "HIT_AUTO"
        ? (closeTime > 0 ? new Vector2(7, 440) : new Vector2(0, 332))
        : base.findPosition(id);
}
