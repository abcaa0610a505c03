namespace Brimble.Desktop;

/// <summary>A sound that can be read from its start to its end, its channels interleaved.</summary>
interface ISamples : IDisposable
{
    int channels { get; }
    int sampleRate { get; }

    /// <summary>How much of the buffer was filled; 0 at the end.</summary>
    int read(Span<float> buffer);

    void rewind();
}
