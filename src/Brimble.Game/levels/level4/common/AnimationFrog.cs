namespace com.nelo.brimble2.scenes.game.level4.common;

/// <summary>The frog, who opens its mouth wide to snap up a fly or to spit out a key.</summary>
sealed class AnimationFrog : CharacterAnimation
{
    const int EAT_TIME = 10;
    const int DROP_TIME = 7;
    const int WIDE_OPEN = 2;

    int dropTime;

    /// <summary>The fly on the tongue, or -1.</summary>
    public int flyId { get; private set; } = -1;

    /// <summary>The frames left of the tongue's reach for the fly.</summary>
    public int eatTime { get; private set; }

    public void eat(int fly)
    {
        (flyId, eatTime) = (fly, EAT_TIME);
        mouthAnimation.setFrame(WIDE_OPEN);
    }

    public void dropKey()
    {
        dropTime = DROP_TIME;
        mouthAnimation.setFrame(WIDE_OPEN);
    }

    public override void update()
    {
        base.update();
        if (eatTime > 0 && --eatTime == 0)
        {
            mouthAnimation.setFrame(0);
            flyId = -1;
        }
        if (dropTime > 0 && --dropTime == 0)
            mouthAnimation.setFrame(0);
    }
}
