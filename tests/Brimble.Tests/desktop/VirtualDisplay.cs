using System.Diagnostics;

namespace Brimble.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard that xdotool works.</summary>
sealed class VirtualDisplay : IDisposable
{
    public readonly string name;

    readonly Process server;

    public VirtualDisplay()
    {
        // It picks a free display itself, and prints the number once it is listening.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        name = $":{server.StandardOutput.ReadLine()}";
    }

    public Process start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public void run(string program, string arguments)
    {
        using var process = start(program, arguments);
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), $"{program} {arguments} hangs.");
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        server.Dispose();
    }
}
