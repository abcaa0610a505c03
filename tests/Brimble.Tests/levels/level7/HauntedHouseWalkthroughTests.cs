using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level7.elements;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Tests;

/// <summary>The haunted house's walkthrough, met where the walking hand tiptoes across the leg on the floor.</summary>
public sealed class HauntedHouseWalkthroughTests
{
    /// <summary>
    /// The carrot and the meat have been eaten and the leg lies under the pot's mouth, with the strip on the pot and the
    /// walking hand just over the leg.
    /// </summary>
    static ChapterPlayer withTheHandOverTheLeg()
    {
        var player = HauntedHouse.enter((STATE_CARROT_TAKEN, 1), (STATE_MEAT_TAKEN, 1), (STATE_TOY_EAT_COUNT, 2),
            (STATE_LEG_SEARCHED, 1));
        var leg = player.element<ElementPot>(KIND_POT).allPrizes.Single();
        player.waitUntil(() => leg.isOut, what: "the leg to lie on the floor");
        player.find(KIND_POT, "itemLeg");
        player.element<ElementHand>(KIND_HAND).x = player.game.level.getElementPosition(KIND_POT, "itemLeg").X;
        return player;
    }

    /// <summary>The hand is asked first, so a child's tap there catches it; the leg stays and the next tap takes it.</summary>
    [Fact]
    public void aTapOnTheLegUnderTheHandCatchesTheHandAndLeavesTheLeg()
    {
        var player = withTheHandOverTheLeg();

        player.tap(KIND_POT, "itemLeg");
        Assert.True(player.has(INVENTORY_HAND));
        Assert.False(player.has(INVENTORY_LEG));

        player.take(KIND_POT, "itemLeg", INVENTORY_LEG);
    }

    [Fact]
    public void theWalkthroughLetsTheHandGoPastBeforeItTakesTheLeg()
    {
        var player = withTheHandOverTheLeg();

        Assert.Equal("take the leg", Walkthrough.of(7).playNextStep(player));
        Assert.True(player.has(INVENTORY_LEG));
        Assert.False(player.isSet(STATE_HAND_TAKEN));
    }
}
