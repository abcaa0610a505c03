using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.elements;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Playtest;

/// <summary>The arcade park, in the order of its hints, from the rocket's astronauts to the keypad on the chest.</summary>
sealed class Level14Walkthrough : Walkthrough
{
    public Level14Walkthrough() : base(levelId: 14)
    {
        // The astronauts into the rocket's windows: astronaut 1 into window 2, 2 into 3 and 3 into 1.
        seatAstronaut(1, window: 2);
        seatAstronaut(2, window: 3);
        seatAstronaut(3, window: 1);
        take("the rocket's key", KIND_ROCKET, "itemKey", INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN);

        // The gun from the second tree, for the duck shoot.
        take("the gun in the second tree", KIND_TREE_2, "HIT_GUN", INVENTORY_GUN, STATE_GUN_TAKEN);
        step("shoot the gun at the duck", STATE_KEY_HUNT_SEARCHED,
            player => player.use(INVENTORY_GUN, KIND_HUNT, "HIT_DUCK"));
        step("take the key from the caught duck", STATE_KEY_HUNT_TAKEN, player =>
        {
            var hunt = player.element<ElementHunt>(KIND_HUNT);
            player.waitUntil(() => hunt.isCaught, what: "the dog to catch the duck");
            player.select(Inventory.NONE);
            player.tap(KIND_HUNT, "HIT_DUCK");
        });

        // The ogre's boxes, and what the cave gives.
        step("push the ogre's boxes onto their plates", player => player.level<Level14>().modelPusher.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGamePusher>(KIND_CAVE, "HIT_OGR");
                PusherSolver.solve(player);
            });
        take("the ogre's key", KIND_CAVE, "itemKey", INVENTORY_KEY_OGR, STATE_KEY_OGR_TAKEN);
        take("the gamepad in the cave", KIND_CAVE, "HIT_GAMEPAD", INVENTORY_GAMEPAD, STATE_GAMEPAD_TAKEN);

        // The television: the gamepad and the cartridge onto the console, the game channel, and the space game.
        step("put the gamepad by the console", STATE_GAMEPAD_PLACED,
            player => player.use(INVENTORY_GAMEPAD, KIND_TABLE, "HIT_CONSOLE"));
        take("the cartridge in the grass", KIND_CARTRIDGE, "HIT_CARTRIDGE", INVENTORY_CARTRIDGE, STATE_CARTRIDGE_TAKEN);
        step("put the cartridge into the console", STATE_CARTRIDGE_PLACED,
            player => player.use(INVENTORY_CARTRIDGE, KIND_TABLE, "HIT_CONSOLE"));
        step("turn the television to the game", STATE_TV_GAME_ENABLED, switchTvOn);
        step("win the space game", player => player.level<Level14>().modelShooter.gameCompleted, player =>
        {
            switchTvOn(player);
            player.openPuzzle<MiniGameShooter>(KIND_TABLE, "HIT_TV");
            ShooterSolver.solve(player);
        });
        take("the console's key", KIND_TABLE, "itemKey", INVENTORY_KEY_CONSOLE, STATE_KEY_CONSOLE_TAKEN);

        // The bomber's wall.
        step("bomb every brick of the wall", STATE_KEY_BOMBER_SEARCHED, BomberSolver.solve);
        take("the key under the wall", KIND_BOMBER, "itemKey", INVENTORY_KEY_BOMBER, STATE_KEY_BOMBER_TAKEN);

        // The sweets in the second tree.
        step("clear the sweets board", STATE_CANDY_COMPLETED, player =>
        {
            player.openPuzzle<MiniGameCandy>(KIND_TREE_2, "HIT_GAME");
            CandySolver.solve(player);
        });
        take("the second tree's key", KIND_TREE_2, "itemKey", INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN);

        // The four diamonds into padlock 8, each as it is found.
        step("take Pemu's diamond", STATE_DIAMOND_1_TAKEN, player =>
        {
            // As he laughs he lifts the diamond over the chest's padlocks, which then meet a tap first: a child waits
            // for his paw to come down again.
            player.waitUntil(() => player.element<ElementPemu>(KIND_PEMU).getPosition("HIT_DIAMOND").Y > DIAMOND_DOWN_Y,
                what: "Pemu holding his diamond low");
            player.take(KIND_PEMU, "HIT_DIAMOND", INVENTORY_DIAMOND_1);
        });
        setDiamond(INVENTORY_DIAMOND_1);
        take("the diamond on the cabinet's stand", KIND_FLINGER, "HIT_DIAMOND", INVENTORY_DIAMOND_2, STATE_DIAMOND_2_TAKEN);
        setDiamond(INVENTORY_DIAMOND_2);
        take("the diamond in the cave", KIND_CAVE, "HIT_DIAMOND", INVENTORY_DIAMOND_3, STATE_DIAMOND_3_TAKEN);
        setDiamond(INVENTORY_DIAMOND_3);
        take("the diamond on the television table", KIND_TABLE, "HIT_DIAMOND", INVENTORY_DIAMOND_4, STATE_DIAMOND_4_TAKEN);
        setDiamond(INVENTORY_DIAMOND_4);

        // The cabinet.
        step("pop every ball of the cabinet", STATE_FLINGER_COMPLETED, FlingerSolver.solve);
        take("the cabinet's key", KIND_FLINGER, "itemKey", INVENTORY_KEY_FLINGER, STATE_KEY_FLINGER_TAKEN);

        // The robot's maze, and the key that rises in his place.
        step("win the robot's maze", STATE_CHASER_COMPLETED, ChaserSolver.solve);
        step("take the key out of the robot's tube", STATE_KEY_CHASER_TAKEN, player =>
        {
            var robot = player.element<ElementChaser>(KIND_CHASER);
            player.waitUntil(() => robot.depth == 0, what: "the key to rise out of the tube");
            ChaserSolver.tapRobot(player);
        });

        // The stones of padlock 11, each turned until it shows its face.
        for (int stone = 0; stone < ElementChest.TARGET_STATE.Length; stone++)
            turnStone(stone);

        // The pipe lid of the box, and the axe for the apple tree.
        step("join the pipes on the box's lid", STATE_LOOPS_COMPLETED, player =>
        {
            player.openPuzzle<MiniGameLoops>(KIND_BOX, "HIT_BOX");
            LoopsSolver.solve(player);
        });
        take("the axe", KIND_BOX, "itemAxe", INVENTORY_AXE, STATE_AXE_TAKEN);
        step("chop the apple tree's five blocks",
            player => player.game.getState(STATE_TREE_1_BLOCKS_REMOVED, max: ElementTree1.BLOCKS) == ElementTree1.BLOCKS,
            chopTheTree);
        take("the apple tree's key", KIND_TREE_1, "itemKey", INVENTORY_KEY_APPLE, STATE_KEY_APPLE_TAKEN);

        // The keypad, whose number is painted over the cave.
        step("type the cave's number on padlock 12", STATE_LOCK_12, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_12")));

        openPadlocks(KIND_CHEST, 1, 2, 3, 4, 5, 6, 7, 9, 10);
        openGoal("lift the chest's lid", KIND_CHEST, "HIT_TOP");
    }

    /// <summary>
    /// An astronaut in a wrong window is taken out first; one that walks about the lawn is caught, and then seated.
    /// </summary>
    void seatAstronaut(int astro, int window)
    {
        int item = INVENTORY_ASTRO_1 + astro - 1;
        // An astronaut that walks past a key or another astronaut leaves the tap to that; a moment later it is clear.
        step($"catch astronaut {astro}", STATE_ASTRO_1_TAKEN + astro - 1, player =>
        {
            waitForTheRobotsGame(player);
            for (int taps = 0; !player.has(item); taps++)
            {
                if (taps == 5)
                    throw new PlaytestFailure($"Astronaut {astro} could not be caught.");
                player.select(Inventory.NONE);
                player.tap(KIND_ASTRO_1 + astro - 1, "HIT_ASTRO");
                player.wait(20);
            }
        });
        step($"take astronaut {astro} out of a wrong window", player => isSeatedRightOrNot(player, astro), player =>
        {
            waitForTheRobotsGame(player);
            player.tap(KIND_ROCKET, $"HIT_ASTRO_{astro}");
        });
        step($"seat astronaut {astro} in window {window}", player => !player.has(item), player =>
        {
            waitForTheRobotsGame(player);
            // A window that someone else sits in gives him back at the first tap.
            if (player.level<Level14>().modelRocket.getAstro(window - 1) != 0)
                player.tap(KIND_ROCKET, $"HIT_WINDOW_{window}");
            player.use(item, KIND_ROCKET, $"HIT_WINDOW_{window}");
        });
    }

    /// <summary>Below this the diamond in Pemu's paw is clear of the chest beside him; he holds it at about 452.</summary>
    const float DIAMOND_DOWN_Y = 430;

    /// <summary>
    /// The robot sinks into his tube for a moment before his maze opens, wherever the strip has scrolled to by then; a
    /// tap meant for the rocket would land in the maze. A child who tapped him sees his game open, and closes it.
    /// </summary>
    static void waitForTheRobotsGame(ChapterPlayer player)
    {
        if (!player.element<ElementChaser>(KIND_CHASER).isSinking)
            return;
        player.waitUntil(() => player.puzzle is not null, what: "the robot's maze to open");
        player.leavePuzzle();
    }

    static bool isSeatedRightOrNot(ChapterPlayer player, int astro)
    {
        var rocket = player.level<Level14>().modelRocket;
        return rocket.getAstroWindow(astro) == -1 || rocket.isAstroInCorrectWindow(astro);
    }

    /// <summary>Turns the knob until the set shows the game; the knob takes no turn while it is still turning.</summary>
    static void switchTvOn(ChapterPlayer player)
    {
        var model = player.level<Level14>().modelShooter;
        for (int turns = 0; !model.gameEnabled && !model.gameCompleted; turns++)
        {
            if (turns == 4)
                throw new PlaytestFailure("The knob never found the game.");
            player.tap(KIND_TABLE, "HIT_TOGGLER");
            player.wait(16);
        }
    }

    /// <summary>Chops the lowest block left each time, once the chop before has come down.</summary>
    static void chopTheTree(ChapterPlayer player)
    {
        player.select(INVENTORY_AXE);
        for (int chops = 0; chops < ElementTree1.BLOCKS && player.has(INVENTORY_AXE); chops++)
        {
            int removed = player.game.getState(STATE_TREE_1_BLOCKS_REMOVED, max: ElementTree1.BLOCKS);
            var tree = player.element<ElementTree1>(KIND_TREE_1);
            player.waitUntil(() => tree.isStill, what: "the tree to stand still");
            player.tap(KIND_TREE_1, "HIT_BLOCK");
            player.waitUntil(() => player.game.getState(STATE_TREE_1_BLOCKS_REMOVED) > removed, what: "the block to be chopped");
        }
    }

    void setDiamond(int diamond) =>
        step($"set diamond {diamond - INVENTORY_DIAMOND_1 + 1} into padlock 8",
            player => player.isSet(STATE_DIAMOND_1_PLACED + diamond - INVENTORY_DIAMOND_1),
            player => player.use(diamond, KIND_CHEST, "HIT_LOCK_8"));

    /// <summary>A stone turns a face at a tap; the next tap waits until it has turned, and the chest has seen it.</summary>
    void turnStone(int stone) =>
        step($"turn stone {stone + 1} of padlock 11 to its face", player => isStoneRight(player, stone), player =>
        {
            for (int taps = 0; taps < ElementChest.FACES && !isStoneRight(player, stone); taps++)
            {
                player.tap(KIND_CHEST, $"HIT_BTN_{stone + 1}");
                player.wait(3);
            }
        });

    static bool isStoneRight(ChapterPlayer player, int stone) =>
        player.isSet(STATE_LOCK_11) || player.game.getArrState(ARR_STATE_LOCK_11, ElementChest.INIT_STATE, 0,
            ElementChest.FACES - 1)[stone] == ElementChest.TARGET_STATE[stone];
}
