namespace com.nelo.core.platform;

/// <summary>Plays packaged Ogg Vorbis files. Neither call waits for decoding.</summary>
public interface IAudio
{
    /// <summary>A short clip that is kept in memory, or null when the file cannot be read.</summary>
    IAudioSource? loadSound(string path);

    /// <summary>A long piece that is streamed, or null when the file cannot be read.</summary>
    IAudioSource? loadMusic(string path);
}
