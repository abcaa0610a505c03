/*
 * Plays the asked steps in a rehearsal game, carries its stored preferences into a second game
 * that has a camera, and photographs that one row by row into a single tall PNG. The second game
 * gets nothing else from the first, so the picture shows what the chapter restores from storage.
 */
namespace Brimble.Workbench;

/// <summary>Shows a chapter's whole strip in one picture, in rows that overlap a little.</summary>
static class StripVerb
{
    const int ROWS = 3;
    const int OVERLAP = 100;

    public static Command create()
    {
        var chapter = CommonOptions.chapter();
        var output = CommonOptions.output();
        var hitAreas = CommonOptions.hitAreas();
        Option<int> steps = new("--steps") { Description = "Play this many steps of the walkthrough first." };

        Command verb = new("strip", "Draw a chapter's whole strip.") { chapter, output, hitAreas, steps };
        verb.SetAction(line => run(
            line.GetValue(chapter), line.GetValue(steps), line.GetValue(hitAreas), line.GetRequiredValue(output)));
        return verb;
    }

    static void run(int levelId, int steps, bool hitAreas, string output)
    {
        var rehearsal = new ChapterPlayer(levelId, new() { failsOnMissing = false });
        // With a length of 3000 this is 1000, and the rows start at -100, 900 and 1900, each 1100
        // wide. Division drops a remainder of up to two units.
        int rowLength = rehearsal.game.totalLength / ROWS;
        for (int i = 0; i < steps; i++)
            Walkthrough.of(levelId).playNextStep(rehearsal);
        rehearsal.gameManager.destroy();

        using var camera = new Camera(rowLength + OVERLAP, GAME_HEIGHT);
        var host = new HeadlessHost { renderer = camera, failsOnMissing = false };
        // Must come before the second player is created, which starts from these values.
        foreach (var (key, value) in rehearsal.host.preferences.stored)
            host.preferences[key] = value;
        var player = new ChapterPlayer(levelId, host);
        player.wait(IGame.TICKS_PER_SECOND);

        using var strip = new Picture(camera.screenWidth, ROWS * GAME_HEIGHT);
        for (int row = 0; row < ROWS; row++)
        {
            player.game.levelX = row * rowLength - OVERLAP;
            // Draws the level alone, with hit areas last so that they lie on top.
            using var picture = camera.photograph(player, canvas =>
            {
                player.game.level.redraw(canvas);
                if (hitAreas)
                    player.elements.drawHitAreas(canvas);
            });
            // Rows stack by plain copying because the strip is exactly as wide as the camera.
            picture.pixels.CopyTo(strip.pixels[(row * picture.pixels.Length)..]);
        }

        // Saved before the check, so a failed run still leaves its picture.
        strip.savePng(output);
        if (host.missing.Count > 0)
            throw new PlaytestFailure(string.Join('\n', host.missing));
    }
}
