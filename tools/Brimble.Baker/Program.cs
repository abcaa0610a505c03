/*
 * Parses the command line and runs one of three verbs: bake, preview or audio. Baking hands the
 * stages to a Batch, which runs them in parallel and collects mistakes instead of stopping at the
 * first; the summary and the exit code are then made from what it collected.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brimble.Baker;

/// <summary>Turns the sources in content/ into the assets that the game loads.</summary>
static class Program
{
    const int MOST_NAMED = 12;

    /// <summary>
    /// The folder names feed Stage.version, so a stage must list each folder whose code shapes its
    /// results, or stale ones stay in the cache. Copying pages uses no cache and lists none. Stages
    /// run side by side, so none may rely on another's output.
    /// </summary>
    static readonly Stage[] STAGES =
    [
        new(SoundBaker.bake, "audio"),
        new(SpriteFontBaker.bake, "fonts", "pictures"),
        new(TextBaker.bake, "texts", "fonts", "pictures"),
        new(PictureBaker.bake, "pictures"),
        new(copyPages),
        new(RigBaker.bake, "rigs"),
    ];

    static int Main(string[] args)
    {
        var content = folderOption("--content", "The sources.", "content");
        var verbs = new RootCommand("Turns content/ into the game's assets.")
        {
            bakeCommand(content),
            PreviewCommand.create(content),
            AudioCommand.create(content),
        };
        return verbs.Parse(args).Invoke();
    }

    static Command bakeCommand(Option<string> content)
    {
        var output = folderOption("--output", "The assets. Anything else in it is deleted.", "artifacts/assets");
        var cache = folderOption("--cache", "Results of earlier bakes.", "artifacts/bake-cache");
        var command = new Command("bake", "Bakes whatever has changed.") { content, output, cache };
        command.SetAction(given => bake(given.GetValue(content)!, given.GetValue(output)!, given.GetValue(cache)!));
        return command;
    }

    static void copyPages(Bakery bakery)
    {
        foreach (string page in bakery.sources("pages", "*.html"))
            bakery.write($"Pages/{Path.GetFileName(page)}", File.ReadAllBytes(page));
    }

    static Option<string> folderOption(string name, string description, string usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    static int bake(string content, string output, string cache)
    {
        if (!Directory.Exists(content))
        {
            Console.Error.WriteLine(new BakeException(content, "there is no such folder"));
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var batch = new Batch(content, output, cache);
        batch.run(STAGES);

        // Labels arrive from several threads and may repeat, so they are sorted and made unique
        // for a steady report.
        string[] redone = [.. batch.redone.Distinct().Order()];
        // With 12 labels or fewer each is named; from 13 on only the total below is printed.
        foreach (var label in redone.Length <= MOST_NAMED ? redone : [])
            Console.WriteLine($"baked {label}");
        foreach (var problem in batch.warnings.Concat(batch.errors).Distinct().Order())
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{redone.Length} baked in {clock.Elapsed.TotalSeconds:0.0} s");
        // Warnings alone still count as success.
        return batch.errors.IsEmpty ? 0 : 1;
    }
}
