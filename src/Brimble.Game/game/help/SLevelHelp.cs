namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A chapter's hints, in the order in which it can be solved. Asking shows an arrow to the first that is not done, or
/// solves the puzzle at hand; either is paid for by waiting.
/// </summary>
abstract class SLevelHelp
{
    const int SECOND = IGame.TICKS_PER_SECOND;

    public readonly HelpButton button;

    protected readonly Game game;

    readonly List<HelpItem> helpList = [];
    readonly HelpArrows arrows;
    bool helpTriggered;

    protected SLevelHelp(Game game)
    {
        this.game = game;
        button = new(game.resourcesManager);
        arrows = new(game);
        helpTime = SettingsManager.getHelpTime(initial: true) * SECOND;
    }

    public IReadOnlyList<HelpItem> items => helpList;

    /// <summary>The frames until the next hint may be given.</summary>
    public int helpTime { get; private set; }

    /// <summary>The hint that was asked for and is not done yet.</summary>
    public HelpItem? activeHelp { get; private set; }

    /// <summary>Whether any hint is left to give.</summary>
    public bool isAvailable { get; private set; }

    /// <summary>The hint whose puzzle the button would solve: the open puzzle's, or else the active one.</summary>
    public HelpItem? puzzleHelp => game.miniGameManager.activeGame is { } miniGame
        ? getPuzzleHelpItem(miniGame.helpSettingsId)
        : getPuzzleHelpItem(activeHelp?.puzzleSettingsId);

    /// <summary>Brings back the arrow that showed when the chapter was left.</summary>
    public void initSettings()
    {
        int number = game.getState(LevelStates.STATE_ACTIVE_HELP, max: helpList.Count);
        activeHelp = number > 0 ? helpList[number - 1] : null;
        updateState();
    }

    /// <summary>The active hint, unless a puzzle covers the chapter.</summary>
    public HelpItem? getActiveHelp() => game.miniGameManager.isActive ? null : activeHelp;

    public void activateNextAvailable()
    {
        if (helpList.Find(item => !item.isDone) is not { } next)
            return;

        setActiveHelp(next);
        if (game.tutorial.active && next is { autoActivateTutorInventory: true, inventoryId: { } item })
            game.inventory.activeItem = item;
    }

    /// <summary>Follows the play: called after every change of the chapter's state.</summary>
    public void updateState()
    {
        isAvailable = helpList.Exists(item => !item.isDone);
        if (activeHelp is not { isDone: true } done)
            return;

        if (game.tutorial.active && done.tutorialDeactivation)
            game.tutorial.finish();
        setActiveHelp(null);
        if (game.tutorial.active)
            activateNextAvailable();
    }

    public void triggerHelp()
    {
        if (!button.enabled)
            return;

        game.gameSounds.click.play();
        if (helpTime > 0)
            return;

        // The wait has been paid, so the reward comes at once.
        helpTriggered = true;
        onRewarded();
    }

    /// <summary>Gives the hint that was asked for, if one was; a reward for anything else is not a hint's.</summary>
    public void onRewarded()
    {
        if (!helpTriggered)
            return;

        helpTriggered = false;
        helpTime = SettingsManager.getHelpTime(initial: false) * SECOND;
        if (puzzleHelp is { puzzleSettingsId: { } settingsId })
            makePuzzleStep(settingsId);
        else
            activateNextAvailable();
    }

    public void update()
    {
        if (helpTime > 0)
            helpTime--;
        button.update(chooseButtonForm());
        arrows.update();
    }

    public void redraw(GameCanvas canvas)
    {
        if (getActiveHelp() is { } item)
            arrows.draw(canvas, item, button.form == HelpButton.Form.SKIP);
        button.redraw(canvas, secondsLeft: helpTime > 0 ? helpTime / SECOND + 1 : 0);
    }

    protected HelpItem addItem(int elementId, string positionId, ArrowLocation arrowLocation = ArrowLocation.AUTO)
    {
        helpList.Add(new(game, new(elementId, positionId, arrowLocation)));
        return helpList[^1];
    }

    /// <summary>Spends a press on the puzzle with that counter, as the last hint that names it says.</summary>
    void makePuzzleStep(int settingsId)
    {
        if (helpList.FindLast(item => item.puzzleSettingsId == settingsId) is not { solvePuzzle: { } solve } item)
            return;

        game.store(settingsId, game.getState(settingsId, max: item.puzzleSkipSteps) + 1);
        if (!item.skipsSilently && !(item.skipsSilentlyWhileOpen && game.miniGameManager.isActive))
            game.gameSounds.complete.play();
        solve();
    }

    HelpItem? getPuzzleHelpItem(int? settingsId)
    {
        foreach (var item in helpList)
        {
            if (settingsId is not null && item.puzzleSettingsId == settingsId)
                return item;
        }
        return null;
    }

    HelpButton.Form chooseButtonForm()
    {
        if (puzzleHelp is { puzzleSettingsId: { } settingsId, puzzleSkipSteps: var steps })
            return game.getState(settingsId, max: steps) < steps ? HelpButton.Form.SKIP : HelpButton.Form.HIDDEN;
        if (game.miniGameManager.isActive || game.tutorial.active || !isAvailable)
            return HelpButton.Form.HIDDEN;
        return activeHelp is null ? HelpButton.Form.HINT : HelpButton.Form.SHOWING;
    }

    void setActiveHelp(HelpItem? item)
    {
        activeHelp = item;
        if (game.tutorial.active)
            return;

        game.setState(LevelStates.STATE_ACTIVE_HELP, item is null ? 0 : helpList.IndexOf(item) + 1);
        game.saveState(updateHelp: false);
    }
}
