namespace com.nelo.brimble2.scenes.game;

/// <summary>The four ways that a swipe can go, each a quarter turn clockwise from the one before.</summary>
enum SwipeDirection
{
    RIGHT,
    DOWN,
    LEFT,
    UP,
}
