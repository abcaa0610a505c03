namespace com.nelo.brimble2.scenes.game.level14.common;

/// <summary>
/// The duck of the duck shoot, with a key on a ribbon round its neck. It flies, tumbles when it is hit, and hangs
/// dizzy from the dog's paw once caught.
/// </summary>
sealed class AnimationDuck : CharacterAnimation
{
    public const string FLYING = "normal", FALLING = "down", CAUGHT = "catched";

    const int MOUTH_FRAMES = 2;

    /// <summary>The key has been taken off its ribbon, so it is drawn no more.</summary>
    public bool keyTaken;

    public AnimationDuck(bool caught)
    {
        actionsCount = 0;
        idleAnimation = caught ? CAUGHT : FLYING;
        mouthAnimation.totalFrames = MOUTH_FRAMES;
    }

    /// <summary>Changes what it does for good, at once.</summary>
    public void setIdleAnimation(string name)
    {
        idleAnimation = name;
        animation.play(name, AnimationPlayer.AS_STORED);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (!(keyTaken && image.slotName.Contains("_key")))
            base.drawSprite(canvas, image);
    }
}
