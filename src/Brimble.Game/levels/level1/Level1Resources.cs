namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The garage's pictures and figures, in a block for each thing.</summary>
sealed class Level1Resources(ResourceSet set)
{
    const string SCENE = "level1_0/images";
    const string LARGE = "level1_1/images";
    const string PUZZLES_1 = "level1_miniGames1/images";

    public readonly SimpleSprite inventory = set.sprite(LARGE, "level1_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(LARGE, "level1_dd_items", 6, 2);

    // The yard and the walls.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_grass = set.sprite(SCENE, "bg_grass");
    public readonly SimpleSprite wall1 = set.sprite(SCENE, "wall1");
    public readonly SimpleSprite wall1_door = set.sprite(SCENE, "wall1_door");
    public readonly SimpleSprite wall1_overlay = set.sprite(SCENE, "wall1_overlay");
    public readonly SimpleSprite wall2 = set.sprite(SCENE, "wall2");
    public readonly SimpleSprite wheels_base = set.sprite(SCENE, "wheels_base");
    public readonly SimpleSprite wheels_wheel1 = set.sprite(SCENE, "wheels_wheel1");
    public readonly SimpleSprite wheels_wheel2 = set.sprite(SCENE, "wheels_wheel2");

    public readonly SimpleSprite bg_wall = set.sprite(LARGE, new SimpleSprite("bg_wall")
        .addFrames("bg_wall_window").addFrames("bg_wall_lamp").addFrames("bg_wall_poster").addFrames("bg_wall_tools")
        .addFrames("bg_wall_bench").addFrames("bg_wall_bike").addFrames("bg_wall_cat").addFrames("bg_wall_signs")
        .addFrames("bg_wall_wash").addFrames("bg_wall_wash_window"));

    // The heroes.
    public readonly DragonBonesLoader tobo = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");

    public readonly DragonBonesLoader pemu =
        set.skeleton("level1Pemu_ske", Hero.PEMU.sprites(set).with(SCENE, "pemu_hand2"));

    public readonly DragonBonesLoader zubo = set.skeleton(Hero.ZUBO.skeleton, Hero.ZUBO.sprites(set)
        .with("zubo_hat", set.sprite(SCENE, "zuboan_hat")).with("zubo_shadow", set.sprite(SCENE, "zuboan_shadow")));

    // The car and its locks.
    public readonly SimpleSprite car_base = set.sprite(LARGE, "car_base");
    public readonly SimpleSprite car_bottom = set.sprite(SCENE, "car_bottom");
    public readonly SimpleSprite car_seats = set.sprite(SCENE, "car_seats");
    public readonly SimpleSprite car_steer = set.sprite(SCENE, "car_steer");
    public readonly SimpleSprite car_cover = set.sprite(SCENE, "car_cover");
    public readonly SimpleSprite car_stick1 = set.sprite(SCENE, "car_stick1");
    public readonly SimpleSprite car_stick2 = set.sprite(SCENE, "car_stick2");
    public readonly SimpleSprite lock11_stick = set.sprite(SCENE, "lock11_stick");
    public readonly SimpleSprite lock12_stick = set.sprite(SCENE, "lock12_stick");
    public readonly SimpleSprite[] locks = set.sprites(SCENE, "lock", count: 12, cols: 2);
    public readonly SimpleSprite lock9_bg = set.sprite(PUZZLES_1, "lock9_bg");
    public readonly KeypadSprites keypad = new(set, PUZZLES_1, colors: 2);

    // The barrels.
    public readonly SimpleSprite barrel1 = set.sprite(SCENE, "barrel1");
    public readonly SimpleSprite barrel1_side = set.sprite(SCENE, "barrel1_side");
    public readonly SimpleSprite barrel1_circle = set.sprite(SCENE, "barrel1_circle", pivot: Pivot.TOP);
    public readonly SimpleSprite barrel2 = set.sprite(SCENE, "barrel2");

    // The cupboards and the spare wheel between them.
    public readonly SimpleSprite cupboard1_base = set.sprite(SCENE, "cupboard1_base");
    public readonly SimpleSprite[] cupboard1_doors = set.sprites(SCENE, "cupboard1_door", count: 3);
    public readonly SimpleSprite cupboard2_base = set.sprite(SCENE, "cupboard2_base");
    public readonly SimpleSprite[] cupboard2_doors = set.sprites(SCENE, "cupboard2_door", count: 2);
    public readonly SimpleSprite wheel1 = set.sprite(SCENE, "wheel1");
    public readonly SimpleSprite wheel1_shadow = set.sprite(SCENE, "wheel1_shadow");

    // The shelves.
    public readonly SimpleSprite shelf_base = set.sprite(SCENE, "shelf_base");
    public readonly SimpleSprite shelf_gear = set.sprite(SCENE, "shelf_gear");
    public readonly SimpleSprite shelf_steer = set.sprite(SCENE, "shelf_steer");
    public readonly SimpleSprite shelf_canister = set.sprite(SCENE, "shelf_canister");
    public readonly SimpleSprite shelf_box = set.sprite(SCENE, "shelf_box");
    public readonly SimpleSprite shelf_box_wrench = set.sprite(SCENE, "shelf_box_wrench");
    public readonly SimpleSprite[] shelf_box_items = set.sprites(SCENE, "shelf_box_item", count: 6);

    // The wrench board.
    public readonly SimpleSprite wrench_base = set.sprite(SCENE, "wrench_base");
    public readonly SimpleSprite wrench = set.sprite(SCENE, "wrench", 4, pivot: Pivot.TOP);

    // The tire bay.

    // The car wash.

    // The pump.

    // The jack and the pipes.

    // The stickers.

    // The box lock.

    // The road.

    // The steering wheel.
}
