namespace com.nelo.brimble2;

/// <summary>A panel that slides in over a scene and holds it still until it is closed.</summary>
abstract class SPopup(SScene main)
{
    protected SScene main { get; } = main;
    protected ResourcesManager resourcesManager => main.resourcesManager;
    protected SettingsManager settingsManager => main.settingsManager;
    protected GameSounds gameSounds => main.gameSounds;

    public void close() => main.popupsManager.closePopup();

    /// <summary>Called when its turn in the queue has come.</summary>
    public virtual void show() { }

    /// <summary>The pointer, once the popup has settled. The back key closes it and never arrives here.</summary>
    public abstract void makeAction(GameAction gameAction);

    public abstract void update();

    /// <summary>Draws the popup shifted down by its slide.</summary>
    public abstract void draw(GameCanvas canvas, float popupY);
}
