/*
 * Adds a feather that can be picked up to the common hero: hitTest tries the feather first and
 * leaves other taps to ElementHero, while featherTaken keeps the animation in step with the saved
 * state.
 */
using com.nelo.brimble2.scenes.game.level9.common;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>Zubo, who found one of the bird's feathers and wears it in his hair.</summary>
sealed class ElementZubo : ElementHero
{
    const int HIT_FEATHER = 2;

    readonly AnimationZubo zubo;

    public ElementZubo(Level9 level, int kind, int x)
        : this(level, kind, x, level.resources.zuboAnimationLoader.initArmatureComponent(new AnimationZubo([])))
    {
    }

    /// <summary>
    /// The public constructor passes the animation through here so that the base class and this one
    /// hold the same object.
    /// </summary>
    ElementZubo(Level9 level, int kind, int x, AnimationZubo zubo) : base(level, kind, x, Hero.ZUBO, zubo)
    {
        this.zubo = zubo;
        zubo.featherTaken = game.isSet(STATE_FEATHER_1_TAKEN);
        hitAreasList.add(HIT_FEATHER, new Circle(2, 271, 38));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (!tryPickUp(HIT_FEATHER, tap, INVENTORY_FEATHER_1, STATE_FEATHER_1_TAKEN))
            return base.hitTest(tap);

        zubo.featherTaken = true;
        return true;
    }
}
