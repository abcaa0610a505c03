/*
 * Builds a figure's bones, slots and motions by carrying out its lines in order. The first word of
 * a line picks a statement, which reads the rest and changes the lists, so a line can use only
 * what earlier lines made, and may alter or drop it. Positions are written in the figure's
 * coordinates and converted to those of the owning bone. Motions are only stored here, because
 * RigAnimator needs the finished bones and slots to expand them. Left and right halves can be
 * named together, and what is said of them is mirrored for the right.
 */
using System.Numerics;

namespace Brimble.Baker;

/// <summary>A figure, put together line by line from its rig and the rigs that it extends.</summary>
sealed class Rig
{
    /// <summary>
    /// How soft a mesh is if its line doesn't say.
    /// </summary>
    const float SOFTNESS = 16;

    /// <summary>Stands for "wherever it hangs" among the points that a limb reaches for.</summary>
    public static readonly Vector2 AT_REST = new(float.MaxValue);

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the words in
    /// a line.
    /// </summary>
    static readonly Dictionary<string, Action<Rig, RigLine>> STATEMENTS = new()
    {
        ["bone"] = (rig, line) => rig.addBone(line.word(), line.word(), line.point(), line),
        ["bones"] = (rig, line) => rig.addBonePair(line.word(), line.word(), line.point(), line),
        ["image"] = (rig, line) => rig.addPicture(line, bends: false),
        ["mesh"] = (rig, line) => rig.addPicture(line, bends: true),
        ["marker"] = (rig, line) => rig.addMarker(line),
        ["pose"] = (rig, line) => rig.pose(line),
        ["order"] = (rig, line) => rig.reorder(line),
        ["drop"] = (rig, line) => rig.drop(line),
        ["anim"] = (rig, line) => rig.addMotion(line, isShared: false),
        ["move"] = (rig, line) => rig.addMotion(line, isShared: true),
    };

    readonly IReadOnlyDictionary<string, RigBox> boxes;

    public Rig(IEnumerable<RigLine> lines, IReadOnlyDictionary<string, RigBox> boxes)
    {
        this.boxes = boxes;
        foreach (var line in lines)
        {
            string verb = line.word();
            (STATEMENTS.GetValueOrDefault(verb) ?? throw line.fault($"no line starts with \"{verb}\""))(this, line);
            line.end();
        }
    }

    /// <summary>
    /// The root is there from the start, so that the first bone has a parent to name.
    /// </summary>
    public List<RigBone> bones { get; } = [new("root", null)];

    /// <summary>
    /// The order is from back to front: "behind" takes a slot's own index, and "over" the one after
    /// it.
    /// </summary>
    public List<RigSlot> slots { get; } = [];

    public OrderedDictionary<string, RigMotion> motions { get; } = [];

    /// <summary>The bone of that name, or both of a pair; what is said of a pair is mirrored for its right.</summary>
    public IEnumerable<(RigBone bone, bool isMirrored)> bonesCalled(string name) => find(name) is { } only
        ? [(only, false)]
        : bones.Where(bone => bone.name == name + "_l" || bone.name == name + "_r")
            .Select(bone => (bone, bone.name.EndsWith('r')));

    /// <inheritdoc cref="bonesCalled"/>
    public IEnumerable<(RigBone bone, bool isMirrored)> sides(string name, RigLine line) =>
        bonesCalled(name).Any() ? bonesCalled(name) : throw line.fault($"there is no bone called {name}");

    public RigSlot slot(string name, RigLine line) =>
        slots.Find(each => each.name == name) ?? throw line.fault($"there is no slot called {name}");

    public static RigChannel readChannel(string verb, RigLine line) => verb switch
    {
        "move" => RigChannel.MOVE,
        "turn" => RigChannel.TURN,
        "scale" => RigChannel.SCALE,
        _ => throw line.fault($"a bone can move, turn, scale or reach, but not \"{verb}\""),
    };

    /// <summary>
    /// Values are stored as differences from rest, so zero means no change on every channel: a
    /// scale of "1.5" becomes (0.5, 0.5). A turn uses X alone.
    /// </summary>
    public static Vector2 readValue(RigChannel channel, string text, RigLine line) =>
        (channel, text.Split(',').Select(line.parse).ToArray()) switch
        {
            (RigChannel.MOVE, [var x, var y]) => new(x, y),
            (RigChannel.TURN, [var degrees]) => new(degrees, 0),
            (RigChannel.SCALE, [var both]) => new(both - 1),
            (RigChannel.SCALE, [var x, var y]) => new(x - 1, y - 1),
            _ => throw line.fault($"\"{text}\" does not fit: a move is x,y, a turn is degrees, a scale is s or x,y"),
        };

    RigBone? find(string name) => bones.Find(bone => bone.name == name);

    RigBone bone(string name, RigLine line) => find(name) ?? throw line.fault($"there is no bone called {name}");

    void addBone(string name, string parentName, Vector2 joint, RigLine line)
    {
        if (find(name) is not null)
            throw line.fault($"there is a bone called {name} already");
        var parent = bone(parentName, line);
        bones.Add(new(name, parent) { offset = Vector2.Transform(joint, parent.fromFigure) });
    }

    void addBonePair(string name, string parent, Vector2 left, RigLine line)
    {
        // A parent that exists under the plain name is used as it is; otherwise the new pair hangs
        // from the pair of that name, left on left and right on right.
        string leftParent = find(parent)?.name ?? parent + "_l";
        addBone(name + "_l", leftParent, left, line);
        // The figure's middle is x = 0, so a left joint at (12, 30) puts the right one at (-12,
        // 30).
        addBone(name + "_r", RigBone.opposite(leftParent), left with { X = -left.X }, line);
    }

    void addMarker(RigLine line)
    {
        string name = line.word();
        var owner = bone(line.word(), line);
        // The turn is read before the test for an empty line, which must see only whether a point
        // is left. Without one, the marker sits on its bone's origin.
        float turn = line.numberAfter("turn") ?? 0;
        var offset = line.isEmpty ? Vector2.Zero : Vector2.Transform(line.point(), owner.fromFigure);
        // The turn is meant for the figure, so what the bone already adds is taken off.
        slots.Add(new(freeName(name), name, owner) { offset = offset, turn = turn - owner.totalTurn });
    }

    void addPicture(RigLine line, bool bends)
    {
        string picture = line.word();
        string name = line.wordAfter("as") ?? freeName(picture);
        // A name given with "as" must be free, whereas a name taken from the picture gets a number
        // if it has to.
        if (freeName(name) != name)
            throw line.fault($"there is a slot called {name} already");

        string region = line.wordAfter("region") ?? picture;
        var box = readBox(region, line);
        int index = readPlace(line) ?? slots.Count;
        var pivot = line.pointAfter("pivot") ?? box.at(new(0.5f));
        var shift = line.pointAfter("shift") ?? Vector2.Zero;
        float turn = line.numberAfter("turn") ?? 0, size = line.numberAfter("scale") ?? 1;
        float side = line.flag("flip") ? -1 : 1;
        // Applied from left to right: scale and turn about the pivot, flip about x = 0, then
        // shift. A pivot at (10, 20) with a flip and a shift of (5, 0) ends at (-5, 20).
        var placing = Matrix3x2.CreateScale(size, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn), pivot)
            * Matrix3x2.CreateScale(side, 1) * Matrix3x2.CreateTranslation(shift);

        var owner = bone(line.word(), line);
        // The initializers read the line as they run, so their order counts: readMesh takes all
        // the remaining words as bones, and "hidden" must be gone by then.
        slots.Insert(index, new(name, picture, owner)
        {
            region = (region, box.size),
            isHidden = line.flag("hidden"),
            stillFrame = bends ? null : (int?)line.numberAfter("still"),
            mesh = bends ? readMesh(box, placing, owner, line) : null,
            offset = Vector2.Transform(pivot, placing * owner.fromFigure),
            turn = turn * side - owner.totalTurn,
            scale = new Vector2(side, 1) * size / owner.totalSize,
            pivot = (pivot - box.corner) / box.size,
        });
    }

    RigMesh readMesh(RigBox box, Matrix3x2 placing, RigBone owner, RigLine line)
    {
        float softness = Math.Max(line.numberAfter("soft") ?? SOFTNESS, 1);
        // The owner comes first and the named bones after it, a pair counting as both its bones; a
        // bone named twice is kept once.
        var joints = line.remainder().SelectMany(name => sides(name, line), (_, side) => side.bone);
        return new(box, placing, [.. joints.Prepend(owner).Distinct()], softness);
    }

    /// <summary>A box in the line only stands in for a picture that none of the rig's drawings has.</summary>
    RigBox readBox(string region, RigLine line)
    {
        // Read even when a drawing has the region, so that the words don't stay in the line and
        // pass for something else.
        float[]? given = line.numbersAfter("box", 4);
        return boxes.TryGetValue(region, out var drawn) ? drawn
            : given is not null ? new(given)
            : throw line.fault($"no drawing named by an art line has the region {region}");
    }

    int? readPlace(RigLine line) =>
        line.wordAfter("behind") is { } front ? slots.IndexOf(slot(front, line))
        : line.wordAfter("over") is { } back ? slots.IndexOf(slot(back, line)) + 1
        : null;

    /// <summary>
    /// Tries leaf, leaf1, leaf2 and so on. With n slots there are n + 1 names to try, so one of
    /// them is free.
    /// </summary>
    string freeName(string name) => Enumerable.Range(0, slots.Count + 1)
        .Select(number => number == 0 ? name : name + number).First(free => slots.All(each => each.name != free));

    void pose(RigLine line)
    {
        var posed = sides(line.word(), line).ToArray();
        while (!line.isEmpty)
        {
            // A line may hold several pairs of verb and value, which are carried out from left to
            // right on each side.
            string verb = line.word(), text = line.word();
            foreach (var (bone, isMirrored) in posed)
                pose(bone, verb, text, isMirrored, line);
        }
    }

    void pose(RigBone bone, string verb, string text, bool isMirrored, RigLine line)
    {
        if (verb is "reach" or "reach-over")
        {
            var target = readValue(RigChannel.MOVE, text, line) * new Vector2(isMirrored ? -1 : 1, 1);
            foreach (var change in RigReach.solve(bone, target, verb != "reach", line))
                change.bone.apply(change.channel, change.value);
            return;
        }

        var channel = readChannel(verb, line);
        var value = readValue(channel, text, line);
        // Values are stored less 1, so X <= -1 means a scale of 0 or below. Both axes must be
        // equal, because what hangs from the bone is divided by a total size.
        if (channel == RigChannel.SCALE && (value.X != value.Y || value.X <= -1))
            throw line.fault("a pose scales by one number above 0");
        bone.apply(channel, isMirrored ? RigTrack.mirror(channel, value) : value);
    }

    void reorder(RigLine line)
    {
        var moved = slot(line.word(), line);
        // Taken out before its new place is looked up, so that the index fits the shortened list:
        // in a, b, c, moving a over b gives b, a, c.
        slots.Remove(moved);
        slots.Insert(readPlace(line) ?? slots.Count, moved);
    }

    void drop(RigLine line)
    {
        foreach (string name in line.remainder())
        {
            // Motions are tried first, so a slot with the same name as a motion stays.
            if (!motions.Remove(name))
                slots.Remove(slot(name, line));
        }
    }

    void addMotion(RigLine line, bool isShared)
    {
        string name = line.word();
        // The heading is copied with its name already read, for RigAnimator to begin at the
        // length. A motion of the same name is kept inside the new one, which can still use it.
        motions[name] = new(name, isShared, line.copy(), motions.GetValueOrDefault(name));
        // The words are left for later, but the constructor ends the line next, so they are
        // cleared here.
        line.remainder();
    }
}
