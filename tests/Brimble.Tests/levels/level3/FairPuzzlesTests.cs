/*
 * Tests the fairground's keypad, slider tester, hidden buttons and pear puzzle, mostly through
 * touches, with a direct call to a model where a hint has to strike at an exact moment. Each test
 * starts with a fresh fair; those that need progress replace it with a player built from a save.
 * Checks compare the live model with the stored states, and some restart the player to see what
 * the save brings back.
 */
using System.Numerics;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game;
using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.minigames.ModelHiddenButtons;

namespace Brimble.Tests;

/// <summary>The fairground's puzzles, played in the ways that its walkthrough never does.</summary>
public sealed class FairPuzzlesTests
{
    /// <summary>
    /// Not readonly, because tests that need a save assign another player before they touch
    /// anything.
    /// </summary>
    ChapterPlayer player = Fair.enter();

    /// <summary>
    /// Looked up on each use, so it follows a replaced player and the new level after a restart.
    /// </summary>
    Level3 fair => player.level<Level3>();

    /// <summary>
    /// Rotations of 7295 open it. 5927 is the code backwards and 7259 has two digits swapped, so
    /// the order matters as well as the digits; three or five digits are refused.
    /// </summary>
    [Theory]
    [InlineData("7295", true)]
    [InlineData("2957", true)]
    [InlineData("9572", true)]
    [InlineData("5729", true)]
    [InlineData("5927", false)]
    [InlineData("7259", false)]
    [InlineData("729", false)]
    [InlineData("72957", false)]
    public void theKeypadTakesItsCodeReadRoundFromAnyDigit(string entered, bool opens) =>
        Assert.Equal(opens, MiniGameElock12.readsRound("7295", entered));

    [Fact]
    public void fiveTapsOpenTheKeypadWhenTheLastFourReadTheCodeRound()
    {
        var keypad = open<MiniGameElock12>(MINI_GAME_ELOCK_12);
        // Swaps the roles of the first and last digits. For a code of 7295 this gives 52957: the
        // first four, 5295, are no rotation, but the last four, 2957, are.
        string entered = DOOR_CODE[^1] + DOOR_CODE[1..] + DOOR_CODE[0];

        foreach (char digit in entered[..^1])
            player.tap(player.inPuzzle(MiniGameElock.getKeyCentre(digit - '1')));
        Assert.False(player.isSet(STATE_LOCK_12));
        player.tap(player.inPuzzle(MiniGameElock.getKeyCentre(entered[^1] - '1')));

        Assert.True(player.isSet(STATE_LOCK_12));
        Assert.True(keypad.isFinished);
    }

    /// <summary>
    /// A hint that solves the tester between a hit and its count once stored a fourth hit, read as unsolved.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void aHitThatASkipOvertakesIsNotCounted(int hitsBefore)
    {
        player = Fair.enter([(STATE_SLIDER_CLICKS_COUNT, hitsBefore)]);
        var slider = open<MiniGameSlider>(MINI_GAME_SLIDER);
        player.waitUntil(() => slider.isBallInZone);
        player.tap(player.inPuzzle(0, 300));
        // The hit is still being played out and has not been counted, which is the gap that the
        // skip has to fall into.
        Assert.False(slider.isReady);

        fair.modelSlider.setGameComplete();
        player.waitUntil(() => player.puzzle is null);

        // With two hits before, counting the overtaken one on top of the skip's 3 would store 4,
        // which reads as unsolved after a restart.
        Assert.Equal(3, player.game.getState(STATE_SLIDER_CLICKS_COUNT));
        player.restart();
        Assert.True(fair.modelSlider.gameCompleted);
    }

    [Fact]
    public void aDamagedCountStartsTheTesterOver()
    {
        // Three hits solve the tester, so a stored 4 is out of range and is read as 0.
        player = Fair.enter([(STATE_SLIDER_CLICKS_COUNT, 4)]);

        Assert.Equal(0, fair.modelSlider.clicksCount);
        SliderSolver.solve(player);
        Assert.Equal(3, player.game.getState(STATE_SLIDER_CLICKS_COUNT));
    }

    [Fact]
    public void aMissStartsTheTesterOverAndTapsAreDeafWhileItRattles()
    {
        player = Fair.enter([(STATE_SLIDER_CLICKS_COUNT, 2)]);
        var slider = open<MiniGameSlider>(MINI_GAME_SLIDER);
        player.waitUntil(() => !slider.isBallInZone);

        var heard = player.hear(() =>
        {
            player.tap(player.inPuzzle(0, 300));
            // Comes straight after the miss, while the tester still rattles.
            player.tap(player.inPuzzle(0, 300));
        });

        Assert.Equal("snd_door_shake", heard[0]);
        Assert.Equal(2, heard.Count);
        Assert.Equal(0, fair.modelSlider.clicksCount);
        // The miss clears the count in the model; the saved 2 still stands at this point.
        Assert.Equal(2, player.game.getState(STATE_SLIDER_CLICKS_COUNT));
    }

    [Fact]
    public void aButtonOutsideTheHoleStaysUpAndTheWheelsStayWhereTheyWereLeft()
    {
        var wheels = open<MiniGameHiddenButtons>(MINI_GAME_HIDDEN_BUTTONS);
        var model = fair.modelHiddenButtons;
        // The angles to which the big and the small disc must be turned for button 1 to show
        // through.
        var (big, small) = HiddenButtonsSolver.TURNS[1];

        // With one disc in place the other still covers the button, so the tap must not press it.
        HiddenButtonsSolver.turnTo(player, model, BIG_DISC, big);
        player.tap(player.inPuzzle(HIDDEN_BUTTON_POSITIONS[1]));
        Assert.False(model.isPressed(1));

        HiddenButtonsSolver.turnTo(player, model, SMALL_DISC, small);
        player.tap(player.inPuzzle(HIDDEN_BUTTON_POSITIONS[1]));
        Assert.True(model.isPressed(1));

        player.restart();
        // The restart builds a new level, and the old model would show nothing of what was loaded.
        model = fair.modelHiddenButtons;
        Assert.True(model.isPressed(1));
        // Accepts one degree either way, across the full circle too: a target of 359 and a
        // rotation of 0 give -358, which wraps to 2.
        Assert.InRange(Common.mod(model.rotation[BIG_DISC] - big + 1, 360), 0, 2);
        Assert.InRange(Common.mod(model.rotation[SMALL_DISC] - small + 1, 360), 0, 2);
        Assert.False(wheels.isFinished);
    }

    [Fact]
    public void aFlickOfAQuarterTurnTurnsNothing()
    {
        open<MiniGameHiddenButtons>(MINI_GAME_HIDDEN_BUTTONS);
        var centre = player.inPuzzle(HIDDEN_BUTTONS_CENTRE);

        player.press(centre + new Vector2(-150, 0));
        // Each move jumps a quarter of the circle in one step, too far to be followed as a turn,
        // so both discs stay at 0.
        player.moveTo(centre + new Vector2(0, -150));
        player.moveTo(centre + new Vector2(150, 0));
        player.release();

        Assert.Equal([0, 0], fair.modelHiddenButtons.rotation);
    }

    [Fact]
    public void thePearIsStoredShuffledOnAFirstVisitAndSolvedByItsSwaps()
    {
        // The shuffled order is already stored on entering, before the puzzle has been opened.
        Assert.Equal(PEAR_INITIAL_STATE, player.game.getArrState(ARR_STATE_PEAR_PUZZLE));

        SwapSolver.solve(player, open<MiniGamePearPuzzle>(MINI_GAME_PEAR_PUZZLE));

        Assert.True(player.isSet(STATE_PEAR_PUZZLE_COMPLETED));
        Assert.Equal(PEAR_TARGET_STATE, player.game.getArrState(ARR_STATE_PEAR_PUZZLE));
    }

    [Fact]
    public void theWheelsFindAllThreeButtons()
    {
        HiddenButtonsSolver.solve(player);

        Assert.True(player.isSet(STATE_HIDDEN_BUTTONS_COMPLETED));
    }

    /// <summary>As its thing would, which may not be built yet.</summary>
    T open<T>(int gameId) where T : SMiniGame
    {
        fair.openGame(gameId);
        // Lets the opened game become the player's current puzzle before it is read and cast.
        player.wait();
        return (T)player.puzzle!;
    }
}
