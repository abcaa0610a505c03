/*
 * Exercises the two paged menus, chapters and coin games, with scripted pointer moves and checks
 * which page or item answers. Page layout is tested directly through cutIntoPages; the other tests
 * press, move and release, then read the sounds, the saved choice or the scene reached. A saved
 * level_5_state0 of 2 marks chapter 5 as begun, and tapping it then opens the restart popup
 * instead of the story.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.menuChapters;
using static com.nelo.brimble2.SettingsManager;

namespace Brimble.Tests;

/// <summary>The chapter menu's pages turn round under drag and flick, and a tap opens the chapter under it.</summary>
public sealed class ChapterMenuTests
{
    /// <summary>
    /// The first and last levels stand alone and those between pair up in order. In 5, 1, 2, 3, 4
    /// the 3 is left without a partner, because 4 is last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, "5")]
    [InlineData(new[] { 5, 1 }, "5|1")]
    [InlineData(new[] { 5, 1, 2, 3, 4 }, "5|1 2|3|4")]
    [InlineData(new[] { 5, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14 }, "5|1 2|3 4|6 7|8 9|10 11|12 13|14")]
    public void chaptersPairUpBetweenTheFirstAndTheLast(int[] levels, string pages) =>
        Assert.Equal(pages, string.Join('|', MenuChapters.cutIntoPages(levels).Select(page => string.Join(' ', page))));

    // The coin games stand in the order 1, 0, 3, 2.
    [Theory]
    [InlineData(-245, 0, 1, null)]
    [InlineData(-255, 0, 0, "snd_swap_03")]
    [InlineData(-125, -5, 1, "snd_swap_04")]
    [InlineData(-145, -5, 0, "snd_swap_04")]
    [InlineData(-800, 0, 3, "snd_swap_03")]
    [InlineData(500, 5, 2, "snd_swap_04")]
    public void aDragOrAFlickTurnsThePagesRoundAndRound(int distance, int lastMove, int game, string? sound)
    {
        // Without speed at the end, a drag of 245 falls back and one of 255 turns the page. A last
        // move of 5 lowers that limit to between 125 and 145. A drag of -800 passes two pages,
        // from game 1 to 3, and 500 goes backwards round the end to game 2.
        var player = new Player(firstScene: SCENE_MENU_MINI_GAMES);
        player.host.audio.played.Clear();
        flick(player, distance, lastMove);
        player.wait(30);
        // SingleOrDefault gives null when only music played and throws if a turn made more than
        // one sound.
        Assert.Equal(sound, player.host.audio.played.SingleOrDefault(name => name != "music_intro"));

        // Opening the game after a restart shows that the page turned to was saved.
        player.restart();
        player.tapMiddle();
        player.waitForScene(SCENE_MENU_CHARACTER);
        Assert.Equal(game, player.settings.activeMiniGame);
    }

    [Theory, MemberData(nameof(StoryAndRewardTests.LEVELS), MemberType = typeof(StoryAndRewardTests))]
    public void aTapOpensItsChapterEvenDuringAFling(int level)
    {
        var player = new Player(new() { preferences = { ["activeLevel"] = level } }, SCENE_MENU_CHAPTERS);
        player.press(new(CENTER_X, 200));
        player.moveTo(new(CENTER_X, 400));
        // The last step of 5 sideways leaves the row moving at release, and the pick must still
        // hit its chapter.
        player.moveTo(new(CENTER_X - 5, 400));
        player.release();
        player.pick(level);
        player.waitForScene(SCENE_INTRO_WELCOME);
        Assert.Equal(level, player.settings.activeLevel);
        player.readStory();
    }

    [Fact]
    public void aRowLeftInMidDragDoesNotFollowTheMouse()
    {
        var player = new Player(firstScene: SCENE_MENU_CHAPTERS);
        var carousel = player.scene<MenuChapters>().carousel;
        player.press(new(900, 300));
        player.back();
        // The press is released only after back was pressed, so a row still holding the drag would
        // follow the later move to x 100.
        player.release();
        player.moveTo(new(100, 300), frames: 3);
        Assert.Equal(0, carousel.activePage);
    }

    [Fact]
    public void picturesAndPopupsFollowTheWindow()
    {
        var player = new Player(new() { preferences = { ["level_5_state0"] = 2 } }, SCENE_MENU_CHAPTERS);
        player.resize(2560, 1080);
        // Taps are in game units with a height of 640: 2560 × 640 / 1080 is about 1517, so the
        // middle is near 758. In the 900 by 640 window it is 450.
        player.tap(758 + 160, 310);
        player.waitUntilReady();
        player.resize(900, 640);
        player.tap(450 + 100, 350);
        player.waitForScene(SCENE_GAME);
    }

    [Fact]
    public void aPressThatTheMenuDidNotSeeOpensNothing()
    {
        var player = new Player(new() { preferences = { ["level_5_state0"] = 2 } }, SCENE_INTRO_RATE);
        // Presses while the menu is still blocked and releases once it is ready; a release without
        // a press of its own must not count as a tap.
        void pressThrough(Func<bool> isBlocked)
        {
            player.press(new(CENTER_X, 310));
            player.waitUntil(() => !isBlocked() && player.isReady);
            player.release();
            player.wait(20);
            Assert.Equal((SCENE_MENU_CHAPTERS, null, 5), (player.sceneCode, player.popup, player.settings.activeLevel));
        }

        player.back();
        pressThrough(() => player.sceneCode != SCENE_MENU_CHAPTERS);
        player.tapMiddle();
        player.waitUntilReady();
        player.back();
        pressThrough(() => player.popup is not null);
    }

    [Theory]
    [InlineData(true, SCENE_INTRO_WELCOME, 0)]
    [InlineData(false, SCENE_GAME, 900)]
    internal void aBegunChapterIsRestartedOrContinued(bool restart, ScenesCodes next, int timeLeft)
    {
        var host = new HeadlessHost
        {
            preferences = { ["level_5_state0"] = 2, ["level_5_state2"] = 900, ["level_5_state3"] = 4 },
        };
        var player = new Player(host, SCENE_MENU_CHAPTERS);
        player.pick(5);
        player.waitUntilReady();
        // A tap beside the popup's buttons must leave it open.
        player.tap(CENTER_X, 170);
        player.wait(10);
        var popup = Assert.IsType<RestartMenu>(player.popup);

        player.tap(restart ? popup.restartButton : popup.continueButton);
        player.waitUntil(() => player.sceneCode == next);
        player.restart();
        int stateOf(int id) => player.settings.getState(5, id);
        // Restarting clears the time, continuing keeps 900, and both keep the four completions.
        Assert.Equal((timeLeft, 4), (stateOf(STATE_GAME_TIME), stateOf(STATE_COMPLETE_TIMES)));
        Assert.Equal(restart ? 1 : 2, stateOf(STATE_LEVEL_STARTED));
    }

    static void flick(Player player, int distance, int lastMove)
    {
        float start = CENTER_X - distance / 2;
        player.press(new(start, 300));
        // All but lastMove is covered first, so total distance and final speed are set apart: -145
        // with -5 goes -140, then -5.
        player.moveTo(new(start + distance - lastMove, 300));
        player.moveTo(new(start + distance, 301));
        player.release();
    }
}
