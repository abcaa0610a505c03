using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;
using static com.nelo.brimble2.SettingsManager;

namespace Brimble.Tests;

/// <summary>The penguins' presents, which stay where they land.</summary>
public sealed class WorkshopPresentTests
{
    [Fact]
    public void theThirdPresentGivesTheCandyOnceItHasLanded()
    {
        var player = enter();
        var present = player.element<ElementPenguinGift>(KIND_PENGUIN_GIFT_3);
        player.tap(player.find(KIND_PENGUIN_3, new Vector2(-3, 526)));
        Assert.True(player.isSet(STATE_GIFT_3_DROPPED));
        player.waitUntil(() => present.hasLanded, maxFrames: 100);
        var at = player.game.level.getElementPosition(KIND_PENGUIN_GIFT_3, "HIT_GIFT");
        Assert.Equal(player.game.getState(STATE_GIFT_3_X), (int)at.X);
        player.tap(KIND_PENGUIN_GIFT_3, "HIT_GIFT");
        Assert.True(player.isSet(STATE_CANDY_SARCHED));
    }

    /// <summary>
    /// A present that landed on the tree's whole ball used to take nearly every tap meant for the ball, so that the
    /// toy could hardly be picked up.
    /// </summary>
    [Fact]
    public void aPresentThatLandedOnTheBaubleLeavesItToBeTaken()
    {
        // The first ball cut last lies whole at 2965 - 74 - 20, and the first present has landed right there. The
        // view opens on them, before the second penguin walks by.
        var player = enter(
            [(STATE_LEVEL_X, 2500), (STATE_TREE_TOY_ID, 1), (STATE_GIFT_1_DROPPED, 1), (STATE_GIFT_1_X, 2871)],
            (ARR_STATE_TREE_BALLS, [1, 1, 1]));
        player.tap(KIND_TREE, "itemBall");
        Assert.True(player.has(INVENTORY_TOY_4));

        player.tap(KIND_PENGUIN_GIFT_1, "HIT_GIFT");
        Assert.False(player.has(INVENTORY_CANDY));
    }
}
