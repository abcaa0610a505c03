namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// An item that has to be won: it is hidden until then, is thrown out, lies on the floor, and is taken with a tap.
/// </summary>
sealed class Prize(Game game, string name, ItemDropDown fall, int frame, int item, int takenState, Func<bool> isWon)
    : IPart
{
    public readonly string name = name;
    public readonly int item = item;

    /// <summary>Null for a prize that falls without a sound of its own.</summary>
    public Sound? dropSound = game.gameSounds.keyDropDown;

    public Sound pickSound = game.gameSounds.keyPick;

    /// <summary>What else happens as it is thrown out; not on a return to the chapter.</summary>
    public Action? onReleased;

    public bool released { get; private set; }

    /// <summary>Whether it can be taken now.</summary>
    public bool isOut => fall.active;

    public Vector2 hintPosition => fall.position - new Vector2(0, 20);

    /// <summary>Has it thrown out from there when it is won, as from a bubble that is popped wherever it floats.</summary>
    public void throwFrom(Vector2 point) => fall.position = point;

    /// <summary>The same, thrown off to one side at that speed, as a bundle that falls off whichever branch it hung on.</summary>
    public void throwFrom(Vector2 point, float speedX) => (fall.position, fall.speed.X) = (point, speedX);

    public void restore()
    {
        released = game.isSet(takenState) || isWon();
        if (released && !game.isSet(takenState))
            fall.setActiveFast();
    }

    /// <summary>Whether it lies out under that point, where a tap would take it.</summary>
    public bool covers(Vector2 point) => fall.hitTest(point);

    public bool tryTake(Vector2 tap)
    {
        if (!fall.hitTest(tap))
            return false;

        fall.setActive(false);
        game.inventory.pickUp(item, takenState, pickSound);
        return true;
    }

    public void update()
    {
        if (!released && isWon())
        {
            released = true;
            dropSound?.play();
            fall.setActive(true);
            onReleased?.Invoke();
        }
        fall.update();
    }

    public void draw(GameCanvas canvas) => fall.draw(canvas, frame);
}
