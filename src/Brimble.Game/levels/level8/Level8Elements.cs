/*
 * Lays out the workshop: create builds its 28 elements, giving each a kind, most of them a
 * position along the strip, and the table and the picture the puzzle model that their hints use
 * too. Level8Help picks the element to point at by its kind. The sack is looked up in the level's
 * element list, so that list must be filled before bag is called.
 */
using com.nelo.brimble2.scenes.game.level8.elements;

namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>What stands where in the workshop, from Santa by the door to the third tube where the strip wraps.</summary>
static class Level8Elements
{
    /// <summary>
    /// Each kind goes to exactly one element in create, so it names a single element and not a
    /// class: the three tubes have 17, 18 and 19. A number used twice would leave a hint with two
    /// possible targets.
    /// </summary>
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_GIRL = 3;
    public const int KIND_SANTA = 4;
    public const int KIND_PENGUIN_1 = 5;
    public const int KIND_PENGUIN_2 = 6;
    public const int KIND_PENGUIN_3 = 7;
    public const int KIND_TABLE = 8;
    public const int KIND_BAG = 9;
    public const int KIND_CONVEYOR = 10;
    public const int KIND_BOX = 11;
    public const int KIND_TREE = 12;
    public const int KIND_SLED = 13;
    public const int KIND_CHAIR = 14;
    public const int KIND_SHELF = 15;
    public const int KIND_PICTURE = 16;
    public const int KIND_TUBE_1 = 17;
    public const int KIND_TUBE_2 = 18;
    public const int KIND_TUBE_3 = 19;
    /// <summary>
    /// Garlands, tubes, penguins and gifts also get an id in create, which counts from 0 where
    /// these names count from 1: KIND_GARLAND_1 goes with id 0.
    /// </summary>
    public const int KIND_GARLAND_1 = 20;
    public const int KIND_GARLAND_2 = 21;
    public const int KIND_GARLAND_3 = 22;
    public const int KIND_PLANE = 23;
    public const int KIND_PARACHUTE = 24;
    public const int KIND_PENGUIN_GIFT_1 = 25;
    public const int KIND_PENGUIN_GIFT_2 = 26;
    public const int KIND_PENGUIN_GIFT_3 = 27;

    // The friends in their caps, which hop when tapped.
    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-2, 185, 56)] };
    /// <summary>
    /// The with expression makes a copy, so the shared Hero.PEMU keeps its own hat.
    /// </summary>
    static readonly Hero PEMU = Hero.PEMU with { hat = [new(1, 220, 43), new(-6, 146, 35)] };
    static readonly Hero ZUBO = Hero.ZUBO with { hat = [new(2, 271, 38), new(2, 227, 38)] };

    /// <summary>The goal, which the checklist reads.</summary>
    public static ElementBag bag(Level8 level) => level.elementsList.all.OfType<ElementBag>().Single();

    /// <summary>
    /// The list is not sorted by position: the picture at 5255 comes before the shelf at 4973. The
    /// penguins start at 900, 2753 and 4606, 1853 apart, which is a third of the level's length of
    /// 5560, so they are spread evenly round the strip. The gifts, the plane and the parachute get
    /// no position here. Exactly one ElementBag has to be in the list, since bag fetches it with
    /// Single, which throws on none or two.
    /// </summary>
    public static SElement[] create(Level8 level)
    {
        var resources = level.resources;
        return
        [
            new ElementSanta(level, KIND_SANTA, 193),
            new ElementGarland(level, KIND_GARLAND_1, 576, id: 0),
            new ElementBag(level, KIND_BAG, 579),
            new ElementHero(level, KIND_TOBO, 878, TOBO, resources.toboAnimationLoader),
            new ElementHero(level, KIND_PEMU, 1118, PEMU, resources.pemuAnimationLoader),
            new ElementTube(level, KIND_TUBE_1, 1288, id: 0),
            new ElementGarland(level, KIND_GARLAND_2, 1754, id: 1),
            new ElementConveyor(level, KIND_CONVEYOR, 1771),
            new ElementHero(level, KIND_ZUBO, 2291, ZUBO, resources.zuboAnimationLoader),
            new ElementTube(level, KIND_TUBE_2, 2461, id: 1),
            new ElementBox(level, KIND_BOX, 2641),
            new ElementTree(level, KIND_TREE, 2965),
            new ElementSled(level, KIND_SLED, 3547),
            new ElementGarland(level, KIND_GARLAND_3, 4130, id: 2),
            new ElementTable(level, KIND_TABLE, 4100, level.modelPapers),
            new ElementChair(level, KIND_CHAIR, 4375),
            new ElementGirl(level, KIND_GIRL, 4642),
            new ElementPicture(level, KIND_PICTURE, 5255, level.modelPuzzle),
            new ElementShelf(level, KIND_SHELF, 4973),
            new ElementTube(level, KIND_TUBE_3, 5454, id: 2),
            new ElementPenguin(level, KIND_PENGUIN_1, 900, id: 0),
            new ElementPenguin(level, KIND_PENGUIN_2, 2753, id: 1),
            new ElementPenguin(level, KIND_PENGUIN_3, 4606, id: 2),
            new ElementPenguinGift(level, KIND_PENGUIN_GIFT_1, id: 0),
            new ElementPenguinGift(level, KIND_PENGUIN_GIFT_2, id: 1),
            new ElementPenguinGift(level, KIND_PENGUIN_GIFT_3, id: 2),
            new ElementPlane(level, KIND_PLANE),
            new ElementParachute(level, KIND_PARACHUTE),
        ];
    }
}
