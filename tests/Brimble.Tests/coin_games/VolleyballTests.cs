/*
 * Plays volleyball matches by script and checks touches, thrown coins, the prize at the end, the
 * hero's movement and the choice of opponent. Tests get a player and its scene from start, whose
 * fixed default seed makes a match repeatable. Those about the end go through atTheAlarm, which
 * plays or just watches until the clock is at zero, and then compare coins before and after the
 * finish.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games.volleyball;
using static com.nelo.brimble2.scenes.coin_games.volleyball.CharacterAnimation;

namespace Brimble.Tests;

/// <summary>The volleyball: faults, headers, the prize and the hero's jumps.</summary>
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
        // A match that was played is already at zero here, so this wait matters for the watched
        // one, where nobody moves the hero.
        player.waitUntil(() => game.time == 0, WHOLE_MATCH);
        // Guards the setup, so a script that plays badly fails here and not in a puzzling way
        // later. A draw counts as won.
        Assert.Equal(isWon, game.playerScore.score[PLAYER] >= game.playerScore.score[OPPONENT]);
        return (player, game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void aThirdTouchInARowIsAFaultExceptWithTheMagicBall(int ball, bool isFault)
    {
        var (player, game) = start(ball);
        // Keeps the hero 10 to the left of where the ball will land, so he goes on touching it
        // until his third hit in a row.
        while (game.rally.hitId != PLAYER || game.rally.hitsCount < 3)
            player.hold(player.toScreen(VolleyballScript.landingX(game) - 10, 0));
        Assert.Equal(isFault, game.rally.ballRemoved);
        if (!isFault)
            return;

        // The score is read between the fault and the end of the rally, since the point is added
        // only in that stretch.
        int before = game.playerScore.score[OPPONENT];
        player.waitUntil(() => !game.active);
        Assert.Equal(before + 1, game.playerScore.score[OPPONENT]);
    }

    [Fact]
    public void aHeaderThrowsFourCoinsAndOnlyThePlayersSecondOneMore()
    {
        var (player, game) = start();
        var script = new VolleyballScript();
        HashSet<(int hitId, int hitsCount, int coins)> paid = [];
        while (game.time > 0)
        {
            // The touch and the bonuses are noted before the step, so that a changed pair
            // afterwards means a new touch and the bonuses not in the old list are its coins.
            var (touch, before) = ((game.rally.hitId, game.rally.hitsCount), game.bonuses.ToArray());
            script.step(player);
            if (game.rally is { hitId: >= 0, ballRemoved: false } rally && (rally.hitId, rally.hitsCount) != touch)
                paid.Add((rally.hitId, rally.hitsCount, game.bonuses.ToArray().Except([.. before, null]).Count()));
        }

        // The set keeps each outcome once, however often it came. A second touch by the player
        // brings 6 or 7 coins, where the other touches bring 4.
        Assert.Equal(
            [(OPPONENT, 1, 4), (OPPONENT, 2, 4), (PLAYER, 1, 4), (PLAYER, 2, 6), (PLAYER, 2, 7)], paid.Order());
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void onlyAMatchThatIsNotLostPaysThePrize(bool isWon, int prize)
    {
        var (player, game) = atTheAlarm(isWon);
        // A burst pays on its forty-fourth frame, so 50 frames let the last coins reach the
        // counter. Otherwise they would be mistaken for part of the prize.
        player.wait(50);
        int coins = game.coins;

        Assert.Equal(coins + prize, player.playToTheEnd(null));
    }

    [Fact]
    public void aLateClockServesAgainWithNoPointAndNoPrize()
    {
        var (player, game) = atTheAlarm(isWon: true);
        var score = (game.playerScore.score[PLAYER], game.playerScore.score[OPPONENT]);
        // The clock is taken while the prize is already showing, the latest and most awkward
        // moment, and must withdraw it.
        player.waitUntil(() => game.playerScore.winBonusVisible);
        game.takeTime();
        player.waitUntil(() => game.active && game.rally.ballVisible && !game.rally.ballRemoved, maxFrames: 60);

        Assert.Equal(score, (game.playerScore.score[PLAYER], game.playerScore.score[OPPONENT]));
        Assert.False(game.playerScore.winBonusVisible);

        // Puts the hero hopelessly behind, so the second finish must pay nothing although the
        // first one was won.
        for (int lost = 0; lost < 99; lost++)
            game.playerScore.addScore(OPPONENT);
        player.waitUntil(() => game.time == 0, WHOLE_MATCH);
        player.wait(50);
        Assert.Equal(game.coins, player.playToTheEnd(null));
    }

    [Fact]
    public void theHeroCanJumpOnceMoreInTheAirButNotTwice()
    {
        var (player, game) = start();
        player.waitUntil(() => game.active);
        // The query is lazy: the three taps happen when ToArray runs below. Each waits until the
        // hero stops rising, so the second tap comes near the top of the first jump and the third
        // while he is still in the air.
        var rises = Enumerable.Range(0, 3).Select(_ =>
        {
            player.tap(player.toScreen(game.player.x, 0));
            bool isRising = game.player.isRising;
            player.waitUntil(() => !game.player.isRising);
            return isRising;
        });

        Assert.Equal([true, true, false], rises.ToArray());
    }

    [Fact]
    public void theHeroDoesNotRunToThePauseButton()
    {
        var (player, game) = start();
        // The press is held for 10 frames, long enough for a hero who followed it to have left his
        // place.
        player.press(game.mainControls.positionOf(MainControls.BUTTON_PAUSE));
        player.wait(10);

        Assert.Equal(HOME_X, game.player.x);
    }

    /// <summary>
    /// Eight seeds start eight matches, and the distinct opponents must be exactly those listed:
    /// hero 0 meets just 1, while heroes 1 and 2 each meet both of the others.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 0, 2 })]
    [InlineData(2, new[] { 0, 1 })]
    public void theOpponentIsAnotherHero(int hero, int[] opponents) => Assert.Equal(opponents,
        Enumerable.Range(1, 8).Select(seed => start(0, hero, seed).game.opponent.activeBoy).Distinct().Order());
}
