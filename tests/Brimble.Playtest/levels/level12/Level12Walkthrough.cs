/*
 * Lists the level's steps in the constructor, in playing order, by calls to the base class. No
 * player exists yet at that point, so each step holds a delegate that takes one, and a solver
 * class does the dragging and tapping. A step names what marks it done: a state constant, or a
 * test on a level model where the puzzle's own completion is read. Order matters, since a key has
 * to be uncovered before it can be taken, and the keys are gathered before the padlocks and the
 * lid come up.
 */
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Playtest;

/// <summary>The pirate beach, in the order of its hints, from the shovel on the chest to the keypad on its lid.</summary>
sealed class Level12Walkthrough : Walkthrough
{
    public Level12Walkthrough() : base(levelId: 12)
    {
        take("the shovel from the chest", KIND_CHEST, "HIT_SHOVEL", INVENTORY_SHOVEL, STATE_SHOVEL_TAKEN);
        // Digging only uncovers the key, which sets the searched state; picking it up is the
        // separate step that follows.
        step("dig the sand by the cave until the shell key turns up", STATE_KEY_SHELL_SEARCHED,
            ShoreSolver.digForShellKey);
        take("the shell key", KIND_CAVE, "itemKeyShell", INVENTORY_KEY_SHELL, STATE_KEY_SHELL_TAKEN);
        step("bring padlock 11's gems home", STATE_LOCK_11, player =>
        {
            player.openPuzzle<MiniGameDiamonds>(KIND_CHEST, "HIT_LOCK_11");
            DiamondsSolver.solve(player);
        });
        // Ends on the taken state, not a searched one, so pulling and picking up are one step and
        // no take follows.
        step("pull up the octopus's third leg and take the key at its tip", STATE_KEY_OCTOPUS_TAKEN,
            ShoreSolver.pullOctopusKey);

        // No digits are given here: enterCode receives just the opened padlock.
        step("dial the sails' digits on padlock 9", STATE_LOCK_9, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_9")));

        step("turn the maze wheel until the ball is in its hub", player => player.level<Level12>().modelMaze.gameCompleted,
            DeckSolver.turnMaze);
        take("the maze key", KIND_SHIP, "itemKeyMaze", INVENTORY_KEY_MAZE, STATE_KEY_MAZE_TAKEN);

        step("lay the shells on the lid of the girl's box", player => player.level<Level12>().modelSudoku.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGameSudoku>(KIND_BOAT, "HIT_BOX");
                SudokuSolver.solve(player);
            });
        take("the boat's key", KIND_BOAT, "itemKey", INVENTORY_KEY_SUDOKU, STATE_KEY_SUDOKU_TAKEN);

        step("hold the lever down until the anchor hooks a key", STATE_KEY_ANCHOR_SEARCHED, DeckSolver.lowerAnchor);
        take("the anchor key", KIND_SHIP, "HIT_KEY", INVENTORY_KEY_ANCHOR, STATE_KEY_ANCHOR_TAKEN);

        step("walk the beetle to the key in the ship's box",
            player => player.level<Level12>().modelTeleports.gameCompleted, player =>
            {
                player.openPuzzle<MiniGameTeleports>(KIND_SHIP, "HIT_BOX");
                TeleportsSolver.solve(player);
            });
        take("the key from the ship's box", KIND_SHIP, "itemKeyTeleport", INVENTORY_KEY_TELEPORT,
            STATE_KEY_TELEPORT_TAKEN);
        step("put the pirate's bones together in the cave",
            player => player.level<Level12>().modelSkeleton.gameCompleted, player =>
            {
                player.openPuzzle<MiniGameSkeleton>(KIND_CAVE, "HIT_CAVE");
                SkeletonSolver.solve(player);
            });
        take("the cave's key", KIND_CAVE, "itemKeySkeleton", INVENTORY_KEY_SKELETON, STATE_KEY_SKELETON_TAKEN);
        step("catch the fish that leaps with a key", STATE_KEY_FISH_TAKEN, ShoreSolver.catchFishKey);

        // Each shot takes a ball from the palm's barrel, and three must hit the coconuts.
        step("shoot the coconuts off the palm three times", player => nutsDown(player), player =>
        {
            // Each pass must change the hit count or throw, so a miss cannot keep the loop going.
            // If two hits are still needed on entry, it makes two passes.
            while (!nutsDown(player))
            {
                // A ball already in hand is used first; fireAtNuts throws if the cannon leaves it
                // there, so the next pass fetches another.
                if (!player.has(INVENTORY_BALL))
                    player.take(KIND_PALM, "HIT_BALL", INVENTORY_BALL);
                // Read before firing, because a hit shows only as a change in this count once
                // fireAtNuts has waited out the shot.
                int before = player.game.getState(STATE_NUTS_COUNT);
                DeckSolver.fireAtNuts(player);
                if (player.game.getState(STATE_NUTS_COUNT) == before)
                    throw new PlaytestFailure("The cannonball missed the coconuts.");
            }
        });
        take("the palm's key", KIND_PALM, "itemKey", INVENTORY_KEY_NUT, STATE_KEY_NUT_TAKEN);
        step("type the sign's number on padlock 12", STATE_LOCK_12, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_12")));

        // Leaves out 9, 11 and 12, which the steps above open by code or puzzle.
        openPadlocks(KIND_CHEST, 1, 2, 3, 4, 5, 6, 7, 8, 10);
        openGoal("open the treasure chest", KIND_CHEST, "HIT_TOP");
    }

    /// <summary>
    /// Serves as both the step's finish test and the firing loop's condition, so the two agree on
    /// when to stop.
    /// </summary>
    static bool nutsDown(ChapterPlayer player) =>
        player.game.getState(STATE_NUTS_COUNT) == ElementPalm.HITS_NEEDED;
}
