/*
 * Lists everything that stands on the harbour's shore. Level2 calls create, which hands each
 * element the level, a kind, its x along the strip and any pictures it needs from level.resources,
 * so the resources must be built first. createBeach supplies the sand at the head of the list, and
 * Level2Help uses the same KIND constants to name the element that a hint points at.
 */
using com.nelo.brimble2.scenes.game.level2.elements;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>What stands where along the shore, from the sand to the bridge where the strip wraps.</summary>
static class Level2Elements
{
    /// <summary>
    /// A kind is not a unique key: three flowers share KIND_FLOWER and three tiles share
    /// KIND_GROUND_2. The leaves have a kind each, so a hint can name KIND_LEAF_4 alone.
    /// </summary>
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_GIRL = 2;
    public const int KIND_WORMS_CHEST = 3;
    public const int KIND_GROUND_1 = 4;
    public const int KIND_GROUND_2 = 5;
    public const int KIND_GROUND_3 = 6;
    public const int KIND_HOUSE = 7;
    public const int KIND_BEACON = 8;
    public const int KIND_SHIP = 9;
    public const int KIND_TREE = 10;
    public const int KIND_BRIDGE = 11;
    public const int KIND_LEAF_1 = 12;
    public const int KIND_LEAF_2 = 13;
    public const int KIND_LEAF_3 = 14;
    public const int KIND_LEAF_4 = 15;
    public const int KIND_LEAF_5 = 16;
    public const int KIND_FLOWER = 17;
    public const int KIND_DUCK = 18;
    public const int KIND_FROG = 19;

    /// <summary>Where the beach's tiles begin, and how high their top edge lies.</summary>
    const int GROUND_Y = 420;

    /// <summary>
    /// The x values rise down the list except for the frog, which stands at 4513 but follows the
    /// bridge at 4554.
    /// </summary>
    public static SElement[] create(Level2 level) =>
    [
        .. createBeach(level),
        new ElementHero(level, KIND_GIRL, 274, Hero.GIRL, level.resources.girlAnimationLoader),
        new ElementWormsChest(level, KIND_WORMS_CHEST, 563),
        new ElementHero(level, KIND_TOBO, 870, Hero.TOBO, level.resources.toboAnimationLoader),
        new ElementPemu(level, KIND_PEMU, 1178),
        new ElementLeaf(level, KIND_LEAF_1, 1564, 10, leafId: 1),
        new ElementHouse(level, KIND_HOUSE, 1952),
        new ElementFlower(level, KIND_FLOWER, 2314),
        new ElementDuck(level, KIND_DUCK, 2419),
        new ElementFlower(level, KIND_FLOWER, 2504),
        new ElementBeacon(level, KIND_BEACON, 2606),
        new ElementLeaf(level, KIND_LEAF_2, 3042, 10, leafId: 2),
        new ElementShip(level, KIND_SHIP, 3197),
        new ElementLeaf(level, KIND_LEAF_3, 3712, 20, leafId: 3),
        new ElementLeaf(level, KIND_LEAF_4, 3842, 15, leafId: 4),
        new ElementTree(level, KIND_TREE, 4104),
        new ElementFlower(level, KIND_FLOWER, 4395),
        new ElementBridge(level, KIND_BRIDGE, 4554),
        new ElementFrog(level, KIND_FROG, 4513),
        new ElementLeaf(level, KIND_LEAF_5, 4623, 15, leafId: 5),
    ];

    /// <summary>The sand, from the left end of the strip to the pier: a tile that rises, three flat ones, one that falls.</summary>
    static SElement[] createBeach(Level2 level)
    {
        var resources = level.resources;
        // Each tile starts where the one before it ends. If the first were 200 wide and the flat
        // ones 300, the flat ones would start at 200, 500 and 800 and the falling one at 1100.
        int flatX = resources.bg_ground1.width;
        int fallX = flatX + 3 * resources.bg_ground2.width;
        return
        [
            new ElementDecor(level, KIND_GROUND_1, 0, resources.bg_ground1, at: new(0, GROUND_Y)),
            .. Enumerable.Range(0, 3).Select(tile => new ElementDecor(level, KIND_GROUND_2,
                flatX + tile * resources.bg_ground2.width, resources.bg_ground2, at: new(0, GROUND_Y))),
            new ElementDecor(level, KIND_GROUND_3, fallX, resources.bg_ground3, at: new(0, GROUND_Y)),
        ];
    }
}
