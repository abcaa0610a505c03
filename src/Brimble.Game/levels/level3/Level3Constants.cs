namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The fairground's answers, its items, and the ids under which its progress is stored.</summary>
static class Level3Constants
{
    /// <summary>How far the ground carries everything on it to the left in each frame.</summary>
    public const int MOVE_SPEED = 2;

    /// <summary>Opens the keypad on the flower house; the steam engine shows it a digit at a time.</summary>
    public const string DOOR_CODE = "7295";

    /// <summary>The dragon's pole heights that free its key; the cans at the apple house show each plus one.</summary>
    public static readonly int[] DRAGON_CODE = [3, 1, 2, 4, 2];

    /// <summary>The dragon's pole heights on a first visit.</summary>
    public static readonly int[] DRAGON_INIT_CODE = [0, 1, 0, 1, 2];

    // Items, which are also the frames of the item sheet. Padlock n opens with item n - 1.
    public const int INVENTORY_KEY_DRAGON = 0;
    public const int INVENTORY_KEY_ROCKET = 1;
    public const int INVENTORY_KEY_WORM = 2;
    public const int INVENTORY_KEY_PUFFO = 3;
    public const int INVENTORY_KEY_BALLOON = 4;
    public const int INVENTORY_KEY_CLOWN = 5;
    public const int INVENTORY_KEY_GUBBO = 6;
    public const int INVENTORY_KEY_APPLE = 7;
    public const int INVENTORY_KEY_CAT = 8;
    public const int INVENTORY_KEY_STARS = 9;
    public const int INVENTORY_KEY_WHEEL = 10;
    public const int INVENTORY_STAR_CLOWN = 11;
    public const int INVENTORY_STAR_ROCKET = 12;
    public const int INVENTORY_STAR_FLOWER = 13;
    public const int INVENTORY_STAR_DRAGON = 14;
    public const int INVENTORY_STAR_CAT = 15;
    public const int INVENTORY_GEAR = 16;
    public const int INVENTORY_RUBBER = 17;
    public const int INVENTORY_SPEAR = 18;
    public const int INVENTORY_CARD = 19;

    // Frames of the sheet of dropped items.
    public const int DD_KEY_DRAGON = 0;
    public const int DD_KEY_WORM = 1;
    public const int DD_KEY_PUFFO = 2;
    public const int DD_KEY_BALLOON = 3;
    public const int DD_KEY_CLOWN = 4;
    public const int DD_KEY_STARS = 5;
    public const int DD_STAR = 6;

    // States. Padlock n of the flower house is state n + 4.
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
    public const int STATE_KEY_GUBBO_TAKEN = 17;
    public const int STATE_GEAR_TAKEN = 18;
    public const int STATE_STAR_CLOWN_TAKEN = 19;
    public const int STATE_KEY_BALLOON_TAKEN = 20;
    public const int STATE_KEY_STARS_TAKEN = 21;
    public const int STATE_SPEAR_TAKEN = 22;
    public const int STATE_CARD_TAKEN = 23;
    public const int STATE_ROCKET_LOCK_COMPLETED = 24;
    public const int STATE_ROCKET_DOOR_OPENED = 25;
    public const int STATE_STAR_ROCKET_TAKEN = 26;
    public const int STATE_RUBBER_PLACED = 27;
    public const int STATE_KEY_ROCKET_TAKEN = 28;

    /// <summary>How far the rocket's key has been raised, -150 to 0, negative being up.</summary>
    public const int STATE_ROCKET_KEY_Y = 29;

    /// <summary>The rocket wheel's turn in whole degrees, without bounds.</summary>
    public const int STATE_ROCKET_ROTATION = 30;

    public const int STATE_PUFFO_DOOR_OPENED = 31;
    public const int STATE_RUBBER_TAKEN = 32;
    public const int STATE_STAR_CAT_TAKEN = 33;
    public const int STATE_KEY_CAT_TAKEN = 34;
    public const int STATE_GEAR_PLACED = 35;
    public const int STATE_KEY_WHEEL_TAKEN = 36;

    /// <summary>How often the worm has been hit, 0 to 5; its key falls at 5.</summary>
    public const int STATE_HOLES_COUNT = 37;

    public const int STATE_KEY_WORM_TAKEN = 38;
    public const int STATE_APPLE_DOOR_OPENED = 39;
    public const int STATE_KEY_APPLE_TAKEN = 40;
    public const int STATE_STAR_DRAGON_TAKEN = 41;
    public const int STATE_STAR_FLOWER_TAKEN = 42;
    public const int STATE_DRAGON_COMPLETED = 43;
    public const int STATE_KEY_DRAGON_TAKEN = 44;
    public const int STATE_FLOWER_DOOR_OPENED = 45;
    public const int STATE_PEAR_PUZZLE_COMPLETED = 46;
    public const int STATE_HIDDEN_BUTTONS_COMPLETED = 48;
    public const int STATE_KEY_CLOWN_TAKEN = 49;

    /// <summary>The slider's hits in a row, 0 to 3; at 3 it is solved.</summary>
    public const int STATE_SLIDER_CLICKS_COUNT = 50;

    public const int STATE_KEY_PUFFO_TAKEN = 51;
    public const int STATE_ACTIVE_HELP = 75;

    // States that count how often a puzzle was skipped.
    public const int HELP_ELOCK_12 = 76;
    public const int HELP_PEAR_PUZZLE = 77;
    public const int HELP_HIDDEN_BUTTONS = 78;
    public const int HELP_SLIDER = 79;
    public const int HELP_DRAGON = 80;

    // Arrays of states.
    public const int ARR_STATE_BALLOONS = 0;
    public const int ARR_STATE_STARS = 1;
    public const int ARR_STATE_DRAGON = 2;
    public const int ARR_STATE_PEAR_PUZZLE = 3;
    public const int ARR_STATE_HIDDEN_BUTTONS = 4;
    public const int ARR_STATE_HIDDEN_BUTTONS_ROTATION = 5;

    public const int MINI_GAME_ELOCK_12 = 0;
    public const int MINI_GAME_HIDDEN_BUTTONS = 1;
    public const int MINI_GAME_PEAR_PUZZLE = 2;
    public const int MINI_GAME_SLIDER = 3;

    // The hidden buttons under the clown's two discs.

    /// <summary>Where the buttons lie, x from the middle of the screen.</summary>
    public static readonly Vector2[] HIDDEN_BUTTON_POSITIONS = [new(-90, 230), new(60, 308), new(-42, 376)];

    /// <summary>The big disc turns about this point, x from the middle of the screen.</summary>
    public static readonly Vector2 HIDDEN_BUTTONS_CENTRE = new(0, 310);

    /// <summary>How far the small disc's axle is from the big disc's, and its hole from its own axle.</summary>
    public const int HIDDEN_BUTTONS_WHEEL2_OFFSET = 30;
    public const int HIDDEN_BUTTONS_HOLE_OFFSET = 93;
    public const int HIDDEN_BUTTONS_HOLE_RADIUS = 20;

    // The pear at the apple house's door: brick n shows frame n, and cell (x, y) is index x + 3 y.
    public const int PEAR_FIELD_WIDTH = 3;
    public const int PEAR_FIELD_HEIGHT = 4;
    public static readonly int[] PEAR_INITIAL_STATE = [4, 8, 7, 2, 0, 10, 1, 9, 6, 11, 5, 3];
    public static readonly int[] PEAR_TARGET_STATE = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    // The slider in the steam engine's box.

    /// <summary>Hits in a row that open the box.</summary>
    public const int SLIDER_BUTTONS_COUNT = 3;

    /// <summary>The zone for each hit: its middle, x from the middle of the screen, and how wide it is.</summary>
    public static readonly (float x, float width)[] SLIDER_ZONE_POSITIONS = [(70, 1), (-70, 0.7f), (0, 0.5f)];
}
