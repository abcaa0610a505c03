namespace com.nelo.brimble2.scenes.game.level11.common;

/// <summary>The brown cat on top of the singers' stand: it sits and blinks, and opens its mouth as it meows.</summary>
sealed class AnimationBrownCat : CharacterAnimation
{
    public readonly ItemInteractive itemHead = new();

    public AnimationBrownCat() => actionsCount = 0;

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        switch (image.slotName)
        {
            case "singers_cat_head":
                (image with { frameIndex = eyeAnimation.getFrame() }).moved(itemHead.xOffset, itemHead.yOffset)
                    .draw(canvas);
                break;
            case "singers_cat_mouth":
                if (itemHead.isShaken)
                    image.moved(itemHead.xOffset, itemHead.yOffset).draw(canvas);
                break;
            default:
                base.drawSprite(canvas, image);
                break;
        }
    }
}
