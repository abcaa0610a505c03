using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The pipe board on the box's lid: 36 tiles, each turned a quarter clockwise by a tap, until every pin of every tile
/// meets a pin of its neighbour and none points off the board.
/// </summary>
sealed class ModelLoops : TilesModel
{
    public const int FIELD_WIDTH = 6;
    public const int FIELD_HEIGHT = 6;

    /// <summary>Pin directions, which a quarter turn clockwise moves on by one.</summary>
    public const int RIGHT = 0, DOWN = 1, LEFT = 2, UP = 3;

    /// <summary>The kind of each tile, row by row; it is also the tile's frame.</summary>
    public static readonly int[] FIELD_ELEMENTS =
    [
        0, 2, 0, 0, 1, 2,
        3, 2, 0, 2, 0, 1,
        1, 2, 2, 1, 0, 0,
        1, 2, 1, 4, 3, 2,
        3, 1, 0, 1, 2, 3,
        2, 1, 1, 3, 2, 0,
    ];

    public static readonly int[] INITIAL_STATE =
    [
        1, 3, 0, 1, 3, 2,
        3, 2, 1, 2, 0, 1,
        1, 3, 3, 1, 0, 2,
        1, 3, 0, 1, 3, 2,
        3, 1, 0, 3, 1, 0,
        1, 3, 3, 1, 0, 2,
    ];

    /// <summary>A solved board, which a hint lays.</summary>
    public static readonly int[] SKIP_STATE =
    [
        3, 2, 0, 2, 0, 3,
        1, 0, 3, 2, 0, 1,
        1, 2, 0, 1, 3, 1,
        1, 1, 0, 1, 0, 3,
        1, 2, 0, 3, 2, 3,
        1, 0, 0, 0, 0, 1,
    ];

    /// <summary>The pins of each kind unturned: an end, a straight, a corner, a T and a cross.</summary>
    public static readonly int[][] ELEMENT_PINS = [[LEFT], [RIGHT, LEFT], [LEFT, UP], [RIGHT, LEFT, UP], [0, 1, 2, 3]];

    public ModelLoops(Game game)
        : base(game, STATE_LOOPS_COMPLETED, ARR_STATE_LOOPS, FIELD_WIDTH, INITIAL_STATE, [SKIP_STATE])
    {
        game.getState(STATE_LOOPS_COMPLETED, 1);
        if (game.getArrState(ARR_STATE_LOOPS).Length == 0)
            saveState();
    }

    public int getRotation(int x, int y) => state[x + FIELD_WIDTH * y];

    public bool hasPin(int x, int y, int pinId)
    {
        int rotation = getRotation(x, y);
        foreach (int pin in ELEMENT_PINS[FIELD_ELEMENTS[x + FIELD_WIDTH * y]])
        {
            if ((pin + rotation) % QUARTERS == pinId)
                return true;
        }
        return false;
    }

    /// <summary>Every pin meets one of its neighbour, and none points off the board.</summary>
    protected override bool isSolved
    {
        get
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                for (int x = 0; x < FIELD_WIDTH; x++)
                {
                    if (hasPin(x, y, RIGHT) && (x == FIELD_WIDTH - 1 || !hasPin(x + 1, y, LEFT)))
                        return false;
                    if (hasPin(x, y, LEFT) && (x == 0 || !hasPin(x - 1, y, RIGHT)))
                        return false;
                    if (hasPin(x, y, UP) && (y == 0 || !hasPin(x, y - 1, DOWN)))
                        return false;
                    if (hasPin(x, y, DOWN) && (y == FIELD_HEIGHT - 1 || !hasPin(x, y + 1, UP)))
                        return false;
                }
            }
            return true;
        }
    }
}
