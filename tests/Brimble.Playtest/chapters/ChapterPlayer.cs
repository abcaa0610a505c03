namespace Brimble.Playtest;

/// <summary>A player in a chapter, who finds things by dragging the strip and by paging the bar.</summary>
sealed class ChapterPlayer : Player
{
    /// <summary>
    /// The heights at which the strip is dragged, the very bottom first. A thing that takes hold of a passing drag, such
    /// as a leaf that the swell lifts into its path, sends the next drag to the next height.
    /// </summary>
    static readonly int[] SCROLL_HEIGHTS = [636, 140, 400];

    const int BAR_BOTTOM = 115;

    readonly int levelId;

    /// <summary>Opens the chapter with whatever else the host has stored.</summary>
    public ChapterPlayer(int levelId, HeadlessHost? host = null)
        : base(chooseChapter(host ?? new(), levelId), SCENE_GAME) => this.levelId = levelId;

    ChapterPlayer(int levelId, ScenesCodes firstScene) : base(null, firstScene) => this.levelId = levelId;

    /// <summary>Raised before each look for something on the strip: when a child might ask for help.</summary>
    public event Action? onLooking;

    /// <summary>Whether a puzzle that can be skipped is, as soon as it opens.</summary>
    public bool skipsPuzzles { get; set; }

    public bool isScrolling { get; private set; }

    public Game game => scene<Game>();

    public ElementsList elements => ((SLevel)game.level).elementsList;

    public SMiniGame? puzzle => game.miniGameManager.activeGame;

    /// <summary>Whether the game is open at this chapter, and not at another that a stray tap in the menu chose.</summary>
    public bool isInChapter => scenes.scene is Game { isClosing: false } open && open.levelId == levelId;

    public bool hasCompletedChapter => settings.getState(levelId, SettingsManager.STATE_COMPLETE_TIMES) > 0;

    /// <summary>A new player at the splash, who has yet to find the way to that chapter.</summary>
    public static ChapterPlayer atTheSplash(int levelId) => new(levelId, SCENE_INTRO_PRELOAD);

    public T level<T>() where T : SLevel => (T)game.level;

    public T element<T>(int kind) where T : SElement =>
        elements.find(kind) as T ?? throw new PlaytestFailure($"No {typeof(T).Name} of kind {kind}.");

    public bool isSet(int state) => game.isSet(state);

    public bool has(int item) => game.inventory.isInventoryItemExist(item);

    /// <summary>Where a named point of an element is on the screen just now.</summary>
    public Vector2 pointAt(int kind, string position) => toScreen(game.level.getElementPosition(kind, position));

    /// <summary>Where a point in an element's own coordinates is on the screen just now.</summary>
    public Vector2 pointAt(int kind, Vector2 point) => toScreen(toWorld(kind, point));

    /// <summary>Where a point in the open puzzle's coordinates is on the screen.</summary>
    public Vector2 inPuzzle(Vector2 point) => SMiniGame.origin + point;

    /// <inheritdoc cref="inPuzzle(Vector2)"/>
    public Vector2 inPuzzle(float x, float y) => inPuzzle(new(x, y));

    /// <summary>Scrolls to a named point, unless it is well in view, and says where it is on the screen.</summary>
    public Vector2 find(int kind, string position) => find(() => game.level.getElementPosition(kind, position));

    /// <summary>The same for a point in the element's own coordinates.</summary>
    public Vector2 find(int kind, Vector2 point) => find(() => toWorld(kind, point));

    /// <summary>Brings a point of an element to the middle of the screen, for work across its width.</summary>
    public void centreOn(int kind, float x) => find(() => toWorld(kind, new(x, GAME_HEIGHT / 2)), closely: true);

    public void tap(int kind, string position, int times = 1)
    {
        for (int i = 0; i < times; i++)
            tap(find(kind, position));
    }

    /// <summary>The sounds that answer one tap.</summary>
    public List<string> hearTap(int kind, string position) => hear(() => tap(kind, position));

    /// <summary>Picks an item up; a prize is first waited for until it lies still.</summary>
    public void take(int kind, string position, int expect)
    {
        if (element<SElement>(kind).allPrizes.FirstOrDefault(prize => prize.name == position) is { } prize)
        {
            waitUntil(() => prize.isOut, what: $"{position} to fall");
            waitUntilStill(() => prize.hintPosition);
        }

        tap(kind, position);
        if (!has(expect))
            throw new PlaytestFailure($"Tapping {position} did not put item {expect} into the bar.");
    }

    /// <summary>Selects an item and taps a place with it.</summary>
    public void use(int item, int kind, string position)
    {
        find(kind, position);
        select(item);
        tap(kind, position);
    }

    /// <summary>Pages the bar to an item and selects it; <see cref="Inventory.NONE"/> selects nothing.</summary>
    public void select(int item)
    {
        var bar = game.inventory;
        if (bar.activeItem == item)
            return;

        int wanted = item == Inventory.NONE ? bar.activeItem : item;
        if (!has(wanted))
            throw new PlaytestFailure($"Item {wanted} is not in the bar.");

        int findSlot() => Enumerable.Range(0, bar.slotsCount).Select(bar.getSlotItem).ToList().IndexOf(wanted);
        for (int turns = 0; findSlot() < 0 && turns < bar.items.Length; turns++)
            tapSlot(bar.slotsCount);
        tapSlot(findSlot());
        if (bar.activeItem != item)
            throw new PlaytestFailure($"The bar would not select item {item}.");
    }

    public void tapSlot(int slot) => tap(game.inventory.getSlotPosition(slot) + new Vector2(50));

    /// <summary>Taps a place that opens a puzzle. A player who skips puzzles ends the step here.</summary>
    public T openPuzzle<T>(int kind, string position) where T : SMiniGame
    {
        // Some puzzles would not stay open for a minute.
        if (skipsPuzzles)
            wait(game.help.helpTime);

        tap(kind, position);
        if (puzzle is not T opened)
            throw new PlaytestFailure($"Tapping {position} did not open {typeof(T).Name}.");
        if (skipsPuzzles && game.help.button.form == HelpButton.Form.SKIP)
            skipPuzzle();
        return opened;
    }

    /// <summary>Waits for the hint button, and presses it.</summary>
    public void pressHelpButton()
    {
        wait(game.help.helpTime);
        tap(HelpButton.centre);
    }

    /// <exception cref="PuzzleSkipped">Always, since the rest of the step would play a solved puzzle.</exception>
    public void skipPuzzle()
    {
        pressHelpButton();
        throw new PuzzleSkipped();
    }

    /// <summary>Waits for a solved puzzle to close itself, and closes any other.</summary>
    public void leavePuzzle()
    {
        if (puzzle is { isFinished: false })
            back();
        waitUntil(() => puzzle is null);
    }

    /// <summary>Types the code of a keypad, or dials that of a combination lock.</summary>
    public void enterCode(SMiniGame codeLock)
    {
        if (codeLock is MiniGameElock keypad)
        {
            foreach (char digit in keypad.targetCode.TakeWhile(_ => !keypad.isFinished))
                tap(inPuzzle(MiniGameElock.getKeyCentre(digit - '1')));
            return;
        }

        var discs = (MiniGameCodeLock)codeLock;
        for (int disc = 0; disc < discs.targetCode.Length; disc++)
        {
            var grip = inPuzzle(discs.getDiscCentre(disc));
            for (int turns = 0; discs.code[disc] != discs.targetCode[disc] && turns < 10; turns++)
                drag(grip, grip + new Vector2(0, MiniGameCodeLock.DIGIT_STEP), frames: 2);
        }
    }

    public Vector2 toScreen(Vector2 world) => new(game.toNearestScreenX(world.X), world.Y);

    /// <summary>
    /// Closes the game and starts it again in this chapter, though a tap that strayed into the chapter menu chose another.
    /// </summary>
    public void restartInChapter() => restart(beforeStart: () => chooseChapter(host, levelId));

    /// <summary>Closes the game, damages what it saved in the given way, and starts it again in this chapter.</summary>
    public void restartWithDamage(Action<MemoryPreferences> damage) => restart(beforeStart: () =>
    {
        damage(host.preferences);
        chooseChapter(host, levelId);
    });

    static HeadlessHost chooseChapter(HeadlessHost host, int levelId)
    {
        host.preferences["activeLevel"] = levelId;
        return host;
    }

    Vector2 toWorld(int kind, Vector2 point)
    {
        var owner = element<SElement>(kind);
        return new Vector2(owner.x, owner.y) + point;
    }

    Vector2 find(Func<Vector2> getWorldPoint, bool closely = false)
    {
        if (isPressing)
            return toScreen(getWorldPoint());

        onLooking?.Invoke();
        waitUntil(() => !game.tutorial.active || game.help.activeHelp is not null);
        waitUntilStill(() => new(game.levelBaseX, 0));

        // What hangs high up is put beside the bar, which would take the tap.
        int wantedX = getWorldPoint().Y < BAR_BOTTOM ? 160 : CENTER_X;
        int height = 0;
        for (int drags = 0; game.swipeAllowed; drags++)
        {
            // A puzzle that opens a moment after its tap, as a machine that first spins, may open meanwhile.
            if (puzzle is not null)
                leavePuzzle();
            float distance = wantedX - toScreen(getWorldPoint()).X;
            if (Math.abs(distance) < (wantedX == CENTER_X && !closely ? 2 * GameAction.TAP_DISTANCE : 30))
                break;
            if (drags == 30)
                throw new PlaytestFailure("The strip does not scroll.");
            float before = game.levelBaseX;
            scrollBy(distance, SCROLL_HEIGHTS[height]);
            if (game.levelBaseX == before)
                height = (height + 1) % SCROLL_HEIGHTS.Length;
        }
        return toScreen(getWorldPoint());
    }

    void scrollBy(float distance, int y)
    {
        // A shorter drag would also be a tap, so a small correction is made by overshooting it.
        float length = Math.min(Math.abs(distance), GAME_WIDTH - 40);
        if (length <= GameAction.TAP_DISTANCE + 1)
            length += 2 * GameAction.TAP_DISTANCE;

        int direction = Common.numberDir(distance);
        var from = new Vector2(CENTER_X - direction * length / 2, y);
        var to = from + new Vector2(direction * length, 0);
        isScrolling = true;
        press(from);
        moveTo(to, frames: 3);

        // The last move goes nowhere sideways, so the strip is not flung.
        moveTo(to + new Vector2(0, 1));
        release();
        isScrolling = false;
    }

    void waitUntilStill(Func<Vector2> getPosition)
    {
        // A bouncing thing stands still for one frame at the top of its arc.
        Vector2? before = null;
        int stillFrames = 0;
        waitUntil(() =>
        {
            var now = getPosition();
            stillFrames = before is { } last && Vector2.Distance(last, now) < 0.1f ? stillFrames + 1 : 0;
            before = now;
            return stillFrames == 2;
        }, what: "something to lie still");
    }
}
