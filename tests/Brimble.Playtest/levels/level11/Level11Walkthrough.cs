using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.elements;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Playtest;

/// <summary>The pet salon, in the order of its hints, from the sponge on the shelf to the keypad on the cage.</summary>
sealed class Level11Walkthrough : Walkthrough
{
    const int BIN_THINGS = 5;
    const int BIN_HOP = 21;
    const int BATH_SHOWER = 152;
    const int COMBINGS = 3;
    const int COMB_TIME = 52;
    const int COVERS_OPENING = 42;
    const int GEAR_FALL = 40;
    const int HAND_SWING = 130;
    const int HUM = 112;
    const int BARK = 10;
    const int EDGE = 60;

    /// <summary>The frames that the hamster takes to trot once round the strip.</summary>
    const int LAP = 1800;

    public Level11Walkthrough() : base(levelId: 11)
    {
        // The dirty dog in the bath.
        take("the sponge from the shelf", KIND_SHELF, "HIT_SPONGE", INVENTORY_SPONGE, STATE_SPONGE_TAKEN);
        step("soap the dog all over", player => !player.has(INVENTORY_SPONGE), player =>
        {
            player.find(KIND_BATH, "HIT_DOG");
            player.select(INVENTORY_SPONGE);
            // The sponge is rubbed through every point where foam can sit, which covers every mud spot.
            player.press(player.pointAt(KIND_BATH, "HIT_DOG"));
            foreach (var point in ModelBath.FOAM_POSITIONS)
                player.moveTo(player.pointAt(KIND_BATH, point), frames: 3);
            player.release();
            player.wait();
        });
        // A shower rinses ten blobs of foam at most.
        step("rinse the dog under the shower", STATE_KEY_BATH_SEARCHED, player =>
        {
            for (int showers = 0; showers < 3 && !player.isSet(STATE_KEY_BATH_SEARCHED); showers++)
            {
                player.tap(KIND_BATH, "HIT_CRAN");
                player.wait(BATH_SHOWER);
            }
        });
        take("the key from under the bath", KIND_BATH, "itemKey", INVENTORY_KEY_BATH, STATE_KEY_BATH_TAKEN);

        // The sausage dog's snake game.
        step("steer the sausage dog to its key", player => player.level<Level11>().modelSnake.gameCompleted, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_SAUSAGE_DOG, "HIT_DOG");
            SnakeSolver.solve(player);
        });
        take("the sausage dog's key", KIND_SAUSAGE_DOG, "itemKey", INVENTORY_KEY_SAUSAGE, STATE_KEY_SAUSAGE_TAKEN);

        // The comb from the mirror, for the long-haired dog.
        step("pull out the mirror's lower drawer", STATE_COMB_SEARCHED, player => player.tap(KIND_MIRROR, "HIT_BOX_2"));
        take("the comb", KIND_MIRROR, "itemComb", INVENTORY_COMB, STATE_COMB_TAKEN);
        step("comb the long-haired dog three times", player => player.game.getState(STATE_HAIR_CLICKS) == COMBINGS,
            player =>
            {
                // A stroke is counted when the comb touches the dog; a tap that meets the dog while the comb is still
                // going is not, so the combing goes on until the count is full.
                for (int strokes = 0; player.game.getState(STATE_HAIR_CLICKS) < COMBINGS && strokes < 2 * COMBINGS;
                     strokes++)
                {
                    player.use(INVENTORY_COMB, KIND_HAIR_DOG, "HIT_DOG");
                    player.wait(COMB_TIME + 2);
                }
            });
        take("the long-haired dog's key", KIND_HAIR_DOG, "itemKey", INVENTORY_KEY_HAIR, STATE_KEY_HAIR_TAKEN);

        // The dog picture.
        step("turn the portrait's tiles upright", STATE_DOG_PIC_COMPLETED, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_PICTURE, "HIT_PIC");
            DogPicSolver.solve(player);
        });
        take("the portrait's key", KIND_PICTURE, "itemKey", INVENTORY_KEY_PIC, STATE_KEY_PIC_TAKEN);

        // The maze on padlock 9, and the card pairs in the box.
        step("swap the balls in padlock 9's maze", STATE_LOCK_9, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_9");
            SwapBallsSolver.solve(player);
        });
        step("find the card pairs in the puzzle box", player => player.level<Level11>().modelPairs.gameCompleted,
            player =>
            {
                player.openPuzzle<SMiniGame>(KIND_BOX, "HIT_BOX");
                PairsSolver.solve(player);
            });
        take("the puzzle box's key", KIND_BOX, "itemKey", INVENTORY_KEY_BOX, STATE_KEY_BOX_TAKEN);

        // The gears and the hamster that turns them.
        take("the gear on the cage's roof", KIND_CAGE, "HIT_GEAR", INVENTORY_GEAR_1, STATE_GEAR_1_TAKEN);
        step("put the first gear on the hamster board", player => isOnBoard(player, 2),
            player => player.use(INVENTORY_GEAR_1, KIND_HAMSTER_BOARD, "HIT_BOARD"));
        step("stop the wheels of the box's padlock", STATE_ROTATION_LOCK_COMPLETED, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_HAMSTER_BOARD, "HIT_BOX");
            RotationLockSolver.solve(player);
        });
        step("tap the open box for the second gear",
            player => player.isSet(STATE_GEAR_2_SEARCHED) || player.isSet(STATE_GEAR_2_TAKEN), player =>
            {
                // The box takes no tap while its flaps swing open.
                player.find(KIND_HAMSTER_BOARD, "HIT_BOX");
                player.wait(COVERS_OPENING);
                player.tap(KIND_HAMSTER_BOARD, "HIT_BOX");
            });
        step("take the second gear", STATE_GEAR_2_TAKEN, player =>
        {
            player.wait(GEAR_FALL);
            player.take(KIND_HAMSTER_BOARD, "itemGear", INVENTORY_GEAR_2);
        });
        step("put the second gear on the hamster board", player => isOnBoard(player, 3),
            player => player.use(INVENTORY_GEAR_2, KIND_HAMSTER_BOARD, "HIT_BOARD"));
        step("carry the hamster into its wheel", STATE_HAMSTER_PLACED, carryHamster);
        step("turn the gears until the last one turns", STATE_GEARS_COMPLETED, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_HAMSTER_BOARD, "HIT_BOARD");
            GearsSolver.solve(player);
        });
        step("take the key from the swinging hand", STATE_KEY_GEARS_TAKEN, player =>
        {
            var board = player.element<ElementHamsterBoard>(KIND_HAMSTER_BOARD);
            player.find(KIND_HAMSTER_BOARD, "HIT_KEY");
            // A hand that is already out may be on its way back, and draws the key away before the tap lands: then
            // the key is tapped again on the next swing.
            for (int swings = 0; swings < 3 && !player.isSet(STATE_KEY_GEARS_TAKEN); swings++)
            {
                if (swings > 0)
                    player.waitUntil(() => !board.handOut, maxFrames: HAND_SWING, what: "the hand to swing back");
                player.waitUntil(() => board.handOut, maxFrames: HAND_SWING, what: "the hand to swing out");
                player.tap(KIND_HAMSTER_BOARD, "HIT_KEY");
            }
        });

        // The bin, and the disc lock counted from the bones, cats and prints about the salon.
        // The bin takes no tap while it hops.
        step("empty the bin", player => player.game.getState(STATE_BIN_CLICKS) == BIN_THINGS, player =>
        {
            for (int taps = player.game.getState(STATE_BIN_CLICKS); taps < BIN_THINGS; taps++)
            {
                player.tap(KIND_BIN, "HIT_BIN");
                player.wait(BIN_HOP);
            }
        });
        step("dial the counts on padlock 10", STATE_LOCK_10, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_10");
            CageLocksSolver.solve(player);
        });

        // The singing dogs.
        step("sing the cat's tune back with the puppies", STATE_SINGERS_COMPLETED, player =>
        {
            // Notes that were barked before are kept while they begin the tune, so a first try may go wrong.
            for (int tries = 0; tries < 3 && !player.isSet(STATE_SINGERS_COMPLETED); tries++)
            {
                player.tap(KIND_SINGERS, "HIT_CAT");
                player.wait(HUM);
                foreach (int dog in ModelSingers.CLICKS_SEQUENCE)
                {
                    player.tap(KIND_SINGERS, $"HIT_DOG_{dog + 1}");
                    player.wait(2);
                }
                player.wait(BARK);
            }
        });
        take("the singers' key", KIND_SINGERS, "itemKey", INVENTORY_KEY_SINGERS, STATE_KEY_SINGERS_TAKEN);

        // The numeral lock, the box tower and the keypad that the mirror answers.
        step("press the numerals on padlock 11", STATE_LOCK_11, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_11");
            RomeSolver.solve(player);
        });
        step("stack the box tower on the scales", STATE_TOWER_COMPLETED, TowerSolver.solve);
        step("take the key from under the pan", STATE_KEY_TOWER_TAKEN, player =>
        {
            var tower = player.element<ElementTower>(KIND_TOWER);
            player.find(KIND_TOWER, "HIT_KEY");
            player.waitUntil(() => tower.keyFree, what: "the pan to sink");
            player.tap(KIND_TOWER, "HIT_KEY");
        });
        step("type the mirror's number on padlock 12", STATE_LOCK_12, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_12");
            CageLocksSolver.solve(player);
        });

        // The keys into their padlocks, and the cage's handle.
        openPadlocks(KIND_CAGE, 1, 2, 3, 4, 5, 6, 7, 8);
        openGoal("open the cage", KIND_CAGE, "HIT_HAND");
    }

    static bool isOnBoard(ChapterPlayer player, int gear) =>
        player.level<Level11>().modelGears.isOnBoard(gear) || player.isSet(STATE_GEARS_COMPLETED);

    /// <summary>
    /// Waits with the wheel in view for the trotting hamster to come into view as well, then lifts it to the wheel
    /// and lets it go there.
    /// </summary>
    static void carryHamster(ChapterPlayer player)
    {
        var hamster = player.element<ElementHamster>(KIND_HAMSTER);
        player.centreOn(KIND_HAMSTER_BOARD, 0);
        player.waitUntil(() => player.game.toScreenX(hamster.x) > EDGE
            && player.game.toScreenX(hamster.x) < GAME_WIDTH - EDGE && hamster.onFloor, maxFrames: LAP, what: "the hamster to trot into view");
        player.press(player.pointAt(KIND_HAMSTER, new Vector2(0, ElementHamster.FLOOR_Y - 27)));
        player.moveTo(player.pointAt(KIND_HAMSTER_BOARD, new Vector2(0, 173)), frames: 10);
        player.wait(2);
        player.release();
        player.waitUntil(() => player.level<Level11>().modelGears.rotating, what: "the hamster to run in its wheel");
    }
}
