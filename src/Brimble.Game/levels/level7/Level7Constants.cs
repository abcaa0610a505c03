namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>The haunted house's codes, and the ids of its items and states, which are stored and so never change.</summary>
static class Level7Constants
{
    /// <summary>Opens padlock 6: the clock's arrow points at each digit in turn as its weight is let down.</summary>
    public static readonly int[] CLOCKS_CODE;

    /// <summary>Opens padlock 10; the second picture shows it.</summary>
    public static readonly int[] PIC2_CODE;

    /// <summary>Opens padlock 12 on the keypad; it lies under the soot of the third picture.</summary>
    public const string PIC3_CODE = "5283";

    static readonly int[] CLOCKS_CODE_DIGITS = [4, 7, 1];
    static readonly int[] PIC2_CODE_DIGITS = [3, 6, 9];

    static Level7Constants() => (CLOCKS_CODE, PIC2_CODE) = ([.. CLOCKS_CODE_DIGITS], [.. PIC2_CODE_DIGITS]);

    // Items, which are also the frames of the item sheet; the first eight are keys, in the order of their padlocks.
    public const int INVENTORY_KEY_GRAMOPHONE = 0;
    public const int INVENTORY_KEY_PIANO = 1;
    public const int INVENTORY_KEY_CHINESE = 2;
    public const int INVENTORY_KEY_CHESS = 3;
    public const int INVENTORY_KEY_FIREPLACE = 4;
    public const int INVENTORY_KEY_BEAR = 5;
    public const int INVENTORY_KEY_TOY = 6;
    public const int INVENTORY_KEY_PUZZLE = 7;
    public const int INVENTORY_LEG = 8;
    public const int INVENTORY_MEAT = 9;
    public const int INVENTORY_CARROT = 10;
    public const int INVENTORY_VINYL = 11;
    public const int INVENTORY_GRAMOPHONE_HAND = 12;
    public const int INVENTORY_HAND = 13;
    public const int INVENTORY_BUCKET = 14;
    public const int INVENTORY_CANDLE = 15;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_GRAMOPHONE = 0;
    public const int DD_KEY_PIANO = 1;
    public const int DD_KEY_CHINESE = 2;
    public const int DD_KEY_CHESS = 3;
    public const int DD_KEY_FIREPLACE = 4;
    public const int DD_KEY_BEAR = 5;
    public const int DD_KEY_TOY = 6;
    public const int DD_KEY_PUZZLE = 7;
    public const int DD_LEG = 8;

    // States. The cabinet keeps 5 to 16 for its padlocks; these are the ones that others ask about.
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
    public const int STATE_KEY_BEAR_SEARCHED = 17;
    public const int STATE_KEY_BEAR_TAKEN = 18;
    public const int STATE_BUCKET_TAKEN = 19;
    public const int STATE_CANDLE_TAKEN = 20;
    public const int STATE_MEAT_TAKEN = 21;
    public const int STATE_KEY_CHESS_TAKEN = 22;
    public const int STATE_GRAMOPHONE_HAND_TAKEN = 23;
    public const int STATE_VINYL_TAKEN = 24;
    public const int STATE_KEY_PUZZLE_TAKEN = 25;
    public const int STATE_MOM_PUZZLE_COMPLETED = 26;
    public const int STATE_KEY_FIREPLACE_TAKEN = 27;
    public const int STATE_CANDLE_PLACED = 28;
    public const int STATE_BUCKET_PLACED = 29;
    public const int STATE_CARROT_TAKEN = 30;
    public const int STATE_CHESS_COMPLETED = 31;
    public const int STATE_VINYL_PLACED = 32;
    public const int STATE_GRAMOPHONE_HAND_PLACED = 33;

    /// <summary>The gramophone has played its melody with the record on, and let its key drop.</summary>
    public const int STATE_KEY_GRAMOPHONE_SEARCHED = 34;

    public const int STATE_KEY_GRAMOPHONE_TAKEN = 35;
    public const int STATE_SCRATCHER_COMPLETED = 36;
    public const int STATE_LEG_SEARCHED = 37;
    public const int STATE_LEG_TAKEN = 38;

    /// <summary>How many foods the toy on the sofa has eaten, 0 to 3; the third brings up its key.</summary>
    public const int STATE_TOY_EAT_COUNT = 39;

    public const int STATE_KEY_TOY_TAKEN = 40;
    public const int STATE_HAND_TAKEN = 41;

    /// <summary>How far the clock's weight rests below the top: 0, 45, 90, 135 or 180.</summary>
    public const int STATE_CLOCKS_WEIGHT_Y = 42;

    public const int STATE_GAME_CHINESE_COMPLETED = 43;
    public const int STATE_KEY_CHINESE_TAKEN = 44;
    public const int STATE_PIANO_COMPLETED = 45;
    public const int STATE_KEY_PIANO_TAKEN = 46;

    // States that count how often a puzzle was skipped.
    public const int HELP_CODE_LOCK_6 = 76;
    public const int HELP_CODE_LOCK_10 = 77;
    public const int HELP_LOCK_11 = 78;
    public const int HELP_ELOCK_12 = 79;
    public const int HELP_MOM_PUZZLE = 80;
    public const int HELP_CHESS = 81;

    /// <summary>Goes back to 0 whenever the gramophone is wound down again.</summary>
    public const int HELP_GRAMOPHONE = 82;

    public const int HELP_SCRATCER = 83;
    public const int HELP_CHINESE = 84;
    public const int HELP_PIANO = 85;

    /// <summary>The three digits set on the discs of padlock 6.</summary>
    public const int ARR_STATE_LOCK_6 = 0;

    /// <summary>The three digits set on the discs of padlock 10.</summary>
    public const int ARR_STATE_LOCK_10 = 1;

    /// <summary>How far each of the three sign wheels is turned, in quarter turns clockwise: 0 to 3.</summary>
    public const int ARR_STATE_LOCK_11 = 2;

    /// <summary>The twelve tiles of the picture, by cell: column + 3 x row.</summary>
    public const int ARR_STATE_MOM_PUZZLE = 3;

    /// <summary>The six chess figures, in the order that they stand.</summary>
    public const int ARR_STATE_CHESS = 4;

    /// <summary>The soot on the third picture, 25 x 25 cells by column + 25 x row; 1 is rubbed away.</summary>
    public const int ARR_STATE_SCRATCHER = 5;

    /// <summary>The sixteen cells of the grid, by column + 4 x row; 1 holds a ball.</summary>
    public const int ARR_STATE_CHINESE = 6;

    public const int MINI_GAME_CODE_LOCK_6 = 0;
    public const int MINI_GAME_CODE_LOCK_10 = 1;
    public const int MINI_GAME_LOCK_11 = 2;
    public const int MINI_GAME_ELOCK_12 = 3;
    public const int MINI_GAME_MOM_PUZZLE = 4;
    public const int MINI_GAME_CHESS = 5;
    public const int MINI_GAME_GRAMOPHONE = 6;
    public const int MINI_GAME_SCRATCHER = 7;
    public const int MINI_GAME_CHINESE = 8;
    public const int MINI_GAME_PIANO = 9;
}
