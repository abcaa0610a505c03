using com.nelo.brimble2.scenes.game.level10.elements;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>
/// The kitchen's hints, from the flour bag to the twelfth thing on the pizza. A row that waits for an item to leave the
/// bar is done before the item is found and after it is used, so it shows exactly while the item waits to be used.
/// </summary>
sealed class Level10Help : SLevelHelp
{
    public Level10Help(Level10 level) : base(level.game)
    {
        // The dough.
        addItem(KIND_SHELF_1, "HIT_BAG").setStateCondition(STATE_BAG_TAKEN);
        addItem(KIND_TABLE_2, "HIT_PLATE").setStateCondition(STATE_MEAL_PLACED).setInventory(INVENTORY_BAG);
        addItem(KIND_FRIDGE, "HIT_DOOR_1")
            .setCustomCondition(() => isSet(STATE_FRIDGE_DOOR_1_OPENED) || eggsDropped == 3);
        addItem(KIND_FRIDGE, "HIT_EGGS").setStateCondition(STATE_EGGS_DROPPED, 3);
        addItem(KIND_FRIDGE, "itemEgg").setStateCondition(STATE_EGG_TAKEN);
        addItem(KIND_TABLE_2, "HIT_PLATE").setStateCondition(STATE_EGG_PLACED).setInventory(INVENTORY_EGG);
        addItem(KIND_TABLE_2, "HIT_PLATE").setStateCondition(STATE_STIR_COUNT, 6);
        addItem(KIND_TABLE_2, "HIT_PLATE").setStateCondition(STATE_DOUGH_SEARCHED);
        addItem(KIND_CONVEYOR, "HIT_ROLLING_PIN").setStateCondition(STATE_ROLLING_PIN_TAKEN);
        addItem(KIND_TABLE_2, "HIT_DOUGH").setPuzzle(HELP_PANCAKE, level.modelPancake)
            .setInventory(INVENTORY_ROLLING_PIN);
        addItem(KIND_TABLE_2, "HIT_DOUGH").setStateCondition(STATE_DOUGH_TAKEN);

        // The base, baked in the oven and laid on the table.
        addItem(KIND_STOVE, "HIT_DOOR").setCustomCondition(() => isSet(STATE_STOVE_DOOR_OPENED)
            || (isSet(STATE_PANCAKE_PLACED) && !isSet(STATE_PANCAKE_BAKED)) || isSet(STATE_PANCAKE_TAKEN));
        addItem(KIND_STOVE, "HIT_DOOR").setStateCondition(STATE_PANCAKE_PLACED).setInventory(INVENTORY_DOUGH);
        addItem(KIND_STOVE, "HIT_DOOR_CLOSE").setStateCondition(STATE_PANCAKE_BAKED);
        addItem(KIND_STOVE, "HIT_DOOR").setStateCondition(STATE_PANCAKE_TAKEN);
        waitToUse(KIND_PIZZA, "HIT_TABLE", INVENTORY_PIZZA_BASE);

        // Ketchup and mushrooms.
        addItem(KIND_CONVEYOR, "HIT_KETCHUP").setStateCondition(STATE_KETCHUP_TAKEN);
        onPizza(INVENTORY_KETCHUP);
        addItem(KIND_PIZZA, "HIT_MUSHROOM").setStateCondition(STATE_MUSHROOM_TAKEN);
        addItem(KIND_TABLE_1, "HIT_KNIFE").setCustomCondition(() => game.getState(STATE_WOOD_ITEM_ID) == 0);
        waitToUse(KIND_TABLE_1, "HIT_WOOD", INVENTORY_MUSHROOM);
        addItem(KIND_TABLE_1, "itemMushroomSliced").setStateCondition(STATE_MUSHROOM_SLICED_TAKEN);
        onPizza(INVENTORY_MUSHROOM_SLICED);

        // The cucumber from the painted box.
        addItem(KIND_TABLE_1, "HIT_BOX_1").setPuzzle(HELP_SWIPEBALL, level.modelSwipeBall).setSilentSkipWhileOpen();
        addItem(KIND_TABLE_1, "itemCucumber").setStateCondition(STATE_CUCUMBER_TAKEN);
        waitToUse(KIND_TABLE_1, "HIT_WOOD", INVENTORY_CUCUMBER);
        addItem(KIND_TABLE_1, "itemCucumberSliced").setStateCondition(STATE_CUCUMBER_SLICED_TAKEN);
        onPizza(INVENTORY_CUCUMBER_SLICED);

        // The tomato from the potato box.
        addItem(KIND_TABLE_1, "HIT_BOX_2").setStateCondition(STATE_POTATO_CLICKS, 4);
        addItem(KIND_TABLE_1, "itemTomato").setStateCondition(STATE_TOMATO_TAKEN);
        waitToUse(KIND_TABLE_1, "HIT_WOOD", INVENTORY_TOMATO);
        addItem(KIND_TABLE_1, "itemTomatoSliced").setStateCondition(STATE_TOMATO_SLICED_TAKEN);
        onPizza(INVENTORY_TOMATO_SLICED);

        // The sausage behind the drawer table's padlock.
        addItem(KIND_GIRL, "HIT_HAT").setStateCondition(STATE_KEY_SEARCHED);
        addItem(KIND_GIRL, "itemKey").setStateCondition(STATE_KEY_TAKEN);
        addItem(KIND_TABLE_3, "HIT_LOCK").setStateCondition(STATE_LOCK).setInventory(INVENTORY_KEY);
        addItem(KIND_TABLE_3, "HIT_DOOR")
            .setCustomCondition(() => isSet(STATE_TABLE_3_DOOR_OPENED) || isSet(STATE_SAUSAGE_TAKEN));
        addItem(KIND_TABLE_3, "HIT_ITEM_3").setStateCondition(STATE_SAUSAGE_TAKEN);
        waitToUse(KIND_TABLE_1, "HIT_WOOD", INVENTORY_SAUSAGE);
        addItem(KIND_TABLE_1, "itemSausageSliced").setStateCondition(STATE_SAUSAGE_SLICED_TAKEN);
        onPizza(INVENTORY_SAUSAGE_SLICED);

        // The olives, opened with the conveyor's opener.
        addItem(KIND_CONVEYOR, "HIT_BOX_2").setStateCondition(STATE_OPENER_SEARCHED);
        addItem(KIND_CONVEYOR, "itemOpener").setStateCondition(STATE_OPENER_TAKEN);
        addItem(KIND_TABLE_3, "HIT_OLIVES").setStateCondition(STATE_OLIVES_SEARCHED).setInventory(INVENTORY_OPENER);
        addItem(KIND_TABLE_3, "HIT_OLIVES").setStateCondition(STATE_OLIVES_TAKEN);
        onPizza(INVENTORY_OLIVES);

        // The fish, thawed on the hob.
        addItem(KIND_FRIDGE, "HIT_DOOR_2")
            .setCustomCondition(() => isSet(STATE_FRIDGE_DOOR_2_OPENED) || isSet(STATE_FISH_FROZEN_TAKEN));
        addItem(KIND_FRIDGE, "HIT_FISH").setStateCondition(STATE_FISH_FROZEN_TAKEN);
        waitToUse(KIND_STOVE, "HIT_FIRE", INVENTORY_FISH_FROZEN);
        addItem(KIND_STOVE, "itemFish").setStateCondition(STATE_FISH_TAKEN);
        onPizza(INVENTORY_FISH);

        // The bacon from the peg-plate box.
        addItem(KIND_TABLE_3, "HIT_BOX").setPuzzle(HELP_PEGPLATE, level.modelPegplate);
        addItem(KIND_TABLE_3, "itemBacon").setStateCondition(STATE_BACON_TAKEN);
        onPizza(INVENTORY_BACON);

        // The pineapple, brought round on the belt.
        addItem(KIND_PIZZA, "HIT_WHEEL").setStateCondition(STATE_WHEEL_TAKEN);
        addItem(KIND_CONVEYOR, "HIT_WHEEL").setStateCondition(STATE_WHEEL_PLACED).setInventory(INVENTORY_WHEEL);
        addItem(KIND_CONVEYOR, "HIT_ANANAS", ArrowLocation.TOP).setStateCondition(STATE_ANANAS_TAKEN);
        waitToUse(KIND_TABLE_1, "HIT_WOOD", INVENTORY_ANANAS);
        addItem(KIND_TABLE_1, "itemAnanasSliced").setStateCondition(STATE_ANANAS_SLICED_TAKEN);
        onPizza(INVENTORY_ANANAS_SLICED);

        // The herbs, cut with the scissors from the rope-maze box.
        addItem(KIND_TABLE_2, "HIT_BOX").setPuzzle(HELP_ROPES_MAZE, level.modelRopesMaze);
        addItem(KIND_TABLE_2, "itemScissors").setStateCondition(STATE_SCISSORS_TAKEN);
        addItem(KIND_SHELF_2, "HIT_POT_1").setStateCondition(STATE_GRASS_SEARCHED).setInventory(INVENTORY_SCISSORS);
        addItem(KIND_SHELF_2, "itemGrass").setStateCondition(STATE_GRASS_TAKEN);
        onPizza(INVENTORY_GRASS);

        // The cheese, grated.
        addItem(KIND_FRIDGE, "HIT_DOOR_1")
            .setCustomCondition(() => isSet(STATE_FRIDGE_DOOR_1_OPENED) || isSet(STATE_CHEESE_TAKEN));
        addItem(KIND_FRIDGE, "HIT_CHEESE").setStateCondition(STATE_CHEESE_TAKEN);
        addItem(KIND_TABLE_1, "HIT_GRATER").setStateCondition(STATE_CHEESE_PLACED).setInventory(INVENTORY_CHEESE);
        addItem(KIND_TABLE_1, "HIT_GRATER").setStateCondition(STATE_CHEESE_GRATE_COUNT, 8);
        addItem(KIND_TABLE_1, "itemCheeseGrated").setStateCondition(STATE_CHEESE_GRATED_TAKEN);
        onPizza(INVENTORY_CHEESE_GRATED);

        // Whatever the base threw off the table lies on the floor, out of the bar, until it is picked up again.
        var pizza = Level10Elements.pizza(level);
        addItem(KIND_PIZZA, ElementPizza.THROWN_ITEM).setCustomCondition(() => !pizza.hasThrownItemWaiting);
    }

    int eggsDropped => game.getState(STATE_EGGS_DROPPED, max: 3);

    bool isSet(int state) => game.isSet(state);

    /// <summary>A row that shows while the item waits in the bar, with the item beside the arrow.</summary>
    void waitToUse(int kind, string position, int item) =>
        addItem(kind, position).setInventoryCondition(item, inInventory: false).setInventory(item);

    void onPizza(int item) => waitToUse(KIND_PIZZA, "HIT_PIZZA", item);
}
