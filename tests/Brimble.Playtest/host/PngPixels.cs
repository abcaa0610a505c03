/*
 * Decodes a whole PNG once, in the constructor, so that getPixel is mere arithmetic on the
 * unpacked bytes. The header gives the channels and the size, the IDAT chunks are joined and
 * inflated into rows, and unfilter then undoes the row filters in place. A row keeps its filter
 * byte in front, which is why offsets into rows carry an extra 1.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brimble.Playtest;

/// <summary>The pixels of a PNG of the kind that the baker writes: 8 bits a channel, RGB or RGBA.</summary>
sealed class PngPixels
{
    const int SIGNATURE_LENGTH = 8;
    const int CHUNK_OVERHEAD = 12;

    readonly byte[] rows;
    readonly int channels;
    readonly int stride;

    public PngPixels(byte[] png)
    {
        channels = (depth: png[24], colorType: png[25], interlace: png[28]) switch
        {
            (8, 2, 0) => 3,
            (8, 6, 0) => 4,
            var format => throw new NotSupportedException($"PNG of format {format}"),
        };
        var (width, height) = sizeOf(png);
        // A row 4 pixels wide in RGBA takes 1 + 4 * 4 = 17 bytes, so pixel (2, 1) starts at 17 + 1
        // + 8 = 26.
        stride = 1 + width * channels;
        rows = new byte[stride * height];
        using var inflated = new ZLibStream(imageData(png), CompressionMode.Decompress);
        inflated.ReadExactly(rows);
        // Top to bottom, because a row is rebuilt from the finished bytes of the row above.
        for (int y = 0; y < height; y++)
            unfilter(y * stride);
    }

    public static (int width, int height) sizeOf(byte[] png) => (numberAt(png, 16), numberAt(png, 20));

    public Color getPixel(int x, int y)
    {
        var pixel = rows.AsSpan(y * stride + 1 + x * channels, channels);
        return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, channels == 4 ? pixel[3] / 255f : 1);
    }

    static int numberAt(byte[] png, int offset) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));

    static MemoryStream imageData(byte[] png)
    {
        var data = new MemoryStream();
        // A chunk's length counts its data alone; the overhead is the length, type and checksum, 4
        // bytes apiece.
        for (int chunk = SIGNATURE_LENGTH; chunk < png.Length; chunk += CHUNK_OVERHEAD + numberAt(png, chunk))
        {
            if (png.AsSpan(chunk + 4).StartsWith("IDAT"u8))
                data.Write(png, chunk + 8, numberAt(png, chunk));
        }
        data.Position = 0;
        return data;
    }

    static int paeth(int left, int above, int corner)
    {
        int guess = left + above - corner;
        var (toLeft, toAbove, toCorner) = (Math.abs(guess - left), Math.abs(guess - above), Math.abs(guess - corner));
        // Ties go to left, then above, as the PNG filter demands: 10, 20 and 10 guess 20, which
        // picks above.
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    void unfilter(int row)
    {
        for (int i = row + 1; i < row + stride; i++)
        {
            bool hasLeft = i - channels > row;
            int left = hasLeft ? rows[i - channels] : 0;
            int above = row > 0 ? rows[i - stride] : 0;
            rows[i] += (byte)(rows[row] switch
            {
                1 => left,
                2 => above,
                3 => (left + above) / 2,
                4 => paeth(left, above, hasLeft && row > 0 ? rows[i - stride - channels] : 0),
                _ => 0,
            });
        }
    }
}
