/*
 * Asks the resource set for the disco's pictures and skeletons, by folder and name, while the
 * object is being built; the fields are read-only from then on. SCENE holds what stands on the
 * floor and PUZZLES what the overlays draw. The numbers after a name cut a sheet into frames,
 * while a count gives an array of separate sprites. A pivot is the point of the picture that lands
 * on the draw position, so changing one moves the thing on the screen. Elements and overlays reach
 * it all through Level5.resources.
 */
namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The disco's pictures and figures, in a block for each thing.</summary>
sealed class Level5Resources(ResourceSet set)
{
    const string SCENE = "level5_0/images";
    const string PUZZLES = "level5_miniGames/images";

    /// <summary>
    /// drawBackdrop tiles this one along the level and lays the next three over it, once each.
    /// </summary>
    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite background_moon = set.sprite(SCENE, "background_moon");
    public readonly SimpleSprite background_wheel = set.sprite(SCENE, "background_wheel");
    public readonly SimpleSprite background_balloon = set.sprite(SCENE, "background_balloon");

    /// <summary>
    /// The 6 by 3 cut makes 18 frames. The INVENTORY ids are frame numbers and run from 0 to 14, so
    /// three frames are left over.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level5_inventory", 6, 3);
    /// <summary>
    /// Ten frames for the nine DD ids, 0 to 8. These are not the INVENTORY numbers: the column key
    /// is frame 1 here but item 2 there.
    /// </summary>
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level5_dd_items", 5, 2);

    /// <summary>
    /// Takes the figure that Hero defines and adds this level's hat and shadow from the scene
    /// folder.
    /// </summary>
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");

    public readonly SimpleSprite truck_shadow = set.sprite(SCENE, "truck_shadow");
    public readonly SimpleSprite truck_bottom = set.sprite(SCENE, "truck_bottom");
    public readonly SimpleSprite truck_bg = set.sprite(SCENE, "truck_bg");
    public readonly SimpleSprite truck_ball_rope = set.sprite(SCENE, "truck_ball_rope");
    public readonly SimpleSprite truck_ball = set.sprite(SCENE, "truck_ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite truck_door = set.sprite(SCENE, "truck_door");
    public readonly SimpleSprite truck_cabin = set.sprite(SCENE, "truck_cabin");
    public readonly SimpleSprite truck_cabin_door = set.sprite(SCENE, "truck_cabin_door");
    public readonly SimpleSprite truck_frame = set.sprite(SCENE, "truck_frame");
    public readonly SimpleSprite truck_wing = set.sprite(SCENE, "truck_wing");
    public readonly SimpleSprite truck_wheel1 = set.sprite(SCENE, "truck_wheel1");
    public readonly SimpleSprite truck_wheel2 = set.sprite(SCENE, "truck_wheel2");
    /// <summary>
    /// The gear to be taken from the truck. The foam machine has gear pictures of its own, with the
    /// pivot in the middle, which this one is not given.
    /// </summary>
    public readonly SimpleSprite truck_gear = set.sprite(SCENE, "truck_gear");
    public readonly SimpleSprite truck_stick1 = set.sprite(SCENE, "truck_stick1");
    public readonly SimpleSprite truck_stick2 = set.sprite(SCENE, "truck_stick2");
    public readonly SimpleSprite lock11_light = set.sprite(SCENE, "lock11_light");

    /// <summary>
    /// Padlock n is at index n - 1, so the order must hold: ten from the numbered set, then 11 and
    /// 12, which are fetched singly. The padlocks' states run from 5 to 16, so state 14, padlock
    /// 10, goes with index 9. Padlock 11 has a single frame where the others have two.
    /// </summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 10, cols: 2),
        set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    public readonly SimpleSprite bin_shadow = set.sprite(SCENE, "bin_shadow");
    public readonly SimpleSprite bin_base = set.sprite(SCENE, "bin_base");
    public readonly SimpleSprite bin_paper = set.sprite(SCENE, "bin_paper", pivot: Pivot.CENTER);

    /// <summary>
    /// The pivot is on the top edge, 34 in from the left, so a turn swings the rope from where it
    /// hangs.
    /// </summary>
    public readonly SimpleSprite ball_rope = set.sprite(SCENE, "ball_rope").setPivotPoint(34, 0);
    public readonly SimpleSprite ball_light = set.sprite(SCENE, "ball_light", pivot: Pivot.CENTER);
    public readonly SimpleSprite ball = set.sprite(SCENE, "ball", pivot: Pivot.CENTER);
    /// <summary>
    /// Three sprites picked by index 0 to 2, not three frames of one sheet.
    /// </summary>
    public readonly SimpleSprite[] ball_parts = set.sprites(SCENE, "ball_part", count: 3, pivot: Pivot.CENTER);

    /// <summary>
    /// Hung from its top edge like the ball's rope, here 68 in from the left. Both lamps on the
    /// floor are of one class, and only the second is created with a key.
    /// </summary>
    public readonly SimpleSprite lamp_holder = set.sprite(SCENE, "lamp_holder").setPivotPoint(68, 0);
    public readonly SimpleSprite lamp_base = set.sprite(SCENE, "lamp_base", pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_light = set.sprite(SCENE, "lamp_light", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_light2 = set.sprite(SCENE, "lamp_light2", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_key = set.sprite(SCENE, "lamp_key", pivot: Pivot.CENTER);

    public readonly SimpleSprite poster_shadow = set.sprite(SCENE, "poster_shadow");
    public readonly SimpleSprite poster1 = set.sprite(SCENE, "poster1");
    public readonly SimpleSprite poster2 = set.sprite(SCENE, "poster2");
    public readonly SimpleSprite poster_soap = set.sprite(SCENE, "poster_soap");

    public readonly SimpleSprite player_chair = set.sprite(SCENE, "player_chair");
    public readonly SimpleSprite player_base = set.sprite(SCENE, "player_base");
    /// <summary>
    /// The spelling is part of the picture's name, so the string has to keep it.
    /// </summary>
    public readonly SimpleSprite player_cassete = set.sprite(SCENE, "player_cassete");
    public readonly SimpleSprite player_door = set.sprite(SCENE, "player_door");
    public readonly SimpleSprite player_lamp = set.sprite(SCENE, "player_lamp");
    public readonly SimpleSprite player_note = set.sprite(SCENE, "player_note", 3);

    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_bant");
    public readonly SimpleSprite girl_column = set.sprite(SCENE, "girl_column");
    public readonly SimpleSprite girl_dynamic = set.sprite(SCENE, "girl_dynamic", pivot: Pivot.CENTER);
    public readonly SimpleSprite girl_rope = set.sprite(SCENE, "girl_rope");
    /// <summary>
    /// A turn swings the stick about a point 5 in from the left and 15 down, not about its middle.
    /// </summary>
    public readonly SimpleSprite girl_stick = set.sprite(SCENE, "girl_stick").setPivotPoint(5, 15);

    /// <summary>
    /// Pemu is built on a skeleton named for this level, while the other figures come dressed from
    /// Hero. The hat and the table go in under their picture names. The two discs come from one
    /// picture, pemu_disc, so each is given a part name of its own to keep them apart.
    /// </summary>
    public readonly DragonBonesLoader pemuAnimationLoader = set.skeleton("level5Pemu_ske", Hero.PEMU.sprites(set)
        .with(SCENE, "pemu_hat", "pemu_table")
        .with("pemu_disc1", set.sprite(SCENE, "pemu_disc", 1, 2))
        .with("pemu_disc2", set.sprite(SCENE, "pemu_disc", 1, 2)));
    public readonly SimpleSprite pemu_table_light1 = set.sprite(SCENE, "pemu_table_light1");
    public readonly SimpleSprite pemu_table_light2 = set.sprite(SCENE, "pemu_table_light2", 2);
    public readonly SimpleSprite vinyl_frame = set.sprite(SCENE, "vinyl_frame");
    /// <summary>
    /// Two pictures, as many as the discId values 0 and 1 that Level5Elements gives the vinyls.
    /// </summary>
    public readonly SimpleSprite[] vinyl_discs = set.sprites(SCENE, "vinyl_disc", count: 2);

    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_shadow");
    public readonly SimpleSprite platform_bottom = set.sprite(SCENE, "platform_bottom");
    public readonly SimpleSprite platform_text = set.sprite(SCENE, "platform_text");
    public readonly SimpleSprite platform_stick = set.sprite(SCENE, "platform_stick");
    public readonly SimpleSprite platform_column = set.sprite(SCENE, "platform_column");
    public readonly SimpleSprite platform_panel = set.sprite(SCENE, "platform_panel");
    public readonly SimpleSprite platform_star = set.sprite(SCENE, "platform_star", pivot: Pivot.CENTER);
    public readonly SimpleSprite platform_light = set.sprite(SCENE, "platform_light", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite platform_cassette = set.sprite(SCENE, "platform_cassette");
    public readonly SimpleSprite platform_tube = set.sprite(SCENE, "platform_tube");
    /// <summary>
    /// With the pivot at the bottom, the foot of the flame stays put while the four frames change.
    /// </summary>
    public readonly SimpleSprite platform_fire = set.sprite(SCENE, "platform_fire", 4, pivot: Pivot.BOTTOM);
    public readonly SimpleSprite platform_fire_star = set.sprite(SCENE, "platform_fire_star");

    public readonly SimpleSprite audio = set.sprite(SCENE, "audio");
    public readonly SimpleSprite audio_lamps = set.sprite(SCENE, "audio_lamps", 2);
    /// <summary>
    /// Cut 3 by 3 into nine frames, the same grid as puzzle_image; the two grids have to stay alike
    /// for a frame number to mean the same piece in both.
    /// </summary>
    public readonly SimpleSprite audio_image = set.sprite(SCENE, "audio_image", 3, 3);

    public readonly SimpleSprite foammachine_shadow = set.sprite(SCENE, "foammachine_shadow");
    public readonly SimpleSprite foammachine_black = set.sprite(SCENE, "foammachine_black");
    public readonly SimpleSprite foammachine_tube = set.sprite(SCENE, "foammachine_tube");
    /// <summary>
    /// The gears are centred, so that they can turn without leaving their place; the cylinder, soap
    /// and foam below are placed by their middle too.
    /// </summary>
    public readonly SimpleSprite foammachine_gear1 = set.sprite(SCENE, "foammachine_gear1", pivot: Pivot.CENTER);
    public readonly SimpleSprite foammachine_gear2 = set.sprite(SCENE, "foammachine_gear2", pivot: Pivot.CENTER);
    public readonly SimpleSprite foammachine_base = set.sprite(SCENE, "foammachine_base");
    public readonly SimpleSprite foammachine_cilinder = set.sprite(SCENE, "foammachine_cilinder", pivot: Pivot.CENTER);
    public readonly SimpleSprite foammachine_soap = set.sprite(SCENE, "foammachine_soap", pivot: Pivot.CENTER);
    public readonly SimpleSprite foammachine_door = set.sprite(SCENE, "foammachine_door");
    public readonly SimpleSprite foammachine_door2 = set.sprite(SCENE, "foammachine_door2");
    public readonly SimpleSprite foammachine_lamp = set.sprite(SCENE, "foammachine_lamp");
    public readonly SimpleSprite foammachine_foam = set.sprite(SCENE, "foammachine_foam", pivot: Pivot.CENTER);

    public readonly SimpleSprite bars_bg = set.sprite(PUZZLES, "bars_bg");
    public readonly SimpleSprite bars_bar = set.sprite(PUZZLES, "bars_bar");
    public readonly SimpleSprite bars_cursor = set.sprite(PUZZLES, "bars_cursor");
    public readonly SimpleSprite bars_hand = set.sprite(PUZZLES, "bars_hand", pivot: Pivot.CENTER);

    public readonly SimpleSprite dance_bg = set.sprite(PUZZLES, "dance_bg");
    public readonly SimpleSprite dance_trail = set.sprite(PUZZLES, "dance_trail");
    public readonly SimpleSprite dance_paw = set.sprite(PUZZLES, "dance_paw");
    public readonly SimpleSprite dance_line = set.sprite(PUZZLES, "dance_line");
    public readonly SimpleSprite dance_bottom = set.sprite(PUZZLES, "dance_bottom");
    public readonly SimpleSprite dance_button = set.sprite(PUZZLES, "dance_button", 3, pivot: Pivot.CENTER);
    /// <summary>
    /// Centred, so one picture can be turned to any direction on the same spot.
    /// </summary>
    public readonly SimpleSprite dance_arrow = set.sprite(PUZZLES, "dance_arrow", pivot: Pivot.CENTER);

    public readonly SimpleSprite puzzle_bg = set.sprite(PUZZLES, "puzzle_bg");
    public readonly SimpleSprite puzzle_image = set.sprite(PUZZLES, "puzzle_image", 3, 3);

    public readonly SimpleSprite dj_bg = set.sprite(PUZZLES, "dj_bg");
    public readonly SimpleSprite dj_black = set.sprite(PUZZLES, "dj_black");
    public readonly SimpleSprite dj_progress = set.sprite(PUZZLES, "dj_progress");
    public readonly SimpleSprite dj_buttons = set.sprite(PUZZLES, "dj_buttons", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// The draw position is the top of the hand, so the picture reaches down from there and a turn
    /// swings its lower end.
    /// </summary>
    public readonly SimpleSprite dj_hands = set.sprite(PUZZLES, "dj_hands", 3, pivot: Pivot.TOP);
    public readonly SimpleSprite[] dj_discs = set.sprites(PUZZLES, "dj_disc", count: 2, pivot: Pivot.CENTER);

    /// <summary>
    /// KeypadSprites fetches its own pictures from the puzzle folder; Level5MiniGames passes them
    /// to the overlay of padlock 12.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES);
}
