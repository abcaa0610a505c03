/*
 * Offers a random run of one chapter as a command and leaves the playing and checking to
 * ChapterChecks.survivesMonkey.
 */
namespace Brimble.Workbench;

/// <summary>Plays a chapter at random, and then checks that it can still be finished.</summary>
static class MonkeyVerb
{
    public static Command create()
    {
        var chapter = CommonOptions.chapter();
        Option<int> seed = new("--seed") { Description = "Fixes the run.", DefaultValueFactory = _ => 1 };
        Option<int> frames = new("--frames") { Description = "How long it lasts.", DefaultValueFactory = _ => 50_000 };

        Command verb = new("monkey", "Tap, drag and restart at random in a chapter.") { chapter, seed, frames };
        verb.SetAction(line =>
        {
            ChapterChecks.survivesMonkey(line.GetValue(chapter), line.GetValue(seed), line.GetValue(frames));
            // Printed only if the check returns; an exception from it skips this line, and the
            // seed shown is what repeats the run.
            Console.WriteLine($"Seed {line.GetValue(seed)} ran {line.GetValue(frames)} frames clean.");
        });
        return verb;
    }
}
