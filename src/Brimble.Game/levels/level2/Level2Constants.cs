namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's codes, and the ids of its items and states, which are stored and so never change.</summary>
static class Level2Constants
{
    /// <summary>Opens padlock 12 on the keypad; the plate on the ship's hull shows it.</summary>
    public const string SHIP_CODE = "2749";

    /// <summary>
    /// Opens padlock 11, a disc for each plate: the first digit is on the tree's mound, the second on the house and the
    /// third on the lighthouse, each on a plate of the colour that the lock's disc wears.
    /// </summary>
    public static readonly int[] COLOR_CODE;

    static readonly int[] COLOR_CODE_DIGITS = [3, 8, 5];

    static Level2Constants() => COLOR_CODE = [.. COLOR_CODE_DIGITS];

    // Items, which are also the frames of the item sheet; a key's number is its padlock's less one.
    public const int INVENTORY_KEY_FISH = 0;
    public const int INVENTORY_KEY_SHIP = 1;
    public const int INVENTORY_KEY_TREE = 2;
    public const int INVENTORY_KEY_BEACON = 3;
    public const int INVENTORY_KEY_STONE = 4;
    public const int INVENTORY_KEY_FROG = 5;
    public const int INVENTORY_KEY_ANCHOR = 6;
    public const int INVENTORY_KEY_LEAF = 7;
    public const int INVENTORY_KEY_BRIDGE = 8;
    public const int INVENTORY_KEY_HOUSE = 9;
    public const int INVENTORY_STAIRS = 10;
    public const int INVENTORY_LAMP = 11;
    public const int INVENTORY_LIFEBUOY = 12;
    public const int INVENTORY_WORM = 13;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_SHIP = 0;
    public const int DD_KEY_TREE = 1;
    public const int DD_KEY_BEACON = 2;
    public const int DD_KEY_STONE = 3;
    public const int DD_KEY_BRIDGE = 4;
    public const int DD_KEY_HOUSE = 5;
    public const int DD_LAMP = 6;

    // States. The chest keeps 5 to 16 for its padlocks; these are the ones that others ask about.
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
    public const int STATE_KEY_FISH_TAKEN = 17;
    public const int STATE_WORM_PLACED = 18;
    public const int STATE_KEY_LEAF_TAKEN = 19;
    public const int STATE_STAIRS_TAKEN = 20;
    public const int STATE_KEY_HOUSE_SEARCHED = 21;
    public const int STATE_KEY_HOUSE_TAKEN = 22;
    public const int STATE_LAMP_PLACED = 23;
    public const int STATE_KEY_BEACON_TAKEN = 24;

    /// <summary>Taps on the key stuck between the lighthouse's stones, 0 to 3; the third frees it.</summary>
    public const int STATE_STONE_CLICKS_COUNT = 25;

    public const int STATE_KEY_STONE_TAKEN = 26;
    public const int STATE_LIFEBUOY_TAKEN = 27;

    /// <summary>How far the ship lamp's cap is turned, in degrees, from 0 down to -600.</summary>
    public const int STATE_SHIP_LAMP_ROTATION = 28;

    public const int STATE_SHIP_LAMP_OPENED = 29;

    /// <summary>How far the anchor's winch is turned, in degrees, from 0 to 2000.</summary>
    public const int STATE_ANCHOR_ROTATION = 30;

    /// <summary>The anchor has caught its item in this haul.</summary>
    public const int STATE_ITEM_TAKEN = 31;

    /// <summary>This haul is done: the winch is back at 0 with the item.</summary>
    public const int STATE_ANCHOR_CATCHED = 32;

    /// <summary>Items taken from the anchor, 0 to 3; the third is the key of padlock 7.</summary>
    public const int STATE_ANCHOR_ITEMS_TAKEN = 33;

    public const int STATE_KEY_SHIP_TAKEN = 34;
    public const int STATE_STAIRS_PLACED = 35;

    /// <summary>Which apple, 0 to 9, fell last and lies at the tree's foot.</summary>
    public const int STATE_LAST_APPLE_ID = 36;

    public const int STATE_APPLE_COMPLETED = 37;
    public const int STATE_WORM_TAKEN = 38;
    public const int STATE_MEMORY_COMPLETED = 39;
    public const int STATE_KEY_BRIDGE_TAKEN = 40;
    public const int STATE_CILINDERS_COMPLETED = 41;
    public const int STATE_KEY_TREE_TAKEN = 42;
    public const int STATE_FROG_SAVED = 43;
    public const int STATE_KEY_FROG_TAKEN = 44;

    /// <summary>How far the sorter's left bar is moved down, 0 to 73.</summary>
    public const int STATE_BALLS_SORTER_LEFT_Y = 45;

    /// <summary>How far the sorter's right bar is moved down, 0 to 221.</summary>
    public const int STATE_BALLS_SORTER_RIGHT_Y = 46;

    public const int STATE_BALLS_SORTER_COMPLETED = 47;
    public const int STATE_LAMP_TAKEN = 48;
    public const int STATE_BRICKS_REMOVED = 49;

    // States that count how often a puzzle was skipped.
    public const int HELP_CODE_LOCK_11 = 76;
    public const int HELP_ELOCK_12 = 77;
    public const int HELP_SHIP_LAMP = 78;
    public const int HELP_ANCHOR_1 = 79;
    public const int HELP_ANCHOR_2 = 80;
    public const int HELP_ANCHOR_3 = 81;
    public const int HELP_APPLE = 82;
    public const int HELP_MEMORY = 83;
    public const int HELP_BALLS_SORTER = 84;
    public const int HELP_CILINDERS = 85;

    /// <summary>Pemu's fishing has no overlay; its hint gives the key itself.</summary>
    public const int HELP_ROD_KEY = 86;

    /// <summary>The three digits set on the discs of padlock 11.</summary>
    public const int ARR_STATE_LOCK_11 = 0;

    /// <summary>Two numbers for each brick in the house's doorway, x then y; y 692 is a brick knocked out.</summary>
    public const int ARR_STATE_BRICKS_POSITIONS = 1;

    /// <summary>One entry for each of the tree's ten apples, not 0 once it has fallen.</summary>
    public const int ARR_STATE_TREE_APPLES = 2;

    /// <summary>One entry for each of the twelve cards, 1 once its pair is found.</summary>
    public const int ARR_STATE_MEMORY = 3;

    /// <summary>The sorter's eight cells: the ball in each, 0 to 4, or -1 where there is none.</summary>
    public const int ARR_STATE_BALLS_SORTER = 4;

    /// <summary>How far each of the four cylinders is turned, as a sideways offset.</summary>
    public const int ARR_STATE_CILINDERS = 5;

    public const int MINI_GAME_CODE_LOCK_11 = 0;
    public const int MINI_GAME_ELOCK_12 = 1;
    public const int MINI_GAME_SHIP_LAMP = 2;
    public const int MINI_GAME_ANCHOR_1 = 3;
    public const int MINI_GAME_ANCHOR_2 = 4;
    public const int MINI_GAME_ANCHOR_3 = 5;
    public const int MINI_GAME_APPLE = 6;
    public const int MINI_GAME_MEMORY = 7;
    public const int MINI_GAME_BALLS_SORTER = 8;
    public const int MINI_GAME_CILINDERS = 9;
}
