/*
 * Plays the dough table through a ChapterPlayer: items go straight into the inventory, are used on
 * named hit areas, and the outcome is read from the element, the inventory and the saved state.
 * The spoon keeps moving for a while after a touch, so the tests wait for isSpoonIdle before
 * touching the bowl again. One test goes from an empty bowl to dough turned out on the table; the
 * other starts from a save with both ingredients in and measures single drags.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10.elements;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The dough table's bowl and spoon.</summary>
public sealed class KitchenDoughTableTests
{
    [Fact]
    public void theEggNeedsTheFlourFirstAndStrokesCountOnlyWithBoth()
    {
        var player = enter();
        player.game.inventory.addItem(INVENTORY_EGG);
        player.game.inventory.addItem(INVENTORY_BAG);
        var table = player.element<ElementTable2>(KIND_TABLE_2);
        // The bowl is still empty here, so the egg is refused and stays in the inventory.
        player.use(INVENTORY_EGG, KIND_TABLE_2, "HIT_PLATE");
        Assert.True(player.has(INVENTORY_EGG));
        player.waitUntil(() => table.isSpoonIdle);
        player.use(INVENTORY_BAG, KIND_TABLE_2, "HIT_PLATE");
        player.waitUntil(() => table.isSpoonIdle);
        // With flour alone in the bowl a stroke must leave stirCount at 0.
        player.tap(KIND_TABLE_2, "HIT_PLATE");
        Assert.Equal(0, table.stirCount);
        player.waitUntil(() => table.isSpoonIdle);
        // The whole list is compared, so a second sound beside snd_fruit_1 would fail too.
        Assert.Equal(["snd_fruit_1"], player.hear(() => player.use(INVENTORY_EGG, KIND_TABLE_2, "HIT_PLATE")));

        KitchenTablesSolver.stir(player);
        Assert.Equal(ElementTable2.MAX_STIR_COUNT, player.game.getState(STATE_STIR_COUNT));
        KitchenTablesSolver.turnOut(player);
        Assert.True(player.isSet(STATE_DOUGH_SEARCHED));
        // The dough is not taken before it is rolled out.
        player.tap(KIND_TABLE_2, "HIT_DOUGH");
        Assert.False(player.has(INVENTORY_DOUGH));
    }

    [Fact]
    public void aDraggedStrokeCountsAtTheFarEndOnly()
    {
        var player = enter([(STATE_MEAL_PLACED, 1), (STATE_EGG_PLACED, 1)]);
        var table = player.element<ElementTable2>(KIND_TABLE_2);
        var grip = player.pointAt(KIND_TABLE_2, table.spoonGrip);
        float scroll = player.game.levelX;
        // Half way counts nothing, and the spoon slides back to the nearer end.
        player.drag(grip, grip + new Vector2(-40, 0), frames: 10);
        Assert.Equal(0, table.stirCount);
        // Dragging the spoon must not scroll the level as a drag on the background could.
        Assert.Equal(scroll, player.game.levelX);
        player.waitUntil(() => table.isSpoonIdle);
        // The spoon has slid since the first drag, so its grip is looked up again; the old point
        // might miss it.
        grip = player.pointAt(KIND_TABLE_2, table.spoonGrip);
        player.drag(grip, grip + new Vector2(-110, 0), frames: 12);
        Assert.Equal(1, table.stirCount);
    }
}
