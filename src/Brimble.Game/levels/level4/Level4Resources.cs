/*
 * Loads the level's pictures and skeletons, as read-only fields filled from the resource set while
 * the object is built. Elements and puzzles take the fields they need from this one object and
 * draw them at their own coordinates. The grid given here fixes which frame numbers a drawing
 * class may ask for, and the pivot fixes which point of the picture lands on the coordinates it
 * passes, so a change to either has to be matched where the picture is drawn. Pictures seen on the
 * islands come from one folder, those of the opened puzzles from another.
 */
namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>The sweets kingdom's pictures and figures, in a block for each thing.</summary>
sealed class Level4Resources(ResourceSet set)
{
    /// <summary>
    /// The same kind of thing can have a picture in both folders, such as box_balls in the scene
    /// and order_balls in the puzzle, so the folder has to match the field's use.
    /// </summary>
    const string SCENE = "level4_0/images";
    const string PUZZLES = "level4_miniGames/images";

    /// <summary>
    /// The two numbers cut the sheet into a grid: 7 by 2 gives fourteen frames here, and 3 by 2
    /// gives six for dd_items.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level4_inventory", 7, 2);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level4_dd_items", 3, 2);

    // The sky, the lemonade sea and the islands.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite bg_bush = set.sprite(SCENE, "bg_bush");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", 1, 5, Pivot.CENTER);
    public readonly SimpleSprite bg_balloons = set.sprite(SCENE, "bg_balloons");
    public readonly SimpleSprite bg_ground1 = set.sprite(SCENE, "bg_ground1");
    public readonly SimpleSprite bg_ground2 = set.sprite(SCENE, "bg_ground2");
    public readonly SimpleSprite bg_ground2b = set.sprite(SCENE, "bg_ground2b");
    public readonly SimpleSprite bg_ground3 = set.sprite(SCENE, "bg_ground3");
    public readonly SimpleSprite bg_water = set.sprite(SCENE, "bg_water");

    // The friends, and the sweets that live on the islands.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    /// <summary>
    /// ElementBridge2 builds its cupcake from this loader and destroys that animation together with
    /// the element.
    /// </summary>
    public readonly DragonBonesLoader cakeAnimationLoader = set.skeleton("level4Cake_ske", SCENE,
        "cake_body", "cake_eye", "cake_eye_point", "cake_hand", "cake_hat", "cake_leg", "cake_mouth");
    public readonly DragonBonesLoader donutAnimationLoader = set.skeleton("level4Donut_ske", SCENE, "donut_body",
        "donut_eye", "donut_eye_point", "donut_hand", "donut_hairs", "donut_leg", "donut_mouth", "donut_shadow");
    public readonly DragonBonesLoader candyAnimationLoader = set.skeleton("level4Candy_ske", SCENE,
        "candy_body", "candy_eye", "candy_eye_point", "candy_leg", "candy_mouth", "candy_shadow");

    // The princess's cage and its padlocks.
    public readonly DragonBonesLoader princessAnimationLoader = set.skeleton("level4Princess_ske", SCENE,
        "princess_body", "princess_eye", "princess_eye_point", "princess_hand", "princess_hat", "princess_head",
        "princess_leg", "princess_mouth");
    public readonly SimpleSprite cage = set.sprite(SCENE, "cage");
    public readonly SimpleSprite cage_door = set.sprite(SCENE, "cage_door", 2);
    /// <summary>
    /// setPivotPoint takes a point measured in the picture, here 12 across and 13 down, and returns
    /// the sprite, so it can close the initialiser.
    /// </summary>
    public readonly SimpleSprite cage_hand = set.sprite(SCENE, "cage_hand").setPivotPoint(12, 13);
    public readonly SimpleSprite cage_room = set.sprite(SCENE, "cage_room");
    public readonly SimpleSprite cage_rotate = set.sprite(SCENE, "cage_rotate", pivot: Pivot.CENTER);
    public readonly SimpleSprite cage_stick1 = set.sprite(SCENE, "cage_stick1");
    public readonly SimpleSprite cage_stick2 = set.sprite(SCENE, "cage_stick2");
    public readonly SimpleSprite cage_torch = set.sprite(SCENE, "cage_torch");
    public readonly SimpleSprite cage_torch_fire = set.sprite(SCENE, "cage_torch_fire", 4);

    /// <summary>Padlock n is at n - 1; each has a locked and an open frame, except 11, whose lights tell.</summary>
    public readonly SimpleSprite[] locks = lockSprites(set);

    /// <summary>
    /// Padlock 11 has a single frame in locks, so its progress has to be shown with these four
    /// frames drawn as a separate picture.
    /// </summary>
    public readonly SimpleSprite lock11_lights = set.sprite(SCENE, "lock11_lights", 4);

    // The frog among its flies.
    public readonly DragonBonesLoader frogAnimationLoader = set.skeleton("level4Frog_ske", SCENE,
        "frog_body", "frog_eye", "frog_eye_point", "frog_hand", "frog_head", "frog_mouth", "frog_leaf");
    public readonly SimpleSprite frog_fly = set.sprite(SCENE, "frog_fly", 2);
    public readonly SimpleSprite frog_grass1 = set.sprite(SCENE, "frog_grass1").setPivotPoint(77, 269);
    public readonly SimpleSprite frog_grass2 = set.sprite(SCENE, "frog_grass2").setPivotPoint(31, 72);
    public readonly SimpleSprite frog_hand = set.sprite(SCENE, "frog_hand");
    public readonly SimpleSprite frog_head = set.sprite(SCENE, "frog_head");
    public readonly SimpleSprite frog_mouth = set.sprite(SCENE, "frog_mouth");
    /// <summary>
    /// With the pivot on the left edge, that end stays at the drawing point when the picture is
    /// turned or stretched.
    /// </summary>
    public readonly SimpleSprite frog_tongue = set.sprite(SCENE, "frog_tongue", pivot: Pivot.LEFT);

    // The first bridge, with its cork and lamps, and the candy swimming under it.
    public readonly DragonBonesLoader swimmingCandyAnimationLoader = set.skeleton("level4Swimming_ske",
        new SpriteMap(set).with(SCENE, "swimming_buoy", "swimming_eye", "swimming_hand", "swimming_key", "swimming_mouth")
            .with("swimming_body", set.sprite(SCENE, "swimming_body", 2)));
    public readonly SimpleSprite bridge1 = set.sprite(SCENE, "bridge1");
    public readonly SimpleSprite bridge1_cork = set.sprite(SCENE, "bridge1_cork", pivot: Pivot.CENTER);
    /// <summary>
    /// ElementBridge1 draws frame j - 1 for lamp j, so the frames run in the garland's order from
    /// the left. That order is the clue to padlock 11, and reordering the sheet would change the
    /// clue.
    /// </summary>
    public readonly SimpleSprite bridge1_lamps = set.sprite(SCENE, "bridge1_lamps", 4, pivot: Pivot.CENTER);
    /// <summary>
    /// ElementBridge1 starts this picture at one garland point and stretches it along to the next,
    /// so its origin must stay at the left end. From (-188, 304) to (-119, 332) is about 74.5, and
    /// the horizontal scale is that length divided by the picture's width.
    /// </summary>
    public readonly SimpleSprite bridge1_rope = set.sprite(SCENE, "bridge1_rope");

    // The box of coloured balls.
    public readonly SimpleSprite box = set.sprite(SCENE, "box");
    /// <summary>
    /// Ball values start at 1 because 0 means an empty place, so ElementBox draws value minus 1: a
    /// ball of value 3 uses frame 2, the last of the three.
    /// </summary>
    public readonly SimpleSprite box_balls = set.sprite(SCENE, "box_balls", 3, pivot: Pivot.CENTER);
    /// <summary>
    /// ElementBox turns this disc with the puzzle, and a pivot away from the centre would make it
    /// swing off the lid.
    /// </summary>
    public readonly SimpleSprite box_color = set.sprite(SCENE, "box_color", pivot: Pivot.CENTER);
    public readonly SimpleSprite box_top = set.sprite(SCENE, "box_top");

    // The bubble castle.
    public readonly SimpleSprite castle = set.sprite(SCENE, "castle");
    public readonly SimpleSprite castle_black = set.sprite(SCENE, "castle_black");
    public readonly SimpleSprite castle_bubble = set.sprite(SCENE, "castle_bubble", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite castle_cork = set.sprite(SCENE, "castle_cork", pivot: Pivot.CENTER);
    public readonly SimpleSprite castle_door = set.sprite(SCENE, "castle_door");
    public readonly SimpleSprite castle_flue = set.sprite(SCENE, "castle_flue", pivot: Pivot.LEFT);
    public readonly SimpleSprite castle_key = set.sprite(SCENE, "castle_key", pivot: Pivot.CENTER);
    public readonly SimpleSprite castle_rotate = set.sprite(SCENE, "castle_rotate", pivot: Pivot.CENTER);
    /// <summary>
    /// This pivot is given as fractions of the picture's size, unlike setPivotPoint: on a picture
    /// 100 wide and 40 high it would be the point (94.3, 15).
    /// </summary>
    public readonly SimpleSprite castle_finger = set.sprite(SCENE, "castle_finger", pivot: new(0.943f, 0.375f));

    // The rocket bridge.
    public readonly SimpleSprite bridge2 = set.sprite(SCENE, "bridge2");
    /// <summary>
    /// Three frames in one column; ElementBridge2 steps through them with an AnimatedElement of 3,
    /// and the two counts must agree.
    /// </summary>
    public readonly SimpleSprite bridge2_fire = set.sprite(SCENE, "bridge2_fire", 1, 3);
    /// <summary>
    /// One picture serves both rockets on the bridge, the one that flies off and the one that
    /// stays.
    /// </summary>
    public readonly SimpleSprite bridge2_rocket = set.sprite(SCENE, "bridge2_rocket");
    public readonly SimpleSprite bridge2_rope = set.sprite(SCENE, "bridge2_rope");
    public readonly SimpleSprite bridge2_rope_fire = set.sprite(SCENE, "bridge2_rope_fire", pivot: Pivot.CENTER);
    /// <summary>
    /// ElementBridge2 turns this by the wheel's angle, so it has to spin about its own middle.
    /// </summary>
    public readonly SimpleSprite bridge2_rotate = set.sprite(SCENE, "bridge2_rotate", pivot: Pivot.CENTER);
    public readonly SimpleSprite confetti_particles = set.sprite(SCENE, "confetti_particles", 6);

    // The ice-cream stand.
    public readonly SimpleSprite icecream = set.sprite(SCENE, "icecream");
    public readonly SimpleSprite icecream_cover = set.sprite(SCENE, "icecream_cover");
    public readonly SimpleSprite icecream_item1 = set.sprite(SCENE, "icecream_item1");
    public readonly SimpleSprite icecream_item2 = set.sprite(SCENE, "icecream_item2");
    public readonly SimpleSprite icecream_key = set.sprite(SCENE, "icecream_key");
    public readonly SimpleSprite icecream_rotate = set.sprite(SCENE, "icecream_rotate", 4, pivot: Pivot.CENTER);

    // The spiral tree and the candies that hide a code.
    public readonly SimpleSprite tree = set.sprite(SCENE, "tree");
    /// <summary>
    /// Cut 2 by 6 into twelve frames, the same grid as code_puzzle_image, so a frame number valid
    /// for one is valid for the other.
    /// </summary>
    public readonly SimpleSprite tree_code_image = set.sprite(SCENE, "tree_code_image", 2, 6);
    public readonly SimpleSprite tree_key = set.sprite(SCENE, "tree_key").setPivotPoint(29, 22);
    public readonly SimpleSprite[] candies = set.sprites(SCENE, "candy", count: 4);
    public readonly SimpleSprite candy_slot = set.sprite(SCENE, "candy_slot", pivot: Pivot.CENTER);
    /// <summary>
    /// The number stands in the middle of these names, so they are built one at a time. Range(1, 4)
    /// yields 1 to 4, which puts candy1_top at index 0 and candy4_top at index 3.
    /// </summary>
    public readonly SimpleSprite[] candy_top =
        [.. Enumerable.Range(1, 4).Select(number => set.sprite(SCENE, $"candy{number}_top"))];

    // The third bridge.
    public readonly SimpleSprite bridge3 = set.sprite(SCENE, "bridge3");
    public readonly SimpleSprite bridge3_lifebuoy = set.sprite(SCENE, "bridge3_lifebuoy");
    public readonly SimpleSprite bridge3_rotate = set.sprite(SCENE, "bridge3_rotate", pivot: Pivot.CENTER);

    // The fountain and its pump.
    public readonly SimpleSprite fountain_back1 = set.sprite(SCENE, "fountain_back1");
    public readonly SimpleSprite fountain_back2 = set.sprite(SCENE, "fountain_back2");
    public readonly SimpleSprite fountain_drop = set.sprite(SCENE, "fountain_drop");
    public readonly SimpleSprite fountain_front1 = set.sprite(SCENE, "fountain_front1");
    // The picture reaches up to the hoop above the basin; it is drawn from where the basin's front begins.
    public readonly SimpleSprite fountain_front2 = set.sprite(SCENE, "fountain_front2").setPivotPoint(0, 138);
    public readonly SimpleSprite fountain_key = set.sprite(SCENE, "fountain_key", pivot: Pivot.CENTER);
    /// <summary>
    /// The pivot at the top keeps the upper edge in place, so a change of height shows at the lower
    /// end.
    /// </summary>
    public readonly SimpleSprite fountain_water = set.sprite(SCENE, "fountain_water", 3, pivot: Pivot.TOP);
    public readonly SimpleSprite fountain_water1 = set.sprite(SCENE, "fountain_water1");
    public readonly SimpleSprite fountain_water2 = set.sprite(SCENE, "fountain_water2");
    public readonly SimpleSprite pump = set.sprite(SCENE, "pump");
    public readonly SimpleSprite pump_hand = set.sprite(SCENE, "pump_hand").setPivotPoint(8, 10);
    public readonly SimpleSprite pump_rope = set.sprite(SCENE, "pump_rope");
    public readonly SimpleSprite pump_rope_plug = set.sprite(SCENE, "pump_rope_plug").setPivotPoint(13, 4);

    // The puzzles' own pictures.
    public readonly SimpleSprite order_bg = set.sprite(PUZZLES, "order_bg");
    public readonly SimpleSprite order_button = set.sprite(PUZZLES, "order_button", pivot: Pivot.CENTER);
    public readonly SimpleSprite order_color = set.sprite(PUZZLES, "order_color", pivot: Pivot.CENTER);
    /// <summary>
    /// Three frames, as many as box_balls has, since the lid shows the puzzle's balls in small; a
    /// new colour needs a frame in both sheets.
    /// </summary>
    public readonly SimpleSprite order_balls = set.sprite(PUZZLES, "order_balls", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite order_eye = set.sprite(PUZZLES, "order_eye", 1, 3, Pivot.CENTER);
    public readonly SimpleSprite order_mouth = set.sprite(PUZZLES, "order_mouth", 2, pivot: Pivot.CENTER);

    public readonly SimpleSprite code_puzzle_bg = set.sprite(PUZZLES, "code_puzzle_bg");
    public readonly SimpleSprite code_puzzle_image = set.sprite(PUZZLES, "code_puzzle_image", 2, 6);

    public readonly SimpleSprite rotate_bg = set.sprite(PUZZLES, "rotate_bg", pivot: Pivot.CENTER);
    /// <summary>
    /// An array of four separate pictures, not one sheet of four frames, so a colour is picked by
    /// array index.
    /// </summary>
    public readonly SimpleSprite[] rotate_color = set.sprites(PUZZLES, "rotate_color", count: 4, pivot: Pivot.CENTER);

    public readonly SimpleSprite lock11_bg = set.sprite(PUZZLES, "lock11_bg");
    public readonly SimpleSprite lock11_balls = set.sprite(PUZZLES, "lock11_balls", 4);

    /// <summary>
    /// Level4MiniGames hands this to the general code lock together with its position and disc
    /// spacing, so a picture of another size needs those numbers changed too.
    /// </summary>
    public readonly SimpleSprite lock6_bg = set.sprite(PUZZLES, "lock6_bg");
    public readonly SimpleSprite lock8_bg = set.sprite(PUZZLES, "lock8_bg");
    /// <summary>
    /// A bundle of pictures that Level4MiniGames passes whole to the keypad puzzle of padlock 12.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);
    public readonly SimpleSprite big_paper = set.sprite(PUZZLES, "big_paper");

    /// <summary>
    /// Static, and given the set as an argument, because a field initialiser cannot call an
    /// instance method.
    /// </summary>
    static SimpleSprite[] lockSprites(ResourceSet set)
    {
        // The numbered sheets fill indexes 0 to 9 with two frames each. Padlock 11 follows at
        // index 10 with one frame and padlock 12 at index 11 with two, so the order of these
        // entries keeps the n - 1 rule.
        SimpleSprite[] locks =
        [
            .. set.sprites(SCENE, "lock", count: 10, cols: 2),
            set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
        ];
        // The halos of padlocks 2 and 5 reach above and left of the corner where the cage hangs them.
        locks[1].setPivotPoint(0, 5);
        // Index 4 is padlock 5. The call changes the sprite already in the array, so its result
        // need not be stored.
        locks[4].setPivotPoint(7, 2);
        return locks;
    }
}
