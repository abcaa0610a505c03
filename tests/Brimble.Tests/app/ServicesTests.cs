/*
 * Runs the game on a headless host whose clock, data files and assets each test sets up before the
 * start, then checks what the game leaves there. The reminder test moves the clock and restarts,
 * the remote switches are read from a file in several good and bad shapes, and the video test
 * follows sound, textures, rewards and input from the showing of the video until after it has
 * closed.
 */
using System.Text.Json.Nodes;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.video;

namespace Brimble.Tests;

/// <summary>What stands in for a phone's services: reminders, the remote switches and the rewarded video.</summary>
public sealed class ServicesTests
{
    [Theory]
    [InlineData("2026-06-15 10:00")]
    [InlineData("2042-07-14 00:20")] // The stored guard is the last positive one.
    [InlineData("2042-07-14 00:50")] // The guard has turned negative and the clock not yet.
    [InlineData("2050-01-01 00:00")]
    public void remindersMoveOnAtMostEveryHalfHour(string firstStart)
    {
        var start = DateTime.Parse(firstStart);
        var player = new Player(new() { now = new(start, TimeSpan.Zero), languageCode = "ru" }, SCENE_INTRO_ABOUT);
        JsonArray reminders() =>
            JsonNode.Parse(player.host.dataFiles[RemindersFile.FILE_NAME])!["reminders"]!.AsArray();
        // Counted from the first start and not from the current time, so a schedule that was left
        // alone gives the same numbers after a restart.
        int[] minutesAhead() =>
            [.. reminders().Select(it => (int)(DateTime.Parse((string)it!["fireTime"]!) - start).TotalMinutes)];

        // Each reminder falls 23 hours 45 minutes after a whole number of days: day 0 gives 23 *
        // 60 + 45 = 1425 minutes, day 2 gives 4305.
        int[] first = Array.ConvertAll([0, 2, 4, 7, 10, 15, 20], days => (days * 24 + 23) * 60 + 45);
        Assert.Equal(first, minutesAhead());
        Assert.All(reminders(), it => Assert.Matches("[а-я]", (string)it!["text"]!));

        player.host.now += TimeSpan.FromMinutes(10);
        player.restart();
        Assert.Equal(first, minutesAhead());

        // Now 50 minutes have passed since the schedule was written, more than the half hour, so
        // it moves on by the full 50: the first reminder goes from 1425 to 1475.
        player.host.now += TimeSpan.FromMinutes(40);
        player.restart();
        Assert.Equal(first.Select(minutes => minutes + 50), minutesAhead());
    }

    /// <summary>
    /// A missing file, broken JSON, an array or values of the wrong type leave the defaults: true,
    /// true, false. Switches absent from a good file keep theirs too.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, false)]
    [InlineData("{ broken", true, true, false)]
    [InlineData("[1]", true, true, false)]
    [InlineData("""{ "rewardedIndex": "3", "level5TutorialEnabled": 0 }""", true, true, false)]
    [InlineData("""{ "rewardedIndex": 3, "level5TutorialEnabled": false }""", false, false, false)]
    [InlineData("""{ "rewardedIndex": 4, "newAppPromoAllowed": true }""", true, true, true)]
    [InlineData("""{ "rewardedIndex": -2 }""", false, true, false)]
    public void remoteSwitchesKeepTheirDefaultsUnlessWellGiven(string? file, bool rewarded, bool tutorial, bool promo)
    {
        var host = new HeadlessHost();
        if (file is not null)
            host.dataFiles[RemoteConfigFile.FILE_NAME] = file;

        var remote = new GameManager(host).scenesManager.remoteSettingsManager;
        Assert.Equal((rewarded, tutorial, promo),
            (remote.rewardedAdsAllowed, remote.level5TutorialEnabled, remote.newAppPromoAllowed));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("Images/video/images.png", 0)]
    public void theVideoHoldsTheGameInSilenceAndPaysOnlyIfItRan(string lostFile, int expectedRewards)
    {
        // With an image withheld, the host must not fail on missing assets, or the test would stop
        // before the game could deal with the loss.
        var host = new HeadlessHost { failsOnMissing = lostFile == "", assets = { withheld = { lostFile } } };
        var player = new Player(host, SCENE_INTRO_MAIN);
        var (ads, texturesBefore, rewards) = (player.scenes.videoAdManager, host.nullRenderer.liveTextures.Count, 0);
        ads.onAdRewarded += _ => rewards++;

        ads.showVideo();
        player.back();
        // The back press during the video has not brought the music back: it still loops, at
        // volume 0.
        Assert.Equal([("music_intro", 0)], host.audio.looping);
        player.waitUntil(() => !ads.isVideoOpened(), maxFrames: HeroesVideo.LENGTH + 10);
        Assert.Equal(expectedRewards, rewards);
        Assert.Equal([("music_intro", 1)], host.audio.looping);
        Assert.Equal(texturesBefore, host.nullRenderer.liveTextures.Count);

        // Input stays shut for a moment, and a finger that is still down afterwards counts as a new press.
        player.back();
        // Pressed while input is still shut and held until it opens. The link shows that the press
        // then counted, and hasQuit that neither back press got through.
        player.press(new(60, 580));
        player.waitUntilReady();
        player.wait();
        player.release();
        Assert.False(host.hasQuit);
        Assert.Equal(["Pages/privacy.html"], host.links);
    }
}
