using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introGameOver;

/// <summary>The reward for a chapter or a coin game: its coins are counted up, and a video doubles them.</summary>
sealed class IntroGameOver : SMenuScene
{
    const string ATLAS = "introBonus/images";
    const int FIRST_STEP_FRAMES = 30;
    const int STEP_FRAMES = 5;
    const float MIN_STEP_COINS = 5;
    const float MAX_STEPS = 90;
    const float COUNTING_VOLUME = 0.5f;

    static readonly int[] LEVELS_BEFORE_RATING = [1, 6];
    static readonly (int x, int y)[] ITEMS = [(228, 123), (-416, 447), (-364, 196), (252, 471)];

    readonly bool afterLevel;
    readonly int reward;
    readonly SimpleSprite[] items;
    readonly SimpleSprite coin;
    readonly SimpleSprite rewardButton;
    int coinsUpdateFrame = FIRST_STEP_FRAMES;
    int rewardButtonBlinkTime;
    float rewardButtonScale;
    float animationTime;
    float textY;
    bool allowShowRewardButton;
    bool bonusMultiplied;

    public IntroGameOver(ScenesManager scenesManager, bool afterLevel)
        : base(scenesManager, NONE, NONE, NONE, BUTTON_NEXT)
    {
        this.afterLevel = afterLevel;
        reward = afterLevel ? settingsManager.levelBonus : settingsManager.ingameCoinsCollected;
        textY = targetTextY;
        items = resources.sprites(ATLAS, "item", ITEMS.Length);
        coin = resources.sprite(ATLAS, "coin");
        rewardButton = resources.sprite(ATLAS, "menu_video_button", pivot: Pivot.CENTER);
        videoButton = buttons.add(MenuButton.box(0, 0, rewardButton, videoAdManager.showVideo));
        videoButton.isEnabled = false;
        load();
    }

    public MenuButton videoButton { get; }

    public float shownCoins { get; private set; }

    int targetCoins => bonusMultiplied ? 2 * reward : reward;

    bool isCounting => shownCoins < targetCoins;

    /// <summary>The coins rise to make room for the offer.</summary>
    int targetTextY => allowShowRewardButton ? 200 : 270;

    public override void update()
    {
        base.update();
        if (--coinsUpdateFrame == 0)
            countCoins();
        textY += (targetTextY - textY) * 0.2f;
        animationTime += 0.02f;
        updateVideoButton();
    }

    public override void onRewarded(bool skipped)
    {
        allowShowRewardButton = videoButton.isEnabled = false;
        bonusMultiplied = true;
        payReward();
        gameSounds.complete.play();
    }

    public override void destroy()
    {
        // The back key can leave in the middle of the count.
        resourcesManager.musicManager.setVolume(1);
        base.destroy();
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        videoAdManager.checkReload();
        if (afterLevel && Chapters.exists(settingsManager.lastCompletedLevel))
            settingsManager.resetLevelStatus(settingsManager.lastCompletedLevel);
        playMusic(afterLevel ? gameSounds.musicIntro : gameSounds.musicMiniGame);
        payReward();
    }

    protected override void backPressed()
    {
        if (!afterLevel)
            close(SCENE_MENU_MINI_GAMES);
        else if (LEVELS_BEFORE_RATING.Contains(settingsManager.lastCompletedLevel) && !settingsManager.rated)
            close(SCENE_INTRO_RATE);
        else
            close(SCENE_MENU_CHAPTERS);
    }

    protected override void releaseTouch()
    {
        if (!isCounting)
        {
            base.releaseTouch();
            return;
        }

        gameSounds.click.play();
        completeCoinsAnimation();
    }

    protected override void draw(GameCanvas canvas)
    {
        for (int i = 0; i < ITEMS.Length; i++)
            items[i].draw(canvas, CENTER_X + ITEMS[i].x, ITEMS[i].y + 10 * Math.cos(animationTime + i));
        font.centered(canvas, CENTER_X, 40, getText(afterLevel ? "level_bonus" : "coins_collected"));

        int y = (int)textY;
        int left = CENTER_X - (int)(font.getTotalWidth((int)shownCoins) * 1.2f + coin.width * 1.3f) / 2;
        coin.draw(canvas, left, y);
        font.textOut(canvas, left + 90, y + 5, (int)shownCoins, 0, 0, DrawFont.ALIGN_LEFT, 1.1f);
        if (!videoButton.isEnabled)
            return;

        font.centered(canvas, CENTER_X, y + 140, getText("coins_multiply"), 0.6f, 760, -10);
        rewardButton.draw(canvas, CENTER_X, y + 310, scale: new(rewardButtonScale));
    }

    /// <summary>The coins are the player's at once; the count that follows is only for show.</summary>
    void payReward()
    {
        if (!afterLevel)
            settingsManager.setBestScore(settingsManager.activeMiniGame, targetCoins);
        settingsManager.setCoins(settingsManager.coins + reward);
        resourcesManager.musicManager.setVolume(COUNTING_VOLUME);
    }

    void countCoins()
    {
        coinsUpdateFrame = STEP_FRAMES;
        if (!isCounting)
            return;

        gameSounds.coin.play();
        shownCoins += Math.max(MIN_STEP_COINS, reward / MAX_STEPS);
        if (!isCounting)
            completeCoinsAnimation();
    }

    void completeCoinsAnimation()
    {
        shownCoins = targetCoins;
        resourcesManager.musicManager.setVolume(1);
        (bonusMultiplied ? gameSounds.kidsWoah2 : gameSounds.kidsWoah1).play();
        allowShowRewardButton = !bonusMultiplied && videoAdManager.isVideoLoaded();
    }

    void updateVideoButton()
    {
        rewardButtonBlinkTime++;
        if (!allowShowRewardButton || Math.abs(textY - targetTextY) >= 1)
            return;

        float pulse = rewardButtonBlinkTime / 5 % 6 < 2 ? 1.1f : 1;
        rewardButtonScale += ((buttons.pressed == videoButton ? PressScale.PRESSED : pulse) - rewardButtonScale) / 2;
        videoButton.y = (int)textY + 280;
        videoButton.isEnabled = true;
    }
}
