namespace com.nelo.brimble2;

/// <summary>A screen that opens out of black when it comes up, and closes to black before the next one.</summary>
abstract class SScene(ScenesManager scenesManager) : IScene
{
    const float CIRCLE_STEP = 0.1f;
    const float ALPHA_STEP = 0.05f;
    const int RING_SEGMENTS = 24;

    State state;
    ScenesCodes nextSceneCode;
    float overlayRadius;
    float overlayAlpha;
    bool initialized;

    protected enum FadeMode { FADE_MODE_CIRCLE, FADE_MODE_ALPHA }

    enum State { STATE_INIT, STATE_NORMAL, STATE_HIDE_ANIMATION }

    public ScenesManager scenesManager { get; } = scenesManager;
    public ResourcesManager resourcesManager => scenesManager.resourcesManager;
    public SettingsManager settingsManager => scenesManager.settingsManager;
    public RemoteSettingsManager remoteSettingsManager => scenesManager.remoteSettingsManager;
    public VideoAdManager videoAdManager => scenesManager.videoAdManager;
    public PopupsManager popupsManager => scenesManager.popupsManager;
    public GameSounds gameSounds => scenesManager.gameSounds;
    public GameAction gameAction => scenesManager.gameAction;

    /// <summary>Whether the scene has been asked to close and is fading out.</summary>
    public bool isClosing => state == State.STATE_HIDE_ANIMATION;

    protected virtual FadeMode fadeMode => FadeMode.FADE_MODE_CIRCLE;

    public bool isInitialized() => initialized;

    /// <summary>Whether a fade runs or is still to come; scenes ignore input meanwhile.</summary>
    public bool isAnimated() => state != State.STATE_NORMAL || overlayAlpha > 0 || overlayRadius > CIRCLE_STEP;

    /// <summary>Fades out, and then leaves for another scene.</summary>
    public void close(ScenesCodes nextSceneCode)
    {
        this.nextSceneCode = nextSceneCode;
        playFadeOutSound();
        state = State.STATE_HIDE_ANIMATION;
    }

    public virtual void makeAction(GameAction action) { }

    public virtual void onRewarded(bool skipped) { }

    /// <summary>Steps the fade. When a fade-out ends, this scene is destroyed before the call returns.</summary>
    public virtual void update()
    {
        bool settled = fadeMode == FadeMode.FADE_MODE_CIRCLE ? stepCircle() : stepAlpha();
        if (settled && isClosing)
            scenesManager.setScene(nextSceneCode);
    }

    /// <summary>Draws the fade, so a scene calls it last. The first call starts the fade-in.</summary>
    public virtual void redraw(GameCanvas canvas)
    {
        if (state == State.STATE_INIT)
            initFadeAnimation();
        if (overlayRadius > 0)
            drawCircleFade(canvas);
        if (overlayAlpha > 0)
            canvas.drawColorRectangle(Color.BLACK.withAlpha(overlayAlpha), Vector2.Zero, new(GAME_WIDTH, GAME_HEIGHT));
    }

    public virtual void destroy() { }

    /// <summary>To be called when the scene's resources are in.</summary>
    protected virtual void onInitialized()
    {
        initialized = true;
        scenesManager.notificationsManager.checkToPrepareMessage();
    }

    protected virtual void playFadeOutSound() => gameSounds.swap1.play();

    /// <summary>Takes away what is left of the fade-in, which would otherwise stand still behind a popup.</summary>
    protected void clearOverlay() => overlayRadius = overlayAlpha = 0;

    void initFadeAnimation()
    {
        if (fadeMode == FadeMode.FADE_MODE_CIRCLE)
            overlayRadius = 1;
        else
            overlayAlpha = 1;
        state = State.STATE_NORMAL;
    }

    bool stepCircle()
    {
        float target = isClosing ? 1 : 0;
        overlayRadius += CIRCLE_STEP * Common.numberDir(target - overlayRadius);
        if (Math.abs(overlayRadius - target) >= CIRCLE_STEP)
            return false;

        overlayRadius = target;
        return true;
    }

    bool stepAlpha()
    {
        overlayAlpha = Math.clamp(overlayAlpha + (isClosing ? ALPHA_STEP : -ALPHA_STEP), 0, 1);
        return overlayAlpha is 0 or 1;
    }

    void drawCircleFade(GameCanvas canvas)
    {
        var center = new Vector2(CENTER_X, GAME_HEIGHT / 2);
        float outer = center.Length() + 10;
        if (isClosing)
        {
            canvas.drawColorCircle(Color.BLACK, center, outer * overlayRadius);
            return;
        }

        float inner = outer * (1 - overlayRadius);
        Vector2 corner(float radius, int i) => center + Common.rotatePoint(radius, 0, i * 2 * Math.PI / RING_SEGMENTS);
        for (int i = 0; i < RING_SEGMENTS; i++)
        {
            int next = (i + 1) % RING_SEGMENTS;
            canvas.drawColorShape(Color.BLACK,
                [corner(inner, next), corner(inner, i), corner(outer, i), corner(outer, next)], [0, 1, 2, 2, 3, 0]);
        }
    }
}
