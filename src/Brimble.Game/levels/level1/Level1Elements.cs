/*
 * Lays out the chapter as one array of elements, built from the level that is passed in, whose
 * resources supply the pictures and the wall's width. The walls come first, from an iterator that
 * the spread runs to its end, and the fittings follow at fixed positions. These run mostly from
 * left to right but not strictly: the shelf at 2047 comes before the cupboard at 2046.
 */
using com.nelo.brimble2.scenes.game.level1.elements;

namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>What stands where in the yard and along the workshop's wall.</summary>
static class Level1Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_ZUBO = 1;
    public const int KIND_CAR = 2;
    public const int KIND_BARREL1 = 3;
    public const int KIND_BARREL2 = 4;
    public const int KIND_BOX_LOCK = 5;
    public const int KIND_CUPBOARD1 = 6;
    public const int KIND_CUPBOARD2 = 7;
    public const int KIND_JACK = 8;
    public const int KIND_PIPE1 = 9;
    public const int KIND_PIPE2 = 10;
    public const int KIND_PIPE3 = 11;
    public const int KIND_PUMP = 12;
    public const int KIND_ROAD = 13;
    public const int KIND_SHELF1 = 14;
    public const int KIND_SHELF2 = 15;
    public const int KIND_STEER = 16;
    public const int KIND_STICKERS = 17;
    public const int KIND_WALL1 = 18;
    public const int KIND_WALL2 = 19;
    /// <summary>
    /// Shared by all 21 plain stretches of wall, which differ in their stretch number, 0 to 20.
    /// </summary>
    public const int KIND_BG_WALL = 20;
    public const int KIND_WASH = 21;
    public const int KIND_WHEEL1 = 22;
    public const int KIND_WRENCH = 23;
    public const int KIND_TIRES = 24;

    /// <summary>
    /// The with expression makes a changed copy, so Hero.ZUBO itself keeps its own hat.
    /// </summary>
    static readonly Hero ZUBO_IN_HAT = Hero.ZUBO with { hat = [new(2, 271, 38)] };

    public static SElement[] create(Level1 level) =>
    [
        .. createWalls(level),
        new ElementBarrel2(level, KIND_BARREL2, 106),
        new ElementBarrel1(level, KIND_BARREL1, 290),
        new ElementCar(level, KIND_CAR, 722),
        new ElementHero(level, KIND_TOBO, 1125, Hero.TOBO_IN_CAP, level.resources.tobo),
        new ElementCupboard1(level, KIND_CUPBOARD1, 1724),
        new ElementDecor(level, KIND_PIPE3, 1797, level.resources.pipe3, at: new(-159, 0)),
        new ElementWheel1(level, KIND_WHEEL1, 1886),
        new ElementShelf1(level, KIND_SHELF1, 2047),
        new ElementCupboard2(level, KIND_CUPBOARD2, 2046),
        new ElementPipe2(level, KIND_PIPE2, 2197),
        new ElementBoxLock(level, KIND_BOX_LOCK, 2487),
        new ElementShelf2(level, KIND_SHELF2, 2469),
        new ElementJack(level, KIND_JACK, 2952),
        new ElementStickers(level, KIND_STICKERS, 3415),
        new ElementWrench(level, KIND_WRENCH, 3647),
        new ElementTires(level, KIND_TIRES, 4147),
        new ElementHero(level, KIND_ZUBO, 4672, ZUBO_IN_HAT, level.resources.zubo),
        new ElementRoad(level, KIND_ROAD, 4935),
        new ElementDecor(level, KIND_PIPE1, 5207, level.resources.pipe1, at: new(-232, 0)),
        new ElementWash(level, KIND_WASH, 5447),
        new ElementSteer(level, KIND_STEER, 6026),
        new ElementPump(level, KIND_PUMP, 6509),
    ];

    /// <summary>Each stretch of wall overlaps the one before it by a unit, so that no sky shows between them.</summary>
    static IEnumerable<SElement> createWalls(Level1 level)
    {
        // The walls are placed by this width but the fittings are not, so a picture of another
        // width shifts the wall behind them.
        int width = level.resources.bg_wall.width;
        yield return new ElementBgWall(level, KIND_BG_WALL, width + 1290, stretch: 0);
        yield return new ElementWall1(level, KIND_WALL1, 1300);
        // Stretch 0 is placed above, so these are numbered 1 to 20. They start at 2 * width + 1290
        // and end at 21 * width + 1271.
        for (int i = 0; i < 20; i++)
            yield return new ElementBgWall(level, KIND_BG_WALL, 2 * width + 1290 + i * (width - 1), stretch: i + 1);
        // Tied to the loop's count and step: a 21st turn would land at 22 * width + 1270, and this
        // wall stands 2 short of that.
        yield return new ElementWall2(level, KIND_WALL2, 22 * width + 1268);
    }
}
