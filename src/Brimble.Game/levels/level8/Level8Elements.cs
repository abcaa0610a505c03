using com.nelo.brimble2.scenes.game.level8.elements;

namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>What stands where in the workshop, from Santa by the door to the third tube where the strip wraps.</summary>
static class Level8Elements
{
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
    public const int KIND_GARLAND_1 = 20;
    public const int KIND_GARLAND_2 = 21;
    public const int KIND_GARLAND_3 = 22;
    public const int KIND_PLANE = 23;
    public const int KIND_PARACHUTE = 24;
    public const int KIND_PENGUIN_GIFT_1 = 25;
    public const int KIND_PENGUIN_GIFT_2 = 26;
    public const int KIND_PENGUIN_GIFT_3 = 27;

    public static SElement[] create(Level8 level) =>
    [
        new ElementBag(level, KIND_BAG, 579),
    ];
}
