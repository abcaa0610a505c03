/*
 * Drives four dancing characters by pairing each skeleton loader with its own animation. The field
 * initialisers ask the given set for skeletons and sprites, so an instance has to exist before
 * that set is loaded; start then attaches each animation to its loader, and update advances all
 * four.
 */
namespace com.nelo.brimble2.scenes;

/// <summary>The four friends at their dance, in party hats.</summary>
sealed class Dancers(ResourceSet set)
{
    readonly DragonBonesLoader toboLoader = Hero.TOBO.dressed(set, Hero.ATLAS, "tobo_hat", "tobo_shadow");
    readonly DragonBonesLoader pemuLoader = Hero.PEMU.dressed(set, Hero.ATLAS, "pemu_hat", "pemu_shadow");
    readonly DragonBonesLoader zuboLoader = Hero.ZUBO.dressed(set, Hero.ATLAS, "zubo_shadow");
    /// <summary>
    /// The two hand parts get other pictures: girl_hand3 goes under the name girl_hand1, and
    /// girl_hand4 under girl_hand2.
    /// </summary>
    readonly DragonBonesLoader girlLoader = set.skeleton(Hero.GIRL.skeleton, Hero.GIRL.sprites(set)
        .with(Hero.ATLAS, "girl_bant", "girl_shadow")
        .with("girl_hand1", set.sprite(Hero.ATLAS, "girl_hand3"))
        .with("girl_hand2", set.sprite(Hero.ATLAS, "girl_hand4")));

    public IntroCharacterAnimation tobo { get; } = new();
    public IntroCharacterAnimation pemu { get; } = new();
    public IntroCharacterAnimation zubo { get; } = new();
    public IntroCharacterAnimation girl { get; } = new();

    /// <summary>To be called once the set is loaded.</summary>
    public void start()
    {
        toboLoader.initArmatureComponent(tobo);
        pemuLoader.initArmatureComponent(pemu);
        girlLoader.initArmatureComponent(girl);
        zuboLoader.initArmatureComponent(zubo);
    }

    public void update()
    {
        zubo.update();
        girl.update();
        pemu.update();
        tobo.update();
    }
}
