namespace com.nelo.brimble2.scenes;

/// <summary>A coin and a number beside it, which clinks its way up to what has been won.</summary>
/// <param name="onCompleted">Told whenever the count arrives.</param>
sealed class CoinCounter(SMenuScene scene, SimpleSprite coin, float stepCoins, Action onCompleted)
{
    const int STEP_FRAMES = 5;

    public int targetCoins { get; set; }
    public float shownCoins { get; private set; }

    /// <summary>The frames until the next step; set it to make the first one wait.</summary>
    public int coinsUpdateFrame { get; set; } = STEP_FRAMES;

    public bool isCounting => shownCoins < targetCoins;

    public void update()
    {
        if (--coinsUpdateFrame > 0)
            return;

        coinsUpdateFrame = STEP_FRAMES;
        if (!isCounting)
            return;

        scene.gameSounds.coin.play();
        shownCoins += stepCoins;
        if (!isCounting)
            completeCoinsAnimation();
    }

    public void completeCoinsAnimation()
    {
        shownCoins = targetCoins;
        onCompleted();
    }

    /// <summary>Draws the row centred on x and below y.</summary>
    public void draw(GameCanvas canvas, int x, int y)
    {
        int left = x - (int)(scene.font.getTotalWidth((int)shownCoins) * 1.2f + coin.width * 1.3f) / 2;
        coin.draw(canvas, left, y);
        scene.font.textOut(canvas, left + 90, y + 5, (int)shownCoins, 0, 0, DrawFont.ALIGN_LEFT, 1.1f);
    }
}
