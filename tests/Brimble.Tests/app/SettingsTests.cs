/*
 * Runs a SettingsManager against the in-memory preferences of a HeadlessHost, then checks either
 * the raw keys it wrote or what a second manager reads from them. The tests share no state:
 * playedHost builds a save by playing through the setters, hostWith copies a save into a new host,
 * and resaved loads a save and writes it out again. Damage is put straight into the preferences
 * after saving and before the next manager is made, because a manager under test has to meet it
 * while loading. Some tests go on to start a whole Player on the damaged save.
 */
using System.Text.RegularExpressions;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>
/// The player's progress: when it is saved, that it comes back whole, and that damage to it costs nothing else.
/// </summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Two extremes of int, a small negative, a value of the wrong type and a null, so that a
    /// reader has to check the type as well as the range.
    /// </summary>
    public static TheoryData<object?> DAMAGE => new() { -1, int.MinValue, int.MaxValue, "five", (object?)null };

    /// <summary>
    /// A lone change at frame 0 is saved by update 60. Changes 59 frames apart never leave 60 quiet
    /// updates, so the upper limit of 450 acts; the next change comes at frame 472, and 472 + 450
    /// gives 922. The limit thus counts from the first unsaved change and not from the last save.
    /// With a change on every frame the second wait starts at once, which gives 900.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { 60 })]
    [InlineData(59, new[] { 450, 922 })]
    [InlineData(1, new[] { 450, 900 })]
    public void aSaveWaitsForTwoQuietSecondsButNeverMoreThanFifteen(int framesBetweenChanges, int[] expected)
    {
        var host = new HeadlessHost();
        var settings = new SettingsManager(host);
        List<int> savedAt = [];
        for (int frame = 0; frame < 1000; frame++)
        {
            if (frame % framesBetweenChanges == 0)
                settings.setCoins(frame);
            settings.update();
            // The list grows by one for each save seen, so its length is the number of saves
            // already noted. frame + 1 is the number of updates run so far.
            if (host.preferences.savesCount > savedAt.Count)
                savedAt.Add(frame + 1);
        }
        Assert.Equal(expected, savedAt);
    }

    /// <summary>
    /// Pins the key names and stored forms, since renaming a key would lose the progress of
    /// existing saves. Booleans are stored as 0 or 1, and an array or bar as a count with one key
    /// for each element.
    /// </summary>
    [Fact]
    public void everythingComesBackUnderItsKey()
    {
        var host = playedHost();
        Dictionary<string, object> expected = new()
        {
            ["coins"] = 750,
            ["unlockedCharacter0_1"] = 1,
            ["activeCharacter1"] = 2,
            ["gameRated"] = 1,
            ["soundsEnabled"] = 0,
            ["langCode"] = "it",
            ["level_2_state99"] = 77,
            ["level_2_bestTime"] = 1200,
            ["level_2_arrLength14"] = 3,
            ["level_2_arrState14_2"] = 9,
            ["level_2_inventory1"] = 4,
        };
        Assert.All(expected, pair => Assert.Equal(pair.Value, host.preferences[pair.Key]));

        // Loading and saving again without a change must give the same dictionary, which also
        // catches a key that is written but not read back.
        var before = new Dictionary<string, object>(host.preferences.stored);
        Assert.Equal(before, resaved(before));
    }

    [Theory, MemberData(nameof(DAMAGE))]
    public void aDamagedValueCostsNoOtherAndTheGameStillStarts(object? damage)
    {
        var sound = playedHost().preferences.stored;
        // A zero in one of these large key families is passed over to keep the loop short. Their
        // values other than zero are still damaged one by one.
        bool isOneOfMany(string key) => sound[key] is 0 && Regex.IsMatch(key, "^(level_|event|unlocked)");
        foreach (string key in sound.Keys.Where(key => !isOneOfMany(key)))
        {
            // A new host for each key, so that just one value is damaged at a time and sound
            // itself stays as it was.
            var host = hostWith(sound);
            host.preferences[key] = damage;
            var kept = resaved(host.preferences.stored);

            // A damaged item is dropped, and the bar is saved one shorter with the others in their order.
            bool follows(string other) => other == key || key.Contains("_inventory") && other.Contains("_inventory");
            // Looking up kept[pair.Key] also fails the test when a sound key has vanished from the
            // new save.
            Assert.All(sound.Where(pair => !follows(pair.Key)), pair => Assert.Equal(pair.Value, kept[pair.Key]));

            var player = new Player(host, SCENE_INTRO_MAIN);
            player.wait(10);
            Assert.True(Chapters.exists(player.settings.activeLevel));
            Assert.InRange(player.settings.activeBoy, 0, 2);
            Assert.InRange(player.settings.activeMiniGame, 0, 3);
            Assert.InRange(player.settings.activeCharacter[3], 0, 4);
            // Had int.MaxValue been kept as the coins, adding a bonus would wrap round to a
            // negative number and fall out of this range.
            Assert.InRange(player.settings.coins + player.settings.getDailyBonus(1), 1, int.MaxValue);
        }
    }

    /// <summary>
    /// There is no assertion at the end: an exception while the chapter opens or is swiped through
    /// is what fails the case.
    /// </summary>
    [Theory, MemberData(nameof(DAMAGE))]
    public void everyChapterOpensOnDamagedProgress(object? damage)
    {
        // A third of the states at a time, so that damage also meets sound values beside it.
        foreach (var (level, part) in SettingsManager.LEVELS_ORDER_MAPPING.SelectMany(thirds))
        {
            var host = new HeadlessHost { preferences = { ["activeLevel"] = level } };
            for (int id = part; id < 100; id += 3)
            {
                host.preferences[$"level_{level}_state{id}"] = damage;
                // The array claims four elements but only element 1 is stored, so the reader meets
                // missing elements as well as a damaged one. The bar below does the same with a
                // count of 2 and only item 1.
                host.preferences[$"level_{level}_arrLength{id}"] = 4;
                host.preferences[$"level_{level}_arrState{id}_1"] = damage;
            }
            host.preferences[$"level_{level}_inventoryCount"] = 2;
            host.preferences[$"level_{level}_inventory1"] = damage;

            var player = new Player(host, SCENE_GAME);
            for (int screen = 0; screen < 10; screen++)
                player.drag(new(1000, 300), new(100, 300));
        }

        // Level 2 gives (2, 0), (2, 1) and (2, 2). The loop above steps by 3 from the second
        // number, so the three parts together cover ids 0 to 99 without overlap.
        static (int, int)[] thirds(int level) => [(level, 0), (level, 1), (level, 2)];
    }

    /// <summary>The items stand whole in the save, and their taken states stay set: they must come back.</summary>
    [Theory]
    [InlineData("6")]
    [InlineData(-1)]
    [InlineData(21)]
    [InlineData(int.MaxValue)]
    [InlineData(1e300)]
    [InlineData(null)]
    public void aDamagedCountOfTheBarReadsBackTheItemsThatAreThere(object? count)
    {
        var host = new HeadlessHost();
        var settings = new SettingsManager(host);
        foreach (int item in (int[])[4, 9, 2, 7, 5])
            settings.addInventoryItem(2, item, activePage: 0);
        settings.saveState();
        settings.destroy();

        // Two items are used up, and the bar is saved shorter than before.
        settings = new SettingsManager(host);
        // The bar shrinks from five items to three. As the count is unusable afterwards, items 7
        // and 5 would come back if the shorter save left them readable behind the third.
        settings.removeInventoryItem(2, 7);
        settings.removeInventoryItem(2, 5);
        settings.saveState();
        settings.destroy();
        host.preferences["level_2_inventoryCount"] = count;

        Assert.Equal([4, 9, 2], new SettingsManager(host).getInventory(2).ToArray());
    }

    /// <summary>Numbers that a save could plausibly hold, just past what the game has room for.</summary>
    [Theory]
    [InlineData("level_1_inventoryCount", 21)]
    [InlineData("level_1_arrLength3", -2)]
    [InlineData("activeLevel", 0)]
    [InlineData("activeLevel", 15)]
    [InlineData("activeMiniGame", 4)]
    [InlineData("activeBoy", 3)]
    [InlineData("activeCharacter0", 8)]
    [InlineData("activeCharacter3", 5)]
    public void aValueJustOutOfRangeIsTheDefault(string key, int stored)
    {
        // Each case sets one bad key but compares all these properties with an untouched manager,
        // so a bad value may not disturb its neighbours either.
        var fresh = new SettingsManager(new HeadlessHost());
        var settings = new SettingsManager(new HeadlessHost { preferences = { [key] = stored } });

        Assert.Equal(fresh.getInventory(1).Length, settings.getInventory(1).Length);
        Assert.Empty(settings.getArrState(1, 3));
        Assert.Equal((fresh.activeLevel, fresh.activeMiniGame, fresh.activeBoy),
            (settings.activeLevel, settings.activeMiniGame, settings.activeBoy));
        Assert.Equal(fresh.activeCharacter, settings.activeCharacter);
    }

    /// <summary>
    /// The second 11 adds nothing, and 14 lands at index 2 instead of at the end. Replacing keeps
    /// the place, so 15 stands where 14 stood. Replacing 99, which is not in the bar, does not
    /// bring in 16.
    /// </summary>
    [Fact]
    public void aNewItemLandsOnThePageThatTheBarShows()
    {
        var settings = new SettingsManager(new HeadlessHost());
        foreach (int item in (int[])[10, 11, 12, 11, 13, 14])
            settings.addInventoryItem(1, item, activePage: 6);
        Assert.Equal([10, 11, 14, 12, 13], settings.getInventory(1));

        settings.replaceInventoryItem(1, 14, 15);
        settings.replaceInventoryItem(1, 99, 16);
        settings.removeInventoryItem(1, 10);
        Assert.Equal([11, 15, 12, 13], settings.getInventory(1));
    }

    [Fact]
    public void aReplayKeepsOnlyTheRecordsAndTheCompletions()
    {
        var settings = new SettingsManager(playedHost());
        settings.setState(2, SettingsManager.STATE_COMPLETE_TIMES, 3);
        // The slower 1500 comes after the stored 1200 and must not replace it.
        settings.setBestTime(2, 1500);
        settings.resetLevelStatus(2);

        Assert.Equal((0, 3), (settings.getState(2, 99), settings.getState(2, SettingsManager.STATE_COMPLETE_TIMES)));
        Assert.Equal(1200, settings.getBestTime(2));
        Assert.Empty(settings.getInventory(2).ToArray());
        Assert.Empty(settings.getArrState(2, 14));
    }

    /// <summary>
    /// The expected keys and values in the tests above depend on these exact calls, so a change
    /// here has to be carried over to them.
    /// </summary>
    static HeadlessHost playedHost()
    {
        var host = new HeadlessHost();
        var settings = new SettingsManager(host) { coins = 1000, rated = true, soundsEnabled = false, langCode = "it" };
        settings.unlockCharacter(0, 1);
        // Unlocking the same character twice must not be charged twice; the test of the keys
        // expects 750 coins at the end.
        settings.unlockCharacter(0, 1);
        settings.lastSelectedCharacter[1] = 2;
        settings.setState(2, 99, 77);
        settings.setArrState(2, 14, [7, 8, 0]);
        // Written into the array that getArrState hands out, with no setter called afterwards. The
        // 9 still has to reach the save.
        settings.getArrState(2, 14)[2] = 9;
        settings.addInventoryItem(2, 3, 0);
        settings.addInventoryItem(2, 4, 0);
        settings.setBestTime(2, 1200);
        settings.setBestScore(2, 40);
        settings.collectDailyBonus();
        // No update has run, so the delayed save has not happened yet and destroy has to write the
        // pending changes.
        settings.destroy();
        return host;
    }

    static HeadlessHost hostWith(Dictionary<string, object> stored)
    {
        var host = new HeadlessHost();
        foreach (var (key, value) in stored)
            host.preferences[key] = value;
        return host;
    }

    /// <summary>
    /// No setter is called here that would start the delayed save, so saveState is called outright.
    /// The given dictionary is copied by hostWith and stays unchanged.
    /// </summary>
    static Dictionary<string, object> resaved(Dictionary<string, object> stored)
    {
        var host = hostWith(stored);
        var settings = new SettingsManager(host);
        settings.saveState();
        settings.destroy();
        return host.preferences.stored;
    }
}
