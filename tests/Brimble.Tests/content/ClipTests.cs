/*
 * Measures loudness, length, pitch, brightness and seams of the packaged clips and holds them to
 * fixed limits. Most tests choose clips by group or by name pattern and hand them with a measure
 * to expect, which logs the extremes and lists the clips outside the range. The two pitch tests
 * use estimates of their own, one for played notes and one for speech. The decoded clips come from
 * the shared cache in Clip, so they must not be altered here.
 */
using System.IO.Enumeration;
using System.Security.Cryptography;
using Brimble.Baker;
using Xunit.Abstractions;

namespace Brimble.Tests;

/// <summary>Measures every packaged clip, since a recipe can render without complaint and still be unusable.</summary>
public sealed class ClipTests(ITestOutputHelper output)
{
    /// <summary>
    /// A frame's length in seconds, so that clips can be held to the animations they go with: 19
    /// frames are about 0.63 seconds.
    /// </summary>
    const double FRAME = 1.0 / 30;
    const double SEMITONES_BETWEEN_HEROES = 2;
    const double MOST_ABOVE_4_KHZ = 0.2;
    const double EFFECTS_OVER_MUSIC = 6;

    static Clip[] effects => Clip.all("Sounds", "Voices");

    static Clip[] music => Clip.all("Music");

    [Fact]
    public void clipsAreSmallAndNoTwoAreAlike()
    {
        var contents = Array.ConvertAll(Clip.files("Sounds", "Voices", "Music"), File.ReadAllBytes);
        // Compares the bytes of whole files by their hashes, so it finds exact copies and not
        // clips that merely sound alike.
        Assert.Distinct(contents.Select(bytes => Convert.ToHexString(SHA256.HashData(bytes))));
        Assert.InRange(contents.Sum(bytes => bytes.Length), 1, 25_000_000);
    }

    /// <summary>
    /// The loudest channel decides. On the scale of samples the limits are about 0.13 and 0.89,
    /// which leaves a little room below full scale.
    /// </summary>
    [Fact]
    public void noClipIsTooLoudOrNearlySilent() =>
        expect("peak, dBFS", [.. effects, .. music], clip => decibels(clip.channels.Max(Wave.peak)), -18, -1);

    [Fact]
    public void effectsStartAtOnceAndEndWithoutAClick()
    {
        // A clip with no audible sample gives an index of -1, hence a negative time, and so fails
        // as well.
        expect("start, ms", effects, clip => 1000.0 / Wave.RATE * Array.FindIndex(clip.wave, isAudible), 0, 10);
        // A clip that ends in pure zeros measures minus infinity, which the lower limit lets
        // through. The bugs are left out because they loop and need no fade. Except finds them
        // because the cache returns the same instances: the records' arrays are equal only by
        // reference.
        expect("last millisecond, dBFS", effects.Except(named("snd_bugs")),
            clip => decibels(clip.wave[^Wave.samples(0.001)..].peak()), double.NegativeInfinity, -50);

        static bool isAudible(float sample) => decibels(sample) > -46;
    }

    [Fact]
    public void thePiecesAreEquallyLoudAndUnderEveryEffect()
    {
        static double loudness(Clip clip) => clip.channels.Average(Wave.sustainedLoudness);

        // The loudest piece sets the scale for both checks: if it is at -24 dB, music must lie
        // from -27 to -24 and effects from -18 to -12.
        var loudest = music.Max(loudness);
        expect("music, dB", music, loudness, loudest - 3, loudest);
        expect("effects, dB", effects, clip => clip.wave.momentaryLoudness(), loudest + EFFECTS_OVER_MUSIC, -12);
    }

    // A child taps all day long, so nothing may hiss or squeal.
    [Fact]
    public void nothingIsShrill() =>
        expect("share above 4 kHz", effects, clip => shareAbove(clip.wave, 4000), 0, MOST_ABOVE_4_KHZ);

    [Fact]
    public void loopsHaveNoStepAndNoGapAtTheSeam()
    {
        Clip[] loops = [.. music, .. named("snd_bugs")];
        expect("seam against its neighbours", loops, clip => clip.channels.Max(wave =>
        {
            var reach = Wave.samples(0.005);
            // Joins the last 5 ms to the first 5 ms, as they follow each other when the clip
            // repeats.
            float[] around = [.. wave[^reach..], .. wave[..reach]];
            var steps = around.Zip(around[1..], (from, to) => Math.abs(to - from)).ToArray();
            // The step at reach - 1 leads from the clip's last sample to its first. Divided by the
            // largest other step it must not exceed 1, so the seam jumps no more than the wave
            // does around it.
            return steps[reach - 1] / steps.Where((_, i) => i != reach - 1).Max();
        }), 0, 1);
        // Here the lower limit matters: a piece that fades to silence would leave a gap each time
        // round.
        expect("last 50 ms, dBFS", music, clip => decibels(clip.wave[^Wave.samples(0.05)..].peak()), -50, -1);
    }

    [Theory]
    [InlineData("music_*", 40, 90)]
    [InlineData("snd_note?", 0.2, 19 * FRAME)]
    [InlineData("snd_scratch?", 0.2, 19 * FRAME)]
    [InlineData("snd_melody", 95 * FRAME, 105 * FRAME)]
    [InlineData("snd_scale_up", 50 * FRAME, 3)]
    [InlineData("snd_printer", 2.99, 3.01)]
    [InlineData("snd_microwave", 2.99, 3.01)]
    [InlineData("snd_wheel_1", 0.99, 1.01)]
    [InlineData("snd_water", 0.79, 0.81)]
    [InlineData("*_lets_play.*", 0.5, 50 * FRAME)]
    public void aClipLastsAsLongAsWhatItAccompanies(string pattern, double least, double most) =>
        expect("length, s", named(pattern), clip => clip.seconds, least, most);

    /// <summary>
    /// Relies on the clips coming in the order of their file names, so the first note of the scale
    /// belongs to the first file.
    /// </summary>
    [Theory]
    [InlineData("snd_note?", "C5 D5 E5 G5 A5")]
    [InlineData("snd_horse_?", "C4 D4 E4 G4 A4")]
    public void thePlayableNotesRiseThroughAScale(string pattern, string scale) =>
        Assert.Equal(scale.Split(' ').Select(Chord.key), named(pattern).Select(pitch));

    // Tobo is a bear cub, Zubo a crocodile and Pemu a hare, and a child knows each by his voice in every language.
    [Fact]
    public void eachHeroSpeaksAtAPitchOfHisOwnInEveryLanguage()
    {
        string[] lowToHigh = ["tobo", "zhubo", "pemu"];
        // The languages are read from the clips themselves. A clip's name has lost just its last
        // extension, so what GetExtension returns is the language with its dot.
        var languages = named("tobo_lets_play.*").Select(clip => Path.GetExtension(clip.name)).AsParallel().AsOrdered()
            .Select(language => (language, Array.ConvertAll(lowToHigh,
                hero => speakingPitch(named($"{hero}_lets_play{language}")[0]))));
        foreach (var (language, pitches) in languages)
        {
            output.WriteLine($"{language}: {string.Join(", ", pitches.Select(hertz => $"{hertz:0} Hz"))}");
            // Twelve times the binary logarithm of a ratio is its size in semitones: 100 Hz and
            // 112.3 Hz are just over two apart, which is enough.
            for (var i = 1; i < pitches.Length; i++)
                Assert.True(12 * double.Log2(pitches[i] / pitches[i - 1]) >= SEMITONES_BETWEEN_HEROES,
                    $"{lowToHigh[i]} and {lowToHigh[i - 1]} speak {language} at {pitches[i]:0}, {pitches[i - 1]:0} Hz");
        }
    }

    static Clip[] named(string pattern) =>
        [.. effects.Concat(music).Where(clip => FileSystemName.MatchesSimpleExpression(pattern, clip.name))];

    /// <summary>
    /// The absolute value allows for negative samples, and a zero gives minus infinity instead of
    /// an error.
    /// </summary>
    static double decibels(float sample) => 20 * double.Log10(Math.abs(sample));

    // The highest key whose period repeats the wave about as well as any does; the lower ones are its multiples.
    static int pitch(Clip clip)
    {
        // Skips the attack and takes a quarter of a second, so a clip shorter than 0.35 seconds
        // would throw here.
        var heard = clip.wave[Wave.samples(0.1)..Wave.samples(0.35)];
        // Tries keys 48 to 87, where 69 is 440 Hz, and multiplies the wave by itself one period
        // later. A note at key 81 also repeats at key 69, whose period is twice as long, so the
        // highest good match is taken.
        var likeness = Enumerable.Range(48, 40).ToDictionary(key => key, key =>
            heard.Zip(heard[Wave.samples(1 / (440 * Wave.ratio(key - 69)))..], (a, b) => a * b).Average());
        return likeness.Where(pair => pair.Value > 0.93 * likeness.Values.Max()).Max(pair => pair.Key);
    }

    static double shareAbove(float[] wave, double hertz)
    {
        var (first, second) = (new Filter(), new Filter());
        var (all, above) = (0.0, 0.0);
        foreach (var sample in wave)
        {
            // The sample passes two high-pass filters in a row for a steeper cut. Each keeps its
            // own state, so the samples must go through in order.
            var high = second.pass(first.pass(sample, hertz, 0.7).high, hertz, 0.7).high;
            (all, above) = (all + sample * sample, above + high * high);
        }
        return above / all;
    }

    // The middle pitch of the voiced moments: 30 ms that repeat themselves well at some period.
    static double speakingPitch(Clip clip)
    {
        var (wave, window, hop) = (clip.wave, Wave.samples(0.03), Wave.samples(0.01));
        // Lags from a thousandth to a ninetieth of a second, which limits the voices it can find
        // to about 90 to 1000 Hz.
        var (shortest, longest) = (Wave.RATE / 1000, Wave.RATE / 90);
        // The energy of a window whose average level is a twentieth of the clip's peak. Quieter
        // windows are passed over as pauses.
        var loudEnough = window * double.Pow(wave.peak() * 0.05, 2);
        var heard = new List<double>();
        // Stops early enough that the window moved by the longest lag still lies inside the wave.
        for (var start = 0; start + window + longest < wave.Length; start += hop)
        {
            double likeness(int lag)
            {
                var sum = 0.0;
                for (var i = start; i < start + window; i++)
                    sum += wave[i] * wave[i + lag];
                return sum;
            }

            var energy = likeness(0);
            if (energy < loudEnough)
                continue;
            var best = Enumerable.Range(shortest, longest - shortest).MaxBy(likeness);
            // The likeness at lag 0 is the window's energy, so a moment counts as voiced when the
            // best repeat keeps over 60 percent of it. Noise such as an "s" falls short.
            if (likeness(best) > 0.6 * energy)
                heard.Add((double)Wave.RATE / best);
        }
        return heard.Order().ElementAt(heard.Count / 2);
    }

    void expect(string what, IEnumerable<Clip> clips, Func<Clip, double> measure, double least, double most)
    {
        // Sorting puts the extremes at both ends for the log line. A pattern that matches no clip
        // fails there on results[0], so a misspelt name cannot pass unnoticed.
        var results = clips.Select(clip => (clip.name, value: measure(clip))).OrderBy(result => result.value).ToArray();
        output.WriteLine($"{what}: from {results[0]} to {results[^1]}");
        // Written as a negation so that a measure that is not a number, such as 0 / 0 from
        // silence, counts as outside.
        var outside = results.Where(result => !(result.value >= least && result.value <= most)).ToArray();
        Assert.True(outside.Length == 0, $"{what} is outside {least} to {most}: {string.Join(", ", outside)}");
    }
}
