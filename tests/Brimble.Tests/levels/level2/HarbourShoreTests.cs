/*
 * Tries the shore's things out of order or at the wrong moment: Pemu's fishing rod, the apple
 * tree, the bricks of the house, the beacon's stone, the leaves, the frog and the worms' chest.
 * Each test enters through Shore, which waits until the chapter is ready, and fetches the element
 * it needs to read its live state. Since many actions count only while something is lifted or
 * open, the tests wait on that state rather than on a fixed time, and usually try the action too
 * early first.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.elements;
using static Brimble.Tests.Shore;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace Brimble.Tests;

/// <summary>The rules of the shore's things that a walkthrough never runs into.</summary>
public sealed class HarbourShoreTests
{
    /// <summary>
    /// A fish that was biting when the hint gave the fish key used to stay on the line, and a pull then fished up a
    /// second key for no padlock.
    /// </summary>
    [Fact]
    public void aHintGivenDuringABiteLeavesNoSecondKeyOnTheLine()
    {
        var player = enter(WORM_ON_THE_HOOK);
        var pemu = player.element<ElementPemu>(KIND_PEMU);
        // The bite comes in its own time, hence the generous limit. The rod must be at rest too,
        // so that the hint arrives during a plain bite.
        player.waitUntil(() => pemu.fishPecking && pemu.rodAtRest, maxFrames: 600);

        // It takes two presses: this one is not listened to, and the next gives the key, as its
        // sounds and the stored state show.
        player.pressHelpButton();
        Assert.Equal(["snd_click", "snd_complete"], player.hear(player.pressHelpButton));
        Assert.True(player.isSet(STATE_KEY_FISH_TAKEN));
        player.wait();
        Assert.False(pemu.fishPecking);

        // Uses up the hint's key, so that a fish key in the inventory at the end could only be a
        // second one.
        player.use(INVENTORY_KEY_FISH, KIND_WORMS_CHEST, "HIT_LOCK_1");
        Assert.True(player.isSet(STATE_LOCK_1));
        player.tap(KIND_PEMU, "HIT_ROD");
        player.waitUntil(() => pemu.floatHigh);
        player.tap(KIND_PEMU, "HIT_KEY");
        Assert.False(player.has(INVENTORY_KEY_FISH));
    }

    [Fact]
    public void theHookTakesTheWormOnlyWhileTheRodIsUpAndNoFishBitesBeforeIt()
    {
        // Leaves out the last entry, the worm on the hook. The worm still counts as taken, so it
        // is put into the inventory by hand.
        var player = enter(WORM_ON_THE_HOOK[..^1]);
        player.game.inventory.addItem(INVENTORY_WORM);
        var pemu = player.element<ElementPemu>(KIND_PEMU);

        player.use(INVENTORY_WORM, KIND_PEMU, "HIT_HOOK");
        Assert.False(player.isSet(STATE_WORM_PLACED));
        // Time enough for a bite, had there been a worm on the hook.
        player.wait(300);
        Assert.False(pemu.fishPecking);

        player.tap(KIND_PEMU, "HIT_ROD");
        player.waitUntil(() => pemu.floatHigh);
        player.use(INVENTORY_WORM, KIND_PEMU, "HIT_HOOK");
        Assert.True(player.isSet(STATE_WORM_PLACED));
    }

    [Fact]
    public void aPullWithoutABiteBringsUpNothing()
    {
        var player = enter(WORM_ON_THE_HOOK);
        var pemu = player.element<ElementPemu>(KIND_PEMU);
        player.tap(KIND_PEMU, "HIT_ROD");
        player.waitUntil(() => pemu.floatHigh);

        // Confirms the premise: the rod went up before a fish came, so the tap on the key's place
        // must find nothing.
        Assert.False(pemu.fishPecking);
        player.tap(KIND_PEMU, "HIT_KEY");
        Assert.False(player.has(INVENTORY_KEY_FISH));
    }

    [Fact]
    public void applesOutOfReachOnlyShakeAndTheLadderGoesOnTheTrunk()
    {
        // Without stored states the apples are all still hanging.
        var player = enter();
        player.take(KIND_HOUSE, "HIT_STAIR", INVENTORY_STAIRS);
        var tree = player.element<ElementTree>(KIND_TREE);

        Assert.Equal(["snd_door_shake"], player.hear(() => player.tap(KIND_TREE, "itemApple")));
        // The ladder is refused on an apple and has to stay in the inventory, since it is needed
        // for the trunk next.
        player.use(INVENTORY_STAIRS, KIND_TREE, "itemApple");
        Assert.True(player.has(INVENTORY_STAIRS));
        Assert.True(tree.isAppleHanging(0));

        player.use(INVENTORY_STAIRS, KIND_TREE, "HIT_TREE");
        Assert.True(player.isSet(STATE_STAIRS_PLACED));
        player.tap(KIND_TREE, "itemApple");
        Assert.False(tree.isAppleHanging(0));
    }

    [Fact]
    public void bricksCannotBeReachedBehindTheShutDoorAndTheUpperOnesDropDown()
    {
        var player = enter();
        var house = player.element<ElementHouse>(KIND_HOUSE);
        // The right-hand brick of the second row rests on the right-hand brick of the first alone.
        var bottom = house.allBricks[3];
        var above = house.allBricks[7];
        // Remembered before anything moves, to show that the brick has really dropped; y grows
        // downwards.
        float aboveY = above.y;

        player.tap(player.find(KIND_HOUSE, new Vector2(bottom.x, bottom.y)));
        // Still in place and not spinning: the tap was stopped by the shut door.
        Assert.True(bottom is { active: true, speedAngle: 0 });

        player.tap(KIND_HOUSE, "HIT_STICK");
        // Waits until the door's lower edge is above the brick's top edge, which leaves the whole
        // brick in reach.
        player.waitUntil(() => house.doorBottom < bottom.y - ElementHouse.BRICK_HALF_HEIGHT);
        player.tap(player.pointAt(KIND_HOUSE, new Vector2(bottom.x, bottom.y)));
        Assert.NotEqual(0, bottom.speedAngle);
        player.wait(30);
        Assert.True(above.y > aboveY);
        // It comes to rest exactly on the floor, where the brick below it had been.
        Assert.Equal(ElementHouse.BRICK_FLOOR_Y, above.y);
    }

    [Fact]
    public void theStuckKeyIsReachedOnlyUnderTheLiftedStone()
    {
        var player = enter();
        var beacon = player.element<ElementBeacon>(KIND_BEACON);
        var key = player.find(KIND_BEACON, new Vector2(133, 508));

        // The stone still covers the key, so this tap must not count.
        player.tap(key);
        Assert.Equal(0, player.game.getState(STATE_STONE_CLICKS_COUNT));
        // Each round lifts the stone first and then taps the key once, so the stored count must
        // rise by exactly one per round.
        for (int taps = 1; taps <= ElementBeacon.STONE_TAPS_NEEDED; taps++)
        {
            player.tap(KIND_BEACON, "HIT_STONE2");
            player.waitUntil(() => beacon.stoneLifted);
            player.tap(key);
            Assert.Equal(taps, player.game.getState(STATE_STONE_CLICKS_COUNT));
        }
        player.take(KIND_BEACON, "itemStoneKey", INVENTORY_KEY_STONE);
    }

    [Theory]
    [InlineData(1, -100)]
    [InlineData(ElementLeaf.KEY_LEAF, -510)]
    public void aLeafIsPulledUpAsFarAsItsStalkAllows(int leaf, float highest)
    {
        var player = enter();
        // Leaves are numbered from 1 and their kinds follow one another, so leaf 1 gives
        // KIND_LEAF_1 itself.
        int kind = KIND_LEAF_1 + leaf - 1;
        var element = player.element<ElementLeaf>(kind);
        var grip = player.find(kind, "HIT_LEAF");

        player.press(grip);
        // 600 units is further than either stalk allows (100 and 510), so the leaf stops at its
        // limit. That is checked before the release, while it is still held up.
        player.moveTo(grip - new Vector2(0, 600), frames: 10);
        Assert.Equal(highest, element.leafYOffset);
        player.release();
    }

    [Fact]
    public void theFrogTakesOnlyTheLifebuoyAndThenHoldsOutItsKey()
    {
        var player = enter();
        var frog = player.element<ElementFrog>(KIND_FROG);
        Assert.Equal(["snd_frog"], player.hear(() => player.tap(KIND_FROG, "HIT_FROG")));

        player.game.inventory.addItem(INVENTORY_LIFEBUOY);
        player.use(INVENTORY_LIFEBUOY, KIND_FROG, "HIT_FROG");
        // The rescue takes a moment: the frog is not yet saved straight after the lifebuoy is
        // used, but it is ten frames later.
        Assert.False(frog.saved);
        player.wait(10);
        Assert.True(frog.saved);
        player.take(KIND_FROG, "HIT_KEY", INVENTORY_KEY_FROG);
    }

    [Fact]
    public void theWormsRiseWhenTheLastPadlockIsOffAndTheLidLifted()
    {
        // Stores all twelve locks as opened, which leaves one tap on the last padlock to do.
        var player = enter([.. Enumerable.Range(1, 12).Select(number => (LevelStates.lockState(number), 1))]);
        var heard = player.hear(() =>
        {
            // The lock is already open, so the tap takes the padlock off instead of opening its
            // puzzle, and the worms follow.
            player.tap(KIND_WORMS_CHEST, "HIT_LOCK_12");
            Assert.Null(player.puzzle);
            player.waitUntil(() => player.hasCompletedChapter);
        });
        // Five of the six worms jump out with a sound; the last comes up quietly.
        Assert.Equal(5, heard.Count(name => name.StartsWith("snd_jump")));
        Assert.IsType<Level2>(player.game.level);
    }
}
