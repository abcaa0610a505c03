namespace Brimble.Desktop;

/// <summary>
/// The data folder, held by this one game for as long as it runs, so that a second copy cannot save its older progress
/// over the child's newer one.
/// </summary>
/// <remarks>
/// The hold is the operating system's lock on an open file, which ends with the process however it ends: a killed
/// game never leaves its folder stuck. The file itself stays: removing it would let a third copy lock a new file
/// while a second still holds the old one.
/// </remarks>
sealed class FolderLock : IDisposable
{
    public const string NAME = "running.lock";
    public const string PROBE_NAME = "running.probe";

    /// <summary>Where the holder tells which window is its own, so that a second copy can bring it forward.</summary>
    const string WINDOW_NAME = "running.window";

    // What Linux and macOS say for a lock that is taken, and Windows for a file that another process has open.
    const int WOULD_BLOCK_LINUX = 11, WOULD_BLOCK_MAC = 35;
    const int SHARING_VIOLATION = unchecked((int)0x80070020), LOCK_VIOLATION = unchecked((int)0x80070021);
    const int NO_SPACE = 28, NO_QUOTA = 122;
    const int DISK_FULL = unchecked((int)0x80070070), HANDLE_DISK_FULL = unchecked((int)0x80070027);
    const int READ_ONLY_FILE_SYSTEM = 30, WRITE_PROTECT = unchecked((int)0x80070013);

    readonly FileStream held;
    readonly string folder;

    FolderLock(FileStream held, string folder) => (this.held, this.folder) = (held, folder);

    /// <summary>
    /// Makes the folder if it is missing, holds it, and writes and removes a file in it, so that a folder that could
    /// never keep progress is found before play begins rather than at every save.
    /// </summary>
    /// <exception cref="HostException">Another copy of the game holds the folder, or it cannot keep progress.
    /// </exception>
    public static FolderLock take(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new HostException("Brimble 2 needs a folder to keep progress in, and was given an empty name.");

        string path = folder;
        try
        {
            path = Path.GetFullPath(folder);
            Directory.CreateDirectory(path);
            var held = hold(path);
            try
            {
                // What a game before this one left there names a window that is gone.
                File.Delete(Path.Combine(path, WINDOW_NAME));
                probe(path);
                return new(held, path);
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            if (isHeld(fault))
                bringForward(path);
            throw new HostException(explain(path, fault));
        }
    }

    /// <summary>Tells a second copy of the game which window to bring forward, where windows have numbers.</summary>
    public void announce(long window)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, WINDOW_NAME), $"{window}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A nicety: a second copy without it only says that this one runs.
        }
    }

    public void Dispose() => held.Dispose();

    static void bringForward(string folder)
    {
        try
        {
            if (long.TryParse(File.ReadAllText(Path.Combine(folder, WINDOW_NAME)), out long window))
                X11Activation.activate(window);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The game that holds the folder has not opened its window yet.
        }
    }

    // Opened, not created afresh: creating would empty a file that the other copy holds before its lock is seen.
    static FileStream hold(string folder) => new(
        Path.Combine(folder, NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);

    static void probe(string folder)
    {
        string file = Path.Combine(folder, PROBE_NAME);
        try
        {
            using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            stream.Write("Brimble 2 can save here.\n"u8);
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            // A full disk lets the file be made, empty, and then removed.
            File.Delete(file);
        }
    }

    static string explain(string folder, Exception fault)
    {
        string start = $"Brimble 2 cannot keep progress in {folder}";
        if (isHeld(fault))
            return $"Brimble 2 is already running with its progress in {folder}, and one folder serves one game.";
        if (File.Exists(folder))
            return $"{start}, because that is a file and not a folder.";
        if (fileAbove(folder) is { } file)
            return $"{start}, because {file} is a file and not a folder.";
        if (Array.Find([NAME, PROBE_NAME], name => Directory.Exists(Path.Combine(folder, name))) is { } taken)
            return $"{start}, because {Path.Combine(folder, taken)} is a folder and not a file.";
        return fault.HResult switch
        {
            NO_SPACE or NO_QUOTA or DISK_FULL or HANDLE_DISK_FULL => $"{start}, because its disk is full.",
            READ_ONLY_FILE_SYSTEM or WRITE_PROTECT => $"{start}, because its disk may only be read.",
            _ => fault switch
            {
                UnauthorizedAccessException => $"{start}, because this user may not write in it.",
                FileNotFoundException or DirectoryNotFoundException => $"{start}, because no file can be made in it.",
                ArgumentException or NotSupportedException => $"{start}, because no folder can have that name.",
                _ => $"{start} ({fault.Message.TrimEnd('.')}).",
            },
        };
    }

    static bool isHeld(Exception fault) =>
        fault.HResult is WOULD_BLOCK_LINUX or WOULD_BLOCK_MAC or SHARING_VIOLATION or LOCK_VIOLATION;

    /// <summary>The file, if any, that stands where a folder above this one should be.</summary>
    static string? fileAbove(string folder)
    {
        for (string? above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }
        return null;
    }
}
