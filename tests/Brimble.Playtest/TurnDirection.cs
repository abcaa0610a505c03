namespace Brimble.Playtest;

/// <summary>Which way a finger goes round, as it looks on the screen.</summary>
enum TurnDirection
{
    CLOCKWISE,
    ANTICLOCKWISE,
}
