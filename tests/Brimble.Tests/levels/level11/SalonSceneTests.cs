using com.nelo.brimble2.scenes.game;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Tests;

/// <summary>The cage's padlocks and handle, the mirror's drawer and the bin's hops.</summary>
public sealed class SalonSceneTests
{
    [Fact]
    public void aPadlockTakesOnlyItsOwnKeyAndAWrongOneStaysSelected()
    {
        var player = SalonPuzzle.enter();
        player.game.inventory.addItem(INVENTORY_KEY_BOX);
        player.game.inventory.addItem(INVENTORY_KEY_HAIR);

        player.select(INVENTORY_KEY_BOX);
        Assert.Equal(["snd_click"], player.hearTap(KIND_CAGE, "HIT_LOCK_1"));
        Assert.Equal(INVENTORY_KEY_BOX, player.game.inventory.activeItem);
        Assert.False(player.isSet(STATE_LOCK_1));

        player.use(INVENTORY_KEY_HAIR, KIND_CAGE, "HIT_LOCK_1");
        Assert.True(player.isSet(STATE_LOCK_1));
        Assert.False(player.has(INVENTORY_KEY_HAIR));
    }

    [Fact]
    public void theHandleOpensTheDoorOnlyOnceEveryPadlockIsGone()
    {
        var player = SalonPuzzle.enter();
        Assert.Equal(["snd_rotate"], player.hearTap(KIND_CAGE, "HIT_HAND"));
        player.wait(30);
        Assert.False(player.hasCompletedChapter);

        var open = Enumerable.Range(STATE_LOCK_1, 12).Select(state => (state, 1)).ToArray();
        player = SalonPuzzle.enter(open);
        Assert.False(player.game.gameTimerEnabled);
        player.tap(KIND_CAGE, "HIT_HAND");
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 200);
    }

    [Fact]
    public void aPuzzleSolvedElsewhereTakesItsPadlockOffOnTheNextFrame()
    {
        var player = SalonPuzzle.enter();
        player.game.store(STATE_LOCK_11);
        player.wait();
        Assert.Empty(player.hearTap(KIND_CAGE, "HIT_LOCK_11"));
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void theLowerDrawerDropsTheCombOnlyOnce()
    {
        var player = SalonPuzzle.enter();
        Assert.Contains("snd_item_drop_down", player.hearTap(KIND_MIRROR, "HIT_BOX_2"));
        Assert.True(player.isSet(STATE_COMB_SEARCHED));
        player.take(KIND_MIRROR, "itemComb", INVENTORY_COMB);

        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_MIRROR, "HIT_BOX_2"));
        Assert.True(player.has(INVENTORY_COMB));
    }

    [Fact]
    public void theBinTakesNoTapWhileItHopsAndCountsNoMoreThanFive()
    {
        var player = SalonPuzzle.enter([(STATE_BIN_CLICKS, 3)]);
        player.tap(KIND_BIN, "HIT_BIN");
        Assert.DoesNotContain("snd_item_jump", player.hearTap(KIND_BIN, "HIT_BIN"));
        Assert.Equal(4, player.game.getState(STATE_BIN_CLICKS));

        for (int taps = 0; taps < 2; taps++)
        {
            player.wait(40);
            player.tap(KIND_BIN, "HIT_BIN");
        }
        player.tap(KIND_BIN, "HIT_BIN");
        player.wait(40);
        Assert.Equal(5, player.game.getState(STATE_BIN_CLICKS));
    }
}
