namespace com.nelo.brimble2.scenes.game.level14.common;

/// <summary>The duck shoot's dog, who pops up from behind the bushes with the duck. Its mouth shakes as it barks.</summary>
sealed class AnimationDog : CharacterAnimation
{
    public readonly ItemInteractive itemMouth = new();

    public override void update()
    {
        base.update();
        itemMouth.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => base.drawSprite(canvas,
        image.slotName.Contains("_mouth") ? image.moved(itemMouth.xOffset, itemMouth.yOffset) with { frameIndex = 0 }
        : image);
}
