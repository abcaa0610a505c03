using com.nelo.brimble2.scenes.video;

namespace com.nelo.brimble2;

/// <summary>The adverts of a game with no network: always ready, and always the film of the heroes.</summary>
sealed class LocalAdsService(ResourcesManager resourcesManager) : IAdsService
{
    /// <summary>A film that takes this long to load has lost a file, and must not hold the game for ever.</summary>
    const int MAX_LOADING_FRAMES = 2 * IGame.TICKS_PER_SECOND;

    HeroesVideo? video;
    int loadingFrames;

    public event Action? onShown;
    public event Action? onClosed;
    public event Action? onFailed;

    public bool isVideoReady(AdType type) => true;

    public void loadInterstitial() { }

    public void show(AdType type)
    {
        video = new(resourcesManager);
        loadingFrames = 0;
        onShown?.Invoke();
    }

    public void update()
    {
        if (video is { hasEnded: true })
            end(onClosed);
        else if (video is { hasStarted: true })
            video.update();
        else if (++loadingFrames == MAX_LOADING_FRAMES)
            end(onFailed);
    }

    public void redraw(GameCanvas canvas)
    {
        if (video is { hasStarted: true })
            video.draw(canvas);
    }

    void end(Action? report)
    {
        video?.destroy();
        video = null;
        report?.Invoke();
    }
}
