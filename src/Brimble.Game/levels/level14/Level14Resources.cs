namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>The arcade park's pictures and figures, in a block for each thing.</summary>
sealed class Level14Resources(ResourceSet set)
{
    const string SCENE = "level14_0/images";
    public const string PUZZLES = "level14_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level14_inventory", 5, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level14_dd_items", 4, 3);

    // The summer sky, its clouds, the hedge along the park and the lawn in front.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite bg_cloud_1 = set.sprite(SCENE, "bg_cloud_1", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_cloud_2 = set.sprite(SCENE, "bg_cloud_2", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_bush = set.sprite(SCENE, "bg_bush");
    public readonly SimpleSprite bg_ground = set.sprite(SCENE, "bg_ground");

    // The friends: Pemu holds the first diamond, and both raise a paw with its pads showing.
    public readonly DragonBonesLoader pemuAnimationLoader =
        elements.ElementPemu.PEMU.dressed(set, SCENE, "pemu_shadow", "pemu_diamond");
    public readonly DragonBonesLoader toboAnimationLoader = Level14Elements.TOBO.dressed(set, SCENE, "tobo_shadow");

    // The treasure chest: its lid and body, the hasps, the four stones and the bar of padlock 11, and the treasure.
    public readonly SimpleSprite chest_base = set.sprite(SCENE, "chest_base");
    public readonly SimpleSprite chest_middle = set.sprite(SCENE, "chest_middle");
    public readonly SimpleSprite chest_top = set.sprite(SCENE, "chest_top");
    public readonly SimpleSprite chest_progress = set.sprite(SCENE, "chest_progress", 1, 9);
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1");
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2");
    public readonly SimpleSprite chest_stick3 = set.sprite(SCENE, "chest_stick3");
    public readonly SimpleSprite chest_stones = set.sprite(SCENE, "chest_stones", 5, pivot: Pivot.CENTER);
    public readonly SimpleSprite chest_bonus = set.sprite(SCENE, "chest_bonus");

    /// <summary>Padlocks 1 to 10 and 12; padlock 11 is the stones and has no picture.</summary>
    public readonly SimpleSprite?[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 10, cols: 2), null, set.sprite(SCENE, "lock12", 2),
    ];

    public readonly SimpleSprite lock8_stones = set.sprite(SCENE, "lock8_stones", 4);

    // The apple tree on its trunk of blocks, and the axe that chops them.
    public readonly SimpleSprite tree1_apple = set.sprite(SCENE, "tree1_apple", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree1_axe = set.sprite(SCENE, "tree1_axe").setPivotPoint(10, 88);
    public readonly SimpleSprite tree1_block = set.sprite(SCENE, "tree1_block");
    public readonly SimpleSprite tree1_front = set.sprite(SCENE, "tree1_front");
    public readonly SimpleSprite tree1_particle = set.sprite(SCENE, "tree1_particle");
    public readonly SimpleSprite tree1_shadow = set.sprite(SCENE, "tree1_shadow");
    public readonly SimpleSprite tree1_top = set.sprite(SCENE, "tree1_top");

    // The ball-flinging cabinet: its targets and the player's ball, their pops, the posts and the second diamond.
    public readonly SimpleSprite flinger_ball = set.sprite(SCENE, "flinger_ball", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite flinger_line = set.sprite(SCENE, "flinger_line", pivot: new(0.5f, 0));
    public readonly SimpleSprite flinger_column1 = set.sprite(SCENE, "flinger_column1");
    public readonly SimpleSprite flinger_column2 = set.sprite(SCENE, "flinger_column2");
    public readonly SimpleSprite flinger_diamond = set.sprite(SCENE, "flinger_diamond");
    public readonly SimpleSprite[] flinger_pop = set.sprites(SCENE, "flinger_pop", count: 3, cols: 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite flinger_shadow = set.sprite(SCENE, "flinger_shadow", pivot: Pivot.CENTER);

    // The puzzles, up close.
    public readonly KeypadSprites keypad = new(set, PUZZLES);
    public TexturesAtlas miniGamesAtlas => set.atlas(PUZZLES);
}
