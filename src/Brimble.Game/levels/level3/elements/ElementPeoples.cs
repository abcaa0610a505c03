using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// Gubbo and Merla, out at the fair with their bag. They ride the ground like the keys, and since they come round
/// every half of the strip they pass twice a turn; Gubbo waves the key of padlock 7.
/// </summary>
sealed class ElementPeoples : SElement
{
    const int HIT_BAG = 0;
    const int HIT_GUBBO = 1;
    const int HIT_KEY = 2;
    const int HIT_MERLA = 3;

    /// <summary>As far off the screen as the bag reaches.</summary>
    const int REACH = 200;

    /// <summary>Where the key is in the hand's picture, as a fraction of it: the hand waves about it.</summary>
    static readonly Vector2 HAND_PIVOT = new(0.15f, 0.87f);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly EyeAnimation gubboEyes = new();
    readonly EyeAnimation merlaEyes = new();
    readonly Mouth gubboMouth;
    readonly Mouth merlaMouth;
    readonly Prop bag;
    float animationTime;

    public ElementPeoples(Level3 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_BAG, new Circle(-114, 456, 44));
        hitAreasList.add(HIT_GUBBO, [new(7, 458, 47), new(7, 333, 47), new(7, 393, 47)]);
        hitAreasList.add(HIT_KEY, new Circle(62, 296, 37));
        hitAreasList.add(HIT_MERLA, [new(106, 373, 47), new(109, 454, 48)]);
        bag = addHopping(HIT_BAG, resources.bg_bag, at: new(-152, 402));
        gubboMouth = add(new Mouth());
        merlaMouth = add(new Mouth());
        walk();
    }

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_KEY, tap, INVENTORY_KEY_GUBBO, STATE_KEY_GUBBO_TAKEN, sounds.keyPick) || bag.tryTap(tap))
            return true;
        if (isHit(HIT_GUBBO, tap))
            gubboMouth.laugh(sounds.gubboHaha);
        else if (isHit(HIT_MERLA, tap))
            merlaMouth.laugh(sounds.merlaHaha);
        else
            return false;
        return true;
    }

    protected override void update()
    {
        walk();
        animationTime += 0.1f;
        gubboEyes.update();
        merlaEyes.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bg_shadow.draw(canvas, -63, 470);
        resources.bg_shadow.draw(canvas, 37, 468);
        resources.bg_shadow.draw(canvas, -183, 470);
        bag.draw(canvas);

        resources.bg_gubbo.draw(canvas, -40, 287);
        resources.bg_gubbo_eye.draw(canvas, -13, 313, gubboEyes.getFrame());
        resources.bg_gubbo_mouth.draw(canvas, -1, 329, gubboMouth.animation.currentFrame);
        resources.bg_gubbo_hand.draw(canvas, 29, 353, game.isSet(STATE_KEY_GUBBO_TAKEN) ? 1 : 0, Vector2.One,
            Math.cos(animationTime) * 15, HAND_PIVOT);

        resources.bg_merla.draw(canvas, 61, 322);
        resources.bg_merla_eye.draw(canvas, 86, 343, merlaEyes.getFrame());
        resources.bg_merla_mouth.draw(canvas, 97, 359, merlaMouth.animation.currentFrame);
    }

    /// <summary>
    /// They are carried left with the ground, and stand where they are met first from the middle of the screen: they
    /// come round every half strip, and only one of the two places can be in view.
    /// </summary>
    void walk()
    {
        int halfLength = game.totalLength / 2;
        float worldX = -(int)level.bgOffset;
        float fromView = Common.mod(worldX - game.levelX + REACH, halfLength) - REACH;
        x = Common.mod(game.levelX + fromView, game.totalLength);
    }
}
