namespace com.nelo.core.skeletons;

/// <summary>The bones of one figure as they stand now, measured from its origin.</summary>
sealed class Armature(Skeleton skeleton)
{
    // Each bone as its parent sees it: now, and when the animation was last replaced.
    readonly Pose[] joints = new Pose[skeleton.bones.Length];
    readonly Pose[] oldJoints = new Pose[skeleton.bones.Length];

    readonly Pose[] poses = new Pose[skeleton.bones.Length];
    readonly Matrix3x2[] matrices = new Matrix3x2[skeleton.bones.Length];
    readonly bool[] hidden = new bool[skeleton.slots.Length];

    public Skeleton skeleton { get; } = skeleton;

    public ReadOnlySpan<Matrix3x2> boneMatrices => matrices;

    public bool isHidden(int slot) => hidden[slot];

    public Pose poseOf(Slot slot) => slot.pose.within(poses[slot.bone], matrices[slot.bone]);

    public void rememberPose() => joints.CopyTo(oldJoints, 0);

    /// <param name="oldPoseShare">How much of the remembered pose is left in the new one.</param>
    public void pose(ReadOnlySpan<Track> tracks, float frame, float oldPoseShare)
    {
        for (int i = 0; i < hidden.Length; i++)
            hidden[i] = skeleton.slots[i].isHidden;
        for (int i = 0; i < joints.Length; i++)
            joints[i] = skeleton.bones[i].rest;

        foreach (var track in tracks)
            apply(track, track.valueAt(frame));

        for (int i = 0; i < poses.Length; i++)
        {
            if (oldPoseShare > 0)
                joints[i] = joints[i].towards(oldJoints[i], oldPoseShare);
            int parent = skeleton.bones[i].parent;
            poses[i] = parent < 0 ? joints[i] : joints[i].within(poses[parent], matrices[parent]);
            matrices[i] = poses[i].matrix;
        }
    }

    void apply(Track track, Vector2 value)
    {
        if (track.channel == Channel.DISPLAY)
        {
            // A track that leaves the slot as it is at rest does not overrule another.
            bool hides = value.X < 0;
            if (hides != skeleton.slots[track.target].isHidden)
                hidden[track.target] = hides;
            return;
        }

        ref var pose = ref joints[track.target];
        pose = track.channel switch
        {
            Channel.TRANSLATE => pose with { position = pose.position + value },
            Channel.ROTATE => pose with { rotation = pose.rotation + value.X },
            _ => pose with { scale = pose.scale * value },
        };
    }
}
