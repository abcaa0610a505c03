/*
 * Loads the level's pictures and skeletons once, while the object is being built, and keeps them
 * in read-only fields that elements and puzzles reach through level.resources. Each field asks the
 * ResourceSet for a picture by folder and name. Numbers after the name cut the picture into
 * frames, which draw calls pick by an index from 0. A pivot is the point of the picture that lands
 * on the draw position and that a rotation turns about, so changing one moves the picture as well
 * as its joint.
 */
namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>The haunted house's pictures and figures, in a block for each thing.</summary>
sealed class Level7Resources(ResourceSet set)
{
    /// <summary>
    /// Pictures drawn in the room come from this folder, and those for the close-up puzzles from
    /// the next one. Names can be close, so the folder matters: gramophone_hand is a room picture,
    /// gramophone_hand1 a puzzle one.
    /// </summary>
    const string SCENE = "level7_0/images";
    const string PUZZLES = "level7_miniGames/images";

    /// <summary>
    /// A 6 by 3 grid gives 18 frames, 0 to 17; the 5 by 2 grid of dd_items gives 10.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level7_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level7_dd_items", 5, 2);

    // The room.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends, and the girl who came along.
    public readonly DragonBonesLoader toboAnimationLoader =
        Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_body", "tobo_shadow");
    /// <summary>
    /// The moustache is a part of its own, so AnimationPemu can shift it by the shake offsets while
    /// the rest of the figure stays put.
    /// </summary>
    public readonly DragonBonesLoader pemuAnimationLoader =
        Hero.PEMU.dressed(set, SCENE, "pemu_body", "pemu_hand", "pemu_mustache", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_body", "zubo_hand", "zubo_leg", "zubo_shadow");
    public readonly DragonBonesLoader girlAnimationLoader =
        Hero.GIRL.dressed(set, SCENE, "girl_body", "girl_eye", "girl_hand", "girl_head", "girl_shadow");

    // The teddy bear on the floor, and the glove that walks about the room.
    public readonly SimpleSprite bear_shadow = set.sprite(SCENE, "bear_shadow");
    public readonly SimpleSprite bear_body = set.sprite(SCENE, "bear_body");
    /// <summary>
    /// ElementBear shows frame 1 while the bear giggles and frame 0 otherwise, and tilts the head
    /// about this pivot.
    /// </summary>
    public readonly SimpleSprite bear_head = set.sprite(SCENE, "bear_head", 2).setPivotPoint(85, 50);
    /// <summary>
    /// The pivot is the joint the leg swings on. ElementBear draws this one at (-39, 588), so with
    /// no rotation its corner lies 41 left and 5 up, at (-80, 583).
    /// </summary>
    public readonly SimpleSprite bear_leg1 = set.sprite(SCENE, "bear_leg1").setPivotPoint(41, 5);
    public readonly SimpleSprite bear_leg2 = set.sprite(SCENE, "bear_leg2").setPivotPoint(16, 6);
    /// <summary>
    /// Drawn at (-35, 562), this leg has its corner at (-74, 532), level with the top of the body
    /// that is painted over it.
    /// </summary>
    public readonly SimpleSprite bear_leg3 = set.sprite(SCENE, "bear_leg3").setPivotPoint(39, 30);
    public readonly SimpleSprite bear_leg4 = set.sprite(SCENE, "bear_leg4").setPivotPoint(10, 28);
    /// <summary>
    /// AnimationHand looks for the sprite name "hand_shadow" to leave the shadow out during a leap,
    /// so renaming that part means changing the check too.
    /// </summary>
    public readonly DragonBonesLoader handAnimationLoader =
        set.skeleton("level7Hand_ske", new SpriteMap(set).with(SCENE, "hand_base", "hand_finger", "hand_shadow"));

    // The cabinet, its ghost and its padlocks.
    public readonly SimpleSprite can = set.sprite(SCENE, "can");
    /// <summary>
    /// The lid is apart from the cabinet because ElementCan lifts, rattles and blinks it while the
    /// cabinet stays still.
    /// </summary>
    public readonly SimpleSprite can_cover = set.sprite(SCENE, "can_cover");
    /// <summary>
    /// Painted after the ghost, so the candies cover the part of it that is still down in the
    /// cabinet.
    /// </summary>
    public readonly SimpleSprite can_candies = set.sprite(SCENE, "can_candies");
    /// <summary>
    /// One picture serves both halves of the chain; ElementCan draws it at x -117 and again at x
    /// -1.
    /// </summary>
    public readonly SimpleSprite can_chain = set.sprite(SCENE, "can_chain");
    public readonly SimpleSprite can_middle = set.sprite(SCENE, "can_middle", 2);
    public readonly SimpleSprite can_stick1 = set.sprite(SCENE, "can_stick1");
    public readonly SimpleSprite can_stick2 = set.sprite(SCENE, "can_stick2");
    public readonly SimpleSprite can_stick3 = set.sprite(SCENE, "can_stick3");
    public readonly SimpleSprite ghost_body = set.sprite(SCENE, "ghost_body");
    public readonly SimpleSprite ghost_eye = set.sprite(SCENE, "ghost_eye", 1, 3);
    /// <summary>
    /// Both hands use this picture. Drawn at x 50 and -48, it has its corners at 36 and -62, and
    /// the two turn by opposite angles.
    /// </summary>
    public readonly SimpleSprite ghost_hand = set.sprite(SCENE, "ghost_hand").setPivotPoint(14, 63);
    /// <summary>
    /// Seven frames, 0 to 6. GHOST_OPENED_MOUTH in ElementCan names frames as high as 6, so the
    /// count can't shrink without changing that list.
    /// </summary>
    public readonly SimpleSprite ghost_mouth = set.sprite(SCENE, "ghost_mouth", 7);
    /// <summary>
    /// Nine numbered pictures and three single ones make twelve, in the order of ElementCan's
    /// PADLOCKS. Index 9, lock10, thus belongs to the tenth padlock, the one that opens
    /// MINI_GAME_CODE_LOCK_10.
    /// </summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    // The gramophone table with its two boxes, and the crank handle on the floor.
    public readonly SimpleSprite gramophone_hand = set.sprite(SCENE, "gramophone_hand");
    public readonly SimpleSprite table_base = set.sprite(SCENE, "table_base");
    public readonly SimpleSprite table_box = set.sprite(SCENE, "table_box");
    public readonly SimpleSprite table_box2 = set.sprite(SCENE, "table_box2");
    public readonly SimpleSprite table_box_ball = set.sprite(SCENE, "table_box_ball");
    public readonly SimpleSprite table_box_top = set.sprite(SCENE, "table_box_top");
    public readonly SimpleSprite table_hand = set.sprite(SCENE, "table_hand", 1, 4);
    public readonly SimpleSprite table_needle = set.sprite(SCENE, "table_needle").setPivotPoint(79, 26);
    public readonly SimpleSprite table_note = set.sprite(SCENE, "table_note", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite table_tube = set.sprite(SCENE, "table_tube");
    public readonly SimpleSprite table_tube_inside = set.sprite(SCENE, "table_tube_inside");
    /// <summary>
    /// With the pivot in the centre, a disc turns on the spot; about a corner it would swing round
    /// in a circle.
    /// </summary>
    public readonly SimpleSprite table_vinyl = set.sprite(SCENE, "table_vinyl", pivot: Pivot.CENTER);
    public readonly SimpleSprite gramophone_bg = set.sprite(PUZZLES, "gramophone_bg");
    public readonly SimpleSprite gramophone_hand1 = set.sprite(PUZZLES, "gramophone_hand1").setPivotPoint(34, 22);
    public readonly SimpleSprite gramophone_hand2 = set.sprite(PUZZLES, "gramophone_hand2", pivot: Pivot.CENTER);
    public readonly SimpleSprite chinese_bg = set.sprite(PUZZLES, "chinese_bg");
    public readonly SimpleSprite chinese_ball = set.sprite(PUZZLES, "chinese_ball");
    public readonly SimpleSprite chinese_counter = set.sprite(PUZZLES, "chinese_counter", 2);

    // The piano, and its music box up close.
    public readonly SimpleSprite piano_base = set.sprite(SCENE, "piano_base");
    public readonly SimpleSprite piano_item = set.sprite(SCENE, "piano_item");
    public readonly SimpleSprite piano_vinyl = set.sprite(SCENE, "piano_vinyl");
    public readonly SimpleSprite piano_bg = set.sprite(PUZZLES, "piano_bg");
    public readonly SimpleSprite piano_cilinder = set.sprite(PUZZLES, "piano_cilinder");
    /// <summary>
    /// The two button pictures and piano_dot are each cut into six frames, so an index from 0 to 5
    /// is valid in all three.
    /// </summary>
    public readonly SimpleSprite piano_button1 = set.sprite(PUZZLES, "piano_button1", 6, pivot: Pivot.TOP);
    public readonly SimpleSprite piano_button2 = set.sprite(PUZZLES, "piano_button2", 6, pivot: Pivot.TOP);
    public readonly SimpleSprite piano_dot = set.sprite(PUZZLES, "piano_dot", 6, pivot: Pivot.CENTER);

    // The chandelier with its spider, and the spiders that wander about the room.
    public readonly SimpleSprite lamp = set.sprite(SCENE, "lamp").setPivotPoint(143, 8);
    /// <summary>
    /// The top pivot lets the picture hang down from its draw position, whatever its height.
    /// </summary>
    public readonly SimpleSprite lamp_spider = set.sprite(SCENE, "lamp_spider", 3, pivot: Pivot.TOP);
    public readonly SimpleSprite spider = set.sprite(SCENE, "spider", 3);
    public readonly SimpleSprite spider_rope = set.sprite(SCENE, "spider_rope");

    // The tall clock.
    public readonly SimpleSprite clocks_arrow = set.sprite(SCENE, "clocks_arrow").setPivotPoint(5, 5);
    public readonly SimpleSprite clocks_bottom = set.sprite(SCENE, "clocks_bottom");
    public readonly SimpleSprite clocks_top = set.sprite(SCENE, "clocks_top");
    public readonly SimpleSprite clocks_weight = set.sprite(SCENE, "clocks_weight");
    public readonly SimpleSprite clocks_eye = set.sprite(SCENE, "clocks_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite clocks_eye_point = set.sprite(SCENE, "clocks_eye_point", pivot: Pivot.CENTER);
    /// <summary>
    /// Three lid frames and a centre pivot are what WatchingEye expects: its frame 0 draws no lids,
    /// and its frames 1 to 3 draw lid frames 0 to 2. The chair, sofa and fireplace eyes are cut the
    /// same way.
    /// </summary>
    public readonly SimpleSprite clocks_eye_close = set.sprite(SCENE, "clocks_eye_close", 3, pivot: Pivot.CENTER);

    // The pictures on the walls.
    public readonly SimpleSprite pic1_frame = set.sprite(SCENE, "pic1_frame");
    /// <summary>
    /// Cut 3 by 4 into 12 pieces, the same grid as mom_image, so a piece has the same index in
    /// both.
    /// </summary>
    public readonly SimpleSprite pic1_image = set.sprite(SCENE, "pic1_image", 3, 4);
    public readonly SimpleSprite pic2 = set.sprite(SCENE, "pic2");
    public readonly SimpleSprite pic3 = set.sprite(SCENE, "pic3");
    /// <summary>
    /// A grid of 25 by 25 makes 625 cells. scratcher_black has the same grid, so a cell index
    /// points to the same place in the small picture and in the close-up.
    /// </summary>
    public readonly SimpleSprite pic3_black = set.sprite(SCENE, "pic3_black", 25, 25);
    public readonly SimpleSprite scratcher_bg = set.sprite(PUZZLES, "scratcher_bg");
    public readonly SimpleSprite scratcher_black = set.sprite(PUZZLES, "scratcher_black", 25, 25);
    public readonly SimpleSprite scratcher_particle = set.sprite(PUZZLES, "scratcher_particle", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite mom_frame = set.sprite(PUZZLES, "mom_frame");
    public readonly SimpleSprite mom_image = set.sprite(PUZZLES, "mom_image", 3, 4);

    // The bucket up by the ceiling, and the counterweight on the other end of its rope.
    public readonly SimpleSprite bucket_item = set.sprite(SCENE, "bucket_item");
    /// <summary>
    /// The pivot is at the lower end of the rope. ElementBucket draws it at 20 + bucketDrop, so
    /// that end follows the bucket down while the rest reaches up towards the ceiling.
    /// </summary>
    public readonly SimpleSprite bucket_rope1 = set.sprite(SCENE, "bucket_rope1", pivot: new(0, 1));
    public readonly SimpleSprite bucket_weight = set.sprite(SCENE, "bucket_weight");
    public readonly SimpleSprite bucket_shadow = set.sprite(SCENE, "bucket_shadow", pivot: Pivot.CENTER);

    // The candle on its stand, and the armchair that guards the meat.
    public readonly SimpleSprite candle = set.sprite(SCENE, "candle", 2);
    public readonly SimpleSprite candle_fire = set.sprite(SCENE, "candle_fire", 2);
    public readonly SimpleSprite chair = set.sprite(SCENE, "chair");
    public readonly SimpleSprite chair_shadow = set.sprite(SCENE, "chair_shadow");
    public readonly SimpleSprite chair_meat = set.sprite(SCENE, "chair_meat");
    public readonly SimpleSprite chair_eye = set.sprite(SCENE, "chair_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite chair_eye_point = set.sprite(SCENE, "chair_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite chair_eye_close = set.sprite(SCENE, "chair_eye_close", 3, pivot: Pivot.CENTER);

    // The bubbling pot.
    public readonly SimpleSprite pot_base = set.sprite(SCENE, "pot_base");
    public readonly SimpleSprite pot_bubble = set.sprite(SCENE, "pot_bubble", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// Bubble and pop are both centred, so swapping one for the other at the same position doesn't
    /// make it jump, even if their sizes differ.
    /// </summary>
    public readonly SimpleSprite pot_bubble_pop = set.sprite(SCENE, "pot_bubble_pop", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite pot_small_bubble = set.sprite(SCENE, "pot_small_bubble", pivot: Pivot.CENTER);

    // The sofa and its two toys.
    public readonly SimpleSprite sofa = set.sprite(SCENE, "sofa");
    public readonly SimpleSprite sofa_eye = set.sprite(SCENE, "sofa_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite sofa_eye_point = set.sprite(SCENE, "sofa_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite sofa_eye_close = set.sprite(SCENE, "sofa_eye_close", 3, pivot: Pivot.CENTER);
    /// <summary>
    /// The toy and its eyes have three frames each, so one index can pick a matching pair.
    /// </summary>
    public readonly SimpleSprite sofa_toy1 = set.sprite(SCENE, "sofa_toy1", 1, 3);
    public readonly SimpleSprite sofa_toy1_eye = set.sprite(SCENE, "sofa_toy1_eye", 1, 3);
    public readonly SimpleSprite sofa_toy2 = set.sprite(SCENE, "sofa_toy2");

    // The fireplace, its chess row and its fire.
    public readonly SimpleSprite fireplace = set.sprite(SCENE, "fireplace");
    public readonly SimpleSprite fireplace_border = set.sprite(SCENE, "fireplace_border");
    public readonly SimpleSprite fireplace_bucket = set.sprite(SCENE, "fireplace_bucket", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite fireplace_candle = set.sprite(SCENE, "fireplace_candle", 2);
    public readonly SimpleSprite fireplace_carrot = set.sprite(SCENE, "fireplace_carrot", 2);
    /// <summary>
    /// Six frames, as in chess_figures, so a figure index from 0 to 5 fits the row on the fireplace
    /// as well as the close-up.
    /// </summary>
    public readonly SimpleSprite fireplace_chess = set.sprite(SCENE, "fireplace_chess", 6);
    public readonly SimpleSprite fireplace_drop = set.sprite(SCENE, "fireplace_drop");
    public readonly SimpleSprite fireplace_eye = set.sprite(SCENE, "fireplace_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite fireplace_eye_point = set.sprite(SCENE, "fireplace_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite fireplace_eye_close = set.sprite(SCENE, "fireplace_eye_close", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite fireplace_fire = set.sprite(SCENE, "fireplace_fire", 3);
    public readonly SimpleSprite fireplace_wood = set.sprite(SCENE, "fireplace_wood", 1, 2);

    public readonly SimpleSprite chess_back = set.sprite(PUZZLES, "chess_back");
    public readonly SimpleSprite chess_bottom = set.sprite(PUZZLES, "chess_bottom");
    public readonly SimpleSprite chess_figures = set.sprite(PUZZLES, "chess_figures", 6);

    // The cabinet's locks up close.
    public readonly SimpleSprite lock6_bg = set.sprite(PUZZLES, "lock6_bg");
    /// <summary>
    /// Level7MiniGames.create places this background at (5, -45) and that of lock 6 at (5, 8), so a
    /// change of picture size calls for a new position there.
    /// </summary>
    public readonly SimpleSprite lock10_bg = set.sprite(PUZZLES, "lock10_bg");
    /// <summary>
    /// A group of pictures rather than one: it loads its own from the puzzle folder and is handed
    /// whole to the MiniGameElock of lock 12.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);
    public readonly SimpleSprite lock11_bg = set.sprite(PUZZLES, "lock11_bg");
    public readonly SimpleSprite lock11_circle = set.sprite(PUZZLES, "lock11_circle", pivot: Pivot.CENTER);
    public readonly SimpleSprite lock11_images = set.sprite(PUZZLES, "lock11_images", 4, pivot: Pivot.CENTER);
}
