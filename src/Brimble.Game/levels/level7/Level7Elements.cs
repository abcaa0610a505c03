/*
 * Builds the level's list of elements and defines the kind ids that identify them. Level7Help
 * names its targets by the same ids together with the name of a hit area or item, so both sides
 * must agree on them. The order of the list matters as well as the positions.
 */
using com.nelo.brimble2.scenes.game.level7.elements;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>What stands where in the haunted house, from the cabinet by the door round to the fireplace.</summary>
static class Level7Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_GIRL = 3;
    public const int KIND_BEAR = 4;
    public const int KIND_BUCKET = 5;
    public const int KIND_CAN = 6;
    public const int KIND_CANDLE = 7;
    public const int KIND_CHAIR = 8;
    public const int KIND_CLOCKS = 9;
    public const int KIND_FIREPLACE = 10;
    public const int KIND_GRAMOPHONE_HAND = 11;
    /// <summary>
    /// HIT_HAND is hinted on this kind, on KIND_GRAMOPHONE_HAND and on KIND_TABLE, so the name
    /// tells them apart only together with the kind.
    /// </summary>
    public const int KIND_HAND = 12;
    public const int KIND_LAMP = 13;
    public const int KIND_PIANO = 14;
    public const int KIND_PIC_1 = 15;
    public const int KIND_PIC_2 = 16;
    public const int KIND_PIC_3 = 17;
    public const int KIND_POT = 18;
    public const int KIND_SOFA = 19;
    public const int KIND_TABLE = 20;
    /// <summary>
    /// Points the bucket's hint at its weight; the clock's weight is a HIT_WEIGHT too, but under
    /// KIND_CLOCKS.
    /// </summary>
    public const int KIND_WEIGHT = 21;
    /// <summary>
    /// Three elements share this id, so it does not single one out; no hint uses it.
    /// </summary>
    public const int KIND_SPIDER = 22;

    /// <summary>Tobo in his wizard's hat, which hops when it is tapped.</summary>
    static readonly Hero TOBO_IN_HAT = Hero.TOBO with { hat = [new(-2, 185, 56)] };

    /// <summary>Zubo, whose wrapped crown hops like a hat when it is tapped.</summary>
    static readonly Hero ZUBO_WRAPPED = Hero.ZUBO with { hat = [new(2, 271, 38)] };

    /// <summary>
    /// Apart from the spiders at 0 and the hand at the end, entries run by rising position. Later
    /// entries are asked first, so where two overlap, as the candle and chair both placed at 1546
    /// may, swapping them changes which is asked first.
    /// </summary>
    public static SElement[] create(Level7 level) =>
    [
        new ElementSpider(level, KIND_SPIDER, 0),
        new ElementSpider(level, KIND_SPIDER, 0),
        new ElementSpider(level, KIND_SPIDER, 0),
        new ElementHero(level, KIND_TOBO, 106, TOBO_IN_HAT, level.resources.toboAnimationLoader),
        new ElementCan(level, KIND_CAN, 473),
        new ElementPemu(level, KIND_PEMU, 808),
        new ElementPic1(level, KIND_PIC_1, 1124),
        new ElementBear(level, KIND_BEAR, 1143),
        new ElementBucket(level, KIND_BUCKET, 1374),
        new ElementCandle(level, KIND_CANDLE, 1546),
        new ElementChair(level, KIND_CHAIR, 1546),
        new ElementTable(level, KIND_TABLE, 1868),
        new ElementPic2(level, KIND_PIC_2, 2213),
        new ElementWeight(level, KIND_WEIGHT, 2448),
        new ElementClocks(level, KIND_CLOCKS, 2667),
        new ElementHero(level, KIND_GIRL, 2900, Hero.GIRL, level.resources.girlAnimationLoader),
        new ElementPot(level, KIND_POT, 3160),
        new ElementGramophoneHand(level, KIND_GRAMOPHONE_HAND, 3362),
        new ElementSofa(level, KIND_SOFA, 3693),
        new ElementLamp(level, KIND_LAMP, 4090),
        new ElementHero(level, KIND_ZUBO, 4090, ZUBO_WRAPPED, level.resources.zuboAnimationLoader),
        new ElementPiano(level, KIND_PIANO, 4442),
        new ElementPic3(level, KIND_PIC_3, 4885),
        new ElementFireplace(level, KIND_FIREPLACE, 4885),

        // Last, so that it is asked first whatever it walks in front of.
        new ElementHand(level, KIND_HAND, 2571),
    ];
}
