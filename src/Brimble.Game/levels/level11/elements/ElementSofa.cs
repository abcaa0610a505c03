/*
 * Shows two animated characters on a sofa and answers taps on them with a sound and a movement. It
 * keeps no puzzle state: a tap only sets off an animation, which update then moves on and draw
 * shows. Both animations are created in the constructor and have to be updated, drawn and
 * destroyed here.
 */
using com.nelo.brimble2.scenes.game.level11.common;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>The sofa where the girl and the orange cat wait their turn; the cat is one of those the disc lock counts.</summary>
sealed class ElementSofa : SElement
{
    const int HIT_CAT = 0;
    const int HIT_GIRL = 1;
    const int GIRL_TALK_TIME = 25;

    readonly Level11Resources resources;
    readonly CharacterAnimation girl;
    readonly AnimationOrangeCat cat;

    public ElementSofa(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        hitAreasList.add(HIT_CAT, new Circle(93, 450, 70));
        hitAreasList.add(HIT_GIRL, [new(-90, 439, 70), new(-107, 359, 62)]);
        girl = resources.girlAnimationLoader.initArmatureComponent(new CharacterAnimation());
        cat = resources.orangeCatAnimationLoader.initArmatureComponent(new AnimationOrangeCat());
    }

    public override bool hitTest(Vector2 tap)
    {
        if (isHit(HIT_GIRL, tap))
        {
            sounds.girlHaha.play();
            girl.mouthTime = GIRL_TALK_TIME;
        }
        else if (isHit(HIT_CAT, tap))
        {
            sounds.cat.play();
            cat.headShake();
        }
        else
        {
            // A tap that meets neither character is reported as not handled.
            return false;
        }
        return true;
    }

    protected override void update()
    {
        girl.update();
        cat.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The sofa goes first, so that both characters appear in front of it.
        resources.sofa.draw(canvas, -272, 299);
        cat.draw(canvas, 104, 475);
        girl.draw(canvas, -112, 481);
    }

    public override void destroy()
    {
        base.destroy();
        girl.destroy();
        cat.destroy();
    }
}
