namespace com.nelo.brimble2.scenes.game.level12.common;

/// <summary>A seabird of the beach, the gull on the octopus or the one on the cave: it opens its beak while it calls.</summary>
sealed class AnimationBird : CharacterAnimation
{
    const int OPEN_BEAK = 1;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (mouthTime > 0 && image.spriteName.Contains("_head"))
            (image with { frameIndex = OPEN_BEAK }).draw(canvas);
        else
            base.drawSprite(canvas, image);
    }
}
