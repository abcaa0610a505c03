using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimble.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard that xdotool works.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 720;

    public readonly string name;

    readonly TempFolder screenFolder = new();
    readonly Process server;

    public VirtualDisplay()
    {
        // It picks a free display itself, and prints the number once it is listening.
        string arguments = $"-displayfd 1 -noreset -nocursor -screen 0 {WIDTH}x{HEIGHT}x24 -fbdir {screenFolder.path}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Gives windows frames and focus, as on a desktop. It ends with the display.</summary>
    public void startWindowManager()
    {
        using var manager = start("openbox", "--sm-disable --startup \"echo ready\"");
        manager.StandardOutput.ReadLine();
    }

    /// <param name="soundFile">Where SDL writes what the program plays; by default it is thrown away.</param>
    public Process start(string program, string arguments, string? soundFile = null) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = name,
                ["LC_ALL"] = "C",
                ["LANG"] = "C",
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>Returns what the program printed.</summary>
    public string run(string program, string arguments)
    {
        using var process = start(program, arguments);
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), $"{program} {arguments} hangs.");
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>The whole screen, row by row. Xvfb keeps it at the end of a file.</summary>
    public ReadOnlySpan<uint> photograph() => MemoryMarshal.Cast<byte, uint>(
        File.ReadAllBytes(screenFolder["Xvfb_screen0"]).AsSpan(^(WIDTH * HEIGHT * sizeof(uint))..));

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
    }
}
