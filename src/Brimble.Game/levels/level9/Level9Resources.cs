namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's pictures and figures, in a block for each thing.</summary>
sealed class Level9Resources(ResourceSet set)
{
    const string SCENE = "level9_0/images";
    const string LARGE = "level9_1/images";
    public const string PUZZLES = "level9_miniGames/images";

    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_bush = set.sprite(SCENE, "bg_bush");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_ground = set.sprite(SCENE, "bg_ground");

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level9_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level9_dd_items", 5, 2);

    // The friends.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_shadow");

    // The puzzles' pictures and figures, from here on.
}
