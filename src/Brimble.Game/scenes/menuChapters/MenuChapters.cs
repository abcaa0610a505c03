/*
 * Sets up the paged picker for chapters: the base class handles paging, touches and drawing, and
 * calls back here for a chapter's caption, its icon and what a tap on it does. The current chapter
 * is kept in the settings, through activeItem. A chapter not yet begun leads straight to the intro
 * scene, while one already begun brings up RestartMenu first.
 */
using static com.nelo.brimble2.SettingsManager;

namespace com.nelo.brimble2.scenes.menuChapters;

/// <summary>The choice of a chapter, with the time that each has taken.</summary>
sealed class MenuChapters : SPagesMenu
{
    readonly SimpleSprite chaptersIcons;

    public MenuChapters(ScenesManager scenesManager) : base(scenesManager, cutIntoPages(LEVELS_ORDER_MAPPING))
    {
        chaptersIcons = resourceSet.sprite(ATLAS, "level_icons", 4, 4, Pivot.CENTER);
        load(gameSounds.musicIntro);
    }

    protected override int activeItem
    {
        get => settingsManager.activeLevel;
        set => settingsManager.activeLevel = value;
    }

    protected override int captionY => 510;

    /// <summary>The first and the last chapter have a page to themselves; those between come in pairs.</summary>
    public static int[][] cutIntoPages(int[] levels) =>
        levels is [var first, .. var between, var last] ? [[first], .. between.Chunk(2), [last]] : [levels];

    protected override string getCaption(int id)
    {
        // The pattern binds bestTime only when it is above 0, so a best time of 0 counts as none
        // and the caption falls back to the running time, then to the start text.
        if (settingsManager.getBestTime(id) is > 0 and int bestTime)
            return timeText("level_best_time", bestTime);
        if (isStarted(id))
            return timeText("level_time", settingsManager.getState(id, STATE_GAME_TIME));
        return getText("level_start");
    }

    protected override void openActiveItem()
    {
        if (!isStarted(activeItem))
        {
            close(SCENE_INTRO_WELCOME);
            return;
        }

        gameSounds.click.play();
        popupsManager.addPopup(new RestartMenu(this));
    }

    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        drawTitle(canvas, "select_level_title", 30);
    }

    /// <summary>
    /// Chapter ids count from 1 and frames from 0, so id 1 takes frame 0.
    /// </summary>
    protected override void drawIcon(GameCanvas canvas, int id, float x, float y, Vector2 scale) =>
        chaptersIcons.draw(canvas, x, y, id - 1, scale);

    bool isStarted(int level) => settingsManager.getState(level, STATE_LEVEL_STARTED) > 0;
}
