/*
 * Runs each program on files in a temporary folder, which the instance creates and Dispose
 * deletes. Sound comes back as raw floats in out.f32, which read splits into channels. The file
 * names are fixed and reused, so calls on one instance must not overlap.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimble.Baker;

/// <summary>The outside programs that play, speak, shape and encode, set up to repeat their results exactly.</summary>
sealed class Studio(string banksFolder) : IDisposable
{
    static readonly string[] BANKS = ["FluidR3_GM.sf2", "FluidR3_GS.sf2"];
    static readonly string RATE = $"{Wave.RATE}";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("brimble-audio");

    public void Dispose() => scratch.Delete(recursive: true);

    public float[] play(byte[] midi)
    {
        File.WriteAllBytes(path("part.mid"), midi);
        run("fluidsynth", ["-niq", "-R0", "-C0", "-g0.5", "-r", RATE, "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.lock-memory=0", "-T", "raw", "-O", "float", "-F", path("out.f32"),
            .. BANKS.Select(bank => Path.Combine(banksFolder, bank)), path("part.mid")]);
        var stereo = read(channels: 2);
        return Wave.mix([(stereo[0], 0), (stereo[1], 0)]);
    }

    public float[] speak(string voice, string words, double pitch, double pace)
    {
        run("espeak-ng", ["-v", voice, "-p", $"{pitch}", "-s", $"{pace}", "-a", "60", "-w", path("said.wav"), words]);
        // The WAV header carries the voice's own sample rate, and sox converts that to the shared
        // one. -R makes its random numbers repeat.
        run("sox", ["-R", path("said.wav"), "-r", RATE, path("out.f32")]);
        return read(channels: 1)[0];
    }

    /// <summary>Runs sox effects over the channels, with room after the end for an echo to die away.</summary>
    public float[][] shape(float[][] channels, string[] effects)
    {
        // Without effects the caller gets its own arrays back, neither scaled nor padded.
        if (effects.Length == 0)
            return channels;

        // sox clips at full scale, so it gets the sound well below that.
        var headroom = 0.1 / channels.Max(Wave.peak);
        // The scaling is not undone: a peak of 0.5 goes in as 0.1. Callers must set the level
        // afterwards, as Mixdown does.
        File.WriteAllBytes(path("in.f32"), interleave(channels, sample => (float)(sample * headroom)));
        run("sox", ["-R", "-r", RATE, "-c", $"{channels.Length}", path("in.f32"), path("out.f32"),
            "pad", "0", "3", .. effects]);
        return read(channels.Length);
    }

    public byte[] encode(float[][] channels, int quality)
    {
        // Samples must lie between -1 and 1, since the cast does not clamp.
        File.WriteAllBytes(path("in.raw"), interleave(channels, sample => (short)Math.Round(sample * short.MaxValue)));
        // The fixed serial number, otherwise random, keeps the bytes the same from run to run.
        run("oggenc", ["--quiet", "--raw", "--raw-chan", $"{channels.Length}", "--raw-rate", RATE, "--serial", "1",
            "--quality", $"{quality}", "--output", path("out.ogg"), path("in.raw")]);
        return File.ReadAllBytes(path("out.ogg"));
    }

    string path(string name) => Path.Combine(scratch.FullName, name);

    float[][] read(int channels)
    {
        var all = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path("out.f32"))).ToArray();
        return [.. Enumerable.Range(0, channels)
            .Select(channel => all.Where((_, i) => i % channels == channel).ToArray())];
    }

    static byte[] interleave<T>(float[][] channels, Func<float, T> convert) where T : struct
    {
        var all = new T[channels.Length * channels[0].Length];
        // Samples go frame by frame: with two channels, index 5 is channel 1, frame 2. The first
        // channel sets the length, so all must be equally long.
        for (var i = 0; i < all.Length; i++)
            all[i] = convert(channels[i % channels.Length][i / channels.Length]);
        return MemoryMarshal.AsBytes(all.AsSpan()).ToArray();
    }

    static void run(string program, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Reading comes before waiting, or a program that fills the error pipe would block and
        // never exit.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed: {complaint.Trim()}");
    }
}
