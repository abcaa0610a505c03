namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The present that counts up today's coins, and pays them when its button is tapped.</summary>
sealed class DailyBonusPopup : SMenuPopup
{
    const int STEP_COINS = 10;
    const int STEP_FRAMES = 5;

    readonly SimpleSprite background;
    readonly SimpleSprite coinSprite;
    readonly SimpleSprite buttonSprite;
    readonly MenuButton collectButton;
    readonly int targetCoins;
    readonly string nextBonusText;
    int shownCoins;
    int frame;
    int collectButtonBlinkTime;

    public DailyBonusPopup(SScene main, TitleResources resources) : base(main)
    {
        background = resources.dailybonus_popup;
        coinSprite = commonSprite("coin");
        buttonSprite = commonSprite("buy_button");
        collectButton = buttons.add(MenuButton.box(0, 370, buttonSprite, collectBonus));

        settingsManager.checkDailyBonusRow();
        targetCoins = settingsManager.getDailyBonus();
        nextBonusText = resourcesManager.getText("daily_bonus_next", "amount", $"{settingsManager.getDailyBonus(1)}");
    }

    public override void update()
    {
        if (++frame % STEP_FRAMES == 0 && shownCoins < targetCoins)
        {
            gameSounds.coin.play();
            countTo(shownCoins + STEP_COINS);
        }
        if (shownCoins == targetCoins)
            collectButtonBlinkTime++;
        collectButton.restingScale = collectButtonBlinkTime / 5 % 6 < 2 ? 1.1f : 1;
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        background.draw(canvas, CENTER_X, 320);
        string title = getText("daily_bonus_title");
        font.centered(canvas, CENTER_X, 180 - font.getTextHeight(title, -15, 0, 0.7f) / 2, title, 0.6f, 0, -15);

        float left = CENTER_X - (1.2f * font.getTotalWidth(shownCoins) + 1.3f * coinSprite.width) / 2;
        coinSprite.draw(canvas, left + 10, 220);
        font.textOut(canvas, left + 100, 225, shownCoins, 0, 0, DrawFont.ALIGN_LEFT, 1.1f);

        collectButton.draw(canvas, buttonSprite);
        float scale = collectButton.scale;
        font.centered(canvas, CENTER_X, 350 - 5 * scale, getText("btn_collect"), 0.6f * scale);
        font.centeredAround(canvas, CENTER_X, 460, nextBonusText, 0.45f, 280, -10);
    }

    void countTo(int coins)
    {
        shownCoins = Math.min(coins, targetCoins);
        if (shownCoins == targetCoins)
            gameSounds.kidsWoah1.play();
    }

    void collectBonus()
    {
        gameSounds.stars.play();
        if (shownCoins < targetCoins)
            countTo(targetCoins);
        settingsManager.collectDailyBonus();
        settingsManager.setCoins(settingsManager.coins + targetCoins);
        close();
    }
}
