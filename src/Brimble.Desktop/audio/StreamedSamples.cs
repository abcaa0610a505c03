using NVorbis;

namespace Brimble.Desktop;

/// <summary>An Ogg Vorbis file that is decoded as it is read.</summary>
sealed class StreamedSamples(string file) : ISamples
{
    VorbisReader reader = new(file);
    long framesRead;

    public int channels => reader.Channels;

    public int sampleRate => reader.SampleRate;

    public int read(Span<float> buffer)
    {
        // Left to itself, the decoder sometimes goes on into the padding of the last block.
        int frames = (int)long.Min(buffer.Length / channels, reader.TotalSamples - framesRead);
        int count = frames > 0 ? reader.ReadSamples(buffer[..(frames * channels)]) : 0;
        framesRead += count / channels;
        return count;
    }

    // Starting afresh is exact to the sample, which a loop without a click needs.
    public void rewind()
    {
        reader.Dispose();
        reader = new(file);
        framesRead = 0;
    }

    public void Dispose() => reader.Dispose();
}
