/*
 * Lists the zoo's hints in the order they are to be followed, each tied to a test that tells when
 * it is done: a stored state, a solved puzzle, an item gone from the inventory or a custom check.
 * The constructor adds them once, partly through the add methods, so the order of those calls is
 * the order of the hints. The oak's custom checks read the game's state afresh through the
 * properties at the end, so a hint that was done can come due again.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's hints, from the donkey's carrot to the keypad on the cage door.</summary>
sealed class Level9Help : SLevelHelp
{
    const int SOCKETS = 3;
    const int SOCKET_TURNS = 720;

    /// <summary>
    /// Stands for three sockets at 0 degrees while no winding is stored; it needs one entry per
    /// socket, as gearTurns is indexed by socket.
    /// </summary>
    static readonly int[] UNWOUND = new int[SOCKETS];

    public Level9Help(Level9 level) : base(level.game)
    {
        addItem(KIND_CARROT, "HIT_CARROT").setStateCondition(STATE_CARROT_TAKEN);
        addItem(KIND_CAGE, "HIT_DONKEY").setStateCondition(STATE_KEY_DONKEY_SEARCHED).setInventory(INVENTORY_CARROT);
        addItem(KIND_CAGE, "itemKeyDonkey").setStateCondition(STATE_KEY_DONKEY_TAKEN);
        addCat();
        addItem(KIND_LEMUR, "HIT_LEMUR").setPuzzle(HELP_LEMUR, level.modelLemur);
        addItem(KIND_LEMUR, "itemKey").setStateCondition(STATE_KEY_LEMUR_TAKEN);
        addFeathers();
        addItem(KIND_PANDA, "HIT_GAME").setPuzzle(HELP_REVERSE, level.modelReverse);
        addItem(KIND_PANDA, "itemKey").setStateCondition(STATE_KEY_PANDA_TAKEN);
        addItem(KIND_ZEBRA, "HIT_ZEBRA").setPuzzle(HELP_PIANO, level.modelPiano);
        addItem(KIND_ZEBRA, "itemKey").setStateCondition(STATE_KEY_ZEBRA_TAKEN);
        addTotems(level);
        addItem(KIND_CANDIES, "HIT_JAR").setPuzzle(HELP_CANDIES, level.modelCandies);
        addItem(KIND_CANDIES, "itemKey").setStateCondition(STATE_KEY_CANDY_TAKEN);
        addSquirrel(level);
        addSign(level);
        addOak();
        addItem(KIND_HIPPO, "HIT_HIPPO", ArrowLocation.BOTTOM).setStateCondition(STATE_HIPPO_CODE_SEARCHED)
            .addExtraItem(KIND_HIPPO, "HIT_CODE", ArrowLocation.TOP);
        // The keypad is tested by its state number instead of a model. It comes last, after the
        // hints for all eleven keys, and points at the hippo's code again.
        addItem(KIND_CAGE, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12)
            .addExtraItem(KIND_HIPPO, "HIT_CODE", ArrowLocation.TOP);
    }

    /// <summary>The cotton softens the cat's landing, and the cat's jump frees the key that it sat on.</summary>
    void addCat()
    {
        addItem(KIND_CANDIES, "HIT_COTTON").setStateCondition(STATE_COTTON_TAKEN);
        addItem(KIND_TREE_1, "HIT_COTTON").setStateCondition(STATE_COTTON_PLACED).setInventory(INVENTORY_COTTON);
        addItem(KIND_TREE_1, "HIT_CAT").setStateCondition(STATE_KEY_CAT_SEARCHED);
        addItem(KIND_TREE_1, "HIT_KEY").setStateCondition(STATE_KEY_CAT_TAKEN);
    }

    void addFeathers()
    {
        (int kind, string position, int taken)[] finds =
        [
            (KIND_ZUBO, "HIT_FEATHER", STATE_FEATHER_1_TAKEN),
            (KIND_CANDIES, "HIT_FEATHER", STATE_FEATHER_2_TAKEN),
            (KIND_TREE_1, "HIT_FEATHER", STATE_FEATHER_3_TAKEN),
        ];
        // The index picks the find, the placed state and the item together, so the rows must stay
        // in feather order: row 1 goes with state 25 and item 13.
        for (int feather = 0; feather < finds.Length; feather++)
        {
            var (kind, position, taken) = finds[feather];
            addItem(kind, position).setStateCondition(taken);
            addItem(KIND_BIRD, "HIT_BIRD").setStateCondition(STATE_FEATHER_1_PLACED + feather)
                .setInventory(INVENTORY_FEATHER_1 + feather);
        }
        addItem(KIND_BIRD, "itemKey").setStateCondition(STATE_KEY_BIRD_TAKEN);
    }

    void addTotems(Level9 level)
    {
        addItem(KIND_TOTEM_1, "HIT_TOTEM").setStateCondition(STATE_TOTEM_1_TAKEN);
        addItem(KIND_TOTEM_4, "HIT_TOTEM").setStateCondition(STATE_TOTEM_4_TAKEN);
        addItem(KIND_TOTEM_TOWER, "HIT_TOTEM", ArrowLocation.BOTTOM).setPuzzle(HELP_TOTEM, level.modelTotem)
            .setInventory(INVENTORY_TOTEM_TOWER);
        addItem(KIND_TOTEM_TOWER, "itemKey").setStateCondition(STATE_KEY_TOTEM_TAKEN);
    }

    /// <summary>Both nuts plug holes of the cat's tree, whichever they go into, before the squirrel comes out.</summary>
    void addSquirrel(Level9 level)
    {
        addItem(KIND_TREE_2, "HIT_NUT").setStateCondition(STATE_NUT_1_TAKEN);
        // A nut not yet found is out of the inventory too, so this test passes then as well; the
        // hint before it, for picking the nut up, has to come first. Once found, the nut only has
        // to leave the inventory, so no hole is named.
        addItem(KIND_TREE_1, "HIT_HOLE").setInventoryCondition(INVENTORY_NUT_1, inInventory: false)
            .setInventory(INVENTORY_NUT_1);
        addItem(KIND_ZEBRA, "HIT_NUT").setStateCondition(STATE_NUT_2_TAKEN);
        addItem(KIND_TREE_1, "HIT_HOLE").setInventoryCondition(INVENTORY_NUT_2, inInventory: false)
            .setInventory(INVENTORY_NUT_2);
        addItem(KIND_TREE_1, "HIT_HOLE").setPuzzle(HELP_SQUIRREL, level.modelSquirrel);
        addItem(KIND_TREE_1, "itemKey").setStateCondition(STATE_KEY_SQUIRREL_TAKEN);
    }

    /// <summary>The signpost's boards point the ways to four animals, which the arrows show too.</summary>
    void addSign(Level9 level)
    {
        // The sign's own arrow and the four at the animals belong to one hint, which is done when
        // modelSign is.
        addItem(KIND_SIGN, "HIT_SIGN", ArrowLocation.BOTTOM).setPuzzle(HELP_SIGN, level.modelSign)
            .addExtraItem(KIND_ZEBRA, "HIT_ZEBRA", ArrowLocation.TOP)
            .addExtraItem(KIND_BIRD, "HIT_BIRD", ArrowLocation.TOP)
            .addExtraItem(KIND_HIPPO, "HIT_HIPPO", ArrowLocation.TOP)
            .addExtraItem(KIND_TREE_1, "HIT_CAT", ArrowLocation.TOP);
        addItem(KIND_SIGN, "itemKey").setStateCondition(STATE_KEY_SIGN_TAKEN);
    }

    /// <summary>
    /// The gear goes into the first socket not yet wound, is wound twice round and comes out again, three times
    /// over, until the oak's door is up.
    /// </summary>
    void addOak()
    {
        addItem(KIND_HAND, "HIT_HAND").setStateCondition(STATE_HAND_TAKEN);
        addItem(KIND_TREE_2, "HIT_HAND_HOLE").setStateCondition(STATE_HAND_PLACED).setInventory(INVENTORY_HAND);
        addItem(KIND_CAGE, "HIT_GEAR").setStateCondition(STATE_GEAR_TAKEN);
        // Passes while the gear is out of the inventory, so it comes due again when the gear is
        // taken out of a socket. After the key is taken the gear may lie anywhere, and oakKeyTaken
        // keeps the hint from coming back.
        addItem(KIND_TREE_2, "HIT_GEAR")
            .setCustomCondition(() => oakKeyTaken || !game.inventory.isInventoryItemExist(INVENTORY_GEAR))
            .setInventory(INVENTORY_GEAR);
        // Taken out before it was wound, the gear is asked for again by the hint before this one.
        addItem(KIND_TREE_2, "HIT_HAND", ArrowLocation.TOP)
            .setCustomCondition(() => oakKeyTaken || gearSocket == 0 || gearTurns[gearSocket - 1] >= SOCKET_TURNS);
        // With one socket wound the sum is 720 and the gear has to come out; with all three it is
        // 2160, so the gear can stay in the last socket and the hint for the key follows.
        addItem(KIND_TREE_2, "HIT_GEAR_PICK")
            .setCustomCondition(() => gearSocket == 0 || oakKeyTaken || gearTurns.Sum() >= SOCKET_TURNS * SOCKETS);
        addItem(KIND_TREE_2, "HIT_KEY").setStateCondition(STATE_KEY_TREE_TAKEN);
    }

    bool oakKeyTaken => game.isSet(STATE_KEY_TREE_TAKEN);

    /// <summary>
    /// Counts from 1, with 0 for no gear placed, so the check must test for 0 before it uses
    /// gearSocket - 1 as an index.
    /// </summary>
    int gearSocket => game.getState(STATE_GEAR_PLACED, SOCKETS);

    int[] gearTurns => game.getArrState(ARR_STATE_GEAR_ROTATION, UNWOUND, 0, SOCKET_TURNS);
}
