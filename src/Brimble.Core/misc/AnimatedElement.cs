namespace com.nelo.core.misc;

/// <summary>A fractional frame counter that steps a sprite forwards, backwards, round and round or at random.</summary>
public sealed class AnimatedElement(int totalFrames)
{
    const int RANDOM_DRAWS = 10;

    public int baseFrame;
    public float frame;
    public int frameDir = 1;
    public float frameSpeed = 0.3f;
    public int totalFrames = totalFrames;
    public int minFrame;

    public int currentFrame => baseFrame + (int)frame;

    public void setFrame(int frameIndex) => frame = frameIndex;

    /// <summary>False once the limit has stopped it on the last frame.</summary>
    public bool updateFramesInc(bool checkLimit)
    {
        if (checkLimit && frame + frameSpeed >= totalFrames)
            return false;
        frame += frameSpeed;
        return true;
    }

    /// <summary>False once the limit has stopped it on the first frame.</summary>
    public bool updateFramesDec(bool checkLimit)
    {
        if (checkLimit && frame - frameSpeed <= 0)
            return false;
        frame -= frameSpeed;
        return true;
    }

    public void updateFramesLoop()
    {
        frame += frameSpeed;
        if (frame >= totalFrames)
            frame = minFrame;
    }

    /// <summary>There and back, turning one step before either end.</summary>
    public void updateFramesRound()
    {
        if (frameDir > 0)
        {
            frame += frameSpeed;
            if (frame + frameSpeed >= totalFrames)
                frameDir = -1;
        }
        else
        {
            frame -= frameSpeed;
            if (frame - frameSpeed <= minFrame)
                frameDir = 1;
        }
    }

    public void updateFramesRandom(bool allowDuplicates)
    {
        int shown = (int)frame;
        frame += frameSpeed;
        if ((int)frame == shown)
            return;

        for (int draw = 0; draw < RANDOM_DRAWS; draw++)
        {
            frame = Math.randomInt(totalFrames);
            if (allowDuplicates || frame != shown)
                return;
        }
    }
}
