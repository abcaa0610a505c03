/*
 * Expands a motion into a clip of tracks, one line of its body at a time. add takes the options
 * common to all lines, has used or written make the tracks, and then mirrors, amplifies, delays
 * and confines them. A "use" line expands another motion through the same path, so moves can be
 * nested, and underWay holds the motions being expanded to stop a circle. Lines are used up by
 * reading, so a motion is always read from copies and can be expanded again.
 */
using System.Numerics;

namespace Brimble.Baker;

/// <summary>Turns the lines of a rig's animations into tracks, once all its bones are known and posed.</summary>
sealed class RigAnimator(Rig rig)
{
    readonly HashSet<RigMotion> underWay = [];

    public RigClip expand(RigMotion motion)
    {
        var heading = motion.heading.copy();
        if (!underWay.Add(motion))
            throw heading.fault($"{motion.name} uses itself");

        var clip = new RigClip(motion.name, heading.number(), heading.flag("loop"), heading.flag("hold"));
        heading.end();
        // A length above 0 is also what lets used divide by it.
        if (clip.duration <= 0)
            throw heading.fault($"{motion.name} has no length");

        foreach (var line in heading.body)
            add(clip, motion, line.copy());
        underWay.Remove(motion);
        return clip;
    }

    void add(RigClip clip, RigMotion motion, RigLine line)
    {
        string subject = line.word();
        if (subject == "event")
        {
            clip.events.Add((line.number(), line.word()));
            line.end();
            return;
        }

        // The options come out of the line first, so that used and written find only their own
        // words.
        float from = line.numberAfter("from") ?? 0, to = line.numberAfter("to") ?? clip.duration;
        float late = line.numberAfter("late") ?? 0, gain = line.numberAfter("by") ?? 1;
        float? times = line.numberAfter("times");
        bool mirrors = line.flag("mirror");
        if (from < 0 || to <= from || to > clip.duration || times < 1 || times % 1 > 0)
            throw line.fault($"this does not fit a whole number of times into frames 0 to {clip.duration}");

        // Written keys cover one repetition: from 10 to 50 with "times 4", the period is 10
        // frames.
        var tracks = subject == "use"
            ? used(motion, line, to - from, times)
            : written(subject, line, (to - from) / (times ?? 1), clip.holds, motion.isShared);
        // A line that fills the clip is left whole, unless it is late in an anim that doesn't
        // loop. A shared move isn't confined for being late either, since the line that uses it
        // sets its own limits.
        bool wraps = to - from == clip.duration && (late == 0 || clip.loops || motion.isShared);
        // Mirroring comes before the filter, which must look for the bone that the track ends up
        // on. Toggles name slots, not bones, so they skip that test. Delays add up through nested
        // uses.
        clip.tracks.AddRange(tracks
            .Select(track => (mirrors ? track.mirrored() : track).amplified(gain) with { delay = track.delay + late })
            .Where(track => track.channel == RigChannel.TOGGLE || rig.bonesCalled(track.target).Any())
            .Select(track => wraps ? track : track.confined(from, to, clip.duration)));
    }

    /// <summary>A move keeps about its own pace unless it is told how many times to fit.</summary>
    IEnumerable<RigTrack> used(RigMotion user, RigLine line, float span, float? times)
    {
        string name = line.word();
        line.end();
        // A motion that uses its own name means the one it replaced, so an extending rig can build
        // on it without a circle.
        var clip = expand((name == user.name ? user.replaced : rig.motions.GetValueOrDefault(name))
            ?? throw line.fault($"there is no move or anim called {name}"));
        // A move of 24 frames in a span of 50 fits 2.08 times, so it runs twice at 25 frames each.
        // In a span of 10 it would round to 0, so it runs once, faster. Only tracks are taken
        // over, not events.
        float repeats = times ?? Math.Max(1, MathF.Round(span / clip.duration));
        return clip.tracks.Select(track => track.slowed(span / repeats / clip.duration));
    }

    /// <summary>A shared move may name bones, such as a tail, that some figures do not have.</summary>
    IEnumerable<RigTrack> written(string subject, RigLine line, float period, bool holds, bool isShared)
    {
        string verb = line.word();
        if (verb is "hide" or "show")
            return [visibility(rig.slot(subject, line), verb == "hide", line, period)];

        var bones = isShared ? rig.bonesCalled(subject) : rig.sides(subject, line);
        if (verb is "reach" or "reach-over")
        {
            Vector2 readPoint(string text) => Rig.readValue(RigChannel.MOVE, text, line);
            var targets = readKeys(line, period, holds, Rig.AT_REST, readPoint);
            return bones.SelectMany(side => reach(side.bone, side.isMirrored, targets, verb, line));
        }

        var channel = Rig.readChannel(verb, line);
        var keys = line.wordAfter("wave") is { } swing
            ? wave(Rig.readValue(channel, swing, line), period)
            : readKeys(line, period, holds, Vector2.Zero, text => Rig.readValue(channel, text, line));
        line.end();
        // mirrored() is needed for the values alone, so the target is set back to the bone itself.
        return bones.Select(side => side.isMirrored
            ? new RigTrack(side.bone.name, channel, keys).mirrored() with { target = side.bone.name }
            : new RigTrack(side.bone.name, channel, keys));
    }

    /// <summary>
    /// With a period of 40 and a swing of 10, the keys are 0:0, 10:10, 30:-10 and 40:0, so the end
    /// meets the start.
    /// </summary>
    static RigTrack.Key[] wave(Vector2 swing, float period) =>
        [new(0, default), new(period / 4, swing, "out"), new(period * 3 / 4, -swing), new(period, default, "in")];

    /// <summary>Keys start at rest unless frame 0 is given, and end as they began unless the pose holds.</summary>
    static RigTrack.Key[] readKeys(RigLine line, float period, bool holds, Vector2 rest, Func<string, Vector2> read)
    {
        List<RigTrack.Key> keys = [];
        while (!line.isEmpty)
        {
            // An ease counts for the next word only; the word after it is "smooth" again unless it
            // says otherwise.
            string ease = RigTrack.EASES.ContainsKey(line.first) ? line.word() : "smooth";
            string text = line.word();
            if (text.Split(':') is not [var frames, var value])
                throw line.fault($"\"{text}\" is not a key such as 10:25");

            // Several frames can share a value: "10-30:5" makes keys at 10 and 30, which holds 5
            // between them.
            foreach (float frame in frames.Split('-').Select(line.parse))
            {
                if (frame > period || (keys.Count > 0 && frame <= keys[^1].frame))
                    throw line.fault($"frame {frame} is out of order, or later than {period}");
                keys.Add(new(frame, value == "rest" ? rest : read(value), ease));
            }
        }

        if (keys.Count == 0 || keys[0].frame > 0)
            keys.Insert(0, new(0, rest));
        // With a period of 40, "10:25" becomes 0:0, 10:25, 40:0, or ends in 40:25 if the pose
        // holds.
        if (keys[^1].frame < period)
            keys.Add(new(period, keys[holds ? ^1 : 0].value));
        return [.. keys];
    }

    static RigTrack visibility(RigSlot slot, bool hides, RigLine line, float period)
    {
        // The track says when to differ from the slot's posed state, 1 being the opposite of it.
        // Hiding a visible slot is 1 inside the spans and 0 outside; hiding one that is posed
        // hidden is 0 inside and 1 outside, so it shows there.
        Vector2 inside = new(hides != slot.isHidden ? 1 : 0), outside = Vector2.One - inside;
        // Without spans the change lasts for the whole period. For a visible slot and a period of
        // 40, "hide 10-25" gives 0:0, 10:1, 25:0, 40:0.
        List<RigTrack.Key> keys = [new(0, line.isEmpty ? inside : outside, "step")];
        foreach (string span in line.remainder())
        {
            if (span.Split('-').Select(line.parse).ToArray() is not [var from, var to]
                || from < keys[^1].frame || to <= from || to > period)
                throw line.fault($"\"{span}\" is not a span of frames such as 10-25");
            keys.AddRange(new(from, inside, "step"), new(to, to < period ? outside : inside, "step"));
        }
        return new(slot.name, RigChannel.TOGGLE, [.. keys, keys[^1] with { frame = period }]);
    }

    static IEnumerable<RigTrack> reach(RigBone paw, bool isMirrored, RigTrack.Key[] keys, string verb, RigLine line)
    {
        Vector2? targetOf(RigTrack.Key key) =>
            key.value == Rig.AT_REST ? null : key.value * new Vector2(isMirrored ? -1 : 1, 1);
        // The limb is solved only at the keys. Between them the joints' own values are eased, so
        // the paw need not travel in a straight line.
        var poses = Array.ConvertAll(keys, key => RigReach.solve(paw, targetOf(key), verb != "reach", line));
        for (int i = 1; i < poses.Length; i++)
        {
            // The shoulder goes the shorter way round.
            float before = poses[i - 1][0].value.X;
            // From 170 to -170 the difference is -340, whose remainder is 20, so the turn goes on
            // to 190. Each key builds on the corrected one before it, so the loop must run
            // forwards.
            float turn = before + float.Ieee754Remainder(poses[i][0].value.X - before, 360);
            poses[i][0] = poses[i][0] with { value = new(turn, 0) };
        }
        // Turns the table round, from the changes of all bones at a key to the keys of one bone,
        // with frames and eases kept. This needs each solution to list its changes in the same
        // order.
        return poses[0].Select((change, i) => new RigTrack(change.bone.name, change.channel,
            [.. keys.Zip(poses, (key, pose) => key with { value = pose[i].value })]));
    }
}
