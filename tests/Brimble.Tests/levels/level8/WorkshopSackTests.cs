/*
 * Checks the sack's last step by starting with eleven of its twelve slots filled and using one
 * more item on it. A new toy leaves the bar, flies, lands in the free slot and then ends the
 * chapter; a refused item changes nothing.
 */
using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The sack, which ends the chapter when the twelfth different toy has landed on its pile.</summary>
public sealed class WorkshopSackTests
{
    /// <summary>
    /// The closing 0 is the free slot, at index 11.
    /// </summary>
    static readonly int[] ELEVEN_TOYS = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 0];

    [Fact]
    public void theChapterEndsOnlyOnceTheTwelfthToyHasLanded()
    {
        var player = enter((ARR_STATE_BAG, ELEVEN_TOYS));
        var bag = player.element<ElementBag>(KIND_BAG);
        player.game.inventory.addItem(INVENTORY_TOY_12);

        player.use(INVENTORY_TOY_12, KIND_BAG, "HIT_BAG");
        // The sack counts as full while the toy is still in the air, so fullness alone must not be
        // taken as the end of the chapter.
        Assert.True(bag.isFull);
        Assert.True(bag.isFlying);
        Assert.False(player.has(INVENTORY_TOY_12));
        player.waitUntil(() => !bag.isFlying, maxFrames: 120);
        Assert.Equal(INVENTORY_TOY_12, bag.getSlotItem(11));
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 200);
    }

    [Fact]
    public void aToyThatIsInTheSackAlreadyStaysInTheBarAndOtherThingsAreRefused()
    {
        var player = enter((ARR_STATE_BAG, ELEVEN_TOYS));
        var bag = player.element<ElementBag>(KIND_BAG);
        // The first item is refused as a duplicate, the second because it is no toy.
        foreach (int item in new[] { INVENTORY_TOY_1, INVENTORY_SCISSORS })
        {
            player.game.inventory.addItem(item);
            player.use(item, KIND_BAG, "HIT_BAG");
            Assert.False(bag.isFlying);
            Assert.False(bag.isFull);
            Assert.True(player.has(item));
        }
    }
}
