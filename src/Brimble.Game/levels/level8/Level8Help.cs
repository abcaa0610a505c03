/*
 * Builds the list of hints: each step names an element by its kind, a spot on it, and what shows
 * that the step is done. Most steps look at a stored state, the puzzles pass their model and skip
 * counter, and three run a check of their own. The order is part of the logic, as a tool is found
 * before the step that uses it.
 */
using com.nelo.brimble2.scenes.game.level8.elements;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>
/// The workshop's hints, in the order in which the toys can be found. None points at the sack: once every toy is
/// found, the button hides and the player throws them in alone.
/// </summary>
sealed class Level8Help : SLevelHelp
{
    public Level8Help(Level8 level) : base(level.game)
    {
        addItem(KIND_TABLE, "HIT_BAG").setStateCondition(STATE_SCISSORS_SEARCHED);
        addItem(KIND_TABLE, "itemScissors").setStateCondition(STATE_SCISSORS_TAKEN);
        // Each ball has its own entry in a stored row, so the check reads that row anew whenever
        // it is called. It asks for a written row of the right length first, because an empty one
        // has no 0 either and would pass as finished.
        addItem(KIND_TREE, "HIT_BALL").setCustomCondition(() => isFilled(ARR_STATE_TREE_BALLS, ElementTree.BALLS))
            .setInventory(INVENTORY_SCISSORS);
        addItem(KIND_TREE, "itemBall").setStateCondition(STATE_TOY_4_TAKEN);
        // This state counts taps instead of being a flag, so the step also names the count that
        // completes it.
        addItem(KIND_SLED, "HIT_BOX").setStateCondition(STATE_SLED_CLICKS, ElementSled.TAPS_NEEDED);
        addItem(KIND_SLED, "itemGear").setStateCondition(STATE_GEAR_TAKEN);
        addItem(KIND_CONVEYOR, "HIT_GEAR").setStateCondition(STATE_GEAR_PLACED).setInventory(INVENTORY_GEAR);
        addItem(KIND_CONVEYOR, "itemToy").setStateCondition(STATE_TOY_1_TAKEN);
        addItem(KIND_TABLE, "HIT_BOX_2").setStateCondition(STATE_SCRAP_SEARCHED);
        addItem(KIND_TABLE, "itemScrap").setStateCondition(STATE_SCRAP_TAKEN);
        addItem(KIND_CONVEYOR, "HIT_COVER")
            .setCustomCondition(() => isFilled(ARR_STATE_BOXES_STATE, ElementConveyor.CRATES))
            .setInventory(INVENTORY_SCRAP);
        addItem(KIND_CONVEYOR, "HIT_TOY").setStateCondition(STATE_TOY_2_TAKEN);
        addItem(KIND_TUBE_2, "itemToy").setStateCondition(STATE_TOY_12_TAKEN);
        addItem(KIND_SHELF, "HIT_GAME").setPuzzle(HELP_PAINT, level.modelPaint);
        addItem(KIND_SHELF, "itemToy").setStateCondition(STATE_TOY_6_TAKEN);
        // Only the third penguin's gift holds the candy that the girl wants, so the other two
        // penguins get no hint.
        addItem(KIND_PENGUIN_3, "HIT_GIFT").setStateCondition(STATE_GIFT_3_DROPPED);
        addItem(KIND_PENGUIN_GIFT_3, "HIT_GIFT").setStateCondition(STATE_CANDY_SARCHED);
        addItem(KIND_PENGUIN_GIFT_3, "itemCandy").setStateCondition(STATE_CANDY_TAKEN);
        addItem(KIND_GIRL, "HIT_GIRL", ArrowLocation.TOP).setStateCondition(STATE_TOY_9_SARCHED)
            .setInventory(INVENTORY_CANDY);
        addItem(KIND_GIRL, "itemToy").setStateCondition(STATE_TOY_9_TAKEN);
        addItem(KIND_PICTURE, "HIT_PIC").setPuzzle(HELP_PUZZLE, level.modelPuzzle);
        addItem(KIND_PICTURE, "itemToy").setStateCondition(STATE_TOY_10_TAKEN);
        addItem(KIND_TABLE, "HIT_PAPERS_2", ArrowLocation.TOP).setPuzzle(HELP_PAPERS, level.modelPapers);
        addItem(KIND_TABLE, "itemToy").setStateCondition(STATE_TOY_7_TAKEN);
        addItem(KIND_PARACHUTE, "HIT_TOY").setStateCondition(STATE_TOY_8_TAKEN);
        addItem(KIND_BOX, "HIT_BOX").setPuzzle(HELP_MEMORY, level.modelMemory);
        addItem(KIND_BOX, "itemToy").setStateCondition(STATE_TOY_3_TAKEN);
        // The same spot serves two steps: first the sorter puzzle, then toy 5, which has a state
        // of its own.
        addItem(KIND_SLED, "HIT_DOOR").setPuzzle(HELP_SORTER, level.modelSorter);
        addItem(KIND_SLED, "HIT_DOOR").setStateCondition(STATE_TOY_5_TAKEN);
        // The lamps have no skip counter among the HELP states, so this step asks the garland
        // model directly and does not use setPuzzle.
        addItem(KIND_GARLAND_1, "HIT_LAMP").setCustomCondition(() => level.modelGarland.gameCompleted);
        addItem(KIND_GARLAND_1, "itemToy").setStateCondition(STATE_TOY_11_TAKEN);
    }

    /// <summary>Whether a row of the store was written and has no 0 left, as when every ball is cut down.</summary>
    bool isFilled(int arrayState, int length) =>
        game.isArrState(arrayState, length, 0, 1) && Array.IndexOf(game.getArrState(arrayState), 0) < 0;
}
