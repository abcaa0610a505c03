namespace com.nelo.core.platform;

/// <summary>One clip and the one voice that plays it.</summary>
public interface IAudioSource
{
    float volume { get; set; }

    /// <summary>Plays from the start, also when it is playing already.</summary>
    void play(bool loop);

    void stop();
    void destroy();
}
