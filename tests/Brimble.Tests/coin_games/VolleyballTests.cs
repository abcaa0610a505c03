using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games.volleyball;

namespace Brimble.Tests;

public sealed class VolleyballTests
{
    const int WHOLE_MATCH = 20_000;

    static (CoinGamePlayer player, CoinGameVolleyball game) start(int ball = 0, int hero = 0, int seed = 1)
    {
        var player = new CoinGamePlayer(CoinGameVolleyball.GAME_ID, ball, hero, new() { randomSeed = seed });
        return (player, player.scene<CoinGameVolleyball>());
    }

    /// <summary>A match at the moment that its time is up, played well or only watched.</summary>
    static (CoinGamePlayer player, CoinGameVolleyball game) atTheAlarm(bool isWon)
    {
        var (player, game) = start();
        var script = new VolleyballScript();
        while (isWon && game.time > 0)
            script.step(player);
        player.waitUntil(() => game.time == 0, WHOLE_MATCH);
        Assert.Equal(isWon, game.playerScore.player >= game.playerScore.opponent);
        return (player, game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void aThirdTouchInARowIsAFaultExceptWithTheMagicBall(int ball, bool isFault)
    {
        var (player, game) = start(ball);
        while (game.rally.hitter != game.player || game.rally.hitsCount < 3)
            player.hold(player.toScreen(VolleyballScript.landingX(game) - 10, 0));
        Assert.Equal(isFault, game.rally.ballRemoved);
        if (!isFault)
            return;

        int before = game.playerScore.opponent;
        player.waitUntil(() => !game.active);
        Assert.Equal(before + 1, game.playerScore.opponent);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void onlyAMatchThatIsNotLostPaysThePrize(bool isWon, int prize)
    {
        var (player, game) = atTheAlarm(isWon);
        player.wait(50);
        int coins = game.coins;

        Assert.Equal(coins + prize, player.playToTheEnd(null));
    }

    [Fact]
    public void aLateClockServesAgainWithNoPointAndNoPrize()
    {
        var (player, game) = atTheAlarm(isWon: true);
        var score = (game.playerScore.player, game.playerScore.opponent);
        player.waitUntil(() => game.playerScore.winBonusVisible);
        game.takeTime();
        player.waitUntil(() => game.active && game.rally.ballVisible && !game.rally.ballRemoved, maxFrames: 60);

        Assert.Equal(score, (game.playerScore.player, game.playerScore.opponent));
        Assert.False(game.playerScore.winBonusVisible);

        for (int lost = 0; lost < 99; lost++)
            game.playerScore.addScore(toPlayer: false);
        player.waitUntil(() => game.time == 0, WHOLE_MATCH);
        player.wait(50);
        Assert.Equal(game.coins, player.playToTheEnd(null));
    }

    [Fact]
    public void theHeroCanJumpOnceMoreInTheAirButNotTwice()
    {
        var (player, game) = start();
        player.waitUntil(() => game.active);
        var rises = Enumerable.Range(0, 3).Select(_ =>
        {
            player.tap(player.toScreen(game.player.x, 0));
            bool isRising = game.player.isRising;
            player.waitUntil(() => !game.player.isRising);
            return isRising;
        });

        Assert.Equal([true, true, false], rises.ToArray());
    }

    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 0, 2 })]
    [InlineData(2, new[] { 0, 1 })]
    public void theOpponentIsAnotherHero(int hero, int[] opponents) => Assert.Equal(opponents,
        Enumerable.Range(1, 8).Select(seed => start(0, hero, seed).game.opponent.activeBoy).Distinct().Order());
}
