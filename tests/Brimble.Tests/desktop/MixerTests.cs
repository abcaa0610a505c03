/*
 * Checks volume, looping, stopping and error reports of the mixer by measuring what it plays. The
 * constructor points SDL at its disk driver, which writes raw 16-bit stereo to heard.raw, and this
 * has to happen before a test makes its Mixer. The tests then poll with waitUntil while loudness
 * turns the growing file into one amplitude per twentieth of a second.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brimble.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brimble.Tests;

/// <summary>Listens to the mixer through SDL's disk driver. Both fixtures are sines of amplitude 0.5.</summary>
[Collection(Machine.SDL_COLLECTION)]
public sealed class MixerTests : IDisposable
{
    const int RATE = 44100;
    /// <summary>
    /// 2205 frames hold exactly 20 cycles of 400 Hz and 50 of 1000 Hz, so neither pitch leaks into
    /// the measurement of the other.
    /// </summary>
    const int WINDOW = RATE / 20;

    static readonly AssetFolder FIXTURES = new(Path.Combine(AppContext.BaseDirectory, "desktop", "fixtures"));

    readonly TempFolder folder = new();
    readonly ConcurrentQueue<string> log = [];

    public MixerTests()
    {
        hint(SDL_HINT_AUDIO_DRIVER, "disk");
        hint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["heard.raw"]);
        hint(SDL_HINT_AUDIO_FORMAT, "S16");
        hint(SDL_HINT_AUDIO_FREQUENCY, $"{RATE}");
        hint(SDL_HINT_AUDIO_CHANNELS, "2");
    }

    public void Dispose()
    {
        // Hints belong to the whole process, and later tests would otherwise inherit the disk
        // driver.
        SDL_ResetHints();
        folder.Dispose();
    }

    [Fact]
    public void loopingMusicAndAnEffectAreMixedAtTheirVolumes()
    {
        using (var mixer = new Mixer(FIXTURES, log.Enqueue))
        {
            var music = mixer.loadMusic("400Hz.ogg")!;
            var effect = mixer.loadSound("1000Hz.ogg")!;
            (music.volume, effect.volume) = (0.6f, 0.3f);
            music.play(loop: true);
            waitUntil(() => loudness(400).Count(level => level > 0.1) > 5);
            effect.play(loop: false);
            // More than 25 windows, over 1.25 seconds from the start of the effect, leave time for
            // it to end and for the music to repeat several times.
            waitUntil(() => loudness(1000).SkipWhile(level => level < 0.1).Count() > 25);
        }

        // A gap or a jump where the quarter second of music starts again would show as a dip.
        Assert.All(loudness(400).SkipWhile(level => level < 0.1).Skip(1), level => Assert.InRange(level, 0.28, 0.32));
        // Amplitude 0.5 at volume 0.3 gives 0.15, as 0.5 at 0.6 gives the music its 0.3.
        Assert.InRange(loudness(1000).Max(), 0.14, 0.16);
        // Counts windows above half of that level: 7 to 9 are about 0.4 seconds, so the effect
        // played once and did not loop.
        Assert.InRange(loudness(1000).Count(level => level > 0.075), 7, 9);
        Assert.Empty(log);
    }

    [Fact]
    public void aLoopFollowsItsVolumeAndEndsWhenStoppedOrDestroyed()
    {
        using var mixer = new Mixer(FIXTURES, log.Enqueue);
        var effect = mixer.loadSound("1000Hz.ogg")!;
        // Gives the order, then waits until the newest whole window is within 0.02 of the level.
        void expectAfter(Action order, double level)
        {
            order();
            waitUntil(() => loudness(1000) is [.., var last] && double.Abs(last - level) < 0.02);
        }

        expectAfter(() => effect.play(loop: true), 0.5);
        expectAfter(() => effect.volume = 0.5f, 0.25);
        expectAfter(effect.stop, 0);
        // The volume outlasts the stop, so the loop comes back at 0.25 and not at 0.5.
        expectAfter(() => effect.play(loop: true), 0.25);
        expectAfter(effect.destroy, 0);
    }

    [Fact]
    public void aMalformedClipIsLoggedByName()
    {
        File.WriteAllText(folder["noise.ogg"], "no sound");
        using var mixer = new Mixer(new(folder.path), log.Enqueue);

        // A clip that cannot be decoded still loads as an object, and the fault arrives in the
        // log; only an absent file gives null.
        mixer.loadSound("noise.ogg")!.play(loop: true);

        waitUntil(() => !log.IsEmpty);
        Assert.Contains("noise.ogg", Assert.Single(log));
        Assert.Null(mixer.loadSound("absent.ogg"));
    }

    [Fact]
    public void withNoDeviceOneLineIsLoggedAndSoundsStillLoad()
    {
        // Replaces the constructor's choice with a driver that does not exist.
        hint(SDL_HINT_AUDIO_DRIVER, "none-such");
        using var mixer = new Mixer(FIXTURES, log.Enqueue);

        mixer.loadMusic("400Hz.ogg")!.play(loop: true);

        Assert.Single(log);
    }

    static void hint(ReadOnlySpan<byte> name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>
    /// Waits on the sound itself, however busy the machine is: the limit only ends a run in which nothing would ever
    /// be heard.
    /// </summary>
    static void waitUntil(Func<bool> condition)
    {
        var hangs = TimeSpan.FromMinutes(3);
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < hangs, "It was never heard.");
    }

    /// <summary>The amplitude of that pitch on the left, for each twentieth of a second written so far.</summary>
    double[] loudness(int hertz)
    {
        // The mixer may still be writing, so the file is shared for writing too. It must already
        // exist, or opening it throws.
        using var file = new FileStream(folder["heard.raw"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Rounds down to whole windows of 8820 bytes: a file of 20000 bytes gives 2 windows, and
        // the rest waits for the next call.
        short[] samples = new short[file.Length / (2 * WINDOW * sizeof(short)) * 2 * WINDOW];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return [.. samples.Chunk(2 * WINDOW).Select(window =>
        {
            // Turns each left sample by the phase of the wanted pitch and adds them up; other
            // whole-cycle pitches cancel out.
            var sum = Complex.Zero;
            for (int i = 0; i < WINDOW; i++)
                sum += Complex.FromPolarCoordinates(window[2 * i], double.Tau * hertz * i / RATE);
            // A sine of amplitude A sums to A * WINDOW / 2, hence the doubling. Dividing by the
            // largest sample makes full scale 1.
            return 2 * sum.Magnitude / WINDOW / short.MaxValue;
        })];
    }
}
