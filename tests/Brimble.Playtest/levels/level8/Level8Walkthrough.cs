using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.elements;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Playtest;

/// <summary>The toy workshop, in the order of its hints, from the elf's bag to the sack.</summary>
sealed class Level8Walkthrough : Walkthrough
{
    const int READ_LIST = 30;
    // Long enough for the sled's door to blink away, for a crate's lid to fall out of the picture and for the toy
    // box's toy to pop out under its lifted lid.
    const int DOOR_GONE = 45;
    const int LID_GONE = 45;
    const int TOY_POPS = 45;

    public Level8Walkthrough() : base(levelId: 8)
    {
        step("look in the elf's bag", STATE_SCISSORS_SEARCHED, player => tap(player, KIND_TABLE, "HIT_BAG"));
        takeWhenClear("the scissors", KIND_TABLE, "itemScissors", INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN);
        step("cut the tree's balls down", player => player.game.getState(STATE_TREE_TOY_ID, ElementTree.BALLS) > 0, cutBalls);
        takeWhenClear("the bauble", KIND_TREE, "itemBall", INVENTORY_TOY_4, STATE_TOY_4_TAKEN);
        step("empty the sled's box", player => player.game.getState(STATE_SLED_CLICKS) == ElementSled.TAPS_NEEDED,
            knockOnSledBox);
        takeWhenClear("the gear", KIND_SLED, "itemGear", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        step("fit the gear", STATE_GEAR_PLACED, player => use(player, INVENTORY_GEAR, KIND_CONVEYOR, "HIT_GEAR"));
        step("take the engine off the belt", STATE_TOY_1_TAKEN, takeEngine);
        step("look in the elf's drawer", STATE_SCRAP_SEARCHED, player => tap(player, KIND_TABLE, "HIT_BOX_2"));
        takeWhenClear("the pry bar", KIND_TABLE, "itemScrap", INVENTORY_SCRAP, STATE_SCRAP_TAKEN);
        step("open the crates", player => player.game.getState(STATE_LAST_BOX_ID, ElementConveyor.CRATES) > 0, openCrates);
        step("take the teddy", STATE_TOY_2_TAKEN, player => tap(player, KIND_CONVEYOR, "HIT_TOY"));
        step("catch the rings from the tube", STATE_TOY_12_TAKEN, catchRings);
        step("turn the paint jars", player => player.level<Level8>().modelPaint.gameCompleted, PaintJarsSolver.solve);
        takeWhenClear("the rocket", KIND_SHELF, "itemToy", INVENTORY_TOY_6, STATE_TOY_6_TAKEN);
        // Its body, high up, nearest the arrow that points above its head.
        step("tap the third penguin", STATE_GIFT_3_DROPPED, player =>
            WorkshopPassers.all.tapWhenClear(player, KIND_PENGUIN_3, new Vector2(-3, 476), new Vector2(-3, 526)));
        step("open its present", STATE_CANDY_SARCHED, openPresent);
        takeWhenClear("the candy", KIND_PENGUIN_GIFT_3, "itemCandy", INVENTORY_CANDY, STATE_CANDY_TAKEN);
        step("give the girl the candy", STATE_TOY_9_SARCHED, player =>
        {
            var girl = player.element<ElementGirl>(KIND_GIRL);
            player.waitUntil(() => !girl.isCrying, what: "the girl to stop crying");
            use(player, INVENTORY_CANDY, KIND_GIRL, "HIT_BODY");
        });
        takeWhenClear("the bunny", KIND_GIRL, "itemToy", INVENTORY_TOY_9, STATE_TOY_9_TAKEN);
        step("piece the picture together", player => player.level<Level8>().modelPuzzle.gameCompleted,
            JigsawSolver.solve);
        takeWhenClear("the toy from the picture frame", KIND_PICTURE, "itemToy", INVENTORY_TOY_10, STATE_TOY_10_TAKEN);
        step("sort the elf's photos", player => player.level<Level8>().modelPapers.gameCompleted, PhotosSolver.solve);
        takeWhenClear("the drum", KIND_TABLE, "itemToy", INVENTORY_TOY_7, STATE_TOY_7_TAKEN);
        step("catch the duck from the plane", STATE_TOY_8_TAKEN, catchDuck);
        step("match the cards in the toy box", STATE_MEMORY_COMPLETED, player =>
        {
            MemorySolver.play(player, WorkshopPassers.all.openPuzzle<MiniGameMemoryCards>(player, KIND_BOX, "HIT_BOX"));
            player.wait(TOY_POPS);
        });
        takeWhenClear("the toy from the box", KIND_BOX, "itemToy", INVENTORY_TOY_3, STATE_TOY_3_TAKEN);
        step("sort the sled's icons", player => player.level<Level8>().modelSorter.gameCompleted, player =>
        {
            SledDiscsSolver.solve(player);
            player.wait(DOOR_GONE);
        });
        step("take the rocking horse", STATE_TOY_5_TAKEN, player => tap(player, KIND_SLED, "HIT_DOOR"));

        // The lamps hang under the bar, which takes their taps while it holds anything.
        step("put the toys found so far in the sack",
            player => !hasToys(player) || player.isSet(STATE_TOY_11_TAKEN), player =>
            {
                throwToys(player);
                readChecklist(player);
            });
        step("light all the garlands", player => player.level<Level8>().modelGarland.gameCompleted, lightGarlands);
        step("take the robot", STATE_TOY_11_TAKEN, player => WorkshopPassers.all.take(
            player, KIND_GARLAND_1 + player.level<Level8>().modelGarland.garlandId - 1, "itemToy", INVENTORY_TOY_11));
        // The twelfth toy to land ends the chapter a moment later; till then the step is not done.
        step("put the last toys in the sack", player => player.hasCompletedChapter, throwToys);
    }

    /// <summary>A step that only picks something up, once nothing passes over it.</summary>
    void takeWhenClear(string name, int kind, string position, int item, int takenState) =>
        step($"take {name}", takenState, player => WorkshopPassers.all.take(player, kind, position, item));

    static void tap(ChapterPlayer player, int kind, string position) => WorkshopPassers.all.tapWhenClear(player, kind, position);

    static void use(ChapterPlayer player, int item, int kind, string position) =>
        WorkshopPassers.all.use(player, item, kind, position);

    static void knockOnSledBox(ChapterPlayer player)
    {
        for (int knocks = 0; knocks < ElementSled.TAPS_NEEDED
            && player.game.getState(STATE_SLED_CLICKS) < ElementSled.TAPS_NEEDED; knocks++)
            tap(player, KIND_SLED, "HIT_BOX");
    }

    /// <summary>The middles of the sack's three circles: the top one is above where the penguins walk.</summary>
    static readonly Vector2[] SACK_POINTS = [new(-59, 493), new(55, 493), new(-5, 423)];

    static bool hasToys(ChapterPlayer player) =>
        Enumerable.Range(INVENTORY_TOY_1, TOYS_COUNT).Any(player.has);

    static void throwToys(ChapterPlayer player)
    {
        var bag = player.element<ElementBag>(KIND_BAG);
        foreach (int toy in Enumerable.Range(INVENTORY_TOY_1, TOYS_COUNT).Where(player.has).ToList())
        {
            player.waitUntil(() => !bag.isFlying, what: "the last toy to land");
            player.find(KIND_BAG, SACK_POINTS[0]);
            player.select(toy);
            WorkshopPassers.all.tapWhenClear(player, KIND_BAG, SACK_POINTS);
            if (player.has(toy))
                throw new PlaytestFailure($"The sack did not take toy {toy + 1}.");
        }
        player.waitUntil(() => !bag.isFlying, what: "the last toy to land");
    }

    /// <summary>A look at Santa's list, to see which toys are ticked off and which are still to find.</summary>
    static void readChecklist(ChapterPlayer player)
    {
        WorkshopPassers.all.openPuzzle<MiniGamePaper>(player, KIND_SANTA, "HIT_PAPER");
        player.wait(READ_LIST);
        player.leavePuzzle();
    }

    /// <summary>Each lamp that is out, garland after garland, before the clock puts them out again.</summary>
    static void lightGarlands(ChapterPlayer player)
    {
        var model = player.level<Level8>().modelGarland;
        for (int taps = 0; taps < 24 && !model.gameCompleted; taps++)
        {
            int lamp = model.firstOff;
            // The plane flies low enough to take a tap on a lamp.
            tap(player, KIND_GARLAND_1 + lamp / ModelGarland.LAMPS_PER_GARLAND,
                $"HIT_LAMP_{lamp % ModelGarland.LAMPS_PER_GARLAND + 1}");
        }
    }

    /// <summary>Waits for the engine to come out of the machine, and taps it as it rides by.</summary>
    static void takeEngine(ChapterPlayer player)
    {
        var machine = player.element<ElementConveyor>(KIND_CONVEYOR);
        player.find(KIND_CONVEYOR, "itemToy");
        // One that rides by behind a penguin is let go, and the next one taken.
        player.waitUntil(
            () => machine.engineX is > -100 and < 100 && WorkshopPassers.all.isClear(player, KIND_CONVEYOR, "itemToy"),
            maxFrames: 3000, what: "the engine on the belt, with nothing in front");
        player.tap(KIND_CONVEYOR, "itemToy");
    }

    /// <summary>Taps the tube's rings as they fall past, which may take a few tries.</summary>
    static void catchRings(ChapterPlayer player)
    {
        player.find(KIND_TUBE_2, "itemToy");
        var tube = player.element<ElementTube>(KIND_TUBE_2);
        for (int tries = 0; tries < 5 && !player.isSet(STATE_TOY_12_TAKEN); tries++)
        {
            player.waitUntil(() => tube.rings is { at.Y: > 120 and < 200 }, maxFrames: 1500, what: "the rings");
            // Where they will be as the finger comes down, a frame later.
            var (at, speed) = tube.rings!.Value;
            player.tap(player.pointAt(KIND_TUBE_2, at + speed));
        }
    }

    /// <summary>Taps the plane, then the parachute that it drops; one that falls past is dropped again.</summary>
    static void catchDuck(ChapterPlayer player)
    {
        var parachute = player.element<ElementParachute>(KIND_PARACHUTE);
        for (int tries = 0; tries < 5 && !player.isSet(STATE_TOY_8_TAKEN); tries++)
        {
            // The plane flies on while the strip is dragged to it, and a tap may land behind it.
            if (!parachute.isFalling)
                player.tap(KIND_PLANE, "HIT_PLANE");
            for (int frames = 0; frames < 10 && !parachute.isFalling; frames++)
                player.wait(1);
            if (!parachute.isFalling)
                continue;
            player.wait(20);
            player.tap(player.pointAt(KIND_PARACHUTE, "HIT_TOY") + new Vector2(0, 5));
        }
    }

    static void openPresent(ChapterPlayer player)
    {
        var present = player.element<ElementPenguinGift>(KIND_PENGUIN_GIFT_3);
        player.waitUntil(() => present.hasLanded, what: "the present to land");
        WorkshopPassers.all.tapWhenClear(player, KIND_PENGUIN_GIFT_3, "HIT_GIFT");
    }

    static void openCrates(ChapterPlayer player)
    {
        var machine = player.element<ElementConveyor>(KIND_CONVEYOR);
        for (int crate = 0; crate < ElementConveyor.CRATES && player.game.getState(STATE_LAST_BOX_ID, ElementConveyor.CRATES) == 0; crate++)
        {
            player.waitUntil(() => !machine.isOpening, what: "the crate to open");
            player.find(KIND_CONVEYOR, "HIT_COVER");
            player.select(INVENTORY_SCRAP);
            WorkshopPassers.all.tapWhenClear(player, KIND_CONVEYOR, "HIT_COVER");
        }
        player.waitUntil(() => !machine.isOpening, what: "the last crate to open");
        player.wait(LID_GONE);
    }

    /// <summary>One ball after another, each once the scissors have let go of the last.</summary>
    static void cutBalls(ChapterPlayer player)
    {
        var tree = player.element<ElementTree>(KIND_TREE);
        for (int cuts = 0; cuts < ElementTree.BALLS && player.game.getState(STATE_TREE_TOY_ID, ElementTree.BALLS) == 0; cuts++)
        {
            player.waitUntil(() => !tree.isSnipping, what: "the scissors");
            use(player, INVENTORY_SCISSORS, KIND_TREE, "HIT_BALL");
        }
    }
}
