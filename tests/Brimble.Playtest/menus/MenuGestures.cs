using com.nelo.brimble2.scenes;
using com.nelo.brimble2.scenes.introFrames;
using com.nelo.brimble2.scenes.menuChapters;

namespace Brimble.Playtest;

/// <summary>What a player does in the menus.</summary>
static class MenuGestures
{
    const int PAGE_DRAG = 500;
    const int SETTLE_FRAMES = 30;

    public static void tap(this Player player, MenuButton button) => player.tap(button.position);

    public static void tapMiddle(this Player player) => player.tap(CENTER_X, 310);

    public static void tapCorner(this Player player, int code) =>
        player.tap(player.scene<SMenuScene>().mainControls.positionOf(code));

    /// <summary>Drags a carousel on by whole pages, or back if they are negative, and lets it settle.</summary>
    public static void turnPages(this Player player, int pages)
    {
        var half = new Vector2(Common.numberDir(pages) * PAGE_DRAG / 2, 0);
        for (int i = 0; i < Math.abs(pages); i++)
        {
            player.drag(new Vector2(CENTER_X, 360) + half, new Vector2(CENTER_X, 360) - half);
            player.wait(SETTLE_FRAMES);
        }
    }

    /// <summary>Drags the chapter menu or the coin-game menu round to a picture, and taps it.</summary>
    public static void pick(this Player player, int id)
    {
        var menu = player.scene<SPagesMenu>();
        int findIndex() => Array.IndexOf(menu.itemsOn(menu.carousel.targetPage), id);
        for (int turns = 0; findIndex() < 0; turns++)
        {
            if (turns == SettingsManager.LEVELS_COUNT)
                throw new PlaytestFailure($"{player.sceneCode} has no picture {id}.");
            player.turnPages(1);
        }
        player.tap(menu.positionOf(menu.carousel.targetPage, findIndex()));
    }

    /// <summary>Taps through a story until it ends, and says how many pictures it had.</summary>
    public static int readStory(this Player player)
    {
        var story = player.scene<IntroFrames>();
        while (!story.isClosing)
        {
            player.tapMiddle();
            player.waitUntil(() => !story.isSliding || story.isClosing);
        }
        return story.frame + 1;
    }
}
