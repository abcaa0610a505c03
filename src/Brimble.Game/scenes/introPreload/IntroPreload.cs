/*
 * Shows the splash for at least sixty updates, and longer if the shared resources are not loaded
 * by then, before it closes towards the logo. One countdown serves both the wait and the points.
 */
namespace com.nelo.brimble2.scenes.introPreload;

/// <summary>The splash picture and its row of points, shown while the shared resources load.</summary>
sealed class IntroPreload : SSplashScene
{
    const string ATLAS = "introPreload/images";
    const int SPLASH_FRAMES = 60;
    const int POINTS = 5;

    readonly SimpleSprite splash;
    readonly SimpleSprite point;
    float imageScale = 0.5f;
    int splashTime = SPLASH_FRAMES;

    public IntroPreload(ScenesManager scenesManager) : base(scenesManager)
    {
        splash = resourceSet.sprite(ATLAS, "splash", pivot: Pivot.CENTER);
        point = resourceSet.sprite(ATLAS, "point", 2);
        resourceSet.load(onInitialized);
    }

    public override void update()
    {
        base.update();
        // Covers 2% of what is left each time, so after sixty updates the scale is about 0.85.
        imageScale += (1 - imageScale) * 0.02f;
        if (splashTime > 0)
            splashTime--;
        if (splashTime == 0 && resourcesManager.loaded && !isAnimated())
            close(SCENE_INTRO_LOGO);
    }

    public override void redraw(GameCanvas canvas)
    {
        splash.draw(canvas, CENTER_X, 320, scale: new(imageScale));
        for (int i = 0; i < POINTS; i++)
        {
            // Each point stands for 12 updates: the first changes as the count drops below 60, the
            // last as it drops below 12.
            bool waiting = splashTime >= SPLASH_FRAMES / POINTS * (POINTS - i);
            point.draw(canvas, CENTER_X + (i - 2.5f) * 30, 600, waiting ? 1 : 0);
        }
        base.redraw(canvas);
    }
}
