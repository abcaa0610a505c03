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
}
