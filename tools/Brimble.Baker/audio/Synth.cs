namespace Brimble.Baker;

/// <summary>The noises that no sound bank holds, made the way that things make them.</summary>
static class Synth
{
    const double HIGHEST_HARMONIC = 7000;

    // Which harmonics a wave has (every one or every second), and how fast they weaken.
    static readonly Dictionary<string, (int stride, double tilt)> SHAPES = new()
    {
        ["sine"] = (int.MaxValue / 2, 0),
        ["triangle"] = (2, 2),
        ["square"] = (2, 1),
        ["saw"] = (1, 1),
        ["pulse"] = (1, 0),
    };

    /// <summary>Something that vibrates: a whistle, a motor, or a slow pulse that creaks and rattles.</summary>
    public static float[] tone(RecipeLine line, Random random)
    {
        var (stride, tilt) = SHAPES[line.words[0]];
        var (hertz, vibrato, rough) = (line.curve("hz"), line.numbers("vib", "0,0"), line.number("rough", 0));
        var (phase, stumble) = (0.0, 0.0);
        return shape(line, (seconds, place) =>
        {
            var now = hertz.at(place) * Wave.ratio(vibrato[1] * Math.Sin(Math.Tau * vibrato[0] * seconds));
            phase += now * (1 + stumble) / Wave.RATE;
            if (phase >= 1)
                (phase, stumble) = (phase - 1, rough * random.signed());
            return harmonics(phase, now, stride, tilt);
        });
    }

    /// <summary>Something that rushes or rubs: air, water, sand.</summary>
    public static float[] noise(RecipeLine line, Random random)
    {
        var (hertz, q) = (line.curve("hz"), line.number("q", 1));
        var (band, top) = (new Filter(), new Filter());
        return shape(line, (_, place) =>
            top.pass(band.pass(random.signed(), hertz.at(place), q).band, 2 * hertz.at(place), 0.7).low);
    }

    /// <summary>Something that is hit and rings at its own frequencies, of which the higher die first.</summary>
    public static float[] strike(RecipeLine line, Random random)
    {
        var (modes, ring) = (line.numbers("hz"), line.number("ring"));
        var wave = new float[Wave.samples(ring)];
        var contact = new Filter();
        for (var i = 0; i < wave.Length; i++)
        {
            var seconds = (double)i / Wave.RATE;
            var sum = contact.pass(random.signed(), modes[^1], 0.8).band * Math.Exp(-seconds / 0.003);
            for (var m = 0; m < modes.Length; m++)
            {
                var decay = Math.Exp(-(7 + 2 * m) * seconds / ring);
                sum += Math.Sin(Math.Tau * modes[m] * seconds) * decay / (1 + 0.5 * m);
            }
            wave[i] = (float)(sum * Math.Min(1, seconds / 0.0006));
        }
        return wave;
    }

    /// <summary>Adds harmonics one by one, so that none folds back as a false tone.</summary>
    public static double harmonics(double phase, double hertz, int stride, double tilt)
    {
        var sum = Math.Sin(Math.Tau * phase);
        for (var n = 1 + stride; n * hertz < HIGHEST_HARMONIC; n += stride)
            sum += Math.Sin(Math.Tau * n * phase) / Math.Pow(n, tilt) * (1 - Math.Pow(n * hertz / HIGHEST_HARMONIC, 2));
        return sum;
    }

    // Gives a source its resonating body, its flutter and its envelope.
    static float[] shape(RecipeLine line, Func<double, double, double> source)
    {
        var wave = new float[Wave.samples(line.number("for"))];
        var (envelope, flutter) = (line.curve("amp", "0,1@0.04,1@0.8,0"), line.numbers("flutter", "0,0"));
        var body = line.numbers("body", "").Select(hertz => (hertz, filter: new Filter())).ToArray();
        var hollow = line.number("hollow", 6);
        for (var i = 0; i < wave.Length; i++)
        {
            var (seconds, place) = ((double)i / Wave.RATE, (double)i / wave.Length);
            var sample = source(seconds, place);
            if (body.Length > 0)
                sample = body.Sum(mode => mode.filter.pass(sample, mode.hertz, hollow).band);
            var dip = flutter[1] * Math.Pow(Math.Sin(Math.PI * flutter[0] * seconds), 2);
            wave[i] = (float)(sample * envelope.at(place) * (1 - dip));
        }
        return wave;
    }
}
