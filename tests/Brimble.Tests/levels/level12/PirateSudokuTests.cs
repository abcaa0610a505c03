/*
 * Tests the three-by-three shell square: solving it, tapping its cells, and restoring it from a
 * save. Taps go to cell centres inside the open puzzle and the results are read from the model,
 * while the restore tests hand nine stored numbers to PirateOverlay and look at the model
 * directly. Fixed shells must survive both taps and bad saves.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace Brimble.Tests;

/// <summary>The shell square in the girl's box: taps cycle the free cells, and only the one answer adds up.</summary>
public sealed class PirateSudokuTests
{
    [Fact]
    public void theSolverFillsTheSquareAndItStaysSolved()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameSudoku>(MINI_GAME_SUDOKU);
        SudokuSolver.solve(player);

        Assert.True(player.isSet(STATE_SUDOKU_COMPLETED));
        Assert.Equal(ModelSudoku.SKIP_STATE, player.game.getArrState(ARR_STATE_SUDOKU));
        var square = player.openPiratePuzzle<MiniGameSudoku>(MINI_GAME_SUDOKU);
        // After the square is solved, even a free cell such as the middle one no longer answers a
        // tap.
        var sounds = player.hear(() => player.tap(player.inPuzzle(MiniGameSudoku.cellCentre(1, 1))));
        Assert.DoesNotContain("snd_click", sounds);
        Assert.True(square.isFinished);
    }

    [Fact]
    public void fourTapsEmptyAFreeCellAndAFixedOneNeverChanges()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameSudoku>(MINI_GAME_SUDOKU);
        var model = player.level<Level12>().modelSudoku;
        for (int taps = 1; taps <= 4; taps++)
        {
            player.tap(player.inPuzzle(MiniGameSudoku.cellCentre(1, 0)));
            // The cell starts empty, and the taps show 1, 2, 3 and then 0 again, which is the tap
            // count modulo 4.
            Assert.Equal(taps % 4, model.cell(1, 0));
        }
        var sounds = player.hear(() => player.tap(player.inPuzzle(MiniGameSudoku.cellCentre(2, 2))));
        Assert.Empty(sounds);
        // The fixed shell keeps its 3, and the tap neither makes a sound nor closes the puzzle.
        Assert.Equal(3, model.cell(2, 2));
        Assert.NotNull(player.puzzle);
    }

    [Theory]
    [InlineData(new[] { 1, 3, 2, 3, 2, 1, 2, 1, 3 }, true)]
    [InlineData(new[] { 1, 2, 2, 2, 2, 2, 2, 2, 3 }, false)]
    [InlineData(new[] { 1, 3, 2, 3, 2, 1, 2, 1, 0 }, true)]
    [InlineData(new[] { 1, 3, 2, 3, 1, 2, 2, 2, 3 }, false)]
    public void aRestoredSquareIsSolvedOnlyWhenEveryLineMakesSixWithTheFixedShellsInPlace(int[] cells, bool solved)
    {
        var player = PirateOverlay.enter([], (ARR_STATE_SUDOKU, cells));
        var model = player.level<Level12>().modelSudoku;
        Assert.Equal(solved, model.gameCompleted);
    }

    [Theory]
    [InlineData(new[] { 1, 3, 2, 3, 2, 1, 2, 1, 7 })]
    [InlineData(new[] { 1, 3, 2 })]
    [InlineData(new[] { 0, 3, 2, 3, 2, 1, 2, 1, 0 })]
    public void aDamagedSquareKeepsItsFixedShells(int[] cells)
    {
        var player = PirateOverlay.enter([], (ARR_STATE_SUDOKU, cells));
        var model = player.level<Level12>().modelSudoku;
        Assert.Equal(1, model.cell(0, 0));
        Assert.Equal(2, model.cell(2, 0));
        Assert.Equal(3, model.cell(2, 2));
        player.openPiratePuzzle<MiniGameSudoku>(MINI_GAME_SUDOKU);
        // Whatever was damaged, a 7, a short list or emptied corners, the square must still be
        // solvable afterwards.
        SudokuSolver.solve(player);
        Assert.True(player.isSet(STATE_SUDOKU_COMPLETED));
    }
}
