namespace Brimble.Baker;

/// <summary>What a track changes. All are 0 at rest, so a scale is kept as its difference from 1.</summary>
enum RigChannel
{
    MOVE,
    TURN,
    SCALE,
    HIDE,
}
