using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The waste bin, with a key under three balls of paper.</summary>
sealed class ElementBin : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 3;
    const int HIT_BIN = 0;

    static readonly Vector2[] PAPERS = [new(5, 453), new(-23, 459), new(29, 459)];

    /// <summary>The papers from back to front, as they lie in the bin and as they fly.</summary>
    static readonly int[] LYING_ORDER = [1, 2, 0], FLYING_ORDER = [1, 0, 2];

    readonly Level5Resources resources;
    readonly Prop itemBin;
    readonly Prize itemKey;

    public ElementBin(Level5 level, int kind, int x)
        : base(level, kind, x, FLYING_ORDER, STATE_BIN_CLICKS, bounceY: 130)
    {
        resources = level.resources;
        itemBin = addHopping(HIT_BIN, resources.bin_base, at: new(-62, 456));
        itemKey = addPrize(DD_KEY_BIN, INVENTORY_KEY_BIN, STATE_KEY_BIN_TAKEN, from: new(2, 481), isEmptied);
        hitAreasList.add(HIT_BIN, [new(2, 537, 57), new(2, 487, 57)]);
    }

    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap) || tryKnock(itemBin, tap);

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
        resources.bin_shadow.draw(canvas, -72, 543);
        itemBin.draw(canvas);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        resources.bin_paper.draw(canvas, PAPERS[piece].X + offset.X, PAPERS[piece].Y + offset.Y);
}
