using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>
/// The arcade park's hints, from the astronauts of the rocket to the keypad on the chest's lid. A row that waits for an
/// item to leave the bar is done before the item is found and after it is used, so it shows exactly while it waits.
/// Once the last row is done nothing is left to show: no row points at a keyhole or at the lid.
/// </summary>
sealed class Level14Help : SLevelHelp
{
    public Level14Help(Level14 level) : base(level.game)
    {
        // The astronauts into the rocket's windows, each into its own: one sitting in a wrong window is taken out first.
        addItem(KIND_ASTRO_1, "HIT_ASTRO").setStateCondition(STATE_ASTRO_1_TAKEN);
        addItem(KIND_ROCKET, "HIT_ASTRO_1").setCustomCondition(() => isSeatedRightOrNot(level, 1));
        waitToUse(KIND_ROCKET, "HIT_WINDOW_2", INVENTORY_ASTRO_1);
        addItem(KIND_ASTRO_2, "HIT_ASTRO").setStateCondition(STATE_ASTRO_2_TAKEN);
        addItem(KIND_ROCKET, "HIT_ASTRO_2").setCustomCondition(() => isSeatedRightOrNot(level, 2));
        waitToUse(KIND_ROCKET, "HIT_WINDOW_3", INVENTORY_ASTRO_2);
        addItem(KIND_ASTRO_3, "HIT_ASTRO").setStateCondition(STATE_ASTRO_3_TAKEN);
        addItem(KIND_ROCKET, "HIT_ASTRO_3").setCustomCondition(() => isSeatedRightOrNot(level, 3));
        waitToUse(KIND_ROCKET, "HIT_WINDOW_1", INVENTORY_ASTRO_3);
        addItem(KIND_ROCKET, "itemKey").setStateCondition(STATE_KEY_ROCKET_TAKEN);

        // The gun from the second tree, for the duck shoot.
        addItem(KIND_TREE_2, "HIT_GUN").setStateCondition(STATE_GUN_TAKEN);
        addItem(KIND_HUNT, "HIT_DUCK").setStateCondition(STATE_KEY_HUNT_SEARCHED).setInventory(INVENTORY_GUN);
        addItem(KIND_HUNT, "HIT_DUCK", ArrowLocation.BOTTOM).setStateCondition(STATE_KEY_HUNT_TAKEN);

        // The ogre's boxes, and what the cave gives.
        addItem(KIND_CAVE, "HIT_OGR").setPuzzle(HELP_PUSHER, level.modelPusher);
        addItem(KIND_CAVE, "itemKey").setStateCondition(STATE_KEY_OGR_TAKEN);
        addItem(KIND_CAVE, "HIT_GAMEPAD").setStateCondition(STATE_GAMEPAD_TAKEN);

        // The television: the gamepad and the cartridge onto the console, the game channel, and the space game.
        waitToUse(KIND_TABLE, "HIT_CONSOLE", INVENTORY_GAMEPAD);
        addItem(KIND_CARTRIDGE, "HIT_CARTRIDGE").setStateCondition(STATE_CARTRIDGE_TAKEN);
        waitToUse(KIND_TABLE, "HIT_CONSOLE", INVENTORY_CARTRIDGE);
        addItem(KIND_TABLE, "HIT_TOGGLER").setStateCondition(STATE_TV_GAME_ENABLED);
        addItem(KIND_TABLE, "HIT_TV")
            .setCustomCondition(() => !level.modelShooter.gameEnabled || level.modelShooter.gameCompleted)
            .setSkipPuzzleSettings(HELP_SHOOTER, 1, level.modelShooter.setGameComplete);
        addItem(KIND_TABLE, "itemKey").setStateCondition(STATE_KEY_CONSOLE_TAKEN);

        // The bomber's wall.
        addItem(KIND_BOMBER, "HIT_BIRD", ArrowLocation.TOP).setStateCondition(STATE_KEY_BOMBER_SEARCHED);
        addItem(KIND_BOMBER, "itemKey").setStateCondition(STATE_KEY_BOMBER_TAKEN);

        // The sweets in the second tree.
        addItem(KIND_TREE_2, "HIT_GAME").setPuzzle(HELP_CANDY, level.modelCandy);
        addItem(KIND_TREE_2, "itemKey").setStateCondition(STATE_KEY_CANDY_TAKEN);

        // The four diamonds into padlock 8, each as it is found.
        addItem(KIND_PEMU, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_1_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_1);
        addItem(KIND_FLINGER, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_2_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_2);
        addItem(KIND_CAVE, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_3_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_3);
        addItem(KIND_TABLE, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_4_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_4);

        // The cabinet, whose balls are popped by a ball of their own colour.
        addItem(KIND_FLINGER, "HIT_BALL", ArrowLocation.BOTTOM).setStateCondition(STATE_FLINGER_COMPLETED)
            .addExtraItem(KIND_FLINGER, "HIT_BALLS", ArrowLocation.TOP);
        addItem(KIND_FLINGER, "itemKey").setStateCondition(STATE_KEY_FLINGER_TAKEN);

        // The robot's maze.
        addItem(KIND_CHASER, "HIT_CHASER", ArrowLocation.TOP).setPuzzle(HELP_CHASER, level.modelChaser);
        addItem(KIND_CHASER, "HIT_CHASER", ArrowLocation.TOP).setStateCondition(STATE_KEY_CHASER_TAKEN);

        // The four stones of padlock 11, each turned to its face.
        for (int stone = 0; stone < ElementChest.INIT_STATE.Length; stone++)
        {
            int i = stone;
            addItem(KIND_CHEST, $"HIT_BTN_{stone + 1}").setCustomCondition(() => isStoneRight(i));
        }

        // The pipe lid of the box, and the axe for the apple tree.
        addItem(KIND_BOX, "HIT_BOX").setPuzzle(HELP_LOOPS, level.modelLoops);
        addItem(KIND_BOX, "itemAxe").setStateCondition(STATE_AXE_TAKEN);
        addItem(KIND_TREE_1, "HIT_BLOCK", ArrowLocation.BOTTOM)
            .setStateCondition(STATE_TREE_1_BLOCKS_REMOVED, ElementTree1.BLOCKS).setInventory(INVENTORY_AXE);
        addItem(KIND_TREE_1, "itemKey").setStateCondition(STATE_KEY_APPLE_TAKEN);

        // The keypad on the lid, whose number is painted over the cave.
        addItem(KIND_CHEST, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_CAVE, "HIT_CODE");
    }

    /// <summary>Whether astronaut 1, 2 or 3 sits in his own window or in none; one in a wrong one must come out.</summary>
    static bool isSeatedRightOrNot(Level14 level, int astro) =>
        level.modelRocket.getAstroWindow(astro) == -1 || level.modelRocket.isAstroInCorrectWindow(astro);

    /// <summary>Whether the stone shows its face; before any stone has been turned, none does.</summary>
    bool isStoneRight(int stone) =>
        game.isArrState(ARR_STATE_LOCK_11, ElementChest.INIT_STATE.Length, 0, ElementChest.FACES - 1)
        && game.getArrState(ARR_STATE_LOCK_11)[stone] == ElementChest.TARGET_STATE[stone];

    /// <summary>A row that shows while the item waits in the bar, with the item beside the arrow.</summary>
    void waitToUse(int kind, string position, int item) =>
        addItem(kind, position).setInventoryCondition(item, inInventory: false).setInventory(item);
}
