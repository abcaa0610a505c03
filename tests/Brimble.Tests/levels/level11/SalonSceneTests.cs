/*
 * Plays the salon's scene itself, tapping hit areas by name and checking the stored states, the
 * inventory and the sounds. Each call to enter starts a separate chapter from the given states, so
 * one test can compare several starting points. The second class reads rows of the hint table
 * instead, to see which states mark a row as done and what its skip changes.
 */
using Brimble.Playtest;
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
        // The wrong key stays in hand, and the padlock's state is left alone.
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
        // The wait gives a wrongly opened door time to finish the chapter.
        player.wait(30);
        Assert.False(player.hasCompletedChapter);

        // This relies on the twelve padlock states having consecutive ids from STATE_LOCK_1 on.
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
        // The cage notices the stored state in its update, so one frame must pass before the
        // padlock stops taking taps.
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

        // The second tap only shakes the drawer, as the searched state is already set.
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_MIRROR, "HIT_BOX_2"));
        Assert.True(player.has(INVENTORY_COMB));
    }

    [Fact]
    public void theBinTakesNoTapWhileItHopsAndCountsNoMoreThanFive()
    {
        var player = SalonPuzzle.enter([(STATE_BIN_CLICKS, 3)]);
        player.tap(KIND_BIN, "HIT_BIN");
        // This tap comes during the hop of the one before, so it makes no sound and the count goes
        // from 3 to 4, not 5.
        Assert.DoesNotContain("snd_item_jump", player.hearTap(KIND_BIN, "HIT_BIN"));
        Assert.Equal(4, player.game.getState(STATE_BIN_CLICKS));

        // After each wait the bin can take a tap again: the first brings the count to 5, and the
        // second must leave it there.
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

/// <summary>Rows of the salon's hint table whose conditions are easy to get wrong.</summary>
public sealed class SalonHintsTests
{
    /// <summary>
    /// Row numbers count from 1, as row() subtracts 1 to index the list.
    /// </summary>
    const int ROW_GEAR_2_DROPS = 19;
    const int ROW_BIN = 25;
    const int ROW_GEARS = 23;

    static HelpItem row(ChapterPlayer player, int number) => player.game.help.items[number - 1];

    [Fact]
    public void theSecondGearsRowIsDoneOnceTheGearIsTakenEvenIfItNeverDropped()
    {
        // Only the taken state is set, not the searched one, so the row must accept either way of
        // having the gear.
        var player = SalonPuzzle.enter([(STATE_GEAR_2_TAKEN, 1)]);
        Assert.True(row(player, ROW_GEAR_2_DROPS).isDone);
        Assert.False(SalonPuzzle.enter().game.help.items[ROW_GEAR_2_DROPS - 1].isDone);
    }

    [Fact]
    public void theBinsRowIsPassedOnceItsPadlockIsOpen()
    {
        // Either the open padlock 10 or five clicks passes the row; four clicks are not enough.
        Assert.True(row(SalonPuzzle.enter([(STATE_LOCK_10, 1)]), ROW_BIN).isDone);
        Assert.True(row(SalonPuzzle.enter([(STATE_BIN_CLICKS, 5)]), ROW_BIN).isDone);
        Assert.False(row(SalonPuzzle.enter([(STATE_BIN_CLICKS, 4)]), ROW_BIN).isDone);
    }

    [Fact]
    public void skippingTheGearsPutsBothGearsOnTheBoardAndOpensTheWheelLock()
    {
        // The start is uneven on purpose: gear 1 is in the inventory, and gear 2 has not even
        // dropped.
        var player = SalonPuzzle.enter([(STATE_GEAR_1_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_GEAR_1);

        row(player, ROW_GEARS).solvePuzzle!();

        Assert.False(player.has(INVENTORY_GEAR_1));
        Assert.True(player.isSet(STATE_GEAR_2_TAKEN));
        // The skip marks gear 2 as taken without pretending that it was found.
        Assert.False(player.isSet(STATE_GEAR_2_SEARCHED));
        Assert.True(player.level<com.nelo.brimble2.scenes.game.level11.Level11>().modelRotationLock.gameCompleted);
        Assert.True(row(player, ROW_GEARS).isDone);
    }
}
