using System.Collections.Concurrent;

namespace Brimble.Baker;

/// <summary>One run of the baker: brings an asset folder up to date, and keeps what there is to tell.</summary>
sealed class Batch(string contentDir, string outputDir, string cacheDir)
{
    public readonly string contentDir = Path.GetFullPath(contentDir);
    public readonly Cache cache = new(cacheDir);
    public readonly ConcurrentQueue<string> errors = [];
    public readonly ConcurrentQueue<string> warnings = [];

    /// <summary>The labels of the work that the cache did not have.</summary>
    public readonly ConcurrentQueue<string> redone = [];

    readonly string outputDir = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(outputDir).FullName);
    readonly ConcurrentDictionary<string, bool> written = [];

    public void run(params Stage[] stages)
    {
        using var turn = waitForTurn();
        forEach(stages, stage => stage.bake(new Bakery(this, stage.version())));
        if (errors.IsEmpty)
            removeStaleAssets();
        cache.trim();
    }

    public void forEach<T>(IEnumerable<T> items, Action<T> work)
    {
        // Items differ a hundredfold in cost, so they are handed out one at a time.
        var queue = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            try
            {
                work(item);
            }
            catch (BakeException mistake)
            {
                errors.Enqueue(mistake.ToString());
            }
        });
    }

    public void write(string name, byte[] bytes)
    {
        var path = Path.GetFullPath(name, outputDir);
        if (!written.TryAdd(path, true))
            throw new BakeException(contentDir, $"two sources make the asset {name}");
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void warn(string file, string message, int line) =>
        warnings.Enqueue(BakeException.format("warning", file, message, line));

    public void noteRedone(string label) => redone.Enqueue(label);

    /// <summary>Two builds may start at once; the second waits, and then finds everything done.</summary>
    FileStream waitForTurn()
    {
        while (true)
        {
            try
            {
                return new FileStream(outputDir + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(outputDir + ".lock"))
            {
                Thread.Sleep(100);
            }
        }
    }

    void removeStaleAssets()
    {
        foreach (var path in Directory.GetFiles(outputDir, "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(path))
                File.Delete(path);
        }
    }
}
