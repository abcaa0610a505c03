/*
 * Reads all recipe files first, picks the clips whose names match, then renders these in parallel
 * and writes those that changed. A mistake in one file or clip is printed and counted while the
 * rest go on.
 */
using System.ComponentModel;
using System.IO.Enumeration;

namespace Brimble.Baker;

/// <summary>Renders the recipes and scores to the .ogg files that are kept beside them.</summary>
sealed class AudioRenderer(string audioFolder, string banksFolder)
{
    readonly Language[] languages = Language.readAll(audioFolder);
    readonly string band = File.ReadAllText(Path.Combine(audioFolder, "band.txt"));

    /// <summary>Renders the clips whose names match a pattern, and returns the exit code.</summary>
    public int render(string[] patterns)
    {
        var mistakes = 0;
        // Runs on many threads during rendering, hence the interlocked count. An exception of any
        // other type is not caught and ends the whole run.
        void attempt(string file, string name, Action work)
        {
            try
            {
                work();
            }
            catch (Exception e) when (e is FormatException or KeyNotFoundException or IOException or Win32Exception)
            {
                Console.Error.WriteLine(new BakeException(file, $"{name}: {e.Message}"));
                Interlocked.Increment(ref mistakes);
            }
        }

        var all = new List<(string file, Recipe recipe)>();
        // Reading stays on one thread, because the list it fills takes no lock.
        foreach (var file in SoundBaker.FOLDERS.SelectMany(sources))
            attempt(file, "reading", () => all.AddRange(read(file).Select(recipe => (file, recipe))));

        var chosen = all.FindAll(job => patterns.Any(p => FileSystemName.MatchesSimpleExpression(p, job.recipe.name)));
        chosen.AsParallel().ForAll(job => attempt(job.file, job.recipe.name, () => record(job.file, job.recipe)));
        Console.WriteLine($"{chosen.Count} rendered, {mistakes} mistakes");
        // A pattern that matches nothing gives 1 as well, so a mistyped name does not pass for
        // success.
        return mistakes == 0 && chosen.Count > 0 ? 0 : 1;
    }

    string[] sources(string folder) => Directory.GetFiles(Path.Combine(audioFolder, folder), "*.txt");

    /// <summary>
    /// The band's text goes before each file with nothing between, so a last line without a line
    /// break would run into the file's first.
    /// </summary>
    List<Recipe> read(string file) => Recipe.parse(band + File.ReadAllText(file));

    void record(string file, Recipe recipe)
    {
        using var studio = new Studio(banksFolder);
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(file)!, SoundBaker.CLIPS));
        // A spoken recipe yields a clip for each language, such as name.code.ogg; any other yields
        // one, with null for its language.
        Language?[] takes = recipe.isSpoken ? [.. languages] : [null];
        foreach (var language in takes)
        {
            var name = language == null ? recipe.name : $"{recipe.name}.{language.code}";
            var path = Path.Combine(folder.FullName, name + ".ogg");
            var mixdown = new Mixdown(recipe, studio, language);
            var clip = studio.encode(mixdown.render(), mixdown.quality);
            // An equal clip is left untouched, so its file time stays and only real changes are
            // listed.
            if (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(clip))
                continue;

            File.WriteAllBytes(path, clip);
            Console.WriteLine($"changed {name}");
        }
    }
}
