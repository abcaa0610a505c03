namespace Brimble.Playtest;

/// <summary>Makes a player ask for a hint whenever none is showing, and fails on one that misleads.</summary>
sealed class HintFollower
{
    /// <summary>An arrow points at the middle of a thing, which may be handled anywhere.</summary>
    const float REACH = 150;

    readonly ChapterPlayer player;
    HelpItem? shown;
    bool followed;

    public HintFollower(ChapterPlayer player)
    {
        this.player = player;
        player.onLooking += ask;
        player.onFrame += watch;
        foreach (var item in help.items)
            targetsOf(item);
    }

    public int hintsFollowed { get; private set; }

    SLevelHelp help => player.game.help;

    void ask()
    {
        if (help.button.form == HelpButton.Form.HINT)
            player.pressHelpButton();
        if (player.skipsPuzzles && help.button.form == HelpButton.Form.SKIP)
        {
            followed = true;
            player.skipPuzzle();
        }
    }

    void watch()
    {
        if (player.hasCompletedChapter)
            return;

        if (help.activeHelp != shown)
            onHintChanged();
        if (shown is not null && player is { isPressing: true, isScrolling: false, puzzle: null })
            followed |= targetsOf(shown).Any(target => Vector2.Distance(target, player.pointer) < REACH);
    }

    void onHintChanged()
    {
        if (shown is not null)
        {
            if (!followed)
                throw new PlaytestFailure($"{describe(shown)} was cleared by something that it does not point at.");
            hintsFollowed++;
        }

        (shown, followed) = (help.activeHelp, false);
        if (shown is not null && targetsOf(shown).Any(target => target.Y is <= 0 or >= GAME_HEIGHT))
            throw new PlaytestFailure($"{describe(shown)} points out of the picture.");
    }

    /// <summary>A point that its element does not know is reported as missing, which fails the run.</summary>
    Vector2[] targetsOf(HelpItem item) =>
        [.. item.extraItems.Prepend(item.target).Select(target => player.pointAt(target.elementId, target.positionId))];

    string describe(HelpItem item) => $"Hint {help.items.ToList().IndexOf(item) + 1} ({item.target.positionId})";
}
