/*
 * Drives the catcher game with a pointer and checks where the hero, the camera, the bird and the
 * coins end up. Game positions are turned into screen positions by toScreen before they are
 * compared with the pointer or the window's edges. The theories test pairs of distances just
 * inside and outside a reach, so a change of that reach shows up on one side.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games.catcher;

namespace Brimble.Tests;

/// <summary>The catcher: the hero follows the pointer, and coins and birds are caught only within reach.</summary>
public sealed class CatcherTests
{
    static (CoinGamePlayer player, CoinGameCatcher game) start(int basket = 0) =>
        new CoinGamePlayer(CoinGameCatcher.GAME_ID, basket).afterIntro<CoinGameCatcher>();

    [Fact]
    public void theHeroStopsUnderThePointerAndTheCameraAtTheEndOfThePark()
    {
        var (player, game) = start();
        player.press(new(GAME_WIDTH - 150, 400));
        player.wait(150);

        // The park is 2000 wide with its middle at 0, so half the difference between screen and
        // park is as far as the camera may go.
        Assert.Equal((GAME_WIDTH - 2000) / 2, game.levelX);
        Assert.InRange(player.toScreen(game.playerX, 0).X - player.pointer.X, -10, 10);
    }

    [Fact]
    public void onANarrowScreenNeitherTheHeroNorABirdVanishesAtTheEndOfThePark()
    {
        var (player, game) = start();
        player.host.nullRenderer.screenWidth = 900;
        player.press(new(800, 400));
        // The pointer goes far beyond the 900 wide window, yet the hero must stop within 10 of its
        // right edge.
        player.moveTo(new(2000, 400));
        player.wait(150);
        Assert.InRange(player.toScreen(game.playerX, 0).X, 890, 910);

        // The bird is updated alone, without frames of the game, to get through many flights
        // quickly. Whenever its position turns null, the last one before must lie off the screen.
        for (int frame = 0; frame < 10_000; frame++)
        {
            var before = game.birdsItems.position;
            game.birdsItems.update();
            if (before is { } bird && game.birdsItems.position is null)
                Assert.NotInRange(player.toScreen(bird.X, bird.Y).X, 0, 900);
        }
    }

    [Fact]
    public void aPointerReleasedDuringThePauseIsNotChasedAfterIt()
    {
        var (player, game) = start();
        player.press(new(100, 400));
        player.back();
        player.waitUntilReady();
        // The pointer moves and is released while the game is paused, so afterwards the hero must
        // neither walk to the old place nor to the new one.
        player.moveTo(new(400, 400));
        player.release();
        player.back();
        float x = game.playerX;
        player.wait(40);

        Assert.Null(player.popup);
        Assert.InRange(game.playerX - x, -5, 5);
    }

    /// <summary>
    /// The bird's reach below its position lies between 49 and 51. A hit throws six collected coins
    /// and leaves the hero at 0; a miss throws none and sets him walking.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(51, false)]
    public void aPressOnTheBirdPaysInsteadOfWalking(int below, bool hits)
    {
        var (player, game) = start();
        player.waitUntil(() => game.birdsItems.position is { X: > 200 and < 300 });
        var bird = game.birdsItems.position!.Value;
        player.press(player.toScreen(bird.X, bird.Y + below));
        var burst = game.bonuses.ToArray().Where(bonus => bonus is { collected: true, y: < -250 }).ToArray();

        Assert.Equal(hits ? 6 : 0, burst.Length);
        Assert.Equal(hits, game.playerX == 0);
    }

    /// <summary>
    /// Basket 0 catches at 90 but not at 140, basket 4 still at 140, and the magnet widens the
    /// reach of basket 0 to between 390 and 410. Caught or lost, the coin must be gone within 45
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0, false, 90, true)]
    [InlineData(0, false, 140, false)]
    [InlineData(4, false, 140, true)]
    [InlineData(0, true, 390, true)]
    [InlineData(0, true, 410, false)]
    public void aCoinWithinReachIsPulledInAndAnyOtherIsLost(int basket, bool magnet, int aside, bool isCaught)
    {
        var (player, game) = start(basket);
        if (magnet)
            game.takeMagnet();
        var coin = game.addBonus(1, aside, -300, collected: false, mass: 1)!;
        player.waitUntil(() => coin.readyToRemove, maxFrames: 45);

        Assert.Equal(isCaught ? 1 : 0, game.coins);
    }
}
