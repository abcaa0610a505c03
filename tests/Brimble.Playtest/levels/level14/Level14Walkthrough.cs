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
        // The astronauts into the rocket: each is picked up where it wanders and seated in the window of its colour.
        for (int astro = 1; astro <= ModelRocket.COUNT; astro++)
        {
            take($"astronaut {astro}", KIND_ASTRO_1 + astro - 1, "HIT_ASTRO", INVENTORY_ASTRO_1 + astro - 1,
                STATE_ASTRO_1_TAKEN + astro - 1);
            seatAstro(astro);
        }
        take("the rocket's key", KIND_ROCKET, "itemKey", INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN);

        // The duck shoot, with the gun from the second tree.
        take("the gun in the second tree", KIND_TREE_2, "HIT_GUN", INVENTORY_GUN, STATE_GUN_TAKEN);
        step("shoot the duck with the confetti gun", STATE_KEY_HUNT_SEARCHED,
            player => player.use(INVENTORY_GUN, KIND_HUNT, "HIT_DUCK"));
        step("take the key from the duck in the dog's paw", STATE_KEY_HUNT_TAKEN, player =>
        {
            var hunt = player.element<ElementHunt>(KIND_HUNT);
            player.find(KIND_HUNT, "HIT_DUCK");
            player.waitUntil(() => hunt.isCaught, what: "the dog to catch the duck");
            player.select(Inventory.NONE);
            player.tap(KIND_HUNT, "HIT_DUCK");
        });

        // The television: the gamepad from the cave and the cartridge into the console, the game channel, the game.
        take("the gamepad in the cave", KIND_CAVE, "HIT_GAMEPAD", INVENTORY_GAMEPAD, STATE_GAMEPAD_TAKEN);
        step("put the gamepad on the console", STATE_GAMEPAD_PLACED,
            player => player.use(INVENTORY_GAMEPAD, KIND_TABLE, "HIT_CONSOLE"));
        take("the cartridge in the grass", KIND_CARTRIDGE, "HIT_CARTRIDGE", INVENTORY_CARTRIDGE, STATE_CARTRIDGE_TAKEN);
        step("put the cartridge into the console", STATE_CARTRIDGE_PLACED,
            player => player.use(INVENTORY_CARTRIDGE, KIND_TABLE, "HIT_CONSOLE"));
        step("turn the television to the game", STATE_TV_GAME_ENABLED, switchTvOn);
        step("win the space game on the television", STATE_SHOOTER_COMPLETED, player =>
        {
            switchTvOn(player);
            player.openPuzzle<MiniGameShooter>(KIND_TABLE, "HIT_TV");
            ShooterSolver.solve(player);
        });
        take("the console's key", KIND_TABLE, "itemKey", INVENTORY_KEY_CONSOLE, STATE_KEY_CONSOLE_TAKEN);

        // The bomber's wall.
        step("bomb the bomber's wall away", STATE_KEY_BOMBER_SEARCHED, BomberSolver.solve);
        take("the key under the wall", KIND_BOMBER, "itemKey", INVENTORY_KEY_BOMBER, STATE_KEY_BOMBER_TAKEN);

        // The four diamonds into padlock 8, each as it is found.
        take("Pemu's diamond", KIND_PEMU, "HIT_DIAMOND", INVENTORY_DIAMOND_1, STATE_DIAMOND_1_TAKEN);
        setDiamond(INVENTORY_DIAMOND_1);
        take("the diamond on the cabinet's stand", KIND_FLINGER, "HIT_DIAMOND", INVENTORY_DIAMOND_2, STATE_DIAMOND_2_TAKEN);
        setDiamond(INVENTORY_DIAMOND_2);

        // The cabinet.
        step("pop every ball of the cabinet", STATE_FLINGER_COMPLETED, FlingerSolver.solve);
        take("the cabinet's key", KIND_FLINGER, "itemKey", INVENTORY_KEY_FLINGER, STATE_KEY_FLINGER_TAKEN);

        // The stones of padlock 11, each turned until it shows its face.
        for (int stone = 0; stone < ElementChest.TARGET_STATE.Length; stone++)
            turnStone(stone);

        // The keypad, whose number is painted over the cave.
        step("type the cave's number on padlock 12", STATE_LOCK_12, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_12")));

        openPadlocks(KIND_CHEST, 6);
    }

    /// <summary>Takes a wrongly seated astronaut back out, clears its own window if another sits there, and seats it.</summary>
    void seatAstro(int astro) =>
        step($"seat astronaut {astro} in its window", player => isSeated(player, astro), player =>
        {
            var model = player.level<Level14>().modelRocket;
            int window = Array.IndexOf(ModelRocket.TARGET_STATE, astro);
            player.select(Inventory.NONE);
            if (model.getAstroWindow(astro) >= 0)
                player.tap(KIND_ROCKET, $"HIT_ASTRO_{astro}");
            if (model.getAstro(window) != 0)
                player.tap(KIND_ROCKET, $"HIT_WINDOW_{window + 1}");
            player.use(INVENTORY_ASTRO_1 + astro - 1, KIND_ROCKET, $"HIT_WINDOW_{window + 1}");
        });

    static bool isSeated(ChapterPlayer player, int astro) =>
        player.level<Level14>().modelRocket is var model && (model.gameCompleted || model.isAstroInCorrectWindow(astro));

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
