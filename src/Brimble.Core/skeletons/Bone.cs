namespace com.nelo.core.skeletons;

/// <summary>A joint of a figure. Its parent comes before it in the skeleton, and is -1 for the root.</summary>
sealed record Bone(string name, int parent, Pose rest);
