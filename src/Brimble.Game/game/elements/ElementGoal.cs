namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// What a chapter is about: a thing held shut by padlocks, numbered from 1. The clock stops when the last one is off,
/// and the chapter ends when the thing has been opened.
/// </summary>
abstract class ElementGoal : SGoal
{
    /// <summary>Padlock n is the hit area of this id plus n, which hints call "HIT_LOCK_n".</summary>
    const int HIT_LOCK = 100;

    public readonly Padlock[] padlocks;

    readonly ItemLock[] itemLocks;

    /// <param name="sprites">One for each padlock, a second frame showing it open; none for one that is a state.</param>
    protected ElementGoal(
        SLevel level, int kind, int x, Padlock[] padlocks, SimpleSprite?[] sprites, int? drawMargin = null)
        : base(level, kind, x, drawMargin)
    {
        this.padlocks = padlocks;
        itemLocks = new ItemLock[padlocks.Length];
        for (int i = 0; i < padlocks.Length; i++)
        {
            int frames = padlocks[i].showsOpen ? sprites[i]?.totalFrames ?? 1 : 1;
            itemLocks[i] = add(new ItemLock(sprites[i], frames, isStoredUnlocked(i + 1)));
            hitAreasList.add(HIT_LOCK + i + 1, padlocks[i].circles, $"HIT_LOCK_{i + 1}");
        }
        checkAllLocksRemoved();
    }

    /// <summary>Whether the opening has begun.</summary>
    public bool opened { get; private set; }

    protected override bool allLocksRemoved => Array.TrueForAll(itemLocks, itemLock => itemLock.unlocked);

    /// <summary>Gives the tap to the first padlock under it that is still locked.</summary>
    protected bool tryPadlocks(Vector2 tap)
    {
        for (int number = 1; number <= padlocks.Length; number++)
        {
            if (tryPadlock(number, tap))
                return true;
        }
        return false;
    }

    protected bool tryPadlock(int number, Vector2 tap)
    {
        var (padlock, itemLock) = (padlocks[number - 1], itemLocks[number - 1]);
        if (itemLock.unlocked || !isHit(HIT_LOCK + number, tap))
            return false;

        if (padlock.gameId is { } gameId)
            openGame(gameId);
        else if (padlock.key is not { } key)
            onOwnPadlockTapped(number);
        else if (game.inventory.tryUse(key, LevelStates.lockState(number), sounds.unlock))
            itemLock.unlock();
        else
            rattle(number);
        return true;
    }

    /// <summary>A tap on a padlock that the goal opens by a rule of its own; by itself it only rattles.</summary>
    protected virtual void onOwnPadlockTapped(int number) => rattle(number);

    /// <summary>The click and shake of a padlock that the tap does not open.</summary>
    protected void rattle(int number)
    {
        sounds.click.play();
        itemLocks[number - 1].shake();
    }

    /// <summary>Whether the padlock has been opened; it may still be blinking away.</summary>
    protected bool isUnlocked(int number) => itemLocks[number - 1].unlocked;

    /// <summary>How far the padlock is rattled, for what hangs on it.</summary>
    protected Vector2 shakeOf(int number) => itemLocks[number - 1].offset;

    /// <summary>Begins the opening, if no padlock is left; the chapter is complete that many frames later.</summary>
    protected bool tryOpen(int frames, Sound sound)
    {
        if (opened || !allLocksRemoved)
            return false;

        sound.play();
        opened = true;
        finishAfter(frames);
        return true;
    }

    /// <summary>
    /// A tap on a shut cage door: on its handle it twists the handle, which opens the goal if no padlock is left;
    /// anywhere else on the door it rattles the door.
    /// </summary>
    protected bool tryCageDoor(
        Vector2 tap, int handleHitId, CageHandle handle, int doorHitId, ItemDoor door, int shakeTime = 0)
    {
        if (opened)
            return false;
        if (isHit(handleHitId, tap))
        {
            if (!tryOpen(CageHandle.TURN_TIME, sounds.rotate))
                sounds.rotate.play();
            handle.turn();
            return true;
        }
        if (!isHit(doorHitId, tap))
            return false;

        sounds.doorShake.play();
        door.shake(shakeTime);
        return true;
    }

    /// <summary>Swings the door open, creaking, as the handle's last twist ends; true on that frame.</summary>
    protected bool updateHandle(CageHandle handle, ItemDoor door)
    {
        if (!handle.update() || !opened)
            return false;

        sounds.prisonDoor.play();
        door.open();
        return true;
    }

    protected override void update()
    {
        base.update();

        // A puzzle or a hint only sets the state; the padlock follows when the scene is in view again.
        for (int i = 0; i < itemLocks.Length; i++)
        {
            if (itemLocks[i].unlocked || !isStoredUnlocked(i + 1))
                continue;
            sounds.unlock.play();
            itemLocks[i].unlock();
        }
    }

    /// <summary>Whether any of these padlocks is to be seen, and with it the hasp that they share.</summary>
    protected bool isShown(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
        {
            if (itemLocks[number - 1].allowShowLock)
                return true;
        }
        return false;
    }

    protected void drawPadlocks(GameCanvas canvas, int first, int last)
    {
        for (int i = first - 1; i < last; i++)
            itemLocks[i].draw(canvas, padlocks[i].at.X, padlocks[i].at.Y);
    }

    bool isStoredUnlocked(int number) => game.isSet(LevelStates.lockState(number));
}
