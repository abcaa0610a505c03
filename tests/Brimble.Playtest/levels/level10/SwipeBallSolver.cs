using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelSwipeBall;

namespace Brimble.Playtest;

/// <summary>
/// Paints the tomato board by swipes: it looks for the shortest run of rolls that paints every tile from where the
/// tomato rests now, as the board's own rules roll it, and swipes them one by one, each once the tomato has stopped.
/// </summary>
static class SwipeBallSolver
{
    static readonly (int dx, int dy)[] WAYS = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>The middle of the board, where each swipe begins.</summary>
    static readonly Vector2 BOARD_MIDDLE = MiniGameSwipeBall.cellCentre(2, 2) + new Vector2(37);

    const float SWIPE_LENGTH = 120;

    /// <summary>Expects the board open, and returns once it has closed itself after the last tile.</summary>
    public static void solve(ChapterPlayer player)
    {
        var board = player.puzzle as MiniGameSwipeBall ?? throw new PlaytestFailure("The tomato board is not open.");
        var model = player.level<Level10>().modelSwipeBall;
        foreach (var (dx, dy) in findRolls(model))
        {
            var from = player.inPuzzle(BOARD_MIDDLE);
            player.drag(from, from + new Vector2(dx, dy) * SWIPE_LENGTH, frames: 4);
            player.waitUntil(() => !board.isRolling, what: "the tomato to stop");
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure("Every roll was played and the board is still not red.");
        player.waitUntil(() => player.puzzle != board, what: "the tomato board to close");
    }

    /// <summary>A search over where the tomato rests and which tiles are red.</summary>
    public static List<(int dx, int dy)> findRolls(ModelSwipeBall model)
    {
        ulong all = 0, painted = 0;
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                int cell = model.getCell(column, row);
                ulong bit = 1UL << (row * FIELD_WIDTH + column);
                if (cell != WALL)
                    all |= bit;
                if (cell == PAINTED)
                    painted |= bit;
            }
        }
        var start = (model.ballPosition.column, model.ballPosition.row, painted);
        var cameFrom = new Dictionary<(int, int, ulong), ((int, int, ulong) state, (int, int) way)>();
        var queue = new Queue<(int column, int row, ulong painted)>([start]);
        cameFrom[start] = default;
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            if (state.painted == all)
                return wayBack(cameFrom, start, state);
            foreach (var way in WAYS)
            {
                var next = roll(model, state, way);
                if (cameFrom.ContainsKey(next))
                    continue;
                cameFrom[next] = (state, way);
                queue.Enqueue(next);
            }
        }
        throw new PlaytestFailure("No run of rolls paints the whole board.");
    }

    static (int, int, ulong) roll(ModelSwipeBall model, (int column, int row, ulong painted) state, (int dx, int dy) way)
    {
        var (column, row, painted) = state;
        while (true)
        {
            int nextColumn = column + way.dx, nextRow = row + way.dy;
            if (nextColumn is < 0 or >= FIELD_WIDTH || nextRow is < 0 or >= FIELD_HEIGHT
                || model.getCell(nextColumn, nextRow) == WALL)
                return (column, row, painted);
            (column, row) = (nextColumn, nextRow);
            painted |= 1UL << (row * FIELD_WIDTH + column);
        }
    }

    static List<(int dx, int dy)> wayBack(
        Dictionary<(int, int, ulong), ((int, int, ulong) state, (int, int) way)> cameFrom,
        (int, int, ulong) start, (int, int, ulong) end)
    {
        var ways = new List<(int dx, int dy)>();
        for (var state = end; state != start; state = cameFrom[state].state)
            ways.Add(cameFrom[state].way);
        ways.Reverse();
        return ways;
    }
}
