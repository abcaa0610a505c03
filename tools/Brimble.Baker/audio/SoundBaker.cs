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
        return [.. files.Select(file => Path.GetFileNameWithoutExtension(file))];
    }

    static void writeEffectLibraries(Bakery bakery, string[] effects, string table)
    {
        var common = effects.ToList();
        foreach (var (index, line) in File.ReadLines(table).Index())
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var library and not "#", .. var patterns])
                continue;

            var own = patterns.SelectMany(pattern =>
                Array.FindAll(effects, name => FileSystemName.MatchesSimpleExpression("snd_" + pattern, name))
                    is [_, ..] found ? found : throw new BakeException(table, $"no effect is called {pattern}", index + 1));
            writeLibrary(bakery, "Sounds/" + library, own);
            common.RemoveAll(own.Contains);
        }
        writeLibrary(bakery, "Sounds/common", common);
    }

    static void writeLibrary(Bakery bakery, string url, IEnumerable<string> clips)
    {
        var sounds = clips.ToDictionary(clip => Path.GetFileNameWithoutExtension(clip), clip => new { fileName = clip });
        bakery.write(url + ".json", JsonSerializer.SerializeToUtf8Bytes(new { sounds }));
    }
}
