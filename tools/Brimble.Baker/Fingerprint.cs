using System.Security.Cryptography;
using System.Text;

namespace Brimble.Baker;

/// <summary>Everything that a piece of work depends on, boiled down to the key of its result in the cache.</summary>
sealed class Fingerprint
{
    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public Fingerprint add(ReadOnlySpan<byte> bytes)
    {
        hash.AppendData(BitConverter.GetBytes(bytes.Length));
        hash.AppendData(bytes);
        return this;
    }

    public Fingerprint add(string text) => add(Encoding.UTF8.GetBytes(text));

    /// <summary>Names count but folders do not, so the cache stays good when the repository moves.</summary>
    public Fingerprint addFiles(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
            add(Path.GetFileName(path)).add(File.ReadAllBytes(path));
        return this;
    }

    public override string ToString() => Convert.ToHexStringLower(hash.GetCurrentHash().AsSpan(0, 16));
}
