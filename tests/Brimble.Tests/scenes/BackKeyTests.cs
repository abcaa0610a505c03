/*
 * Opens a player directly in a scene, presses back and checks where that leads and that nothing
 * else changes. A table of scene pairs covers plain navigation, and where a row names a corner
 * button, that button must lead to the same place. Separate tests take the cases where back means
 * something other than a fixed step: ignored on the splash, quitting on the title, closing a
 * popup, or pausing a coin game. Scene changes take frames, so the tests wait for the scene code
 * or for readiness before they go on.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games;
using com.nelo.brimble2.scenes.introMain;
using com.nelo.brimble2.scenes.menuChapters;
using com.nelo.brimble2.scenes.menuCharacter;
using com.nelo.brimble2.scenes.menuSettings;
using static com.nelo.brimble2.MainControls;

namespace Brimble.Tests;

/// <summary>The back key leads each scene where a player expects, and quits only from the title.</summary>
public sealed class BackKeyTests
{
    const string CLICK = "snd_click";

    /// <summary>
    /// Each row gives the start, the scene that back must reach, and the corner button that must do
    /// the same; NONE skips the button half.
    /// </summary>
    [Theory]
    [InlineData(SCENE_INTRO_LOGO, SCENE_INTRO_MAIN, NONE)]
    [InlineData(SCENE_INTRO_ABOUT, SCENE_INTRO_MAIN, BUTTON_BACK)]
    [InlineData(SCENE_MENU_SETTINGS, SCENE_INTRO_MAIN, BUTTON_BACK)]
    [InlineData(SCENE_MENU_LANGUAGE, SCENE_MENU_SETTINGS, BUTTON_BACK)]
    [InlineData(SCENE_MENU_GAME_MODE, SCENE_INTRO_MAIN, BUTTON_BACK)]
    [InlineData(SCENE_MENU_CHAPTERS, SCENE_MENU_GAME_MODE, BUTTON_BACK)]
    [InlineData(SCENE_MENU_MINI_GAMES, SCENE_MENU_GAME_MODE, BUTTON_BACK)]
    [InlineData(SCENE_MENU_CHARACTER, SCENE_MENU_MINI_GAMES, BUTTON_BACK)]
    [InlineData(SCENE_INTRO_GAME_OVER, SCENE_MENU_MINI_GAMES, NONE)]
    [InlineData(SCENE_INTRO_LEVEL_BONUS, SCENE_MENU_CHAPTERS, NONE)]
    [InlineData(SCENE_INTRO_RATE, SCENE_MENU_CHAPTERS, BUTTON_NEXT)]
    [InlineData(SCENE_INTRO_WELCOME, SCENE_INTRO_MAIN, NONE)]
    [InlineData(SCENE_INTRO_END, SCENE_INTRO_LEVEL_BONUS, NONE)]
    [InlineData(SCENE_GAME, SCENE_MENU_CHAPTERS, NONE)]
    internal void itLeadsBackAndSoDoesTheCornerButton(ScenesCodes from, ScenesCodes to, int cornerButton)
    {
        var player = new Player(firstScene: from);
        // Only the running chapter answers the key with a click; in the other scenes of the table
        // the key must not click.
        Assert.Equal(from == SCENE_GAME, player.hear(player.back).Contains(CLICK));
        player.waitUntil(() => player.sceneCode != from, maxFrames: 20);
        Assert.Equal(to, player.sceneCode);
        if (cornerButton == NONE)
            return;

        // The restart returns to the starting scene, so the button is tried from the same place as
        // the key.
        player.restart();
        Assert.Equal([CLICK, "snd_swap_01"], player.hear(() => player.tapCorner(cornerButton)));
        player.waitUntil(() => player.sceneCode != from);
        Assert.Equal(to, player.sceneCode);
        // This matters for the rating scene, whose next button must leave without opening the
        // store page.
        Assert.Empty(player.host.links);
    }

    [Fact]
    public void theSplashIgnoresItAndOnlyTheTitleQuits()
    {
        var player = new Player();
        player.back();
        Assert.True(player.isReady);
        while (player.sceneCode != SCENE_INTRO_MAIN)
            player.back();
        // The loop may reach the title before it is ready, and none of its presses may have quit
        // the game.
        player.waitUntilReady();
        Assert.False(player.host.hasQuit);
        player.back();
        Assert.True(player.host.hasQuit);
    }

    [Fact]
    public void theAboutScreenReturnsToTheSettingsThatOpenedIt()
    {
        var player = new Player(firstScene: SCENE_MENU_SETTINGS);
        player.tap(player.scene<MenuSettings>().aboutButton);
        player.waitForScene(SCENE_INTRO_ABOUT);
        player.back();
        player.waitForScene(SCENE_MENU_SETTINGS);
    }

    [Theory]
    [InlineData(SCENE_INTRO_MAIN, typeof(DailyBonusPopup), typeof(PromoPopup))]
    [InlineData(SCENE_MENU_CHAPTERS, typeof(RestartMenu))]
    [InlineData(SCENE_MENU_CHARACTER, typeof(LowBalancePopup))]
    internal void itClosesAPopupAndNothingElse(ScenesCodes scene, params Type[] popups)
    {
        // A begun chapter 5 and a chosen character that is still locked, with no coins, make the
        // tap below open a popup. The title brings up its own.
        var player = new Player(new() { preferences = { ["level_5_state0"] = 2, ["activeCharacter1"] = 1 } }, scene);
        if (player.popup is null)
            player.tap(CENTER_X, 460);
        // The types stand in the order of appearance: on the title, closing the daily bonus brings
        // the promo.
        foreach (var popup in popups)
        {
            player.waitUntilReady();
            Assert.IsType(popup, player.popup);
            player.back();
        }

        player.wait(30);
        Assert.Equal((scene, null, false), (player.sceneCode, player.popup, player.host.hasQuit));
        // Still no coins and state 2: closing collected no bonus and wiped no chapter.
        Assert.Equal((0, 2), (player.settings.coins, player.settings.getState(5, 0)));
    }

    [Theory, MemberData(nameof(CoinGameTests.GAMES), MemberType = typeof(CoinGameTests))]
    public void itPausesACoinGameAndLetsItGoOn(string name)
    {
        var player = new CoinGamePlayer(CoinGameScript.of(name).gameId);
        void pauseAndGoOn()
        {
            player.back();
            int time = player.game.time;
            player.wait(40);
            Assert.IsType<PauseMenu>(player.popup);
            Assert.Equal(time, player.game.time);

            player.back();
            player.waitUntil(() => player.popup is null, maxFrames: 4);
            // The game clock counts down, so a smaller time proves that play went on.
            player.waitUntil(() => player.game.time < time);
        }

        // First in the intro or as the clock starts, then in the middle of play.
        pauseAndGoOn();
        player.wait(100);
        pauseAndGoOn();
        Assert.Equal((true, false), (player.isInGame, player.host.hasQuit));
    }
}
