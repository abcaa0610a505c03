/*
 * Lists the steps that finish the zoo level and holds the code that plays its hands-on puzzles.
 * The constructor hands each step to the base class as a name, a sign that the step is done (a
 * state code or a test on the player) and usually an action, all of which run later, when there is
 * a player. Order matters: a step that uses an item comes after the one that takes it, and the
 * cage is opened last. The static methods read the level's models and elements to decide what to
 * tap or drag. This class has no fields, so progress lives in the game's own state.
 */
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.elements;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Playtest;

/// <summary>The zoo, from the carrot for the donkey to the keypad on the cage door, in the order of the hints.</summary>
sealed class Level9Walkthrough : Walkthrough
{
    /// <summary>
    /// There is no player yet, so names and codes are settled here, while anything that depends on
    /// the game's progress has to be read inside the lambdas.
    /// </summary>
    public Level9Walkthrough() : base(levelId: 9)
    {
        step("pull out the carrot", STATE_CARROT_TAKEN, pullCarrot);
        step("feed the donkey", STATE_KEY_DONKEY_SEARCHED,
            player => player.use(INVENTORY_CARROT, KIND_CAGE, "HIT_DONKEY"));
        take("the donkey's key", KIND_CAGE, "itemKeyDonkey", INVENTORY_KEY_DONKEY, STATE_KEY_DONKEY_TAKEN);
        freeCatKey();
        step("sort the lemurs by their tails", player => player.level<Level9>().modelLemur.gameCompleted,
            player => playOrSkip(player, KIND_LEMUR, "HIT_LEMUR", sortLemurs));
        take("the lemurs' key", KIND_LEMUR, "itemKey", INVENTORY_KEY_LEMUR, STATE_KEY_LEMUR_TAKEN);
        giveFeathers();
        step("beat the panda at its board game", player => player.level<Level9>().modelReverse.gameCompleted,
            player =>
            {
                // The board has to be open first, since ReverseSolver throws otherwise. The solver
                // replays lost games itself and returns only once one is won.
                player.openPuzzle<MiniGameReverse>(KIND_PANDA, "HIT_GAME");
                ReverseSolver.solve(player);
            });
        take("the panda's key", KIND_PANDA, "itemKey", INVENTORY_KEY_PANDA, STATE_KEY_PANDA_TAKEN);
        step("play the zebra's song", player => player.level<Level9>().modelPiano.gameCompleted, player =>
        {
            player.openPuzzle<MiniGamePiano>(KIND_ZEBRA, "HIT_ZEBRA");
            ZebraPianoSolver.solve(player);
        });
        take("the zebra's key", KIND_ZEBRA, "itemKey", INVENTORY_KEY_ZEBRA, STATE_KEY_ZEBRA_TAKEN);
        take("the bottom of the totem pole", KIND_TOTEM_1, "HIT_TOTEM", INVENTORY_TOTEM_1, STATE_TOTEM_1_TAKEN);
        // Item codes of the pole's pieces run on from INVENTORY_TOTEM_1, so the fourth piece is
        // that code plus 3. stackTotems counts on the same numbering.
        take("the frog of the totem pole", KIND_TOTEM_4, "HIT_TOTEM", INVENTORY_TOTEM_1 + 3, STATE_TOTEM_4_TAKEN);
        step("stack the totem pole", player => player.level<Level9>().modelTotem.gameCompleted,
            player => playOrSkip(player, KIND_TOTEM_TOWER, "HIT_TOTEM", stackTotems));
        take("the totem pole's key", KIND_TOTEM_TOWER, "itemKey", INVENTORY_KEY_TOTEM, STATE_KEY_TOTEM_TAKEN);
        step("fill the candy jar", player => player.level<Level9>().modelCandies.gameCompleted, fillCandyJar);
        take("the candy machine's key", KIND_CANDIES, "itemKey", INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN);
        plugSquirrelHoles();
        step("point the signs to their animals", player => player.level<Level9>().modelSign.gameCompleted,
            player => playOrSkip(player, KIND_SIGN, "HIT_SIGN", turnSigns));
        take("the signpost's key", KIND_SIGN, "itemKey", INVENTORY_KEY_SIGN, STATE_KEY_SIGN_TAKEN);
        take("the crank handle", KIND_HAND, "HIT_HAND", INVENTORY_HAND, STATE_HAND_TAKEN);
        windTreeDoor();
        step("blow the dust off the hippo's board", STATE_HIPPO_CODE_SEARCHED, blowDust);
        step("type the hippo's number on the cage door", STATE_LOCK_12, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_12");
            CageKeypadSolver.solve(player);
        });
        // Lock 12 is left out because the keypad step above opens it. The eleven numbers match the
        // eleven keys taken by then: donkey, cat, lemurs, parrot, panda, zebra, totem pole, candy
        // machine, squirrel, signpost and oak.
        openPadlocks(KIND_CAGE, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11);
        openGoal("open the cage", KIND_CAGE, "HIT_HAND");
    }

    void freeCatKey()
    {
        step("take the cotton wool", STATE_COTTON_TAKEN, player => player.tap(KIND_CANDIES, "HIT_COTTON"));
        step("lay the cotton under the cat", STATE_COTTON_PLACED,
            player => player.use(INVENTORY_COTTON, KIND_TREE_1, "HIT_COTTON"));
        step("call the cat down", STATE_KEY_CAT_SEARCHED, player => player.tap(KIND_TREE_1, "HIT_CAT"));
        take("the cat's key", KIND_TREE_1, "HIT_KEY", INVENTORY_KEY_CAT, STATE_KEY_CAT_TAKEN);
    }

    void giveFeathers()
    {
        (string name, int kind, int taken)[] finds =
        [
            ("Zubo's feather", KIND_ZUBO, STATE_FEATHER_1_TAKEN),
            ("the candy machine's feather", KIND_CANDIES, STATE_FEATHER_2_TAKEN),
            ("the cat tree's feather", KIND_TREE_1, STATE_FEATHER_3_TAKEN),
        ];
        // The index is added to INVENTORY_FEATHER_1 and STATE_FEATHER_1_PLACED, so the rows of
        // finds must stay in the order of those codes.
        for (int feather = 0; feather < finds.Length; feather++)
        {
            var (name, kind, taken) = finds[feather];
            // A local of the loop's body, so each lambda keeps its own item. Had the lambda used
            // feather instead, it would see 3 by the time the step runs, because a for loop shares
            // one variable between its rounds.
            int item = INVENTORY_FEATHER_1 + feather;
            take(name, kind, "HIT_FEATHER", item, taken);
            step($"give the parrot {name}", STATE_FEATHER_1_PLACED + feather,
                player => player.use(item, KIND_BIRD, "HIT_BIRD"));
        }
        take("the parrot's key", KIND_BIRD, "itemKey", INVENTORY_KEY_BIRD, STATE_KEY_BIRD_TAKEN);
    }

    void plugSquirrelHoles()
    {
        take("the oak's nut", KIND_TREE_2, "HIT_NUT", INVENTORY_NUT_1, STATE_NUT_1_TAKEN);
        // A nut missing from the inventory is either not yet found or already used, so the test
        // also asks for the taken state. Without it the step would count as done before the nut
        // was picked up.
        step("plug a squirrel hole with the oak's nut", player => player.isSet(STATE_NUT_1_TAKEN) && !player.has(INVENTORY_NUT_1),
            player => plugHole(player, INVENTORY_NUT_1));
        take("the zebra's nut", KIND_ZEBRA, "HIT_NUT", INVENTORY_NUT_2, STATE_NUT_2_TAKEN);
        step("plug a squirrel hole with the zebra's nut", player => player.isSet(STATE_NUT_2_TAKEN) && !player.has(INVENTORY_NUT_2),
            player => plugHole(player, INVENTORY_NUT_2));
        step("reach the squirrel's key with the arm", player => player.level<Level9>().modelSquirrel.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGameSquirrel>(KIND_TREE_1, "HIT_HOLE");
                SquirrelSolver.solve(player);
            });
        take("the squirrel's key", KIND_TREE_1, "itemKey", INVENTORY_KEY_SQUIRREL, STATE_KEY_SQUIRREL_TAKEN);
    }

    /// <summary>A hole takes a nut only while the squirrel sits still, so a child waits for it first.</summary>
    static void plugHole(ChapterPlayer player, int nut)
    {
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        // The nut leaving the inventory is the sign of success. The squirrel may stir between the
        // wait and the use, so the nut is offered up to five times. If it is still in hand after
        // that, the method returns quietly and the step's own test stays false.
        for (int tries = 0; tries < 5 && player.has(nut); tries++)
        {
            player.waitUntil(() => !tree.isSquirrelMoving, what: "the squirrel to sit still");
            player.use(nut, KIND_TREE_1, "HIT_HOLE");
            player.wait(2);
        }
    }

    /// <summary>The machine's crank spins for a moment before the wheel opens.</summary>
    static void fillCandyJar(ChapterPlayer player)
    {
        if (player.skipsPuzzles)
            player.wait(player.game.help.helpTime);
        player.tap(KIND_CANDIES, "HIT_JAR");
        player.waitUntil(() => player.puzzle is MiniGameCandies, what: "the candy wheel to open");
        if (player.skipsPuzzles && player.game.help.button.form == HelpButton.Form.SKIP)
            player.skipPuzzle();
        CandiesSolver.solve(player);
    }

    /// <summary>Drags each lemur in turn, from the one with the fewest rings, to its place from the left.</summary>
    static void sortLemurs(ChapterPlayer player)
    {
        // The index is the place from the left and the value is the lemur's id, so the row is
        // sorted when order[i] == i.
        int[] order = player.level<Level9>().modelLemur.state;
        for (int id = 0; id < order.Length; id++)
        {
            // Looked up again for each id, because earlier drags may have moved this lemur. Lower
            // ids already stand in their places by now, so the drags go to the left.
            int slot = Array.IndexOf(order, id);
            if (slot == id)
                continue;
            // Place 0 is at x = -110 and the places are 55 apart. For order [2, 0, 1], lemur 0
            // stands in place 1, so it is grabbed at -55 and dragged by 55 * (0 - 1) = -55 to
            // -110.
            var from = player.find(KIND_LEMUR, new Vector2(-110 + 55 * slot, 150));
            player.drag(from, from + new Vector2(55 * (id - slot), 0), frames: 10);
            player.wait(15);
        }
    }

    /// <summary>The crank goes into the oak, and the gear is wound twice round in each socket in turn.</summary>
    void windTreeDoor()
    {
        step("fit the crank to the oak", STATE_HAND_PLACED,
            player => player.use(INVENTORY_HAND, KIND_TREE_2, "HIT_HAND_HOLE"));
        take("the elephant's gear", KIND_CAGE, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        step("wind the oak's door up", player => player.isSet(STATE_KEY_TREE_TAKEN) || treeIsWound(player), windGears);
        take("the oak's key", KIND_TREE_2, "HIT_KEY", INVENTORY_KEY_TREE, STATE_KEY_TREE_TAKEN);
    }

    /// <summary>
    /// 2160 is three times 720, the full winding of one socket. Two full sockets and one at 700
    /// give 2140, which is not enough.
    /// </summary>
    static bool treeIsWound(ChapterPlayer player) =>
        player.game.getArrState(ARR_STATE_GEAR_ROTATION, [0, 0, 0], 0, 720).Sum() >= 2160;

    static void windGears(ChapterPlayer player)
    {
        for (int socket = 1; socket <= 3; socket++)
        {
            // Sockets count from 1 and the array from 0. Skipping those already at 720 lets the
            // winding be taken up again from a half-finished state.
            if (player.game.getArrState(ARR_STATE_GEAR_ROTATION, [0, 0, 0], 0, 720)[socket - 1] >= 720)
                continue;
            int placed = player.game.getState(STATE_GEAR_PLACED, 3);
            if (placed != socket)
            {
                // There is one gear for three sockets, so it has to come out of the old socket
                // before it can be used on the next. A value of 0 means that no socket holds it.
                if (placed != 0)
                    player.tap(KIND_TREE_2, "HIT_GEAR_PICK");
                player.use(INVENTORY_GEAR, KIND_TREE_2, $"HIT_GEAR_{socket}");
            }
            var axle = player.find(KIND_TREE_2, new Vector2(80, 348));
            // The crank's knob hangs down from the axle when the crank is at 0.
            float knob = 90 + player.game.getState(STATE_HAND_ROTATION);
            // 760 degrees is two full turns and 40 to spare, so that small losses in the gesture
            // do not leave the socket short of 720. The turn starts where the knob is now: with
            // the crank at 30, that is 120 degrees.
            player.turn(axle, 50, 760, TurnDirection.CLOCKWISE, from: knob);
        }
        // Leaves the oak with no gear in a socket, also when the loop found them all wound and
        // skipped them.
        if (player.game.getState(STATE_GEAR_PLACED, 3) != 0)
            player.tap(KIND_TREE_2, "HIT_GEAR_PICK");
    }

    /// <summary>Has the hippo blow bubbles, and pops each as it floats over a spot of dust on the code.</summary>
    static void blowDust(ChapterPlayer player)
    {
        var hippo = player.element<ElementHippo>(KIND_HIPPO);
        // The spot of dust is asked for again before each bubble, and the loop ends when none is
        // left over the code. The limit of 60 keeps a spot that won't go from holding the run for
        // ever.
        for (int bubbles = 0; bubbles < 60 && hippo.dustOverCode() is { } dust; bubbles++)
        {
            // The same tap blows a bubble and pops one, so the old bubble must be gone before the
            // next tap.
            player.waitUntil(() => hippo.balloonPosition is null, what: "the last bubble to go");
            player.wait(6);
            player.tap(KIND_HIPPO, "HIT_HIPPO");
            for (int frame = 0; frame < 220 && hippo.balloonPosition is { } bubble; frame++)
            {
                // Near enough counts: a bubble 18 to the side and 15 above the dust is about 23.4
                // away and is popped.
                if (Vector2.Distance(bubble, dust) < 24)
                {
                    player.tap(KIND_HIPPO, "HIT_HIPPO");
                    break;
                }
                player.wait(1);
            }
        }
    }

    /// <summary>The zebra and the parrot live to the left of the post, the hippo and the cat to the right.</summary>
    static void turnSigns(ChapterPlayer player)
    {
        int[] boards = player.level<Level9>().modelSign.state;
        // One entry for each board, 0 for left and 1 for right. A tap turns a board over, so
        // boards at [1, 0, 1, 0] need taps on the first and the fourth only.
        int[] pointing = [0, 0, 1, 1];
        for (int board = 0; board < boards.Length; board++)
        {
            if (boards[board] == pointing[board])
                continue;
            player.tap(KIND_SIGN, $"HIT_SIGN_{board + 1}");
            player.wait(16);
        }
    }

    /// <summary>A puzzle on the strip itself, which a player who skips puzzles leaves to the hint that points there.</summary>
    static void playOrSkip(ChapterPlayer player, int kind, string position, Action<ChapterPlayer> play)
    {
        if (player.skipsPuzzles)
        {
            player.wait(player.game.help.helpTime);
            player.find(kind, position);
            if (player.game.help.button.form == HelpButton.Form.SKIP)
                player.skipPuzzle();
        }
        play(player);
    }

    /// <summary>Takes the pole down to the first piece out of place, then stacks the rest in order.</summary>
    static void stackTotems(ChapterPlayer player)
    {
        var tower = player.element<ElementTotemTower>(KIND_TOTEM_TOWER);
        int[] pole = player.level<Level9>().modelTotem.state;
        int right = 0;
        // Counts the pieces from the bottom that already fit, where place i should hold piece i +
        // 1. They stay on the pole.
        while (right < pole.Length && pole[right] == right + 1)
            right++;
        // With a piece in hand, a tap on the pole would put it on rather than take one off.
        player.select(Inventory.NONE);
        // Starts at the highest piece: just below the first empty place (0), or at the end of the
        // array if the pole is full. For [1, 3, 2, 0], right is 1 and top runs from 2 down to 1,
        // taking off pieces 2 and 3. An empty pole gives -1 and no taps.
        for (int top = Array.IndexOf(pole, 0) is var empty and >= 0 ? empty - 1 : pole.Length - 1; top >= right; top--)
        {
            player.wait(20);
            player.tap(player.find(KIND_TOTEM_TOWER, new Vector2(0, tower.pieceMiddle(top))));
        }
        for (int piece = right + 1; piece <= pole.Length; piece++)
        {
            player.wait(20);
            player.select(INVENTORY_TOTEM_1 + piece - 1);
            // The height is read afresh for each piece, so the tap moves up as the pole grows.
            player.tap(player.find(KIND_TOTEM_TOWER, new Vector2(0, 455 - tower.totalHeight)));
        }
    }

    /// <summary>Only a pull well up brings the carrot out; a tap or a short tug lets it slide back.</summary>
    static void pullCarrot(ChapterPlayer player)
    {
        var carrot = player.find(KIND_CARROT, "HIT_CARROT");
        // Screen y grows downwards, so taking 95 away pulls the carrot up.
        player.drag(carrot, carrot - new Vector2(0, 95), frames: 12);
    }
}
