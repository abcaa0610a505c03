/*
 * Checks the things of level 6 at the ends of their ranges and with the wrong item in hand. Each
 * test opens the room through Surgery, which writes the wanted states before the chapter starts,
 * and then acts by taps, drags or item use. Pouring, drinking and the belt take time, so those
 * tests wait on the element's own isPouring, isDrinking or isMoving before they go on. Results are
 * read from states, the inventory and the models.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.elements;
using static Brimble.Tests.Surgery;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.Level6Elements;

namespace Brimble.Tests;

/// <summary>The rules of the doctor's room's things that its walkthrough never runs into.</summary>
public sealed class SurgeryThingsTests
{
    /// <summary>
    /// Both rows end at the same count by different ways: with one sheet left the drag takes it,
    /// and with none left the count must simply not grow.
    /// </summary>
    [Theory]
    [InlineData(ElementTable2.PAPERS_COUNT - 1)]
    [InlineData(ElementTable2.PAPERS_COUNT)]
    public void thePaperBoxDrawsNoSheetBeyondItsTenWhenNearlyOrWhollyEmpty(int removed)
    {
        var player = enterWith((STATE_PAPERS_REMOVED, removed));
        player.find(KIND_TABLE_2, "HIT_PAPER");
        player.wait(2);
        if (removed < ElementTable2.PAPERS_COUNT)
        {
            var sheet = player.find(KIND_TABLE_2, "HIT_PAPER");
            player.drag(sheet, sheet - new Vector2(0, 60), frames: 8);
            player.wait(2);
        }

        Assert.Equal(ElementTable2.PAPERS_COUNT, player.game.getState(STATE_PAPERS_REMOVED));
    }

    [Fact]
    public void aSheetLiftedLessThanItsMarkSinksBackUncounted()
    {
        var player = enter();
        var sheet = player.find(KIND_TABLE_2, "HIT_PAPER");
        // A lift of 20 is too little, where the 60 used in the test above is enough. The wait
        // leaves the sheet time to sink before the count is read.
        player.drag(sheet, sheet - new Vector2(0, 20), frames: 4);
        player.wait(10);
        Assert.Equal(0, player.game.getState(STATE_PAPERS_REMOVED));
    }

    [Fact]
    public void theGirlKeepsAnyOtherThingAndAsksForThePictureTillSheHasIt()
    {
        var player = enter(STATE_PAPER_TAKEN);
        player.game.inventory.addItem(INVENTORY_PAPER_BLANK);
        player.use(INVENTORY_PAPER_BLANK, KIND_TABLE_1, "HIT_GIRL");

        Assert.True(player.has(INVENTORY_PAPER_BLANK));
        Assert.False(player.isSet(STATE_ITEM_12_SEARCHED));
    }

    /// <summary>
    /// A portion of 1 is hot and 0 is cold. The first row is three hot and one cold, which he
    /// likes; two of each, or four hot, he does not.
    /// </summary>
    [Theory]
    // Cold and hot portions, in the order poured, and whether Pemu likes them.
    [InlineData(new[] { 1, 1, 0, 1 }, true)]
    [InlineData(new[] { 0, 0, 1, 1 }, false)]
    [InlineData(new[] { 1, 1, 1, 1 }, false)]
    public void pemuDrinksTheGlassAndGivesThePlasterOnlyForOneColdAndThreeHot(int[] portions, bool liked)
    {
        var player = enter();
        player.game.inventory.addItem(INVENTORY_GLASS_1);
        foreach (int portion in portions)
        {
            // Each pour changes the glass into another item, so the one now active is used again,
            // and INVENTORY_GLASS_1 only when nothing is active. Four portions lead from
            // INVENTORY_GLASS_1 to INVENTORY_GLASS_5.
            player.use(player.game.inventory.activeItem == Inventory.NONE ? INVENTORY_GLASS_1
                : player.game.inventory.activeItem, KIND_WATER_COLUMN, portion == 0 ? "HIT_COLD" : "HIT_HOT");
            player.waitUntil(() => !player.element<ElementWaterColumn>(KIND_WATER_COLUMN).isPouring);
        }
        Assert.True(player.has(INVENTORY_GLASS_5));

        player.use(INVENTORY_GLASS_5, KIND_PEMU, "HIT_BODY");
        Assert.Contains("snd_drink", player.host.audio.played);
        player.waitUntil(() => !player.element<ElementPemu>(KIND_PEMU).isDrinking, maxFrames: 120);
        player.wait(2);

        Assert.Equal(liked, player.isSet(STATE_ITEM_5_SEARCHED));
        if (liked)
        {
            player.take(KIND_PEMU, "item", INVENTORY_ITEM_5);
            return;
        }
        // A disliked drink costs nothing: the counts of both portions return to zero and the empty
        // glass can be taken back for another try.
        Assert.Equal([0, 0], player.level<Level6>().modelGlass.state);
        player.take(KIND_PEMU, "itemGlass", INVENTORY_GLASS_1);
    }

    [Fact]
    public void beforeAnyBoxRodeTheBeltTheHintsAskForTheBoxOnTheBeltFirst()
    {
        var player = enter();
        var rows = player.game.help.items.Where(row => row.target.elementId == KIND_XRAY).ToList();
        // First throws when a position has no row, so a missing hint fails here and does not pass
        // as one not done.
        bool done(string position) => rows.First(row => row.target.positionId == position).isDone;

        Assert.True(done("HIT_BOX_1") && done("HIT_BOX_3"));
        Assert.DoesNotContain(rows, row => row.target.positionId == "HIT_LINE" && row.isDone);
    }

    [Fact]
    public void aPileAsHighAsTheBeltHoldsTheNextBoxStillAtTheBeltsEndWhereItIsTakenBack()
    {
        var player = enter(STATE_WIRES_COMPLETED);
        var xray = player.element<ElementXRay>(KIND_XRAY);
        // The tallest box and then the next tallest fall onto one another, and their pile reaches above the belt.
        foreach (int box in (int[])[0, 2, 1])
        {
            // Relies on the boxes' item numbers following one another, so that box 1 is
            // INVENTORY_BOX_2.
            player.game.inventory.addItem(INVENTORY_BOX_1 + box);
            player.use(INVENTORY_BOX_1 + box, KIND_XRAY, "HIT_LINE");
            player.waitUntil(() => !xray.isMoving(box), maxFrames: 400);
        }
        var held = xray.getBox(1);
        player.wait(30);

        Assert.Equal(held, xray.getBox(1));
        // A smaller Y is higher up, so the held box is above box 2, and it counts as placed
        // although it has not fallen.
        Assert.True(held.Y < xray.getBox(2).Y && xray.isPlaced(1));
        // Aims 30 above the box's own point, which pointAt turns into a place on the screen.
        // Taking the box must both fill the inventory and clear its place.
        player.tap(player.pointAt(KIND_XRAY, held - new Vector2(0, 30)));
        Assert.True(player.has(INVENTORY_BOX_2) && !xray.isPlaced(1));
    }

    [Fact]
    public void thePanelRefusesAThingOnAnotherThingsShadowAndKeepsItSelected()
    {
        var player = enter();
        player.game.inventory.addItem(INVENTORY_ITEM_3);
        player.use(INVENTORY_ITEM_3, KIND_ITEMS_PANEL, "HIT_ITEM_5");
        Assert.True(player.has(INVENTORY_ITEM_3) && !player.isSet(STATE_ITEM_3));

        // The same item then goes onto its own shadow, so the refusal was due to the place and
        // left the item fit for use.
        player.use(INVENTORY_ITEM_3, KIND_ITEMS_PANEL, "HIT_ITEM_3");
        Assert.True(player.isSet(STATE_ITEM_3) && !player.has(INVENTORY_ITEM_3));
    }

    [Fact]
    public void theFifthTapOnTheBinThrowsNothingMore()
    {
        // Starts with the taps already used up and the bin's item taken. One more tap still makes
        // the bin's sound but must neither throw anything nor raise the count.
        var player = enterWith((STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED), (STATE_ITEM_11_TAKEN, 1));
        Assert.Equal(["snd_item_jump"], player.hearTap(KIND_BIN, "HIT_BIN"));
        Assert.Equal(ElementBin.TAPS_NEEDED, player.game.getState(STATE_BIN_CLICKS));
    }
}
