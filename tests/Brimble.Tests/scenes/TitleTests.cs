/*
 * Plays the title menu on a headless host whose clock, preferences, config file and language each
 * test sets up as it needs. Popups depend on what the save holds, so returningPlayer supplies a
 * best time that makes them due, while a bare host stands for a new player. Player.restart begins
 * another run on the same save, which is how the tests check what is remembered from run to run.
 * Taps go to fixed canvas positions, so moving a button means changing its numbers here.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.introMain;
using static com.nelo.brimble2.PromoKind;

namespace Brimble.Tests;

/// <summary>
/// The title menu: the daily bonus, the popups that queue over it, its links, and its texts in every language.
/// </summary>
public sealed class TitleTests
{
    static readonly Vector2 COLLECT = new(568, 370);
    static readonly Vector2 FOLLOW_NEWS = new(568, 517);

    public static TheoryData<string> LANGUAGES => [.. SettingsManager.LANG_ORDER];

    [Fact]
    public void theDailyBonusGrowsDayByDayAndStartsAgainAfterAMissedOne()
    {
        // One minute before midnight at an offset of five hours, so the first one-minute pause
        // changes the local date while the UTC date stays the same.
        var player = new Player(new() { now = new(2026, 12, 28, 23, 59, 0, TimeSpan.FromHours(5)) }, SCENE_INTRO_MAIN);
        // Moves the shared clock on, starts a new run and returns the coins gained. Calls build on
        // one another through the one player, so their order matters.
        int collectAfter(TimeSpan pause)
        {
            player.host.now += pause;
            int before = player.settings.coins;
            player.restart();
            player.tap(DailyBonusIcon.POSITION);
            player.waitUntilReady();
            // With no bonus due no popup opens, and a tap at COLLECT would then land on the title
            // itself.
            if (player.popup is not null)
                player.tap(COLLECT);
            player.waitUntilReady();
            return player.settings.coins - before;
        }

        var (minute, day) = (TimeSpan.FromMinutes(1), TimeSpan.FromDays(1));
        // The runs fall on 28 December twice, then 29, 30, 31, 1 January, 2, 3, 3 again, 5 and 6.
        // Each new day adds 50 up to 300, a second run on one date pays 0, and skipping the 4th
        // drops the bonus back to 50.
        TimeSpan[] pauses = [default, default, minute, day, day, day, day, day, minute, 2 * day, day];
        Assert.Equal([50, 0, 100, 150, 200, 250, 300, 300, 0, 50, 100], pauses.Select(collectAfter));
    }

    [Fact]
    public void theBackKeyLeavesTheBonusReadyAndCollectingStartsTheCountdown()
    {
        var player = new Player(firstScene: SCENE_INTRO_MAIN);
        for (int visit = 0; visit < 2; visit++)
        {
            Assert.Equal(0, player.settings.coins);
            player.tap(DailyBonusIcon.POSITION);
            player.waitUntilReady();
            if (visit == 0)
                player.back();
            else
                player.tap(COLLECT);
            // Strikes the same spot again at once, while the popup is leaving: this must pay
            // nothing after the back key and no second time after collecting.
            player.tap(COLLECT);
            player.waitUntilReady();
        }

        Assert.Equal((50, SCENE_INTRO_MAIN), (player.settings.coins, player.sceneCode));
        // From 18:56:51 to midnight are 5:03:09, the time that the label must end with.
        player.host.now = new(2026, 6, 15, 18, 56, 51, TimeSpan.Zero);
        Assert.EndsWith("\n5:03:09", player.scene<IntroMain>().dailyBonusIcon.getLabel().ToString());
    }

    [Fact]
    public void popupsQueueOverLoweredMusicAndComeOnceARun()
    {
        var player = new Player(returningPlayer(), SCENE_INTRO_MAIN);
        Assert.IsType<DailyBonusPopup>(player.popup);
        player.back();
        player.wait(3);
        Assert.IsType<PromoPopup>(player.popup);

        // A popup that is still sliding in does not hear the key.
        player.back();
        player.waitUntilReady();
        player.tap(568, 300);
        player.wait(10);
        Assert.IsType<PromoPopup>(player.popup);
        Assert.Equal([("music_intro", 0.5f)], player.host.audio.looping);

        // A tap at x 100 closes the popup, where the one at x 568 left it open; the music returns
        // to full volume only with the closing.
        player.tap(100, 300);
        player.waitUntilReady();
        Assert.Equal([("music_intro", 1)], player.host.audio.looping);
        player.tap(GAME_WIDTH - 60, 580);
        player.waitForScene(SCENE_INTRO_ABOUT);
        player.back();
        player.waitForScene(SCENE_INTRO_MAIN);
        // Coming back from another scene is still the same run, so no popup may return.
        Assert.Null(player.popup);

        player.back();
        Assert.True(player.host.hasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void eachRunBringsOnePieceOfNewsWhoseButtonLeadsThere(bool newAppAllowed)
    {
        var host = returningPlayer(newAppAllowed);
        // Keeps the daily bonus from being due; its popup would come first, and the loop below
        // would end at once because it is no PromoPopup.
        host.preferences["nextDailyBonusDay"] = 800_000;
        var player = new Player(host, SCENE_INTRO_MAIN);
        List<(PromoKind, ScenesCodes)> followed = [];
        while (player.popup is PromoPopup news)
        {
            player.tap(FOLLOW_NEWS);
            player.wait(15);
            followed.Add((news.popupKind, player.sceneCode));
            player.restart();
        }

        // The order is new level, new game, new app. The level counts only if its chapter exists,
        // and the app's button opens a link, so the scene stays the title.
        List<(PromoKind, ScenesCodes)> expected = [(PROMO_KIND_NEW_GAME, SCENE_MENU_MINI_GAMES)];
        if (Chapters.exists(SettingsManager.NEW_LEVEL_PROMO))
            expected.Insert(0, (PROMO_KIND_NEW_LEVEL, SCENE_MENU_CHAPTERS));
        if (newAppAllowed)
            expected.Add((PROMO_KIND_NEW_APP, SCENE_INTRO_MAIN));
        Assert.Equal(expected, followed);
        Assert.Equal(3, player.settings.activeMiniGame);
        Assert.Equal(newAppAllowed ? ["market://details?id=com.nelo.brimble"] : [], host.links);
    }

    [Fact]
    public void aNewPlayerGetsNoPopupNowAndNoStaleNewsLater()
    {
        var player = new Player(firstScene: SCENE_INTRO_MAIN);
        Assert.Null(player.popup);
        // The news must have been marked as seen in the first run, though none was shown;
        // otherwise it would turn up in a later one.
        player.restart();
        Assert.Equal(14, player.host.preferences["lastNewLevelPromo"]);
        Assert.Equal(3, player.host.preferences["lastNewGamePromo"]);
    }

    [Fact]
    public void linksOpenWithoutStartingTheGame()
    {
        var player = new Player(firstScene: SCENE_INTRO_MAIN);
        player.tap(MoreGamesIcon.position);
        // Two taps here add a single link, as the list below holds two entries for three taps.
        player.tap(60, 580);
        player.tap(60, 580);
        player.tap(568, 300);
        player.wait(20);
        Assert.Equal(["market://search?q=pub:Nelofolk", "Pages/privacy.html"], player.host.links);
        Assert.Equal(SCENE_INTRO_MAIN, player.sceneCode);

        // The same tap that did nothing right after the links now starts the game, so the earlier
        // one was ignored for its timing and not for its place.
        player.tap(568, 300);
        player.waitUntil(() => player.sceneCode == SCENE_MENU_GAME_MODE);
    }

    // The host fails the run on any picture, text or letter that a language lacks.
    [Theory, MemberData(nameof(LANGUAGES))]
    public void theTitleAndItsPopupsAndTheAboutScreenSpeak(string language)
    {
        var host = returningPlayer(newAppAllowed: true);
        host.languageCode = language;
        var player = new Player(host, SCENE_INTRO_MAIN);
        player.tap(COLLECT);
        // Each run shows one popup at most long enough to draw its texts, and the loop ends with
        // the first run that has none left.
        do
        {
            player.wait(20);
            player.restart();
        }
        while (player.popup is not null);

        player.tap(GAME_WIDTH - 60, 580);
        player.waitForScene(SCENE_INTRO_ABOUT);
    }

    static HeadlessHost returningPlayer(bool newAppAllowed = false) => new()
    {
        preferences = { ["level_1_bestTime"] = 9000 },
        dataFiles = { [RemoteConfigFile.FILE_NAME] = newAppAllowed ? """{ "newAppPromoAllowed": true }""" : "{}" },
    };
}
