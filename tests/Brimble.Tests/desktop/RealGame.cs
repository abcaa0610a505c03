using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>The built program in a window, known only by what it shows, saves and logs.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>At this size a pixel is a canvas unit.</summary>
    public const int WIDTH = 1137, HEIGHT = GAME_HEIGHT;

    public static readonly string PROGRAM = Path.Combine(AppContext.BaseDirectory, "Brimble.Desktop");

    static readonly TimeSpan PATIENCE = TimeSpan.FromMinutes(3);

    readonly VirtualDisplay display;
    readonly TempFolder dataDir;
    readonly Process process;
    readonly Task<string> log;
    readonly string window;

    public RealGame(VirtualDisplay display, TempFolder dataDir, string? soundFile = null)
    {
        (this.display, this.dataDir) = (display, dataDir);
        process = display.start(PROGRAM, $"--size {WIDTH}x{HEIGHT} --data-dir \"{dataDir.path}\"", soundFile);
        log = process.StandardError.ReadToEndAsync();
        window = xdotool("search --sync --onlyvisible --name \"^Brimble 2$\"").Trim();
    }

    /// <summary>As X11 numbers it, in decimal.</summary>
    public string windowNumber => window;

    public JsonObject saved => File.Exists(dataDir[PreferencesFile.NAME])
        ? JsonNode.Parse(File.ReadAllText(dataDir[PreferencesFile.NAME]))!.AsObject()
        : [];

    /// <summary>Whether the window has the focus. There may be no window that has it.</summary>
    public bool isActive => display.run("sh", "-c \"xdotool getactivewindow 2>/dev/null; true\"").Trim() == window;

    public (int width, int height) size => readPair(onWindow("getwindowgeometry"), @"Geometry: (\d+)x(\d+)");

    public string xdotool(string commands) => display.run("xdotool", commands);

    public string onWindow(string command, string arguments = "") => xdotool($"{command} {window} {arguments}");

    public void pointAt(Vector2 point) => onWindow("mousemove --window", $"{(int)point.X} {(int)point.Y}");

    /// <summary>A click may come while a scene loads or fades, so it is repeated, as a child would repeat it.</summary>
    public void clickUntil(
        Vector2 point, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "") =>
        waitUntil(isDone, what, meanwhile: () =>
        {
            pointAt(point);
            xdotool("click 1");
        });

    public void waitUntil(
        Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "", Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !isDone(); Thread.Sleep(300))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended with {process.ExitCode} before {what}\n{log.Result}");
            Assert.True(clock.Elapsed < PATIENCE, $"Waited in vain for {what}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Whether the window looks like that picture: all over, or in a square around one point.</summary>
    public bool shows(uint[] picture, Vector2? around = null)
    {
        const int REACH = 20;
        var (x, y, width, height) = around is { } point
            ? ((int)point.X - REACH, (int)point.Y - REACH, 2 * REACH, 2 * REACH)
            : (0, 0, WIDTH, HEIGHT);
        var (left, top) = readPair(onWindow("mousemove --window", "0 0 getmouselocation"), @"x:(\d+) y:(\d+)");
        var screen = display.photograph();

        int unlike = 0;
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                int place = Math.min((top + row) * VirtualDisplay.WIDTH + left + column, screen.Length - 1);
                unlike += RendererTests.isNear(screen[place], picture[row * WIDTH + column], tolerance: 16) ? 0 : 1;
            }
        }

        // Figures move, and lights blink.
        return unlike < width * height / 7;
    }

    /// <summary>
    /// Presses keys on the window until they have done what they are for. Right after the window comes back, a key may
    /// reach it before it has the focus again; the next press, once the last had time to act, counts.
    /// </summary>
    public void pressUntil(string keys, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var spacing = TimeSpan.FromSeconds(5);
        for (var clock = Stopwatch.StartNew(); !isDone();)
        {
            Assert.True(clock.Elapsed < PATIENCE, $"Pressed {keys} in vain for {what}");
            onWindow("windowactivate --sync", $"key {keys}");
            for (var wait = Stopwatch.StartNew(); wait.Elapsed < spacing && !isDone(); Thread.Sleep(100))
            {
                if (process.HasExited)
                    Assert.Fail($"The game ended with {process.ExitCode} before {what}\n{log.Result}");
            }
        }
    }

    /// <summary>Closes the window as its user would, and expects a clean end.</summary>
    public void close()
    {
        pressUntil("alt+F4", () => process.HasExited);
        Assert.True(process.WaitForExit(PATIENCE), "The game does not end.");
        Assert.Equal((0, ""), (process.ExitCode, Regex.Replace(log.Result, @".*(SDL disk|Writing to file).*\s*", "")));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static (int, int) readPair(string text, string pattern)
    {
        var groups = Regex.Match(text, pattern).Groups;
        return (int.Parse(groups[1].Value), int.Parse(groups[2].Value));
    }
}
