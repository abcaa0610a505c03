namespace com.nelo.core.sounds;

/// <summary>One effect or spoken line. It has a single voice, so playing it again restarts it.</summary>
/// <param name="audioSource">Null when the clip cannot be read, which leaves the sound silent.</param>
sealed class SoundSettings(IAudioSource? audioSource, float sourceVolume)
{
    public readonly IAudioSource? audioSource = audioSource;

    /// <summary>The game's own factor, on top of the volume in the library file.</summary>
    public float volume = 1;

    public void updateVolume(float globalVolume) => audioSource?.volume = sourceVolume * volume * globalVolume;
}
