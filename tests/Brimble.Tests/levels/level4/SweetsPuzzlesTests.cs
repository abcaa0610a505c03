/*
 * Plays the puzzles of chapter 4 on their own: each test enters through Sweets, opens a puzzle by
 * its id, or the code padlock, and works it with taps, drags, turns or the hint button. The
 * results are read from the level's models and states rather than from the picture. Puzzles that
 * are solved or skipped close by themselves a little later, so tests wait for player.puzzle to
 * become null with a limit of about 52 frames. The ring and the tiles are also solved through
 * RingSolver and SwapSolver.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level4;
using com.nelo.brimble2.scenes.game.level4.minigames;
using static Brimble.Playtest.RingSolver;
using static Brimble.Tests.Sweets;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;
using static com.nelo.brimble2.scenes.game.level4.minigames.ModelColorBalls;

namespace Brimble.Tests;

/// <summary>The rules of the sweets kingdom's puzzles that a walkthrough never runs into.</summary>
public sealed class SweetsPuzzlesTests
{
    /// <summary>
    /// The 33 letters are 21 turns and three each of the four lifts and drops, so both hands end up
    /// empty. A fresh ring has to start the same way each time for this round to work.
    /// </summary>
    [Fact]
    public void aKnownRoundOfTapsSortsAFreshRingAndItClosesByItself()
    {
        const string TAPS = "RBBLBlBBBBBLrBBBRBBBlrBLBRBBBlBBr";
        var player = enterWith();
        var ring = player.open<MiniGameColorBalls>(MINI_GAME_COLOR_BALLS);

        var heard = player.hear(() =>
        {
            // A capital lifts and its small letter drops on the same side; B turns the ring, and r
            // falls to the last case.
            foreach (char move in TAPS)
                tap(player, ring, move switch
                {
                    'B' => RingMove.TURN,
                    'L' => RingMove.LIFT_LEFT,
                    'l' => RingMove.DROP_LEFT,
                    'R' => RingMove.LIFT_RIGHT,
                    _ => RingMove.DROP_RIGHT,
                });
        });

        Assert.Single(heard, "snd_complete");
        Assert.True(player.isSet(STATE_COLOR_BALLS_COMPLETED));
        player.waitUntil(() => player.puzzle is null, maxFrames: 51);
        // The solver has nothing to do on a sorted ring, and for the mixed one below it may not
        // need more moves than the 33 of the known round.
        Assert.True(findMoves([.. TARGET_STATE], [0, 0], 0).Count == 0);
        Assert.InRange(findMoves([3, 1, 2, 3, 1, 2, 3, 2, 1], [0, 0], 0).Count, 1, TAPS.Length);
    }

    /// <summary>
    /// Lifting left, turning and lifting right leaves the ring one STEP round with both hands full,
    /// which is the state that has to survive the restart.
    /// </summary>
    [Fact]
    public void theRingIsSortedFromASweetInEachHandAndComesBackAsItWasLeft()
    {
        var player = enterWith();
        var ring = player.open<MiniGameColorBalls>(MINI_GAME_COLOR_BALLS);
        tap(player, ring, RingMove.LIFT_LEFT);
        tap(player, ring, RingMove.TURN);
        tap(player, ring, RingMove.LIFT_RIGHT);
        player.leavePuzzle();

        player.restart();
        // Fetched after the restart, so that it is the model of the newly opened level.
        var model = player.level<Level4>().modelColorBalls;
        Assert.Equal((STEP, true, true), (model.rotation, model.isHoldingBall(LEFT), model.isHoldingBall(RIGHT)));
        RingSolver.play(player, player.open<MiniGameColorBalls>(MINI_GAME_COLOR_BALLS));
        Assert.True(model.gameCompleted);
    }

    /// <summary>Nine sweets in the box and none in a hand, so that the lid has no tenth to show.</summary>
    [Fact]
    public void aHintPutsTheHeldSweetBackBeforeItSortsTheRing()
    {
        var player = enterWith();
        // One sweet is in the left hand when the hint is pressed, so sorting only the box would
        // leave a gap in it.
        tap(player, player.open<MiniGameColorBalls>(MINI_GAME_COLOR_BALLS), RingMove.LIFT_LEFT);

        player.pressHelpButton();
        player.waitUntil(() => player.puzzle is null, maxFrames: 52);
        player.restart();

        var model = player.level<Level4>().modelColorBalls;
        Assert.True(model.gameCompleted);
        Assert.Equal(TARGET_STATE, model.balls.ToArray());
        Assert.False(model.isHoldingBall(LEFT) || model.isHoldingBall(RIGHT));
    }

    /// <summary>
    /// One tap there counts for two moves. The sound is heard twice, once for the lift and once for
    /// the drop, and the ring ends with the same sweet in the same place.
    /// </summary>
    [Fact]
    public void aTapWhereTheLeftCirclesMeetLiftsTheSweetAndPutsItBack()
    {
        var player = enterWith();
        var ring = player.open<MiniGameColorBalls>(MINI_GAME_COLOR_BALLS);
        var model = player.level<Level4>().modelColorBalls;
        int before = model.balls[model.getLeftIndex()];

        var heard = player.hear(() =>
        {
            player.tap(player.inPuzzle(-92, 480));
            player.waitUntil(() => ring.isSettled);
        });

        Assert.Equal(["snd_swap_02", "snd_swap_02"], heard);
        Assert.Equal((before, false), (model.balls[model.getLeftIndex()], model.isHoldingBall(LEFT)));
    }

    /// <summary>
    /// The places count down as the ring turns, modulo nine. After 4 steps the left hand goes from
    /// 3 to 3 - 4 = -1, which is 8, and the right from 0 to 5; after 8 steps they face 4 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(4 * STEP, 8, 5)]
    [InlineData(8 * STEP, 4, 1)]
    public void theHandsFaceTheirPlacesAsTheRingTurns(int rotation, int left, int right) =>
        Assert.Equal((left, right), (getIndex(LEFT, rotation), getIndex(RIGHT, rotation)));

    [Fact]
    public void tilesAreDraggedAcrossTheGapsBetweenBlocks()
    {
        var player = enterWith();
        var tiles = player.level<Level4>().modelCodePuzzle;

        SwapSolver.solve(player, player.open<MiniGameCodePuzzle>(MINI_GAME_CODE_PUZZLE));

        Assert.True(player.isSet(STATE_CODE_PUZZLE_COMPLETED));
        int[] code = new int[ModelCodePuzzle.BLOCKS];
        // getCode writes into the caller's array, which needs one entry for each block.
        tiles.getCode(code);
        Assert.Equal(PUZZLE_CODE, code);
        player.waitUntil(() => player.puzzle is null, maxFrames: 52);
    }

    [Fact]
    public void picturesInAnotherOrderSolveTheTilesAndPadlock8WantsTheirDigitsInThatOrder()
    {
        var player = enterWith();
        var tiles = player.level<Level4>().modelCodePuzzle;
        int[] code = new int[ModelCodePuzzle.BLOCKS];
        tiles.getCode(code);
        // While the tiles are mixed, each block without a whole picture reads -1.
        Assert.Equal([-1, -1, -1], code);

        int[] order = [2, 0, 1];
        for (int cell = 0; cell < tiles.state.Length; cell++)
        {
            int column = cell % ModelCodePuzzle.FIELD_WIDTH;
            // Builds three whole pictures in the order 2, 0, 1. A picture has four tiles, two
            // above two: cell 0 gets 4 * 2 = 8, cell 1 gets 9, and the cell below cell 0 gets 10.
            tiles.state[cell] = 4 * order[column / 2] + column % 2 + 2 * (cell / ModelCodePuzzle.FIELD_WIDTH);
        }
        Assert.True(tiles.checkGameComplete());
        tiles.getCode(code);
        Assert.Equal([PUZZLE_CODE[2], PUZZLE_CODE[0], PUZZLE_CODE[1]], code);

        var padlock = player.open<MiniGameCodeLock8>(MINI_GAME_CODE_LOCK_8);
        // The padlock's target follows the order in which the pictures were left, not the fixed
        // PUZZLE_CODE.
        Assert.Equal(code, padlock.targetCode);
        player.enterCode(padlock);
        Assert.True(player.isSet(STATE_LOCK_8));
    }

    /// <summary>
    /// The results fit a wheel that starts at quarter 3 and counts up clockwise, modulo four: a
    /// full turn gives 3 again, a quarter back gives 2, and a half turn gives 3 + 2 = 5, which is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(360, true, 3)]
    [InlineData(90, false, 2)]
    [InlineData(180, true, 1)]
    public void aWheelIsStoredByTheQuarterItIsLetGoNearAndItsHintStartsAfresh(
        int degrees, bool clockwise, int expected)
    {
        // The hint's state is set beforehand, so that its return to 0 can be seen.
        var player = enterWith((HELP_ROTATE_LOCK_1, 1));
        player.open<MiniGameRotateLock>(MINI_GAME_ROTATE_LOCK_1);

        player.turn(player.inPuzzle(MiniGameRotateLock.CENTRE), 120, degrees,
            clockwise ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE);

        Assert.Equal(expected, player.level<Level4>().modelRotateLock.state[0]);
        Assert.Equal(0, player.game.getState(HELP_ROTATE_LOCK_1));
        // Far longer than a solved puzzle takes to close, so none of these positions counts as
        // solved.
        player.wait(200);
        Assert.NotNull(player.puzzle);
    }

    [Fact]
    public void aFingerThatSlidesOntoTheWheelTakesIt()
    {
        var player = enterWith();
        player.open<MiniGameRotateLock>(MINI_GAME_ROTATE_LOCK_2);
        var centre = player.inPuzzle(MiniGameRotateLock.CENTRE);

        // The press lands 180 from the centre and the finger then slides in to 120, the radius of
        // the turn. It is not lifted in between.
        player.press(centre + new Vector2(180, 0));
        player.moveTo(centre + new Vector2(120, 0));
        player.turn(centre, 120, 90, TurnDirection.CLOCKWISE);

        Assert.Equal(1, player.level<Level4>().modelRotateLock.state[1]);
    }

    [Fact]
    public void aSkippedWheelStandsRightAndClosesItself()
    {
        var player = enterWith();
        player.open<MiniGameRotateLock>(MINI_GAME_ROTATE_LOCK_3);
        var wheels = player.level<Level4>().modelRotateLock;
        Assert.False(wheels.unlocked(2));

        player.pressHelpButton();

        Assert.True(wheels.unlocked(2));
        player.waitUntil(() => player.puzzle is null, maxFrames: 52);
        // Asked without an index, the answer is still no: one wheel standing right does not settle
        // the others.
        Assert.False(wheels.unlocked());
    }

    [Fact]
    public void aBallTakesFourTapsToComeRoundAndAPressAloneChangesNothing()
    {
        var player = enterWith();
        player.open<MiniGameBallsLock>(MINI_GAME_BALLS_LOCK_11);
        int[] balls = player.level<Level4>().modelBallsLock.state;
        var ball = player.inPuzzle(MiniGameBallsLock.BALLS[0]);
        int before = balls[0];

        // The colour moves on at the release, not at the press.
        player.press(ball);
        Assert.Equal(before, balls[0]);
        player.release();
        Assert.Equal((before + 1) % ModelBallsLock.COLORS, balls[0]);
        // Starts at 1 because the release above was the first step; COLORS steps in all bring the
        // first colour back.
        for (int tap = 1; tap < ModelBallsLock.COLORS; tap++)
            player.tap(ball);

        Assert.Equal(before, balls[0]);
    }

    [Fact]
    public void theCodeSheetStaysUntilATapBesideIt()
    {
        var player = enterWith();
        player.open<MiniGameIcecreamCode>(MINI_GAME_ICECREAM_CODE);

        // Unlike the solved puzzles, the sheet has no time after which it closes.
        player.wait(200);
        Assert.NotNull(player.puzzle);
        player.tap(player.inPuzzle(0, 600));
        Assert.Null(player.puzzle);
    }
}
