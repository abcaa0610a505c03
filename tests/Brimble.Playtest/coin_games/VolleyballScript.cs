using com.nelo.brimble2.scenes.coin_games.volleyball;
using static com.nelo.brimble2.scenes.coin_games.volleyball.CharacterAnimation;

namespace Brimble.Playtest;

/// <summary>Stands where the ball will come down: one header straight up, and the second over the net.</summary>
sealed class VolleyballScript() : CoinGameScript(CoinGameVolleyball.GAME_ID)
{
    public override void step(CoinGamePlayer player)
    {
        var game = player.scene<CoinGameVolleyball>();
        float landing = game.rally.ballVisible ? landingX(game) : 0;
        bool isSecondTouch = game.rally.hitId == PLAYER;
        float behindTheBall = isSecondTouch ? 14 + landing * 0.06f : (landing - HOME_X) * 0.04f;
        float headOffset = game.player.head.X - game.player.x;
        player.hold(player.toScreen(landing > 0 ? landing + behindTheBall - headOffset : 200, 0));
    }

    /// <summary>Where the ball will be when it is down to his head, after any bounce off a side.</summary>
    public static float landingX(CoinGameVolleyball game)
    {
        var ball = game.rally.ball;
        var (at, speed) = (ball.position, ball.speed);
        while (speed.Y < 0 || at.Y < game.player.head.Y - HEAD_SIZE / 2 - ball.radius)
        {
            speed.Y += ball.mass;
            at += speed;
            if (Math.abs(at.X) > 400 - ball.radius && at.X * speed.X > 0)
                speed = new Vector2(-speed.X, speed.Y) * ball.wallFriction;
        }
        return at.X;
    }
}
