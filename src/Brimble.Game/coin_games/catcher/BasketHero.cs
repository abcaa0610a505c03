namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>The hero with the basket in his arms.</summary>
sealed class BasketHero : SmallHero
{
    static readonly string[] BASKETS = [.. CharacterSettings.BASKETS.Select((_, i) => $"basket{i + 1}")];

    /// <summary>The basket that he holds, from 1; it may change at any time.</summary>
    public int basketId = 1;

    bool isWalking;

    public static DragonBonesLoader skeleton(ResourceSet set) =>
        set.skeleton("gameCatcher_ske", sprites(set).with(SceneResources.ATLAS, [.. BASKETS, "small_shadow"]));

    public void setWalking(bool isWalking)
    {
        if (isWalking != this.isWalking)
            animation.play(isWalking ? "run" : "idle");
        this.isWalking = isWalking;
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == BASKETS[basketId - 1] || !BASKETS.Contains(image.spriteName))
            base.drawSprite(canvas, image);
    }
}
