/*
 * Plays a chapter's walkthrough on a ChapterPlayer, printing each step with its frame and, at the
 * end, how much faster than real time it ran. Pictures come from two sides: the walkthrough's step
 * callback, and a frame handler that follows the open puzzle by counting frames. Both end in
 * shoot, which does nothing without a folder and otherwise numbers the files in the order taken.
 */
using System.Diagnostics;

namespace Brimble.Workbench;

/// <summary>Runs a chapter's walkthrough, and can photograph every step and every puzzle on the way.</summary>
sealed class PlayVerb(int levelId, string? folder, bool hitAreas) : IDisposable
{
    const int PUZZLE_OPENED = 5;
    const int PUZZLE_UNDER_WAY = 90;

    /// <summary>A solved puzzle stays open a little while, showing itself solved, before it closes.</summary>
    const int PUZZLE_SOLVED = 20;

    readonly Camera? camera = folder is null ? null : new(1280, 720);
    int shotsTaken;
    int puzzleTime;
    int solvedTime;
    /// <summary>
    /// Whether the puzzle was already finished on its first frame, in which case no solved picture
    /// is taken.
    /// </summary>
    bool openedSolved;

    public static Command create()
    {
        var chapter = CommonOptions.chapter();
        var hitAreas = CommonOptions.hitAreas();
        Option<string?> shots = new("--shots") { Description = "Save the screens here.", HelpName = "DIR" };

        Command verb = new("play", "Run a chapter's walkthrough and print its steps.") { chapter, shots, hitAreas };
        verb.SetAction(line =>
        {
            using var play = new PlayVerb(line.GetValue(chapter), line.GetValue(shots), line.GetValue(hitAreas));
            play.run();
        });
        return verb;
    }

    public void Dispose() => camera?.Dispose();

    void run()
    {
        var player = new ChapterPlayer(levelId, camera is null ? new() : new() { renderer = camera });
        player.onFrame += () => watchPuzzle(player);
        int startFrame = player.frame;
        long start = Stopwatch.GetTimestamp();
        try
        {
            Walkthrough.of(levelId).play(player, name =>
            {
                Console.WriteLine($"{player.frame,6}  {name}");
                shoot(player, name);
            });
        }
        catch (PlaytestFailure)
        {
            // The screen is saved as it stood at the failure, and the exception then goes on to
            // the caller.
            shoot(player, "failed");
            throw;
        }

        double played = (double)(player.frame - startFrame) / IGame.TICKS_PER_SECOND;
        double took = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"Finished: {played:0} s of play in {took:0.00} s, {played / took:0} times real time.");
    }

    void watchPuzzle(ChapterPlayer player)
    {
        var puzzle = (player.scenes.scene as Game)?.miniGameManager.activeGame;
        // Frames that a puzzle has been open, starting at 1; with none open it returns to 0, ready
        // for the next.
        puzzleTime = puzzle is null ? 0 : puzzleTime + 1;
        if (puzzle is null)
            return;

        if (puzzleTime == 1)
            openedSolved = puzzle.isFinished;
        // A puzzle solved on its frame 200 counts 1 there and reaches 20 on frame 219. Comparing
        // for equality below takes that picture once. The count needs no reset on closing, since a
        // new puzzle's first frame sets it to 0 either way.
        solvedTime = puzzle.isFinished && !openedSolved ? solvedTime + 1 : 0;
        if (puzzleTime is (PUZZLE_OPENED or PUZZLE_UNDER_WAY))
            shoot(player, puzzle.GetType().Name);
        if (solvedTime == PUZZLE_SOLVED)
            shoot(player, puzzle.GetType().Name + " solved");
    }

    void shoot(ChapterPlayer player, string name)
    {
        if (camera is null || folder is null)
            return;

        using var picture = camera.photograph(player, canvas =>
        {
            player.scenes.redraw(canvas);
            if (hitAreas && player.scenes.scene is Game)
                drawHitAreas(player, canvas);
        });
        // Anything but letters and digits becomes a dash, so that a step's name can't break the
        // path: "open door" gives 001-open-door.png if it is the first.
        string fileName = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        Directory.CreateDirectory(folder);
        picture.savePng(Path.Combine(folder, $"{++shotsTaken:000}-{fileName}.png"));
    }

    static void drawHitAreas(ChapterPlayer player, GameCanvas canvas)
    {
        if (player.puzzle is not { } puzzle)
        {
            player.elements.drawHitAreas(canvas);
            return;
        }

        // A puzzle's areas are drawn relative to its own origin, so the canvas stays shifted until
        // the method ends.
        using var _ = canvas.shift(SMiniGame.origin);
        puzzle.hitAreasList.draw(canvas);
    }
}
