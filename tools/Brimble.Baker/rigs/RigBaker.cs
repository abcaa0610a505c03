using System.Numerics;

namespace Brimble.Baker;

/// <summary>Bakes each rig to a skeleton file; those in the folder "shared" are only there to be extended.</summary>
static class RigBaker
{
    public static void bake(Bakery bakery)
    {
        var files = bakery.sources("rigs", "*.rig");
        var art = new Lazy<ArtFolder>(() => new ArtFolder(bakery.contentDir));
        string[] drawings = bakery.sources("art", "*.svg");
        bakery.forEach(files.Except(bakery.sources("rigs/shared", "*.rig")), file =>
        {
            string name = Path.GetFileNameWithoutExtension(file) + "_ske";
            HashSet<string> sources = [file];
            var lines = read(file, files, sources).ToLookup(line => line.first == "art");
            var boxes = readBoxes(lines[true], Path.Combine(bakery.contentDir, "art"));
            var pictures = meshPictures(lines[false], boxes, drawings, art);

            // Only the boxes of a drawing count, and the pictures that bend, so that redrawing others bakes no rig.
            var inputs = new Fingerprint().addFiles(sources).add(string.Concat(boxes))
                .add(string.Concat(pictures.Values.SelectMany(picture => picture.sources)));
            bakery.produce($"rig {name}", inputs, () => [new($"Animations/{name}.json",
                SkeletonWriter.write(name, new Rig(lines[false], boxes), pictures.ToDictionary(
                    it => it.Key, it => it.Value.picture.Value)))]);
        });
    }

    /// <summary>The pictures that the rig's meshes bend, rendered only when the rig is baked.</summary>
    static Dictionary<string, (string[] sources, Lazy<RigPicture?> picture)> meshPictures(
        IEnumerable<RigLine> lines, Dictionary<string, RigBox> boxes, string[] drawings, Lazy<ArtFolder> art)
    {
        Dictionary<string, (string[], Lazy<RigPicture?>)> pictures = [];
        foreach (var line in lines.Where(line => line.first == "mesh").Select(line => line.copy()))
        {
            line.word();
            string region = line.wordAfter("region") ?? line.word();
            if (pictures.ContainsKey(region) || !boxes.TryGetValue(region, out var box)
                || RigPicture.sourcesOf(region, box.size, drawings, art.Value) is not { } drawn)
                continue;
            pictures[region] = (drawn.sources, new(() => RigPicture.render(drawn.frames, drawn.sources, art.Value)));
        }
        return pictures;
    }

    /// <summary>The lines of a rig, with those of each rig that it extends in their place, once.</summary>
    static IEnumerable<RigLine> read(string file, string[] files, HashSet<string> seen) =>
        RigLine.readFile(file).SelectMany(line => line.first != "extends" ? [line] : line.remainder()[1..]
            .Select(name => files.FirstOrDefault(other => Path.GetFileNameWithoutExtension(other) == name)
                ?? throw line.fault($"there is no rig called {name}"))
            .Where(seen.Add)
            .SelectMany(other => read(other, files, seen)));

    /// <summary>A later drawing wins, so a hero in a costume keeps his rig and gets the costume's boxes.</summary>
    static Dictionary<string, RigBox> readBoxes(IEnumerable<RigLine> artLines, string artDir)
    {
        Dictionary<string, RigBox> boxes = [];
        foreach (var line in artLines)
        {
            line.word();
            var origin = line.pointAfter("origin") ?? Vector2.Zero;
            foreach (var (region, box) in RigBox.readAll(Path.Combine(artDir, line.word()), origin, line))
                boxes[region] = box;
            line.end();
        }
        return boxes;
    }
}
