/*
 * Gathers the level's art in one object, so that the scene's elements and its puzzles draw from
 * shared sprites. Field initialisers fill the fields as the object is built, taking pictures by
 * name from the set and from one of two folders, one for the scene and one for the puzzles. Plain
 * pictures become sprites, some cut into a grid of frames; figures become skeleton loaders, whose
 * piece names the animation classes compare as text while drawing. In the numbered arrays the
 * index is one less than the number in the name, so lock10 is locks[9].
 */
namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>The pet salon's pictures and figures, in a block for each thing.</summary>
sealed class Level11Resources(ResourceSet set)
{
    /// <summary>
    /// Six picture names are asked for in both this folder and PUZZLES: pic_frame, pic_image,
    /// sausage_head, sausage_body, sausage_tail and sausage_eye. The folder argument alone tells
    /// the two pictures apart, so check it when copying a line.
    /// </summary>
    const string SCENE = "level11_0/images";
    public const string PUZZLES = "level11_miniGames/images";

    /// <summary>
    /// Cut 5 by 3, this holds 15 frames, while the sheet below is cut 5 by 2 and holds 10. A frame
    /// number that fits one sheet need not fit the other, which is why ElementBath gives its key a
    /// separate number for each.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level11_inventory", 5, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level11_dd_items", 5, 2);

    // The salon's tiled walls and floor.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends, with their shadows on the salon floor.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_shadow");

    // The dog cage, its door and handle, the gear on its roof, the latch bars and the padlocks.
    public readonly SimpleSprite cage = set.sprite(SCENE, "cage");
    public readonly SimpleSprite cage_door = set.sprite(SCENE, "cage_door");
    public readonly SimpleSprite cage_gear = set.sprite(SCENE, "cage_gear");
    /// <summary>
    /// The handle turns about this point. setPivotPoint takes distances within the picture, unlike
    /// the pivot argument used elsewhere, which takes fractions of its size; a picture cut to
    /// another size needs its point measured again.
    /// </summary>
    public readonly SimpleSprite cage_hand = set.sprite(SCENE, "cage_hand").setPivotPoint(7, 13);
    public readonly SimpleSprite cage_stick1 = set.sprite(SCENE, "cage_stick1");
    public readonly SimpleSprite cage_stick2 = set.sprite(SCENE, "cage_stick2");

    /// <summary>The cage's padlocks; the disc lock and the numeral lock show no open frame as they go.</summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    /// <summary>
    /// AnimationCageDog looks for the piece name cage_dog_head to move the head when it shakes. If
    /// the piece is renamed here alone, the shake no longer shows.
    /// </summary>
    public readonly DragonBonesLoader cageDogAnimationLoader = set.skeleton("level11CageDog_ske", SCENE,
        "cage_dog_body", "cage_dog_head", "cage_dog_leg", "cage_dog_tail");

    // The dressing table with the keypad's number on its mirror, its drawers, its brushes and the bone under it.
    public readonly SimpleSprite mirror_base = set.sprite(SCENE, "mirror_base");
    public readonly SimpleSprite mirror_box = set.sprite(SCENE, "mirror_box");
    public readonly SimpleSprite mirror_items = set.sprite(SCENE, "mirror_items");
    public readonly SimpleSprite mirror_bone = set.sprite(SCENE, "mirror_bone");

    // The pink tub with the muddy dog, its foam and mud spots, the shower and its tap.
    public readonly SimpleSprite bath_back = set.sprite(SCENE, "bath_back");
    public readonly SimpleSprite bath_dog = set.sprite(SCENE, "bath_dog");
    /// <summary>
    /// Three frames, one above the other. ElementBath shows frame 0 for most of the time and runs
    /// through 1 and 2 for a blink, so the order of the frames matters.
    /// </summary>
    public readonly SimpleSprite bath_dog_eye = set.sprite(SCENE, "bath_dog_eye", 1, 3);
    /// <summary>
    /// One picture serves both eyes: ElementBath draws it twice, 45 apart, and the centre pivot
    /// puts each pupil's middle on the given point.
    /// </summary>
    public readonly SimpleSprite bath_dog_eye_point = set.sprite(SCENE, "bath_dog_eye_point", pivot: Pivot.CENTER);
    /// <summary>
    /// ElementBath picks a picture by the index of the spot's position in ModelBath.SPOT_POSITIONS.
    /// An eighth position there would need a count of 8 here, or drawing it would run past the end
    /// of the array.
    /// </summary>
    public readonly SimpleSprite[] bath_dog_spots = set.sprites(SCENE, "bath_dog_spot", count: 7, pivot: Pivot.CENTER);
    public readonly SimpleSprite bath_drop = set.sprite(SCENE, "bath_drop");
    /// <summary>
    /// Drawn both as the foam on the dog and as the bubbles on the water. The centre pivot keeps a
    /// falling blob spinning on the spot, and puts its middle on the point from which the sponge's
    /// reach is measured.
    /// </summary>
    public readonly SimpleSprite bath_foam = set.sprite(SCENE, "bath_foam", pivot: Pivot.CENTER);
    public readonly SimpleSprite bath_front = set.sprite(SCENE, "bath_front");
    public readonly SimpleSprite bath_top = set.sprite(SCENE, "bath_top");
    public readonly SimpleSprite bath_tube = set.sprite(SCENE, "bath_tube");
    /// <summary>
    /// The centre pivot lets the tap turn in place while ElementBath changes its angle.
    /// </summary>
    public readonly SimpleSprite bath_vint = set.sprite(SCENE, "bath_vint", pivot: Pivot.CENTER);

    // The wall shelf with a bone and the sponge.
    public readonly SimpleSprite shelf = set.sprite(SCENE, "shelf");
    public readonly SimpleSprite shelf_bone = set.sprite(SCENE, "shelf_bone");
    /// <summary>
    /// Has no centre pivot here, as the dragged sponge needs one only in ElementBath, which passes
    /// its own pivot when it draws.
    /// </summary>
    public readonly SimpleSprite shelf_sponge = set.sprite(SCENE, "shelf_sponge");

    // The pedal bin and the five things that it throws out.
    public readonly SimpleSprite bin = set.sprite(SCENE, "bin");
    public readonly SimpleSprite bin_shadow = set.sprite(SCENE, "bin_shadow");
    public readonly SimpleSprite bin_fish = set.sprite(SCENE, "bin_fish");
    public readonly SimpleSprite bin_bone = set.sprite(SCENE, "bin_bone");
    public readonly SimpleSprite bin_mouse = set.sprite(SCENE, "bin_mouse");
    public readonly SimpleSprite bin_ball = set.sprite(SCENE, "bin_ball");

    // The sofa, with the girl and the orange cat on it.
    public readonly SimpleSprite sofa = set.sprite(SCENE, "sofa");
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_shadow");
    /// <summary>
    /// AnimationOrangeCat moves only the piece named sofa_cat_head when the cat shakes its head, so
    /// that name must stay the same in both places.
    /// </summary>
    public readonly DragonBonesLoader orangeCatAnimationLoader = set.skeleton("level11Cat1_ske", SCENE,
        "sofa_cat_body", "sofa_cat_head", "sofa_cat_tail");

    // The hamster board: its wheel, the gears behind its window, the hand with the key, and the box under it.
    public readonly SimpleSprite hamster = set.sprite(SCENE, "hamster", 3, pivot: Pivot.BOTTOM);
    public readonly SimpleSprite hamster_base = set.sprite(SCENE, "hamster_base");
    public readonly SimpleSprite hamster_black = set.sprite(SCENE, "hamster_black");
    public readonly SimpleSprite hamster_box = set.sprite(SCENE, "hamster_box");
    public readonly SimpleSprite hamster_box_cover = set.sprite(SCENE, "hamster_box_cover").setPivotPoint(5, 11);
    public readonly SimpleSprite hamster_box_lock = set.sprite(SCENE, "hamster_box_lock");
    /// <summary>
    /// Six frames, as in the puzzle's gears sheet, so a frame number from 0 to 5 is in range for
    /// both. The centre pivot lets a gear turn about its axle.
    /// </summary>
    public readonly SimpleSprite hamster_gears = set.sprite(SCENE, "hamster_gears", 6, pivot: Pivot.CENTER);
    public readonly SimpleSprite hamster_gear_point = set.sprite(SCENE, "hamster_gear_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite hamster_hand = set.sprite(SCENE, "hamster_hand");
    public readonly SimpleSprite hamster_key = set.sprite(SCENE, "hamster_key");
    /// <summary>
    /// The pivot lies halfway across and at the top edge, so the shadow hangs down from the point
    /// where it is drawn.
    /// </summary>
    public readonly SimpleSprite hamster_shadow = set.sprite(SCENE, "hamster_shadow", pivot: new(0.5f, 0));
    public readonly SimpleSprite hamster_wheel = set.sprite(SCENE, "hamster_wheel", pivot: Pivot.CENTER);

    // The puzzle box with its lights, the dog's portrait over it, and the sausage dog on the floor.
    public readonly SimpleSprite box1 = set.sprite(SCENE, "box1");
    public readonly SimpleSprite box1_cell = set.sprite(SCENE, "box1_cell", 3);
    public readonly SimpleSprite box1_top = set.sprite(SCENE, "box1_top");
    /// <summary>
    /// The suffixes run opposite ways: for the portrait the scene's picture is marked small and the
    /// puzzle's has the bare name, while for the sausage dog the scene's has the bare name and the
    /// puzzle's is marked big. Both are the same type, so the compiler does not catch a mix-up.
    /// </summary>
    public readonly SimpleSprite pic_frame_small = set.sprite(SCENE, "pic_frame");
    /// <summary>
    /// Cut 3 by 4 like the puzzle's pic_image, which gives 12 frames in each, so a frame number
    /// that is in range for one is in range for the other.
    /// </summary>
    public readonly SimpleSprite pic_image_small = set.sprite(SCENE, "pic_image", 3, 4, pivot: Pivot.CENTER);
    /// <summary>
    /// Two frames here, but sausage_body_big has one, so a frame number from the scene must not be
    /// carried over to the puzzle's body.
    /// </summary>
    public readonly SimpleSprite sausage_body = set.sprite(SCENE, "sausage_body", 1, 2);
    public readonly SimpleSprite sausage_eye = set.sprite(SCENE, SpriteMap.usualCut("sausage_eye"));
    public readonly SimpleSprite sausage_head = set.sprite(SCENE, "sausage_head", 2);
    public readonly SimpleSprite sausage_tail = set.sprite(SCENE, "sausage_tail").setPivotPoint(36, 35);

    // The singing puppies on their cat tree, and the brown cat at its top that hums them their tune.
    public readonly SimpleSprite singers_base = set.sprite(SCENE, "singers_base");
    public readonly SimpleSprite singers_dog_body = set.sprite(SCENE, "singers_dog_body");
    /// <summary>
    /// 3 by 7 gives 21 frames, and one pivot serves them all, so a head stays fixed to its neck as
    /// the frame changes.
    /// </summary>
    public readonly SimpleSprite singers_dog_head = set.sprite(SCENE, "singers_dog_head", 3, 7).setPivotPoint(6, 0);
    public readonly SimpleSprite singers_dog_tail = set.sprite(SCENE, "singers_dog_tail").setPivotPoint(5, 10);
    /// <summary>
    /// The head needs three frames for the blink, which the plain list of names cannot ask for, so
    /// the pieces go through a SpriteMap. AnimationBrownCat picks the head's frame from its eye
    /// animation, and draws the mouth only while the head shakes.
    /// </summary>
    public readonly DragonBonesLoader brownCatAnimationLoader = set.skeleton("level11Cat2_ske", new SpriteMap(set)
        .with(SCENE, "singers_cat_body", "singers_cat_tail")
        .with("singers_cat_head", set.sprite(SCENE, "singers_cat_head", 3))
        .with("singers_cat_mouth", set.sprite(SCENE, "singers_cat_mouth")));

    // The box tower: the scale's pan, its table with the hole and sliding door, the three boxes and the black cat.
    public readonly SimpleSprite tower_base = set.sprite(SCENE, "tower_base");
    public readonly SimpleSprite tower_black = set.sprite(SCENE, "tower_black");
    /// <summary>
    /// The pivots differ because the boxes differ in size. Keep the order of the array, since a box
    /// is known only by its index: tower_box1 is at 0 and tower_box3 at 2.
    /// </summary>
    public readonly SimpleSprite[] tower_boxes =
    [
        set.sprite(SCENE, "tower_box1").setPivotPoint(92, 129),
        set.sprite(SCENE, "tower_box2").setPivotPoint(77, 101),
        set.sprite(SCENE, "tower_box3").setPivotPoint(60, 82),
    ];
    public readonly SimpleSprite tower_door = set.sprite(SCENE, "tower_door");
    public readonly SimpleSprite tower_key = set.sprite(SCENE, "tower_key");
    public readonly SimpleSprite tower_target = set.sprite(SCENE, "tower_target");
    /// <summary>
    /// There is one leg picture, though AnimationBlackCat tests for two leg slots, because it goes
    /// by slot name and not by picture name. It draws body1 while the cat sits, and body2 with the
    /// legs while it is carried; the head has three frames for the blink.
    /// </summary>
    public readonly DragonBonesLoader blackCatAnimationLoader = set.skeleton("level11Cat3_ske", new SpriteMap(set)
        .with(SCENE, "tower_cat_body1", "tower_cat_body2", "tower_cat_leg", "tower_cat_tail")
        .with("tower_cat_head", set.sprite(SCENE, "tower_cat_head", 3)));

    // The long-haired dog on its salon chair, with the comb and the tufts that fly off it.
    public readonly SimpleSprite hairs_chair = set.sprite(SCENE, "hairs_chair");
    public readonly SimpleSprite hairs_comb = set.sprite(SCENE, "hairs_comb", pivot: Pivot.CENTER);
    public readonly SimpleSprite hairs_particles = set.sprite(SCENE, "hairs_particles");
    /// <summary>
    /// AnimationHairDog chooses the look by these names. Pieces that begin with hairs_dog1_, apart
    /// from the tail, vanish once the dog is combed; the body, head and tongue of hairs_dog2_ show
    /// only then. The eye, eye point and face pass that test in both looks, so a new piece needs
    /// its name checked against those rules.
    /// </summary>
    public readonly DragonBonesLoader hairDogAnimationLoader = set.skeleton("level11Dog2_ske", SCENE,
        "hairs_dog1_body", "hairs_dog1_head", "hairs_dog1_tail", "hairs_dog1_tongue", "hairs_dog2_body",
        "hairs_dog2_eye", "hairs_dog2_eye_point", "hairs_dog2_face", "hairs_dog2_head", "hairs_dog2_tongue");

    // The puzzles, up close.
    public readonly SimpleSprite lock10_bg = set.sprite(PUZZLES, "lock10_bg");
    /// <summary>
    /// Builds its own group of sprites from the same set and folder, so the keypad's pictures
    /// belong with the other puzzle art.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);
    public readonly SimpleSprite rome_bg = set.sprite(PUZZLES, "rome_bg");
    public readonly SimpleSprite rome_button = set.sprite(PUZZLES, "rome_button", pivot: Pivot.CENTER);
    public readonly SimpleSprite rome_icons = set.sprite(PUZZLES, "rome_icons", 6, pivot: Pivot.CENTER);
    public readonly SimpleSprite pic_frame = set.sprite(PUZZLES, "pic_frame");
    public readonly SimpleSprite pic_black = set.sprite(PUZZLES, "pic_black");
    public readonly SimpleSprite pic_image = set.sprite(PUZZLES, "pic_image", 3, 4, pivot: Pivot.CENTER);
    public readonly SimpleSprite sausage_bg = set.sprite(PUZZLES, "sausage_bg");
    public readonly SimpleSprite sausage_head_big = set.sprite(PUZZLES, "sausage_head", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// The pivot is at the middle of the left edge, so a stretch of body turns about its end and
    /// not about its centre.
    /// </summary>
    public readonly SimpleSprite sausage_body_big = set.sprite(PUZZLES, "sausage_body", pivot: new(0, 0.5f));
    /// <summary>
    /// The pivot is a tenth of the width in from the left edge, which leaves a little of the leg
    /// behind the joint when it turns.
    /// </summary>
    public readonly SimpleSprite sausage_leg = set.sprite(PUZZLES, "sausage_leg", pivot: new(0.1f, 0.5f));
    /// <summary>
    /// The mirror of the leg: the pivot is nine tenths of the way across, so the tail reaches out
    /// to the left of its joint.
    /// </summary>
    public readonly SimpleSprite sausage_tail_big = set.sprite(PUZZLES, "sausage_tail", pivot: new(0.9f, 0.5f));
    public readonly SimpleSprite sausage_eye_big = set.sprite(PUZZLES, "sausage_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite sausage_star = set.sprite(PUZZLES, "sausage_star");
    public readonly SimpleSprite sausage_key = set.sprite(PUZZLES, "sausage_key");
    public readonly SimpleSprite sausage_block = set.sprite(PUZZLES, "sausage_block");
    public readonly SimpleSprite rotationlock_bg = set.sprite(PUZZLES, "rotationlock_bg");
    public readonly SimpleSprite rotationlock_lights = set.sprite(PUZZLES, "rotationlock_lights", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite rotationlock_wheel = set.sprite(PUZZLES, "rotationlock_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite pairs_felt = set.sprite(PUZZLES, "pairs_felt");
    public readonly SimpleSprite pairs_button = set.sprite(PUZZLES, "pairs_button", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// 5 by 4 gives 20 frames, numbered from 0 to 19.
    /// </summary>
    public readonly SimpleSprite pairs_icon = set.sprite(PUZZLES, "pairs_icon", 5, 4, pivot: Pivot.CENTER);
    public readonly SimpleSprite rotationlock_target = set.sprite(PUZZLES, "rotationlock_target", pivot: Pivot.CENTER);
    public readonly SimpleSprite lock9_bg = set.sprite(PUZZLES, "lock9_bg");
    public readonly SimpleSprite lock9_stick = set.sprite(PUZZLES, "lock9_stick", 2);
    public readonly SimpleSprite lock9_balls = set.sprite(PUZZLES, "lock9_balls", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// A property and not a field, so each read asks the set again. It is also why this object
    /// holds on to the set after the fields have been filled.
    /// </summary>
    public TexturesAtlas miniGamesAtlas => set.atlas(PUZZLES);
    public readonly SimpleSprite gears_point = set.sprite(PUZZLES, "gears_point", pivot: Pivot.CENTER);
    public readonly SimpleSprite gears = set.sprite(PUZZLES, "gears", 6, pivot: Pivot.CENTER);
    public readonly SimpleSprite gears_frame = set.sprite(PUZZLES, "gears_frame");
    public readonly SimpleSprite gears_black = set.sprite(PUZZLES, "gears_black");
    public readonly SimpleSprite gears_wheel = set.sprite(PUZZLES, "gears_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite gears_rope = set.sprite(PUZZLES, "gears_rope", 1, 2);
    /// <summary>
    /// 0.5 and 1 put the pivot halfway across the lower edge, so the hamster's three frames stand
    /// on the same point.
    /// </summary>
    public readonly SimpleSprite gears_hamster = set.sprite(PUZZLES, "gears_hamster", 3, pivot: new(0.5f, 1));
}
