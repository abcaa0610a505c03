/*
 * Plays the big tree of level 9 by simulated taps and checks the sounds, inventory and state that
 * follow. The tests enter through ZooPuzzle.enter, some with the three holes already filled from a
 * saved array, and read the live ElementTree1 beside what the player hears and holds. In that
 * array 0 is an open hole and any other accepted value is the nut that plugs it. Cat and squirrel
 * move over several frames, so a test waits for their moving flags to drop before it reads where
 * they ended.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9.elements;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Tests;

/// <summary>The big tree: the cat that jumps only onto cotton, and the squirrel that the nuts corner in one hole.</summary>
public sealed class ZooTreeTests
{
    [Fact]
    public void theCatJumpsOnlyOntoCottonAndOnlyThenGivesUpTheKey()
    {
        var player = ZooPuzzle.enter();
        var tree = player.element<ElementTree1>(KIND_TREE_1);

        Assert.Equal(["snd_cat"], player.hearTap(KIND_TREE_1, "HIT_KEY"));
        Assert.False(player.isSet(STATE_KEY_CAT_SEARCHED));
        player.game.inventory.addItem(INVENTORY_COTTON);
        player.use(INVENTORY_COTTON, KIND_TREE_1, "HIT_COTTON");
        Assert.True(player.isSet(STATE_COTTON_PLACED) && !player.has(INVENTORY_COTTON));

        var heard = player.hearTap(KIND_TREE_1, "HIT_CAT");
        Assert.Contains("snd_cat", heard);
        Assert.True(tree.isCatFlying);
        var bounced = player.hear(() => player.waitUntil(() => !tree.isCatFlying, maxFrames: 120));
        // The prefix accepts any variant of the jump sound, but exactly one may play during the
        // flight.
        Assert.Single(bounced, sound => sound.StartsWith("snd_jump", StringComparison.Ordinal));

        player.take(KIND_TREE_1, "HIT_KEY", expect: INVENTORY_KEY_CAT);
        player.restartInChapter();
        // An exact one-sound list: a jump sound here would mean that the restart forgot the
        // finished jump.
        Assert.Equal(["snd_cat"], player.hearTap(KIND_TREE_1, "HIT_CAT"));
    }

    [Fact]
    public void theSquirrelHopsBetweenOpenHolesAndPluggingItsHoleSendsItToAnother()
    {
        var player = ZooPuzzle.enter();
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        bool stayedLastTime = false;
        for (int tap = 0; tap < 8; tap++)
        {
            int before = tree.squirrelHoleId;
            Assert.Equal(["snd_swap_02"], player.hear(() => tapHole(player, before)));
            player.waitUntil(() => !tree.isSquirrelMoving);
            bool stayed = before == tree.squirrelHoleId;
            // The squirrel may stay where it is once, but not on two taps running: stay, hop, stay
            // passes, while stay, stay fails.
            Assert.False(stayed && stayedLastTime);
            stayedLastTime = stayed;
        }

        player.game.inventory.addItem(INVENTORY_NUT_1);
        int cornered = tree.squirrelHoleId;
        player.select(INVENTORY_NUT_1);
        tapHole(player, cornered);
        Assert.Equal(1, player.game.getArrState(ARR_STATE_TREE_HOLES).Count(nut => nut != 0));
        Assert.False(player.has(INVENTORY_NUT_1));
        player.waitUntil(() => !tree.isSquirrelMoving);
        Assert.NotEqual(cornered, tree.squirrelHoleId);
    }

    [Fact]
    public void withTwoHolesPluggedTheLastOpensTheHollowAndThenOnlySqueaks()
    {
        var player = ZooPuzzle.enter([], (ARR_STATE_TREE_HOLES, [1, 0, 2]));
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        // Nuts 1 and 2 fill holes 0 and 2, so hole 1 is the only place left for the squirrel.
        Assert.Equal(1, tree.squirrelHoleId);

        player.openPuzzle<MiniGameSquirrel>(KIND_TREE_1, "HIT_HOLE");
        SquirrelSolver.solve(player);
        var key = player.element<ElementTree1>(KIND_TREE_1).allPrizes[0];
        player.waitUntil(() => key.isOut);
        Assert.InRange(key.hintPosition.X, -60, 60);

        Assert.Equal(["snd_voice_13"], player.hearTap(KIND_TREE_1, "HIT_HOLE"));
        player.take(KIND_TREE_1, "itemKey", expect: INVENTORY_KEY_SQUIRREL);
    }

    /// <summary>
    /// Nuts 1 and 2 can each plug one hole, so a repeated nut or an unknown 3 reads as open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0 }, new[] { 1, 0, 0 })]
    [InlineData(new[] { 2, 0, 2 }, new[] { 2, 0, 0 })]
    [InlineData(new[] { 3, 0, 0 }, new[] { 0, 0, 0 })]
    public void aSavedHoleThatNoPlayCanMakeIsOpen(int[] saved, int[] read)
    {
        var player = ZooPuzzle.enter([], (ARR_STATE_TREE_HOLES, saved));
        var tree = player.element<ElementTree1>(KIND_TREE_1);

        // Only the number of open holes is compared: { 1, 1, 0 } must give 2.
        Assert.Equal(read.Count(nut => nut == 0), tree.getFreeHolesCount(skipCurrentHole: false));
    }

    static void tapHole(ChapterPlayer player, int hole)
    {
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        player.find(KIND_TREE_1, "HIT_HOLE");
        // The holes' areas start at index 3 of the hit list, so hole 1 is area 4.
        player.tap(player.pointAt(KIND_TREE_1, tree.hitAreasList.getMiddle(3 + hole)));
    }
}
