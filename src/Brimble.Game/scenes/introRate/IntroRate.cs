/*
 * Asks for a rating and leads on to the chapters. The button notes the answer, opens the market
 * page and closes the scene, while back goes to the same menu and notes nothing.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introRate;

/// <summary>The request to rate the game, under five bobbing stars; the next button passes it by.</summary>
sealed class IntroRate : SMenuScene
{
    const int STARS_COUNT = 5;

    readonly SimpleSprite button;
    readonly SimpleSprite star;
    float animationTime;

    public IntroRate(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, NONE, BUTTON_NEXT)
    {
        button = resourceSet.sprite(ResourceSet.COMMON, "green_button", pivot: Pivot.CENTER);
        star = resourceSet.sprite(ResourceSet.COMMON, "menu_star");
        // The touch box is given in numbers, since the picture is drawn stretched and its own size
        // would not match.
        rateButton = buttons.add(MenuButton.box(0, 520, 240, 120, rate));
        load(gameSounds.musicIntro);
    }

    public MenuButton rateButton { get; }

    public override void update()
    {
        base.update();
        animationTime += 0.1f;
    }

    protected override void backPressed() => close(SCENE_MENU_CHAPTERS);

    protected override void draw(GameCanvas canvas)
    {
        font.centered(canvas, CENTER_X, 100, getText("rate_text"), 0.7f, 790, -10);
        // Each star runs one radian ahead of the one before it, so they bob as a wave, up to 5
        // either side of 350.
        for (int i = 0; i < STARS_COUNT; i++)
            star.draw(canvas, CENTER_X - 255 + 105 * i, 350 + 5 * Math.cos(animationTime + i));

        float scale = rateButton.scale;
        button.draw(canvas, CENTER_X, 530, scale: new(2 * scale, 1.8f * scale));
        font.centered(canvas, CENTER_X, 500 + 15 * (1 - scale), getText("rate_button"), 0.7f * scale);
    }

    void rate()
    {
        settingsManager.rated = true;
        // Saved before the market page opens, so the answer is kept even if the player does not
        // come back to the game.
        settingsManager.saveState();
        scenesManager.openMarketPage();
        close(SCENE_MENU_CHAPTERS);
    }
}
