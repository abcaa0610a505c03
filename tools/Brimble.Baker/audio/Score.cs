namespace Brimble.Baker;

/// <summary>The pulse and the chords that the parts of a clip share, and the reading of a part against them.</summary>
sealed class Score
{
    const int ACCENT = 18;

    static readonly Dictionary<string, int> DYNAMICS = new() { ["p"] = 62, ["mp"] = 74, ["mf"] = 86, ["f"] = 98 };

    readonly double stepSeconds, swing;
    readonly int stepsInBar;
    readonly Chord[][] bars;

    public Score(Recipe recipe)
    {
        // The tempo counts pairs of steps; an effect's steps are a tenth of a second unless it says otherwise.
        stepSeconds = 30 / recipe.heading.number("tempo", 300);
        swing = recipe.heading.number("swing", 0);
        stepsInBar = (int)recipe.heading.number("bar", 8);
        var symbols = recipe.layers.Find(layer => layer.kind == "chords")?.words ?? [];
        bars = [.. string.Join(' ', symbols).Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => new Chord(s)).ToArray())];
    }

    public double length => seconds(bars.Length * stepsInBar);

    public double seconds(double step) => (step + swing * (1 - Math.Abs(step % 2 - 1))) * stepSeconds;

    /// <summary>Fails on a bar of the wrong length and on a note that fights its chord.</summary>
    public List<Note> read(RecipeLine part)
    {
        var notes = new List<Note>();
        var (step, velocity) = (0.0, DYNAMICS["mf"]);
        foreach (var word in part.words)
        {
            if (word == "|" && step % stepsInBar != 0)
                throw new FormatException($"bar {bar(step)} has the wrong length");
            if (DYNAMICS.TryGetValue(word, out var marked))
                velocity = marked;
            else if (word.StartsWith('_'))
                step += int.Parse(word[1..]) * stepsInBar;
            else if (word != "|")
                step += add(notes, part, word, step, velocity);
        }
        if (bars.Length > 0)
            check(notes, step, part);
        return part.has("under") ? secondVoice(notes, (int)part.number("under")) : notes;
    }

    double add(List<Note> notes, RecipeLine part, string word, double step, int velocity)
    {
        var parts = word.Replace("!", "").Replace("?", "").Split(':');
        var steps = parts.Length > 1 ? double.Parse(parts[1]) : 1;
        var stress = (word.Contains('!') ? ACCENT : 0) - (word.Contains('?') ? ACCENT : 0) + (step % 2 == 0 ? 4 : -4);
        foreach (var key in parts[0].Split('+').SelectMany(name => keys(name, part, step)))
            notes.Add(new(step, steps, key, velocity + stress));
        return steps;
    }

    IEnumerable<int> keys(string name, RecipeLine part, double step)
    {
        int lowest() => Chord.key(part.text("low"));

        return name[0] switch
        {
            '.' => [],
            'x' when part.has("key") => [(int)part.number("key")],
            'x' => chordAt(step).upFrom(lowest()).TakeWhile(key => key < lowest() + 12),
            >= 'a' and <= 'e' => [chordAt(step).upFrom(lowest()).ElementAt(name[0] - 'a')],
            '1' or '3' or '5' or '8' => [chordAt(step).degree(name[0], lowest()) - (name.EndsWith(',') ? 12 : 0)],
            _ => [Chord.key(name)],
        };
    }

    void check(List<Note> notes, double steps, RecipeLine part)
    {
        if (steps != bars.Length * stepsInBar)
            throw new FormatException($"a part has {steps / stepsInBar} bars and the chords have {bars.Length}");
        if (part.has("key"))
            return;

        for (var i = 0; i < notes.Count; i++)
            if (!fits(notes[i], notes[(i + 1) % notes.Count]))
                throw new FormatException($"a note in bar {bar(notes[i].step)} fights {chordAt(notes[i].step).symbol}");
    }

    // A note outside the chord must be brief and move on by a step, unless it is only a mild colour.
    bool fits(Note note, Note next)
    {
        var chord = chordAt(note.step);
        var isMild = !chord.holds(note.key - 1) && !chord.holds(note.key + 1);
        return chord.holds(note.key) || note.steps <= 1 && (isMild || Math.Abs(next.key - note.key) <= 2);
    }

    // The nearest chord note at least so far under each note of the tune; passing notes are left to the tune alone.
    List<Note> secondVoice(List<Note> tune, int distance) =>
    [
        .. from note in tune
           let chord = chordAt(note.step)
           where chord.holds(note.key)
           select note with { key = chord.upFrom(note.key - 24).Last(key => key <= note.key - distance) },
    ];

    int bar(double step) => (int)(step / stepsInBar) + 1;

    Chord chordAt(double step)
    {
        var chords = bars[(bar(step) - 1) % bars.Length];
        return chords[(int)(step % stepsInBar / stepsInBar * chords.Length)];
    }
}
