namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>A minute of play for coins: an intro, the clock, a short finish, and on to the reward.</summary>
/// <remarks>
/// The world has x 0 in the middle of the park and y 0 on the ground. A subclass declares its sprites and skeletons
/// in <see cref="resourceSet"/>, and ends its constructor with <see cref="load"/>.
/// </remarks>
abstract class SCoinGame : SScene
{
    /// <summary>How far down the canvas the ground line lies while the camera is at rest.</summary>
    protected const int GROUND_Y = 550;

    const int SECOND = IGame.TICKS_PER_SECOND;
    const int TIME = 60;
    const int TICKING_TIME = 6 * SECOND;
    const int FINISH_TIME = 90;
    const int POWER_UP_TIME = 5 * SECOND;
    const int CLOCK_TIME = 20 * SECOND;
    const int MAX_BONUSES = 50;
    const int BIG_CREDIT = 5;

    static readonly int[] COINS_TO_FIRST_SPECIAL = [30, 50];
    static readonly int[] COINS_TO_NEXT_SPECIAL = [50, 70];

    /// <summary>What a special bonus is drawn from; the last only where magnets are allowed.</summary>
    static readonly int[] SPECIALS =
    [
        Bonus.KIND_COIN_10, Bonus.KIND_COIN_10, Bonus.KIND_COIN_10, Bonus.KIND_COIN_10,
        Bonus.KIND_MULTIPLIER, Bonus.KIND_TIME, Bonus.KIND_MAGNET,
    ];

    readonly Bonus?[] slots = new Bonus?[MAX_BONUSES];
    // The longest free is used first, so that a bonus just paid out is not at once another.
    readonly Queue<Bonus> spares = new(MAX_BONUSES);
    readonly CloudItems cloudItems;
    int activationTime;
    int gameFinishTime;
    int timeToBonus = Common.randomInRange(COINS_TO_FIRST_SPECIAL);
    float shownCoins;
    float multiplierScale;

    /// <param name="soundsName">The game's own sound library, such as "gameCatcher".</param>
    protected SCoinGame(ScenesManager scenesManager, int gameId, string soundsName) : base(scenesManager)
    {
        characterId = settingsManager.activeCharacter[gameId];
        resourceSet = resourcesManager.newSet();
        resourceSet.sounds("game", $"Sounds/{soundsName}");
        sceneResources = new(resourceSet);
        mainControls = new(this, MainControls.NONE, MainControls.BUTTON_PAUSE, MainControls.NONE, MainControls.NONE);
        gameTutor = new(resourceSet);
        scenery = new(this, resourceSet);
        cloudItems = new(this);
        for (int i = 0; i < MAX_BONUSES; i++)
            spares.Enqueue(new(this));
    }

    public SceneResources sceneResources { get; }
    public MainControls mainControls { get; }
    public GameTutor gameTutor { get; }

    /// <summary>Every coin and power-up in the scene; a free slot is null.</summary>
    public ReadOnlySpan<Bonus?> bonuses => slots;

    /// <summary>False during the intro, while the clock and the power-ups stand still.</summary>
    public bool active { get; private set; }

    public int coins { get; protected set; }

    /// <summary>The frames of play that are left.</summary>
    public int time { get; private set; } = TIME * SECOND;

    public int multiplierTime { get; private set; }
    public int magnetTime { get; private set; }

    /// <summary>How far the camera has pushed the world to the right.</summary>
    public float levelX { get; private set; }

    public float levelY { get; protected set; } = GROUND_Y;

    /// <summary>Where the world's origin is on the canvas.</summary>
    public float drawX => levelX + CENTER_X;

    /// <inheritdoc cref="drawX"/>
    public float drawY => levelY;

    /// <summary>The point of the world that the clouds gather round.</summary>
    public float playerX { get; protected set; }

    /// <inheritdoc cref="playerX"/>
    public float playerY { get; protected set; } = -120;

    /// <summary>The vehicle, basket, ball or set of fruit that the player has chosen, from 0.</summary>
    protected int characterId { get; }

    protected ResourceSet resourceSet { get; }
    protected Scenery scenery { get; }

    protected virtual bool magnetAllowed => false;

    /// <summary>Whether the sky is filled only once, because nobody travels under it.</summary>
    protected virtual bool hasStillSky => false;

    /// <summary>Whether a gesture counts now: the clock runs, and the pointer is not on the pause button.</summary>
    protected bool takesGestures => active && time > 0 && !isAnimated() && !mainControls.isAnyButtonClicked();

    /// <summary>Spawns as many as there is room for, and returns the last; null when every slot is taken.</summary>
    /// <param name="collected">Whether they burst out and fly to the counter by themselves.</param>
    /// <param name="mass">How fast a burst falls; at 0 it only slows down.</param>
    public Bonus? addBonus(int count, float x, float y, bool collected, float mass)
    {
        Bonus? last = null;
        for (int i = 0; i < slots.Length && count > 0; i++)
        {
            if (slots[i] is not null)
                continue;
            slots[i] = last = spares.Dequeue().spawn(nextKind(), x, y, collected, mass);
            count--;
        }
        return last;
    }

    public void takeCoin(int amount)
    {
        (amount > BIG_CREDIT ? gameSounds.powerup : gameSounds.coin).play();
        coins += amount;
    }

    public void takeMultiplier()
    {
        gameSounds.powerup.play();
        multiplierTime += POWER_UP_TIME;
    }

    public void takeMagnet()
    {
        gameSounds.powerup.play();
        magnetTime += POWER_UP_TIME;
    }

    /// <summary>A clock that arrives during the finish starts the play again.</summary>
    public virtual void takeTime()
    {
        gameSounds.powerup.play();
        gameFinishTime = 0;
        time += CLOCK_TIME;
    }

    /// <summary>Ends the run with the coins won so far.</summary>
    public void handOver()
    {
        settingsManager.ingameCoinsCollected = coins;
        close(coins > 0 ? SCENE_INTRO_GAME_OVER : SCENE_MENU_MINI_GAMES);
    }

    /// <summary>The pause button and the back key. A release is forgotten here, with the button it was on.</summary>
    public override void makeAction(GameAction action)
    {
        if (isAnimated())
            return;

        if (action.action == GameAction.BACK_BUTTON_PRESSED)
            openPauseMenu();
        else if (action.action == GameAction.TOUCH_UP)
            releaseTouch();
        else
            mainControls.checkTouch();
    }

    public sealed override void update()
    {
        base.update();
        if (scenesManager.scene != this)
            return;

        if (!active)
            setActive();
        else if (time < 1)
            processGameFinish();
        else if (!isAnimated())
            countDown();

        multiplierScale += ((multiplierTime > 0 ? 1 : 0) - multiplierScale) * 0.3f;
        shownCoins += (coins - shownCoins) * 0.5f;
        updateBonuses();
        updateInternal();
        if (!hasStillSky || !cloudItems.initialized)
            cloudItems.update();
        mainControls.update();
        gameTutor.update();
    }

    public sealed override void redraw(GameCanvas canvas)
    {
        scenery.drawBackground(canvas);
        cloudItems.draw(canvas);
        redrawInternal(canvas);
        drawCounters(canvas);
        gameTutor.redraw(canvas);
        mainControls.redraw(canvas);
        base.redraw(canvas);
    }

    public sealed override void destroy() => resourceSet.destroy();

    /// <param name="extraTime">The seconds that the chosen character adds to the game.</param>
    protected void load(int extraTime)
    {
        time += extraTime * SECOND;
        resourceSet.load(onInitialized);
    }

    protected sealed override void onInitialized()
    {
        base.onInitialized();
        initialize();
        playMusic();
    }

    protected sealed override void playFadeOutSound() => gameSounds.transitionOut.play();

    /// <summary>Called once the resources are in: the place to build the figures.</summary>
    protected abstract void initialize();

    /// <summary>A press that is still held is forgotten, or letting go would count as a tap on the pause.</summary>
    protected virtual void openPauseMenu()
    {
        forgetPress();
        popupsManager.addPopup(new PauseMenu(this));
    }

    /// <summary>Called when the clock reaches 0.</summary>
    protected virtual void triggerGameFinish() { }

    /// <summary>Called on every frame after the clock has reached 0.</summary>
    protected virtual void processGameFinish()
    {
        if (++gameFinishTime > FINISH_TIME && !isAnimated())
            handOver();
    }

    /// <summary>Holds the clock and the power-ups for that many frames of <see cref="playIntro"/>.</summary>
    protected void startIntro(int frames) => (activationTime, active) = (frames, false);

    /// <summary>One frame of the intro. Play begins with the one that leaves none.</summary>
    protected virtual void playIntro(int framesLeft) { }

    /// <summary>Moves the camera sideways, but no farther than shows the ends of a world of that width.</summary>
    protected void pan(float wantedLevelX, int worldWidth)
    {
        int room = Math.max(worldWidth - GAME_WIDTH, 0) / 2;
        levelX = Math.clamp(wantedLevelX, -room, room);
    }

    protected abstract void updateInternal();

    /// <summary>Draws all that is in front of the sky and the clouds.</summary>
    protected abstract void redrawInternal(GameCanvas canvas);

    protected void drawBonuses(GameCanvas canvas)
    {
        foreach (var bonus in slots)
            bonus?.draw(canvas);
    }

    void playMusic() => resourcesManager.musicManager.startPlayMusic(["main"], [gameSounds.musicMiniGame], [1]);

    void setActive()
    {
        if (isAnimated())
            return;

        if (activationTime > 0)
            playIntro(--activationTime);
        active = activationTime == 0;
    }

    int nextKind()
    {
        if (--timeToBonus >= 0)
            return Bonus.KIND_COIN;

        timeToBonus = Common.randomInRange(COINS_TO_NEXT_SPECIAL);
        return SPECIALS[Math.randomInt(magnetAllowed ? SPECIALS.Length : SPECIALS.Length - 1)];
    }

    void releaseTouch()
    {
        if (gameAction.inTouchDistance && mainControls.isButtonClicked(MainControls.BUTTON_PAUSE))
            openPauseMenu();
        forgetPress();
    }

    void forgetPress()
    {
        mainControls.reset();
        gameAction.resetTouch();
    }

    void countDown()
    {
        if (--time == 0)
        {
            triggerGameFinish();
            gameSounds.alarmClock.play();
        }
        else if (time < TICKING_TIME && time % SECOND == 0)
        {
            gameSounds.tick.play();
        }
    }

    void updateBonuses()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i]?.update();
            if (slots[i] is not { readyToRemove: true } removed)
                continue;
            spares.Enqueue(removed);
            slots[i] = null;
        }

        if (!active)
            return;
        multiplierTime = Math.max(multiplierTime - 1, 0);
        magnetTime = Math.max(magnetTime - 1, 0);
    }

    void drawCounters(GameCanvas canvas)
    {
        var (icons, gold, size) = (sceneResources.bonuses, resourcesManager.goldFont, 0.9f);
        int count = (int)Math.round(shownCoins);
        float width = gold.getTotalWidth(count, size);
        sceneResources.counterPlate.draw(canvas, width + 114, 14);
        icons.draw(canvas, 8, 8, Bonus.KIND_COIN, new(size), pivotPoint: Vector2.Zero);
        gold.textOut(canvas, 90, 18, count, 0, 0, DrawFont.ALIGN_LEFT, size);
        if (multiplierScale > 0.1f)
            icons.draw(canvas, width + 143, 53, Bonus.KIND_MULTIPLIER, new(multiplierScale * size));

        icons.draw(canvas, 8, 80, Bonus.KIND_TIME, new(size), pivotPoint: Vector2.Zero);
        resourcesManager.defaultFont.textOut(canvas, 90, 92, time / SECOND, 0, 0, DrawFont.ALIGN_LEFT, size);
    }
}
