namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// The pointer holding on to a part of an element, which polls it in its update. The strip does not scroll while it
/// holds, and no other drag can begin.
/// </summary>
sealed class Drag(SElement owner)
{
    bool grabbed;

    public bool isHeld => owner.game.activeDrag == this;

    /// <summary>How far the pointer is from where it was pressed.</summary>
    public Vector2 moved => owner.game.gameAction.currentPosition - owner.game.gameAction.startPosition;

    /// <summary>Takes hold if the pointer is down on that area, even when it was pressed elsewhere.</summary>
    public bool tryGrab(int hitId) => canGrab && owner.isHit(hitId, owner.pointer) && grab();

    /// <summary>
    /// Takes hold if the pointer is down on a part that the element tells apart by itself, such as one of a row of
    /// figures; <paramref name="holds"/> is given the pointer in the element's coordinates.
    /// </summary>
    public bool tryGrab(Func<Vector2, bool> holds) => canGrab && holds(owner.pointer) && grab();

    bool canGrab => !grabbed && owner.game.pointerHeld && owner.game.activeDrag is null;

    bool grab()
    {
        owner.game.activeDrag = this;
        grabbed = true;
        return true;
    }

    /// <summary>True once, after the pointer has lifted. Nothing is grabbed anew until this is asked.</summary>
    public bool tryRelease()
    {
        if (!grabbed || isHeld)
            return false;
        grabbed = false;
        return true;
    }

    /// <summary>Ends the drag with the pointer still down; <see cref="tryRelease"/> does not report it.</summary>
    public void letGo()
    {
        if (isHeld)
            owner.game.activeDrag = null;
        grabbed = false;
    }
}
