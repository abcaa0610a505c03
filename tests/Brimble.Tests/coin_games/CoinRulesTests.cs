/*
 * Drives coin games through a scripted player, frame by frame, and checks rules that hold
 * whichever game runs: the clock, the bonus list, the payout of coins, the finish and the pause.
 * Each test builds its own CoinGamePlayer, waits or makes gestures, then reads the game's public
 * state. Time is counted in frames, thirty to a second, so the order of waits and calls matters:
 * one frame more or less changes several results.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games;
using com.nelo.brimble2.scenes.coin_games.bikes;
using com.nelo.brimble2.scenes.coin_games.catcher;
using com.nelo.brimble2.scenes.coin_games.ninja;
using com.nelo.brimble2.scenes.coin_games.volleyball;

namespace Brimble.Tests;

/// <summary>The clock, the bonuses and the pause, which all coin games share.</summary>
public sealed class CoinRulesTests
{
    const int FAR_AWAY = 5000;

    [Theory]
    [InlineData(CoinGameBikes.GAME_ID, 7, 0, 80)]
    [InlineData(CoinGameCatcher.GAME_ID, 0, 99, 60)]
    [InlineData(CoinGameVolleyball.GAME_ID, 4, 59, 80)]
    [InlineData(CoinGameNinja.GAME_ID, 0, 14, 60)]
    public void theClockIsWholeAfterTheIntro(int gameId, int character, int framesAfterTheFade, int seconds)
    {
        var player = new CoinGamePlayer(gameId, character);
        player.waitUntilReady();
        int started = player.frame;
        player.waitUntil(() => player.game.active);

        // The clock holds frames, so 60 seconds must read 1800 and 80 seconds 2400 on the very
        // frame the game becomes active. The tuple also pins how many frames passed since the
        // player was ready.
        Assert.Equal((framesAfterTheFade, 30 * seconds), (player.frame - started, player.game.time));
    }

    [Fact]
    public void theLastFiveSecondsTickAndTheAlarmRings()
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        List<(string, int)> heard = [];
        while (player.isInGame)
        {
            var sounds = player.hear(() => player.wait()).Where(name => name is "snd_tick" or "snd_alarm_clock");
            // AddRange runs the query at once, so each name is paired with the time left after the
            // frame that played it. A lazy list would read the clock too late.
            heard.AddRange(sounds.Select(name => (name, player.game.time)));
        }

        Assert.Equal(
            [("snd_tick", 150), ("snd_tick", 120), ("snd_tick", 90), ("snd_tick", 60), ("snd_tick", 30),
                ("snd_alarm_clock", 0)],
            heard);
    }

    [Theory]
    [InlineData(CoinGameCatcher.GAME_ID, true)]
    [InlineData(CoinGameVolleyball.GAME_ID, false)]
    public void specialsComeAtTheirIntervalsAndMagnetsOnlyInTheCatcher(int gameId, bool hasMagnets)
    {
        var player = new CoinGamePlayer(gameId);
        List<int> kinds = [];
        for (int batch = 0; batch < 45; batch++)
        {
            // Fifty bonuses fill the list, which is why the next call must return null. Over 45
            // batches that gives 2250 kinds, enough to see many specials.
            kinds.AddRange(Enumerable.Range(0, 50).Select(_ => player.game.addBonus(1, 0, 0, false, 1)!.kind));
            Assert.Null(player.game.addBonus(1, 0, 0, false, 1));
            // Marking the bonuses and letting a frame pass empties the list. Without this the next
            // batch would get null from addBonus.
            foreach (var bonus in player.game.bonuses)
                bonus!.readyToRemove = true;
            player.wait();
        }

        int[] specials = [.. Enumerable.Range(0, kinds.Count).Where(i => kinds[i] != Bonus.KIND_COIN)];
        Assert.InRange(specials[0], 30, 49);
        // The difference less one is the number of coins between two specials: places 40 and 91
        // have 50 coins between them, the fewest allowed.
        Assert.All(specials.Zip(specials.Skip(1)), pair => Assert.InRange(pair.Second - pair.First - 1, 50, 69));
        Assert.Equal(hasMagnets, kinds.Contains(Bonus.KIND_MAGNET));
    }

    [Fact]
    public void aBurstPaysOnItsFortyFourthFrameAtTheRateOfThatMoment()
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        player.game.addBonus(3, FAR_AWAY, 0, collected: true, mass: 1);
        player.wait(43);
        Assert.Equal(0, player.game.coins);

        // The multiplier is taken after 43 frames, when the burst is already under way, and the
        // next frame pays 3 coins as 6. The rate is thus read at the payout and not when the coins
        // were collected.
        player.game.takeMultiplier();
        player.wait();
        Assert.Equal(6, player.game.coins);
        Assert.Equal(150, player.game.multiplierTime);
    }

    [Fact]
    public void aCoinThatHasWaitedLongStillFliesStraightToTheCounter()
    {
        var player = new CoinGamePlayer(CoinGameVolleyball.GAME_ID);
        var coin = player.game.addBonus(1, 0, -300, collected: false, mass: 1)!;
        player.wait(200);
        coin.setCollected(moveToBalance: true);
        // The limit of 14 frames is the real check on the flight's length, as the coin has already
        // aged 200 frames uncollected. A flight that counted from the coin's creation would go
        // wrong here.
        player.waitUntil(() => coin.readyToRemove, maxFrames: 14);

        Assert.InRange(coin.y, -300, -200);
    }

    [Fact]
    public void aClockInTheFinishGivesTwentySecondsAndAWholeNewFinish()
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        player.waitUntil(() => player.game.time == 0, maxFrames: 9000);
        player.wait(90);
        player.game.takeTime();
        Assert.Equal(600, player.game.time);

        player.waitUntil(() => player.game.time == 0, maxFrames: 9000);
        // Taking the clock 90 frames into the first finish must start the count afresh: after the
        // second alarm the game still runs for 90 frames and ends on the next one.
        player.wait(90);
        Assert.True(player.isInGame);
        player.wait();
        Assert.False(player.isInGame);
    }

    [Fact]
    public void thePauseStaysForATapOnItsBoardAndGoesForOneBesideIt()
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        player.back();
        player.waitUntilReady();
        player.tap(CENTER_X, 170);
        // Twenty frames give a wrongly closing pause the time to vanish, so the check cannot pass
        // just because the popup is still on its way out.
        player.wait(20);
        Assert.IsType<PauseMenu>(player.popup);

        player.tap(CENTER_X + 300, 330);
        player.wait(20);
        Assert.Null(player.popup);
        Assert.True(player.isInGame);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(400)]
    public void lettingGoOfAPressFromBeforeThePauseNeitherLeavesNorGoesOn(int x)
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        // The press begins in the game and ends over the pause, so the popup sees a release whose
        // press it never had. The place at 400 is even farther out than the tap at 300 that closes
        // the pause in the test above.
        player.press(new(CENTER_X + x, 330));
        player.back();
        player.waitUntilReady();
        player.moveTo(player.pointer + Vector2.One);
        player.release();
        player.wait(20);

        Assert.IsType<PauseMenu>(player.popup);
    }

    [Fact]
    public void leavingWithNoCoinsSkipsTheReward()
    {
        var player = new CoinGamePlayer(CoinGameCatcher.GAME_ID);
        // No coin has been collected at this point, so the way home must lead to the menu within
        // 60 frames with no reward scene to hold it up.
        player.tap(player.pause().home.position);
        player.waitUntil(() => player.sceneCode == SCENE_MENU_MINI_GAMES, maxFrames: 60);

        Assert.Equal(0, player.settings.ingameCoinsCollected);
    }
}
