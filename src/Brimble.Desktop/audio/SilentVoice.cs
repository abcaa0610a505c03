namespace Brimble.Desktop;

/// <summary>What stands for every sound on a machine that cannot play any.</summary>
sealed class SilentVoice : IAudioSource
{
    public float volume { get; set; }

    public void play(bool loop) { }

    public void stop() { }

    public void destroy() { }
}
