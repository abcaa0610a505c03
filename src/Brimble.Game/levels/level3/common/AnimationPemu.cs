namespace com.nelo.brimble2.scenes.game.level3.common;

/// <summary>Pemu at the fair, whose dart leaves his paw once it has been taken.</summary>
sealed class AnimationPemu : HeroAnimation
{
    public const string SPEAR = "pemu_arrow";

    public bool spearTaken;

    public AnimationPemu() : base(Hand.PEMU_ONE) => actionsCount = 0;

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (!(spearTaken && image.spriteName == SPEAR))
            base.drawSprite(canvas, image);
    }
}
