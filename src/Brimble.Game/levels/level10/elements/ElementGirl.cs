/*
 * Hands over the drawer key in two taps. One on the hat runs onHatTapped, which stores the
 * searched state; that state is the key's winning condition, so the key prize comes out, and a tap
 * on it takes it.
 */
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>A kitten in a cook's hat on a kitchen step stool; the first tap on her hat shakes the drawer key from under it.</summary>
sealed class ElementGirl : ElementHero
{
    static readonly Hero GIRL = Hero.GIRL with
    {
        feet = new(-2, 451),
        body = [new(20, 409, 70), new(3, 329, 62)],
        hat = [new(-1, 265, 45)],
    };

    readonly Level10Resources resources;
    readonly Prize itemKey;

    public ElementGirl(Level10 level, int kind, int x)
        : base(level, kind, x, GIRL,
            level.resources.girlAnimationLoader.initArmatureComponent(new HeroAnimation(GIRL.hands)), drawMargin: 100)
    {
        resources = level.resources;
        itemKey = addPrize(DD_KEY, INVENTORY_KEY, STATE_KEY_TAKEN, from: new(1, 299),
            isWon: () => game.isSet(STATE_KEY_SEARCHED), speed: new(-1, -8));
    }

    /// <summary>
    /// The key is asked first, so where it overlaps the girl the tap takes it instead of reaching
    /// her.
    /// </summary>
    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap) || base.hitTest(tap);

    protected override void onHatTapped()
    {
        base.onHatTapped();
        // Later hat taps still get the base reaction but store nothing again.
        if (!game.isSet(STATE_KEY_SEARCHED))
            game.store(STATE_KEY_SEARCHED);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.girl_chair.draw(canvas, -115, 446);
        base.draw(canvas);
    }
}
