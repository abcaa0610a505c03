namespace com.nelo.brimble2.scenes.game.level7.common;

/// <summary>The walking hand: it tiptoes on and on, and casts a shadow unless it is leaping through the air.</summary>
sealed class AnimationHand : CharacterAnimation
{
    public AnimationHand() => actionsCount = 0;

    public bool drawShadow { get; set; } = true;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == "hand_shadow" && !drawShadow)
            return;

        base.drawSprite(canvas, image);
    }
}
