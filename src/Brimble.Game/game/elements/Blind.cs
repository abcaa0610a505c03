namespace com.nelo.brimble2.scenes.game;

/// <summary>Something that is slid up or down by the finger, and slides back by itself when it is let go.</summary>
/// <param name="travel">How far down it goes; less than 0 for one that is pushed up.</param>
sealed class Blind(SElement owner, int hitId, int travel, int returnSpeed) : IPart
{
    public Action? onGrabbed;
    public Action? onReleased;

    readonly Drag drag = new(owner);
    int startDragY;

    /// <summary>How far it is from its rest, and its hit area with it.</summary>
    public int y { get; private set; }

    public void update()
    {
        if (drag.tryRelease())
            onReleased?.Invoke();
        if (drag.tryGrab(hitId))
        {
            startDragY = y;
            onGrabbed?.Invoke();
        }

        float wanted = drag.isHeld ? startDragY + drag.moved.Y : y - Common.numberDir(travel) * returnSpeed;
        y = (int)Math.clamp(wanted, Math.min(travel, 0), Math.max(travel, 0));
        owner.hitAreasList.move(hitId, new(0, y));
    }
}
