namespace com.nelo.core.skeletons;

/// <summary>The keys of one bone or slot, timed in frames. A track shorter than its animation repeats.</summary>
sealed record Track(int target, Channel channel, float delay, Track.Key[] keys)
{
    /// <summary>A key without an easing holds its value until the next.</summary>
    public readonly record struct Key(float frame, Vector2 value, Easing? easing);

    public Vector2 valueAt(float frame)
    {
        float length = keys[^1].frame;
        frame -= delay;
        if (length > 0 && (frame < 0 || frame > length))
            frame = Common.mod(frame, length);

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (frame >= to.frame)
                continue;
            float progress = from.easing?.at((frame - from.frame) / (to.frame - from.frame)) ?? 0;
            return Vector2.Lerp(from.value, to.value, progress);
        }
        return keys[^1].value;
    }
}
