namespace com.nelo.brimble2.scenes.game.level8.common;

/// <summary>The girl's figure: her right paw holds the bunny or, once given, the sweet; she can cry.</summary>
sealed class AnimationGirl(Level8Resources resources) : CharacterAnimation
{
    /// <summary>Whether she holds the sweet, and has let go of the bunny.</summary>
    public bool candyTaken;

    public bool isCrying { get; private set; }

    public void cry(bool crying)
    {
        isCrying = crying;
        eyeAnimation.setLockClosed(crying);
        // She leaves off whatever she was doing to cry, and idles for as long as her figure's idle lasts.
        if (crying && animation.lastAnimationName != idleAnimation)
        {
            actionId = 0;
            animation.play(idleAnimation);
        }
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.slotName == "girl_hand2")
            base.drawSprite(canvas, image with { frameIndex = candyTaken ? 1 : 0 });
        else if (isCrying && image.slotName == "girl_mouth")
            (image with { sprite = resources.girl_cry_mouth, frameIndex = 0 }).draw(canvas);
        else
            base.drawSprite(canvas, image);
    }
}
