namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>The sweets kingdom's answers, its items, and the ids under which its progress is stored.</summary>
static class Level4Constants
{
    /// <summary>Opens the keypad on padlock 12; the sheet in the ice-cream stand shows it.</summary>
    public const string ICECREAM_CODE = "6138";

    /// <summary>Opens the four discs on padlock 6; the four candies carry a digit each, left to right.</summary>
    public static readonly int[] CANDY_CODE;

    /// <summary>The digit that each picture of the tree's tiles shows; padlock 8 wants them in the blocks' order.</summary>
    public static readonly int[] PUZZLE_CODE;

    static readonly int[] CANDY_CODE_DIGITS = [7, 2, 9, 4];
    static readonly int[] PUZZLE_CODE_DIGITS = [5, 8, 3];

    static Level4Constants() => (CANDY_CODE, PUZZLE_CODE) = ([.. CANDY_CODE_DIGITS], [.. PUZZLE_CODE_DIGITS]);

    // States. The cage keeps 5 to 16 for its padlocks; padlock n is state n + 4.
    public const int STATE_LOCK_1 = 5;
    public const int STATE_LOCK_2 = 6;
    public const int STATE_LOCK_3 = 7;
    public const int STATE_LOCK_4 = 8;
    public const int STATE_LOCK_5 = 9;
    public const int STATE_LOCK_6 = 10;
    public const int STATE_LOCK_7 = 11;
    public const int STATE_LOCK_8 = 12;
    public const int STATE_LOCK_9 = 13;
    public const int STATE_LOCK_10 = 14;
    public const int STATE_LOCK_11 = 15;
    public const int STATE_LOCK_12 = 16;
    public const int STATE_TORCH_TAKEN = 17;

    /// <summary>The ice-cream stand's lock is open: every wheel stood right when it was tapped.</summary>
    public const int STATE_ICECREAM_LOCK = 18;

    public const int STATE_KEY_ICECREAM_TAKEN = 19;

    /// <summary>The rope at the second bridge has burnt through and the rocket's key has come down.</summary>
    public const int STATE_KEY_ROCKET_SEARCHED = 20;

    public const int STATE_KEY_ROCKET_TAKEN = 21;
    public const int STATE_KEY_BOX_TAKEN = 22;
    public const int STATE_COLOR_BALLS_COMPLETED = 23;
    public const int STATE_LIFEBUOY_TAKEN = 24;
    public const int STATE_KEY_CANDY_TAKEN = 25;
    public const int STATE_CANDY_SAVED = 26;
    public const int STATE_CORK_TAKEN = 27;
    public const int STATE_CODE_PUZZLE_COMPLETED = 28;
    public const int STATE_KEY_FROG_TAKEN = 29;

    /// <summary>How full the fountain is, 0 to 50.</summary>
    public const int STATE_FOUNTAIN_WATER_LEVEL = 30;

    public const int STATE_KEY_FOUNTAIN_TAKEN = 31;
    public const int STATE_FOUNTAIN_PLUG_IN_WATER = 32;

    /// <summary>Where the cork sits: 0 nowhere, 1 in the castle's left flue, 2 in its right one.</summary>
    public const int STATE_CASTLE_CORK_PLACED = 33;

    public const int STATE_KEY_CASTLE_SEARCHED = 34;
    public const int STATE_KEY_CASTLE_TAKEN = 35;

    /// <summary>How far along the spiral the tree's key has been dragged, as the number of its point.</summary>
    public const int STATE_TREE_POINT_IDX = 36;

    public const int STATE_TREE_KEY_TAKEN = 37;
    public const int STATE_ACTIVE_HELP = 75;

    // States that count how often a puzzle was skipped.
    public const int HELP_CODE_LOCK_6 = 76;
    public const int HELP_CODE_LOCK_8 = 77;
    public const int HELP_BALLS_LOCK_11 = 78;
    public const int HELP_ELOCK_12 = 79;

    /// <summary>Wheel n's counter is this plus n, and turning the wheel sets it back to 0.</summary>
    public const int HELP_ROTATE_LOCK_1 = 80;

    public const int HELP_ROTATE_LOCK_2 = 81;
    public const int HELP_ROTATE_LOCK_3 = 82;
    public const int HELP_ROTATE_LOCK_4 = 83;
    public const int HELP_COLOR_BALLS = 84;
    public const int HELP_CODE_PUZZLE = 85;
    public const int HELP_KEY_TREE = 86;

    // Array states.
    public const int ARR_STATE_LOCK_6 = 0;
    public const int ARR_STATE_LOCK_8 = 1;

    /// <summary>Kept free for padlock 11, whose balls are stored under <see cref="ARR_STATE_BALLS_LOCK"/>.</summary>
    public const int ARR_STATE_LOCK_11 = 2;

    /// <summary>The four wheels' quarter turns, 0 to 3, wheel 0 first.</summary>
    public const int ARR_STATE_ROTATE_LOCK = 3;

    /// <summary>The ring's nine places, two unused zeros, its turn in degrees, and the balls in the two hands.</summary>
    public const int ARR_STATE_COLOR_BALLS = 4;

    /// <summary>The twelve tiles of the tree's picture field, 6 times the row plus the column.</summary>
    public const int ARR_STATE_CODE_PUZZLE = 5;

    /// <summary>A flag for each of the frog's seven flies: 1 once eaten.</summary>
    public const int ARR_STATE_FROG_FLY = 6;

    public const int ARR_STATE_BALLS_LOCK = 7;

    /// <summary>Where the tree's key was last let go, x and y.</summary>
    public const int ARR_STATE_TREE_KEY_POSITION = 8;

    // Items, which are also the frames of the item sheet.
    public const int INVENTORY_KEY_FROG = 0;
    public const int INVENTORY_KEY_ROCKET = 1;
    public const int INVENTORY_KEY_CANDY = 2;
    public const int INVENTORY_KEY_FOUNTAIN = 3;
    public const int INVENTORY_KEY_ICECREAM = 4;
    public const int INVENTORY_KEY_TREE = 5;
    public const int INVENTORY_KEY_CASTLE = 6;
    public const int INVENTORY_KEY_BOX = 7;
    public const int INVENTORY_CORK = 8;
    public const int INVENTORY_LIFEBUOY = 9;
    public const int INVENTORY_TORCH = 10;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_FROG = 0;
    public const int DD_KEY_ROCKET = 1;
    public const int DD_KEY_TREE = 2;
    public const int DD_KEY_BOX = 3;

    public const int MINI_GAME_CODE_LOCK_6 = 0;
    public const int MINI_GAME_CODE_LOCK_8 = 1;
    public const int MINI_GAME_BALLS_LOCK_11 = 2;
    public const int MINI_GAME_ELOCK_12 = 3;

    /// <summary>Wheel n opens with this id plus n.</summary>
    public const int MINI_GAME_ROTATE_LOCK_1 = 4;

    public const int MINI_GAME_ROTATE_LOCK_2 = 5;
    public const int MINI_GAME_ROTATE_LOCK_3 = 6;
    public const int MINI_GAME_ROTATE_LOCK_4 = 7;
    public const int MINI_GAME_COLOR_BALLS = 8;
    public const int MINI_GAME_CODE_PUZZLE = 9;
    public const int MINI_GAME_ICECREAM_CODE = 10;
}
