/*
 * Tests the window and the game loop in two ways. Some tests run a DesktopHost inside the test
 * process with a ScriptedGame, whose update callback plays the user and looks at the input of each
 * tick. The others start the built program as a process of its own and judge it by its error
 * output and exit code. Each test gets a fresh data folder, and log collects what the host reports
 * in the first kind.
 */
using System.Diagnostics;
using Brimble.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brimble.Tests;

/// <summary>
/// The real window: clicks and drags that arrive whole, and a program that ends cleanly and explains what went wrong.
/// </summary>
[Collection(Machine.SDL_COLLECTION)]
public sealed class WindowTests : IDisposable
{
    readonly TempFolder dataDir = new();
    readonly List<string> log = [];

    public void Dispose() => dataDir.Dispose();

    [OpenGlFact("Xvfb", "xdotool", "openbox")]
    public void aHundredInstantClicksADragOutOfTheWindowAndEscapeAllArrive()
    {
        using VirtualDisplay display = new();

        // A window manager looks at every click first, which can double it.
        display.startWindowManager();
        // SDL reads the native environment, which .NET's own setter leaves unchanged on Unix. It
        // must be set before the window opens.
        SDL_setenv_unsafe("DISPLAY", display.name, overwrite: 1);
        using GameWindow window = new(400, 300, fullscreen: false, videoDriver: "x11");
        using DesktopHost host = new(window, dataDir.path, log.Add);
        // The pointer is placed at (120, 80) within the window, and every press is later expected
        // there.
        display.run("xdotool", "search --name \"^Brimble 2$\" windowfocus --sync mousemove --window %1 120 80");

        List<InputFrame> ticks = [];
        // The callback blocks while xdotool works, so the 100 clicks pile up and reach the host
        // together. The right click that follows must not count as a press.
        ScriptedGame game = new(() =>
        {
            ticks.Add(host.input);
            if (ticks.Count == 1)
                display.run("xdotool", "click --repeat 100 --delay 0 1 click 3");
            // Asking for a release in this very tick starts the drag just once; the count alone
            // would stay at 100 in the ticks that follow. The second mousemove is relative to the
            // screen, which takes the pointer out of the window before the button goes up.
            if (host.input.released && ticks.Count(tick => tick.released) == 100)
                display.run("xdotool", "mousedown 1 sleep 0.5 mousemove 5 5 mouseup 1 key Escape");
            if (host.input.back)
                host.quit();
        });
        using CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
        Assert.True(host.run(game, patience.Token), string.Join('\n', log));

        var (presses, releases) = (ticks.FindAll(tick => tick.pressed), ticks.FindAll(tick => tick.released));
        Assert.Equal((100 + 1, 100 + 1), (presses.Count, releases.Count));
        // The last release is left out, as it belongs to the drag and lies left of the window.
        Assert.All([.. presses, .. releases[..100]], tick => Assert.Equal(new(120, 80), tick.position));
        Assert.True(releases[^1].position.X <= 0);
        // Escape was sent after the button went up, so the tick that sees it must no longer hold
        // the button.
        Assert.True(ticks[^1] is { back: true, held: false });
    }

    [OpenGlFact]
    public unsafe void closingTheWindowOrCrashingShutsTheGameDown()
    {
        using GameWindow window = new(64, 64, fullscreen: false, OffscreenRenderer.VIDEO_DRIVER);
        using DesktopHost host = new(window, dataDir.path, log.Add);

        // An exception from update makes run return false, yet the game is still destroyed. The
        // same host then runs a second game, which ends by a close request and returns true.
        ScriptedGame crashing = new(() => throw new InvalidOperationException("Oops"));
        Assert.False(host.run(crashing));
        Assert.True(crashing.destroyed);
        Assert.Contains(log, line => line.Contains("Oops"));

        ScriptedGame closed = new(() =>
        {
            SDL_Event close = new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED };
            // SDL copies the event into its queue, so a local variable will do.
            SDL_PushEvent(&close);
        });
        Assert.True(host.run(closed));
        Assert.True(closed.destroyed);
    }

    [OpenGlFact("Xvfb", "xdotool")]
    public void theProgramEndsCleanlyOnSigtermEvenWithItsLogOnAFullDisk()
    {
        // The damaged save gives it something to log.
        File.WriteAllText(dataDir[PreferencesFile.NAME], "{");
        using VirtualDisplay display = new();
        // With exec the program takes the place of the shell, so program.Id is its own process:
        // the signal reaches it and the exit code is its own. Each write to /dev/full fails for
        // lack of space.
        using var program = display.start(
            "sh", $"-c \"exec '{RealGame.PROGRAM}' --size 320x200 --data-dir '{dataDir.path}' 2>/dev/full\"");
        // Waits until the window exists, so that the signal meets a running game.
        display.run("xdotool", "search --sync --name \"^Brimble 2$\"");

        display.run("sh", $"-c \"kill -TERM {program.Id}\"");

        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, program.ExitCode);
    }

    /// <summary>
    /// A truncated save, a data folder with no room, and an atlas gone: the log names each, and play goes on.
    /// </summary>
    [OpenGlFact]
    public void theRealProgramLogsEachDamageByNameAndStillEndsCleanly()
    {
        const string ATLAS = "Images/introMain/images";
        using TempFolder copy = new();
        // Linked, not copied: the assets are large.
        runToEnd("cp", "-al", AppContext.BaseDirectory, copy["game"]);
        // Deleting a hard link removes only the name in the copy; the assets themselves stay.
        File.Delete(copy[$"game/assets/{ATLAS}.png"]);
        File.Delete(copy[$"game/assets/{ATLAS}@2x.png"]);

        File.WriteAllText(dataDir[PreferencesFile.BACKUP_NAME], "{\"coins\": 5}");
        File.WriteAllText(dataDir[PreferencesFile.NAME], "{\"coins\": 6, \"lev");
        // Saves are written to these drafts first, so linking them to /dev/full makes each save
        // fail as on a full disk.
        foreach (string draft in new[] { $"{PreferencesFile.NAME}.new", "reminders.json.new" })
            File.CreateSymbolicLink(dataDir[draft], "/dev/full");

        using var program = Process.Start(new ProcessStartInfo(copy["game/Brimble.Desktop"])
        {
            ArgumentList = { "--size", "320x180", "--data-dir", dataDir.path },
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        })!;
        List<string> logged = [];
        // At the end of the stream Data is null; it is stored as an empty line, which matches no
        // expected beginning.
        program.ErrorDataReceived += (_, line) =>
        {
            lock (logged)
                logged.Add(line.Data ?? "");
        };
        program.BeginErrorReadLine();

        string[] expected =
        [
            $"{dataDir[PreferencesFile.NAME]} is damaged",
            $"Cannot save {dataDir["reminders.json"]}",
            $"Cannot save {dataDir[PreferencesFile.NAME]}",
            $"Cannot read {ATLAS}.png",
        ];
        bool hasLoggedAll() => expected.All(line => logged.ToArray().Any(entry => entry.StartsWith(line)));
        // Polls until every expected beginning has turned up, in any order and among other lines.
        // It also stops if the program exits early, which is why the log is checked once more at
        // the end.
        for (var clock = Stopwatch.StartNew(); !hasLoggedAll() && !program.HasExited; Thread.Sleep(100))
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), string.Join('\n', logged));

        runToEnd("kill", "-TERM", $"{program.Id}");
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, program.ExitCode);
        Assert.True(hasLoggedAll(), string.Join('\n', logged));
    }

    /// <summary>
    /// The unknown video driver applies to all four cases, but only the one with no bad argument
    /// may complain of the display: exactly one line is allowed, and it must name the subject.
    /// </summary>
    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--loud", "--loud")]
    [InlineData("", "display")]
    public void aBadStartIsExplainedInOneLine(string arguments, string subject)
    {
        // A folder of its own: the player's may be held by a game that is being played.
        string withFolder = $"{arguments} --data-dir {dataDir.path}";
        using var program = Process.Start(new ProcessStartInfo(RealGame.PROGRAM, withFolder)
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "none-such" },
            RedirectStandardError = true,
        })!;

        // The output is read to its end before the wait, because a program blocked on a full pipe
        // would never exit.
        Assert.Contains(subject, Assert.Single(program.StandardError.ReadToEnd().Trim().Split('\n')));
        program.WaitForExit();
        Assert.NotEqual(0, program.ExitCode);
    }

    static void runToEnd(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }

    /// <summary>
    /// Hands each update to the test's callback, draws nothing, and remembers whether the host
    /// destroyed it.
    /// </summary>
    sealed class ScriptedGame(Action onUpdate) : IGame
    {
        public bool destroyed;

        public void update() => onUpdate();

        public void redraw() { }

        public void destroy() => destroyed = true;
    }
}
