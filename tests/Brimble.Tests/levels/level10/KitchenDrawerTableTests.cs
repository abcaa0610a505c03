/*
 * Checks two chains on the drawer table, where each step must be refused or answered differently
 * until the one before it is done. The cupboard goes from locked to unlocked to open, and the can
 * from shut to open to empty. Sounds tell the steps apart where no saved state is read.
 */
using Brimble.Playtest;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The drawer table's padlocked cupboard and its olive can.</summary>
public sealed class KitchenDrawerTableTests
{
    [Fact]
    public void theKeyOpensThePadlockAndThenTheDoorAndTheSausageIsInside()
    {
        var player = enter();
        Assert.Contains("snd_door_shake", player.hearTap(KIND_TABLE_3, "HIT_DOOR"));
        Assert.False(player.isSet(STATE_TABLE_3_DOOR_OPENED));
        player.game.inventory.addItem(INVENTORY_KEY);
        // Unlocking uses up the key but does not open the door, which needs its own tap below.
        Assert.Contains("snd_unlock", player.hear(() => player.use(INVENTORY_KEY, KIND_TABLE_3, "HIT_LOCK")));
        Assert.False(player.has(INVENTORY_KEY));
        player.tap(KIND_TABLE_3, "HIT_DOOR");
        Assert.True(player.isSet(STATE_TABLE_3_DOOR_OPENED));
        // Twelve frames pass between opening the door and reaching for the sausage behind it.
        player.wait(12);
        player.tap(KIND_TABLE_3, "HIT_ITEM_3");
        Assert.True(player.has(INVENTORY_SAUSAGE));
    }

    [Fact]
    public void theCanHopsUntilTheOpenerOpensItAndThenGivesItsOlives()
    {
        var player = enter();
        Assert.Equal(["snd_item_jump"], player.hearTap(KIND_TABLE_3, "HIT_OLIVES"));
        player.game.inventory.addItem(INVENTORY_OPENER);
        Assert.Contains("snd_knife", player.hear(() => player.use(INVENTORY_OPENER, KIND_TABLE_3, "HIT_OLIVES")));
        // The can opens some time after the opener is used: the second sound must fall within
        // these 41 frames, and the olives are tapped for after them.
        Assert.Contains("snd_knife_open", player.hear(() => player.wait(41)));
        player.tap(KIND_TABLE_3, "HIT_OLIVES");
        Assert.True(player.has(INVENTORY_OLIVES));
        Assert.Equal(["snd_item_jump"], player.hearTap(KIND_TABLE_3, "HIT_OLIVES"));
    }
}
