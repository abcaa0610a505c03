namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room's pictures and figures, in a block for each thing.</summary>
sealed class Level6Resources(ResourceSet set)
{
    const string SCENE = "level6_0/images";

    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level6_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level6_dd_items", 7, 2);
}
