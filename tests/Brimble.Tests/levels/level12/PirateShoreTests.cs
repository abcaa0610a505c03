/*
 * Tests the cave's sand, the octopus, the fish and the shark on the pirate beach. Digging and
 * catching are left to ShoreSolver, while the other tests drive the player themselves and wait for
 * the creatures to reach a certain state. Elements are fetched again after a restart, and moving
 * targets are looked up just before they are tapped.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Tests;

/// <summary>The cave's sand, the octopus's legs, the fish and the shark, in what the walkthrough does not meet.</summary>
public sealed class PirateShoreTests
{
    [Fact]
    public void theShellKeyTurnsUpOnlyAmongTheLastPatchesAndLiesThereAfterARestart()
    {
        var player = PirateOverlay.enter();
        player.take(KIND_CHEST, "HIT_SHOVEL", INVENTORY_SHOVEL);
        ShoreSolver.digForShellKey(player);

        var cave = player.element<ElementCave>(KIND_CAVE);
        // The key may show up only once fewer than LUCKY_FROM patches are left, and the shovel is
        // gone when it has been found.
        Assert.InRange(cave.sandCount, 0, ElementCave.LUCKY_FROM - 1);
        Assert.False(player.has(INVENTORY_SHOVEL));
        // The patch's number is saved with the key, so the key can be put back at the same place
        // after a restart.
        int patch = player.game.getState(STATE_KEY_SHELL_ID);
        Assert.True(cave.isDug(patch));

        player.restartInChapter();
        var key = player.element<ElementCave>(KIND_CAVE).allPrizes.Single(prize => prize.name == "itemKeyShell");
        Assert.True(key.isOut);
        Assert.InRange(key.hintPosition.X, ElementCave.SAND_POSITIONS[patch].X, ElementCave.SAND_POSITIONS[patch].X + 40);
        player.take(KIND_CAVE, "itemKeyShell", INVENTORY_KEY_SHELL);
    }

    [Fact]
    public void theCavesKeyLyingOnASandPatchIsTakenFirstAndTheNextTapDigsThere()
    {
        // The cave's key comes to rest on the sixth patch; a shovel tap there picks the key up and leaves the sand.
        var player = PirateOverlay.enter((STATE_SKELETON_COMPLETED, 1));
        player.take(KIND_CHEST, "HIT_SHOVEL", INVENTORY_SHOVEL);
        var cave = player.element<ElementCave>(KIND_CAVE);
        int patch = 5;
        var key = cave.allPrizes.Single(prize => prize.name == "itemKeySkeleton");
        player.waitUntil(() => key.isOut);
        // The key, measured 20 units below its hint position, lies within digging distance of the
        // patch. One tap there could therefore mean either, which is the conflict this test needs.
        Assert.InRange(Vector2.Distance(key.hintPosition + new Vector2(0, 20), ElementCave.SAND_POSITIONS[patch]), 0,
            ElementCave.DIG_RADIUS);

        var at = player.find(KIND_CAVE, ElementCave.SAND_POSITIONS[patch]);
        player.select(INVENTORY_SHOVEL);
        player.tap(at);
        Assert.True(player.has(INVENTORY_KEY_SKELETON));
        Assert.False(cave.isDug(patch));

        // The same spot is tapped without choosing the shovel again, so picking up the key must
        // have left the shovel in hand.
        player.tap(at);
        Assert.True(cave.isDug(patch));
    }

    [Fact]
    public void aShellKeySavedAtNoPatchLiesAtTheFirst()
    {
        // Patch 99 does not exist, and the key is then expected beside patch 0 instead of being
        // lost.
        var player = PirateOverlay.enter((STATE_KEY_SHELL_SEARCHED, 1), (STATE_KEY_SHELL_ID, 99));
        var key = player.element<ElementCave>(KIND_CAVE).allPrizes.Single(prize => prize.name == "itemKeyShell");
        Assert.True(key.isOut);
        Assert.InRange(key.hintPosition.X, ElementCave.SAND_POSITIONS[0].X, ElementCave.SAND_POSITIONS[0].X + 40);
    }

    [Theory]
    [InlineData(500, 0, true)]
    [InlineData(500, 40, false)]
    [InlineData(300, 0, false)]
    public void theOctopusKeyIsTakenOnlyFromALegPulledHighAndNotYetSunk(float pull, int waitAfter, bool taken)
    {
        // Pulling by 500 and tapping at once gets the key. After 40 more frames the leg has sunk
        // too far, and a pull of 300 never raises it enough.
        var player = PirateOverlay.enter();
        var octopus = player.element<ElementOctopus>(KIND_OCTOPUS);
        player.centreOn(KIND_OCTOPUS, ElementOctopus.LEG_POSITIONS[ElementOctopus.KEY_LEG_ID]);
        var grip = player.pointAt(KIND_OCTOPUS, octopus.legGrip(ElementOctopus.KEY_LEG_ID));
        var sounds = player.hear(() =>
        {
            player.press(grip);
            // Up on the screen means a smaller y, so the pull is subtracted.
            player.moveTo(grip - new Vector2(0, pull), frames: 20);
            player.release();
        });
        Assert.Single(sounds, "snd_voice_06");
        player.wait(waitAfter);
        // The key's place is read after the wait, because the leg carries it along while sinking.
        player.tap(player.pointAt(KIND_OCTOPUS, "HIT_KEY"));

        Assert.Equal(taken, player.has(INVENTORY_KEY_OCTOPUS));
    }

    [Fact]
    public void theFishWithTheKeyLeapsAtLeastEveryFourthTimeAndNeverOnceItIsCaught()
    {
        var player = PirateOverlay.enter();
        var fish = player.element<ElementFish>(KIND_FISH);
        var looks = new List<bool>();
        for (int leap = 0; leap < 12; leap++)
        {
            player.waitUntil(() => fish.isLeaping, maxFrames: 400);
            // The key is noted as the leap begins, and the wait below lets the fish land so that
            // one leap is not counted twice.
            looks.Add(fish.carriesKey);
            player.waitUntil(() => !fish.isLeaping, maxFrames: 200);
        }
        // Each run of KEY_EVERY successive leaps is checked, not just separate groups. With runs
        // of four, twelve leaps give nine of them, starting at 0 to 8.
        for (int start = 0; start + ElementFish.KEY_EVERY <= looks.Count; start++)
            Assert.Contains(true, looks.GetRange(start, ElementFish.KEY_EVERY));

        ShoreSolver.catchFishKey(player);
        // Six leaps are more than the four within which a key would have been due, so its absence
        // cannot be chance.
        for (int leap = 0; leap < 6; leap++)
        {
            player.waitUntil(() => fish.isLeaping, maxFrames: 400);
            Assert.False(fish.carriesKey);
            player.waitUntil(() => !fish.isLeaping, maxFrames: 200);
        }
    }

    [Fact]
    public void theSharkKeepsToItsStretchOfWaterByTheBoat()
    {
        var player = PirateOverlay.enter();
        var shark = player.element<ElementShark>(KIND_SHARK);
        var boat = player.element<ElementBoat>(KIND_BOAT);
        float least = float.MaxValue, most = float.MinValue;
        for (int frame = 0; frame < 600; frame++)
        {
            player.wait();
            (least, most) = (Math.min(least, shark.x - boat.x), Math.max(most, shark.x - boat.x));
        }
        // The extremes must stay inside the stretch and also come close to both of its ends, so a
        // shark that hardly moves fails too.
        Assert.InRange(least, -274, -200);
        Assert.InRange(most, 400, 504);
    }
}
