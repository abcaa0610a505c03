namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The fairground's pictures and figures, in a block for each thing.</summary>
sealed class Level3Resources(ResourceSet set)
{
    const string SCENE = "level3_0/images";
    const string LARGE = "level3_1/images";

    public readonly SimpleSprite inventory = set.sprite(LARGE, "level3_inventory", 7, 3);
    public readonly SimpleSprite dd_items = set.sprite(LARGE, "level3_dd_items", 4, 2);

    // The fair behind everything, and the ground that moves.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_ground = set.sprite(LARGE, "bg_ground");
    public readonly SimpleSprite bg_house1 = set.sprite(LARGE, "bg_house1");
    public readonly SimpleSprite bg_house2 = set.sprite(LARGE, "bg_house2");
    public readonly SimpleSprite bg_house3 = set.sprite(LARGE, "bg_house3");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_tree1 = set.sprite(SCENE, "bg_tree1");
    public readonly SimpleSprite bg_tree2 = set.sprite(SCENE, "bg_tree2");

    // The heroes.
    public readonly DragonBonesLoader toboAnimationLoader =
        set.skeleton("level3Tobo_ske", Hero.TOBO.sprites(set).with(SCENE, "tobo_hat").with(LARGE, "tobo_shadow"));

    public readonly DragonBonesLoader pemuAnimationLoader =
        set.skeleton("level3Pemu_ske", Hero.PEMU.sprites(set).with(SCENE, "pemu_arrow").with(LARGE, "pemu_shadow"));
}
