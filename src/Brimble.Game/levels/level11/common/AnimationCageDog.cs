namespace com.nelo.brimble2.scenes.game.level11.common;

/// <summary>The puppy in the cage: it runs without end, and shakes its head when tapped.</summary>
sealed class AnimationCageDog : CharacterAnimation
{
    readonly ItemInteractive itemHead = new();

    public AnimationCageDog()
    {
        actionsCount = 0;
        idleAnimation = "run";
    }

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => base.drawSprite(canvas,
        image.spriteName == "cage_dog_head" ? image.moved(itemHead.xOffset, itemHead.yOffset) : image);
}
