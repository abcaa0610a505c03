namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The caged donkey's figure: it talks with its whole head, and munches a carrot when given one.</summary>
sealed class AnimationDonkey : CharacterAnimation
{
    const int EAT_TALK_TIME = 25;

    public void eat()
    {
        animation.play("eat", 1);
        actionId = 1;
        mouthTime = EAT_TALK_TIME;
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == "donkey_head")
            (image with { frameIndex = mouthAnimation.currentFrame == 0 ? 0 : 1 }).draw(canvas);
        else
            base.drawSprite(canvas, image);
    }
}
