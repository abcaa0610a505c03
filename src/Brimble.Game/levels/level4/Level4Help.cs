/*
 * Builds the chapter's hint list in the constructor, so the order of the addItem calls, those in
 * the helper methods included, is the order of the list. An entry ties a named spot on an element
 * to the condition that ends it: a stored flag, a puzzle's model or a function that reads the
 * state when asked. Some entries also name the inventory item the step uses, further spots to
 * point at, or an action that skips a puzzle. A skip action has to leave behind the state that the
 * conditions read.
 */
using com.nelo.brimble2.scenes.game.level4.elements;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;
using static com.nelo.brimble2.scenes.game.level4.Level4Elements;

namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>The sweets kingdom's hints: the torch and the rocket first, then island by island, the codes last.</summary>
sealed class Level4Help : SLevelHelp
{
    public Level4Help(Level4 level) : base(level.game)
    {
        addItem(KIND_CAGE, "HIT_TORCH").setStateCondition(STATE_TORCH_TAKEN);
        // The torch is what lights this fuse, so the entry follows the torch's own. The flag
        // belongs to the lighting, not to the key, so this hint ends while the rocket is still on
        // the ground and the next one covers the key.
        addItem(KIND_BRIDGE2, "HIT_ROPE").setStateCondition(STATE_KEY_ROCKET_SEARCHED).setInventory(INVENTORY_TORCH);
        addItem(KIND_BRIDGE2, "itemKey").setStateCondition(STATE_KEY_ROCKET_TAKEN);
        addItem(KIND_BOX, "HIT_BOX").setPuzzle(HELP_COLOR_BALLS, level.modelColorBalls);
        addItem(KIND_BOX, "itemKey").setStateCondition(STATE_KEY_BOX_TAKEN);
        addItem(KIND_BRIDGE3, "HIT_LIFEBUOY").setStateCondition(STATE_LIFEBUOY_TAKEN);
        addItem(KIND_SWIMMING_CANDY, "HIT_CANDY").setStateCondition(STATE_CANDY_SAVED)
            .setInventory(INVENTORY_LIFEBUOY);
        addItem(KIND_SWIMMING_CANDY, "HIT_KEY").setStateCondition(STATE_KEY_CANDY_TAKEN);
        addItem(KIND_FROG, "HIT_FLY", ArrowLocation.TOP).setCustomCondition(allFliesEaten);
        addItem(KIND_FROG, "itemKey").setStateCondition(STATE_KEY_FROG_TAKEN);
        addCastle();
        addItem(KIND_CAGE, "HIT_LOCK_6").setPuzzle(HELP_CODE_LOCK_6, STATE_LOCK_6)
            .addExtraItem(KIND_CANDY_CODE, "HIT_CANDY1", ArrowLocation.BOTTOM)
            .addExtraItem(KIND_CANDY_CODE, "HIT_CANDY2", ArrowLocation.BOTTOM)
            .addExtraItem(KIND_CANDY_CODE, "HIT_CANDY3", ArrowLocation.BOTTOM)
            .addExtraItem(KIND_CANDY_CODE, "HIT_CANDY4", ArrowLocation.BOTTOM);
        addFountain();
        addItem(KIND_CAGE, "HIT_LOCK_11").setPuzzle(HELP_BALLS_LOCK_11, level.modelBallsLock)
            .addExtraItem(KIND_BRIDGE1, "HIT_LAMP");
        addWheels(level);
        addItem(KIND_ICECREAM, "HIT_DOOR").setStateCondition(STATE_ICECREAM_LOCK);
        addItem(KIND_ICECREAM, "HIT_KEY").setStateCondition(STATE_KEY_ICECREAM_TAKEN);
        addTree(level);
        addItem(KIND_CAGE, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_ICECREAM, "HIT_CODE");
    }

    /// <summary>A fly that was never eaten is missing from the flags, so a fresh chapter has eaten none.</summary>
    bool allFliesEaten() => game.isArrState(ARR_STATE_FROG_FLY, ElementFrog.FLIES, 0, 1)
        && !game.getArrState(ARR_STATE_FROG_FLY).Contains(0);

    void addCastle()
    {
        // The cork hangs on the first bridge, not at the castle, and must be in the inventory
        // before the flue's hint can be followed.
        addItem(KIND_BRIDGE1, "HIT_CORK").setStateCondition(STATE_CORK_TAKEN);
        addItem(KIND_CASTLE, "HIT_FLUE_LEFT")
            .setCustomCondition(() => game.getState(STATE_CASTLE_CORK_PLACED, max: ElementCastle.CORK_RIGHT) != 0)
            .setInventory(INVENTORY_CORK);
        addItem(KIND_CASTLE, "HIT_FLUE_EMPTY").setStateCondition(STATE_KEY_CASTLE_SEARCHED);
        addItem(KIND_CASTLE, "HIT_KEY").setStateCondition(STATE_KEY_CASTLE_TAKEN);
    }

    /// <summary>A wheel stays done once the stand is open, however it is turned afterwards.</summary>
    void addWheels(Level4 level)
    {
        // The index here is the wheel's number in modelRotateLock, so the order matters:
        // KIND_BRIDGE2 at 2 matches ElementBridge2, which draws getAngle(2) and opens
        // MINI_GAME_ROTATE_LOCK_3.
        int[] wheels = [KIND_CAGE, KIND_CASTLE, KIND_BRIDGE2, KIND_BRIDGE3];
        for (int wheel = 0; wheel < wheels.Length; wheel++)
        {
            // The lambdas below run after the loop, and a for loop has one shared variable;
            // without this copy all of them would read its final value, 4.
            int id = wheel;
            addItem(wheels[id], "HIT_GAME")
                .setCustomCondition(() => level.modelRotateLock.unlocked(id) || game.isSet(STATE_ICECREAM_LOCK))
                .setSkipPuzzleSettings(HELP_ROTATE_LOCK_1 + id, 1, () => level.modelRotateLock.setLockComplete(id))
                .addExtraItem(KIND_ICECREAM, $"HIT_ROTATE_{id + 1}");
        }
    }

    void addFountain()
    {
        addItem(KIND_FOUNTAIN, "HIT_PLUG").setStateCondition(STATE_FOUNTAIN_PLUG_IN_WATER)
            .addExtraItem(KIND_FOUNTAIN, "HIT_WATER");
        addItem(KIND_FOUNTAIN, "HIT_HAND").setStateCondition(STATE_FOUNTAIN_WATER_LEVEL, 50);
        addItem(KIND_FOUNTAIN, "HIT_KEY").setStateCondition(STATE_KEY_FOUNTAIN_TAKEN);
    }

    /// <summary>Padlock 8 reads the tree's pictures, so skipping it lays them right first.</summary>
    void addTree(Level4 level)
    {
        addItem(KIND_TREE, "HIT_KEY").setStateCondition(STATE_TREE_KEY_TAKEN)
            .setSkipPuzzleSettings(HELP_KEY_TREE, 1, () =>
            {
                // The item and the flag go together: the flag alone would end the hint without
                // giving the player the key.
                game.inventory.addItem(INVENTORY_KEY_TREE);
                game.store(STATE_TREE_KEY_TAKEN);
            });
        addItem(KIND_TREE, "HIT_GAME").setPuzzle(HELP_CODE_PUZZLE, level.modelCodePuzzle);
        addItem(KIND_CAGE, "HIT_LOCK_8").setStateCondition(STATE_LOCK_8)
            .setSkipPuzzleSettings(HELP_CODE_LOCK_8, 1, () =>
            {
                // A puzzle that the player has already solved is left as it is; the flag stored
                // next is the one this hint's condition watches.
                if (!level.modelCodePuzzle.gameCompleted)
                    level.modelCodePuzzle.setGameComplete();
                game.store(STATE_LOCK_8);
            })
            .addExtraItem(KIND_TREE, "HIT_GAME");
    }
}
