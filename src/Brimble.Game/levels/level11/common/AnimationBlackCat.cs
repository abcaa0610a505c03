namespace com.nelo.brimble2.scenes.game.level11.common;

/// <summary>The black cat at the top of the box tower: it sits and blinks, and dangles its legs while carried.</summary>
sealed class AnimationBlackCat : CharacterAnimation
{
    /// <summary>The cat is being carried.</summary>
    public bool dragged;

    public AnimationBlackCat() => actionsCount = 0;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        switch (image.slotName)
        {
            case "tower_cat_body1":
                if (!dragged)
                    image.draw(canvas);
                break;
            case "tower_cat_body2" or "tower_cat_leg1" or "tower_cat_leg2":
                if (dragged)
                    image.draw(canvas);
                break;
            case "tower_cat_head":
                (image with { frameIndex = eyeAnimation.getFrame() }).draw(canvas);
                break;
            default:
                base.drawSprite(canvas, image);
                break;
        }
    }
}
