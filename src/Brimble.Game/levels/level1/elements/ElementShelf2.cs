/*
 * Lets the player knock odds and ends out of a box until a wrench can be taken from it.
 * ElementStash is given the draw order and STATE_SHELF_CLICKS, while throwPiece and drawPiece
 * supply what is particular to this box. isEmptied decides both when the wrench is won and when
 * its picture leaves the box.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A shelf with an oil can and a box of odds and ends, at the bottom of which lies a wrench.</summary>
sealed class ElementShelf2 : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 6;
    const int HIT_BOX = 0;
    const int HIT_CANISTER = 1;

    static readonly Vector2[] PLACES =
        [new(24, 125), new(9, 133), new(44, 131), new(-6, 140), new(35, 154), new(7, 135)];

    /// <summary>
    /// These are piece numbers, so piece 5 is drawn third, over 0 and 1 and under 2, 3 and 4.
    /// </summary>
    static readonly int[] BACK_TO_FRONT = [0, 1, 5, 2, 3, 4];

    readonly Level1Resources resources;
    readonly Prop itemBox;
    readonly Prop itemCanister;
    readonly Prize itemWrench;

    public ElementShelf2(Level1 level, int kind, int x)
        : base(level, kind, x, BACK_TO_FRONT, STATE_SHELF_CLICKS, bounceY: 410)
    {
        resources = level.resources;
        itemBox = addHopping(HIT_BOX, resources.shelf_box, at: new(-7, 166));
        itemCanister = addHopping(HIT_CANISTER, resources.shelf_canister, at: new(-105, 135));
        itemWrench = addPrize(
            DD_WRENCH_3, INVENTORY_WRENCH_3, STATE_WRENCH_3_TAKEN, from: new(45, 185), isEmptied, name: "itemWrench");
        (itemWrench.dropSound, itemWrench.pickSound) = (sounds.jump, sounds.itemPick);
        hitAreasList.add(HIT_BOX, new Circle(44, 184, 49));
        hitAreasList.add(HIT_CANISTER, new Circle(-45, 188, 40));
    }

    public override bool hitTest(Vector2 tap) =>
        itemWrench.tryTake(tap) || tryKnock(itemBox, tap) || itemCanister.tryTap(tap);

    /// <summary>
    /// With random() between 0 and 1, the sideways speed lies from 3 down to -3 and the upward one
    /// from -6 to -11.
    /// </summary>
    protected override void throwPiece(int piece) =>
        fakeItems[piece].launch(new(3 - 6 * Math.random(), -6 - 5 * Math.random()));

    protected override void draw(GameCanvas canvas)
    {
        // Drawn before the pieces and the box so that they cover it, and moved by the box's offset
        // so that it hops along.
        if (!isEmptied())
            resources.shelf_box_wrench.draw(canvas, 39 + itemBox.offset.X, 157 + itemBox.offset.Y);
        drawLyingPieces(canvas, BACK_TO_FRONT, itemBox.offset);
        itemBox.draw(canvas);
        itemCanister.draw(canvas);
        resources.shelf_base.draw(canvas, -101, 223);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        resources.shelf_box_items[piece].draw(canvas, PLACES[piece].X + offset.X, PLACES[piece].Y + offset.Y);
}
