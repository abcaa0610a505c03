namespace com.nelo.brimble2;

/// <summary>The video that the player may watch for a reward: the game stands still and is silent meanwhile.</summary>
sealed class VideoAdManager
{
    /// <summary>A tap that was meant for the advert must not land in the game.</summary>
    const int INPUT_BLOCK_FRAMES = 20;

    readonly IAdsService service;
    readonly MusicManager musicManager;
    readonly RemoteSettingsManager remoteSettingsManager;
    bool opened;
    int closeTimeout;

    public VideoAdManager(IAdsService service, MusicManager musicManager, RemoteSettingsManager remoteSettingsManager)
    {
        this.service = service;
        this.musicManager = musicManager;
        this.remoteSettingsManager = remoteSettingsManager;
        service.onShown += onShown;
        service.onClosed += onClosed;
        service.onFailed += resumeGame;
    }

    /// <summary>Raised when a reward is due, with whether the video was skipped.</summary>
    public event Action<bool>? onAdRewarded;

    AdType adType => remoteSettingsManager.rewardedAdsAllowed ? AdType.REWARDED : AdType.INTERSTITIAL;

    /// <summary>For a scene that is about to offer the video.</summary>
    public void checkReload()
    {
        if (adType == AdType.INTERSTITIAL && !isVideoLoaded())
            service.loadInterstitial();
    }

    /// <summary>Scenes offer the video only while this holds.</summary>
    public bool isVideoLoaded() => service.isVideoReady(adType);

    public bool isVideoOpened() => opened;

    public bool isJustClosed() => closeTimeout > 0;

    public void showVideo()
    {
        if (isVideoLoaded())
            service.show(adType);
    }

    public void update()
    {
        if (closeTimeout > 0)
            closeTimeout--;
        if (opened)
            service.update();
    }

    public void redraw(GameCanvas canvas) => service.redraw(canvas);

    void onShown()
    {
        opened = true;
        musicManager.mute();
    }

    void onClosed()
    {
        resumeGame();
        onAdRewarded?.Invoke(false);
    }

    void resumeGame()
    {
        opened = false;
        closeTimeout = INPUT_BLOCK_FRAMES;
        musicManager.unmute();
    }
}
