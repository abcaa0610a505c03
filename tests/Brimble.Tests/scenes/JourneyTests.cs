/*
 * Plays two long sessions in which each scene builds on what earlier ones saved. The first goes
 * from the splash through a whole chapter, its ending and its reward to the rating prompt; the
 * second gathers daily bonuses over simulated days until a refused character can be bought. The
 * helpers expect a certain scene and leave the player in another: chooseMode, for one, must start
 * on the title. Restarting before the last checks proves that the results were stored and not just
 * held in memory.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes;
using com.nelo.brimble2.scenes.introGameOver;
using com.nelo.brimble2.scenes.introMain;
using com.nelo.brimble2.scenes.introRate;
using com.nelo.brimble2.scenes.menuCharacter;
using com.nelo.brimble2.scenes.menuSettings;
using static com.nelo.brimble2.MainControls;

namespace Brimble.Tests;

/// <summary>Whole visits to the game, from a fresh profile and by pointer alone.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// A chapter number, whereas CATCHER below is the index of a coin game; the two happen to be
    /// equal but are not interchangeable.
    /// </summary>
    const int GARAGE = 1;
    const int CATCHER = 1;

    [Fact]
    public void fromTheSplashThroughTheGarageToTheRatingPrompt()
    {
        var player = ChapterPlayer.atTheSplash(GARAGE);
        player.waitForScene(SCENE_INTRO_MAIN);
        chooseMode(player, 0, SCENE_MENU_CHAPTERS);
        player.pick(GARAGE);
        player.waitForScene(SCENE_INTRO_WELCOME);
        Assert.Equal(3, player.readStory());

        player.waitForScene(SCENE_GAME);
        Walkthrough.of(GARAGE).play(player);
        player.waitForScene(SCENE_INTRO_END);
        Assert.Equal(4, player.readStory());

        player.waitForScene(SCENE_INTRO_LEVEL_BONUS);
        var reward = player.scene<IntroGameOver>();
        // The video button becomes usable only after a while, and by then the counter on screen
        // must have caught up with the purse.
        player.waitUntil(() => reward.videoButton.isEnabled);
        Assert.Equal((100, 100), (reward.counter.shownCoins, player.settings.coins));
        player.tap(reward.videoButton);
        // The counter climbs to the doubled reward over some frames, so the test waits for it
        // before leaving.
        player.waitUntil(() => reward.counter.shownCoins == 200);
        player.tapCorner(BUTTON_NEXT);

        player.waitForScene(SCENE_INTRO_RATE);
        player.tap(player.scene<IntroRate>().rateButton);
        player.waitForScene(SCENE_MENU_CHAPTERS);
        Assert.Equal(["market://details?id=com.nelo.brimble2"], player.host.links);

        player.restart();
        Assert.Equal((200, true), (player.settings.coins, player.settings.rated));
        Assert.True(player.settings.getBestTime(GARAGE) > 0);
        Assert.Equal(1, player.settings.getState(GARAGE, SettingsManager.STATE_COMPLETE_TIMES));
        // A finished chapter no longer counts as begun, so the menu would not offer to continue
        // it.
        Assert.Equal(0, player.settings.getState(GARAGE, SettingsManager.STATE_LEVEL_STARTED));
        Assert.Empty(player.host.logLines);
    }

    [Fact]
    public void daysOfBonusesBuyTheBasketThatWasRefused()
    {
        var player = new Player();
        collectBonus(player);
        switchToSilentRussian(player);
        for (int day = 2; day <= 3; day++)
            collectBonusTomorrow(player);
        Assert.Equal((300, "ru"), (player.settings.coins, player.scenes.resourcesManager.langCode));
        // The music keeps looping at volume 0, and the restarts in between show that the muting
        // was saved.
        Assert.Equal([("music_intro", 0)], player.host.audio.looping);

        askForSecondBasket(player);
        player.waitUntilReady();
        // The 300 coins are too few, and the popup's button leads to the coin games where more can
        // be earned.
        player.tap(Assert.IsType<LowBalancePopup>(player.popup).gamesButton);
        player.waitForScene(SCENE_MENU_MINI_GAMES);
        Assert.Equal((300, false), (player.settings.coins, player.settings.isCharacterUnlocked(CATCHER, 1)));

        // The fourth bonus must bring the purse to exactly the price, as no coins are left after
        // the purchase.
        collectBonusTomorrow(player);
        askForSecondBasket(player);
        // The tap on the price only bought the card; this one starts the game.
        player.tapMiddle();
        player.waitForScene(SCENE_GAME_CATCHER);
        player.restart();
        Assert.Equal((0, 1), (player.settings.coins, player.settings.activeCharacter[CATCHER]));
        Assert.True(player.settings.isCharacterUnlocked(CATCHER, 1));
        Assert.Empty(player.host.logLines);
    }

    /// <summary>
    /// Mode 0 leads to the chapters and mode 1 to the coin games.
    /// </summary>
    static void chooseMode(Player player, int mode, ScenesCodes menu)
    {
        player.tapMiddle();
        player.waitForScene(SCENE_MENU_GAME_MODE);
        player.tap(player.scene<SMenuScene>().buttons[mode]);
        player.waitForScene(menu);
    }

    static void collectBonus(Player player)
    {
        player.waitForScene(SCENE_INTRO_MAIN);
        player.tap(DailyBonusIcon.POSITION);
        player.waitUntilReady();
        player.tap(Assert.IsType<DailyBonusPopup>(player.popup).buttons[0]);
        player.waitUntil(() => player.popup is null);
    }

    static void collectBonusTomorrow(Player player)
    {
        // Bonuses go by the host's clock, so a day is skipped before the profile is opened again.
        player.host.now += TimeSpan.FromDays(1);
        player.restart();
        collectBonus(player);
    }

    static void switchToSilentRussian(Player player)
    {
        player.tapCorner(BUTTON_SETTINGS);
        player.waitForScene(SCENE_MENU_SETTINGS);
        player.tap(player.scene<MenuSettings>().soundButton);
        Assert.Equal([("music_intro", 0)], player.host.audio.looping);

        player.tap(player.scene<MenuSettings>().languageButton);
        player.waitForScene(SCENE_MENU_LANGUAGE);
        player.tap(player.scene<SMenuScene>().buttons[1]);
        player.waitForScene(SCENE_MENU_SETTINGS);
        // Texts come back with their letters encoded, so the expected title needs the same
        // encoding to match.
        Assert.Equal(Baker.SpareCells.encode("Настройки"), player.scenes.resourcesManager.getText("settings_title"));
    }

    /// <summary>
    /// Only taps the price; whether that buys or is refused depends on the purse, and the caller
    /// checks it.
    /// </summary>
    static void askForSecondBasket(Player player)
    {
        chooseMode(player, 1, SCENE_MENU_MINI_GAMES);
        player.pick(CATCHER);
        player.waitForScene(SCENE_MENU_CHARACTER);
        player.turnPages(1);
        player.tap(player.scene<MenuCharacter>().unlockButton);
    }
}
