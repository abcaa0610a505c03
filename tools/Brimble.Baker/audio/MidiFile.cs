/*
 * Has the score read the part into notes, turns each into a press and a release timed in seconds,
 * and lets encode sort these into the bytes of a single track.
 */
namespace Brimble.Baker;

/// <summary>Writes one part as a standard MIDI file, played with the small unevenness of a hand.</summary>
static class MidiFile
{
    const int DRUM_BANK = 128;
    const int DRUM_CHANNEL = 9;
    const double RING_SECONDS = 3;

    public static byte[] write(Score score, RecipeLine part, Random random)
    {
        var patch = part.numbers("patch");
        // Bank 128 selects the drum channel, and the remainder below then sends it as bank 0.
        var channel = patch[0] == DRUM_BANK ? DRUM_CHANNEL : 0;
        var (held, strum, up) = (part.number("held", 0.9), part.number("strum", 0), (int)part.number("up", 0));
        List<(double seconds, int[] data)> events =
            [(0, [0xB0 | channel, 0, (int)patch[0] % DRUM_BANK]), (0, [0xC0 | channel, (int)patch[1]])];

        // Notes that share a step form one chord, in which strum delays each by its index.
        foreach (var together in score.read(part).GroupBy(note => note.step))
            foreach (var (index, note) in together.Index())
            {
                var (start, end) = (score.seconds(note.step), score.seconds(note.step + note.steps));
                var touch = start + index * strum + 0.004 * random.NextDouble();
                events.Add((touch, [0x90 | channel, note.key + up, Math.Min(127, note.velocity + random.Next(-4, 5))]));
                // A strum can push the touch past the release, hence the minimum of 0.02 s. Held
                // at 0.9, a note from 0 to 0.5 s ends at 0.45.
                events.Add((Math.Max(touch + 0.02, double.Lerp(start, end, held)), [0x80 | channel, note.key + up, 0]));
            }
        events.Add((events.Max(e => e.seconds) + RING_SECONDS, [0xFF, 0x2F, 0]));

        // 500 ticks to the beat at MIDI's default tempo make a tick one millisecond.
        var track = encode(events);
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF,
            .. "MTrk"u8, 0, (byte)(track.Count >> 16), (byte)(track.Count >> 8), (byte)track.Count, .. track];
    }

    static List<byte> encode(List<(double seconds, int[] data)> events)
    {
        var track = new List<byte>();
        var now = 0;
        // The sort is stable, so the bank stays ahead of the program change at 0.
        foreach (var (seconds, data) in events.OrderBy(e => e.seconds))
        {
            // Rounding the absolute time, not the gap, keeps errors from adding up.
            var wait = (int)Math.Round(seconds * 1000) - now;
            now += wait;
            // Seven bits go in each byte, with the top bit set on all but the last: 300 becomes 80
            // 82 2C in hex.
            track.AddRange([(byte)(0x80 | wait >> 14), (byte)(0x80 | wait >> 7), (byte)(wait & 0x7F)]);
            track.AddRange(data.Select(value => (byte)value));
        }
        return track;
    }
}
