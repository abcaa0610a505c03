/*
 * Digs the mounds with items put straight into the inventory, then checks the dug flags, the
 * shovel and the scissors. The tests depend on the shovel staying until the last mound, on the
 * scissors coming out some frames after the dig starts, and on a restart bringing back what was
 * left lying.
 */
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The five snow mounds that the shovel digs away, the third with the scissors under it.</summary>
public sealed class SnowMoundsTests
{
    const int DIG_FRAMES = 20;

    [Theory]
    [InlineData(KIND_HOLE_1, KIND_HOLE_2, KIND_HOLE_3, KIND_HOLE_4, KIND_HOLE_5)]
    [InlineData(KIND_HOLE_5, KIND_HOLE_3, KIND_HOLE_1, KIND_HOLE_4, KIND_HOLE_2)]
    public void theShovelIsKeptUntilTheFifthMoundIsDugInWhateverOrder(params int[] order)
    {
        var player = enter([(STATE_SHOVEL_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SHOVEL);
        foreach (int kind in order)
        {
            // Checked before each dig, so the shovel must outlast the first four and go with the
            // fifth.
            Assert.True(player.has(INVENTORY_SHOVEL));
            player.use(INVENTORY_SHOVEL, kind, "HIT_HOLE");
            // The dug flags follow one another in the order of the mound kinds: the third mound
            // adds 2 and gives `STATE_HOLE_3_DIGGED`. Reordering either set of constants breaks
            // this.
            Assert.True(player.isSet(STATE_HOLE_1_DIGGED + kind - KIND_HOLE_1));
        }
        Assert.False(player.has(INVENTORY_SHOVEL));
    }

    [Fact]
    public void onlyTheThirdMoundHidesTheScissorsWhichComeOutWhenTheDiggingIsDoneAndWaitOnTheSnow()
    {
        var player = enter([(STATE_SHOVEL_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SHOVEL);
        player.use(INVENTORY_SHOVEL, KIND_HOLE_2, "HIT_HOLE");
        Assert.Empty(player.element<ElementHole>(KIND_HOLE_2).allPrizes);

        var scissors = player.element<ElementHole>(KIND_HOLE_3).allPrizes.Single();
        player.use(INVENTORY_SHOVEL, KIND_HOLE_3, "HIT_HOLE");
        // Looks on both sides of the end of the dig: after 18 frames the scissors are still
        // hidden, after 22 they are out.
        player.wait(DIG_FRAMES - 2);
        Assert.False(scissors.isOut);
        player.wait(4);
        Assert.True(scissors.isOut);

        player.restartInChapter();
        Assert.True(player.element<ElementHole>(KIND_HOLE_3).allPrizes.Single().isOut);
        player.take(KIND_HOLE_3, "itemScissors", INVENTORY_SCISSORS);
    }

    [Fact]
    public void aMoundTappedWithoutTheShovelStaysAsItIs()
    {
        var player = enter([(STATE_SAW_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SAW);
        player.use(INVENTORY_SAW, KIND_HOLE_3, "HIT_HOLE");
        // Clears the selected saw, so the next tap tries the mound with no item at all.
        player.select(Inventory.NONE);
        player.tap(KIND_HOLE_3, "HIT_HOLE");
        Assert.False(player.isSet(STATE_HOLE_3_DIGGED));
        Assert.True(player.has(INVENTORY_SAW));
    }
}
