namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>What stands where along the shore, from the sand to the bridge where the strip wraps.</summary>
static class Level2Elements
{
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

    public static SElement[] create(Level2 level) => [];
}
