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
        // The hidden dog answers nowhere, so no circle of it hangs in the sky over the bushes.
        Assert.Null(hunt.hitAreasList.findHit(DOG_CHEST));
    }

    /// <summary>Where the standing dog's chest is, above the bushes and clear of the duck in its paw.</summary>
    static readonly Vector2 DOG_CHEST = new(0, 330);

    [Fact]
    public void theGunKnocksTheDuckDownAndTheDogRisesHoldingIt()
    {
        var player = ArcadePark.enter((STATE_GUN_TAKEN, 1));
        player.game.inventory.addItem(INVENTORY_GUN);
        var hunt = player.element<ElementHunt>(KIND_HUNT);
        var heard = player.hear(() => player.use(INVENTORY_GUN, KIND_HUNT, "HIT_DUCK"));
        Assert.True(player.isSet(STATE_KEY_HUNT_SEARCHED));
        Assert.False(player.has(INVENTORY_GUN));

        heard.AddRange(player.hear(() => player.waitUntil(() => hunt.isCaught, what: "the duck to fall")));
        Assert.Equal(["snd_explosion", "snd_grow_down"], heard.Where(sound => !sound.StartsWith("snd_bird")));
        player.wait(30);
        Assert.True(hunt.isDogUp);
        // The duck sits in the dog's raised paw, above the bushes.
        Assert.InRange(hunt.duck.Y, 280, 367);
        Assert.Equal(hunt.hitAreasList.findId("HIT_DOG"), hunt.hitAreasList.findHit(DOG_CHEST));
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
