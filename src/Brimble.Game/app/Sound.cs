namespace com.nelo.brimble2;

/// <summary>Something to hear: one clip, or a group of alternatives of which one is picked each time.</summary>
sealed class Sound
{
    readonly SoundsProvider provider;
    readonly string[] names;
    readonly Sound[] members;

    public Sound(SoundsProvider provider, params string[] names)
    {
        this.provider = provider;
        this.names = names;
        members = names.Length == 1 ? [this] : Array.ConvertAll(names, name => new Sound(provider, name));
    }

    public IReadOnlyList<string> soundIds => names;

    /// <summary>One member of a group, to be played alone.</summary>
    public Sound this[int index] => members[index];

    public void play(bool loop = false) =>
        provider.playSound(names[names.Length == 1 ? 0 : Math.randomInt(names.Length)], loop);

    public void stop()
    {
        foreach (string name in names)
            provider.stopSound(name);
    }
}
