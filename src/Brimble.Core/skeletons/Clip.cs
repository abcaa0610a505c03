namespace com.nelo.core.skeletons;

/// <summary>One animation of a figure, timed in frames. Tracks on the same bone add up.</summary>
sealed record Clip(string name, float duration, int playTimes, Track[] tracks, (float frame, string name)[] events);
