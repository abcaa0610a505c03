/*
 * Checks how the girl's animation and her bunny interact. Both tests first wait for a pose whose
 * name starts with "action", since only then is there something to interrupt or a moving hand to
 * measure. One then taps the toy and expects crying in the idle pose; the other gives her the
 * candy and compares where the bunny starts with where her hand was.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The girl, who will not let go of her bunny without a sweet.</summary>
public sealed class WorkshopGirlTests
{
    [Fact]
    public void sheLeavesOffWhatSheWasDoingToCry()
    {
        var player = enter();
        var girl = player.element<ElementGirl>(KIND_GIRL);
        player.find(KIND_GIRL, "HIT_TOY");
        // Were she idle already, the pose check after the tap would prove nothing.
        player.waitUntil(() => girl.pose.StartsWith("action", StringComparison.Ordinal)
            && WorkshopPassers.all.isClear(player, KIND_GIRL, "HIT_TOY"), maxFrames: 3000);

        player.tap(KIND_GIRL, "HIT_TOY");
        Assert.True(girl.isCrying);
        Assert.Equal("idle", girl.pose);
    }

    /// <summary>Wherever her hand is as the animation moves it, the bunny falls from there.</summary>
    [Fact]
    public void sheDropsTheBunnyFromHerHand()
    {
        var player = enter([(STATE_CANDY_TAKEN, 1)]);
        var girl = player.element<ElementGirl>(KIND_GIRL);
        var bunny = girl.allPrizes.Single(prize => prize.name == "itemToy");
        player.game.inventory.addItem(INVENTORY_CANDY);
        player.waitUntil(() => girl.pose.StartsWith("action", StringComparison.Ordinal), maxFrames: 3000);
        var hand = Vector2.Zero;
        // Refreshed at every frame begun, so it ends as the hand's position in the last frame that
        // began before the use returned.
        player.onFrameBegun += () => hand = player.game.level.getElementPosition(KIND_GIRL, "HIT_TOY");
        WorkshopPassers.all.use(player, INVENTORY_CANDY, KIND_GIRL, "HIT_BODY");

        var fellFrom = new Vector2(girl.x, girl.y) + bunny.hintPosition + new Vector2(0, 20);
        Assert.True(Vector2.Distance(hand, fellFrom) < 12, $"The bunny fell from {fellFrom}, her hand was at {hand}.");
    }
}
