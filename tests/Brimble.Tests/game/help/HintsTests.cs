/*
 * Opens a padlock puzzle whose hint has one, two or three steps and presses the help button until
 * its form is no longer SKIP, then compares the forms seen, the solves and the stored count. The
 * other test sends a reward through the game twice, first with no puzzle open and then with a
 * recording one. xUnit builds a new instance for each case, so no case sees another's player.
 */
using Brimble.Playtest;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>How the hint button spends its presses on a puzzle, and how a reward reaches the hints and the puzzle.</summary>
public sealed class HintsTests
{
    readonly ChapterPlayer player = new(1);

    /// <param name="forms">The button's form when the puzzle opens and after each press.</param>
    [Theory]
    [InlineData(1, "SKIP HIDDEN")]
    [InlineData(2, "SKIP SKIP HIDDEN")]
    [InlineData(3, "SKIP SKIP SKIP HIDDEN")]
    public void aPuzzleOffersAsManyPressesAsItsHintHasSteps(int steps, string forms)
    {
        int solves = 0;
        var hint = player.game.help.items.Single(item => item.puzzleSettingsId == HELP_ELOCK_12);
        hint.setSkipPuzzleSettings(HELP_ELOCK_12, steps, () => solves++);
        player.openPuzzle<MiniGameElock>(KIND_CAR, "HIT_LOCK_12");

        var seen = new List<HelpButton.Form> { player.game.help.button.form };
        // The bound ends the loop even if the button stays at SKIP: at most five forms are
        // gathered, and the comparison fails instead of the test hanging.
        while (seen[^1] == HelpButton.Form.SKIP && seen.Count <= 4)
        {
            player.pressHelpButton();
            seen.Add(player.game.help.button.form);
        }

        Assert.Equal(forms, string.Join(' ', seen));
        Assert.Equal((steps, steps), (solves, player.game.getState(HELP_ELOCK_12)));
        Assert.IsType<MiniGameElock>(player.puzzle);
    }

    [Fact]
    public void aRewardThatNobodyAskedForGivesNoHintButReachesTheOpenPuzzle()
    {
        player.wait(player.game.help.helpTime);
        player.game.onRewarded(skipped: false);
        Assert.Null(player.game.help.activeHelp);
        // The countdown was waited out above, so zero also shows that the reward did not start it
        // again.
        Assert.Equal(0, player.game.help.helpTime);

        var puzzle = new Listening(player.game);
        player.game.openMiniGame(puzzle);
        player.game.onRewarded(skipped: false);
        Assert.Equal(1, puzzle.rewards);
    }

    sealed class Listening(Game game) : SMiniGame(game, model: null, helpSettingsId: null)
    {
        public int rewards { get; private set; }

        public override void onRewarded() => rewards++;

        public override void redraw(GameCanvas canvas)
        {
        }

        protected override bool isOnPanel(Vector2 point) => true;
    }
}
