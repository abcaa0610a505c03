/*
 * Holds three things that are taken straight off the shelf, with no lock or game before them. Each
 * has one state, which tryPickUp receives and draw reads, so a thing taken is no longer painted.
 */
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The shelf high on the wall, with two boxes for the X-ray machine and the teddy bear for the panel.</summary>
sealed class ElementShelf : SElement
{
    const int HIT_BOX_1 = 0;
    const int HIT_BOX_2 = 1;
    const int HIT_ITEM = 2;

    const int DRAW_MARGIN = 170;

    readonly Level6Resources resources;

    public ElementShelf(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BOX_1, [new(-52, 146, 48)]);
        hitAreasList.add(HIT_BOX_2, [new(25, 161, 35)]);
        hitAreasList.add(HIT_ITEM, [new(77, 147, 26), new(77, 170, 26)]);
    }

    /// <summary>
    /// The circles of neighbours overlap, so the order decides who gets a tap between them: at (-6,
    /// 150) both boxes are hit, and the first is tried before the second.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_BOX_1, tap, INVENTORY_BOX_1, STATE_BOX_1_TAKEN)
        || tryPickUp(HIT_BOX_2, tap, INVENTORY_BOX_2, STATE_BOX_2_TAKEN)
        || tryPickUp(HIT_ITEM, tap, INVENTORY_ITEM_7, STATE_ITEM_7_TAKEN);

    /// <summary>The small box has no hint of its own.</summary>
    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BOX_2) ? Vector2.Zero : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        // The shelf is painted first, and the things on top of it.
        resources.shelf.draw(canvas, -116, 181);
        if (!game.isSet(STATE_BOX_1_TAKEN))
            resources.shelf_box1.draw(canvas, -107, 95);
        if (!game.isSet(STATE_BOX_2_TAKEN))
            resources.shelf_box2.draw(canvas, -17, 122);
        if (!game.isSet(STATE_ITEM_7_TAKEN))
            resources.shelf_item.draw(canvas, 58, 120);
    }
}
