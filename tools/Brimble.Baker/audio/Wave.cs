namespace Brimble.Baker;

/// <summary>Cutting, shaping and measuring one channel of samples.</summary>
static class Wave
{
    public const int RATE = 44100;

    public static int samples(double seconds) => (int)Math.Round(seconds * RATE);

    public static double gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double ratio(double semitones) => Math.Pow(2, semitones / 12);

    public static double signed(this Random random) => random.NextDouble() * 2 - 1;

    public static float peak(this float[] wave) => wave.Max(Math.Abs);

    public static float[] scaled(this float[] wave, double factor) =>
        Array.ConvertAll(wave, sample => (float)(sample * factor));

    /// <summary>The sum of waves that each start at their own sample.</summary>
    public static float[] mix(IReadOnlyCollection<(float[] wave, int start)> parts)
    {
        var sum = new float[parts.Max(part => part.start + part.wave.Length)];
        foreach (var (wave, start) in parts)
            for (var i = 0; i < wave.Length; i++)
                sum[start + i] += wave[i];
        return sum;
    }

    /// <summary>Plays the wave like a tape whose speed follows a curve of semitones.</summary>
    public static float[] bent(this float[] wave, Func<double, double> semitones)
    {
        var result = new List<float>();
        for (var place = 0.0; place < wave.Length - 1; place += ratio(semitones(place / wave.Length)))
            result.Add(float.Lerp(wave[(int)place], wave[(int)place + 1], (float)(place % 1)));
        return [.. result];
    }

    /// <summary>With the overtones above a frequency turned well down.</summary>
    public static float[] mellowed(this float[] wave, double hertz)
    {
        var (first, second) = (new Filter(), new Filter());
        return Array.ConvertAll(wave, sample => (float)second.pass(first.pass(sample, hertz, 0.7).low, hertz, 0.7).low);
    }

    /// <summary>Without the silence before it.</summary>
    public static float[] prompt(this float[] wave)
    {
        var audible = wave.peak() * gain(-30);
        var first = Array.FindIndex(wave, sample => Math.Abs(sample) >= audible);
        var result = wave[Math.Max(0, first - samples(0.002))..];
        var ramp = samples(0.001);
        for (var i = 0; i < ramp; i++)
            result[i] *= (float)i / ramp;
        return result;
    }

    /// <summary>Without the silence after it.</summary>
    public static float[] trimmed(this float[] wave)
    {
        var audible = wave.peak() * gain(-54);
        return wave[..(Array.FindLastIndex(wave, sample => Math.Abs(sample) >= audible) + 1)];
    }

    /// <summary>Cut or padded to a length, and faded out towards its end.</summary>
    public static float[] cut(this float[] wave, int length)
    {
        var result = new float[length];
        var fade = Math.Min(length / 3.0, samples(0.15));
        for (var i = 0; i < Math.Min(length, wave.Length); i++)
            result[i] = wave[i] * (float)Math.Pow(Math.Sin(Math.Min(1, (length - 1 - i) / fade) * Math.PI / 2), 2);
        return result;
    }

    /// <summary>Wraps what rings on past a length round to the start, so that the wave loops without a seam.</summary>
    public static float[] folded(this float[] wave, int length)
    {
        var result = new float[length];
        for (var i = 0; i < wave.Length; i++)
            result[i % length] += wave[i];
        return result;
    }

    /// <summary>The level of the loudest tenth of a second in dB, which is how loud a short sound seems.</summary>
    public static double momentaryLoudness(this float[] wave) => 10 * Math.Log10(powers(wave, 0.1).Max());

    /// <summary>The average level in dB while the wave sounds; its rests do not count.</summary>
    public static double sustainedLoudness(this float[] wave)
    {
        var all = powers(wave, 0.4);
        var gate = all.Max() / 30;
        return 10 * Math.Log10(all.Where(power => power >= gate).Average());
    }

    // Weighted roughly as the ear hears: less of the deep bass, more of the presence range.
    static double[] powers(float[] wave, double windowSeconds)
    {
        var (rumble, presence) = (new Filter(), new Filter());
        var energy = new double[wave.Length + 1];
        for (var i = 0; i < wave.Length; i++)
        {
            var heard = rumble.pass(wave[i], 70, 0.6).high;
            heard += 0.6 * presence.pass(heard, 1500, 0.5).high;
            energy[i + 1] = energy[i] + heard * heard;
        }
        var window = samples(windowSeconds);
        var hop = window / 8;
        return [.. Enumerable.Range(0, wave.Length / hop + 1)
            .Select(i => (energy[Math.Min(wave.Length, i * hop + window)] - energy[i * hop]) / window)];
    }
}
