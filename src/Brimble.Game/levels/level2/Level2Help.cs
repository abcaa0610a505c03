/*
 * Builds the harbour's list of hints. The constructor adds them in playing order, partly through
 * the add methods, and each entry pairs a spot on an element with the condition that marks it as
 * done: a stored state, a puzzle's model or a function. Entries may also name the item to use,
 * further spots and a way to skip the step. The conditions read the game's state when they are
 * asked, so nothing here keeps progress of its own.
 */
using com.nelo.brimble2.scenes.game.level2.elements;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>
/// The harbour's hints, in an order in which it can be solved: the ladder and the apples, the worm and the fishing,
/// then the house, the lighthouse, the leaves, the boxes and the two codes.
/// </summary>
sealed class Level2Help : SLevelHelp
{
    /// <summary>The anchor's three hauls; the last is the key of padlock 7.</summary>
    const int HAULS = 3;

    /// <summary>
    /// The order of calls is the order of play, so a step that yields an item must come before the
    /// step that uses it. The ship's lamp is taken before the lighthouse needs it, and addShip ends
    /// with the lifebuoy that the frog needs next.
    /// </summary>
    public Level2Help(Level2 level) : base(level.game)
    {
        addApples(level);
        addFishing();
        addHouse();
        // This state is a count and not a flag, so the number of taps needed is given as the value
        // to reach.
        addItem(KIND_BEACON, "HIT_STONE2")
            .setStateCondition(STATE_STONE_CLICKS_COUNT, ElementBeacon.STONE_TAPS_NEEDED)
            .addExtraItem(KIND_BEACON, "HIT_KEY", ArrowLocation.BOTTOM);
        addItem(KIND_BEACON, "itemStoneKey").setStateCondition(STATE_KEY_STONE_TAKEN);
        addItem(KIND_LEAF_4, "HIT_LEAF", ArrowLocation.TOP).setStateCondition(STATE_KEY_LEAF_TAKEN)
            .addExtraItem(KIND_LEAF_4, "HIT_KEY");
        addShipLamp(level);
        addItem(KIND_BEACON, "HIT_BEACON").setStateCondition(STATE_LAMP_PLACED).setInventory(INVENTORY_LAMP);
        addItem(KIND_BEACON, "itemBeaconKey").setStateCondition(STATE_KEY_BEACON_TAKEN);
        // The extra spots are the three plates that carry the digits of the code.
        addItem(KIND_WORMS_CHEST, "HIT_LOCK_11").setPuzzle(HELP_CODE_LOCK_11, STATE_LOCK_11)
            .addExtraItem(KIND_HOUSE, "lockCode").addExtraItem(KIND_BEACON, "lockCode")
            .addExtraItem(KIND_TREE, "lockCode");
        addShip(level);
        addItem(KIND_FROG, "HIT_FROG").setStateCondition(STATE_FROG_SAVED).setInventory(INVENTORY_LIFEBUOY);
        addItem(KIND_FROG, "HIT_KEY").setStateCondition(STATE_KEY_FROG_TAKEN);
        addItem(KIND_TREE, "HIT_BOX").setPuzzle(HELP_CILINDERS, level.modelCilinders);
        addItem(KIND_TREE, "itemKey").setStateCondition(STATE_KEY_TREE_TAKEN);
        addItem(KIND_BRIDGE, "HIT_BOX").setPuzzle(HELP_MEMORY, level.modelMemory);
        addItem(KIND_BRIDGE, "itemKey").setStateCondition(STATE_KEY_BRIDGE_TAKEN);
        addItem(KIND_WORMS_CHEST, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_SHIP, "lockCode");
    }

    /// <summary>
    /// Read afresh at each call, so the conditions that addShip builds follow the count as finds
    /// are taken.
    /// </summary>
    int haulsTaken => game.getState(STATE_ANCHOR_ITEMS_TAKEN, HAULS);

    void addApples(Level2 level)
    {
        addItem(KIND_HOUSE, "HIT_STAIR").setStateCondition(STATE_STAIRS_TAKEN);
        addItem(KIND_TREE, "HIT_TREE").setStateCondition(STATE_STAIRS_PLACED).setInventory(INVENTORY_STAIRS);
        // Fallen apples are kept in an array and not in one state, so this step needs a function.
        // The next hint points at the same spot but stands for the puzzle inside the fallen apple.
        addItem(KIND_TREE, "itemApple").setCustomCondition(() => ElementTree.allApplesDown(game));
        addItem(KIND_TREE, "itemApple").setPuzzle(HELP_APPLE, level.modelApple);
        addItem(KIND_TREE, "itemWorm").setStateCondition(STATE_WORM_TAKEN);
    }

    void addFishing()
    {
        addItem(KIND_PEMU, "HIT_HOOK").setStateCondition(STATE_WORM_PLACED).setInventory(INVENTORY_WORM)
            .addExtraItem(KIND_PEMU, "HIT_ROD");
        // Skipping must do both halves of taking the key. The item alone would leave this step
        // open, and the state alone would close it with no key in the inventory.
        addItem(KIND_PEMU, "HIT_ROD").setStateCondition(STATE_KEY_FISH_TAKEN)
            .addExtraItem(KIND_PEMU, "HIT_KEY")
            .setSkipPuzzleSettings(HELP_ROD_KEY, 1, () =>
            {
                // The skip's cheer is the only sound: the key is not picked off the hook.
                game.inventory.addItem(INVENTORY_KEY_FISH);
                game.store(STATE_KEY_FISH_TAKEN);
            });
    }

    void addHouse()
    {
        // Both stick hints point at the same spot, and only their states tell them apart: first
        // the bricks go, then the key's box is searched.
        addItem(KIND_HOUSE, "HIT_STICK", ArrowLocation.TOP).setStateCondition(STATE_BRICKS_REMOVED)
            .addExtraItem(KIND_HOUSE, "HIT_BRICK");
        addItem(KIND_HOUSE, "HIT_STICK", ArrowLocation.TOP).setStateCondition(STATE_KEY_HOUSE_SEARCHED)
            .addExtraItem(KIND_HOUSE, "HIT_BOX");
        addItem(KIND_HOUSE, "itemKey").setStateCondition(STATE_KEY_HOUSE_TAKEN);
    }

    void addShipLamp(Level2 level)
    {
        addItem(KIND_SHIP, "HIT_LAMP").setPuzzle(HELP_SHIP_LAMP, level.modelShipLamp);
        addItem(KIND_SHIP, "itemLamp").setStateCondition(STATE_LAMP_TAKEN);
    }

    /// <summary>One winch serves the three hauls, so a haul counts as wound up once its find has been taken.</summary>
    void addShip(Level2 level)
    {
        addItem(KIND_SHIP, "HIT_BOX").setPuzzle(HELP_BALLS_SORTER, level.modelBallsSorter);
        addItem(KIND_SHIP, "itemKey").setStateCondition(STATE_KEY_SHIP_TAKEN);
        var anchor = level.modelAnchor;
        for (int haul = 0; haul < HAULS; haul++)
        {
            // A for loop has one variable for all its rounds, and the conditions run after the
            // loop has ended. Without this copy each would compare with 3, which three hauls never
            // exceed.
            int before = haul;
            // A winch wound up for one haul meets this condition in all three rounds, so the
            // anchor entry that follows, open until that haul's find is taken, keeps the hauls
            // apart. The skip states are 79, 80 and 81.
            addItem(KIND_SHIP, "HIT_WHEEL").setCustomCondition(() => anchor.gameCompleted || haulsTaken > before)
                .setSkipPuzzleSettings(HELP_ANCHOR_1 + haul, puzzleSkipSteps: 1, anchor.setGameComplete);
            addItem(KIND_SHIP, "HIT_ANCHOR").setCustomCondition(() => haulsTaken > before);
        }
        addItem(KIND_SHIP, "HIT_LIFEBUOY").setStateCondition(STATE_LIFEBUOY_TAKEN);
    }
}
