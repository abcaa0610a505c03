namespace com.nelo.brimble2.scenes.game.level14.common;

/// <summary>Pemu holding out the first diamond, until it is taken from his paw.</summary>
sealed class AnimationPemu() : HeroAnimation(Hand.PEMU_ONE)
{
    public bool diamondTaken;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (!diamondTaken || !image.slotName.Contains("_diamond", StringComparison.Ordinal))
            base.drawSprite(canvas, image);
    }
}
