/*
 * Offers the two ways to play as round buttons, each of which closes this scene towards its own
 * menu. MODES drives it all: the buttons are added and the icons loaded in its order, so one index
 * finds a mode's title, button and picture.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.menuGameMode;

/// <summary>The choice between the two ways to play: the chapters and the coin games.</summary>
sealed class MenuGameMode : SMenuScene
{
    const int RADIUS = 175;

    static readonly (int offsetX, string titleKey, ScenesCodes scene)[] MODES =
        [(-180, "game_mode_0", SCENE_MENU_CHAPTERS), (180, "game_mode_1", SCENE_MENU_MINI_GAMES)];

    readonly SimpleSprite[] modeIcons;

    public MenuGameMode(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        modeIcons = resourceSet.sprites("menuGameMode/images", "mode", MODES.Length);
        // These must be the first buttons added, as draw takes buttons[i] for mode i.
        foreach (var mode in MODES)
            buttons.add(MenuButton.circle(mode.offsetX, 330, RADIUS, () => close(mode.scene)));
        load(gameSounds.musicIntro);
    }

    protected override void backPressed() => close(SCENE_INTRO_MAIN);

    protected override void draw(GameCanvas canvas)
    {
        drawTitle(canvas, "select_game_mode_title");
        for (int i = 0; i < MODES.Length; i++)
        {
            buttons[i].draw(canvas, modeIcons[i]);
            font.centered(canvas, buttons[i].x, buttons[i].y + RADIUS, getText(MODES[i].titleKey), 0.8f);
        }
    }
}
