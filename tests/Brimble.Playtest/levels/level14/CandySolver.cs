using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelCandy;

namespace Brimble.Playtest;

/// <summary>
/// Drags sweets onto their neighbours, each time choosing the swap whose pops clear the most bricks still yellow, or
/// failing that one that pops anything at all, so that the falls bring new sweets.
/// </summary>
static class CandySolver
{
    const int MAX_SWAPS = 400;

    /// <summary>A drag goes this far, well past the half of a cell at which the sweet swaps.</summary>
    const float DRAG_LENGTH = 50;

    /// <summary>Expects the board open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var board = player.puzzle as MiniGameCandy ?? throw new PlaytestFailure("The sweets board is not open.");
        var model = player.level<Level14>().modelCandy;
        var random = new Random(14);
        for (int swaps = 0; !model.gameCompleted; swaps++)
        {
            if (swaps == MAX_SWAPS)
                throw new PlaytestFailure($"{MAX_SWAPS} swaps left the sweets board unsolved.");
            player.waitUntil(() => board.isSettled, what: "the sweets to settle");
            if (model.gameCompleted)
                break;
            var (x, y, dx, dy) = chooseSwap(model, random);
            var from = MiniGameCandy.cellCentre(x, y);
            player.drag(player.inPuzzle(from), player.inPuzzle(from + new Vector2(dx, dy) * DRAG_LENGTH), frames: 5);
            player.wait();
        }
        player.waitUntil(() => player.puzzle != board, what: "the sweets board to close");
    }

    /// <summary>The swap that clears the most yellow bricks; among equals, or when none pops, one at random.</summary>
    public static (int x, int y, int dx, int dy) chooseSwap(ModelCandy model, Random random)
    {
        var best = new List<(int, int, int, int)>();
        int bestScore = -1;
        int[] colors = [.. model.field];
        for (int y = 0; y < FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < FIELD_WIDTH; x++)
            {
                foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
                {
                    if (x + dx >= FIELD_WIDTH || y + dy >= FIELD_HEIGHT)
                        continue;
                    int score = scoreSwap(model, colors, x, y, x + dx, y + dy);
                    if (score > bestScore)
                        (bestScore, best) = (score, []);
                    if (score == bestScore)
                        best.Add((x, y, dx, dy));
                }
            }
        }
        return best[random.Next(best.Count)];
    }

    /// <summary>Yellow bricks under the runs that a swap makes, counted twice, plus one for any run at all.</summary>
    static int scoreSwap(ModelCandy model, int[] colors, int x, int y, int nx, int ny)
    {
        (colors[cell(x, y)], colors[cell(nx, ny)]) = (colors[cell(nx, ny)], colors[cell(x, y)]);
        int score = 0;
        bool any = false;
        for (int i = 0; i < CELLS; i++)
        {
            if (!inRun(colors, i % FIELD_WIDTH, i / FIELD_WIDTH))
                continue;
            any = true;
            if (model.state[i] == 0)
                score += 2;
        }
        (colors[cell(x, y)], colors[cell(nx, ny)]) = (colors[cell(nx, ny)], colors[cell(x, y)]);
        return score + (any ? 1 : 0);
    }

    static bool inRun(int[] colors, int x, int y)
    {
        int color = colors[cell(x, y)];
        return (x > 0 && colors[cell(x - 1, y)] == color) || (x < FIELD_WIDTH - 1 && colors[cell(x + 1, y)] == color)
            || (y > 0 && colors[cell(x, y - 1)] == color) || (y < FIELD_HEIGHT - 1 && colors[cell(x, y + 1)] == color);
    }
}
