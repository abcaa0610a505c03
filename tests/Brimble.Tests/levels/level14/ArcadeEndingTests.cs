using Brimble.Playtest;
using com.nelo.brimble2;
using com.nelo.brimble2.scenes.introGameOver;
using com.nelo.brimble2.scenes.menuChapters;
using static com.nelo.brimble2.MainControls;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace Brimble.Tests;

/// <summary>After the last chapter: its ending, its reward, and the chapter menu on its page.</summary>
public sealed class ArcadeEndingTests
{
    const int ARCADE = 14;

    [Fact]
    public void theLastChapterEndsWithItsStoryItsRewardAndTheMenuAtItsPage()
    {
        // As the chapter menu leaves it.
        var player = new ChapterPlayer(ARCADE, new HeadlessHost { preferences = { ["activeLevel"] = ARCADE } });
        Walkthrough.of(ARCADE).play(player);
        player.waitForScene(ScenesCodes.SCENE_INTRO_END);
        Assert.Equal(4, player.readStory());

        player.waitForScene(ScenesCodes.SCENE_INTRO_LEVEL_BONUS);
        var reward = player.scene<IntroGameOver>();
        player.waitUntil(() => reward.videoButton.isEnabled);
        Assert.Equal(100, player.settings.coins);
        player.tapCorner(BUTTON_NEXT);

        player.waitForScene(ScenesCodes.SCENE_MENU_CHAPTERS);
        Assert.Equal(ARCADE, player.settings.lastCompletedLevel);
        Assert.Equal(1, player.settings.getState(ARCADE, SettingsManager.STATE_COMPLETE_TIMES));
        // The menu opens at its page, with the chapter's progress wiped but its completions.
        var menu = player.scene<MenuChapters>();
        Assert.Equal([ARCADE], menu.itemsOn(menu.carousel.targetPage));
        Assert.Equal(ARCADE, player.settings.activeLevel);
        Assert.Equal(0, player.settings.getState(ARCADE, STATE_LOCK_1));
        Assert.Empty(player.settings.getArrState(ARCADE, ARR_STATE_LOCK_11));
        Assert.Empty(player.host.logLines);
    }
}
