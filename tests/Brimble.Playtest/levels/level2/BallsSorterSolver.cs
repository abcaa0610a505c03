/*
 * Searches for the shortest way to sort the balls and then plays it out by touch. The whole plan
 * is made from a copy of the model's board before the first touch, and each move in it is either a
 * slide of one bar to a row or a tap that sends one ball across to the other bar. Each touch is
 * given time to settle before the next, since the plan reckons with boards at rest.
 */
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelBallsSorter;

namespace Brimble.Playtest;

/// <summary>Sorts the ship's balls by sliding the bars at their grips and tapping the balls across.</summary>
static class BallsSorterSolver
{
    /// <summary>Long enough for a ball to roll across before the next touch.</summary>
    const int ROLL_FRAMES = 10;

    public static void solve(ChapterPlayer player) =>
        play(player, player.openPuzzle<MiniGameBallsSorter>(Level2Elements.KIND_SHIP, "HIT_BOX"));

    public static void play(ChapterPlayer player, MiniGameBallsSorter sorter)
    {
        var model = player.level<Level2>().modelBallsSorter;
        foreach (var (bar, rows, ball) in findMoves(model.state, getShifts(model.positions)))
        {
            // For a tap the bar and the rows go unused. A slide's distance is measured from where
            // the bar is now, so a bar resting a unit short of its row is made up for.
            if (ball is { } tapped)
                tapBall(player, sorter, tapped);
            else
                slide(player, sorter, bar, rows * ROW_HEIGHT - model.positions[bar]);
        }
    }

    public static void tapBall(ChapterPlayer player, MiniGameBallsSorter sorter, int ball)
    {
        player.tap(player.inPuzzle(sorter.getBallCentre(ball)));
        player.wait(ROLL_FRAMES);
    }

    /// <summary>Drags a bar by its grip, and waits until it has come to rest.</summary>
    public static void slide(ChapterPlayer player, MiniGameBallsSorter sorter, int bar, int distance)
    {
        var grip = player.inPuzzle(sorter.getGripCentre(bar));
        player.drag(grip, grip + new Vector2(0, distance), frames: 4);
        player.waitUntil(() => sorter.draggedId is null, what: "the bar to settle");
    }

    /// <summary>The shortest way, as slides of a bar to a row and taps on a ball.</summary>
    static List<(int bar, int rows, int? ball)> findMoves(int[] cells, int[] shifts)
    {
        var start = (cells: (int[])cells.Clone(), shifts: (int[])shifts.Clone());
        // Each board reached is kept with the board and the move that led to it; the start has
        // null, which is where trace stops.
        var cameFrom = new Dictionary<string, (string from, (int, int, int?) move)?> { [key(start)] = null };
        var open = new Queue<(int[] cells, int[] shifts)>([start]);
        while (open.TryDequeue(out var board))
        {
            if (board.cells.SequenceEqual(TARGET_STATE))
                return trace(cameFrom, key(board));

            foreach (var (move, next) in getMoves(board.cells, board.shifts))
            {
                // TryAdd refuses a board already reached, so the first way to it stands, and in a
                // breadth-first search that is a shortest one.
                if (cameFrom.TryAdd(key(next), (key(board), move)))
                    open.Enqueue(next);
            }
        }
        throw new PlaytestFailure("The balls cannot be sorted.");
    }

    static IEnumerable<((int, int, int?) move, (int[] cells, int[] shifts) next)> getMoves(int[] cells, int[] shifts)
    {
        for (int bar = 0; bar < shifts.Length; bar++)
        {
            // A slide to any row counts as one move, however far it goes.
            for (int rows = 0; rows * ROW_HEIGHT <= MAX_POSITION[bar]; rows++)
            {
                if (rows == shifts[bar])
                    continue;
                int[] moved = [.. shifts];
                moved[bar] = rows;
                yield return ((bar, rows, null), (cells, moved));
            }
        }
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] == EMPTY)
                continue;
            int from = getBar(cell);
            int to = 1 - from;
            // The row opposite depends on both shifts: a ball in row 2 of a bar shifted by 1 faces
            // row 3 of a bar shifted by 0.
            int row = getRow(cell) + shifts[from] - shifts[to];
            if (row < 0 || row >= CELLS_COUNT[to] || cells[getCell(to, row)] != EMPTY)
                continue;
            int[] after = [.. cells];
            (after[getCell(to, row)], after[cell]) = (cells[cell], EMPTY);
            yield return ((from, 0, cells[cell]), (after, shifts));
        }
    }

    static List<(int bar, int rows, int? ball)> trace(
        Dictionary<string, (string from, (int, int, int?) move)?> cameFrom, string end)
    {
        var moves = new List<(int, int, int?)>();
        // The steps are followed from the end back to the start, hence the reversal.
        for (var step = cameFrom[end]; step is { } back; step = cameFrom[back.from])
            moves.Add(back.move);
        moves.Reverse();
        return moves;
    }

    /// <summary>A bar at rest is on a row, or a unit short of it.</summary>
    static int[] getShifts(int[] positions) =>
        [.. positions.Select(position => (int)Math.round(position / (float)ROW_HEIGHT))];

    /// <summary>
    /// Arrays compare by reference, so boards are told apart by their numbers written out as text.
    /// </summary>
    static string key((int[] cells, int[] shifts) board) => string.Join(',', board.cells.Concat(board.shifts));
}
