namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>The pirate beach's items, and the ids under which its progress is stored.</summary>
static class Level12Constants
{
    // Items, which are also the frames of the item sheet. Padlocks 1 to 8 take keys 0 to 7, padlock 10 the fish's.
    public const int INVENTORY_KEY_MAZE = 0;
    public const int INVENTORY_KEY_TELEPORT = 1;
    public const int INVENTORY_KEY_ANCHOR = 2;
    public const int INVENTORY_KEY_SUDOKU = 3;
    public const int INVENTORY_KEY_OCTOPUS = 4;
    public const int INVENTORY_KEY_NUT = 5;
    public const int INVENTORY_KEY_SHELL = 6;
    public const int INVENTORY_KEY_SKELETON = 7;
    public const int INVENTORY_KEY_FISH = 8;

    /// <summary>From the chest; used up by the sand when the shell key is dug out.</summary>
    public const int INVENTORY_SHOVEL = 9;

    /// <summary>From the palm; used up by the ship's cannon.</summary>
    public const int INVENTORY_BALL = 10;

    // Frames of the sheet of keys lying about before they are taken.
    public const int DD_KEY_MAZE = 0;
    public const int DD_KEY_TELEPORT = 1;
    public const int DD_KEY_SUDOKU = 2;
    public const int DD_KEY_NUT = 3;
    public const int DD_KEY_SHELL = 4;
    public const int DD_KEY_SKELETON = 5;

    // States. The chest's twelve padlocks come first: nine with keys, three with puzzles.
    public const int STATE_LOCK_1 = 5;
    public const int STATE_LOCK_2 = 6;
    public const int STATE_LOCK_3 = 7;
    public const int STATE_LOCK_4 = 8;
    public const int STATE_LOCK_5 = 9;
    public const int STATE_LOCK_6 = 10;
    public const int STATE_LOCK_7 = 11;
    public const int STATE_LOCK_8 = 12;

    /// <summary>The four-disc code lock that the sails answer.</summary>
    public const int STATE_LOCK_9 = 13;

    public const int STATE_LOCK_10 = 14;

    /// <summary>The diamond swap on the lid.</summary>
    public const int STATE_LOCK_11 = 15;

    /// <summary>The keypad that the palm's table answers.</summary>
    public const int STATE_LOCK_12 = 16;

    public const int STATE_SHOVEL_TAKEN = 17;
    public const int STATE_KEY_SHELL_SEARCHED = 18;
    public const int STATE_KEY_SHELL_TAKEN = 19;

    /// <summary>The sand spot, 0 to 7, where the shell key was dug out.</summary>
    public const int STATE_KEY_SHELL_ID = 20;

    public const int STATE_KEY_FISH_TAKEN = 21;
    public const int STATE_KEY_OCTOPUS_TAKEN = 22;
    public const int STATE_MAZE_COMPLETED = 23;

    /// <summary>The ship maze's wheel, whole degrees 0 to 359.</summary>
    public const int STATE_MAZE_ROTATION = 24;

    /// <summary>The maze ball, in whole units from the wheel's centre.</summary>
    public const int STATE_MAZE_BALL_X = 25;

    public const int STATE_MAZE_BALL_Y = 26;
    public const int STATE_KEY_MAZE_TAKEN = 27;
    public const int STATE_KEY_TELEPORT_TAKEN = 28;

    /// <summary>The lowered anchor has hooked its key on the sea floor.</summary>
    public const int STATE_KEY_ANCHOR_SEARCHED = 29;

    public const int STATE_KEY_ANCHOR_TAKEN = 30;

    /// <summary>Cannonballs that hit the palm's nuts, 0 to 3; the third shakes the key loose.</summary>
    public const int STATE_NUTS_COUNT = 31;

    public const int STATE_KEY_NUT_TAKEN = 32;
    public const int STATE_SUDOKU_COMPLETED = 33;
    public const int STATE_KEY_SUDOKU_TAKEN = 34;

    /// <summary>The teleport board's bug: its column, its row, and a turn that is always 0.</summary>
    public const int STATE_BUG_X = 35;

    public const int STATE_BUG_Y = 36;
    public const int STATE_BUG_ROTATION = 37;
    public const int STATE_TELEPORTS_COMPLETED = 38;
    public const int STATE_SKELETON_COMPLETED = 39;
    public const int STATE_KEY_SKELETON_TAKEN = 40;

    // Hint skip counters, one for each puzzle.
    public const int HELP_CODE_LOCK_9 = 76;
    public const int HELP_ELOCK_12 = 78;
    public const int HELP_SUDOKU = 79;
    public const int HELP_TELEPORTS = 80;
    public const int HELP_DIAMONDS = 81;
    public const int HELP_SKELETON = 82;
    public const int HELP_MAZE = 83;

    // Array states.
    /// <summary>The digits turned up on padlock 9's discs.</summary>
    public const int ARR_STATE_LOCK_9 = 0;

    /// <summary>The cave's eight sand spots, 1 where dug.</summary>
    public const int ARR_STATE_SAND = 1;

    /// <summary>The symbol square's nine cells.</summary>
    public const int ARR_STATE_SUDOKU = 2;

    /// <summary>The diamond puzzle's twelve sockets.</summary>
    public const int ARR_STATE_DIAMONDS = 3;

    /// <summary>The skeleton puzzle's bones.</summary>
    public const int ARR_STATE_SKELETON = 4;

    // Puzzles.
    public const int MINI_GAME_CODE_LOCK_9 = 0;
    public const int MINI_GAME_ELOCK_12 = 1;
    public const int MINI_GAME_SUDOKU = 2;
    public const int MINI_GAME_TELEPORTS = 3;
    public const int MINI_GAME_DIAMONDS = 4;
    public const int MINI_GAME_SKELETON = 5;

    /// <summary>
    /// Padlock 9's answer, left to right on its discs. The sails show it out of order: the first sail the second digit,
    /// the second the third, the third the first and the fourth the fourth; the discs wear the sails' emblems.
    /// </summary>
    public static readonly int[] SHIP_CODE = [7, 2, 5, 8];

    /// <summary>The keypad's answer, chalked on the table at the palm; the keypad has no 0.</summary>
    public const string PALM_CODE = "4193";
}
