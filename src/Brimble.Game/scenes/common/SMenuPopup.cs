namespace com.nelo.brimble2.scenes;

/// <summary>A panel with buttons on it.</summary>
abstract class SMenuPopup(SScene main) : SPopup(main)
{
    public MenuButtons buttons { get; } = new(main);

    protected DrawFont font => resourcesManager.defaultFont;

    public override void makeAction(GameAction gameAction)
    {
        if (gameAction.action != GameAction.TOUCH_UP)
        {
            buttons.checkTouch();
            return;
        }

        if (gameAction.inTouchDistance && !buttons.tapPressed())
            tappedElsewhere();
        buttons.reset();
        gameAction.resetTouch();
    }

    public override void update() => buttons.update();

    public sealed override void draw(GameCanvas canvas, float popupY)
    {
        using (canvas.shift(0, popupY))
            draw(canvas);
    }

    protected string getText(string key) => resourcesManager.getText(key);

    protected SimpleSprite commonSprite(string name, int cols = 1) => new(resourcesManager.commonAtlas, name, cols);

    /// <summary>Whether the pointer is in that box, whose left edge counts from the middle of the screen.</summary>
    protected bool isPointerIn(float offsetX, float y, float width, float height)
    {
        var point = main.gameAction.currentPosition;
        return Common.checkPointCollision(point.X, point.Y, CENTER_X + offsetX, y, width, height);
    }

    /// <summary>A tap on no button.</summary>
    protected virtual void tappedElsewhere() { }

    /// <summary>Draws the popup where it settles.</summary>
    protected abstract void draw(GameCanvas canvas);
}
