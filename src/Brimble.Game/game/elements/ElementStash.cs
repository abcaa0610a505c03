namespace com.nelo.brimble2.scenes.game;

/// <summary>A hiding place: each tap knocks a worthless piece out of it, and the tap after the last a prize.</summary>
abstract class ElementStash : SElement
{
    protected readonly ThrownPiece[] fakeItems;

    readonly int[] flyingOrder;
    readonly int clicksState;

    /// <param name="flyingOrder">Every piece, from back to front.</param>
    /// <param name="bounceY">Where the first piece and every second one after it bounce; the rest fall through.</param>
    protected ElementStash(
        SLevel level, int kind, int x, int[] flyingOrder, int clicksState, int bounceY, int? drawMargin = null)
        : base(level, kind, x, drawMargin: drawMargin)
    {
        this.flyingOrder = flyingOrder;
        this.clicksState = clicksState;
        fakeItems = [.. flyingOrder.Select((_, piece) => add(new ThrownPiece(piece % 2 == 0 ? bounceY : null)))];
    }

    /// <summary>The taps so far, which is also the number of the next piece to go.</summary>
    protected int clicksCount => game.getState(clicksState, max: fakeItems.Length + 1);

    protected bool isEmptied() => clicksCount > fakeItems.Length;

    /// <summary>Counts the tap, if the hiding place takes it.</summary>
    protected bool tryKnock(Prop hidingPlace, Vector2 tap)
    {
        if (!hidingPlace.tryTap(tap))
            return false;

        if (clicksCount < fakeItems.Length)
        {
            sounds.jump.play();
            throwPiece(clicksCount);
        }
        if (!isEmptied())
            game.store(clicksState, clicksCount + 1);
        return true;
    }

    /// <summary>Draws those of the pieces, given from back to front, that are not thrown yet.</summary>
    protected void drawLyingPieces(GameCanvas canvas, int[] order, Vector2 offset)
    {
        foreach (int piece in order)
        {
            if (piece >= clicksCount)
                drawPiece(canvas, piece, offset, angle: 0);
        }
    }

    protected override void drawFront(GameCanvas canvas)
    {
        foreach (int piece in flyingOrder)
        {
            if (fakeItems[piece].active)
                drawPiece(canvas, piece, fakeItems[piece].position, fakeItems[piece].angle);
        }
        base.drawFront(canvas);
    }

    protected abstract void throwPiece(int piece);

    /// <param name="offset">Counted as its launch was: from where it lay, unless that gave a starting point.</param>
    protected abstract void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle);
}
