/*
 * Runs a coin game from the command line: the script named by the argument gives the game, a
 * CoinGamePlayer plays it to its end on a headless host, and the coins and frames are printed. A
 * Camera is made only if a folder is given; it becomes the host's renderer, and the frame handler
 * takes its pictures through it.
 */
namespace Brimble.Workbench;

/// <summary>Plays a coin game by its script, and can photograph it on the way.</summary>
static class CoinsVerb
{
    static readonly Argument<string> GAME = new("GAME");
    static readonly Option<int> CHARACTER = new("--character") { Description = "The character, from 0." };
    static readonly Option<int> HERO = new("--hero") { Description = "0 Pemu, 1 Tobo or 2 Zubo." };
    static readonly Option<int> SEED = new("--seed") { Description = "Fixes the run.", DefaultValueFactory = _ => 1 };
    static readonly Option<string?> SHOTS = new("--shots") { Description = "Save the screens here.", HelpName = "DIR" };

    static readonly Option<int> EVERY =
        new("--every") { Description = "Frames between two screens.", DefaultValueFactory = _ => 150 };

    public static Command create()
    {
        GAME.AcceptOnlyFromAmong([.. CoinGameScript.ALL.Keys]);
        Command verb = new("coins", "Play a coin game and print the coins won.")
        {
            GAME, CHARACTER, HERO, SEED, SHOTS, EVERY,
        };
        verb.SetAction(run);
        return verb;
    }

    static void run(ParseResult line)
    {
        string? folder = line.GetValue(SHOTS);
        using var camera = folder is null ? null : new Camera(1280, 720);
        HeadlessHost host = camera is null ? new() : new() { renderer = camera };
        host.randomSeed = line.GetValue(SEED);

        var script = CoinGameScript.of(line.GetRequiredValue(GAME));
        var player = new CoinGamePlayer(script.gameId, line.GetValue(CHARACTER), line.GetValue(HERO), host);
        player.onFrame += () =>
        {
            // An interval of 0 or less counts as 1, which keeps the remainder from dividing by
            // zero; 150 takes frames 150, 300 and so on.
            if (camera is null || player.frame % Math.max(line.GetValue(EVERY), 1) != 0)
                return;
            using var picture = camera.photograph(player, player.scenes.redraw);
            // The zeros keep the files in playing order by name, as 0150.png before 1200.png, up
            // to frame 9999.
            picture.savePng(Path.Combine(Directory.CreateDirectory(folder!).FullName, $"{player.frame:0000}.png"));
        };
        Console.WriteLine($"{player.playToTheEnd(script)} coins in {player.frame} frames.");
    }
}
