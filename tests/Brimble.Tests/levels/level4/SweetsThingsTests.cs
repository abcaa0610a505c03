/*
 * Tries the things of chapter 4 at the edges of their rules: wrong items, drags that end too
 * early, presses that are too short and taps that come too soon. Each test enters through Sweets,
 * handles a thing by its kind and the name of a hit area, and reads the saved states or the bar.
 * Distances and frame counts are chosen close to the limits of the things, so a change to those
 * limits shows up here.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level4;
using com.nelo.brimble2.scenes.game.level4.elements;
using static Brimble.Tests.Sweets;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;
using static com.nelo.brimble2.scenes.game.level4.Level4Elements;

namespace Brimble.Tests;

/// <summary>The rules of the sweets kingdom's things that a walkthrough never runs into.</summary>
public sealed class SweetsThingsTests
{
    [Fact]
    public void aPadlockShakesOffTheWrongItemAndAPuzzlePadlockOpensWhateverIsSelected()
    {
        var player = enterWith();
        player.take(KIND_CAGE, "HIT_TORCH", INVENTORY_TORCH);
        player.select(INVENTORY_TORCH);

        // The padlock only clicks, and the torch stays both in the bar and selected.
        Assert.Equal(["snd_click"], player.hearTap(KIND_CAGE, "HIT_LOCK_1"));
        Assert.True(player.has(INVENTORY_TORCH) && player.game.inventory.activeItem == INVENTORY_TORCH);
        Assert.False(player.isSet(STATE_LOCK_1));
        Assert.Contains("snd_rotate", player.hearTap(KIND_CAGE, "HIT_DOOR_HAND"));
        Assert.False(player.element<ElementCage>(KIND_CAGE).opened);

        // Padlock 6 opens a puzzle rather than taking an item, so the selected torch neither helps
        // nor hinders.
        player.tap(KIND_CAGE, "HIT_LOCK_6");
        Assert.IsType<MiniGameCodeLock>(player.puzzle);
        Assert.True(player.has(INVENTORY_TORCH));
    }

    [Fact]
    public void aPlugLetGoShortOfTheWaterSpringsBackAndPumpingItBringsNothing()
    {
        var player = enterWith();
        var plug = player.find(KIND_FOUNTAIN, "HIT_PLUG");
        // 59 to the right is one short of enough; 60 below is enough.
        player.drag(plug, plug + new Vector2(59, 0));
        player.wait(60);
        Assert.False(player.isSet(STATE_FOUNTAIN_PLUG_IN_WATER));

        pump(player);
        player.wait(50);
        Assert.Equal(0, player.game.getState(STATE_FOUNTAIN_WATER_LEVEL));

        // The same starting point is used again, which works only if the plug has sprung back to
        // it.
        player.drag(plug, plug + new Vector2(60, 0));
        Assert.True(player.isSet(STATE_FOUNTAIN_PLUG_IN_WATER));
        pump(player);
        player.wait(50);
        // One stroke raises the water but cannot fill the fountain.
        Assert.InRange(player.game.getState(STATE_FOUNTAIN_WATER_LEVEL), 1, ElementFountain.FULL - 1);
    }

    [Fact]
    public void aPushCutShortLetsTheGateSinkAndAWholeOneBlowsTheKeyOut()
    {
        var player = enterWith((STATE_CASTLE_CORK_PLACED, 1));
        var flue = player.find(KIND_CASTLE, "HIT_FLUE_RIGHT");
        player.press(flue);
        // Held for 33 frames the gate sinks again, while the second press, 40 frames long, brings
        // the key out. The first press must not count towards the second.
        player.wait(33);
        player.release();
        Assert.False(player.isSet(STATE_KEY_CASTLE_SEARCHED));

        player.press(flue);
        player.wait(40);
        player.release();
        Assert.True(player.isSet(STATE_KEY_CASTLE_SEARCHED));
        // The key is out but cannot be picked up yet; 31 frames later it can.
        player.tap(KIND_CASTLE, "HIT_KEY");
        Assert.False(player.has(INVENTORY_KEY_CASTLE));
        player.wait(31);
        player.take(KIND_CASTLE, "HIT_KEY", INVENTORY_KEY_CASTLE);
    }

    [Fact]
    public void theTreesKeyStaysPutWhenTheFingerJumpsAcrossTheGroove()
    {
        var player = enterWith();
        var grip = player.find(KIND_TREE, "HIT_KEY");
        player.press(grip);
        // A single jump of 70 down, with no points in between, must not carry the key past the
        // bends of KEY_PATH. It stays at the first point, index 0.
        player.moveTo(grip + new Vector2(0, 70));
        player.release();
        Assert.Equal(ElementTree.KEY_PATH[0].Y + 15, player.game.level.getElementPosition(KIND_TREE, "HIT_KEY").Y);
        Assert.Equal(0, player.game.getState(STATE_TREE_POINT_IDX));
    }

    [Fact]
    public void aFlyTappedWhileTheFrogStillChewsStaysAlive()
    {
        var player = enterWith();
        player.tap(KIND_FROG, "HIT_FLY");
        // No frame is waited between the taps, so the second finds the frog busy and only one fly
        // is marked as eaten.
        player.tap(KIND_FROG, "HIT_FLY");
        Assert.Equal(1, player.game.getArrState(ARR_STATE_FROG_FLY).Count(fly => fly == 1));
    }

    /// <summary>
    /// One full stroke: the handle is pulled 100 down over 20 frames and let go.
    /// </summary>
    static void pump(ChapterPlayer player)
    {
        var handle = player.find(KIND_FOUNTAIN, "HIT_HAND");
        player.press(handle);
        player.moveTo(handle + new Vector2(0, 100), frames: 20);
        player.release();
    }
}
