/*
 * Finds the packaged sound files and decodes them into one array of samples a channel, for the
 * tests that measure them. Decoded clips are kept, so later tests get the same instances.
 */
using System.Collections.Concurrent;
using Brimble.Baker;
using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>A packaged sound as the game's own decoder gives it to the speaker.</summary>
sealed record Clip(string name, float[][] channels)
{
    static readonly string ASSETS = Path.Combine(AppContext.BaseDirectory, "assets");
    /// <summary>
    /// Static and concurrent, because clips are decoded in parallel and asked for by many tests.
    /// </summary>
    static readonly ConcurrentDictionary<string, Clip> DECODED = [];

    public float[] wave => channels[0];

    public double seconds => (double)wave.Length / Wave.RATE;

    public static string[] files(params string[] folders) =>
        [.. folders.SelectMany(folder => Directory.GetFiles(Path.Combine(ASSETS, folder), "*.ogg")).Order()];

    public static Clip[] all(params string[] folders) =>
        [.. files(folders).AsParallel().AsOrdered().Select(file => DECODED.GetOrAdd(file, decode))];

    static Clip decode(string file)
    {
        using var source = new StreamedSamples(file);
        Assert.Equal(Wave.RATE, source.sampleRate);
        List<float>[] channels = [.. Enumerable.Range(0, source.channels).Select(_ => new List<float>())];
        var chunk = new float[8192];
        // Samples come interleaved: with two channels, 0, 2 and 4 go to the first and 1, 3 and 5
        // to the second.
        while (source.read(chunk) is > 0 and var count)
            for (var i = 0; i < count; i++)
                channels[i % channels.Length].Add(chunk[i]);
        return new(Path.GetFileNameWithoutExtension(file), Array.ConvertAll(channels, channel => channel.ToArray()));
    }
}
