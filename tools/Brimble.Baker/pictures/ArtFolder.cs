using System.Collections.Concurrent;

namespace Brimble.Baker;

/// <summary>The drawings of content/art, each read once however many others refer to it.</summary>
sealed class ArtFolder
{
    const string LIBRARY = "library";

    public readonly Drawing kit;
    public readonly Lettering lettering;

    readonly string folder;
    readonly ConcurrentDictionary<string, Lazy<Drawing>> drawings = [];

    public ArtFolder(string contentDir)
    {
        folder = Path.GetFullPath(Path.Combine(contentDir, "art"));
        kit = new Drawing(Path.Combine(folder, "kit.svg"), null);
        lettering = new Lettering(Path.Combine(contentDir, "fonts"));
    }

    public Drawing open(string path) =>
        drawings.GetOrAdd(Path.GetFullPath(path), fullPath => new(() => new Drawing(fullPath, kit))).Value;

    /// <summary>The atlas that a drawing's folder stands for, if any.</summary>
    public string? atlasOf(Drawing drawing) =>
        Path.GetRelativePath(folder, drawing.path).Split(Path.DirectorySeparatorChar)
            is [not LIBRARY and var top, _, ..]
            ? top
            : null;
}
