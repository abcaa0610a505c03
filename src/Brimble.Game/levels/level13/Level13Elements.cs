using com.nelo.brimble2.scenes.game.level13.elements;

namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>What stands where in the snowy park, from Tobo beside the snowman to the shop's banner where it wraps.</summary>
static class Level13Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_BUS = 3;
    public const int KIND_BALL_1 = 4;
    public const int KIND_BALL_2 = 5;
    public const int KIND_BALL_3 = 6;
    public const int KIND_BANNER = 7;
    public const int KIND_BOX_1 = 8;
    public const int KIND_BOX_2 = 9;
    public const int KIND_BROOM = 10;
    public const int KIND_HOLE_1 = 11;
    public const int KIND_HOLE_2 = 12;
    public const int KIND_HOLE_3 = 13;
    public const int KIND_HOLE_4 = 14;
    public const int KIND_HOLE_5 = 15;
    public const int KIND_SNOWMAN = 16;
    public const int KIND_TREE_1 = 17;
    public const int KIND_TREE_2 = 18;
    public const int KIND_WHEEL = 19;
    public const int KIND_BUCKET = 20;

    // The friends in their woolly hats, which hop when tapped.
    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-2, 193, 55)] };
    static readonly Hero ZUBO = Hero.ZUBO with { hat = [new(1, 283, 42)] };

    /// <summary>The goal, which the plan and the hints read.</summary>
    public static ElementSnowman snowman(Level13 level) => level.elementsList.all.OfType<ElementSnowman>().Single();

    /// <summary>The snowballs come last, so they are asked first for a tap and drawn over the things beside them.</summary>
    public static SElement[] create(Level13 level)
    {
        var resources = level.resources;
        return
        [
            new ElementHero(level, KIND_TOBO, 106, TOBO, resources.toboAnimationLoader),
            new ElementSnowman(level, KIND_SNOWMAN, 378),
            new ElementPemu(level, KIND_PEMU, 716),
            new ElementBox2(level, KIND_BOX_2, 997),
            new ElementHole(level, KIND_HOLE_1, 1220, 0),
            new ElementTree1(level, KIND_TREE_1, 1398),
            new ElementHero(level, KIND_ZUBO, 1686, ZUBO, resources.zuboAnimationLoader),
            new ElementHole(level, KIND_HOLE_2, 2010, 1),
            new ElementWheel(level, KIND_WHEEL, 2162),
            new ElementBus(level, KIND_BUS, 2644),
            new ElementHole(level, KIND_HOLE_3, 3050, 2),
            new ElementBox1(level, KIND_BOX_1, 3237),
            new ElementTree2(level, KIND_TREE_2, 3514),
            new ElementBroom(level, KIND_BROOM, 3802),
            new ElementHole(level, KIND_HOLE_4, 3985, 3),
            new ElementBucket(level, KIND_BUCKET, 4135),
            new ElementBanner(level, KIND_BANNER, 4447),
            new ElementHole(level, KIND_HOLE_5, 4615, 4),
            new ElementBall(level, KIND_BALL_1, 1280, 0),
            new ElementBall(level, KIND_BALL_2, 1920, 1),
            new ElementBall(level, KIND_BALL_3, 4100, 2),
        ];
    }
}
