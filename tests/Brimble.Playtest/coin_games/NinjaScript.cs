using com.nelo.brimble2.scenes.coin_games.ninja;

namespace Brimble.Playtest;

/// <summary>Slices each fruit as it slows down near the top of its flight.</summary>
sealed class NinjaScript() : CoinGameScript(CoinGameNinja.GAME_ID)
{
    const int SWIPE_FRAMES = 2;

    public static FruitObj? slowFruit(CoinGameNinja game) => game.fruitList.ToArray()
        .FirstOrDefault(fruit => fruit is { catched: false, ball: { y: > 20 and < 500, ySpeed: > -8 and < 20 } });

    /// <summary>Where on the canvas the fruit will be that many frames from now.</summary>
    public static Vector2 ahead(FruitObj fruit, int frames) =>
        fruit.ball.position + fruit.ball.speed * frames + new Vector2(CENTER_X, frames * (frames + 1) / 2);

    public override void step(CoinGamePlayer player)
    {
        if (slowFruit(player.scene<CoinGameNinja>()) is not { } fruit)
        {
            player.wait();
            return;
        }

        var (target, reach) = (ahead(fruit, SWIPE_FRAMES + 1), new Vector2(80, -15));
        player.drag(target - reach, target + reach, SWIPE_FRAMES);
    }
}
