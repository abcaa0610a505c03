using com.nelo.brimble2.scenes.game.level7.common;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>Pemu, in disguise for the haunted house: a tap makes him laugh until his moustache wobbles.</summary>
sealed class ElementPemu : ElementHero
{
    readonly AnimationPemu animation;

    public ElementPemu(Level7 level, int kind, int x)
        : this(level, kind, x, level.resources.pemuAnimationLoader.initArmatureComponent(new AnimationPemu()))
    {
    }

    ElementPemu(Level7 level, int kind, int x, AnimationPemu animation)
        : base(level, kind, x, Hero.PEMU, animation, drawMargin: 100) => this.animation = animation;

    protected override void onBodyTapped()
    {
        base.onBodyTapped();
        animation.shakeMustache();
    }
}
