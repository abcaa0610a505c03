namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>Zubo at the zoo, with a red feather stuck in his hair until somebody takes it for the bird.</summary>
sealed class AnimationZubo(Hand[] hands) : HeroAnimation(hands)
{
    public bool featherTaken;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (!featherTaken || image.spriteName != "zubo_feather")
            base.drawSprite(canvas, image);
    }
}
