/*
 * Draws the caged lion and shifts the pieces whose names contain _head or _eye by the offset of
 * one ItemInteractive, which headShake sets going and update steps on.
 */
namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The caged lion's figure: it shakes its mane when tapped.</summary>
sealed class AnimationLion : CharacterAnimation
{
    public readonly ItemInteractive itemHead = new();

    public AnimationLion() => actionsCount = 0;

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        var name = image.spriteName;
        // The eyes are pieces of their own, so they need the same offset as the head to stay in
        // place on it.
        base.drawSprite(canvas, name.Contains("_head") || name.Contains("_eye")
            ? image.moved(itemHead.xOffset, itemHead.yOffset)
            : image);
    }
}
