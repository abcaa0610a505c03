namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>The kitchen's pictures and figures, in a block for each thing.</summary>
sealed class Level10Resources(ResourceSet set)
{
    const string SCENE = "level10_0/images";
    const string PUZZLES = "level10_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level10_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level10_dd_items", 5, 4);

    // The tiled walls, the window and the floor.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends in their cooks' hats and apron.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_apron", "zubo_shadow");

    // The recipe on the pizza table, up close.
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");
}
