/*
 * Tests how items gather on the pizza table, how the base clears it and how the chapter ends. The
 * table is saved as an array of slots in order of arrival, each holding an item id plus 1 so that
 * 0 can mean empty, and the slots helper builds such saves. Most tests load one, act through the
 * player and ask ElementPizza what is placed or thrown. A restart inside a test drops the element,
 * so it must be fetched again.
 */
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.elements;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The pizza table: the base, the toppings on it and on the bare table, and the chapter's ending.</summary>
public sealed class KitchenPizzaTests
{
    /// <summary>
    /// The length a saved pizza must have; an array of another length is taken for damaged.
    /// </summary>
    const int SLOTS = 12;

    /// <summary>The pizza's slots: the item plus 1 in the order they came, then empty ones.</summary>
    static int[] slots(params int[] items) => [.. items.Select(item => item + 1), .. new int[SLOTS - items.Length]];

    [Fact]
    public void aTapWhileAToppingShowsUpPlacesNothingAndTheShowingGoesOn()
    {
        var player = enter((ARR_STATE_PIZZA, slots(INVENTORY_PIZZA_BASE)));
        var pizza = player.element<ElementPizza>(KIND_PIZZA);
        player.game.inventory.addItem(INVENTORY_KETCHUP);
        player.game.inventory.addItem(INVENTORY_OLIVES);

        // Starts the ketchup's showing, which must still be running for the refusals below to be
        // tested.
        player.use(INVENTORY_KETCHUP, KIND_PIZZA, "HIT_PIZZA");
        Assert.True(pizza.isShowingPieces);
        // A second topping, and then the recipe list with nothing selected, while the ketchup still lands.
        player.use(INVENTORY_OLIVES, KIND_PIZZA, "HIT_PIZZA");
        Assert.True(player.has(INVENTORY_OLIVES));
        player.leavePuzzle();
        player.select(Inventory.NONE);
        player.tap(KIND_PIZZA, "HIT_PIZZA");

        player.waitUntil(() => !pizza.isShowingPieces, maxFrames: 60);
        // The same use that was refused now succeeds, which shows that only the running showing
        // stood in its way.
        player.use(INVENTORY_OLIVES, KIND_PIZZA, "HIT_PIZZA");
        Assert.False(player.has(INVENTORY_OLIVES));
        Assert.True(pizza.isPlaced(INVENTORY_KETCHUP) && pizza.isPlaced(INVENTORY_OLIVES));
    }

    [Fact]
    public void theBaseThrowsTheToppingsOnTheTableToTheFloorWhereTheyStayUntilPickedUp()
    {
        // Toppings without a base: they lie on the bare table, so the base can still push them
        // off.
        var player = enter((ARR_STATE_PIZZA, slots(INVENTORY_KETCHUP, INVENTORY_OLIVES)));
        var pizza = player.element<ElementPizza>(KIND_PIZZA);
        // The last help item must stay undone while toppings wait on the floor, and is done when
        // they have been picked up.
        var lastHint = player.game.help.items[^1];
        player.game.inventory.addItem(INVENTORY_PIZZA_BASE);

        player.use(INVENTORY_PIZZA_BASE, KIND_PIZZA, "HIT_TABLE");
        Assert.True(pizza.isPlaced(INVENTORY_PIZZA_BASE));
        Assert.False(pizza.isPlaced(INVENTORY_KETCHUP) || pizza.isPlaced(INVENTORY_OLIVES));
        Assert.Equal(INVENTORY_KETCHUP, pizza.thrownItemWaiting);
        Assert.False(lastHint.isDone);

        // Reloading here shows that the thrown toppings, and their order, come from the save and
        // not from the element's memory.
        player.restartInChapter();
        pizza = player.element<ElementPizza>(KIND_PIZZA);
        foreach (int item in new[] { INVENTORY_KETCHUP, INVENTORY_OLIVES })
        {
            Assert.Equal(item, pizza.thrownItemWaiting);
            player.take(KIND_PIZZA, ElementPizza.THROWN_ITEM, item);
        }
        Assert.False(pizza.hasThrownItemWaiting);
        Assert.True(player.game.help.items[^1].isDone);
        // Picking a topping up returns it to the inventory; it does not go back onto the pizza.
        Assert.False(pizza.isPlaced(INVENTORY_KETCHUP));
    }

    [Fact]
    public void aPizzaLeftCompleteGivesItsLastItemBackSoThatTheEndingCanBeHadAgain()
    {
        // Twelve ids in a row, starting with the base, fill the slots exactly and leave no zero at
        // the end.
        int[] full = slots([.. Enumerable.Range(INVENTORY_PIZZA_BASE, SLOTS)]);
        // The last placed item is saved as id plus 1, like the slots. Loading uses it to choose
        // what to hand back.
        var player = enter([(STATE_LAST_PLACED_ITEM, INVENTORY_CHEESE_GRATED + 1)], (ARR_STATE_PIZZA, full));
        var pizza = player.element<ElementPizza>(KIND_PIZZA);

        Assert.True(player.has(INVENTORY_CHEESE_GRATED));
        Assert.False(pizza.isPlaced(INVENTORY_CHEESE_GRATED));
        Assert.True(player.game.gameTimerEnabled);

        player.use(INVENTORY_CHEESE_GRATED, KIND_PIZZA, "HIT_PIZZA");
        // Placing the last item stops the game timer at once, while the ending itself may take up
        // to 200 frames.
        Assert.False(player.game.gameTimerEnabled);
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 200);
    }

    /// <summary>
    /// One slot holds an id out of range, one array has 3 slots instead of 12, and one slot is
    /// negative. A single bad slot discards the whole pizza, including the valid value 1 before the
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 99, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { -1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void aDamagedPizzaIsAnEmptyOne(int[] stored)
    {
        var pizza = enter((ARR_STATE_PIZZA, stored)).element<ElementPizza>(KIND_PIZZA);
        Assert.False(pizza.hasBase);
        Assert.False(pizza.isPlaced(INVENTORY_KETCHUP));
    }

    [Fact]
    public void aPuzzleIdThatTheKitchenDoesNotKnowOpensNothing()
    {
        var player = enter();
        // An id one past MINI_GAME_PEGPLATE must be ignored without an exception.
        player.level<Level10>().openGame(MINI_GAME_PEGPLATE + 1);
        Assert.Null(player.puzzle);
    }
}
