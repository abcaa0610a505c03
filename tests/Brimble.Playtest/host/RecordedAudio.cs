namespace Brimble.Playtest;

/// <summary>Plays nothing, and remembers what would have been heard.</summary>
sealed class RecordedAudio(BakedAssets assets) : IAudio
{
    /// <summary>The name of every clip and track that was started, in order, such as "snd_click".</summary>
    public readonly List<string> played = [];

    readonly HashSet<Source> loops = [];

    /// <summary>The music and the looping effects that are running, with their volumes.</summary>
    public IEnumerable<(string name, float volume)> looping => loops.Select(source => (source.name, source.volume));

    public IAudioSource? loadSound(string path) => assets.exists(path) ? new Source(this, path) : null;

    public IAudioSource? loadMusic(string path) => loadSound(path);

    public void stopAll() => loops.Clear();

    // A clip that does not loop is over at once.
    sealed class Source(RecordedAudio audio, string path) : IAudioSource
    {
        // Named at loading, so that playing allocates nothing.
        public string name { get; } = Path.GetFileNameWithoutExtension(path);
        public float volume { get; set; } = 1;

        public void play(bool loop)
        {
            audio.played.Add(name);
            if (loop)
                audio.loops.Add(this);
            else
                stop();
        }

        public void stop() => audio.loops.Remove(this);

        public void destroy() => stop();
    }
}
