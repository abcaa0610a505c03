/*
 * Works on two trees through taps and stored flags. On the first, a saw cuts two branches one
 * after the other and the sticks then lie below; on the second, seven cones must be off at the
 * same time before a bundle falls. Both keep their progress in level states, so tests can start
 * midway by storing flags, and both run over frames, so the waits between taps matter.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The sawn tree with its two branches, and the cone tree that must be knocked bare at once.</summary>
public sealed class SnowTreesTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(1, 1, 1, 1)]
    public void aStickLiesBelowTheTreeExactlyWhenItsBranchIsCutAndItIsNotTaken(
        int cut1, int taken1, int cut2, int taken2)
    {
        var player = enter([(STATE_STICK_1_SEARCHED, cut1), (STATE_STICK_1_TAKEN, taken1),
            (STATE_STICK_2_SEARCHED, cut2), (STATE_STICK_2_TAKEN, taken2)]);
        // The prizes come in the order of the branches, stick 1 first. In the row 1, 0, 1, 1 the
        // first stick lies there and the second is already taken.
        var sticks = player.element<ElementTree2>(KIND_TREE_2).allPrizes;
        Assert.Equal(cut1 == 1 && taken1 == 0, sticks[0].isOut);
        Assert.Equal(cut2 == 1 && taken2 == 0, sticks[1].isOut);
    }

    [Theory]
    [InlineData("HIT_STICK_2", "HIT_STICK_1")]
    [InlineData("HIT_STICK_1", "HIT_STICK_2")]
    public void theSawStaysForTheSecondBranchWhicheverIsCutFirst(string first, string second)
    {
        var player = enter([(STATE_SAW_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SAW);
        var tree = player.element<ElementTree2>(KIND_TREE_2);
        player.use(INVENTORY_SAW, KIND_TREE_2, first);
        Assert.True(tree.isSawing && player.has(INVENTORY_SAW));

        // A tap while the saw works only sways the other branch.
        player.tap(KIND_TREE_2, second);
        // The flag is set when the sawing starts, not when it ends. The sum is 1 for either order,
        // so the tap on the other branch has cut nothing.
        Assert.Equal(1, player.game.getState(STATE_STICK_1_SEARCHED) + player.game.getState(STATE_STICK_2_SEARCHED));
        // A branch tapped while the saw still works is not cut, so the second cut has to wait.
        player.waitUntil(() => !tree.isSawing);
        player.use(INVENTORY_SAW, KIND_TREE_2, second);
        // The saw goes with the second cut, without waiting for the sawing to end.
        Assert.False(player.has(INVENTORY_SAW));
        player.waitUntil(() => !tree.isSawing);
        player.take(KIND_TREE_2, "itemStick1", expect: INVENTORY_STICK_1);
        player.take(KIND_TREE_2, "itemStick2", expect: INVENTORY_STICK_2);
    }

    [Fact]
    public void withoutTheSawABranchOnlySwaysAndTheSelectedItemStays()
    {
        var player = enter([(STATE_SHOVEL_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SHOVEL);
        player.use(INVENTORY_SHOVEL, KIND_TREE_2, "HIT_STICK_1");
        Assert.False(player.isSet(STATE_STICK_1_SEARCHED));
        Assert.Equal(INVENTORY_SHOVEL, player.game.inventory.activeItem);
    }

    [Fact]
    public void conesKnockedOffGrowBackSoThatOnlySevenInARowBringTheBundleDown()
    {
        var player = enter();
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        for (int cone = 0; cone < 6; cone++)
            player.tap(player.find(KIND_TREE_1, ElementTree1.CONE_POSITIONS[cone]));
        Assert.Equal(1, tree.conesOnTree);
        // After this many frames all six cones have grown back, and the count is seven again.
        player.wait(ElementTree1.CONE_TIME);
        Assert.Equal(7, tree.conesOnTree);

        player.tap(player.find(KIND_TREE_1, ElementTree1.CONE_POSITIONS[6]));
        // This seventh cone came too late for the first six, so it counts as the first of a new
        // row. The six taps after it complete the seven, which shows that the order of the cones
        // does not matter.
        Assert.False(player.isSet(STATE_CONES_SEARCHED));
        for (int cone = 0; cone < 6; cone++)
            player.tap(player.find(KIND_TREE_1, ElementTree1.CONE_POSITIONS[cone]));
        Assert.True(player.isSet(STATE_CONES_SEARCHED));
        player.take(KIND_TREE_1, "itemCones", expect: INVENTORY_CONES);
    }

    [Fact]
    public void aHintDropsTheBundleFromTheSixthConeWhateverWasKnockedOff()
    {
        var player = enter();
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        player.tap(player.find(KIND_TREE_1, ElementTree1.CONE_POSITIONS[0]));
        // Sets the flag directly, with no more taps. The tree takes it up on the next frame, hence
        // the wait, and drops the six cones still hanging.
        player.game.store(STATE_CONES_SEARCHED);
        player.wait();
        Assert.Equal(0, tree.conesOnTree);
        var bundle = tree.allPrizes[0];
        Assert.True(bundle.isOut);
        var from = ElementTree1.CONE_POSITIONS[5];
        // Index 5 is the sixth cone. The bundle's hint position must lie about 20 units above it,
        // give or take 10.
        Assert.InRange(Vector2.Distance(bundle.hintPosition + new Vector2(0, 20), from), 0, 10);
    }
}
