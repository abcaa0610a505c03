namespace com.nelo.core.misc;

/// <summary>The one record through which the pointer and the back key reach the scenes, in canvas units.</summary>
public sealed class GameAction
{
    public const int TOUCH_DOWN = 0;
    public const int TOUCH_UP = 1;
    public const int TOUCH_MOVE = 2;
    public const int BACK_BUTTON_PRESSED = 3;

    /// <summary>A release nearer than this to its press is a tap.</summary>
    public const float TAP_DISTANCE = 100;

    static readonly Vector2 NOWHERE = new(-1, -1);

    public int action;
    public Vector2 lastPosition;
    public Vector2 startPosition = NOWHERE;
    public Vector2 currentPosition = NOWHERE;
    public bool touchDown;

    public float touchDistance => Vector2.Distance(startPosition, currentPosition);

    public bool inTouchDistance => touchDistance < TAP_DISTANCE;

    /// <summary>Whether a tap is under way. A mouse that moves with no button held presses nothing.</summary>
    public bool isTapping => touchDown && inTouchDistance;

    /// <summary>Whether there is a press to measure from; <see cref="resetTouch"/> forgets it.</summary>
    public bool hasPress => startPosition != NOWHERE;

    public void resetTouch() => startPosition = NOWHERE;
}
