namespace com.nelo.core.skeletons;

/// <summary>Plays one animation of a figure at a time, and keeps what happened in a step until it is asked.</summary>
public sealed class AnimationPlayer
{
    /// <summary>The count that plays an animation for ever.</summary>
    public const int ENDLESS = 0;

    /// <summary>The count that plays an animation as often as its file says.</summary>
    public const int AS_STORED = -1;

    const float STEP_SECONDS = 0.033f;

    readonly Armature armature;
    readonly Queue<string> frameEvents = new(4);
    Clip? clip;
    float frame;
    int playsLeft;
    int easeFrames, easeFramesLeft;
    string? completed;

    internal AnimationPlayer(Armature armature)
    {
        this.armature = armature;
        armature.pose([], 0, 0);
    }

    /// <summary>The animation that plays, or whose last pose is held.</summary>
    public string lastAnimationName { get; private set; } = "";

    float oldPoseShare => easeFramesLeft > 0 ? (1 - Math.cos(Math.PI * easeFramesLeft / easeFrames)) / 2 : 0;

    /// <summary>Replaces the running animation. An unknown one plays nothing and never completes.</summary>
    /// <param name="easeFrames">How long the figure takes to get there from the pose that it is caught in.</param>
    public void play(string name, int count = AS_STORED, int easeFrames = 0)
    {
        // An end that has not been told yet would make its listener cut the new animation short.
        completed = null;
        clip = find(name);
        if (clip is null)
            return;

        lastAnimationName = name;
        playsLeft = count < 0 ? clip.playTimes : count;
        frame = 0;
        (this.easeFrames, easeFramesLeft) = (easeFrames, easeFrames);
        armature.rememberPose();
        armature.pose(clip.tracks, 0, oldPoseShare);
    }

    internal string? takeFrameEvent() => frameEvents.TryDequeue(out string? name) ? name : null;

    internal string? takeCompleted()
    {
        (string? name, completed) = (completed, null);
        return name;
    }

    internal void advance()
    {
        if (clip is not { } playing)
            return;

        float from = frame;
        frame += STEP_SECONDS * armature.skeleton.frameRate;
        raiseEvents(playing, from, frame);
        if (frame >= playing.duration)
            endRepeat(playing);
        easeFramesLeft = clip is null ? 0 : Math.max(easeFramesLeft - 1, 0);
        armature.pose(playing.tracks, frame, oldPoseShare);
    }

    void endRepeat(Clip playing)
    {
        if (playsLeft != ENDLESS && --playsLeft == 0)
        {
            (frame, completed, clip) = (playing.duration, playing.name, null);
            return;
        }

        frame %= playing.duration;
        raiseEvents(playing, 0, frame);
    }

    void raiseEvents(Clip playing, float from, float to)
    {
        foreach (var raised in playing.events)
        {
            if (from <= raised.frame && raised.frame < to)
                frameEvents.Enqueue(raised.name);
        }
    }

    Clip? find(string name)
    {
        foreach (var each in armature.skeleton.clips)
        {
            if (each.name == name)
                return each;
        }
        Log.missing($"Incorrect animation {name} of skeleton: {armature.skeleton.name}");
        return null;
    }
}
