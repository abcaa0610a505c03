/*
 * Builds the things that stand on the fairground, giving each the level, a KIND number and either
 * a place along the ground or the key it carries. Level3Help names its targets by the same KIND
 * numbers, so a thing must be built with the number its hints use. The list does not follow those
 * numbers: the passers-by are kind 9 but stand at index 0, so a kind cannot serve as an index into
 * it.
 */
using com.nelo.brimble2.scenes.game.level3.elements;

namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>What stands where on the moving fairground.</summary>
static class Level3Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_FLOWER = 2;
    public const int KIND_ROCKET = 3;
    public const int KIND_CLOWN = 4;
    public const int KIND_APPLE = 5;
    public const int KIND_CAT = 6;
    public const int KIND_PUFFO = 7;
    public const int KIND_DRAGON = 8;
    public const int KIND_PEOPLES = 9;
    /// <summary>
    /// The six riding keys get a RidingKey in create instead of a place, because they start from
    /// the positions that other things write into ModelKeys.
    /// </summary>
    public const int KIND_KEY_BALLOONS = 10;
    public const int KIND_KEY_STARS = 11;
    public const int KIND_KEY_WORM = 12;
    public const int KIND_KEY_DRAGON = 13;
    public const int KIND_KEY_CLOWN = 14;
    public const int KIND_KEY_PUFFO = 15;

    /// <summary>The passers-by come first, and the keys that ride the ground last, so they take taps first.</summary>
    public static SElement[] create(Level3 level) =>
    [
        new ElementPeoples(level, KIND_PEOPLES, 481),
        new ElementFlower(level, KIND_FLOWER, 279),
        new ElementHero(level, KIND_TOBO, 672, Hero.TOBO_IN_CAP, standing(level.resources.toboAnimationLoader)),
        new ElementPemu(level, KIND_PEMU, 886),
        new ElementRocket(level, KIND_ROCKET, 1398),
        new ElementClown(level, KIND_CLOWN, 2118),
        new ElementApple(level, KIND_APPLE, 2964),
        new ElementCat(level, KIND_CAT, 3978),
        new ElementPuffo(level, KIND_PUFFO, 4968),
        new ElementDragon(level, KIND_DRAGON, 6109),
        new ElementKeyCarrier(level, KIND_KEY_BALLOONS, RidingKey.BALLOON),
        new ElementKeyCarrier(level, KIND_KEY_STARS, RidingKey.STARS),
        new ElementKeyCarrier(level, KIND_KEY_WORM, RidingKey.WORM),
        new ElementKeyCarrier(level, KIND_KEY_DRAGON, RidingKey.DRAGON),
        new ElementKeyCarrier(level, KIND_KEY_CLOWN, RidingKey.CLOWN),
        new ElementKeyCarrier(level, KIND_KEY_PUFFO, RidingKey.PUFFO),
    ];

    /// <summary>A hero who only idles, taking in the fair.</summary>
    static HeroAnimation standing(DragonBonesLoader skeleton) =>
        skeleton.initArmatureComponent(new HeroAnimation(Hand.TOBO_BOTH) { actionsCount = 0 });
}
