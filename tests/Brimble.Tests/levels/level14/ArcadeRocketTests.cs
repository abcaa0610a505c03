/*
 * Checks the rocket both through its model and through its element in the scene, with each test
 * opening its own park from stored flags and, where needed, a stored seating in ARR_STATE_ROCKET.
 * A seating has one entry per window: 0 for empty, otherwise the astronaut's number from 1 to 3.
 * Astronauts 1, 2, 3 in window order fill the rocket without a launch, while a stored 3, 1, 2
 * comes up already launched.
 */
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The rocket's windows: a wrong seating, taking an astronaut back out, and seatings that no play makes.</summary>
public sealed class ArcadeRocketTests
{
    static readonly (int, int)[] ALL_TAKEN = [(STATE_ASTRO_1_TAKEN, 1), (STATE_ASTRO_2_TAKEN, 1), (STATE_ASTRO_3_TAKEN, 1)];

    [Fact]
    public void aWrongSeatingLaunchesNothingAndAWindowTappedGivesItsAstronautBack()
    {
        var player = ArcadePark.enter(ALL_TAKEN);
        foreach (int astro in new[] { INVENTORY_ASTRO_1, INVENTORY_ASTRO_2, INVENTORY_ASTRO_3 })
            player.game.inventory.addItem(astro);
        var model = player.level<Level14>().modelRocket;
        var rocket = player.element<ElementRocket>(KIND_ROCKET);

        player.use(INVENTORY_ASTRO_1, KIND_ROCKET, "HIT_WINDOW_1");
        player.use(INVENTORY_ASTRO_2, KIND_ROCKET, "HIT_WINDOW_2");
        player.use(INVENTORY_ASTRO_3, KIND_ROCKET, "HIT_WINDOW_3");
        // The model counts windows from 0 but astronauts from 1, so the one put into HIT_WINDOW_2
        // is read back as getAstro(1) == 2.
        Assert.Equal([1, 2, 3], [model.getAstro(0), model.getAstro(1), model.getAstro(2)]);
        Assert.Equal([1, 2, 3], player.game.getArrState(ARR_STATE_ROCKET));
        Assert.False(rocket.isLaunched);

        player.tap(KIND_ROCKET, "HIT_WINDOW_1");
        Assert.Equal(0, model.getAstro(0));
        Assert.True(player.has(INVENTORY_ASTRO_1));

        // The window, not what is selected, decides: a tap on an empty window with nothing in hand does nothing.
        player.tap(KIND_ROCKET, "HIT_WINDOW_1");
        Assert.Equal(0, model.getAstro(0));
    }

    [Fact]
    public void aLaunchedRocketIsGoneAfterAReloadAndItsKeyLiesOnTheGround()
    {
        var player = ArcadePark.enter([.. ALL_TAKEN, (STATE_KEY_ROCKET_SEARCHED, 1)], (ARR_STATE_ROCKET, [3, 1, 2]));
        var rocket = player.element<ElementRocket>(KIND_ROCKET);
        Assert.True(rocket.isLaunched);
        Assert.True(rocket.allPrizes.Single().isOut);
        player.take(KIND_ROCKET, "itemKey", INVENTORY_KEY_ROCKET);
    }

    [Fact]
    public void anAstronautWalkingOverAKeyLeavesTheTapToTheKey()
    {
        // ALL_TAKEN is left out here because astronaut 1 must still be in the park to walk over
        // the key.
        var player = ArcadePark.enter([(STATE_KEY_ROCKET_SEARCHED, 1)], (ARR_STATE_ROCKET, [3, 1, 2]));
        var key = player.element<ElementRocket>(KIND_ROCKET).allPrizes.Single();
        var astro = player.element<ElementAstro>(KIND_ASTRO_1);
        // The point is fixed before the astronaut moves, so the tap below lands where the key was
        // found.
        var at = player.find(KIND_ROCKET, "itemKey");
        // The key's hintPosition is relative to the rocket, so the rocket's x is added to get a
        // place in the scene.
        astro.x = player.element<ElementRocket>(KIND_ROCKET).x + key.hintPosition.X;
        player.wait();

        player.tap(at);
        Assert.True(player.has(INVENTORY_KEY_ROCKET));
        Assert.False(astro.astroTaken);
        // With the key gone, the same tap picks the astronaut up.
        player.tap(player.find(KIND_ASTRO_1, "HIT_ASTRO"));
        Assert.True(astro.astroTaken);
    }

    /// <summary>
    /// One bad entry discards the whole seating: 1, 1, 0 must come back as 0, 0, 0, not as 1, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 0 })] // no such astronaut
    [InlineData(new[] { 1, 1, 0 })] // one astronaut in two windows
    [InlineData(new[] { 1, 2 })] // too short
    public void aSeatingThatNoPlayMakesEmptiesTheWindows(int[] seating)
    {
        var player = ArcadePark.enter(ALL_TAKEN, (ARR_STATE_ROCKET, seating));
        var model = player.level<Level14>().modelRocket;
        Assert.Equal([0, 0, 0], [model.getAstro(0), model.getAstro(1), model.getAstro(2)]);
        Assert.Equal(-1, model.getAstroWindow(1));
    }
}
