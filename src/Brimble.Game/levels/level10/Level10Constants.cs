namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>The kitchen's items, and the ids under which its progress is stored.</summary>
static class Level10Constants
{
    // Items, which are also the frames of the item sheet. The first twelve all end on the pizza.
    public const int INVENTORY_PIZZA_BASE = 0;
    public const int INVENTORY_KETCHUP = 1;
    public const int INVENTORY_CHEESE_GRATED = 2;
    public const int INVENTORY_TOMATO_SLICED = 3;
    public const int INVENTORY_MUSHROOM_SLICED = 4;
    public const int INVENTORY_GRASS = 5;
    public const int INVENTORY_BACON = 6;
    public const int INVENTORY_ANANAS_SLICED = 7;
    public const int INVENTORY_FISH = 8;
    public const int INVENTORY_SAUSAGE_SLICED = 9;
    public const int INVENTORY_CUCUMBER_SLICED = 10;
    public const int INVENTORY_OLIVES = 11;
    public const int INVENTORY_CHEESE = 12;
    public const int INVENTORY_TOMATO = 13;
    public const int INVENTORY_MUSHROOM = 14;
    public const int INVENTORY_ANANAS = 15;
    public const int INVENTORY_FISH_FROZEN = 16;
    public const int INVENTORY_SAUSAGE = 17;
    public const int INVENTORY_CUCUMBER = 18;
    public const int INVENTORY_OPENER = 19;
    public const int INVENTORY_WHEEL = 20;
    public const int INVENTORY_BAG = 21;
    public const int INVENTORY_EGG = 22;
    public const int INVENTORY_ROLLING_PIN = 23;
    public const int INVENTORY_DOUGH = 24;
    public const int INVENTORY_KEY = 25;
    public const int INVENTORY_SCISSORS = 26;

    // Frames of the sheet of things lying about before they are taken.
    public const int DD_CHEESE_GRATED = 0;
    public const int DD_TOMATO_SLICED = 1;
    public const int DD_MUSHROOM_SLICED = 2;
    public const int DD_GRASS = 3;
    public const int DD_BACON = 4;
    public const int DD_ANANAS_SLICED = 5;
    public const int DD_FISH = 6;
    public const int DD_SAUSAGE_SLICED = 7;
    public const int DD_CUCUMBER_SLICED = 8;
    public const int DD_OLIVES = 9;
    public const int DD_TOMATO = 10;
    public const int DD_EGG = 11;
    public const int DD_CUCUMBER = 12;
    public const int DD_OPENER = 13;
    public const int DD_KEY = 14;
    public const int DD_SCISSORS = 15;

    // States. The pizza has no padlocks, so the low ids are the kitchen's own.
    public const int STATE_BAG_TAKEN = 5;
    public const int STATE_MEAL_PLACED = 6;
    public const int STATE_EGG_PLACED = 7;

    /// <summary>Stirs of the spoon, 0 to 6; at 6 the dough can be made.</summary>
    public const int STATE_STIR_COUNT = 8;

    /// <summary>The direction of the spoon's last stroke: -1, 0 or 1.</summary>
    public const int STATE_SPOON_DIR = 9;

    public const int STATE_FRIDGE_DOOR_1_OPENED = 10;
    public const int STATE_FRIDGE_DOOR_2_OPENED = 11;
    public const int STATE_FISH_FROZEN_TAKEN = 12;
    public const int STATE_CHEESE_TAKEN = 13;

    /// <summary>Taps on the eggs, 0 to 3: the first two eggs break, the third waits to be taken.</summary>
    public const int STATE_EGGS_DROPPED = 14;

    public const int STATE_EGG_TAKEN = 15;
    public const int STATE_DOUGH_SEARCHED = 16;
    public const int STATE_DOUGH_TAKEN = 17;
    public const int STATE_FISH_SEARCHED = 18;
    public const int STATE_FISH_TAKEN = 19;
    public const int STATE_STOVE_DOOR_OPENED = 20;
    public const int STATE_PANCAKE_PLACED = 21;

    /// <summary>Written as baking starts, so that a chapter closed meanwhile finds the base baked.</summary>
    public const int STATE_PANCAKE_BAKED = 22;

    public const int STATE_PANCAKE_TAKEN = 23;
    public const int STATE_WHEEL_TAKEN = 24;
    public const int STATE_MUSHROOM_TAKEN = 25;

    /// <summary>Taps on the cutting table's second box, 0 to 4; the fourth drops the tomato.</summary>
    public const int STATE_POTATO_CLICKS = 26;

    public const int STATE_TOMATO_TAKEN = 27;
    public const int STATE_KETCHUP_TAKEN = 28;
    public const int STATE_ROLLING_PIN_TAKEN = 29;
    public const int STATE_WHEEL_PLACED = 30;

    /// <summary>What lies on the cutting board: 0 nothing, 1 tomato, 2 mushroom, 3 pineapple, 4 sausage, 5 cucumber.</summary>
    public const int STATE_WOOD_ITEM_ID = 31;

    public const int STATE_MUSHROOM_SLICED_SEARCHED = 32;
    public const int STATE_MUSHROOM_SLICED_TAKEN = 33;
    public const int STATE_TOMATO_SLICED_SEARCHED = 34;
    public const int STATE_TOMATO_SLICED_TAKEN = 35;
    public const int STATE_ANANAS_SLICED_SEARCHED = 36;
    public const int STATE_ANANAS_SLICED_TAKEN = 37;
    public const int STATE_SAUSAGE_SLICED_SEARCHED = 38;
    public const int STATE_SAUSAGE_SLICED_TAKEN = 39;
    public const int STATE_CUCUMBER_SLICED_SEARCHED = 40;
    public const int STATE_CUCUMBER_SLICED_TAKEN = 41;
    public const int STATE_GRASS_SEARCHED = 42;
    public const int STATE_GRASS_TAKEN = 43;
    public const int STATE_KEY_SEARCHED = 44;
    public const int STATE_KEY_TAKEN = 45;
    public const int STATE_LOCK = 46;
    public const int STATE_TABLE_3_DOOR_OPENED = 47;
    public const int STATE_SAUSAGE_TAKEN = 48;
    public const int STATE_OPENER_SEARCHED = 49;
    public const int STATE_OPENER_TAKEN = 50;
    public const int STATE_OLIVES_SEARCHED = 51;
    public const int STATE_OLIVES_TAKEN = 52;

    /// <summary>The conveyor crank's turn in whole degrees, which sets where the belt stands.</summary>
    public const int STATE_CONVEYOR_ROTATION = 53;

    public const int STATE_ANANAS_TAKEN = 54;
    public const int STATE_SWIPEBALL_COMPLETED = 55;
    public const int STATE_CUCUMBER_TAKEN = 56;
    public const int STATE_CHEESE_PLACED = 57;

    /// <summary>Strokes on the grater, 0 to 8.</summary>
    public const int STATE_CHEESE_GRATE_COUNT = 58;

    public const int STATE_CHEESE_GRATED_TAKEN = 59;
    public const int STATE_PANCAKE_COMPLETED = 60;
    public const int STATE_ROPES_MAZE_COMPLETED = 61;
    public const int STATE_SCISSORS_TAKEN = 62;
    public const int STATE_PEGPLATE_COMPLETED = 63;
    public const int STATE_BACON_TAKEN = 64;

    /// <summary>The pizza's item, plus 1, that completed it; it comes back to the bar when the chapter reopens.</summary>
    public const int STATE_LAST_PLACED_ITEM = 65;

    // Hint skip counters, one for each puzzle.
    public const int HELP_SWIPEBALL = 76;
    public const int HELP_ROPES_MAZE = 77;
    public const int HELP_PANCAKE = 78;
    public const int HELP_PEGPLATE = 79;

    // Array states.
    /// <summary>The pizza's twelve slots, each an item plus 1 or 0, in the order the items came.</summary>
    public const int ARR_STATE_PIZZA = 0;

    /// <summary>The swipe-ball board, 36 cells row by row.</summary>
    public const int ARR_STATE_SWIPEBALL = 1;

    /// <summary>The swipe ball's cell: column, row.</summary>
    public const int ARR_STATE_BALL_POSITION = 2;

    /// <summary>How far each of the dough's eight rim points has been rolled out.</summary>
    public const int ARR_STATE_PANCAKE = 3;

    /// <summary>Eleven flags, one for each ingredient: the base threw it off the table.</summary>
    public const int ARR_STATE_PICCA_ITEMS_SEARCHED = 4;

    /// <summary>Eleven flags: that thrown-off ingredient was picked up again.</summary>
    public const int ARR_STATE_PICCA_ITEMS_TAKEN = 5;

    /// <summary>The rope maze's two pulls, left then right.</summary>
    public const int ARR_STATE_ROPES_MAZE = 6;

    /// <summary>Where the peg-plate bone's two plugs stand: x1, y1, x2, y2.</summary>
    public const int ARR_STATE_PEGPLATE = 7;

    // Puzzles.
    public const int MINI_GAME_PAPER = 0;
    public const int MINI_GAME_SWIPEBALL = 1;
    public const int MINI_GAME_ROPES_MAZE = 2;
    public const int MINI_GAME_PANCAKE = 3;
    public const int MINI_GAME_PEGPLATE = 4;
}
