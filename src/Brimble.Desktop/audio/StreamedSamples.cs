using NVorbis;

namespace Brimble.Desktop;

/// <summary>An Ogg Vorbis file that is decoded as it is read.</summary>
sealed class StreamedSamples(string file) : ISamples
{
    VorbisReader reader = new(file);

    public int channels => reader.Channels;

    public int sampleRate => reader.SampleRate;

    public int read(Span<float> buffer) => reader.ReadSamples(buffer[..(buffer.Length / channels * channels)]);

    // Starting afresh is exact to the sample, which a loop without a click needs.
    public void rewind()
    {
        reader.Dispose();
        reader = new(file);
    }

    public void Dispose() => reader.Dispose();
}
