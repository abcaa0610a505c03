/*
 * Checks the kitchen's smaller things at the edges of their rules: refused touches, repeated taps,
 * damaged saves and reloads half way. Each test enters with the few saved states it needs and acts
 * on one element, then looks at the element, the inventory and the saved state. Where something
 * takes time, such as baking or snipping, a further touch is made while it is running to show that
 * it is ignored.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10.elements;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The kitchen's things, in the rules that the walkthrough never runs into.</summary>
public sealed class KitchenThingsTests
{
    /// <summary>
    /// Distance from the wheel's centre at which the finger presses and circles.
    /// </summary>
    const int GRIP_RADIUS = 50;

    [Fact]
    public void theWheelFollowsAFingerThatGoesRoundItAndKeepsItsTurnFromTheRelease()
    {
        var player = enter([(STATE_WHEEL_PLACED, 1)]);
        var conveyor = player.element<ElementConveyor>(KIND_CONVEYOR);
        var centre = player.find(KIND_CONVEYOR, "HIT_WHEEL");

        // A finger that jumps across the middle in one frame turns nothing.
        player.press(centre + new Vector2(GRIP_RADIUS, 0));
        // The two points are 180 degrees apart, so a single step between them has no direction of
        // turning that could be followed.
        player.moveTo(centre - new Vector2(GRIP_RADIUS, 0));
        player.release();
        Assert.Equal(0, conveyor.rotation);

        float pineappleBefore = conveyor.ananasX;
        player.turn(centre, GRIP_RADIUS, 720, TurnDirection.CLOCKWISE, holdFrames: 10);
        // The finger goes round twice. The wheel may lose up to 120 degrees on the way but must
        // not turn further than the finger did.
        Assert.InRange(conveyor.rotation, 600, 720);
        Assert.NotEqual(pineappleBefore, conveyor.ananasX);
        // The turn is saved with its fraction cut off, so after a reload the wheel may stand
        // slightly behind where it was left.
        Assert.Equal((int)conveyor.rotation, player.game.getState(STATE_CONVEYOR_ROTATION));

        // Kept in whole degrees.
        int turned = (int)conveyor.rotation;
        player.restartInChapter();
        Assert.Equal(turned, player.element<ElementConveyor>(KIND_CONVEYOR).rotation);
    }

    /// <summary>
    /// Values out of range are replaced by 0, not cut to the nearest limit.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void aDamagedTurnOfTheWheelIsNone(int stored)
    {
        var player = enter([(STATE_WHEEL_PLACED, 1), (STATE_CONVEYOR_ROTATION, stored)]);
        Assert.Equal(0, player.element<ElementConveyor>(KIND_CONVEYOR).rotation);
    }

    [Fact]
    public void theEggBoxGivesTwoEggsThatBreakAndAThirdThatLandsWhole()
    {
        var player = enter([(STATE_FRIDGE_DOOR_1_OPENED, 1)]);
        // Four taps for three eggs: the last one must not raise the count above 3.
        player.tap(KIND_FRIDGE, "HIT_EGGS", times: 4);
        Assert.Equal(3, player.game.getState(STATE_EGGS_DROPPED));
        player.take(KIND_FRIDGE, "itemEgg", INVENTORY_EGG);

        // With the third egg taken, the box stays empty and quiet; it does not start again from
        // the first egg.
        var heard = player.hearTap(KIND_FRIDGE, "HIT_EGGS");
        Assert.DoesNotContain(heard, sound => sound.StartsWith("snd_jump"));
        Assert.Equal(3, player.game.getState(STATE_EGGS_DROPPED));
    }

    [Fact]
    public void theOvenBakesOnlyWhenShutOnTheDoughAndStaysShutWhileItBakes()
    {
        var player = enter([(STATE_STOVE_DOOR_OPENED, 1)]);
        var stove = player.element<ElementStove>(KIND_STOVE);
        // Shutting the empty oven must start nothing, neither the baking nor its saved result.
        player.tap(KIND_STOVE, "HIT_DOOR_CLOSE");
        Assert.False(stove.isBaking || player.isSet(STATE_PANCAKE_BAKED));

        player.tap(KIND_STOVE, "HIT_DOOR");
        player.game.inventory.addItem(INVENTORY_DOUGH);
        player.use(INVENTORY_DOUGH, KIND_STOVE, "HIT_DOOR");
        player.tap(KIND_STOVE, "HIT_DOOR_CLOSE");
        // The baked state is saved as soon as baking starts, while isBaking is still true. That is
        // why leaving half way cannot lose the base.
        Assert.True(stove.isBaking && player.isSet(STATE_PANCAKE_BAKED));

        // A tap on the door during baking is ignored.
        player.tap(KIND_STOVE, "HIT_DOOR");
        Assert.False(player.isSet(STATE_STOVE_DOOR_OPENED));
        // Closed meanwhile, the kitchen finds the base baked.
        player.restartInChapter();
        Assert.False(player.element<ElementStove>(KIND_STOVE).isBaking);
        // The first tap opens the door, which was shut when the kitchen was left; the second takes
        // the base out.
        player.tap(KIND_STOVE, "HIT_DOOR");
        player.tap(KIND_STOVE, "HIT_DOOR");
        Assert.True(player.has(INVENTORY_PIZZA_BASE));
    }

    [Fact]
    public void theScissorsSnipAtEveryPotButAreUsedUpOnlyByTheHerbs()
    {
        var player = enter();
        var shelf = player.element<ElementShelf2>(KIND_SHELF_2);
        player.game.inventory.addItem(INVENTORY_SCISSORS);

        // Pot 2 has no herbs to give, but the snip still runs its course and blocks the shelf
        // meanwhile.
        player.use(INVENTORY_SCISSORS, KIND_SHELF_2, "HIT_POT_2");
        Assert.True(shelf.isSnipping);
        // Tapped during the snip, the herbs stay uncut and the scissors are kept; the same tap
        // works once the snip is over.
        player.tap(KIND_SHELF_2, "HIT_POT_1");
        Assert.True(player.has(INVENTORY_SCISSORS));
        Assert.False(player.isSet(STATE_GRASS_SEARCHED));

        player.waitUntil(() => !shelf.isSnipping, maxFrames: 40);
        player.tap(KIND_SHELF_2, "HIT_POT_1");
        Assert.False(player.has(INVENTORY_SCISSORS));
        player.take(KIND_SHELF_2, "itemGrass", INVENTORY_GRASS);
    }

    [Fact]
    public void theGirlsHatDropsTheKeyOnceAndNeverMakesHerLaugh()
    {
        var player = enter();
        var heard = player.hearTap(KIND_GIRL, "HIT_HAT");
        Assert.Contains("snd_item_jump", heard);
        // Compared by prefix, so a laugh with any ending to its name would fail.
        Assert.DoesNotContain(heard, sound => sound.StartsWith("girl_haha"));
        player.take(KIND_GIRL, "itemKey", INVENTORY_KEY);

        player.tap(KIND_GIRL, "HIT_HAT");
        // Sixty frames give a second key time to appear before the prizes are checked.
        player.wait(60);
        Assert.DoesNotContain(player.element<ElementGirl>(KIND_GIRL).allPrizes, prize => prize.isOut);
    }
}
