using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// The four wheels that stand about the islands, each turned in quarters; the ice-cream stand opens when all four
/// point at the middle of its cover. Wheel 0 is the cage's, 1 the castle's, 2 the second bridge's, 3 the third's.
/// </summary>
sealed class ModelRotateLock(Game game)
    : BoardModel(game, null, ARR_STATE_ROTATE_LOCK, INIT_STATE, TARGET_STATE, min: 0, max: QUARTERS - 1)
{
    public const int WHEELS = 4;
    public const int QUARTERS = 4;

    /// <summary>The quarters clockwise at which each wheel is right, which only the stand's cover tells.</summary>
    public static readonly int[] TARGET_STATE = [1, 2, 0, 3];

    static readonly int[] INIT_STATE = [3, 0, 2, 1];

    bool skipped;

    /// <summary>Whether a hint has just set a wheel, which tells its open overlay to close.</summary>
    public override bool gameCompleted => skipped;

    public bool unlocked(int wheel) => state[wheel] == TARGET_STATE[wheel];

    /// <summary>Whether every wheel is right, as the stand asks when its cover is tapped.</summary>
    public bool unlocked() => Common.compareArrays(state, TARGET_STATE);

    /// <summary>How far a wheel is drawn turned, in degrees.</summary>
    public int getAngle(int wheel) => 90 * state[wheel];

    /// <summary>A wheel let go; turning it starts its hint afresh.</summary>
    public void setState(int wheel, int quarters)
    {
        state[wheel] = quarters;
        game.setState(HELP_ROTATE_LOCK_1 + wheel, 0);
        saveState();
    }

    /// <summary>A hint sets the wheel right.</summary>
    public void setLockComplete(int wheel)
    {
        state[wheel] = TARGET_STATE[wheel];
        skipped = true;
        saveState();
    }

    /// <summary>A wheel's overlay opens.</summary>
    public void clearSkipped() => skipped = false;
}
