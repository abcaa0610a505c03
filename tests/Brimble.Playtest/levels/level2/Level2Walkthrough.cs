/*
 * Lays out the level as an ordered run of steps, each with a name, a test or state that shows it
 * done, and the action that brings it about. The constructor holds no player: the actions are
 * handed one when they run, and they pass results on through the game's state, not through fields
 * of this class. The order matters, because an item has to be taken before a later step can use
 * it. Helpers such as pullRod and liftDoor watch a moving part until it is within reach, so that
 * their callers can tap straight after.
 */
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.elements;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace Brimble.Playtest;

/// <summary>The harbour, from the ladder on the brick house to the worms in the chest.</summary>
sealed class Level2Walkthrough : Walkthrough
{
    public Level2Walkthrough() : base(levelId: 2)
    {
        take("the ladder", KIND_HOUSE, "HIT_STAIR", INVENTORY_STAIRS, STATE_STAIRS_TAKEN);
        step("lean the ladder on the tree", STATE_STAIRS_PLACED,
            player => player.use(INVENTORY_STAIRS, KIND_TREE, "HIT_TREE"));
        step("pick the apples", player => ElementTree.allApplesDown(player.game), pickApples);
        step("coax the worm out of the apple", player => player.level<Level2>().modelApple.gameCompleted,
            AppleSolver.solve);
        take("the worm", KIND_TREE, "itemWorm", INVENTORY_WORM, STATE_WORM_TAKEN);
        step("bait Pemu's hook", STATE_WORM_PLACED, baitHook);
        step("fish up the fish key", STATE_KEY_FISH_TAKEN, fishKey);
        step("knock the bricks out of the doorway", STATE_BRICKS_REMOVED, knockOutBricks);
        step("open the box behind the bricks", STATE_KEY_HOUSE_SEARCHED, openHouseBox);
        take("the sail key", KIND_HOUSE, "itemKey", INVENTORY_KEY_HOUSE, STATE_KEY_HOUSE_TAKEN);
        // This step is judged by a count and not by a flag, the same count that ends the loop in
        // pushStoneKey.
        step("push the pebble key out from under the stone",
            player => player.game.getState(STATE_STONE_CLICKS_COUNT) == ElementBeacon.STONE_TAPS_NEEDED, pushStoneKey);
        take("the pebble key", KIND_BEACON, "itemStoneKey", INVENTORY_KEY_STONE, STATE_KEY_STONE_TAKEN);
        step("pull up the leaf with the starfish key", STATE_KEY_LEAF_TAKEN, pullLeaf);
        sailShip();
        openPadlocks(KIND_WORMS_CHEST, 1, 10, 5, 8, 4, 2, 7);
        step("throw the frog the lifebuoy", STATE_FROG_SAVED,
            player => player.use(INVENTORY_LIFEBUOY, KIND_FROG, "HIT_FROG"));
        step("take the lily key", STATE_KEY_FROG_TAKEN, player =>
        {
            var frog = player.element<ElementFrog>(KIND_FROG);
            // STATE_FROG_SAVED ended the step before, but the key is reached for only after the
            // frog element itself reports that it is saved.
            player.waitUntil(() => frog.saved, what: "the frog to sit in the lifebuoy");
            player.take(KIND_FROG, "HIT_KEY", INVENTORY_KEY_FROG);
        });
        step("turn the tree box's cylinders", STATE_CILINDERS_COMPLETED, CilindersSolver.solve);
        take("the apple key", KIND_TREE, "itemKey", INVENTORY_KEY_TREE, STATE_KEY_TREE_TAKEN);
        step("match the cards in the bridge's box", STATE_MEMORY_COMPLETED,
            player => MemorySolver.solve(player, KIND_BRIDGE, "HIT_BOX"));
        take("the boat key", KIND_BRIDGE, "itemKey", INVENTORY_KEY_BRIDGE, STATE_KEY_BRIDGE_TAKEN);
        openPadlocks(KIND_WORMS_CHEST, 3, 6, 9, 12);
        openGoal("lift the chest's lid", KIND_WORMS_CHEST, "HIT_TOP");
    }

    /// <summary>Each tap on the key has to come while the stone above it is in the air.</summary>
    static void pushStoneKey(ChapterPlayer player)
    {
        var beacon = player.element<ElementBeacon>(KIND_BEACON);
        // The key's point is found before the loop, so that only the tap is left to do once the
        // stone is up.
        var key = player.find(KIND_BEACON, new Vector2(133, 508));
        while (player.game.getState(STATE_STONE_CLICKS_COUNT) < ElementBeacon.STONE_TAPS_NEEDED)
        {
            player.tap(KIND_BEACON, "HIT_STONE2");
            player.waitUntil(() => beacon.stoneLifted, what: "the stone to lift");
            player.tap(key);
            // Waiting for the stone to come down lets the next tap start a fresh lift; a tap on
            // the key that did not raise the count just costs another round.
            player.waitUntil(() => !beacon.stoneLifted, what: "the stone to come down");
        }
    }

    /// <summary>The key comes out of the water only while the leaf sinks back from high up.</summary>
    static void pullLeaf(ChapterPlayer player)
    {
        var leaf = player.element<ElementLeaf>(KIND_LEAF_4);
        var grip = player.find(KIND_LEAF_4, "HIT_LEAF");
        // Y grows downwards, so the drag goes up by 520, and an offset below -300 means that the
        // leaf is high.
        player.drag(grip, grip - new Vector2(0, 520), frames: 12);
        player.waitUntil(() => leaf.leafYOffset < -300, what: "the leaf to rise");
        player.tap(KIND_LEAF_4, "HIT_KEY");
    }

    /// <summary>Haul after haul on one winch: each find is taken before the winch turns again.</summary>
    static bool hasHauled(ChapterPlayer player, int hauls) =>
        player.game.getState(STATE_ANCHOR_ITEMS_TAKEN) >= hauls;

    void sailShip()
    {
        step("unscrew the ship's lamp", player => player.level<Level2>().modelShipLamp.gameCompleted,
            ShipSolver.unscrewLamp);
        take("the lamp", KIND_SHIP, "itemLamp", INVENTORY_LAMP, STATE_LAMP_TAKEN);
        step("light the lighthouse with the lamp", STATE_LAMP_PLACED,
            player => player.use(INVENTORY_LAMP, KIND_BEACON, "HIT_BEACON"));
        take("the sun key", KIND_BEACON, "itemBeaconKey", INVENTORY_KEY_BEACON, STATE_KEY_BEACON_TAKEN);
        openPadlocks(KIND_WORMS_CHEST, 11);
        step("sort the balls in the ship's box", player => player.level<Level2>().modelBallsSorter.gameCompleted,
            BallsSorterSolver.solve);
        take("the shell key", KIND_SHIP, "itemKey", INVENTORY_KEY_SHIP, STATE_KEY_SHIP_TAKEN);
        for (int haul = 1; haul <= 3; haul++)
        {
            // The lambdas can run after the loop has moved on, and would then all see haul as 4,
            // so each round keeps its own copy.
            int hauls = haul;
            // A find already taken also counts as wound up, so this step still holds as done after
            // takeHaul.
            step($"wind up the anchor's haul {haul}",
                player => player.level<Level2>().modelAnchor.gameCompleted || hasHauled(player, hauls),
                ShipSolver.windAnchor);
            step($"take haul {haul} off the anchor", player => hasHauled(player, hauls), ShipSolver.takeHaul);
        }
        take("the lifebuoy", KIND_SHIP, "HIT_LIFEBUOY", INVENTORY_LIFEBUOY, STATE_LIFEBUOY_TAKEN);
    }

    static void pickApples(ChapterPlayer player)
    {
        var tree = player.element<ElementTree>(KIND_TREE);
        for (int apple = 0; apple < ElementTree.APPLES_COUNT; apple++)
        {
            // An apple that no longer hangs is passed over, so a half-picked tree will do too. The
            // falls are not waited for here, as AppleSolver does that.
            if (tree.isAppleHanging(apple))
                player.tap(KIND_TREE, "itemApple");
        }
    }

    /// <summary>The hook can be reached only while the rod is held up.</summary>
    static void baitHook(ChapterPlayer player)
    {
        var pemu = player.element<ElementPemu>(KIND_PEMU);
        pullRod(player, pemu);
        player.use(INVENTORY_WORM, KIND_PEMU, "HIT_HOOK");
    }

    /// <summary>
    /// A pull during a bite lifts the fish, which is taken while the rod is up. A bite may end just before the pull,
    /// and then the rod comes up empty and the next bite is waited for.
    /// </summary>
    static void fishKey(ChapterPlayer player)
    {
        var pemu = player.element<ElementPemu>(KIND_PEMU);
        for (int pulls = 0; !player.isSet(STATE_KEY_FISH_TAKEN); pulls++)
        {
            // The loop's condition is tested first, so a fifth pull that brings the key ends well,
            // and only a sixth round fails.
            if (pulls == 5)
                throw new PlaytestFailure("Five pulls brought up no fish.");
            // Waiting for the rod as well as the bite lets pullRod pass its own wait at once and
            // pull within the same bite.
            player.waitUntil(() => pemu.fishPecking && pemu.rodAtRest, maxFrames: 600, what: "a fish to bite");
            pullRod(player, pemu);
            // The bite is tested again after the pull, and without it the key is not tapped and
            // the next round begins.
            if (pemu.fishPecking)
                player.tap(KIND_PEMU, "HIT_KEY");
        }
    }

    static void pullRod(ChapterPlayer player, ElementPemu pemu)
    {
        player.waitUntil(() => pemu.rodAtRest, what: "the rod to come down");
        player.tap(KIND_PEMU, "HIT_ROD");
        player.waitUntil(() => pemu.floatHigh, what: "the float to rise");
    }

    /// <summary>Pulls the lever and knocks out whatever bricks lie below the door until it comes down again.</summary>
    static void knockOutBricks(ChapterPlayer player)
    {
        var house = player.element<ElementHouse>(KIND_HOUSE);
        for (int pulls = 0; !player.isSet(STATE_BRICKS_REMOVED); pulls++)
        {
            if (pulls == 20)
                throw new PlaytestFailure("Twenty pulls of the lever left bricks in the doorway.");
            liftDoor(player, house);
            // A brick is tapped only while clear of the door: with the door's bottom at 250, the
            // brick's upper edge must lie beyond 260. Testing the lowest is enough, since if it is
            // not clear, none above it is. With no brick at rest the loop ends and the lever is
            // pulled again.
            while (!player.isSet(STATE_BRICKS_REMOVED) && lowestBrick(house) is { } brick
                && brick.Y - ElementHouse.BRICK_HALF_HEIGHT > house.doorBottom + 10)
            {
                player.tap(player.pointAt(KIND_HOUSE, brick));
                player.wait(2);
            }
        }
    }

    static void openHouseBox(ChapterPlayer player)
    {
        var house = player.element<ElementHouse>(KIND_HOUSE);
        liftDoor(player, house);
        // The point at height 490 is clear of the door, whose bottom liftDoor has just brought
        // above 300.
        player.tap(player.pointAt(KIND_HOUSE, new Vector2(126, 490)));
    }

    static void liftDoor(ChapterPlayer player, ElementHouse house)
    {
        player.find(KIND_HOUSE, "HIT_STICK");
        player.waitUntil(() => house.leverAtRest, what: "the lever to come back");
        player.tap(KIND_HOUSE, "HIT_STICK");
        player.waitUntil(() => house.doorOpenEnough && house.doorBottom < 300, what: "the door to rise");
    }

    /// <summary>The brick at the bottom of the wall, which comes out first; the rest then settle.</summary>
    static Vector2? lowestBrick(ElementHouse house)
    {
        Vector2? lowest = null;
        foreach (var brick in house.allBricks)
        {
            // Bricks that are inactive or whose speedAngle is not 0 are passed over. The greatest
            // y is the lowest on the screen, and null comes back when no brick qualifies.
            if (brick is { active: true, speedAngle: 0 } && (lowest is null || brick.y > lowest.Value.Y))
                lowest = new(brick.x, brick.y);
        }
        return lowest;
    }
}
