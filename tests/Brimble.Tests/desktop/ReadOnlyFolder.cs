using System.Diagnostics;

namespace Brimble.Tests;

/// <summary>
/// A folder that the tests cannot write in. Permissions do not stop root, so for root it is a read-only disk of its
/// own, which stops anyone.
/// Like the built program that these tests start, it is made for Linux and macOS.
/// </summary>
sealed class ReadOnlyFolder : IDisposable
{
    /// <summary>How the game explains that it cannot keep progress there.</summary>
    public readonly string reason;

    readonly string path;
    readonly bool mounted;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        Directory.CreateDirectory(path);
        mounted = Environment.IsPrivilegedProcess;
        if (!mounted && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            reason = "because this user may not write in it.";
        }
        else
        {
            run("mount", "-t", "tmpfs", "-o", "ro,size=64k", "brimble-read-only", path);
            reason = "because its disk may only be read.";
        }
    }

    public void Dispose()
    {
        if (!mounted && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        else
            run("umount", path);
    }

    static void run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} cannot make a read-only folder here: {said}");
    }
}
