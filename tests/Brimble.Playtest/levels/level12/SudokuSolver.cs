using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;

namespace Brimble.Playtest;

/// <summary>Lays the shells of the girl's box cell by cell, tapping each free cell on to its answer.</summary>
static class SudokuSolver
{
    /// <summary>Expects the square open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var square = player.puzzle as MiniGameSudoku ?? throw new PlaytestFailure("The shell square is not open.");
        var model = player.level<Level12>().modelSudoku;
        for (int row = 0; row < ModelSudoku.FIELD_SIZE; row++)
        {
            for (int column = 0; column < ModelSudoku.FIELD_SIZE; column++)
            {
                int answer = ModelSudoku.SKIP_STATE[column + ModelSudoku.FIELD_SIZE * row];
                for (int taps = 0; model.cell(column, row) != answer && taps <= ModelSudoku.SYMBOLS; taps++)
                    player.tap(player.inPuzzle(MiniGameSudoku.cellCentre(column, row)));
            }
        }
        if (!square.isFinished)
            throw new PlaytestFailure("The shell square is full but not solved.");
        player.waitUntil(() => player.puzzle != square, what: "the shell square to close");
    }
}
