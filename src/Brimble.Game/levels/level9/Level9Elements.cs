/*
 * Builds the zoo's elements as one list, each with its kind number and its place along the strip.
 * Level9 calls create for its elements, and the hints in Level9Help point at the same things
 * through the kind numbers declared here.
 */
using com.nelo.brimble2.scenes.game.level9.elements;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>What stands where in the zoo, from the cage at the gate to the crank handle where the strip wraps.</summary>
static class Level9Elements
{
    /// <summary>
    /// The kinds run from 0 to 17 without a gap or a repeat and follow no order on the strip: the
    /// cage is 3 but stands second. A hint names its target by kind, so two elements must not share
    /// one.
    /// </summary>
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_CAGE = 3;
    public const int KIND_BIRD = 4;
    public const int KIND_CANDIES = 5;
    public const int KIND_CARROT = 6;
    public const int KIND_HAND = 7;
    public const int KIND_HIPPO = 8;
    public const int KIND_LEMUR = 9;
    public const int KIND_PANDA = 10;
    public const int KIND_SIGN = 11;
    public const int KIND_TOTEM_1 = 12;
    public const int KIND_TOTEM_4 = 13;
    public const int KIND_TOTEM_TOWER = 14;
    public const int KIND_TREE_1 = 15;
    public const int KIND_TREE_2 = 16;
    public const int KIND_ZEBRA = 17;

    /// <summary>Tobo in his sun hat, which hops when tapped.</summary>
    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-2, 188, 45)] };

    /// <summary>
    /// Needs level.resources to be set already, since the heroes' animation loaders are read from
    /// it. The places rise from 106 to 6526, within the strip's 6678; the first totem and the lemur
    /// share 1404.
    /// </summary>
    public static SElement[] create(Level9 level)
    {
        var resources = level.resources;
        return
        [
            new ElementHero(level, KIND_TOBO, 106, TOBO, resources.toboAnimationLoader),
            new ElementCage(level, KIND_CAGE, 552),
            new ElementHero(level, KIND_PEMU, 1009, Hero.PEMU, resources.pemuAnimationLoader),
            new ElementTotem(level, KIND_TOTEM_1, 1404, id: 0, STATE_TOTEM_1_TAKEN),
            new ElementLemur(level, KIND_LEMUR, 1404),
            new ElementCarrot(level, KIND_CARROT, 1729),
            new ElementCandies(level, KIND_CANDIES, 1918),
            new ElementBird(level, KIND_BIRD, 2276),
            new ElementZebra(level, KIND_ZEBRA, 2660),
            new ElementZubo(level, KIND_ZUBO, 3094),
            new ElementSign(level, KIND_SIGN, 3366),
            new ElementTotem(level, KIND_TOTEM_4, 3610, id: 3, STATE_TOTEM_4_TAKEN),
            new ElementTree1(level, KIND_TREE_1, 4112),
            new ElementHippo(level, KIND_HIPPO, 4826),
            new ElementTree2(level, KIND_TREE_2, 5369),
            new ElementPanda(level, KIND_PANDA, 5901),
            new ElementTotemTower(level, KIND_TOTEM_TOWER, 6318),
            new ElementHand(level, KIND_HAND, 6526),
        ];
    }
}
