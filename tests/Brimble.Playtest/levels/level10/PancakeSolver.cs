using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPancake;

namespace Brimble.Playtest;

/// <summary>
/// Rolls the dough out: for each point of its edge in turn it takes the pin, sets it down towards the middle and
/// rolls it out at that point, until the point has grown enough; the point on the left is rolled at slightly off the
/// level, since the pin judges a way straight to the left as both the top and the bottom of a turn.
/// </summary>
static class PancakeSolver
{
    /// <summary>A stroke starts this far inside the edge and ends just short of it.</summary>
    const float STROKE_FROM = 120, STROKE_TO = 10;

    const float PIXELS_PER_FRAME = 5;

    const int MAX_STROKES = 12;

    /// <summary>Expects the dough open, and returns once it has closed itself, rolled out.</summary>
    public static void solve(ChapterPlayer player)
    {
        var dough = player.puzzle as MiniGamePancake ?? throw new PlaytestFailure("The dough is not open.");
        var model = player.level<Level10>().modelPancake;
        for (int k = 0; k < POINTS && !model.gameCompleted; k++)
        {
            for (int stroke = 0; model.radiuses[k] < ROLLED_GROWTH && !model.gameCompleted; stroke++)
            {
                if (stroke == MAX_STROKES)
                    throw new PlaytestFailure($"The edge at {k * 45} degrees does not grow.");
                roll(player, dough, k);
            }
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure("Every point was rolled and the dough is not rolled out.");
        player.waitUntil(() => player.puzzle != dough, what: "the dough to close");
    }

    static void roll(ChapterPlayer player, MiniGamePancake dough, int k)
    {
        var point = dough.edgePoint(k);
        var way = Vector2.Normalize(point);
        // Straight to the left, the way would read as a half turn up or down; coming from a little above, it is down.
        var aside = k == POINTS / 2 ? new Vector2(0, -8) : Vector2.Zero;
        var from = MiniGamePancake.CENTRE + point - way * STROKE_FROM + aside;
        var to = MiniGamePancake.CENTRE + point - way * STROKE_TO;

        var grip = player.inPuzzle(dough.pinPosition);
        player.press(grip);
        player.moveTo(player.inPuzzle(from), frames: framesFor(dough.pinPosition, from));
        player.moveTo(player.inPuzzle(to), frames: framesFor(from, to));
        player.release();
    }

    static int framesFor(Vector2 from, Vector2 to) =>
        Math.max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / PIXELS_PER_FRAME));
}
