/*
 * Lets the dart be taken from a moving hand. Each update places three circles along the dart from
 * the animation's named points, and hitTest checks them before the base class sees the tap.
 * pemu.spearTaken, read from the saved state at the start, decides whether the circles are still
 * kept up.
 */
using com.nelo.brimble2.scenes.game.level3.common;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>Pemu, holding the long dart that the clown's balloons are waiting for.</summary>
sealed class ElementPemu : ElementHero
{
    const int HIT_SPEAR = 2;
    const int SPEAR_RADIUS = 35;

    /// <summary>Along the dart, from the paw to the point, so that it can be taken wherever the paw has it.</summary>
    static readonly string[] SPEAR_POINTS = ["pemu_hand1_point", "pemu_arrow_point1", "pemu_arrow_point2"];

    readonly AnimationPemu pemu;
    readonly Circle[] spearCircles = new Circle[SPEAR_POINTS.Length];

    public ElementPemu(Level3 level, int kind, int x) : this(level, kind, x, new AnimationPemu())
    {
    }

    /// <summary>
    /// Exists so that one AnimationPemu can go to the base constructor and also be kept in the
    /// field.
    /// </summary>
    ElementPemu(Level3 level, int kind, int x, AnimationPemu pemu)
        : base(level, kind, x, Hero.PEMU, level.resources.pemuAnimationLoader.initArmatureComponent(pemu))
    {
        this.pemu = pemu;
        pemu.spearTaken = game.isSet(STATE_SPEAR_TAKEN);
        placeSpear();
        hitAreasList.add(HIT_SPEAR, spearCircles);
    }

    public override bool hitTest(Vector2 tap)
    {
        // The flag is set at once, so a second tap cannot take the dart again before update clears
        // the area.
        if (!pemu.spearTaken && isHit(HIT_SPEAR, tap))
        {
            pemu.spearTaken = true;
            game.inventory.pickUp(INVENTORY_SPEAR, STATE_SPEAR_TAKEN, sounds.itemPick);
            return true;
        }
        return base.hitTest(tap);
    }

    protected override void update()
    {
        base.update();
        if (pemu.spearTaken)
            hitAreasList.clear(HIT_SPEAR);
        else
            placeSpear();
    }

    /// <summary>
    /// Overwrites the entries of the array given to hitAreasList; a new array would leave the
    /// registered one behind.
    /// </summary>
    void placeSpear()
    {
        for (int i = 0; i < SPEAR_POINTS.Length; i++)
        {
            var point = pemu.getPosition(SPEAR_POINTS[i]);
            spearCircles[i] = new(point.X + Hero.PEMU.feet.X, point.Y + Hero.PEMU.feet.Y, SPEAR_RADIUS);
        }
    }
}
