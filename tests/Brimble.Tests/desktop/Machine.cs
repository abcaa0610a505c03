using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>What the machine under the tests can do. In CI nothing is excused, so what it lacks fails there.</summary>
static class Machine
{
    /// <summary>SDL is one to a process, so the tests that start it take turns.</summary>
    public const string SDL_COLLECTION = "SDL";

    static readonly Lazy<string?> OPENGL_FAULT = new(findOpenGlFault);

    static bool isCi => Environment.GetEnvironmentVariable("CI") is not (null or "");

    /// <summary>Why a test that needs OpenGL and these programs is skipped here; null when it runs.</summary>
    public static string? reasonToSkip(string[] programs) => isCi
        ? null
        : programs.Where(program => !isInstalled(program)).Select(program => $"{program} is not installed.")
            .FirstOrDefault() ?? OPENGL_FAULT.Value;

    static bool isInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    static string? findOpenGlFault()
    {
        try
        {
            new OffscreenRenderer(1, 1).Dispose();
            return null;
        }
        catch (HostException fault)
        {
            return fault.Message;
        }
    }
}
