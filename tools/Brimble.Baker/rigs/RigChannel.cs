namespace Brimble.Baker;

/// <summary>What a track changes. All are 0 at rest: a scale is kept less 1, and a slot is toggled at 1.</summary>
enum RigChannel
{
    MOVE,
    TURN,
    SCALE,
    TOGGLE,
}
