/*
 * Plays the harbour's box puzzles through simulated touches and then compares three things: the
 * level's models, the stored game states and the places where the pieces are drawn. A test enters
 * the chapter, at times with a damaged or half-finished save, opens one puzzle and sends its
 * gestures, often without waiting for the previous movement to end. Timing is therefore part of
 * the input, and the short waits are chosen to land inside an animation or after it. The closing
 * random run mixes such gestures and checks what must hold whatever the order.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static Brimble.Tests.Harbour;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelBallsSorter;

namespace Brimble.Tests;

/// <summary>What the harbour's puzzles do when they are touched in haste, left in a hurry or skipped.</summary>
public sealed class HarbourPuzzlesTests
{
    /// <summary>
    /// These are ball numbers, not cells. In the starting layout [2, 3, EMPTY, EMPTY, 1, EMPTY, 4,
    /// 0], ball 0 lies in the last cell, ball 2 in the first, and ball 4 just above ball 0.
    /// </summary>
    const int BALL_FROM_RIGHT = 0, BALL_BLOCKED = 4, BALL_FROM_LEFT = 2;

    /// <summary>
    /// From the start, ball 0 rolls from the right bar's last row to the left bar, and the next touch comes on a ball
    /// where it is drawn: on ball 0 itself halfway across, on ball 2 that can roll too, or on ball 4 that cannot.
    /// </summary>
    [Theory]
    [InlineData(BALL_FROM_RIGHT)]
    [InlineData(BALL_FROM_LEFT)]
    [InlineData(BALL_BLOCKED)]
    public void aBallTouchedWhileAnotherRollsStillArrivesWhereTheBoxHoldsIt(int touchedNext)
    {
        var player = enter();
        var sorter = open<MiniGameBallsSorter>(player, MINI_GAME_BALLS_SORTER);
        player.tap(player.inPuzzle(sorter.getBallCentre(BALL_FROM_RIGHT)));
        // The centre is read after the first tap, so the touch lands where the ball is drawn at
        // that moment, not where it started.
        player.tap(player.inPuzzle(sorter.getBallCentre(touchedNext)));
        player.wait(30);

        assertBallsWhereTheBoxHoldsThem(player.level<Level2>().modelBallsSorter, sorter);
    }

    [Fact]
    public void aDamagedBoxThatHoldsABallTwiceStartsAgain()
    {
        // Ball 0 is stored twice and ball 4 is missing, yet the length and the three empty cells
        // are right, so the damage shows only when the balls themselves are compared.
        var player = enter((ARR_STATE_BALLS_SORTER, [0, 0, 1, 2, 3, EMPTY, EMPTY, EMPTY]));
        player.waitUntilReady();

        Assert.Equal([2, 3, EMPTY, EMPTY, 1, EMPTY, 4, 0], player.level<Level2>().modelBallsSorter.state);
    }

    /// <summary>
    /// The results lie one unit beside 0, 72 or 144, on the side the bar came from: 40 climbs to
    /// 71, 200 comes back to 73, and 30 falls to 1. A drag of -20 ends on 0 exactly, because the
    /// bar does not go above its top.
    /// </summary>
    [Theory]
    [InlineData(LEFT_BAR, 40, 71)]
    [InlineData(LEFT_BAR, 30, 1)]
    [InlineData(LEFT_BAR, 200, 73)]
    [InlineData(RIGHT_BAR, 150, 145)]
    [InlineData(RIGHT_BAR, -20, 0)]
    public void aBarLetGoSettlesByHalvesAndIsSavedThere(int bar, int drag, int settled)
    {
        var player = enter();
        var sorter = open<MiniGameBallsSorter>(player, MINI_GAME_BALLS_SORTER);
        BallsSorterSolver.slide(player, sorter, bar, drag);

        // Each bar's offset has a state of its own, so the check must read the one that belongs to
        // the dragged bar.
        int savedIn = bar == LEFT_BAR ? STATE_BALLS_SORTER_LEFT_Y : STATE_BALLS_SORTER_RIGHT_Y;
        Assert.Equal(settled, player.game.getState(savedIn));
    }

    [Fact]
    public void aBarGrabbedWhileTheOtherSettlesLeavesTheOtherOnItsRow()
    {
        var player = enter();
        var sorter = open<MiniGameBallsSorter>(player, MINI_GAME_BALLS_SORTER);
        var grip = player.inPuzzle(sorter.getGripCentre(LEFT_BAR));
        // Sixty units in two frames carry the left bar past the point of return. No wait follows,
        // so it is still on its way when the right grip is pressed.
        player.drag(grip, grip + new Vector2(0, 60), frames: 2);
        player.press(player.inPuzzle(sorter.getGripCentre(RIGHT_BAR)));

        // Checked while the right grip is still held: the grab itself has to bring the left bar to
        // 71 and save it, without waiting for the release.
        Assert.Equal(71, player.game.getState(STATE_BALLS_SORTER_LEFT_Y));
        player.release();
    }

    /// <summary>Cylinder 0 starts a column out, the others at home; the back key comes while it settles.</summary>
    [Theory]
    [InlineData(-87, true)]
    [InlineData(-44, true)]
    [InlineData(-43, false)]
    public void aCylinderLetGoJustBeforeClosingSnapsAndIsChecked(int drag, bool solved)
    {
        // A column is 87 wide, so the turning point is 43.5. From 87, a drag of -44 leaves 43,
        // which snaps to 0 and solves the puzzle; a drag of -43 leaves 44, which snaps back to 87.
        var player = enter((ARR_STATE_CILINDERS, [87, 0, 0, 0]));
        var puzzle = open<MiniGameCilinders>(player, MINI_GAME_CILINDERS);
        var grip = player.inPuzzle(puzzle.getWindowCentre(0));
        player.drag(grip, grip + new Vector2(drag, 0), frames: 3);
        // Nothing waits between the release and the back key, so closing has to finish the snap
        // and check the result itself.
        player.back();
        player.wait();

        Assert.Null(player.puzzle);
        Assert.Equal(solved, player.isSet(STATE_CILINDERS_COMPLETED));
        Assert.Equal(solved ? 0 : 87, player.game.getArrState(ARR_STATE_CILINDERS)[0]);
    }

    [Fact]
    public void aShortDragWhileACylinderSettlesIsIgnoredAndKeepsThePuzzleOpen()
    {
        var player = enter();
        var puzzle = open<MiniGameCilinders>(player, MINI_GAME_CILINDERS);
        var grip = player.inPuzzle(puzzle.getWindowCentre(1));
        // Thirty is less than half a column, so cylinder 1 has to settle back, and the next drag
        // arrives while it does.
        player.drag(grip, grip + new Vector2(30, 0), frames: 2);
        var other = player.inPuzzle(puzzle.getWindowCentre(2));
        // This would move cylinder 2 by a whole column if it counted, so the offset of 174
        // expected below shows that it was ignored.
        player.drag(other, other - new Vector2(87, 0), frames: 2);
        player.wait(20);

        Assert.Same(puzzle, player.puzzle);
        Assert.Equal([87, 261, 174, 174], player.level<Level2>().modelCilinders.cilindersOffset);
    }

    [Fact]
    public void aTapWhileATryRunsTurnsNoThirdCardAndKeepsThePuzzleOpen()
    {
        var player = enter();
        var memory = open<MiniGameMemory>(player, MINI_GAME_MEMORY);
        MemorySolver.tapCard(player, 0);
        MemorySolver.tapCard(player, 1);
        MemorySolver.tapCard(player, 2);
        // Long enough for the try with cards 0 and 1 to run on, so a turn of card 2 that was
        // merely delayed would show too.
        player.wait(40);

        Assert.Same(memory, player.puzzle);
        Assert.Equal(0, memory.getCardState(2), 0.01f);
    }

    /// <summary>None, one, or a wrong pair whose try is running.</summary>
    public static TheoryData<int[]> CardsTurnedBeforeTheSkip =>
        new() { Array.Empty<int>(), new[] { 0 }, new[] { 0, 1 } };

    [Theory]
    [MemberData(nameof(CardsTurnedBeforeTheSkip))]
    public void aSkipTakesEveryCardAwayQuietly(int[] turned)
    {
        // Cards 2 and 8 are stored as found, so the skip meets cards already gone beside closed
        // ones and, depending on the case, turned ones.
        var player = enter((ARR_STATE_MEMORY, [0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0]));
        var memory = open<MiniGameMemory>(player, MINI_GAME_MEMORY);
        foreach (int card in turned)
            MemorySolver.tapCard(player, card);
        // Kept short so that the try with two turned cards is still running when the skip comes.
        player.wait(5);
        // The taps have made sounds of their own; clearing them leaves only what is heard from the
        // skip onwards.
        player.host.audio.played.Clear();

        player.level<Level2>().modelMemory.setGameComplete();
        player.wait(35);

        // A state near 0 is a closed card and one near 2 a card that is gone, so each must be past
        // 1.95, whether it was found, turned or untouched.
        for (int card = 0; card < ModelMemory.CARDS_COUNT; card++)
            Assert.True(memory.getCardState(card) > 1.95f, $"card {card}");
        Assert.DoesNotContain(player.host.audio.played, sound => sound.Contains("oops") || sound == "snd_complete");
        player.waitUntil(() => player.puzzle is null, maxFrames: 10);
    }

    /// <summary>The last pair shrinks away while the box closes, and is gone before it is only a speck on the tray.</summary>
    [Fact]
    public void theLastPairLeavesNoSpeckOnTheTrayAsTheBoxCloses()
    {
        var player = enter();
        var memory = open<MiniGameMemory>(player, MINI_GAME_MEMORY);
        MemorySolver.play(player, memory);

        float smallest = float.MaxValue;
        // Solving does not close the box at once. Each pass draws one frame of the closing and
        // then advances the game, until the puzzle is no longer the open one.
        while (player.puzzle == memory)
        {
            // A new recorder for each frame keeps its list to the quads of that frame.
            var screen = new QuadRecorder();
            var canvas = new GameCanvas(screen, 1000, 640);
            canvas.beginDraw();
            memory.redraw(canvas);
            foreach (string quad in screen.quads)
            {
                // Takes the two corners out of the recorded text: "card at 10,20 to 30,45" becomes
                // [10, 20] and [30, 45].
                var corners = quad.Split(" at ")[1].Split(" to ").Select(corner => corner.Split(',').Select(float.Parse).ToArray())
                    .ToArray();
                // The shorter side counts, here 20 rather than 25, since a card may shrink along
                // one axis alone. The absolute value keeps a mirrored quad from giving a negative
                // size.
                smallest = Math.min(smallest,
                    Math.min(Math.abs(corners[1][0] - corners[0][0]), Math.abs(corners[1][1] - corners[0][1])));
            }
            player.wait(1);
        }

        Assert.InRange(smallest, 7, float.MaxValue);
    }

    [Theory]
    [InlineData(MINI_GAME_CODE_LOCK_11, STATE_LOCK_11)]
    [InlineData(MINI_GAME_ELOCK_12, STATE_LOCK_12)]
    [InlineData(MINI_GAME_MEMORY, STATE_MEMORY_COMPLETED)]
    [InlineData(MINI_GAME_BALLS_SORTER, STATE_BALLS_SORTER_COMPLETED)]
    [InlineData(MINI_GAME_CILINDERS, STATE_CILINDERS_COMPLETED)]
    public void eachPuzzleIsSolvedByItsGesturesAndClosesItself(int gameId, int solvedState)
    {
        var player = enter();
        var puzzle = open<SMiniGame>(player, gameId);
        // The type of the opened puzzle picks the solver. The two locks have no case of their own
        // and fall through to entering their code.
        Action solve = puzzle switch
        {
            MiniGameMemory memory => () => MemorySolver.play(player, memory),
            MiniGameBallsSorter sorter => () => BallsSorterSolver.play(player, sorter),
            MiniGameCilinders cilinders => () => CilindersSolver.play(player, cilinders),
            _ => () => player.enterCode(puzzle),
        };
        solve();
        // No back key is sent, so the box has to close by itself once it is solved.
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);

        Assert.True(player.isSet(solvedState));
    }

    /// <summary>Hasty taps, drags and closings anywhere over the panel leave each puzzle whole and at rest.</summary>
    [Theory]
    [InlineData(MINI_GAME_MEMORY)]
    [InlineData(MINI_GAME_BALLS_SORTER)]
    [InlineData(MINI_GAME_CILINDERS)]
    public void randomTouchesLeaveThePiecesWhole(int gameId)
    {
        var player = enter();
        // Seeding with the puzzle's id repeats the same gestures on each run, so a failure can be
        // reproduced.
        var random = new Random(gameId);
        // Two times in three the point lies within 15 units of a piece of the open puzzle, so that
        // many gestures take hold of something. Otherwise, or when no puzzle is open, it is
        // anywhere over the panel.
        Vector2 somewhere() => player.inPuzzle(random.Next(3) > 0 && player.puzzle is { } puzzle
            ? pickPart(puzzle, random) + new Vector2(random.Next(-15, 15), random.Next(-15, 15))
            : new(random.Next(-150, 150), random.Next(60, 600)));
        const int GESTURES = 400;
        for (int gesture = 0; gesture < GESTURES; gesture++)
        {
            // A gesture may have closed or solved the box, and the next ones need an open puzzle
            // to act on.
            if (player.puzzle is null)
                open<SMiniGame>(player, gameId);
            // About one gesture in forty is the back key, but not in the last hundred, which gives
            // the box a better chance of being open for the final check of the drawn balls.
            if (random.Next(40) == 0 && gesture < GESTURES - 100)
                player.back();
            else if (random.Next(2) == 0)
                player.tap(somewhere());
            else
                player.drag(somewhere(), somewhere(), frames: random.Next(1, 4));
            // At most two frames pass, so gestures keep falling into movements that are still
            // running.
            player.wait(random.Next(0, 3));
        }
        player.wait(40);

        var level = player.level<Level2>();
        // Sorting drops the order, which random play may change, and leaves the rule that does
        // hold: three empty cells and balls 0 to 4 once each.
        int[] balls = [.. level.modelBallsSorter.state.Order()];
        Assert.Equal([EMPTY, EMPTY, EMPTY, 0, 1, 2, 3, 4], balls);
        for (int cilinder = 0; cilinder < 4; cilinder++)
        {
            int offset = level.modelCilinders.cilindersOffset[cilinder];
            // At rest an offset lies inside its own cylinder's ring and on a whole column; a
            // remainder would mean a snap that was cut short.
            Assert.InRange(offset, 0, ModelCilinders.getRingLength(cilinder) - 1);
            Assert.Equal(0, offset % ModelCilinders.CILINDER_WIDTH);
        }
        int[] found = level.modelMemory.field;
        for (int card = 0; card < found.Length; card++)
        {
            for (int other = card + 1; other < found.Length; other++)
            {
                // Cards are found in pairs, so two cards with the same face must agree: both found
                // or both still there.
                if (level.modelMemory.isCardsEqual(card, other))
                    Assert.Equal(found[card], found[other]);
            }
        }
        if (player.puzzle is MiniGameBallsSorter sorter)
            assertBallsWhereTheBoxHoldsThem(level.modelBallsSorter, sorter);
    }

    /// <summary>
    /// Works out where each ball should be drawn from the cell that holds it and compares that with
    /// its drawn centre. It is valid only once the balls are at rest, so callers wait first.
    /// </summary>
    static void assertBallsWhereTheBoxHoldsThem(ModelBallsSorter model, MiniGameBallsSorter sorter)
    {
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            if (model.state[cell] is var ball and not EMPTY)
            {
                int bar = getBar(cell);
                // A ball travels with its bar: in row 0 of a left bar that stands at 71 it belongs
                // at (-25, 133 + 71), that is (-25, 204).
                float y = 133 + ROW_HEIGHT * getRow(cell) + model.positions[bar];
                var expected = new Vector2(bar == LEFT_BAR ? -25 : 38, y);
                Assert.True(Vector2.Distance(expected, sorter.getBallCentre(ball)) < 0.5f, $"ball {ball}");
            }
        }
    }

    /// <summary>A ball, a grip, a window or a card.</summary>
    static Vector2 pickPart(SMiniGame puzzle, Random random) => puzzle switch
    {
        MiniGameBallsSorter sorter => random.Next(3) == 0
            ? sorter.getGripCentre(random.Next(2))
            : sorter.getBallCentre(random.Next(BALLS_COUNT)),
        MiniGameCilinders cilinders => cilinders.getWindowCentre(random.Next(4)),
        _ => MiniGameMemory.LAYOUT.getCardCentre(random.Next(ModelMemory.CARDS_COUNT)),
    };
}
