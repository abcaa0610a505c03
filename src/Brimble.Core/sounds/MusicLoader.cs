namespace com.nelo.core.sounds;

/// <summary>One layer of the music: a file that loops from the next frame on, until the layer is destroyed.</summary>
sealed class MusicLoader
{
    IAudioSource? audioSource;
    float volume;
    bool destroyed;

    public MusicLoader(Activity activity, string name) =>
        activity.nextFrame(() => loadMusic(activity.host, $"Music/{name}.ogg"));

    public void setVolume(float volume)
    {
        this.volume = volume;
        audioSource?.volume = volume;
    }

    public void destroy()
    {
        destroyed = true;
        audioSource?.stop();
        audioSource?.destroy();
        audioSource = null;
    }

    void loadMusic(IHost host, string path)
    {
        if (destroyed)
            return;

        audioSource = host.audio.loadMusic(path);
        if (audioSource is null)
        {
            host.reportMissing($"Cannot read {path}");
            return;
        }
        audioSource.volume = volume;
        audioSource.play(loop: true);
    }
}
