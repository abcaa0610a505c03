/*
 * Plays the sweets board by dragging between cells, and checks its colours, its bricks and what is
 * saved of them. Stored arrays are put in place before the chapter is entered, because the model
 * takes its board from them or falls back to the starting one. The helper open then shows the
 * puzzle and returns the player, the board that animates and the model that holds the cells. A
 * test that makes several swaps waits for the board to settle between them.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static Brimble.Tests.ArcadePark;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelCandy;

namespace Brimble.Tests;

/// <summary>Swaps, pops and falls on the sweets board, a cascade that would never end, and damaged boards.</summary>
public sealed class ArcadeCandyTests
{
    /// <summary>
    /// The starting colours, six to a row, each row four colours on from the one above. The rows
    /// begin 0, 4, 2, 0, so no two neighbours match across or down and the board starts without a
    /// run.
    /// </summary>
    static readonly int[] START = [.. Enumerable.Range(0, CELLS).Select(i => (10 * (i / 6) + i % 6) % 6)];

    static (ChapterPlayer, MiniGameCandy, ModelCandy) open(params (int id, int[] value)[] arrays)
    {
        var player = enter([], arrays);
        var board = player.openPuzzle<MiniGameCandy>(KIND_TREE_2, "HIT_GAME");
        return (player, board, player.level<Level14>().modelCandy);
    }

    static void drag(ChapterPlayer player, int x, int y, Vector2 by)
    {
        var from = MiniGameCandy.cellCentre(x, y);
        player.drag(player.inPuzzle(from), player.inPuzzle(from + by), frames: 5);
        player.wait();
    }

    [Fact]
    public void aCascadeThatWouldRepeatForEverComesToRestAndTheBoardPlaysOn()
    {
        var (player, board, model) = open();
        // A swap that makes no run is kept, and saved.
        drag(player, 0, 2, new(50, 0));
        // Row 2 starts with 2, 3, so swapping its first two cells leaves 3 in the first.
        Assert.Equal(3, model.getColor(0, 2));
        Assert.Equal(model.field, player.game.getArrState(ARR_STATE_CANDY_COLORS));
        player.waitUntil(() => board.isSettled);
        drag(player, 2, 0, new(50, 0));
        player.waitUntil(() => board.isSettled);
        // This one pops, and the falls would go on popping in a round of two boards for ever.
        drag(player, 1, 3, new(50, 0));
        player.waitUntil(() => board.isSettled, maxFrames: 3000, what: "the cascade to end");
        // Reaching the limit shows that the cascade was cut short by the count and did not run out
        // by itself.
        Assert.True(board.cascadesInARow >= MiniGameCandy.CASCADE_LIMIT);
        Assert.Contains(0, model.state);
        int before = model.getColor(0, 0);
        drag(player, 0, 0, new(0, 50));
        Assert.NotEqual(before, model.getColor(0, 0));
    }

    /// <summary>
    /// The last case starts in column 5, the end of a row of six, so a drag to the right leaves the
    /// board.
    /// </summary>
    [Theory]
    // Too short a drag, and a drag off the board's top edge.
    [InlineData(0, 0, 8, 6)]
    [InlineData(3, 0, 0, -50)]
    [InlineData(5, 4, 50, 0)]
    public void aDragThatReachesNoNeighbourSwapsAndSavesNothing(int x, int y, float dx, float dy)
    {
        var (player, board, model) = open();
        drag(player, x, y, new(dx, dy));
        player.wait(10);
        Assert.Equal(START, model.field);
        // An empty array means that nothing was ever stored, so even an unchanged board must not
        // be written.
        Assert.Empty(player.game.getArrState(ARR_STATE_CANDY_COLORS));
        Assert.True(board.isSettled);
    }

    /// <summary>
    /// Each pair spoils one thing: a colour equal to FIGURES_COUNT, a colour array cut to 20
    /// entries, or a brick with the value 2. The other array stays valid, so the fresh start can
    /// only come from the spoilt one.
    /// </summary>
    public static TheoryData<int[], int[]> damagedBoards => new()
    {
        { [.. START.Select((color, i) => i == 7 ? FIGURES_COUNT : color)], new int[CELLS] },
        { START[..20], new int[CELLS] },
        { START, [.. new int[CELLS].Select((_, i) => i == 3 ? 2 : 0)] },
    };

    [Theory]
    [MemberData(nameof(damagedBoards))]
    public void aBoardThatNoPlayCouldLeaveStartsAfresh(int[] colors, int[] bricks)
    {
        var player = enter([], (ARR_STATE_CANDY_COLORS, colors), (ARR_STATE_CANDY_BLOCKS, bricks));
        var model = player.level<Level14>().modelCandy;
        Assert.Equal(START, model.field);
        Assert.All(model.state, brick => Assert.Equal(0, brick));
    }
}
