using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The duck shoot without the gun, and after a reload once the gun has been used.</summary>
public sealed class ArcadeHuntTests
{
    [Fact]
    public void withoutTheGunTheDuckOnlyQuacksAndTheDogStaysHidden()
    {
        var player = ArcadePark.enter();
        var hunt = player.element<ElementHunt>(KIND_HUNT);
        Assert.Contains(player.hearTap(KIND_HUNT, "HIT_DUCK"), sound => sound.StartsWith("snd_bird"));
        Assert.True(hunt.isFlying);
        Assert.False(player.isSet(STATE_KEY_HUNT_SEARCHED));
        Assert.DoesNotContain(player.hearTap(KIND_HUNT, "HIT_DOG"), sound => sound.StartsWith("snd_dog"));
    }

    [Fact]
    public void aReloadAfterTheShotFindsTheDuckInTheDogsPawWithItsKey()
    {
        var player = ArcadePark.enter((STATE_GUN_TAKEN, 1), (STATE_KEY_HUNT_SEARCHED, 1));
        var hunt = player.element<ElementHunt>(KIND_HUNT);
        player.find(KIND_HUNT, "HIT_DUCK");
        Assert.True(hunt.isCaught);
        Assert.Contains(player.hearTap(KIND_HUNT, "HIT_DOG"), sound => sound.StartsWith("snd_dog"));

        Assert.Contains("snd_key_pick", player.hearTap(KIND_HUNT, "HIT_DUCK"));
        Assert.True(player.has(INVENTORY_KEY_HUNT));
        // Without its key it only quacks.
        Assert.Contains(player.hearTap(KIND_HUNT, "HIT_DUCK"), sound => sound.StartsWith("snd_bird"));
        Assert.Single(player.game.inventory.items.ToArray(), INVENTORY_KEY_HUNT);
    }
}
