using System.Diagnostics;
using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>
/// One game to a data folder, and a folder that cannot keep progress is refused in one sentence before any window.
/// </summary>
[Collection(Machine.SDL_COLLECTION)]
public sealed class FolderLockTests : IDisposable
{
    readonly TempFolder dataDir = new();

    string heldSentence =>
        $"Brimble 2 is already running with its progress in {dataDir.path}, and one folder serves one game.";

    public void Dispose() => dataDir.Dispose();

    [Fact]
    public void theFolderIsHeldUntilTheHolderLetsGo()
    {
        using (FolderLock.take(dataDir.path))
        {
            var refusal = Assert.Throws<HostException>(() => FolderLock.take(dataDir.path));
            Assert.Equal(heldSentence, refusal.Message);
        }
        FolderLock.take(dataDir.path).Dispose();
        Assert.Equal([FolderLock.NAME], Directory.GetFiles(dataDir.path).Select(Path.GetFileName));
    }

    /// <summary>A folder where the game keeps a file of its own is not one that this user may not write in.</summary>
    [Theory]
    [InlineData(FolderLock.NAME)]
    [InlineData(FolderLock.PROBE_NAME)]
    public void aFolderInThePlaceOfTheGamesOwnFileIsNamed(string name)
    {
        Directory.CreateDirectory(dataDir[name]);
        var refusal = Assert.Throws<HostException>(() => FolderLock.take(dataDir.path));
        string reason = $"because {dataDir[name]} is a folder and not a file.";
        Assert.Equal($"Brimble 2 cannot keep progress in {dataDir.path}, {reason}", refusal.Message);
    }

    [OpenGlFact("Xvfb", "xdotool", "openbox")]
    public void aSecondGameOnTheSameFolderIsRefusedAndTheFirstKeepsItsProgress()
    {
        File.WriteAllText(dataDir[PreferencesFile.NAME], "{\"coins\": 41}");
        using VirtualDisplay display = new();
        display.startWindowManager();

        // Disposing kills it outright, and the next start must not find the folder held.
        using (new RealGame(display, dataDir))
        {
        }

        // The second copy can bring back only a window that the first has noted, and only once it is away.
        using RealGame first = new(display, dataDir);
        first.waitUntil(() => File.Exists(dataDir["running.window"])
            && File.ReadAllText(dataDir["running.window"]) == first.windowNumber);
        first.onWindow("windowminimize --sync");
        first.waitUntil(() => !first.isActive);
        var (exitCode, said) = start(dataDir.path, display);
        Assert.NotEqual(0, exitCode);
        Assert.Equal(heldSentence, Assert.Single(said));

        // The window manager takes its time to restore the window that the second copy asked for.
        first.waitUntil(() => first.isActive);

        first.close();
        Assert.Equal(41, (int?)first.saved["coins"]);
    }

    [Theory]
    [InlineData("a file", "because that is a file and not a folder.")]
    [InlineData("a path under a file", "because {0}/a file is a file and not a folder.")]
    [InlineData("a read-only folder", null)]
    [InlineData("/proc", "because no file can be made in it.")]
    [InlineData("", "Brimble 2 needs a folder to keep progress in, and was given an empty name.")]
    public void aFolderThatCannotKeepProgressIsRefusedInOneSentence(string kind, string? reason)
    {
        string folder = kind == "" ? "" : dataDir[kind];
        if (kind is "a file" or "a path under a file")
            File.WriteAllText(dataDir["a file"], "");
        if (kind == "a path under a file")
            folder = dataDir["a file/below"];
        using var readOnly = kind == "a read-only folder" ? new ReadOnlyFolder(folder) : null;

        var (exitCode, said) = start(folder);

        Assert.NotEqual(0, exitCode);
        reason = readOnly?.reason ?? string.Format(reason!, dataDir.path);
        reason = kind == "" ? reason : $"Brimble 2 cannot keep progress in {folder}, {reason}";
        Assert.Equal(reason, Assert.Single(said));
    }

    /// <summary>
    /// Starts the program on that folder, with no display to open a window on but perhaps one to find another's, and
    /// waits for it.
    /// </summary>
    static (int exitCode, string[] said) start(string folder, VirtualDisplay? display = null)
    {
        using var program = Process.Start(new ProcessStartInfo(RealGame.PROGRAM)
        {
            ArgumentList = { "--data-dir", folder },
            Environment = { ["SDL_VIDEO_DRIVER"] = "none-such", ["DISPLAY"] = display?.name },
            RedirectStandardError = true,
        })!;
        string said = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)), "The program does not end.");
        return (program.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
