/*
 * Drives the puzzles of level 6 in three ways: by gestures on an open puzzle, by the solver
 * helpers, and by calls on the level's models. Damaged progress is written to the host's
 * preferences before the ChapterPlayer is built, as the models take their start from there. After
 * a restart the level is asked for its model again, so the checks see what was stored and not the
 * object used before.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static Brimble.Tests.Surgery;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.Level6Elements;

namespace Brimble.Tests;

/// <summary>The doctor's room's puzzles played short, wrongly, or skipped.</summary>
public sealed class SurgeryPuzzlesTests
{
    /// <summary>
    /// At its stop, hole 3 dials 7 and hole 9 dials 1, while hole 0 dials 0. Stopping 5 degrees
    /// short is forgiven, but at 6 the digit falls from 7 to 6, and hole 9 let go 30 short dials
    /// nothing.
    /// </summary>
    [Theory]
    // The hole, how far short of its stop it is let go, and the digit dialled: none below the slack.
    [InlineData(0, 0, "0")]
    [InlineData(3, 5, "7")]
    [InlineData(3, 6, "6")]
    [InlineData(9, 0, "1")]
    [InlineData(9, 30, "")]
    public void theDialDialsTheHolesDigitAtTheStopAndLessWhenLetGoEarly(int hole, int shortBy, string dialled)
    {
        var player = enter();
        var phone = player.openPuzzle<MiniGamePhoneNumber>(KIND_TABLE_1, "HIT_PHONE");
        float from = (MiniGamePhoneNumber.FIRST_HOLE + MiniGamePhoneNumber.HOLE_STEP * hole) * Common.ANGLE_TO_180;
        // The finger starts on the hole itself and turns about the dial's centre by the hole's
        // full travel less shortBy.
        player.turn(player.inPuzzle(MiniGamePhoneNumber.CENTRE), MiniGamePhoneNumber.HOLE_RADIUS,
            MiniGamePhoneNumber.getMaxRotation(hole) - shortBy, TurnDirection.CLOCKWISE, from);

        Assert.Equal(dialled, phone.enteredCode.ToString());
    }

    [Fact]
    public void aWrongDigitFirstStillLetsTheNumberThroughAndOnlyTheLastFiveCount()
    {
        var player = enter();
        var phone = player.openPuzzle<MiniGamePhoneNumber>(KIND_TABLE_1, "HIT_PHONE");
        PhoneSolver.dial(player, 9);
        // After the 9, all digits of the code but the last are dialled. As many digits as the code
        // has are now entered, but they are not the code.
        foreach (char digit in PHONE_CODE[..^1])
            PhoneSolver.dial(player, digit - '0');
        Assert.False(player.isSet(STATE_PHONE_NUMBER_COMPLETED));

        PhoneSolver.dial(player, PHONE_CODE[^1] - '0');
        // The last digit pushes the leading 9 out, so the entered text is the code alone and no
        // reset is needed.
        Assert.Equal(PHONE_CODE, phone.enteredCode.ToString());
        Assert.True(player.isSet(STATE_PHONE_NUMBER_COMPLETED));
        player.waitUntil(() => player.puzzle is null, maxFrames: 52);
    }

    /// <summary>
    /// The middle disc is brought to each of four positions first, because the slots that it shares
    /// with its neighbours change as it turns.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void aSkippedSorterLeavesEveryBallThatTwoDiscsShareTheSameOnBoth(int middleTurns)
    {
        var player = enter();
        var sorter = player.level<Level6>().modelBallsSorter;
        for (int turn = 0; turn < middleTurns; turn++)
            sorter.rotateMiddle();

        sorter.setGameComplete();

        // The ids name the slots where two discs meet. A shared ball is held in both lists, and a
        // skip that filled them separately could leave two colours in one place.
        Assert.Equal(sorter.ballsLeft[sorter.leftId], sorter.ballsMiddle[sorter.middleLeftId]);
        Assert.Equal(sorter.ballsRight[sorter.rightId], sorter.ballsMiddle[sorter.middleRightId]);
        Assert.Equal(2, sorter.ballsMiddle.Count(ModelBallsSorter.WHITE));
        Assert.True(sorter.gameCompleted);
    }

    /// <summary>Turns and waves that no play can make: each is read as the puzzle's start, which then plays on.</summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(-5, 3, 5, true)]
    public void aDamagedSorterStartsAgainAndEveryDiscStillTurns(int left, int middle, int right, bool sound = false)
    {
        var host = new HeadlessHost();
        int[] stored = [left, middle, right];
        // An array is stored as its length and one preference for each index, so all of these keys
        // are needed for the turns to be read.
        host.preferences[$"level_6_arrLength{ARR_STATE_BALLS_SORTER_ROTATION}"] = 3;
        for (int disc = 0; disc < 3; disc++)
            host.preferences[$"level_6_arrState{ARR_STATE_BALLS_SORTER_ROTATION}_{disc}"] = stored[disc];
        var sorter = new ChapterPlayer(6, host).level<Level6>().modelBallsSorter;

        // One bad number discards all three: 0, 4, 0 comes back as 0, 0, 0. The row -5, 3, 5 is
        // sound and must be kept, which shows that the check does not refuse ordinary progress.
        Assert.Equal(sound ? stored : [0, 0, 0], sorter.rotation);
        sorter.rotateLeft();
        sorter.rotateMiddle();
        sorter.rotateRight();
        // A left turn counts downwards, so the stored number goes below zero; the slot worked out
        // from it must still be a valid index.
        Assert.InRange(sorter.leftId, 0, ModelBallsSorter.SIDE_SLOTS - 1);
    }

    /// <summary>
    /// The first three rows have a bad length and the last a bad height. The sound half is not kept
    /// either: 70 with 401 becomes 80 with 120.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(13, 300)]
    [InlineData(201, 300)]
    [InlineData(70, 401)]
    public void aDamagedWaveIsTheMonitorsFirstWave(int length, int height)
    {
        var host = new HeadlessHost();
        host.preferences[$"level_6_arrLength{ARR_STATE_DROPPER}"] = 2;
        host.preferences[$"level_6_arrState{ARR_STATE_DROPPER}_0"] = length;
        host.preferences[$"level_6_arrState{ARR_STATE_DROPPER}_1"] = height;
        var model = new ChapterPlayer(6, host).level<Level6>().modelDropper;

        Assert.Equal([80, 120], model.state);
        Assert.False(float.IsNaN(ModelDropper.waveAt(model.state[0], model.state[1], 1, 0)));
    }

    [Fact]
    public void aMonitorSkippedBeforeAnyKnobWasLetGoShowsTheTargetWaveOnReturn()
    {
        var player = enter();
        player.level<Level6>().modelDropper.setGameComplete();
        player.restart();

        // No knob had stored a wave before the skip, so the target can only be here if completing
        // the puzzle stored it.
        Assert.Equal(ModelDropper.TARGET_STATE, player.level<Level6>().modelDropper.state);
        Assert.True(player.level<Level6>().modelDropper.gameCompleted);
    }

    /// <summary>
    /// Five whole turns one way and twelve the other go far past both limits. The left knob sets
    /// the first number, the length, which stops at its least; the right one sets the height, which
    /// stops at its greatest.
    /// </summary>
    [Fact]
    public void theMonitorsKnobsKeepTheWaveWithinItsBoundsHoweverFarTheyTurn()
    {
        var player = enter();
        player.openPuzzle<MiniGameDropper>(KIND_DROPPER, "HIT_MONITOR");
        var model = player.level<Level6>().modelDropper;
        var left = player.inPuzzle(MiniGameDropper.KNOBS[MiniGameDropper.HIT_HAND_LEFT]);
        var right = player.inPuzzle(MiniGameDropper.KNOBS[MiniGameDropper.HIT_HAND_RIGHT]);
        player.turn(left, 40, 360 * 5, TurnDirection.ANTICLOCKWISE);
        player.turn(right, 40, 360 * 12, TurnDirection.CLOCKWISE);

        Assert.Equal([ModelDropper.MIN_LENGTH, ModelDropper.MAX_HEIGHT], model.state);
    }

    [Fact]
    public void theWiresAreSolvedWithHalfTurnedTilesWhoseWiresLookTheSameEitherWay()
    {
        var player = enter();
        // Opens the puzzle through the level and not by a tap, so nothing else has to be solved
        // first; the wait gives it a frame to appear.
        player.level<Level6>().openGame(MINI_GAME_WIRES);
        player.wait();
        var puzzle = Assert.IsType<MiniGameWires>(player.puzzle);
        var model = player.level<Level6>().modelWires;

        WiresSolver.solve(player, puzzle);

        Assert.True(player.isSet(STATE_WIRES_COMPLETED));
        // At least one tile is left at a half turn, so the puzzle was accepted although not all
        // tiles are at turn 0.
        Assert.Contains(2, model.state);

        // The last tile has swung home while the solver waited on it; the whole joined wiring stays in view until
        // the overlay closes itself.
        int shown = 0;
        // Counts the frames until the overlay goes. In each one the tiles must lie at a multiple
        // of 180 degrees and count as right, so none may swing or come apart while the solution is
        // shown.
        for (; player.puzzle == puzzle; shown++)
        {
            for (int cell = 0; cell < model.state.Length; cell++)
                Assert.True(puzzle.getAngle(cell) % 180 == 0 && model.isRight(cell, 0), $"tile {cell}");
            player.wait();
        }
        Assert.InRange(shown, 40, 50);
    }

    [Fact]
    public void theSorterTurnsOnThePressAndTakesNoOtherTurnUntilItIsOver()
    {
        var player = enter();
        var puzzle = player.openPuzzle<MiniGameBallsSorter>(KIND_TABLE_2, "HIT_BOX");
        var sorter = player.level<Level6>().modelBallsSorter;
        var hub = player.inPuzzle(MiniGameBallsSorter.LEFT_CENTRE);

        // The turn counts at the press, before the release. The tap that follows at once is
        // dropped, not saved up, which is why the count is still -1.
        player.press(hub);
        Assert.Equal(-1, sorter.rotation[ModelBallsSorter.LEFT]);
        player.release();
        player.tap(hub);
        Assert.Equal(-1, sorter.rotation[ModelBallsSorter.LEFT]);

        // Once the turn is over, within TURN_TIME frames, the same tap counts again and brings -2.
        player.waitUntil(() => !puzzle.isTurning, maxFrames: MiniGameBallsSorter.TURN_TIME);
        player.tap(hub);
        Assert.Equal(-2, sorter.rotation[ModelBallsSorter.LEFT]);
    }
}
