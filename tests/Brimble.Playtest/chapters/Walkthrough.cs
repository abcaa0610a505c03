namespace Brimble.Playtest;

/// <summary>
/// How a chapter is solved, step by step, in the order of its hints. The first step that is not done is always the
/// next, so a step has to work from wherever an earlier visit, a skip or a curious child left things. A puzzle's step
/// ends with the puzzle solved; taking its prize is another.
/// </summary>
abstract class Walkthrough(int levelId)
{
    /// <summary>Every chapter's walkthrough: writing one is enough to have it checked.</summary>
    public static readonly Walkthrough[] ALL =
    [
        .. typeof(Walkthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)))
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
            .OrderBy(walkthrough => walkthrough.levelId),
    ];

    const int MAX_STEPS_PLAYED = 300;

    public readonly int levelId = levelId;

    readonly List<Step> steps = [];

    public int stepsCount => steps.Count;

    public static Walkthrough of(int levelId) => Array.Find(ALL, walkthrough => walkthrough.levelId == levelId)
        ?? throw new PlaytestFailure($"Chapter {levelId} has no walkthrough.");

    /// <summary>
    /// Plays whatever is left of the chapter, and calls back with the name of each step played. A walkthrough of a
    /// chapter that is still being built may stop where its steps do.
    /// </summary>
    public void play(ChapterPlayer player, Action<string>? afterStep = null, bool asFarAsWritten = false)
    {
        for (int played = 0; !player.hasCompletedChapter; played++)
        {
            if (asFarAsWritten && steps.TrueForAll(step => step.isDone(player)))
                return;

            string name = playNextStep(player);
            if (played == MAX_STEPS_PLAYED)
                throw new PlaytestFailure($"The walkthrough goes round in circles at \"{name}\".");
            afterStep?.Invoke(name);
        }
    }

    /// <summary>Plays the first step that is not done, and returns its name.</summary>
    public string playNextStep(ChapterPlayer player)
    {
        player.leavePuzzle();
        var next = steps.Find(step => !step.isDone(player))
            ?? throw new PlaytestFailure("Every step is done, and the chapter is not complete.");
        try
        {
            next.play(player);
            player.waitUntil(() => player.hasCompletedChapter || next.isDone(player), what: "the step to be done");
        }
        catch (PuzzleSkipped)
        {
            player.wait();
        }
        catch (PlaytestFailure) when (player.hasCompletedChapter)
        {
            // What was done before the step began may have ended the chapter in the middle of it.
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"Chapter {levelId}, \"{next.name}\", frame {player.frame}: {failure.Message}");
        }

        if (!player.hasCompletedChapter)
            player.waitUntil(() => player.puzzle is not { isFinished: true });
        return next.name;
    }

    protected void step(string name, Func<ChapterPlayer, bool> isDone, Action<ChapterPlayer> play) =>
        steps.Add(new(name, isDone, play));

    /// <summary>A step that is done once that state is 1.</summary>
    protected void step(string name, int doneState, Action<ChapterPlayer> play) =>
        step(name, player => player.isSet(doneState), play);

    /// <summary>A step that only picks something up.</summary>
    protected void take(string name, int kind, string position, int item, int takenState) =>
        step($"take {name}", takenState, player => player.take(kind, position, item));

    /// <summary>A step that taps a hiding place until its prize comes out.</summary>
    protected void emptyStash(string name, int kind, string position, int clicksState, int tapsNeeded) =>
        step($"empty the {name}",
            player => player.game.getState(clicksState) == tapsNeeded,
            player => player.tap(kind, position, times: tapsNeeded - player.game.getState(clicksState)));

    /// <summary>Steps that open padlocks of the goal: each with its key, or by entering the code of its lock.</summary>
    protected void openPadlocks(int goalKind, params int[] numbers)
    {
        foreach (int number in numbers)
        {
            step($"open padlock {number}", LevelStates.lockState(number), player =>
            {
                if (player.element<ElementGoal>(goalKind).padlocks[number - 1].key is { } key)
                    player.use(key, goalKind, $"HIT_LOCK_{number}");
                else
                    player.enterCode(player.openPuzzle<SMiniGame>(goalKind, $"HIT_LOCK_{number}"));
            });
        }
    }

    /// <summary>The last step: one tap on the goal, and the chapter ends.</summary>
    protected void openGoal(string name, int goalKind, string position) =>
        step(name, player => player.hasCompletedChapter, player =>
        {
            if (!player.element<ElementGoal>(goalKind).opened)
                player.tap(goalKind, position);
        });

    sealed record Step(string name, Func<ChapterPlayer, bool> isDone, Action<ChapterPlayer> play);
}
