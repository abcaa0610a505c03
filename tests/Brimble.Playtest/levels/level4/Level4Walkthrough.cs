/*
 * Plays the whole fourth level as an ordered list of steps, nearly all of which pair a name with a
 * way to tell that the step is done and the gestures that do it. The constructor only lists the
 * steps; the lambdas and methods it hands over run later, once there is a player to act on. The
 * order matters: an item is taken before the step that uses it, and the cage's padlocks are opened
 * before its door. Longer gestures have their own methods here, while the ring, wheels, tiles and
 * code locks are left to RingSolver and SweetsPuzzles.
 */
using com.nelo.brimble2.scenes.game.level4;
using com.nelo.brimble2.scenes.game.level4.elements;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;
using static com.nelo.brimble2.scenes.game.level4.Level4Elements;

namespace Brimble.Playtest;

/// <summary>The sweets kingdom, from the torch on the cage to the cage's door.</summary>
sealed class Level4Walkthrough : Walkthrough
{
    /// <summary>More than the frog's pause after a bite.</summary>
    const int BITE_WAIT = 16;

    /// <summary>A finger held this long on the open flue blows the key out, with some to spare.</summary>
    const int PUSH_FRAMES = 45;

    /// <summary>How long the doorway's bubbles and the fountain's jet take to bring out their keys.</summary>
    const int KEY_OUT_FRAMES = 32;

    /// <summary>Long enough for the last cap to clear its digit, short enough for the first to stay up.</summary>
    const int CAPS_RISE_FRAMES = 8;

    /// <summary>Long enough for caps lifted before to have dropped back.</summary>
    const int CAPS_DOWN_FRAMES = 30;

    /// <summary>
    /// One stroke moves the finger 120 along y in 40 frames, which is 3 a frame.
    /// </summary>
    const int PUMP_STROKE = 120;
    const int PUMP_STROKE_FRAMES = 40;

    /// <summary>
    /// Holds the result of the latest look only: liftCaps overwrites it, so a look that missed a
    /// digit leaves the step undone.
    /// </summary>
    bool candyCodeRead;

    public Level4Walkthrough() : base(levelId: 4)
    {
        take("the torch", KIND_CAGE, "HIT_TORCH", INVENTORY_TORCH, STATE_TORCH_TAKEN);
        step("light the rocket's fuse", STATE_KEY_ROCKET_SEARCHED,
            player => player.use(INVENTORY_TORCH, KIND_BRIDGE2, "HIT_ROPE"));
        take("the rocket's key", KIND_BRIDGE2, "itemKey", INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN);
        step("sort the ring of sweets", player => player.level<Level4>().modelColorBalls.gameCompleted,
            RingSolver.solve);
        take("the box's key", KIND_BOX, "itemKey", INVENTORY_KEY_BOX, STATE_KEY_BOX_TAKEN);
        take("the lifebuoy", KIND_BRIDGE3, "HIT_LIFEBUOY", INVENTORY_LIFEBUOY, STATE_LIFEBUOY_TAKEN);
        step("throw the sweet the lifebuoy", STATE_CANDY_SAVED,
            player => player.use(INVENTORY_LIFEBUOY, KIND_SWIMMING_CANDY, "HIT_CANDY"));
        take("the sweet's key", KIND_SWIMMING_CANDY, "HIT_KEY", INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN);
        step("feed the frog", allFliesEaten, feedFrog);
        take("the frog's key", KIND_FROG, "itemKey", INVENTORY_KEY_FROG, STATE_KEY_FROG_TAKEN);
        blowCastle();
        // The code is kept in the player's head, not in the game, so a restart does not undo the reading.
        step("lift the sweets' caps", player => candyCodeRead || player.isSet(STATE_LOCK_6), liftCaps);
        openPadlocks(KIND_CAGE, 6);
        fillFountain();
        step("light the lamps on padlock 11", STATE_LOCK_11, SweetsPuzzles.setBallLock);
        for (int wheel = 0; wheel < SweetsPuzzles.WHEELS.Length; wheel++)
        {
            // A for loop has one variable for all its rounds, and these lambdas run after the loop
            // has ended. Without the copy each would see wheel 4, one past the last of the four.
            int id = wheel;
            step($"set wheel {id}",
                player => player.level<Level4>().modelRotateLock.unlocked(id) || player.isSet(STATE_ICECREAM_LOCK),
                player => SweetsPuzzles.setWheel(player, id));
        }
        step("open the ice-cream stand", STATE_ICECREAM_LOCK, player => player.tap(KIND_ICECREAM, "HIT_DOOR"));
        take("the ice-cream stand's key", KIND_ICECREAM, "HIT_KEY", INVENTORY_KEY_ICECREAM, STATE_KEY_ICECREAM_TAKEN);
        step("lead the key out of the tree", STATE_TREE_KEY_TAKEN, dragTreeKey);
        step("sort the tree's tiles", player => player.level<Level4>().modelCodePuzzle.gameCompleted,
            SweetsPuzzles.sortTiles);
        openPadlocks(KIND_CAGE, 8);
        step("read the ice-cream stand's sheet", player => player.isSet(STATE_LOCK_12), player =>
        {
            SweetsPuzzles.readSheet(player);
            SweetsPuzzles.enterCode(player, "HIT_LOCK_12");
        });
        // With 6, 8, 11 and 12 dealt with above, these eight complete padlocks 1 to 12 before the
        // door is tried.
        openPadlocks(KIND_CAGE, 1, 2, 3, 4, 5, 7, 9, 10);
        openGoal("open the cage", KIND_CAGE, "HIT_DOOR_HAND");
    }

    /// <summary>All four at once, so that the code under them can be read in one look.</summary>
    void liftCaps(ChapterPlayer player)
    {
        player.centreOn(KIND_CANDY_CODE, 0);
        // A cap still up from an earlier try could drop during the look and cover its digit, so
        // all four start from closed.
        player.wait(CAPS_DOWN_FRAMES);
        for (int candy = 1; candy <= 4; candy++)
            player.tap(player.pointAt(KIND_CANDY_CODE, $"HIT_CANDY{candy}"));
        player.wait(CAPS_RISE_FRAMES);
        candyCodeRead = player.element<ElementCandyCode>(KIND_CANDY_CODE).showsWholeCode;
    }

    /// <summary>
    /// A zero in the array is a fly not yet eaten, so 1, 0, 1 fails and 1, 1, 1 passes. An empty
    /// array holds no zero either, which is why the length is checked first; a null one fails the
    /// same pattern.
    /// </summary>
    static bool allFliesEaten(ChapterPlayer player) =>
        player.game.getArrState(ARR_STATE_FROG_FLY) is { Length: > 0 } flies && !flies.Contains(0);

    /// <summary>
    /// The cap of 50 taps ends the loop if bites stop counting. Running out throws nothing here,
    /// but allFliesEaten is also the step's own condition and still reads false.
    /// </summary>
    static void feedFrog(ChapterPlayer player)
    {
        for (int bites = 0; !allFliesEaten(player) && bites < 50; bites++)
        {
            player.tap(KIND_FROG, "HIT_FLY");
            player.wait(BITE_WAIT);
        }
    }

    void blowCastle()
    {
        take("the cork", KIND_BRIDGE1, "HIT_CORK", INVENTORY_CORK, STATE_CORK_TAKEN);
        step("cork a flue of the castle", player => player.game.getState(STATE_CASTLE_CORK_PLACED) != 0,
            player => player.use(INVENTORY_CORK, KIND_CASTLE, "HIT_FLUE_LEFT"));
        step("hold the other flue shut", STATE_KEY_CASTLE_SEARCHED, player =>
        {
            // Clears the selected item, so that the press on the flue is made with an empty hand
            // and not with whatever was used last.
            player.select(Inventory.NONE);
            player.press(player.find(KIND_CASTLE, "HIT_FLUE_EMPTY"));
            player.wait(PUSH_FRAMES);
            player.release();
        });
        step("take the castle's key", STATE_KEY_CASTLE_TAKEN, player =>
        {
            player.wait(KEY_OUT_FRAMES);
            player.take(KIND_CASTLE, "HIT_KEY", INVENTORY_KEY_CASTLE);
        });
    }

    void fillFountain()
    {
        step("drop the hose into the lemonade", STATE_FOUNTAIN_PLUG_IN_WATER,
            player => player.drag(player.find(KIND_FOUNTAIN, "HIT_PLUG"), player.pointAt(KIND_FOUNTAIN, "HIT_WATER")));
        step("pump the fountain full", player => player.game.getState(STATE_FOUNTAIN_WATER_LEVEL) == ElementFountain.FULL,
            player =>
            {
                // The level is read again before each stroke, so a fountain left half full gets
                // only the strokes it lacks. After 20 strokes the loop ends without throwing, and
                // the step's condition stays false.
                for (int strokes = 0; player.game.getState(STATE_FOUNTAIN_WATER_LEVEL) < ElementFountain.FULL
                    && strokes < 20; strokes++)
                {
                    var handle = player.find(KIND_FOUNTAIN, "HIT_HAND");
                    player.press(handle);
                    player.moveTo(handle + new Vector2(0, PUMP_STROKE), PUMP_STROKE_FRAMES);
                    player.release();
                    // True in rounds 4, 9, 14 and 19: after every fifth stroke comes a rest of 41
                    // frames, one more than a stroke takes.
                    if (strokes % 5 == 4)
                        player.wait(PUMP_STROKE_FRAMES + 1);
                }
            });
        step("take the fountain's key", STATE_KEY_FOUNTAIN_TAKEN, player =>
        {
            player.wait(KEY_OUT_FRAMES);
            player.take(KIND_FOUNTAIN, "HIT_KEY", INVENTORY_KEY_FOUNTAIN);
        });
    }

    /// <summary>Along the groove a point at a time, so that the key never leaves it.</summary>
    static void dragTreeKey(ChapterPlayer player)
    {
        var tree = player.element<ElementTree>(KIND_TREE);
        var grip = player.find(KIND_TREE, "HIT_KEY");
        var key = player.game.level.getElementPosition(KIND_TREE, "HIT_KEY");
        // A key left part of the way along goes on from its saved point, not from the start of the
        // groove.
        int from = player.game.getState(STATE_TREE_POINT_IDX, max: ElementTree.KEY_PATH.Length - 1);
        player.press(grip);
        // One press lasts for the whole path, and the loop ends early once the key counts as
        // taken.
        for (int point = from; point < ElementTree.KEY_PATH.Length && !player.isSet(STATE_TREE_KEY_TAKEN); point++)
        {
            var world = new Vector2(tree.x, tree.y) + ElementTree.KEY_PATH[point] + new Vector2(0, 15);
            // Keeps the finger as far from the key as it was at the grip: a target 30 to the right
            // of where the key started puts the finger 30 to the right of the grip.
            player.moveTo(grip + world - key, frames: 2);
        }
        player.release();
    }
}
