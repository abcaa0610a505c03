namespace Brimble.Baker;

/// <summary>A chord symbol such as "F#m7", and the notes that an accompanist makes of it.</summary>
sealed class Chord
{
    static readonly Dictionary<string, int[]> KINDS = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        this.symbol = symbol;
        (root, var kind) = splitLetter(symbol);
        intervals = KINDS[kind];
    }

    public string symbol { get; }

    /// <summary>The MIDI key of a note name: "C4" is 60.</summary>
    public static int key(string name)
    {
        var (semitone, octave) = splitLetter(name);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    public bool holds(int key) => intervals.Contains((key - root + 24) % 12);

    /// <summary>The chord's notes from a key upwards; keeping that key fixed moves each voice the least.</summary>
    public IEnumerable<int> upFrom(int lowest) => Enumerable.Range(lowest, 36).Where(holds);

    /// <summary>The root (1), third (3), fifth (5) or octave (8), with the root in the octave above a key.</summary>
    public int degree(char number, int lowest) =>
        lowest + (root - lowest % 12 + 12) % 12 + (number == '8' ? 12 : intervals[(number - '1') / 2]);

    static (int semitone, string rest) splitLetter(string text)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" is no note");

        var accidental = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (natural + accidental, text[(1 + Math.Abs(accidental))..]);
    }
}
