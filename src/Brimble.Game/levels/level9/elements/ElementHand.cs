using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>A crank handle dropped in the grass at the far end of the park; it winds the geared tree.</summary>
sealed class ElementHand : SElement
{
    const int HIT_HAND = 0;

    readonly Level9Resources resources;

    public ElementHand(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        hitAreasList.add(HIT_HAND, new Circle(2, 568, 49));
    }

    public override bool hitTest(Vector2 tap) => tryPickUp(HIT_HAND, tap, INVENTORY_HAND, STATE_HAND_TAKEN);

    protected override void draw(GameCanvas canvas)
    {
        if (!game.isSet(STATE_HAND_TAKEN))
            resources.hand.draw(canvas, -72, 526);
    }
}
