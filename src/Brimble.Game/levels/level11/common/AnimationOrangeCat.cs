namespace com.nelo.brimble2.scenes.game.level11.common;

/// <summary>The orange cat on the sofa: it sits and looks about, and shakes its head when tapped.</summary>
sealed class AnimationOrangeCat : CharacterAnimation
{
    readonly ItemInteractive itemHead = new();

    public AnimationOrangeCat() => actionsCount = 0;

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => base.drawSprite(canvas,
        image.spriteName == "sofa_cat_head" ? image.moved(itemHead.xOffset, itemHead.yOffset) : image);
}
