using com.nelo.brimble2.scenes.game.level12.elements;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>
/// The pirate beach's hints, from the shovel on the chest to the keypad on its twelfth padlock. There are none for
/// using the keys: each key's colour and shape show its padlock.
/// </summary>
sealed class Level12Help : SLevelHelp
{
    public Level12Help(Level12 level) : base(level.game)
    {
        // The shovel, the shell key in the sand, and the diamonds on the big padlock.
        addItem(KIND_CHEST, "HIT_SHOVEL").setStateCondition(STATE_SHOVEL_TAKEN);
        addItem(KIND_CAVE, "HIT_SAND").setStateCondition(STATE_KEY_SHELL_SEARCHED).setInventory(INVENTORY_SHOVEL);
        addItem(KIND_CAVE, "itemKeyShell").setStateCondition(STATE_KEY_SHELL_TAKEN);
        addItem(KIND_CHEST, "HIT_LOCK_11").setPuzzle(HELP_DIAMONDS, level.modelDiamonds);

        // The octopus's key, and the sails' digits for padlock 9.
        addItem(KIND_OCTOPUS, "HIT_KEY").setStateCondition(STATE_KEY_OCTOPUS_TAKEN)
            .addExtraItem(KIND_OCTOPUS, "HIT_LEG");
        addItem(KIND_CHEST, "HIT_LOCK_9").setPuzzle(HELP_CODE_LOCK_9, STATE_LOCK_9)
            .addExtraItem(KIND_SHIP, "HIT_SAIL_1");

        // The maze wheel, the boat's box, the anchor and the ship's box.
        addItem(KIND_SHIP, "HIT_MAZE", ArrowLocation.TOP).setPuzzle(HELP_MAZE, level.modelMaze);
        addItem(KIND_SHIP, "itemKeyMaze").setStateCondition(STATE_KEY_MAZE_TAKEN);
        addItem(KIND_BOAT, "HIT_BOX").setPuzzle(HELP_SUDOKU, level.modelSudoku);
        addItem(KIND_BOAT, "itemKey").setStateCondition(STATE_KEY_SUDOKU_TAKEN);
        addItem(KIND_SHIP, "HIT_ARM").setStateCondition(STATE_KEY_ANCHOR_SEARCHED);
        addItem(KIND_SHIP, "HIT_KEY").setStateCondition(STATE_KEY_ANCHOR_TAKEN);
        addItem(KIND_SHIP, "HIT_BOX").setPuzzle(HELP_TELEPORTS, level.modelTeleports);
        addItem(KIND_SHIP, "itemKeyTeleport").setStateCondition(STATE_KEY_TELEPORT_TAKEN);

        // The pirate's bones in the cave, and the fish that carries a key.
        addItem(KIND_CAVE, "HIT_CAVE").setPuzzle(HELP_SKELETON, level.modelSkeleton);
        addItem(KIND_CAVE, "itemKeySkeleton").setStateCondition(STATE_KEY_SKELETON_TAKEN);
        addItem(KIND_FISH, "HIT_FISH").setStateCondition(STATE_KEY_FISH_TAKEN);

        // A ball from the palm's barrel and a shot at its coconuts, again until three have hit; then the keypad.
        addItem(KIND_PALM, "HIT_BALL").setCustomCondition(() => hasBall || nutsDown);
        addItem(KIND_SHIP, "HIT_CANON", ArrowLocation.TOP).setCustomCondition(() => !hasBall || nutsDown)
            .setInventory(INVENTORY_BALL)
            .addExtraItem(KIND_PALM, "HIT_NUTS");
        addItem(KIND_PALM, "itemKey").setStateCondition(STATE_KEY_NUT_TAKEN);
        addItem(KIND_CHEST, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_PALM, "HIT_TABLE");
    }

    bool hasBall => game.inventory.isInventoryItemExist(INVENTORY_BALL);

    bool nutsDown =>
        game.getState(STATE_NUTS_COUNT, ElementPalm.HITS_NEEDED) == ElementPalm.HITS_NEEDED;
}
