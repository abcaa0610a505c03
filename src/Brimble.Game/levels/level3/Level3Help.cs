using com.nelo.brimble2.scenes.game.level3.elements;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.Level3Elements;

namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>
/// The fairground's hints: the clown's balloons, then the five stars one by one into his slots, then the keys that the
/// people, the clown and the cat give. Which star goes into which slot does not matter, only how many are in.
/// </summary>
sealed class Level3Help : SLevelHelp
{
    int starsPlaced;

    public Level3Help(Level3 level) : base(level.game)
    {
        addItem(KIND_PEMU, "HIT_SPEAR").setStateCondition(STATE_SPEAR_TAKEN);
        addItem(KIND_CLOWN, "HIT_BALLOON").setCustomCondition(() => allSet(ARR_STATE_BALLOONS, ElementClown.BALLOONS))
            .setInventory(INVENTORY_SPEAR);
        addItem(KIND_KEY_BALLOONS, "itemKey").setStateCondition(STATE_KEY_BALLOON_TAKEN);
        addStar(KIND_ROCKET, STATE_STAR_ROCKET_TAKEN, INVENTORY_STAR_ROCKET);
        addStar(KIND_CAT, STATE_STAR_CAT_TAKEN, INVENTORY_STAR_CAT);
        addStar(KIND_DRAGON, STATE_STAR_DRAGON_TAKEN, INVENTORY_STAR_DRAGON);
        addStar(KIND_FLOWER, STATE_STAR_FLOWER_TAKEN, INVENTORY_STAR_FLOWER);
        addItem(KIND_CLOWN, "HIT_STAR").setStateCondition(STATE_STAR_CLOWN_TAKEN);
        addStarSlot(INVENTORY_STAR_CLOWN);
        addItem(KIND_KEY_STARS, "itemKey").setStateCondition(STATE_KEY_STARS_TAKEN);
        addItem(KIND_PEOPLES, "HIT_KEY").setStateCondition(STATE_KEY_GUBBO_TAKEN);
        addItem(KIND_CLOWN, "HIT_GEAR").setStateCondition(STATE_GEAR_TAKEN);
        addItem(KIND_CAT, "HIT_GEAR").setStateCondition(STATE_GEAR_PLACED).setInventory(INVENTORY_GEAR)
            .addExtraItem(KIND_CAT, "HIT_DOOR");
        addItem(KIND_CAT, "HIT_KEY").setStateCondition(STATE_KEY_CAT_TAKEN);
        addRocketKey();
        addItem(KIND_PUFFO, "HIT_DOOR")
            .setCustomCondition(() => game.isSet(STATE_PUFFO_DOOR_OPENED) || game.isSet(STATE_LOCK_12));
        addItem(KIND_FLOWER, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_PUFFO, "HIT_DOOR");
        addItem(KIND_APPLE, "HIT_KEY_WHEEL").setStateCondition(STATE_KEY_WHEEL_TAKEN);
        addItem(KIND_CLOWN, "HIT_BOX").setPuzzle(HELP_HIDDEN_BUTTONS, level.modelHiddenButtons);
        addItem(KIND_KEY_CLOWN, "itemKey").setStateCondition(STATE_KEY_CLOWN_TAKEN);
        addItem(KIND_PUFFO, "HIT_BOX").setPuzzle(HELP_SLIDER, level.modelSlider);
        addItem(KIND_KEY_PUFFO, "itemKey").setStateCondition(STATE_KEY_PUFFO_TAKEN);
        addItem(KIND_APPLE, "HIT_GAME").setPuzzle(HELP_PEAR_PUZZLE, level.modelPearPuzzle);
        addItem(KIND_APPLE, "HIT_DOOR")
            .setCustomCondition(() => game.isSet(STATE_APPLE_DOOR_OPENED) || game.isSet(STATE_KEY_APPLE_TAKEN));
        addItem(KIND_APPLE, "HIT_KEY_APPLE").setStateCondition(STATE_KEY_APPLE_TAKEN);
        addItem(KIND_APPLE, "HIT_WORM").setStateCondition(STATE_HOLES_COUNT, 5);
        addItem(KIND_KEY_WORM, "itemKey").setStateCondition(STATE_KEY_WORM_TAKEN);
        addItem(KIND_DRAGON, "HIT_DRAGON").setPuzzle(HELP_DRAGON, STATE_DRAGON_COMPLETED)
            .addExtraItem(KIND_APPLE, "HIT_CANS");
        addItem(KIND_KEY_DRAGON, "itemKey").setStateCondition(STATE_KEY_DRAGON_TAKEN);
    }

    /// <summary>The card for the rocket's door, the steam engine's belt for its seat, and the crank.</summary>
    void addRocketKey()
    {
        addItem(KIND_APPLE, "HIT_CARD").setStateCondition(STATE_CARD_TAKEN);
        addItem(KIND_ROCKET, "HIT_LOCK").setStateCondition(STATE_ROCKET_LOCK_COMPLETED).setInventory(INVENTORY_CARD);
        addItem(KIND_ROCKET, "HIT_DOOR")
            .setCustomCondition(() => game.isSet(STATE_ROCKET_DOOR_OPENED) || game.isSet(STATE_KEY_ROCKET_TAKEN));
        addItem(KIND_PUFFO, "HIT_RUBBER").setStateCondition(STATE_RUBBER_TAKEN);
        addItem(KIND_ROCKET, "HIT_RUBBER").setStateCondition(STATE_RUBBER_PLACED).setInventory(INVENTORY_RUBBER);
        addItem(KIND_ROCKET, "HIT_WHEEL").setStateCondition(STATE_KEY_ROCKET_TAKEN)
            .addExtraItem(KIND_ROCKET, "HIT_KEY");
    }

    /// <summary>Where a star lies, and then the clown's slots, done once that many stars are in them.</summary>
    void addStar(int kind, int takenState, int item)
    {
        addItem(kind, "HIT_STAR").setStateCondition(takenState);
        addStarSlot(item);
    }

    void addStarSlot(int item)
    {
        int wanted = ++starsPlaced;
        addItem(KIND_CLOWN, "HIT_STARS").setCustomCondition(() => count(ARR_STATE_STARS, ElementClown.STARS) >= wanted)
            .setInventory(item);
    }

    /// <summary>Read with the bounds that the clown reads them with, so that a damaged row counts as none.</summary>
    bool allSet(int arrayId, int length) =>
        game.isArrState(arrayId, length, 0, 1) && Array.TrueForAll(game.getArrState(arrayId), isSet);

    int count(int arrayId, int length) =>
        game.isArrState(arrayId, length, 0, 1) ? game.getArrState(arrayId).Count(isSet) : 0;

    static bool isSet(int value) => value == 1;
}
