using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The nine sliding blocks of the loudspeaker's picture, with a spare cell on either side of them.</summary>
sealed class ModelPuzzle(Game game)
    : BoardModel(game, STATE_PUZZLE_COMPLETED, ARR_STATE_PUZZLE, INITIAL_STATE, TARGET_STATE, min: WALL, max: 9)
{
    public const int FIELD_WIDTH = 5;
    public const int FIELD_HEIGHT = 3;

    const int WALL = -1;
    const int EMPTY = 0;

    public static readonly int[] TARGET_STATE =
    [
        WALL, 1, 2, 3, WALL,
        EMPTY, 4, 5, 6, EMPTY,
        WALL, 7, 8, 9, WALL,
    ];

    static readonly int[] INITIAL_STATE =
    [
        WALL, 5, 7, 4, WALL,
        EMPTY, 9, 1, 8, EMPTY,
        WALL, 2, 6, 3, WALL,
    ];

    public bool isCellEmpty(int x, int y) => getCell(x, y) == EMPTY;

    public bool hasBlock(int x, int y) => getCell(x, y) > EMPTY;

    /// <summary>The part of the picture that is on the block in that cell.</summary>
    public int getFrame(int x, int y) => getCell(x, y) - 1;

    public void moveBlock(int x, int y, int dirX, int dirY)
    {
        state[x + dirX + FIELD_WIDTH * (y + dirY)] = getCell(x, y);
        state[x + FIELD_WIDTH * y] = EMPTY;
        saveState();
    }

    int getCell(int x, int y) =>
        x is >= 0 and < FIELD_WIDTH && y is >= 0 and < FIELD_HEIGHT ? state[x + FIELD_WIDTH * y] : WALL;
}
