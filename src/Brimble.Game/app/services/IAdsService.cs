namespace com.nelo.brimble2;

/// <summary>Shows full-screen adverts. After <see cref="show"/> it reports shown and then closed, or failed.</summary>
interface IAdsService
{
    event Action onShown;
    event Action onClosed;
    event Action onFailed;

    bool isVideoReady(AdType type);

    /// <summary>Fetches an interstitial advert; the service keeps a rewarded one ready by itself.</summary>
    void loadInterstitial();

    void show(AdType type);

    /// <summary>Runs the advert for one frame while it is on the screen.</summary>
    void update();

    void redraw(GameCanvas canvas);
}
