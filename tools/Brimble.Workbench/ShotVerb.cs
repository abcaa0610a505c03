/*
 * Builds the `shot` command, which sets up a headless game, drives it through scripted steps and
 * saves one PNG of the result. The action opens a camera, gives it to a host as its renderer and
 * fills that host with stored values and remote settings. Then `run` chooses the scene, starts a
 * player on it, performs the steps in order and photographs. The host is shared throughout, so
 * everything the game reads at its start must be in it before the player is created.
 */
using System.Text.RegularExpressions;

namespace Brimble.Workbench;

/// <summary>Photographs any scene as the player sees it.</summary>
static class ShotVerb
{
    /// <summary>
    /// Cuts the prefix and lowers the case, so SCENE_GAME is asked for as `game`. A code without
    /// that prefix length, or two that differ only in case, would break this initializer.
    /// </summary>
    static readonly Dictionary<string, ScenesCodes> SCENES = Enum.GetValues<ScenesCodes>()
        .ToDictionary(code => code.ToString()["SCENE_".Length..].ToLowerInvariant());

    public static Command create()
    {
        Argument<string> scene = new("SCENE")
        {
            Description = $"A chapter, such as level5, or one of: {string.Join(", ", SCENES.Keys)}.",
        };
        var output = CommonOptions.output();
        Option<string> size = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        Option<string> lang = new("--lang") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
        lang.AcceptOnlyFromAmong(SettingsManager.LANG_ORDER);
        Option<int> seed = new("--seed") { Description = "Fixes the random choices.", DefaultValueFactory = _ => 1 };
        var stored = list("--set", "KEY=VALUE", "Stored values to start from, such as coins=500 level_5_state1=2400.");
        Option<string> remote = new("--remote")
        {
            HelpName = "JSON",
            Description = "The remote settings to start from, such as { \"newAppPromoAllowed\": true }.",
        };
        var steps = list("--do", "STEP",
            "What to do first, in canvas units: wait:FRAMES tap:X,Y press:X,Y move:X,Y release drag:X,Y,X,Y back, " +
            "or open:ID, which opens a chapter's puzzle by its id as its thing would.");

        Command verb = new("shot", "Photograph a scene.") { scene, output, size, lang, seed, stored, remote, steps };
        verb.SetAction(line =>
        {
            using var camera = openCamera(line.GetRequiredValue(size));
            var host = new HeadlessHost
            {
                renderer = camera,
                failsOnMissing = false,
                languageCode = line.GetRequiredValue(lang),
                randomSeed = line.GetValue(seed),
            };
            // Later pairs win over earlier ones with the same key.
            foreach (string pair in line.GetValue(stored) ?? [])
                store(host, pair);
            if (line.GetValue(remote) is string settings)
                host.dataFiles[RemoteConfigFile.FILE_NAME] = settings;
            return run(
                host, camera, line.GetRequiredValue(scene), line.GetValue(steps) ?? [], line.GetRequiredValue(output));
        });
        return verb;
    }

    /// <summary>The picture is saved even when the assets lack something, but that counts as a failure.</summary>
    static int run(HeadlessHost host, Camera camera, string scene, string[] steps, string output)
    {
        try
        {
            // `chooseScene` runs before the constructor, so the chapter that it stores is already
            // there when the player starts.
            var player = new Player(host, chooseScene(host, scene));
            foreach (string step in steps)
                perform(player, step);
            using var picture = camera.photograph(player, player.scenes.redraw);
            picture.savePng(output);
        }
        finally
        {
            // Also reached when a step throws, so problems met up to then are still printed.
            foreach (string problem in host.missing)
                Console.Error.WriteLine(problem);
        }
        return host.missing.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// One option takes several values, as in `--do wait:30 tap:100,200`, and arrives as an array
    /// in the order typed.
    /// </summary>
    static Option<string[]> list(string name, string helpName, string description) =>
        new(name) { HelpName = helpName, Description = description, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Exactly two positive integers pass: 1280x720 does, 0x720 and 1280 do not.
    /// </summary>
    static Camera openCamera(string size) => numbers(size, 'x') is [> 0 and var width, > 0 and var height]
        ? new(width, height)
        : throw new HostException($"{size} is no size such as 1280x720.");

    static void store(HeadlessHost host, string pair)
    {
        // Only the first equals sign splits, so a=b=c stores b=c under a.
        if (pair.Split('=', 2) is not [var key, var value])
            throw new HostException($"{pair} is not KEY=VALUE.");
        // Text that fits an int is stored as a number, anything else as a string, including digits
        // too large for an int.
        host.preferences[key] = int.TryParse(value, out int number) ? number : value;
    }

    static ScenesCodes chooseScene(HeadlessHost host, string name)
    {
        if (SCENES.TryGetValue(name, out var code))
            return code;
        // Without a match the group is empty and fails to parse, as does a number too large for an
        // int, so all bad names end in the same error.
        if (!int.TryParse(Regex.Match(name, @"^level(\d+)$").Groups[1].Value, out int level) || !Chapters.canBePlayed(level))
            throw new HostException($"There is no scene {name}.");

        // Replaces any activeLevel given with --set; asking for `game` by name leaves that value
        // alone.
        host.preferences["activeLevel"] = level;
        return SCENE_GAME;
    }

    static void perform(Player player, string step)
    {
        string[] parts = step.Split(':', 2);
        // The word and the count of numbers together choose the gesture, so tap:5 is refused as no
        // step. `open` needs a running game whose level is an SLevel, or its cast fails.
        Action gesture = (parts[0], parts.Length > 1 ? numbers(parts[1], ',') : []) switch
        {
            ("wait", [var frames]) => () => player.wait(frames),
            ("tap", [var x, var y]) => () => player.tap(x, y),
            ("press", [var x, var y]) => () => player.press(new(x, y)),
            ("move", [var x, var y]) => () => player.moveTo(new(x, y)),
            ("release", []) => player.release,
            ("drag", [var x, var y, var toX, var toY]) => () => player.drag(new(x, y), new(toX, toY)),
            ("back", []) => player.back,
            ("open", [var id]) => () => ((SLevel)player.scene<Game>().level).openGame(id),
            _ => throw new HostException($"{step} is no step."),
        };
        gesture();
    }

    /// <summary>
    /// One bad part rejects the whole text, and an empty part counts as bad.
    /// </summary>
    static int[] numbers(string text, char separator) => Array.ConvertAll(text.Split(separator),
        part => int.TryParse(part, out int number) ? number : throw new HostException($"{part} is no integer."));
}
