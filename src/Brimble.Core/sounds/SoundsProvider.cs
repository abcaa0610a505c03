namespace com.nelo.core.sounds;

/// <summary>Plays effects and spoken lines by name, from the first loaded library that has the name.</summary>
public sealed class SoundsProvider(Activity activity)
{
    readonly List<SoundsLib> cachedLibs = [];
    float globalVolume;

    /// <summary>Raised with a library's id on a later frame, when its file has been read or has failed.</summary>
    public event Action<string>? onSoundsLibLoaded;

    /// <summary>Replaces any library of that id; the new one is searched last.</summary>
    public void loadSoundsLib(string libId, string url)
    {
        unloadSoundsLib(libId);
        var soundsLib = new SoundsLib(libId, url);
        cachedLibs.Add(soundsLib);
        activity.nextFrame(() => read(soundsLib));
    }

    public void unloadSoundsLib(string libId)
    {
        if (findLib(libId) is not { } soundsLib)
            return;
        soundsLib.unload();
        cachedLibs.Remove(soundsLib);
    }

    public bool isLibLoaded(string libId) => findLib(libId) is { initialized: true };

    /// <summary>The sound switch, which is off until this is called.</summary>
    public void setGlobalVolume(float globalVolume)
    {
        this.globalVolume = globalVolume;
        foreach (var soundsLib in cachedLibs)
            soundsLib.setGlobalVolume(globalVolume);
    }

    public void playSound(string name, bool loop = false) => requireSound(name)?.audioSource?.play(loop);

    /// <summary>An unknown name is no fault here: a scene may stop its loops after its library has gone.</summary>
    public void stopSound(string name) => findSound(name)?.audioSource?.stop();

    public void setSoundVolume(string name, float volume)
    {
        if (requireSound(name) is not { } sound)
            return;
        sound.volume = volume;
        sound.updateVolume(globalVolume);
    }

    void read(SoundsLib soundsLib)
    {
        // Unloaded or replaced while it waited: its clips would have no owner.
        if (!soundsLib.loading)
            return;

        soundsLib.loading = false;
        if (SoundsLibLoader.load(activity, soundsLib))
            soundsLib.setGlobalVolume(globalVolume);
        else
            unloadSoundsLib(soundsLib.id);
        onSoundsLibLoaded?.Invoke(soundsLib.id);
    }

    SoundsLib? findLib(string libId)
    {
        foreach (var soundsLib in cachedLibs)
        {
            if (soundsLib.id == libId)
                return soundsLib;
        }
        return null;
    }

    SoundSettings? findSound(string name)
    {
        foreach (var soundsLib in cachedLibs)
        {
            if (soundsLib.findSound(name) is { } sound)
                return sound;
        }
        return null;
    }

    SoundSettings? requireSound(string name)
    {
        var sound = findSound(name);
        if (sound is null && !cachedLibs.Exists(soundsLib => soundsLib.loading))
            activity.host.reportMissing($"Incorrect sound: {name}");
        return sound;
    }
}
