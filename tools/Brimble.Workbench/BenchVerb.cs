/*
 * Builds the command that measures scenes and prints their figures as a table or as JSON. Each
 * benchmark pairs a scene's name with a way to open it on a given host and a way to play it;
 * Benchmark calls the first twice, for an idle run and a played one.
 */
using System.Text.Json;

namespace Brimble.Workbench;

/// <summary>Measures the title, every chapter and every coin game while their scripts play them.</summary>
static class BenchVerb
{
    const int TITLE_FRAMES = 60 * IGame.TICKS_PER_SECOND;

    /// <summary>Enough to go round each carousel once.</summary>
    const int PAGES = 8;

    static readonly Option<bool> JSON = new("--json") { Description = "Print the figures as JSON." };
    static readonly Option<string> ONLY = new("--only") { Description = "Measure only scenes with this in the name." };

    /// <summary>
    /// Each reading builds new benchmarks, which matters because a Benchmark gathers its times in
    /// lists of its own.
    /// </summary>
    static IEnumerable<Benchmark> benchmarks =>
    [
        new("title", host => new Player(host, SCENE_INTRO_MAIN), player => player.wait(TITLE_FRAMES)),
        new("modes", host => new Player(host, SCENE_MENU_GAME_MODE), player => player.wait(TITLE_FRAMES)),
        new("chapters", host => new Player(host, SCENE_MENU_CHAPTERS), player => player.turnPages(PAGES)),
        new("games", host => new Player(host, SCENE_MENU_MINI_GAMES), player => player.turnPages(PAGES)),
        .. Chapters.ids.Select(ofChapter),
        .. CoinGameScript.ALL.Keys.Order().Select(ofCoinGame),
    ];

    public static Command create()
    {
        Command verb = new("bench", "Measure how fast the scenes run, draw and load at 1920 x 1080.") { JSON, ONLY };
        verb.SetAction(line =>
        {
            using var camera = new Camera(1920, 1080);
            // This query is lazy: the scenes run while the rows are being printed, so the camera
            // must outlive the printing, and going through the rows twice would measure everything
            // again. The table shows each row as its scene ends, JSON only after the last.
            var rows = benchmarks.Where(benchmark => benchmark.scene.Contains(line.GetValue(ONLY) ?? ""))
                .Select(benchmark => benchmark.run(camera));
            if (line.GetValue(JSON))
                Console.WriteLine(JsonSerializer.Serialize(rows, new JsonSerializerOptions { WriteIndented = true }));
            else
                printTable(rows);
        });
        return verb;
    }

    static Benchmark ofChapter(int levelId) => new($"level{levelId}",
        host => new ChapterPlayer(levelId, host), player => playChapter(levelId, (ChapterPlayer)player));

    /// <summary>An unfinished chapter is measured over as much of it as its walkthrough can play so far.</summary>
    static void playChapter(int levelId, ChapterPlayer player)
    {
        // Only a chapter that Chapters.exists denies may fail; the frames played until then still
        // count. For any other chapter the failure ends the command.
        try
        {
            Walkthrough.of(levelId).play(player);
        }
        catch (PlaytestFailure) when (!Chapters.exists(levelId))
        {
        }
    }

    /// <summary>
    /// The cast below holds because the player comes from the opener beside it.
    /// </summary>
    static Benchmark ofCoinGame(string name)
    {
        var script = CoinGameScript.of(name);
        return new(name,
            host => new CoinGamePlayer(script.gameId, host: host),
            player => ((CoinGamePlayer)player).playToTheEnd(script));
    }

    static void printTable(IEnumerable<Figures> rows)
    {
        Console.WriteLine("scene       logic ms  draw ms  floor ms  x floor  draw calls  bytes/frame  load ms");
        // The names follow the order of Figures, and the widths below must match the header. The
        // "x floor" column is worked out here: 6 ms of drawing over a floor of 2 ms shows 3.00.
        foreach (var (scene, logicMs, drawMs, floorMs, drawCalls, bytesPerFrame, loadMs) in rows)
        {
            Console.WriteLine($"{scene,-10}{logicMs,10:0.000}{drawMs,9:0.00}{floorMs,10:0.00}{drawMs / floorMs,9:0.00}"
                + $"{drawCalls,12}{bytesPerFrame,13:0.0}{loadMs,9:0}");
        }
    }
}
