/*
 * Draws a puzzle box with three parcels and shares out the taps between them. Whether the box is
 * open is not stored here: the glove's win condition, the box's tap handling and the lid's frame
 * each read the maze model's gameCompleted when they need it. The constructor ties each parcel's
 * hit circle to its sprite by id, and hitTest then tries glove, box and parcels in turn.
 */
using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The second puzzle box, with three little parcels beside it: once the ball has come out of its round maze the lid
/// flips open and the second glove drops out. The parcels only hop.
/// </summary>
sealed class ElementBox2 : SElement
{
    const int HIT_BOX = 0;
    const int HIT_GIFT_1 = 1;
    const int HIT_GIFT_2 = 2;
    const int HIT_GIFT_3 = 3;

    const int LID_CLOSED = 0, LID_OPEN = 1;

    readonly Level13Resources resources;
    readonly ModelRotateMaze model;
    readonly ItemInteractive itemTop;
    readonly Prize itemGlove;
    readonly Prop[] gifts;

    public ElementBox2(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelRotateMaze;
        hitAreasList.add(HIT_BOX, [new(19, 513, 49), new(21, 443, 64)]);
        hitAreasList.add(HIT_GIFT_1, new Circle(-107, 540, 32));
        hitAreasList.add(HIT_GIFT_2, new Circle(-54, 534, 32));
        hitAreasList.add(HIT_GIFT_3, new Circle(99, 530, 34));
        itemGlove = addPrize(DD_GLOVE_2, INVENTORY_GLOVE_2, STATE_GLOVE_2_TAKEN, from: new(21, 453),
            () => model.gameCompleted, name: "itemGlove");
        (itemGlove.dropSound, itemGlove.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        itemTop = add(new ItemInteractive(resources.box2_top));
        itemGlove.onReleased = () => itemTop.jump();
        gifts =
        [
            addHopping(HIT_GIFT_1, resources.box2_gift1, new(-147, 500)),
            addHopping(HIT_GIFT_2, resources.box2_gift2, new(-98, 473)),
            addHopping(HIT_GIFT_3, resources.box2_gift3, new(49, 470)),
        ];
    }

    public override bool hitTest(Vector2 tap)
    {
        // The glove comes first because it drops from (21, 453), 10 below the middle of the box's
        // upper circle of radius 64, so the box would otherwise claim the tap.
        if (itemGlove.tryTake(tap))
            return true;
        if (isHit(HIT_BOX, tap))
        {
            tapPuzzleBox(model.gameCompleted, MINI_GAME_ROTATE_MAZE, itemTop);
            return true;
        }
        foreach (var gift in gifts)
        {
            if (gift.tryTap(tap))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The box answers with a point 50 above its middle; other names are left to the base class.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_BOX" ? hitAreasList.getMiddle(HIT_BOX) - new Vector2(0, 50) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.box2.draw(canvas, -147, 428);
        itemTop.draw(canvas, -63, 380, model.gameCompleted ? LID_OPEN : LID_CLOSED);
        // Drawn last, so the parcels cover the box where they overlap it.
        foreach (var gift in gifts)
            gift.draw(canvas);
    }
}
