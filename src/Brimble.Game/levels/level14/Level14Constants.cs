namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>The arcade park's items, and the ids under which its progress is stored.</summary>
static class Level14Constants
{
    /// <summary>The keypad's answer on padlock 12, which is painted over the ogre's cave; the keypad has no 0.</summary>
    public const string CAVE_CODE = "4162";

    // Items, which are also the frames of the item sheet. Keys 0 to 6 open padlocks 1 to 7, key 7 padlock 9 and key 8
    // padlock 10.
    public const int INVENTORY_KEY_ROCKET = 0;

    /// <summary>The key that hangs on the duck of the duck shoot, taken from the caught duck.</summary>
    public const int INVENTORY_KEY_HUNT = 1;

    public const int INVENTORY_KEY_BOMBER = 2;
    public const int INVENTORY_KEY_APPLE = 3;
    public const int INVENTORY_KEY_CONSOLE = 4;
    public const int INVENTORY_KEY_FLINGER = 5;

    /// <summary>The key that rises out of the robot's tube once the maze is solved.</summary>
    public const int INVENTORY_KEY_CHASER = 6;

    public const int INVENTORY_KEY_CANDY = 7;
    public const int INVENTORY_KEY_OGR = 8;
    public const int INVENTORY_CARTRIDGE = 9;
    public const int INVENTORY_GAMEPAD = 10;

    // The four diamonds of padlock 8: from Pemu, the cabinet, the cave and the television table.
    public const int INVENTORY_DIAMOND_1 = 11;
    public const int INVENTORY_DIAMOND_2 = 12;
    public const int INVENTORY_DIAMOND_3 = 13;
    public const int INVENTORY_DIAMOND_4 = 14;

    public const int INVENTORY_AXE = 15;
    public const int INVENTORY_GUN = 16;

    // The astronauts, who go into the rocket's windows.
    public const int INVENTORY_ASTRO_1 = 17;
    public const int INVENTORY_ASTRO_2 = 18;
    public const int INVENTORY_ASTRO_3 = 19;

    // Frames of the sheet of things lying about before they are taken. The duck carries its own key, and the robot's
    // key rises out of its tube, so no frame is drawn for them on the ground.
    public const int DD_KEY_ROCKET = 0;
    public const int DD_KEY_BOMBER = 1;
    public const int DD_KEY_APPLE = 2;
    public const int DD_KEY_CONSOLE = 3;
    public const int DD_KEY_FLINGER = 4;
    public const int DD_KEY_CHASER = 5;
    public const int DD_KEY_CANDY = 6;
    public const int DD_KEY_OGR = 7;
    public const int DD_AXE = 8;

    // States. The chest's twelve padlocks come first.
    public const int STATE_LOCK_1 = 5;
    public const int STATE_LOCK_2 = 6;
    public const int STATE_LOCK_3 = 7;
    public const int STATE_LOCK_4 = 8;
    public const int STATE_LOCK_5 = 9;
    public const int STATE_LOCK_6 = 10;
    public const int STATE_LOCK_7 = 11;

    /// <summary>All four diamonds are in.</summary>
    public const int STATE_LOCK_8 = 12;

    public const int STATE_LOCK_9 = 13;
    public const int STATE_LOCK_10 = 14;

    /// <summary>The four stones show their faces.</summary>
    public const int STATE_LOCK_11 = 15;

    /// <summary>The keypad solved.</summary>
    public const int STATE_LOCK_12 = 16;

    /// <summary>Astronaut n picked up is state 17 + n - 1.</summary>
    public const int STATE_ASTRO_1_TAKEN = 17;

    public const int STATE_ASTRO_2_TAKEN = 18;
    public const int STATE_ASTRO_3_TAKEN = 19;

    /// <summary>Every astronaut sits in his own window.</summary>
    public const int STATE_KEY_ROCKET_SEARCHED = 20;

    public const int STATE_KEY_ROCKET_TAKEN = 21;
    public const int STATE_GAMEPAD_TAKEN = 22;
    public const int STATE_GAMEPAD_PLACED = 23;
    public const int STATE_CARTRIDGE_TAKEN = 24;
    public const int STATE_CARTRIDGE_PLACED = 25;

    /// <summary>The television shows the game channel: 1 on, 0 off, as the knob last left it.</summary>
    public const int STATE_TV_GAME_ENABLED = 26;

    public const int STATE_DIAMOND_1_TAKEN = 27;
    public const int STATE_DIAMOND_2_TAKEN = 28;
    public const int STATE_DIAMOND_3_TAKEN = 29;
    public const int STATE_DIAMOND_4_TAKEN = 30;
    public const int STATE_SHOOTER_COMPLETED = 31;
    public const int STATE_KEY_CONSOLE_TAKEN = 32;

    /// <summary>Diamond n set into padlock 8 is state 33 + n - 1, the diamond's item + 22.</summary>
    public const int STATE_DIAMOND_1_PLACED = 33;

    public const int STATE_DIAMOND_4_PLACED = 36;
    public const int STATE_PUSHER_COMPLETED = 37;
    public const int STATE_KEY_OGR_TAKEN = 38;

    /// <summary>Every brick of the wall is gone, and the key under it is free.</summary>
    public const int STATE_KEY_BOMBER_SEARCHED = 39;

    public const int STATE_KEY_BOMBER_TAKEN = 40;

    /// <summary>The gun was set on the duck; after a reload the duck is caught already.</summary>
    public const int STATE_KEY_HUNT_SEARCHED = 41;

    public const int STATE_KEY_HUNT_TAKEN = 42;

    /// <summary>Blocks chopped out of the apple tree's trunk, 0 to 5.</summary>
    public const int STATE_TREE_1_BLOCKS_REMOVED = 43;

    public const int STATE_KEY_APPLE_TAKEN = 44;
    public const int STATE_GUN_TAKEN = 45;
    public const int STATE_LOOPS_COMPLETED = 46;
    public const int STATE_AXE_TAKEN = 47;
    public const int STATE_CANDY_COMPLETED = 48;
    public const int STATE_KEY_CANDY_TAKEN = 49;
    public const int STATE_CHASER_COMPLETED = 50;
    public const int STATE_KEY_CHASER_TAKEN = 51;

    /// <summary>Every target ball of the cabinet is popped, and its key has dropped.</summary>
    public const int STATE_FLINGER_COMPLETED = 52;

    public const int STATE_KEY_FLINGER_TAKEN = 53;

    /// <summary>The colour of the cabinet's own ball, 0 to 2.</summary>
    public const int STATE_FLINGER_BALL_ID = 54;

    /// <summary>Where the cabinet's own ball came to rest, in whole units from the middle of the field.</summary>
    public const int STATE_FLINGER_BALL_X = 55;

    // Hint skip counters. Padlock 11 keeps one that nothing uses: its stones are never skipped.
    public const int HELP_LOCK_11 = 76;
    public const int HELP_ELOCK_12 = 78;
    public const int HELP_SHOOTER = 79;
    public const int HELP_PUSHER = 80;
    public const int HELP_LOOPS = 81;
    public const int HELP_CANDY = 82;
    public const int HELP_CHASER = 83;

    // Array states.
    /// <summary>The face, 0 to 4, that each of padlock 11's four stones shows.</summary>
    public const int ARR_STATE_LOCK_11 = 0;

    /// <summary>The astronaut seated in each of the rocket's three windows.</summary>
    public const int ARR_STATE_ROCKET = 1;

    /// <summary>The ogre's cell in the box-pushing puzzle: column, then row.</summary>
    public const int ARR_OGR_POSITION = 2;

    /// <summary>The boxes of the 8 x 9 box-pushing board, row by row.</summary>
    public const int ARR_PUSHER_FIELD = 3;

    /// <summary>The 7 x 3 bricks of the bomber's wall; 1 is destroyed.</summary>
    public const int ARR_STATE_BOMBER = 4;

    /// <summary>The turn of each tile of the 6 x 6 loops board.</summary>
    public const int ARR_STATE_LOOPS = 5;

    /// <summary>The colour of each cell of the 6 x 6 candy board, row by row.</summary>
    public const int ARR_STATE_CANDY_COLORS = 6;

    /// <summary>1 where a cell's yellow brick of the candy board has been cleared.</summary>
    public const int ARR_STATE_CANDY_BLOCKS = 7;

    /// <summary>The cabinet's sixteen target balls; 1 is popped.</summary>
    public const int ARR_STATE_FLINGER = 8;

    // Puzzles.
    public const int MINI_GAME_ELOCK_12 = 0;
    public const int MINI_GAME_SHOOTER = 1;
    public const int MINI_GAME_PUSHER = 2;
    public const int MINI_GAME_LOOPS = 3;
    public const int MINI_GAME_CANDY = 4;
    public const int MINI_GAME_CHASER = 5;
}
