/*
 * Plays the catcher game one gesture per call, with a bird in sight taking precedence over the
 * coins.
 */
using com.nelo.brimble2.scenes.coin_games.catcher;

namespace Brimble.Playtest;

/// <summary>Runs under the lowest coin that can still be caught, and taps the bird when it is in sight.</summary>
sealed class CatcherScript() : CoinGameScript(CoinGameCatcher.GAME_ID)
{
    public override void step(CoinGamePlayer player)
    {
        var game = player.scene<CoinGameCatcher>();
        if (!game.active)
        {
            player.wait();
        }
        else if (birdInSight(player, game) is { } bird)
        {
            // Earlier steps may have left the pointer held down, so it is lifted for the tap to be
            // a new press.
            player.release();
            player.tap(bird);
        }
        else
        {
            // Y grows downwards: with playerY 500 and coins at 300, 420 and 510, the one at 420 is
            // chosen, as 510 is already past.
            var coin = game.bonuses.ToArray()
                .Where(bonus => bonus is { collected: false } && bonus.y < game.playerY).MaxBy(bonus => bonus!.y);
            // With no coin to catch, MaxBy gives null and the pointer goes to x 0 of the game.
            player.hold(player.toScreen(coin?.x ?? 0, 0));
        }
    }

    /// <summary>
    /// The limit is exclusive and counts the level's shift: with levelX -200, a bird at 450 is in
    /// sight, but one at 500 is not.
    /// </summary>
    static Vector2? birdInSight(CoinGamePlayer player, CoinGameCatcher game) =>
        game.time > 0 && game.birdsItems.position is { } bird && Math.abs(bird.X + game.levelX) < 300
            ? player.toScreen(bird.X, bird.Y)
            : null;
}
