using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The robot's game: a maze of 14 by 14 cells where a round hero eats every coin, dodging three wandering monsters,
/// and then catches the key. Only the win is kept; every opening is a new try.
/// </summary>
sealed class ModelChaser(Game game) : PuzzleModel(game, checkedState(game))
{
    public const int FIELD_WIDTH = 14;
    public const int FIELD_HEIGHT = 14;

    /// <summary>1 for a wall, row by row from the top.</summary>
    public static readonly int[] MAP =
    [
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1,
        1, 0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 0, 1,
        1, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 1,
        1, 0, 1, 0, 1, 0, 1, 1, 0, 1, 0, 1, 0, 1,
        1, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 1,
        1, 0, 0, 0, 1, 0, 1, 1, 1, 1, 0, 1, 0, 1,
        1, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1,
        1, 0, 1, 0, 1, 1, 1, 0, 1, 1, 0, 1, 0, 1,
        1, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1, 0, 1,
        1, 0, 1, 0, 0, 0, 1, 0, 1, 0, 0, 1, 0, 1,
        1, 0, 1, 1, 1, 0, 1, 0, 1, 1, 1, 1, 0, 1,
        1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
    ];

    /// <summary>Whether a cell is a wall; beyond the maze everything is.</summary>
    public static bool isWall(int column, int row) =>
        column < 0 || column >= FIELD_WIDTH || row < 0 || row >= FIELD_HEIGHT || MAP[column + FIELD_WIDTH * row] == 1;

    static int checkedState(Game game)
    {
        game.getState(STATE_CHASER_COMPLETED, 1);
        return STATE_CHASER_COMPLETED;
    }
}
