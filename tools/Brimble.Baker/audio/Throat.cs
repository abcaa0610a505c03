/*
 * Sings a recipe line's words into samples, one syllable after another. Each syllable shares its
 * time out among its phones; for each sample, shapeMouth and breathe ease the throat towards the
 * phone, and sound appends an entry to sung. Mouth, pitch and levels carry over from syllable to
 * syllable, so joins glide, and the length of sung is the clock for vibrato and flutter. Loudness
 * comes last, when evenedOut divides out the voice's own strength and applies the stored levels.
 */
namespace Brimble.Baker;

/// <summary>A cartoon voice that laughs and cries out in syllables like "ha:0.15:4,2" (sounds:seconds:tune).</summary>
sealed class Throat
{
    /// <summary>A speech sound. A consonant has a time of its own; the vowels share the rest.</summary>
    sealed record Phone(double[]? mouth, double level = 1, double voiced = 1, double hiss = 0, double seconds = 0);

    static readonly double[] AT_REST = [520, 1400, 2500];

    // A phone without a mouth of its own takes the shape of the vowel in its syllable.
    static readonly Dictionary<char, Phone> PHONES = new()
    {
        ['a'] = new([760, 1220, 2600]),
        ['e'] = new([520, 1850, 2550], 0.9),
        ['i'] = new([300, 2250, 3000], 0.75),
        ['o'] = new([500, 860, 2500]),
        ['u'] = new([330, 760, 2350], 0.8),
        ['y'] = new(AT_REST),
        ['M'] = new([250, 1000, 2200], 0.6),
        ['m'] = new([250, 1000, 2200], 0.4, seconds: 0.06),
        ['n'] = new([250, 1600, 2600], 0.4, seconds: 0.05),
        ['w'] = new([300, 620, 2200], 0.5, seconds: 0.06),
        ['j'] = new([270, 2250, 3000], 0.5, seconds: 0.05),
        ['l'] = new([350, 1150, 2800], 0.55, seconds: 0.04),
        ['r'] = new([380, 1150, 1600], 0.6, seconds: 0.07),
        ['b'] = new([200, 800, 2200], 0.08, seconds: 0.035),
        ['d'] = new([200, 1700, 2600], 0.08, seconds: 0.035),
        ['g'] = new([200, 1900, 2300], 0.08, seconds: 0.035),
        ['p'] = new([300, 800, 2200], 0, seconds: 0.06),
        ['h'] = new(null, 0.11, voiced: 0, seconds: 0.055),
        ['s'] = new(null, 0, hiss: 0.3, seconds: 0.11),
        ['_'] = new(null, 0),
    };

    readonly Random random;
    readonly double hertz, size, breath, rough, tilt;
    readonly double[] vibrato, growl;
    /// <summary>
    /// Just the first three resonances follow the phones; 3500 and 4500 stay put, because
    /// shapeMouth stops at the length of AT_REST.
    /// </summary>
    readonly double[] mouth = [.. AT_REST, 3500, 4500];
    readonly Filter[] tract = [new(), new(), new(), new(), new()];
    readonly Filter windpipe = new(), lips = new(), teeth = new();
    readonly List<(double voice, double level, double hiss)> sung = [];
    double phase, stumble, shimmer, pitch, level, voiced, hiss;

    Throat(RecipeLine line, Random random)
    {
        this.random = random;
        (hertz, size, tilt) = (line.number("hz"), line.number("small", 1), line.number("soft", 1.2));
        (breath, rough) = (line.number("breath", 0.1), line.number("rough", 0.008));
        (vibrato, growl) = (line.numbers("vib", "6,0.2"), line.numbers("flutter", "0,0"));
    }

    public static float[] sing(RecipeLine line, Random random)
    {
        var throat = new Throat(line, random);
        // The closing rest lasts about seven times the 0.011 s over which the level eases, so the
        // voice dies away instead of ending in a click.
        foreach (var word in line.words.Append("_:0.08"))
            throat.syllable(word.Split(':'));
        return throat.evenedOut();
    }

    void syllable(string[] parts)
    {
        var phones = parts[0].Select(letter => PHONES[letter]).ToArray();
        // Having no time of its own makes a phone a vowel here, so 'M' or '_' can carry a syllable
        // too. In "ha:0.15" the h takes 0.055 s and leaves the a 0.095 s.
        var vowels = phones.Where(phone => phone.seconds == 0).ToArray();
        var seconds = parts.Length > 1 ? double.Parse(parts[1]) : 0;
        var vowelSeconds = (seconds - phones.Sum(phone => phone.seconds)) / vowels.Length;
        if (vowels.Length == 0 || vowelSeconds < 0.02)
            throw new FormatException($"the syllable \"{parts[0]}\" needs a vowel and the time to say it");

        var tune = parts.Length > 2 ? new Curve(parts[2]) : null;
        // The first syllable starts right on its tune; later ones slide there from the last pitch,
        // and one without a tune holds that pitch.
        if (sung.Count == 0)
            pitch = tune?.at(0) ?? 0;
        var start = sung.Count;
        foreach (var (index, phone) in phones.Index())
        {
            // One vowel melts into the next, while a consonant is released at once.
            var glide = index > 0 && phones[index - 1].seconds == 0 && phone.seconds == 0 ? vowelSeconds / 2.5 : 0.02;
            for (var left = Wave.samples(phone.seconds > 0 ? phone.seconds : vowelSeconds); left > 0; left--)
            {
                var place = (sung.Count - start) / (seconds * Wave.RATE);
                // The h of "ha" is breathed through the mouth of the a, while a lone rest has no
                // shape to offer and leaves the mouth as it is.
                shapeMouth(phone.mouth ?? vowels[0].mouth ?? mouth, glide);
                breathe(phone, tune?.at(place) ?? pitch, place);
                sound();
            }
        }
    }

    /// <summary>
    /// Called once per sample, this closes a fixed share of the gap, about 63% of it within the
    /// given seconds: 0.02 s is 882 samples, so 1/882 each time.
    /// </summary>
    static double ease(double from, double to, double seconds) => from + (to - from) / (seconds * Wave.RATE);

    void shapeMouth(double[] shape, double seconds)
    {
        for (var i = 0; i < AT_REST.Length; i++)
            mouth[i] = ease(mouth[i], shape[i], seconds);
    }

    // Each syllable runs out of breath towards its end.
    void breathe(Phone phone, double semitones, double place)
    {
        pitch = ease(pitch, semitones, 0.014);
        // The cube holds the level up and lets it fall late: 91% is left halfway through the
        // syllable, 25% at its end.
        level = ease(level, phone.level * (1 - 0.75 * place * place * place), 0.011);
        voiced = ease(voiced, phone.voiced, 0.006);
        hiss = ease(hiss, phone.hiss, 0.012);
    }

    void sound()
    {
        var seconds = (double)sung.Count / Wave.RATE;
        var now = hertz * Wave.ratio(pitch + vibrato[1] * Math.Sin(Math.Tau * vibrato[0] * seconds));
        phase += now * (1 + stumble) / Wave.RATE;
        // Pitch and strength stray afresh once per cycle, as doing so on each sample would add
        // noise. Subtracting 1 keeps the overshoot, where a reset to 0 would flatten the pitch.
        if (phase >= 1)
            (phase, stumble, shimmer) = (phase - 1, rough * random.signed(), 5 * rough * random.signed());

        var air = random.signed() * (1 - voiced + breath * (0.6 + 0.4 * Math.Cos(Math.Tau * phase)));
        var sample = Synth.harmonics(phase, now, 1, tilt) * voiced * (1 + shimmer) + windpipe.pass(air, 600, 0.7).high;
        for (var i = 0; i < tract.Length; i++)
            sample = tract[i].pass(sample, mouth[i] * size, mouth[i] / (100 + 40 * i)).low;

        // Five resonances are fewer than a real throat has, and alone they sound muffled.
        sample += 2.5 * lips.pass(sample, 2200 * size, 0.7).high;

        var dip = growl[1] * Math.Pow(Math.Sin(Math.PI * growl[0] * seconds), 2);
        sung.Add((sample, level * (1 - dip), hiss * teeth.pass(random.signed(), 6000, 2).band));
    }

    // A high voice would blare whenever a harmonic crosses a resonance, so the envelope alone sets the level.
    float[] evenedOut()
    {
        var reach = Wave.samples(0.015);
        // Running sums give the energy of a window by one subtraction, with sample from included
        // and sample to left out. The window shrinks at both ends of the song, hence the division
        // by its real length.
        var energy = new double[sung.Count + 1];
        for (var i = 0; i < sung.Count; i++)
            energy[i + 1] = energy[i] + sung[i].voice * sung[i].voice;

        return [.. sung.Select((sample, i) =>
        {
            var (from, to) = (Math.Max(0, i - reach), Math.Min(sung.Count, i + reach));
            var strength = Math.Sqrt((energy[to] - energy[from]) / (to - from));
            return (float)(0.1 * (sample.voice / strength * sample.level + 2 * sample.hiss));
        })];
    }
}
