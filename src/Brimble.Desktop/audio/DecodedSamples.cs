/*
 * Holds a whole clip in memory: the constructor drains a StreamedSamples, and each read copies
 * onward from the position until it returns 0 at the end, after which rewind starts it over.
 */
namespace Brimble.Desktop;

/// <summary>A short Ogg Vorbis file, decoded once so that it can start at once and often.</summary>
sealed class DecodedSamples : ISamples
{
    readonly float[] samples;
    int position;

    public DecodedSamples(string file)
    {
        using var source = new StreamedSamples(file);
        channels = source.channels;
        sampleRate = source.sampleRate;

        List<float> decoded = [];
        Span<float> chunk = stackalloc float[4096];
        while (source.read(chunk) is > 0 and int count)
            decoded.AddRange(chunk[..count]);
        samples = [.. decoded];
    }

    public int channels { get; }

    public int sampleRate { get; }

    public int read(Span<float> buffer)
    {
        // Rounds down to whole frames: with 2 channels, a buffer of 5 takes 4 samples.
        int count = Math.min(buffer.Length / channels * channels, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void rewind() => position = 0;

    public void Dispose()
    {
    }
}
