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
    /// A present that landed on the tree's whole ball, or on the toy in the opened crates, used to take nearly every
    /// tap meant for the toy, so that it could hardly be picked up. The view opens on them, before a penguin walks by.
    /// </summary>
    [Theory]
    // The first ball cut last lies whole at 2965 - 74 - 20.
    [InlineData(2500, 2871, STATE_TREE_TOY_ID, 1, ARR_STATE_TREE_BALLS, 3, KIND_TREE, "itemBall", INVENTORY_TOY_4)]
    // The second crate opened last holds the toy at 1771 + 2 x 87 - 221.
    [InlineData(1350, 1724, STATE_LAST_BOX_ID, 2, ARR_STATE_BOXES_STATE, 4, KIND_CONVEYOR, "HIT_TOY", INVENTORY_TOY_2)]
    public void aPresentThatLandedOnAToyLeavesItToBeTaken(
        int viewX, int presentX, int foundState, int found, int doneArray, int doneCount, int kind, string toy,
        int item)
    {
        var player = enter(
            [(STATE_LEVEL_X, viewX), (foundState, found), (STATE_GIFT_1_DROPPED, 1), (STATE_GIFT_1_X, presentX)],
            (doneArray, [.. Enumerable.Repeat(1, doneCount)]));
        var present = player.pointAt(KIND_PENGUIN_GIFT_1, "HIT_GIFT");
        var onToy = player.pointAt(kind, toy);
        Assert.True(Vector2.Distance(present, onToy) < 40, $"The present lies at {present}, the toy at {onToy}.");

        player.tap(kind, toy);
        Assert.True(player.has(item));
        player.tap(KIND_PENGUIN_GIFT_1, "HIT_GIFT");
        Assert.False(player.has(INVENTORY_CANDY));
    }

    /// <summary>
    /// The candy rolls about 120 units from its present, so from one that landed left of the shelf it comes to lie on
    /// the rocket's toy. The candy is drawn over the toy and takes the first tap there; the toy is left for the next.
    /// </summary>
    [Fact]
    public void theCandyOnTheRocketsToyTakesTheFirstTapAndLeavesTheToy()
    {
        var player = enter(
            [
                (STATE_LEVEL_X, 4600), (STATE_PAINT_COMPLETED, 1), (STATE_GIFT_3_DROPPED, 1), (STATE_GIFT_3_X, 4854),
                (STATE_CANDY_SARCHED, 1),
            ],
            (ARR_STATE_PAINT, new int[6]));
        var candy = player.pointAt(KIND_PENGUIN_GIFT_3, "itemCandy");
        var toy = player.pointAt(KIND_SHELF, "itemToy");
        Assert.True(Vector2.Distance(candy, toy) < 20, $"The candy lies at {candy}, the toy at {toy}.");

        player.tap(KIND_SHELF, "itemToy");
        Assert.True(player.has(INVENTORY_CANDY) && !player.has(INVENTORY_TOY_6));
        player.tap(KIND_SHELF, "itemToy");
        Assert.True(player.has(INVENTORY_TOY_6));
    }
}
