namespace Brimble.Playtest;

/// <summary>Sorts the tiles of a swapping puzzle, cell by cell, with one drag for each exchange.</summary>
static class SwapSolver
{
    public static void solve(ChapterPlayer player, MiniGameSwap puzzle)
    {
        var model = puzzle.model;
        for (int home = 0; home < model.state.Length; home++)
        {
            // Sideways first and then upwards, which disturbs no cell that is done.
            for (int cell = Array.IndexOf(model.state, model.target[home], home); cell != home && !puzzle.isFinished;)
            {
                int side = Common.numberDir(home % model.columns - cell % model.columns);
                int next = cell + (side != 0 ? side : -model.columns);
                player.drag(getMiddle(player, puzzle, cell), getMiddle(player, puzzle, next));
                cell = next;
            }
        }
    }

    public static Vector2 getMiddle(ChapterPlayer player, MiniGameSwap puzzle, int cell) =>
        player.inPuzzle(puzzle.getCorner(cell) + puzzle.cellSize / 2);
}
