using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Brings padlock 11's gems home one socket at a time. It fills the sockets in an order that never cuts the ones left
/// apart, and walks each gem there along the links of the sockets not yet filled, one push at a time.
/// </summary>
static class DiamondsSolver
{
    const float PUSH = 40;

    /// <summary>Expects the lock open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var lockUp = player.puzzle as MiniGameDiamonds ?? throw new PlaytestFailure("The gem lock is not open.");
        var model = player.level<Level12>().modelDiamonds;
        var done = new bool[ModelDiamonds.SOCKETS];
        while (!lockUp.isFinished)
        {
            int socket = nextToFill(done);
            int wanted = ModelDiamonds.TARGET_STATE[socket];
            var path = pathTo(socket, done, from => model.gem(from) == wanted);
            for (int i = path.Count - 1; i > 0 && !lockUp.isFinished; i--)
                push(player, lockUp, model, path[i], path[i - 1]);
            done[socket] = true;
        }
        player.waitUntil(() => player.puzzle != lockUp, what: "the gem lock to close");
    }

    /// <summary>A socket whose loss leaves the others that are not yet filled joined up.</summary>
    static int nextToFill(bool[] done)
    {
        for (int socket = 0; socket < ModelDiamonds.SOCKETS; socket++)
        {
            if (done[socket])
                continue;
            done[socket] = true;
            bool joined = isJoined(done);
            done[socket] = false;
            if (joined)
                return socket;
        }
        throw new PlaytestFailure("Every socket is filled, yet the lock is shut.");
    }

    static bool isJoined(bool[] done)
    {
        int first = Array.IndexOf(done, false);
        if (first < 0)
            return true;
        var reached = pathTo(first, done, _ => false, collect: true);
        return reached.Count == done.Count(filled => !filled);
    }

    /// <summary>
    /// The sockets from the target back to the nearest one that holds the gem, over sockets not yet filled; with
    /// <paramref name="collect"/>, every socket that can be reached.
    /// </summary>
    static List<int> pathTo(int target, bool[] done, Func<int, bool> holds, bool collect = false)
    {
        var cameFrom = new Dictionary<int, int> { [target] = -1 };
        var queue = new Queue<int>([target]);
        while (queue.Count > 0)
        {
            int socket = queue.Dequeue();
            if (!collect && holds(socket))
            {
                var path = new List<int>();
                for (int at = socket; at >= 0; at = cameFrom[at])
                    path.Add(at);
                path.Reverse();
                return path;
            }
            foreach (var (a, b) in ModelDiamonds.PAIRS)
            {
                int next = a == socket ? b : b == socket ? a : -1;
                if (next >= 0 && !done[next] && cameFrom.TryAdd(next, socket))
                    queue.Enqueue(next);
            }
        }
        if (collect)
            return [.. cameFrom.Keys];
        throw new PlaytestFailure($"No gem for socket {target} can get there.");
    }

    /// <summary>Pushes whatever lies in one socket towards a linked one; a gap is moved by pushing the gem beside it.</summary>
    static void push(ChapterPlayer player, MiniGameDiamonds lockUp, ModelDiamonds model, int from, int to)
    {
        if (model.gem(from) == 0)
            (from, to) = (to, from);
        if (model.gem(from) == 0)
            return;
        var start = ModelDiamonds.POSITIONS[from];
        var aim = Vector2.Normalize(ModelDiamonds.POSITIONS[to] - start);
        player.press(player.inPuzzle(start));
        player.moveTo(player.inPuzzle(start + aim * PUSH), frames: 4);
        player.waitUntil(() => !lockUp.isSwapping, what: $"socket {from} to trade with {to}");
        player.release();
    }
}
