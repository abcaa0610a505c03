namespace Brimble.Workbench;

/// <summary>The options that mean the same to every verb.</summary>
static class CommonOptions
{
    public static Option<string> output() =>
        new("--output", "-o") { Description = "The PNG file to write.", HelpName = "FILE", Required = true };

    public static Option<float> scale() =>
        new("--scale") { Description = "Pixels to a canvas unit.", DefaultValueFactory = _ => 1 };
}
