using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Playtest;

/// <summary>The pirate beach, in the order of its hints, from the shovel on the chest to the keypad on its lid.</summary>
sealed class Level12Walkthrough : Walkthrough
{
    /// <summary>A spade of sand takes this long to fly, and the next can only follow it.</summary>
    const int DIG_TIME = 21;

    public Level12Walkthrough() : base(levelId: 12)
    {
        // The shovel, the shell key in the cave's sand, and the diamonds on the big padlock.
        take("the shovel from the chest", KIND_CHEST, "HIT_SHOVEL", INVENTORY_SHOVEL, STATE_SHOVEL_TAKEN);
        step("dig the cave's sand until the shell key shows", STATE_KEY_SHELL_SEARCHED, player =>
        {
            player.find(KIND_CAVE, "HIT_SAND");
            player.select(INVENTORY_SHOVEL);
            for (int digs = 0; digs < 8 && !player.isSet(STATE_KEY_SHELL_SEARCHED); digs++)
            {
                player.tap(KIND_CAVE, "HIT_SAND");
                player.wait(DIG_TIME);
            }
        });
        take("the shell key", KIND_CAVE, "itemKeyShell", INVENTORY_KEY_SHELL, STATE_KEY_SHELL_TAKEN);
        step("swap the gems on padlock 11", STATE_LOCK_11, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_11");
            DiamondsSolver.solve(player);
        });

        // The octopus's key, and the sails' digits for padlock 9.
        step("lift the octopus's leg and take its key", STATE_KEY_OCTOPUS_TAKEN, player =>
        {
            var octopus = player.element<ElementOctopus>(KIND_OCTOPUS);
            player.find(KIND_OCTOPUS, "HIT_LEG");
            var grip = player.pointAt(KIND_OCTOPUS, octopus.legGrip(ElementOctopus.KEY_LEG_ID));
            player.press(grip);
            player.moveTo(grip + new Vector2(0, ElementOctopus.LEG_TOP), frames: 20);
            player.wait(5);
            player.release();
            player.tap(KIND_OCTOPUS, "HIT_KEY");
        });
        step("dial the sails' digits on padlock 9", STATE_LOCK_9, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_9")));

        // The maze wheel, the boat's box, the anchor and the ship's box.
        step("turn the maze wheel until the ball is in its hub",
            player => player.level<Level12>().modelMaze.gameCompleted, DeckSolver.turnMaze);
        take("the maze key", KIND_SHIP, "itemKeyMaze", INVENTORY_KEY_MAZE, STATE_KEY_MAZE_TAKEN);
        step("fill the shell square on the boat", player => player.level<Level12>().modelSudoku.gameCompleted,
            player =>
            {
                player.openPuzzle<SMiniGame>(KIND_BOAT, "HIT_BOX");
                SudokuSolver.solve(player);
            });
        take("the boat's key", KIND_BOAT, "itemKey", INVENTORY_KEY_SUDOKU, STATE_KEY_SUDOKU_TAKEN);
        step("hold the lever down until the anchor hooks a key", STATE_KEY_ANCHOR_SEARCHED, DeckSolver.lowerAnchor);
        take("the anchor key", KIND_SHIP, "HIT_KEY", INVENTORY_KEY_ANCHOR, STATE_KEY_ANCHOR_TAKEN);
        step("lead the beetle to the key in the ship's box", STATE_TELEPORTS_COMPLETED, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_SHIP, "HIT_BOX");
            TeleportsSolver.solve(player);
        });
        take("the ship's box key", KIND_SHIP, "itemKeyTeleport", INVENTORY_KEY_TELEPORT, STATE_KEY_TELEPORT_TAKEN);

        // The pirate's bones in the cave, and the fish that carries a key.
        step("put the pirate's bones together", STATE_SKELETON_COMPLETED, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAVE, "HIT_CAVE");
            SkeletonSolver.solve(player);
        });
        take("the cave's key", KIND_CAVE, "itemKeySkeleton", INVENTORY_KEY_SKELETON, STATE_KEY_SKELETON_TAKEN);
        step("catch the fish with the key as it leaps", STATE_KEY_FISH_TAKEN, player =>
        {
            var fish = player.element<ElementFish>(KIND_FISH);
            for (int leaps = 0; leaps < 12 && !player.isSet(STATE_KEY_FISH_TAKEN); leaps++)
            {
                player.waitUntil(() => fish.isKeyFishOut, maxFrames: 3000, what: "the fish with the key to leap");
                player.tap(player.pointAt(KIND_FISH, fish.fishPosition));
                player.waitUntil(() => !fish.isKeyFishOut, maxFrames: 200, what: "the fish to dive");
            }
        });

        // Each shot takes a ball from the palm's barrel, and three must hit the coconuts.
        step("shoot the coconuts off the palm three times", nutsDown, player =>
        {
            while (!nutsDown(player))
            {
                if (!player.has(INVENTORY_BALL))
                    player.take(KIND_PALM, "HIT_BALL", INVENTORY_BALL);
                int before = player.game.getState(STATE_NUTS_COUNT);
                DeckSolver.fireAtNuts(player);
                if (player.game.getState(STATE_NUTS_COUNT) == before)
                    throw new PlaytestFailure("The cannonball missed the coconuts.");
            }
        });
        take("the palm's key", KIND_PALM, "itemKey", INVENTORY_KEY_NUT, STATE_KEY_NUT_TAKEN);
        step("type the sign's number on padlock 12", STATE_LOCK_12, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_12")));

        openPadlocks(KIND_CHEST, 1, 2, 3, 4, 5, 6, 7, 8, 10);
        openGoal("open the treasure chest", KIND_CHEST, "HIT_TOP");
    }

    static bool nutsDown(ChapterPlayer player) =>
        player.game.getState(STATE_NUTS_COUNT) == ElementPalm.HITS_NEEDED;
}
