/*
 * Asks the given ResourceSet for the level's sprites and skeletons as the object is constructed,
 * and keeps each in a readonly field that no other field's initialiser reads. Pictures come from
 * two folders, one for the scene and one for the puzzles' close-ups. The level's elements hold on
 * to the instance and draw from it at offsets of their own, often with a game id or a random
 * number as the frame or array index. A changed pivot, frame count or frame order therefore shows
 * up in their drawing, not here.
 */
namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>The toy workshop's pictures and figures, in a block for each thing.</summary>
sealed class Level8Resources(ResourceSet set)
{
    const string SCENE = "level8_0/images";
    /// <summary>
    /// Both folders hold a pic_black, a pic_frame and a set of pic_item, so for these names the
    /// folder alone tells the jigsaw's pictures from those on the wall.
    /// </summary>
    const string PUZZLES = "level8_miniGames/images";

    /// <summary>
    /// ElementConveyor draws the pry bar by passing INVENTORY_SCRAP as the frame, so the frames
    /// have to stay in the order of the inventory ids.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level8_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level8_dd_items", 5, 3);

    // The log walls, the window on the snowy night and the floor.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends in their winter caps.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_hat", "zubo_shadow");

    // Santa and his checklist.
    public readonly DragonBonesLoader santaAnimationLoader = set.skeleton("level8Santa_ske", new SpriteMap(set)
        .with(SCENE, "santa_eye_point", "santa_hand", "santa_head", "santa_hat", "santa_leg1", "santa_leg2",
            "santa_nose", "santa_paper", "santa_shadow", "santa_body")
        .with("santa_eye", set.sprite(SCENE, "santa_eye", 1, 3))
        .with("santa_mouth", set.sprite(SCENE, "santa_mouth", 1, 3)));
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");

    // The elf's workbench, its elf, and its photos up close.
    public readonly DragonBonesLoader elfAnimationLoader = set.skeleton("level8Elf_ske", new SpriteMap(set)
        .with(SCENE, "table_elf_body", "table_elf_eye_point", "table_elf_hand", "table_elf_head")
        .with("table_elf_eye", set.sprite(SCENE, "table_elf_eye", 1, 3))
        .with("table_elf_mouth", set.sprite(SCENE, "table_elf_mouth", 1, 3)));
    public readonly SimpleSprite table = set.sprite(SCENE, "table");
    public readonly SimpleSprite table_bag = set.sprite(SCENE, "table_bag");
    public readonly SimpleSprite table_box = set.sprite(SCENE, "table_box");
    public readonly SimpleSprite table_door = set.sprite(SCENE, "table_door");
    public readonly SimpleSprite table_paper1 = set.sprite(SCENE, "table_paper1");
    public readonly SimpleSprite table_paper2 = set.sprite(SCENE, "table_paper2");
    public readonly SimpleSprite table_pen = set.sprite(SCENE, "table_pen");
    public readonly SimpleSprite mail_table = set.sprite(PUZZLES, "mail_table", pivot: Pivot.CENTER);
    public readonly SimpleSprite mail_paper = set.sprite(PUZZLES, "mail_paper", pivot: Pivot.CENTER);
    public readonly SimpleSprite mail_icon = set.sprite(PUZZLES, "mail_icon", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite mail_photos = set.sprite(PUZZLES, "mail_photos", 11, pivot: Pivot.CENTER);

    // The decorated tree.
    public readonly SimpleSprite tree = set.sprite(SCENE, "tree");
    public readonly SimpleSprite tree_lights = set.sprite(SCENE, "tree_lights", 5, pivot: Pivot.CENTER);
    public readonly SimpleSprite tree_box1 = set.sprite(SCENE, "tree_box1");
    public readonly SimpleSprite tree_box2 = set.sprite(SCENE, "tree_box2");
    public readonly SimpleSprite tree_box3 = set.sprite(SCENE, "tree_box3");
    public readonly SimpleSprite tree_bear = set.sprite(SCENE, "tree_bear");
    /// <summary>
    /// A pivot of 21 and 45 cannot be a fraction of the picture, as the pivots handed to set.sprite
    /// are, so it goes through setPivotPoint, and the field keeps what that call returns.
    /// </summary>
    public readonly SimpleSprite tree_ball = set.sprite(SCENE, "tree_ball").setPivotPoint(21, 45);
    public readonly SimpleSprite tree_ball_broken = set.sprite(SCENE, "tree_ball_broken", pivot: Pivot.CENTER);
    public readonly SimpleSprite scissors = set.sprite(SCENE, "scissors", pivot: Pivot.CENTER);
    public readonly SimpleSprite scissors_rope_particle = set.sprite(SCENE, "scissors_rope_particle", pivot: Pivot.CENTER);

    // The garlands under the ceiling.
    public readonly SimpleSprite garland = set.sprite(SCENE, "garland");
    public readonly SimpleSprite garland_lights = set.sprite(SCENE, "garland_lights", 5, pivot: Pivot.CENTER);

    // The sled, and its lock up close.
    public readonly SimpleSprite sled_base = set.sprite(SCENE, "sled_base");
    public readonly SimpleSprite sled_box_cover = set.sprite(SCENE, "sled_box_cover").setPivotPoint(32, 8);
    public readonly SimpleSprite sled_cover = set.sprite(SCENE, "sled_cover");
    public readonly SimpleSprite sled_items = set.sprite(SCENE, "sled_items", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite sled_toy = set.sprite(SCENE, "sled_toy");
    public readonly SimpleSprite order_bg = set.sprite(PUZZLES, "order_bg", pivot: Pivot.CENTER);
    public readonly SimpleSprite order_disc = set.sprite(PUZZLES, "order_disc", pivot: Pivot.CENTER);
    public readonly SimpleSprite order_middle = set.sprite(PUZZLES, "order_middle", pivot: Pivot.CENTER);
    public readonly SimpleSprite order_icons = set.sprite(PUZZLES, "order_icons", 4, pivot: Pivot.CENTER);

    // The paint shelf, its rocket, and its jars up close: three shapes of paint, each in the same five colours.
    public readonly SimpleSprite shelf = set.sprite(SCENE, "shelf");
    public readonly SimpleSprite shelf_rocket = set.sprite(SCENE, "shelf_rocket", 5, pivot: Pivot.CENTER);
    /// <summary>
    /// The jar and its three paints share one pivot, halfway across, so that a jar and its paint
    /// drawn at the same point line up.
    /// </summary>
    public readonly SimpleSprite shelf_jar = set.sprite(SCENE, "shelf_jar", pivot: new(0.5f, 0));
    /// <summary>
    /// The shape picks the field and the colour picks the frame: the second shape in the third
    /// colour is shelf_jar_color2 at frame 2.
    /// </summary>
    public readonly SimpleSprite shelf_jar_color1 = set.sprite(SCENE, "shelf_jar_color1", 5, pivot: new(0.5f, 0));
    public readonly SimpleSprite shelf_jar_color2 = set.sprite(SCENE, "shelf_jar_color2", 5, pivot: new(0.5f, 0));
    public readonly SimpleSprite shelf_jar_color3 = set.sprite(SCENE, "shelf_jar_color3", 5, pivot: new(0.5f, 0));
    public readonly SimpleSprite jar_cabinet = set.sprite(PUZZLES, "jar_cabinet");
    public readonly SimpleSprite jar = set.sprite(PUZZLES, "jar", pivot: new(0.5f, 0));
    /// <summary>
    /// The close-up paints have five frames like those on the shelf, so a colour index from 0 to 4
    /// is in range for both.
    /// </summary>
    public readonly SimpleSprite jar_color1 = set.sprite(PUZZLES, "jar_color1", 5, pivot: new(0.5f, 0));
    public readonly SimpleSprite jar_color2 = set.sprite(PUZZLES, "jar_color2", 5, pivot: new(0.5f, 0));
    public readonly SimpleSprite jar_color3 = set.sprite(PUZZLES, "jar_color3", 5, pivot: new(0.5f, 0));
    // The toy box, and its cards up close.
    public readonly SimpleSprite box = set.sprite(SCENE, "box");
    /// <summary>
    /// ElementBox makes its hopping lid from this and draws it after the box, so the lid covers the
    /// box where they overlap.
    /// </summary>
    public readonly SimpleSprite box_top = set.sprite(SCENE, "box_top");
    /// <summary>
    /// MemoryWindow draws the grid with this at a point that includes the lid's offset, so the
    /// cards ride along when the lid hops.
    /// </summary>
    public readonly SimpleSprite box_card = set.sprite(SCENE, "box_card", 2);
    public readonly SimpleSprite memory_bg = set.sprite(PUZZLES, "memory_bg");
    public readonly SimpleSprite memory = set.sprite(PUZZLES, "memory", 7, pivot: Pivot.CENTER);

    // The toy machine, its belt and its crates.
    public readonly SimpleSprite conveyor_black = set.sprite(SCENE, "conveyor_black");
    public readonly SimpleSprite conveyor_bottom = set.sprite(SCENE, "conveyor_bottom");
    /// <summary>
    /// One picture serves all four crates: ElementConveyor makes a lid of it for each, 87 apart,
    /// and draws it once more, turning about its middle, for the lid that flies off.
    /// </summary>
    public readonly SimpleSprite conveyor_cover = set.sprite(SCENE, "conveyor_cover", pivot: Pivot.CENTER);
    /// <summary>
    /// The centre pivots let the gears spin in place. The first turns all the time, the second only
    /// once the missing gear is in, and the third is that gear, drawn from then on and turning the
    /// opposite way.
    /// </summary>
    public readonly SimpleSprite conveyor_gear1 = set.sprite(SCENE, "conveyor_gear1", pivot: Pivot.CENTER);
    public readonly SimpleSprite conveyor_gear2 = set.sprite(SCENE, "conveyor_gear2", pivot: Pivot.CENTER);
    public readonly SimpleSprite conveyor_gear3 = set.sprite(SCENE, "conveyor_gear3", pivot: Pivot.CENTER);
    /// <summary>
    /// Both ends are drawn after the riding toys, so a toy that starts at x -190 comes out from
    /// behind the left one and later passes behind the right one, drawn at x 137.
    /// </summary>
    public readonly SimpleSprite conveyor_left = set.sprite(SCENE, "conveyor_left");
    public readonly SimpleSprite conveyor_right = set.sprite(SCENE, "conveyor_right");
    /// <summary>
    /// The width is also the period of the belt's scrolling: five copies are drawn side by side,
    /// shifted by animationTime % width - width. If the width were 100, the shift would be -70 at
    /// frame 130, -1 at frame 199 and -100 again at frame 200. That jump of one tile goes unseen
    /// only if the picture's left and right edges match.
    /// </summary>
    public readonly SimpleSprite conveyor_road = set.sprite(SCENE, "conveyor_road");
    /// <summary>
    /// This is the toy in the crate opened last. It is drawn behind the machine's ends and lids
    /// while the bar still pries, and in front of everything afterwards.
    /// </summary>
    public readonly SimpleSprite conveyor_toy = set.sprite(SCENE, "conveyor_toy", pivot: Pivot.CENTER);
    /// <summary>
    /// Entry 0 is the toy for the sack, and ElementConveyor recognises it by that index. The others
    /// are drawn by lot from entry 2 up to the array's length, so entry 1 is not put on the belt
    /// and the array must hold more than two.
    /// </summary>
    public readonly SimpleSprite[] toys = set.sprites(SCENE, "toy", count: 40, pivot: Pivot.CENTER);

    // The tubes from the ceiling, and the chair.
    public readonly SimpleSprite tubes = set.sprite(SCENE, "tubes", 3);
    public readonly SimpleSprite chair = set.sprite(SCENE, "chair");
    public readonly SimpleSprite chair_shadow = set.sprite(SCENE, "chair_shadow");

    // The picture frame on the wall, and its jigsaw up close.
    public readonly SimpleSprite pic_black = set.sprite(SCENE, "pic_black");
    public readonly SimpleSprite pic_frame = set.sprite(SCENE, "pic_frame");
    public readonly SimpleSprite pic_completed = set.sprite(SCENE, "pic_completed");
    /// <summary>
    /// There are twelve pieces here and twelve in puzzle_pic_items, so a piece's index is valid in
    /// both arrays.
    /// </summary>
    public readonly SimpleSprite[] pic_items = set.sprites(SCENE, "pic_item", count: 12, pivot: Pivot.CENTER);
    public readonly SimpleSprite puzzle_pic_black = set.sprite(PUZZLES, "pic_black");
    public readonly SimpleSprite puzzle_pic_frame = set.sprite(PUZZLES, "pic_frame");
    public readonly SimpleSprite[] puzzle_pic_items = set.sprites(PUZZLES, "pic_item", count: 12, pivot: Pivot.CENTER);

    // The toy plane, and the parachute that it drops.
    public readonly SimpleSprite plane = set.sprite(SCENE, "plane").setPivotPoint(64, 44);
    public readonly SimpleSprite plane_dust = set.sprite(SCENE, "plane_dust", 2);
    public readonly SimpleSprite plane_toy = set.sprite(SCENE, "plane_toy", pivot: new(0.4f, 0));
    public readonly SimpleSprite plane_vint = set.sprite(SCENE, "plane_vint", 4, pivot: Pivot.CENTER);
    /// <summary>
    /// The pivot is the middle of the bottom edge, so the parachute is placed by its lowest point
    /// and spreads upwards from there.
    /// </summary>
    public readonly SimpleSprite parachute = set.sprite(SCENE, "parachute", pivot: new(0.5f, 1));

    // The penguins and their presents.
    public readonly DragonBonesLoader penguinAnimationLoader = set.skeleton("level8Penguin_ske", new SpriteMap(set)
        .with(SCENE, "penguin_body", "penguin_hand", "penguin_foot", "penguin_shadow")
        .with("penguin_mouth", set.sprite(SCENE, "penguin_mouth", 2))
        .with("penguin_box", set.sprite(SCENE, "penguin_box", 3)));
    /// <summary>
    /// The penguin's skeleton maps this same picture without a pivot, while this copy is placed by
    /// the middle of its bottom edge. Three frames mean that a present's frame runs from 0 to 2.
    /// </summary>
    public readonly SimpleSprite penguin_box = set.sprite(SCENE, "penguin_box", 3, pivot: new(0.5f, 1));

    // The girl by her presents.
    public readonly DragonBonesLoader girlAnimationLoader = set.skeleton("level8Girl_ske", Hero.GIRL.sprites(set)
        .with(SCENE, "girl_hat", "girl_shadow")
        .with("girl_hand2", set.sprite(SCENE, "girl_hand2", 2)));
    public readonly SimpleSprite girl_box = set.sprite(SCENE, "girl_box");
    public readonly SimpleSprite girl_box1 = set.sprite(SCENE, "girl_box1");
    public readonly SimpleSprite girl_box2 = set.sprite(SCENE, "girl_box2");
    public readonly SimpleSprite girl_box3 = set.sprite(SCENE, "girl_box3");
    public readonly SimpleSprite girl_doll = set.sprite(SCENE, "girl_doll");
    public readonly SimpleSprite girl_caret = set.sprite(SCENE, "girl_caret");
    /// <summary>
    /// AnimationGirl puts this in place of the girl_mouth slot's sprite while she cries, and resets
    /// the frame to 0 because there is just one here.
    /// </summary>
    public readonly SimpleSprite girl_cry_mouth = set.sprite(SCENE, "girl_cry_mouth");
    public readonly SimpleSprite girl_drop = set.sprite(SCENE, "girl_drop", pivot: Pivot.CENTER);

    // Santa's sack, and the toys as they fly into it and lie on its pile.
    public readonly SimpleSprite bag = set.sprite(SCENE, "bag");
    /// <summary>
    /// The index is the toy's item id, not its place on the pile, so the pictures have to follow
    /// the order of the ids from INVENTORY_TOY_1 on. The centre pivot lets a toy tumble about its
    /// middle in flight.
    /// </summary>
    public readonly SimpleSprite[] bag_toys = set.sprites(SCENE, "bag_toy", count: 12, pivot: Pivot.CENTER);
}
