/*
 * Works the kitchen's cutting table: things laid on the board are cut into slices, cheese is
 * rubbed on the grater, and a box of potatoes is knocked on until a tomato falls out. The tests
 * put items straight into the inventory or enter with stored states, so that no earlier puzzle has
 * to be played. They then touch the table and compare its element, the stored states and the
 * sounds. What a machine drops is picked up at the end, which proves that it can be reached.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10.elements;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The cutting table's board and knife, its grater and its box of potatoes.</summary>
public sealed class KitchenCuttingTableTests
{
    [Theory]
    [InlineData(INVENTORY_TOMATO, "itemTomatoSliced", INVENTORY_TOMATO_SLICED)]
    [InlineData(INVENTORY_ANANAS, "itemAnanasSliced", INVENTORY_ANANAS_SLICED)]
    [InlineData(INVENTORY_CUCUMBER, "itemCucumberSliced", INVENTORY_CUCUMBER_SLICED)]
    public void whatIsLaidOnTheBoardIsCutAndItsSlicesDrop(int whole, string slices, int sliced)
    {
        var player = enter();
        player.game.inventory.addItem(whole);
        player.game.inventory.addItem(INVENTORY_FISH_FROZEN);
        // The frozen fish is no thing to cut.
        player.use(INVENTORY_FISH_FROZEN, KIND_TABLE_1, "HIT_WOOD");
        // Zero stands for an empty board, here and in boardItem below.
        Assert.Equal(0, player.game.getState(STATE_WOOD_ITEM_ID));
        player.use(whole, KIND_TABLE_1, "HIT_WOOD");
        Assert.False(player.has(whole));

        var table = player.element<ElementTable1>(KIND_TABLE_1);
        var heard = player.hear(() => KitchenTablesSolver.cut(player));
        Assert.Contains("snd_scissors", heard);
        // The cut clears the board by itself, so the slices have to be taken from where they
        // dropped and not from the board.
        Assert.Equal(0, table.boardItem);
        player.take(KIND_TABLE_1, slices, expect: sliced);
    }

    [Fact]
    public void aKnifeTapOnAnEmptyBoardOrDuringACutOnlySwingsOrIsRefused()
    {
        var player = enter();
        Assert.Contains("snd_rotate", player.hearTap(KIND_TABLE_1, "HIT_KNIFE"));
        player.game.inventory.addItem(INVENTORY_SAUSAGE);
        player.game.inventory.addItem(INVENTORY_TOMATO);
        player.use(INVENTORY_SAUSAGE, KIND_TABLE_1, "HIT_WOOD");
        // This tap starts the cut of the sausage. The next two moves follow without a wait, so
        // they fall into it.
        player.tap(KIND_TABLE_1, "HIT_KNIFE");
        Assert.DoesNotContain("snd_click", player.hearTap(KIND_TABLE_1, "HIT_KNIFE"));
        // Nor does the board take a second thing while the knife is at the first.
        player.use(INVENTORY_TOMATO, KIND_TABLE_1, "HIT_WOOD");
        Assert.True(player.has(INVENTORY_TOMATO));
    }

    [Fact]
    public void aMovingDragGratesTheCheeseAndAStillOneDoesNot()
    {
        var player = enter([(STATE_CHEESE_PLACED, 1)]);
        var table = player.element<ElementTable1>(KIND_TABLE_1);
        var grater = player.find(KIND_TABLE_1, "HIT_GRATER");
        float scroll = player.game.levelX;
        player.press(grater);
        // A finger that rests on the grater for 60 frames grates nothing; it is not lifted before
        // the rubbing starts.
        player.wait(60);
        Assert.Equal(0, table.grateCount);
        // Rubbing, and the strip stands still meanwhile.
        for (int frame = 0; frame < 45; frame++)
            player.moveTo(grater + new Vector2(frame * 2 % 40 - 20, frame % 2 == 0 ? 10 : -10));
        player.release();
        // The rubbing moves the finger in each of its 45 frames: x climbs from -20 to 18 in twos
        // and starts over, while y jumps between 10 and -10. That is enough for three steps of
        // grating.
        Assert.Equal(3, table.grateCount);
        Assert.Equal(scroll, player.game.levelX);

        player.restartInChapter();
        KitchenTablesSolver.grate(player);
        Assert.Equal(ElementTable1.MAX_GRATE_COUNT, player.game.getState(STATE_CHEESE_GRATE_COUNT));
        player.take(KIND_TABLE_1, "itemCheeseGrated", expect: INVENTORY_CHEESE_GRATED);
    }

    [Fact]
    public void theFourthKnockOnThePotatoBoxDropsTheTomatoAndLaterKnocksOnlyHop()
    {
        var player = enter();
        // The jump sound has variants that differ in their last character, so each name is brought
        // to variant 1 first: snd_jump3 is compared as snd_jump1.
        for (int knock = 0; knock < 3; knock++)
            Assert.Contains("snd_jump1", player.hearTap(KIND_TABLE_1, "HIT_BOX_2").Select(s => s[..^1] + "1"));
        player.tap(KIND_TABLE_1, "HIT_BOX_2");
        Assert.Equal(4, player.game.getState(STATE_POTATO_CLICKS));
        var heard = player.hearTap(KIND_TABLE_1, "HIT_BOX_2");
        Assert.Equal(["snd_item_jump"], heard);
        // The count stops at 4, so later knocks cannot drop a second tomato.
        Assert.Equal(4, player.game.getState(STATE_POTATO_CLICKS));
        player.take(KIND_TABLE_1, "itemTomato", expect: INVENTORY_TOMATO);
    }

    [Fact]
    public void aCutThatAReloadInterruptedLeavesItsSlicesOnTheFloor()
    {
        // The stored state says that the mushroom is sliced, but its slices were not picked up.
        // The board must then be empty and the slices ready to take without another cut.
        var player = enter([(STATE_MUSHROOM_SLICED_SEARCHED, 1)]);
        Assert.Equal(0, player.element<ElementTable1>(KIND_TABLE_1).boardItem);
        player.take(KIND_TABLE_1, "itemMushroomSliced", expect: INVENTORY_MUSHROOM_SLICED);
    }
}
