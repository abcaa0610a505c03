/*
 * Plays the two-ball maze behind padlock 9 in a simulated chapter. Each test enters through
 * SalonPuzzle, opens the puzzle, and then compares where the open maze or the chapter's model says
 * the balls are. The balls are moved by the solver, by a hand-made drag, by stored positions, or
 * by completing the model while the puzzle is showing.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace Brimble.Tests;

/// <summary>Padlock 9's maze: the walk through trades the balls, and only a released drag is kept.</summary>
public sealed class SalonSwapBallsTests
{
    [Fact]
    public void theSolverTradesTheBallsAndOpensThePadlock()
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<MiniGameSwapBalls>(MINI_GAME_SWAP_BALLS);
        SwapBallsSolver.solve(player);

        Assert.True(player.isSet(STATE_LOCK_9));
        var model = player.level<Level11>().modelSwapBalls;
        // Winning asks only that a ball is near its target, so distances are compared instead of
        // exact positions.
        for (int ball = 0; ball < ModelSwapBalls.BALLS; ball++)
            Assert.True(Vector2.Distance(model.position(ball), ModelSwapBalls.target(ball)) < ModelSwapBalls.WIN_DISTANCE);
    }

    [Fact]
    public void aDragCutShortByClosingIsLostButAReleasedOneIsKept()
    {
        var player = SalonPuzzle.enter();
        var maze = player.openSalonPuzzle<MiniGameSwapBalls>(MINI_GAME_SWAP_BALLS);
        var start = maze.ballAt(0);
        player.press(player.inPuzzle(start));
        player.moveTo(player.inPuzzle(-155, 280), frames: 12);
        // The pointer rests before it is let go, so the ball has time to follow the drag.
        player.wait(20);
        player.release();
        var kept = maze.ballAt(0);
        Assert.True(kept.Y > start.Y + 60, $"the ball went down to {kept}");

        player.press(player.inPuzzle(kept));
        player.moveTo(player.inPuzzle(-155, 390), frames: 12);
        player.wait(10);
        // Closing comes before the release, so this second drag is still held when the puzzle goes
        // away.
        player.back();
        player.release();
        Assert.Null(player.puzzle);

        maze = player.openSalonPuzzle<MiniGameSwapBalls>(MINI_GAME_SWAP_BALLS);
        // Less than one unit leaves room for rounding, while the lost drag had aimed 110 units
        // lower than the kept one.
        Assert.True(Vector2.Distance(maze.ballAt(0), kept) < 1, $"{maze.ballAt(0)} is not {kept}");
        Assert.Equal(ModelSwapBalls.INIT_POSITIONS[1], maze.ballAt(1));
    }

    [Theory]
    [InlineData(-900, 176, 157, 168)]
    [InlineData(-160, 176, 157, 9000)]
    public void aSavedLayoutOutsideTheMazeStartsAgain(int x0, int y0, int x1, int y1)
    {
        // The array holds x and y of ball 0, then of ball 1. One far-off coordinate, -900 or 9000,
        // is enough to send both balls to their starting places.
        var player = SalonPuzzle.enter([], (ARR_STATE_BALL_POSITIONS, [x0, y0, x1, y1]));
        var maze = player.openSalonPuzzle<MiniGameSwapBalls>(MINI_GAME_SWAP_BALLS);
        Assert.Equal(ModelSwapBalls.INIT_POSITIONS[0], maze.ballAt(0));
        Assert.Equal(ModelSwapBalls.INIT_POSITIONS[1], maze.ballAt(1));
    }

    [Fact]
    public void aHintWhileOpenSendsBothBallsHomeAndCloses()
    {
        var player = SalonPuzzle.enter();
        var maze = player.openSalonPuzzle<MiniGameSwapBalls>(MINI_GAME_SWAP_BALLS);
        player.level<Level11>().modelSwapBalls.setGameComplete();
        // One frame lets the open maze notice that its model has been completed.
        player.wait();
        Assert.Equal(ModelSwapBalls.target(0), maze.ballAt(0));
        Assert.Equal(ModelSwapBalls.target(1), maze.ballAt(1));
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);
    }
}
