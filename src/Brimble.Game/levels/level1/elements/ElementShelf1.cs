/*
 * Draws a shelf whose cog hops when tapped and whose steering wheel can be picked up. hitTest
 * offers a tap to the wheel first, then to the cog, and stops at whichever takes it.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A shelf with a cog on it, and the steering wheel that the driving toy lacks.</summary>
sealed class ElementShelf1 : SElement
{
    const int HIT_GEAR = 0;
    const int HIT_STEER = 1;

    readonly Level1Resources resources;
    readonly Prop itemGear;

    public ElementShelf1(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemGear = addHopping(HIT_GEAR, resources.shelf_gear, at: new(-77, 176));
        hitAreasList.add(HIT_GEAR, new Circle(-40, 210, 30));
        hitAreasList.add(HIT_STEER, new Circle(41, 198, 41));
    }

    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_STEER, tap, INVENTORY_STEER, STATE_STEER_TAKEN) || itemGear.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.shelf_base.draw(canvas, -111, 226);
        itemGear.draw(canvas);
        // This is the flag given to tryPickUp, so the wheel leaves the shelf as soon as it is set.
        if (!game.isSet(STATE_STEER_TAKEN))
            resources.shelf_steer.draw(canvas, 1, 161);
    }
}
