using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Tests;

/// <summary>The muddy dog in the bath: the sponge's foam, the shower's rinse and the key.</summary>
public sealed class SalonBathTests
{
    const int FOAMS = 22;
    const int SPOTS = 7;
    const int SHOWER = 152;

    static int[] all(int count, int value) => [.. Enumerable.Repeat(value, count)];

    static ModelBath bath(ChapterPlayer player) => player.level<Level11>().modelBath;

    [Theory]
    [InlineData(0, 1, false, false)] // clean and rinsed: the key lies on the floor
    [InlineData(0, 1, true, false)] // ... unless it was taken
    [InlineData(1, 1, false, true)] // foam left: no key yet
    [InlineData(0, 0, false, true)] // mud left: no key yet
    [InlineData(0, 2, false, true)] // a spot value no play makes: the whole coat counts as muddy
    public void aReloadRebuildsTheKeyFromTheCoat(int foam, int spot, bool taken, bool hidden)
    {
        var player = SalonPuzzle.enter([(STATE_KEY_BATH_TAKEN, taken ? 1 : 0)],
            (ARR_STATE_BATH_FOAM, all(FOAMS, foam)), (ARR_STATE_BATH_SPOT, all(SPOTS, spot)));
        player.find(KIND_BATH, "HIT_DOG");
        var key = player.element<SElement>(KIND_BATH).allPrizes.Single();
        Assert.Equal(!hidden && !taken, key.isOut);
        Assert.Equal(foam == 0 && spot == 1, player.isSet(STATE_KEY_BATH_SEARCHED));
    }

    [Fact]
    public void aShowerRinsesTenBlobsAtMostAndTheKeyDropsAfterTheLast()
    {
        var player = SalonPuzzle.enter([], (ARR_STATE_BATH_FOAM, all(FOAMS, 1)), (ARR_STATE_BATH_SPOT, all(SPOTS, 1)));
        player.find(KIND_BATH, "HIT_CRAN");
        int[] left = [12, 2, 0];
        foreach (int foam in left)
        {
            Assert.Contains("snd_water_long", player.hearTap(KIND_BATH, "HIT_CRAN"));
            // The tap takes no turn while the shower runs.
            player.wait(20);
            Assert.DoesNotContain("snd_water_long", player.hearTap(KIND_BATH, "HIT_CRAN"));
            player.wait(SHOWER - 20);
            Assert.Equal(foam, bath(player).foamState.Count(on => on));
            Assert.Equal(foam == 0, player.isSet(STATE_KEY_BATH_SEARCHED));
        }
        player.take(KIND_BATH, "itemKey", INVENTORY_KEY_BATH);
    }

    [Fact]
    public void theSpongeCleansOnlyNearItsFoamAndLeavesOnceNoMudIsLeft()
    {
        // Every spot but the one on top of the head is clean already.
        int[] spots = [0, 1, 1, 1, 1, 1, 1];
        var player = SalonPuzzle.enter([(STATE_SPONGE_TAKEN, 1)], (ARR_STATE_BATH_SPOT, spots));
        player.game.inventory.addItem(INVENTORY_SPONGE);
        player.find(KIND_BATH, "HIT_DOG");
        player.select(INVENTORY_SPONGE);

        // Rubbed over the chest, it soaps there but leaves the head muddy, and the sponge stays.
        player.press(player.pointAt(KIND_BATH, new Vector2(57, 350)));
        player.moveTo(player.pointAt(KIND_BATH, new Vector2(30, 356)), frames: 4);
        player.release();
        player.wait();
        Assert.True(bath(player).hasFoam);
        Assert.True(bath(player).hasSpots);
        Assert.True(player.has(INVENTORY_SPONGE));
        // With the sponge in hand a tap on the dog rubs it; the dog barks only at a bare tap.
        Assert.Equal(["snd_click"], player.hearTap(KIND_BATH, "HIT_DOG"));
        Assert.True(bath(player).hasSpots);

        // Over the head the last spot goes, and the sponge with it though foam remains.
        player.select(INVENTORY_SPONGE);
        player.press(player.pointAt(KIND_BATH, new Vector2(22, 300)));
        player.moveTo(player.pointAt(KIND_BATH, new Vector2(22, 264)), frames: 4);
        player.release();
        player.wait();
        Assert.False(bath(player).hasSpots);
        Assert.False(player.has(INVENTORY_SPONGE));
        Assert.False(player.isSet(STATE_KEY_BATH_SEARCHED));
    }
}
