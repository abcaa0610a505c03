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

    // The conveyor, its crank wheel, and what stands beside it.
    public readonly SimpleSprite conveyor_ketchup = set.sprite(SCENE, "conveyor_ketchup");

    // The pizza table: its board, the base and the toppings' pieces, and what lies under it.
    public readonly SimpleSprite pizza_stand = set.sprite(SCENE, "pizza_stand");
    public readonly SimpleSprite pizza_table = set.sprite(SCENE, "pizza_table");
    public readonly SimpleSprite pizza_base = set.sprite(SCENE, "pizza_base");
    public readonly SimpleSprite pizza_mushroom = set.sprite(SCENE, "pizza_mushroom");
    public readonly SimpleSprite pizza_stone = set.sprite(SCENE, "pizza_stone");
    public readonly SimpleSprite pizza_wheel = set.sprite(SCENE, "pizza_wheel");
    public readonly SimpleSprite[] pizza_items = set.sprites(SCENE, "pizza_item", count: 11, pivot: Pivot.CENTER);

    // The recipe on the pizza table, up close.
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");
}
