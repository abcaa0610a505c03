/*
 * Copies the clips of each folder to an asset folder and builds JSON libraries from the names that
 * package returns. Effects are grouped by the patterns in libraries.txt, voices by the language
 * that ends their name, and music is only copied.
 */
using System.IO.Enumeration;
using System.Text.Json;

namespace Brimble.Baker;

/// <summary>Packages the rendered clips, and writes the libraries through which the game finds them.</summary>
static class SoundBaker
{
    public const string CLIPS = "clips";

    public static readonly string[] FOLDERS = ["music", "voices", "effects"];

    public static void bake(Bakery bakery)
    {
        var table = Path.Combine(bakery.contentDir, "audio", "libraries.txt");
        package(bakery, "music", "Music");
        writeEffectLibraries(bakery, package(bakery, "effects", "Sounds"), table);

        // A spoken line is called "name.language"; the wordless ones have no language.
        foreach (var clips in package(bakery, "voices", "Voices").GroupBy(clip => Path.GetExtension(clip)))
            writeLibrary(bakery, "Voices/" + (clips.Key == "" ? "common" : clips.Key[1..]), clips);
    }

    static string[] package(Bakery bakery, string folder, string assetFolder)
    {
        var files = bakery.sources($"audio/{folder}/{CLIPS}", "*.ogg");
        foreach (var file in files)
            bakery.write($"{assetFolder}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        // Only the last extension goes: "hello.en.ogg" returns as "hello.en" and keeps the
        // language that bake groups by.
        return [.. files.Select(file => Path.GetFileNameWithoutExtension(file))];
    }

    static void writeEffectLibraries(Bakery bakery, string[] effects, string table)
    {
        // Starts with all effects and loses those that a table line claims; a claimed clip can
        // still join several libraries.
        var common = effects.ToList();
        foreach (var (index, line) in File.ReadLines(table).Index())
        {
            var columns = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (columns is [] or ["#", ..])
                continue;

            var patterns = columns[1..];
            // Blank and "#" lines count towards the index too, so the number reported is the true
            // line in the table.
            if (patterns.FirstOrDefault(pattern => matching(effects, pattern).Length == 0) is { } unknown)
                throw new BakeException(table, $"no effect is called {unknown}", index + 1);

            // Overlapping patterns can find a clip twice, and writeLibrary would throw on the
            // repeated key.
            string[] clips = [.. patterns.SelectMany(pattern => matching(effects, pattern)).Distinct()];
            writeLibrary(bakery, "Sounds/" + columns[0], clips);
            common.RemoveAll(clips.Contains);
        }
        writeLibrary(bakery, "Sounds/common", common);
    }

    /// <summary>
    /// The table leaves out the prefix: "coin*" finds "snd_coin1".
    /// </summary>
    static string[] matching(string[] effects, string pattern) =>
        Array.FindAll(effects, name => FileSystemName.MatchesSimpleExpression("snd_" + pattern, name));

    static void writeLibrary(Bakery bakery, string url, IEnumerable<string> clips)
    {
        // The key stops at the first dot, so "hello" can lead to "hello.en" in one library and to
        // another language's file in the next.
        var sounds = clips.ToDictionary(clip => clip.Split('.')[0], fileName => new { fileName });
        bakery.write(url + ".json", JsonSerializer.SerializeToUtf8Bytes(new { sounds }));
    }
}
