using SDL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>One sound or music layer. The game only leaves orders here, which the mixer's thread carries out.</summary>
sealed unsafe class Voice(string path, Task<ISamples> loading, AutoResetEvent wakeMixer) : IAudioSource
{
    /// <summary>So much is queued that the sound plays on through any pause of this program.</summary>
    const float SECONDS_AHEAD = 0.5f;

    public readonly string path = path;

    volatile bool destroyed;
    Order order;
    SDL_AudioStream* stream;
    bool looping;
    bool isAllQueued;

    enum Order
    {
        NONE,
        PLAY,
        LOOP,
        STOP,
    }

    public float volume
    {
        get;
        set
        {
            field = value;
            wakeMixer.Set();
        }
    } = 1;

    public void play(bool loop) => give(loop ? Order.LOOP : Order.PLAY);

    public void stop() => give(Order.STOP);

    public void destroy()
    {
        destroyed = true;
        wakeMixer.Set();
    }

    /// <summary>On the mixer's thread: obeys the last order and tops the sound up. False once destroyed.</summary>
    /// <exception cref="Exception">Whatever the decoder makes of a malformed file.</exception>
    public bool feed(SDL_AudioDeviceID device, Span<float> buffer)
    {
        if (!loading.IsCompleted)
            return true;
        var samples = loading.GetAwaiter().GetResult();
        if (destroyed)
            return false;

        var given = Interlocked.Exchange(ref order, Order.NONE);
        if (given != Order.NONE)
            silence();
        if (given is Order.PLAY or Order.LOOP)
            start(device, samples, buffer, loop: given == Order.LOOP);
        if (stream is null)
            return true;

        SDL_SetAudioStreamGain(stream, volume);
        topUp(samples, buffer);
        if (isAllQueued && SDL_GetAudioStreamAvailable(stream) <= 0)
            silence();
        return true;
    }

    /// <summary>On the mixer's thread: frees all that the voice holds.</summary>
    public void release()
    {
        silence();
        if (loading.IsCompletedSuccessfully)
            loading.Result.Dispose();
    }

    void give(Order next)
    {
        Interlocked.Exchange(ref order, next);
        wakeMixer.Set();
    }

    /// <summary>The stream is filled before the device sees it, so a busy moment cannot leave a gap near the start.</summary>
    void start(SDL_AudioDeviceID device, ISamples samples, Span<float> buffer, bool loop)
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = samples.channels, freq = samples.sampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        samples.rewind();
        (looping, isAllQueued) = (loop, false);
        SDL_SetAudioStreamGain(stream, volume);
        topUp(samples, buffer);
        SDL_BindAudioStream(device, stream);
    }

    void topUp(ISamples samples, Span<float> buffer)
    {
        float bytesAhead = SECONDS_AHEAD * samples.sampleRate * samples.channels * sizeof(float);
        while (!isAllQueued && SDL_GetAudioStreamQueued(stream) < bytesAhead)
        {
            int count = samples.read(buffer);
            if (count == 0 && looping)
            {
                samples.rewind();
                count = samples.read(buffer);
            }

            fixed (float* first = buffer)
                isAllQueued = count == 0 || !SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
            if (isAllQueued)
                SDL_FlushAudioStream(stream);
        }
    }

    void silence()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
