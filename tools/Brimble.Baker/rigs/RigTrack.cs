using System.Numerics;

namespace Brimble.Baker;

/// <summary>The keys of one bone or slot, from frame 0 to the track's length; then it repeats.</summary>
sealed record RigTrack(string target, RigChannel channel, RigTrack.Key[] keys, float delay = 0)
{
    /// <summary>The ease is that of the way to this key.</summary>
    public readonly record struct Key(float frame, Vector2 value, string ease = "smooth");

    /// <summary>The handles of each ease's curve; none is a straight line.</summary>
    public static readonly Dictionary<string, float[]?> EASES = new()
    {
        ["smooth"] = [0.37f, 0, 0.63f, 1],
        ["in"] = [0.36f, 0, 0.67f, 0.49f],
        ["out"] = [0.33f, 0.51f, 0.64f, 1],
        ["snap"] = [0.16f, 1, 0.3f, 1],
        ["back"] = [0.3f, 1.5f, 0.6f, 1],
        ["linear"] = null,
        ["step"] = null,
    };

    public float length => keys[^1].frame;

    public RigTrack amplified(float gain) =>
        this with { keys = [.. keys.Select(key => key with { value = key.value * gain })] };

    public RigTrack slowed(float factor) =>
        new(target, channel, [.. keys.Select(key => key with { frame = key.frame * factor })], delay * factor);

    public RigTrack mirrored() => channel == RigChannel.TOGGLE ? this : this with
    {
        target = RigBone.opposite(target),
        keys = [.. keys.Select(key => key with { value = mirror(channel, key.value) })],
    };

    public static Vector2 mirror(RigChannel channel, Vector2 value) =>
        channel is RigChannel.MOVE or RigChannel.TURN ? value with { X = -value.X } : value;

    /// <summary>Repeats only from one frame to another of a longer time, and stands still before and after.</summary>
    public RigTrack confined(float from, float to, float duration)
    {
        var repeats =
            from repeat in Enumerable.Range(0, (int)MathF.Round((to - @from) / length))
            from key in keys
            select key with { frame = Math.Clamp(@from + delay + repeat * length + key.frame, 0, duration) };
        return new(target, channel, channel == RigChannel.TOGGLE
            ? [new(0, default), .. repeats, new(to, default, "step"), new(duration, default, "step")]
            : [keys[0], .. repeats, keys[^1] with { frame = duration }]);
    }
}
