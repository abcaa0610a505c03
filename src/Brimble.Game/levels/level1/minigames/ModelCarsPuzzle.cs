using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>Nine tiles with half a car on each edge. Only in the order of their numbers is every car whole.</summary>
sealed class ModelCarsPuzzle(Game game)
    : SwapModel(game, STATE_CARS_PUZZLE_COMPLETED, ARR_STATE_CARS_PUZZLE, FIELD_WIDTH, INITIAL_STATE)
{
    public const int FIELD_WIDTH = 3;

    /// <summary>The colours on each tile.</summary>
    public static readonly (int top, int bottom, int left, int right)[] CAR_TEMPLATES =
    [
        (0, 2, 4, 3), (2, 4, 3, 1), (3, 2, 1, 0),
        (2, 3, 0, 3), (4, 1, 3, 4), (2, 0, 4, 1),
        (3, 4, 1, 2), (1, 3, 2, 0), (0, 1, 0, 4),
    ];

    /// <summary>The colours on the frame, above and below each column and on either side of each row.</summary>
    public static readonly (int top, int bottom, int left, int right)[] FRAME_CARS =
        [(0, 4, 4, 0), (2, 3, 0, 1), (3, 1, 1, 4)];

    static readonly int[] INITIAL_STATE = [5, 8, 6, 4, 3, 0, 2, 7, 1];
}
