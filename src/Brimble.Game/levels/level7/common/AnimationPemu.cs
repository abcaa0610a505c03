/*
 * Lets the moustache move apart from the figure: shakeMustache starts the shake, update advances
 * it before the skeleton, and drawSprite adds its offsets to the pemu_mustache slot alone.
 */
namespace com.nelo.brimble2.scenes.game.level7.common;

/// <summary>Pemu in a big stuck-on moustache, which wobbles when he laughs.</summary>
sealed class AnimationPemu() : HeroAnimation(Hand.PEMU_ONE)
{
    readonly ItemInteractive itemMustache = new();

    public void shakeMustache() => itemMustache.shake();

    public override void update()
    {
        itemMustache.update();
        base.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => base.drawSprite(canvas,
        image.slotName == "pemu_mustache" ? image.moved(itemMustache.xOffset, itemMustache.yOffset) : image);
}
