namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>The pirate beach's pictures and figures, in a block for each thing.</summary>
sealed class Level12Resources(ResourceSet set)
{
    public const string SCENE = "level12_0/images";
    public const string PUZZLES = "level12_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level12_inventory", 5, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level12_dd_items", 4, 2);

    // The sky and the far sea, the clouds, the near water in front of everything, and the beach.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_water = set.sprite(SCENE, "bg_water");
    public readonly SimpleSprite bg_sand1 = set.sprite(SCENE, "bg_sand1");
    public readonly SimpleSprite bg_sand2 = set.sprite(SCENE, "bg_sand2");
    public readonly SimpleSprite bg_sand3 = set.sprite(SCENE, "bg_sand3");

    // Shells, a starfish and pebbles that lie about on the sand.
    public readonly SimpleSprite bg_item1 = set.sprite(SCENE, "bg_item1");
    public readonly SimpleSprite bg_item2 = set.sprite(SCENE, "bg_item2");
    public readonly SimpleSprite bg_item3 = set.sprite(SCENE, "bg_item3");
    public readonly SimpleSprite bg_item4 = set.sprite(SCENE, "bg_item4");
    public readonly SimpleSprite bg_item5 = set.sprite(SCENE, "bg_item5");

    // The friends in their pirate hats, with their shadows on the sand.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_shadow");

    // The ship: its hull, masts and sails, Zubo on deck, the puzzle box, the cannon, the lever and the anchor, the
    // lifebuoy, and the maze wheel with the map of its walls, which is never drawn.
    public readonly SimpleSprite ship_base = set.sprite(SCENE, "ship_base");
    public readonly SimpleSprite ship_mast1 = set.sprite(SCENE, "ship_mast1");
    public readonly SimpleSprite ship_mast2 = set.sprite(SCENE, "ship_mast2");
    public readonly SimpleSprite[] ship_sails = set.sprites(SCENE, "ship_sail", count: 4);
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_hat");
    public readonly SimpleSprite ship_box = set.sprite(SCENE, "ship_box");
    public readonly SimpleSprite ship_box_top = set.sprite(SCENE, "ship_box_top");
    public readonly SimpleSprite ship_box_bug = set.sprite(SCENE, "ship_box_bug", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_box_key = set.sprite(SCENE, "ship_box_key", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_gun = set.sprite(SCENE, "ship_gun").setPivotPoint(81, 94);
    public readonly SimpleSprite ship_gun_wheel = set.sprite(SCENE, "ship_gun_wheel");
    public readonly SimpleSprite ship_gun_fire = set.sprite(SCENE, "ship_gun_fire", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_gun_particles = set.sprite(SCENE, "ship_gun_particles", 6);
    public readonly SimpleSprite ship_arm = set.sprite(SCENE, "ship_arm").setPivotPoint(18, 18);
    public readonly SimpleSprite ship_anchor = set.sprite(SCENE, "ship_anchor");
    public readonly SimpleSprite ship_anchor_chain = set.sprite(SCENE, "ship_anchor_chain");
    public readonly SimpleSprite ship_anchor_key = set.sprite(SCENE, "ship_anchor_key");
    public readonly SimpleSprite ship_anchor_overlay = set.sprite(SCENE, "ship_anchor_overlay");
    public readonly SimpleSprite ship_lifebuoy = set.sprite(SCENE, "ship_lifebuoy");
    public readonly SimpleSprite ship_maze = set.sprite(SCENE, "ship_maze", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_maze_ball = set.sprite(SCENE, "ship_maze_ball", pivot: Pivot.CENTER);

    // The palm: its trunk and crown with the barrel of cannonballs, the sign with the keypad's number, the coconuts,
    // and a drop of sea water for every splash.
    public readonly SimpleSprite palm_base = set.sprite(SCENE, "palm_base");
    public readonly SimpleSprite palm_table = set.sprite(SCENE, "palm_table");
    public readonly SimpleSprite palm_ball = set.sprite(SCENE, "palm_ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite palm_nut1 = set.sprite(SCENE, "palm_nut1", pivot: Pivot.CENTER);
    public readonly SimpleSprite palm_nut2 = set.sprite(SCENE, "palm_nut2", pivot: Pivot.CENTER);
    public readonly SimpleSprite palm_nut3 = set.sprite(SCENE, "palm_nut3", pivot: Pivot.CENTER);
    public readonly SimpleSprite fish_drop = set.sprite(SCENE, "fish_drop");

    // The treasure chest, its lid, its iron straps and chains, the hasp of the two big padlocks, and the shovel.
    public readonly SimpleSprite chest = set.sprite(SCENE, "chest");
    public readonly SimpleSprite chest_top = set.sprite(SCENE, "chest_top");
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1");
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2");
    public readonly SimpleSprite chest_chain1 = set.sprite(SCENE, "chest_chain1");
    public readonly SimpleSprite chest_chain2 = set.sprite(SCENE, "chest_chain2");
    public readonly SimpleSprite chest_middle = set.sprite(SCENE, "chest_middle", 2);
    public readonly SimpleSprite chest_shovel = set.sprite(SCENE, "chest_shovel");

    /// <summary>The chest's padlocks; the fish's, and the diamonds' show no open frame as they go.</summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    public readonly SimpleSprite lock11_balls = set.sprite(SCENE, "lock11_balls", 8, pivot: Pivot.CENTER);

    // The rock cave on its sandbank, the stones before it, the bones inside and the bird on its roof.
    public readonly SimpleSprite cave_back = set.sprite(SCENE, "cave_back");
    public readonly SimpleSprite cave_front = set.sprite(SCENE, "cave_front");
    public readonly SimpleSprite cave_stone1 = set.sprite(SCENE, "cave_stone1");
    public readonly SimpleSprite cave_stone2 = set.sprite(SCENE, "cave_stone2");
    public readonly SimpleSprite cave_stone3 = set.sprite(SCENE, "cave_stone3");
    public readonly SimpleSprite cave_stone3_shadow = set.sprite(SCENE, "cave_stone3_shadow");
    public readonly SimpleSprite[] cave_bones = set.sprites(SCENE, "cave_bone", count: 8, pivot: Pivot.CENTER);
    public readonly DragonBonesLoader bird2AnimationLoader = set.skeleton("level12Bird2_ske", new SpriteMap(set)
        .with(SCENE, "bird2_body", "bird2_leg", "bird2_tail", "bird2_wing", "bird2_shadow")
        .with("bird2_head", set.sprite(SCENE, "bird2_head", 1, 2)));
    public readonly SimpleSprite bird_pen = set.sprite(SCENE, "bird_pen");

    // The sand patches, the holes that the shovel leaves, the pebbles, the shovel and its flying sand.
    public readonly SimpleSprite shovel = set.sprite(SCENE, "shovel", pivot: Pivot.BOTTOM);
    public readonly SimpleSprite shovel_hole = set.sprite(SCENE, "shovel_hole", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_sand = set.sprite(SCENE, "shovel_sand", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_stone1 = set.sprite(SCENE, "shovel_stone1", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_stone2 = set.sprite(SCENE, "shovel_stone2", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_stone3 = set.sprite(SCENE, "shovel_stone3", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_stone4 = set.sprite(SCENE, "shovel_stone4", pivot: Pivot.CENTER);
    public readonly SimpleSprite shovel_sand_particle = set.sprite(SCENE, "shovel_sand_particle");

    // The octopus with its gull, its legs and the key on the third leg's tip.
    public readonly SimpleSprite octopus_head = set.sprite(SCENE, "octopus_head");
    public readonly SimpleSprite octopus_eye = set.sprite(SCENE, "octopus_eye", 1, 3);
    public readonly SimpleSprite octopus_eye_point = set.sprite(SCENE, "octopus_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite octopus_mouth = set.sprite(SCENE, "octopus_mouth", 1, 3);
    public readonly SimpleSprite octopus_leg = set.sprite(SCENE, "octopus_leg", pivot: Pivot.TOP);
    public readonly SimpleSprite octopus_key = set.sprite(SCENE, "octopus_key", pivot: Pivot.CENTER);
    public readonly DragonBonesLoader bird1AnimationLoader = set.skeleton("level12Bird1_ske", new SpriteMap(set)
        .with(SCENE, "bird1_body", "bird1_leg", "bird1_tail", "bird1_wing", "bird1_shadow")
        .with("bird1_head", set.sprite(SCENE, "bird1_head", 1, 2)));

    // The girl's boat, her box with its lid and miniature shells, its mast and flag; the shark and the leaping fish.
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_hat");
    public readonly SimpleSprite boat = set.sprite(SCENE, "boat");
    public readonly SimpleSprite boat_box = set.sprite(SCENE, "boat_box");
    public readonly SimpleSprite boat_box_top = set.sprite(SCENE, "boat_box_top");
    public readonly SimpleSprite boat_box_cells = set.sprite(SCENE, "boat_box_cells", 3);
    public readonly SimpleSprite boat_stick = set.sprite(SCENE, "boat_stick");
    public readonly SimpleSprite boat_flag = set.sprite(SCENE, "boat_flag", 1, 3);
    public readonly SimpleSprite shark = set.sprite(SCENE, "shark", pivot: Pivot.TOP);
    public readonly SimpleSprite fish = set.sprite(SCENE, "fish", 1, 4, Pivot.CENTER);

    // The puzzles, up close: padlock 9's disc lock under the sails' emblems, and padlock 12's keypad.
    public readonly SimpleSprite lock9_bg = set.sprite(PUZZLES, "lock9_bg");
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    // The shell square on the lid of the girl's box.
    public readonly SimpleSprite sudoku_bg = set.sprite(PUZZLES, "sudoku_bg");
    public readonly SimpleSprite sudoku_cells = set.sprite(PUZZLES, "sudoku_cells", 3, 2);

    // The beetle's board in the ship's box: its holes, the rims that it slips under, the key and the beetle.
    public readonly SimpleSprite teleports_bg = set.sprite(PUZZLES, "teleports_bg");
    public readonly SimpleSprite teleports_hole = set.sprite(PUZZLES, "teleports_hole", pivot: Pivot.CENTER);
    public readonly SimpleSprite teleports_overlay = set.sprite(PUZZLES, "teleports_overlay", 4, pivot: Pivot.CENTER);
    public readonly SimpleSprite teleports_key = set.sprite(PUZZLES, "teleports_key", pivot: Pivot.CENTER);
    public readonly SimpleSprite teleports_bug = set.sprite(PUZZLES, "teleports_bug", 1, 3, Pivot.CENTER);

    // The gem lock of padlock 11.
    public readonly SimpleSprite diamonds_bg = set.sprite(PUZZLES, "diamonds_bg");
    public readonly SimpleSprite diamonds_items = set.sprite(PUZZLES, "diamonds_items", 8, pivot: Pivot.CENTER);

    // The pirate's bones on the cave floor, and the marks of their joints.
    public readonly SimpleSprite skull_bg = set.sprite(PUZZLES, "skull_bg");
    public readonly SimpleSprite[] skull_bones = set.sprites(PUZZLES, "skull_bone", count: 8, pivot: Pivot.CENTER);
    public readonly SimpleSprite skull_plug = set.sprite(PUZZLES, "skull_plug", 2, pivot: Pivot.CENTER);
}
