namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>One sprung pin of the toolbox's lock. Heights count from where it rests, and up is negative.</summary>
/// <param name="reach">The places of the pick at which its tip is under this pin.</param>
sealed class LockPin(int x, int windowX, (int from, int to) reach)
{
    public const int SPRINGS_UPPER_Y = -100;
    public const int SPRINGS_FIXED_Y = -64;

    const int FIXING_TOP = -80;
    const int FIXING_BOTTOM = -58;
    const float EASE = 0.25f;

    public readonly int x = x, windowX = windowX;

    public float height, target;

    /// <summary>Whether it is falling through its window, where a tap would catch it.</summary>
    public bool allowFix;

    public bool isTouchedBy(Vector2 stick) => stick.X >= reach.from && stick.X <= reach.to && stick.Y <= height;

    public void update(bool isCaught, bool isResetting, float dropSpeed)
    {
        if (height > target)
        {
            height += (target - height) * EASE;
            if (!isCaught && height - target < 0.2f)
                target = 0;
        }
        else if (height < target)
        {
            allowFix = !isCaught && !isResetting && height is >= FIXING_TOP and <= FIXING_BOTTOM;
            height = Math.min(height + (isResetting ? (target - height) * EASE : dropSpeed), 0);
        }
    }
}
