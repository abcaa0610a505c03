using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The waste bin under the shelf: three balls of paper fly out of it, and then the toothbrush.</summary>
sealed class ElementBin : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 3;
    const int HIT_BIN = 0;
    const int DRAW_MARGIN = 80;

    /// <summary>Where each ball lies in the bin, and where its flight starts.</summary>
    static readonly Vector2[] PAPERS = [new(4, 465), new(-27, 472), new(33, 474)];

    /// <summary>The balls from back to front, as they lie in the bin and as they fly.</summary>
    static readonly int[] LYING_ORDER = [1, 2, 0], FLYING_ORDER = [1, 0, 2];

    readonly Level6Resources resources;
    readonly Prop itemBin;
    readonly Prize item;

    public ElementBin(Level6 level, int kind, int x)
        : base(level, kind, x, FLYING_ORDER, STATE_BIN_CLICKS, bounceY: 130, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BIN, [new(2, 512, 66)]);
        itemBin = addHopping(HIT_BIN, resources.bin, at: new(-68, 466));
        item = addPrize(DD_ITEM_11, INVENTORY_ITEM_11, STATE_ITEM_11_TAKEN, from: new(1, 498), isEmptied,
            name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap) => item.tryTake(tap) || tryKnock(itemBin, tap);

    protected override void throwPiece(int piece)
    {
        int side = piece == PIECES - 1 ? 1 : -1;
        fakeItems[piece].launch(new(side * (2 * Math.random() + 1), -(5 * Math.random() + 7)));
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BIN) ? hitAreasList.getMiddle(HIT_BIN) + new Vector2(0, -50) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        drawLyingPieces(canvas, LYING_ORDER, itemBin.offset);
        resources.bin_shadow.draw(canvas, -74, 545);
        itemBin.draw(canvas);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        resources.bin_paper.draw(canvas, PAPERS[piece].X + offset.X, PAPERS[piece].Y + offset.Y);
}
