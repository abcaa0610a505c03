namespace com.nelo.brimble2.scenes.game;

/// <summary>A friend who stands by: a tap makes the hat hop or the hero laugh.</summary>
class ElementHero : SElement
{
    protected const int HIT_BODY = 0;
    protected const int HIT_HAT = 1;

    /// <summary>As far as an outflung paw or a tail goes, so that neither vanishes at the edge of the screen.</summary>
    const int REACH = 170;

    protected readonly CharacterAnimation characterAnimation;

    readonly Hero hero;

    /// <param name="y">How much lower than usual the hero and all the hit areas are.</param>
    public ElementHero(SLevel level, int kind, int x, Hero hero, DragonBonesLoader skeleton, int y = 0)
        : this(level, kind, x, hero, skeleton.initArmatureComponent(new HeroAnimation(hero.hands)), y)
    {
    }

    public ElementHero(
        SLevel level, int kind, int x, Hero hero, CharacterAnimation animation, int y = 0, int drawMargin = REACH)
        : base(level, kind, x, y, drawMargin)
    {
        this.hero = hero;
        characterAnimation = animation;
        hitAreasList.add(HIT_BODY, hero.body);
        if (hero.hat.Length > 0)
            hitAreasList.add(HIT_HAT, hero.hat);
    }

    /// <summary>The frames that the mouth goes on talking.</summary>
    public int talkTime => characterAnimation.mouth.time;

    public override bool hitTest(Vector2 tap)
    {
        if (hero.hat.Length > 0 && isHit(HIT_HAT, tap))
            onHatTapped();
        else if (isHit(HIT_BODY, tap))
            onBodyTapped();
        else
            return false;
        return true;
    }

    protected virtual void onHatTapped()
    {
        sounds.itemJump.play();
        characterAnimation.jumpHat();
    }

    protected virtual void onBodyTapped() => characterAnimation.mouth.laugh(hero.laugh(sounds));

    protected override void update() => characterAnimation.update();

    protected override void draw(GameCanvas canvas) => characterAnimation.draw(canvas, hero.feet.X, hero.feet.Y);
}
