using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The 4 x 4 grid in the box under the gramophone: balls are put in and taken out until every row and every column
/// holds the number printed beside it.
/// </summary>
sealed class ModelChinese(Game game)
    : BoardModel(game, STATE_GAME_CHINESE_COMPLETED, ARR_STATE_CHINESE, new int[SIZE * SIZE], SOLUTION, 0, 1)
{
    public const int SIZE = 4;

    /// <summary>The balls wanted in each column, from the left, and in each row, from the top.</summary>
    public static readonly int[] TARGET_COLS = [2, 1, 3, 1];

    public static readonly int[] TARGET_ROWS = [1, 3, 2, 1];

    /// <summary>The grid that a hint lays; any other with the same counts is as good.</summary>
    static readonly int[] SOLUTION =
    [
        0, 0, 1, 0,
        1, 1, 1, 0,
        1, 0, 1, 0,
        0, 0, 0, 1,
    ];

    protected override bool isSolved
    {
        get
        {
            for (int line = 0; line < SIZE; line++)
            {
                if (!rowMatches(line) || !columnMatches(line))
                    return false;
            }
            return true;
        }
    }

    public bool hasBall(int row, int column) => state[column + SIZE * row] == 1;

    public void toggleCell(int row, int column) => state[column + SIZE * row] ^= 1;

    public bool rowMatches(int row)
    {
        int balls = 0;
        for (int column = 0; column < SIZE; column++)
            balls += state[column + SIZE * row];
        return balls == TARGET_ROWS[row];
    }

    public bool columnMatches(int column)
    {
        int balls = 0;
        for (int row = 0; row < SIZE; row++)
            balls += state[column + SIZE * row];
        return balls == TARGET_COLS[column];
    }
}
