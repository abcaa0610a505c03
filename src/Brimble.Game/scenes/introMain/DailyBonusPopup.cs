/*
 * Counts up today's bonus and pays it out. The constructor checks the bonus row first, and only
 * then reads today's amount for the counter and the following one for the text. update runs the
 * counter and lets the button pulse when the counting is over, and a tap on the button pays and
 * closes.
 */
namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The present that counts up today's coins, and pays them when its button is tapped.</summary>
sealed class DailyBonusPopup : SMenuPopup
{
    const int STEP_COINS = 10;

    readonly SimpleSprite background;
    readonly SimpleSprite buttonSprite;
    readonly MenuButton collectButton;
    readonly CoinCounter counter;
    readonly string nextBonusText;
    int collectButtonBlinkTime;

    public DailyBonusPopup(SMenuScene main, SceneResources resources) : base(main)
    {
        background = resources.dailybonus_popup;
        buttonSprite = commonSprite("buy_button");
        collectButton = buttons.add(MenuButton.box(0, 370, buttonSprite, collectBonus));

        settingsManager.checkDailyBonusRow();
        counter = new(main, commonSprite("coin"), STEP_COINS, () => gameSounds.kidsWoah1.play());
        counter.targetCoins = settingsManager.getDailyBonus();
        nextBonusText = resourcesManager.getText("daily_bonus_next", "amount", $"{settingsManager.getDailyBonus(1)}");
    }

    public override void update()
    {
        counter.update();
        // The pulse's clock stands still during the counting, so the button rests at one size
        // until the sum is complete.
        if (!counter.isCounting)
            collectButtonBlinkTime++;
        collectButton.restingScale = PressScale.pulse(collectButtonBlinkTime);
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        background.draw(canvas, CENTER_X, 320);
        string title = getText("daily_bonus_title");
        // Measured larger than it is drawn, so that a title of two lines stands clear of the counter below.
        font.centered(canvas, CENTER_X, 180 - font.getTextHeight(title, -15, 0, 0.7f) / 2, title, 0.6f, 0, -15);
        counter.draw(canvas, CENTER_X + 10, 220);

        collectButton.draw(canvas, buttonSprite);
        float scale = collectButton.scale;
        // The label shrinks with the button and shifts slightly to follow it: its y is 345 at
        // scale 1 and 345.5 at 0.9.
        font.centered(canvas, CENTER_X, 350 - 5 * scale, getText("btn_collect"), 0.6f * scale);
        font.centeredAround(canvas, CENTER_X, 460, nextBonusText, 0.45f, 280, -10);
    }

    void collectBonus()
    {
        gameSounds.stars.play();
        if (counter.isCounting)
            counter.completeCoinsAnimation();
        settingsManager.collectDailyBonus();
        // Pays the counter's target, not the number on show, so a tap in the middle of the
        // counting still brings the whole bonus.
        settingsManager.setCoins(settingsManager.coins + counter.targetCoins);
        close();
    }
}
