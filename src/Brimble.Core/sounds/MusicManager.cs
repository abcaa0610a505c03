namespace com.nelo.core.sounds;

/// <summary>The background music: named layers that loop side by side, each at a volume of its own.</summary>
public sealed class MusicManager(Activity activity)
{
    string[] layerNames = [];
    string[] musicNames = [];
    float[] volumes = [];
    MusicLoader[] loaders = [];
    float globalVolume = 1;
    float volume = 1;
    bool muted;

    /// <summary>Music that is playing already goes on as it is, with the layer names and volumes that it has.</summary>
    public void startPlayMusic(
        ReadOnlySpan<string> layerNames, ReadOnlySpan<string> musicNames, ReadOnlySpan<float> volumes)
    {
        if (musicNames.SequenceEqual(this.musicNames))
            return;

        foreach (var loader in loaders)
            loader.destroy();
        this.layerNames = [.. layerNames];
        this.musicNames = [.. musicNames];
        this.volumes = [.. volumes];
        loaders = Array.ConvertAll(this.musicNames, name => new MusicLoader(activity, name));
        updateVolume();
    }

    public void setLayerVolume(string layerName, float volume)
    {
        int layer = Array.IndexOf(layerNames, layerName);
        if (layer < 0)
            return;
        volumes[layer] = volume;
        updateVolume();
    }

    /// <summary>The factor that ducks all layers under a popup.</summary>
    public void setVolume(float volume)
    {
        this.volume = volume;
        updateVolume();
    }

    /// <summary>The sound switch. Switched off, the music plays on unheard.</summary>
    public void setGlobalVolume(float globalVolume)
    {
        this.globalVolume = globalVolume;
        updateVolume();
    }

    public void mute() => setMuted(true);

    public void unmute() => setMuted(false);

    void setMuted(bool muted)
    {
        this.muted = muted;
        updateVolume();
    }

    void updateVolume()
    {
        for (int i = 0; i < loaders.Length; i++)
            loaders[i].setVolume(muted ? 0 : volume * volumes[i] * globalVolume);
    }
}
