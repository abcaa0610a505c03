/*
 * Asks whether a chapter already begun is to start afresh or go on. Going on closes the menu
 * towards the game at once, while restarting first resets the active chapter's saved state and
 * then leads to the intro.
 */
using static com.nelo.brimble2.scenes.RoundButtons;

namespace com.nelo.brimble2.scenes.menuChapters;

/// <summary>The question before a chapter that was begun already: start it again, or go on?</summary>
sealed class RestartMenu : SChoicePopup
{
    public RestartMenu(SScene menu) : base(menu)
    {
        restartButton = addChoice(-100, 350, Disc.PURPLE, Sign.RESTART, "level_restart", restart);
        continueButton = addChoice(100, 350, Disc.GREEN, Sign.CONTINUE, "level_continue", () => menu.close(SCENE_GAME));
    }

    public MenuButton restartButton { get; }
    public MenuButton continueButton { get; }

    protected override void draw(GameCanvas canvas)
    {
        board.draw(canvas, CENTER_X - 250, 120);
        font.centered(canvas, CENTER_X, 170, getText("restart_title"), 0.55f);
        drawChoices(canvas);
    }

    void restart()
    {
        settingsManager.resetLevelStatus(settingsManager.activeLevel);
        // The chapter is marked as begun only after the reset, so the mark stands whatever the
        // reset clears.
        settingsManager.setState(
            settingsManager.activeLevel, SettingsManager.STATE_LEVEL_STARTED, SettingsManager.LEVEL_CHOSEN);
        settingsManager.saveState();
        main.close(SCENE_INTRO_WELCOME);
    }
}
