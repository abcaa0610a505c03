/*
 * Loading a sound hands back its voice at once, while a task of its own opens and decodes the
 * file. The voice goes through a concurrent queue to the feeder thread, which keeps the list of
 * voices to itself and so needs no lock around it. In each round that thread takes in newcomers,
 * lets every voice obey its last order and top up its stream, and drops those that are finished
 * with.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>The speaker. A thread of its own keeps every playing voice supplied, and SDL adds the voices up.</summary>
sealed unsafe class Mixer : IAudio, IDisposable
{
    const int FEED_INTERVAL_MS = 15;
    /// <summary>
    /// Counted in floats over all channels: half a second of stereo at 48000 Hz is 48000 floats, so
    /// a fresh voice takes six full reads.
    /// </summary>
    const int SAMPLES_AT_A_TIME = 8192;

    readonly AssetFolder assets;
    readonly Action<string> log;
    readonly SDL_AudioDeviceID device;
    /// <summary>
    /// Null when no device could be opened, which is how load knows to give out silent voices.
    /// </summary>
    readonly Thread? feeder;
    readonly ConcurrentQueue<Voice> newVoices = new();
    readonly AutoResetEvent wake = new(false);
    volatile bool closing;

    public Mixer(AssetFolder assets, Action<string> log)
    {
        this.assets = assets;
        this.log = log;
        hushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            log($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return;
        }

        feeder = new(feedVoices) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public IAudioSource? loadSound(string path) => load(path, file => new DecodedSamples(file));

    public IAudioSource? loadMusic(string path) => load(path, file => new StreamedSamples(file));

    public void Dispose()
    {
        // Set before the wake, so that the woken thread sees it and leaves its loop. The join
        // comes before the device is closed, because the thread still destroys streams bound to
        // it.
        closing = true;
        wake.Set();
        feeder?.Join();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Where there is no sound card, Linux's audio library would fill the log with its search for one.
    static void hushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&ignore);

        [UnmanagedCallersOnly]
        static void ignore()
        { }
    }

    IAudioSource? load(string path, Func<string, ISamples> open)
    {
        // Checked before the device is, so a missing file gives null on a silent machine too.
        if (assets.locate(path) is not { } file)
            return null;
        if (feeder is null)
            return new SilentVoice();

        // A thread of its own, so that the decoding waits for nothing that the pool of threads is busy with.
        var loading = Task.Factory.StartNew(() => open(file), TaskCreationOptions.LongRunning);
        var voice = new Voice(path, loading, wake);
        newVoices.Enqueue(voice);
        return voice;
    }

    void feedVoices()
    {
        List<Voice> voices = [];
        float[] buffer = new float[SAMPLES_AT_A_TIME];
        while (!closing)
        {
            while (newVoices.TryDequeue(out var voice))
                voices.Add(voice);
            // Backwards, since removing voice 1 of 3 moves voice 2 into its place, and that one
            // has already been fed.
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (feed(voices[i], buffer))
                    continue;
                voices[i].release();
                voices.RemoveAt(i);
            }
            wake.WaitOne(FEED_INTERVAL_MS);
        }
        voices.ForEach(voice => voice.release());
    }

    bool feed(Voice voice, float[] buffer)
    {
        try
        {
            return voice.feed(device, buffer);
        }
        catch (Exception fault)
        {
            // A failed load also surfaces here, when the voice asks for its task's result.
            // Returning false gets the voice dropped, so the fault is logged once and the others
            // play on.
            log($"Cannot read {voice.path}: {fault.Message}");
            return false;
        }
    }
}
