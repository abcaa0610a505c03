using com.nelo.brimble2.scenes.game.level14.elements;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>What stands where in the arcade park, from Pemu beside the chest to the ball-flinging cabinet.</summary>
static class Level14Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_CHEST = 2;
    public const int KIND_FLINGER = 3;
    public const int KIND_BOMBER = 4;
    public const int KIND_BOX = 5;
    public const int KIND_CARTRIDGE = 6;
    public const int KIND_CAVE = 7;
    public const int KIND_CHASER = 8;
    public const int KIND_ROCKET = 9;
    public const int KIND_TABLE = 10;
    public const int KIND_ASTRO_1 = 11;
    public const int KIND_ASTRO_2 = 12;
    public const int KIND_ASTRO_3 = 13;
    public const int KIND_HUNT = 14;
    public const int KIND_TREE_1 = 15;
    public const int KIND_TREE_2 = 16;

    /// <summary>Tobo stands a little further up the lawn than in most chapters.</summary>
    public static readonly Hero TOBO = Hero.TOBO with
    {
        skeleton = "level14Tobo_ske",
        feet = new(0, 551),
        body = [new(1, 398, 88), new(0, 504, 60), new(-2, 253, 71)],
    };

    public static SElement[] create(Level14 level) =>
    [
        new ElementPemu(level, KIND_PEMU, 106),
        new ElementChest(level, KIND_CHEST, 416),
        new ElementHero(level, KIND_TOBO, 718, TOBO, level.resources.toboAnimationLoader),
        new ElementRocket(level, KIND_ROCKET, 997),
        new ElementTree1(level, KIND_TREE_1, 1314),
        new ElementTable(level, KIND_TABLE, 1650),
        new ElementHunt(level, KIND_HUNT, 2112),
        new ElementChaser(level, KIND_CHASER, 2501),
        new ElementTree2(level, KIND_TREE_2, 2746),
        new ElementBomber(level, KIND_BOMBER, 3147),
        new ElementCave(level, KIND_CAVE, 3700),
        new ElementBox(level, KIND_BOX, 4065),
        new ElementCartridge(level, KIND_CARTRIDGE, 4190),
        new ElementFlinger(level, KIND_FLINGER, 4511),
        // They stand beyond the strip's end, which shows where its start is; each then walks off from a place of its own.
        new ElementAstro(level, KIND_ASTRO_1, 4858, id: 0),
        new ElementAstro(level, KIND_ASTRO_2, 4858, id: 1),
        new ElementAstro(level, KIND_ASTRO_3, 4858, id: 2),
    ];
}
