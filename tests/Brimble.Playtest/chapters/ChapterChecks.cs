namespace Brimble.Playtest;

/// <summary>What has to hold of every chapter. Each check throws when it does not.</summary>
static class ChapterChecks
{
    const int MONKEY_BURST = 300;

    public static void walkthroughFinishes(int levelId) => Walkthrough.of(levelId).play(new(levelId));

    /// <summary>
    /// The walkthrough is written in the order of the chapter's story, and so must its hints be: a step that does what
    /// a hint asks may not do so while an earlier hint, the one that a child would be shown, is left undone.
    /// </summary>
    public static void hintsComeInOrder(int levelId)
    {
        var player = new ChapterPlayer(levelId);
        var items = player.game.help.items;
        bool[] wasDone = [.. items.Select(item => item.isDone)];
        Walkthrough.of(levelId).play(player, name =>
        {
            if (player.hasCompletedChapter)
                return;

            bool[] done = [.. items.Select(item => item.isDone)];
            int next = Array.IndexOf(wasDone, false);
            int skipped = Enumerable.Range(0, items.Count).LastOrDefault(row => done[row] && !wasDone[row], -1);
            if (next >= 0 && !done[next] && skipped > next)
            {
                throw new PlaytestFailure($"\"{name}\" does hint {skipped + 1} ({items[skipped].target.positionId}) "
                    + $"while hint {next + 1} ({items[next].target.positionId}) is shown.");
            }
            wasDone = done;
        });
    }

    public static void survivesRestarts(int levelId)
    {
        var player = new ChapterPlayer(levelId);
        string? previous = null;
        Walkthrough.of(levelId).play(player, name =>
        {
            if (name == previous)
                throw new PlaytestFailure($"Closing the game undid \"{name}\".");
            previous = name;
            if (!player.hasCompletedChapter)
                player.restart();
        });
    }

    /// <summary>
    /// The save is damaged before the first step and twice more on the way, and the chapter must still be finished. A
    /// chapter with no walkthrough yet is only opened from a damaged save and played at random for a while, and one that
    /// is still being built is played as far as its walkthrough goes.
    /// </summary>
    public static void survivesDamagedSaves(int levelId)
    {
        const int ROUNDS = 3;
        var host = new HeadlessHost();
        DamagedSave.write(host.preferences, levelId, round: 0);
        var player = new ChapterPlayer(levelId, host);
        if (Array.Find(Walkthrough.ALL, walkthrough => walkthrough.levelId == levelId) is not { } walkthrough)
        {
            new Monkey(player, new(levelId)).play(3 * MONKEY_BURST);
            return;
        }

        int played = 0;
        walkthrough.play(player, name =>
        {
            if (++played % (walkthrough.stepsCount / ROUNDS + 1) == 0 && !player.hasCompletedChapter)
                player.restartWithDamage(saved => DamagedSave.write(saved, levelId, played));
        }, asFarAsWritten: !Chapters.exists(levelId));
    }

    public static void hintsLeadOn(int levelId, bool skipsPuzzles)
    {
        var player = new ChapterPlayer(levelId) { skipsPuzzles = skipsPuzzles };
        var help = player.game.help;
        var follower = new HintFollower(player);
        Walkthrough.of(levelId).play(player);

        if (help.activeHelp is { } left)
            throw new PlaytestFailure($"The hint at {left.target.positionId} was never cleared.");
        if (follower.hintsFollowed < help.items.Count * 3 / 4)
            throw new PlaytestFailure($"Only {follower.hintsFollowed} of {help.items.Count} hints were ever given.");
    }

    /// <summary>Steps of the walkthrough come between bursts of random play, so that it meets every stage.</summary>
    public static void survivesMonkey(int levelId, int seed, int frames)
    {
        var walkthrough = Walkthrough.of(levelId);
        var random = new Random(seed);
        double stepsPerBurst = (double)walkthrough.stepsCount * MONKEY_BURST / frames;
        ChapterPlayer? player = null;
        try
        {
            double stepsDue = 0;
            for (int played = 0; played < frames; played += MONKEY_BURST)
            {
                if (player is null || player.hasCompletedChapter)
                    player = new(levelId, new() { randomSeed = random.Next() }) { skipsPuzzles = true };
                new Monkey(player, random).play(MONKEY_BURST);
                for (stepsDue += 2 * stepsPerBurst * random.NextDouble(); stepsDue >= 1; stepsDue--)
                {
                    if (!player.hasCompletedChapter)
                        walkthrough.playNextStep(player);
                }
            }

            if (player is not null)
                walkthrough.play(player);
        }
        catch (Exception fault)
        {
            throw new PlaytestFailure($"Seed {seed} with {frames} frames fails at frame {player?.frame}: {fault}");
        }
    }
}
