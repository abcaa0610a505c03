/*
 * Holds the pictures and animated figures that the harbour's elements and puzzles draw with.
 * Level2 builds it first in its constructor body, because the clouds take a picture from it at
 * once and the elements read it later through level.resources. The field initialisers ask the
 * resource set for each picture by sheet and name, giving a grid where a picture has several
 * frames and a pivot where it is not drawn from its top left corner. In the locks array an index
 * is the padlock's number less one, so padlock 12 is at 11.
 */
namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's pictures and figures, in a block for each thing.</summary>
sealed class Level2Resources(ResourceSet set)
{
    /// <summary>
    /// A picture is found by its sheet and its name together, so moving one to another sheet means
    /// changing the constant in its initialiser too.
    /// </summary>
    const string SCENE = "level2_0/images";
    const string LARGE = "level2_1/images";
    const string PUZZLES = "level2_miniGames/images";

    /// <summary>
    /// Item ids are used as frames here, so the grid must hold them all: 6 by 3 gives 18 cells for
    /// ids 0 to 13.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level2_inventory", 6, 3);
    /// <summary>
    /// The DD constants are the frames of this sheet. Its 10 cells cover 0 to 6, and these numbers
    /// differ from the item ids: the lamp is 6 here and 11 in the inventory.
    /// </summary>
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level2_dd_items", 5, 2);

    // The sky, the sea and the shore.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    /// <summary>
    /// One cloud is given a scale of -0.9 across, which mirrors it. With the pivot at the centre, a
    /// mirrored or resized cloud stays centred on its place.
    /// </summary>
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    /// <summary>
    /// Level2.drawSun takes half the width off x to find the sun's left edge, which holds only
    /// while the pivot is the centre. Another pivot would make the sun jump at the screen's edge
    /// when the sky wraps.
    /// </summary>
    public readonly SimpleSprite bg_sun = set.sprite(SCENE, "bg_sun", pivot: Pivot.CENTER);
    /// <summary>
    /// Drawn as a repeating strip, so its left and right edges have to join.
    /// </summary>
    public readonly SimpleSprite bg_water = set.sprite(SCENE, "bg_water");
    /// <summary>
    /// The widths of this tile and the next set where the beach's tiles start, so a change of size
    /// moves the sand that follows.
    /// </summary>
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
    /// <summary>
    /// The pivot is the point of the picture that lands on the drawing position. Drawn at x 100,
    /// this one starts at x 75.
    /// </summary>
    public readonly SimpleSprite house_stairs = set.sprite(SCENE, "house_stairs").setPivotPoint(25, 0);
    /// <summary>
    /// Drawn at (100, 100), the picture's top left corner falls at (89, 84).
    /// </summary>
    public readonly SimpleSprite house_stick = set.sprite(SCENE, "house_stick").setPivotPoint(11, 16);
    public readonly SimpleSprite house_stick_base = set.sprite(SCENE, "house_stick_base");

    // What floats on the near water.
    public readonly SimpleSprite leaf = set.sprite(SCENE, "leaf");
    public readonly SimpleSprite leaf_key = set.sprite(SCENE, "leaf_key");
    public readonly SimpleSprite leaf_line = set.sprite(SCENE, "leaf_line").setPivotPoint(4, 0);
    public readonly SimpleSprite leaf_water = set.sprite(SCENE, "leaf_water");
    public readonly SimpleSprite bg_flower = set.sprite(SCENE, "bg_flower");
    public readonly SimpleSprite duck_body = set.sprite(SCENE, "duck_body", 2);
    /// <summary>
    /// One column of three frames, where the duck's body has its two side by side.
    /// </summary>
    public readonly SimpleSprite duck_eye = set.sprite(SCENE, "duck_eye", 1, 3);
    public readonly SimpleSprite duck_wing = set.sprite(SCENE, "duck_wing").setPivotPoint(40, 13);

    // The frog in the water.
    public readonly DragonBonesLoader frogAnimationLoader = set.skeleton("level2Frog_ske", new SpriteMap(set)
        .with(SCENE, "frog_hand", "frog_head", "frog_key")
        .with("frog_body", set.sprite(SCENE, "frog_body", 2))
        .with("frog_eye", set.sprite(SCENE, "frog_eye", 1, 3))
        .with("frog_mouth", set.sprite(SCENE, "frog_mouth", 1, 3)));
    public readonly SimpleSprite frog_water = set.sprite(SCENE, "frog_water", pivot: Pivot.CENTER);

    // The footbridge.
    // The bridge's deck reaches left of where it is drawn, onto the rock at the end of the apple tree's islet.
    public readonly SimpleSprite bridge2 = set.sprite(SCENE, "bridge2").setPivotPoint(48, 0);
    // The box's picture starts left of where it is drawn, to take in the wedge under its corner.
    public readonly SimpleSprite bridge2_box = set.sprite(SCENE, "bridge2_box").setPivotPoint(8, 0);
    public readonly SimpleSprite bridge2_box_top = set.sprite(SCENE, "bridge2_box_top");
    /// <summary>
    /// Two frames in one picture, so a frame number has to be 0 or 1.
    /// </summary>
    public readonly SimpleSprite bridge2_box_card = set.sprite(SCENE, "bridge2_box_card", 2);

    // The lighthouse.
    public readonly SimpleSprite beacon_tower = set.sprite(SCENE, "beacon_tower");
    public readonly SimpleSprite beacon_light = set.sprite(SCENE, "beacon_light", pivot: Pivot.CENTER);
    public readonly SimpleSprite beacon_lamp = set.sprite(SCENE, "beacon_lamp");
    public readonly SimpleSprite beacon_rocks = set.sprite(SCENE, "beacon_rocks");
    public readonly SimpleSprite beacon_stone1 = set.sprite(SCENE, "beacon_stone1");
    public readonly SimpleSprite beacon_stone2 = set.sprite(SCENE, "beacon_stone2");
    public readonly SimpleSprite beacon_stone_key = set.sprite(SCENE, "beacon_stone_key");
    public readonly SimpleSprite bridge1 = set.sprite(SCENE, "bridge1");

    // The apple tree.
    public readonly SimpleSprite tree = set.sprite(LARGE, "tree");
    public readonly SimpleSprite tree_ground = set.sprite(LARGE, "tree_ground");
    public readonly SimpleSprite tree_apple = set.sprite(SCENE, "tree_apple", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree_box = set.sprite(SCENE, "tree_box");
    public readonly SimpleSprite tree_box_top = set.sprite(SCENE, "tree_box_top");
    public readonly SimpleSprite tree_box_window = set.sprite(SCENE, "tree_box_window");
    /// <summary>
    /// Has the same grid of one column and four rows as cilinders_code, the close view in the
    /// puzzle. The two should change together, so that a frame number means the same sign in both.
    /// </summary>
    public readonly SimpleSprite tree_box_code = set.sprite(SCENE, "tree_box_code", 1, 4, Pivot.CENTER);
    public readonly SimpleSprite tree_stairs = set.sprite(SCENE, "tree_stairs");
    /// <summary>
    /// The apple pictures from here on come from the puzzle sheet, unlike the rest of the tree,
    /// since they belong to the overlay.
    /// </summary>
    public readonly SimpleSprite apple_bg = set.sprite(PUZZLES, "apple_bg");
    public readonly SimpleSprite apple_hole = set.sprite(PUZZLES, "apple_hole");
    public readonly SimpleSprite apple_worm = set.sprite(PUZZLES, "apple_worm", 3);

    // Pemu fishing on the pier.
    public readonly DragonBonesLoader pemuAnimationLoader =
        set.skeleton("level2Pemu_ske",
            Hero.PEMU.sprites(set).with(SCENE, "pemu_shadow", "pemu_body"));
    public readonly SimpleSprite pemu_hand = set.sprite(SCENE, "pemu_hand", 2);
    public readonly SimpleSprite pemu_hand_joint = set.sprite(SCENE, "pemu_hand_joint", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite pemu_sleeve_l = set.sprite(SCENE, "pemu_sleeve_l", pivot: Pivot.CENTER);
    public readonly SimpleSprite pemu_sleeve_r = set.sprite(SCENE, "pemu_sleeve_r", pivot: Pivot.CENTER);
    public readonly SimpleSprite pemu_paw = set.sprite(SCENE, "pemu_paw", pivot: Pivot.CENTER);
    public readonly SimpleSprite pemu_pier = set.sprite(SCENE, "pemu_pier");
    /// <summary>
    /// Pivoted at the top, like the hook, so that it hangs down from the point where it is drawn.
    /// </summary>
    public readonly SimpleSprite pemu_road_fish = set.sprite(SCENE, "pemu_road_fish", pivot: Pivot.TOP);
    public readonly SimpleSprite pemu_rod = set.sprite(SCENE, "pemu_rod");
    public readonly SimpleSprite pemu_rod_float = set.sprite(SCENE, "pemu_rod_float", pivot: Pivot.CENTER);
    public readonly SimpleSprite pemu_rod_hook = set.sprite(SCENE, "pemu_rod_hook", pivot: Pivot.TOP);
    public readonly SimpleSprite pemu_rod_line = set.sprite(SCENE, "pemu_rod_line");
    public readonly SimpleSprite pemu_rod_worm = set.sprite(SCENE, "pemu_rod_worm", 3, pivot: Pivot.CENTER);

    // The chest of worms and its locks.
    // The chest and its lid reach far past where they are drawn from, to hold the padlocks at their ends, and the
    // outer bars reach up to the dome's edge.
    public readonly SimpleSprite chest_base = set.sprite(SCENE, "chest_base").setPivotPoint(64, 0);
    /// <summary>
    /// The lid's pivot is 6 less than the chest's 64, so drawn from the same x the lid starts 6
    /// further right. Changing one pivot alone shifts the lid against the chest.
    /// </summary>
    public readonly SimpleSprite chest_top = set.sprite(SCENE, "chest_top").setPivotPoint(58, 0);
    /// <summary>
    /// The three bars have different pivots, so each needs its own drawing point. This one reaches
    /// 25 left of its point and 52 above it, while chest_stick3 has no reach to the left.
    /// </summary>
    public readonly SimpleSprite chest_stick1 = set.sprite(SCENE, "chest_stick1").setPivotPoint(25, 52);
    public readonly SimpleSprite chest_stick2 = set.sprite(SCENE, "chest_stick2").setPivotPoint(23, 56);
    public readonly SimpleSprite chest_stick3 = set.sprite(SCENE, "chest_stick3").setPivotPoint(0, 54);
    /// <summary>
    /// The worm has three frames, so its picture is built first and passed in under its name. The
    /// form of with that takes a sheet and names has no place for a frame count.
    /// </summary>
    public readonly DragonBonesLoader wormAnimationLoader =
        set.skeleton("level2Worm_ske", new SpriteMap(set).with("chest_worm", set.sprite(SCENE, "chest_worm", 3)));
    // The disc lock's box starts 2 left of where it hangs, to take in its whole body.
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 10, cols: 2),
        set.sprite(SCENE, "lock11", 2).setPivotPoint(2, 0), set.sprite(SCENE, "lock12", 2),
    ];
    /// <summary>
    /// Serves padlock 12 alone, whose keypad puzzle is handed this whole set by Level2MiniGames.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    /// <summary>
    /// The backdrop for padlock 11's disc puzzle, which Level2MiniGames places at (5, 8). New art
    /// with other margins needs that position changed too.
    /// </summary>
    public readonly SimpleSprite lock11_bg = set.sprite(PUZZLES, "lock11_bg");

    // The puzzles in the ship's ball box, the tree's box and the bridge's box.
    public readonly SimpleSprite sort_bg = set.sprite(PUZZLES, "sort_bg");
    public readonly SimpleSprite sort_left = set.sprite(PUZZLES, "sort_left");
    public readonly SimpleSprite sort_right = set.sprite(PUZZLES, "sort_right");
    /// <summary>
    /// The five frames match the ball numbers 0 to 4. An empty cell is stored as -1, which is no
    /// frame, so it has to be skipped when drawing.
    /// </summary>
    public readonly SimpleSprite sort_balls = set.sprite(PUZZLES, "sort_balls", 5, pivot: Pivot.CENTER);

    public readonly SimpleSprite cilinders_bg = set.sprite(PUZZLES, "cilinders_bg");
    public readonly SimpleSprite cilinders_shade = set.sprite(PUZZLES, "cilinders_shade");
    public readonly SimpleSprite cilinders_code = set.sprite(PUZZLES, "cilinders_code", 1, 4, Pivot.CENTER);

    public readonly SimpleSprite memory_bg = set.sprite(PUZZLES, "memory_bg");
    /// <summary>
    /// Twelve cards in pairs need six faces, so the seven frames leave one over.
    /// </summary>
    public readonly SimpleSprite memory = set.sprite(PUZZLES, "memory", 7, pivot: Pivot.CENTER);

    // The ship, with Zubo aboard, and the pile that it is moored to.
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_hat");
    public readonly SimpleSprite ship_base = set.sprite(SCENE, "ship_base").setPivotPoint(28, 0);
    public readonly SimpleSprite ship_box = set.sprite(SCENE, "ship_box").setPivotPoint(2, 2);
    /// <summary>
    /// Has the same pivot as ship_box, so lid and box line up when drawn from one point.
    /// </summary>
    public readonly SimpleSprite ship_box_top = set.sprite(SCENE, "ship_box_top").setPivotPoint(2, 2);
    public readonly SimpleSprite ship_box_left = set.sprite(SCENE, "ship_box_left");
    public readonly SimpleSprite ship_box_right = set.sprite(SCENE, "ship_box_right");
    /// <summary>
    /// Has five frames like sort_balls, so the same ball numbers fit both the ship's box and the
    /// puzzle.
    /// </summary>
    public readonly SimpleSprite ship_box_ball = set.sprite(SCENE, "ship_box_ball", 5).setPivotPoint(1, 1);
    public readonly SimpleSprite ship_lamp = set.sprite(SCENE, "ship_lamp").setPivotPoint(24, 24);
    public readonly SimpleSprite ship_lifebuoy = set.sprite(SCENE, "ship_lifebuoy");
    /// <summary>
    /// A turning wheel must pivot at its centre, or it would swing about a corner. The winch goes
    /// up to 2000 degrees, which is five full turns and 200 degrees.
    /// </summary>
    public readonly SimpleSprite ship_wheel = set.sprite(SCENE, "ship_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_chain = set.sprite(SCENE, "ship_chain");
    public readonly SimpleSprite ship_overlay = set.sprite(SCENE, "ship_overlay").setPivotPoint(0, 2);
    /// <summary>
    /// The pivot lies 38 in from the left and 2 down, so this point of the anchor, and not its
    /// corner, meets the drawing position.
    /// </summary>
    public readonly SimpleSprite ship_anchor = set.sprite(SCENE, "ship_anchor").setPivotPoint(38, 2);
    public readonly SimpleSprite ship_dirt = set.sprite(SCENE, "ship_dirt", pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_boots = set.sprite(SCENE, "ship_boots", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite ship_key = set.sprite(SCENE, "ship_key").setPivotPoint(10, 12);
    public readonly SimpleSprite ship_rope = set.sprite(SCENE, "ship_rope");
    public readonly SimpleSprite beacon_ring = set.sprite(SCENE, "beacon_ring", pivot: Pivot.CENTER);
    public readonly SimpleSprite beacon_ring_overlay = set.sprite(SCENE, "beacon_ring_overlay").setPivotPoint(21, 27);

    // The ship's winch and its stern lamp up close.
    public readonly SimpleSprite anchor_bg = set.sprite(PUZZLES, "anchor_bg", pivot: Pivot.CENTER);
    /// <summary>
    /// Shares its centre pivot with anchor_bg, so the two are centred on each other when drawn at
    /// one point.
    /// </summary>
    public readonly SimpleSprite anchor_wheel = set.sprite(PUZZLES, "anchor_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite anchor_hand = set.sprite(PUZZLES, "anchor_hand");
    public readonly SimpleSprite anchor_chain = set.sprite(PUZZLES, "anchor_chain");
    public readonly SimpleSprite lamp_bg = set.sprite(PUZZLES, "lamp_bg", pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_base = set.sprite(PUZZLES, "lamp_base", pivot: Pivot.CENTER);
    /// <summary>
    /// The lamp's backdrop, base and wheel all pivot at the centre, so they stack on one point
    /// whatever their sizes, and the wheel can turn without drifting off the base.
    /// </summary>
    public readonly SimpleSprite lamp_wheel = set.sprite(PUZZLES, "lamp_wheel", pivot: Pivot.CENTER);
}
