/*
 * Shows a grid of flags and switches the game's language on a tap. Buttons, flag frames and
 * LANG_ORDER share one index, so a new language needs its flag at the same place in the sheet.
 */
using static com.nelo.brimble2.MainControls;
using static com.nelo.brimble2.SettingsManager;

namespace com.nelo.brimble2.scenes.menuLanguage;

/// <summary>The choice of a language, by its flag.</summary>
sealed class MenuLanguage : SMenuScene
{
    const float FLAG_SCALE = 0.7f;

    readonly SimpleSprite flagIcons;

    public MenuLanguage(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        flagIcons = flags(resourceSet);
        var (width, height) = ((int)(flagIcons.width * FLAG_SCALE), (int)(flagIcons.height * FLAG_SCALE));
        // Four flags to a row, 150 apart: index 5 falls in column 1 of row 1, at x -75 and y 350.
        foreach (var (i, code) in LANG_ORDER.Index())
            buttons.add(MenuButton.box(i % 4 * 150 - 225, i / 4 * 150 + 200, width, height, () => choose(code)));
        load();
    }

    /// <summary>A frame for each language, in <see cref="LANG_ORDER"/>.</summary>
    public static SimpleSprite flags(ResourceSet set) => set.sprite(ResourceSet.COMMON, "flag_icons", 6, 2);

    protected override void backPressed() => close(SCENE_MENU_SETTINGS);

    protected override void draw(GameCanvas canvas)
    {
        drawTitle(canvas, "language");
        for (int i = 0; i < LANG_ORDER.Length; i++)
            buttons[i].draw(canvas, flagIcons, i, FLAG_SCALE);
    }

    void choose(string langCode)
    {
        // The language is stored before the texts are reloaded, and the settings scene opens only
        // after that, so it shows the new ones.
        settingsManager.langCode = langCode;
        settingsManager.saveState();
        resourcesManager.reloadTexts();
        close(SCENE_MENU_SETTINGS);
    }
}
