/*
 * Lists the room's elements with their positions, and the kind ids by which the hints refer to
 * them. Level6 calls create, which builds a new set of elements around the given level, so they
 * share its models and resources. Level6Help uses the same ids to point at a spot on an element.
 */
using com.nelo.brimble2.scenes.game.level6.elements;

namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>What stands where in the doctor's room, from the friends by the door round to the picture on the wall.</summary>
static class Level6Elements
{
    /// <summary>
    /// The kinds run from 0 to 19 without gaps, and create gives each to exactly one element. Their
    /// numbers say nothing of the place in the room.
    /// </summary>
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_TABLE_1 = 2;
    public const int KIND_TABLE_2 = 3;
    public const int KIND_BIN = 4;
    public const int KIND_BED = 5;
    public const int KIND_CLOTHERS = 6;
    public const int KIND_DROPPER = 7;
    public const int KIND_ITEMS_PANEL = 8;
    public const int KIND_KIT = 9;
    public const int KIND_LAMP = 10;
    public const int KIND_LETTERS = 11;
    public const int KIND_PICTURE = 12;
    public const int KIND_SHELF = 13;
    public const int KIND_SOFA = 14;
    public const int KIND_WATER_COLUMN = 15;
    public const int KIND_XRAY = 16;
    /// <summary>
    /// The stars' kinds go with the star numbers 0 to 2 that create passes; Level6Help pairs them
    /// in the same order.
    /// </summary>
    public const int KIND_STAR_1 = 17;
    public const int KIND_STAR_2 = 18;
    public const int KIND_STAR_3 = 19;

    /// <summary>Tobo in his doctor's head band, whose hat is the round mirror on it.</summary>
    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-3, 178, 33)] };

    /// <summary>
    /// The positions never decrease down the list. Shelf and kit share 1677, with the bin at 1679,
    /// so these three overlap in place and differ by kind.
    /// </summary>
    public static SElement[] create(Level6 level) =>
    [
        new ElementHero(level, KIND_TOBO, 106, TOBO, level.resources.toboAnimationLoader),
        new ElementItemsPanel(level, KIND_ITEMS_PANEL, 424),
        new ElementPemu(level, KIND_PEMU, 779),
        new ElementLamp(level, KIND_LAMP, 1017),
        new ElementStar(level, KIND_STAR_1, 1191, 0),
        new ElementTable1(level, KIND_TABLE_1, 1412),
        new ElementShelf(level, KIND_SHELF, 1677),
        new ElementKit(level, KIND_KIT, 1677),
        new ElementBin(level, KIND_BIN, 1679),
        new ElementBed(level, KIND_BED, 2060),
        new ElementDropper(level, KIND_DROPPER, 2393),
        new ElementClothers(level, KIND_CLOTHERS, 2813),
        new ElementWaterColumn(level, KIND_WATER_COLUMN, 3250),
        new ElementLetters(level, KIND_LETTERS, 3636),
        new ElementStar(level, KIND_STAR_2, 3943, 1),
        new ElementXRay(level, KIND_XRAY, 4288),
        new ElementSofa(level, KIND_SOFA, 5007),
        new ElementStar(level, KIND_STAR_3, 5352, 2),
        new ElementTable2(level, KIND_TABLE_2, 5606),
        new ElementPicture(level, KIND_PICTURE, 5946),
    ];
}
