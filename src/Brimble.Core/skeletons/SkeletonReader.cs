/*
 * Turns the JSON of an armature into bones, slots and clips that refer to one another by index.
 * One reader is filled in a fixed order: bones first, since slots and meshes look them up, then
 * slots, then clips, whose tracks look up both. Rest poses gather beside the bones and serve to
 * carry mesh vertices into each bone's own space. Optional numbers and lists get a default, while
 * an unknown bone or slot name throws.
 */
using System.Text.Json;

namespace com.nelo.core.skeletons;

/// <summary>Makes a skeleton of its file, and throws on a file whose parts do not fit together.</summary>
sealed class SkeletonReader
{
    static readonly (string field, Channel channel)[] BONE_CHANNELS =
        [("translateFrame", Channel.TRANSLATE), ("rotateFrame", Channel.ROTATE), ("scaleFrame", Channel.SCALE)];

    readonly List<Bone> bones = [];
    /// <summary>
    /// Runs parallel to the bones, but in the space of the figure, whereas each bone keeps its pose
    /// relative to its parent.
    /// </summary>
    readonly List<Pose> restPoses = [];
    readonly List<Slot> slots = [];

    public static Skeleton read(string name, JsonElement file)
    {
        var armature = list(file, "armature").First(armature => nameOf(armature) == "Armature");
        var reader = new SkeletonReader();
        foreach (var bone in list(armature, "bone"))
            reader.addBone(bone);

        // Only the first skin counts. A slot that it lacks, or one without exactly one display,
        // throws in the loop below.
        var skin = list(list(armature, "skin").First(), "slot").ToDictionary(nameOf);
        foreach (var slot in list(armature, "slot"))
            reader.addSlot(slot, list(skin[nameOf(slot)], "display").Single());

        return new(name, number(file, "frameRate", 30), [.. reader.bones], [.. reader.slots],
            [.. list(armature, "animation").Select(reader.readClip)]);
    }

    void addBone(JsonElement json)
    {
        // Searches only the bones added so far, so a parent must stand before its children in the
        // file. A root gets -1.
        int parent = json.TryGetProperty("parent", out _) ? findBone(text(json, "parent")) : -1;
        var rest = readPose(json);
        bones.Add(new(nameOf(json), parent, rest));
        // The parent's rest pose is already in figure space, so one step suffices: under a parent
        // at (100, 0) turned by 90 degrees, a child at (10, 0) rests at (100, 10).
        restPoses.Add(parent < 0 ? rest : rest.within(restPoses[parent], restPoses[parent].matrix));
    }

    void addSlot(JsonElement json, JsonElement display)
    {
        var pivot = display.TryGetProperty("pivot", out var given) ? pair(given, "x", "y", 0) : Pivot.CENTER;
        var mesh = text(display, "type") == "mesh" ? readMesh(display) : null;
        slots.Add(new(nameOf(json), findBone(text(json, "parent")), nameOf(display), readPose(display), pivot, mesh)
        {
            // A negative index means that nothing is shown at rest; an absent one counts as 0,
            // which shows the picture.
            isHidden = number(json, "displayIndex", 0) < 0,
            stillFrame = display.TryGetProperty("still", out var still) ? still.GetInt32() : null,
        });
    }

    /// <summary>Each vertex, given in the figure at rest, has a count and that many pairs of bone and weight.</summary>
    Mesh readMesh(JsonElement json)
    {
        var vertices = points(json, "vertices");
        var uv = points(json, "uvs");
        int[] triangles = [.. list(json, "triangles").Select(index => index.GetInt32())];
        // Vertices and uv must pair up, and each index must fall inside them, since three indices
        // at a time pick the corners of a triangle.
        if (uv.Length != vertices.Length || triangles.Length % 3 != 0 || triangles.Any(i => i < 0 || i >= uv.Length))
            throw new FormatException($"The mesh {nameOf(json)} does not hold together.");

        // One flat run of numbers: 2, 0, 0.75, 3, 0.25 gives a vertex two pulls, bone 0 by 0.75
        // and bone 3 by 0.25. Running out early throws.
        var weights = new Queue<float>(list(json, "weights").Select(weight => weight.GetSingle()));
        List<Mesh.Pull> pulls = [];
        for (int vertex = 0; vertex < vertices.Length; vertex++)
        {
            for (int count = (int)weights.Dequeue(); count > 0; count--)
            {
                int bone = (int)weights.Dequeue();
                // Mesh.bend applies the bone's matrix again, so with weights that sum to 1 a bone
                // at rest puts the vertex back where it was.
                Matrix3x2.Invert(restPoses[bone].matrix, out var toBone);
                pulls.Add(new(vertex, bone, weights.Dequeue(), Vector2.Transform(vertices[vertex], toBone)));
            }
        }
        return new(uv, triangles, [.. pulls]);
    }

    Clip readClip(JsonElement json)
    {
        float duration = number(json, "duration", 0);
        if (duration <= 0)
            throw new FormatException($"The animation {nameOf(json)} has no length.");

        // A bone yields one track for each channel that has keys, so empty channels never reach
        // the check in readTrack.
        var boneTracks =
            from bone in list(json, "bone")
            from kind in BONE_CHANNELS
            where list(bone, kind.field).Any()
            select readTrack(bone, kind.field, findBone(nameOf(bone)), kind.channel);
        var slotTracks =
            from slot in list(json, "slot")
            select readTrack(slot, "displayFrame", findSlot(nameOf(slot)), Channel.DISPLAY);
        var events =
            from key in timed(json, "frame")
            from raised in list(key.json, "events")
            select (key.frame, nameOf(raised));
        int playTimes = (int)number(json, "playTimes", 1);
        return new(nameOf(json), duration, playTimes, [.. boneTracks, .. slotTracks], [.. events]);
    }

    static Track readTrack(JsonElement json, string field, int target, Channel channel)
    {
        var keys = timed(json, field)
            .Select(key => new Track.Key(key.frame, readValue(key.json, channel), readEasing(key.json))).ToArray();
        // Track.valueAt reads the last key unconditionally, so a track needs at least one.
        return keys.Length > 0
            ? new(target, channel, number(json, "offset", 0), keys)
            : throw new FormatException($"The track of {nameOf(json)} has no keys.");
    }

    /// <summary>
    /// Channels of a single number keep it in X and leave Y at 0. An absent scale is 1, which
    /// changes nothing.
    /// </summary>
    static Vector2 readValue(JsonElement key, Channel channel) => channel switch
    {
        Channel.TRANSLATE => pair(key, "x", "y", 0),
        Channel.SCALE => pair(key, "x", "y", 1),
        Channel.ROTATE => new(number(key, "rotate", 0)),
        _ => new(number(key, "value", 0)),
    };

    /// <summary>
    /// A curve of exactly two points wins. Otherwise the mere presence of tweenEasing means linear,
    /// whatever its value, and without it the key holds.
    /// </summary>
    static Easing? readEasing(JsonElement key) =>
        points(key, "curve") is [var first, var second] ? new Easing(first, second)
        : key.TryGetProperty("tweenEasing", out _) ? Easing.LINEAR
        : null;

    static Pose readPose(JsonElement owner) => owner.TryGetProperty("transform", out var json)
        ? new(pair(json, "x", "y", 0), number(json, "rotate", 0), pair(json, "scX", "scY", 1))
        : Pose.IDENTITY;

    int findBone(string name) => found(bones.FindIndex(bone => bone.name == name), name);

    int findSlot(string name) => found(slots.FindIndex(slot => slot.name == name), name);

    static int found(int index, string name) => index >= 0 ? index : throw new FormatException($"There is no {name}.");

    /// <summary>A key says how long it lasts; this tells when each begins.</summary>
    static IEnumerable<(float frame, JsonElement json)> timed(JsonElement json, string field)
    {
        // Durations of 4, 6 and 0 make keys that begin at frames 0, 4 and 10.
        float frame = 0;
        foreach (var key in list(json, field))
        {
            yield return (frame, key);
            frame += number(key, "duration", 0);
        }
    }

    static IEnumerable<JsonElement> list(JsonElement json, string field) =>
        json.TryGetProperty(field, out var items) ? items.EnumerateArray() : [];

    /// <summary>
    /// An odd count of numbers throws, as the last chunk has no second one.
    /// </summary>
    static Vector2[] points(JsonElement json, string field) =>
        [.. list(json, field).Chunk(2).Select(xy => new Vector2(xy[0].GetSingle(), xy[1].GetSingle()))];

    static Vector2 pair(JsonElement json, string x, string y, float absent) =>
        new(number(json, x, absent), number(json, y, absent));

    /// <summary>
    /// The default covers only an absent field; one that is present but no number throws.
    /// </summary>
    static float number(JsonElement json, string field, float absent) =>
        json.TryGetProperty(field, out var value) ? value.GetSingle() : absent;

    static string text(JsonElement json, string field) => json.GetProperty(field).GetString() ?? "";

    static string nameOf(JsonElement json) => text(json, "name");
}
