using System.CommandLine;

namespace Brimble.Baker;

/// <summary>The verb that renders sound. It is no part of a build, because it needs programs from outside.</summary>
static class AudioCommand
{
    public static Command create(Option<string> content)
    {
        var names = new Argument<string[]>("names")
        {
            Description = "The clips to render, such as \"snd_dog*\".",
            DefaultValueFactory = _ => ["*"],
        };
        var banks = new Option<string>("--banks")
        {
            Description = "The folder of the FluidR3 sound banks.",
            DefaultValueFactory = _ => "/usr/share/sounds/sf2",
        };
        var command = new Command("audio", "Renders recipes and scores to .ogg files.") { names, content, banks };
        command.SetAction(given =>
            new AudioRenderer(Path.Combine(given.GetValue(content)!, "audio"), given.GetValue(banks)!)
                .render(given.GetValue(names)!));
        return command;
    }
}
