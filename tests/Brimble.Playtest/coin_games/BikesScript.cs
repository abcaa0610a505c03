using com.nelo.brimble2.scenes.coin_games.bikes;

namespace Brimble.Playtest;

/// <summary>Pedals once the rider has picked up speed downhill, and swipes the way of every arrow.</summary>
sealed class BikesScript() : CoinGameScript(CoinGameBikes.GAME_ID)
{
    static readonly Vector2 THUMB = new(450, 400);

    public static void swipe(Player player, SwipeDirection direction) =>
        player.drag(THUMB, THUMB + Common.rotatePoint(80, 0, (int)direction * Math.PI / 2), frames: 3);

    public override void step(CoinGamePlayer player)
    {
        var game = player.scene<CoinGameBikes>();
        if (game.arrow.isWaiting)
            swipe(player, game.arrow.arrowDir);
        else if (Math.abs(game.rider.playerK) < 3)
            player.tap(THUMB);
        else
            player.wait();
    }
}
