namespace Brimble.Baker;

/// <summary>An animation or a move with everything that it uses worked in, timed in frames.</summary>
sealed record RigClip(string name, float duration, bool loops, bool holds)
{
    public List<RigTrack> tracks { get; } = [];

    public List<(float frame, string name)> events { get; } = [];
}
