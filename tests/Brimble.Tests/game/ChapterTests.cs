/*
 * Adds the checks of a finished chapter to the inherited rules; a concrete subclass passes its
 * chapter's number, and each test hands it to ChapterChecks.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>What a finished chapter must pass besides its rules: walkthrough, restarts, hints and random play.</summary>
public abstract class ChapterTests(int levelId) : ChapterRulesTests(levelId)
{
    [Fact]
    public void theWalkthroughFinishes() => ChapterChecks.walkthroughFinishes(levelId);

    [Fact]
    public void itsHintsComeInTheOrderOfItsWalkthrough() => ChapterChecks.hintsComeInOrder(levelId);

    [Fact]
    public void itFinishesWithARestartAfterEveryStep() => ChapterChecks.survivesRestarts(levelId);

    [Fact]
    public void hintsLeadOn() => ChapterChecks.hintsLeadOn(levelId, skipsPuzzles: false);

    /// <summary>
    /// Runs the same check as hintsLeadOn, with skipsPuzzles alone changed.
    /// </summary>
    [Fact]
    public void aPlayerWhoSkipsEveryPuzzleFinishes() => ChapterChecks.hintsLeadOn(levelId, skipsPuzzles: true);

    /// <summary>
    /// The seed is fixed so that the random play does not differ by seed between runs.
    /// </summary>
    [Fact]
    public void itCanBeFinishedAfterRandomPlay() => ChapterChecks.survivesMonkey(levelId, seed: 1, frames: 20_000);
}
