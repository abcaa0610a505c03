/*
 * Tests a board on which a tomato rolls in a straight line until an edge or a block stops it,
 * painting the tiles it crosses; the board is solved when no bare tile is left. Swipes and taps go
 * through the open puzzle, and the tests wait for isRolling to end before they read the model.
 * Cells and tomato position are saved in two separate arrays, and loading has to check them
 * against the board and against each other.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.elements;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The tomato board in the cutting table's first box, and the cucumber it gives.</summary>
public sealed class KitchenSwipeBallTests
{
    static MiniGameSwipeBall open(ChapterPlayer player) =>
        player.openPuzzle<MiniGameSwipeBall>(KIND_TABLE_1, "HIT_BOX_1");

    static void swipe(ChapterPlayer player, MiniGameSwipeBall board, Vector2 way)
    {
        // A swipe may start anywhere on the board, since its direction alone counts; it does not
        // have to begin on the tomato.
        var from = player.inPuzzle(MiniGameSwipeBall.cellCentre(2, 2));
        player.drag(from, from + way, frames: 4);
        // Returns at once when the swipe moved nothing, so the helper also serves the cases where
        // the tomato stays put.
        player.waitUntil(() => !board.isRolling);
    }

    [Fact]
    public void theSolvedBoardClosesAndTheBoxDropsTheCucumber()
    {
        var player = enter();
        open(player);
        var heard = player.hear(() => SwipeBallSolver.solve(player));
        var model = player.level<Level10>().modelSwipeBall;

        Assert.True(model.gameCompleted && player.isSet(STATE_SWIPEBALL_COMPLETED));
        Assert.DoesNotContain(ModelSwipeBall.BARE, player.game.getArrState(ARR_STATE_SWIPEBALL));
        Assert.Contains("snd_complete", heard);
        Assert.Contains("snd_pop", heard);
        player.take(KIND_TABLE_1, "itemCucumber", expect: INVENTORY_CUCUMBER);
        // Solved, the box only hops.
        player.tap(KIND_TABLE_1, "HIT_BOX_1");
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void theBoardIsPaintedByItsFifteenRolls()
    {
        var player = enter();
        var board = open(player);
        // Screen y grows downwards, so D is positive and U negative.
        var ways = new Dictionary<char, Vector2>
        {
            ['R'] = new(120, 0),
            ['D'] = new(0, 120),
            ['L'] = new(-120, 0),
            ['U'] = new(0, -120),
        };
        foreach (char way in "RDRUDLULRULULDR")
        {
            // Checked before each roll, so the board may not count as solved after 14 rolls or
            // fewer.
            Assert.False(player.level<Level10>().modelSwipeBall.gameCompleted);
            swipe(player, board, ways[way]);
        }
        Assert.True(player.level<Level10>().modelSwipeBall.gameCompleted);
        // The solver gets the model of a newly entered kitchen, because the board above is already
        // painted. Its solution must have the same 15 rolls.
        Assert.Equal(15, SwipeBallSolver.findRolls(new ModelSwipeBall(enter().game)).Count);
    }

    /// <summary>
    /// The tomato starts at (0, 0). The block at (3, 0) stops a roll to the right at column 2, and
    /// row 5 is the bottom one. A diagonal of 60 by 60 has no main direction, and a swipe of 8 is
    /// too short to count.
    /// </summary>
    [Theory]
    // From the corner a swipe right paints two tiles and stops before the block.
    [InlineData(120, 0, 2, 0)]
    // Up, into the edge, and left, into the edge: nowhere to go.
    [InlineData(0, -120, 0, 0)]
    [InlineData(-120, 0, 0, 0)]
    // Down the first column to the bottom.
    [InlineData(0, 120, 0, 5)]
    // As long one way as the other, and too short: nothing.
    [InlineData(60, 60, 0, 0)]
    [InlineData(8, 0, 0, 0)]
    public void aSwipeRollsTheTomatoTillSomethingStopsIt(float dx, float dy, int column, int row)
    {
        var player = enter();
        var board = open(player);
        swipe(player, board, new(dx, dy));
        var model = player.level<Level10>().modelSwipeBall;
        Assert.Equal((column, row), model.ballPosition);
        // If no pair has been saved, the position counts as the start, (0, 0); the expected value
        // decides whether that is right.
        Assert.Equal([column, row], player.game.getArrState(ARR_STATE_BALL_POSITION) is { Length: 2 } saved
            ? saved : [0, 0]);
        // The tile under the tomato is painted even when it has not moved, the start tile
        // included.
        Assert.Equal(ModelSwipeBall.PAINTED, model.getCell(column, row));
    }

    [Theory]
    // A tile in the tomato's row sends it rolling that way, on past the tile.
    [InlineData(1, 0, 2, 0)]
    // A tile in its column too.
    [InlineData(0, 2, 0, 5)]
    // Neither row nor column: nothing.
    [InlineData(2, 2, 0, 0)]
    public void aTapOnATileInLineRollsTheTomatoTowardsIt(int tappedColumn, int tappedRow, int column, int row)
    {
        var player = enter();
        var board = open(player);
        player.tap(player.inPuzzle(MiniGameSwipeBall.cellCentre(tappedColumn, tappedRow)));
        player.waitUntil(() => !board.isRolling);
        Assert.Equal((column, row), player.level<Level10>().modelSwipeBall.ballPosition);
        // A tap inside the puzzle, even one that does nothing, must not close it.
        Assert.Same(board, player.puzzle);
    }

    [Fact]
    public void closedWhileTheTomatoRollsItStopsWhereItWouldHaveAndThatIsKept()
    {
        var player = enter();
        var board = open(player);
        var from = player.inPuzzle(MiniGameSwipeBall.cellCentre(2, 2));
        // The quick drag of 2 frames leaves the tomato still rolling when back is pressed; the
        // helper swipe would wait for it to stop.
        player.drag(from, from + new Vector2(0, 120), frames: 2);
        Assert.True(board.isRolling);
        player.back();
        Assert.Null(player.puzzle);
        // The end of the roll is saved, not the tile the tomato was passing when the puzzle
        // closed.
        Assert.Equal([0, 5], player.game.getArrState(ARR_STATE_BALL_POSITION));
    }

    [Fact]
    public void aBoardThatNoPlayCouldLeaveStartsAfresh()
    {
        // The 36 cells do not fit the real board, and the tomato is placed at (3, 0), which is a
        // block there. Both arrays are dropped: the block is back and the tomato is in its corner.
        int[] movedBlock = [0, 1, 1, 1, 1, -1, 1, -1, 1, 1, 1, 1, 1, -1, 1, -1, 1, 1, 1, 1, 1, 1, 1, 1, 1, -1, 1, 1,
            1, -1, 1, 1, -1, 1, 1, -1];
        var player = enter((ARR_STATE_SWIPEBALL, movedBlock), (ARR_STATE_BALL_POSITION, [3, 0]));
        var model = player.level<Level10>().modelSwipeBall;
        Assert.Equal(ModelSwipeBall.WALL, model.getCell(3, 0));
        Assert.Equal((0, 0), model.ballPosition);

        // The tomato never rests on a bare tile either.
        player = enter((ARR_STATE_BALL_POSITION, [4, 3]));
        Assert.Equal((0, 0), player.level<Level10>().modelSwipeBall.ballPosition);
    }

    [Fact]
    public void aHintSkipWhileOpenPaintsTheRestAndCheersOnce()
    {
        var player = enter();
        var board = open(player);
        var heard = player.hear(() =>
        {
            player.pressHelpButton();
            player.waitUntil(() => player.puzzle != board);
        });
        // Requires exactly one snd_complete among whatever else is heard; the skip and the
        // puzzle's own ending must not both play it.
        Assert.Single(heard, "snd_complete");
        Assert.DoesNotContain(ModelSwipeBall.BARE, player.game.getArrState(ARR_STATE_SWIPEBALL));
        // The box gets a moment after the puzzle has closed before its prize is looked for.
        player.wait();
        Assert.True(player.element<ElementTable1>(KIND_TABLE_1).allPrizes.Single(p => p.name == "itemCucumber").isOut);
    }
}
