using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The ogre's store room: a walled room of 8 by 9 cells where the ogre pushes five boxes onto five plates. The boxes
/// and the ogre are kept after every step, so the room is as the child left it.
/// </summary>
sealed class ModelPusher : PuzzleModel
{
    public const int FIELD_WIDTH = 8;
    public const int FIELD_HEIGHT = 9;
    public const int BLOCK_SIZE = 70;

    public const int FLOOR = 0, WALL = 1, PLATE = 2, BOX = 3, OGRE = 4;

    public const int BOXES_COUNT = 5;

    /// <summary>The room as it is built, row by row from the top.</summary>
    public static readonly int[] MAP =
    [
        1, 1, 1, 0, 0, 0, 0, 0,
        1, 2, 1, 1, 1, 1, 1, 1,
        1, 2, 3, 0, 0, 0, 4, 1,
        1, 0, 0, 3, 1, 3, 0, 1,
        1, 1, 1, 2, 1, 0, 0, 1,
        1, 0, 2, 0, 0, 3, 0, 1,
        1, 0, 3, 0, 0, 0, 2, 1,
        1, 1, 1, 1, 0, 0, 0, 1,
        0, 0, 0, 1, 1, 1, 1, 1,
    ];

    static readonly int[] START_FIELD = [.. MAP.Select(cell => cell == BOX ? BOX : FLOOR)];
    static readonly int START_OGRE = Array.IndexOf(MAP, OGRE);

    /// <summary>The box layer, row by row: <see cref="BOX"/> where a box stands.</summary>
    public readonly int[] field;

    /// <summary>The ogre's cell: column, then row.</summary>
    public readonly int[] ogrPosition;

    public ModelPusher(Game game) : base(game, STATE_PUSHER_COMPLETED)
    {
        game.getState(STATE_PUSHER_COMPLETED, 1);
        field = game.getArrState(ARR_PUSHER_FIELD, START_FIELD, FLOOR, BOX);
        ogrPosition = game.getArrState(ARR_OGR_POSITION, [START_OGRE % FIELD_WIDTH, START_OGRE / FIELD_WIDTH],
            [0, 0], [FIELD_WIDTH - 1, FIELD_HEIGHT - 1]);
        if (!isPlayable())
            putBack();
    }

    public static bool isInside(int column, int row) =>
        column >= 0 && column < FIELD_WIDTH && row >= 0 && row < FIELD_HEIGHT;

    public static bool isWall(int column, int row) => !isInside(column, row) || MAP[cell(column, row)] == WALL;

    public static bool isPlate(int column, int row) => isInside(column, row) && MAP[cell(column, row)] == PLATE;

    public static int cell(int column, int row) => column + FIELD_WIDTH * row;

    public bool hasBox(int column, int row) => isInside(column, row) && field[cell(column, row)] == BOX;

    public int ogrColumn => ogrPosition[0];

    public int ogrRow => ogrPosition[1];

    /// <summary>The number of boxes that stand on plates.</summary>
    public int getColorBoxesCount()
    {
        int count = 0;
        for (int i = 0; i < field.Length; i++)
        {
            if (field[i] == BOX && MAP[i] == PLATE)
                count++;
        }
        return count;
    }

    protected override bool isSolved => getColorBoxesCount() == BOXES_COUNT;

    /// <summary>Moves a box one cell on; the overlay has already seen that the way is free.</summary>
    public void moveBox(int column, int row, int dx, int dy)
    {
        field[cell(column, row)] = FLOOR;
        field[cell(column + dx, row + dy)] = BOX;
    }

    public void moveOgre(int dx, int dy) => (ogrPosition[0], ogrPosition[1]) = (ogrColumn + dx, ogrRow + dy);

    /// <summary>The room as it was built, saved; a solved room stays solved.</summary>
    public void reset()
    {
        putBack();
        saveState();
    }

    public void saveState()
    {
        game.setArrState(ARR_PUSHER_FIELD, field);
        game.setArrState(ARR_OGR_POSITION, ogrPosition);
        game.setState(STATE_PUSHER_COMPLETED, gameCompleted ? 1 : 0);
        game.saveState();
    }

    void putBack()
    {
        START_FIELD.CopyTo(field, 0);
        (ogrPosition[0], ogrPosition[1]) = (START_OGRE % FIELD_WIDTH, START_OGRE / FIELD_WIDTH);
    }

    /// <summary>
    /// Only steps are saved, so five boxes stand on floor or plates and the ogre on a free cell; any other room was
    /// never played and is built anew.
    /// </summary>
    bool isPlayable()
    {
        int boxes = 0;
        for (int i = 0; i < field.Length; i++)
        {
            if (field[i] == FLOOR)
                continue;
            if (field[i] != BOX || MAP[i] == WALL)
                return false;
            boxes++;
        }
        return boxes == BOXES_COUNT && !isWall(ogrColumn, ogrRow) && !hasBox(ogrColumn, ogrRow);
    }
}
