namespace com.nelo.core.skeletons;

/// <summary>What a track changes: a bone's place, angle or stretch, or whether a slot is shown.</summary>
enum Channel
{
    TRANSLATE,
    ROTATE,
    SCALE,
    DISPLAY,
}
