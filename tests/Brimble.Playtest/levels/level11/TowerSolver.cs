using com.nelo.brimble2.scenes.game.level11.elements;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Playtest;

/// <summary>
/// Stacks the box tower onto the scales' pan by the fewest drags: it searches the ways from the pieces' places as
/// they are, where a piece may go only onto an empty place or a larger piece, and drags each top piece in turn.
/// </summary>
static class TowerSolver
{
    const int PLACES = 3;
    const int PAN = 2;

    /// <summary>Expects the tower on screen; returns once the whole tower is on the pan.</summary>
    public static void solve(ChapterPlayer player)
    {
        var tower = player.element<ElementTower>(KIND_TOWER);
        player.centreOn(KIND_TOWER, 0);
        player.waitUntil(() => tower.isSettled, what: "the tower to stand still");
        var places = new int[ElementTower.PIECE_COUNT];
        for (int piece = 0; piece < places.Length; piece++)
            places[piece] = tower.placeOf(piece);
        foreach (var (piece, to) in findMoves(places))
        {
            var at = tower.piecePosition(piece) - new Vector2(0, ElementTower.pieceSize(piece).Y / 2);
            player.press(player.pointAt(KIND_TOWER, at));
            player.moveTo(player.pointAt(KIND_TOWER, new Vector2(180 * to - 180, 200)), frames: 8);
            player.release();
            player.waitUntil(() => tower.isSettled, what: $"piece {piece} to settle");
            if (tower.placeOf(piece) != to)
                throw new PlaytestFailure($"Piece {piece} did not go onto place {to}.");
        }
    }

    /// <summary>The shortest list of moves that brings every piece onto the pan.</summary>
    static List<(int piece, int to)> findMoves(int[] start)
    {
        var from = new Dictionary<string, (string previous, int piece, int to)>();
        string key(int[] places) => string.Concat(places);
        var queue = new Queue<int[]>([start]);
        from[key(start)] = ("", -1, -1);
        while (queue.TryDequeue(out var places))
        {
            if (places.All(place => place == PAN))
                return pathTo(from, key(places));
            for (int piece = 0; piece < places.Length; piece++)
            {
                if (!isTop(places, piece))
                    continue;
                for (int to = 0; to < PLACES; to++)
                {
                    if (to == places[piece] || !canGoOn(places, piece, to))
                        continue;
                    int[] next = [.. places];
                    next[piece] = to;
                    if (from.TryAdd(key(next), (key(places), piece, to)))
                        queue.Enqueue(next);
                }
            }
        }
        throw new PlaytestFailure("The tower cannot be stacked onto the pan.");
    }

    /// <summary>Smaller pieces have higher numbers, so the top of a place is its highest number.</summary>
    static bool isTop(int[] places, int piece)
    {
        for (int other = piece + 1; other < places.Length; other++)
        {
            if (places[other] == places[piece])
                return false;
        }
        return true;
    }

    static bool canGoOn(int[] places, int piece, int to)
    {
        for (int other = piece + 1; other < places.Length; other++)
        {
            if (places[other] == to)
                return false;
        }
        return true;
    }

    static List<(int, int)> pathTo(Dictionary<string, (string previous, int piece, int to)> from, string last)
    {
        var moves = new List<(int, int)>();
        for (var at = last; from[at].piece >= 0; at = from[at].previous)
            moves.Insert(0, (from[at].piece, from[at].to));
        return moves;
    }
}
