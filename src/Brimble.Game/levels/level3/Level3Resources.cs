/*
 * Loads the level's pictures and skeletons through one ResourceSet and holds them in read-only
 * fields for the things and puzzles to draw from. The initialisers run from top to bottom when the
 * object is built, so all of them are requested then and not at first use. Beside its name, a
 * picture's entry may fix how it is cut into cells and the pivot it is placed and turned by. The
 * drawing code relies on both: it picks cells by number and gives positions for the pivot, so a
 * change here can shift or swap what appears elsewhere.
 */
namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The fairground's pictures and figures, in a block for each thing.</summary>
sealed class Level3Resources(ResourceSet set)
{
    /// <summary>
    /// Each picture is looked up by folder and name together, and the compiler checks neither
    /// string. A picture moved between these folders needs its constant changed here too.
    /// </summary>
    const string SCENE = "level3_0/images";
    const string LARGE = "level3_1/images";
    const string PUZZLES = "level3_miniGames/images";

    /// <summary>
    /// The two numbers are columns and rows, so this sheet has 7 x 3 = 21 cells and the next one 4
    /// x 2 = 8.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(LARGE, "level3_inventory", 7, 3);
    public readonly SimpleSprite dd_items = set.sprite(LARGE, "level3_dd_items", 4, 2);

    // The puzzles.
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    public readonly SimpleSprite hiddenbutton_black = set.sprite(PUZZLES, "hiddenbutton_black");
    /// <summary>
    /// With the pivot in the centre, a disc turns in place and its drawing position is the middle
    /// of the disc, not a corner.
    /// </summary>
    public readonly SimpleSprite hiddenbutton_disc1 = set.sprite(PUZZLES, "hiddenbutton_disc1", pivot: Pivot.CENTER);
    public readonly SimpleSprite hiddenbutton_disc2 = set.sprite(PUZZLES, "hiddenbutton_disc2", pivot: Pivot.CENTER);
    public readonly SimpleSprite hiddenbutton_button =
        set.sprite(PUZZLES, "hiddenbutton_button", 2, pivot: Pivot.CENTER);

    public readonly SimpleSprite pear_bg = set.sprite(PUZZLES, "pear_bg");
    /// <summary>
    /// Cut 3 x 4 into 12 cells, the same grid as apple_door_image, which shows the pear puzzle in
    /// small on the apple house. Keep the two grids alike, so that a brick's number stands for the
    /// same cell in both.
    /// </summary>
    public readonly SimpleSprite pear_image = set.sprite(PUZZLES, "pear_image", 3, 4);

    public readonly SimpleSprite slider_bg = set.sprite(PUZZLES, "slider_bg");
    public readonly SimpleSprite slider_black = set.sprite(PUZZLES, "slider_black");
    /// <summary>
    /// setPivotPoint takes pixels within the picture, here its left edge 61 down, whereas the pivot
    /// argument takes a fraction or a named place such as Pivot.CENTER.
    /// </summary>
    public readonly SimpleSprite slider_button = set.sprite(PUZZLES, "slider_button").setPivotPoint(0, 61);
    public readonly SimpleSprite slider_spring = set.sprite(PUZZLES, "slider_spring");
    /// <summary>
    /// The zone and the ball are both placed by their top, so a position given for either is where
    /// its upper edge goes.
    /// </summary>
    public readonly SimpleSprite slider_zone = set.sprite(PUZZLES, "slider_zone", pivot: Pivot.TOP);
    public readonly SimpleSprite slider_ball = set.sprite(PUZZLES, "slider_ball", pivot: Pivot.TOP);

    // The fair behind everything, and the ground that moves.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_ground = set.sprite(LARGE, "bg_ground");
    public readonly SimpleSprite bg_house1 = set.sprite(LARGE, "bg_house1");
    public readonly SimpleSprite bg_house2 = set.sprite(LARGE, "bg_house2");
    public readonly SimpleSprite bg_house3 = set.sprite(LARGE, "bg_house3");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_tree1 = set.sprite(SCENE, "bg_tree1");
    public readonly SimpleSprite bg_tree2 = set.sprite(SCENE, "bg_tree2");

    /// <summary>
    /// ElementApple draws this twice in a row, at -512 and -63, to put a shadow under both the cans
    /// and the cart.
    /// </summary>
    public readonly SimpleSprite platform_shadow = set.sprite(LARGE, "platform_shadow");

    // The heroes.
    public readonly DragonBonesLoader toboAnimationLoader =
        set.skeleton("level3Tobo_ske", Hero.TOBO.sprites(set).with(SCENE, "tobo_hat").with(LARGE, "tobo_shadow"));

    /// <summary>
    /// The name pemu_arrow must stay equal to AnimationPemu.SPEAR: the animation skips the sprite
    /// of that name once the dart is taken, and under another name the dart would stay in his paw.
    /// </summary>
    public readonly DragonBonesLoader pemuAnimationLoader =
        set.skeleton("level3Pemu_ske", Hero.PEMU.sprites(set).with(SCENE, "pemu_arrow").with(LARGE, "pemu_shadow"));

    // The flower house and its padlocks.
    // The sun padlock's box starts 4 left of where it hangs, to take in its white rim.
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 6, cols: 2),
        set.sprite(SCENE, "lock7", 2).setPivotPoint(4, 0),
        set.sprite(SCENE, "lock8", 2), set.sprite(SCENE, "lock9", 2), set.sprite(SCENE, "lock10", 2),
        set.sprite(SCENE, "lock11", 2), set.sprite(SCENE, "lock12", 2),
    ];
    public readonly SimpleSprite flower_box = set.sprite(SCENE, "flower_box");
    public readonly SimpleSprite flower_door = set.sprite(SCENE, "flower_door");
    /// <summary>
    /// A lone number after the name counts columns, so the lamp has two cells side by side,
    /// numbered 0 and 1.
    /// </summary>
    public readonly SimpleSprite flower_lamp = set.sprite(SCENE, "flower_lamp", 2);
    public readonly SimpleSprite flower_toggler = set.sprite(SCENE, "flower_toggler");
    public readonly SimpleSprite flower_mom = set.sprite(SCENE, "flower_mom");
    public readonly SimpleSprite flower_upper1 = set.sprite(SCENE, "flower_upper1");
    public readonly SimpleSprite flower_upper2 = set.sprite(SCENE, "flower_upper2");
    /// <summary>
    /// The left and right parts have their pivots at different pixels, (147, 265) and (31, 271), so
    /// the same position and angle would not place them as mirror images.
    /// </summary>
    public readonly SimpleSprite flower_left = set.sprite(SCENE, "flower_left").setPivotPoint(147, 265);
    public readonly SimpleSprite flower_right = set.sprite(SCENE, "flower_right").setPivotPoint(31, 271);
    public readonly SimpleSprite flower_stick1 = set.sprite(SCENE, "flower_stick1");
    public readonly SimpleSprite flower_stick2 = set.sprite(SCENE, "flower_stick2");
    public readonly SimpleSprite flower_stick3 = set.sprite(SCENE, "flower_stick3");
    public readonly SimpleSprite flower_chain = set.sprite(SCENE, "flower_chain");
    public readonly SimpleSprite flower_bottom = set.sprite(SCENE, "flower_bottom");
    /// <summary>
    /// Two cells share one centred pivot, so changing the cell does not move the wheel's hub.
    /// </summary>
    public readonly SimpleSprite flower_wheel = set.sprite(SCENE, "flower_wheel", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// Both small flowers have a pivot of their own in pixels; if a picture is cropped or resized,
    /// its pivot has to be measured again.
    /// </summary>
    public readonly SimpleSprite flower_small1 = set.sprite(SCENE, "flower_small1").setPivotPoint(55, 86);
    public readonly SimpleSprite flower_small2 = set.sprite(SCENE, "flower_small2").setPivotPoint(14, 57);

    // The passers-by.
    public readonly SimpleSprite bg_shadow = set.sprite(LARGE, "bg_shadow");
    public readonly SimpleSprite bg_bag = set.sprite(SCENE, "bg_bag");
    public readonly SimpleSprite bg_gubbo = set.sprite(SCENE, "bg_gubbo");
    /// <summary>
    /// The cut of the eyes and mouths comes from SpriteMap.usualCut by name, so no columns or rows
    /// are written here, unlike the hand below with its two cells.
    /// </summary>
    public readonly SimpleSprite bg_gubbo_eye = set.sprite(SCENE, SpriteMap.usualCut("bg_gubbo_eye"));
    public readonly SimpleSprite bg_gubbo_mouth = set.sprite(SCENE, SpriteMap.usualCut("bg_gubbo_mouth"));
    public readonly SimpleSprite bg_gubbo_hand = set.sprite(SCENE, "bg_gubbo_hand", 2);
    public readonly SimpleSprite bg_merla = set.sprite(SCENE, "bg_merla");
    public readonly SimpleSprite bg_merla_eye = set.sprite(SCENE, SpriteMap.usualCut("bg_merla_eye"));
    public readonly SimpleSprite bg_merla_mouth = set.sprite(SCENE, SpriteMap.usualCut("bg_merla_mouth"));

    // The clown.
    public readonly SimpleSprite clown_box = set.sprite(SCENE, "clown_box");
    public readonly SimpleSprite clown_box_top = set.sprite(SCENE, "clown_box_top");
    /// <summary>
    /// Two cells around a centred pivot: the disc can change its look or turn without leaving its
    /// place on the box.
    /// </summary>
    public readonly SimpleSprite clown_box_disc = set.sprite(SCENE, "clown_box_disc", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite clown_bottom = set.sprite(SCENE, "clown_bottom");
    public readonly SimpleSprite clown_leggs = set.sprite(SCENE, "clown_leggs");
    public readonly SimpleSprite clown_body = set.sprite(SCENE, "clown_body");
    public readonly SimpleSprite clown_balloon_rope = set.sprite(SCENE, "clown_balloon_rope");
    /// <summary>
    /// The hands turn about points inside their pictures, 142 across for this one and 13 across for
    /// the other, so a new picture must keep its joint at that pixel or the arm comes loose from
    /// the body.
    /// </summary>
    public readonly SimpleSprite clown_hand1 = set.sprite(SCENE, "clown_hand1").setPivotPoint(142, 26);
    public readonly SimpleSprite clown_hand2 = set.sprite(SCENE, "clown_hand2").setPivotPoint(13, 36);
    public readonly SimpleSprite clown_head = set.sprite(SCENE, "clown_head");
    public readonly SimpleSprite clown_head_star = set.sprite(SCENE, "clown_head_star");
    public readonly SimpleSprite clown_hat = set.sprite(SCENE, "clown_hat");
    public readonly SimpleSprite clown_eye_point = set.sprite(SCENE, "clown_eye_point", pivot: Pivot.CENTER);
    /// <summary>
    /// Rows are named here because a bare number would mean columns: the three mouths lie one below
    /// another, as the worm's three cells do.
    /// </summary>
    public readonly SimpleSprite clown_mouth = set.sprite(SCENE, "clown_mouth", rows: 3);
    public readonly SimpleSprite clown_gear = set.sprite(SCENE, "clown_gear");
    public readonly SimpleSprite clown_wheel = set.sprite(SCENE, "clown_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite clown_arrow = set.sprite(SCENE, "clown_arrow");
    /// <summary>
    /// The pictures are numbered from 1 but the array from 0, so clown_balloon[0] is clown_balloon1
    /// and clown_balloon[5] is clown_balloon6.
    /// </summary>
    public readonly SimpleSprite[] clown_balloon = set.sprites(SCENE, "clown_balloon", count: 6, pivot: Pivot.CENTER);
    /// <summary>
    /// Built in the same order as clown_balloon, so one index serves both arrays: index 2 gives the
    /// third balloon and clown_balloon3_pop, itself a strip of three cells.
    /// </summary>
    public readonly SimpleSprite[] clown_balloon_pop =
        [.. Enumerable.Range(1, 6).Select(n => set.sprite(SCENE, $"clown_balloon{n}_pop", 3, pivot: Pivot.CENTER))];
    /// <summary>
    /// Five pictures for the five stars that the hints place in the clown's slots; the array's
    /// indexes run from 0 to 4.
    /// </summary>
    public readonly SimpleSprite[] clown_star = set.sprites(SCENE, "clown_star", count: 5);

    // The cat.
    public readonly SimpleSprite cat_black = set.sprite(SCENE, "cat_black");
    public readonly SimpleSprite cat_bolt = set.sprite(SCENE, "cat_bolt", pivot: Pivot.CENTER);
    public readonly SimpleSprite cat_gear = set.sprite(SCENE, "cat_gear", pivot: Pivot.CENTER);
    public readonly SimpleSprite cat_door = set.sprite(SCENE, "cat_door");
    /// <summary>
    /// The tail turns about the pixel (91, 238) of its picture, so that point stays still while the
    /// rest sways.
    /// </summary>
    public readonly SimpleSprite cat_tail = set.sprite(SCENE, "cat_tail").setPivotPoint(91, 238);
    public readonly SimpleSprite cat_body = set.sprite(SCENE, "cat_body");
    public readonly SimpleSprite cat_head = set.sprite(SCENE, "cat_head");
    public readonly SimpleSprite cat_eye_point = set.sprite(SCENE, "cat_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite cat_tongue = set.sprite(SCENE, "cat_tongue", 2);
    public readonly SimpleSprite cat_overlay = set.sprite(SCENE, "cat_overlay");
    public readonly SimpleSprite cat_star = set.sprite(SCENE, "cat_star");
    public readonly SimpleSprite cat_wheel = set.sprite(SCENE, "cat_wheel", pivot: Pivot.CENTER);

    // The rocket.
    public readonly SimpleSprite rocket_key = set.sprite(SCENE, "rocket_key").setPivotPoint(31, 101);
    /// <summary>
    /// Placed by its top, so the stick hangs down from the position it is drawn at.
    /// </summary>
    public readonly SimpleSprite rocket_stick = set.sprite(SCENE, "rocket_stick", pivot: Pivot.TOP);
    public readonly SimpleSprite rocket_black = set.sprite(SCENE, "rocket_black");
    public readonly SimpleSprite rocket_rotator_base = set.sprite(SCENE, "rocket_rotator_base");
    /// <summary>
    /// The belt has two cells here, and puffo_rubber, the same belt on the steam engine, has two as
    /// well.
    /// </summary>
    public readonly SimpleSprite rocket_rubber = set.sprite(SCENE, "rocket_rubber", 2);
    public readonly SimpleSprite rocket_gear = set.sprite(SCENE, "rocket_gear", pivot: Pivot.CENTER);
    public readonly SimpleSprite rocket_rotator = set.sprite(SCENE, "rocket_rotator", pivot: Pivot.CENTER);
    public readonly SimpleSprite rocket_base = set.sprite(SCENE, "rocket_base");
    /// <summary>
    /// Three cells in a row, numbered 0 to 2; code that draws the door has to stay within them.
    /// </summary>
    public readonly SimpleSprite rocket_door = set.sprite(SCENE, "rocket_door", 3);
    public readonly SimpleSprite rocket_star = set.sprite(SCENE, "rocket_star");
    /// <summary>
    /// The top is placed and turned by the pixel (174, 111), so its drawing position is that point
    /// and not the picture's corner.
    /// </summary>
    public readonly SimpleSprite rocket_top = set.sprite(SCENE, "rocket_top").setPivotPoint(174, 111);
    public readonly SimpleSprite rocket_wheel = set.sprite(SCENE, "rocket_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// The card opens the rocket's lock but is drawn by ElementApple in the girl's paw. That code
    /// passes a pivot of its own, so the centre set here does not apply there.
    /// </summary>
    public readonly SimpleSprite apple_girl_card = set.sprite(SCENE, "apple_girl_card", pivot: Pivot.CENTER);

    // Puffo the steam engine, and Zubo beside him.
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, LARGE, "zubo_shadow");
    /// <summary>
    /// A centred pivot lets a puff of smoke grow or turn around its position without drifting to
    /// one side.
    /// </summary>
    public readonly SimpleSprite puffo_smoke_particle = set.sprite(SCENE, "puffo_smoke_particle", pivot: Pivot.CENTER);
    public readonly SimpleSprite puffo_tube = set.sprite(SCENE, "puffo_tube");
    public readonly SimpleSprite puffo_engine_box = set.sprite(SCENE, "puffo_engine_box");
    public readonly SimpleSprite puffo_engine_piston = set.sprite(SCENE, "puffo_engine_piston");
    public readonly SimpleSprite puffo_engine_door = set.sprite(SCENE, "puffo_engine_door", 2);
    public readonly SimpleSprite puffo_rubber = set.sprite(SCENE, "puffo_rubber", 2);
    public readonly SimpleSprite puffo_gear = set.sprite(SCENE, "puffo_gear", pivot: Pivot.CENTER);
    public readonly SimpleSprite puffo_body = set.sprite(SCENE, "puffo_body");
    /// <summary>
    /// Like the clown's hands, these turn about a pixel of the picture, (176, 50) here and (76, 28)
    /// for the other, which has to stay on the shoulder.
    /// </summary>
    public readonly SimpleSprite puffo_hand1 = set.sprite(SCENE, "puffo_hand1").setPivotPoint(176, 50);
    public readonly SimpleSprite puffo_hand2 = set.sprite(SCENE, "puffo_hand2").setPivotPoint(76, 28);
    public readonly SimpleSprite puffo_head = set.sprite(SCENE, "puffo_head");
    public readonly SimpleSprite puffo_box = set.sprite(SCENE, "puffo_box");
    public readonly SimpleSprite puffo_box_top = set.sprite(SCENE, "puffo_box_top");
    /// <summary>
    /// Three cells for one button, numbered 0 to 2 from left to right.
    /// </summary>
    public readonly SimpleSprite puffo_box_button = set.sprite(SCENE, "puffo_box_button", 3);
    public readonly SimpleSprite puffo_box_ball = set.sprite(SCENE, "puffo_box_ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite puffo_bottom = set.sprite(SCENE, "puffo_bottom");
    public readonly SimpleSprite puffo_wheel = set.sprite(SCENE, "puffo_wheel", pivot: Pivot.CENTER);

    // The apple house, and the girl beside it.
    public readonly DragonBonesLoader girlAnimationLoader =
        Hero.GIRL.dressed(set, Hero.ATLAS, "girl_bant", "girl_shadow");
    /// <summary>
    /// ElementApple uses this picture in two ways: as the springy rope from the house to the last
    /// can, and stretched lengthwise between neighbouring cans. It divides by the picture's width
    /// to find the stretch, so a new width needs no change there.
    /// </summary>
    public readonly SimpleSprite apple_code_rope = set.sprite(SCENE, "apple_code_rope");
    /// <summary>
    /// Six cells, picked directly by the values of DRAGON_CODE, which must therefore stay within 0
    /// to 5. A value of 3 picks the fourth cell.
    /// </summary>
    public readonly SimpleSprite apple_code_cans = set.sprite(LARGE, "apple_code_cans", 6, pivot: Pivot.CENTER);
    /// <summary>
    /// The stick swings about the pixel (78, 102), which ElementApple puts at (167, 187) on the
    /// house; the pivot and that position have to be changed together.
    /// </summary>
    public readonly SimpleSprite apple_stick = set.sprite(SCENE, "apple_stick").setPivotPoint(78, 102);
    public readonly SimpleSprite apple_base = set.sprite(SCENE, "apple_base");
    /// <summary>
    /// The key hangs from its top at (158, 322), while its tap circle is centred 68 lower, at (158,
    /// 390), on the body of the key.
    /// </summary>
    public readonly SimpleSprite apple_key = set.sprite(SCENE, "apple_key", pivot: Pivot.TOP);
    public readonly SimpleSprite apple_hole = set.sprite(SCENE, "apple_hole", pivot: Pivot.CENTER);
    public readonly SimpleSprite apple_cork = set.sprite(SCENE, "apple_cork", pivot: Pivot.CENTER);
    /// <summary>
    /// The pivot is the middle of the right edge, so the worm's position is its front end and the
    /// body trails behind it into the hole. The three rows are the frames of its blink.
    /// </summary>
    public readonly SimpleSprite apple_worm = set.sprite(SCENE, "apple_worm", rows: 3, pivot: new(1, 0.5f));
    public readonly SimpleSprite apple_door = set.sprite(SCENE, "apple_door");
    public readonly SimpleSprite apple_door_lock = set.sprite(SCENE, "apple_door_lock");
    /// <summary>
    /// Twelve small bricks, picked by the values on the pear puzzle's board. ElementApple lays them
    /// out 11 apart, so that step has to follow the size of a cell.
    /// </summary>
    public readonly SimpleSprite apple_door_image = set.sprite(SCENE, "apple_door_image", 3, 4);
    /// <summary>
    /// Cell 0 is the left wheel with its key, cell 1 the same wheel once the key is taken, and cell
    /// 2 the right wheel.
    /// </summary>
    public readonly SimpleSprite apple_wheel = set.sprite(SCENE, "apple_wheel", 3, pivot: Pivot.CENTER);

    // The dragon.
    public readonly SimpleSprite dragon_bar = set.sprite(SCENE, "dragon_bar", pivot: Pivot.TOP);
    /// <summary>
    /// The dragon is put together from parts that turn about their own joints, given in pixels: the
    /// tail at (193, 76) and the body at (94, 76). Moving a joint in a picture means changing it
    /// here too.
    /// </summary>
    public readonly SimpleSprite dragon_tail = set.sprite(SCENE, "dragon_tail", 2).setPivotPoint(193, 76);
    public readonly SimpleSprite dragon_body = set.sprite(SCENE, "dragon_body").setPivotPoint(94, 76);
    public readonly SimpleSprite dragon_hand = set.sprite(SCENE, "dragon_hand", pivot: Pivot.TOP);
    /// <summary>
    /// The lower and upper jaw have separate pivots, (64, 30) and (78, 108), so each can turn by
    /// itself.
    /// </summary>
    public readonly SimpleSprite dragon_head_bottom = set.sprite(SCENE, "dragon_head_bottom").setPivotPoint(64, 30);
    public readonly SimpleSprite dragon_head_top = set.sprite(SCENE, "dragon_head_top").setPivotPoint(78, 108);
    public readonly SimpleSprite dragon_bottom = set.sprite(SCENE, "dragon_bottom");
    public readonly SimpleSprite dragon_wheel = set.sprite(SCENE, "dragon_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// Six cells in one row, numbered 0 to 5; no pivot is given, unlike for the smoke particle
    /// above.
    /// </summary>
    public readonly SimpleSprite gun_particles = set.sprite(SCENE, "gun_particles", 6);
}
