using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>Santa by his sack, holding the checklist of the toys that he still wants; a tap on it opens it.</summary>
sealed class ElementSanta : ElementHero
{
    const int HIT_PAPER = 2;
    const int PAPER_RADIUS = 43;
    const int REACH = 200;

    /// <summary>He has more to say than a laugh.</summary>
    const int TALK_TIME = 30;

    static readonly Hero SANTA = new("santa", "level8Santa_ske", sounds => sounds.santaVoice, new(-1, 580),
        [new(-9, 416, 181)])
    { hat = [new(-9, 186, 70)] };

    public ElementSanta(Level8 level, int kind, int x)
        : base(level, kind, x, SANTA, level.resources.santaAnimationLoader.initArmatureComponent(
            new CharacterAnimation()), drawMargin: REACH)
    {
        hitAreasList.add(HIT_PAPER, new Circle(136, 486, PAPER_RADIUS));
    }

    /// <summary>The hat before the paper, and the paper before the rest of him.</summary>
    public override bool hitTest(Vector2 tap)
    {
        if (isHit(HIT_HAT, tap))
            return base.hitTest(tap);
        return tryOpenGame(HIT_PAPER, tap, MINI_GAME_PAPER) || base.hitTest(tap);
    }

    protected override void onBodyTapped() => characterAnimation.mouth.laugh(sounds.santaVoice, TALK_TIME);

    /// <summary>The paper's tap area goes where his mitten takes it.</summary>
    protected override void update()
    {
        base.update();
        var paper = characterAnimation.getPosition("santa_paper");
        hitAreasList.replace(HIT_PAPER, 0, new Circle(paper.X + SANTA.feet.X, paper.Y + SANTA.feet.Y, PAPER_RADIUS));
    }
}
