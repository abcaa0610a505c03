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

    // The chest of worms and its locks.
    public readonly SimpleSprite chest_base = set.sprite(SCENE, "chest_base");
    public readonly SimpleSprite chest_top = set.sprite(SCENE, "chest_top");
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1");
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2");
    public readonly SimpleSprite chest_stick3 = set.sprite(SCENE, "chest_stick3");
    public readonly SimpleSprite chest_worm = set.sprite(SCENE, "chest_worm", 3).setPivotPoint(30, 120);
    public readonly SimpleSprite[] locks = set.sprites(SCENE, "lock", count: 12, cols: 2);
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    // The ship, with Zubo aboard, and the pile that it is moored to.
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_hat");
    public readonly SimpleSprite ship_base = set.sprite(SCENE, "ship_base").setPivotPoint(8, 0);
    public readonly SimpleSprite ship_box = set.sprite(SCENE, "ship_box").setPivotPoint(2, 2);
    public readonly SimpleSprite ship_box_top = set.sprite(SCENE, "ship_box_top").setPivotPoint(2, 2);
    public readonly SimpleSprite ship_box_left = set.sprite(SCENE, "ship_box_left");
    public readonly SimpleSprite ship_box_right = set.sprite(SCENE, "ship_box_right");
    public readonly SimpleSprite ship_box_ball = set.sprite(SCENE, "ship_box_ball", 5);
    public readonly SimpleSprite ship_lamp = set.sprite(SCENE, "ship_lamp").setPivotPoint(24, 24);
    public readonly SimpleSprite ship_lifebuoy = set.sprite(SCENE, "ship_lifebuoy");
    public readonly SimpleSprite ship_wheel = set.sprite(SCENE, "ship_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_chain = set.sprite(SCENE, "ship_chain");
    public readonly SimpleSprite ship_overlay = set.sprite(SCENE, "ship_overlay").setPivotPoint(0, 2);
    public readonly SimpleSprite ship_anchor = set.sprite(SCENE, "ship_anchor").setPivotPoint(38, 2);
    public readonly SimpleSprite ship_dirt = set.sprite(SCENE, "ship_dirt", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_boots = set.sprite(SCENE, "ship_boots", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_key = set.sprite(SCENE, "ship_key");
    public readonly SimpleSprite ship_rope = set.sprite(SCENE, "ship_rope");
    public readonly SimpleSprite beacon_ring = set.sprite(SCENE, "beacon_ring", pivot: Pivot.CENTER);
    public readonly SimpleSprite beacon_ring_overlay = set.sprite(SCENE, "beacon_ring_overlay").setPivotPoint(21, 3);
}
