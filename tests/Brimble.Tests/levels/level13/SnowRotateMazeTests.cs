/*
 * Plays the round maze by touch: the finger leads a ball along fixed grooves and across a disc
 * that turns in quarters. `open` brings up the puzzle, and the tests then read the ball's position
 * and the disc's rotation from it, or the finished flag from the level's model. Places on the
 * board go through `inPuzzle` before they are touched. Solved or skipped, the maze ends with the
 * glove at the box.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;
using static com.nelo.brimble2.scenes.game.level13.minigames.MiniGameRotateMaze;

namespace Brimble.Tests;

/// <summary>The round maze in the second puzzle box, and the glove that the box gives.</summary>
public sealed class SnowRotateMazeTests
{
    static readonly Vector2 MIDDLE = new(0, 320);

    static MiniGameRotateMaze open(ChapterPlayer player) =>
        player.openPuzzle<MiniGameRotateMaze>(KIND_BOX_2, "HIT_BOX");

    [Fact]
    public void theBallLedThroughTheGroovesComesOutAndTheBoxDropsTheGlove()
    {
        var player = enter();
        open(player);
        var heard = player.hear(() => RotateMazeSolver.solve(player));
        Assert.Contains("snd_complete", heard);
        Assert.True(player.level<Level13>().modelRotateMaze.gameCompleted);
        player.take(KIND_BOX_2, "itemGlove", expect: INVENTORY_GLOVE_2);
    }

    /// <summary>
    /// The disc starts at 90. Turned by 40 it stands at 130 and goes back to 90; by 50, at 140, it
    /// goes on to 180. Halfway cases go to the even multiple of 90: 45 lies between 0 and 90 and
    /// gives 0, while 135 and 225 both give 180.
    /// </summary>
    [Theory]
    [InlineData(40, 90)]
    [InlineData(50, 180)]
    [InlineData(-50, 0)]
    [InlineData(-45, 0)]
    [InlineData(45, 180)]
    [InlineData(135, 180)]
    public void theDiscLetGoSnapsToTheNearestQuarterAndAHalfWayToTheEvenOne(int turned, int snapped)
    {
        var player = enter();
        var maze = open(player);
        var direction = turned > 0 ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE;
        // The sign of `turned` has already chosen the direction, so the angle is passed without
        // it.
        player.turn(player.inPuzzle(MIDDLE), 100, Math.abs(turned), direction, from: 180);
        Assert.Equal(snapped, maze.targetRotation);
        player.waitUntil(() => Math.abs(maze.middleRotation - snapped) < 0.5f);
    }

    [Fact]
    public void aFingerFarAheadMovesTheBallAlongTheGrooveAStepAFrameAndOffItNotAtAll()
    {
        var player = enter();
        var maze = open(player);
        var start = STATIC_POINTS[0];
        // Straight across the board, off any groove, the ball stays.
        player.press(player.inPuzzle(start));
        player.moveTo(player.inPuzzle(start + new Vector2(0, 300)));
        player.wait(5);
        Assert.Equal(start, maze.ballPosition);

        // Far along the groove's way, it goes at most a step a frame.
        player.moveTo(player.inPuzzle(start + (STATIC_POINTS[1] - start) * 8));
        for (int frame = 0; frame < 6; frame++)
        {
            var before = maze.ballPosition;
            player.wait();
            Assert.InRange(Vector2.Distance(before, maze.ballPosition), 0, 15);
        }
        player.release();
        // Six frames of at most 15 units make 90, and the lower bound of 5 shows that the ball did
        // move.
        Assert.InRange(Vector2.Distance(maze.ballPosition, start), 5, 90);
    }

    [Fact]
    public void aBallOnTheDiscTurnsWithIt()
    {
        var player = enter();
        var maze = open(player);
        player.turn(player.inPuzzle(MIDDLE), 100, 90, TurnDirection.CLOCKWISE, from: 0);
        // The disc must rest at 180 before the ball sets out, because the disc points below are
        // worked out for that rotation.
        player.waitUntil(() => Math.abs(maze.middleRotation - 180) < 0.5f);
        player.press(player.inPuzzle(maze.ballPosition));
        for (int point = 0; point <= 12; point++)
            player.moveTo(player.inPuzzle(STATIC_POINTS[point]), frames: 2);
        for (int point = 16; point <= 20; point++)
            player.moveTo(player.inPuzzle(discPoint(point, 180)), frames: 3);
        player.release();
        Assert.True(maze.onDisc);

        // Kept relative to the disc's centre, so that a quarter turn about that centre foretells
        // where the ball should be.
        var carried = maze.ballPosition - DISC_CENTRE;
        player.turn(player.inPuzzle(MIDDLE), 60, 90, TurnDirection.CLOCKWISE, from: 90);
        player.waitUntil(() => Math.abs(maze.middleRotation - 270) < 0.5f);
        var turned = Common.rotatePoint(carried.X, carried.Y, Math.PI / 2) + DISC_CENTRE;
        Assert.InRange(Vector2.Distance(turned, maze.ballPosition), 0, 2);
    }

    [Fact]
    public void aSkipWhileOpenSendsTheBallToTheExitAndClosesTheMaze()
    {
        var player = enter();
        var maze = open(player);
        player.pressHelpButton();
        player.wait(10);
        // The ball reaches the exit within ten frames, while the puzzle itself may take up to
        // sixty more to close.
        Assert.InRange(Vector2.Distance(maze.ballPosition, exit), 0, 1);
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);
        player.take(KIND_BOX_2, "itemGlove", expect: INVENTORY_GLOVE_2);
    }
}
