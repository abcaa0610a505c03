using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A shelf with an oil can and a box of odds and ends, at the bottom of which lies a wrench.</summary>
sealed class ElementShelf2 : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 6;
    const int HIT_BOX = 0;
    const int HIT_CANISTER = 1;

    static readonly Vector2[] PLACES = [new(24, 125), new(9, 133), new(44, 131), new(-6, 140), new(35, 154), new(7, 135)];
    static readonly int[] BACK_TO_FRONT = [0, 1, 5, 2, 3, 4];

    readonly Level1Resources resources;
    readonly ItemInteractive itemBox;
    readonly Prop itemCanister;
    readonly Prize itemWrench;

    public ElementShelf2(Level1 level, int kind, int x) : base(level, kind, x, PIECES, STATE_SHELF_CLICKS, bounceY: 410)
    {
        resources = level.resources;
        itemBox = add(new ItemInteractive(resources.shelf_box));
        itemCanister = addHopping(HIT_CANISTER, resources.shelf_canister, at: new(-105, 135));
        itemWrench = addPrize(
            DD_WRENCH_3, INVENTORY_WRENCH_3, STATE_WRENCH_3_TAKEN, from: new(45, 185), isEmptied, name: "itemWrench");
        (itemWrench.dropSound, itemWrench.pickSound) = (sounds.jump, sounds.itemPick);
        hitAreasList.add(HIT_BOX, new Circle(44, 184, 49));
        hitAreasList.add(HIT_CANISTER, new Circle(-45, 188, 40));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemWrench.tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return itemCanister.tryTap(tap);

        knock();
        itemBox.jump();
        return true;
    }

    protected override void throwPiece(int piece) =>
        fakeItems[piece].launch(new(3 - 6 * Math.random(), -6 - 5 * Math.random()));

    protected override void draw(GameCanvas canvas)
    {
        if (!isEmptied())
            resources.shelf_box_wrench.draw(canvas, 39 + itemBox.xOffset, 157 + itemBox.yOffset);
        foreach (int piece in BACK_TO_FRONT)
        {
            if (piece >= clicksCount)
                drawPiece(canvas, piece, itemBox.offset);
        }
        itemBox.draw(canvas, -7, 166);
        itemCanister.draw(canvas);
        resources.shelf_base.draw(canvas, -101, 223);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        foreach (int piece in BACK_TO_FRONT)
        {
            if (fakeItems[piece].active)
                drawPiece(canvas, piece, fakeItems[piece].position);
        }
        itemWrench.draw(canvas);
    }

    void drawPiece(GameCanvas canvas, int piece, Vector2 offset) =>
        resources.shelf_box_items[piece].draw(canvas, PLACES[piece].X + offset.X, PLACES[piece].Y + offset.Y);
}
