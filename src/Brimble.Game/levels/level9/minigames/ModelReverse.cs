using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// The panda's board game: the child and the panda take turns to put a pawn on an empty cell, and each pawn turns
/// the other side's pawns beside it. With the board full, more pawns than the panda wins.
/// </summary>
sealed class ModelReverse : PuzzleModel
{
    public const int FIELD_WIDTH = 6, FIELD_HEIGHT = 6;
    public const int EMPTY = 0, PLAYER = 1, CPU = 2;

    /// <summary>The four neighbours, in the order that a move turns them and reports them.</summary>
    static readonly (int dx, int dy)[] NEIGHBOURS = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public static readonly (int x, int y) NO_CELL = (-1, 0);

    /// <summary>Row by row from the top, as it is saved.</summary>
    readonly int[] field;

    readonly (int x, int y)[] turned = new (int, int)[NEIGHBOURS.Length];

    public ModelReverse(Game game) : base(game, STATE_REVERSE_COMPLETED)
    {
        field = game.getArrState(ARR_STATE_REVERSE, new int[FIELD_WIDTH * FIELD_HEIGHT], EMPTY, CPU);
        activePlayer = game.getState(STATE_REVERSE_CPU_MOVE, 1) == 1 ? CPU : PLAYER;
        // Pawns go down in turn, so the count of them says who moves next; a board that disagrees is damaged.
        int placed = field.Length - count(EMPTY);
        if ((placed % 2 == 1) != (activePlayer == CPU))
            clear();
        calcScore();
    }

    public int activePlayer { get; private set; }

    public int playerScore { get; private set; }

    public int cpuScore { get; private set; }

    /// <summary>The board is full and the panda has as many pawns or more; the board is cleared when the game closes.</summary>
    public bool gameFailed { get; private set; }

    public int this[int x, int y] => field[FIELD_WIDTH * y + x];

    /// <summary>Whether a move can still be made: the game is neither won nor lost.</summary>
    public bool isPlaying => !gameCompleted && !gameFailed;

    /// <summary>
    /// Puts the pawn of the side that moves on an empty cell, turns the other side's pawns beside it, and passes the
    /// turn. The cells turned, with <see cref="NO_CELL"/> for a neighbour that did not turn.
    /// </summary>
    public ReadOnlySpan<(int x, int y)> placePawn(int x, int y)
    {
        turned.AsSpan().Fill(NO_CELL);
        if (!isPlaying || this[x, y] != EMPTY)
            return turned;

        int mover = activePlayer, other = mover == PLAYER ? CPU : PLAYER;
        set(x, y, mover);
        for (int i = 0; i < NEIGHBOURS.Length; i++)
        {
            int nx = x + NEIGHBOURS[i].dx, ny = y + NEIGHBOURS[i].dy;
            if (isOnBoard(nx, ny) && this[nx, ny] == other)
            {
                set(nx, ny, mover);
                turned[i] = (nx, ny);
            }
        }
        activePlayer = other;
        calcScore();
        saveState();
        return turned;
    }

    /// <summary>The panda picks at random among the empty cells that touch a pawn, and writes where to hitCell.</summary>
    public ReadOnlySpan<(int x, int y)> cpuMove(out (int x, int y) hitCell)
    {
        hitCell = NO_CELL;
        int candidates = 0;
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
                candidates += isCandidate(x, y) ? 1 : 0;
        }
        if (candidates == 0 || !isPlaying)
        {
            turned.AsSpan().Fill(NO_CELL);
            return turned;
        }

        int pick = Math.randomInt(candidates);
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                if (isCandidate(x, y) && pick-- == 0)
                {
                    hitCell = (x, y);
                    return placePawn(x, y);
                }
            }
        }
        return turned;
    }

    /// <summary>Clears a lost board for the next game; a won one is kept.</summary>
    public void resetGame()
    {
        if (gameCompleted)
            return;

        clear();
        calcScore();
        saveState();
    }

    /// <summary>The hint's skip: a lost board that waits to be cleared counts as won all the same.</summary>
    public override void setGameComplete()
    {
        gameFailed = false;
        base.setGameComplete();
    }

    void calcScore()
    {
        playerScore = count(PLAYER);
        cpuScore = count(CPU);
        gameFailed = false;
        if (playerScore + cpuScore < field.Length || gameCompleted)
            return;

        if (cpuScore < playerScore)
            game.setState(STATE_REVERSE_COMPLETED, 1);
        else
            gameFailed = true;
    }

    void saveState()
    {
        game.setArrState(ARR_STATE_REVERSE, field);
        game.setState(STATE_REVERSE_CPU_MOVE, activePlayer == CPU ? 1 : 0);
        game.saveState();
    }

    void clear()
    {
        Array.Fill(field, EMPTY);
        activePlayer = PLAYER;
    }

    bool isCandidate(int x, int y)
    {
        if (this[x, y] != EMPTY)
            return false;
        foreach (var (dx, dy) in NEIGHBOURS)
        {
            if (isOnBoard(x + dx, y + dy) && this[x + dx, y + dy] != EMPTY)
                return true;
        }
        return false;
    }

    int count(int side)
    {
        int found = 0;
        foreach (int cell in field)
            found += cell == side ? 1 : 0;
        return found;
    }

    void set(int x, int y, int side) => field[FIELD_WIDTH * y + x] = side;

    static bool isOnBoard(int x, int y) => (uint)x < FIELD_WIDTH && (uint)y < FIELD_HEIGHT;
}
