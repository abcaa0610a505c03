using System.IO.Enumeration;
using System.Security.Cryptography;
using Brimble.Baker;
using Xunit.Abstractions;

namespace Brimble.Tests;

/// <summary>Measures every packaged clip, since a recipe can render without complaint and still be unusable.</summary>
public sealed class ClipTests(ITestOutputHelper output)
{
    const double FRAME = 1.0 / 30;

    static Clip[] effects => Clip.all("Sounds", "Voices");

    static Clip[] music => Clip.all("Music");

    [Fact]
    public void clipsAreSmallAndNoTwoAreAlike()
    {
        var contents = Array.ConvertAll(Clip.files("Sounds", "Voices", "Music"), File.ReadAllBytes);
        Assert.Distinct(contents.Select(bytes => Convert.ToHexString(SHA256.HashData(bytes))));
        Assert.InRange(contents.Sum(bytes => bytes.Length), 1, 25_000_000);
    }

    [Fact]
    public void noClipIsTooLoudOrNearlySilent() =>
        expect("peak, dBFS", [.. effects, .. music], clip => decibels(clip.channels.Max(Wave.peak)), -18, -1);

    [Fact]
    public void effectsStartAtOnceAndEndWithoutAClick()
    {
        expect("start, ms", effects, clip => 1000.0 / Wave.RATE * Array.FindIndex(clip.wave, isAudible), 0, 10);
        expect("last millisecond, dBFS", effects.Except(named("snd_bugs")),
            clip => decibels(clip.wave[^Wave.samples(0.001)..].peak()), double.NegativeInfinity, -50);

        static bool isAudible(float sample) => decibels(sample) > -46;
    }

    [Fact]
    public void thePiecesAreEquallyLoudAndUnderEveryEffect()
    {
        static double loudness(Clip clip) => clip.channels.Average(Wave.sustainedLoudness);

        var loudest = music.Max(loudness);
        expect("music, dB", music, loudness, loudest - 3, loudest);
        expect("effects, dB", effects, clip => clip.wave.momentaryLoudness(), loudest + 3, -12);
    }

    [Fact]
    public void loopsHaveNoStepAndNoGapAtTheSeam()
    {
        Clip[] loops = [.. music, .. named("snd_bugs")];
        expect("seam against its neighbours", loops, clip => clip.channels.Max(wave =>
        {
            var reach = Wave.samples(0.005);
            float[] around = [.. wave[^reach..], .. wave[..reach]];
            var steps = around.Zip(around[1..], (from, to) => Math.abs(to - from)).ToArray();
            return steps[reach - 1] / steps.Where((_, i) => i != reach - 1).Max();
        }), 0, 1);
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

    [Theory]
    [InlineData("snd_note?", "C5 D5 E5 G5 A5")]
    [InlineData("snd_horse_?", "C4 D4 E4 G4 A4")]
    public void thePlayableNotesRiseThroughAScale(string pattern, string scale) =>
        Assert.Equal(scale.Split(' ').Select(Chord.key), named(pattern).Select(pitch));

    static Clip[] named(string pattern) =>
        [.. effects.Concat(music).Where(clip => FileSystemName.MatchesSimpleExpression(pattern, clip.name))];

    static double decibels(float sample) => 20 * double.Log10(Math.abs(sample));

    // The highest key whose period repeats the wave about as well as any does; the lower ones are its multiples.
    static int pitch(Clip clip)
    {
        var heard = clip.wave[Wave.samples(0.1)..Wave.samples(0.35)];
        var likeness = Enumerable.Range(48, 40).ToDictionary(key => key, key =>
            heard.Zip(heard[Wave.samples(1 / (440 * Wave.ratio(key - 69)))..], (a, b) => a * b).Average());
        return likeness.Where(pair => pair.Value > 0.93 * likeness.Values.Max()).Max(pair => pair.Key);
    }

    void expect(string what, IEnumerable<Clip> clips, Func<Clip, double> measure, double least, double most)
    {
        var results = clips.Select(clip => (clip.name, value: measure(clip))).OrderBy(result => result.value).ToArray();
        output.WriteLine($"{what}: from {results[0]} to {results[^1]}");
        var outside = results.Where(result => !(result.value >= least && result.value <= most)).ToArray();
        Assert.True(outside.Length == 0, $"{what} is outside {least} to {most}: {string.Join(", ", outside)}");
    }
}
