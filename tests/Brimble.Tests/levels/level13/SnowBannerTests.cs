/*
 * Taps the shop banner and the shovel in a headless level 13 and compares the shop model, the
 * stored state and the inventory with what should follow. The repeated step is `turn`, which waits
 * out a slide, taps, and reads the item straight away, so a run of taps becomes a list of item
 * ids. Every test enters the level anew, so nothing carries over between them.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The shop's banner, which picks the goods in the bus's window, and the shovel beside it.</summary>
public sealed class SnowBannerTests
{
    /// <summary>Taps the banner once its slide is over, and says what the shop then shows.</summary>
    static int turn(ChapterPlayer player)
    {
        var banner = player.element<ElementBanner>(KIND_BANNER);
        // A tap during a slide is ignored, so without this wait a run of turns would come out
        // short.
        player.waitUntil(() => !banner.isSliding);
        player.tap(KIND_BANNER, "HIT_BANNER");
        return player.level<Level13>().modelShop.itemId;
    }

    [Fact]
    public void theBannerTurnsThroughAllFourGoodsAndLeavesTheCarrotOutOnceItIsTaken()
    {
        var player = enter();
        Assert.Equal([1, 2, 3, 0], Enumerable.Range(0, 4).Select(_ => turn(player)));
        // Holds when the stored id is 0, the same goods as the window shows after the fourth turn.
        Assert.Equal(3, player.game.getState(STATE_SHOP_ITEM_ID) + 3);

        var shop = player.level<Level13>().modelShop;
        while (shop.itemId != 3)
            turn(player);
        // Taking the carrot moves the model on to item 0 without a tap.
        shop.takeCarrot();
        Assert.Equal(0, shop.itemId);
        Assert.True(player.has(INVENTORY_CARROT));
        // The banner follows the window by itself.
        var banner = player.element<ElementBanner>(KIND_BANNER);
        player.waitUntil(() => banner.shownItem == 0);
        // With item 3 gone the round is 0, 1, 2, so four taps from 0 give 1, 2, 0, 1.
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ => turn(player)));
    }

    [Fact]
    public void aTapWhileTheBannerSlidesChangesNothing()
    {
        var player = enter();
        player.tap(KIND_BANNER, "HIT_BANNER");
        player.tap(KIND_BANNER, "HIT_BANNER");
        Assert.Equal(1, player.level<Level13>().modelShop.itemId);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(99)]
    public void aDamagedShopShowsTheFirstGoodsAndStillComesRoundToTheCarrot(int stored)
    {
        var player = enter([(STATE_SHOP_ITEM_ID, stored)]);
        Assert.Equal(0, player.level<Level13>().modelShop.itemId);
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => turn(player)));
    }

    [Fact]
    public void theShovelIsTakenOnceEvenDuringASlide()
    {
        var player = enter();
        player.tap(KIND_BANNER, "HIT_BANNER");
        player.take(KIND_BANNER, "HIT_SHOVEL", expect: INVENTORY_SHOVEL);
        Assert.True(player.isSet(STATE_SHOVEL_TAKEN));
        // The shovel leaves the bar but its taken flag stays set, so a second shovel would show up
        // here.
        player.game.inventory.removeItem(INVENTORY_SHOVEL);
        player.tap(KIND_BANNER, "HIT_SHOVEL");
        Assert.False(player.has(INVENTORY_SHOVEL));
    }
}
