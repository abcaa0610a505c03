namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room's telephone number, its items, and the ids under which its progress is stored.</summary>
static class Level6Constants
{
    /// <summary>The girl's telephone number: the note under the sofa toy shows it, and the phone dials it.</summary>
    public const string PHONE_CODE = "40723";

    // States. Item n stands on the display panel while state n + 4 holds, all but the one placed last.
    public const int STATE_ITEM_1 = 5;
    public const int STATE_ITEM_2 = 6;
    public const int STATE_ITEM_3 = 7;
    public const int STATE_ITEM_4 = 8;
    public const int STATE_ITEM_5 = 9;
    public const int STATE_ITEM_6 = 10;
    public const int STATE_ITEM_7 = 11;
    public const int STATE_ITEM_8 = 12;
    public const int STATE_ITEM_9 = 13;
    public const int STATE_ITEM_10 = 14;
    public const int STATE_ITEM_11 = 15;
    public const int STATE_ITEM_12 = 16;

    // Item n has been picked up in the room.
    public const int STATE_ITEM_1_TAKEN = 17;
    public const int STATE_ITEM_2_TAKEN = 18;
    public const int STATE_ITEM_3_TAKEN = 19;
    public const int STATE_ITEM_4_TAKEN = 20;
    public const int STATE_ITEM_5_TAKEN = 21;
    public const int STATE_ITEM_6_TAKEN = 22;
    public const int STATE_ITEM_7_TAKEN = 23;
    public const int STATE_ITEM_8_TAKEN = 24;
    public const int STATE_ITEM_9_TAKEN = 25;
    public const int STATE_ITEM_10_TAKEN = 26;
    public const int STATE_ITEM_11_TAKEN = 27;
    public const int STATE_ITEM_12_TAKEN = 28;

    public const int STATE_BIN_CLICKS = 29;
    public const int STATE_SCREWDRIVER_TAKEN = 30;
    public const int STATE_PHONE_NUMBER_SEARCHED = 31;
    public const int STATE_BOX_1_TAKEN = 32;
    public const int STATE_BOX_2_TAKEN = 33;
    public const int STATE_BOX_3_TAKEN = 34;
    public const int STATE_BOX_4_TAKEN = 35;
    /// <summary>1 + the star that holds item 10; 0 until the stars have chosen.</summary>
    public const int STATE_STAR_ITEM_ID = 36;
    public const int STATE_PAPER_TAKEN = 37;
    public const int STATE_PRINTED_PAPER_SEARCHED = 38;
    public const int STATE_PRINTED_PAPER_TAKEN = 39;
    public const int STATE_PHONE_NUMBER_COMPLETED = 40;
    /// <summary>Sheets pulled out of the paper box, 0 to 10.</summary>
    public const int STATE_PAPERS_REMOVED = 41;
    public const int STATE_KEY_KIT_TAKEN = 42;
    public const int STATE_KIT_LOCK = 43;
    /// <summary>1 while the medicine kit's door is open.</summary>
    public const int STATE_KIT_DOOR_OPENED = 44;
    public const int STATE_ITEM_6_SEARCHED = 45;
    public const int STATE_BALLS_SORTER_COMPLETED = 46;
    /// <summary>A filled glass was handed to Pemu; 0 again once the glass is picked up.</summary>
    public const int STATE_GLASS_DROPPED = 47;
    public const int STATE_ITEM_5_SEARCHED = 48;
    public const int STATE_ITEM_12_SEARCHED = 49;
    public const int STATE_DROPPER_COMPLETED = 50;
    public const int STATE_MIRROR_OPENED = 51;
    /// <summary>The letter Zubo asks for, 0 to 6; 6 once all are found.</summary>
    public const int STATE_LETTER_ID = 52;
    /// <summary>1 while the letter just asked for has not been found.</summary>
    public const int STATE_LETTER_NEW = 53;
    public const int STATE_WIRES_COMPLETED = 54;
    public const int STATE_XRAY_BOLT_1 = 55;
    public const int STATE_XRAY_BOLT_2 = 56;
    public const int STATE_XRAY_BOLT_3 = 57;
    public const int STATE_XRAY_BOLT_4 = 58;
    public const int STATE_XRAY_GLASS_TAKEN = 59;
    /// <summary>1 + the item that filled the panel; 0 while it is not full.</summary>
    public const int STATE_LAST_PLACED_ITEM = 60;
    public const int STATE_ACTIVE_HELP = LevelStates.STATE_ACTIVE_HELP;

    // The hints' skip counters.
    public const int HELP_PHONE_NUMBER = 76;
    public const int HELP_BALLS_SORTER = 77;
    public const int HELP_WIRES = 78;
    public const int HELP_DROPPER = 79;

    // Arrays.
    /// <summary>The heights of the three stars.</summary>
    public const int ARR_STATE_STARS = 0;
    /// <summary>The turns of the sorter's three discs.</summary>
    public const int ARR_STATE_BALLS_SORTER_ROTATION = 1;
    /// <summary>The colours of its 16 balls: 6 on the left disc, 4 in the middle, 6 on the right.</summary>
    public const int ARR_STATE_BALLS_SORTER_STATE = 2;
    /// <summary>The portions of cold and of hot water in the glass.</summary>
    public const int ARR_STATE_GLASS = 3;
    /// <summary>The turns of the 16 wire tiles, row by row.</summary>
    public const int ARR_STATE_WIRES = 4;
    /// <summary>x, y and whether it is placed, of each of the four boxes at the X-ray machine.</summary>
    public const int ARR_STATE_BOXES = 5;
    /// <summary>The two settings of the monitor's wave.</summary>
    public const int ARR_STATE_DROPPER = 6;

    // Items, which are also the frames of the item sheet: first the twelve for the panel.
    public const int INVENTORY_ITEM_1 = 0;
    public const int INVENTORY_ITEM_2 = 1;
    public const int INVENTORY_ITEM_3 = 2;
    public const int INVENTORY_ITEM_4 = 3;
    public const int INVENTORY_ITEM_5 = 4;
    public const int INVENTORY_ITEM_6 = 5;
    public const int INVENTORY_ITEM_7 = 6;
    public const int INVENTORY_ITEM_8 = 7;
    public const int INVENTORY_ITEM_9 = 8;
    public const int INVENTORY_ITEM_10 = 9;
    public const int INVENTORY_ITEM_11 = 10;
    public const int INVENTORY_ITEM_12 = 11;
    public const int INVENTORY_BOX_1 = 12;
    public const int INVENTORY_BOX_2 = 13;
    public const int INVENTORY_BOX_3 = 14;
    public const int INVENTORY_BOX_4 = 15;
    public const int INVENTORY_SCREWDRIVER = 16;
    public const int INVENTORY_KEY_KIT = 17;

    // The glass, empty and then with one to four portions of water.
    public const int INVENTORY_GLASS_1 = 18;
    public const int INVENTORY_GLASS_2 = 19;
    public const int INVENTORY_GLASS_3 = 20;
    public const int INVENTORY_GLASS_4 = 21;
    public const int INVENTORY_GLASS_5 = 22;
    public const int INVENTORY_PAPER_BLANK = 23;
    public const int INVENTORY_PAPER_PRINTED = 24;

    /// <summary>The glass as the hint shows it beside its arrow; it is never in the bar.</summary>
    public const int INVENTORY_GLASS_HELP = 25;

    // Frames of the sheet of dropped items.
    public const int DD_ITEM_1 = 0;
    public const int DD_ITEM_3 = 1;
    public const int DD_ITEM_4 = 2;
    public const int DD_ITEM_5 = 3;
    public const int DD_ITEM_6 = 4;
    public const int DD_ITEM_9 = 5;
    public const int DD_ITEM_10 = 6;
    public const int DD_ITEM_11 = 7;
    public const int DD_ITEM_12 = 8;
    public const int DD_GLASS = 9;
    public const int DD_PAPER_PRINTED = 10;
    public const int DD_KEY_KIT = 11;

    /// <summary>The note with the telephone number, lying before the sofa.</summary>
    public const int DD_PHONE_NUMBER = 12;

    // Frames of the pictures in speech balloons.
    public const int BALLOON_ICE = 0;
    public const int BALLOON_FIRE = 1;
    public const int BALLOON_GLASS = 2;
    public const int BALLOON_A = 3;
    public const int BALLOON_X = 4;
    public const int BALLOON_R = 5;
    public const int BALLOON_G = 6;
    public const int BALLOON_E = 7;
    public const int BALLOON_S = 8;
    public const int BALLOON_PAPER = 9;

    // The puzzles that open over the room.
    public const int MINI_GAME_SHOW_NUMBER = 0;
    public const int MINI_GAME_PHONE_NUMBER = 1;
    public const int MINI_GAME_BALLS_SORTER = 2;
    public const int MINI_GAME_WIRES = 3;
    public const int MINI_GAME_DROPPER = 4;
}
