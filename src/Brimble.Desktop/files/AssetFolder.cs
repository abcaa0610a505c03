namespace Brimble.Desktop;

/// <summary>The packaged files. No name leads out of their folder.</summary>
sealed class AssetFolder(string folder) : IAssets
{
    public static readonly AssetFolder BESIDE_PROGRAM = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    readonly string root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);

    /// <summary>Where that asset lies on this machine, or null when there is none.</summary>
    public string? locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        string file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    public byte[]? read(string path)
    {
        try
        {
            return locate(path) is { } file ? File.ReadAllBytes(file) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
