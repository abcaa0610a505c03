/*
 * Hides a note under one of two toys and leaves a screwdriver to be picked up. The first tap on
 * toy 1 drops the note onto the seat and stores that it was found; tapping the note then opens the
 * mini game that shows the number. The note is never added to the inventory here, so it can be
 * opened again, and the constructor brings it back from the stored state.
 */
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The sofa with two soft toys: the elephant sits on the note of the girl's number, and a screwdriver lies below.</summary>
sealed class ElementSofa : SElement
{
    const int HIT_SCREWDRIVER = 0;
    const int HIT_TOY_1 = 1;
    const int HIT_TOY_2 = 2;

    const int DRAW_MARGIN = 320;

    /// <summary>The note stays on the seat, where it can be read again and again.</summary>
    const int SEAT_Y = 465;

    readonly Level6Resources resources;
    readonly Prop itemToy1, itemToy2;
    readonly ItemDropDown itemNumber;

    public ElementSofa(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_SCREWDRIVER, [new(-146, 571, 38)]);
        hitAreasList.add(HIT_TOY_1, [new(-129, 371, 87)]);
        hitAreasList.add(HIT_TOY_2, [new(161, 385, 74)]);
        itemToy1 = addHopping(HIT_TOY_1, resources.sofa_toy1, at: new(-215, 278));
        itemToy2 = addHopping(HIT_TOY_2, resources.sofa_toy2, at: new(86, 306));
        itemNumber = add(new ItemDropDown(level.droppedItemsSprite, new(-95, 418), SEAT_Y, new(3, -5)));
        // The state outlives this object, so a note found earlier is put back without another tap
        // on the toy.
        if (game.isSet(STATE_PHONE_NUMBER_SEARCHED))
            itemNumber.setActiveFast();
    }

    public override bool hitTest(Vector2 tap)
    {
        // The note is tried first, because it drops from (-95, 418), which is inside the first
        // toy's circle; otherwise the toy could take its taps.
        if (itemNumber.hitTest(tap))
        {
            openGame(MINI_GAME_SHOW_NUMBER);
            return true;
        }
        if (tryPickUp(HIT_SCREWDRIVER, tap, INVENTORY_SCREWDRIVER, STATE_SCREWDRIVER_TAKEN))
            return true;
        if (itemToy1.tryTap(tap))
        {
            // The toy hops at each tap it accepts, but the note is dropped just once.
            if (!game.isSet(STATE_PHONE_NUMBER_SEARCHED))
            {
                itemNumber.setActive(true);
                game.store(STATE_PHONE_NUMBER_SEARCHED);
            }
            return true;
        }
        return itemToy2.tryTap(tap);
    }

    /// <summary>
    /// The note's hint follows its position as it falls, 20 above it, while the toy's is fixed.
    /// </summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        nameof(HIT_TOY_1) => hitAreasList.getMiddle(HIT_TOY_1) + new Vector2(0, -40),
        "itemNumber" => itemNumber.position - new Vector2(0, 20),
        _ => base.findPosition(id),
    };

    protected override void draw(GameCanvas canvas)
    {
        resources.sofa.draw(canvas, -319, 296);
        itemToy1.draw(canvas);
        itemToy2.draw(canvas);
        if (!game.isSet(STATE_SCREWDRIVER_TAKEN))
            resources.sofa_screwdriver.draw(canvas, -196, 550);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        // Drawn in the front pass, apart from the sofa and the toys.
        itemNumber.draw(canvas, DD_PHONE_NUMBER);
        base.drawFront(canvas);
    }
}
