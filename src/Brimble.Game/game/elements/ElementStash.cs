namespace com.nelo.brimble2.scenes.game;

/// <summary>A hiding place: each tap knocks a worthless piece out of it, and the tap after the last a prize.</summary>
abstract class ElementStash : SElement
{
    protected readonly ThrownPiece[] fakeItems;

    readonly int clicksState;

    /// <param name="bounceY">Where the first piece and every second one after it bounce; the rest fall through.</param>
    protected ElementStash(SLevel level, int kind, int x, int pieces, int clicksState, int bounceY)
        : base(level, kind, x)
    {
        this.clicksState = clicksState;
        fakeItems = [.. Enumerable.Range(0, pieces).Select(i => add(new ThrownPiece(i % 2 == 0 ? bounceY : null)))];
    }

    /// <summary>The taps so far, which is also the number of the next piece to go.</summary>
    protected int clicksCount => game.getState(clicksState, max: fakeItems.Length + 1);

    protected bool isEmptied() => clicksCount > fakeItems.Length;

    /// <summary>Counts a tap, which has landed on the hiding place.</summary>
    protected void knock()
    {
        sounds.itemJump.play();
        if (clicksCount < fakeItems.Length)
        {
            sounds.jump.play();
            throwPiece(clicksCount);
        }
        if (!isEmptied())
            game.store(clicksState, clicksCount + 1);
    }

    protected abstract void throwPiece(int piece);
}
