/*
 * Builds the disco's hints in the constructor, from the tutorial through to the foam machine. Each
 * hint names an element by its kind and a spot on it by a string, then says what counts as done: a
 * state, an item gone from the inventory, a puzzle or a test of its own. Fetching is added before
 * using, so the cassette, discs, soap and gear are picked up before they are placed. The strings
 * have to match the names that the elements use, and nothing here checks them.
 */
using com.nelo.brimble2.scenes.game.level5.elements;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The disco's hints, of which the first three are the tutorial that greets a new player.</summary>
sealed class Level5Help : SLevelHelp
{
    /// <summary>The view that the tutorial holds while the bin's key goes into padlock 10 on the truck.</summary>
    const int PADLOCK_10_VIEW_X = 900;

    public Level5Help(Level5 level) : base(level.game)
    {
        // The tutorial has to stay the first call, since anything added before it would push its
        // three hints back.
        addTutorial();
        addCassette();
        addItem(KIND_LAMP_2, "HIT_AUTO", ArrowLocation.BOTTOM).setStateCondition(STATE_KEY_LAMP_TAKEN);
        addDecks(level);
        // This state counts taps, so the wanted value is the number needed and not a plain flag.
        addItem(KIND_BALL, "HIT_BALL").setStateCondition(STATE_BALL_CLICKS, ElementBall.TAPS_NEEDED);
        addItem(KIND_BALL, "itemKey").setStateCondition(STATE_KEY_BALL_TAKEN);
        addStage(level);
        addItem(KIND_TRUCK, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_POSTER_1, "lockCode");
        addCable();
        addFoam();
    }

    void addTutorial()
    {
        addItem(KIND_BIN, "HIT_BIN").setStateCondition(STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED)
            .setTutorialSwipeLocked(BIN_X);
        addItem(KIND_BIN, "itemKey").setStateCondition(STATE_KEY_BIN_TAKEN).setTutorialSwipeLocked(BIN_X);
        // The view is held at 900 here, near the truck at 864, and no longer at the bin; this last
        // step also carries the tutorial's deactivation.
        addItem(KIND_TRUCK, "HIT_LOCK_10").setStateCondition(STATE_LOCK_10)
            .setInventory(INVENTORY_KEY_BIN, autoActivateInTutorial: true)
            .setTutorialSwipeLocked(PADLOCK_10_VIEW_X).setTutorialDeactivation();
    }

    void addCassette()
    {
        addItem(KIND_PLATFORM, "HIT_CASSETTE").setStateCondition(STATE_CASSETTE_TAKEN);
        // Met while the door is open or once the cassette is in. With the cassette placed and the
        // door shut again, the second state still meets it, so the player is not sent back to open
        // the door.
        addDoorHint(KIND_PLAYER, "HIT_DOOR", STATE_PLAYER_DOOR_OPENED, STATE_CASSETTE_PLACED);
        addItem(KIND_PLAYER, "HIT_DOOR").setStateCondition(STATE_CASSETTE_PLACED).setInventory(INVENTORY_CASSETTE);
        // The wanted value is 0 here: the door has to be shut again before the button is pressed.
        addItem(KIND_PLAYER, "HIT_DOOR_CLOSE").setStateCondition(STATE_PLAYER_DOOR_OPENED, 0);
        addItem(KIND_PLAYER, "HIT_BUTTON").setStateCondition(STATE_KEY_PLAYER_SEARCHED);
        addItem(KIND_PLAYER, "itemKey").setStateCondition(STATE_KEY_PLAYER_TAKEN);
    }

    void addDecks(Level5 level)
    {
        addItem(KIND_VINYL_1, "HIT_DISK").setStateCondition(STATE_DISC_1_TAKEN);
        addItem(KIND_VINYL_2, "HIT_DISK").setStateCondition(STATE_DISC_2_TAKEN);
        // Both discs go to the same spot, so each hint is judged by its disc being out of the
        // inventory. A disc not yet picked up is not there either, so these rely on the two hints
        // above.
        foreach (int disc in (int[])[INVENTORY_DISC_1, INVENTORY_DISC_2])
            addItem(KIND_PEMU_TABLE, "HIT_DISK").setInventoryCondition(disc, inInventory: false).setInventory(disc);
        addItem(KIND_PEMU_TABLE, "HIT_LIGHTS").setPuzzle(HELP_DJ, level.modelDJ);
        addItem(KIND_PEMU_TABLE, "itemKey").setStateCondition(STATE_KEY_DJ_TAKEN);
        addItem(KIND_TRUCK, "HIT_LOCK_11").setPuzzle(HELP_ELOCK_11, level.modelBars)
            .addExtraItem(KIND_PEMU_TABLE, "HIT_BARS");
    }

    void addStage(Level5 level)
    {
        addItem(KIND_AUDIO, "HIT_GAME").setPuzzle(HELP_PUZZLE, level.modelPuzzle);
        addItem(KIND_AUDIO, "itemKey").setStateCondition(STATE_KEY_AUDIO_TAKEN);
        addItem(KIND_PLATFORM, "HIT_LAMPS").setPuzzle(HELP_PLATFORM_LAMPS, level.modelPlatform)
            .addExtraItem(KIND_PLATFORM, "HIT_LAMPS_LEFT");
        addItem(KIND_PLATFORM, "itemKeyStar").setStateCondition(STATE_KEY_STAR_TAKEN);
        addItem(KIND_PLATFORM, "HIT_BODY").setPuzzle(HELP_DANCE, level.modelDance);
        addItem(KIND_PLATFORM, "itemKeyDance").setStateCondition(STATE_KEY_DANCE_TAKEN);
    }

    void addCable()
    {
        // This puzzle has no model, so a state stands for its completion.
        addItem(KIND_GIRL_COLUMN, "HIT_STICK", ArrowLocation.BOTTOM)
            .setPuzzle(HELP_GIRL_COLUMN, STATE_KEY_COLUMN_SEARCHED)
            .addExtraItem(KIND_GIRL_COLUMN, "socket", ArrowLocation.TOP);
        addItem(KIND_GIRL_COLUMN, "itemKey").setStateCondition(STATE_KEY_COLUMN_TAKEN);
    }

    void addFoam()
    {
        addItem(KIND_TRUCK, "HIT_GEAR").setStateCondition(STATE_GEAR_TAKEN);
        addItem(KIND_POSTER_2, "HIT_SOAP").setStateCondition(STATE_SOAP_TAKEN);
        addDoorHint(KIND_FOAMMACHINE, "HIT_DOOR_1", STATE_FOAM_MACHINE_DOOR_1_OPENED, STATE_SOAP_PLACED);
        addItem(KIND_FOAMMACHINE, "HIT_DOOR_1").setStateCondition(STATE_SOAP_PLACED).setInventory(INVENTORY_SOAP);
        addItem(KIND_FOAMMACHINE, "HIT_DOOR_1_CLOSE").setStateCondition(STATE_FOAM_MACHINE_DOOR_1_OPENED, 0);
        // The second door gets no closing hint, unlike the first; after the gear comes the button.
        addDoorHint(KIND_FOAMMACHINE, "HIT_DOOR_2", STATE_FOAM_MACHINE_DOOR_2_OPENED, STATE_GEAR_PLACED);
        addItem(KIND_FOAMMACHINE, "HIT_GEAR").setStateCondition(STATE_GEAR_PLACED).setInventory(INVENTORY_GEAR);
        addItem(KIND_FOAMMACHINE, "HIT_BUTTON").setStateCondition(STATE_FOAM_MACHINE_ON);
        addItem(KIND_FOAMMACHINE, "HIT_KEY").setStateCondition(STATE_KEY_FOAM_TAKEN);
    }

    /// <summary>A door that has to be open only until the thing that belongs behind it is in.</summary>
    void addDoorHint(int kind, string door, int openedState, int placedState) =>
        addItem(kind, door).setCustomCondition(() => game.isSet(openedState) || game.isSet(placedState));
}
