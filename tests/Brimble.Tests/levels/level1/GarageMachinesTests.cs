/*
 * Plays the tire bay, the car wash and the wheel pump by touch, and checks both what is heard and
 * what the level's models hold afterwards. The solvers bring a machine to the stage under test,
 * and the test then makes the one move that should be refused or kept. Several tests restart
 * halfway, so that what they read next must have been stored. Frame counts are exact in places, so
 * a change of timing in a machine shows up here.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>What the tire bay, the wash and the pump refuse, and what they keep when left halfway.</summary>
public sealed class GarageMachinesTests
{
    readonly ChapterPlayer player = new(1);

    /// <summary>
    /// Asked of the player at each use, so a read after a restart does not rest on a reference
    /// taken before it.
    /// </summary>
    Level1 level => player.level<Level1>();

    ElementTires bay => player.element<ElementTires>(KIND_TIRES);

    [Fact]
    public void theDoorNeedsAFullPullAndItsHookCatchesOnlyWhileItIsUp()
    {
        player.centreOn(KIND_TIRES, -100);
        var handle = player.pointAt(KIND_TIRES, "HIT_ROPE");
        // A pull of 79 falls just short: after 30 frames the door is still not up.
        player.drag(handle, handle + new Vector2(0, 79));
        player.wait(30);
        Assert.False(bay.door.isUp);

        // With the door down the hook still swings and sounds, but once its swing is over it has
        // caught nothing.
        Assert.Equal(["snd_unlock"], player.hearTap(KIND_TIRES, "HIT_HOOK"));
        player.waitUntil(() => !bay.door.hookActive);
        Assert.False(player.isSet(STATE_TIRE_HOOK_PLACED));

        // A finger that comes down the cord ends its pull on the handle, and stays there.
        Assert.Equal(["snd_click", "snd_rotate", "snd_rotate"], player.hear(() =>
        {
            player.press(handle - new Vector2(0, 100));
            player.moveTo(handle, frames: 5);
            // Both waits lie inside the recording, because the second snd_rotate belongs to the
            // door coming down again. The finger is not lifted meanwhile.
            player.waitUntil(() => bay.door.isUp);
            player.waitUntil(() => !bay.door.isUp);
        }));
    }

    [Fact]
    public void aHookThatStillWobblesFromAMissCatchesAllTheSame()
    {
        player.centreOn(KIND_TIRES, -100);
        player.tap(player.pointAt(KIND_TIRES, "HIT_HOOK"));

        // No wait for hookActive to end comes between the miss and this, so the hook is still
        // moving from the first tap when the door goes up.
        TireBaySolver.hookDoorUp(player);
        player.wait(6);

        Assert.True(player.isSet(STATE_TIRE_HOOK_PLACED));
    }

    [Fact]
    public void theLiftStaysUpUntilBothTiresAreDrawn()
    {
        raiseFirstCar();
        TireBaySolver.drawTire(player, ModelTires.LEFT);
        player.waitUntil(() => player.puzzle is null);

        // One tire is drawn and the other is not, so the lift must refuse. The finished wheel now
        // only answers with a sound and opens no puzzle.
        Assert.DoesNotContain("snd_elevator_short", player.hearTap(KIND_TIRES, "HIT_LIFT"));
        Assert.True(bay.lift.isRaised);
        Assert.Equal(["snd_car_engine_fail"], player.hearTap(KIND_TIRES, "HIT_WHEEL_LEFT"));
    }

    /// <summary>
    /// Three laps pass like one, since what follows a full round is not counted against the stroke.
    /// Three quarters of a lap, or a mere touch, is refused with an "oops" sound as the last one
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.75f, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void aStrokeHasToGoAllTheWayRoundAndIsCutOffAfterThat(float laps, bool accepted)
    {
        raiseFirstCar();
        TireBaySolver.trace(player, TireBaySolver.openTire(player, ModelTires.LEFT).shape, laps);
        player.release();
        player.wait(15);

        Assert.Equal(accepted, level.modelTires.isTireComplete(0));
        Assert.Equal(!accepted, player.host.audio.played[^1].Contains("oops"));
    }

    [Fact]
    public void aTireIsRefusedWithALoopBesideItOrInAnotherShape()
    {
        Vector2[] outlineOf(TireShape shape) => [.. shape.points.Select((_, i) => shape.getPuzzlePoint(i))];

        foreach (var shape in TireShape.WHEEL_TEMPLATE)
        {
            bool passes(Vector2[] stroke) => shape.calcQuality(stroke) > MiniGameTires.QUALITY_TO_BEAT;

            // The outline of a shape must beat the quality limit for that very shape and for no
            // other template, so two templates that grow too alike fail here.
            Assert.Equal([shape], TireShape.WHEEL_TEMPLATE.Where(other => passes(outlineOf(other))));
            // Four more points at the hub are enough to spoil a perfect outline.
            Assert.False(passes([.. outlineOf(shape), .. Enumerable.Repeat(TireShape.HUB, 4)]));
        }
    }

    [Fact]
    public void aWashFinishedWithoutEverPuttingTheHoseDownClearsItsFoamHint()
    {
        player.take(KIND_TIRES, "HIT_SPONGE", INVENTORY_SPONGE);
        // Eight rounds are the limit; a wash that is still unfinished then fails at the assertions
        // below. The restart between foam and sponge shows that the foam is stored while its
        // hint's state stays unset.
        for (int round = 0; round < 8 && !level.modelWash.gameCompleted; round++)
        {
            WashSolver.spray(player);
            player.restart();
            Assert.False(player.isSet(STATE_WASH_FOAM_PLACED));
            WashSolver.rub(player);
        }

        Assert.True(player.isSet(STATE_WASH_FOAM_PLACED));
        Assert.False(player.has(INVENTORY_SPONGE));
        Assert.Empty(player.hearTap(KIND_WASH, "HIT_START"));
    }

    [Fact]
    public void noFoamComesWithoutTheButtonAndNoMudGoesWithoutFoam()
    {
        player.take(KIND_TIRES, "HIT_SPONGE", INVENTORY_SPONGE);
        player.centreOn(KIND_WASH, 60);
        var door = player.pointAt(KIND_WASH, new Vector2(150, 480));
        // The hose is led to the car door without a tap on HIT_START, so the sponge then rubs over
        // a door without foam.
        player.drag(player.pointAt(KIND_WASH, "HIT_HOSE"), door, frames: 20);
        player.select(INVENTORY_SPONGE);
        player.drag(door, door + new Vector2(120, 0));

        Assert.False(level.modelWash.hasFoam);
        Assert.True(Enumerable.Range(0, ModelWash.DUST_POSITIONS.Length).All(level.modelWash.isDirty));
    }

    /// <summary>
    /// The limit holds for each axis by itself: (-14.5, 14.5) is about 20.5 away and connects,
    /// while 16 along a single axis does not.
    /// </summary>
    [Theory]
    [InlineData(-16, 0, false)]
    [InlineData(0, 16, false)]
    [InlineData(-14.5f, 14.5f, true)]
    public void thePlugSnapsInOnlyRightAtTheInlet(float dx, float dy, bool connected)
    {
        PumpSolver.takeNozzle(player, "HIT_CONNECT1");
        player.moveTo(player.pointAt(KIND_PUMP, "HIT_BALOON") + new Vector2(dx, dy));

        Assert.Equal(connected, level.modelPump.balloonConnected);
    }

    [Fact]
    public void thePumpGivesAirOnlyWhileItRunsAndTheWheelsKeepIt()
    {
        Assert.Equal(["snd_rotate", "snd_gas"], player.hearTap(KIND_PUMP, "HIT_TOGGLER"));
        // Nobody touches the pump here: the second snd_rotate comes by itself 49 frames after the
        // tap.
        Assert.Equal(49, waitFor("snd_rotate"));
        PumpSolver.plugIn(player);
        holdGunOnWheel(frames: 20);
        Assert.Equal([0, 0], level.modelPump.pressures);

        PumpSolver.start(player);
        Assert.Equal(["snd_item_pick", "snd_pump"], player.hear(() => holdGunOnWheel(frames: 21)));
        player.restart();
        Assert.Equal([31, 0], level.modelPump.pressures);
    }

    [Fact]
    public void thePumpPacksUpAndLeavesNoHoseToTake()
    {
        PumpSolver.plugIn(player);
        PumpSolver.start(player);
        PumpSolver.fillWheels(player);
        // The pair is evaluated from left to right, so the 20 frames to the key's drop count from
        // the elevator sound and not from the filling.
        Assert.Equal((49, 20), (waitFor("snd_elevator"), waitFor("snd_key_drop_down")));
        player.take(KIND_PUMP, "itemKey", INVENTORY_KEY_PUMP);

        Assert.False(level.modelPump.balloonConnected || level.modelPump.pumpInitialized);
        player.wait(60);
        Assert.Empty(player.hearTap(KIND_PUMP, "HIT_CONNECT1"));
        Assert.Empty(player.hearTap(KIND_PUMP, "HIT_CONNECT2"));
    }

    /// <summary>The frames until that sound is the last one heard.</summary>
    int waitFor(string sound)
    {
        // Looks only at the newest sound, so one that is followed by another in the same frame is
        // missed.
        int start = player.frame;
        player.waitUntil(() => player.host.audio.played[^1] == sound);
        return player.frame - start;
    }

    void raiseFirstCar()
    {
        // The order matters: the door has to be hooked before the lift is moved, and the wheel
        // must be off before its tire can be drawn.
        TireBaySolver.hookDoorUp(player);
        TireBaySolver.moveLift(player);
        TireBaySolver.knockWheelOff(player, ModelTires.LEFT);
    }

    void holdGunOnWheel(int frames)
    {
        PumpSolver.takeNozzle(player, "HIT_CONNECT2");
        player.moveTo(player.pointAt(KIND_PUMP, "HIT_WHEEL"));
        // The move onto the wheel counts as the first frame, so 21 frames wait for 20 more.
        player.wait(frames - 1);
        player.release();
    }
}
