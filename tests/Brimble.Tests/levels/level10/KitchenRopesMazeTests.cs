/*
 * Tests a cherry hung on two ropes, whose place follows from how far the left and right handles
 * are pulled down. The pair of pulls is the whole state: the model limits it, positionFor turns it
 * into a point, isOnRoad judges that point, and ARR_STATE_ROPES_MAZE keeps it as left, then right.
 * Some tests drag handles in the open puzzle, others set pulls on the model to reach its limits
 * directly.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelRopesMaze;

namespace Brimble.Tests;

/// <summary>The cherry on two ropes in the dough table's box, and the scissors it gives.</summary>
public sealed class KitchenRopesMazeTests
{
    static MiniGameRopesMaze open(ChapterPlayer player) =>
        player.openPuzzle<MiniGameRopesMaze>(KIND_TABLE_2, "HIT_BOX");

    static void pull(ChapterPlayer player, MiniGameRopesMaze maze, int hand, float by)
    {
        var grip = player.inPuzzle(maze.handlePosition(hand));
        player.press(grip);
        // Limits the finger to 4 units a frame, so a pull of 200 takes 50 frames and the cherry
        // cannot leap over a gap in the road.
        player.moveTo(grip + new Vector2(0, by), frames: (int)MathF.Ceiling(Math.abs(by) / 4));
        player.release();
    }

    [Fact]
    public void theRoadOnTheMapLeadsFromTheStartToTheStarAndTheBoxDropsTheScissors()
    {
        var player = enter();
        open(player);
        var heard = player.hear(() => RopesMazeSolver.solve(player));
        Assert.Contains("snd_complete", heard);
        Assert.True(player.isSet(STATE_ROPES_MAZE_COMPLETED));
        // The pulls that hold the cherry at the star: 312 on the left, 252 on the right. A hint
        // must end on the same pair.
        Assert.Equal([312, 252], player.game.getArrState(ARR_STATE_ROPES_MAZE));
        player.take(KIND_TABLE_2, "itemScissors", expect: INVENTORY_SCISSORS);
    }

    [Fact]
    public void theStartPadHoldsWhatAnErrorLeavesOfThePulls()
    {
        var player = enter();
        var maze = open(player);
        // After an error the ropes may stop a little short of rest. All 171 whole pairs with a sum
        // up to 17 must lie on the road, or the next touch would start with another error.
        for (int left = 0; left <= 17; left++)
        {
            for (int right = 0; left + right <= 17; right++)
                Assert.True(maze.isOnRoad(positionFor(left, right)), $"pulls {left}, {right}");
        }
        // Beyond the map, and far off the ropes' reach, is off the road rather than out of range.
        Assert.False(maze.isOnRoad(new(-500, -500)));
        Assert.False(maze.isOnRoad(new(5000, 5000)));
    }

    [Fact]
    public void offTheRoadTheCherryFlashesTheFriendsGrumbleAndTheRopesSlideBack()
    {
        var player = enter();
        var maze = open(player);
        var model = player.level<Level10>().modelRopesMaze;
        // The right handle alone swings the cherry off the icing at once.
        var heard = player.hear(() => pull(player, maze, RIGHT, 200));
        Assert.True(maze.isInError);
        Assert.Contains(heard, sound => sound.Contains("oops"));
        player.waitUntil(() => !maze.isInError);
        // The slide back need not end at 0, but must end within the pulls that the start pad is
        // tested to hold.
        Assert.True(model.handY[RIGHT] < 17);
        // The untouched left handle is saved as 0, and the right one with its fraction cut off.
        Assert.Equal([0, (int)model.handY[RIGHT]], player.game.getArrState(ARR_STATE_ROPES_MAZE));
    }

    [Theory]
    // The other handle drawn far: this one stops where the ropes would no longer meet.
    [InlineData(0, 300, 280)]
    [InlineData(300, 0, 280)]
    // Nor does either go past its full pull.
    [InlineData(0, 0, MAX_PULL)]
    public void aPullStopsWhereTheRopesStillMeet(int left, int right, int most)
    {
        var player = enter();
        var model = player.level<Level10>().modelRopesMaze;
        model.setPull(LEFT, left);
        model.setPull(RIGHT, right);
        // The handle left at 0 is the one to pull; with both at 0 it is the left. So the rows try
        // the left, the right, and the left again with the other at rest.
        int hand = left == 0 ? LEFT : RIGHT;
        // A pull of 1000 is cut to the limit, not refused: 280 while the other handle is at 300,
        // MAX_PULL while it is at 0.
        model.setPull(hand, 1000);
        Assert.Equal(most, model.handY[hand]);
        // Ropes that no longer meet have no common end, so the position must still come out as a
        // number at the limit.
        Assert.False(float.IsNaN(model.ballPosition.X));
    }

    [Fact]
    public void aHintWhileOpenEasesTheCherryToTheStarAndClosesFiftyFramesLater()
    {
        var player = enter();
        var maze = open(player);
        player.level<Level10>().modelRopesMaze.setGameComplete();
        // Still open after 50 frames and gone after 52, which pins the closing down to within two
        // frames.
        player.wait(50);
        Assert.Same(maze, player.puzzle);
        player.wait(2);
        Assert.Null(player.puzzle);
        Assert.Equal([312, 252], player.game.getArrState(ARR_STATE_ROPES_MAZE));
    }

    /// <summary>
    /// In the first row either pull is possible alone, but with one at 300 the other can reach just
    /// 280. The others have a negative pull and one past the full pull. The pair is dropped
    /// together: the valid 10 beside -5 goes back to 0 as well.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(-5, 10)]
    [InlineData(401, 0)]
    public void pullsThatNoPlayCouldLeaveStartAtRest(int left, int right)
    {
        var player = enter((ARR_STATE_ROPES_MAZE, [left, right]));
        var model = player.level<Level10>().modelRopesMaze;
        Assert.Equal(0, model.handY[LEFT] + model.handY[RIGHT]);
    }
}
