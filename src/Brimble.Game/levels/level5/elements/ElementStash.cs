namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>A hiding place: three taps each knock a worthless piece out of it, and the fourth a key.</summary>
abstract class ElementStash : SElement
{
    public const int TAPS_NEEDED = PIECES + 1;

    protected const int PIECES = 3;

    protected readonly ThrownPiece[] fakeItems;

    readonly int clicksState;

    /// <param name="bounceY">Where the first and the last piece bounce; the middle one falls straight through.</param>
    protected ElementStash(Level5 level, int kind, int x, int clicksState, int bounceY) : base(level, kind, x)
    {
        this.clicksState = clicksState;
        fakeItems = [add(new ThrownPiece(bounceY)), add(new ThrownPiece()), add(new ThrownPiece(bounceY))];
    }

    /// <summary>The taps so far, which is also the number of the next piece to go.</summary>
    protected int clicksCount => game.getState(clicksState, max: TAPS_NEEDED);

    protected bool isEmptied() => clicksCount == TAPS_NEEDED;

    /// <summary>Counts a tap, which has landed on the hiding place.</summary>
    protected void knock()
    {
        sounds.itemJump.play();
        if (clicksCount < PIECES)
        {
            sounds.jump.play();
            throwPiece(clicksCount);
        }
        if (!isEmptied())
            game.store(clicksState, clicksCount + 1);
    }

    protected abstract void throwPiece(int piece);
}
