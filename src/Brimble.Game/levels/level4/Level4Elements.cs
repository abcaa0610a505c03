using com.nelo.brimble2.scenes.game.level4.elements;

namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>What stands where on the five islands, from the princess's cage to the fountain where the strip wraps.</summary>
static class Level4Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_GROUND_1 = 2;
    public const int KIND_GROUND_2 = 3;
    public const int KIND_GROUND_3 = 4;
    public const int KIND_FROG = 5;
    public const int KIND_CAGE = 6;
    public const int KIND_BRIDGE1 = 7;
    public const int KIND_BRIDGE2 = 8;
    public const int KIND_BRIDGE3 = 9;
    public const int KIND_BOX = 10;
    public const int KIND_CASTLE = 11;
    public const int KIND_ICECREAM = 12;
    public const int KIND_DONUT = 13;
    public const int KIND_CANDY_CODE = 14;
    public const int KIND_TREE = 15;
    public const int KIND_CANDY = 16;
    public const int KIND_FOUNTAIN = 17;
    public const int KIND_SWIMMING_CANDY = 18;

    /// <summary>
    /// Each island's middle tiles, and how far its falling shore lies from the next island's rising one; the last one's
    /// water runs to the strip's end.
    /// </summary>
    static readonly (int middleTiles, int gap)[] ISLANDS = [(4, 500), (3, 490), (2, 650), (1, 585), (1, 0)];

    /// <summary>How high the shore tiles and the middle ones begin; the middle has a taller rim of cream.</summary>
    const int SHORE_Y = 464;
    const int MIDDLE_Y = 461;

    /// <summary>The friends stand this much higher than in most chapters, on the cake's top.</summary>
    const int HEROES_Y = -51;

    /// <summary>The donut who strolls on the third island and chats when tapped.</summary>
    static readonly Hero DONUT =
        new("donut", "level4Donut_ske", sounds => sounds.voice1, new(-6, 530), [new(-2, 364, 87), new(-2, 454, 87)]);

    /// <summary>The little candy beside the fountain.</summary>
    static readonly Hero CANDY = new("candy", "level4Candy_ske", sounds => sounds.voice4, new(0, 529), [new(3, 473, 69)]);

    public static SElement[] create(Level4 level)
    {
        var resources = level.resources;
        return
        [
            .. createIslands(level),
            new ElementHero(level, KIND_TOBO, 286, Hero.TOBO, resources.toboAnimationLoader, HEROES_Y),
            new ElementCage(level, KIND_CAGE, 669),
            new ElementHero(level, KIND_PEMU, 1028, Hero.PEMU, resources.pemuAnimationLoader, HEROES_Y),
            new ElementSwimmingCandy(level, KIND_SWIMMING_CANDY, 1503),
            new ElementBridge1(level, KIND_BRIDGE1, 1503),
            new ElementBox(level, KIND_BOX, 1912),
            new ElementCastle(level, KIND_CASTLE, 2353),
            new ElementBridge2(level, KIND_BRIDGE2, 2901),
            new ElementIcecream(level, KIND_ICECREAM, 3368),
            new ElementHero(level, KIND_DONUT, 3652, DONUT, resources.donutAnimationLoader),
            new ElementFrog(level, KIND_FROG, 4146),
            new ElementTree(level, KIND_TREE, 4683),
            new ElementCandyCode(level, KIND_CANDY_CODE, 4683),
            new ElementBridge3(level, KIND_BRIDGE3, 5241),
            new ElementHero(level, KIND_CANDY, 5562, CANDY, resources.candyAnimationLoader),
            new ElementFountain(level, KIND_FOUNTAIN, 5866),
        ];
    }

    /// <summary>Every island is a shore that rises out of the sea, a row of flat tiles and a shore that falls.</summary>
    static List<SElement> createIslands(Level4 level)
    {
        var resources = level.resources;
        var tiles = new List<SElement>();
        int x = 0;
        foreach (var (middleTiles, gap) in ISLANDS)
        {
            tiles.Add(new ElementDecor(level, KIND_GROUND_1, x, resources.bg_ground1, at: new(0, SHORE_Y)));
            x += resources.bg_ground1.width;
            // Every other middle tile has sweets pressed into its icing; both are as wide.
            for (int tile = 0; tile < middleTiles; tile++, x += resources.bg_ground2.width)
            {
                var middle = tile % 2 == 0 ? resources.bg_ground2 : resources.bg_ground2b;
                tiles.Add(new ElementDecor(level, KIND_GROUND_2, x, middle, at: new(0, MIDDLE_Y)));
            }
            tiles.Add(new ElementDecor(level, KIND_GROUND_3, x, resources.bg_ground3, at: new(0, SHORE_Y)));
            x += gap;
        }
        return tiles;
    }
}
