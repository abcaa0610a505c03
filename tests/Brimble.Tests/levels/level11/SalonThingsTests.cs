/*
 * Checks corner cases of the tower, the gears with their hamster, and the singing dogs. Each test
 * starts a chapter with chosen saved states, sometimes changes a model directly, lets frames pass
 * so that the elements catch up, and then reads an element or taps it. Results show up as
 * inventory items, state flags or positions.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.elements;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Tests;

/// <summary>The rules of the tower, the hamster board and the singers that the walkthrough never runs into.</summary>
public sealed class SalonThingsTests
{
    /// <summary>
    /// Four x and y pairs, the bottom box first: x stays 180 while y drops from 502 to 300, because
    /// y gets smaller upwards.
    /// </summary>
    static readonly int[] ON_THE_PAN = [180, 502, 180, 435, 180, 372, 180, 300];

    [Fact]
    public void theWholeTowerOnThePanRestsThereAndFreesTheKey()
    {
        var player = SalonPuzzle.enter([], (ARR_STATE_TOWER, ON_THE_PAN));
        var tower = player.element<ElementTower>(KIND_TOWER);
        player.wait(40);
        // The bottom box rests on the sunken pan, and the stack with it, instead of bobbing up and down.
        for (int frame = 0; frame < 10; frame++)
        {
            // The range is only two units wide and is checked in ten successive frames, so a stack
            // that merely passed through 410 would fail.
            player.wait();
            Assert.InRange(tower.piecePosition(0).Y, 409, 411);
        }
        Assert.True(tower.keyFree);
        player.tap(KIND_TOWER, "HIT_KEY");
        Assert.True(player.has(INVENTORY_KEY_TOWER));
    }

    [Fact]
    public void aSkippedTowerIsStillStackedAfterARestart()
    {
        var player = SalonPuzzle.enter();
        player.level<Level11>().modelTower.setGameComplete(skipped: true);
        player.restartInChapter();
        player.wait(40);
        // The tower is fetched after the restart, so these checks read the element that was built
        // from the saved progress.
        var tower = player.element<ElementTower>(KIND_TOWER);
        Assert.All(Enumerable.Range(0, ElementTower.PIECE_COUNT), piece => Assert.Equal(2, tower.placeOf(piece)));
        Assert.True(tower.keyFree);
    }

    [Fact]
    public void aSecondGearOnTheFloorGoesWhenTheGearsAreSkipped()
    {
        var player = SalonPuzzle.enter((STATE_ROTATION_LOCK_COMPLETED, 1), (STATE_GEAR_2_SEARCHED, 1));
        // The gear's spot is looked up while it still lies there. The tap after the skip goes to
        // that remembered spot and must pick up nothing.
        var gear = player.find(KIND_HAMSTER_BOARD, "itemGear");
        player.level<Level11>().modelGears.setGameComplete(resetState: true);
        player.wait();
        player.tap(gear);
        Assert.False(player.has(INVENTORY_GEAR_2));
    }

    [Fact]
    public void theHamsterCaughtAfterManyLapsStillLandsInTheWheel()
    {
        var player = SalonPuzzle.enter();
        var model = player.level<Level11>().modelGears;
        var hamster = player.element<ElementHamster>(KIND_HAMSTER);
        // Many laps on, the hamster's place on the strip is still where it is drawn.
        hamster.x = 4004 + 20 * player.game.totalLength;
        player.wait();
        // Adding 20 whole strip lengths changes x but not the place it wraps to, so the model must
        // agree with x taken modulo the length.
        Assert.Equal(Common.mod(hamster.x, player.game.totalLength), model.hamsterPosition.X, 1);
    }

    [Fact]
    public void aWrongBarkClearsTheTuneAndTheRightOrderSolvesIt()
    {
        var player = SalonPuzzle.enter();
        int[] tune = ModelSingers.CLICKS_SEQUENCE;
        // The tune counts dogs from 0 and the hit areas from 1. After a right first bark, the
        // second tap jumps to the tune's third dog, so the loop below has to succeed from the very
        // beginning.
        player.tap(KIND_SINGERS, $"HIT_DOG_{tune[0] + 1}");
        player.tap(KIND_SINGERS, $"HIT_DOG_{tune[2] + 1}");
        foreach (int dog in tune)
        {
            player.wait(10);
            player.tap(KIND_SINGERS, $"HIT_DOG_{dog + 1}");
        }
        Assert.True(player.isSet(STATE_SINGERS_COMPLETED));
        player.take(KIND_SINGERS, "itemKey", INVENTORY_KEY_SINGERS);
    }

    [Fact]
    public void theKeyOfTheGearsCanBeTakenOnlyWhileTheHandIsOut()
    {
        var player = SalonPuzzle.enter((STATE_HAMSTER_PLACED, 1), (STATE_GEARS_COMPLETED, 1));
        var board = player.element<ElementHamsterBoard>(KIND_HAMSTER_BOARD);
        var key = player.find(KIND_HAMSTER_BOARD, "HIT_KEY");
        // The key's spot is found beforehand, and the first tap is made once the hand has gone in.
        // The hand comes and goes by itself, so each wait covers one change.
        player.waitUntil(() => !board.handOut, maxFrames: 130);
        player.tap(key);
        Assert.False(player.has(INVENTORY_KEY_GEARS));
        player.waitUntil(() => board.handOut, maxFrames: 130);
        player.tap(KIND_HAMSTER_BOARD, "HIT_KEY");
        Assert.True(player.has(INVENTORY_KEY_GEARS));
    }
}
