using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>
/// The snowy park's hints, from the first snowball to the broom in the snowman's mitten. A row that waits for a part to
/// leave the bar is done before the part is found and after it is on the snowman, so it shows exactly while the part
/// waits to be put on.
/// </summary>
sealed class Level13Help : SLevelHelp
{
    public Level13Help(Level13 level) : base(level.game)
    {
        // The three snowballs, rolled big and stacked.
        addItem(KIND_BALL_1, "HIT_BALL").setStateCondition(STATE_BALL_1_SIZE, 6);
        onSnowman("HIT_BALL_1", INVENTORY_BALL_1);
        addItem(KIND_BALL_2, "HIT_BALL").setStateCondition(STATE_BALL_2_SIZE, 5);
        onSnowman("HIT_BALL_2", INVENTORY_BALL_2);
        addItem(KIND_BALL_3, "HIT_BALL").setStateCondition(STATE_BALL_3_SIZE, 4);
        onSnowman("HIT_BALL_3", INVENTORY_BALL_3);

        // His face: an eye from the bus, an eye from the tree, and the carrot from the shop's window.
        addItem(KIND_BUS, "HIT_EYE").setStateCondition(STATE_EYE_1_TAKEN);
        onSnowman("HIT_BALL_3", INVENTORY_EYE_1);
        addItem(KIND_TREE_2, "HIT_EYE").setStateCondition(STATE_EYE_2_TAKEN);
        onSnowman("HIT_BALL_3", INVENTORY_EYE_2);
        addItem(KIND_BANNER, "HIT_BANNER")
            .setCustomCondition(() => level.modelShop.carrotTaken || level.modelShop.itemId == ModelShop.CARROT);
        addItem(KIND_BUS, "HIT_ITEM").setStateCondition(STATE_CARROT_TAKEN);
        onSnowman("HIT_BALL_3", INVENTORY_CARROT);

        // The shoes from the ten-pairs box.
        addItem(KIND_BOX_1, "HIT_BOX").setPuzzle(HELP_TEN_PAIRS, level.modelTenPairs);
        addItem(KIND_BOX_1, "itemShoes").setStateCondition(STATE_SHOES_TAKEN);
        onSnowman("HIT_BALL_1", INVENTORY_SHOES);

        // The arms, sawn off the tree with the saw from under the bus.
        addItem(KIND_BUS, "HIT_SAW").setStateCondition(STATE_SAW_TAKEN);
        addItem(KIND_TREE_2, "HIT_STICK_1").setStateCondition(STATE_STICK_1_SEARCHED).setInventory(INVENTORY_SAW);
        addItem(KIND_TREE_2, "itemStick1").setStateCondition(STATE_STICK_1_TAKEN);
        onSnowman("HIT_BALL_2", INVENTORY_STICK_1);
        addItem(KIND_TREE_2, "HIT_STICK_2").setStateCondition(STATE_STICK_2_SEARCHED).setInventory(INVENTORY_SAW);
        addItem(KIND_TREE_2, "itemStick2").setStateCondition(STATE_STICK_2_TAKEN);
        onSnowman("HIT_BALL_2", INVENTORY_STICK_2);

        // The first mitten from the bus's box, whose code hangs on the flags.
        addItem(KIND_BUS, "HIT_BOX", ArrowLocation.BOTTOM).setPuzzle(HELP_BOX_ELOCK, STATE_BOX_ELOCK)
            .addExtraItem(KIND_BUS, "HIT_FLAG_1", ArrowLocation.TOP);
        addItem(KIND_BUS, "itemGlove").setStateCondition(STATE_GLOVE_1_TAKEN);
        onSnowman("HIT_HAND_1", INVENTORY_GLOVE_1);

        // The second mitten from the rotating maze's box.
        addItem(KIND_BOX_2, "HIT_BOX").setPuzzle(HELP_ROTATE_MAZE, level.modelRotateMaze);
        addItem(KIND_BOX_2, "itemGlove").setStateCondition(STATE_GLOVE_2_TAKEN);
        onSnowman("HIT_HAND_2", INVENTORY_GLOVE_2);

        // The buttons, the cones knocked off the fir tree.
        addItem(KIND_TREE_1, "HIT_CONE").setStateCondition(STATE_CONES_SEARCHED)
            .setSkipPuzzleSettings(HELP_CONES, 1, () => game.store(STATE_CONES_SEARCHED));
        addItem(KIND_TREE_1, "itemCones").setStateCondition(STATE_CONES_TAKEN);
        onSnowman("HIT_BALL_2", INVENTORY_CONES);

        // The hat: the shovel digs up the scissors, which cut the winch's bucket loose.
        addItem(KIND_BANNER, "HIT_SHOVEL").setStateCondition(STATE_SHOVEL_TAKEN);
        addItem(KIND_HOLE_3, "HIT_HOLE").setStateCondition(STATE_HOLE_3_DIGGED).setInventory(INVENTORY_SHOVEL);
        addItem(KIND_HOLE_3, "itemScissors").setStateCondition(STATE_SCISSORS_TAKEN);
        addItem(KIND_BUCKET, "HIT_ROPE").setStateCondition(STATE_BUCKET_SEARCHED).setInventory(INVENTORY_SCISSORS)
            .addExtraItem(KIND_WHEEL, "HIT_WHEEL");
        addItem(KIND_BUCKET, "HIT_BUCKET").setStateCondition(STATE_BUCKET_TAKEN);
        onSnowman("HIT_BALL_3", INVENTORY_BUCKET);

        // The broom pulled out of the snow, for his second mitten.
        addItem(KIND_BROOM, "HIT_BROOM").setStateCondition(STATE_BROOM_TAKEN);
        onSnowman("HIT_HAND_2", INVENTORY_BROOM);
    }

    /// <summary>A row that shows while the part waits in the bar, with the part beside the arrow.</summary>
    void onSnowman(string place, int item) =>
        addItem(KIND_SNOWMAN, place).setInventoryCondition(item, inInventory: false).setInventory(item);
}
