using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level3.elements;
using static Brimble.Tests.Fair;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.Level3Elements;

namespace Brimble.Tests;

/// <summary>The fair's walkthrough, met halfway by a child who left the strip somewhere else.</summary>
public sealed class FairWalkthroughTests
{
    /// <summary>Everything up to the apple key is done, and the worm has been hit once: two holes are open.</summary>
    static ChapterPlayer beforeTheWorm() => enter(
        [
            (STATE_SPEAR_TAKEN, 1), (STATE_KEY_BALLOON_TAKEN, 1), (STATE_STAR_ROCKET_TAKEN, 1),
            (STATE_STAR_CAT_TAKEN, 1), (STATE_STAR_DRAGON_TAKEN, 1), (STATE_STAR_FLOWER_TAKEN, 1),
            (STATE_STAR_CLOWN_TAKEN, 1), (STATE_KEY_STARS_TAKEN, 1), (STATE_KEY_GUBBO_TAKEN, 1), (STATE_GEAR_TAKEN, 1),
            (STATE_GEAR_PLACED, 1), (STATE_KEY_CAT_TAKEN, 1), (STATE_CARD_TAKEN, 1), (STATE_ROCKET_LOCK_COMPLETED, 1),
            (STATE_ROCKET_DOOR_OPENED, 1), (STATE_RUBBER_TAKEN, 1), (STATE_RUBBER_PLACED, 1),
            (STATE_KEY_ROCKET_TAKEN, 1), (STATE_PUFFO_DOOR_OPENED, 1), (STATE_LOCK_12, 1), (STATE_KEY_WHEEL_TAKEN, 1),
            (STATE_HIDDEN_BUTTONS_COMPLETED, 1), (STATE_KEY_CLOWN_TAKEN, 1), (STATE_SLIDER_CLICKS_COUNT, 3),
            (STATE_KEY_PUFFO_TAKEN, 1), (STATE_PEAR_PUZZLE_COMPLETED, 1), (STATE_APPLE_DOOR_OPENED, 1),
            (STATE_KEY_APPLE_TAKEN, 1), (STATE_HOLES_COUNT, 1),
        ],
        [(ARR_STATE_BALLOONS, [1, 1, 1, 1, 1, 1]), (ARR_STATE_STARS, [1, 1, 1, 1, 1])],
        [
            INVENTORY_KEY_BALLOON, INVENTORY_KEY_STARS, INVENTORY_KEY_GUBBO, INVENTORY_KEY_CAT, INVENTORY_KEY_ROCKET,
            INVENTORY_KEY_WHEEL, INVENTORY_KEY_CLOWN, INVENTORY_KEY_PUFFO, INVENTORY_KEY_APPLE,
        ]);

    /// <summary>
    /// Seen from the left, with the apple's left-hand holes near the middle, its right-hand hole lies under the hint
    /// button: a tap there asks for a hint and never reaches the worm, so the walkthrough has to look again first.
    /// </summary>
    [Theory]
    [InlineData(-190)]
    [InlineData(-120)]
    [InlineData(150)]
    [InlineData(480)]
    public void theWormIsHitFromWhereverTheStripWasLeft(float middle)
    {
        var player = beforeTheWorm();
        player.centreOn(KIND_APPLE, middle);

        string played = Walkthrough.of(3).playNextStep(player);

        Assert.Equal("hit the worm until the last hole is open", played);
        Assert.Equal(5, player.game.getState(STATE_HOLES_COUNT));
        var key = player.element<ElementKeyCarrier>(KIND_KEY_WORM);
        player.waitUntil(() => key.isOut, what: "the worm key to fall");
    }
}
