/*
 * Turns the promo kind into a News record of picture, text keys and action, so that drawing and
 * the main button need no cases of their own. The main button runs the news' action and then
 * closes the popup, while the close button or a tap outside the panel only closes it.
 */
using static com.nelo.brimble2.PromoKind;

namespace com.nelo.brimble2.scenes.introMain;

/// <summary>Tobo or Pemu with news of a chapter, a coin game or another game, and a button that leads there.</summary>
sealed class PromoPopup : SMenuPopup
{
    const int TOBO = 1;

    readonly SceneResources resources;
    /// <summary>
    /// Drawn by lot once for each popup, so the same character stays from frame to frame.
    /// </summary>
    readonly int charId = Math.randomInt(2);
    readonly News news;
    readonly MenuButton closeButton;
    readonly MenuButton mainButton;

    public PromoPopup(SScene main, SceneResources resources, PromoKind popupKind) : base(main)
    {
        this.resources = resources;
        this.popupKind = popupKind;
        // The last arm takes any kind not named above it, so the caller has to keep PROMO_NONE
        // out, as IntroMain does.
        news = popupKind switch
        {
            PROMO_KIND_NEW_LEVEL => new(resources.promo_level_icon, "new_level_available", "btn_look_at", openLevel),
            PROMO_KIND_NEW_GAME => new(resources.promo_minigame_icon, "new_game_available", "btn_look_at", openGame),
            _ => new(resources.promo_app_icon, "new_app_available", "btn_download", openApp),
        };
        closeButton = buttons.add(MenuButton.box(274, 103, resources.promo_close, close));
        closeButton.clicks = false;
        mainButton = buttons.add(MenuButton.box(0, 517, resources.promo_button, followNews));
    }

    public PromoKind popupKind { get; }

    /// <summary>
    /// Recorded here and not in the constructor, so building the popup alone does not mark the news
    /// as shown.
    /// </summary>
    public override void show() => settingsManager.setPromoShown(popupKind);

    protected override void tappedElsewhere()
    {
        // A tap on the panel that misses both buttons does nothing; only one outside this area
        // closes the popup.
        if (!isPointerIn(-320, 60, 640, 530))
            close();
    }

    protected override void draw(GameCanvas canvas)
    {
        using (canvas.shift(CENTER_X, 0))
        {
            resources.promo_bg.draw(canvas, -362, 48);
            if (charId == TOBO)
                resources.promo_tobo.draw(canvas, -308, 265);
            else
                resources.promo_pemu.draw(canvas, -307, 265);
            news.icon.draw(canvas, -28, 176);
            resources.promo_level_border.draw(canvas, -140, 38);
            resources.promo_baloon.draw(canvas, -391, 32);
            font.centeredAround(canvas, -195, 128, getText(news.baloonKey), 0.62f, 300, -15);
        }
        closeButton.draw(canvas, resources.promo_close);
        mainButton.draw(canvas, resources.promo_button);
        font.centered(canvas, CENTER_X, 503 - 5 * mainButton.scale, getText(news.buttonKey), 0.5f * mainButton.scale);
    }

    void followNews()
    {
        news.open();
        close();
    }

    void openLevel()
    {
        // Chosen before the menu closes, so the value is in place by the time the chapters open.
        // openGame keeps the same order.
        settingsManager.activeLevel = SettingsManager.NEW_LEVEL_PROMO;
        main.close(SCENE_MENU_CHAPTERS);
    }

    void openGame()
    {
        settingsManager.activeMiniGame = SettingsManager.NEW_MINIGAME_PROMO;
        main.close(SCENE_MENU_MINI_GAMES);
    }

    void openApp() => main.scenesManager.openMarketPage(SettingsManager.NEW_APP_PROMO);

    sealed record News(SimpleSprite icon, string baloonKey, string buttonKey, Action open);
}
