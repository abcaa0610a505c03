namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's answer, its items, and the ids under which its progress is stored.</summary>
static class Level9Constants
{
    /// <summary>
    /// Opens the keypad on the cage door; the hippo's dusty panel shows it. The keypad has the digits 1 to 9 only, so
    /// the code has no 0.
    /// </summary>
    public const string HIPPO_CODE = "3718";

    // Items, which are also the frames of the item sheet. Padlock n takes item n - 1.
    public const int INVENTORY_KEY_CANDY = 0;
    public const int INVENTORY_KEY_ZEBRA = 1;
    public const int INVENTORY_KEY_CAT = 2;
    public const int INVENTORY_KEY_SQUIRREL = 3;
    public const int INVENTORY_KEY_SIGN = 4;
    public const int INVENTORY_KEY_PANDA = 5;
    public const int INVENTORY_KEY_TOTEM = 6;
    public const int INVENTORY_KEY_DONKEY = 7;
    public const int INVENTORY_KEY_BIRD = 8;
    public const int INVENTORY_KEY_LEMUR = 9;
    public const int INVENTORY_KEY_TREE = 10;
    public const int INVENTORY_GEAR = 11;
    public const int INVENTORY_FEATHER_1 = 12;
    public const int INVENTORY_FEATHER_2 = 13;
    public const int INVENTORY_FEATHER_3 = 14;
    public const int INVENTORY_NUT_1 = 15;
    public const int INVENTORY_NUT_2 = 16;
    public const int INVENTORY_CARROT = 17;
    public const int INVENTORY_COTTON = 18;
    public const int INVENTORY_TOTEM_1 = 19;
    public const int INVENTORY_TOTEM_5 = 23;
    public const int INVENTORY_HAND = 24;

    /// <summary>Never carried: the finished pole, drawn beside the hint that asks for it.</summary>
    public const int INVENTORY_TOTEM_TOWER = 25;

    // Frames of the sheet of dropped keys; tree 2 draws the key of padlock 11 itself.
    public const int DD_KEY_CANDY = 0;
    public const int DD_KEY_ZEBRA = 1;
    public const int DD_KEY_CAT = 2;
    public const int DD_KEY_SQUIRREL = 3;
    public const int DD_KEY_SIGN = 4;
    public const int DD_KEY_PANDA = 5;
    public const int DD_KEY_TOTEM = 6;
    public const int DD_KEY_DONKEY = 7;
    public const int DD_KEY_BIRD = 8;
    public const int DD_KEY_LEMUR = 9;

    // States. The cage keeps 5 to 16 for its padlocks; padlock n is state n + 4.
    public const int STATE_LOCK_1 = 5;
    public const int STATE_LOCK_11 = 15;
    public const int STATE_LOCK_12 = 16;
    public const int STATE_PIANO_COMPLETED = 17;
    public const int STATE_HAND_TAKEN = 18;
    public const int STATE_TOTEM_1_TAKEN = 19;
    public const int STATE_TOTEM_4_TAKEN = 20;
    public const int STATE_FEATHER_1_TAKEN = 21;
    public const int STATE_FEATHER_2_TAKEN = 22;
    public const int STATE_FEATHER_3_TAKEN = 23;
    public const int STATE_FEATHER_1_PLACED = 24;
    public const int STATE_FEATHER_2_PLACED = 25;
    public const int STATE_FEATHER_3_PLACED = 26;
    public const int STATE_NUT_1_TAKEN = 27;
    public const int STATE_NUT_2_TAKEN = 28;
    public const int STATE_COTTON_TAKEN = 29;
    public const int STATE_COTTON_PLACED = 30;
    public const int STATE_KEY_CAT_SEARCHED = 31;
    public const int STATE_KEY_CAT_TAKEN = 32;
    public const int STATE_CARROT_TAKEN = 33;
    public const int STATE_GEAR_TAKEN = 34;
    public const int STATE_KEY_DONKEY_SEARCHED = 35;
    public const int STATE_KEY_DONKEY_TAKEN = 36;
    public const int STATE_KEY_ZEBRA_TAKEN = 37;
    public const int STATE_KEY_TOTEM_TAKEN = 38;
    public const int STATE_LEMUR_COMPLETED = 39;
    public const int STATE_KEY_LEMUR_TAKEN = 40;
    public const int STATE_HAND_PLACED = 41;

    /// <summary>The slot of tree 2, 1 to 3, that holds the gear; 0 while none does.</summary>
    public const int STATE_GEAR_PLACED = 42;

    public const int STATE_KEY_TREE_TAKEN = 43;
    public const int STATE_HAND_ROTATION = 44;
    public const int STATE_REVERSE_CPU_MOVE = 45;
    public const int STATE_REVERSE_COMPLETED = 46;
    public const int STATE_KEY_PANDA_TAKEN = 47;
    public const int STATE_CANDIES_COUNT = 48;
    public const int STATE_KEY_CANDY_TAKEN = 49;
    public const int STATE_KEY_SQUIRREL_TAKEN = 50;
    public const int STATE_KEY_SIGN_TAKEN = 51;
    public const int STATE_KEY_BIRD_TAKEN = 52;
    public const int STATE_SQUIRREL_COMPLETED = 53;
    public const int STATE_HIPPO_CODE_SEARCHED = 54;

    // States that count how often a puzzle was skipped.
    public const int HELP_ELOCK_12 = 76;
    public const int HELP_PIANO = 77;
    public const int HELP_REVERSE = 78;
    public const int HELP_CANDIES = 79;
    public const int HELP_SQUIRREL = 80;
    public const int HELP_LEMUR = 81;
    public const int HELP_TOTEM = 82;
    public const int HELP_SIGN = 83;

    public const int ARR_STATE_SIGN = 0;
    public const int ARR_STATE_TOTEMS = 1;
    public const int ARR_STATE_LEMUR = 2;

    /// <summary>Degrees cranked in each of tree 2's three gear slots, 0 to 720.</summary>
    public const int ARR_STATE_GEAR_ROTATION = 3;

    public const int ARR_STATE_HIPPO_DUST = 4;
    public const int ARR_STATE_REVERSE = 5;
    public const int ARR_STATE_TREE_HOLES = 6;

    public const int MINI_GAME_ELOCK_12 = 0;
    public const int MINI_GAME_PIANO = 1;
    public const int MINI_GAME_REVERSE = 2;
    public const int MINI_GAME_CANDIES = 3;
    public const int MINI_GAME_SQUIRREL = 4;
}
