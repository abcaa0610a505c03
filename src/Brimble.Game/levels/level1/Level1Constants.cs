namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The garage's codes, and the ids of its items and states, which are stored and so never change.</summary>
static class Level1Constants
{
    /// <summary>Opens padlock 12; the roller shutter shows it.</summary>
    public const string DOOR_CODE = "4729";

    /// <summary>Opens padlock 11; the barrel's rings show it.</summary>
    public const string BARREL_CODE = "3816";

    /// <summary>The numbers on the sticker board: gold, green, blue, gold, green.</summary>
    public static readonly int[] STICKERS_NUMBERS = [3, 2, 4, 5, 1];

    /// <summary>Opens padlock 9: the sums of the gold, the green and the blue stickers.</summary>
    public static readonly int[] STICKERS_CODE = [8, 3, 4];

    // Items, which are also the frames of the item sheet.
    public const int INVENTORY_KEY_WRENCH = 0;
    public const int INVENTORY_KEY_JACK = 1;
    public const int INVENTORY_KEY_TIRE = 2;
    public const int INVENTORY_KEY_CARS = 3;
    public const int INVENTORY_KEY_STEER = 4;
    public const int INVENTORY_KEY_BOXLOCK = 5;
    public const int INVENTORY_KEY_ROAD = 6;
    public const int INVENTORY_KEY_PUMP = 7;
    public const int INVENTORY_KEY_WASH = 8;
    public const int INVENTORY_STEER = 9;
    public const int INVENTORY_SPONGE = 10;
    public const int INVENTORY_WRENCH_1 = 11;
    public const int INVENTORY_WRENCH_2 = 12;
    public const int INVENTORY_WRENCH_3 = 13;
    public const int INVENTORY_WRENCH_4 = 14;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_WRENCH = 0;
    public const int DD_KEY_JACK = 1;
    public const int DD_KEY_TIRE = 2;
    public const int DD_KEY_CARS = 3;
    public const int DD_KEY_STEER = 4;
    public const int DD_KEY_BOXLOCK = 5;
    public const int DD_KEY_ROAD = 6;
    public const int DD_KEY_PUMP = 7;
    public const int DD_KEY_WASH = 8;
    public const int DD_WRENCH_2 = 9;
    public const int DD_WRENCH_3 = 10;

    // States. The goal keeps 5 to 16 for its padlocks; these are the ones that others ask about.
    public const int STATE_LOCK_9 = 13;
    public const int STATE_LOCK_11 = 15;
    public const int STATE_LOCK_12 = 16;
    public const int STATE_WRENCH_2_SEARCHED = 17;
    public const int STATE_WRENCH_2_TAKEN = 18;
    public const int STATE_WRENCH_4_TAKEN = 19;
    public const int STATE_STEER_TAKEN = 20;
    public const int STATE_PIPE_ROTATION = 21;
    public const int STATE_SHELF_CLICKS = 22;
    public const int STATE_WRENCH_3_TAKEN = 23;
    public const int STATE_KEY_WRENCH_SEARCHED = 24;
    public const int STATE_KEY_WRENCH_TAKEN = 25;
    public const int STATE_PUMP_CONNECTED = 26;
    public const int STATE_PUMP_INITIALIZED = 27;
    public const int STATE_KEY_PUMP_SEARCHED = 28;
    public const int STATE_KEY_PUMP_TAKEN = 29;
    public const int STATE_CARS_PUZZLE_COMPLETED = 30;
    public const int STATE_KEY_CARS_TAKEN = 31;
    public const int STATE_KEY_WASH_SEARCHED = 32;
    public const int STATE_KEY_WASH_TAKEN = 33;
    public const int STATE_SPONGE_TAKEN = 34;
    public const int STATE_BOX_LOCK_COMPLETED = 35;
    public const int STATE_KEY_BOXLOCK_TAKEN = 36;
    public const int STATE_PIPES_COMPLETED = 37;
    public const int STATE_KEY_JACK_TAKEN = 38;
    public const int STATE_ROAD_COMPLETED = 39;
    public const int STATE_KEY_ROAD_TAKEN = 40;
    public const int STATE_TIRE_COMPLETED = 41;
    public const int STATE_KEY_TIRE_TAKEN = 42;
    public const int STATE_TIRE_HOOK_PLACED = 43;
    public const int STATE_TIRE_CARS_REPAIRED = 44;
    public const int STATE_TIRE_LIFT_UP = 45;
    public const int STATE_STEER_COMPLETED = 46;
    public const int STATE_STEER_PLACED = 47;
    public const int STATE_KEY_STEER_TAKEN = 48;
    public const int STATE_WASH_FOAM_PLACED = 49;

    // States that count how often a puzzle was skipped.
    public const int HELP_CODE_LOCK_9 = 76;
    public const int HELP_ELOCK_11 = 77;
    public const int HELP_ELOCK_12 = 78;
    public const int HELP_CARS_PUZZLE = 79;
    public const int HELP_BOX_LOCK = 80;
    public const int HELP_ROAD = 81;
    public const int HELP_STEER = 82;

    /// <summary>The first of six, one for each tire.</summary>
    public const int HELP_TIRES_1 = 83;

    public const int HELP_TIRES_6 = 88;

    public const int HELP_PIPES = 89;
    public const int HELP_WRENCH = 90;
    public const int HELP_PUMP = 91;
    public const int HELP_WASH_FOAM = 92;
    public const int HELP_WASH = 93;

    public const int ARR_STATE_WRENCH = 0;
    public const int ARR_STATE_LOCK_9 = 1;
    public const int ARR_STATE_BARREL_SECTORS = 2;
    public const int ARR_STATE_PUMP_WHEELS = 3;
    public const int ARR_STATE_CARS_PUZZLE = 4;
    public const int ARR_STATE_WASH_FOAM = 5;
    public const int ARR_STATE_WASH_DUST = 6;
    public const int ARR_STATE_BOX_LOCK = 7;
    public const int ARR_STATE_JACK_STEPS = 8;
    public const int ARR_STATE_PIPES = 9;
    public const int ARR_STATE_ROAD = 10;
    public const int ARR_STATE_ROAD_CAR = 11;
    public const int ARR_STATE_TIRE_WHEELS = 12;
    public const int ARR_STATE_TIRE_COMPLETED = 13;

    public const int MINI_GAME_CODE_LOCK_9 = 0;
    public const int MINI_GAME_ELOCK_11 = 1;
    public const int MINI_GAME_ELOCK_12 = 2;
    public const int MINI_GAME_CARS_PUZZLE = 3;
    public const int MINI_GAME_BOX_LOCK = 4;
    public const int MINI_GAME_ROAD = 5;
    public const int MINI_GAME_STEER = 6;
    public const int MINI_GAME_PIPES = 7;
    public const int MINI_GAME_TIRES_1 = 8;
    public const int MINI_GAME_TIRES_6 = 13;
}
