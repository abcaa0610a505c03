namespace com.nelo.core.sounds;

/// <summary>The sounds of one chapter, coin game or language, by name.</summary>
sealed class SoundsLib(string id, string url)
{
    public readonly string id = id;
    public readonly string url = url;

    /// <summary>Until its file has been read, nobody can tell which names the library holds.</summary>
    public bool loading = true;

    readonly Dictionary<string, SoundSettings> sounds = [];

    public bool initialized => sounds.Count > 0;

    public void addSound(string name, SoundSettings sound) => sounds[name] = sound;

    public SoundSettings? findSound(string name) => sounds.GetValueOrDefault(name);

    public void setGlobalVolume(float globalVolume)
    {
        foreach (var sound in sounds.Values)
            sound.updateVolume(globalVolume);
    }

    public void unload()
    {
        foreach (var sound in sounds.Values)
            sound.audioSource?.destroy();
        sounds.Clear();
        loading = false;
    }
}
