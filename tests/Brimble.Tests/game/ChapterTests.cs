using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The four checks that every chapter must pass: walkthrough, restarts, hints and random play.</summary>
public sealed class ChapterTests
{
    public static TheoryData<int> CHAPTERS => [.. SettingsManager.LEVELS_ORDER_MAPPING];

    [Theory, MemberData(nameof(CHAPTERS))]
    public void theWalkthroughFinishes(int levelId) => ChapterChecks.walkthroughFinishes(levelId);

    [Theory, MemberData(nameof(CHAPTERS))]
    public void itFinishesWithARestartAfterEveryStep(int levelId) => ChapterChecks.survivesRestarts(levelId);

    [Theory, MemberData(nameof(CHAPTERS))]
    public void hintsLeadOn(int levelId) => ChapterChecks.hintsLeadOn(levelId, skipsPuzzles: false);

    [Theory, MemberData(nameof(CHAPTERS))]
    public void aPlayerWhoSkipsEveryPuzzleFinishes(int levelId) =>
        ChapterChecks.hintsLeadOn(levelId, skipsPuzzles: true);

    [Theory, MemberData(nameof(CHAPTERS))]
    public void itCanBeFinishedAfterRandomPlay(int levelId) =>
        ChapterChecks.survivesMonkey(levelId, seed: 1, frames: 20_000);
}
