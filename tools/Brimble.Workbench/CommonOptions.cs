/*
 * Builds a new option or argument on each call, so a verb must keep the object that it adds to its
 * command and read the value through that one.
 */
namespace Brimble.Workbench;

/// <summary>The options that mean the same to every verb.</summary>
static class CommonOptions
{
    public static Option<string> output() =>
        new("--output", "-o") { Description = "The PNG file to write.", HelpName = "FILE", Required = true };

    public static Option<float> scale(float usual = 1) =>
        new("--scale") { Description = "Pixels to a canvas unit.", DefaultValueFactory = _ => usual };

    public static Option<bool> hitAreas() => new("--hit-areas") { Description = "Show what answers a tap." };

    public static Argument<int> chapter()
    {
        Argument<int> chapter = new("N") { Description = "The chapter's number." };
        // Any other number is turned down while parsing, before the verb's action runs.
        chapter.AcceptOnlyFromAmong([.. Chapters.ids.Select(levelId => $"{levelId}")]);
        return chapter;
    }
}
