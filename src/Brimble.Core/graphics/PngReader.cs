/*
 * Decodes a PNG held in memory into packed pixels, as many rows at a time as the caller asks for.
 * The constructor checks the header and sizes two row buffers; each read then inflates a row,
 * undoes its filter with the help of the row above, and packs it. The stream and both rows carry
 * over between calls, so rows come out once, from the top down, and a span must hold a whole
 * multiple of the width.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace com.nelo.core.graphics;

/// <summary>Reads a PNG of the kind that the baker writes, 8-bit RGB or RGBA, a row at a time.</summary>
/// <remarks>
/// A general decoder takes several times as long over the millions of pixels in an atlas, and wants room for them all.
/// A malformed file ends in an <see cref="InvalidDataException"/>.
/// </remarks>
public sealed class PngReader
{
    const int SIGNATURE_LENGTH = 8;
    /// <summary>
    /// The signature, then the first chunk: 8 + 12 + 13 bytes.
    /// </summary>
    const int HEADER_LENGTH = 33;
    /// <summary>
    /// Four bytes each for a chunk's length, its type and its checksum.
    /// </summary>
    const int CHUNK_OVERHEAD = 12;
    const int LONGEST_SIDE = 1 << 15;

    public readonly int width;
    public readonly int height;

    readonly byte[] png;
    readonly int channels;
    ZLibStream? inflater;

    // Each begins with the number of its filter.
    byte[] row;
    /// <summary>
    /// Still all zeros when the first row is undone, which is what the filters expect above the
    /// top.
    /// </summary>
    byte[] rowAbove;

    enum Filter : byte { NONE, LEFT, ABOVE, AVERAGE, PAETH }

    public PngReader(byte[] png)
    {
        this.png = png;
        require(png.Length >= HEADER_LENGTH && png.AsSpan(1).StartsWith("PNG"u8));
        (width, height) = (numberAt(16), numberAt(20));
        require(width is > 0 and <= LONGEST_SIDE && height is > 0 and <= LONGEST_SIDE);
        require((depth: png[24], colorType: png[25], interlace: png[28]) is (8, 2 or 6, 0));
        channels = png[25] == 2 ? 3 : 4;
        row = new byte[1 + width * channels];
        rowAbove = new byte[row.Length];
    }

    public static Color toColor(uint pixel) =>
        new((byte)(pixel >> 16) / 255f, (byte)(pixel >> 8) / 255f, (byte)pixel / 255f, (pixel >> 24) / 255f);

    /// <summary>Fills the span with the next whole rows, each pixel as 0xAARRGGBB.</summary>
    public void read(Span<uint> pixels)
    {
        // Made once, since a later call must go on where the last one stopped.
        inflater ??= new(imageData(), CompressionMode.Decompress);
        for (; !pixels.IsEmpty; pixels = pixels[width..])
        {
            (row, rowAbove) = (rowAbove, row);
            // One read of the inflater may return less than a row, and a short count here means
            // that the data ended early.
            require(inflater.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) == row.Length);
            unfilter((Filter)row[0], row.AsSpan(1), rowAbove.AsSpan(1));
            pack(row.AsSpan(1), pixels[..width]);
        }
    }

    static void require(bool condition)
    {
        if (!condition)
            throw new InvalidDataException("This is not a whole PNG in 8-bit colour.");
    }

    /// <summary>
    /// Ties go to left, then above. With left 10, above 20 and corner 15 the guess is 15, so corner
    /// wins.
    /// </summary>
    static int paeth(int left, int above, int corner)
    {
        int guess = left + above - corner;
        var (toLeft, toAbove, toCorner) = (Math.abs(guess - left), Math.abs(guess - above), Math.abs(guess - corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    /// <summary>The baker's filter, undone four channels at a time: no byte's sum carries into the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void addLeft(Span<uint> pixels)
    {
        const uint TOP_BITS = 0x80808080;
        uint left = 0;
        // The low seven bits are added and the top bit is put in by XOR: 0xF0 and 0x20 give 0x90,
        // then 0x10, the sum modulo 256.
        foreach (ref uint pixel in pixels)
            pixel = left = ((left & ~TOP_BITS) + (pixel & ~TOP_BITS)) ^ ((left ^ pixel) & TOP_BITS);
    }

    int numberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));

    /// <summary>
    /// Joins the IDAT chunks, because one compressed stream may be split among them at any byte.
    /// </summary>
    MemoryStream imageData()
    {
        var data = new MemoryStream(png.Length);
        int lastStart = png.Length - CHUNK_OVERHEAD;
        for (int chunk = SIGNATURE_LENGTH; chunk <= lastStart; chunk += CHUNK_OVERHEAD + numberAt(chunk))
        {
            // As unsigned, a negative length is huge and fails too, so the loop moves forward and
            // stays within the file.
            require((uint)numberAt(chunk) <= lastStart - chunk);
            if (png.AsSpan(chunk + 4).StartsWith("IDAT"u8))
                data.Write(png, chunk + 8, numberAt(chunk));
        }
        data.Position = 0;
        return data;
    }

    void unfilter(Filter filter, Span<byte> bytes, ReadOnlySpan<byte> above)
    {
        if (filter == Filter.LEFT && channels == 4)
        {
            addLeft(MemoryMarshal.Cast<byte, uint>(bytes));
            return;
        }

        for (int i = 0; i < bytes.Length && filter != Filter.NONE; i++)
        {
            // The first pixel has nothing to its left, so zeros stand in.
            var (left, corner) = i < channels ? default : (bytes[i - channels], above[i - channels]);
            bytes[i] += (byte)(filter switch
            {
                Filter.LEFT => left,
                Filter.ABOVE => above[i],
                Filter.AVERAGE => (left + above[i]) / 2,
                _ => paeth(left, above[i], corner),
            });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void pack(ReadOnlySpan<byte> bytes, Span<uint> pixels)
    {
        if (channels == 4)
        {
            // On a little-endian machine RGBA bytes load as 0xAABBGGRR; reversing gives
            // 0xRRGGBBAA, and the rotation brings alpha to the top.
            BinaryPrimitives.ReverseEndianness(MemoryMarshal.Cast<byte, uint>(bytes), pixels);
            foreach (ref uint pixel in pixels)
                pixel = uint.RotateRight(pixel, 8);
            return;
        }

        for (int x = 0; x < pixels.Length; x++)
            pixels[x] = 0xFF000000 | (uint)(bytes[3 * x] << 16 | bytes[3 * x + 1] << 8 | bytes[3 * x + 2]);
    }
}
