namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>The hero with the basket in his arms.</summary>
sealed class CharacterAnimation : SmallHero
{
    static readonly string[] BASKETS = [.. CharacterSettings.BASKETS.Select((_, i) => $"basket{i + 1}")];

    /// <summary>The basket that he holds, from 1; it may change at any time.</summary>
    public int basketId = 1;

    public static DragonBonesLoader skeleton(ResourceSet set) =>
        set.skeleton("gameCatcher_ske", sprites(set).with(SceneResources.ATLAS, [.. BASKETS, "small_shadow"]));

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == BASKETS[basketId - 1] || !BASKETS.Contains(image.spriteName))
            base.drawSprite(canvas, image);
    }
}
