using System.Numerics;

namespace Brimble.Baker;

/// <summary>
/// The stances that a rig's animations put it in, each as every bone's matrix in the figure, composed the way the
/// game composes them: at rest, at every key and at every other frame between.
/// </summary>
static class RigPoses
{
    const float STEP = 2;

    public static List<Dictionary<RigBone, Matrix3x2>> of(Rig rig, IEnumerable<RigClip> clips)
    {
        List<Dictionary<RigBone, Matrix3x2>> poses = [posed(rig, [], 0)];
        foreach (var clip in clips)
        {
            var tracks = clip.tracks.Where(track => track.channel != RigChannel.TOGGLE).ToArray();
            var frames = tracks.SelectMany(track => track.keys.Select(key => key.frame + track.delay))
                .Concat(Enumerable.Range(0, (int)(clip.duration / STEP) + 1).Select(step => step * STEP))
                .Where(frame => frame <= clip.duration).Distinct();
            poses.AddRange(frames.Select(frame => posed(rig, tracks, frame)));
        }
        return poses;
    }

    static Dictionary<RigBone, Matrix3x2> posed(Rig rig, RigTrack[] tracks, float frame)
    {
        Dictionary<RigBone, (Vector2 position, float turn, Vector2 scale)> stances = [];
        Dictionary<RigBone, Matrix3x2> matrices = [];
        foreach (var bone in rig.bones)
        {
            var (position, turn, scale) = (bone.offset, bone.turn, new Vector2(bone.size));
            foreach (var track in tracks.Where(track => track.target == bone.name))
            {
                var value = valueAt(track, frame);
                position += track.channel == RigChannel.MOVE ? value : Vector2.Zero;
                turn += track.channel == RigChannel.TURN ? value.X : 0;
                scale *= track.channel == RigChannel.SCALE ? Vector2.One + value : Vector2.One;
            }

            // A bone is never sheared: sizes multiply along the axes, and a mirrored parent turns its children back.
            if (bone.parent is { } parent)
            {
                var stem = stances[parent];
                position = Vector2.Transform(position, matrices[parent]);
                turn = stem.turn + (stem.scale.X * stem.scale.Y < 0 ? -turn : turn);
                scale *= stem.scale;
            }
            stances[bone] = (position, turn, scale);
            matrices[bone] = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
                * Matrix3x2.CreateTranslation(position);
        }
        return matrices;
    }

    /// <summary>A track shorter than its clip repeats; one that waits stands at its first key meanwhile.</summary>
    static Vector2 valueAt(RigTrack track, float frame)
    {
        frame -= track.delay;
        if (track.length > 0 && (frame < 0 || frame > track.length))
            frame = ((frame % track.length) + track.length) % track.length;

        for (int i = 1; i < track.keys.Length; i++)
        {
            var (from, to) = (track.keys[i - 1], track.keys[i]);
            if (frame >= to.frame)
                continue;
            float progress = (frame - from.frame) / (to.frame - from.frame);
            float eased = RigTrack.EASES[to.ease] is { } curve ? ease(curve, progress)
                : to.ease == "linear" ? progress : 0;
            return Vector2.Lerp(from.value, to.value, eased);
        }
        return track.keys[^1].value;
    }

    /// <summary>Where a curve of two handles from (0, 0) to (1, 1) stands over a point of its way across.</summary>
    static float ease(float[] handles, float across)
    {
        Vector2 first = new(handles[0], handles[1]), second = new(handles[2], handles[3]);
        Vector2 at(float t) => 3 * (1 - t) * t * ((1 - t) * first + t * second) + new Vector2(t * t * t);

        float along = 0.5f;
        for (int i = 0; i < 12; i++)
            along += (at(along).X < across ? 0.25f : -0.25f) / (1 << i);
        return at(along).Y;
    }
}
