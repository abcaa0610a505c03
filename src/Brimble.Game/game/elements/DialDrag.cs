namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A dial on an element, which the finger takes by a hit area, even after sliding onto it, and turns while it holds
/// on. The strip stands still meanwhile.
/// </summary>
/// <remarks>
/// Add it as a part, or step it at the start of the element's own update when what the element does next needs the
/// new angle in the same frame.
/// </remarks>
sealed class DialDrag(SElement owner, int hitId, Dial dial) : IPart
{
    public Action? onGrabbed;
    public Action? onReleased;

    readonly Drag drag = new(owner);

    public Dial dial { get; } = dial;

    /// <summary>The degrees it turned in the last update.</summary>
    public float turned { get; private set; }

    public bool isHeld => drag.isHeld;

    /// <summary>Lets go with the finger still down, as when what it turns is done; no release is reported.</summary>
    public void letGo()
    {
        drag.letGo();
        dial.letGo();
    }

    public void update()
    {
        turned = 0;
        if (drag.tryRelease())
        {
            dial.letGo();
            onReleased?.Invoke();
        }
        if (drag.tryGrab(hitId))
        {
            dial.grab(owner.pointer, pressedAt: owner.pointer - drag.moved);
            onGrabbed?.Invoke();
        }
        if (drag.isHeld)
            turned = dial.turn(owner.pointer);
    }
}
