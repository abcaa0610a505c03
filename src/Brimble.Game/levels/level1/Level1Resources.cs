/*
 * Loads the level's pictures into readonly fields when the object is built, each field asking the
 * given ResourceSet for a picture by folder and name. Elements and mini games then draw from these
 * fields and share the same sprites. Frame counts and pivots given here are part of what the
 * drawing code relies on: it picks frames by number and turns pictures about their pivots, so a
 * change here moves things on screen without any compile error.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;

namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The garage's pictures and figures, in a block for each thing.</summary>
sealed class Level1Resources(ResourceSet set)
{
    /// <summary>
    /// The folder is chosen per picture, and picture names are only strings, so moving a picture to
    /// another folder means changing the constant used in its field as well.
    /// </summary>
    const string SCENE = "level1_0/images";
    const string LARGE = "level1_1/images";
    const string PUZZLES_1 = "level1_miniGames1/images";
    const string PUZZLES_2 = "level1_miniGames2/images";

    /// <summary>
    /// The two counts divide one picture into a grid, here 6 by 3, which makes 18 cells; dd_items
    /// below has 12.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(LARGE, "level1_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(LARGE, "level1_dd_items", 6, 2);

    // The yard and the walls.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_grass = set.sprite(SCENE, "bg_grass");
    public readonly SimpleSprite wall1 = set.sprite(SCENE, "wall1");
    public readonly SimpleSprite wall1_door = set.sprite(SCENE, "wall1_door");
    public readonly SimpleSprite wall1_overlay = set.sprite(SCENE, "wall1_overlay");
    public readonly SimpleSprite wall2 = set.sprite(SCENE, "wall2");
    public readonly SimpleSprite wheels_base = set.sprite(SCENE, "wheels_base");
    public readonly SimpleSprite wheels_wheel1 = set.sprite(SCENE, "wheels_wheel1");
    public readonly SimpleSprite wheels_wheel2 = set.sprite(SCENE, "wheels_wheel2");

    /// <summary>
    /// Joins twelve pictures into one sprite: the wall itself and eleven things on it. Frames are
    /// added in the order of the chain, so a new picture belongs at the end; one put in the middle
    /// would shift those after it.
    /// </summary>
    public readonly SimpleSprite bg_wall = set.sprite(LARGE, new SimpleSprite("bg_wall")
        .addFrames("bg_wall_window").addFrames("bg_wall_lamp").addFrames("bg_wall_poster").addFrames("bg_wall_tools")
        .addFrames("bg_wall_bench").addFrames("bg_wall_bike").addFrames("bg_wall_cat").addFrames("bg_wall_signs")
        .addFrames("bg_wall_wash").addFrames("bg_wall_wash_window").addFrames("bg_wall_hooks"));

    // The heroes.
    public readonly DragonBonesLoader tobo = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");

    /// <summary>
    /// Uses a skeleton made for this level instead of the hero's usual one, and adds the second
    /// hand to the hero's common sprites.
    /// </summary>
    public readonly DragonBonesLoader pemu =
        set.skeleton("level1Pemu_ske", Hero.PEMU.sprites(set).with(SCENE, "pemu_hand2"));

    /// <summary>
    /// The skeleton's names and the picture names differ here (zubo_hat is drawn with zuboan_hat),
    /// so each part is paired with its sprite by hand instead of by folder and name.
    /// </summary>
    public readonly DragonBonesLoader zubo = set.skeleton(Hero.ZUBO.skeleton, Hero.ZUBO.sprites(set)
        .with("zubo_hat", set.sprite(SCENE, "zuboan_hat")).with("zubo_shadow", set.sprite(SCENE, "zuboan_shadow")));

    // The car and its locks.
    public readonly SimpleSprite car_base = set.sprite(LARGE, "car_base");
    public readonly SimpleSprite car_bottom = set.sprite(SCENE, "car_bottom");
    public readonly SimpleSprite car_seats = set.sprite(SCENE, "car_seats");
    public readonly SimpleSprite car_steer = set.sprite(SCENE, "car_steer");
    public readonly SimpleSprite car_cover = set.sprite(SCENE, "car_cover");
    public readonly SimpleSprite car_stick1 = set.sprite(SCENE, "car_stick1");
    public readonly SimpleSprite car_stick2 = set.sprite(SCENE, "car_stick2");
    public readonly SimpleSprite lock11_stick = set.sprite(SCENE, "lock11_stick");
    public readonly SimpleSprite lock12_stick = set.sprite(SCENE, "lock12_stick");
    /// <summary>
    /// Twelve separate sprites of two columns each, not one sheet of twelve frames.
    /// </summary>
    public readonly SimpleSprite[] locks = set.sprites(SCENE, "lock", count: 12, cols: 2);
    public readonly SimpleSprite lock9_bg = set.sprite(PUZZLES_1, "lock9_bg");
    /// <summary>
    /// One set serves both keypad locks. Level1MiniGames picks buttonsColor 1 for lock 11 and
    /// leaves the default for lock 12, so both colors have to be loaded.
    /// </summary>
    public readonly KeypadSprites keypad = new(set, PUZZLES_1, colors: 2);

    // The barrels.
    public readonly SimpleSprite barrel1 = set.sprite(SCENE, "barrel1");
    public readonly SimpleSprite barrel1_side = set.sprite(SCENE, "barrel1_side");
    public readonly SimpleSprite barrel1_circle = set.sprite(SCENE, "barrel1_circle", pivot: Pivot.TOP);
    public readonly SimpleSprite barrel2 = set.sprite(SCENE, "barrel2");

    // The cupboards and the spare wheel between them.
    public readonly SimpleSprite cupboard1_base = set.sprite(SCENE, "cupboard1_base");
    public readonly SimpleSprite[] cupboard1_doors = set.sprites(SCENE, "cupboard1_door", count: 3);
    public readonly SimpleSprite cupboard2_base = set.sprite(SCENE, "cupboard2_base");
    public readonly SimpleSprite[] cupboard2_doors = set.sprites(SCENE, "cupboard2_door", count: 2);
    public readonly SimpleSprite wheel1 = set.sprite(SCENE, "wheel1");
    public readonly SimpleSprite wheel1_shadow = set.sprite(SCENE, "wheel1_shadow");

    // The shelves.
    public readonly SimpleSprite shelf_base = set.sprite(SCENE, "shelf_base");
    public readonly SimpleSprite shelf_gear = set.sprite(SCENE, "shelf_gear");
    public readonly SimpleSprite shelf_steer = set.sprite(SCENE, "shelf_steer");
    public readonly SimpleSprite shelf_canister = set.sprite(SCENE, "shelf_canister");
    public readonly SimpleSprite shelf_box = set.sprite(SCENE, "shelf_box");
    public readonly SimpleSprite shelf_box_wrench = set.sprite(SCENE, "shelf_box_wrench");
    public readonly SimpleSprite[] shelf_box_items = set.sprites(SCENE, "shelf_box_item", count: 6);

    // The wrench board.
    public readonly SimpleSprite wrench_base = set.sprite(SCENE, "wrench_base");
    /// <summary>
    /// Four frames that share a pivot at the top, so a wrench that is turned swings from its upper
    /// end.
    /// </summary>
    public readonly SimpleSprite wrench = set.sprite(SCENE, "wrench", 4, pivot: Pivot.TOP);

    // The tire bay.
    public readonly SimpleSprite tire_frame = set.sprite(LARGE, "tire_frame");
    public readonly SimpleSprite tire_grass = set.sprite(SCENE, "tire_grass");
    public readonly SimpleSprite tire_door = set.sprite(SCENE, "tire_door");
    public readonly SimpleSprite tire_door_bottom = set.sprite(SCENE, "tire_door_bottom");
    public readonly SimpleSprite tire_bolt = set.sprite(SCENE, "tire_bolt");
    /// <summary>
    /// Pivots are fractions of the picture's size. This one is centered across and a fifth of the
    /// way down, so a hook 100 high would turn about a point 20 below its top.
    /// </summary>
    public readonly SimpleSprite tire_hook = set.sprite(SCENE, "tire_hook", pivot: new(0.5f, 0.2f));
    public readonly SimpleSprite tire_rope = set.sprite(SCENE, "tire_rope");
    public readonly SimpleSprite tire_lift_bottom = set.sprite(SCENE, "tire_lift_bottom");
    public readonly SimpleSprite tire_lift_spring = set.sprite(SCENE, "tire_lift_spring", pivot: Pivot.LEFT);
    public readonly SimpleSprite tire_lift_top = set.sprite(SCENE, "tire_lift_top");
    public readonly SimpleSprite tire_wheels = set.sprite(SCENE, "tire_wheels");
    public readonly SimpleSprite tire_wheels_top = set.sprite(SCENE, "tire_wheels_top");
    public readonly SimpleSprite tire_sponge = set.sprite(SCENE, "tire_sponge");
    /// <summary>
    /// BayCar places this and tire_wheel_middle at the same point with the same angle. Both need
    /// the center pivot, or the wheel would wobble around its hub while rolling.
    /// </summary>
    public readonly SimpleSprite tire_wheel = set.sprite(SCENE, "tire_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite tire_wheel_middle = set.sprite(SCENE, "tire_wheel_middle", pivot: Pivot.CENTER);
    /// <summary>
    /// BayCar draws the outline of a new tire with this, one stretch from corner to corner. The
    /// pivot lies near the start of the line, and the segments are drawn with an overlap to cover
    /// the joints.
    /// </summary>
    public readonly SimpleSprite tire_line = set.sprite(SCENE, "tire_line", pivot: new(0.1f, 0.2f));
    /// <summary>
    /// Indexed by model.car, as are tire_car_bottoms and BayCustomer.QUEUE. The three lists have to
    /// keep the same length and order; a fourth car needs an entry in each. The pivot near the
    /// bottom edge is the point about which BayCar tilts the body.
    /// </summary>
    public readonly SimpleSprite[] tire_cars = set.sprites(SCENE, "tire_car", count: 3, pivot: new(0.5f, 0.92f));
    public readonly SimpleSprite tire_car3_eye = set.sprite(SCENE, "tire_car3_eye", rows: 3, pivot: Pivot.TOP);
    public readonly SimpleSprite tire_car3_mouth = set.sprite(SCENE, "tire_car3_mouth", rows: 3, pivot: Pivot.TOP);

    /// <summary>
    /// The car's number stands in the middle of the name, so the names are put together here: index
    /// 0 holds tire_car1_bottom and index 2 holds tire_car3_bottom.
    /// </summary>
    public readonly SimpleSprite[] tire_car_bottoms =
        [.. Enumerable.Range(1, 3).Select(car => set.sprite(SCENE, $"tire_car{car}_bottom", pivot: new(0.5f, 0.9f)))];

    public readonly SimpleSprite wheel_black = set.sprite(PUZZLES_1, "wheel_black", pivot: Pivot.TOP);
    public readonly SimpleSprite wheel_middle = set.sprite(PUZZLES_1, "wheel_middle", pivot: Pivot.CENTER);
    /// <summary>
    /// The pivot is close to the left end and halfway down, so a line placed at a point starts
    /// there and can be turned towards the next one.
    /// </summary>
    public readonly SimpleSprite wheel_line = set.sprite(PUZZLES_1, "wheel_line", pivot: new(0.05f, 0.5f));
    public readonly SimpleSprite wheel_joint = set.sprite(PUZZLES_1, "wheel_joint", pivot: Pivot.CENTER);
    public readonly SimpleSprite[] wheel_shapes = set.sprites(PUZZLES_1, "wheel_shape", count: 5, pivot: Pivot.CENTER);
    /// <summary>
    /// One picture for each of the three cars in the bay, so the count goes with tire_cars.
    /// </summary>
    public readonly SimpleSprite[] wheel_cars = set.sprites(PUZZLES_1, "wheel_car", count: 3);

    // The car wash.
    public readonly SimpleSprite wash_base = set.sprite(SCENE, "wash_base");
    public readonly SimpleSprite wash_button = set.sprite(SCENE, "wash_button", 2);
    public readonly SimpleSprite wash_car_bottom = set.sprite(SCENE, "wash_car_bottom");
    public readonly SimpleSprite wash_car_top = set.sprite(SCENE, "wash_car_top");
    public readonly SimpleSprite[] wash_dusts = set.sprites(SCENE, "wash_dust", count: 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite wash_foam = set.sprite(SCENE, "wash_foam", pivot: Pivot.CENTER);
    public readonly SimpleSprite wash_rope = set.sprite(SCENE, "wash_rope");
    public readonly SimpleSprite wash_hose = set.sprite(SCENE, "wash_hose", pivot: new(0.1f, 0.5f));
    /// <summary>
    /// AirTank draws this too, for its hiss. Its AnimatedElement(3) counts through these three
    /// frames, so both numbers change together. The pivot on the left edge keeps the nozzle end in
    /// place when AirTank turns the steam by 180 degrees to blow to the left.
    /// </summary>
    public readonly SimpleSprite wash_steam = set.sprite(SCENE, "wash_steam", 3, pivot: Pivot.LEFT);

    // The pump.
    public readonly SimpleSprite pump_base = set.sprite(SCENE, "pump_base");
    public readonly SimpleSprite pump_bg = set.sprite(SCENE, "pump_bg");
    public readonly SimpleSprite pump_piston = set.sprite(SCENE, "pump_piston");
    public readonly SimpleSprite pump_red = set.sprite(SCENE, "pump_red");
    /// <summary>
    /// Turns about a point 5 percent in from its left end, as the hand of a gauge does.
    /// </summary>
    public readonly SimpleSprite pump_arrow = set.sprite(SCENE, "pump_arrow", pivot: new(0.05f, 0.5f));
    public readonly SimpleSprite pump_rope = set.sprite(SCENE, "pump_rope");
    public readonly SimpleSprite pump_connect1 = set.sprite(SCENE, "pump_connect1", pivot: Pivot.CENTER);
    public readonly SimpleSprite pump_connect2 = set.sprite(SCENE, "pump_connect2", pivot: new(0.1f, 0.5f));
    public readonly SimpleSprite pump_balloon = set.sprite(SCENE, "pump_balloon");
    /// <summary>
    /// AirTank turns this in place at the center of its HIT_TOGGLER circle; without the center
    /// pivot the picture would swing away from the spot that takes the tap.
    /// </summary>
    public readonly SimpleSprite pump_toggler = set.sprite(SCENE, "pump_toggler", pivot: Pivot.CENTER);
    /// <summary>
    /// Body and bottom have the same pivot, so they can share one position and one tilt and still
    /// fit together.
    /// </summary>
    public readonly SimpleSprite pump_car = set.sprite(SCENE, "pump_car", pivot: new(0.5f, 0.9f));
    public readonly SimpleSprite pump_car_bottom = set.sprite(SCENE, "pump_car_bottom", pivot: new(0.5f, 0.9f));
    /// <summary>
    /// BayCar also draws this shadow, under the cars of the tire bay, so a change to the picture
    /// shows there.
    /// </summary>
    public readonly SimpleSprite pump_car_shadow = set.sprite(SCENE, "pump_car_shadow");
    public readonly SimpleSprite pump_wheel = set.sprite(SCENE, "pump_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite pump_wheel_middle = set.sprite(SCENE, "pump_wheel_middle", pivot: Pivot.CENTER);

    // The jack and the pipes.
    public readonly SimpleSprite jack_step = set.sprite(SCENE, "jack_step");
    public readonly SimpleSprite jack_side = set.sprite(SCENE, "jack_side");
    public readonly SimpleSprite jack_control_bg = set.sprite(SCENE, "jack_control_bg");
    public readonly SimpleSprite jack_control_buttons = set.sprite(SCENE, "jack_control_buttons", 2);
    public readonly SimpleSprite jack_oil = set.sprite(SCENE, "jack_oil");
    public readonly SimpleSprite jack_wheel1 = set.sprite(SCENE, "jack_wheel1");
    public readonly SimpleSprite jack_wheel2 = set.sprite(SCENE, "jack_wheel2");
    public readonly SimpleSprite jack_car = set.sprite(SCENE, "jack_car", pivot: new(0.5f, 0.95f));
    public readonly SimpleSprite jack_drop = set.sprite(SCENE, "jack_drop", pivot: Pivot.TOP);
    public readonly SimpleSprite pipe1 = set.sprite(SCENE, "pipe1");
    /// <summary>
    /// The underscore is in the field's name only; the picture is called pipe2.
    /// </summary>
    public readonly SimpleSprite pipe2_ = set.sprite(SCENE, "pipe2");
    public readonly SimpleSprite pipe2_wheel = set.sprite(SCENE, "pipe2_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite pipe3 = set.sprite(SCENE, "pipe3");
    public readonly SimpleSprite pipe_bg = set.sprite(PUZZLES_1, "pipe_bg");
    /// <summary>
    /// Four frames turned about their centers, so a cell keeps its place in the grid at any angle.
    /// </summary>
    public readonly SimpleSprite pipe_cells = set.sprite(PUZZLES_1, "pipe_cells", 4, pivot: Pivot.CENTER);

    // The stickers.
    public readonly SimpleSprite stickers = set.sprite(SCENE, "stickers");
    public readonly SimpleSprite stickers_game = set.sprite(SCENE, "stickers_game");
    /// <summary>
    /// Has the same 2 by 5 grid and center pivot as puzzle_cars, which comes from the puzzle
    /// folder. Ten cells each, so one frame number is valid in both.
    /// </summary>
    public readonly SimpleSprite stickers_cars = set.sprite(SCENE, "stickers_cars", 2, 5, Pivot.CENTER);
    public readonly SimpleSprite puzzle_bg = set.sprite(PUZZLES_1, "puzzle_bg");
    public readonly SimpleSprite puzzle_cell = set.sprite(PUZZLES_1, "puzzle_cell");
    public readonly SimpleSprite puzzle_cars = set.sprite(PUZZLES_1, "puzzle_cars", 2, 5, Pivot.CENTER);

    // The box lock.
    public readonly SimpleSprite box_base = set.sprite(SCENE, "box_base");
    public readonly SimpleSprite box_top = set.sprite(SCENE, "box_top");
    public readonly SimpleSprite box_block = set.sprite(SCENE, "box_block");
    public readonly SimpleSprite boxlock_black = set.sprite(PUZZLES_1, "boxlock_black");
    /// <summary>
    /// One by two: the frames lie along the other direction than in sheets given a single count,
    /// such as tutor_click.
    /// </summary>
    public readonly SimpleSprite boxlock_line = set.sprite(PUZZLES_1, "boxlock_line", 1, 2);
    public readonly SimpleSprite boxlock_spring = set.sprite(PUZZLES_1, "boxlock_spring", pivot: Pivot.BOTTOM);
    public readonly SimpleSprite boxlock_frame = set.sprite(PUZZLES_1, "boxlock_frame");
    /// <summary>
    /// The pivot is at the top, almost at the right end, so the stick turns about its right tip and
    /// its long side sweeps to the left.
    /// </summary>
    public readonly SimpleSprite boxlock_stick = set.sprite(PUZZLES_1, "boxlock_stick", pivot: new(0.96f, 0));
    public readonly SimpleSprite tutor_click = set.sprite(PUZZLES_1, "tutor_click", 2);
    public readonly SimpleSprite tutor_hand = set.sprite(PUZZLES_1, "tutor_hand", 2);

    // The road.
    public readonly SimpleSprite road_bg = set.sprite(SCENE, "road_bg");
    public readonly SimpleSprite road_cells = set.sprite(SCENE, "road_cells", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite road_stone = set.sprite(SCENE, "road_stone", pivot: Pivot.CENTER);
    public readonly SimpleSprite road_car = set.sprite(SCENE, "road_car", pivot: Pivot.CENTER);
    public readonly SimpleSprite road_frame = set.sprite(SCENE, "road_frame");
    /// <summary>
    /// Loads its own group of pictures from the folder it is given, which keeps the puzzle's
    /// sprites apart from the small road drawn in the scene.
    /// </summary>
    public readonly RoadSprites roadPuzzle = new(set, PUZZLES_1);

    // The steering wheel.
    public readonly SimpleSprite steer_game = set.sprite(SCENE, "steer_game", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_car = set.sprite(SCENE, "steer_car", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_base = set.sprite(SCENE, "steer_base");
    public readonly SimpleSprite steer_wheel = set.sprite(SCENE, "steer_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// The one user of PUZZLES_2, so that folder is needed for the steering puzzle alone.
    /// </summary>
    public readonly SteerSprites steerPuzzle = new(set, PUZZLES_2);
}
