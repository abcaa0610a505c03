namespace com.nelo.brimble2;

/// <summary>The adverts of a game with no network: always ready, and always the same five seconds.</summary>
sealed class LocalAdsService(ResourcesManager resourcesManager) : IAdsService
{
    public const int VIDEO_FRAMES = 5 * IGame.TICKS_PER_SECOND;

    int frame;

    public event Action? onShown;
    public event Action? onClosed;

    event Action IAdsService.onFailed { add { } remove { } }

    public bool isReady(AdType type) => resourcesManager.loaded;

    public void show(AdType type)
    {
        frame = 0;
        onShown?.Invoke();
    }

    public void update()
    {
        if (++frame == VIDEO_FRAMES)
            onClosed?.Invoke();
    }

    public void redraw(GameCanvas canvas) =>
        canvas.drawColorRectangle(Color.WHITE, new(0, 620), new(GAME_WIDTH * frame / VIDEO_FRAMES, 20));
}
