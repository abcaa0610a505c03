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
        int misses = 0;
        for (int throws = 0; throws < MAX_THROWS && cabinet.getBlocksCount() > 0; throws++)
        {
            player.waitUntil(() => !cabinet.isBallFlying, what: "the ball to come to rest");
            // The point to let go at may lie far to one side of the ball, so the field is brought to the middle.
            var from = cabinet.ballPosition;
            player.centreOn(KIND_FLINGER, 0);
            var aim = findThrow(cabinet, from, preferColour: misses >= 2) ?? from + new Vector2(0, -120);
            int left = cabinet.getBlocksCount();
            var ballOnScreen = player.pointAt(KIND_FLINGER, "HIT_BALL");
            player.press(ballOnScreen);
            player.moveTo(ballOnScreen + (aim - from), DRAG_FRAMES);
            player.release();
            player.wait();
            player.waitUntil(() => !cabinet.isBallFlying, what: "the ball to come to rest");
            misses = cabinet.getBlocksCount() < left ? 0 : misses + 1;
        }
        if (cabinet.getBlocksCount() > 0)
            throw new PlaytestFailure("The cabinet's balls would not all pop.");
    }

    /// <summary>
    /// A point to let go at, in whole units as a finger gives them: one whose first touch pops a ball, or else one that
    /// touches nothing and lands the ball as far away as it can, to try from there, or else one that at least changes
    /// the ball's colour. After misses, or with no ball of its colour left, a change of colour comes first.
    /// </summary>
    static Vector2? findThrow(ElementFlinger cabinet, Vector2 from, bool preferColour)
    {
        bool anyOfColour = false;
        for (int i = 0; i < ElementFlinger.BLOCK_POSITIONS.Length; i++)
            anyOfColour |= !cabinet.isPopped(i) && ElementFlinger.BLOCK_POSITIONS[i].color == cabinet.ballColor;
        Vector2? move = null, recolour = null;
        float farthest = 0;
        for (int power = FlingerBall.MAX_POWER; power >= 40; power -= 10)
        {
            // From straight up, out to either side in turn.
            for (int turn = 0; turn < 90; turn++)
            {
                foreach (int side in (ReadOnlySpan<int>)[1, -1])
                {
                    float angle = (-90 + side * turn) * MathF.PI / 180;
                    var aim = new Vector2(
                        MathF.Round(from.X + power * MathF.Cos(angle)), MathF.Round(from.Y + power * MathF.Sin(angle)));
                    var (target, restX) = fly(cabinet, from, aim);
                    if (target is not { } touched)
                    {
                        if (MathF.Abs(restX - from.X) > farthest)
                            (move, farthest) = (aim, MathF.Abs(restX - from.X));
                    }
                    else if (ElementFlinger.BLOCK_POSITIONS[touched].color == cabinet.ballColor)
                    {
                        return aim;
                    }
                    else
                    {
                        recolour ??= aim;
                    }
                }
            }
        }
        return preferColour || !anyOfColour ? recolour ?? move : move ?? recolour;
    }

    /// <summary>The first ball that the throw touches, if any, and else where it comes to rest.</summary>
    static (int? target, float restX) fly(ElementFlinger cabinet, Vector2 from, Vector2 aim)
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
                    return (i, 0);
            }
            ball.land();
        }
        return (null, ball.x);
    }
}
