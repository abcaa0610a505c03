/*
 * Pays out a reward, counts it up on screen and may offer a video that pays it again.
 * onInitialized calls payReward, which banks the coins and raises the counter's target; update
 * then steps the counter until it calls onCounted. That sets allowShowRewardButton if a video is
 * ready, which moves the coins up and afterwards enables the button. onRewarded withdraws the
 * offer and calls payReward once more, so the same count runs on to the doubled sum.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introGameOver;

/// <summary>The reward for a chapter or a coin game: its coins are counted up, and a video doubles them.</summary>
sealed class IntroGameOver : SMenuScene
{
    const string ATLAS = "introBonus/images";
    const int FIRST_STEP_FRAMES = 30;
    const float MIN_STEP_COINS = 5;
    const float MAX_STEPS = 90;

    static readonly int[] LEVELS_BEFORE_RATING = [1, 6];

    readonly Kind kind;
    readonly int rewardCoins;
    readonly FloatingItems items;
    readonly SimpleSprite rewardButton;
    int rewardButtonBlinkTime;
    float textY;
    bool allowShowRewardButton;
    bool bonusMultiplied;

    public IntroGameOver(ScenesManager scenesManager, Kind kind) : base(scenesManager, NONE, NONE, NONE, BUTTON_NEXT)
    {
        this.kind = kind;
        rewardCoins = isAfterLevel ? settingsManager.levelBonus : settingsManager.ingameCoinsCollected;
        textY = targetTextY;
        items = new(resourceSet, ATLAS, speed: 0.02f, [(228, 123, 0), (-416, 447, 1), (-364, 196, 2), (252, 471, 3)]);

        // The step grows with the reward, so that a large one takes about 90 steps: 900 coins go
        // up by 10, while 100 coins would give 1.1 and are raised to 5, making 20 steps.
        float stepCoins = Math.max(MIN_STEP_COINS, rewardCoins / MAX_STEPS);
        counter = new(this, resourceSet.sprite(ATLAS, "coin"), stepCoins, onCounted);
        counter.coinsUpdateFrame = FIRST_STEP_FRAMES;

        rewardButton = resourceSet.sprite(ATLAS, "menu_video_button");
        videoButton = buttons.add(MenuButton.box(0, 0, rewardButton, videoAdManager.showVideo));
        videoButton.isEnabled = false;
        load(isAfterLevel ? gameSounds.musicIntro : gameSounds.musicMiniGame);
    }

    public enum Kind { KIND_COIN_GAMES, KIND_LEVEL }

    public CoinCounter counter { get; }
    public MenuButton videoButton { get; }

    bool isAfterLevel => kind == Kind.KIND_LEVEL;

    /// <summary>The coins rise to make room for the offer.</summary>
    int targetTextY => allowShowRewardButton ? 200 : 270;

    public override void update()
    {
        // The counter goes first because it may switch the offer on; the button then follows the
        // new textY, and base.update eases its scale towards the restingScale just set.
        counter.update();
        textY += (targetTextY - textY) * 0.2f;
        items.update();
        updateVideoButton();
        base.update();
    }

    public override void onRewarded(bool skipped)
    {
        // bonusMultiplied must be set before the second count ends, since onCounted reads it to
        // hold back another offer.
        allowShowRewardButton = videoButton.isEnabled = false;
        bonusMultiplied = true;
        payReward();
        gameSounds.complete.play();
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        videoAdManager.checkReload();
        if (isAfterLevel && Chapters.exists(settingsManager.lastCompletedLevel))
            settingsManager.resetLevelStatus(settingsManager.lastCompletedLevel);
        payReward();
    }

    protected override void backPressed() => closeDialog();

    /// <summary>
    /// While coins are being counted, a tap anywhere only skips to the final sum, even on the
    /// corner button; the back key still leaves at once.
    /// </summary>
    protected override void releaseTouch()
    {
        if (!counter.isCounting)
        {
            base.releaseTouch();
            return;
        }

        gameSounds.click.play();
        counter.completeCoinsAnimation();
    }

    protected override void draw(GameCanvas canvas)
    {
        items.draw(canvas);
        drawTitle(canvas, isAfterLevel ? "level_bonus" : "coins_collected");
        counter.draw(canvas, CENTER_X, (int)textY);
        if (!videoButton.isEnabled)
            return;

        font.centered(canvas, CENTER_X, (int)textY + 140, getText("coins_multiply"), 0.6f, 760, -10);
        using (canvas.shift(0, 30))
            videoButton.draw(canvas, rewardButton);
    }

    /// <summary>The coins are the player's at once; the count that follows is only for show.</summary>
    void payReward()
    {
        // Adding to the target lets the second payment continue from the first: with a reward of
        // 100 the count goes to 100, then on to 200, and the best score is given the running
        // total.
        counter.targetCoins += rewardCoins;
        if (!isAfterLevel)
            settingsManager.setBestScore(settingsManager.activeMiniGame, counter.targetCoins);
        settingsManager.setCoins(settingsManager.coins + rewardCoins);
        lowerMusic();
    }

    void onCounted()
    {
        restoreMusic();
        (bonusMultiplied ? gameSounds.kidsWoah2 : gameSounds.kidsWoah1).play();
        // Readiness is asked only here, as a count ends, so a video that loads later brings no
        // offer.
        allowShowRewardButton = !bonusMultiplied && videoAdManager.isVideoLoaded();
    }

    /// <summary>It grows out of nothing once the coins have made room.</summary>
    void updateVideoButton()
    {
        rewardButtonBlinkTime++;
        videoButton.y = (int)textY + 280;
        // Each update leaves 0.8 of the distance, so the rise from 270 to 200 takes 20 updates to
        // come within 1; until then the button can be neither seen nor tapped.
        videoButton.isEnabled = allowShowRewardButton && Math.abs(textY - targetTextY) < 1;
        videoButton.restingScale = videoButton.isEnabled ? PressScale.pulse(rewardButtonBlinkTime) : 0;
    }

    /// <summary>
    /// The rating scene comes only after levels 1 and 6, and only while the game is unrated; other
    /// levels lead to the chapters, and coin games to their own menu.
    /// </summary>
    void closeDialog()
    {
        if (!isAfterLevel)
            close(SCENE_MENU_MINI_GAMES);
        else if (LEVELS_BEFORE_RATING.Contains(settingsManager.lastCompletedLevel) && !settingsManager.rated)
            close(SCENE_INTRO_RATE);
        else
            close(SCENE_MENU_CHAPTERS);
    }
}
