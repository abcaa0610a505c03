namespace Brimble.Baker;

/// <summary>What a stage works with: the sources, the cache, all cores and the asset folder. Thread-safe.</summary>
sealed class Bakery(Batch batch, string stageVersion)
{
    public string contentDir => batch.contentDir;

    /// <summary>The full paths of the matching files at any depth of a folder of content/, in a fixed order.</summary>
    public string[] sources(string folder, string pattern)
    {
        var root = Path.GetFullPath(folder, contentDir);
        return Directory.Exists(root)
            ? [.. Directory.GetFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Works on all cores. A mistake in one item is reported, and the other items go on.</summary>
    public void forEach<T>(IEnumerable<T> items, Action<T> work) => batch.forEach(items, work);

    /// <summary>The result of some work, which is done only if these inputs or the stage's code are new.</summary>
    public byte[] cached(string label, Fingerprint inputs, Func<byte[]> work)
    {
        var key = new Fingerprint().add(stageVersion).add(label).add(inputs.ToString()).ToString();
        if (batch.cache.find(key) is { } known)
            return known;

        var result = work();
        batch.cache.store(key, result);
        batch.noteRedone(label);
        return result;
    }

    /// <summary>Writes the assets that some work makes, taking them from the cache where it can.</summary>
    public void produce(string label, Fingerprint inputs, Func<IEnumerable<Asset>> work)
    {
        using var bundle = new BinaryReader(new MemoryStream(cached(label, inputs, () => pack(work()))));
        while (bundle.BaseStream.Position < bundle.BaseStream.Length)
            write(bundle.ReadString(), bundle.ReadBytes(bundle.ReadInt32()));
    }

    /// <summary>Writes one asset, unless it is there already. An asset that no stage writes is removed.</summary>
    public void write(string name, byte[] bytes) => batch.write(name, bytes);

    public void warn(string file, string message, int line = 0) => batch.warn(file, message, line);

    static byte[] pack(IEnumerable<Asset> assets)
    {
        var bytes = new MemoryStream();
        using var bundle = new BinaryWriter(bytes);
        foreach (var asset in assets)
        {
            bundle.Write(asset.name);
            bundle.Write(asset.bytes.Length);
            bundle.Write(asset.bytes);
        }
        return bytes.ToArray();
    }
}
