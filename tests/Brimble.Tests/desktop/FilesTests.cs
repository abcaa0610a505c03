/*
 * Puts the desktop save and asset classes through damage, kills and blocked paths in a temporary
 * folder. Most tests save through saveCoins and read back through open, which build a new
 * PreferencesFile on each call, so a value that comes back has been on disk. The DataFolder made
 * there reports to the shared log list, and the tests count its lines as strictly as they check
 * the values. xUnit makes a new instance for each test case, so folder and log start empty every
 * time.
 */
using System.Diagnostics;
using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>
/// The save on disk: values come back as they went in, and damage or a kill mid-write never costs the last good save.
/// </summary>
public sealed class FilesTests : IDisposable
{
    const string NAME = PreferencesFile.NAME;

    readonly TempFolder folder = new();
    readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void savedValuesComeBackWithTheirTypes()
    {
        // None of these three folders exists, so the save has to make them.
        var preferences = open("not/made/yet");
        preferences.setInt("coins", -12);
        preferences.setString("langCode", "7 \"зайцев\"");
        preferences.save();
        // Set after the save and never written, so the second open must not know it.
        preferences.setInt("unsaved", 1);

        var again = open("not/made/yet");
        Assert.Equal((-12, "7 \"зайцев\""), (again.getInt("coins"), again.getString("langCode")));
        // Asking for a value as the other type gives null, not a conversion: -12 is not handed out
        // as "-12".
        Assert.Equal((null, null, null), (again.getString("coins"), again.getInt("langCode"), again.getInt("unsaved")));
        Assert.Empty(log);
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, JSON that is not an object, a key
    /// given twice, and a string with half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2, \"lev")]
    [InlineData("[2]")]
    [InlineData("{\"coins\": 2, \"coins\": 3}")]
    [InlineData("{\"langCode\": \"\\ud800\"}")]
    public void aDamagedFileIsKeptAndTheSaveBeforeItIsUsed(string damage)
    {
        // Two saves are needed: the second turns the first into the backup, so 1 is what remains
        // once the file with 2 is damaged.
        saveCoins(1);
        saveCoins(2);
        File.WriteAllText(folder[NAME], damage);

        Assert.Equal(1, open().getInt("coins"));
        // Opening again must give the same answer. The log is checked only at the end, so four
        // opens after the damage may add one line between them.
        Assert.Equal(1, open().getInt("coins"));
        saveCoins(3);
        Assert.Equal(3, open().getInt("coins"));
        Assert.Equal(damage, File.ReadAllText(folder[$"{NAME}.damaged-1"]));
        Assert.Contains(NAME, Assert.Single(log));
    }

    [Fact]
    public void withBothFilesDamagedTheGameStartsAfreshAndOverwritesNothing()
    {
        // The name for the first damaged copy is taken as well, so setting a file aside must not
        // reuse it.
        string[] names = [NAME, PreferencesFile.BACKUP_NAME, $"{NAME}.damaged-1"];
        foreach (string name in names)
            File.WriteAllText(folder[name], $"once {name}");

        Assert.Null(open().getInt("coins"));
        saveCoins(1);
        // The second save replaces the backup too, which would destroy an old file still lying
        // under that name.
        saveCoins(2);

        // Only the contents are looked for, since the test does not fix which names the old files
        // end up with.
        var kept = Directory.GetFiles(folder.path).Select(File.ReadAllText).ToList();
        Assert.All(names, name => Assert.Contains($"once {name}", kept));
    }

    /// <summary>
    /// The first draft is cut short. The second is complete, but the main file is still there, so
    /// its 2 counts and not the draft's 3.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 3, \"lev", null)]
    [InlineData("{\"coins\": 3}", PreferencesFile.BACKUP_NAME)]
    public void whatAKilledSaveLeftBehindIsPassedOver(string draft, string? removed)
    {
        saveCoins(1);
        saveCoins(2);
        File.WriteAllText(folder[$"{NAME}.new"], draft);
        if (removed is not null)
            File.Delete(folder[removed]);

        Assert.Equal(2, open().getInt("coins"));
        saveCoins(4);
        Assert.Equal(4, open().getInt("coins"));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a read-only file")]
    [InlineData("a folder with a read-only file in it")]
    public void aLeftoverDraftOfAnyKindGivesWayToTheNextSave(string kind)
    {
        saveCoins(1);
        string draft = folder[$"{NAME}.new"];
        if (kind == "a read-only file")
            File.WriteAllText(draft, "{\"coins\": 3}");
        else
            File.WriteAllText(Directory.CreateDirectory(draft).FullName + "/inside", "{}");
        // For a folder the attribute goes on the file inside it; the plain "a folder" case stays
        // writable.
        if (kind.Contains("read-only"))
            File.SetAttributes(File.Exists(draft) ? draft : $"{draft}/inside", FileAttributes.ReadOnly);

        saveCoins(2);
        Assert.Equal(2, open().getInt("coins"));
        Assert.Empty(log);
    }

    [Fact]
    public async Task aSaveKilledAtAnyMomentLeavesTheLastFinishedOneOrALaterOne()
    {
        const int KILLS = 100;
        // The fixed seed repeats the same delays, of 0 to 39 ms, in every run.
        var random = new Random(7);
        for (int kill = 0; kill < KILLS; kill++)
        {
            using var saver = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(Saver).Assembly.Location, Saver.VERB, folder.path },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Read alongside standard output, so that a full error pipe cannot block the saver.
            var errors = saver.StandardError.ReadToEndAsync();

            // The first save after a start is the proof that the one before it loaded.
            string? firstSave = saver.StandardOutput.ReadLine();
            if (firstSave is null)
                Assert.Fail($"The saver did not start: {await errors}");
            Thread.Sleep(random.Next(40));
            saver.Kill();
            saver.WaitForExit();
            // Numbers still in the pipe at the kill count as finished. If there are none, the
            // first save is the last one known.
            string lastFinished = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .LastOrDefault(firstSave);

            var (loaded, log) = Saver.load(folder.path);
            // More than the last number is fine: a save may reach the disk just before the kill
            // and never be announced.
            Assert.True(loaded >= int.Parse(lastFinished), $"Kill {kill} lost save {lastFinished}: {loaded} loads.");
            Assert.Equal("", string.Join('\n', log) + await errors);
        }
    }

    [Fact]
    public void aFailedSaveIsLoggedAndLeavesTheOldFileWhole()
    {
        saveCoins(1);

        // Permissions would not stop root. A device that is always full stops anyone, and so does a draft held open.
        string draft = folder[$"{NAME}.new"];
        using var heldOpen = OperatingSystem.IsLinux()
            ? null
            : File.Open(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        if (heldOpen is null)
            File.CreateSymbolicLink(draft, "/dev/full");
        var preferences = saveCoins(2);
        Assert.StartsWith("Cannot save", Assert.Single(log));
        // The draft could not be written, so the 1 saved earlier must still load.
        Assert.Equal(1, open().getInt("coins"));

        heldOpen?.Dispose();
        File.Delete(draft);
        // The same object still holds 2 in memory, so saving again is enough once the obstacle is
        // gone.
        preferences.save();
        Assert.Equal(2, open().getInt("coins"));
    }

    [Fact]
    public void aFolderThatCannotBeMadeIsLoggedAndThrowsNothing()
    {
        // A plain file stands where a parent folder is needed, so "file/below" cannot be made.
        File.WriteAllText(folder["file"], "");
        var files = new DataFolder(folder["file/below"], log.Add);

        files.write("reminders.json", "{}");

        Assert.Null(files.read("reminders.json"));
        Assert.Single(log);
    }

    [Fact]
    public void anAssetNameCannotLeaveItsFolder()
    {
        Directory.CreateDirectory(folder["assets/Images"]);
        File.WriteAllText(folder["assets/Images/a"], "inside");
        // This neighbour's path begins with the same characters as the asset folder's, so
        // comparing bare prefixes would let it through.
        File.WriteAllText(folder["assets-private"], "outside");
        var assets = new AssetFolder(folder["assets"]);

        Assert.NotNull(assets.read("Images/a"));
        Assert.All(
            ["../assets-private", "Images/../../assets-private", folder["assets-private"], "Images", "", "a\0"],
            path => Assert.Null(assets.read(path)));
    }

    PreferencesFile open(string below = "") => new(new DataFolder(folder[below], log.Add));

    /// <summary>
    /// Returns the object so that a test can repeat a save that failed.
    /// </summary>
    PreferencesFile saveCoins(int coins)
    {
        var preferences = open();
        preferences.setInt("coins", coins);
        preferences.save();
        return preferences;
    }
}
