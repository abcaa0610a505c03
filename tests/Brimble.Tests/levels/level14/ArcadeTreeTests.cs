using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The apple tree's trunk of blocks, chopped out one at a time with the axe.</summary>
public sealed class ArcadeTreeTests
{
    /// <summary>The astronauts are in the bar already, so that none walks in front of the tree as it is tapped.</summary>
    static readonly (int, int)[] ASTRONAUTS_TAKEN =
        [(STATE_ASTRO_1_TAKEN, 1), (STATE_ASTRO_2_TAKEN, 1), (STATE_ASTRO_3_TAKEN, 1)];

    static readonly Vector2 BOTTOM_BLOCK = new(-2, 526), SECOND_BLOCK = new(-2, 478);

    [Fact]
    public void noChopStartsUntilTheCrownHasLandedSoTheKeyDropsOnce()
    {
        var player = ArcadePark.enter([(STATE_TREE_1_BLOCKS_REMOVED, 3), .. ASTRONAUTS_TAKEN]);
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        player.game.inventory.addItem(INVENTORY_AXE);
        player.find(KIND_TREE_1, SECOND_BLOCK);
        player.select(INVENTORY_AXE);
        var sounds = player.hear(() =>
        {
            player.tap(player.pointAt(KIND_TREE_1, SECOND_BLOCK));
            player.waitUntil(() => player.game.getState(STATE_TREE_1_BLOCKS_REMOVED) == 4);

            // Only the crown is still coming down once the chopped block is gone.
            player.wait(32);
            Assert.False(tree.isStill);
            player.tap(player.pointAt(KIND_TREE_1, BOTTOM_BLOCK));
            Assert.Equal(4, player.game.getState(STATE_TREE_1_BLOCKS_REMOVED));

            player.waitUntil(() => tree.isStill);
            player.tap(player.pointAt(KIND_TREE_1, BOTTOM_BLOCK));
            Assert.Equal(5, player.game.getState(STATE_TREE_1_BLOCKS_REMOVED));
            Assert.False(player.has(INVENTORY_AXE));
            player.wait(120);
        });
        Assert.Single(sounds, "snd_key_drop_down");
        player.take(KIND_TREE_1, "itemKey", INVENTORY_KEY_APPLE);
    }

    [Fact]
    public void aChopThatAReloadCutShortIsCompleteAfterIt()
    {
        var player = ArcadePark.enter([(STATE_TREE_1_BLOCKS_REMOVED, 2), .. ASTRONAUTS_TAKEN]);
        player.game.inventory.addItem(INVENTORY_AXE);
        player.use(INVENTORY_AXE, KIND_TREE_1, "HIT_BLOCK");
        Assert.Equal(3, player.game.getState(STATE_TREE_1_BLOCKS_REMOVED));

        player.restartInChapter();
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        Assert.True(tree.isStill);
        // Two blocks are left, and the lower one stands on the lawn.
        player.select(INVENTORY_AXE);
        player.find(KIND_TREE_1, SECOND_BLOCK);
        player.tap(player.pointAt(KIND_TREE_1, SECOND_BLOCK));
        Assert.Equal(4, player.game.getState(STATE_TREE_1_BLOCKS_REMOVED));
    }

    /// <summary>
    /// The crown's trunk ends on the top block's edge while the column stands, and, with all five blocks chopped out,
    /// comes down onto the middle of its shadow rather than below it.
    /// </summary>
    [Fact]
    public void theCrownsTrunkStandsOnTheTopBlockAndAtLastOnItsShadow()
    {
        var pictures = new ArcadePictures();
        // The pictures are drawn from their top left: the crown at (-134, 95 + 48 per block gone), the top block at
        // (-26, 310), the shadow at (-89, 525). Column x 0 runs down the trunk's middle.
        int trunkFoot = pictures.opaque("tree1_top").Where(it => it.x == 134).Max(it => it.y);
        int blockTop = pictures.opaque("tree1_block").Where(it => it.x == 26).Min(it => it.y);
        var shadow = pictures.opaque("tree1_shadow", alpha: 0.05f).Where(it => it.x == 89).Select(it => it.y).ToList();

        Assert.InRange(95 + trunkFoot - (310 + blockTop), -3, 3);
        int landed = 95 + 48 * ElementTree1.BLOCKS + trunkFoot;
        Assert.InRange(landed, 525 + shadow.Min() + 3, 525 + shadow.Max() - 3);
    }
}
