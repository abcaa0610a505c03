/*
 * Draws the panel and tells ElementCollect, which it extends, what may be placed where. The base
 * class is given PLACES, the range of states and the delays, and answers isPlaced; what is left
 * here is to paint the base and then each placed thing. PLACES, PLACED_AT and resources.items run
 * in parallel by index, so they must keep the same order and length.
 */
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The display panel, the room's goal: twelve shadows, each waiting for the thing found about the room.</summary>
sealed class ElementItemsPanel(Level6 level, int kind, int x) : ElementCollect(level, kind, x, PLACES,
    STATE_ITEM_1, STATE_LAST_PLACED_ITEM, FINISH_DELAY, DRAW_MARGIN, statePerPlace: true)
{
    /// <summary>
    /// Handed to the base class as its finish delay; nothing in this class counts it down.
    /// </summary>
    const int FINISH_DELAY = 25;
    const int DRAW_MARGIN = 180;

    /// <summary>Item n's place, in the order in which a tap tries them.</summary>
    static readonly CollectPlace[] PLACES =
    [
        new(INVENTORY_ITEM_1, "HIT_ITEM_1", new Circle(-27, 184, 19), new Circle(-92, 226, 19), new Circle(-62, 206, 31)),
        new(INVENTORY_ITEM_2, "HIT_ITEM_2", new Circle(28, 446, 35), new Circle(12, 416, 19)),
        new(INVENTORY_ITEM_3, "HIT_ITEM_3", new Circle(110, 265, 19), new Circle(83, 258, 19)),
        new(INVENTORY_ITEM_4, "HIT_ITEM_4", new Circle(51, 213, 19), new Circle(106, 202, 24), new Circle(74, 207, 19)),
        new(INVENTORY_ITEM_5, "HIT_ITEM_5", new Circle(-10, 295, 19), new Circle(16, 295, 19), new Circle(46, 292, 19)),
        new(INVENTORY_ITEM_6, "HIT_ITEM_6", new Circle(-46, 461, 21)),
        new(INVENTORY_ITEM_7, "HIT_ITEM_7", new Circle(87, 350, 27), new Circle(98, 310, 19)),
        new(INVENTORY_ITEM_8, "HIT_ITEM_8", new Circle(37, 383, 17), new Circle(7, 355, 36), new Circle(60, 401, 17)),
        new(INVENTORY_ITEM_9, "HIT_ITEM_9", new Circle(-75, 404, 42)),
        new(INVENTORY_ITEM_10, "HIT_ITEM_10", new Circle(-78, 326, 37), new Circle(-71, 282, 37)),
        new(INVENTORY_ITEM_11, "HIT_ITEM_11", new Circle(101, 458, 19), new Circle(108, 400, 19), new Circle(102, 430, 19)),
        new(INVENTORY_ITEM_12, "HIT_ITEM_12", new Circle(-13, 249, 19), new Circle(14, 191, 19), new Circle(-1, 222, 19)),
    ];

    /// <summary>The top left corner of each thing as it stands on the panel.</summary>
    static readonly Vector2[] PLACED_AT =
    [
        new(-118, 165), new(-18, 394), new(53, 234), new(19, 168), new(-39, 270), new(-78, 433),
        new(50, 285), new(-35, 315), new(-125, 360), new(-122, 242), new(75, 377), new(-42, 165),
    ];

    readonly Level6Resources resources = level.resources;

    /// <summary>
    /// The base goes first, so that the placed things stand on top of it.
    /// </summary>
    protected override void draw(GameCanvas canvas)
    {
        resources.items_base.draw(canvas, -171, 119);
        // The index ties the three lists together: place 3 asks for INVENTORY_ITEM_4 and, if it is
        // placed, paints resources.items[3] at (19, 168). A thing added to one list alone would
        // shift the pictures or run past an end.
        for (int place = 0; place < PLACES.Length; place++)
        {
            if (isPlaced(PLACES[place].item))
                resources.items[place].draw(canvas, PLACED_AT[place].X, PLACED_AT[place].Y);
        }
    }
}
