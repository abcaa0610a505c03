namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The disco's answers, its items, and the ids under which its progress is stored.</summary>
static class Level5Constants
{
    /// <summary>Opens the keypad; the first poster shows it.</summary>
    public const string POSTER_CODE = "3851";

    /// <summary>Opens the equaliser; the bars on Pemu's table rise to these heights.</summary>
    public static readonly int[] PLAYER_CODE = [3, 5, 2, 4, 1, 3];

    // Items, which are also the frames of the item sheet.
    public const int INVENTORY_KEY_DJ = 0;
    public const int INVENTORY_KEY_LAMP = 1;
    public const int INVENTORY_KEY_COLUMN = 2;
    public const int INVENTORY_KEY_STAR = 3;
    public const int INVENTORY_KEY_AUDIO = 4;
    public const int INVENTORY_KEY_DANCE = 5;
    public const int INVENTORY_KEY_PLAYER = 6;
    public const int INVENTORY_KEY_FOAM = 7;
    public const int INVENTORY_KEY_BALL = 8;
    public const int INVENTORY_KEY_BIN = 9;
    public const int INVENTORY_GEAR = 10;
    public const int INVENTORY_CASSETTE = 11;
    public const int INVENTORY_DISC_1 = 12;
    public const int INVENTORY_DISC_2 = 13;
    public const int INVENTORY_SOAP = 14;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_DJ = 0;
    public const int DD_KEY_COLUMN = 1;
    public const int DD_KEY_STAR = 2;
    public const int DD_KEY_AUDIO = 3;
    public const int DD_KEY_DANCE = 4;
    public const int DD_KEY_PLAYER = 5;
    public const int DD_KEY_FOAM = 6;
    public const int DD_KEY_BALL = 7;
    public const int DD_KEY_BIN = 8;

    // States. The goal keeps 5 to 16 for its padlocks; these are the ones that others ask about.
    public const int STATE_LOCK_10 = 14;
    public const int STATE_LOCK_11 = 15;
    public const int STATE_LOCK_12 = 16;
    public const int STATE_DISC_1_TAKEN = 17;
    public const int STATE_DISC_2_TAKEN = 18;
    public const int STATE_SOAP_TAKEN = 19;
    public const int STATE_CASSETTE_TAKEN = 20;
    public const int STATE_KEY_STAR_TAKEN = 21;
    public const int STATE_KEY_DANCE_TAKEN = 23;
    public const int STATE_BALL_CLICKS = 24;
    public const int STATE_KEY_BALL_TAKEN = 25;
    public const int STATE_BIN_CLICKS = 26;
    public const int STATE_KEY_BIN_TAKEN = 27;
    public const int STATE_LAMP_1_ROTATION = 28;
    public const int STATE_LAMP_2_ROTATION = 29;
    public const int STATE_KEY_LAMP_TAKEN = 30;
    public const int STATE_DANCE_COMPLETED = 31;
    public const int STATE_PUZZLE_COMPLETED = 32;
    public const int STATE_TABLE_DISK_1 = 33;
    public const int STATE_TABLE_DISK_2 = 34;
    public const int STATE_KEY_AUDIO_TAKEN = 35;
    public const int STATE_GEAR_TAKEN = 36;
    public const int STATE_GEAR_PLACED = 37;
    public const int STATE_SOAP_PLACED = 38;
    public const int STATE_KEY_FOAM_TAKEN = 39;
    public const int STATE_FOAM_MACHINE_ON = 40;
    public const int STATE_FOAM_MACHINE_DOOR_1_OPENED = 41;
    public const int STATE_FOAM_MACHINE_DOOR_2_OPENED = 42;
    public const int STATE_CASSETTE_PLACED = 43;
    public const int STATE_PLAYER_DOOR_OPENED = 44;
    public const int STATE_KEY_PLAYER_SEARCHED = 45;
    public const int STATE_KEY_PLAYER_TAKEN = 46;
    public const int STATE_KEY_COLUMN_SEARCHED = 47;
    public const int STATE_KEY_COLUMN_TAKEN = 48;
    public const int STATE_DJ_COMPLETED = 49;
    public const int STATE_KEY_DJ_TAKEN = 50;

    // States that count how often a puzzle was skipped.
    public const int HELP_ELOCK_11 = 76;
    public const int HELP_ELOCK_12 = 77;
    public const int HELP_DANCE = 78;
    public const int HELP_PUZZLE = 79;
    public const int HELP_DJ = 80;
    public const int HELP_PLATFORM_LAMPS = 81;
    public const int HELP_GIRL_COLUMN = 82;

    public const int ARR_STATE_PLATFORM_LAMPS = 1;
    public const int ARR_STATE_PUZZLE = 2;
    public const int ARR_STATE_BARS = 3;

    public const int MINI_GAME_ELOCK_11 = 0;
    public const int MINI_GAME_ELOCK_12 = 1;
    public const int MINI_GAME_DANCE = 2;
    public const int MINI_GAME_PUZZLE = 3;
    public const int MINI_GAME_DJ = 4;
}
