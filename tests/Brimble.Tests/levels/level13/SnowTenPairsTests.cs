/*
 * Draws lines between cells of the number board and checks which pairs the model links. Cells
 * count from 0 along rows of five, and the pairs lie in one flat array, two cells to a pair, with
 * 0, 0 for one not yet linked. A pair has a fixed place there, whatever the order of linking, and
 * the example, cells 11 and 16, comes first. Solving or skipping fills the array up to
 * `TARGET_STATE` and the box gives its shoes.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;
using static com.nelo.brimble2.scenes.game.level13.minigames.ModelTenPairs;

namespace Brimble.Tests;

/// <summary>The board of numbers in the first puzzle box, and the shoes that the box gives.</summary>
public sealed class SnowTenPairsTests
{
    static MiniGameTenPairs open(ChapterPlayer player) => player.openPuzzle<MiniGameTenPairs>(KIND_BOX_1, "HIT_BOX");

    /// <summary>
    /// `cellPoint` gives a place on the board, and `inPuzzle` turns it into the place to touch.
    /// </summary>
    static Vector2 cell(ChapterPlayer player, int cell) => player.inPuzzle(MiniGameTenPairs.cellPoint(cell));

    [Fact]
    public void theSixPairsThatMakeTenOpenTheBoxWhichDropsTheShoes()
    {
        var player = enter();
        open(player);
        var heard = player.hear(() => TenPairsSolver.solve(player));
        Assert.Contains("snd_complete", heard);
        Assert.True(player.isSet(STATE_TEN_COMPLETED));
        Assert.Equal(TARGET_STATE, player.game.getArrState(ARR_STATE_TEN_PAIRS));
        player.take(KIND_BOX_1, "itemShoes", expect: INVENTORY_SHOES);

        // Solved, the box only hops its lid.
        player.tap(KIND_BOX_1, "HIT_BOX");
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void theTargetPairsAreTheNeighboursThatMakeTen()
    {
        // Holds both cells of every sum found, so an extra pair making ten, or a cell shared by
        // two, would no longer match the target.
        var sums = new List<int>();
        for (int cell = 0; cell < FIELD_NUMBERS.Length; cell++)
        {
            // Looks only right and below, so two neighbours are met once. The column check keeps
            // the end of a row from pairing with the start of the next, such as cells 4 and 5.
            if (column(cell) + 1 < FIELD_WIDTH && FIELD_NUMBERS[cell] + FIELD_NUMBERS[cell + 1] == 10)
                sums.AddRange([cell, cell + 1]);
            if (row(cell) + 1 < FIELD_HEIGHT && FIELD_NUMBERS[cell] + FIELD_NUMBERS[cell + FIELD_WIDTH] == 10)
                sums.AddRange([cell, cell + FIELD_WIDTH]);
        }
        Assert.Equal(TARGET_STATE.Order(), sums.Order());
    }

    [Fact]
    public void aLineToANeighbourThatDoesNotMakeTenBlinksAndHoldsItsStartCellForTheBlink()
    {
        var player = enter();
        var board = open(player);
        var model = player.level<Level13>().modelTenPairs;
        // 4 and 2, side by side in the top row.
        var heard = player.hear(() => player.drag(cell(player, 1), cell(player, 2), frames: 4));
        Assert.Contains(heard, sound => sound.Contains("oops"));
        Assert.True(board.isBlinking);
        // `isLinked` takes the number of a pair, not a cell. Pair 1 is cells 1 and 6, which the
        // drag further down links.
        Assert.False(model.isLinked(1));

        // While it blinks the start cell begins nothing; afterwards it does.
        player.press(cell(player, 1));
        Assert.False(board.dragged);
        player.release();
        player.waitUntil(() => !board.isBlinking, maxFrames: 25);
        player.drag(cell(player, 1), cell(player, 6), frames: 4);
        Assert.True(model.isLinked(1));
    }

    [Fact]
    public void aLineLetGoBetweenTwoCellsFreesItsStartAndLinksNothing()
    {
        var player = enter();
        var board = open(player);
        // Thirty units each way from the centre of cell 3 ends on no other cell.
        player.drag(cell(player, 3), cell(player, 3) + new Vector2(30, 30), frames: 3);
        Assert.False(board.dragged);
        player.drag(cell(player, 3), cell(player, 4), frames: 4);
        // Cells 3 and 4 are pair 2. It is linked although pair 1 is still open.
        Assert.True(player.level<Level13>().modelTenPairs.isLinked(2));
    }

    /// <summary>
    /// In turn: too few entries, a stray 25 in an unlinked pair, cells 1 and 7 that are no target
    /// pair, and a pair with one half missing. Even a good pair 1, 6 is lost with the rest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11, 16, 1, 6 })]
    [InlineData(new[] { 11, 16, 1, 6, 0, 0, 0, 0, 0, 0, 25, 0 })]
    [InlineData(new[] { 11, 16, 1, 7, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 11, 16, 0, 6, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void aDamagedBoardComesBackWithOnlyTheExampleLinked(int[] stored)
    {
        var player = enter((ARR_STATE_TEN_PAIRS, stored));
        var model = player.level<Level13>().modelTenPairs;
        Assert.Equal([11, 16, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], model.pairs);
        open(player);
        TenPairsSolver.solve(player);
        Assert.True(model.gameCompleted);
    }

    [Fact]
    public void theLinkedPairsAreKeptAndASkipLinksTheRestAndClosesTheBoard()
    {
        var player = enter((ARR_STATE_TEN_PAIRS, [11, 16, 1, 6, 0, 0, 0, 0, 0, 0, 0, 0]));
        var model = player.level<Level13>().modelTenPairs;
        Assert.True(model.isLinked(1) && !model.isLinked(2));

        open(player);
        player.pressHelpButton();
        // The model is complete as soon as help is pressed; the board closes only later.
        Assert.True(model.gameCompleted);
        Assert.Equal(TARGET_STATE, model.pairs);
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);
        player.take(KIND_BOX_1, "itemShoes", expect: INVENTORY_SHOES);
    }
}
