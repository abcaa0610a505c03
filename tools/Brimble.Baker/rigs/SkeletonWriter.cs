/*
 * Turns a rig and its motions into the UTF-8 JSON of one armature: its bones, its slots, a skin
 * with their displays, and the animations. The motions are expanded into clips first, because
 * meshes are cut against the poses of those clips; after that each helper builds one kind of node.
 * Many nodes are lazy queries that run only while the serializer walks them, so a mistake in a
 * track or key surfaces in the last statement of write. Key values are offsets from the rest pose,
 * and key turns them into what the file holds.
 */
using System.Numerics;
using System.Text.Json;
using Json = System.Collections.Generic.Dictionary<string, object>;

namespace Brimble.Baker;

/// <summary>Writes a rig as the skeleton file that the game loads.</summary>
static class SkeletonWriter
{
    const int FRAME_RATE = 30;

    /// <summary>
    /// A channel without an entry here makes track throw, and key would treat it as a toggle.
    /// </summary>
    static readonly Dictionary<RigChannel, string> FIELDS = new()
    {
        [RigChannel.MOVE] = "translateFrame",
        [RigChannel.TURN] = "rotateFrame",
        [RigChannel.SCALE] = "scaleFrame",
        [RigChannel.TOGGLE] = "displayFrame",
    };

    public static byte[] write(string name, Rig rig, IReadOnlyDictionary<string, RigPicture?> pictures)
    {
        var animator = new RigAnimator(rig);
        // Shared motions get no animation of their own. The clips are stored in an array because
        // both the poses and the animations go through them.
        RigClip[] clips = [.. rig.motions.Values.Where(it => !it.isShared).Select(animator.expand)];
        // Poses matter only for cutting meshes, so a rig without any passes an empty list that
        // display leaves untouched.
        var stances = rig.slots.Any(slot => slot.mesh is not null) ? RigPoses.of(rig, clips) : [];
        var displays = rig.slots.Select(
            slot => new { slot.name, display = new[] { display(slot, rig, stances, pictures) } });
        // A slot has just one display, so index 0 shows it and -1 hides it, here as in the toggle
        // keys.
        var armature = new
        {
            name = "Armature",
            bone = rig.bones.Select(bone),
            slot = rig.slots.Select(it => new { it.name, parent = it.bone.name, displayIndex = it.isHidden ? -1 : 0 }),
            skin = new[] { new { slot = displays } },
            animation = clips.Select(clip => animation(clip, rig)),
        };
        return JsonSerializer.SerializeToUtf8Bytes(new { name, frameRate = FRAME_RATE, armature = new[] { armature } });
    }

    static Json bone(RigBone bone)
    {
        var json = new Json { ["name"] = bone.name, ["transform"] = transform(bone.offset, bone.turn, new(bone.size)) };
        if (bone.parent is { } parent)
            json["parent"] = parent.name;
        return json;
    }

    static Json display(RigSlot slot, Rig rig, List<Dictionary<RigBone, Matrix3x2>> stances,
        IReadOnlyDictionary<string, RigPicture?> pictures)
    {
        var json = new Json
        {
            ["type"] = slot.mesh is null ? "image" : "mesh",
            ["name"] = slot.picture,
            ["path"] = slot.region.name,
            ["width"] = slot.region.cell.X,
            ["height"] = slot.region.cell.Y,
            ["pivot"] = new { x = slot.pivot.X, y = slot.pivot.Y },
            ["transform"] = transform(slot.offset, slot.turn, slot.scale),
        };
        if (slot.stillFrame is { } frame)
            json["still"] = frame;
        // A slot without a mesh is finished here. A region with no entry in pictures reaches cut
        // as null.
        if (slot.mesh?.cut(stances, pictures.GetValueOrDefault(slot.region.name)) is not { } mesh)
            return json;

        json["vertices"] = flatten(mesh.vertices);
        json["uvs"] = flatten(mesh.uv);
        json["triangles"] = mesh.triangles;
        // Each entry becomes its count of bones, then pairs of bone index and share: 0.75 of bone
        // 2 and 0.25 of bone 5 give 2, 2, 0.75, 5, 0.25. An index is a place in rig.bones, the
        // order in which write lists the bones.
        json["weights"] = mesh.shares.SelectMany(shares =>
            shares.SelectMany(share => new[] { rig.bones.IndexOf(share.Key), share.Value }).Prepend(shares.Count));
        return json;
    }

    static object transform(Vector2 offset, float turn, Vector2 scale) =>
        new { x = tidy(offset.X), y = tidy(offset.Y), rotate = tidy(turn), scX = tidy(scale.X), scY = tidy(scale.Y) };

    static object animation(RigClip clip, Rig rig)
    {
        // A track whose values are all zero never leaves the rest pose, so it is dropped. The
        // lookup parts slot tracks (true) from bone tracks (false), and gives an empty sequence
        // where there are none.
        var tracks = clip.tracks.Where(track => track.keys.Any(key => key.value != Vector2.Zero))
            .ToLookup(track => track.channel == RigChannel.TOGGLE, each => track(each, rig));
        (float frame, string? name)[] events = [(0, null), .. clip.events.OrderBy(raised => raised.frame)!];
        // Each event lasts until the next, and a nameless one at frame 0 fills the time before the
        // first. Events at 10 and 25 in a clip of 40 give durations of 10, 15 and 15.
        return new
        {
            clip.name,
            clip.duration,
            playTimes = clip.loops ? 0 : 1,
            bone = tracks[false],
            slot = tracks[true],
            frame = events.Select((raised, i) => new
            {
                duration = (i + 1 < events.Length ? events[i + 1].frame : clip.duration) - raised.frame,
                events = raised.name is null ? [] : new[] { new { raised.name } },
            }),
        };
    }

    static Json track(RigTrack track, Rig rig) => new()
    {
        ["name"] = track.target,
        ["offset"] = track.delay,
        [FIELDS[track.channel]] = track.keys.Select((_, i) => key(track, i, rig)),
    };

    static Json key(RigTrack track, int index, Rig rig)
    {
        bool isHiddenAtRest() => rig.slots.First(slot => slot.name == track.target).isHidden;
        var (frame, value, _) = track.keys[index];
        // Zero means the rest pose: a scale of 0.1 is written as 1.1, and a toggle other than 0
        // flips the slot, so one hidden at rest gets 0 and a visible one -1.
        Json json = track.channel switch
        {
            RigChannel.MOVE => new() { ["x"] = tidy(value.X), ["y"] = tidy(value.Y) },
            RigChannel.SCALE => new() { ["x"] = tidy(1 + value.X), ["y"] = tidy(1 + value.Y) },
            RigChannel.TURN => new() { ["rotate"] = tidy(value.X) },
            _ => new() { ["value"] = (value.X != 0) == isHiddenAtRest() ? 0 : -1 },
        };
        if (index + 1 == track.keys.Length)
            return json;

        // A rig key holds the ease of the way to it, but the file wants it where the way starts,
        // so duration and ease come from the next key. A "step" writes neither curve nor
        // tweenEasing, and an unknown ease throws.
        var next = track.keys[index + 1];
        json["duration"] = next.frame - frame;
        if (RigTrack.EASES[next.ease] is { } curve)
            json["curve"] = curve;
        else if (next.ease == "linear")
            json["tweenEasing"] = 0;
        return json;
    }

    static IEnumerable<float> flatten(IEnumerable<Vector2> points) =>
        points.SelectMany(point => new[] { tidy(point.X), tidy(point.Y) });

    static float tidy(float number) => MathF.Round(number, 4);
}
