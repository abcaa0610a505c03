/*
 * Shows the handle on the floor and offers it to the inventory on a tap. Pickup and drawing share
 * one saved state, STATE_GRAMOPHONE_HAND_TAKEN, so a handle that has been taken stays hidden when
 * the level is built again.
 */
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>The gramophone's crank handle, lost on the floor.</summary>
sealed class ElementGramophoneHand : SElement
{
    const int HIT_HAND = 0;

    readonly Level7Resources resources;

    public ElementGramophoneHand(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        hitAreasList.add(HIT_HAND, new Circle(2, 568, 49));
    }

    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_HAND, tap, INVENTORY_GRAMOPHONE_HAND, STATE_GRAMOPHONE_HAND_TAKEN);

    protected override void draw(GameCanvas canvas)
    {
        if (!game.isSet(STATE_GRAMOPHONE_HAND_TAKEN))
            resources.gramophone_hand.draw(canvas, -68, 543);
    }
}
