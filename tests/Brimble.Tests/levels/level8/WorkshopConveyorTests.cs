using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The toy machine, which offers the engine again and again while the belt runs.</summary>
public sealed class WorkshopConveyorTests
{
    /// <summary>
    /// Two engines can ride the belt at once. The second, tapped after the first went into the sack, used to give a
    /// second engine, and twelve throws then ended the chapter with eleven different toys.
    /// </summary>
    [Fact]
    public void aSecondEngineOnTheBeltOnlyHopsOnceTheFirstIsTaken()
    {
        var player = enter();
        player.game.setState(STATE_GEAR_PLACED, 1);
        player.restartInChapter();
        var machine = player.element<ElementConveyor>(KIND_CONVEYOR);
        var bag = player.element<ElementBag>(KIND_BAG);

        // The next engine comes out of the machine as this one reaches the chute.
        player.waitUntil(() => machine.engineX > 175, maxFrames: 1500);
        player.tap(KIND_CONVEYOR, "itemToy");
        Assert.True(player.has(INVENTORY_TOY_1));
        player.use(INVENTORY_TOY_1, KIND_BAG, "HIT_BAG");
        player.waitUntil(() => !bag.isFlying);

        player.waitUntil(() => machine.engineX > -100, maxFrames: 300);
        player.tap(KIND_CONVEYOR, "itemToy");
        Assert.False(player.has(INVENTORY_TOY_1));
        Assert.Equal(1, Enumerable.Range(0, bag.slotsCount).Count(slot => bag.getSlotItem(slot) == INVENTORY_TOY_1));
    }
}
