/*
 * Collects the kitchen's pictures and dressed figures in one object, loading each through the
 * ResourceSet handed to the constructor. The level's elements take this object from the level and
 * draw its sprites at positions of their own, so a changed pivot or frame count here moves or
 * mixes up what they draw without any compile error. Two folders feed it: the kitchen itself, and
 * the puzzles' close-up views. It holds no game progress; which picture or frame shows is decided
 * where it is drawn, from the game's states.
 */
namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>The kitchen's pictures and figures, in a block for each thing.</summary>
sealed class Level10Resources(ResourceSet set)
{
    /// <summary>
    /// Private, while PUZZLES is public so that code outside this class can name the close-ups'
    /// folder too; "ropesmaze_map" and "pegplate_map" have no field here.
    /// </summary>
    const string SCENE = "level10_0/images";
    public const string PUZZLES = "level10_miniGames/images";

    /// <summary>
    /// A pivot is a fraction of the picture's size, with y counted downwards, so (0, 1) is the
    /// bottom left corner and (1, 1) the bottom right. Being static, these two are set before the
    /// instance fields that use them.
    /// </summary>
    static readonly Vector2 BOTTOM_LEFT = new(0, 1), BOTTOM_RIGHT = new(1, 1);

    /// <summary>
    /// The two numbers cut the sheet into 7 by 4 cells, up to 28 frames. Frames are picked by
    /// number, so another grid would put different pictures behind the same numbers.
    /// </summary>
    public readonly SimpleSprite inventory = set.sprite(SCENE, "level10_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level10_dd_items", 5, 4);

    // The tiled walls, the window and the floor.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends in their cooks' hats and apron.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    /// <summary>
    /// The last two arguments are what the figure wears and its shadow. Both are plain strings, so
    /// swapping them would still compile.
    /// </summary>
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_apron", "zubo_shadow");

    // The girl on her step stool.
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_hat", "girl_shadow");
    /// <summary>
    /// The stool is a sprite apart from the girl's figure, so it has to be drawn and placed in its
    /// own right.
    /// </summary>
    public readonly SimpleSprite girl_chair = set.sprite(SCENE, "girl_chair");

    // The two wall shelves: the flour, and the pots of herbs with the scissors that cut them.
    public readonly SimpleSprite shelf1_base = set.sprite(SCENE, "shelf1_base");
    public readonly SimpleSprite shelf1_bag = set.sprite(SCENE, "shelf1_bag");
    public readonly SimpleSprite shelf1_item = set.sprite(SCENE, "shelf1_item");
    public readonly SimpleSprite shelf2_base = set.sprite(SCENE, "shelf2_base");
    /// <summary>
    /// The only pot with two frames, and the one the hints send the scissors to; the other two pots
    /// have a single picture.
    /// </summary>
    public readonly SimpleSprite shelf2_pot1 = set.sprite(SCENE, "shelf2_pot1", 2);
    public readonly SimpleSprite shelf2_pot2 = set.sprite(SCENE, "shelf2_pot2");
    public readonly SimpleSprite shelf2_pot3 = set.sprite(SCENE, "shelf2_pot3");
    /// <summary>
    /// Held by its middle, so a draw position means the centre of the scissors and not their top
    /// left corner.
    /// </summary>
    public readonly SimpleSprite shelf2_scissors = set.sprite(SCENE, "shelf2_scissors", pivot: Pivot.CENTER);
    public readonly SimpleSprite shelf2_grass_particle = set.sprite(SCENE, "shelf2_grass_particle");

    // The fridge, its two doors, and what is inside.
    public readonly SimpleSprite fridge = set.sprite(SCENE, "fridge");
    /// <summary>
    /// The fridge passes this two-frame sprite to addDoor and then draws the door's own item, so it
    /// never picks the frame itself.
    /// </summary>
    public readonly SimpleSprite fridge_door1 = set.sprite(SCENE, "fridge_door1", 2);
    public readonly SimpleSprite fridge_door2 = set.sprite(SCENE, "fridge_door2", 2);
    public readonly SimpleSprite fridge_box = set.sprite(SCENE, "fridge_box");
    public readonly SimpleSprite fridge_can = set.sprite(SCENE, "fridge_can");
    /// <summary>
    /// Kept apart from the can because only the top shakes at a tap; the can below it is drawn at a
    /// fixed place.
    /// </summary>
    public readonly SimpleSprite fridge_can_top = set.sprite(SCENE, "fridge_can_top");
    public readonly SimpleSprite fridge_cheese = set.sprite(SCENE, "fridge_cheese");
    public readonly SimpleSprite fridge_ice_fish = set.sprite(SCENE, "fridge_ice_fish");
    /// <summary>
    /// Drawn after the eggs, so that the box covers the part of them that sits inside it.
    /// </summary>
    public readonly SimpleSprite fridge_egg_box = set.sprite(SCENE, "fridge_egg_box");
    public readonly SimpleSprite fridge_egg = set.sprite(SCENE, "fridge_egg", pivot: Pivot.CENTER);
    /// <summary>
    /// One frame for each egg that breaks: the first egg shows frame 0, the second frame 1. The
    /// frame is the egg's index and not a stage of breaking.
    /// </summary>
    public readonly SimpleSprite fridge_egg_dropped = set.sprite(SCENE, "fridge_egg_dropped", 2, pivot: Pivot.CENTER);
    /// <summary>
    /// The frames are the two halves of a shell: frame 0 flies left and frame 1 right. Each spins
    /// as it flies, and the centre pivot keeps it turning on the spot.
    /// </summary>
    public readonly SimpleSprite fridge_egg_shell = set.sprite(SCENE, "fridge_egg_shell", 2, pivot: Pivot.CENTER);

    // The stove with its oven, its hob and its timer.
    public readonly SimpleSprite stove = set.sprite(SCENE, "stove");
    public readonly SimpleSprite stove_toggler = set.sprite(SCENE, "stove_toggler");
    public readonly SimpleSprite stove_fire = set.sprite(SCENE, "stove_fire", 3);
    public readonly SimpleSprite stove_ice_fish = set.sprite(SCENE, "stove_ice_fish", 3);
    public readonly SimpleSprite stove_cake = set.sprite(SCENE, "stove_cake", 1, 2);
    /// <summary>
    /// The pivot lies on the left edge, nine tenths of the way down: on a picture 100 high that is
    /// y = 90. A turned door swings about that point.
    /// </summary>
    public readonly SimpleSprite stove_door = set.sprite(SCENE, "stove_door", pivot: new(0, 0.9f));
    public readonly SimpleSprite stove_door_opened = set.sprite(SCENE, "stove_door_opened");
    /// <summary>
    /// The pivot is given as a point on the picture, not as a fraction like the pivots passed to
    /// sprite, so a redrawn arrow of another size needs new numbers.
    /// </summary>
    public readonly SimpleSprite stove_arrow = set.sprite(SCENE, "stove_arrow").setPivotPoint(9, 7);

    // The conveyor, its crank wheel, and what stands beside it.
    public readonly SimpleSprite conveyor_left = set.sprite(SCENE, "conveyor_left");
    public readonly SimpleSprite conveyor_middle = set.sprite(SCENE, "conveyor_middle");
    public readonly SimpleSprite conveyor_right = set.sprite(SCENE, "conveyor_right");
    /// <summary>
    /// The belt is tiled from this picture at steps of its width less one, so neighbours overlap by
    /// one pixel. Thirty tiles are laid, so a picture 21 wide would cover about 600; a narrower one
    /// could leave the belt's right end bare.
    /// </summary>
    public readonly SimpleSprite conveyor_road = set.sprite(SCENE, "conveyor_road");
    /// <summary>
    /// One frame for each thing on the belt, in belt order, and frame 3 must stay the pineapple,
    /// since the conveyor finds it by that index. The pivot is the middle of the left edge, which
    /// is why the conveyor measures taps from a point 60 to the right of where it draws.
    /// </summary>
    public readonly SimpleSprite conveyor_items = set.sprite(SCENE, "conveyor_items", 7, pivot: new(0, 0.5f));
    /// <summary>
    /// Drawn at the wheel's centre and turned by its rotation, so any pivot but the middle would
    /// make it wobble out of its tap circle.
    /// </summary>
    public readonly SimpleSprite conveyor_wheel = set.sprite(SCENE, "conveyor_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// One picture serves both boxes, which the conveyor places 80 apart, one above the other.
    /// </summary>
    public readonly SimpleSprite conveyor_box = set.sprite(SCENE, "conveyor_box");
    public readonly SimpleSprite conveyor_cover = set.sprite(SCENE, "conveyor_cover");
    public readonly SimpleSprite conveyor_rolling_pin = set.sprite(SCENE, "conveyor_rolling_pin");
    public readonly SimpleSprite conveyor_ketchup = set.sprite(SCENE, "conveyor_ketchup");

    // The pizza table: its board, the base and the toppings' pieces, and what lies under it.
    public readonly SimpleSprite pizza_stand = set.sprite(SCENE, "pizza_stand");
    public readonly SimpleSprite pizza_table = set.sprite(SCENE, "pizza_table");
    public readonly SimpleSprite pizza_base = set.sprite(SCENE, "pizza_base");
    public readonly SimpleSprite pizza_mushroom = set.sprite(SCENE, "pizza_mushroom");
    public readonly SimpleSprite pizza_stone = set.sprite(SCENE, "pizza_stone");
    public readonly SimpleSprite pizza_wheel = set.sprite(SCENE, "pizza_wheel");
    /// <summary>
    /// Eleven separate pictures in an array, as many as the toppings that the hints lay on the
    /// base, from ketchup to grated cheese. The base has its own sprite above, so a twelfth topping
    /// would need a higher count here as well as its picture.
    /// </summary>
    public readonly SimpleSprite[] pizza_items = set.sprites(SCENE, "pizza_item", count: 11, pivot: Pivot.CENTER);

    // The recipe on the pizza table, up close.
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");

    // The cutting table: its board and knife, the grater, the box with the tomato board on its lid and the box of
    // potatoes.
    public readonly SimpleSprite table1 = set.sprite(SCENE, "table1");
    public readonly SimpleSprite table1_box1 = set.sprite(SCENE, "table1_box1");
    public readonly SimpleSprite table1_box1_top = set.sprite(SCENE, "table1_box1_top");
    public readonly SimpleSprite table1_box1_cells = set.sprite(SCENE, "table1_box1_cells", 3);
    public readonly SimpleSprite table1_box2 = set.sprite(SCENE, "table1_box2");
    public readonly SimpleSprite table1_grater = set.sprite(SCENE, "table1_grater");
    public readonly SimpleSprite table1_potato = set.sprite(SCENE, "table1_potato");
    public readonly SimpleSprite table1_tomato = set.sprite(SCENE, "table1_tomato");
    public readonly SimpleSprite table1_wood = set.sprite(SCENE, "table1_wood");
    /// <summary>
    /// Three frames, while the hints count eight strokes of the grater, so the stroke count cannot
    /// serve directly as the frame.
    /// </summary>
    public readonly SimpleSprite table1_cheese = set.sprite(SCENE, "table1_cheese", 3);
    /// <summary>
    /// Four frames laid out as 1 by 4, unlike the single counts elsewhere, so swapping the numbers
    /// would cut the sheet the wrong way.
    /// </summary>
    public readonly SimpleSprite table1_particle = set.sprite(SCENE, "table1_particle", 1, 4);
    /// <summary>
    /// The pivot point is close to the top left corner, so a turned knife swings from there and not
    /// about its middle.
    /// </summary>
    public readonly SimpleSprite table1_knife = set.sprite(SCENE, "table1_knife").setPivotPoint(5, 5);
    public readonly SimpleSprite table1_knife_block = set.sprite(SCENE, "table1_knife_block");
    /// <summary>
    /// The pieces with a bottom pivot stand on the middle of their lower edge. Cucumber, sausage
    /// and tomato have a "_0" picture and the pineapple has its leaves; the mushroom has only the
    /// two pieces below.
    /// </summary>
    public readonly SimpleSprite table1_cut_cucumber_0 = set.sprite(SCENE, "table1_cut_cucumber_0", pivot: Pivot.BOTTOM);
    public readonly SimpleSprite table1_cut_sausage_0 = set.sprite(SCENE, "table1_cut_sausage_0", pivot: Pivot.BOTTOM);
    public readonly SimpleSprite table1_cut_tomato_0 = set.sprite(SCENE, "table1_cut_tomato_0", pivot: Pivot.BOTTOM);
    public readonly SimpleSprite table1_cut_pineapple_leafs =
        set.sprite(SCENE, "table1_cut_pineapple_leafs", pivot: Pivot.BOTTOM);
    /// <summary>
    /// The "_1" pieces are held by the bottom right corner and the "_2" pieces by the bottom left,
    /// so a pair drawn at one point meets edge to edge. At x = 100, a first piece 40 wide covers 60
    /// to 100 and a second 30 wide covers 100 to 130.
    /// </summary>
    public readonly SimpleSprite table1_cut_cucumber_1 = set.sprite(SCENE, "table1_cut_cucumber_1", pivot: BOTTOM_RIGHT);
    public readonly SimpleSprite table1_cut_mushroom_1 = set.sprite(SCENE, "table1_cut_mushroom_1", pivot: BOTTOM_RIGHT);
    public readonly SimpleSprite table1_cut_pineapple_1 =
        set.sprite(SCENE, "table1_cut_pineapple_1", pivot: BOTTOM_RIGHT);
    public readonly SimpleSprite table1_cut_sausage_1 = set.sprite(SCENE, "table1_cut_sausage_1", pivot: BOTTOM_RIGHT);
    public readonly SimpleSprite table1_cut_tomato_1 = set.sprite(SCENE, "table1_cut_tomato_1", pivot: BOTTOM_RIGHT);
    /// <summary>
    /// These five match the "_1" pieces above food for food; a new food for the board needs both,
    /// with the two opposite corners as pivots.
    /// </summary>
    public readonly SimpleSprite table1_cut_cucumber_2 = set.sprite(SCENE, "table1_cut_cucumber_2", pivot: BOTTOM_LEFT);
    public readonly SimpleSprite table1_cut_mushroom_2 = set.sprite(SCENE, "table1_cut_mushroom_2", pivot: BOTTOM_LEFT);
    public readonly SimpleSprite table1_cut_pineapple_2 =
        set.sprite(SCENE, "table1_cut_pineapple_2", pivot: BOTTOM_LEFT);
    public readonly SimpleSprite table1_cut_sausage_2 = set.sprite(SCENE, "table1_cut_sausage_2", pivot: BOTTOM_LEFT);
    public readonly SimpleSprite table1_cut_tomato_2 = set.sprite(SCENE, "table1_cut_tomato_2", pivot: BOTTOM_LEFT);

    // The dough table: the bowl, the spoon, the flour bag and the egg, the dough, and the box with the rope maze
    // on its lid.
    public readonly SimpleSprite table2 = set.sprite(SCENE, "table2");
    public readonly SimpleSprite table2_bag = set.sprite(SCENE, "table2_bag");
    public readonly SimpleSprite table2_box = set.sprite(SCENE, "table2_box");
    public readonly SimpleSprite table2_box_top = set.sprite(SCENE, "table2_box_top");
    public readonly SimpleSprite table2_pancake = set.sprite(SCENE, "table2_pancake");
    /// <summary>
    /// This ball and the hand, rope and wheel near it use the same pivots as their "ropesmaze_"
    /// close-ups. The ball has two frames here but three there, so a frame number does not always
    /// carry over.
    /// </summary>
    public readonly SimpleSprite table2_box_ball = set.sprite(SCENE, "table2_box_ball", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_box_hand = set.sprite(SCENE, "table2_box_hand", pivot: Pivot.TOP);
    public readonly SimpleSprite table2_mess2 = set.sprite(SCENE, "table2_mess2", pivot: Pivot.TOP);
    /// <summary>
    /// Held by the middle of its left edge, so that turning it swings the far end about the near
    /// one.
    /// </summary>
    public readonly SimpleSprite table2_box_rope = set.sprite(SCENE, "table2_box_rope", pivot: Pivot.LEFT);
    public readonly SimpleSprite table2_box_wheel = set.sprite(SCENE, "table2_box_wheel", pivot: Pivot.CENTER);
    /// <summary>
    /// The dough, the flour, the plate and the plate's overlay are all held by their centres, so
    /// they stay concentric when drawn at one point.
    /// </summary>
    public readonly SimpleSprite table2_dough = set.sprite(SCENE, "table2_dough", pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_meal = set.sprite(SCENE, "table2_meal", pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_plate = set.sprite(SCENE, "table2_plate", pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_plate_overlay = set.sprite(SCENE, "table2_plate_overlay", pivot: Pivot.CENTER);
    public readonly SimpleSprite table2_spoon = set.sprite(SCENE, "table2_spoon", pivot: Pivot.BOTTOM);

    // The drawer table: the padlocked cupboard with the sausage, the olive can and the box with the peg stick on
    // its lid.
    public readonly SimpleSprite table3 = set.sprite(SCENE, "table3");
    public readonly SimpleSprite table3_box = set.sprite(SCENE, "table3_box");
    public readonly SimpleSprite table3_box_bone = set.sprite(SCENE, "table3_box_bone");
    public readonly SimpleSprite table3_box_top = set.sprite(SCENE, "table3_box_top");
    public readonly SimpleSprite table3_item1 = set.sprite(SCENE, "table3_item1");
    public readonly SimpleSprite table3_item2 = set.sprite(SCENE, "table3_item2");
    public readonly SimpleSprite table3_sausage = set.sprite(SCENE, "table3_sausage");
    public readonly SimpleSprite table3_door = set.sprite(SCENE, "table3_door", 2);
    public readonly SimpleSprite table3_lock = set.sprite(SCENE, "table3_lock", 2);
    public readonly SimpleSprite table3_olives = set.sprite(SCENE, "table3_olives", 3);
    /// <summary>
    /// The pivot is a point on the picture, about which the opener turns; it has to be set again if
    /// the picture is resized.
    /// </summary>
    public readonly SimpleSprite table3_opener = set.sprite(SCENE, "table3_opener").setPivotPoint(18, 22);

    // The tomato board in the cutting table's first box, up close.
    public readonly SimpleSprite field_bg = set.sprite(PUZZLES, "field_bg");
    /// <summary>
    /// The wall, the colour and the ball are placed by their centres, while the background keeps
    /// the default pivot. Positions for the two kinds are therefore not measured from the same
    /// corner.
    /// </summary>
    public readonly SimpleSprite field_wall = set.sprite(PUZZLES, "field_wall", pivot: Pivot.CENTER);
    public readonly SimpleSprite field_color = set.sprite(PUZZLES, "field_color", pivot: Pivot.CENTER);
    public readonly SimpleSprite field_ball = set.sprite(PUZZLES, "field_ball", pivot: Pivot.CENTER);

    // The rope maze in the dough table's box, up close; its road is read from "ropesmaze_map".
    public readonly SimpleSprite ropesmaze_bg = set.sprite(PUZZLES, "ropesmaze_bg");
    public readonly SimpleSprite ropesmaze_wheel = set.sprite(PUZZLES, "ropesmaze_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite ropesmaze_hand = set.sprite(PUZZLES, "ropesmaze_hand", pivot: Pivot.TOP);
    /// <summary>
    /// The left pivot makes the draw position the rope's near end, about which any turn swings it.
    /// </summary>
    public readonly SimpleSprite ropesmaze_rope = set.sprite(PUZZLES, "ropesmaze_rope", pivot: Pivot.LEFT);
    public readonly SimpleSprite ropesmaze_ball = set.sprite(PUZZLES, "ropesmaze_ball", 3, pivot: Pivot.CENTER);

    // The dough and the rolling pin, up close.
    public readonly SimpleSprite dough_cake = set.sprite(PUZZLES, "dough_cake", pivot: Pivot.CENTER);
    /// <summary>
    /// The dough, its rim, the board and the rolling pin share the centre pivot, so the rim stays
    /// around the dough when both are drawn at one point.
    /// </summary>
    public readonly SimpleSprite dough_rim = set.sprite(PUZZLES, "dough_rim", pivot: Pivot.CENTER);
    public readonly SimpleSprite dough_board = set.sprite(PUZZLES, "dough_board", pivot: Pivot.CENTER);
    public readonly SimpleSprite dough_rolling_pin = set.sprite(PUZZLES, "dough_rolling_pin", pivot: Pivot.CENTER);

    // The cast plate in the drawer table's box, up close; its ridges are read from "pegplate_map".
    public readonly SimpleSprite pegplate_bg = set.sprite(PUZZLES, "pegplate_bg");
    /// <summary>
    /// The stick and the plug are placed by their centres over a background that has the default
    /// pivot.
    /// </summary>
    public readonly SimpleSprite pegplate_stick = set.sprite(PUZZLES, "pegplate_stick", pivot: Pivot.CENTER);
    public readonly SimpleSprite pegplate_plug = set.sprite(PUZZLES, "pegplate_plug", pivot: Pivot.CENTER);
}
