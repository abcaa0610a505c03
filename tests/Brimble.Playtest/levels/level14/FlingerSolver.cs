using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Playtest;

/// <summary>
/// Pops the cabinet's balls: for each throw it works out, with the ball's own flight, a point to let go at whose first
/// touch is a ball of the thrown ball's colour, then pulls the ball there and lets go.
/// </summary>
static class FlingerSolver
{
    const int MAX_THROWS = 120;
    const int MAX_FLIGHT = 600;
    const int DRAG_FRAMES = 4;

    public static void solve(ChapterPlayer player)
    {
        var cabinet = player.element<ElementFlinger>(KIND_FLINGER);
        for (int throws = 0; throws < MAX_THROWS && cabinet.getBlocksCount() > 0; throws++)
        {
            player.waitUntil(() => !cabinet.isBallFlying, what: "the ball to come to rest");
            player.find(KIND_FLINGER, "HIT_BALL");
            var from = cabinet.ballPosition;
            var aim = findThrow(cabinet, from) ?? from + new Vector2(0, -120);
            var ballOnScreen = player.pointAt(KIND_FLINGER, "HIT_BALL");
            player.press(ballOnScreen);
            player.moveTo(ballOnScreen + (aim - from), DRAG_FRAMES);
            player.release();
            player.wait();
        }
        if (cabinet.getBlocksCount() > 0)
            throw new PlaytestFailure("The cabinet's balls would not all pop.");
    }

    /// <summary>A point to let go at, in whole units as a finger gives them, whose first touch pops a ball.</summary>
    static Vector2? findThrow(ElementFlinger cabinet, Vector2 from)
    {
        for (int power = FlingerBall.MAX_POWER; power >= 80; power -= 10)
        {
            // From straight up, out to either side in turn.
            for (int turn = 0; turn < 90; turn++)
            {
                foreach (int side in (ReadOnlySpan<int>)[1, -1])
                {
                    float angle = (-90 + side * turn) * MathF.PI / 180;
                    var aim = new Vector2(
                        MathF.Round(from.X + power * MathF.Cos(angle)), MathF.Round(from.Y + power * MathF.Sin(angle)));
                    if (firstTouch(cabinet, from, aim) is { } target
                        && ElementFlinger.BLOCK_POSITIONS[target].color == cabinet.ballColor)
                        return aim;
                }
            }
        }
        return null;
    }

    static int? firstTouch(ElementFlinger cabinet, Vector2 from, Vector2 aim)
    {
        var ball = new FlingerBall { x = from.X, y = from.Y };
        ball.throwTowards(aim);
        for (int frame = 0; frame < MAX_FLIGHT && ball.active; frame++)
        {
            ball.move();
            for (int i = 0; i < ElementFlinger.BLOCK_POSITIONS.Length; i++)
            {
                var (bx, by, _) = ElementFlinger.BLOCK_POSITIONS[i];
                if (!cabinet.isPopped(i) && ball.touches(bx, by))
                    return i;
            }
            ball.land();
        }
        return null;
    }
}
