using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The board in the cutting table's first box: a tomato rolls across six by six tiles until a block or the edge stops
/// it, and leaves sauce on every tile it crosses. Once every tile is red, the box gives up its cucumber.
/// </summary>
sealed class ModelSwipeBall : PuzzleModel
{
    public const int FIELD_WIDTH = 6, FIELD_HEIGHT = 6;
    public const int WALL = -1, PAINTED = 0, BARE = 1;

    /// <summary>Row by row from the top; the ball starts on the painted corner.</summary>
    static readonly int[] INITIAL_STATE =
    [
        0, 1, 1, -1, 1, -1,
        1, -1, 1, 1, 1, 1,
        1, -1, 1, -1, 1, 1,
        1, 1, 1, 1, 1, 1,
        1, -1, 1, 1, 1, -1,
        1, 1, -1, 1, 1, -1,
    ];

    static readonly int[] TARGET_STATE = [.. INITIAL_STATE.Select(cell => cell == WALL ? WALL : PAINTED)];

    static readonly int[] START_POSITION = [0, 0];

    readonly int[] board;
    readonly int[] ball;

    public ModelSwipeBall(Game game) : base(game, STATE_SWIPEBALL_COMPLETED)
    {
        board = game.getArrState(ARR_STATE_SWIPEBALL, INITIAL_STATE, WALL, BARE);
        // The blocks never move, so a board with blocks elsewhere was never played.
        for (int cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] == WALL != (INITIAL_STATE[cell] == WALL))
            {
                board = [.. INITIAL_STATE];
                break;
            }
        }
        ball = game.getArrState(ARR_STATE_BALL_POSITION, START_POSITION, 0, FIELD_WIDTH - 1);
        // The ball only ever rests on a tile that it has painted.
        if (getCell(ball[0], ball[1]) != PAINTED)
            ball = [.. START_POSITION];
    }

    public (int column, int row) ballPosition => (ball[0], ball[1]);

    protected override bool isSolved => Array.IndexOf(board, BARE) < 0;

    /// <summary>What lies on a cell, by column and row.</summary>
    public int getCell(int column, int row) => board[row * FIELD_WIDTH + column];

    public void setBallPosition(int column, int row) => (ball[0], ball[1]) = (column, row);

    public void removeBlock(int column, int row) => board[row * FIELD_WIDTH + column] = PAINTED;

    public void saveState()
    {
        game.setArrState(ARR_STATE_BALL_POSITION, ball);
        game.setArrState(ARR_STATE_SWIPEBALL, board);
        game.saveState();
    }

    /// <summary>Saves where the ball rests, and says whether that finished the board.</summary>
    public override bool checkGameComplete()
    {
        saveState();
        return base.checkGameComplete();
    }

    public override void setGameComplete()
    {
        TARGET_STATE.CopyTo(board, 0);
        game.setArrState(ARR_STATE_BALL_POSITION, ball);
        game.setArrState(ARR_STATE_SWIPEBALL, board);
        base.setGameComplete();
    }
}
