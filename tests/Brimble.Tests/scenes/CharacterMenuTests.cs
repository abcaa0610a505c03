/*
 * Checks what the character menu charges for and when it starts a coin game. The open helper
 * starts on the menu with a chosen game and purse; the tests then turn cards, tap the price or the
 * middle, and read coins, choice and scene. Cards are numbered from 0, and card 0 is free and
 * playable from the start. Timing matters, as several taps come while a card slides or a scene
 * changes.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.menuCharacter;

namespace Brimble.Tests;

/// <summary>The character menu: a locked card costs its price, and a fling never opens one by mistake.</summary>
public sealed class CharacterMenuTests
{
    [Theory]
    [InlineData(0, SCENE_GAME_BIKES)]
    [InlineData(1, SCENE_GAME_CATCHER)]
    [InlineData(2, SCENE_GAME_VOLLEYBALL)]
    [InlineData(3, SCENE_GAME_NINJA)]
    internal void everyCardIsPaidForOnceAndTheLastStartsItsGame(int game, ScenesCodes scene)
    {
        int[] prices = SettingsManager.CHARACTER_PRICE[game];
        // The purse holds all prices plus 7, so exactly 7 must remain after the last purchase.
        var player = open(game, coins: prices.Sum() + 7);
        var menu = player.scene<MenuCharacter>();
        // The cards do not go round: turning back from the first stays there, and the next turn
        // reaches card 1.
        player.turnPages(-1);
        for (int card = 1; card < prices.Length; card++)
        {
            player.turnPages(1);
            // On a locked card the middle does nothing; only the price button buys.
            player.tapMiddle();
            player.tap(menu.unlockButton);
            player.tap(menu.boyButton);
            Assert.Equal(prices[(card + 1)..].Sum() + 7, player.settings.coins);
        }

        player.turnPages(1);
        player.tap(menu.unlockButton);
        Assert.Equal([("music_intro", 0.5f)], player.host.audio.looping);
        // The tap above already started the owned last card, so back and a page turn come too late
        // to change scene or choice.
        player.back();
        player.turnPages(-1);
        player.waitForScene(scene);
        Assert.Equal((7, prices.Length - 1), (player.settings.coins, player.settings.activeCharacter[game]));
        // One hero swap follows each purchase, and three heroes take turns; in the ninja game the
        // button changes nothing.
        Assert.Equal(scene == SCENE_GAME_NINJA ? 0 : (prices.Length - 1) % 3, player.settings.activeBoy);
        Assert.Equal([("music_minigame", 1)], player.host.audio.looping);
    }

    [Theory]
    [InlineData(515, true)]
    [InlineData(560, false)]
    [InlineData(310, false)]
    public void tooFewCoinsAreRefusedAtThePriceAndTheRestOfALockedCardIsDeaf(int tapY, bool isRefused)
    {
        var player = open(game: 1, coins: 490);
        player.turnPages(1);
        player.tap(CENTER_X, tapY);
        player.wait(70);
        Assert.Equal((SCENE_MENU_CHARACTER, isRefused), (player.sceneCode, player.popup is LowBalancePopup));
        Assert.Equal((490, false), (player.settings.coins, player.settings.isCharacterUnlocked(1, 1)));
    }

    [Fact]
    public void aTapDuringAFlingCannotStartALockedCard()
    {
        var player = open(game: 1, coins: 0);
        // The drag slides from free card 0 towards locked card 1, and the tap lands before it
        // settles.
        player.drag(new(CENTER_X, 310), new(CENTER_X - 170, 310));
        player.tapMiddle();
        player.waitForScene(SCENE_GAME_CATCHER);
        Assert.Equal(0, player.settings.activeCharacter[1]);
    }

    [Fact]
    public void theNextHeroPopsUpOutOfSightAndThenLaughs()
    {
        var player = open(game: 1, coins: 0);
        var menu = player.scene<MenuCharacter>();
        foreach (var (boy, laugh) in new[] { (1, "tobo_haha"), (2, "zhubo_haha"), (0, "pemu_haha") })
        {
            player.tap(menu.boyButton);
            int tappedAt = player.frame - 1;
            player.waitUntil(() => menu.heroSwitch.charsAnimation.activeBoy == boy);
            // The hero changes 10 frames after the tap and laughs at frame 15, so 5 frames lie
            // between.
            Assert.Equal(10, player.frame - tappedAt);
            player.waitUntil(() => player.host.audio.played[^1].StartsWith(laugh));
            Assert.Equal(15, player.frame - tappedAt);
        }
    }

    static Player open(int game, int coins) =>
        new(new() { preferences = { ["activeMiniGame"] = game, ["coins"] = coins } }, SCENE_MENU_CHARACTER);
}
