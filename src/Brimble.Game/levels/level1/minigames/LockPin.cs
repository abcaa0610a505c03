namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>One sprung pin of the toolbox's lock. Heights count from where it rests, and up is negative.</summary>
/// <param name="reach">The places of the pick at which its tip is under this pin.</param>
sealed class LockPin(int x, int windowX, (int from, int to) reach)
{
    public const int SPRINGS_UPPER_Y = -100;
    public const int SPRINGS_FIXED_Y = -64;

    const float EASE = 0.25f;

    static readonly (int top, int bottom) SPRINGS_FIXING_AREA = (-80, -58);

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
            bool inWindow = height >= SPRINGS_FIXING_AREA.top && height <= SPRINGS_FIXING_AREA.bottom;
            allowFix = inWindow && !isCaught && !isResetting;
            height = Math.min(height + (isResetting ? (target - height) * EASE : dropSpeed), 0);
        }
    }
}
