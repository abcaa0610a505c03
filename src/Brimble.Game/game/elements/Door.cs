namespace com.nelo.brimble2.scenes.game;

/// <summary>A door that a tap opens, another tap shuts, and that stays as it was left.</summary>
/// <param name="closeHitId">Where the door shows once it is open.</param>
sealed class Door(SElement owner, ItemDoor item, int openHitId, int closeHitId, int openedState, Sound sound) : IPart
{
    /// <summary>The moving picture, to be drawn or shaken.</summary>
    public readonly ItemDoor item = item;

    public bool opened => item.opened;

    public bool trySwing(Vector2 tap)
    {
        if (!owner.isHit(opened ? closeHitId : openHitId, tap))
            return false;

        sound.play();
        if (opened)
            item.close();
        else
            item.open();
        owner.game.store(openedState, opened ? 1 : 0);
        return true;
    }

    public void update() => item.update();
}
