/*
 * Lays out the floor: create builds the whole list for one level and gives each element its kind
 * and its horizontal place. Level5Help uses the kinds to say which thing a hint points at. A kind
 * is not an index into the list, where the bin, kind 2, comes first. The two lamps share a class,
 * as do the two vinyls, and are told apart by their kind and a further argument.
 */
using com.nelo.brimble2.scenes.game.level5.elements;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>What stands where along the dance floor.</summary>
static class Level5Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_TRUCK = 1;
    public const int KIND_BIN = 2;
    public const int KIND_GIRL_COLUMN = 3;
    public const int KIND_PEMU_TABLE = 4;
    public const int KIND_POSTER_1 = 5;
    public const int KIND_POSTER_2 = 6;
    public const int KIND_PLATFORM = 7;
    public const int KIND_AUDIO = 8;
    public const int KIND_PLAYER = 9;
    public const int KIND_FOAMMACHINE = 10;
    public const int KIND_VINYL_1 = 11;
    public const int KIND_VINYL_2 = 12;
    public const int KIND_BALL = 13;
    public const int KIND_LAMP_1 = 14;
    public const int KIND_LAMP_2 = 15;

    /// <summary>The bin stands at the left end of the floor, where the tutorial begins.</summary>
    public const int BIN_X = 72;

    /// <summary>
    /// The list is not sorted by place either: the ball at 2436 precedes the table at 2250, and the
    /// first vinyl precedes the audio at the same 4227.
    /// </summary>
    public static SElement[] create(Level5 level) =>
    [
        new ElementBin(level, KIND_BIN, BIN_X),
        new ElementHero(level, KIND_TOBO, 290, Hero.TOBO_IN_CAP, level.resources.toboAnimationLoader),
        new ElementTruck(level, KIND_TRUCK, 864),
        new ElementLamp(level, KIND_LAMP_1, 1473, STATE_LAMP_1_ROTATION),
        new ElementGirlColumn(level, KIND_GIRL_COLUMN, 1839),
        new ElementBall(level, KIND_BALL, 2436),
        new ElementPemuTable(level, KIND_PEMU_TABLE, 2250),
        new ElementPoster1(level, KIND_POSTER_1, 2837),
        new ElementPlatform(level, KIND_PLATFORM, 3540),
        new ElementVinyl(level, KIND_VINYL_1, 4227, discId: 0),
        new ElementAudio(level, KIND_AUDIO, 4227),
        new ElementPoster2(level, KIND_POSTER_2, 4587),
        new ElementPlayer(level, KIND_PLAYER, 4985),
        new ElementFoamMachine(level, KIND_FOAMMACHINE, 5447),
        new ElementVinyl(level, KIND_VINYL_2, 5697, discId: 1),
        new ElementLamp(level, KIND_LAMP_2, 6076, STATE_LAMP_2_ROTATION, hasKey: true),
    ];
}
