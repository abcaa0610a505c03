using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The oil pipes under the car: how many quarter turns each piece has made, row by row.</summary>
sealed class ModelPipes(Game game) : TilesModel(
    game, STATE_PIPES_COMPLETED, ARR_STATE_PIPES, FIELD_WIDTH, INITIAL_STATE, TARGET_STATES,
    orientations: [.. PIPES_MAP.Select(piece => piece == STRAIGHT ? 2 : QUARTERS)])
{
    public const int FIELD_WIDTH = 5;

    /// <summary>Unturned, it joins top and bottom.</summary>
    public const int STRAIGHT = 2;

    /// <summary>Unturned, it joins top and right.</summary>
    public const int BEND = 3;

    public static readonly int[] PIPES_MAP =
    [
        BEND, BEND, BEND, STRAIGHT, BEND,
        STRAIGHT, BEND, STRAIGHT, BEND, STRAIGHT,
        STRAIGHT, BEND, BEND, BEND, BEND,
        STRAIGHT, STRAIGHT, BEND, STRAIGHT, BEND,
        BEND, BEND, BEND, STRAIGHT, BEND,
    ];

    /// <summary>Every way in which the pieces can lead from the inlet to the outlet.</summary>
    public static readonly int[][] TARGET_STATES =
    [
        [
            1, 2, 0, 1, 2,
            0, 0, 1, 2, 0,
            0, 1, 2, 0, 3,
            0, 0, 0, 1, 2,
            0, 3, 1, 1, 3,
        ],
        [
            ANY, ANY, 0, 1, 2,
            ANY, 1, 1, 2, 0,
            ANY, 0, 2, 0, 3,
            ANY, ANY, 0, 1, 2,
            ANY, ANY, 1, 1, 3,
        ],
        [
            ANY, 1, 3, ANY, ANY,
            ANY, 0, 1, 2, ANY,
            ANY, ANY, 1, 3, ANY,
            ANY, ANY, 0, 1, 2,
            ANY, ANY, 1, 1, 3,
        ],
        [
            ANY, 1, 3, ANY, ANY,
            ANY, 0, 1, 2, ANY,
            ANY, 1, 2, 0, 2,
            ANY, 0, 0, 1, 3,
            ANY, 0, 2, ANY, ANY,
        ],
    ];

    static readonly int[] INITIAL_STATE =
    [
        0, 1, 0, 0, 2,
        1, 0, 1, 0, 1,
        0, 0, 0, 3, 3,
        1, 0, 0, 0, 0,
        0, 0, 0, 1, 1,
    ];
}
