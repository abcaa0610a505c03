using com.nelo.brimble2.scenes.game.level14.common;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// One of three little astronauts who wander the whole park, turning round now and then. A tap picks one up for the
/// rocket; the others start somewhere new on every visit.
/// </summary>
sealed class ElementAstro : SElement
{
    const int HIT_ASTRO = 0;

    /// <summary>How long it walks one way, at the least and at the most.</summary>
    const int DIR_TIME = 180;

    /// <summary>Its feet stand on this line.</summary>
    const int FEET_Y = 568;

    readonly Level14 level;
    readonly AnimationAstro characterAnimation;
    readonly int id;
    int dirTime;
    int dir = 1;

    public ElementAstro(Level14 level, int kind, int x, int id) : base(level, kind, x, drawMargin: 150)
    {
        this.level = level;
        this.id = id;
        characterAnimation = level.resources.astroAnimationLoader.initArmatureComponent(new AnimationAstro(id));
        hitAreasList.add(HIT_ASTRO, new Circle(2, 538, 48));
        this.x = (int)(Math.random() * game.totalLength);
        changeDir();
    }

    public bool astroTaken => game.isSet(STATE_ASTRO_1_TAKEN + id);

    public override bool redrawAllowed => !astroTaken && base.redrawAllowed;

    public override bool hitTest(Vector2 tap)
    {
        if (astroTaken || !isHit(HIT_ASTRO, tap) || isOnPrize(tap))
            return false;

        game.inventory.pickUp(INVENTORY_ASTRO_1 + id, STATE_ASTRO_1_TAKEN + id, sounds.voice12);
        return true;
    }

    /// <summary>
    /// It is asked first of all, being the last on the strip, but what lies on the lawn is drawn over it: an
    /// astronaut walking past a key leaves the tap to the key.
    /// </summary>
    bool isOnPrize(Vector2 tap)
    {
        var point = tap + screenPosition;
        foreach (var element in level.elementsList.all)
        {
            foreach (var prize in element.allPrizes)
            {
                if (prize.covers(point - element.screenPosition))
                    return true;
            }
        }
        return false;
    }

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        if (astroTaken)
            return;

        if (--dirTime <= 0)
            changeDir();
        x = Common.mod(x + dir, game.totalLength);
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        if (!astroTaken)
            characterAnimation.draw(canvas, 0, FEET_Y, new(-dir, 1));
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_ASTRO) ? hitAreasList.getMiddle(HIT_ASTRO) - new Vector2(0, 20) : base.findPosition(id);

    void changeDir()
    {
        dir = Math.random() < 0.5f ? -1 : 1;
        dirTime = (int)(Math.random() * DIR_TIME) + DIR_TIME;
    }
}
