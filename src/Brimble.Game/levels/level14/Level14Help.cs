using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>
/// The arcade park's hints, from the astronauts of the rocket to the keypad on the chest's lid. A row that waits for an
/// item to leave the bar is done before the item is found and after it is used, so it shows exactly while it waits.
/// </summary>
sealed class Level14Help : SLevelHelp
{
    public Level14Help(Level14 level) : base(level.game)
    {
        // Pemu's diamond, and the others into padlock 8 as they come.
        addItem(KIND_PEMU, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_1_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_1);
        addItem(KIND_FLINGER, "HIT_DIAMOND").setStateCondition(STATE_DIAMOND_2_TAKEN);
        waitToUse(KIND_CHEST, "HIT_LOCK_8", INVENTORY_DIAMOND_2);

        // The cabinet, whose balls are popped by a ball of their own colour.
        addItem(KIND_FLINGER, "HIT_BALL", ArrowLocation.BOTTOM).setStateCondition(STATE_FLINGER_COMPLETED)
            .addExtraItem(KIND_FLINGER, "HIT_BALLS", ArrowLocation.TOP);
        addItem(KIND_FLINGER, "itemKey").setStateCondition(STATE_KEY_FLINGER_TAKEN);

        // The four stones of padlock 11, each turned to its face.
        for (int stone = 1; stone <= 4; stone++)
        {
            int i = stone - 1;
            addItem(KIND_CHEST, $"HIT_BTN_{stone}").setCustomCondition(() => isStoneRight(i));
        }
    }

    /// <summary>Whether the stone shows its face; before any stone has been turned, none does.</summary>
    bool isStoneRight(int stone)
    {
        int[] faces = game.getArrState(ARR_STATE_LOCK_11, ElementChest.INIT_STATE, 0, ElementChest.FACES - 1);
        return faces[stone] == ElementChest.TARGET_STATE[stone];
    }

    /// <summary>A row that shows while the item waits in the bar, with the item beside the arrow.</summary>
    void waitToUse(int kind, string position, int item) =>
        addItem(kind, position).setInventoryCondition(item, inInventory: false).setInventory(item);
}
