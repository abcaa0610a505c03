/*
 * Tries the fair in situations built by hand: each test enters chapter 3 with chosen states,
 * arrays and inventory, acts through the player, lets frames pass and then reads states, sounds or
 * positions. Several rules concern what happens between an action and its effect, so the lengths
 * of the waits are part of what is tested. The last test leaves the chapter's own things alone and
 * drives a separately built girl animation frame by frame.
 */
using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.common;
using com.nelo.brimble2.scenes.game.level3.elements;
using static Brimble.Tests.Fair;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.Level3Elements;

namespace Brimble.Tests;

/// <summary>The fair's rules that a walkthrough never runs into.</summary>
public sealed class FairgroundThingsTests
{
    /// <summary>A key chosen in the bar while the dart or the card is still on its way is not what goes.</summary>
    [Fact]
    public void theLastBalloonTakesTheDartAndTheRocketTheCardWhateverIsChosenMeanwhile()
    {
        // Five of the six balloons are popped, so the dart's next hit is its last use.
        var player = enter(
            [(STATE_SPEAR_TAKEN, 1), (STATE_CARD_TAKEN, 1), (STATE_KEY_GUBBO_TAKEN, 1)],
            [(ARR_STATE_BALLOONS, [1, 1, 1, 1, 1, 0])],
            [INVENTORY_SPEAR, INVENTORY_CARD, INVENTORY_KEY_GUBBO]);

        player.use(INVENTORY_SPEAR, KIND_CLOWN, "HIT_BALLOON6");
        // The choice changes while the dart is under way: the sixth balloon still reads 0 on the
        // next line, and the dart leaves the bar during the 20 frames after that.
        player.select(INVENTORY_KEY_GUBBO);
        Assert.Equal(0, player.game.getArrState(ARR_STATE_BALLOONS)[5]);
        player.wait(20);
        Assert.False(player.has(INVENTORY_SPEAR));

        player.use(INVENTORY_CARD, KIND_ROCKET, "HIT_LOCK");
        player.select(INVENTORY_KEY_GUBBO);
        Assert.False(player.isSet(STATE_ROCKET_LOCK_COMPLETED));
        player.wait(20);

        Assert.True(player.isSet(STATE_ROCKET_LOCK_COMPLETED));
        Assert.False(player.has(INVENTORY_CARD));
        Assert.True(player.has(INVENTORY_KEY_GUBBO));
        Assert.Equal(INVENTORY_KEY_GUBBO, player.game.inventory.activeItem);
    }

    /// <summary>The switch lifts the tulip whatever is locked; only then does a padlock left on send it back down.</summary>
    [Fact]
    public void theSwitchOpensTheTulipOnlyWithEveryPadlockOff()
    {
        (int, int)[] doorOpen = [(STATE_FLOWER_DOOR_OPENED, 1), .. Enumerable.Range(2, 11).Select(n => (n + 4, 1))];
        // Range(2, 11) gives 2 to 12, so states 6 to 16 are set. STATE_LOCK_1 is missing, which
        // leaves one padlock on; the second player below adds it.
        var player = enter(doorOpen);
        var sounds = player.hear(() =>
        {
            player.tap(KIND_FLOWER, "HIT_SWITCH");
            player.wait(120);
        });
        // The elevator is heard twice, for the way up and the way back down.
        Assert.Equal(["snd_rotate", "snd_elevator_short", "snd_elevator_short", "snd_door_shake", "snd_robot_on"],
            sounds);
        Assert.False(player.hasCompletedChapter);

        player = enter([(STATE_LOCK_1, 1), .. doorOpen]);
        player.tap(KIND_FLOWER, "HIT_SWITCH");
        player.wait(20);
        // Tapped 20 frames after the switch and again 70 frames later, to try the door at two
        // moments of the lift.
        player.tap(KIND_FLOWER, "HIT_DOOR_CLOSE");
        player.wait(70);
        player.tap(KIND_FLOWER, "HIT_DOOR_CLOSE");
        Assert.True(player.isSet(STATE_FLOWER_DOOR_OPENED), "The kiosk's door shut while the tulip opened.");
        player.waitUntil(() => player.hasCompletedChapter, what: "the chapter to end");
    }

    /// <summary>
    /// A stored 4 or -1 is read as 0 hits, not cut down to the nearest valid count. Only a stored 3
    /// survives and has the key out after two frames.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    public void aDamagedSliderCountIsNoneAndOnlyThreeHitsFreeTheEngineKey(int stored, bool solved)
    {
        var player = enter([(STATE_SLIDER_CLICKS_COUNT, stored)]);
        player.wait(2);

        Assert.Equal(solved ? 3 : 0, player.level<Level3>().modelSlider.clicksCount);
        Assert.Equal(solved, player.element<ElementKeyCarrier>(KIND_KEY_PUFFO).isOut);
    }

    [Fact]
    public void aKeyWonEarlierLiesOnTheFloorAndRidesLeftWithTheGround()
    {
        // All six balloons are popped before the chapter opens, so the key has to be out without
        // any pop being played.
        var player = enter(arrays: [(ARR_STATE_BALLOONS, [1, 1, 1, 1, 1, 1])]);
        var carrier = player.element<ElementKeyCarrier>(KIND_KEY_BALLOONS);
        float before = carrier.x;
        player.wait(10);

        Assert.True(carrier.isOut);
        // The item's own point lies 20 above the floor line, at 610.
        Assert.Equal(630, carrier.getPosition("itemKey").Y + 20, precision: 1);
        // The ground moves the carrier left by one MOVE_SPEED a frame.
        Assert.Equal(before - 10 * MOVE_SPEED, carrier.x, precision: 1);
    }

    /// <summary>The girl draws the card that she holds herself, in front of her tail: once a frame, whatever she does.</summary>
    [Fact]
    public void theGirlDrawsHerCardOnceAFrameWhateverSheIsDoing()
    {
        var player = enter();
        int held = 0;
        // The callback only counts, so held rises by one for each time the animation asks for the
        // card.
        var girl = player.level<Level3>().resources.girlAnimationLoader
            .initArmatureComponent(new AnimationGirl { drawHeld = _ => held++ });
        var canvas = new GameCanvas(new QuadRecorder(), 1000, 640);
        canvas.beginDraw();

        foreach (string doing in new[] { "idle", "action1", "action2", "action3" })
        {
            girl.animation.play(doing, 1);
            for (int frame = 0; frame < 120; frame++)
            {
                girl.update();
                // Compared frame by frame, since a frame with two cards could hide one with none
                // in a total over the 480 frames.
                int before = held;
                girl.draw(canvas, 500, 580);
                Assert.Equal(before + 1, held);
            }
        }
    }
}
