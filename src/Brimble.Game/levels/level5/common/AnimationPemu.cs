namespace com.nelo.brimble2.scenes.game.level5.common;

/// <summary>Pemu with his table, on whose decks lie the records that he has been given.</summary>
sealed class AnimationPemu() : HeroAnimation(Hand.PEMU_ONE)
{
    /// <summary>What lies on each deck: 0 nothing, 1 the first record, 2 the second.</summary>
    public int disk1, disk2;

    protected override void drawSprite(GameCanvas canvas, SlotImage image) =>
        base.drawSprite(canvas, image.slotName switch
        {
            "pemu_disc1" => image with { frameIndex = disk1 - 1 },
            "pemu_disc2" => image with { frameIndex = disk2 - 1 },
            _ => image,
        });
}
