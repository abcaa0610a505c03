using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Sends the beetle to the key. It looks up, from wherever the beetle stands, which holes lead there: each hole of the
/// beetle's patch takes it to the twin's patch, one step out of the twin.
/// </summary>
static class TeleportsSolver
{
    /// <summary>Expects the board open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var board = player.puzzle as MiniGameTeleports ?? throw new PlaytestFailure("The beetle's board is not open.");
        var model = player.level<Level12>().modelTeleports;
        player.waitUntil(() => !board.isWalking, what: "the beetle to stand");
        foreach (var cell in route(model.bugPosition))
        {
            player.tap(player.inPuzzle(MiniGameTeleports.cellCentre(cell)));
            player.wait();
            player.waitUntil(() => !board.isWalking, maxFrames: 900, what: $"the beetle to reach {cell}");
        }
        player.waitUntil(() => player.puzzle != board, what: "the beetle's board to close");
    }

    /// <summary>The cells to tap, the holes on the way and last the key, found breadth first.</summary>
    static List<BoardCell> route(BoardCell start)
    {
        var cameFrom = new Dictionary<BoardCell, (BoardCell from, BoardCell tapped)>();
        var queue = new Queue<BoardCell>([start]);
        cameFrom[start] = (start, start);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (ModelTeleports.zoneOf(cell) == ModelTeleports.zoneOf(ModelTeleports.KEY_POSITION))
                return [.. taps(cameFrom, cell, start), ModelTeleports.KEY_POSITION];
            foreach (var (hole, landing) in holesOf(ModelTeleports.zoneOf(cell)))
            {
                if (cameFrom.TryAdd(landing, (cell, hole)))
                    queue.Enqueue(landing);
            }
        }
        throw new PlaytestFailure($"No way from {start} to the key.");
    }

    static IEnumerable<BoardCell> taps(Dictionary<BoardCell, (BoardCell from, BoardCell tapped)> cameFrom, BoardCell end,
        BoardCell start)
    {
        var path = new List<BoardCell>();
        for (var cell = end; cell != start; cell = cameFrom[cell].from)
            path.Add(cameFrom[cell].tapped);
        path.Reverse();
        return path;
    }

    /// <summary>The holes of a patch, and the cell where the beetle stops after going through each.</summary>
    static IEnumerable<(BoardCell hole, BoardCell landing)> holesOf(int zone)
    {
        BoardCell[] around = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
        for (int y = 0; y < ModelTeleports.FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < ModelTeleports.FIELD_WIDTH; x++)
            {
                var hole = new BoardCell(x, y);
                if (ModelTeleports.zoneOf(hole) != zone || ModelTeleports.teleportOf(hole) is not { } exit)
                    continue;
                var step = around.Last(offset => ModelTeleports.isOnBoard(exit + offset)
                    && ModelTeleports.zoneOf(exit + offset) == ModelTeleports.zoneOf(exit));
                yield return (hole, exit + step);
            }
        }
    }
}
