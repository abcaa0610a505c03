/*
 * Draws three buttons in a row, to switch the sound, choose a language and open the about screen.
 * The first acts on the spot, while the other two leave for another scene. Changes go to the
 * settings, and draw reads them back at each frame, so the sound button's sign follows the switch
 * by itself.
 */
using com.nelo.brimble2.scenes.menuLanguage;
using static com.nelo.brimble2.MainControls;
using static com.nelo.brimble2.scenes.RoundButtons;

namespace com.nelo.brimble2.scenes.menuSettings;

/// <summary>The sound switch, and the ways to the languages and to the about screen.</summary>
sealed class MenuSettings : SMenuScene
{
    /// <summary>
    /// In the order in which the constructor adds the buttons, since draw pairs the two by index.
    /// </summary>
    static readonly string[] TITLES = ["settings_sound", "settings_language", "settings_about"];

    readonly RoundButtons roundButtons;
    readonly SimpleSprite flagIcons;

    public MenuSettings(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        // Must come before addButton, which takes the buttons' size from this sprite.
        roundButtons = new(resourcesManager);
        flagIcons = MenuLanguage.flags(resourceSet);
        soundButton = addButton(-1, switchSound);
        languageButton = addButton(0, () => close(SCENE_MENU_LANGUAGE));
        aboutButton = addButton(1, openAbout);
        load();
    }

    public MenuButton soundButton { get; }
    public MenuButton languageButton { get; }
    public MenuButton aboutButton { get; }

    SimpleSprite menuButtons => roundButtons.menuButtons;

    protected override void backPressed() => close(SCENE_INTRO_MAIN);

    protected override void draw(GameCanvas canvas)
    {
        var soundSign = settingsManager.soundsEnabled ? Sign.SOUND_ON : Sign.SOUND_OFF;
        roundButtons.draw(canvas, soundButton, Disc.BLUE, soundSign, signOffset: 3);
        languageButton.draw(canvas, flagIcons, Array.IndexOf(SettingsManager.LANG_ORDER, resourcesManager.langCode));
        roundButtons.draw(canvas, aboutButton, Disc.GREEN, Sign.ABOUT, signOffset: 3);
        for (int i = 0; i < TITLES.Length; i++)
            font.centered(canvas, buttons[i].x, buttons[i].y + menuButtons.height / 2 + 5, getText(TITLES[i]), 0.5f);
        drawTitle(canvas, "settings_title");
    }

    /// <summary>
    /// Columns -1, 0 and 1 lie around the middle of the screen: with a sprite 100 wide they stand
    /// at -110, 0 and 110.
    /// </summary>
    MenuButton addButton(int column, Action onTap) =>
        buttons.add(MenuButton.box(column * (menuButtons.width + 10), 320, menuButtons, onTap));

    void switchSound()
    {
        settingsManager.soundsEnabled = !settingsManager.soundsEnabled;
        settingsManager.saveState();
        // The new setting has to be in place before it is applied, and applied before the click
        // below, so that switching on can be heard.
        resourcesManager.applySoundSwitch();

        // The button's own click came while the sound was still off.
        gameSounds.click.play();
    }

    void openAbout()
    {
        // Leaves word for the about screen of the scene to return to, so it is set before this one
        // closes.
        settingsManager.aboutCloseScene = SCENE_MENU_SETTINGS;
        close(SCENE_INTRO_ABOUT);
    }
}
