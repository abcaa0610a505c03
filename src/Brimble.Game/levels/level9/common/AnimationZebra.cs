namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The zebra behind her fence, who opens her mouth wide while she talks or neighs.</summary>
sealed class AnimationZebra : CharacterAnimation
{
    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName.Contains("_head"))
            (image with { frameIndex = mouthTime > 0 ? 1 : 0 }).draw(canvas);
        else
            base.drawSprite(canvas, image);
    }
}
