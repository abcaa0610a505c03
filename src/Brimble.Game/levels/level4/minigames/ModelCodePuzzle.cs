using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// The tree's twelve tiles in three blocks of 2 x 2, kept row by row. Every block has to show one of the three
/// pictures, in any order; each picture is a digit, and padlock 8 wants them in the order of the blocks.
/// </summary>
sealed class ModelCodePuzzle(Game game)
    : SwapModel(
        game, STATE_CODE_PUZZLE_COMPLETED, ARR_STATE_CODE_PUZZLE, FIELD_WIDTH, INITIAL_STATE, PICTURES_IN_ORDER)
{
    public const int FIELD_WIDTH = 6;
    public const int FIELD_HEIGHT = 2;
    public const int BLOCKS = FIELD_WIDTH / 2;

    /// <summary>No block shows a whole picture.</summary>
    public const int NO_DIGIT = -1;

    const int TILES_PER_PICTURE = 4;

    static readonly int[] INITIAL_STATE = [4, 8, 7, 2, 0, 10, 1, 9, 6, 11, 5, 3];

    /// <summary>Picture b in block b, as a hint lays them: tiles 4b to 4b + 3 run top left to bottom right.</summary>
    static readonly int[] PICTURES_IN_ORDER = [0, 1, 4, 5, 8, 9, 2, 3, 6, 7, 10, 11];

    /// <summary>The tile in that column and row.</summary>
    public int getTile(int column, int row) => state[column + FIELD_WIDTH * row];

    /// <summary>The picture that the block shows whole, or null.</summary>
    public int? getPicture(int block)
    {
        int first = getTile(2 * block, 0);
        if (first % TILES_PER_PICTURE != 0)
            return null;
        for (int cell = 1; cell < TILES_PER_PICTURE; cell++)
        {
            if (getTile(2 * block + cell % 2, cell / 2) != first + cell)
                return null;
        }
        return first / TILES_PER_PICTURE;
    }

    /// <summary>Writes the digit of each block's picture, or <see cref="NO_DIGIT"/>, into the code.</summary>
    public void getCode(Span<int> code)
    {
        for (int block = 0; block < BLOCKS; block++)
            code[block] = getPicture(block) is { } picture ? PUZZLE_CODE[picture] : NO_DIGIT;
    }

    protected override bool isSolved
    {
        get
        {
            for (int block = 0; block < BLOCKS; block++)
            {
                if (getPicture(block) is null)
                    return false;
            }
            return true;
        }
    }
}
