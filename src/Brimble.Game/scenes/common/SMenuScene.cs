namespace com.nelo.brimble2.scenes;

/// <summary>A screen of the front end: a backdrop, things to tap on it, and buttons in its corners.</summary>
/// <remarks>A subclass declares its sprites and buttons, and ends its constructor with <see cref="load"/>.</remarks>
abstract class SMenuScene : SScene
{
    string? music;

    /// <param name="corners">The codes of the buttons top left, top right, bottom left and bottom right.</param>
    protected SMenuScene(ScenesManager scenesManager, params int[] corners) : base(scenesManager)
    {
        resourceSet = resourcesManager.newSet();
        background = resourceSet.sprite(ResourceSet.COMMON, "background");
        mainControls = new(this, corners);
        buttons = new(this);
    }

    public MainControls mainControls { get; }
    public MenuButtons buttons { get; }
    public DrawFont font => resourcesManager.defaultFont;

    protected ResourceSet resourceSet { get; }
    protected SimpleSprite background { get; }

    public string getText(string key) => resourcesManager.getText(key);

    public override void makeAction(GameAction action)
    {
        if (isAnimated())
            return;

        if (action.action == GameAction.BACK_BUTTON_PRESSED)
            backPressed();
        else if (action.action == GameAction.TOUCH_UP)
            endTouch();
        else
            checkTouch();
    }

    public override void update()
    {
        base.update();
        buttons.update();
        mainControls.update();
    }

    public sealed override void redraw(GameCanvas canvas)
    {
        drawBackground(canvas);
        draw(canvas);
        mainControls.redraw(canvas);
        base.redraw(canvas);
    }

    public sealed override void destroy()
    {
        // A menu may be left at any moment, also while it has the music lowered.
        restoreMusic();
        resourceSet.destroy();
    }

    /// <param name="music">What plays once the menu is up; with none, the last scene's music goes on.</param>
    protected void load(string? music = null)
    {
        this.music = music;
        resourceSet.load(onInitialized);
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        if (music is not null)
            resourcesManager.musicManager.startPlayMusic(["main"], [music], [1]);
    }

    protected void lowerMusic() => resourcesManager.musicManager.setVolume(PopupsManager.LOWERED_MUSIC);

    protected void restoreMusic() => resourcesManager.musicManager.setVolume(1);

    /// <summary>A text with a number of frames in place of its "$time", as minutes and seconds.</summary>
    protected string timeText(string key, int frames) =>
        resourcesManager.getText(key, "time", Common.secToTime(frames / IGame.TICKS_PER_SECOND));

    /// <summary>The back key.</summary>
    protected abstract void backPressed();

    /// <summary>A tap on a corner button, after its click. A lone one does what the back key does.</summary>
    protected virtual void cornerTapped(int code) => backPressed();

    /// <summary>A press or a move. A corner button comes before any other.</summary>
    protected virtual void checkTouch()
    {
        mainControls.checkTouch();
        if (mainControls.isAnyButtonClicked())
            buttons.reset();
        else
            buttons.checkTouch();
    }

    /// <summary>Any release, whether it is a tap or ends a drag.</summary>
    protected virtual void endTouch()
    {
        if (gameAction.inTouchDistance)
            releaseTouch();
        resetTouch();
    }

    protected void resetTouch()
    {
        mainControls.reset();
        buttons.reset();
        gameAction.resetTouch();
    }

    /// <summary>A tap.</summary>
    protected virtual void releaseTouch()
    {
        if (mainControls.isAnyButtonClicked())
        {
            gameSounds.click.play();
            cornerTapped(mainControls.clickedButton);
        }
        else if (!buttons.tapPressed())
        {
            tappedElsewhere();
        }
    }

    /// <summary>A tap on no button.</summary>
    protected virtual void tappedElsewhere() { }

    protected void drawTitle(GameCanvas canvas, string key, int y = 40) =>
        font.centered(canvas, CENTER_X, y, getText(key));

    protected virtual void drawBackground(GameCanvas canvas) => background.drawTiledBg(canvas);

    /// <summary>Draws what lies between the backdrop and the corner buttons.</summary>
    protected abstract void draw(GameCanvas canvas);
}
