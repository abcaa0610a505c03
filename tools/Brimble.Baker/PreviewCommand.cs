/*
 * Builds the preview verb, which opens the given drawings through ArtFolder, has Preview draw them
 * into one picture and writes that as a PNG. The content option comes from the caller, which
 * shares it with the other verbs.
 */
using System.CommandLine;

namespace Brimble.Baker;

/// <summary>The artist's verb: draws SVG files into one PNG, with no game and no build.</summary>
static class PreviewCommand
{
    public static Command create(Option<string> content)
    {
        var files = new Argument<string[]>("files") { Description = "The drawings.", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--output", "-o") { Description = "The PNG to write.", Required = true };
        var boxes = new Option<bool>("--boxes") { Description = "Draws each region's box and name over the drawing." };
        var regions = new Option<bool>("--regions") { Description = "Shows each frame as it is baked." };
        var scale = new Option<float>("--scale") { Description = "Pixels to a unit.", DefaultValueFactory = _ => 1 };
        var command = new Command("preview", "Shows drawings.") { files, output, boxes, regions, scale, content };
        command.SetAction(given =>
        {
            try
            {
                var art = new ArtFolder(given.GetValue(content)!);
                var preview = new Preview(art, given.GetValue(scale), given.GetValue(boxes));
                var drawings = Array.ConvertAll(given.GetValue(files)!, art.open);
                // Only the view of regions can give warnings; they go to the error stream and
                // leave the exit code at 0.
                var png = given.GetValue(regions) ? preview.ofRegions(drawings, warn) : preview.ofDrawings(drawings);
                var path = Path.GetFullPath(given.GetValue(output)!);
                // WriteAllBytes does not create folders, so a new output path needs this first.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, png);
                return 0;
            }
            catch (BakeException mistake)
            {
                // Writing comes last, so a mistake in any drawing leaves an earlier PNG as it was,
                // and the exit code of 1 tells a script.
                Console.Error.WriteLine(mistake);
                return 1;
            }
        });
        return command;
    }

    static void warn(string file, string message, int line) =>
        Console.Error.WriteLine(BakeException.format("warning", file, message, line));
}
