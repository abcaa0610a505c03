namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// The scene in which a chapter is played: it scrolls the strip, hands each tap to whoever it is for, and keeps the
/// chapter's progress.
/// </summary>
sealed class Game : SScene
{
    const int COMPLETE_DELAY = 50;
    const int SCROLL_SAVE_DELAY = 30;
    const int MAX_FLING_STEP = 20;

    /// <summary>How far left of the screen a thing may stand before it wraps round to the right.</summary>
    const int ELEMENTS_MOD_OFFSET = 900;

    public readonly int levelId;
    public readonly bool levelJustStarted;
    public readonly Inventory inventory;
    public readonly MiniGameManager miniGameManager;
    public readonly LevelTutorial tutorial;
    public readonly ILevel level;

    /// <summary>The place on the strip at the screen's left edge, fixed from one redraw to the next.</summary>
    public float levelX;

    /// <summary>The same place as drags and flings move it.</summary>
    public float levelBaseX;

    public int levelXStartOffset;
    public int totalLength;
    public bool gameTimerEnabled = true;

    /// <summary>The drag that has taken the pointer. It is given back when the pointer lifts, come what may.</summary>
    public Drag? activeDrag;

    readonly MainControls mainControls;
    SLevelHelp? levelHelp;
    int gameTime;
    int gameCompleteTime;
    int saveLevelXTime;
    float startTouchLevelX;
    float levelSpeedX;
    bool dragged;
    bool puzzlePressed;

    public Game(ScenesManager scenesManager) : base(scenesManager)
    {
        levelId = settingsManager.activeLevel;
        inventory = new(this);
        miniGameManager = new(this);
        tutorial = new(this);
        mainControls = new(this, MainControls.NONE, MainControls.BUTTON_BACK);

        gameTime = Math.max(0, getState(SettingsManager.STATE_GAME_TIME));
        bool wasEntered = getState(SettingsManager.STATE_LEVEL_STARTED) == SettingsManager.LEVEL_ENTERED;
        levelJustStarted = !wasEntered && gameTime == 0;
        setState(SettingsManager.STATE_LEVEL_STARTED, SettingsManager.LEVEL_ENTERED);

        level = Chapters.create(levelId, this);
        level.load();
        level.playMusic();
    }

    public SLevelHelp help => levelHelp ?? throw new InvalidOperationException("The chapter is still loading.");

    /// <summary>Whether the pointer is down from a press that this scene saw.</summary>
    public bool pointerHeld { get; private set; }

    public bool swipeAllowed => activeDrag is null && !tutorial.locksSwipe;

    public int getState(int id) => settingsManager.getState(levelId, id);

    /// <summary>A state that counts or picks something: 0 when what is stored lies outside 0 to the limit.</summary>
    public int getState(int id, int max) => getState(id, 0, max);

    /// <summary>
    /// A state that no play takes outside those bounds. Anything else is damage: it is wiped from the store, so that
    /// whatever else reads the state agrees, and reads as 0, or as the bound nearest to 0 when 0 is outside them.
    /// </summary>
    public int getState(int id, int min, int max)
    {
        int value = getState(id);
        if (value >= min && value <= max)
            return value;
        setState(id, Math.clamp(0, min, max));
        return getState(id);
    }

    public bool isSet(int id) => getState(id) == 1;

    public void setState(int id, int value) => settingsManager.setState(levelId, id, value);

    /// <summary>Sets a state and saves, which is how progress is made.</summary>
    public void store(int id, int value = 1)
    {
        setState(id, value);
        saveState();
    }

    /// <summary>The store's own array, empty when it was never set.</summary>
    public int[] getArrState(int id) => settingsManager.getArrState(levelId, id);

    /// <summary>
    /// The store's own array if it has that length and those bounds, else a copy of the initial one. A damaged array is
    /// wiped from the store, so that whatever else reads it finds it never set.
    /// </summary>
    public int[] getArrState(int id, ReadOnlySpan<int> initial, int min, int max) =>
        isArrState(id, initial.Length, min, max) ? getArrState(id) : [.. initial];

    /// <summary>The same with bounds of its own for each entry.</summary>
    public int[] getArrState(int id, ReadOnlySpan<int> initial, ReadOnlySpan<int> min, ReadOnlySpan<int> max)
    {
        if (!isArrState(id, initial.Length, int.MinValue, int.MaxValue))
            return [.. initial];

        int[] stored = getArrState(id);
        for (int i = 0; i < stored.Length; i++)
        {
            if (stored[i] < min[i] || stored[i] > max[i])
            {
                setArrState(id, []);
                return [.. initial];
            }
        }
        return stored;
    }

    /// <summary>The same for an array that holds each of 0 to one less than its length once, in any order.</summary>
    public int[] getPermutationState(int id, ReadOnlySpan<int> initial)
    {
        if (!isArrState(id, initial.Length, 0, initial.Length - 1))
            return [.. initial];

        int[] stored = getArrState(id);
        if (stored.Distinct().Count() == stored.Length)
            return stored;
        setArrState(id, []);
        return [.. initial];
    }

    /// <summary>Whether the array is stored with that length and those bounds; a damaged one is wiped.</summary>
    public bool isArrState(int id, int length, int min, int max)
    {
        int[] stored = getArrState(id);
        if (stored.Length == length && !stored.AsSpan().ContainsAnyExceptInRange(min, max))
            return true;
        if (stored.Length > 0)
            setArrState(id, []);
        return false;
    }

    /// <summary>Keeps the array itself, so that later changes to it are saved too.</summary>
    public void setArrState(int id, int[] value) => settingsManager.setArrState(levelId, id, value);

    /// <inheritdoc cref="store(int, int)"/>
    public void store(int id, int[] value)
    {
        setArrState(id, value);
        saveState();
    }

    public void saveState(bool updateHelp = true)
    {
        if (updateHelp)
            levelHelp?.updateState();
        settingsManager.saveState();
    }

    public void saveLevelState()
    {
        setState(SettingsManager.STATE_GAME_TIME, gameTime);
        setState(SettingsManager.STATE_LEVEL_X, Common.mod((int)levelBaseX, totalLength));
        saveState(updateHelp: false);
    }

    /// <summary>Where a place on the strip is drawn.</summary>
    public int toScreenX(float worldX) => wrap(worldX, ELEMENTS_MOD_OFFSET);

    /// <summary>Where a place on the strip is when it is reached by the shorter way round.</summary>
    public int toNearestScreenX(float worldX) => wrap(worldX, totalLength / 2);

    public void openMiniGame(SMiniGame miniGame) => miniGameManager.openGame(miniGame);

    public void closeMiniGame() => miniGameManager.closeGame();

    public void setGameCompleted()
    {
        gameCompleteTime = COMPLETE_DELAY;
        settingsManager.setBestTime(levelId, gameTime);
        saveLevelState();
    }

    public void onLevelInitialized(SimpleSprite itemsSprite, SLevelHelp chapterHelp, bool offersTutorial)
    {
        inventory.setItemsSprite(itemsSprite);
        levelHelp = chapterHelp;
        levelHelp.initSettings();
        if (offersTutorial)
            tutorial.startIfDue();

        int storedX = getState(SettingsManager.STATE_LEVEL_X, max: totalLength);
        levelX = levelBaseX = storedX != 0 ? storedX : levelXStartOffset - CENTER_X;
        saveLevelState();
        onInitialized();
    }

    public override void makeAction(GameAction action)
    {
        if (action.action == GameAction.TOUCH_DOWN)
            pointerHeld = true;
        if (!isAnimated())
            route(action);
        if (action.action == GameAction.TOUCH_UP)
            endTouch(action);
    }

    public override void update()
    {
        if (gameTimerEnabled && gameTime < int.MaxValue)
            gameTime++;

        if (miniGameManager.isActive)
        {
            miniGameManager.update();
        }
        else
        {
            updateScroll();
            level.update();
            updateCompletion();
        }

        level.gameUpdate();
        mainControls.update();
        help.update();
        tutorial.update();
        base.update();
    }

    public override void redraw(GameCanvas canvas)
    {
        levelX = levelBaseX;
        level.redraw(canvas);
        tutorial.redraw(canvas);
        inventory.redraw(canvas);
        miniGameManager.redraw(canvas);
        help.redraw(canvas);
        mainControls.redraw(canvas);
        base.redraw(canvas);
    }

    /// <summary>A reward may be the hint that was asked for, and the open puzzle hears of it too.</summary>
    public override void onRewarded(bool skipped)
    {
        base.onRewarded(skipped);
        levelHelp?.onRewarded();
        miniGameManager.onRewarded();
    }

    public override void destroy() => level.destroy();

    int wrap(float worldX, int margin) => Common.mod((int)(worldX - levelX + margin), totalLength) - margin;

    void route(GameAction action)
    {
        var point = Vector2.Truncate(action.currentPosition);
        switch (action.action)
        {
            case GameAction.TOUCH_DOWN:
                onPress(action, point);
                break;
            // A press that a puzzle was given stays the puzzle's, even if it slides onto a button.
            case GameAction.TOUCH_MOVE when pointerHeld && !puzzlePressed:
                pressButtons(action);
                break;
            case GameAction.TOUCH_UP:
                onRelease(action, point);
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                closeGame();
                break;
        }
    }

    bool pressButtons(GameAction action)
    {
        mainControls.checkTouch();
        help.button.checkTouch(action);
        return help.button.buttonClicked || mainControls.isButtonClicked(MainControls.BUTTON_BACK);
    }

    void onPress(GameAction action, Vector2 point)
    {
        puzzlePressed = false;
        if (pressButtons(action))
            return;

        if (miniGameManager.isActive)
        {
            puzzlePressed = true;
            miniGameManager.hitTest(point, release: false, inTouchDistance: false);
        }
        else
        {
            dragged = true;
            startTouchLevelX = levelBaseX;
        }
    }

    void onRelease(GameAction action, Vector2 point)
    {
        bool tap = action.inTouchDistance;
        if (tap && mainControls.isButtonClicked(MainControls.BUTTON_BACK))
            closeGame();
        else if (tap && help.button.buttonClicked)
            help.triggerHelp();
        else if (miniGameManager.isActive)
            miniGameManager.hitTest(point, release: true, tap);
        else if (tap && !inventory.hitTest(point))
            level.touchElements(point);
        else if (!tap && dragged && swipeAllowed)
            fling(action.currentPosition.X - action.lastPosition.X);
    }

    void fling(float lastStep) => levelSpeedX = Math.clamp(lastStep, -MAX_FLING_STEP, MAX_FLING_STEP) * 2;

    void endTouch(GameAction action)
    {
        pointerHeld = puzzlePressed = dragged = false;
        activeDrag = null;
        help.button.reset();
        mainControls.reset();
        action.resetTouch();
    }

    void closeGame()
    {
        gameSounds.click.play();
        if (miniGameManager.isActive)
        {
            closeMiniGame();
            return;
        }

        saveLevelState();
        close(SCENE_MENU_CHAPTERS);
    }

    void updateScroll()
    {
        dragged &= swipeAllowed;
        if (dragged)
        {
            levelBaseX = startTouchLevelX + gameAction.startPosition.X - gameAction.currentPosition.X;
        }
        else if (levelSpeedX != 0)
        {
            levelSpeedX *= 0.9f;
            levelBaseX -= levelSpeedX;
            if (Math.abs(levelSpeedX) < 1)
            {
                levelSpeedX = 0;
                saveLevelXTime = SCROLL_SAVE_DELAY;
            }
        }

        if (saveLevelXTime > 0 && --saveLevelXTime == 0)
            saveLevelState();
    }

    void updateCompletion()
    {
        if (gameCompleteTime == 0 || --gameCompleteTime > 0)
            return;

        setState(SettingsManager.STATE_COMPLETE_TIMES,
            getState(SettingsManager.STATE_COMPLETE_TIMES, max: StoredValues.MAX_COUNT) + 1);
        saveState(updateHelp: false);
        close(SCENE_INTRO_END);
    }
}
