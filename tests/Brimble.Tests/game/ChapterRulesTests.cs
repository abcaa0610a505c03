using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>
/// What every chapter keeps from the first line of it, finished or not: save slots of its own, no word of any other
/// chapter, nothing opened for a puzzle that it does not know, and play to the end from a damaged save. Each chapter has
/// a small class of its own beside its other tests, so that chapters run side by side.
/// </summary>
public abstract class ChapterRulesTests(int levelId)
{
    public int levelId { get; } = levelId;

    [Fact]
    public void itsStatesAndArraysCannotCollide()
    {
        var goals = new ChapterPlayer(levelId).elements.all.OfType<ElementGoal>();
        assertNone(SaveSlots.findFaults(SaveSlots.constantsOf(levelId), goals.Sum(goal => goal.padlocks.Length)));
    }

    [Fact]
    public void itCanBePlayedFromADamagedSave() => ChapterChecks.survivesDamagedSaves(levelId);

    [Fact]
    public void anUnknownPuzzleOpensNothing()
    {
        var player = new ChapterPlayer(levelId);
        foreach (int id in new[] { -1, 99, int.MaxValue })
            player.level<SLevel>().openGame(id);
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void itsCodeNamesNoOtherChapter() => assertNone(ChapterSources.findOtherChapters(levelId));

    static void assertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join("\n", faults));
}
