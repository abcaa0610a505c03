namespace com.nelo.brimble2.scenes.game;

/// <summary>One hint: where it points, when it is done, and what it solves if the player asks again.</summary>
sealed class HelpItem(Game game, HelpTarget target)
{
    public readonly HelpTarget target = target;
    public readonly List<HelpTarget> extraItems = [];

    Func<bool> condition = () => false;

    public bool isDone => condition();

    /// <summary>The item that rides on the arrow.</summary>
    public int? inventoryId { get; private set; }

    public bool autoActivateTutorInventory { get; private set; }

    /// <summary>The state that counts the skips of the puzzle that this hint is about.</summary>
    public int? puzzleSettingsId { get; private set; }

    /// <summary>How many presses of the hint button the puzzle takes; 0 when the hint has no puzzle.</summary>
    public int puzzleSkipSteps { get; private set; }

    /// <summary>Called on every press; a puzzle of several steps reads its counter to know how far to go.</summary>
    public Action? solvePuzzle { get; private set; }

    /// <summary>Whether a skip of its puzzle makes no sound.</summary>
    public bool skipsSilently { get; private set; }

    /// <summary>Whether a skip is silent while the puzzle is open, as for one whose overlay cheers by itself.</summary>
    public bool skipsSilentlyWhileOpen { get; private set; }

    /// <summary>Where the tutorial's spotlight goes.</summary>
    public HelpTarget tutorialItem { get; private set; } = target;

    /// <summary>The place on the strip that the tutorial holds in the middle of the screen.</summary>
    public int? tutorialScrollPosition { get; private set; }

    public bool tutorialDeactivation { get; private set; }

    public HelpItem setStateCondition(int state, int stateTargetValue = 1) =>
        setCustomCondition(() => game.getState(state) == stateTargetValue);

    public HelpItem setInventoryCondition(int item, bool inInventory) =>
        setCustomCondition(() => game.inventory.isInventoryItemExist(item) == inInventory);

    public HelpItem setCustomCondition(Func<bool> isDone)
    {
        condition = isDone;
        return this;
    }

    /// <summary>Makes it the hint of a puzzle: done when that is solved, and able to solve it.</summary>
    public HelpItem setPuzzle(int settingsId, PuzzleModel model, int puzzleSkipSteps = 1) =>
        setCustomCondition(() => model.gameCompleted)
            .setSkipPuzzleSettings(settingsId, puzzleSkipSteps, model.setGameComplete);

    /// <summary>The same for a puzzle, such as a lock, whose whole outcome is one state.</summary>
    public HelpItem setPuzzle(int settingsId, int solvedState, int puzzleSkipSteps = 1) =>
        setPuzzle(settingsId, new PuzzleModel(game, solvedState), puzzleSkipSteps);

    /// <param name="settingsId">The state that counts the presses spent on it.</param>
    /// <param name="puzzleSkipSteps">The presses that it takes; the button offers no more.</param>
    public HelpItem setSkipPuzzleSettings(int settingsId, int puzzleSkipSteps, Action solve)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(puzzleSkipSteps);
        (puzzleSettingsId, this.puzzleSkipSteps, solvePuzzle) = (settingsId, puzzleSkipSteps, solve);
        return this;
    }

    /// <summary>Skips the puzzle without the cheer, for one whose solving is only the start of what it sets off.</summary>
    public HelpItem setSilentSkip()
    {
        skipsSilently = true;
        return this;
    }

    /// <summary>Skips the puzzle without the cheer while its overlay is open, which cheers when it has finished.</summary>
    public HelpItem setSilentSkipWhileOpen()
    {
        skipsSilentlyWhileOpen = true;
        return this;
    }

    public HelpItem setInventory(int item, bool autoActivateInTutorial = false)
    {
        (inventoryId, autoActivateTutorInventory) = (item, autoActivateInTutorial);
        return this;
    }

    public HelpItem addExtraItem(int elementId, string positionId, ArrowLocation arrowLocation = ArrowLocation.AUTO)
    {
        extraItems.Add(new(elementId, positionId, arrowLocation));
        return this;
    }

    public HelpItem setTutorialItem(int elementId, string positionId)
    {
        tutorialItem = new(elementId, positionId);
        return this;
    }

    public HelpItem setTutorialSwipeLocked(int levelX)
    {
        tutorialScrollPosition = levelX;
        return this;
    }

    /// <summary>Makes it the last step of the tutorial.</summary>
    public HelpItem setTutorialDeactivation()
    {
        tutorialDeactivation = true;
        return this;
    }
}
