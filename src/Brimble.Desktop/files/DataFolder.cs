using System.Text;

namespace Brimble.Desktop;

/// <summary>The folder that the player's progress lives in. A file there is replaced whole or not at all.</summary>
sealed class DataFolder(string folder, Action<string> log) : IDataFiles
{
    public static readonly string USERS_OWN = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brimble2");

    public string pathOf(string name) => Path.Combine(folder, name);

    public string? read(string name)
    {
        string? text = null;
        if (File.Exists(pathOf(name)))
            attempt($"read {pathOf(name)}", () => text = File.ReadAllText(pathOf(name)));
        return text;
    }

    public void write(string name, string text) => replace(name, text, backupName: null);

    /// <summary>A failure is logged, and leaves the old file as it was.</summary>
    public void replace(string name, string text, string? backupName) => attempt($"save {pathOf(name)}", () =>
    {
        string file = pathOf(name);
        string draft = $"{file}.new";
        Directory.CreateDirectory(folder);
        clearAway(draft);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (backupName is not null && File.Exists(file))
            File.Replace(draft, file, pathOf(backupName));
        else
            File.Move(draft, file, overwrite: true);
    });

    /// <summary>Moves a file to a name that nothing else has or will take. False, and logged, when it fails.</summary>
    public bool setAside(string name) => attempt($"set {pathOf(name)} aside", () =>
    {
        string file = pathOf(name);
        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}")
            .First(path => !Path.Exists(path));
        File.Move(file, aside);
        log($"{file} is damaged, and is kept as {Path.GetFileName(aside)}");
    });

    /// <summary>
    /// Removes a folder or a read-only file that stands where the draft goes, which no save of ours leaves but which
    /// would otherwise fail every save after it. A plain file is simply written over; a link leads where it points.
    /// </summary>
    static void clearAway(string draft)
    {
        var left = new FileInfo(draft);
        if (!Path.Exists(draft) || left.LinkTarget is not null)
            return;
        if (left.Attributes.HasFlag(FileAttributes.Directory))
        {
            Directory.Delete(draft, recursive: true);
        }
        else if (left.IsReadOnly)
        {
            // Windows will not delete a read-only file; elsewhere only the folder's permission counts.
            if (OperatingSystem.IsWindows())
                left.IsReadOnly = false;
            left.Delete();
        }
    }

    bool attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log($"Cannot {what}: {fault.Message}");
            return false;
        }
    }
}
