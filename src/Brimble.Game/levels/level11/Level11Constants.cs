namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>The pet salon's items, and the ids under which its progress is stored.</summary>
static class Level11Constants
{
    // Items, which are also the frames of the item sheet. Padlock n of the cage takes key n - 1.
    public const int INVENTORY_KEY_HAIR = 0;
    public const int INVENTORY_KEY_BOX = 1;
    public const int INVENTORY_KEY_SAUSAGE = 2;
    public const int INVENTORY_KEY_SINGERS = 3;
    public const int INVENTORY_KEY_PIC = 4;
    public const int INVENTORY_KEY_GEARS = 5;
    public const int INVENTORY_KEY_TOWER = 6;
    public const int INVENTORY_KEY_BATH = 7;
    public const int INVENTORY_GEAR_1 = 8;
    public const int INVENTORY_GEAR_2 = 9;
    public const int INVENTORY_COMB = 10;

    /// <summary>The hamster is never carried; the frame is kept so that the sheet's order stays as it is.</summary>
    public const int INVENTORY_HAMSTER = 11;

    public const int INVENTORY_SPONGE = 12;

    // Frames of the sheet of things lying about before they are taken. The gears key lies in the hamster board itself.
    public const int DD_KEY_HAIR = 0;
    public const int DD_KEY_BOX = 1;
    public const int DD_KEY_SAUSAGE = 2;
    public const int DD_KEY_SINGERS = 3;
    public const int DD_KEY_PIC = 4;
    public const int DD_KEY_TOWER = 5;
    public const int DD_KEY_BATH = 6;
    public const int DD_COMB = 7;
    public const int DD_GEAR_2 = 8;

    // States. The cage's twelve padlocks come first: eight with keys, four with puzzles.
    public const int STATE_LOCK_1 = 5;
    public const int STATE_LOCK_2 = 6;
    public const int STATE_LOCK_3 = 7;
    public const int STATE_LOCK_4 = 8;
    public const int STATE_LOCK_5 = 9;
    public const int STATE_LOCK_6 = 10;
    public const int STATE_LOCK_7 = 11;
    public const int STATE_LOCK_8 = 12;

    /// <summary>The swap-balls maze solved.</summary>
    public const int STATE_LOCK_9 = 13;

    /// <summary>The three-disc code lock solved.</summary>
    public const int STATE_LOCK_10 = 14;

    /// <summary>The numeral lock solved.</summary>
    public const int STATE_LOCK_11 = 15;

    /// <summary>The keypad solved.</summary>
    public const int STATE_LOCK_12 = 16;

    /// <summary>Gear 1 taken from the cage; also set when the gear train is completed.</summary>
    public const int STATE_GEAR_1_TAKEN = 17;

    public const int STATE_SPONGE_TAKEN = 18;

    /// <summary>Taps on the bin so far, 0 to 5; each throws one thing out.</summary>
    public const int STATE_BIN_CLICKS = 19;

    public const int STATE_COMB_SEARCHED = 20;
    public const int STATE_COMB_TAKEN = 21;
    public const int STATE_DOG_PIC_COMPLETED = 22;
    public const int STATE_KEY_PIC_TAKEN = 23;

    /// <summary>The bath dog is clean and its key shows.</summary>
    public const int STATE_KEY_BATH_SEARCHED = 24;

    public const int STATE_KEY_BATH_TAKEN = 25;
    public const int STATE_SINGERS_COMPLETED = 26;
    public const int STATE_KEY_SINGERS_TAKEN = 27;
    public const int STATE_KEY_SAUSAGE_TAKEN = 28;
    public const int STATE_SNAKE_COMPLETED = 29;

    /// <summary>Comb strokes given to the long-haired dog, 0 to 3.</summary>
    public const int STATE_HAIR_CLICKS = 30;

    public const int STATE_KEY_HAIR_TAKEN = 31;
    public const int STATE_ROTATION_LOCK_COMPLETED = 32;

    /// <summary>Gear 2 dropped out of the hamster board's box.</summary>
    public const int STATE_GEAR_2_SEARCHED = 33;

    /// <summary>Gear 2 taken; also set when the gear train is completed.</summary>
    public const int STATE_GEAR_2_TAKEN = 34;

    /// <summary>Card pairs found, 0 to 19; 19 is solved.</summary>
    public const int STATE_PAIRS_ID = 35;

    public const int STATE_KEY_BOX_TAKEN = 36;
    public const int STATE_KEY_TOWER_TAKEN = 37;
    public const int STATE_HAMSTER_PLACED = 38;
    public const int STATE_GEARS_COMPLETED = 39;
    public const int STATE_KEY_GEARS_TAKEN = 40;
    public const int STATE_TOWER_COMPLETED = 41;

    // Hint skip counters, one for each puzzle.
    public const int HELP_SWAP_BALLS = 76;
    public const int HELP_CODE_LOCK_10 = 77;
    public const int HELP_CODE_LOCK_11 = 78;
    public const int HELP_ELOCK_12 = 79;
    public const int HELP_DOG_PIC = 80;
    public const int HELP_SNAKE = 81;
    public const int HELP_ROTATION_LOCK = 82;
    public const int HELP_PAIRS = 83;
    public const int HELP_GEARS = 84;
    public const int HELP_TOWER = 85;
    public const int HELP_SINGERS = 86;

    // Array states.
    /// <summary>The dog picture's twelve tile turns, 0 to 3, at x + 3 * y.</summary>
    public const int ARR_STATE_DOG_PIC = 0;

    /// <summary>Where the bath's foam stands.</summary>
    public const int ARR_STATE_BATH_FOAM = 1;

    /// <summary>Which of the bath dog's dirty spots are left.</summary>
    public const int ARR_STATE_BATH_SPOT = 2;

    /// <summary>The two maze balls: x0, y0, x1, y1.</summary>
    public const int ARR_STATE_BALL_POSITIONS = 3;

    /// <summary>The tower's boxes: x, y of each.</summary>
    public const int ARR_STATE_TOWER = 4;

    /// <summary>The gear board's nine places; -1 is a gear not on the board.</summary>
    public const int ARR_STATE_GEARS = 5;

    /// <summary>The three digits turned up on the code lock's discs.</summary>
    public const int ARR_STATE_LOCK_10 = 6;

    // Puzzles.
    public const int MINI_GAME_SWAP_BALLS = 0;
    public const int MINI_GAME_CODE_LOCK_10 = 1;
    public const int MINI_GAME_CODE_LOCK_11 = 2;
    public const int MINI_GAME_ELOCK_12 = 3;
    public const int MINI_GAME_DOG_PIC = 4;
    public const int MINI_GAME_SNAKE = 5;
    public const int MINI_GAME_ROTATION_LOCK = 6;
    public const int MINI_GAME_PAIRS = 7;
    public const int MINI_GAME_GEARS = 8;

    /// <summary>The keypad's answer, which the mirror shows; the keypad has no 0.</summary>
    public const string MIRROR_CODE = "3718";

    /// <summary>The disc lock's answer: the bones, the cats and the paw prints drawn about the salon.</summary>
    public static readonly int[] ITEMS_CODE = [4, 3, 5];
}
