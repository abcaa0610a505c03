/*
 * Tests the skeleton puzzle, in which every bone has a ball at each end and the saved layout lists
 * the balls' coordinates. The layout helper builds a finished save, optionally with one bone
 * reversed, and the tests load it through PirateOverlay to see what the model makes of it. Others
 * solve the puzzle by dragging, complete it by a hint, or restore damaged and partial saves.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace Brimble.Tests;

/// <summary>The pirate's bones: joints are told by which end sits in which hole, and a finished skeleton stays so.</summary>
public sealed class PirateSkeletonTests
{
    [Fact]
    public void theSolverAssemblesTheSkeletonByDraggingItsBones()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameSkeleton>(MINI_GAME_SKELETON);
        SkeletonSolver.solve(player);

        Assert.True(player.isSet(STATE_SKELETON_COMPLETED));
    }

    /// <summary>The finished layout with one bone turned end for end, as the balls would be saved.</summary>
    static int[] layout(int turnedBone = -1)
    {
        // Each ball takes two slots, x and then y, so ball 7 is stored at 14 and 15.
        int[] saved = new int[2 * ModelSkeleton.BALLS];
        for (int ball = 0; ball < ModelSkeleton.BALLS; ball++)
        {
            int bone = ball / 2;
            // Balls 2n and 2n + 1 are the ends of bone n. With bone 3 turned, ball 6 is given the
            // place of ball 7 and the reverse; the default of -1 matches no bone.
            int end = bone == turnedBone ? 1 - ball % 2 : ball % 2;
            var at = ModelSkeleton.placedBall(2 * bone + end, ModelSkeleton.SKIP_POSITIONS[bone]);
            (saved[2 * ball], saved[2 * ball + 1]) = ((int)Math.round(at.X), (int)Math.round(at.Y));
        }
        return saved;
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(3, false)]
    [InlineData(6, false)]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void aLayoutIsFinishedOnlyWithEveryEndInItsHole(int turnedBone, bool finished)
    {
        // Turning bone 0, 3 or 6 spoils the skeleton, but bone 9 may lie either way round.
        var player = PirateOverlay.enter([], (ARR_STATE_SKELETON, layout(turnedBone)));
        Assert.Equal(finished, player.level<Level12>().modelSkeleton.gameCompleted);
    }

    [Fact]
    public void aHandOnTheWrongEndBreaksItsArmButKeepsTheArmsOtherJoints()
    {
        var player = PirateOverlay.enter([], (ARR_STATE_SKELETON, layout(turnedBone: 3)));
        var model = player.level<Level12>().modelSkeleton;
        model.refreshPlugs();
        // Plugs are numbered like balls, twice the bone plus the end. Both ends of the reversed
        // bone 3 lose their right mark, while the joints at bones 9 and 13 keep theirs.
        Assert.Equal(ModelSkeleton.MARK_RIGHT, model.plug(2 * 9 + 1).mark);
        Assert.Equal(ModelSkeleton.MARK_RIGHT, model.plug(2 * 13 + 1).mark);
        Assert.NotEqual(ModelSkeleton.MARK_RIGHT, model.plug(2 * 3).mark);
        Assert.NotEqual(ModelSkeleton.MARK_RIGHT, model.plug(2 * 3 + 1).mark);
    }

    [Fact]
    public void closedRightAfterAHintTheSkeletonStaysFinished()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameSkeleton>(MINI_GAME_SKELETON);
        player.level<Level12>().modelSkeleton.setGameComplete();
        player.wait(3);
        player.back();
        Assert.Null(player.puzzle);

        player.restartInChapter();
        var model = player.level<Level12>().modelSkeleton;
        Assert.True(model.gameCompleted);
        // Coordinates are saved as whole numbers, so each may be off by one from the computed
        // layout.
        Assert.All(player.game.getArrState(ARR_STATE_SKELETON).Zip(layout()),
            pair => Assert.InRange(pair.First, pair.Second - 1, pair.Second + 1));
    }

    [Fact]
    public void aFinishedSkeletonKeptWithScatteredBonesIsStillFinished()
    {
        // Only the completed flag is stored, with no finished layout beside it, and the flag has
        // to be enough.
        var player = PirateOverlay.enter((STATE_SKELETON_COMPLETED, 1));
        Assert.True(player.level<Level12>().modelSkeleton.gameCompleted);
    }

    [Theory]
    [InlineData(0, 9000)]
    [InlineData(59, -400)]
    public void aBallSavedOffTheFloorLaysTheBonesOutAfresh(int index, int value)
    {
        int[] saved = layout();
        // Index 0 is the x of ball 0 and index 59 the y of ball 29. Either bad value discards an
        // otherwise finished layout, so even ball 0 returns to its initial place when ball 29 is
        // the damaged one.
        saved[index] = value;
        var player = PirateOverlay.enter([], (ARR_STATE_SKELETON, saved));
        var model = player.level<Level12>().modelSkeleton;
        Assert.False(model.gameCompleted);
        Assert.Equal(ModelSkeleton.placedBall(0, ModelSkeleton.INITIAL_POSITIONS[0]), model.ballPosition(0));
    }
}
