/*
 * Checks the chest, the ship, the palm and the cannonball of the pirate beach. Most tests start
 * from PirateOverlay with chosen states or items, act through taps and turns, and judge the
 * outcome by the sounds heard, the stored states and the inventory. The cannonball test steps its
 * model directly, without letting the chapter run, so it has to clear the model's event flags
 * itself.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Tests;

/// <summary>The chest's padlocks and lid, the ship's maze, cannon and anchor, the palm, and the cannonball's flight.</summary>
public sealed class PirateSceneTests
{
    [Fact]
    public void aPadlockTakesOnlyItsOwnKeyAndTheLidWaitsForAllTwelve()
    {
        var player = PirateOverlay.enter();
        player.game.inventory.addItem(INVENTORY_KEY_FISH);
        player.game.inventory.addItem(INVENTORY_KEY_MAZE);

        player.select(INVENTORY_KEY_FISH);
        // The wrong key gives only a click and leaves the padlock shut, whereas the right one
        // below opens it and is used up.
        Assert.Equal(["snd_click"], player.hearTap(KIND_CHEST, "HIT_LOCK_1"));
        Assert.False(player.isSet(STATE_LOCK_1));
        player.use(INVENTORY_KEY_MAZE, KIND_CHEST, "HIT_LOCK_1");
        Assert.True(player.isSet(STATE_LOCK_1));
        Assert.False(player.has(INVENTORY_KEY_MAZE));
        // With one padlock of twelve open, the lid only rattles.
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_CHEST, "HIT_TOP"));

        // The twelve padlock states have consecutive ids starting at STATE_LOCK_1, so a simple
        // range can mark them all as open.
        var open = Enumerable.Range(STATE_LOCK_1, 12).Select(state => (state, 1)).ToArray();
        player = PirateOverlay.enter(open);
        Assert.False(player.game.gameTimerEnabled);
        Assert.Equal(["snd_unlock"], player.hearTap(KIND_CHEST, "HIT_TOP"));
        // The lid opens once; a second tap makes no sound while the chapter is finishing.
        Assert.Empty(player.hearTap(KIND_CHEST, "HIT_TOP"));
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 200);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 95)]
    [InlineData(400, -3)]
    [InlineData(3, 4)]
    [InlineData(-65, 0)]
    public void aMazeBallThatASaveLeavesInAWallOrTheHubRollsInACorridor(int x, int y)
    {
        var player = PirateOverlay.enter((STATE_MAZE_BALL_X, x), (STATE_MAZE_BALL_Y, y));
        var maze = player.level<Level12>().modelMaze;
        player.wait(120);
        Assert.False(maze.gameCompleted);
        // The ball's distance from the maze's centre tells whether it is in a corridor. A save at
        // (3, 4) is just 5 away and one at (0, 95) is 95 away, both outside 28 to 74, so those
        // balls must have been moved.
        Assert.InRange(maze.ball.position.Length(), 28, 74);
    }

    [Fact]
    public void onlyTheBallLightsTheFuseAndTheBallLeavesTheBar()
    {
        var player = PirateOverlay.enter();
        player.game.inventory.addItem(INVENTORY_KEY_MAZE);
        player.select(INVENTORY_KEY_MAZE);
        // The cannon is tapped with a key in hand first, to show that an item other than the ball
        // does not light the fuse.
        Assert.DoesNotContain("snd_fire_matches", player.hearTap(KIND_SHIP, "HIT_CANON"));

        player.game.inventory.addItem(INVENTORY_BALL);
        player.select(INVENTORY_BALL);
        Assert.Contains("snd_fire_matches", player.hearTap(KIND_SHIP, "HIT_CANON"));
        Assert.False(player.has(INVENTORY_BALL));
        // The shot follows the lighting after a delay, so the explosion is listened for over the
        // next 61 frames.
        Assert.Contains("snd_explode1", player.hear(() => player.wait(61)));
    }

    [Theory]
    [InlineData(55)]
    [InlineData(40)]
    [InlineData(8)]
    public void theGunLeftRaisedAnyHeightIsBroughtDownOrUpOntoTheCoconuts(float raised)
    {
        var player = PirateOverlay.enter();
        var ship = player.element<ElementShip>(KIND_SHIP);
        player.find(KIND_SHIP, "HIT_CANON");
        player.turn(player.pointAt(KIND_SHIP, ship.gunCentre), 85, raised, TurnDirection.ANTICLOCKWISE, holdFrames: 30);
        // The cannon's angle becomes more negative as the gun rises, so it is negated before being
        // compared with the degrees turned, give or take two.
        Assert.InRange(-ship.cannonAngle, raised - 2, raised + 2);

        player.take(KIND_PALM, "HIT_BALL", INVENTORY_BALL);
        // The solver has to aim from whatever height the gun was left at, and exactly one hit must
        // be counted.
        DeckSolver.fireAtNuts(player);
        Assert.Equal(1, player.game.getState(STATE_NUTS_COUNT));
    }

    [Fact]
    public void theLeverLetGoEarlyBringsTheAnchorUpWithoutAKey()
    {
        var player = PirateOverlay.enter();
        var ship = player.element<ElementShip>(KIND_SHIP);
        player.find(KIND_SHIP, "HIT_ARM");
        // The lever is turned by only 40 degrees and held for 40 frames. After the release the
        // anchor gets 120 frames to come up, and a tap where its key would be stays silent.
        player.turn(player.pointAt(KIND_SHIP, ship.armCentre), 130, 40, TurnDirection.CLOCKWISE, from: -20,
            holdFrames: 40);
        player.wait(120);
        Assert.False(player.isSet(STATE_KEY_ANCHOR_SEARCHED));
        Assert.Empty(player.hearTap(KIND_SHIP, "HIT_KEY"));
    }

    [Fact]
    public void theBarrelGivesNoSecondBallAndTheThirdHitDropsThePalmKey()
    {
        var player = PirateOverlay.enter((STATE_NUTS_COUNT, 2));
        player.take(KIND_PALM, "HIT_BALL", INVENTORY_BALL);
        player.wait(40);
        Assert.DoesNotContain("snd_item_pick", player.hearTap(KIND_PALM, "HIT_BALL"));
        // The ball must appear exactly once among the items, so a second tap on the barrel may not
        // add another.
        Assert.Single(player.game.inventory.items.ToArray(), INVENTORY_BALL);

        // Raising the flag by hand reports a hit without a shot. Two hits are already stored, so
        // this one brings the count to HITS_NEEDED and the key falls.
        player.level<Level12>().modelCannonball.justHitNuts = true;
        Assert.Contains("snd_key_drop_down", player.hear(() => player.wait(20)));
        Assert.Equal(ElementPalm.HITS_NEEDED, player.game.getState(STATE_NUTS_COUNT));
        player.take(KIND_PALM, "itemKey", INVENTORY_KEY_NUT);
    }

    [Fact]
    public void aBallHitsOneTargetAtMostAndSplashesOnceWhereItMeetsTheSea()
    {
        var player = PirateOverlay.enter();
        var model = player.level<Level12>().modelCannonball;
        // Straight at the nuts from just beside them, so it hits them and cannot reach the birds after.
        model.fire(model.nutsPosition.X - 40, model.nutsPosition.Y, 0);
        int hits = 0, splashes = 0;
        for (int frame = 0; frame < 200 && model.ball.active; frame++)
        {
            // The chapter is not running here, so nothing else reads the flags. They are counted
            // after each step and then cleared, so an event is not counted again in the next
            // frame.
            model.update();
            hits += (model.justHitNuts ? 1 : 0) + (model.justHitBird1 ? 1 : 0) + (model.justHitBird2 ? 1 : 0);
            splashes += model.justDropped ? 1 : 0;
            (model.justHitNuts, model.justHitBird1, model.justHitBird2, model.justDropped) = (false, false, false, false);
        }
        Assert.Equal((1, 1), (hits, splashes));
        // The loop also ends after 200 frames, so this confirms that the flight really finished.
        Assert.False(model.ball.active);
    }

    [Theory]
    [InlineData(false, 0, false, true)]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 2, true, false)]
    [InlineData(true, 3, true, true)]
    [InlineData(false, 3, true, true)]
    public void theBallAndTheCannonHintsTakeTurnsUntilTheThirdHit(
        bool hasBall, int hits, bool ballRowDone, bool cannonRowDone)
    {
        // Without a ball, the hint to fetch one is open and the cannon's counts as done; with a
        // ball in the inventory it is the other way round. From the third hit on both are done,
        // ball or no ball.
        var player = PirateOverlay.enter((STATE_NUTS_COUNT, hits));
        if (hasBall)
            player.game.inventory.addItem(INVENTORY_BALL);
        var rows = player.game.help.items;
        var ballRow = rows.Single(row => row.target == new HelpTarget(KIND_PALM, "HIT_BALL"));
        // The cannon's row is matched by element and position alone, so anything else in its
        // target makes no difference.
        var cannonRow = rows.Single(row => row.target.elementId == KIND_SHIP && row.target.positionId == "HIT_CANON");
        Assert.Equal((ballRowDone, cannonRowDone), (ballRow.isDone, cannonRow.isDone));
    }
}
