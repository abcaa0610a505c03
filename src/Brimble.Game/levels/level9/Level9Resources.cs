/*
 * Gathers the pictures and skeletons that the zoo's elements and puzzles draw, by asking one
 * ResourceSet for them by folder and name. The field initialisers run from top to bottom while the
 * object is being built, so the fields are filled once and not reassigned, while miniGamesAtlas
 * goes back to the set at each read. The names are a contract: the animation classes compare them
 * with the name of the piece being drawn to hide it, move it or choose its frame. A renamed
 * picture has to be renamed there too, or that special case silently stops matching.
 */
namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's pictures and figures, in a block for each thing.</summary>
sealed class Level9Resources(ResourceSet set)
{
    const string SCENE = "level9_0/images";
    const string LARGE = "level9_1/images";
    /// <summary>
    /// Public, unlike the two folders above, so code outside this class can name the puzzles'
    /// folder too; the keypad and the atlas below are also built from it.
    /// </summary>
    public const string PUZZLES = "level9_miniGames/images";

    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_bush = set.sprite(SCENE, "bg_bush");
    /// <summary>
    /// The pivot is the point of the picture that lands on the draw coordinates, so changing it
    /// here shifts the picture wherever it is drawn.
    /// </summary>
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_ground = set.sprite(SCENE, "bg_ground");

    /// <summary>
    /// The two numbers cut the sheet into 7 columns and 4 rows, 28 cells in all; changing either
    /// one changes which piece of the picture a frame number stands for.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level9_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level9_dd_items", 5, 2);

    // The friends.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    /// <summary>
    /// The feather is a piece of Zubo's own skeleton, and AnimationZubo skips it by this name once
    /// featherTaken is set.
    /// </summary>
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_feather", "zubo_shadow");

    // The cage and the animals in it.
    public readonly SimpleSprite cage_base = set.sprite(LARGE, "cage_base");
    public readonly SimpleSprite cage_chain = set.sprite(SCENE, "cage_chain");
    public readonly SimpleSprite cage_door = set.sprite(SCENE, "cage_door", 2);
    /// <summary>
    /// setPivotPoint takes a point measured in the picture itself, where the pivot argument takes a
    /// share of its size, so 24 and 18 must be measured again if the picture is cropped or resized.
    /// </summary>
    public readonly SimpleSprite cage_hand = set.sprite(SCENE, "cage_hand").setPivotPoint(24, 18);
    /// <summary>
    /// ElementCage draws this one picture three times, behind the upper, the lower and the
    /// right-hand group of padlocks, so a change to it shows in all three places.
    /// </summary>
    public readonly SimpleSprite cage_stick1 = set.sprite(SCENE, "cage_stick1");
    public readonly SimpleSprite cage_stick2 = set.sprite(SCENE, "cage_stick2");

    /// <summary>The padlocks of the cage; the two on the right of the door show no open frame as they go.</summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    /// <summary>
    /// The gear belongs to the skeleton and so follows the elephant's movement; AnimationElephant
    /// stops drawing the piece of this name once the gear is taken.
    /// </summary>
    public readonly DragonBonesLoader elephantAnimationLoader = set.skeleton("level9Elephant_ske", SCENE,
        "elephant_body", "elephant_eye", "elephant_head", "elephant_tail", "elephant_gear");
    /// <summary>
    /// The head gets a cut of its own, 1 by 2, which makes two frames: AnimationDonkey draws frame
    /// 0 while the mouth animation stands at its frame 0, and frame 1 otherwise.
    /// </summary>
    public readonly DragonBonesLoader donkeyAnimationLoader = set.skeleton("level9Donkey_ske", new SpriteMap(set)
        .with(SCENE, "donkey_body", "donkey_eye", "donkey_leg1", "donkey_leg2", "donkey_leg3", "donkey_leg4",
            "donkey_tail")
        .with("donkey_head", set.sprite(SCENE, "donkey_head", 1, 2)));
    public readonly DragonBonesLoader lionAnimationLoader = set.skeleton("level9Lion_ske", SCENE,
        "lion_body", "lion_eye", "lion_head", "lion_leg", "lion_tail");
    public readonly DragonBonesLoader monkey1AnimationLoader = set.skeleton("level9Monkey1_ske", SCENE,
        "monkey1_body", "monkey1_head", "monkey1_eye", "monkey_eye_point", "monkey_mouth", "monkey1_hand",
        "monkey1_leg", "monkey1_tail");
    /// <summary>
    /// The pictures monkey_eye_point and monkey_mouth serve both monkeys, so an edit to either
    /// shows in the two figures.
    /// </summary>
    public readonly DragonBonesLoader monkey2AnimationLoader = set.skeleton("level9Monkey2_ske", SCENE,
        "monkey2_body", "monkey2_head", "monkey2_eye", "monkey_eye_point", "monkey_mouth", "monkey2_hand",
        "monkey2_leg", "monkey2_tail");

    public readonly SimpleSprite carrot = set.sprite(SCENE, "carrot", pivot: Pivot.TOP);
    public readonly SimpleSprite carrot_ground = set.sprite(SCENE, "carrot_ground", pivot: Pivot.TOP);

    public readonly SimpleSprite hand = set.sprite(SCENE, "hand");

    /// <summary>
    /// AnimationBird lists the three feather names again, in the order of its featherPlaced flags:
    /// bird_feather1 is drawn only while featherPlaced[0] is true. The beak needs its two frames
    /// because the same class switches between 0 and 1 as the bird talks.
    /// </summary>
    public readonly DragonBonesLoader birdAnimationLoader = set.skeleton("level9Bird_ske", new SpriteMap(set)
        .with(SCENE, "bird_body", "bird_eye", "bird_feather1", "bird_feather2", "bird_feather3", "bird_leg1",
            "bird_leg2", "bird_ring", "bird_wing")
        .with("bird_mouth", set.sprite(SCENE, "bird_mouth", 2)));

    /// <summary>The pieces of the totem pole from the bottom up, each standing on its feet.</summary>
    public readonly SimpleSprite[] totems =
    [
        set.sprite(SCENE, "totem1").setPivotPoint(82, 124), set.sprite(SCENE, "totem2").setPivotPoint(74, 104),
        set.sprite(SCENE, "totem3").setPivotPoint(120, 94), set.sprite(SCENE, "totem4").setPivotPoint(80, 83),
        set.sprite(SCENE, "totem5").setPivotPoint(77, 83),
    ];
    public readonly SimpleSprite totem_bottom = set.sprite(SCENE, "totem_bottom");
    public readonly SimpleSprite totem_shadow = set.sprite(SCENE, "totem_shadow");

    /// <summary>
    /// The arrow turns about this point of its picture, so the point has to stay on the spot where
    /// the arrow is fixed to the sign.
    /// </summary>
    public readonly SimpleSprite sign_arrow = set.sprite(SCENE, "sign_arrow").setPivotPoint(103, 46);
    public readonly SimpleSprite sign_base = set.sprite(SCENE, "sign_base");
    public readonly SimpleSprite sign_icons = set.sprite(SCENE, "sign_icons", 4, pivot: Pivot.CENTER);

    public readonly SimpleSprite lemur_branch = set.sprite(SCENE, "lemur_branch");
    public readonly SimpleSprite lemur_leg = set.sprite(SCENE, "lemur_leg", pivot: Pivot.TOP);
    /// <summary>
    /// AnimationLemur uses its lemurId directly as the frame of the tail, so the five frames cover
    /// the ids 0 to 4; a lemur with id 5 would need a sixth tail in the sheet.
    /// </summary>
    public readonly DragonBonesLoader lemurAnimationLoader = set.skeleton("level9Lemur_ske", new SpriteMap(set)
        .with(SCENE, "lemur_body", "lemur_hand", "lemur_mouth")
        .with("lemur_head", set.sprite(SCENE, "lemur_head", 1, 3))
        .with("lemur_tail", set.sprite(SCENE, "lemur_tail", 5)));

    public readonly SimpleSprite hippo_balloon = set.sprite(SCENE, "hippo_balloon", pivot: Pivot.CENTER);
    public readonly SimpleSprite hippo_dust = set.sprite(SCENE, "hippo_dust", pivot: Pivot.CENTER);
    /// <summary>
    /// The cut comes from SpriteMap.usualCut by the picture's name, so there are no frame counts
    /// here to keep in step with the sheet.
    /// </summary>
    public readonly SimpleSprite hippo_eye = set.sprite(SCENE, SpriteMap.usualCut("hippo_eye"));
    public readonly SimpleSprite hippo_eye_point = set.sprite(SCENE, "hippo_eye_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite hippo_head = set.sprite(SCENE, "hippo_head");
    public readonly SimpleSprite hippo_overlay = set.sprite(SCENE, "hippo_overlay").setPivotPoint(80, 12);
    public readonly SimpleSprite hippo_panel = set.sprite(SCENE, "hippo_panel");
    /// <summary>
    /// The pivot in the middle keeps the three frames centred on the same spot as one follows
    /// another.
    /// </summary>
    public readonly SimpleSprite hippo_pop = set.sprite(SCENE, "hippo_pop", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite hippo_water = set.sprite(SCENE, "hippo_water");

    public readonly SimpleSprite tree2 = set.sprite(LARGE, "tree2");
    public readonly SimpleSprite tree2_black1 = set.sprite(SCENE, "tree2_black1");
    public readonly SimpleSprite tree2_black2 = set.sprite(SCENE, "tree2_black2");
    public readonly SimpleSprite tree2_door = set.sprite(SCENE, "tree2_door");
    public readonly SimpleSprite tree2_gear1 = set.sprite(SCENE, "tree2_gear1", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree2_gear2 = set.sprite(SCENE, "tree2_gear2", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree2_hand = set.sprite(SCENE, "tree2_hand").setPivotPoint(9, 7);
    public readonly SimpleSprite tree2_key = set.sprite(SCENE, "tree2_key");
    public readonly SimpleSprite tree2_nut = set.sprite(SCENE, "tree2_nut");
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_bant");

    // The puzzles' pictures and figures, from here on.

    // The candy machine.
    public readonly SimpleSprite candies_balls = set.sprite(SCENE, "candies_balls", 5, pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_bottom = set.sprite(SCENE, "candies_bottom");
    public readonly SimpleSprite candies_candies = set.sprite(SCENE, "candies_candies");
    public readonly SimpleSprite candies_cotton1 = set.sprite(SCENE, "candies_cotton1");
    public readonly SimpleSprite candies_cotton2 = set.sprite(SCENE, "candies_cotton2");
    public readonly SimpleSprite candies_feather = set.sprite(SCENE, "candies_feather");
    public readonly SimpleSprite candies_jar = set.sprite(SCENE, "candies_jar");
    /// <summary>
    /// The puzzles' folder has a picture of the same name, held below in candies_black; the suffix
    /// tells the two fields apart, and mixing them up would compile and draw the wrong one.
    /// </summary>
    public readonly SimpleSprite candies_black_scene = set.sprite(SCENE, "candies_black");
    public readonly SimpleSprite candies_jar_hand = set.sprite(SCENE, "candies_jar_hand", pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_top = set.sprite(SCENE, "candies_top");

    // The big tree with the cat and the squirrel.
    public readonly SimpleSprite tree1 = set.sprite(LARGE, "tree1");
    public readonly SimpleSprite tree1_black = set.sprite(SCENE, "tree1_black");
    public readonly SimpleSprite tree1_cat_key = set.sprite(SCENE, "tree1_cat_key");
    /// <summary>
    /// The pivot is 0 across and 1 down, the lower left corner, so a cotton drawn taller or flatter
    /// keeps its foot in place and changes at the top.
    /// </summary>
    public readonly SimpleSprite tree1_cotton = set.sprite(SCENE, "tree1_cotton", pivot: new(0, 1));
    public readonly SimpleSprite tree1_cotton_shadow = set.sprite(SCENE, "tree1_cotton_shadow");
    public readonly SimpleSprite tree1_feather = set.sprite(SCENE, "tree1_feather");
    public readonly SimpleSprite tree1_nut1 = set.sprite(SCENE, "tree1_nut1", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree1_nut2 = set.sprite(SCENE, "tree1_nut2", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree1_squirrel = set.sprite(SCENE, "tree1_squirrel", 2, pivot: Pivot.TOP);
    /// <summary>
    /// AnimationCat finds the hind legs and the shadow by the slot names in the skeleton, but the
    /// head and eyes by the picture names given here, so renaming a picture affects only the latter
    /// test.
    /// </summary>
    public readonly DragonBonesLoader catAnimationLoader = set.skeleton("level9Cat_ske", new SpriteMap(set)
        .with(SCENE, "cat_body", "cat_eye", "cat_eye_point", "cat_head", "cat_tail", "cat_shadow")
        .with("cat_leg1", set.sprite(SCENE, "cat_leg1", 2))
        .with("cat_leg2", set.sprite(SCENE, "cat_leg2", 2)));

    // The zebra behind her fence.
    public readonly DragonBonesLoader zebraAnimationLoader = set.skeleton("level9Zebra_ske", new SpriteMap(set)
        .with(SCENE, "zebra_body", "zebra_eye", "zebra_eye_point", "zebra_leg1", "zebra_leg2", "zebra_leg3",
            "zebra_leg4", "zebra_tail", "zebra_shadow")
        .with("zebra_head", set.sprite(SCENE, "zebra_head", 1, 2)));
    public readonly SimpleSprite zebra_fence = set.sprite(SCENE, "zebra_fence");
    public readonly SimpleSprite zebra_nut = set.sprite(SCENE, "zebra_nut");

    // The panda and its board game.
    public readonly DragonBonesLoader pandaAnimationLoader = set.skeleton("level9Panda_ske", SCENE,
        "panda_body", "panda_head", "panda_eye", "panda_eye_point", "panda_mouth", "panda_hand", "panda_leg1",
        "panda_leg2", "panda_game", "panda_shadow");

    /// <summary>
    /// The keypad looks up its own pictures, and is told the folder so that they come from the
    /// puzzles' images and not from the scene's.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    /// <summary>
    /// The atlas is asked for at each read and not stored, which is why this object holds on to the
    /// set after it has been built.
    /// </summary>
    public TexturesAtlas miniGamesAtlas => set.atlas(PUZZLES);

    // The zebra's song.
    public readonly SimpleSprite piano_line = set.sprite(PUZZLES, "piano_line");
    public readonly SimpleSprite piano_button = set.sprite(PUZZLES, "piano_button", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite piano_white = set.sprite(PUZZLES, "piano_white");
    public readonly SimpleSprite piano_black = set.sprite(PUZZLES, "piano_black");
    /// <summary>
    /// The mouth needs two frames because AnimationZebraMg shows frame 1 while voiceTime is above 0
    /// and frame 0 once it has run out.
    /// </summary>
    public readonly DragonBonesLoader zebraMgAnimationLoader = set.skeleton("level9ZebraMg_ske", new SpriteMap(set)
        .with(PUZZLES, "piano_circle", "piano_zebra_head")
        .with("piano_zebra_eye", set.sprite(PUZZLES, "piano_zebra_eye", 3))
        .with("piano_zebra_mouth", set.sprite(PUZZLES, "piano_zebra_mouth", 2)));

    // The panda's board game.
    public readonly SimpleSprite reverse_bg = set.sprite(PUZZLES, "reverse_bg");
    public readonly SimpleSprite reverse_score = set.sprite(PUZZLES, "reverse_score", 2);
    /// <summary>
    /// Cut 3 by 2, the sheet holds six cells, so valid frames run from 0 to 5.
    /// </summary>
    public readonly SimpleSprite reverse_pawn = set.sprite(PUZZLES, "reverse_pawn", 3, 2);
    public readonly SimpleSprite reverse_highlight = set.sprite(PUZZLES, "reverse_highlight");

    // The candy wheel.
    public readonly SimpleSprite candies_bg = set.sprite(PUZZLES, "candies_bg");
    public readonly SimpleSprite candies_black = set.sprite(PUZZLES, "candies_black", pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_wheel = set.sprite(PUZZLES, "candies_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_ball = set.sprite(PUZZLES, "candies_ball", 5, pivot: Pivot.CENTER);

    // Inside the squirrel's hollow.
    public readonly SimpleSprite squirrel_bg = set.sprite(PUZZLES, "squirrel_bg");
    public readonly SimpleSprite squirrel_animal = set.sprite(PUZZLES, "squirrel_animal", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite squirrel_hand1 = set.sprite(PUZZLES, "squirrel_hand1");
    /// <summary>
    /// The pivot is a share of the picture's size: in one 100 wide and 60 high it would lie at (30,
    /// 30), left of the middle and halfway down.
    /// </summary>
    public readonly SimpleSprite squirrel_hand2 = set.sprite(PUZZLES, "squirrel_hand2", 2, pivot: new(0.3f, 0.5f));
}
