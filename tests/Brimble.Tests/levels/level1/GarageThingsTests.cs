/*
 * Checks single rules of the garage's furniture, tool board and locked car by touching exact
 * points and reading the sounds, the inventory or the models. The points in the tables lie on both
 * sides of a border, so they fix the size of a touch area to the unit. Where a rule concerns what
 * is kept, the chapter is restarted before the check. Each case begins with a new player, and only
 * the test of the shrinking wrenches plays the walkthrough to get its things.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>The rules of the car, the tool board and the furniture that a walkthrough never runs into.</summary>
public sealed class GarageThingsTests
{
    readonly ChapterPlayer player = new(1);

    int[] hooks => player.level<Level1>().modelWrench.state;

    /// <summary>
    /// The column reaches from 226 to 320, and one unit above or below it misses, as do -72 and 77
    /// at the sides. The expected -1 is what IndexOf gives when wrench 4 hangs nowhere.
    /// </summary>
    [Theory]
    [InlineData(-71, 226, 0)]
    [InlineData(76, 320, 3)]
    [InlineData(-72, 260, -1)]
    [InlineData(77, 260, -1)]
    [InlineData(-16, 225, -1)]
    [InlineData(-16, 321, -1)]
    public void aHookIsTappedAnywhereAlongItsColumn(int x, int y, int expectedHook)
    {
        player.take(KIND_WALL2, "HIT_WRENCH", INVENTORY_WRENCH_4);
        player.select(INVENTORY_WRENCH_4);

        player.tap(player.find(KIND_WRENCH, new Vector2(x, y)));

        Assert.Equal(expectedHook, Array.IndexOf(hooks, 4));
    }

    [Fact]
    public void wrenchesMayAlsoShrinkFromTheLeftAndThenStayUp()
    {
        var walkthrough = Walkthrough.of(1);
        while (!player.has(INVENTORY_WRENCH_4))
            walkthrough.playNextStep(player);

        // A wrench that already hangs on the third hook has to come down first, as the loop below
        // needs all four in the inventory. The second tap finds the hook bare.
        Assert.Equal(["snd_item_pick"], player.hearTap(KIND_WRENCH, "HIT_HOOK3"));
        Assert.Empty(player.hearTap(KIND_WRENCH, "HIT_HOOK3"));
        // Hook 1 gets wrench 4 and hook 4 gets wrench 1, which relies on the wrenches having
        // consecutive inventory ids.
        for (int hook = 1; hook <= 4; hook++)
            player.use(INVENTORY_WRENCH_4 + 1 - hook, KIND_WRENCH, $"HIT_HOOK{hook}");
        player.restart();

        // The board is complete in this order too, so its wrenches can no longer be taken down,
        // even after a restart.
        Assert.Empty(player.hearTap(KIND_WRENCH, "HIT_HOOK1"));
        Assert.Equal([4, 3, 2, 1], hooks);
        player.take(KIND_WRENCH, "itemKey", INVENTORY_KEY_WRENCH);
    }

    [Fact]
    public void onlyTheMiddleDrawerDropsAWrenchAndOnlyOnce()
    {
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_CUPBOARD1, "HIT_DOOR1"));
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_CUPBOARD1, "HIT_DOOR3"));
        Assert.Equal(["snd_door_shake", "snd_item_drop_down"], player.hearTap(KIND_CUPBOARD1, "HIT_DOOR2"));
        player.take(KIND_CUPBOARD1, "itemWrench", INVENTORY_WRENCH_2);
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_CUPBOARD1, "HIT_DOOR2"));
    }

    [Fact]
    public void theTireUnderTheWrenchHopsOnlyOnceTheWrenchIsGone()
    {
        var besideWrench = player.find(KIND_WALL2, new Vector2(35, 410));

        Assert.Empty(player.hear(() => player.tap(besideWrench)));
        player.take(KIND_WALL2, "HIT_WRENCH", INVENTORY_WRENCH_4);
        Assert.Equal(["snd_item_jump"], player.hear(() => player.tap(besideWrench)));
    }

    [Fact]
    public void aRingIsTurnedByAPressOnItAndNotByAScrollThatEndsOnIt()
    {
        var ring = player.find(KIND_BARREL1, "HIT_SECTION1");
        int[] digitsX() => [.. Enumerable.Range(0, 4).Select(player.element<ElementBarrel1>(KIND_BARREL1).getDigitX)];

        player.drag(ring, ring + new Vector2(205, 0));
        // The ring is still at the same point of the screen, so the drag has turned it and not
        // scrolled the chapter.
        Assert.Equal(ring, player.pointAt(KIND_BARREL1, "HIT_SECTION1"));

        // This finger comes down away from the ring and only then reaches the rings, so its 40
        // sideways must not turn anything. The restart shows that the earlier turn was stored.
        player.press(ring - new Vector2(0, 200));
        player.moveTo(ring + new Vector2(0, 124));
        player.moveTo(ring + new Vector2(40, 124), frames: 2);
        player.release();
        player.restart();
        Assert.Equal([0, 0, -205, -205], digitsX());
    }

    [Fact]
    public void theShutterStopsAtTheFloorAndRollsBackUp()
    {
        var handle = player.find(KIND_WALL1, "HIT_DOOR");
        float pulled() => player.pointAt(KIND_WALL1, "HIT_DOOR").Y - handle.Y;

        Assert.Equal(["snd_click"], player.hear(() => player.press(handle)));
        player.moveTo(handle + new Vector2(0, 500), frames: 5);
        // The finger went 500 down, but the shutter stops at 440.
        Assert.Equal(440, pulled());
        Assert.Equal(["snd_rotate"], player.hear(player.release));
        player.wait(28);
        // The numbers fit 15 a frame: 29 frames take 435 from 440 and leave 5, and the next one
        // stops at 0 instead of going past it.
        Assert.Equal(5, pulled());
        player.wait();
        Assert.Equal(0, pulled());
    }

    [Theory]
    [InlineData(-2, 363, "snd_door_shake")]
    [InlineData(-165, 375, "snd_click")]
    [InlineData(178, 224, "pemu_haha")]
    [InlineData(-64, 260, "snd_car_engine_fail")]
    public void eachPartOfTheLockedCarHasItsAnswer(int x, int y, string expected)
    {
        var point = player.find(KIND_CAR, new Vector2(x, y));

        // Exactly one sound may answer. Only its beginning is compared, because the laughs carry a
        // variant at the end of their name.
        Assert.StartsWith(expected, Assert.Single(player.hear(() => player.tap(point))));
    }
}
