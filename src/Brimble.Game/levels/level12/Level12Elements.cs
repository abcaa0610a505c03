using com.nelo.brimble2.scenes.game.level12.elements;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>What stands where on the pirate beach, from the chest on the sand round the cove to the boat.</summary>
static class Level12Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_BOAT = 2;
    public const int KIND_CAVE = 3;
    public const int KIND_CHEST = 4;
    public const int KIND_FISH = 5;
    public const int KIND_OCTOPUS = 6;
    public const int KIND_PALM = 7;
    public const int KIND_SHARK = 8;
    public const int KIND_SHIP = 9;
    public const int KIND_SAND_1 = 10;
    public const int KIND_SAND_2 = 11;
    public const int KIND_SAND_3 = 12;
    public const int KIND_CANNONBALL = 13;

    /// <summary>The friends stand a little higher on the sand than on a floor; their hit areas rise with them.</summary>
    const int HERO_Y = -43;

    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-39, 182, 52), new(34, 182, 52)] };
    static readonly Hero PEMU = Hero.PEMU with { hat = [new(-36, 225, 49), new(37, 225, 49)] };

    public static SElement[] create(Level12 level)
    {
        var resources = level.resources;
        return
        [
            .. createBeach(level),
            new ElementShoreHero(level, KIND_TOBO, 256, TOBO, resources.toboAnimationLoader, HERO_Y,
                (resources.bg_item1, new(-129, 548))),
            new ElementChest(level, KIND_CHEST, 565),
            new ElementShoreHero(level, KIND_PEMU, 936, PEMU, resources.pemuAnimationLoader, HERO_Y,
                (resources.bg_item2, new(-150, 536)), (resources.bg_item1, new(83, 545))),
            new ElementShip(level, KIND_SHIP, 2022),
            new ElementOctopus(level, KIND_OCTOPUS, 3172),
            new ElementPalm(level, KIND_PALM, 4046),
            new ElementCave(level, KIND_CAVE, 5259),
            // The boat tells the shark where to swim, so it comes first.
            new ElementBoat(level, KIND_BOAT, 6098),
            new ElementShark(level, KIND_SHARK),
            new ElementFish(level, KIND_FISH),
            new ElementCannonBall(level, KIND_CANNONBALL, 0),
        ];
    }

    /// <summary>The beach from the start of the strip: a left end, two flat tiles and a right end, edge to edge.</summary>
    static SElement[] createBeach(Level12 level)
    {
        var resources = level.resources;
        int flatX = resources.bg_sand1.width;
        int endX = flatX + 2 * resources.bg_sand2.width;
        return
        [
            new ElementDecor(level, KIND_SAND_1, 0, resources.bg_sand1, at: new(0, 482)),
            new ElementDecor(level, KIND_SAND_2, flatX, resources.bg_sand2, at: new(0, 478)),
            new ElementDecor(level, KIND_SAND_2, flatX + resources.bg_sand2.width, resources.bg_sand2, at: new(0, 478)),
            new ElementDecor(level, KIND_SAND_3, endX, resources.bg_sand3, at: new(0, 482)),
        ];
    }
}
