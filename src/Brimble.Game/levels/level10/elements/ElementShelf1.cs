/*
 * Offers a bag to pick up and a jar that merely hops. The bag is asked first, and the jar gets a
 * tap only when no bag was picked up; the bag's taken state also stops it being drawn.
 */
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>A wall shelf with the bag of flour for the dough, and a jar of spoons that hops when tapped.</summary>
sealed class ElementShelf1 : SElement
{
    const int HIT_BAG = 0;
    const int HIT_ITEM = 1;

    readonly Level10Resources resources;
    readonly Prop itemJar;

    public ElementShelf1(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BAG, new Circle(28, 132, 46));
        hitAreasList.add(HIT_ITEM, new Circle(-48, 141, 37));
        itemJar = addHopping(HIT_ITEM, resources.shelf1_item, new(-85, 104));
    }

    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_BAG, tap, INVENTORY_BAG, STATE_BAG_TAKEN) || itemJar.tryTap(tap);

    /// <summary>
    /// The jar goes before the bag, so the bag covers it where the pictures meet.
    /// </summary>
    protected override void draw(GameCanvas canvas)
    {
        resources.shelf1_base.draw(canvas, -90, 169);
        itemJar.draw(canvas);
        if (!game.isSet(STATE_BAG_TAKEN))
            resources.shelf1_bag.draw(canvas, -30, 72);
    }
}
