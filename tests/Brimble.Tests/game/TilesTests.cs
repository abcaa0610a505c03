/*
 * Drives a board of two tiles, first through its model alone and then through taps on the open
 * mini-game. A new model lays the tiles at 1 and 2, and two layouts solve it: 0 beside 0, or
 * anything beside 3. The game's store under ARR_STATE carries the states from one model to the
 * next.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The board of tiles that turn when tapped, tried with two tiles over the garage.</summary>
public sealed class TilesTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, false)]
    [InlineData(0, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 1, false)]
    public void aHalfTurnedSymmetricPieceLiesRightAndAnyLayoutSolves(int first, int second, bool solved)
    {
        // With no completed state the answer follows the tiles as they lie. The first looks the
        // same after a half turn, so (2, 0) passes for (0, 0), while (1, 3) solves by the second
        // layout.
        var model = TwoTiles.createModel(new ChapterPlayer(1).game, completedState: null);
        (model.state[0], model.state[1]) = (first, second);

        Assert.Equal(solved, model.gameCompleted);
    }

    [Fact]
    public void aPieceComesRoundAfterItsOwnNumberOfTurns()
    {
        // From 1 the first tile, with two orientations, goes 0, 1, 0, 1; from 2 the second, with
        // four, goes 3 and wraps to 0.
        var model = TwoTiles.createModel(new ChapterPlayer(1).game, orientations: [2, 4]);
        var seen = new List<(int, int)>();
        for (int tap = 0; tap < 4; tap++)
        {
            model.rotateCell(0);
            model.rotateCell(1);
            seen.Add((model.state[0], model.state[1]));
        }

        Assert.Equal([(0, 3), (1, 0), (0, 1), (1, 2)], seen);
    }

    [Fact]
    public void theTapThatLaysTheLastTileSolvesBeforeItHasSwungAndTapsInASwingAreIgnored()
    {
        var player = new ChapterPlayer(1);
        var model = TwoTiles.createModel(player.game);
        var board = new TwoTiles(player.game, model);
        player.game.openMiniGame(board);
        player.wait(30);

        player.tap(player.inPuzzle(board.getCentre(0)));
        // This tap falls within the first one's swing, so the tile stops at 2 instead of going on
        // to 3.
        player.tap(player.inPuzzle(board.getCentre(0)));
        Assert.Equal([2, 2], model.state);

        player.wait(MiniGameTiles.TURN_TIME);
        var heard = player.hear(() => player.tap(player.inPuzzle(board.getCentre(1))));

        Assert.Equal(["snd_swap_01", "snd_complete"], heard);
        Assert.True(model.gameCompleted);
        // State 2 lies at 180 degrees and state 3 at 270, so the tile is still swinging although
        // the board is already solved.
        Assert.InRange(board.getAngle(1), 181, 269);
        Assert.Equal([2, 3], player.game.getArrState(TwoTiles.ARR_STATE));
    }

    [Fact]
    public void eachCellsTurnIsKeptAndABrokenStoreStartsAfresh()
    {
        var game = new ChapterPlayer(1).game;
        var model = TwoTiles.createModel(game);
        model.rotateCell(0);
        model.rotateCell(0);
        model.checkGameComplete();

        Assert.Equal([3, 2], TwoTiles.createModel(game).state);
        // A four-way tile has no state 7, and one bad entry discards the whole array, the valid 3
        // included.
        game.setArrState(TwoTiles.ARR_STATE, [3, 7]);
        Assert.Equal([1, 2], TwoTiles.createModel(game).state);
    }
}
