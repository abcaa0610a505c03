using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introAbout;

/// <summary>Who made the game, among six things that bob up and down.</summary>
sealed class IntroAbout : SMenuScene
{
    static readonly (int x, int y, int phase)[] ITEMS =
        [(-274, 60, 0), (168, 30, 1), (-356, 520, 2), (240, 520, 3), (-430, 249, 3), (352, 229, 3)];

    readonly SimpleSprite[] items;
    readonly TextBuffer yearLine = new();
    float animationTime;

    public IntroAbout(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        items = resources.sprites("introAbout/images", "item", ITEMS.Length);
        resources.picturesAreOptional = true;
        load();
    }

    public override void update()
    {
        base.update();
        animationTime += 0.01f;
    }

    protected override void backPressed() => close(settingsManager.aboutCloseScene);

    protected override void drawBackground(GameCanvas canvas)
    {
        int step = background.width - 1;
        for (int x = 0; step > 0 && x < GAME_WIDTH; x += step)
            background.draw(canvas, x, 0);
    }

    protected override void draw(GameCanvas canvas)
    {
        for (int i = 0; i < ITEMS.Length; i++)
            items[i].draw(canvas, CENTER_X + ITEMS[i].x, ITEMS[i].y + 10 * Math.cos(animationTime + ITEMS[i].phase));

        font.centered(canvas, CENTER_X, 40, getText("about_title"));
        font.centered(canvas, CENTER_X, 170, getText("about_text1"), 0.65f);
        font.centered(canvas, CENTER_X, 335, getText("about_text2"), 0.55f);
        yearLine.set(getText("about_text3")).replace("$currentYear", settingsManager.now.Year);
        font.centered(canvas, CENTER_X, 430, yearLine, 0.45f);
    }
}
