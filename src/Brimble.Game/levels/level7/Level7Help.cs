using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>
/// The haunted house's hints, in an order in which it can be solved: the hungry toy's three meals, the portrait, the
/// bear, the fire, the sign wheels, the gramophone and its box, the piano, the chess and the codes.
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
        addFire();
        addItem(KIND_CAN, "HIT_LOCK_11").setPuzzle(HELP_LOCK_11, level.modelLock11);
        addGramophone(level);
        addItem(KIND_CAN, "HIT_LOCK_6").setPuzzle(HELP_CODE_LOCK_6, STATE_LOCK_6)
            .addExtraItem(KIND_CLOCKS, "HIT_WEIGHT");
        addItem(KIND_TABLE, "HIT_BOX_1").setPuzzle(HELP_CHINESE, level.modelChinese);
        addItem(KIND_TABLE, "itemKeyChinese").setStateCondition(STATE_KEY_CHINESE_TAKEN);
        addItem(KIND_CAN, "HIT_LOCK_10").setPuzzle(HELP_CODE_LOCK_10, STATE_LOCK_10)
            .addExtraItem(KIND_PIC_2, "HIT_PIC", ArrowLocation.BOTTOM);
        addItem(KIND_PIANO, "HIT_PIANO").setPuzzle(HELP_PIANO, level.modelPiano);
        addItem(KIND_PIANO, "itemKey").setStateCondition(STATE_KEY_PIANO_TAKEN);
        addItem(KIND_FIREPLACE, "HIT_CHESS").setPuzzle(HELP_CHESS, level.modelChess);
        addItem(KIND_FIREPLACE, "itemKeyChess").setStateCondition(STATE_KEY_CHESS_TAKEN);
        addItem(KIND_PIC_3, "HIT_PIC").setPuzzle(HELP_SCRATCER, level.modelScratcher);
        addItem(KIND_CAN, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12).addExtraItem(KIND_PIC_3, "HIT_PIC");
    }

    /// <summary>The candle lights the fire, and the bucket, let down by its weight, puts it out again.</summary>
    void addFire()
    {
        addItem(KIND_CANDLE, "HIT_CANDLE").setStateCondition(STATE_CANDLE_TAKEN);
        addItem(KIND_FIREPLACE, "HIT_FIREPLACE").setStateCondition(STATE_CANDLE_PLACED)
            .setInventory(INVENTORY_CANDLE);
        addItem(KIND_BUCKET, "HIT_BUCKET").setStateCondition(STATE_BUCKET_TAKEN).addExtraItem(KIND_WEIGHT, "HIT_WEIGHT");
        addItem(KIND_FIREPLACE, "HIT_FIREPLACE").setStateCondition(STATE_BUCKET_PLACED)
            .setInventory(INVENTORY_BUCKET);
        addItem(KIND_FIREPLACE, "itemKeyFireplace").setStateCondition(STATE_KEY_FIREPLACE_TAKEN);
    }

    /// <summary>
    /// The record and the crank go onto the gramophone, and it is wound. Its skip only winds it, in silence, since the
    /// tune that it sets off is what counts; either way the hint is done once the tune has played with the record on.
    /// </summary>
    void addGramophone(Level7 level)
    {
        var model = level.modelGramophone;
        addItem(KIND_PIANO, "HIT_VINYL").setStateCondition(STATE_VINYL_TAKEN);
        addItem(KIND_TABLE, "HIT_GRAMOPHONE").setStateCondition(STATE_VINYL_PLACED).setInventory(INVENTORY_VINYL);
        addItem(KIND_GRAMOPHONE_HAND, "HIT_HAND").setStateCondition(STATE_GRAMOPHONE_HAND_TAKEN);
        addItem(KIND_TABLE, "HIT_GRAMOPHONE").setStateCondition(STATE_GRAMOPHONE_HAND_PLACED)
            .setInventory(INVENTORY_GRAMOPHONE_HAND);
        addItem(KIND_TABLE, "HIT_HAND")
            .setCustomCondition(() => model.gameCompleted || game.isSet(STATE_KEY_GRAMOPHONE_SEARCHED))
            .setSkipPuzzleSettings(HELP_GRAMOPHONE, 1, model.setGameComplete).setSilentSkip();
        addItem(KIND_TABLE, "itemKeyGramophone").setStateCondition(STATE_KEY_GRAMOPHONE_TAKEN);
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
