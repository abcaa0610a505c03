namespace Brimble.Baker;

/// <summary>Results of earlier work, each in a file named by its key. Several bakers may share one folder.</summary>
sealed class Cache(string folder)
{
    const long CAPACITY = 1L << 30;

    readonly DirectoryInfo directory = Directory.CreateDirectory(folder);

    public byte[]? find(string key)
    {
        var path = Path.Combine(directory.FullName, key);
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void store(string key, byte[] result)
    {
        // An interrupted bake must not leave half a result under a good key.
        var draft = Path.Combine(directory.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(draft, result);
        File.Move(draft, Path.Combine(directory.FullName, key), overwrite: true);
    }

    /// <summary>Forgets what was used longest ago, until the rest fits.</summary>
    public void trim()
    {
        long size = 0;
        foreach (var file in directory.GetFiles().Where(f => f.Exists).OrderByDescending(f => f.LastWriteTimeUtc))
        {
            size += file.Length;
            if (size > CAPACITY)
                file.Delete();
        }
    }
}
