using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brimble.Workbench;

/// <summary>
/// The built game in its own window at its usual size, on a virtual screen of its own with a window manager, played
/// with a real mouse and keyboard. It is known only by what it shows and by the memory that it holds.
/// </summary>
sealed class RealWindow : IDisposable
{
    public const int SCREEN_WIDTH = 1920, SCREEN_HEIGHT = 1080;

    static readonly string PROGRAM = Path.Combine(AppContext.BaseDirectory, "Brimble.Desktop");

    readonly string folder = Directory.CreateTempSubdirectory("brimble-window-").FullName;
    readonly Process server;
    readonly Process manager;
    readonly Process game;
    readonly string display;
    readonly string window;
    readonly (int x, int y) origin;

    /// <param name="save">What the game finds stored when it starts.</param>
    public RealWindow(JsonObject save)
    {
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", PreferencesFile.NAME), save.ToJsonString());

        // It picks a free display itself, and prints its number once it listens.
        server = start("Xvfb", $"-displayfd 1 -noreset -nocursor -screen 0 {SCREEN_WIDTH}x{SCREEN_HEIGHT}x24 "
            + $"-fbdir {folder}", display: null);
        display = $":{server.StandardOutput.ReadLine()}";
        manager = start("openbox", "--sm-disable --startup \"echo ready\"");
        manager.StandardOutput.ReadLine();

        game = start(PROGRAM, $"--data-dir \"{Path.Combine(folder, "data")}\"");
        _ = game.StandardError.ReadToEndAsync();
        window = xdotool("search --sync --onlyvisible --name \"^Brimble 2$\"").Trim();
        var place = Regex.Match(xdotool($"mousemove --window {window} 0 0 getmouselocation"), @"x:(\d+) y:(\d+)");
        origin = (int.Parse(place.Groups[1].Value), int.Parse(place.Groups[2].Value));
        var size = Regex.Match(xdotool($"getwindowgeometry {window}"), @"Geometry: (\d+)x(\d+)");
        (width, height) = (int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
    }

    public int width { get; }

    public int height { get; }

    public bool hasEnded => game.HasExited;

    /// <summary>What the process holds in memory now, and the most that it has held, in megabytes.</summary>
    public (double resident, double peak) memory
    {
        get
        {
            string status = File.ReadAllText($"/proc/{game.Id}/status");
            double megabytes(string name) =>
                double.Parse(Regex.Match(status, $@"{name}:\s*(\d+) kB").Groups[1].Value) / 1024;
            return (megabytes("VmRSS"), megabytes("VmHWM"));
        }
    }

    /// <summary>Does in the window what the player did in one tick of a headless game of the same size.</summary>
    public void replay(in InputFrame input, bool wasHeld)
    {
        string at = $"mousemove --window {window} {(int)input.position.X} {(int)input.position.Y}";
        if (input.pressed)
            xdotool($"{at} mousedown 1");
        else if (input.held || wasHeld)
            xdotool(at);
        if (input.released)
            xdotool($"{at} mouseup 1");
        if (input.back)
            xdotool($"windowactivate --sync {window} key Escape");
    }

    /// <summary>What the window shows now.</summary>
    public Picture photograph()
    {
        var picture = new Picture(width, height);
        var screen = readScreen();
        for (int y = 0; y < height; y++)
        {
            var row = picture.row(y);
            screen.Slice((origin.y + y) * SCREEN_WIDTH + origin.x, width).CopyTo(row);
            foreach (ref uint pixel in row)
                pixel |= 0xFF000000;
        }
        return picture;
    }

    /// <summary>Presses F11 until the window has gone to the full screen or come back from it.</summary>
    public void switchFullScreen(TimeSpan patience)
    {
        string before = xdotool($"getwindowgeometry {window}");
        var clock = Stopwatch.StartNew();
        while (xdotool($"getwindowgeometry {window}") == before)
        {
            if (clock.Elapsed > patience)
                throw new HostException("The window would not go to the full screen or back.");
            xdotool($"windowactivate --sync {window} key F11 sleep 2");
        }
    }

    /// <summary>Whether the window looks like that picture, allowing for what moves by itself.</summary>
    public bool shows(Picture picture)
    {
        const int TOLERANCE = 24;

        var screen = readScreen();
        int rows = Math.min(picture.height, height);
        int columns = Math.min(picture.width, width);
        int unlike = 0;
        for (int y = 0; y < rows; y += 2)
        {
            var seen = screen.Slice((origin.y + y) * SCREEN_WIDTH + origin.x, columns);
            var expected = picture.row(y);
            for (int x = 0; x < columns; x += 2)
            {
                var (one, other) = (seen[x], expected[x]);
                bool isNear = Math.abs((byte)one - (byte)other) <= TOLERANCE
                    && Math.abs((byte)(one >> 8) - (byte)(other >> 8)) <= TOLERANCE
                    && Math.abs((byte)(one >> 16) - (byte)(other >> 16)) <= TOLERANCE;
                unlike += isNear ? 0 : 1;
            }
        }
        return unlike < rows * columns / 4 / 7;
    }

    // Xvfb keeps the screen at the end of that file, a pixel as blue, green, red and a spare byte.
    ReadOnlySpan<uint> readScreen() => MemoryMarshal.Cast<byte, uint>(
        File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan(^(SCREEN_WIDTH * SCREEN_HEIGHT * sizeof(uint))..));

    /// <summary>Asks the game, the window manager and the screen to end, in that order, as a desktop would.</summary>
    public void Dispose()
    {
        foreach (var process in (Process[])[game, manager, server])
        {
            // Killed outright, the screen would leave its socket behind.
            if (!process.HasExited)
            {
                using var asking = start("kill", $"{process.Id}");
                asking.WaitForExit();
            }
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    string xdotool(string commands)
    {
        using var process = start("xdotool", commands);
        string printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return printed;
    }

    Process start(string program, string arguments) => start(program, arguments, display);

    static Process start(string program, string arguments, string? display) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["LC_ALL"] = "C",
                ["LANG"] = "C",
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new HostException($"Cannot start {program}.");
}
