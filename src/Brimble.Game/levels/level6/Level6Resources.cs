namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room's pictures and figures, in a block for each thing.</summary>
sealed class Level6Resources(ResourceSet set)
{
    const string SCENE = "level6_0/images";

    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level6_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level6_dd_items", 5, 3);

    // Tobo, who plays the doctor.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");

    // The display panel and the twelve things that go on it.
    public readonly SimpleSprite items_base = set.sprite(SCENE, "items_base");
    public readonly SimpleSprite[] items = set.sprites(SCENE, "items_", count: 12);

    // The waste bin.
    public readonly SimpleSprite bin = set.sprite(SCENE, "bin");
    public readonly SimpleSprite bin_shadow = set.sprite(SCENE, "bin_shadow");
    public readonly SimpleSprite bin_paper = set.sprite(SCENE, "bin_paper", pivot: Pivot.CENTER);
}
