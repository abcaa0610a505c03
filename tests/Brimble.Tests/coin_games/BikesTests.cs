/*
 * Plays the bikes game frame by frame through a CoinGamePlayer and checks the rider, the trick
 * arrow, the tutor and the coins. Most tests begin with start, or with takeOff when a swipe is to
 * follow. Two theories need no running game and check the path's and the swipe's arithmetic alone.
 * Waits are counted in frames, so the expected durations are exact or lie in narrow ranges.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games;
using com.nelo.brimble2.scenes.coin_games.bikes;

namespace Brimble.Tests;

/// <summary>The bikes: the path, the swipes that make a trick, and the ramp's coins.</summary>
public sealed class BikesTests
{
    static (CoinGamePlayer player, CoinGameBikes game) start(int bike = 0) =>
        new CoinGamePlayer(CoinGameBikes.GAME_ID, bike).afterIntro<CoinGameBikes>();

    /// <summary>
    /// Taps once and returns as soon as the arrow waits for a swipe, the state in which a trick can
    /// be tried.
    /// </summary>
    static (CoinGamePlayer player, CoinGameBikes game) takeOff(int bike = 0)
    {
        var (player, game) = start(bike);
        player.tap(450, 400);
        player.waitUntil(() => game.arrow.isWaiting);
        return (player, game);
    }

    static Bonus[] bonusesOf(SCoinGame game) => [.. game.bonuses.ToArray().OfType<Bonus>()];

    /// <summary>
    /// Up is negative y. The points for 12.5 and -12.5 differ only in the sign of x. From 21.5 to
    /// 25 x stays at 489 while y climbs by 245, which is 70 for each unit of k.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 29.5f, -104)]
    [InlineData(12.5f, 489, -532)]
    [InlineData(-12.5f, -489, -532)]
    [InlineData(21.5f, 489, -1172)]
    [InlineData(25, 489, -1417)]
    public void thePathIsMirroredAndGoesOnStraightUp(float k, float x, float y) =>
        Assert.Equal(new(x, y), Ramp.getPathPoint(k));

    /// <summary>
    /// A swipe needs more than 10 on one side: (10, -10) is none, (11, 10) is RIGHT. When both
    /// sides are equal, as in (40, 40), the vertical one wins.
    /// </summary>
    [Theory]
    [InlineData(10, -10, null)]
    [InlineData(11, 10, "RIGHT")]
    [InlineData(-40, 39, "LEFT")]
    [InlineData(40, 40, "DOWN")]
    [InlineData(0, -11, "UP")]
    public void aSwipeGoesTheWayOfItsLongerSide(int x, int y, string? direction) =>
        Assert.Equal(direction, TrickArrow.directionOf(new(x, y))?.ToString());

    [Fact]
    public void onTheWallOnlyARiderWhoRollsDownCanPedalAndLeftAloneHeSettlesInTheMiddle()
    {
        var (player, game) = start();
        player.tap(450, 400);
        player.waitUntil(() => game.rider.playerK > 10);
        Assert.False(game.rider.canPedal);
        player.waitUntil(() => game.rider.playerK < 10);

        player.tap(450, 400);
        // Read after the tap, so it is the speed the rider has from then on; it must be unchanged
        // when he reaches the other wall.
        float speed = game.rider.speed;
        player.waitUntil(() => game.rider.playerK < -10);
        Assert.Equal(speed, game.rider.speed);

        player.wait(700);
        Assert.InRange(game.rider.playerK, -1.5f, 1.5f);
        Assert.Equal(0, game.rider.speed, 0.01f);
        Assert.Equal(TutorKind.KIND_TAP, game.gameTutor.kind);
    }

    [Theory]
    [InlineData(0, 20, 2, 2)]
    [InlineData(4, 30, 3, 4)]
    public void aTrickThrowsItsCoinsOnceAndSpinsTheRiderRightRound(int bike, int frames, int least, int most)
    {
        var (player, game) = takeOff(bike);
        var before = bonusesOf(game);
        BikesScript.swipe(player, SwipeDirection.LEFT);
        int started = player.frame;
        // The second swipe comes while the trick is still running and must add no coins, or the
        // count below would exceed its upper bound.
        BikesScript.swipe(player, SwipeDirection.LEFT);
        Assert.InRange(bonusesOf(game).Except(before).Count(), least, most);

        player.waitUntil(() => game.rider.angle < -89);
        Assert.Equal(frames, player.frame - started + 1);
    }

    [Fact]
    public void theArrowPointsLeftWithTheTutorUntilATrickHasComeOff()
    {
        var (player, game) = takeOff();
        // The arrow points left, so a swipe up turns the rider but does not finish the lesson: at
        // the next wait the arrow and the tutor still ask for left.
        BikesScript.swipe(player, SwipeDirection.UP);
        Assert.Equal(-90, game.rider.angle, 1f);
        Assert.Equal(TutorKind.KIND_NONE, game.gameTutor.kind);

        player.waitUntil(() => game.arrow.isWaiting);
        Assert.Equal((SwipeDirection.LEFT, TutorKind.KIND_LEFT), (game.arrow.arrowDir, game.gameTutor.kind));

        BikesScript.swipe(player, SwipeDirection.LEFT);
        HashSet<SwipeDirection> seen = [];
        // Checks each frame of the script's play, so the tutor may not show left even briefly,
        // while the set gathers the arrow's directions until all four have been seen.
        player.onFrame += () =>
        {
            seen.Add(game.arrow.arrowDir);
            Assert.NotEqual(TutorKind.KIND_LEFT, game.gameTutor.kind);
        };
        player.play(new BikesScript(), frames: 1000);
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void aPressHeldThroughThePauseIsNoSwipe()
    {
        var (player, game) = takeOff();
        player.press(new(450, 400));
        player.back();
        player.waitUntilReady();
        player.back();
        player.waitUntil(() => player.popup is null);
        player.release();

        Assert.True(game.arrow.isWaiting);
    }

    /// <summary>
    /// A taken coin returns after 181 to 210 frames. In the second round a bonus of 50 fills the
    /// scene, so even after 240 frames nothing hangs there; once it is marked for removal, one
    /// frame is enough.
    /// </summary>
    [Fact]
    public void aRampCoinComesBackAfterItsDelayOrAsSoonAsTheSceneHasRoom()
    {
        var (player, game) = start();
        Bonus[] hanging() => [.. bonusesOf(game).Where(bonus => bonus is { collected: false, x: 300 })];

        hanging().Single().setCollected(moveToBalance: true);
        int taken = player.frame;
        player.waitUntil(() => hanging().Length == 1);
        Assert.InRange(player.frame - taken, 181, 210);

        hanging().Single().setCollected(moveToBalance: true);
        player.wait(20);
        var crowd = game.addBonus(50, 0, -2000, collected: false, mass: 1)!;
        player.wait(220);
        Assert.Empty(hanging());

        crowd.readyToRemove = true;
        player.wait();
        Assert.Single(hanging());
    }
}
