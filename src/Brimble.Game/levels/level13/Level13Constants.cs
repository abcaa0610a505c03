namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>The snowy park's items, and the ids under which its progress is stored.</summary>
static class Level13Constants
{
    // Items, which are also the frames of the item sheet. The first fourteen all end on the snowman.
    public const int INVENTORY_BALL_1 = 0;
    public const int INVENTORY_BALL_2 = 1;
    public const int INVENTORY_BALL_3 = 2;
    public const int INVENTORY_BUCKET = 3;
    public const int INVENTORY_CARROT = 4;
    public const int INVENTORY_CONES = 5;
    public const int INVENTORY_EYE_1 = 6;
    public const int INVENTORY_EYE_2 = 7;
    public const int INVENTORY_STICK_1 = 8;
    public const int INVENTORY_STICK_2 = 9;
    public const int INVENTORY_GLOVE_1 = 10;
    public const int INVENTORY_GLOVE_2 = 11;
    public const int INVENTORY_BROOM = 12;
    public const int INVENTORY_SHOES = 13;
    public const int INVENTORY_SAW = 14;
    public const int INVENTORY_SCISSORS = 15;
    public const int INVENTORY_SHOVEL = 16;

    /// <summary>The snowman's parts: the items from the big snowball to the shoes.</summary>
    public const int SNOWMAN_PARTS = 14;

    // Frames of the sheet of things lying on the snow before they are taken.
    public const int DD_CONES = 0;
    public const int DD_STICK_1 = 1;
    public const int DD_STICK_2 = 2;
    public const int DD_GLOVE_1 = 3;
    public const int DD_GLOVE_2 = 4;
    public const int DD_SHOES = 5;
    public const int DD_SCISSORS = 6;

    // States. This chapter's goal has no padlocks, so its own ids begin right after the scene's.
    /// <summary>The keypad on the bus's box is solved, and the box gives its glove.</summary>
    public const int STATE_BOX_ELOCK = 5;

    /// <summary>Taps on the big snowball, 0 to 6: five rolls, then it is taken.</summary>
    public const int STATE_BALL_1_SIZE = 6;

    /// <summary>Taps on the middle snowball, 0 to 5.</summary>
    public const int STATE_BALL_2_SIZE = 7;

    /// <summary>Taps on the small snowball, 0 to 4.</summary>
    public const int STATE_BALL_3_SIZE = 8;

    public const int STATE_CONES_SEARCHED = 9;
    public const int STATE_CONES_TAKEN = 10;
    public const int STATE_GLOVE_1_TAKEN = 11;

    /// <summary>What the shop shows in its window, 0 to 3; 3 is the carrot.</summary>
    public const int STATE_SHOP_ITEM_ID = 12;

    public const int STATE_SHOVEL_TAKEN = 13;
    public const int STATE_CARROT_TAKEN = 14;
    public const int STATE_EYE_1_TAKEN = 15;
    public const int STATE_EYE_2_TAKEN = 16;
    public const int STATE_SAW_TAKEN = 17;
    public const int STATE_BROOM_TAKEN = 18;

    /// <summary>The first of the five snow mounds' states, one for each in the order of the mounds: 1 once dug.</summary>
    public const int STATE_HOLE_1_DIGGED = 19;
    public const int STATE_HOLE_3_DIGGED = 21;
    public const int STATE_HOLE_5_DIGGED = 23;

    public const int STATE_SCISSORS_TAKEN = 24;
    public const int STATE_STICK_1_SEARCHED = 25;
    public const int STATE_STICK_1_TAKEN = 26;
    public const int STATE_STICK_2_SEARCHED = 27;
    public const int STATE_STICK_2_TAKEN = 28;

    /// <summary>The winch's rope is cut and the bucket lies on the snow.</summary>
    public const int STATE_BUCKET_SEARCHED = 29;

    public const int STATE_BUCKET_TAKEN = 30;

    /// <summary>The ten-pairs box is solved, and gives the shoes.</summary>
    public const int STATE_TEN_COMPLETED = 31;

    public const int STATE_SHOES_TAKEN = 32;

    /// <summary>The rotating maze's box is solved, and gives the second glove.</summary>
    public const int STATE_ROTATE_MAZE_COMPLETED = 33;

    public const int STATE_GLOVE_2_TAKEN = 34;

    /// <summary>The snowman's part, plus 1, that completed it; it comes back to the bar when the chapter reopens.</summary>
    public const int STATE_LAST_PLACED_PART = 35;

    // Hint skip counters, one for each puzzle and for the cone tree.
    public const int HELP_BOX_ELOCK = 76;
    public const int HELP_TEN_PAIRS = 77;
    public const int HELP_ROTATE_MAZE = 78;
    public const int HELP_CONES = 79;

    // Array states.
    /// <summary>The snowman's fourteen slots, each a part's item plus 1 or 0, in the order the parts came.</summary>
    public const int ARR_STATE_SNOWMAN = 0;

    /// <summary>The ten-pairs board's six pairs, two cell numbers each.</summary>
    public const int ARR_STATE_TEN_PAIRS = 1;

    // Puzzles.
    public const int MINI_GAME_BOX_ELOCK = 0;
    public const int MINI_GAME_PAPER = 1;
    public const int MINI_GAME_TEN_PAIRS = 2;
    public const int MINI_GAME_ROTATE_MAZE = 3;

    /// <summary>The code of the keypad on the bus's box, one digit on the back of each flag of the bus.</summary>
    public const string FLAGS_CODE = "3725";
}
