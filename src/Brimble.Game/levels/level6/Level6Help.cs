/*
 * Builds the room's list of hints, each naming an element's kind, a spot on it and a condition
 * that holds once nothing is left to do there. The constructor adds the rows in playing order and
 * leaves the longer chains to helper methods. Custom conditions are lambdas that read the game's
 * states and the level's models when they are called, so the list is built once and still follows
 * the progress. Spots are plain strings, so the compiler does not notice when one no longer
 * matches its element.
 */
using com.nelo.brimble2.scenes.game.level6.elements;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.Level6Elements;

namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>
/// The doctor's room's hints, in an order in which the twelve things can be found. None points at the display panel:
/// putting the things on it is left to the player.
/// </summary>
sealed class Level6Help : SLevelHelp
{
    public Level6Help(Level6 level) : base(level.game)
    {
        addItem(KIND_BIN, "HIT_BIN").setStateCondition(STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED);
        addItem(KIND_BIN, "item").setStateCondition(STATE_ITEM_11_TAKEN);
        // Each step of this chain yields what the next one needs: the blank paper goes into the
        // printer, the printed one to the girl, and she leads to item 12.
        addItem(KIND_TABLE_1, "HIT_PAPER").setStateCondition(STATE_PAPER_TAKEN);
        addItem(KIND_TABLE_2, "HIT_PRINTER").setStateCondition(STATE_PRINTED_PAPER_SEARCHED)
            .setInventory(INVENTORY_PAPER_BLANK);
        addItem(KIND_TABLE_2, "itemPaper").setStateCondition(STATE_PRINTED_PAPER_TAKEN);
        addItem(KIND_TABLE_1, "HIT_GIRL").setStateCondition(STATE_ITEM_12_SEARCHED)
            .setInventory(INVENTORY_PAPER_PRINTED);
        addItem(KIND_TABLE_1, "item12").setStateCondition(STATE_ITEM_12_TAKEN);
        addPhone(level);
        addItem(KIND_SHELF, "HIT_ITEM").setStateCondition(STATE_ITEM_7_TAKEN);
        addItem(KIND_DROPPER, "HIT_MONITOR").setPuzzle(HELP_DROPPER, level.modelDropper);
        addItem(KIND_DROPPER, "item").setStateCondition(STATE_ITEM_4_TAKEN);
        addItem(KIND_TABLE_2, "HIT_PAPER").setStateCondition(STATE_PAPERS_REMOVED, ElementTable2.PAPERS_COUNT);
        // This key opens the kit's lock in the next row, so the two keep this order.
        addItem(KIND_TABLE_2, "itemKey").setStateCondition(STATE_KEY_KIT_TAKEN);
        addItem(KIND_KIT, "HIT_LOCK").setStateCondition(STATE_KIT_LOCK).setInventory(INVENTORY_KEY_KIT);
        // The state holds only while the door is open, so a door closed again after item 2 was
        // taken must count as done too.
        addItem(KIND_KIT, "HIT_DOOR")
            .setCustomCondition(() => game.isSet(STATE_KIT_DOOR_OPENED) || game.isSet(STATE_ITEM_2_TAKEN));
        addItem(KIND_KIT, "HIT_ITEM").setStateCondition(STATE_ITEM_2_TAKEN);
        addItem(KIND_CLOTHERS, "HIT_BOX_1_2").setStateCondition(STATE_ITEM_6_SEARCHED);
        addItem(KIND_CLOTHERS, "item").setStateCondition(STATE_ITEM_6_TAKEN);
        addItem(KIND_TABLE_2, "HIT_BOX").setPuzzle(HELP_BALLS_SORTER, level.modelBallsSorter);
        addItem(KIND_TABLE_2, "item").setStateCondition(STATE_ITEM_9_TAKEN);
        // The bolts in addXRay are turned with this screwdriver, so it has to be hinted at first.
        addItem(KIND_SOFA, "HIT_SCREWDRIVER").setStateCondition(STATE_SCREWDRIVER_TAKEN);
        addXRay(level);
        addDrink(level.modelGlass);
        addStars(level.modelStars);
        addLetters(level.modelLetters);
    }

    /// <summary>The bolts, the wiring, and the two boxes that show their insides in the window.</summary>
    void addXRay(Level6 level)
    {
        for (int bolt = 0; bolt < 4; bolt++)
        {
            // Spots count from 1 and the four bolt states are consecutive: bolt 2 gives HIT_BOLT_3
            // and state 55 + 2 = 57.
            addItem(KIND_XRAY, $"HIT_BOLT_{bolt + 1}").setStateCondition(STATE_XRAY_BOLT_1 + bolt)
                .setInventory(INVENTORY_SCREWDRIVER);
        }
        addItem(KIND_XRAY, "HIT_COVER").setPuzzle(HELP_WIRES, level.modelWires);
        addItem(KIND_SHELF, "HIT_BOX_1").setStateCondition(STATE_BOX_1_TAKEN);
        addBoxRows(box: 0, INVENTORY_BOX_1, STATE_ITEM_8_TAKEN, ArrowLocation.TOP);
        addItem(KIND_BED, "HIT_BOX").setStateCondition(STATE_BOX_3_TAKEN);
        addBoxRows(box: 2, INVENTORY_BOX_3, STATE_XRAY_GLASS_TAKEN, ArrowLocation.AUTO);
    }

    /// <summary>A box is first put on the belt, and then pointed at while what is in it can be taken in the window.</summary>
    void addBoxRows(int box, int item, int insideTakenState, ArrowLocation side)
    {
        bool placed()
        {
            int[] boxes = game.getArrState(ARR_STATE_BOXES);
            // Each box has three values, the third telling whether it is placed: box 2 is read at
            // index 8. The length test covers an array that is still empty.
            return boxes.Length > 3 * box + 2 && boxes[3 * box + 2] == 1;
        }
        bool recorded() => game.getArrState(ARR_STATE_BOXES).Length > 0;
        // This row is open only while the box is placed and its content not taken; the next one is
        // open while the box is still to be placed. Thus at most one of the two applies at a time.
        addItem(KIND_XRAY, $"HIT_BOX_{box + 1}", side)
            .setCustomCondition(() => !recorded() || !placed() || game.isSet(insideTakenState));
        addItem(KIND_XRAY, "HIT_LINE")
            .setCustomCondition(() => recorded() && (placed() || game.isSet(insideTakenState))).setInventory(item);
    }

    /// <summary>The glass picked up where Pemu dropped it, filled with his mix, and given to him.</summary>
    void addDrink(ModelGlass glass)
    {
        bool earned() => game.isSet(STATE_ITEM_5_SEARCHED);
        // Picking up comes before filling, because the glass cannot be filled while it lies on the
        // floor. Once item 5 has been found, earned closes the glass rows whatever state the glass
        // is in.
        addItem(KIND_PEMU, "itemGlass").setCustomCondition(() => !game.isSet(STATE_GLASS_DROPPED) || earned());
        addItem(KIND_WATER_COLUMN, "HIT_WATER").setCustomCondition(() => glass.isFull || earned())
            .setInventory(INVENTORY_GLASS_HELP);
        // Open only with a full glass in hand: not dropped, not yet rewarded, and all portions
        // filled.
        addItem(KIND_PEMU, "HIT_BODY", ArrowLocation.TOP)
            .setCustomCondition(() => game.isSet(STATE_GLASS_DROPPED) || earned() || !glass.isFull)
            .setInventory(INVENTORY_GLASS_5);
        addItem(KIND_PEMU, "item").setStateCondition(STATE_ITEM_5_TAKEN);
    }

    /// <summary>Each star that hangs wrong, with the picture that shows where; then the star that dropped the item.</summary>
    void addStars(ModelStars stars)
    {
        int[] kinds = [KIND_STAR_1, KIND_STAR_2, KIND_STAR_3];
        for (int star = 0; star < kinds.Length; star++)
        {
            // The lambda needs its own copy, because the loop variable is shared and would be 3 by
            // the time the condition is read.
            int each = star;
            addItem(kinds[star], "HIT_STAR").setCustomCondition(() => stars.isAtTarget(each))
                .addExtraItem(KIND_PICTURE, "HIT_PIC");
        }
        for (int star = 0; star < kinds.Length; star++)
        {
            int each = star;
            // Only the star that holds the item can have an open row here, and it closes when item
            // 10 is taken.
            addItem(kinds[star], "item")
                .setCustomCondition(() => stars.itemStarId != each || game.isSet(STATE_ITEM_10_TAKEN));
        }
    }

    /// <summary>Zubo asks for a letter, the player finds it, and so on six times; the last one gives the stethoscope.</summary>
    void addLetters(ModelLetters letters)
    {
        // Open while Zubo still has to ask. It must stand before the letters' rows, since those
        // look only at letterId and not at whether the letter was asked for.
        addItem(KIND_LETTERS, "HIT_BODY", ArrowLocation.TOP).setCustomCondition(() => letters.isNew || letters.allFound);
        (int kind, string spot)[] spots =
        [
            (KIND_LETTERS, "HIT_LETTER_1"), (KIND_LETTERS, "HIT_LETTER_2"), (KIND_LETTERS, "HIT_LETTER_3"),
            (KIND_LAMP, "HIT_LETTER"), (KIND_BED, "HIT_LETTER"), (KIND_TABLE_1, "HIT_LETTER"),
        ];
        for (int letter = 0; letter < spots.Length; letter++)
        {
            int asked = letter;
            // The place in spots is the letter's id, so 3 points at the lamp. When all are found
            // the id is 6, which matches no row.
            addItem(spots[letter].kind, spots[letter].spot).setCustomCondition(() => letters.letterId != asked);
        }
        addItem(KIND_TABLE_1, "item1").setStateCondition(STATE_ITEM_1_TAKEN);
    }

    void addPhone(Level6 level)
    {
        var phone = level.modelPhoneNumber;
        // The toy only leads to the number, so a player who has already dialled it is not sent
        // there.
        addItem(KIND_SOFA, "HIT_TOY_1")
            .setCustomCondition(() => phone.gameCompleted || game.isSet(STATE_PHONE_NUMBER_SEARCHED));
        // The note with the number is shown along with the phone, as the player needs both.
        addItem(KIND_TABLE_1, "HIT_PHONE").setPuzzle(HELP_PHONE_NUMBER, phone).addExtraItem(KIND_SOFA, "itemNumber");
        addItem(KIND_TABLE_1, "item3").setStateCondition(STATE_ITEM_3_TAKEN);
    }
}
