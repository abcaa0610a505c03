/*
 * Checks the panda's board game on the model and through the open puzzle. Most cases load a
 * prepared board through the saved state, because the side to move must fit the number of pawns:
 * even for the child, odd for the panda. From there they place a pawn, let the panda fill the
 * board, or call `setGameComplete` in the middle of a loss or of the panda's turn. Cell (x, y) is
 * stored at y * 6 + x.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;
using static com.nelo.brimble2.scenes.game.level9.minigames.ModelReverse;

namespace Brimble.Tests;

/// <summary>The panda's board game: its moves, a lost board, and a skip that has to stay a win.</summary>
public sealed class ZooReverseTests
{
    const int P = PLAYER, C = CPU;

    /// <summary>A board of 36, row by row, with the child to move and these pawns from the top left.</summary>
    static int[] board(params int[] firstCells)
    {
        // Cells not given stay 0, which is empty.
        var cells = new int[FIELD_WIDTH * FIELD_HEIGHT];
        firstCells.CopyTo(cells, 0);
        return cells;
    }

    /// <summary>
    /// Neighbours are the cells beside, above and below. In the first row the child plays (0, 0):
    /// (1, 0) and (0, 1) turn, but (1, 1) lies diagonally and stays, which makes 2. The last row
    /// has the child's own pawns on all sides, so nothing turns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, C, 0, 0, 0, 0, C, C }, 2)]
    [InlineData(2, 0, new[] { C, C, 0, C, 0, 0, C, C, C, C }, 3)]
    [InlineData(1, 1, new[] { C, C, C, 0, 0, 0, C, 0, C, 0, 0, 0, C, C, C, C }, 4)]
    [InlineData(1, 0, new[] { P, 0, P, 0, 0, 0, C, P, C, 0 }, 0)]
    public void aPawnTurnsTheOtherSidesNeighboursAndNothingFurther(int x, int y, int[] first, int turnedCount)
    {
        // An even count of pawns: the child moves.
        var cells = board(first);
        int placed = cells.Count(cell => cell != 0);
        // The extra pawn goes to the far corner, which touches none of the cells played here, so
        // it evens the count without changing what is turned.
        if (placed % 2 == 1)
            cells[^1] = C;
        var player = ZooPuzzle.enter([], (ARR_STATE_REVERSE, cells));
        var model = player.level<Level9>().modelReverse;
        int cpuBefore = model.cpuScore;

        var turned = model.placePawn(x, y).ToArray();

        // The result may hold `NO_CELL` entries, which are left out before counting.
        Assert.Equal(turnedCount, turned.Count(cell => cell != NO_CELL));
        Assert.All(turned.Where(cell => cell != NO_CELL), cell => Assert.Equal(P, model[cell.x, cell.y]));
        Assert.Equal(cpuBefore - turnedCount, model.cpuScore);
        Assert.Equal(CPU, model.activePlayer);
    }

    [Fact]
    public void aSavedBoardThatNoPlayCanMakeStartsAfresh()
    {
        // Two pawns mean that the child moves, yet the saved flag gives the move to the panda, so
        // the board is dropped.
        var player = ZooPuzzle.enter([(STATE_REVERSE_CPU_MOVE, 1)], (ARR_STATE_REVERSE, board(P, C)));
        var model = player.level<Level9>().modelReverse;

        Assert.Equal((0, 0, PLAYER), (model.playerScore, model.cpuScore, model.activePlayer));
    }

    /// <summary>A full board but one cell, with the panda to move: its move fills the board 18 to 18.</summary>
    static ChapterPlayer beforeTheLastMove()
    {
        var cells = new int[36];
        for (int i = 0; i < 36; i++)
            cells[i] = i % 2 == 0 ? P : C;
        cells[35] = 0;
        cells[34] = P;
        // The child now has 19 pawns and the panda 16. The panda's pawn at 35 turns 34, while 29
        // above it is the panda's already: 18 to 18.
        cells[33] = P;
        // 18 of the child's, 17 of the panda's; the panda's last pawn at 35 turns the two beside it.
        return ZooPuzzle.enter([(STATE_REVERSE_CPU_MOVE, 1)], (ARR_STATE_REVERSE, cells));
    }

    [Fact]
    public void aFullBoardThatIsNotAWinIsClearedWhenTheGameCloses()
    {
        var player = beforeTheLastMove();
        var model = player.level<Level9>().modelReverse;

        // Listens from the opening on, as the panda may move before `openZooPuzzle` returns.
        var heard = player.hear(() => player.openZooPuzzle<MiniGameReverse>(MINI_GAME_REVERSE));
        heard.AddRange(player.hear(() => player.waitUntil(() => player.puzzle is null)));

        Assert.Contains(heard, sound => sound.Contains("oops", StringComparison.Ordinal));
        Assert.False(model.gameCompleted);
        Assert.Equal((0, 0, PLAYER), (model.playerScore, model.cpuScore, model.activePlayer));
    }

    [Fact]
    public void aSkipDuringTheLossStaysAWinAndKeepsTheBoard()
    {
        var player = beforeTheLastMove();
        var model = player.level<Level9>().modelReverse;
        player.openZooPuzzle<MiniGameReverse>(MINI_GAME_REVERSE);
        // Enough for the panda to have moved and the loss to be set, while the puzzle is still
        // open.
        player.wait(20);
        Assert.True(model.gameFailed);

        model.setGameComplete();
        player.waitUntil(() => player.puzzle is null);

        Assert.True(model.gameCompleted && !model.gameFailed);
        // All 36 pawns are still there: the clearing that follows a loss must not run after a
        // skip.
        Assert.Equal(36, model.playerScore + model.cpuScore);
    }

    [Fact]
    public void aSkipWhileThePandaThinksStopsItsMoveAndStaysAWinOnReturn()
    {
        var cells = new int[36];
        // Fills 34 cells, an even count, so the child moves and cells 34 and 35 are free.
        for (int i = 0; i < 34; i++)
            cells[i] = i % 2 == 0 ? P : C;
        var player = ZooPuzzle.enter([], (ARR_STATE_REVERSE, cells));
        var model = player.level<Level9>().modelReverse;
        player.openZooPuzzle<MiniGameReverse>(MINI_GAME_REVERSE);
        // Cell (4, 5) is index 34. The tap makes 35 pawns and hands the turn to the panda.
        player.tap(player.inPuzzle(MiniGameReverse.getCellCentre(4, 5)));
        player.wait(25);

        model.setGameComplete();
        player.waitUntil(() => player.puzzle is null);

        // 35 and not 36: the panda's waiting move was dropped by the skip.
        Assert.Equal(35, model.playerScore + model.cpuScore);
        player.restartInChapter();
        Assert.True(player.level<Level9>().modelReverse.gameCompleted);
    }
    [Fact]
    public void beatingThePandaLetsItsKeyFallAndThenTheBoardOnlyMakesItTalk()
    {
        var player = ZooPuzzle.enter();
        player.openPuzzle<MiniGameReverse>(KIND_PANDA, "HIT_GAME");

        ReverseSolver.solve(player);

        Assert.True(player.isSet(STATE_REVERSE_COMPLETED));
        player.take(KIND_PANDA, "itemKey", expect: INVENTORY_KEY_PANDA);
        Assert.Equal(["snd_voice_12"], player.hearTap(KIND_PANDA, "HIT_GAME"));
        Assert.Null(player.puzzle);
    }
}
