using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The tree, whose last ball cut down is a toy.</summary>
public sealed class WorkshopTreeTests
{
    [Fact]
    public void theBallCutLastLandsWholeAndIsTheToy()
    {
        var player = enter();
        var tree = player.element<ElementTree>(KIND_TREE);
        player.game.inventory.addItem(INVENTORY_SCISSORS);
        foreach (string ball in new[] { "HIT_BALL_2", "HIT_BALL_3", "HIT_BALL_1" })
        {
            player.waitUntil(() => !tree.isSnipping);
            player.use(INVENTORY_SCISSORS, KIND_TREE, ball);
        }
        Assert.Equal(1, player.game.getState(STATE_TREE_TOY_ID));
        Assert.False(player.has(INVENTORY_SCISSORS));
    }

    /// <summary>With every ball down one of them is the toy, whatever a damaged save says of which.</summary>
    [Theory]
    [InlineData(1_000_000)]
    [InlineData(0)]
    [InlineData(-3)]
    public void aDamagedToyBallStillGivesTheBauble(int stored)
    {
        var player = enter([(STATE_TREE_TOY_ID, stored)], (ARR_STATE_TREE_BALLS, [1, 1, 1]));
        player.wait(2);
        player.take(KIND_TREE, "itemBall", INVENTORY_TOY_4);
    }
}
