/*
 * Checks the checkers: that each chapter has its test classes, that SaveSlots.findFaults reports
 * clashing ids and passes separate ones, and that ChapterSources finds a foreign chapter's name.
 * Test classes are found by reflection, ids are parsed from short texts, and sources are written
 * to a temporary folder.
 */
using System.Reflection;

namespace Brimble.Tests;

/// <summary>What keeps the chapters apart: their own checks, their own save slots and their own code.</summary>
public sealed class ChaptersTests
{
    [Fact]
    public void everyChapterOfTheGameHasItsOwnChecks()
    {
        // The ids are compared as a sorted sequence, so a second class for the same chapter fails
        // too. The next line asks less: existing chapters must be among those with the full
        // ChapterTests.
        Assert.Equal(Chapters.ids, chaptersCheckedBy<ChapterRulesTests>());
        Assert.Subset(chaptersCheckedBy<ChapterTests>().ToHashSet(), Chapters.ids.Where(Chapters.exists).ToHashSet());
    }

    /// <summary>
    /// An instance is made just to read its levelId, so a concrete test class needs a public
    /// constructor without parameters.
    /// </summary>
    static IEnumerable<int> chaptersCheckedBy<T>() where T : ChapterRulesTests =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(type => ((T)Activator.CreateInstance(type)!).levelId)
            .Order();

    /// <summary>
    /// With 12 padlocks the states 5 to 16 are taken, so 8 belongs to padlock 4, not 3.
    /// HELP_TIRES_1 and HELP_TIRES_6 claim everything from 83 to 88.
    /// </summary>
    public static TheoryData<string, int, string> CLASHES => new()
    {
        { "two states on one number", 0, "STATE_A = 20; STATE_B = 20" },
        { "a state and a skip counter", 0, "STATE_A = 80; HELP_B = 80" },
        { "two arrays", 0, "ARR_STATE_A = 3; ARR_STATE_B = 3" },
        { "a state beyond the store", 0, "STATE_A = 100" },
        { "a negative state", 0, "STATE_A = -1" },
        { "an array beyond the store", 0, "ARR_STATE_A = 15" },
        { "the scene's time", 0, "STATE_A = 2" },
        { "the active hint", 0, "HELP_A = 75" },
        { "a padlock's state", 12, "STATE_A = 16" },
        { "a padlock under another's name", 12, "STATE_LOCK_3 = 8" },
        { "a number inside a run", 0, "HELP_TIRES_1 = 83; HELP_TIRES_6 = 88; HELP_PIPES = 85" },
    };

    [Theory, MemberData(nameof(CLASHES))]
    public void aCollisionOfIdsIsFound(string clash, int padlocksCount, string constants) =>
        Assert.True(SaveSlots.findFaults(parse(constants), padlocksCount).Count > 0, $"Missed {clash}.");

    /// <summary>
    /// These sit right at the edges: 17 follows the last padlock, 14 is the last array, 99 the last
    /// state, and 89 follows the run.
    /// </summary>
    [Theory]
    [InlineData(12, "STATE_LOCK_1 = 5; STATE_LOCK_12 = 16; STATE_A = 17; HELP_A = 76; STATE_ACTIVE_HELP = 75")]
    [InlineData(0, "STATE_ITEM_1 = 5; STATE_A = 6; ARR_STATE_A = 0; ARR_STATE_B = 14")]
    [InlineData(0, "HELP_TIRES_1 = 83; HELP_TIRES_6 = 88; HELP_PIPES = 89; STATE_A = 99")]
    public void idsApartPass(int padlocksCount, string constants) =>
        Assert.Empty(SaveSlots.findFaults(parse(constants), padlocksCount));

    [Fact]
    public void aChapterThatNamesAnotherIsFound()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "Ok.cs"), "using game.level7.elements; // level7_0, Level7Help");
            // "Level17" must be read as 17, not as a 7 after a 1.
            File.WriteAllText(Path.Combine(folder, "Bad.cs"), "x = Level17Constants.A;\nsprite(\"level1_0\");");

            Assert.Equal(["Bad.cs:1: Level17", "Bad.cs:2: level1"], ChapterSources.findOtherChapters(7, folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static List<(string name, int id)> parse(string constants) =>
    [
        .. constants.Split("; ").Select(pair => pair.Split(" = ")).Select(pair => (pair[0], int.Parse(pair[1]))),
    ];
}
