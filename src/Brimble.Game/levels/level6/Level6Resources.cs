/*
 * Asks one ResourceSet for the level's pictures and skeletons and holds the results in readonly
 * fields, which the elements, animations and parts read when they draw. The initialisers run from
 * top to bottom while the object is built, and `set` is used nowhere else, so it is not kept. A
 * sprite call names a folder and a picture, then, where needed, how the sheet is divided and where
 * the pivot lies. Drawing code relies on both choices: frame indexes follow the division and
 * positions follow the pivot, so a change here needs a matching change at the draw calls.
 */
namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room's pictures and figures, in a block for each thing.</summary>
sealed class Level6Resources(ResourceSet set)
{
    /// <summary>
    /// Folder of the pictures seen in the room itself. A picture without a pivot is placed by its
    /// top left corner, as ThoughtBalloon does with balloon1.
    /// </summary>
    const string SCENE = "level6_0/images";
    /// <summary>
    /// Folder of the close-up puzzles. Some picture names, such as dropper_line, occur in both
    /// folders, so the folder has to be right as well as the name.
    /// </summary>
    const string PUZZLES = "level6_miniGames/images";

    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    /// <summary>
    /// The two counts divide the sheet, and their product is the room for frames: 7 by 4 gives 28,
    /// numbered from 0. They must agree with the image, or each frame is cut from the wrong place.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level6_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level6_dd_items", 5, 3);

    // Tobo, who plays the doctor.
    public readonly DragonBonesLoader toboAnimationLoader = set.skeleton("level6Tobo_ske", Hero.TOBO.sprites(set)
        .with(SCENE, "tobo_body", "tobo_hand", "tobo_leg", "tobo_shadow", "tobo_hat"));

    // Thought balloons, and the stars of a letter found.
    public readonly SimpleSprite balloon1 = set.sprite(SCENE, "balloon1");
    /// <summary>
    /// The numbers run against the order of growth: ThoughtBalloon draws balloon3 from frame 1,
    /// balloon2 from frame 2, and balloon1 with its icon only at frame 3.
    /// </summary>
    public readonly SimpleSprite balloon2 = set.sprite(SCENE, "balloon2");
    public readonly SimpleSprite balloon3 = set.sprite(SCENE, "balloon3");
    /// <summary>
    /// Ten frames, so ThoughtBalloon.icon has to lie between 0 and 9. The centre pivot lets the
    /// icon be placed by its middle, at (75, 63) from the balloon's corner.
    /// </summary>
    public readonly SimpleSprite balloon_icon = set.sprite(SCENE, "balloon_icon", 10, pivot: Pivot.CENTER);
    /// <summary>
    /// LetterSpot throws ten of these from the middle of the letter's hit area; the centre pivot
    /// keeps the burst centred on that point.
    /// </summary>
    public readonly SimpleSprite letters_star = set.sprite(SCENE, "letters_star", pivot: Pivot.CENTER);

    // The wash corner: lamp, mirror cabinet and basin.
    public readonly SimpleSprite lamp = set.sprite(SCENE, "lamp");
    public readonly SimpleSprite lamp_base = set.sprite(SCENE, "lamp_base");
    public readonly SimpleSprite lamp_letter = set.sprite(SCENE, "lamp_letter");
    public readonly SimpleSprite lamp_plate = set.sprite(SCENE, "lamp_plate");
    public readonly SimpleSprite lamp_top = set.sprite(SCENE, "lamp_top");
    public readonly SimpleSprite lamp_mirror = set.sprite(SCENE, "lamp_mirror", 2);

    // Zubo at the eye chart.
    public readonly DragonBonesLoader zuboAnimationLoader = set.skeleton(Hero.ZUBO.skeleton, Hero.ZUBO.sprites(set)
        .with("zubo_hat", set.sprite(SCENE, "zhubo_hat"))
        .with("zubo_shadow", set.sprite(SCENE, "zhubo_shadow")));
    public readonly SimpleSprite letters = set.sprite(SCENE, "letters");

    // The girl the nurse at her phone table, which stands in her figure.
    public readonly DragonBonesLoader girlAnimationLoader =
        set.skeleton("level6Girl_ske", Hero.GIRL.sprites(set).with(SCENE, "girl_body", "girl_hat", "table1_base"));
    public readonly SimpleSprite table1_paper = set.sprite(SCENE, "table1_paper", 2);
    public readonly SimpleSprite table1_phone = set.sprite(SCENE, "table1_phone");
    public readonly SimpleSprite table1_phone_handset = set.sprite(SCENE, "table1_phone_handset");

    // The sofa, and the note of the girl's number under its elephant.
    public readonly SimpleSprite sofa = set.sprite(SCENE, "sofa");
    public readonly SimpleSprite sofa_screwdriver = set.sprite(SCENE, "sofa_screwdriver");
    public readonly SimpleSprite sofa_toy1 = set.sprite(SCENE, "sofa_toy1");
    public readonly SimpleSprite sofa_toy2 = set.sprite(SCENE, "sofa_toy2");
    /// <summary>
    /// Comes from the puzzle folder, unlike the rest of this block, because it is a close-up and
    /// not a thing lying in the room.
    /// </summary>
    public readonly SimpleSprite big_paper = set.sprite(PUZZLES, "big_paper");

    // The telephone's dial.
    public readonly SimpleSprite phone_bg = set.sprite(PUZZLES, "phone_bg");
    /// <summary>
    /// Pivoted at the centre so that a rotation angle turns the disk in place; about a corner it
    /// would swing off its background.
    /// </summary>
    public readonly SimpleSprite phone_disk = set.sprite(PUZZLES, "phone_disk", pivot: Pivot.CENTER);
    public readonly SimpleSprite phone_block = set.sprite(PUZZLES, "phone_block");

    // The folding screen before the two cabinets.
    public readonly SimpleSprite clothers_box1 = set.sprite(SCENE, "clothers_box1");
    /// <summary>
    /// The drawers are pictures apart from their cabinet, so that each can shake by itself while
    /// the cabinet drawn beneath it stands still.
    /// </summary>
    public readonly SimpleSprite clothers_box1_1 = set.sprite(SCENE, "clothers_box1_1");
    public readonly SimpleSprite clothers_box1_2 = set.sprite(SCENE, "clothers_box1_2");
    public readonly SimpleSprite clothers_box2 = set.sprite(SCENE, "clothers_box2");
    public readonly SimpleSprite clothers_box2_1 = set.sprite(SCENE, "clothers_box2_1");
    public readonly SimpleSprite clothers_box2_2 = set.sprite(SCENE, "clothers_box2_2");
    /// <summary>
    /// The part of the hand in front of the panel, drawn only while the sleeve grips;
    /// clothers_hand1 is the part behind.
    /// </summary>
    public readonly SimpleSprite clothers_hand2 = set.sprite(SCENE, "clothers_hand2");
    /// <summary>
    /// Items 1 and 2 hang on the side panels and slide with them; items 3 and 4 stay with the
    /// cabinets behind.
    /// </summary>
    public readonly SimpleSprite clothers_item1 = set.sprite(SCENE, "clothers_item1");
    public readonly SimpleSprite clothers_item2 = set.sprite(SCENE, "clothers_item2");
    public readonly SimpleSprite clothers_item3 = set.sprite(SCENE, "clothers_item3");
    public readonly SimpleSprite clothers_item4 = set.sprite(SCENE, "clothers_item4");
    /// <summary>
    /// One leg drawn four times, two of them moving with the side panels, whereas clothers_legs is
    /// drawn once at a fixed place.
    /// </summary>
    public readonly SimpleSprite clothers_leg = set.sprite(SCENE, "clothers_leg");
    public readonly SimpleSprite clothers_legs = set.sprite(SCENE, "clothers_legs");
    /// <summary>
    /// Three frames, one for each panel of the screen, picked by the PRINT constants 0 to 2 in
    /// ElementClothers.
    /// </summary>
    public readonly SimpleSprite clothers_panel = set.sprite(SCENE, "clothers_panel", 3, 1);
    public readonly SimpleSprite clothers_shadow = set.sprite(SCENE, "clothers_shadow");
    /// <summary>
    /// Frame 0 is the sleeve pushing or letting go, and frame 1 the sleeve gripping. The right side
    /// reuses both through a scale of -1 across.
    /// </summary>
    public readonly SimpleSprite clothers_hand1 = set.sprite(SCENE, "clothers_hand1", 1, 2);
    /// <summary>
    /// Turned as its panel slides, so the pivot has to be the hub.
    /// </summary>
    public readonly SimpleSprite clothers_wheel = set.sprite(SCENE, "clothers_wheel", pivot: Pivot.CENTER);

    // The X-ray machine over its belt, and the boxes that ride through it.
    public readonly SimpleSprite xray_base = set.sprite(SCENE, "xray_base");
    public readonly SimpleSprite xray_bottom = set.sprite(SCENE, "xray_bottom");
    public readonly SimpleSprite xray_box = set.sprite(SCENE, "xray_box");
    public readonly SimpleSprite xray_cover = set.sprite(SCENE, "xray_cover");
    public readonly SimpleSprite xray_frame = set.sprite(SCENE, "xray_frame");
    public readonly SimpleSprite xray_line = set.sprite(SCENE, "xray_line");
    public readonly SimpleSprite xray_bolt = set.sprite(SCENE, "xray_bolt", pivot: Pivot.CENTER);
    /// <summary>
    /// An array read by index 0 to 3, not to be confused with the single xray_box above. The bottom
    /// pivot makes a position mean the foot of the box, so boxes of different heights can stand on
    /// one line.
    /// </summary>
    public readonly SimpleSprite[] xray_boxes = set.sprites(SCENE, "xray_box", count: 4, pivot: Pivot.BOTTOM);
    public readonly SimpleSprite xray_brick = set.sprite(SCENE, "xray_brick", pivot: Pivot.BOTTOM);
    /// <summary>
    /// Has the same count and pivot as xray_boxes, so the index and position that serve a box also
    /// serve its inside picture; change the two together.
    /// </summary>
    public readonly SimpleSprite[] xray_inside = set.sprites(SCENE, "xray_inside", count: 4, pivot: Pivot.BOTTOM);
    public readonly SimpleSprite xray_inside1_item = set.sprite(SCENE, "xray_inside1_item", pivot: Pivot.CENTER);
    public readonly SimpleSprite xray_inside3_item = set.sprite(SCENE, "xray_inside3_item", pivot: Pivot.CENTER);

    // The X-ray machine's wiring.
    public readonly SimpleSprite rotate_bg = set.sprite(PUZZLES, "rotate_bg");
    /// <summary>
    /// Sixteen frames, 4 by 4, each placed and turned about its own middle.
    /// </summary>
    public readonly SimpleSprite rotate_pic = set.sprite(PUZZLES, "rotate_pic", 4, 4, Pivot.CENTER);
    public readonly SimpleSprite rotate_point = set.sprite(PUZZLES, "rotate_point", pivot: Pivot.CENTER);
    /// <summary>
    /// Divided and pivoted like rotate_pic, so one frame number means the same cell in both sheets,
    /// although this one lies in the scene folder.
    /// </summary>
    public readonly SimpleSprite xray_pic = set.sprite(SCENE, "xray_pic", 4, 4, Pivot.CENTER);

    // The drip stand and its heart monitor, and the monitor close up.
    public readonly SimpleSprite dropper_blood = set.sprite(SCENE, "dropper_blood");
    public readonly SimpleSprite dropper_bottom = set.sprite(SCENE, "dropper_bottom");
    public readonly SimpleSprite dropper_hook = set.sprite(SCENE, "dropper_hook");
    public readonly SimpleSprite dropper_middle = set.sprite(SCENE, "dropper_middle");
    public readonly SimpleSprite dropper_black = set.sprite(SCENE, "dropper_black");
    public readonly SimpleSprite dropper_monitor = set.sprite(SCENE, "dropper_monitor");
    /// <summary>
    /// Wave.draw needs this pivot at the left end, half way up: it puts a stroke at one point of
    /// the curve, then stretches and turns it to reach the next. With a stroke length of 10, a step
    /// of (3, 4) is 5 long and gets scale 0.5. A centre pivot would set the strokes half their
    /// length back and break the line.
    /// </summary>
    public readonly SimpleSprite dropper_line = set.sprite(SCENE, "dropper_line", 1, 2, pivot: new(0, 0.5f));
    public readonly SimpleSprite dropper_vint = set.sprite(SCENE, "dropper_vint", 3);
    /// <summary>
    /// Shares its file name with dropper_black and differs only by folder, hence the suffix on the
    /// field.
    /// </summary>
    public readonly SimpleSprite dropper_black_big = set.sprite(PUZZLES, "dropper_black");
    public readonly SimpleSprite dropper_frame = set.sprite(PUZZLES, "dropper_frame");
    public readonly SimpleSprite dropper_wheel = set.sprite(PUZZLES, "dropper_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// Keeps the same two frames and left-end pivot as dropper_line, so that Wave.draw can serve
    /// the room and the close-up alike.
    /// </summary>
    public readonly SimpleSprite dropper_line_big = set.sprite(PUZZLES, "dropper_line", 1, 2, pivot: new(0, 0.5f));

    // The desk with the paper box, the ball box and the printer.
    public readonly SimpleSprite table2 = set.sprite(SCENE, "table2");
    public readonly SimpleSprite table2_box = set.sprite(SCENE, "table2_box");
    public readonly SimpleSprite table2_box2 = set.sprite(SCENE, "table2_box2");
    public readonly SimpleSprite table2_box_top = set.sprite(SCENE, "table2_box_top");
    public readonly SimpleSprite table2_printer = set.sprite(SCENE, "table2_printer");
    public readonly SimpleSprite table2_box2_paper = set.sprite(SCENE, "table2_box2_paper", pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_box_ball = set.sprite(SCENE, "table2_box_ball", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_printer_light = set.sprite(SCENE, "table2_printer_light", 2);
    public readonly SimpleSprite table2_printer_paper = set.sprite(SCENE, "table2_printer_paper", 2);

    // The ball box opened.
    public readonly SimpleSprite box_middle = set.sprite(PUZZLES, "box_middle", pivot: Pivot.CENTER);
    public readonly SimpleSprite box_side = set.sprite(PUZZLES, "box_side", pivot: Pivot.CENTER);
    public readonly SimpleSprite box_button = set.sprite(PUZZLES, "box_button", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// Three frames, as in table2_box_ball, so a ball's frame number holds for both the room and
    /// the close-up.
    /// </summary>
    public readonly SimpleSprite box_ball = set.sprite(PUZZLES, "box_ball", 3, pivot: Pivot.CENTER);

    // The hanging stars, and the picture that shows how they should hang.
    public readonly SimpleSprite stars = set.sprite(SCENE, "stars", 3);
    public readonly SimpleSprite pic = set.sprite(SCENE, "pic");
    public readonly SimpleSprite pic_rope = set.sprite(SCENE, "pic_rope");

    // The water cooler.
    public readonly SimpleSprite water_base = set.sprite(SCENE, "water_base");
    public readonly SimpleSprite water_bubble = set.sprite(SCENE, "water_bubble", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite water_flow = set.sprite(SCENE, "water_flow", 3);
    public readonly SimpleSprite water_glass = set.sprite(SCENE, "water_glass", 5);

    // Pemu the thirsty patient.
    public readonly DragonBonesLoader pemuAnimationLoader = set.skeleton("level6Pemu_ske", Hero.PEMU.sprites(set)
        .with(SCENE, "pemu_chair", "pemu_chair_hand", "pemu_seat_leg", "pemu_glass")
        .with("pemu_hand", set.sprite(SCENE, "pemu_hand", 1, common.AnimationPemu.HAND_FRAMES))
        .with("pemu_water", set.sprite(SCENE, "pemu_water", 1, 3)));
    /// <summary>
    /// Kept out of the skeleton's own sprites because AnimationPemu puts it in the mouth slot by
    /// hand, for 50 updates after showError. It is a single picture, which is why the frame index
    /// is set to 0 there.
    /// </summary>
    public readonly SimpleSprite pemu_mouth = set.sprite(SCENE, "pemu_mouth");

    // The display panel and the twelve things that go on it.
    public readonly SimpleSprite items_base = set.sprite(SCENE, "items_base");
    /// <summary>
    /// Twelve pictures sharing the stem items_, so valid indexes run from 0 to 11.
    /// </summary>
    public readonly SimpleSprite[] items = set.sprites(SCENE, "items_", count: 12);

    // The shelf over the medicine kit.
    public readonly SimpleSprite shelf = set.sprite(SCENE, "shelf");
    public readonly SimpleSprite shelf_box1 = set.sprite(SCENE, "shelf_box1");
    public readonly SimpleSprite shelf_box2 = set.sprite(SCENE, "shelf_box2");
    public readonly SimpleSprite shelf_item = set.sprite(SCENE, "shelf_item");
    public readonly SimpleSprite kit_box = set.sprite(SCENE, "kit_box");
    public readonly SimpleSprite kit_door = set.sprite(SCENE, "kit_door", 2);
    public readonly SimpleSprite kit_item = set.sprite(SCENE, "kit_item");
    public readonly SimpleSprite kit_lock = set.sprite(SCENE, "kit_lock");

    // The bed on wheels.
    public readonly SimpleSprite bed_base = set.sprite(SCENE, "bed_base");
    public readonly SimpleSprite bed_box = set.sprite(SCENE, "bed_box");
    public readonly SimpleSprite bed_pillow = set.sprite(SCENE, "bed_pillow");
    public readonly SimpleSprite bed_shadow = set.sprite(SCENE, "bed_shadow");
    public readonly SimpleSprite bed_toy1 = set.sprite(SCENE, "bed_toy1");
    public readonly SimpleSprite bed_toy2 = set.sprite(SCENE, "bed_toy2");
    /// <summary>
    /// One picture serves both wheels: ElementBed draws it at x 128 and x -122, and the centre
    /// pivot makes those points the hubs.
    /// </summary>
    public readonly SimpleSprite bed_wheel = set.sprite(SCENE, "bed_wheel", pivot: Pivot.CENTER);

    // The waste bin.
    public readonly SimpleSprite bin = set.sprite(SCENE, "bin");
    public readonly SimpleSprite bin_shadow = set.sprite(SCENE, "bin_shadow");
    /// <summary>
    /// One picture serves all three balls in the bin. ElementBin's starting points are the middles
    /// of the balls, which holds only with this centre pivot.
    /// </summary>
    public readonly SimpleSprite bin_paper = set.sprite(SCENE, "bin_paper", pivot: Pivot.CENTER);
}
