namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>The toy workshop's items, and the ids under which its progress is stored.</summary>
static class Level8Constants
{
    // Items, which are also the frames of the item sheet. Toy n is item n - 1; the sack takes only the twelve toys.
    public const int INVENTORY_TOY_1 = 0;
    public const int INVENTORY_TOY_2 = 1;
    public const int INVENTORY_TOY_3 = 2;
    public const int INVENTORY_TOY_4 = 3;
    public const int INVENTORY_TOY_5 = 4;
    public const int INVENTORY_TOY_6 = 5;
    public const int INVENTORY_TOY_7 = 6;
    public const int INVENTORY_TOY_8 = 7;
    public const int INVENTORY_TOY_9 = 8;
    public const int INVENTORY_TOY_10 = 9;
    public const int INVENTORY_TOY_11 = 10;
    public const int INVENTORY_TOY_12 = 11;
    public const int INVENTORY_SCRAP = 12;
    public const int INVENTORY_SCISSORS = 13;

    /// <summary>A frame of the sheet that no one in the workshop gives or wants.</summary>
    public const int INVENTORY_WRENCH = 14;

    public const int INVENTORY_GEAR = 15;
    public const int INVENTORY_CANDY = 16;

    /// <summary>How many toys the sack wants.</summary>
    public const int TOYS_COUNT = 12;

    // Frames of the sheet of dropped items.
    public const int DD_TOY_3 = 0;
    public const int DD_TOY_4 = 1;
    public const int DD_TOY_6 = 2;
    public const int DD_TOY_7 = 3;
    public const int DD_TOY_9 = 4;
    public const int DD_TOY_10 = 5;
    public const int DD_TOY_11 = 6;
    public const int DD_SCRAP = 7;
    public const int DD_SCISSORS = 8;
    public const int DD_WRENCH = 9;
    public const int DD_GEAR = 10;
    public const int DD_CANDY = 11;

    // States. The sack has no padlocks, so the low ids are the chapter's own.
    public const int STATE_TOY_12_TAKEN = 5;
    public const int STATE_MEMORY_COMPLETED = 6;
    public const int STATE_TOY_3_TAKEN = 7;
    public const int STATE_SCISSORS_SEARCHED = 8;
    public const int STATE_SCISSORS_TAKEN = 9;
    public const int STATE_SCRAP_SEARCHED = 10;
    public const int STATE_SCRAP_TAKEN = 11;
    public const int STATE_TREE_TOY_ID = 12;
    public const int STATE_TOY_4_TAKEN = 13;
    public const int STATE_PUZZLE_COMPLETED = 14;
    public const int STATE_TOY_10_TAKEN = 15;
    public const int STATE_TOY_9_SARCHED = 16;
    public const int STATE_TOY_9_TAKEN = 17;

    /// <summary>0 while the lamps are unlit, else 1 to 3: the garland whose lamp lit the last of them.</summary>
    public const int STATE_GARLAND_ID = 18;

    public const int STATE_TOY_11_TAKEN = 19;
    public const int STATE_SLED_CLICKS = 20;
    public const int STATE_GEAR_TAKEN = 21;
    public const int STATE_GEAR_PLACED = 22;
    public const int STATE_TOY_1_TAKEN = 23;
    public const int STATE_LAST_BOX_ID = 29;
    public const int STATE_TOY_2_TAKEN = 30;
    public const int STATE_GIFT_1_DROPPED = 31;
    public const int STATE_GIFT_2_DROPPED = 32;
    public const int STATE_GIFT_3_DROPPED = 33;
    public const int STATE_GIFT_1_X = 34;
    public const int STATE_GIFT_2_X = 35;
    public const int STATE_GIFT_3_X = 36;
    public const int STATE_CANDY_SARCHED = 37;
    public const int STATE_CANDY_TAKEN = 38;
    public const int STATE_TOY_8_TAKEN = 39;
    public const int STATE_PAPERS_COMPLETED = 40;
    public const int STATE_TOY_7_TAKEN = 41;
    public const int STATE_SORTER_COMPLETED = 42;
    public const int STATE_TOY_5_TAKEN = 43;
    public const int STATE_PAINT_COMPLETED = 44;
    public const int STATE_TOY_6_TAKEN = 45;

    /// <summary>0, or the item + 1 of the toy whose throw filled the sack.</summary>
    public const int STATE_LAST_PLACED_TOY = 46;

    // States that count how often a puzzle was skipped.
    public const int HELP_MEMORY = 76;
    public const int HELP_PUZZLE = 77;
    public const int HELP_PAPERS = 78;
    public const int HELP_SORTER = 79;
    public const int HELP_PAINT = 80;

    public const int ARR_STATE_BAG = 0;
    public const int ARR_STATE_BAG_ANGLES = 1;
    public const int ARR_STATE_MEMORY = 2;
    public const int ARR_STATE_TREE_BALLS = 3;
    public const int ARR_STATE_PUZZLE = 4;
    public const int ARR_STATE_BOXES_STATE = 5;
    public const int ARR_STATE_PAPERS = 6;
    public const int ARR_STATE_SORTER = 7;
    public const int ARR_STATE_PAINT = 8;

    public const int MINI_GAME_PAPER = 0;
    public const int MINI_GAME_MEMORY = 1;
    public const int MINI_GAME_PUZZLE = 2;
    public const int MINI_GAME_PAPERS = 3;
    public const int MINI_GAME_SORTER = 4;
    public const int MINI_GAME_PAINT = 5;
}
