using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.elements;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.Level6Elements;

namespace Brimble.Playtest;

/// <summary>The doctor's room, from the waste bin to the display panel, in the order of its hints.</summary>
sealed class Level6Walkthrough : Walkthrough
{
    public Level6Walkthrough() : base(levelId: 6)
    {
        emptyStash("bin", KIND_BIN, "HIT_BIN", STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED);
        take("the toothbrush", KIND_BIN, "item", INVENTORY_ITEM_11, STATE_ITEM_11_TAKEN);
        take("the blank paper", KIND_TABLE_1, "HIT_PAPER", INVENTORY_PAPER_BLANK, STATE_PAPER_TAKEN);
        dialTheGirl();
        take("the screwdriver", KIND_SOFA, "HIT_SCREWDRIVER", INVENTORY_SCREWDRIVER, STATE_SCREWDRIVER_TAKEN);
        fillThePanel();
    }

    void dialTheGirl()
    {
        step("find the note under the elephant",
            player => player.isSet(STATE_PHONE_NUMBER_SEARCHED) || player.level<Level6>().modelPhoneNumber.gameCompleted,
            player => player.tap(KIND_SOFA, "HIT_TOY_1"));
        step("dial the number on the note", STATE_PHONE_NUMBER_COMPLETED, player =>
        {
            player.openPuzzle<MiniGamePaperCode>(KIND_SOFA, "itemNumber");
            player.leavePuzzle();
            PhoneSolver.solve(player);
        });
        take("the pill", KIND_TABLE_1, "item3", INVENTORY_ITEM_3, STATE_ITEM_3_TAKEN);
    }

    /// <summary>Each thing on its shadow; the last one ends the chapter.</summary>
    void fillThePanel()
    {
        for (int each = INVENTORY_ITEM_1; each <= INVENTORY_ITEM_12; each++)
        {
            int item = each, number = each + 1;
            step($"put thing {number} on the panel",
                player => player.hasCompletedChapter || player.isSet(STATE_ITEM_1 + item)
                    || player.game.getState(STATE_LAST_PLACED_ITEM) == number,
                player => player.use(item, KIND_ITEMS_PANEL, $"HIT_ITEM_{number}"));
        }
    }
}
