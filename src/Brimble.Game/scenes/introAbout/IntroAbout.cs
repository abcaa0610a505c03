/*
 * Shows credits text over a tiled backdrop with floating pictures. The constructor asks the set
 * for the pictures and then calls load; update moves them, and draw paints them under the text.
 * The back key and the lone corner button both end in backPressed, which closes to the scene held
 * in the settings.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introAbout;

/// <summary>Who made the game, among six things that bob up and down.</summary>
sealed class IntroAbout : SMenuScene
{
    readonly FloatingItems items;
    readonly TextBuffer yearLine = new();

    public IntroAbout(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        items = new(resourceSet, "introAbout/images", speed: 0.01f,
            [(-274, 60, 0), (168, 30, 1), (-356, 520, 2), (240, 520, 3), (-430, 249, 3), (352, 229, 3)]);
        resourceSet.picturesAreOptional = true;
        load();
    }

    public override void update()
    {
        base.update();
        items.update();
    }

    protected override void backPressed() => close(settingsManager.aboutCloseScene);

    protected override void drawBackground(GameCanvas canvas)
    {
        int step = background.width - 1;
        // Tiles run from the left edge. A width of 1 or 0 makes step 0 or -1, and without the
        // check on step x would not advance to the right.
        for (int x = 0; step > 0 && x < GAME_WIDTH; x += step)
            background.draw(canvas, x, 0);
    }

    protected override void draw(GameCanvas canvas)
    {
        items.draw(canvas);
        drawTitle(canvas, "about_title");
        font.centered(canvas, CENTER_X, 170, getText("about_text1"), 0.65f);
        font.centered(canvas, CENTER_X, 335, getText("about_text2"), 0.55f);
        yearLine.set(getText("about_text3")).replace("$currentYear", settingsManager.now.Year);
        font.centered(canvas, CENTER_X, 430, yearLine, 0.45f);
    }
}
