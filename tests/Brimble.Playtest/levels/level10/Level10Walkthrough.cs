using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.elements;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Playtest;

/// <summary>The kitchen, in the order of its hints, from the flour bag to the twelfth thing on the pizza.</summary>
sealed class Level10Walkthrough : Walkthrough
{
    const int EGGS = 3;
    const int POTATO_TAPS = 4;
    const int READ_RECIPE = 30;
    const int SPOON_STROKE = 15;

    /// <summary>Long enough for the opener to go round the can's lid.</summary>
    const int CAN_OPENS = 45;

    /// <summary>Long enough for a topping thrown off the table to come to rest on the floor.</summary>
    const int THROWN_LANDS = 90;

    /// <summary>How far the finger goes round the conveyor's wheel at a time, and how far from its middle.</summary>
    const int TURN_DEGREES = 360;
    const int WHEEL_GRIP_RADIUS = 50;

    public Level10Walkthrough() : base(levelId: 10)
    {
        // The dough.
        take("the flour", KIND_SHELF_1, "HIT_BAG", INVENTORY_BAG, STATE_BAG_TAKEN);
        step("pour the flour into the bowl", STATE_MEAL_PLACED,
            player => player.use(INVENTORY_BAG, KIND_TABLE_2, "HIT_PLATE"));
        step("open the fridge", player => player.isSet(STATE_FRIDGE_DOOR_1_OPENED) || eggsDropped(player) == EGGS,
            player => player.tap(KIND_FRIDGE, "HIT_DOOR_1"));
        step("knock the eggs out of their box", player => eggsDropped(player) == EGGS,
            player => player.tap(KIND_FRIDGE, "HIT_EGGS", times: EGGS - eggsDropped(player)));
        take("the whole egg", KIND_FRIDGE, "itemEgg", INVENTORY_EGG, STATE_EGG_TAKEN);
        step("crack the egg into the bowl", STATE_EGG_PLACED,
            player => player.use(INVENTORY_EGG, KIND_TABLE_2, "HIT_PLATE"));
        step("stir the bowl", player => stirs(player) == ElementTable2.MAX_STIR_COUNT, stir);
        // The last stroke sends the spoon flying; the bowl turns over once it has gone.
        step("turn the dough out", STATE_DOUGH_SEARCHED, player =>
        {
            player.wait(SPOON_STROKE);
            player.tap(KIND_TABLE_2, "HIT_PLATE");
        });
        take("the rolling pin", KIND_CONVEYOR, "HIT_ROLLING_PIN", INVENTORY_ROLLING_PIN, STATE_ROLLING_PIN_TAKEN);
        step("roll the dough out", player => player.level<Level10>().modelPancake.gameCompleted, player =>
        {
            player.find(KIND_TABLE_2, "HIT_DOUGH");
            player.select(INVENTORY_ROLLING_PIN);
            player.openPuzzle<MiniGamePancake>(KIND_TABLE_2, "HIT_DOUGH");
            PancakeSolver.solve(player);
        });
        take("the rolled dough", KIND_TABLE_2, "HIT_DOUGH", INVENTORY_DOUGH, STATE_DOUGH_TAKEN);

        // The base, baked and laid on the table.
        step("open the oven", player => player.isSet(STATE_STOVE_DOOR_OPENED)
            || (player.isSet(STATE_PANCAKE_PLACED) && !player.isSet(STATE_PANCAKE_BAKED))
            || player.isSet(STATE_PANCAKE_TAKEN), openOven);
        step("put the dough in the oven", STATE_PANCAKE_PLACED,
            player => player.use(INVENTORY_DOUGH, KIND_STOVE, "HIT_DOOR"));
        step("shut the oven to bake it", STATE_PANCAKE_BAKED, player => player.tap(KIND_STOVE, "HIT_DOOR_CLOSE"));
        step("take the baked base out", STATE_PANCAKE_TAKEN, takeBase);
        step("lay the base on the table", player => player.isSet(STATE_PANCAKE_TAKEN) && !player.has(INVENTORY_PIZZA_BASE),
            player => player.use(INVENTORY_PIZZA_BASE, KIND_PIZZA, "HIT_TABLE"));

        take("the ketchup", KIND_CONVEYOR, "HIT_KETCHUP", INVENTORY_KETCHUP, STATE_KETCHUP_TAKEN);
        onPizza("ketchup", INVENTORY_KETCHUP);
        take("the mushroom", KIND_PIZZA, "HIT_MUSHROOM", INVENTORY_MUSHROOM, STATE_MUSHROOM_TAKEN);
        cut("mushroom", INVENTORY_MUSHROOM, STATE_MUSHROOM_SLICED_SEARCHED);
        take("the mushroom slices", KIND_TABLE_1, "itemMushroomSliced", INVENTORY_MUSHROOM_SLICED,
            STATE_MUSHROOM_SLICED_TAKEN);
        onPizza("mushroom slices", INVENTORY_MUSHROOM_SLICED);

        step("paint the cucumber box's board", player => player.level<Level10>().modelSwipeBall.gameCompleted, player =>
        {
            player.openPuzzle<MiniGameSwipeBall>(KIND_TABLE_1, "HIT_BOX_1");
            SwipeBallSolver.solve(player);
        });
        take("the cucumber", KIND_TABLE_1, "itemCucumber", INVENTORY_CUCUMBER, STATE_CUCUMBER_TAKEN);
        cut("cucumber", INVENTORY_CUCUMBER, STATE_CUCUMBER_SLICED_SEARCHED);
        take("the cucumber slices", KIND_TABLE_1, "itemCucumberSliced", INVENTORY_CUCUMBER_SLICED,
            STATE_CUCUMBER_SLICED_TAKEN);
        onPizza("cucumber slices", INVENTORY_CUCUMBER_SLICED);

        step("knock the potato box until the tomato falls", player => potatoTaps(player) == POTATO_TAPS,
            player => player.tap(KIND_TABLE_1, "HIT_BOX_2", times: POTATO_TAPS - potatoTaps(player)));
        take("the tomato", KIND_TABLE_1, "itemTomato", INVENTORY_TOMATO, STATE_TOMATO_TAKEN);
        cut("tomato", INVENTORY_TOMATO, STATE_TOMATO_SLICED_SEARCHED);
        take("the tomato slices", KIND_TABLE_1, "itemTomatoSliced", INVENTORY_TOMATO_SLICED, STATE_TOMATO_SLICED_TAKEN);
        onPizza("tomato slices", INVENTORY_TOMATO_SLICED);

        // The sausage behind the padlock, with the key from the girl's hat.
        step("tap the girl's hat", STATE_KEY_SEARCHED, player => player.tap(KIND_GIRL, "HIT_HAT"));
        take("the key", KIND_GIRL, "itemKey", INVENTORY_KEY, STATE_KEY_TAKEN);
        step("unlock the cupboard", STATE_LOCK, player => player.use(INVENTORY_KEY, KIND_TABLE_3, "HIT_LOCK"));
        step("open the cupboard", player => player.isSet(STATE_TABLE_3_DOOR_OPENED) || player.isSet(STATE_SAUSAGE_TAKEN),
            player => player.tap(KIND_TABLE_3, "HIT_DOOR"));
        take("the sausage", KIND_TABLE_3, "HIT_ITEM_3", INVENTORY_SAUSAGE, STATE_SAUSAGE_TAKEN);
        cut("sausage", INVENTORY_SAUSAGE, STATE_SAUSAGE_SLICED_SEARCHED);
        take("the sausage slices", KIND_TABLE_1, "itemSausageSliced", INVENTORY_SAUSAGE_SLICED,
            STATE_SAUSAGE_SLICED_TAKEN);
        onPizza("sausage slices", INVENTORY_SAUSAGE_SLICED);

        // The olives, opened with the opener from the conveyor's box.
        step("knock on the conveyor's lower box", STATE_OPENER_SEARCHED,
            player => player.tap(KIND_CONVEYOR, "HIT_BOX_2"));
        take("the can opener", KIND_CONVEYOR, "itemOpener", INVENTORY_OPENER, STATE_OPENER_TAKEN);
        step("open the olive can", STATE_OLIVES_SEARCHED,
            player => player.use(INVENTORY_OPENER, KIND_TABLE_3, "HIT_OLIVES"));
        step("take the olives", STATE_OLIVES_TAKEN, player =>
        {
            player.wait(CAN_OPENS);
            player.take(KIND_TABLE_3, "HIT_OLIVES", INVENTORY_OLIVES);
        });
        onPizza("olives", INVENTORY_OLIVES);

        // The fish, thawed on the hob.
        step("open the freezer", player => player.isSet(STATE_FRIDGE_DOOR_2_OPENED) || player.isSet(STATE_FISH_FROZEN_TAKEN),
            player => player.tap(KIND_FRIDGE, "HIT_DOOR_2"));
        take("the frozen fish", KIND_FRIDGE, "HIT_FISH", INVENTORY_FISH_FROZEN, STATE_FISH_FROZEN_TAKEN);
        step("thaw the fish on the hob", STATE_FISH_SEARCHED,
            player => player.use(INVENTORY_FISH_FROZEN, KIND_STOVE, "HIT_FIRE"));
        take("the fish", KIND_STOVE, "itemFish", INVENTORY_FISH, STATE_FISH_TAKEN);
        onPizza("fish", INVENTORY_FISH);

        step("walk the peg across the cast plate", player => player.level<Level10>().modelPegplate.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGamePegplate>(KIND_TABLE_3, "HIT_BOX");
                PegplateSolver.solve(player);
            });
        take("the bacon", KIND_TABLE_3, "itemBacon", INVENTORY_BACON, STATE_BACON_TAKEN);
        onPizza("bacon", INVENTORY_BACON);

        // The pineapple, brought round on the belt.
        take("the crank wheel", KIND_PIZZA, "HIT_WHEEL", INVENTORY_WHEEL, STATE_WHEEL_TAKEN);
        step("fit the wheel to the conveyor", STATE_WHEEL_PLACED,
            player => player.use(INVENTORY_WHEEL, KIND_CONVEYOR, "HIT_WHEEL"));
        step("turn the belt round and take the pineapple", STATE_ANANAS_TAKEN, takePineapple);
        cut("pineapple", INVENTORY_ANANAS, STATE_ANANAS_SLICED_SEARCHED);
        take("the pineapple slices", KIND_TABLE_1, "itemAnanasSliced", INVENTORY_ANANAS_SLICED,
            STATE_ANANAS_SLICED_TAKEN);
        onPizza("pineapple slices", INVENTORY_ANANAS_SLICED);

        // The herbs, cut with the scissors from the rope-maze box.
        step("bring the cherry down the ropes", player => player.level<Level10>().modelRopesMaze.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGameRopesMaze>(KIND_TABLE_2, "HIT_BOX");
                RopesMazeSolver.solve(player);
            });
        take("the scissors", KIND_TABLE_2, "itemScissors", INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN);
        step("cut the herbs", STATE_GRASS_SEARCHED,
            player => player.use(INVENTORY_SCISSORS, KIND_SHELF_2, "HIT_POT_1"));
        take("the herbs", KIND_SHELF_2, "itemGrass", INVENTORY_GRASS, STATE_GRASS_TAKEN);
        onPizza("herbs", INVENTORY_GRASS);

        // The cheese, grated; the twelfth thing ends the chapter.
        step("open the fridge for the cheese",
            player => player.isSet(STATE_FRIDGE_DOOR_1_OPENED) || player.isSet(STATE_CHEESE_TAKEN),
            player => player.tap(KIND_FRIDGE, "HIT_DOOR_1"));
        take("the cheese", KIND_FRIDGE, "HIT_CHEESE", INVENTORY_CHEESE, STATE_CHEESE_TAKEN);
        step("put the cheese on the grater", STATE_CHEESE_PLACED,
            player => player.use(INVENTORY_CHEESE, KIND_TABLE_1, "HIT_GRATER"));
        step("grate the cheese", player => grated(player) == ElementTable1.MAX_GRATE_COUNT, grate);
        take("the grated cheese", KIND_TABLE_1, "itemCheeseGrated", INVENTORY_CHEESE_GRATED,
            STATE_CHEESE_GRATED_TAKEN);
        // Toppings laid on the bare table before the base are thrown to the floor by it; once picked up, each is put
        // on by its own step again.
        step("pick up the toppings that the base threw off", player => !pizza(player).hasThrownItemWaiting, player =>
        {
            player.wait(THROWN_LANDS);
            while (pizza(player).thrownItemWaiting is var item and not Inventory.NONE)
                player.take(KIND_PIZZA, ElementPizza.THROWN_ITEM, item);
        });
        step("read the recipe", player => player.hasCompletedChapter, player =>
        {
            readRecipe(player);
            putOnPizza(player, INVENTORY_CHEESE_GRATED);
            player.waitUntil(() => player.hasCompletedChapter, maxFrames: 600, what: "the pizza to be finished");
        });
    }

    static ElementPizza pizza(ChapterPlayer player) => player.element<ElementPizza>(KIND_PIZZA);

    static int eggsDropped(ChapterPlayer player) => player.game.getState(STATE_EGGS_DROPPED, max: EGGS);

    static int stirs(ChapterPlayer player) => player.game.getState(STATE_STIR_COUNT, ElementTable2.MAX_STIR_COUNT);

    static int potatoTaps(ChapterPlayer player) => player.game.getState(STATE_POTATO_CLICKS, POTATO_TAPS);

    static int grated(ChapterPlayer player) =>
        player.game.getState(STATE_CHEESE_GRATE_COUNT, ElementTable1.MAX_GRATE_COUNT);

    /// <summary>A step that puts a topping on the pizza, once the last one has shown all its pieces.</summary>
    void onPizza(string name, int item) =>
        step($"put the {name} on the pizza", player => !player.has(item), player => putOnPizza(player, item));

    static void putOnPizza(ChapterPlayer player, int item)
    {
        var pizza = player.element<ElementPizza>(KIND_PIZZA);
        player.waitUntil(() => !pizza.isShowingPieces, what: "the last topping to be on");
        player.use(item, KIND_PIZZA, "HIT_PIZZA");
        if (player.has(item))
            throw new PlaytestFailure($"The pizza did not take item {item}.");
    }

    /// <summary>A step that lays a thing on the board, if it is not there yet, and cuts it with the knife.</summary>
    void cut(string name, int item, int slicedState) => step($"cut the {name}", slicedState, player =>
    {
        var table = player.element<ElementTable1>(KIND_TABLE_1);
        player.waitUntil(() => !table.isCutting, what: "the knife to finish the last cut");
        // Something else left on the board is cut first, to make room.
        if (player.has(item) && table.boardItem != 0)
        {
            player.tap(KIND_TABLE_1, "HIT_KNIFE");
            player.waitUntil(() => !table.isCutting, what: "the knife to cut what lay on the board");
        }
        if (player.has(item))
            player.use(item, KIND_TABLE_1, "HIT_WOOD");
        player.tap(KIND_TABLE_1, "HIT_KNIFE");
    });

    /// <summary>Taps the bowl, once the spoon has come back from each stroke.</summary>
    static void stir(ChapterPlayer player)
    {
        var table = player.element<ElementTable2>(KIND_TABLE_2);
        while (stirs(player) < ElementTable2.MAX_STIR_COUNT)
        {
            player.waitUntil(() => table.isSpoonIdle, what: "the spoon to come back");
            player.tap(KIND_TABLE_2, "HIT_PLATE");
        }
    }

    /// <summary>Opens the oven, once its timer has run out: it stays shut while the base bakes.</summary>
    static void openOven(ChapterPlayer player)
    {
        var stove = player.element<ElementStove>(KIND_STOVE);
        player.waitUntil(() => !stove.isBaking, what: "the base to bake");
        player.tap(KIND_STOVE, "HIT_DOOR");
    }

    static void takeBase(ChapterPlayer player)
    {
        if (!player.isSet(STATE_STOVE_DOOR_OPENED))
            openOven(player);
        player.tap(KIND_STOVE, "HIT_DOOR");
    }

    /// <summary>
    /// Turns the wheel anticlockwise from its grip, a turn at a time, until the pineapple rides in view, and taps it.
    /// </summary>
    static void takePineapple(ChapterPlayer player)
    {
        var conveyor = player.element<ElementConveyor>(KIND_CONVEYOR);
        for (int turns = 0; turns < 20 && conveyor.ananasX is not (> 100 and < 480); turns++)
        {
            player.find(KIND_CONVEYOR, "HIT_WHEEL");
            player.turn(player.pointAt(KIND_CONVEYOR, "HIT_WHEEL"), WHEEL_GRIP_RADIUS, TURN_DEGREES,
                TurnDirection.ANTICLOCKWISE, from: conveyor.rotation, holdFrames: 10);
        }
        player.tap(KIND_CONVEYOR, ElementConveyor.HINT_ANANAS);
    }

    static void grate(ChapterPlayer player)
    {
        player.find(KIND_TABLE_1, "HIT_GRATER");
        var at = player.pointAt(KIND_TABLE_1, "HIT_GRATER");
        player.press(at);
        for (int stroke = 0; stroke < 200 && grated(player) < ElementTable1.MAX_GRATE_COUNT; stroke++)
            player.moveTo(at + new Vector2(0, stroke % 2 == 0 ? 20 : -20));
        player.release();
    }

    /// <summary>A look at the recipe on the table, to see what is ticked off and what is still missing.</summary>
    static void readRecipe(ChapterPlayer player)
    {
        player.openPuzzle<MiniGamePaper>(KIND_PIZZA, "HIT_LIST");
        player.wait(READ_RECIPE);
        player.leavePuzzle();
    }
}
