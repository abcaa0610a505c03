/*
 * Plays the end-of-chapter story, the bonus scene and the game-over reward on a headless host,
 * then checks saved coins, scores, level state, sound and the scene reached. Each test builds its
 * own Player on a chosen first scene and acts through taps, the back key and waits. allBegun
 * prepares a save in which each mapped level counts as started, and wiped later lists those whose
 * started state is 0, which together show what an ending has cleared.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.introFrames;
using com.nelo.brimble2.scenes.introGameOver;
using static com.nelo.brimble2.MainControls;
using static com.nelo.brimble2.SettingsManager;

namespace Brimble.Tests;

/// <summary>
/// The chapter's ending and the coin reward: what each clears or pays, under the music and the video.
/// </summary>
public sealed class StoryAndRewardTests
{
    public static TheoryData<int> LEVELS => [.. LEVELS_ORDER_MAPPING];

    [Theory, MemberData(nameof(LEVELS))]
    public void anEndingWipesItsChapterAndOffersTheNext(int level)
    {
        var player = new Player(allBegun(level), SCENE_INTRO_END);
        player.readStory();
        player.waitForScene(SCENE_INTRO_LEVEL_BONUS);
        // The next level comes from the mapping's order, not from level + 1: the last-slide test
        // below expects 1 after 5. Past the last entry nothing is left, so FirstOrDefault gives
        // back the level itself.
        int next = LEVELS_ORDER_MAPPING.SkipWhile(id => id != level).Skip(1).FirstOrDefault(level);
        Assert.Equal((next, 100), (player.settings.activeLevel, player.settings.coins));
        // All levels began as started, so a wrongly cleared neighbour would appear here as an
        // extra id.
        Assert.Equal([level], wiped(player));

        player.back();
        player.waitForScene(level is 1 or 6 ? SCENE_INTRO_RATE : SCENE_MENU_CHAPTERS);
    }

    [Fact]
    public void whoeverHasRatedIsNotAskedAgain()
    {
        // Level 1 is one of the two whose bonus leads to the rating scene, so only gameRated can
        // account for reaching the chapters menu here.
        var player = new Player(new() { preferences = { ["activeLevel"] = 1, ["gameRated"] = 1 } }, SCENE_INTRO_END);
        player.back();
        player.waitForScene(SCENE_INTRO_LEVEL_BONUS);
        player.back();
        player.waitForScene(SCENE_MENU_CHAPTERS);
    }

    [Theory]
    [InlineData(SCENE_INTRO_WELCOME, SCENE_INTRO_MAIN, 5, new int[0])]
    [InlineData(SCENE_INTRO_END, SCENE_INTRO_LEVEL_BONUS, 1, new[] { 5 })]
    internal void theBackKeyDuringTheLastSlideLeavesOnce(ScenesCodes from, ScenesCodes to, int active, int[] cleared)
    {
        var player = new Player(allBegun(5), from);
        var story = player.scene<IntroFrames>();
        // Frames count from zero, so this stops on the last slide without leaving it; with 4
        // frames it taps until frame is 3.
        while (story.frame < Story.of(5, from == SCENE_INTRO_END).framesCount - 1)
            player.tapMiddle();
        player.waitUntil(() => !story.isSliding);
        // The tap and the back key come with no wait between them, so both ask to leave the same
        // slide.
        player.tapMiddle();
        player.back();
        player.waitForScene(to);
        Assert.Equal(active, player.settings.activeLevel);
        Assert.Equal(cleared, wiped(player));
    }

    [Fact]
    public void theBonusIsCountedInTwentyStepsUnderLoweredMusic()
    {
        var player = new Player(firstScene: SCENE_INTRO_LEVEL_BONUS);
        var reward = player.scene<IntroGameOver>();
        // 100 coins in twenty steps make 5 a step, so 95 is one step before the end, when the
        // music must still be at half volume.
        player.waitUntil(() => reward.counter.shownCoins == 95);
        Assert.Equal([("music_intro", 0.5f)], player.host.audio.looping);
        player.wait(5);
        Assert.Equal([("music_intro", 1)], player.host.audio.looping);
        Assert.Equal(20, player.host.audio.played.Count(name => name.StartsWith("snd_coin")));
    }

    [Fact]
    public void theBackKeyNeitherCutsTheVideoShortNorLeavesBehindIt()
    {
        var player = new Player(firstScene: SCENE_INTRO_GAME_OVER);
        var reward = player.scene<IntroGameOver>();
        player.waitUntil(() => reward.videoButton.isEnabled);
        Assert.True(reward.videoButton.scale < 0.6f, "The button is to grow out of nothing.");
        player.tap(reward.videoButton);
        while (player.scenes.videoAdManager.isVideoOpened())
            player.back();

        // The score of 200 is the reward of 100 doubled by the video, and isClosing shows that no
        // back press made during the video reached the scene.
        var heard = player.hear(() => player.waitUntil(() => !reward.counter.isCounting));
        Assert.Equal("kids_woah2", heard[^1]);
        Assert.Equal((200, false), (player.settings.getBestScore(1), reward.isClosing));
    }

    [Fact]
    public void leavingDuringTheCountKeepsTheCoinsAndRestoresTheMusic()
    {
        var player = new Player(firstScene: SCENE_INTRO_GAME_OVER);
        // Nothing waits for the count here, so the 100 coins and the score must not depend on its
        // reaching the end.
        player.back();
        player.waitForScene(SCENE_MENU_MINI_GAMES);
        Assert.Equal((100, 100), (player.settings.coins, player.settings.getBestScore(1)));
        Assert.Equal([("music_intro", 1)], player.host.audio.looping);
    }

    [Fact]
    public void aTapEndsTheCountAndTheVideoDoublesOnlyOnce()
    {
        var player = new Player(firstScene: SCENE_INTRO_GAME_OVER);
        var reward = player.scene<IntroGameOver>();
        player.tapCorner(BUTTON_NEXT);
        Assert.Equal((100, false), (reward.counter.shownCoins, reward.isClosing));

        // Doubling on each of the three rounds would give 800; a total of 200 means that one round
        // paid.
        for (int tries = 0; tries < 3; tries++)
        {
            player.wait(30);
            player.tap(CENTER_X, 480);
            player.waitUntilReady();
        }
        Assert.Equal(200, reward.counter.shownCoins);
        Assert.Equal((200, 200), (player.settings.coins, player.settings.getBestScore(1)));
    }

    static HeadlessHost allBegun(int activeLevel)
    {
        var host = new HeadlessHost { preferences = { ["activeLevel"] = activeLevel } };
        foreach (int level in LEVELS_ORDER_MAPPING)
            host.preferences[$"level_{level}_state{STATE_LEVEL_STARTED}"] = 2;
        return host;
    }

    /// <summary>
    /// Ids come in the mapping's order, and any state other than 0 counts as kept, such as the 2
    /// that allBegun stores.
    /// </summary>
    static int[] wiped(Player player) =>
        Array.FindAll(LEVELS_ORDER_MAPPING, level => player.settings.getState(level, STATE_LEVEL_STARTED) == 0);
}
