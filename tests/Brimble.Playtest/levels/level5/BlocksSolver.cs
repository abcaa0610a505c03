/*
 * Plans a sliding-block solution on plain arrays, then replays it as drags in the open puzzle. The
 * solve method reads the live board once, findMoves searches copies of it, and getMiddle turns
 * each cell of the answer into a screen point, which needs the puzzle to be open. Cells are
 * numbered row by row, WIDTH to a row, and 0 marks an empty cell.
 */
using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.minigames;

namespace Brimble.Playtest;

/// <summary>Slides the loudspeaker's blocks into their picture, from however they lie.</summary>
static class BlocksSolver
{
    const int WIDTH = ModelPuzzle.FIELD_WIDTH;

    public static void solve(ChapterPlayer player)
    {
        player.openPuzzle<MiniGamePuzzle>(Level5Elements.KIND_AUDIO, "HIT_GAME");
        foreach (var (from, to) in findMoves(player.level<Level5>().modelPuzzle.state))
            player.drag(getMiddle(player, from), getMiddle(player, to), frames: 3);
    }

    public static Vector2 getMiddle(ChapterPlayer player, int cell) => player.inPuzzle(
        MiniGamePuzzle.getCorner(cell % WIDTH, cell / WIDTH) + MiniGamePuzzle.BLOCK_SIZE / 2);

    /// <summary>A best-first search: it finds a short way quickly, not always the shortest.</summary>
    public static (int from, int to)[] findMoves(int[] start)
    {
        var open = new PriorityQueue<(int[] board, (int, int)[] moves), int>([((start, []), 0)]);
        var seen = new HashSet<string>();
        while (open.TryDequeue(out var next, out _))
        {
            if (next.board.SequenceEqual(ModelPuzzle.TARGET_STATE))
                return next.moves;

            foreach (var (from, to) in getLegalMoves(next.board))
            {
                // Each move is tried on a copy, because the parent board is still needed for its
                // other moves.
                int[] board = [.. next.board];
                (board[to], board[from]) = (board[from], 0);
                // The distance home counts three times as much as the moves made, which pulls the
                // search towards nearly finished boards. A board already queued is not queued
                // again.
                if (seen.Add(string.Concat(board)))
                    open.Enqueue((board, [.. next.moves, (from, to)]), next.moves.Length + 3 * countStepsHome(board));
            }
        }
        throw new PlaytestFailure("The blocks cannot be put right.");
    }

    static IEnumerable<(int from, int to)> getLegalMoves(int[] board) =>
        from to in Enumerable.Range(0, board.Length)
        where board[to] == 0
        from block in Enumerable.Range(0, board.Length)
        where board[block] > 0 && countSteps(block, to) == 1
        select (block, to);

    static int countStepsHome(int[] board) => board.Index().Where(cell => cell.Item > 0)
        .Sum(cell => countSteps(cell.Index, Array.IndexOf(ModelPuzzle.TARGET_STATE, cell.Item)));

    /// <summary>
    /// Counts steps across plus steps down. With a WIDTH of 3, cells 2 and 3 are 2 + 1 = 3 steps
    /// apart, so the end of one row is no neighbour of the next row's start.
    /// </summary>
    static int countSteps(int from, int to) =>
        Math.abs(from % WIDTH - to % WIDTH) + Math.abs(from / WIDTH - to / WIDTH);
}
