namespace com.nelo.brimble2.scenes.game;

/// <summary>Which way a swipe went, as the dance and the bikes' tricks both judge it.</summary>
static class Swipe
{
    /// <summary>A swipe as long one way as the other counts as going up or down.</summary>
    public static SwipeDirection directionOf(Vector2 way) =>
        Math.abs(way.X) > Math.abs(way.Y) ? way.X > 0 ? SwipeDirection.RIGHT : SwipeDirection.LEFT
        : way.Y > 0 ? SwipeDirection.DOWN
        : SwipeDirection.UP;
}
