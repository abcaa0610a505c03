using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>
/// The pet salon's hints, from the sponge on the shelf to the keypad on the twelfth padlock. A row that waits for an
/// item to leave the bar is done before the item is found and after it is used, so it shows exactly while it waits.
/// </summary>
sealed class Level11Help : SLevelHelp
{
    public Level11Help(Level11 level) : base(level.game)
    {
        // The dirty dog in the bath.
        addItem(KIND_SHELF, "HIT_SPONGE").setStateCondition(STATE_SPONGE_TAKEN);
        waitToUse(KIND_BATH, "HIT_DOG", INVENTORY_SPONGE);
        addItem(KIND_BATH, "HIT_CRAN").setStateCondition(STATE_KEY_BATH_SEARCHED);
        addItem(KIND_BATH, "itemKey").setStateCondition(STATE_KEY_BATH_TAKEN);

        // The sausage dog's snake game.
        addItem(KIND_SAUSAGE_DOG, "HIT_DOG").setPuzzle(HELP_SNAKE, level.modelSnake);
        addItem(KIND_SAUSAGE_DOG, "itemKey").setStateCondition(STATE_KEY_SAUSAGE_TAKEN);

        // The comb from the mirror, for the long-haired dog.
        addItem(KIND_MIRROR, "HIT_BOX_2").setStateCondition(STATE_COMB_SEARCHED);
        addItem(KIND_MIRROR, "itemComb").setStateCondition(STATE_COMB_TAKEN);
        addItem(KIND_HAIR_DOG, "HIT_DOG").setStateCondition(STATE_HAIR_CLICKS, 3).setInventory(INVENTORY_COMB);
        addItem(KIND_HAIR_DOG, "itemKey").setStateCondition(STATE_KEY_HAIR_TAKEN);

        // The dog picture.
        addItem(KIND_PICTURE, "HIT_PIC").setPuzzle(HELP_DOG_PIC, level.modelDogPic);
        addItem(KIND_PICTURE, "itemKey").setStateCondition(STATE_KEY_PIC_TAKEN);

        // The maze on padlock 9, and the card pairs in the box.
        addItem(KIND_CAGE, "HIT_LOCK_9").setPuzzle(HELP_SWAP_BALLS, level.modelSwapBalls);
        addItem(KIND_BOX, "HIT_BOX").setPuzzle(HELP_PAIRS, level.modelPairs);
        addItem(KIND_BOX, "itemKey").setStateCondition(STATE_KEY_BOX_TAKEN);

        // The gears and the hamster that turns them.
        addItem(KIND_CAGE, "HIT_GEAR").setStateCondition(STATE_GEAR_1_TAKEN);
        waitToUse(KIND_HAMSTER_BOARD, "HIT_BOARD", INVENTORY_GEAR_1);
        addItem(KIND_HAMSTER_BOARD, "HIT_BOX").setPuzzle(HELP_ROTATION_LOCK, level.modelRotationLock);
        // A skip of the gears before gear 2 dropped marks it taken but never searched, and the box then keeps it.
        addItem(KIND_HAMSTER_BOARD, "HIT_BOX")
            .setCustomCondition(() => isSet(STATE_GEAR_2_SEARCHED) || isSet(STATE_GEAR_2_TAKEN));
        addItem(KIND_HAMSTER_BOARD, "itemGear").setStateCondition(STATE_GEAR_2_TAKEN);
        waitToUse(KIND_HAMSTER_BOARD, "HIT_BOARD", INVENTORY_GEAR_2);
        addItem(KIND_HAMSTER, "HIT_HAMSTER").setStateCondition(STATE_HAMSTER_PLACED)
            .addExtraItem(KIND_HAMSTER_BOARD, "HIT_WHEEL");
        addItem(KIND_HAMSTER_BOARD, "HIT_BOARD").setCustomCondition(() => isSet(STATE_GEARS_COMPLETED))
            .setSkipPuzzleSettings(HELP_GEARS, 1, () => skipGears(level));
        addItem(KIND_HAMSTER_BOARD, "HIT_KEY").setStateCondition(STATE_KEY_GEARS_TAKEN);

        // The bin, and the things about the salon whose counts open padlock 10.
        addItem(KIND_BIN, "HIT_BIN")
            .setCustomCondition(() => game.getState(STATE_BIN_CLICKS, max: 5) == 5 || isSet(STATE_LOCK_10));
        addItem(KIND_CAGE, "HIT_LOCK_10").setPuzzle(HELP_CODE_LOCK_10, STATE_LOCK_10)
            .addExtraItem(KIND_SHELF, "HIT_BONE")
            .addExtraItem(KIND_SOFA, "HIT_CAT")
            .addExtraItem(KIND_SINGERS, "HIT_CAT", ArrowLocation.TOP)
            .addExtraItem(KIND_CAGE, "HIT_PRINT");

        // The singing dogs.
        addItem(KIND_SINGERS, "HIT_SONG", ArrowLocation.TOP).setPuzzle(HELP_SINGERS, level.modelSingers);
        addItem(KIND_SINGERS, "itemKey").setStateCondition(STATE_KEY_SINGERS_TAKEN);

        // The numeral lock, the box tower and the keypad that the mirror answers.
        addItem(KIND_CAGE, "HIT_LOCK_11").setPuzzle(HELP_CODE_LOCK_11, level.modelRome);
        addItem(KIND_TOWER, "HIT_TARGET").setPuzzle(HELP_TOWER, level.modelTower);
        addItem(KIND_TOWER, "HIT_KEY").setStateCondition(STATE_KEY_TOWER_TAKEN);
        addItem(KIND_CAGE, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_MIRROR, "HIT_CODE");
    }

    bool isSet(int state) => game.isSet(state);

    /// <summary>Both gears go onto the board for good, and the rotation lock that kept the second is opened.</summary>
    void skipGears(Level11 level)
    {
        game.inventory.removeItem(INVENTORY_GEAR_1);
        game.inventory.removeItem(INVENTORY_GEAR_2);
        game.setState(STATE_GEAR_1_TAKEN, 1);
        game.setState(STATE_GEAR_2_TAKEN, 1);
        level.modelRotationLock.setGameComplete();
        level.modelGears.setGameComplete(resetState: true);
    }

    /// <summary>A row that shows while the item waits in the bar, with the item beside the arrow.</summary>
    void waitToUse(int kind, string position, int item) =>
        addItem(kind, position).setInventoryCondition(item, inInventory: false).setInventory(item);
}
