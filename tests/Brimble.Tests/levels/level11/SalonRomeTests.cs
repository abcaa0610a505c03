/*
 * Checks the numeral lock, whose model compares the latest six presses with its code. The first
 * test feeds the model directly, with buttonOf turning a digit into its button. The other two tap
 * the open puzzle, because they depend on when a finger comes down and on what leaving the lock
 * does.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace Brimble.Tests;

/// <summary>Padlock 11: only the last six numerals pressed count, and each counts as the finger comes down.</summary>
public sealed class SalonRomeTests
{
    /// <summary>
    /// In the second row the last six of thirteen presses are 012345, so the earlier ones do no
    /// harm. The fourth row ends in 012344 and fails, and 01234 is one press short.
    /// </summary>
    [Theory]
    [InlineData("012345", true)]
    [InlineData("5501234012345", true)]
    [InlineData("01234", false)]
    [InlineData("0012344", false)]
    [InlineData("543210", false)]
    public void theLockOpensWhenTheLastSixDigitsCountUp(string presses, bool opens)
    {
        var model = SalonPuzzle.enter().level<Level11>().modelRome;
        bool opened = false;
        // The result of each press is gathered with |=, so an opening at any press would count,
        // not just one at the last.
        foreach (char digit in presses)
            opened |= model.press(MiniGameRome.buttonOf(digit - '0'));

        Assert.Equal(opens, opened);
        Assert.Equal(opens, model.gameCompleted);
    }

    [Fact]
    public void aButtonTakesItsDigitOnThePressAndShrinksUntilTheFingerLifts()
    {
        var player = SalonPuzzle.enter();
        var rome = player.openSalonPuzzle<MiniGameRome>(MINI_GAME_CODE_LOCK_11);
        var model = player.level<Level11>().modelRome;
        // Everything but the last digit is tapped in full; the last is then pressed and held, so
        // the lock must open before the finger lifts.
        foreach (char digit in ModelRome.TARGET_CODE[..^1])
            player.tap(player.inPuzzle(rome.getButtonCentre(MiniGameRome.buttonOf(digit - '0'))));

        var heard = player.hear(() => player.press(
            player.inPuzzle(rome.getButtonCentre(MiniGameRome.buttonOf(ModelRome.TARGET_CODE[^1] - '0')))));

        Assert.Equal(["snd_code_click", "snd_complete"], heard);
        Assert.True(player.isSet(STATE_LOCK_11));
        player.release();
        player.waitUntil(() => player.puzzle is null, what: "the lock to close");
    }

    [Fact]
    public void whatWasPressedIsForgottenWhenTheLockIsLeft()
    {
        var player = SalonPuzzle.enter();
        var rome = player.openSalonPuzzle<MiniGameRome>(MINI_GAME_CODE_LOCK_11);
        foreach (char digit in ModelRome.TARGET_CODE[..3])
            player.tap(player.inPuzzle(rome.getButtonCentre(MiniGameRome.buttonOf(digit - '0'))));
        player.back();
        player.waitUntil(() => player.puzzle is null);

        player.openSalonPuzzle<MiniGameRome>(MINI_GAME_CODE_LOCK_11);
        var model = player.level<Level11>().modelRome;
        // Had the first three digits been remembered, these would complete the code.
        foreach (char digit in ModelRome.TARGET_CODE[3..])
            model.press(MiniGameRome.buttonOf(digit - '0'));

        Assert.False(model.gameCompleted);
        // The digits just pressed do not hinder the solver, since six new presses push them out.
        RomeSolver.solve(player);
        Assert.True(player.isSet(STATE_LOCK_11));
    }
}
