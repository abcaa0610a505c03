/*
 * Keeps the tap area of the diamond on the moving hand of the animation and lets a tap there win
 * over the hero's own taps. The saved state is read once on construction, so the pick-up must also
 * set the flag on the animation.
 */
using com.nelo.brimble2.scenes.game.level14.common;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>Pemu beside the chest, holding out the first diamond for padlock 8; a tap elsewhere makes him laugh.</summary>
sealed class ElementPemu : ElementHero
{
    const int HIT_DIAMOND = 2;
    const int DIAMOND_RADIUS = 41;

    public static readonly Hero PEMU = Hero.PEMU with
    {
        skeleton = "level14Pemu_ske",
        feet = new(-1, 550),
        body = [new(0, 508, 60), new(0, 412, 76), new(0, 285, 65)],
    };

    readonly AnimationPemu animation;

    public ElementPemu(Level14 level, int kind, int x)
        : this(level, kind, x, level.resources.pemuAnimationLoader.initArmatureComponent(new AnimationPemu()))
    {
    }

    /// <summary>
    /// The animation comes in as a parameter because the base constructor and the field need the
    /// same instance.
    /// </summary>
    ElementPemu(Level14 level, int kind, int x, AnimationPemu animation)
        : base(level, kind, x, PEMU, animation, drawMargin: 100)
    {
        this.animation = animation;
        animation.diamondTaken = game.isSet(STATE_DIAMOND_1_TAKEN);
        hitAreasList.add(HIT_DIAMOND, new Circle(65, 462, DIAMOND_RADIUS));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (!tryPickUp(HIT_DIAMOND, tap, INVENTORY_DIAMOND_1, STATE_DIAMOND_1_TAKEN))
            return base.hitTest(tap);

        animation.diamondTaken = true;
        return true;
    }

    protected override void update()
    {
        base.update();
        var diamond = animation.getPosition("pemu_diamond");
        // The point is measured from the feet, so 550 is added: a y of -88 gives 462, the
        // constructor's starting height.
        hitAreasList.replace(HIT_DIAMOND, new Circle(diamond.X, diamond.Y + PEMU.feet.Y, DIAMOND_RADIUS));
    }
}
