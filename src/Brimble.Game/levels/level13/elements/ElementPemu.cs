using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>Pemu with the snowman's plan in his paw: a tap on the paper holds it up large.</summary>
sealed class ElementPemu : ElementHero
{
    const int HIT_PAPER = 2;
    const int PAPER_RADIUS = 41;
    const string PAPER_MARKER = "pemu_hand2_point";

    public static readonly Hero HERO = Hero.PEMU with { hat = [new(1, 234, 49)] };

    public ElementPemu(Level13 level, int kind, int x)
        : base(level, kind, x, HERO,
            level.resources.pemuAnimationLoader.initArmatureComponent(new HeroAnimation(HERO.hands)), drawMargin: 100)
    {
        hitAreasList.add(HIT_PAPER, new Circle(65, 492, PAPER_RADIUS));
    }

    /// <summary>The body comes first, so a tap where the two overlap makes him laugh.</summary>
    public override bool hitTest(Vector2 tap)
    {
        if (base.hitTest(tap))
            return true;
        if (!isHit(HIT_PAPER, tap))
            return false;

        openGame(MINI_GAME_PAPER);
        return true;
    }

    protected override void update()
    {
        base.update();
        // The paper goes where the paw takes it.
        var paw = characterAnimation.getPosition(PAPER_MARKER);
        hitAreasList.replace(HIT_PAPER, new Circle(paw.X + HERO.feet.X, paw.Y + HERO.feet.Y, PAPER_RADIUS));
    }
}
