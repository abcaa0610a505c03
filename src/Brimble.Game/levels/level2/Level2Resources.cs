namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's pictures and figures, in a block for each thing.</summary>
sealed class Level2Resources(ResourceSet set)
{
    const string SCENE = "level2_0/images";
    const string LARGE = "level2_1/images";
    const string PUZZLES = "level2_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level2_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level2_dd_items", 5, 2);

    // The sky, the sea and the shore.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_water = set.sprite(SCENE, "bg_water");
    public readonly SimpleSprite bg_ground1 = set.sprite(LARGE, "bg_ground1");
    public readonly SimpleSprite bg_ground2 = set.sprite(LARGE, "bg_ground2");
    public readonly SimpleSprite bg_ground3 = set.sprite(LARGE, "bg_ground3");

    // The friends on the beach.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_shadow");
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_shadow");

    // The brick house.
    public readonly SimpleSprite house = set.sprite(LARGE, "house");
    public readonly SimpleSprite house_black = set.sprite(SCENE, "house_black");
    public readonly SimpleSprite house_box = set.sprite(SCENE, "house_box");
    public readonly SimpleSprite house_box_top = set.sprite(SCENE, "house_box_top");
    public readonly SimpleSprite house_brick = set.sprite(SCENE, "house_brick", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite house_door = set.sprite(SCENE, "house_door");
    public readonly SimpleSprite house_pipe1 = set.sprite(SCENE, "house_pipe1");
    public readonly SimpleSprite house_pipe2 = set.sprite(SCENE, "house_pipe2");
    public readonly SimpleSprite house_smoke_particle = set.sprite(SCENE, "house_smoke_particle", pivot: Pivot.CENTER);
    public readonly SimpleSprite house_stairs = set.sprite(SCENE, "house_stairs");
    public readonly SimpleSprite house_stick = set.sprite(SCENE, "house_stick").setPivotPoint(11, 16);
    public readonly SimpleSprite house_stick_base = set.sprite(SCENE, "house_stick_base");

    // The chest of worms and its locks.
    public readonly SimpleSprite chest_base = set.sprite(SCENE, "chest_base");
    public readonly SimpleSprite chest_top = set.sprite(SCENE, "chest_top");
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1");
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2");
    public readonly SimpleSprite chest_stick3 = set.sprite(SCENE, "chest_stick3");
    public readonly SimpleSprite chest_worm = set.sprite(SCENE, "chest_worm", 3).setPivotPoint(30, 122);
    public readonly SimpleSprite[] locks = set.sprites(SCENE, "lock", count: 12, cols: 2);
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    public readonly SimpleSprite lock11_bg = set.sprite(PUZZLES, "lock11_bg");

    // The puzzles in the ship's ball box, the tree's box and the bridge's box.
    public readonly SimpleSprite sort_bg = set.sprite(PUZZLES, "sort_bg");
    public readonly SimpleSprite sort_left = set.sprite(PUZZLES, "sort_left");
    public readonly SimpleSprite sort_right = set.sprite(PUZZLES, "sort_right");
    public readonly SimpleSprite sort_balls = set.sprite(PUZZLES, "sort_balls", 5, pivot: Pivot.CENTER);

    public readonly SimpleSprite cilinders_bg = set.sprite(PUZZLES, "cilinders_bg");
    public readonly SimpleSprite cilinders_code = set.sprite(PUZZLES, "cilinders_code", 1, 4, Pivot.CENTER);

    public readonly SimpleSprite memory = set.sprite(PUZZLES, "memory", 7, pivot: Pivot.CENTER);
}
