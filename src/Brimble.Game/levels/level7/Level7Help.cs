using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>
/// The haunted house's hints, in an order in which it can be solved: the hungry toy's three meals, the fire, and the
/// codes of the jar's big padlocks.
/// </summary>
sealed class Level7Help : SLevelHelp
{
    public Level7Help(Level7 level) : base(level.game)
    {
        addMeals();
        addItem(KIND_PIC_1, "HIT_PIC").setPuzzle(HELP_MOM_PUZZLE, level.modelMomPuzzle);
        addItem(KIND_PIC_1, "itemKey").setStateCondition(STATE_KEY_PUZZLE_TAKEN);
        addItem(KIND_HAND, "HIT_HAND").setStateCondition(STATE_HAND_TAKEN);
        addItem(KIND_BEAR, "HIT_BEAR").setStateCondition(STATE_KEY_BEAR_SEARCHED).setInventory(INVENTORY_HAND);
        addItem(KIND_BEAR, "itemKey").setStateCondition(STATE_KEY_BEAR_TAKEN);
        addItem(KIND_CANDLE, "HIT_CANDLE").setStateCondition(STATE_CANDLE_TAKEN);
        addItem(KIND_FIREPLACE, "HIT_FIREPLACE").setStateCondition(STATE_CANDLE_PLACED)
            .setInventory(INVENTORY_CANDLE);
        addItem(KIND_BUCKET, "HIT_BUCKET").setStateCondition(STATE_BUCKET_TAKEN).addExtraItem(KIND_WEIGHT, "HIT_WEIGHT");
        addItem(KIND_FIREPLACE, "HIT_FIREPLACE").setStateCondition(STATE_BUCKET_PLACED)
            .setInventory(INVENTORY_BUCKET);
        addItem(KIND_FIREPLACE, "itemKeyFireplace").setStateCondition(STATE_KEY_FIREPLACE_TAKEN);
        addItem(KIND_CAN, "HIT_LOCK_11").setPuzzle(HELP_LOCK_11, level.modelLock11);
        addItem(KIND_FIREPLACE, "HIT_CHESS").setPuzzle(HELP_CHESS, level.modelChess);
        addItem(KIND_FIREPLACE, "itemKeyChess").setStateCondition(STATE_KEY_CHESS_TAKEN);
        addItem(KIND_CAN, "HIT_LOCK_6").setPuzzle(HELP_CODE_LOCK_6, STATE_LOCK_6).addExtraItem(KIND_CLOCKS, "HIT_WEIGHT");
        addItem(KIND_CAN, "HIT_LOCK_10").setPuzzle(HELP_CODE_LOCK_10, STATE_LOCK_10)
            .addExtraItem(KIND_PIC_2, "HIT_PIC", ArrowLocation.BOTTOM);
        addItem(KIND_PIC_3, "HIT_PIC").setPuzzle(HELP_SCRATCER, level.modelScratcher);
        addItem(KIND_CAN, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12).addExtraItem(KIND_PIC_3, "HIT_PIC");
    }

    /// <summary>A meal's hint counts as done while it is not in the bar, so it shows only between taking and feeding.</summary>
    void addMeals()
    {
        addItem(KIND_FIREPLACE, "HIT_CARROT").setStateCondition(STATE_CARROT_TAKEN);
        feed(INVENTORY_CARROT);
        addItem(KIND_CHAIR, "HIT_AUTO").setStateCondition(STATE_MEAT_TAKEN);
        feed(INVENTORY_MEAT);
        addItem(KIND_POT, "HIT_BUBBLE", ArrowLocation.TOP).setStateCondition(STATE_LEG_SEARCHED);
        addItem(KIND_POT, "itemLeg").setStateCondition(STATE_LEG_TAKEN);
        feed(INVENTORY_LEG);
        addItem(KIND_SOFA, "itemKey").setStateCondition(STATE_KEY_TOY_TAKEN);
    }

    void feed(int meal) =>
        addItem(KIND_SOFA, "HIT_TOY_1").setInventoryCondition(meal, inInventory: false).setInventory(meal);
}
