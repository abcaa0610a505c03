using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelRopesMaze;

namespace Brimble.Playtest;

/// <summary>
/// Steers the cherry to the star with the two handles: it searches the pulls, a few units at a time and one handle at
/// a time, for a way that keeps the cherry on the icing all along, and then pulls each stretch slowly by hand.
/// </summary>
static class RopesMazeSolver
{
    /// <summary>The pull moves this far in a frame, and the search looks at every step of it.</summary>
    const int STEP = 4;

    /// <summary>The search aims this near the star, well inside its reach.</summary>
    const float GOAL_MARGIN = 20;

    /// <summary>Expects the maze open, and returns once it has closed itself after the goal.</summary>
    public static void solve(ChapterPlayer player)
    {
        var maze = player.puzzle as MiniGameRopesMaze ?? throw new PlaytestFailure("The rope maze is not open.");
        var model = player.level<Level10>().modelRopesMaze;
        player.waitUntil(() => !maze.isInError, what: "the ropes to slide back");
        foreach (var (hand, pull) in findPulls(maze, model.handY[LEFT], model.handY[RIGHT]))
        {
            if (model.gameCompleted)
                break;
            var grip = player.inPuzzle(maze.handlePosition(hand));
            float distance = pull - model.handY[hand];
            player.press(grip);
            player.moveTo(grip + new Vector2(0, distance), frames: (int)MathF.Ceiling(Math.abs(distance) / STEP));
            player.release();
            if (maze.isInError)
                throw new PlaytestFailure($"The cherry left the road at {model.handY[LEFT]}, {model.handY[RIGHT]}.");
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure("Every pull was played and the cherry is not at the star.");
        player.waitUntil(() => player.puzzle != maze, what: "the rope maze to close");
    }

    /// <summary>The stretches of pulling, as the handle and the pull it ends at, from these pulls to the star.</summary>
    public static List<(int hand, float pull)> findPulls(MiniGameRopesMaze maze, float left, float right)
    {
        var start = (0, 0);
        var cameFrom = new Dictionary<(int, int), (int, int)> { [start] = start };
        var queue = new Queue<(int, int)>([start]);
        while (queue.Count > 0)
        {
            var (i, j) = queue.Dequeue();
            var ball = positionFor(left + i * STEP, right + j * STEP);
            if (Vector2.Distance(MiniGameRopesMaze.ballOnScreen(ball), MiniGameRopesMaze.GOAL) < GOAL_MARGIN)
                return stretches(cameFrom, (i, j), left, right);
            foreach (var (di, dj) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (i + di, j + dj);
                float nextLeft = left + next.Item1 * STEP, nextRight = right + next.Item2 * STEP;
                if (cameFrom.ContainsKey(next) || nextLeft < 0 || nextRight < 0 || nextLeft > MAX_PULL
                    || nextRight > MAX_PULL || nextLeft + nextRight > MAX_PULLS
                    || !maze.isOnRoad(positionFor(nextLeft, nextRight)))
                    continue;
                cameFrom[next] = (i, j);
                queue.Enqueue(next);
            }
        }
        throw new PlaytestFailure($"No way along the road from the pulls {left}, {right}.");
    }

    static List<(int hand, float pull)> stretches(
        Dictionary<(int, int), (int, int)> cameFrom, (int, int) end, float left, float right)
    {
        var path = new List<(int, int)>();
        for (var at = end; ; at = cameFrom[at])
        {
            path.Add(at);
            if (cameFrom[at] == at)
                break;
        }
        path.Reverse();
        var result = new List<(int hand, float pull)>();
        for (int k = 1; k < path.Count; k++)
        {
            int hand = path[k].Item1 != path[k - 1].Item1 ? LEFT : RIGHT;
            float pull = hand == LEFT ? left + path[k].Item1 * STEP : right + path[k].Item2 * STEP;
            if (result.Count > 0 && result[^1].hand == hand)
                result[^1] = (hand, pull);
            else
                result.Add((hand, pull));
        }
        return result;
    }
}
