namespace Brimble.Baker;

/// <summary>Turns one recipe into finished channels: each layer measured, set to its level, placed and mixed.</summary>
sealed class Mixdown(Recipe recipe, Studio studio, Language? language)
{
    const double EFFECT_LEVEL = -15;

    // Low enough that even the softest tap, a coin or a snip of the scissors, stands clear of the tune's loud bars.
    const double MUSIC_LEVEL = -29;

    // Encoding adds up to a decibel or so to a peak.
    const double CEILING = -2.5;

    // A piece plays on for minutes and joins its end to its start, which the coarser steps of a short effect would mar.
    const int EFFECT_QUALITY = 3;
    const int MUSIC_QUALITY = 5;

    static readonly string[] SOFTEN = ["highpass", "45", "lowpass", "9500"];

    readonly Score score = new(recipe);

    bool isMusic => score.length > 0;

    /// <summary>How finely the encoder keeps the sound, from 0 to 10.</summary>
    public int quality => isMusic ? MUSIC_QUALITY : EFFECT_QUALITY;

    public float[][] render()
    {
        // Seeded by the name, so that a change to one recipe leaves every other clip as it was.
        var random = new Random(recipe.name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
        var layers = recipe.layers.Where(line => line.kind != "chords")
            .Select(line => (wave: layer(line, random), pan: line.number("pan", 0))).ToArray();
        double[] sides = isMusic ? [-1, 1] : [0];
        float[][] channels = [.. sides.Select(side =>
            Wave.mix([.. layers.Select(part => (part.wave.scaled(Math.Sqrt(1 + side * part.pan)), 0))]))];

        channels = levelled([.. studio.shape(channels, [.. recipe.heading.effects, .. SOFTEN]).Select(ended)]);
        if (recipe.layers.Append(recipe.heading).SelectMany(line => line.unused).FirstOrDefault() is { } setting)
            throw new FormatException($"{setting}= has no effect where it stands");
        return channels;
    }

    float[] layer(RecipeLine line, Random random)
    {
        var wave = source(line, random);
        if (wave.peak() == 0)
            throw new FormatException($"a {line.kind} layer is silent");
        if (line.has("mellow"))
            wave = wave.mellowed(line.number("mellow"));
        if (line.has("bend") || line.kind == "say")
            wave = tape(wave.trimmed(), line);
        if (line.has("cut"))
            wave = wave.prompt().cut(Wave.samples(line.number("cut")));

        wave = studio.shape([placed(wave.trimmed(), line, random)], line.effects)[0];
        return wave.scaled(Wave.gain(line.number("db", 0) - loudness(wave)));
    }

    float[] source(RecipeLine line, Random random) => line.kind switch
    {
        "play" => studio.play(MidiFile.write(score, line, random)),
        "tone" => Synth.tone(line, random),
        "noise" => Synth.noise(line, random),
        "strike" => Synth.strike(line, random),
        "voice" => Throat.sing(line, random),
        "say" => studio.speak($"{language!.voice}+{line.text("as")}", language.words, line.number("pitch"),
            line.number("pace")),
        _ => throw new FormatException($"there is no kind of layer called \"{line.kind}\""),
    };

    // A spoken line is played faster or slower to bend it, and given a wobble, since a voice that holds its pitch
    // dead still sounds like a machine reading aloud.
    static float[] tape(float[] wave, RecipeLine line)
    {
        var bend = line.curve("bend", "0");
        double[] vibrato = line.kind == "say" ? line.numbers("vib", "0,0") : [0, 0];
        var seconds = (double)wave.Length / Wave.RATE;
        return wave.bent(place => bend.at(place) + vibrato[1] * Math.Sin(Math.Tau * vibrato[0] * seconds * place));
    }

    static float[] placed(float[] wave, RecipeLine line, Random random)
    {
        var times = starts(line, random);
        var (vary, rise, fade) = (line.number("vary", 0), line.curve("rise", "0"), line.curve("fade", "1"));
        return Wave.mix([.. times.Select((seconds, i) =>
        {
            var place = i / Math.Max(1.0, times.Length - 1);
            var semitones = rise.at(place) + vary * random.signed();
            var strength = fade.at(place) * (vary > 0 ? 1 - 0.4 * random.NextDouble() : 1);
            return ((semitones == 0 ? wave : wave.bent(_ => semitones)).scaled(strength), Wave.samples(seconds));
        })]);
    }

    static double[] starts(RecipeLine line, Random random)
    {
        var listed = line.numbers("at", "0");
        if (!line.has("every"))
            return listed;

        var (every, loose) = (line.number("every"), line.number("loose", 0));
        var count = (int)Math.Round((line.number("until") - listed[0]) / every);
        return [.. Enumerable.Range(0, count).Select(i => listed[0] + every * (i + loose * random.NextDouble()))];
    }

    float[] ended(float[] wave)
    {
        if (isMusic || recipe.isLoop)
            return wave.folded(Wave.samples(isMusic ? score.length : recipe.heading.number("for")));

        wave = wave.prompt().trimmed();
        return wave.cut(Wave.samples(recipe.heading.number("for", (double)wave.Length / Wave.RATE + 0.02)));
    }

    float[][] levelled(float[][] channels)
    {
        var wanted = (isMusic ? MUSIC_LEVEL : EFFECT_LEVEL) + recipe.heading.number("db", 0);
        var loudestAllowed = Wave.gain(CEILING) / channels.Max(Wave.peak);
        var factor = Math.Min(Wave.gain(wanted - channels.Average(loudness)), loudestAllowed);
        return [.. channels.Select(channel => channel.scaled(factor))];
    }

    double loudness(float[] wave) => isMusic ? wave.sustainedLoudness() : wave.momentaryLoudness();
}
