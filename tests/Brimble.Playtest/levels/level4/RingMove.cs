namespace Brimble.Playtest;

/// <summary>A tap on the ring of sweets: on its button, or on the place or the sweet of either hand.</summary>
enum RingMove
{
    TURN,
    LIFT_LEFT,
    DROP_LEFT,
    LIFT_RIGHT,
    DROP_RIGHT,
}
