namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The ways that the trick arrow can point, each a quarter turn clockwise from the one before.</summary>
enum SwipeDirection
{
    RIGHT,
    DOWN,
    LEFT,
    UP,
}
