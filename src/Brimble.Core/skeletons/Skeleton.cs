namespace com.nelo.core.skeletons;

/// <summary>A figure as its file describes it, shared by all its instances. Slots lie back to front.</summary>
sealed record Skeleton(string name, float frameRate, Bone[] bones, Slot[] slots, Clip[] clips);
