using System.Collections.Concurrent;

namespace Brimble.Playtest;

/// <summary>The assets that the build has put beside the program, each read from disk once for all games.</summary>
sealed class BakedAssets : IAssets
{
    static readonly string ROOT = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly ConcurrentDictionary<string, bool> EXISTENCE = [];
    static readonly ConcurrentDictionary<string, byte[]> CONTENTS = [];

    /// <summary>Paths that this game finds unreadable, as after a damaged install.</summary>
    public readonly HashSet<string> withheld = [];

    /// <summary>Files that this game reads in place of the baked ones.</summary>
    public readonly Dictionary<string, byte[]> replaced = [];

    public bool exists(string path) => replaced.ContainsKey(path)
        || (!withheld.Contains(path) && EXISTENCE.GetOrAdd(path, path => File.Exists(Path.Combine(ROOT, path))));

    public byte[]? read(string path) => replaced.GetValueOrDefault(path)
        ?? (exists(path) ? CONTENTS.GetOrAdd(path, path => File.ReadAllBytes(Path.Combine(ROOT, path))) : null);
}
