namespace com.nelo.brimble2.scenes;

/// <summary>A friend who dances without a pause, and breaks into a laugh every few seconds.</summary>
sealed class IntroCharacterAnimation : CharacterAnimation
{
    bool mouthOpened;

    public IntroCharacterAnimation()
    {
        idleAnimation = "idle_dance";
        actionsCount = 0;
        mouthTime = nextMouthTime();
    }

    protected override void updateMouth()
    {
        if (--mouthTime == 0)
        {
            mouthTime = nextMouthTime();
            mouthOpened = !mouthOpened;
        }

        if (mouthOpened)
            mouthAnimation.updateFramesInc(checkLimit: true);
        else
            mouthAnimation.updateFramesDec(checkLimit: true);
    }

    static int nextMouthTime() => 120 + Math.randomInt(60);
}
