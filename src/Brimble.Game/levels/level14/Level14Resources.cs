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

    // The friends: Pemu holds out the first diamond and Tobo a toy joystick; a raised paw shows its pads.
    public readonly DragonBonesLoader pemuAnimationLoader =
        elements.ElementPemu.PEMU.dressed(set, SCENE, "pemu_shadow", "pemu_diamond");
    public readonly DragonBonesLoader toboAnimationLoader =
        Level14Elements.TOBO.dressed(set, SCENE, "tobo_shadow", "tobo_joystick");

    // The treasure chest: its lid and body, the hasps, the four stones and the bar of padlock 11, and the treasure.
    public readonly SimpleSprite chest_base = set.sprite(SCENE, new SimpleSprite("chest_base").setPivotPoint(36, 0));
    public readonly SimpleSprite chest_middle = set.sprite(SCENE, "chest_middle");
    // The lid's box reaches a unit past it on each side, for the outline of its gold corners.
    public readonly SimpleSprite chest_top = set.sprite(SCENE, new SimpleSprite("chest_top").setPivotPoint(37, 0));
    public readonly SimpleSprite chest_progress = set.sprite(SCENE, "chest_progress", 1, 9);
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1");
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2");
    public readonly SimpleSprite chest_stick3 = set.sprite(SCENE, "chest_stick3");
    public readonly SimpleSprite chest_stones = set.sprite(SCENE, "chest_stones", 5, pivot: Pivot.CENTER);
    public readonly SimpleSprite chest_bonus = set.sprite(SCENE, "chest_bonus");

    /// <summary>How far the boxes of padlocks 1 to 10 reach above where each hangs, for the rim of its staple.</summary>
    static readonly int[] LOCK_RIMS = [0, 0, 2, 0, 1, 1, 1, 0, 0, 0];

    /// <summary>Padlocks 1 to 10 and 12; padlock 11 is the stones and has no picture.</summary>
    public readonly SimpleSprite?[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 10, cols: 2).Select((sprite, i) => sprite.setPivotPoint(0, LOCK_RIMS[i])),
        null, set.sprite(SCENE, "lock12", 2),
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
    public readonly SimpleSprite flinger_column1 = set.sprite(SCENE, "flinger_column1").setPivotPoint(0, 401);
    public readonly SimpleSprite flinger_column2 = set.sprite(SCENE, "flinger_column2");
    public readonly SimpleSprite flinger_diamond = set.sprite(SCENE, "flinger_diamond");
    public readonly SimpleSprite[] flinger_pop = set.sprites(SCENE, "flinger_pop", count: 3, cols: 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite flinger_shadow = set.sprite(SCENE, "flinger_shadow", pivot: Pivot.CENTER);

    // The rocket with its three windows and the astronauts who ride in them, and the three as they wander the park.
    public readonly SimpleSprite rocket_base = set.sprite(SCENE, "rocket_base");
    public readonly SimpleSprite rocket_black = set.sprite(SCENE, "rocket_black");
    public readonly SimpleSprite rocket_characters = set.sprite(SCENE, "rocket_characters", 3);
    public readonly SimpleSprite rocket_eye = set.sprite(SCENE, "rocket_eye", 1, 3);
    public readonly SimpleSprite rocket_fire = set.sprite(SCENE, "rocket_fire", 3, pivot: Pivot.CENTER);
    public readonly DragonBonesLoader astroAnimationLoader = set.skeleton("level14Astro_ske", new SpriteMap(set)
        .with(SCENE, "astro_eye", "astro_bag", "astro_shadow")
        .with("astro_body", set.sprite(SCENE, "astro_body", 3)));

    // The television table: the set with its knob and its channels, the console with its cartridge and gamepad, and
    // the fourth diamond; and the cartridge where it lies in the grass.
    public readonly SimpleSprite table_base = set.sprite(SCENE, "table_base");
    public readonly SimpleSprite table_cartridge = set.sprite(SCENE, "table_cartridge");
    // The console's box reaches three units to the left of it, for the outline of its rounded corner.
    public readonly SimpleSprite table_console =
        set.sprite(SCENE, new SimpleSprite("table_console").setPivotPoint(3, 0));
    public readonly SimpleSprite table_controller = set.sprite(SCENE, "table_controller");
    public readonly SimpleSprite table_diamond = set.sprite(SCENE, "table_diamond");
    public readonly SimpleSprite table_tv = set.sprite(SCENE, "table_tv");
    public readonly SimpleSprite table_tv_toggler = set.sprite(SCENE, "table_tv_toggler", pivot: Pivot.CENTER);
    public readonly SimpleSprite table_tv_enemy = set.sprite(SCENE, "table_tv_enemy");
    public readonly SimpleSprite table_tv_hero = set.sprite(SCENE, "table_tv_hero");
    public readonly SimpleSprite table_tv_sizzle = set.sprite(SCENE, "table_tv_sizzle", 1, 3);
    public readonly SimpleSprite cartridge = set.sprite(SCENE, "cartridge");

    // The bomber bird, its bomb and the blast, the wall of bricks and the grass at its feet.
    public readonly SimpleSprite bomber_bird_body = set.sprite(SCENE, "bomber_bird_body", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite bomber_bird_eye_point = set.sprite(SCENE, "bomber_bird_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite bomber_bird_wing = set.sprite(SCENE, "bomber_bird_wing").setPivotPoint(24, 8);
    public readonly SimpleSprite bomber_blocks = set.sprite(SCENE, "bomber_blocks", 7, pivot: Pivot.CENTER);
    public readonly SimpleSprite bomber_bomb = set.sprite(SCENE, "bomber_bomb").setPivotPoint(20, 18);
    public readonly SimpleSprite bomber_bomb_fire = set.sprite(SCENE, "bomber_bomb_fire", pivot: Pivot.CENTER);
    public readonly SimpleSprite bomber_explosion = set.sprite(SCENE, "bomber_explosion", 5, pivot: Pivot.CENTER);
    public readonly SimpleSprite bomber_grass1 = set.sprite(SCENE, "bomber_grass1");
    public readonly SimpleSprite bomber_grass2 = set.sprite(SCENE, "bomber_grass2");
    public readonly SimpleSprite bomber_shadow = set.sprite(SCENE, "bomber_shadow", pivot: Pivot.CENTER);

    // The duck shoot: the duck with its key, the dog who catches it, and the toy gun with its burst of confetti.
    public readonly DragonBonesLoader duckAnimationLoader = set.skeleton("level14Duck_ske", new SpriteMap(set)
        .with(SCENE, "hunter_duck_body", "hunter_duck_wing", "hunter_duck_key")
        .with("hunter_duck_head", set.sprite(SCENE, "hunter_duck_head", 3))
        .with("hunter_duck_mouth", set.sprite(SCENE, "hunter_duck_mouth", 2)));
    public readonly DragonBonesLoader dogAnimationLoader = set.skeleton("level14Dog_ske", new SpriteMap(set)
        .with(SCENE, "hunter_dog_body", "hunter_dog_head", "hunter_dog_eye", "hunter_dog_eye_point", "hunter_dog_ear1",
            "hunter_dog_ear2", "hunter_dog_hand")
        .with("hunter_dog_mouth", set.sprite(SCENE, "hunter_dog_mouth")));
    public readonly SimpleSprite hunter_duck_feather = set.sprite(SCENE, "hunter_duck_feather");
    public readonly SimpleSprite hunter_duck_hit = set.sprite(SCENE, "hunter_duck_hit", pivot: Pivot.CENTER);
    public readonly SimpleSprite hunter_gun = set.sprite(SCENE, "hunter_gun");
    public readonly SimpleSprite hunter_gun_particles = set.sprite(SCENE, "hunter_gun_particles", 6);

    // The robot in his tube, and the key that rises in his place.
    public readonly SimpleSprite chaser_body = set.sprite(SCENE, "chaser_body", 2);
    public readonly SimpleSprite chaser_eye = set.sprite(SCENE, "chaser_eye", 1, 3);
    public readonly SimpleSprite chaser_eye_point = set.sprite(SCENE, "chaser_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_key = set.sprite(SCENE, "chaser_key");
    public readonly SimpleSprite chaser_tube = set.sprite(SCENE, "chaser_tube");

    // The second tree with its little board of sweets, and the gun that leans on it.
    public readonly SimpleSprite tree2 = set.sprite(SCENE, "tree2");
    public readonly SimpleSprite tree2_balls = set.sprite(SCENE, "tree2_balls", 6, pivot: Pivot.CENTER);
    // The gun's box starts two units above the place it is drawn at.
    public readonly SimpleSprite tree2_gun = set.sprite(SCENE, new SimpleSprite("tree2_gun").setPivotPoint(0, 2));
    public readonly SimpleSprite tree2_yellow = set.sprite(SCENE, "tree2_yellow", pivot: Pivot.CENTER);

    // The ogre's cave: the rock with the keypad's code, the ogre, his boxes, the gamepad, the third diamond and two
    // loose stones.
    public readonly SimpleSprite cave = set.sprite(SCENE, "cave");
    public readonly SimpleSprite cave_boxes = set.sprite(SCENE, "cave_boxes");
    public readonly SimpleSprite cave_cartridge = set.sprite(SCENE, "cave_cartridge");
    public readonly SimpleSprite cave_diamond = set.sprite(SCENE, "cave_diamond");
    public readonly SimpleSprite cave_stone1 = set.sprite(SCENE, "cave_stone1");
    public readonly SimpleSprite cave_stone2 = set.sprite(SCENE, "cave_stone2");
    public readonly DragonBonesLoader ogrAnimationLoader = set.skeleton("level14Ogr_ske", SCENE, "ogr_body",
        "ogr_head", "ogr_eye", "ogr_eye_point", "ogr_mouth", "ogr_arm", "ogr_hand1", "ogr_hand2", "ogr_leg1",
        "ogr_leg2", "ogr_shadow");

    // The crate whose lid is a little pipe board, which throws out the axe.
    public readonly SimpleSprite box = set.sprite(SCENE, "box");
    public readonly SimpleSprite box_top = set.sprite(SCENE, "box_top");
    public readonly SimpleSprite box_cells = set.sprite(SCENE, "box_cells", 5, pivot: Pivot.CENTER);

    // The puzzles, up close.
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    // The space game on the television.
    public readonly SimpleSprite galactic_bg = set.sprite(PUZZLES, "galactic_bg");
    public readonly SimpleSprite galactic_enemy = set.sprite(PUZZLES, "galactic_enemy");
    public readonly SimpleSprite galactic_hero = set.sprite(PUZZLES, "galactic_hero");
    public readonly SimpleSprite galactic_fire = set.sprite(PUZZLES, "galactic_fire", 3);
    public readonly SimpleSprite galactic_bullet = set.sprite(PUZZLES, "galactic_bullet");
    public readonly SimpleSprite galactic_frame = set.sprite(PUZZLES, "galactic_frame");
    public readonly SimpleSprite galactic_enemy_particle = set.sprite(PUZZLES, "galactic_enemy_particle");
    public readonly SimpleSprite galactic_hero_particle = set.sprite(PUZZLES, "galactic_hero_particle");

    public TexturesAtlas miniGamesAtlas => set.atlas(PUZZLES);

    // The ogre's store room.
    public readonly SimpleSprite pusher_bg = set.sprite(PUZZLES, "pusher_bg");
    public readonly SimpleSprite pusher_wall = set.sprite(PUZZLES, "pusher_wall", pivot: Pivot.CENTER);
    public readonly SimpleSprite pusher_frame = set.sprite(PUZZLES, "pusher_frame");
    public readonly SimpleSprite pusher_box = set.sprite(PUZZLES, "pusher_box", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite pusher_button = set.sprite(PUZZLES, "pusher_button", pivot: Pivot.CENTER);
    public readonly SimpleSprite pusher_reset = set.sprite(PUZZLES, "pusher_reset", pivot: Pivot.CENTER);

    // The pipe board of the crate's lid.
    public readonly SimpleSprite loops_bg = set.sprite(PUZZLES, "loops_bg");
    public readonly SimpleSprite loops_cells = set.sprite(PUZZLES, "loops_cells", 5, pivot: Pivot.CENTER);

    // The sweets game in the second tree; its dark floor is also the robot's maze floor.
    public readonly SimpleSprite black_bg = set.sprite(PUZZLES, "black_bg");
    public readonly SimpleSprite candy_frame = set.sprite(PUZZLES, "candy_frame");
    public readonly SimpleSprite candy_yellow = set.sprite(PUZZLES, "candy_yellow", pivot: Pivot.CENTER);
    public readonly SimpleSprite candy_balls = set.sprite(PUZZLES, "candy_balls", 6, pivot: Pivot.CENTER);
    public readonly SimpleSprite candy_star = set.sprite(PUZZLES, "candy_star", pivot: Pivot.CENTER);
    public readonly SimpleSprite candy_particles = set.sprite(PUZZLES, "candy_particles", 6, pivot: Pivot.CENTER);

    // The robot's maze, with its own tube and key. The tube's picture carries the bezel round the maze, so its top-left
    // corner lies 57 units left of the tube's place.
    public readonly SimpleSprite chaser_game_tube = set.sprite(PUZZLES, "chaser_tube").setPivotPoint(57, 0);
    public readonly SimpleSprite chaser_wall = set.sprite(PUZZLES, "chaser_wall", pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_game_key = set.sprite(PUZZLES, "chaser_key", pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_coin = set.sprite(PUZZLES, "chaser_coin", pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_hero = set.sprite(PUZZLES, "chaser_hero", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_enemy = set.sprite(PUZZLES, "chaser_enemy", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_enemy_eye = set.sprite(PUZZLES, "chaser_enemy_eye", 1, 4, pivot: Pivot.CENTER);
    public readonly SimpleSprite chaser_path = set.sprite(PUZZLES, "chaser_path", pivot: Pivot.CENTER);
}
