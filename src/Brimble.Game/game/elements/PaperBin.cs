namespace com.nelo.brimble2.scenes.game;

/// <summary>A waste bin that hops when tapped, throws out its three balls of paper, and then lets its prize go.</summary>
abstract class PaperBin : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 3;
    const int HIT_BIN = 0;

    /// <summary>The papers from back to front, as they lie in the bin and as they fly.</summary>
    static readonly int[] LYING_ORDER = [1, 2, 0], FLYING_ORDER = [1, 0, 2];

    readonly BinLook look;
    readonly Prop itemBin;

    /// <param name="circles">Where the bin takes a tap; its hint points 50 above their middle.</param>
    protected PaperBin(SLevel level, int kind, int x, int clicksState, BinLook look, Circle[] circles,
        int? drawMargin = null)
        : base(level, kind, x, FLYING_ORDER, clicksState, bounceY: 130, drawMargin: drawMargin)
    {
        this.look = look;
        hitAreasList.add(HIT_BIN, circles);
        itemBin = addHopping(HIT_BIN, look.bin, at: look.binAt);
    }

    protected abstract Prize prize { get; }

    public override bool hitTest(Vector2 tap) => prize.tryTake(tap) || tryKnock(itemBin, tap);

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
        look.shadow.draw(canvas, look.shadowAt.X, look.shadowAt.Y);
        itemBin.draw(canvas);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        look.paper.draw(canvas, look.papers[piece].X + offset.X, look.papers[piece].Y + offset.Y);
}
